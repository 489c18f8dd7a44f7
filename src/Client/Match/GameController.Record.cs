using Courtside.Client.AI;
using Courtside.Client.Data;
using Courtside.Client.Foundation;

namespace Courtside.Client.Match;

public sealed partial class GameController
{
    public const int MaxPlayTime = 600;

    /// <summary>The list places of the first player's two partners, whose owner accounts make a match one played with friends.</summary>
    public const int FirstPartnerIndex = 1;
    public const int SecondPartnerIndex = 2;

    /// <summary>The pause menu was opened during this match.</summary>
    public void CountPause() => GameRecord.PauseCount++;

    /// <summary>The user left this match before its end.</summary>
    public void CountExit() => GameRecord.ExitCount++;

    /// <summary>Completes the match record from the clock, the score and every player's counters.</summary>
    public void SetGameRecord()
    {
        GameRecord.Identifier = GameData.Team.Identifier ?? string.Empty;
        GameRecord.Version = BundleVersion.Version;
        GameRecord.End = WallClock.UtcNow;
        GameRecord.GamePlayTime = Math.Min(MaxPlayTime, (int)(GameRecord.End - GameRecord.Start).TotalSeconds);
        GameRecord.StageID = StageData.ID;
        GameRecord.IsWin = IsMatchWon;
        GameRecord.IsGameWinShot = isGameWinShot;
        GameRecord.Score1 = Score.Scores[0];
        GameRecord.Score2 = Score.Scores[1];
        var records = GameRecord.PlayerRecords ?? Array.Empty<TGamePlayerRecord>();
        for (var i = 0; i < PlayerList.Count && i < records.Length; i++)
        {
            var r = BoxScoreOf(PlayerList[i]);
            r.GamePlayTime = GameRecord.GamePlayTime;
            r.Identifier = PlayerList[i].Attribute.Identifier ?? string.Empty;
            if (r.Identifier.Length > 0 && i is FirstPartnerIndex or SecondPartnerIndex)
            {
                GameRecord.HaveFriend = true;
            }
            records[i] = r;
        }
    }

    /// <summary>A player's counters as the match record will hold them: what the stage goals count.</summary>
    private TGamePlayerRecord GoalRecordOf(Players.PlayerBehaviour player)
    {
        var r = RecordOf(player);
        AddOwnCounters(ref r, player.GameRecord);
        return r;
    }

    /// <summary>The counters a player's own animations raise (launches, passes, skill rebounds and blocks) join his record.</summary>
    private static void AddOwnCounters(ref TGamePlayerRecord r, Players.PlayerMatchRecord own)
    {
        r.Fake += own.Fake;
        r.Pass += own.Pass;
        r.Rebound += own.Rebound;
        r.ReboundLaunch += own.ReboundLaunch;
        r.Block += own.Block;
        r.BlockLaunch += own.BlockLaunch;
        r.StealLaunch += own.StealLaunch;
        r.PushLaunch += own.PushLaunch;
        r.ElbowLaunch += own.ElbowLaunch;
        r.SaveBallLaunch += own.SaveBallLaunch;
        r.BeSteal += own.BeSteal;
        r.SaveBall += own.SaveBall;
        r.PassiveSkill += own.PassiveSkill;
        r.AngerAdd += own.AngerAdd;
    }

    public void SetAllPlayerAI(bool enable)
    {
        foreach (var player in PlayerList)
        {
            if (AIOf(player) is { } ai)
            {
                ai.Enabled = enable;
                if (enable)
                {
                    ai.EnsureStates(player);
                }
            }
        }
    }

    public void ClearAllPlayerAIStates()
    {
        foreach (var player in PlayerList)
        {
            AIOf(player)?.ClearAllStates();
        }
    }
}
