using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Net;
using Courtside.Engine.Storage;
using Newtonsoft.Json;

namespace Courtside.Client.Match;

public sealed partial class GameController
{
    /// <summary>Stages below this id (league, king, friendly, live and the first campaign stages) are never saved.</summary>
    public const int FirstSavedStage = 102;

    /// <summary>
    /// Seconds of play between two saves of a running match: a killed process runs no pause or quit hook, so the
    /// match is written as it goes, and at each basket.
    /// </summary>
    public const float SaveIntervalSeconds = 5f;

    private float saveElapsed;
    private bool savedThisMatch;

    /// <summary>A running match of a saved stage, of a logged-in account (a save of none could never be offered): play begun, not finished.</summary>
    public bool IsSavable => StageData.ID >= FirstSavedStage && IsStart && !IsFinish && !string.IsNullOrEmpty(GameData.Team.Identifier);

    /// <summary>Writes the running match under the stored setting "GameSave" at once; nothing outside a running match of a saved stage.</summary>
    public bool SaveGame()
    {
        if (!IsSavable)
        {
            return false;
        }
        Settings.SetString(SendHttp.GameSaveKey, JsonConvert.SerializeObject(CaptureSave()));
        saveElapsed = 0f;
        savedThisMatch = true;
        return true;
    }

    /// <summary>The running match is saved when the application goes to the background or is closed.</summary>
    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            SaveOnLeaving();
        }
    }

    protected override void OnApplicationQuit() => SaveOnLeaving();

    private void SaveOnLeaving()
    {
        if (GameData.StageID >= FirstSavedStage)
        {
            SaveGame();
        }
    }

    /// <summary>The state of the running match: clock, scores, ball and, by list position, each player's place, anger, skill uses and counters.</summary>
    public TGameSave CaptureSave()
    {
        var save = new TGameSave
        {
            Identifier = GameData.Team.Identifier ?? string.Empty,
            StageID = StageData.ID,
            Time = GameWinTime,
            BallIndex = BallOwnerIndex,
        };
        if (CourtMgr.IsExist)
        {
            save.BallPosition.Value = CourtMgr.Get.RealBall.Transform.Position;
        }
        save.Scores[0] = Score.Scores[0];
        save.Scores[1] = Score.Scores[1];
        for (var i = 0; i < PlayerList.Count && i < TGameSave.PlayerCount; i++)
        {
            var player = PlayerList[i];
            var record = PlayerRecords[i];
            // The player's own animations count apart until the match ends; the save carries the sum.
            AddOwnCounters(ref record, player.GameRecord);
            save.PlayerRecords[i] = record;
            save.PlayerPosition[i].Value = player.Transform.Position;
            save.PlayerAnger[i] = player.AngerPower;
            if (player.Attribute.ActiveSkills is { } actives)
            {
                save.PlayerSkillCount[i] = actives.Select(s => s.UseCount).ToArray();
            }
        }
        return save;
    }

    /// <summary>The match was left or has ended: its stored state goes, so the next login offers no resume of it.</summary>
    public static void ForgetSave() => Settings.DeleteKey(SendHttp.GameSaveKey);

    /// <summary>A basket was counted: the match is saved with its new score.</summary>
    private void SaveAtScore()
    {
        if (IsSavable)
        {
            SaveGame();
        }
    }

    /// <summary>One physics step of the running match: saved again once its interval has passed.</summary>
    private void StepSave(float dt)
    {
        if (!IsSavable)
        {
            if (IsFinish && savedThisMatch)
            {
                savedThisMatch = false;
                ForgetSave();
            }
            saveElapsed = 0f;
            return;
        }
        saveElapsed += dt;
        if (saveElapsed >= SaveIntervalSeconds)
        {
            SaveGame();
        }
    }
}
