/*
 * Checks what follows when the ball changes sides or the match changes its situation: the next
 * situation, the banner, and the short speed gain of the side that lost the ball. The constructor
 * puts a BannerLog in place of the AI controller's display and begins play. Each test then drives
 * the game through ChangeSituation, SetBall and SetBallOwnerNull, and compares the whole list of
 * logged banners, so an extra banner fails as surely as a missing one. xUnit builds a new instance
 * for each case, so each log starts empty.
 */
using Courtside.Client.AI;
using Courtside.Client.Data;
using Courtside.Client.Foundation.Sound;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Client.Tests.Support;
using Courtside.Engine.Audio;
using Courtside.Engine.Core;
using Xunit;

namespace Courtside.Client.Tests.Match;

public sealed class PossessionChangeTests
{
    private readonly MatchFixture court = new();
    private readonly BannerLog banners = new();

    public PossessionChangeTests()
    {
        // The throw-in line is no effect of the lowest quality.
        GameData.Setting.Quality = 1;
        // In place before play begins. The tests expect exact lists, so BeginPlay itself must not
        // report a transition.
        AIController.Get.Display = banners;
        court.Game.BeginPlay();
    }

    private GameController Game => court.Game;

    /// <summary>
    /// Filters in PlayerList order on each call, so First and Last pick the same players as long as
    /// that list keeps its order.
    /// </summary>
    private IEnumerable<PlayerBehaviour> Side(ETeamKind team) => Game.PlayerList.Where(p => p.Team == team);

    [Theory]
    [InlineData(EGameSituation.GamerAttack, ETeamKind.Self, EGameSituation.NPCAttack, false)]
    [InlineData(EGameSituation.NPCAttack, ETeamKind.Self, EGameSituation.GamerAttack, true)]
    [InlineData(EGameSituation.GamerAttack, ETeamKind.Npc, EGameSituation.NPCAttack, true)]
    [InlineData(EGameSituation.NPCAttack, ETeamKind.Npc, EGameSituation.GamerAttack, false)]
    public void A_turnover_tells_whose_ball_it_is_and_speeds_the_side_that_lost_it_for_two_seconds(
        EGameSituation attack, ETeamKind controlled, EGameSituation after, bool myBall)
    {
        // The controlled player decides whose ball counts as "mine", whichever side loses it. When
        // Self loses the ball, the banner is false for a Self player and true for an Npc one.
        Game.Joysticker = Side(controlled).First();
        var losing = attack == EGameSituation.GamerAttack ? ETeamKind.Self : ETeamKind.Npc;
        var winning = losing == ETeamKind.Self ? ETeamKind.Npc : ETeamKind.Self;
        Game.ChangeSituation(attack);
        Game.SetBall(Side(losing).First());
        // Taken while the losing side still has the ball, so the later comparison shows only what
        // the turnover adds.
        var speeds = Game.PlayerList.ToDictionary(p => p, p => p.Attribute.Speed);

        Assert.True(Game.SetBall(Side(winning).Last()));

        Assert.Equal(after, Game.Situation);
        Assert.Equal(after, AIController.Get.State);
        Assert.Equal([myBall], banners.Shown);
        Assert.All(Side(losing), p => Assert.Equal(speeds[p] + GameController.TurnoverSpeedValue, p.Attribute.Speed));
        Assert.All(Side(winning), p => Assert.Equal(speeds[p], p.Attribute.Speed));
        // A tenth of a second past the end of the gain, after which everybody must be back at
        // exactly the saved speed.
        court.StepSeconds(GameController.TurnoverSpeedSeconds + 0.1f);
        Assert.All(Game.PlayerList, p => Assert.Equal(speeds[p], p.Attribute.Speed));
    }

