/*
 * Covers how play starts again: the jump ball, the inbound after a basket, the fetching of a loose
 * ball and the inbound after a stoppage. Each test places players on a LiveCourt, enters a phase
 * with Play, hands over the ball with Give and calls the GameController step for that phase, then
 * reads the planned moves, catcher or owner. Giving the ball during a pick-ball phase is what
 * turns it into the inbound phase, so Play has to come before Give. Passes wait for a set time,
 * which the tests step just beyond.
 */
using System.Numerics;
using Courtside.Client.AI;
using Courtside.Client.Data.Tables;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Xunit;

namespace Courtside.Client.Tests.Match;

public class RestartTests
{
    /// <summary>
    /// Routes are written for side Self, whose end line lies at negative Z. The F1 and C1 plays
    /// hold the same routes, so the targets do not depend on which of them is picked.
    /// </summary>
    private const string InboundPlays = """
        [
          { "Name": "InboundsF1", "CActions": [], "FActions": [ { "X": 3.0, "Z": -13.5 }, { "X": -4.5, "Z": 9.0, "Speedup": true } ], "GActions": [ { "X": 1.0, "Z": -10.0, "Catcher": true } ] },
          { "Name": "InboundsDefF1", "CActions": [], "FActions": [ { "X": 0.0, "Z": 0.0 } ], "GActions": [ { "X": 0.0, "Z": 0.0 } ] },
          { "Name": "InboundsC1", "CActions": [], "FActions": [ { "X": 3.0, "Z": -13.5 }, { "X": -4.5, "Z": 9.0, "Speedup": true } ], "GActions": [ { "X": 1.0, "Z": -10.0, "Catcher": true } ] },
          { "Name": "InboundsDefC1", "CActions": [], "FActions": [ { "X": 0.0, "Z": 0.0 } ], "GActions": [ { "X": 0.0, "Z": 0.0 } ] }
        ]
        """;

    [Theory]
    [InlineData(50f, 50f, ETeamKind.Self)]
    [InlineData(60f, 40f, ETeamKind.Self)]
    [InlineData(40f, 60f, ETeamKind.Npc)]
    public void The_stronger_rebounder_of_the_two_jumpers_leads_the_jump_ball_and_Self_wins_ties(float self, float npc, ETeamKind side)
    {
        var court = new LiveCourt();
        // The centres jump: the second own player, and the second opponent where no opponent has a rating.
        court.Self(1).Attribute.Rebound = self;
        court.Npc(1).Attribute.Rebound = npc;

        // Reading this property gives the leading jumper, who must also be marked as the jump-ball
        // player. At 50 to 50 the choice falls on Self.
        var jumper = court.Game.getJumpTeam;

        Assert.Equal(side, jumper!.Team);
        Assert.True(jumper.IsJumpBallPlayer);
    }

    [Fact]
    public void With_two_players_the_first_gets_the_ball_when_the_toss_is_up()
    {
        var court = new LiveCourt(players: 2);
        court.Game.BeginPlay();
        court.Game.StartGame(true);
        // The ball changes hands by time alone, with no jump: nobody owns it 0.1 s before the toss
        // ends, and the first player does 0.1 s after.
        court.StepSeconds(GameController.JumpBallTossSeconds - 0.1f);
        Assert.Null(court.Game.BallOwner);

        court.StepSeconds(0.2f);

        Assert.Equal(court.Game.PlayerList[0], court.Game.BallOwner);
        Assert.Equal(EGameSituation.GamerAttack, court.Game.Situation);
    }

    [Fact]
    public void The_jump_ball_tap_is_launched_once_however_often_it_is_asked_for()
    {
        var court = new LiveCourt();
        court.Game.BeginPlay();
        court.Game.StartGame(true);
        court.StepSeconds(GameController.JumpBallTossSeconds + 0.05f);

        court.Ball.SetBallState(EPlayerState.JumpBall, court.Self(1));
        var launch = court.Ball.MoveVelocity;
        // The second request comes from another jumper on purpose; a relaunch would change the
        // velocity and throw away the first tap.
        court.Ball.SetBallState(EPlayerState.JumpBall, court.Npc(2));

        Assert.True(court.Game.IsJumpBall);
        Assert.Equal(launch, court.Ball.MoveVelocity);
    }

