using Courtside.Client.Foundation;

namespace Courtside.Client.Data.Account;

/// <summary>How the client starts a match's record.</summary>
public static class GameRecordSetup
{
    extension(ref TGameRecord record)
    {
        /// <summary>Prepares the record for a new match of <paramref name="playerNumber"/> players; the match's identity fields stay.</summary>
        public void Init(int playerNumber)
        {
            record.Version = 0;
            record.Identifier = string.Empty;
            record.Start = WallClock.UtcNow;
            record.GamePlayTime = 0;
            record.ExitCount = 0;
            record.PauseCount = 0;
            record.HaveFriend = false;
            record.Done = false;
            record.IsWin = false;
            record.Score1 = 0;
            record.Score2 = 0;
            record.PlayerRecords = new TGamePlayerRecord[playerNumber];
            for (var i = 0; i < playerNumber; i++)
            {
                record.PlayerRecords[i].Identifier = string.Empty;
            }
        }
    }
}
