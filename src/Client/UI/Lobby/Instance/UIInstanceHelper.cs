using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Engine.Storage;

namespace Courtside.Client.UI.Lobby.Instance;

/// <summary>
/// Which instance chapters are open and finished, the chapter to open on, and the remembered chapter and stage of
/// the instance last entered. Instance chapter n opens once campaign chapter n is passed.
/// </summary>
public static class UIInstanceHelper
{
    /// <summary>The chapter has campaign stages and the last of them lies below the role's next campaign stage.</summary>
    public static bool IsChapterOpen(int chapter) =>
        StageTable.Ins.LastMainStage(chapter) is { } last && last.ID < GameData.Team.Player.NextMainStageID;

    /// <summary>The chapter's next instance stage to win names no stage: every stage of it is won.</summary>
    public static bool IsChapterFinish(int chapter) => !StageTable.Ins.HasByID(GameData.Team.Player.GetNextInstanceID(chapter));

    public static int MaxChapter
    {
        get
        {
            var next = GameData.Team.Player.NextMainStageID;
            return next > 0 && StageTable.Ins.HasByID(next) ? Math.Max(0, StageTable.Ins.GetByID(next).Chapter - 1) : StageTable.Ins.MainStageMaxChapter;
        }
    }

    /// <summary>The first chapter up to <see cref="MaxChapter"/> not finished; <see cref="MaxChapter"/> when every one is.</summary>
    public static int NextChapter
    {
        get
        {
            var max = MaxChapter;
            for (var chapter = 1; chapter <= max; chapter++)
            {
                if (!IsChapterFinish(chapter))
                {
                    return chapter;
                }
            }
            return max;
        }
    }

    /// <summary>Written when an instance stage is entered, without an explicit save of the stored settings.</summary>
    public static int PlayedChapter
    {
        get => Settings.GetInt(InstanceConst.PlayedChapterKey, 0);
        set => Settings.SetInt(InstanceConst.PlayedChapterKey, value);
    }

    public static int PlayedStageID
    {
        get => Settings.GetInt(InstanceConst.PlayedStageKey, InstanceConst.DefaultPlayedStage);
        set => Settings.SetInt(InstanceConst.PlayedStageKey, value);
    }
}