    /// <summary>Side Self takes the ball out in full court: the owner given the ball in the pick-ball phase, the plays loaded.</summary>
    private static LiveCourt Inbounds(float ownerZ)
    {
        var court = new LiveCourt();
        TacticalTable.Ins.Load(InboundPlays);
        // A fixed roll makes the choice of play the same on each run.
        court.Game.RuleRandom = new FixedRolls(0);
        court.Play(EGameSituation.GamerPickBall);
        LiveCourt.Place(court.Self(1), 2f, ownerZ);
        // Handing over the ball in GamerPickBall switches the situation to GamerInbounds, which
        // the tests built on this helper take as their starting point.
        court.Give(court.Self(1));
        Assert.Equal(EGameSituation.GamerInbounds, court.Game.Situation);
        return court;
    }

    /// <summary>
    /// At z = -16.5 the owner is close enough to the end line and gets no move; half a unit further
    /// in, at -16, he gets exactly one.
    /// </summary>
    [Theory]
    [InlineData(-16.5f, 0)]
    [InlineData(-16f, 1)]
    public void The_owner_walks_to_the_end_line_unless_he_stands_within_reach_of_it(float ownerZ, int moves)
    {
        var court = Inbounds(ownerZ);
        court.Game.SituationInbounds(ETeamKind.Self);

        var owner = court.Self(1);
        Assert.Equal(moves, owner.TargetPosNum);
        if (moves > 0)
        {
            // He walks straight back, keeping his own X of 2; only Z changes, negative for side
            // Self.
            Assert.Equal(new Vector2(2f, -GameController.InboundSpotZ), owner.GetAllMoveData()[0].Target);
        }
    }

    [Fact]
    public void Teammates_take_their_routes_once_mirrored_for_side_Npc_in_full_court()
    {
        var court = new LiveCourt();
        TacticalTable.Ins.Load(InboundPlays);
        court.Game.RuleRandom = new FixedRolls(0);
        court.Play(EGameSituation.NPCPickBall);
        court.Give(court.Npc(0));
        Assert.Equal(EGameSituation.NPCInbounds, court.Game.Situation);

        court.Game.SituationInbounds(ETeamKind.Npc);
        // The phase is handled repeatedly while it lasts, so a second call must not queue the
        // routes again: the forward still has two moves, not four.
        court.Game.SituationInbounds(ETeamKind.Npc);

        var forward = court.Npc(1).GetAllMoveData();
        // Mirroring flips Z and keeps X: (3, -13.5) becomes (3, 13.5) and (-4.5, 9) becomes (-4.5,
        // -9).
        Assert.Equal(new[] { new Vector2(3f, 13.5f), new Vector2(-4.5f, -9f) }, forward.Select(m => m.Target).ToArray());
        Assert.True(forward[1].Speedup);
        Assert.Equal("InboundsC1", forward[0].TacticalName);
        Assert.True(court.Npc(2).GetAllMoveData().Single().Catcher);
    }

    [Fact]
    public void In_half_court_the_owner_of_either_side_walks_to_the_top_of_the_key()
    {
        var court = new LiveCourt();
        court.Court.CourtMode = ECourtMode.Half;
        court.Play(EGameSituation.NPCPickBall);
        LiveCourt.Place(court.Npc(0), 4f, 8f);
        court.Give(court.Npc(0));

        court.Game.SituationInbounds(ETeamKind.Npc);

        // The half-court spot lies at X = 0 although he stands at X = 4, whereas in full court he
        // keeps his own X. Z is positive for side Npc too, with no change of sign by side.
        Assert.Equal(new Vector2(0f, GameController.HalfInboundSpotZ), court.Npc(0).GetAllMoveData()[0].Target);
    }

