using System.Numerics;
using Courtside.Client.AI;
using Courtside.Client.AI.Situations;
using Courtside.Client.Data.Tables;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Client.Tests.AIPlayer;

namespace Courtside.Client.Tests.MatchAI;

/// <summary>The stoppage on a court of real figures, whose animators confirm the states the players ask for.</summary>
public class StoppageWithFiguresTests
{
    [Fact]
    public void A_pick_player_caught_running_runs_on_behind_the_end_line_and_throws_the_ball_in()
    {
        var match = new AIMatchFixture(seed: 4, clock: 120f, winScore: 99);
        var game = match.Game;
        var picker = game.PlayerList.Find(p => p.Team == ETeamKind.Npc && p.Postion == (int)EPlayerPostion.F)!;
        picker.TargetPos = new TMoveData { Target = new Vector2(6f, -6f), TacticalName = "away" };
        match.StepSeconds(0.5f);
        Assert.True(picker.IsRun);

        game.ChangeSituation(EGameSituation.SpecialAction);
        AIController.Get.ChangeState(EGameSituation.SpecialAction, EGameSituation.NPCAttack);
        var thrown = false;
        for (var t = 0f; t < SpecialActionState.NextStateTime && !thrown; t += AIMatchFixture.StepTime)
        {
            // Out of sprint power the run to the end line is the same run it was caught in.
            picker.mMovePower = 0f;
            match.StepSeconds(AIMatchFixture.StepTime);
            thrown = game.Passer == picker || (game.BallOwner is { } owner && owner != picker && owner.Team == ETeamKind.Npc);
        }
        Assert.True(thrown, "the pick player never threw the ball in");
        Assert.True(picker.Transform.Position.Z > 14f);
    }
}
