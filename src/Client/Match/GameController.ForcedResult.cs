using Courtside.Client.Players;

namespace Courtside.Client.Match;

public sealed partial class GameController
{
    public const int ForcedWinScore = 30;
    public const int ForcedLossScore = 100;
    public const int ForcedWinCounter = 10;

    /// <summary>
    /// Ends the match at once with a fixed result, then its normal end follows (end show, result screens, record). A
    /// win puts side Self on 30 and gives the controlled player ten of each counted action and the game-winning shot;
    /// a loss puts side Npc on 100 and clears the controlled player's baskets and actions. The other score stays.
    /// </summary>
    public void GMGameResult(bool isSelfWin)
    {
        GameWinTime = 0f;
        if (isSelfWin)
        {
            Score.Scores[(int)ETeamKind.Self] = ForcedWinScore;
            if (Joysticker is { } me)
            {
                ref var r = ref RecordOf(me);
                r.FGIn = r.FG3In = r.Dunk = r.Push = r.Steal = r.Block = r.Elbow = r.Rebound = r.Skill = r.DoubleClickPerfact = ForcedWinCounter;
            }
            isGameWinShot = true;
        }
        else
        {
            Score.Scores[(int)ETeamKind.Npc] = ForcedLossScore;
            if (Joysticker is { } me)
            {
                ref var r = ref RecordOf(me);
                r.FGIn = r.FG3In = r.Dunk = r.Push = r.Steal = r.Block = r.Elbow = 0;
            }
        }
        gameResult();
    }
}
