using System.Numerics;
using Courtside.Client.AI;
using Courtside.Client.Data;
using Courtside.Client.Foundation;
using Courtside.Client.Match;

namespace Courtside.Client.Tests.MatchAI;

/// <summary>
/// The controlled player under the AI: a stick or key move takes him over at once, and the AI drives him again when
/// the manual-control window has run out without further input.
/// </summary>
public class ManualTakeoverTests
{
    private readonly AIFixture ai = new();

    public ManualTakeoverTests()
    {
        ai.AttackWithTheAIPlayingForTheUser();
    }

    [Fact]
    public void A_move_takes_over_at_once_and_the_ai_takes_back_after_the_window()
    {
        var me = ai.Player(0);
        Assert.True(me.AIing);

        me.OnJoystickMove(new Vector2(0f, 1f));
        Assert.False(me.AIing);
        ai.StepSeconds(AIConst.DecisionInterval * 2);
        Assert.Equal(0, me.TargetPosNum);

        me.OnJoystickMoveEnd();
        ai.StepSeconds(GameConst.AITime[1] - 1f);
        Assert.False(me.AIing);
        Assert.Equal(0, me.TargetPosNum);

        ai.StepSeconds(1.5f);
        Assert.True(me.AIing);
    }

    [Fact]
    public void Each_move_inside_the_window_starts_it_again()
    {
        var me = ai.Player(0);
        me.OnJoystickMove(new Vector2(1f, 0f));
        me.OnJoystickMoveEnd();
        ai.StepSeconds(GameConst.AITime[1] - 0.5f);

        me.OnJoystickMove(new Vector2(-1f, 0f));
        me.OnJoystickMoveEnd();
        ai.StepSeconds(GameConst.AITime[1] - 0.5f);
        Assert.False(me.AIing);

        ai.StepSeconds(1f);
        Assert.True(me.AIing);
    }
}
