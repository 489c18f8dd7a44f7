using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Net.Protocols;
using Courtside.Engine.Storage;

namespace Courtside.Client.UI.Lobby.Campaign;

/// <summary>
/// The campaign map's memory in the stored settings (the chapter last entered and the next stage at that moment) and
/// the reward items a stage offers the account's role.
/// </summary>
public static class UIMainStageTools
{
    private const string ChapterKey = ProtocolConst.MainStageSelectChapterKey;
    private const string NextStageKey = ProtocolConst.MainStagePlayerNextStageIDKey;

    public static void Record(int chapter)
    {
        Settings.SetInt(ChapterKey, chapter);
        Settings.SetInt(NextStageKey, GameData.Team.Player.NextMainStageID);
        Settings.Save();
    }

    public static void ClearPlayedChapter() => Delete(ChapterKey);

    public static void ClearPlayedStage() => Delete(NextStageKey);

    public static bool HasSelectChapter() => Settings.HasKey(ChapterKey);

    public static int GetSelectChapter() => Settings.GetInt(ChapterKey);

    /// <summary>A win since the last entry moved the account's next stage into a later chapter.</summary>
    public static bool HasNewChapter()
    {
        if (!Settings.HasKey(NextStageKey))
        {
            return false;
        }
        var stored = Settings.GetInt(NextStageKey);
        var next = GameData.Team.Player.NextMainStageID;
        if (stored >= next)
        {
            return false;
        }
        var storedStage = StageTable.Ins.GetByID(stored);
        var nextStage = StageTable.Ins.GetByID(next);
        return storedStage.IsValid && nextStage.IsValid && storedStage.Chapter < nextStage.Chapter;
    }

    /// <summary>
    /// Up to four item rows: the first-clear list of the role's position on the next stage (or on a stage without a
    /// random list), else the random list. Identifiers the item table lacks are skipped, not replaced.
    /// </summary>
    public static List<TItemData> FindRewardItems(TStageData stage) => FindRewardItems(stage, stage.ID == GameData.Team.Player.NextMainStageID);

    /// <summary>The same with the first-pass rule of the caller's map (the instance map counts the chapter's next instance stage).</summary>
    public static List<TItemData> FindRewardItems(TStageData stage, bool firstPass)
    {
        var items = new List<TItemData>();
        var player = GameData.Team.Player;
        if (!GameData.DPlayers.TryGetValue(player.ID, out var role))
        {
            return items;
        }
        var position = (EPlayerPostion)role.BodyType;
        int[]? ids;
        if (stage.Rewards is null)
        {
            ids = stage.GetSurelyRewards(position);
        }
        else if (firstPass && stage.HasSurelyRewards(position))
        {
            ids = stage.GetSurelyRewards(position);
        }
        else
        {
            ids = stage.Rewards;
        }
        foreach (var id in (ids ?? Array.Empty<int>()).Take(CampaignConst.MaxRewardItems))
        {
            if (GameData.DItemData.TryGetValue(id, out var item))
            {
                items.Add(item);
            }
        }
        return items;
    }

    private static void Delete(string key)
    {
        if (Settings.HasKey(key))
        {
            Settings.DeleteKey(key);
            Settings.Save();
        }
    }
}
