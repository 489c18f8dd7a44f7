/*
 * Plays a match in which the AI may act for the user, then changes the AI level on the pause
 * screen's settings. Moving the joystick gives the user control for a time set by
 * GameConst.AITime, and a new level must restart that time at once.
 */
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Foundation;
using Courtside.Client.Match;
using Courtside.Client.Tests.MatchAI;
using Courtside.Client.UI.Preferences;

namespace Courtside.Client.Tests.UI.Popups;

/// <summary>The AI level chosen on the pause screen's settings counts for the own player at once.</summary>
public sealed class SettingsInMatchTests
{
    private readonly AIFixture ai = new();

    public SettingsInMatchTests()
    {
        ai.AttackWithTheAIPlayingForTheUser();
    }

    [Fact]
    public void A_longer_ai_level_chosen_mid_match_restarts_the_manual_window_with_its_own_time()
    {
        var me = ai.Player(0);
        me.OnJoystickMove(new Vector2(0f, 1f));
        me.OnJoystickMoveEnd();
        // Leaves one second of level 1's window, so a full level 4 window afterwards can only come
        // from a restart.
        ai.StepSeconds(GameConst.AITime[1] - 1f);

        UISetting.UIShow(true, false);
        UISetting.Get!.OnAILevel(4);
        Assert.InRange(me.AIControlRemainTime, GameConst.AITime[4] - 0.1f, GameConst.AITime[4]);

        // This step outlasts what was left of the old window; the AI staying off proves the new
        // one is in force.
        ai.StepSeconds(GameConst.AITime[1] + 1f);
        Assert.False(me.AIing);
    }
}
