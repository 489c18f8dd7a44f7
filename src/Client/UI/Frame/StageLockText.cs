using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;

namespace Courtside.Client.UI.Frame;

/// <summary>The hint of a stage the player cannot start yet, naming the stage he has to clear before it.</summary>
public static class StageLockText
{
    public const int ClearFirstText = 100009;

    /// <summary>The hint naming the stage to clear first.</summary>
    public static string ClearFirst(TStageData? stage) => TextConst.Format(ClearFirstText, stage?.Name ?? string.Empty);

    /// <summary>The hint of a locked stage: the next campaign stage to win, or for an instance the campaign stage that opens its chapter or the chapter's next instance stage.</summary>
    public static string For(TStageData stage) => ClearFirst(Blocking(stage));

    /// <summary>The stage whose win comes before <paramref name="stage"/> can start; none when nothing is known to wait.</summary>
    public static TStageData? Blocking(TStageData stage)
    {
        var player = GameData.Team.Player;
        var next = stage.IDKind switch
        {
            TStageData.EKind.MainStage => player.NextMainStageID,
            TStageData.EKind.Instance when !ScreenServices.Lobby.IsChapterOpen(stage.Chapter) => StageTable.Ins.LastMainStage(stage.Chapter)?.ID ?? 0,
            TStageData.EKind.Instance => player.GetNextInstanceID(stage.Chapter),
            _ => 0,
        };
        return StageTable.Ins.HasByID(next) ? StageTable.Ins.GetByID(next) : null;
    }
}
