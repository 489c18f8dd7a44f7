/*
 * Checks which marks hang over the players as the situation and the ball's owner change.
 * HudFixture supplies the players and the clock, and the markers are attached to the controlled
 * player. The tests change the shared GameController, let 0.1 seconds pass so that the markers
 * catch up, then read which objects are active.
 */
using Courtside.Client.Data;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Client.Tests.UI.Match;

namespace Courtside.Client.Tests.Match;

public sealed class MatchMarkersTests
{
    /// <summary>
    /// Field initialisers run in the order written, so the fixture exists before the game
    /// controller is fetched below.
    /// </summary>
    private readonly HudFixture f = new();
    private readonly GameController game = GameController.Get;
    private readonly MatchMarkers markers;

    public MatchMarkersTests()
    {
        // The ball owner's arrow is an ordinary effect, which the lowest effect quality leaves out.
        GameData.Setting.Quality = GameData.DefaultQuality;
        game.Joysticker = f.Me;
        f.Me.IsGameJoysticker = true;
        // Attached last, once the quality and the controlled player are set.
        markers = MatchMarkers.Attach(f.Me)!;
    }

    private PlayerBehaviour Player(int i) => game.PlayerList[i];

    [Fact]
    public void The_controlled_player_wears_the_ring_and_his_side_the_pass_badges_of_its_buttons()
    {
        game.ChangeSituation(EGameSituation.GamerAttack);
        f.Seconds(0.1f);

        Assert.True(markers.playerSelectMe!.ActiveSelf);
        Assert.NotNull(markers.PlayerSelectArrow);
        Assert.Same(markers.playerSelectMe.Transform.FindChild(MatchMarkers.AIName)!.SceneObject, f.Me.AIActiveHint);
        // List order is the controlled player, his two teammates, then the three opponents, who
        // have no badge at all.
        Assert.Equal(new[] { "PassMe", "PassA", "PassB", null, null, null }, game.PlayerList.Select(p => p.SpriteHeadPic?.Name));
        Assert.All(game.PlayerList, p => Assert.False(p.SelectMe!.ActiveSelf));

        game.ChangeSituation(EGameSituation.Presentation);
        f.Seconds(0.1f);
        Assert.False(markers.playerSelectMe.ActiveSelf);
    }

    [Fact]
    public void Once_the_match_is_over_no_mark_hangs_over_its_end_show()
    {
        game.ChangeSituation(EGameSituation.GamerAttack);
        game.SetBall(Player(1));
        f.Seconds(0.1f);
        // Shows that the badge was up before the end, so that its absence afterwards means
        // something.
        Assert.True(Player(1).SpriteHeadPic!.ActiveSelf);

        game.ChangeSituation(EGameSituation.End);
        f.Seconds(0.1f);

        Assert.False(markers.playerSelectMe!.ActiveSelf);
        Assert.False(markers.ballOwnerIcon!.ActiveSelf);
        // The pattern is also false for null, which lets the opponents without a badge pass.
        Assert.All(game.PlayerList, p => Assert.False(p.SpriteHeadPic is { ActiveSelf: true }));
        Assert.All(game.PlayerList, p => Assert.False(p.SelectMe!.ActiveSelf));
    }

    [Fact]
    public void The_ball_owners_arrow_follows_the_ball_and_over_the_controlled_player_stands_in_for_his_badge()
    {
        game.ChangeSituation(EGameSituation.GamerAttack);
        game.SetBall(Player(1));
        f.Seconds(0.1f);
        Assert.True(markers.ballOwnerIcon!.ActiveSelf);
        // The arrow is moved under the owner's transform, which is how it follows him.
        Assert.Same(Player(1).Transform, markers.ballOwnerIcon.Transform.Parent);
        Assert.True(f.Me.SpriteHeadPic!.ActiveSelf);

        game.SetBall(f.Me);
        f.Seconds(0.1f);
        Assert.Same(f.Me.Transform, markers.ballOwnerIcon.Transform.Parent);
        // His own badge gives way to the arrow only while he holds the ball; with a teammate as
        // owner it stayed up.
        Assert.False(f.Me.SpriteHeadPic.ActiveSelf);

        // With no owner the arrow goes and the badge it replaced comes back.
        game.SetBallOwnerNull(false, false);
        f.Seconds(0.1f);
        Assert.False(markers.ballOwnerIcon.ActiveSelf);
        Assert.True(f.Me.SpriteHeadPic.ActiveSelf);
    }

    [Fact]
    public void While_his_side_defends_only_the_opponent_he_marks_shows_its_target_ring()
    {
        // Index 4 is the second opponent, so the ring has to follow the marking and not simply
        // pick the first.
        f.Me.DefPlayer = Player(4);
        game.ChangeSituation(EGameSituation.NPCAttack);
        f.Seconds(0.1f);

        Assert.Same(Player(4), markers.NpcSelectMe);
        Assert.Equal(new[] { false, false, false, false, true, false }, game.PlayerList.Select(p => p.SelectMe!.ActiveSelf));

        game.ChangeSituation(EGameSituation.GamerAttack);
        f.Seconds(0.1f);
        // Once his side attacks, the marked opponent is forgotten too, not just his ring hidden.
        Assert.Null(markers.NpcSelectMe);
        Assert.All(game.PlayerList, p => Assert.False(p.SelectMe!.ActiveSelf));
    }
}
