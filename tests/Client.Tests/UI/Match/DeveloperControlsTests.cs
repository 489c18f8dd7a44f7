/*
 * Checks the developer key chords and test buttons on a live court. Add attaches the controls and
 * Chord plays a key press and release over two steps; the tests then read the effect from players,
 * ball, split view or overlay. Steps matter throughout, because input is set between them and
 * acted on when the court advances.
 */
using Courtside.Client.Match;
using Courtside.Client.Tests.Match;
using Courtside.Client.UI.Match.Developer;
using Courtside.Engine.Core;
using Courtside.Engine.Input;
using Xunit;

namespace Courtside.Client.Tests.UI.Match;

/// <summary>The developer keys act only with Ctrl held and only where the developer controls were added; the buttons only in test modes.</summary>
public sealed class DeveloperControlsTests
{
    private readonly LiveCourt court = new();

    /// <summary>
    /// The step after adding lets the component run once before a key is pressed or its overlay is
    /// looked for.
    /// </summary>
    private DeveloperControls Add()
    {
        var controls = court.Game.SceneObject.AddComponent<DeveloperControls>();
        court.Step();
        return controls;
    }

    /// <summary>
    /// Control goes down before the key and both are held for one step. The second step lets the
    /// releases be seen, so the next chord starts with the keys up.
    /// </summary>
    private void Chord(KeyCode key, bool withControl = true)
    {
        var input = court.Host.Input;
        if (withControl)
        {
            input.Press(KeyCode.LeftControl);
        }
        input.Press(key);
        court.Step();
        input.Release(key);
        input.Release(KeyCode.LeftControl);
        court.Step();
    }

    [Fact]
    public void TheAngerKeysFillOnlyWithControlHeldAndOnlyWhereTheControlsExist()
    {
        court.Play(EGameSituation.GamerAttack);
        // The controls are not added yet, so even the full chord must leave every player at zero.
        Chord(DeveloperControls.AllAngerKey);
        Assert.All(court.Game.PlayerList, p => Assert.Equal(0f, p.AngerPower));

        Add();
        Chord(DeveloperControls.AllAngerKey, withControl: false);
        Assert.All(court.Game.PlayerList, p => Assert.Equal(0f, p.AngerPower));
        // Own anger is tried before all anger; in the other order the second player would already
        // be full and prove nothing.
        Chord(DeveloperControls.OwnAngerKey);
        Assert.Equal(court.Self(0).TotalMaxAnger, court.Self(0).AngerPower);
        Assert.Equal(0f, court.Self(1).AngerPower);
        Chord(DeveloperControls.AllAngerKey);
        Assert.All(court.Game.PlayerList, p => Assert.Equal(p.TotalMaxAnger, p.AngerPower));
    }

    [Fact]
    public void TheSplitKeyTogglesTheSecondViewTrackingTheControlledPlayerAndHisMark()
    {
        // Gives the players their marks first, as the split view's second target is the controlled
        // player's DefPlayer.
        court.Game.ResetDefaultDefPlayer();
        var controls = Add();
        Chord(DeveloperControls.SplitKey);
        var split = controls.Split!;
        Assert.True(split.IsSplitscreenOn);
        Assert.Same(court.Self(0).Transform, split.player1);
        Assert.Same(court.Self(0).DefPlayer!.Transform, split.player2);
        Assert.Same(CameraMgr.Get.cameraFx, split.primaryCamera);

        Chord(DeveloperControls.NextPlayerKey);
        Assert.Same(court.Self(1), court.Game.Joysticker);
        Assert.True(court.Self(1).IsGameJoysticker);
        Assert.False(court.Self(0).IsGameJoysticker);
        // The split view is still on, so its first target has to move along with the control.
        Assert.Same(court.Self(1).Transform, split.player1);

        Chord(DeveloperControls.SplitKey);
        Assert.False(split.IsSplitscreenOn);
    }

    [Fact]
    public void TheReboundTestsResetDropsTheBallAndPutsTheFirstPlayerBeforeIt()
    {
        court.Game.TestMode = EGameTest.Rebound;
        court.Play(EGameSituation.NPCAttack);
        // The ball starts in an opponent's hands in the opponents' attack, so the missing owner
        // and the changed situation below can both be put down to the reset.
        court.Give(court.Npc(0));
        Add();
        Chord(DeveloperControls.ResetKey);
        Assert.Null(court.Game.BallOwner);
        Assert.Equal(EGameSituation.GamerAttack, court.Game.Situation);
        var ball = court.Ball.Transform.Position;
        Assert.Equal(ball.X, court.Self(0).Transform.Position.X, 3);
        // The player ends up level with the ball in X and one unit behind it in Z, compared to
        // three decimals.
        Assert.Equal(ball.Z - 1f, court.Self(0).Transform.Position.Z, 3);
    }

    [Theory]
    [InlineData(EGameTest.None, false)]
    [InlineData(EGameTest.Pass, true)]
    public void TheButtonsStandOnlyInTestModes(EGameTest mode, bool shown)
    {
        // The mode is set before the controls are added, so it is already in place on their first
        // step. Outside test modes the overlay object does not exist at all, rather than being
        // hidden.
        court.Game.TestMode = mode;
        var controls = Add();
        var overlay = controls.Transform.Find(DeveloperControls.OverlayName);
        Assert.Equal(shown, overlay is not null);
        if (overlay is null)
        {
            return;
        }
        Assert.NotNull(overlay.Find("TopRight/player get Ball"));
        Assert.NotNull(overlay.Find("TopRight/一般投籃"));
        Assert.Null(overlay.Find("TopLeft/Reset"));
    }
}
