using Courtside.Server.Accounts.Records;
using Courtside.Server.Content.Tables;

namespace Courtside.Server.Accounts.Stages;

/// <summary>How far the current role has come: the next campaign stage, the next instance stage per chapter, the stars.</summary>
public static class StageProgress
{
    public const int StarCount = 3;
    public const int StarRewardCount = 2;

    /// <summary>
    /// The first instance stage of the chapter not yet passed: the role's entry, else the chapter's first instance
    /// stage by the numbering every side keeps, 2101 + 10 × chapter (the client reads a missing entry the same way).
    /// </summary>
    public static int NextInstanceId(TPlayer player, int chapter) =>
        player.NextInstanceIDs is { } next && next.TryGetValue(chapter, out var id) ? id : StageKinds.FirstInstanceOf(chapter);

    /// <summary>The stage was won before (campaign and instance stages; other kinds are never "passed").</summary>
    public static bool IsPassed(TPlayer player, GameTables tables, StageRow stage) => StageKinds.Of(stage.ID) switch
    {
        StageKind.MainStage => stage.ID < player.NextMainStageID,
        StageKind.Instance => stage.ID < NextInstanceId(player, stage.Chapter),
        _ => false,
    };

    /// <summary>The stage is open: a campaign stage up to the next one, an instance of an opened chapter up to its next one, any action stage.</summary>
    public static bool IsOpen(TPlayer player, GameTables tables, StageRow stage) => StageKinds.Of(stage.ID) switch
    {
        StageKind.MainStage => stage.ID <= player.NextMainStageID,
        StageKind.Instance => IsChapterPassed(player, tables, stage.Chapter) && stage.ID <= NextInstanceId(player, stage.Chapter),
        StageKind.Action => true,
        _ => false,
    };

    /// <summary>The last campaign stage of the chapter is passed (the chapter's instances open then).</summary>
    public static bool IsChapterPassed(TPlayer player, GameTables tables, int chapter)
    {
        var last = tables.Stages().Where(s => s.Chapter == chapter && StageKinds.Of(s.ID) == StageKind.MainStage).Select(s => s.ID).DefaultIfEmpty(0).Max();
        return last > 0 && last < player.NextMainStageID;
    }

    /// <summary>Moves the role's progress past <paramref name="stage"/> when it was the next stage to pass.</summary>
    public static void Pass(TPlayer player, GameTables tables, StageRow stage)
    {
        switch (StageKinds.Of(stage.ID))
        {
            case StageKind.MainStage when stage.ID == player.NextMainStageID:
                player.NextMainStageID = stage.ID + 1;
                break;
            case StageKind.Instance when stage.ID == NextInstanceId(player, stage.Chapter):
                player.NextInstanceIDs ??= [];
                player.NextInstanceIDs[stage.Chapter] = stage.ID + 1;
                break;
        }
    }

    /// <summary>Adds the stars a win earned to the stars the role holds on the stage (stars are never lost).</summary>
    public static void AddStars(TPlayer player, StageRow stage, int points, int lostPoints)
    {
        if (!stage.ShowStars)
        {
            return;
        }
        player.StageStars ??= [];
        var held = player.StageStars.TryGetValue(stage.ID, out var stars) && stars.Length == StarCount ? stars : new bool[StarCount];
        held[0] |= points >= stage.StarWinPoints;
        held[1] |= lostPoints <= stage.StarLostPoints;
        held[2] |= points - lostPoints >= stage.StarWinDiffPoints;
        player.StageStars[stage.ID] = held;
    }

    /// <summary>The stars the role holds on the campaign stages of a chapter.</summary>
    public static int ChapterStars(TPlayer player, GameTables tables, int chapter) =>
        (player.StageStars ?? []).Where(e => StageKinds.Of(e.Key) == StageKind.MainStage && tables.Stage(e.Key)?.Chapter == chapter)
            .Sum(e => e.Value.Count(star => star));

    /// <summary>The sure rewards of the stage for the role's court position (its definition's body type: 0 C, 1 F, 2 G).</summary>
    public static int[] SureRewards(StageRow stage, int bodyType) =>
        (bodyType switch { 0 => stage.SurelyRewardsC, 1 => stage.SurelyRewardsF, _ => stage.SurelyRewardsG }) ?? [];
}
