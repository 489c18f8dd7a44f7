/*
 * Follows a match from its final whistle to the end show. EndedMatch plays a match up to the End
 * situation, and the tests then step time to see when the record and the show arrive and where
 * players and camera stand. The sequence is: the last shot leaves the air, the record is marked
 * done, the delay runs, and the show starts.
 */
using System.Numerics;
using Courtside.Client.AI;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Engine.Mathematics;
using Xunit;

namespace Courtside.Client.Tests.Match;

public class EndShowTests
{
    private const float Step = 0.1f;

    private static MatchFixture EndedMatch(int selfScore, int npcScore)
    {
        var court = new MatchFixture();
        Assert.True(court.Court.InitCourtScene(1));
        court.Game.LoadStage(MatchFixture.NoStageRow);
        court.Game.BeginPlay();
        court.Game.ChangeSituation(EGameSituation.GamerAttack);
        // The ball drops onto the floor first: its landing would end a shot still in the air.
        court.StepSeconds(1f);
        // Scores go in after the settling second and before gameResult, which has to see a decided
        // match to reach End.
        court.Game.Score.Scores[0] = selfScore;
        court.Game.Score.Scores[1] = npcScore;
        court.Game.GameWinTime = 0f;
        court.Game.gameResult();
        Assert.Equal(EGameSituation.End, court.Game.Situation);
        return court;
    }

    [Fact]
    public void The_end_show_waits_for_the_last_shot_and_then_two_and_a_half_seconds_before_the_record()
    {
        var court = EndedMatch(4, 2);
        // Raised by hand to act as a shot still in flight; while it is set, the record may not be
        // done.
        court.Court.isBallOffensive = true;
        court.StepSeconds(1f);
        Assert.False(court.Game.GameRecord.Done);

        court.Court.isBallOffensive = false;
        court.StepSeconds(Step);
        Assert.True(court.Game.GameRecord.Done);
        Assert.False(court.Game.isEndShowScene);
        Assert.True(court.Game.IsStart);

        // One step has already run since the shot ended, so this stops 0.1 seconds short of the
        // delay, and the next two steps end 0.1 seconds past it. Score1 stays 0 until then,
        // although Done is already set.
        court.StepSeconds(GameController.EndShowDelay - (2f * Step));
        Assert.Equal(0, court.Game.GameRecord.Score1);
        court.StepSeconds(2f * Step);
        Assert.True(court.Game.isEndShowScene);
        Assert.False(court.Game.IsStart);
        Assert.Equal(4, court.Game.GameRecord.Score1);
        Assert.Equal(EGameSituation.End, AIController.Get.State);
    }

    [Theory]
    [InlineData(GameController.DefaultWinScore, 2, EPlayerState.Ending0, EPlayerState.Ending10)]
    [InlineData(1, 6, EPlayerState.Ending10, EPlayerState.Ending0)]
    public void Players_line_up_on_their_end_spots_the_winners_cheer_and_the_camera_takes_the_end_view(int self, int npc, EPlayerState own, EPlayerState other)
    {
        var court = EndedMatch(self, npc);
        // Gives one player an opponent, so the null check below proves that the show clears it.
        court.Self0.DefPlayer = court.Npc0;
        court.StepSeconds(GameController.EndShowDelay + (2f * Step));
        Assert.True(court.Game.isEndShowScene);
        for (var i = 0; i < court.Game.PlayerList.Count; i++)
        {
            var player = court.Game.PlayerList[i];
            // Spots are handed out by position in PlayerList, not by team.
            var spot = court.Court.EndPlayerPosition[i]!.Transform;
            Assert.Equal(Floor(spot.Position), Floor(player.Transform.Position));
            Assert.Equal(player.Team == ETeamKind.Self ? own : other, player.ToDoState);
            Assert.Null(player.DefPlayer);
        }
        Assert.Null(court.Game.BallOwner);
        var camera = CameraMgr.Get;
        Assert.Equal(camera.endShowPos, camera.cameraRotationObj!.Transform.LocalPosition);
        Assert.Equal(Vector3.Zero, camera.cameraGroupObj!.Transform.LocalPosition);
        // Compared to one decimal, since the angle is converted back from a quaternion.
        Assert.Equal(camera.endShowRotate.Y, Rotations.ToEuler(camera.cameraRotationObj.Transform.LocalRotation).Y, 1);
        Assert.False(camera.IsPlayerInfoCameraOn);
    }

    /// <summary>
    /// Keeps X and Z to the centimetre and drops the height, which may differ between spot and
    /// player.
    /// </summary>
    private static Vector2 Floor(Vector3 p) => new(MathF.Round(p.X, 2), MathF.Round(p.Z, 2));
}