    [Fact]
    public void The_inbound_pass_goes_to_the_controlled_teammate_at_any_distance()
    {
        // At -17.5 he is already within reach of the end line, so no walk delays the pass.
        var court = Inbounds(-17.5f);
        // The controlled player is about 32 units from the owner and the other teammate about 3,
        // so a choice by distance would pick the wrong man.
        LiveCourt.Place(court.Self(0), -6f, 14f);
        LiveCourt.Place(court.Self(2), 4f, -15f);

        court.Game.SituationInbounds(ETeamKind.Self);
        court.StepSeconds(GameController.AutoPassWait + 0.1f);

        Assert.Equal(court.Self(0), court.Game.Catcher);
        Assert.Equal(EPlayerState.Pass50, court.Self(1).ToDoState);
    }

    [Fact]
    public void With_every_teammate_hidden_the_owner_keeps_the_ball_and_the_attack_begins()
    {
        var court = Inbounds(-17.5f);
        // Control moves to an opponent, so no hidden teammate can be chosen for being the
        // controlled player.
        court.Game.Joysticker = court.Npc(0);
        court.Self(0).SceneObject.SetActive(false);
        court.Self(2).SceneObject.SetActive(false);

        court.Game.SituationInbounds(ETeamKind.Self);
        court.StepSeconds(GameController.AutoPassWait + 0.1f);

        Assert.Null(court.Game.Catcher);
        Assert.Equal(court.Self(1), court.Game.BallOwner);
        // Without a catcher the inbound must still end, or play would stand still with the ball in
        // the owner's hands.
        Assert.Equal(EGameSituation.GamerAttack, court.Game.Situation);
    }

    [Fact]
    public void The_side_fetching_a_loose_ball_sends_its_nearest_player_and_the_other_side_cannot_take_it()
    {
        var court = new LiveCourt();
        court.Play(EGameSituation.NPCPickBall);
        court.Ball.Transform.Position = new Vector3(5f, 0.12f, 5f);
        LiveCourt.Place(court.Npc(2), 4f, 4f);
        // Self(2) stands right on the ball while Npc(2) is about 1.4 away, so only the phase, not
        // distance, can explain why Npc(2) is sent.
        LiveCourt.Place(court.Self(2), 5f, 5f);

        court.Game.handleSituation();

        Assert.Equal(court.Npc(2), court.Game.PickBallPlayer);
        // The target is the ball's X and Z; its height of 0.12 plays no part.
        Assert.Equal(new Vector2(5f, 5f), court.Npc(2).GetAllMoveData()[0].Target);
        court.Game.BallTouchPlayer(court.Self(2), BallTouch.FrontCatch, false);
        Assert.Null(court.Game.BallOwner);
        // The same touch that did nothing for Self(2) starts the pick-up for a player of the
        // fetching side.
        court.Game.BallTouchPlayer(court.Npc(2), BallTouch.FrontCatch, false);
        Assert.Equal(EPlayerState.Pick0, court.Npc(2).ToDoState);
    }

    [Fact]
    public void The_special_action_inbound_goes_to_the_sides_guard()
    {
        var court = new LiveCourt();
        court.Play(EGameSituation.SpecialAction);
        // Without ratings the first opponent is the guard.
        LiveCourt.Place(court.Npc(2), 0f, 17f);
        LiveCourt.Place(court.Npc(0), 3f, 12f);
        court.Give(court.Npc(2));

        court.Game.InboundsPass(ETeamKind.Npc);
        // The pass is thrown only after InboundPassWait, so the catcher is read 0.1 s past it.
        court.StepSeconds(GameController.InboundPassWait + 0.1f);

        Assert.Equal(court.Npc(0), court.Game.Catcher);
    }
}
