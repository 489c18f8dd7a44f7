using Courtside.Wire;

namespace Courtside.Server.Content.Tables;

/// <summary>What a stage is, by its identifier.</summary>
public enum StageKind
{
    Undefined,
    MainStage,
    Instance,
    Action,
    Pvp,
    King,
    RealTimePvp,
    Friendly,
}

/// <summary>The identifier ranges of the stage kinds and the codes of the stage rows.</summary>
public static class StageKinds
{
    public const int FirstMainStage = StageRow.MinMainStageID;
    public const int LastMainStage = StageRow.MaxMainStageID;
    public const int FirstAction = StageRow.MinActionStageID;
    public const int LastAction = StageRow.MaxActionStageID;
    public const int FirstInstance = StageRow.MinInstanceID;
    public const int LastInstance = StageRow.MaxInstanceID;
    public const int FirstFriendly = StageRow.MinFriendlyStageID;

    /// <summary>Instance chapter c numbers its stages from this base + 10 × c + 1.</summary>
    public const int InstanceStageBase = 2100;
    public const int InstanceChapterStep = 10;

    /// <summary>Chapter rows from this identifier on are instance chapters.</summary>
    public const int FirstInstanceChapterRow = 2000;

    /// <summary>The purchase kind of the diamond price table for a reset of a stage's daily plays.</summary>
    public const int ResetDailyChallengePrice = 1;

    /// <summary>The first instance stage of a chapter.</summary>
    public static int FirstInstanceOf(int chapter) => InstanceStageBase + (InstanceChapterStep * chapter) + 1;

    public static StageKind Of(int id) => StageRow.KindOf(id) switch
    {
        StageRow.EKind.PVP => StageKind.Pvp,
        StageRow.EKind.King => StageKind.King,
        StageRow.EKind.Friendly => StageKind.Friendly,
        StageRow.EKind.RealTimePVP => StageKind.RealTimePvp,
        StageRow.EKind.MainStage => StageKind.MainStage,
        StageRow.EKind.Action => StageKind.Action,
        StageRow.EKind.Instance => StageKind.Instance,
        _ => StageKind.Undefined,
    };
}
