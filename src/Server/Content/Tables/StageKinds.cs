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
    public const int FirstMainStage = 97;
    public const int LastMainStage = 1000;
    public const int FirstAction = 1001;
    public const int LastAction = 1100;
    public const int FirstInstance = 2001;
    public const int LastInstance = 4000;
    public const int FirstFriendly = 51;

    /// <summary>Instance chapter c numbers its stages from this base + 10 × c + 1.</summary>
    public const int InstanceStageBase = 2100;
    public const int InstanceChapterStep = 10;

    /// <summary>Chapter rows from this identifier on are instance chapters.</summary>
    public const int FirstInstanceChapterRow = 2000;

    /// <summary>The purchase kind of the diamond price table for a reset of a stage's daily plays.</summary>
    public const int ResetDailyChallengePrice = 1;

    /// <summary>The first instance stage of a chapter.</summary>
    public static int FirstInstanceOf(int chapter) => InstanceStageBase + (InstanceChapterStep * chapter) + 1;

    public static StageKind Of(int id) => id switch
    {
        >= 10 and <= 30 => StageKind.Pvp,
        >= 31 and <= 35 => StageKind.King,
        >= FirstFriendly and <= 60 => StageKind.Friendly,
        >= 61 and <= 70 => StageKind.RealTimePvp,
        >= FirstMainStage and <= LastMainStage => StageKind.MainStage,
        >= FirstAction and <= LastAction => StageKind.Action,
        >= FirstInstance and <= LastInstance => StageKind.Instance,
        _ => StageKind.Undefined,
    };
}