    [Fact]
    public void A_pass_within_the_attacking_side_shows_no_banner_and_speeds_nobody()
    {
        Game.ChangeSituation(EGameSituation.GamerAttack);
        Game.SetBall(court.Self0);
        var speed = court.Npc0.Attribute.Speed;
        // Player 1 in the list must be a teammate of Self0, otherwise this would be a turnover and
        // not a pass.
        Game.SetBall(Game.PlayerList[1]);
        Assert.Empty(banners.Shown);
        Assert.Equal(speed, court.Npc0.Attribute.Speed);
    }

    /// <summary>
    /// The banner depends on who had the ball before it came loose, not on who picks it up. Self
    /// taking a ball lost in GamerAttack logs nothing, while Self taking one lost in NPCAttack logs
    /// true.
    /// </summary>
    [Theory]
    [InlineData(EGameSituation.GamerAttack, ETeamKind.Self, new bool[0])]
    [InlineData(EGameSituation.NPCAttack, ETeamKind.Self, new[] { true })]
    [InlineData(EGameSituation.GamerAttack, ETeamKind.Npc, new[] { false })]
    [InlineData(EGameSituation.NPCAttack, ETeamKind.Npc, new bool[0])]
    public void A_loose_ball_taken_shows_the_banner_only_when_the_ball_changed_side(EGameSituation lostIn, ETeamKind taker, bool[] shown)
    {
        Game.ChangeSituation(lostIn);
        Game.SetBall(Side(lostIn == EGameSituation.GamerAttack ? ETeamKind.Self : ETeamKind.Npc).First());
        Game.SetBallOwnerNull(false, true);
        Assert.Equal(EGameSituation.GamingPickBall, Game.Situation);
        // Read while the ball is loose. In the row where Npc takes a ball that Self lost, Self0
        // must keep this speed, so a pick-up gives no gain such as a direct turnover does.
        var speed = court.Self0.Attribute.Speed;

        Game.SetBall(Side(taker).First());

        Assert.Equal(taker == ETeamKind.Self ? EGameSituation.GamerAttack : EGameSituation.NPCAttack, Game.Situation);
        Assert.Equal(shown, banners.Shown);
        Assert.Equal(speed, court.Self0.Attribute.Speed);
    }

    [Theory]
    [InlineData(EGameSituation.GamerInbounds, true)]
    [InlineData(EGameSituation.NPCInbounds, false)]
    public void An_inbound_lights_the_throw_in_line_with_the_whistle_and_tells_whose_ball_it_is(EGameSituation inbounds, bool myBall)
    {
        Game.ChangeSituation(inbounds);

        Assert.Equal([myBall], banners.Shown);
        // The effect must exist under the pool path and be active together with its parents. It
        // depends on the quality set in the constructor.
        Assert.True(SceneObject.Find(PlayerBehaviour.EffectPoolPath + GameController.ThrowInLineEffect) is { ActiveInHierarchy: true });
        Assert.Contains(AudioMgr.Get.GetComponentsInChildren<AudioSource>(), s => s.SceneObject.Name == nameof(SoundType.SD_Line) && s.IsPlaying);
    }

    /// <summary>
    /// End is left only for None or Opening. Any other request tried here is ignored without an
    /// exception, and the match stays at End.
    /// </summary>
    [Theory]
    [InlineData(EGameSituation.Opening, EGameSituation.Opening)]
    [InlineData(EGameSituation.None, EGameSituation.None)]
    [InlineData(EGameSituation.GamerAttack, EGameSituation.End)]
    [InlineData(EGameSituation.SpecialAction, EGameSituation.End)]
    public void An_ended_match_accepts_only_none_and_the_opening(EGameSituation asked, EGameSituation after)
    {
        Game.ChangeSituation(EGameSituation.End);
        Game.ChangeSituation(asked);
        Assert.Equal(after, Game.Situation);
    }

    /// <summary>
    /// Records each transition in order and leaves everything else to the quiet base display.
    /// </summary>
    private sealed class BannerLog : QuietMatchDisplay
    {
        public List<bool> Shown { get; } = new();

        public override void ShowTransition(bool myBall) => Shown.Add(myBall);
    }
}
