using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Engine.Core;
using Xunit;

namespace Courtside.Client.Tests.Match;

/// <summary>The controlled player's shoot button against the court's referee: who holds the ball, and when.</summary>
public class ShootButtonTests
{
    /// <summary>
    /// The holder is named from the controlled player's side: `Me` is Self 0, the one whose button
    /// is pressed, and `Nobody` leaves the ball without an owner.
    /// </summary>
    public enum EHolder
    {
        Me,
        Mate,
        Opponent,
        Nobody,
    }

    private const float ShotZ = 6f;
    /// <summary>
    /// Puts the controlled player five units nearer the centre line than `ShotZ`, where
    /// `IsShootBoundary` turns true once the boundary object exists.
    /// </summary>
    private const float BoundaryZ = 1f;

    /// <summary>
    /// `reported` is the return value of `DoShoot` and `happened` the text from `Happened`. With
    /// the ball in the teammate's hands `isShoot` makes no difference: both rows expect "Mate
    /// Shoot0" and a return of false. With the ball loose or with the opponent, the same press
    /// sends the controlled player to rebound and returns true.
    /// </summary>
    [Theory]
    [InlineData(EHolder.Me, EGameSituation.GamerAttack, true, true, "Me Shoot0")]
    [InlineData(EHolder.Me, EGameSituation.GamerAttack, false, true, "Me FakeShoot")]
    [InlineData(EHolder.Mate, EGameSituation.GamerAttack, false, false, "Mate Shoot0")]
    [InlineData(EHolder.Mate, EGameSituation.GamerAttack, true, false, "Mate Shoot0")]
    [InlineData(EHolder.Opponent, EGameSituation.NPCAttack, false, true, "Me Rebound0")]
    [InlineData(EHolder.Opponent, EGameSituation.NPCAttack, true, true, "Me Rebound0")]
    [InlineData(EHolder.Nobody, EGameSituation.GamingPickBall, false, true, "Me Rebound0")]
    [InlineData(EHolder.Me, EGameSituation.GamerPickBall, false, false, "nothing")]
    [InlineData(EHolder.Me, EGameSituation.GamerInbounds, true, false, "nothing")]
    [InlineData(EHolder.Mate, EGameSituation.GamerInbounds, false, false, "nothing")]
    [InlineData(EHolder.Opponent, EGameSituation.NPCPickBall, false, false, "nothing")]
    [InlineData(EHolder.Opponent, EGameSituation.NPCInbounds, false, false, "nothing")]
    public void The_button_acts_by_who_holds_the_ball_and_refuses_while_a_side_brings_it_in(
        EHolder holder, EGameSituation situation, bool isShoot, bool reported, string happened)
    {
        var court = Court(holder, situation, started: true, ShotZ);

        Assert.Equal(reported, court.Game.DoShoot(isShoot));
        Assert.Equal(happened, Happened(court));
    }

    [Theory]
    [InlineData(EHolder.Me, true)]
    [InlineData(EHolder.Me, false)]
    [InlineData(EHolder.Mate, true)]
    [InlineData(EHolder.Opponent, false)]
    [InlineData(EHolder.Nobody, false)]
    public void Before_play_starts_the_button_does_nothing(EHolder holder, bool isShoot)
    {
        // The holder really has the ball here, so the refusal comes from play not having begun
        // rather than from a missing ball.
        var court = Court(holder, EGameSituation.Opening, started: false, ShotZ);

        Assert.False(court.Game.DoShoot(isShoot));
        Assert.Equal("nothing", Happened(court));
    }

    [Fact]
    public void At_a_shooting_boundary_the_fake_does_nothing()
    {
        var court = Court(EHolder.Me, EGameSituation.GamerAttack, started: true, BoundaryZ);
        var pool = new SceneObject("ObjPool");
        pool.Transform.SetParent(new SceneObject("EffectManager").Transform, false);
        new SceneObject(PlayerBehaviour.ShootingBoundaryLeft).Transform.SetParent(pool.Transform, false);
        // Guards the set-up: without an active boundary around the player, the refusal below would
        // prove nothing about boundaries.
        Assert.True(court.Self(0).IsShootBoundary);

        Assert.False(court.Game.DoShoot(false));
        Assert.Equal("nothing", Happened(court));
    }

    [Fact]
    public void A_player_already_up_for_the_rebound_is_not_sent_again()
    {
        var court = Court(EHolder.Nobody, EGameSituation.GamingPickBall, started: true, ShotZ);
        LiveCourt.Enter(court.Self(0), EPlayerState.Rebound0);

        Assert.False(court.Game.DoShoot(false));
    }

    [Fact]
    public void The_teammate_told_to_shoot_plays_without_his_AI_for_a_moment_then_gets_it_back()
    {
        var court = Court(EHolder.Mate, EGameSituation.GamerAttack, started: true, ShotZ);
        var ai = court.Game.AIOf(court.Self(1))!;
        Assert.True(ai.Enabled);

        court.Game.DoShoot(false);
        Assert.False(ai.Enabled);
        // Stops 0.2 seconds short of the AI pause, and the next step of 0.4 ends 0.2 past it, so
        // neither check depends on the exact frame in which the AI returns.
        court.StepSeconds(GameController.TeammateShotAISeconds - 0.2f);
        Assert.False(ai.Enabled);
        court.StepSeconds(0.4f);
        Assert.True(ai.Enabled);
    }

    /// <summary>The controlled player (Self 0), his teammate (Self 1) and an opponent, one of them holding the ball in the situation.</summary>
    private static LiveCourt Court(EHolder holder, EGameSituation situation, bool started, float z)
    {
        var court = new LiveCourt();
        LiveCourt.Place(court.Self(0), 0f, z);
        LiveCourt.Place(court.Self(1), 2f, ShotZ);
        LiveCourt.Place(court.Npc(0), 0f, -ShotZ);
        if (started)
        {
            court.Game.BeginPlay();
        }
        // An attack is set before the ball changes hands, and the situation under test comes only
        // after that, so it is the last change the court sees before the button is pressed.
        court.Game.ChangeSituation(EGameSituation.GamerAttack);
        var owner = holder switch
        {
            EHolder.Me => court.Self(0),
            EHolder.Mate => court.Self(1),
            EHolder.Opponent => court.Npc(0),
            _ => null,
        };
        if (owner is not null)
        {
            court.Give(owner);
        }
        court.Game.ChangeSituation(situation);
        return court;
    }

    /// <summary>The one request the button made, by whom; "nothing" when nobody of the three was asked for anything.</summary>
    private static string Happened(LiveCourt court)
    {
        // A player counts as asked when his wanted state differs from his current one, so this
        // must run before the court is stepped. Two requests would be joined by a comma and fail
        // the comparison with a single expected one.
        var asked = new[] { ("Me", court.Self(0)), ("Mate", court.Self(1)), ("Opponent", court.Npc(0)) }
            .Where(p => p.Item2.ToDoState != p.Item2.CurrentState)
            .Select(p => p.Item1 + " " + p.Item2.ToDoState)
            .ToArray();
        return asked.Length == 0 ? "nothing" : string.Join(", ", asked);
    }
}
