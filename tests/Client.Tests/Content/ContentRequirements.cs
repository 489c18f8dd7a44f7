/*
 * Checks that the loaded content is large and complete enough for the game's features, and returns
 * one line of text for each demand that is not met. Check creates a private instance, runs five
 * independent passes over stages, players, skills, items and the remaining tables, and returns
 * their shared list. Unlike a reference check, the passes start from fixed identifiers, kinds and
 * minimum counts written here and look for them in the data. The static tables must be loaded
 * first, and one demand, the login rewards, also depends on the current year.
 */
using Courtside.Client.AI;
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;

namespace Courtside.Client.Tests.Content;

/// <summary>
/// Lists what the loaded content lacks of what the game's features ask for: the stage ranges of every mode, the
/// players the code names by identifier, skill kinds for every situation, items of every kind, the firing table and
/// the other tables that must be complete.
/// </summary>
public sealed class ContentRequirements
{
    /// <summary>
    /// The constants that begin with Min are lower bounds and MaxLotteryBoxes is an upper one.
    /// StagesPerChapter, MercenaryLevels and AILevels are exact, so more rows than that are
    /// reported as well as fewer.
    /// </summary>
    public const int MinCampaignChapters = 5;
    public const int StagesPerChapter = 10;
    public const int MinInstanceChapters = 3;
    public const int MinCourts = 3;
    public const int MinMercenarySeries = 20;
    public const int MercenaryLevels = 5;
    public const int MinSkillCards = 60;
    public const int MinPartsPerKind = 8;
    public const int MaxLotteryBoxes = 10;
    public const int AILevels = 20;
    /// <summary>
    /// Active cards count for FiredKinds only from this identifier upwards.
    /// </summary>
    public const int ActiveSkillIdStart = 10000;

    /// <summary>
    /// Each of these kinds needs at least one active card, otherwise Skills reports it.
    /// </summary>
    private static readonly int[] FiredKinds = { 40, 60, 70, 140, 150, 160, 161, 170, 171, 180, 210, 300, 310 };
    /// <summary>
    /// Each of these kinds needs a passive card with a situation text. Some, such as 40 and 60, are
    /// also in FiredKinds and so need both an active and a passive card.
    /// </summary>
    private static readonly int[] PassiveSituationKinds = { 10, 20, 30, 40, 50, 60, 110, 120, 130, 140, 150, 160, 170, 180, 190, 220, 230, 231, 232 };
    /// <summary>
    /// Each name is looked up as it stands and again with "Def" appended, so these twelve names
    /// require 24 rows in the firing table.
    /// </summary>
    private static readonly string[] FiringSituations = { "Win", "PVPWin", "ScoreDiff", "LostPoints", "Score", "Dunk", "Point3", "Point2", "Elbow", "Push", "Steal", "Block" };
    private static readonly int[] CurrencyRows = { 93201, 93110, 93901, 94001, 93301 };
    private static readonly int[] NamedPlayers = { 1, 2, 3, 31, 32, 33, 50, 60, 70 };

    private readonly List<string> problems = new();

    public static List<string> Check()
    {
        var check = new ContentRequirements();
        check.Stages();
        check.Players();
        check.Skills();
        check.Items();
        check.Tables();
        return check.problems;
    }

    /// <summary>
    /// The message is built before the call whether or not the condition holds, so it must not read
    /// anything that a failed condition leaves unavailable.
    /// </summary>
    private void Require(bool holds, string problem)
    {
        if (!holds)
        {
            problems.Add(problem);
        }
    }

    private static bool Has(int stage) => StageTable.Ins.HasByID(stage);

    private void Stages()
    {
        var table = StageTable.Ins;
        // Each of these stages needs two things, a stage row and a script, and the lack of either
        // is reported on its own.
        foreach (var stage in new[] { 97, 98, 99, 100 })
        {
            Require(Has(stage), $"tutorial stage {stage} is missing");
            Require(GameData.DStageTutorial.ContainsKey(stage), $"tutorial stage {stage} has no script");
        }
        Require(table.MainStageMaxChapter >= MinCampaignChapters, $"only {table.MainStageMaxChapter} campaign chapters");
        for (var chapter = 1; chapter <= table.MainStageMaxChapter; chapter++)
        {
            // A missing chapter becomes an empty list, which is reported as having 0 stages. The
            // Count tests below keep stages[^1] from being read on it.
            var stages = table.GetMainStageByChapter(chapter) ?? new List<TStageData>();
            Require(stages.Count == StagesPerChapter, $"campaign chapter {chapter} has {stages.Count} stages");
            // The last stage of the list is taken as the boss and must be of kind 9, so the check
            // relies on the order in which the table returns a chapter's stages.
            Require(stages.Count > 0 && stages[^1].Kind == 9, $"campaign chapter {chapter} does not end with a boss");
            // Compares the bosses of neighbouring chapters. Experience must rise while the cost
            // may stay level: after a boss with 100 experience and cost 6, one with 101 and 6
            // passes, but one with 100 and 6 does not. The comparison is skipped if either chapter
            // has no stages.
            if (chapter > 1 && table.GetMainStageByChapter(chapter - 1) is { Count: > 0 } before && stages.Count > 0)
            {
                Require(stages[^1].Exp > before[^1].Exp && stages[^1].CostValue >= before[^1].CostValue,
                    $"campaign chapter {chapter}'s boss pays or costs less than chapter {chapter - 1}'s");
            }
        }
        // The range starts at 97 and has 904 numbers, so it ends at 1000.
        var campaign = Enumerable.Range(97, 904).Where(Has).ToList();
        // Compares the identifiers found with an unbroken run of equal length. For 97, 98 and 100
        // the run is 97, 98 and 99, so the gap shows at the third entry.
        Require(campaign.SequenceEqual(Enumerable.Range(97, campaign.Count)), "campaign stages do not follow one another from 97");
        var instanceChapters = StageChapterTable.Ins.GetAllInstance();
        Require(instanceChapters.Count >= MinInstanceChapters, $"only {instanceChapters.Count} instance chapters");
        foreach (var chapter in instanceChapters)
        {
            // Two is the least that allows one ordinary stage and a boss after it.
            Require(table.GetInstanceStagesByChapter(chapter.Chapter).Count >= 2, $"instance chapter {chapter.Chapter} has no boss after its stages");
        }
        // Both ends of each range belong to it, so the league alone needs 21 stages, 10 to 30.
        foreach (var (first, last, what) in new[] { (10, 30, "league"), (31, 35, "king"), (51, 60, "friendly"), (61, 70, "live") })
        {
            for (var stage = first; stage <= last; stage++)
            {
                Require(Has(stage), $"{what} stage {stage} is missing");
            }
        }
        for (var stage = 31; stage <= 35; stage++)
        {
            // A stage without a player array fails too, because a null length is not equal to 3.
            Require(table.GetByID(stage).PlayerID?.Length == 3, $"king stage {stage} does not field three players");
        }
        // Counts different court numbers, not stages, so many stages on one court add only one.
        var courts = Enumerable.Range(1, 4000).Where(Has).Select(id => table.GetByID(id).CourtNo).Distinct().Count();
        Require(courts >= MinCourts, $"only {courts} courts are used");
    }

    private void Players()
    {
        foreach (var id in NamedPlayers)
        {
            Require(GameData.DPlayers.ContainsKey(id), $"player definition {id} is missing");
        }
        // Only level 1 rows are counted, so a series of five rows counts once. A series qualifies
        // if its fragment item exists and its last identifier is the first plus 4, as with 11 and
        // 15.
        var series = GameData.DPlayers.Values.Where(p => p.Lv == 1 && GameData.DItemData.ContainsKey(p.BuyUpgradeItemID))
            .Count(p => p.MaxUpgradeID == p.ID + MercenaryLevels - 1);
        Require(series >= MinMercenarySeries, $"only {series} mercenary series of {MercenaryLevels} levels");
        // Exactly 20 rows are required; a null array fails and is shown as 0.
        Require(GameData.BaseAttr?.Length == AILevels, $"base rates for {GameData.BaseAttr?.Length ?? 0} AI levels");
        Require(AISkillLvTable.Ins.Count > 0, "no AI skill level");
    }

    private void Skills()
    {
        var skills = GameData.DSkillData.Values.ToList();
        Require(skills.Count >= MinSkillCards, $"only {skills.Count} skill cards");
        foreach (var kind in FiredKinds)
        {
            // All three conditions must be met by the same card: kind, identifier of at least
            // 10000, and not passive.
            Require(skills.Any(s => s.Kind == kind && s.ID >= ActiveSkillIdStart && !s.IsPassive), $"no active card of kind {kind}");
        }
        foreach (var kind in PassiveSituationKinds)
        {
            Require(skills.Any(s => s.Kind == kind && s.IsPassive && !string.IsNullOrEmpty(s.Situation)), $"no passive card of kind {kind}");
        }
        Require(skills.Any(s => s.Kind == 1), "no material card");
        for (var quality = 1; quality <= 5; quality++)
        {
            Require(skills.Any(s => s.Quality == quality), $"no card of quality {quality}");
        }
        // At least three different star maximums must occur among all the cards.
        Require(skills.Select(s => s.MaxStar).Distinct().Count() >= 3, "cards do not vary in their stars");
        foreach (var suffix in new[] { "", "Def" })
        {
            foreach (var situation in FiringSituations)
            {
                // The pattern fails both for a missing row and for a row whose list of skill kinds
                // is empty.
                Require(AIFireActiveSkillTable.Ins.GetByStageWinSituation(situation + suffix) is { SkillKinds.Count: > 0 },
                    $"the AI fires nothing in {situation + suffix}");
            }
        }
    }

    private void Items()
    {
        var items = GameData.DItemData.Values.ToList();
        // Three body types times eight kinds make 24 combinations, each of which needs at least
        // MinPartsPerKind parts.
        for (var body = 0; body <= 2; body++)
        {
            for (var kind = 0; kind <= 7; kind++)
            {
                var parts = items.Where(i => i.Kind == kind && i.Position == body).ToList();
                Require(parts.Count >= MinPartsPerKind, $"{parts.Count} parts of kind {kind} for body type {body}");
                // Avatar packs a model and a texture as model * 1000 + texture: 2003 is model 2
                // with texture 3. Values such as 5001 or 2007 are out of range. With no parts at
                // all this test passes, and the count above reports the gap.
                Require(parts.All(p => p.Avatar / 1000 is >= 1 and <= 4 && p.Avatar % 1000 is >= 1 and <= 6),
                    $"a part of kind {kind} for body type {body} lies outside models 1 to 4 and textures 1 to 6");
            }
        }
        foreach (var kind in new[] { 11, 12, 13, 14, 15, 16, 17, 18, 19, 21, 25, 26, 45, 51, 52, 53, 54, 55, 56, 57, 58, 59 })
        {
            Require(items.Any(i => i.Kind == kind), $"no item of kind {kind}");
        }
        foreach (var id in CurrencyRows)
        {
            Require(GameData.DItemData.ContainsKey(id), $"currency item {id} is missing");
        }
        Require(GameData.DStartPointData.Count > 0, "no start-point item");
        Require(GameData.DBuildData.Count > 0, "no building skin");
    }

    private void Tables()
    {
        // A null table counts as 0 boxes and fails the lower bound.
        var boxes = GameData.DPickCost?.Length ?? 0;
        Require(boxes is > 0 and <= MaxLotteryBoxes, $"{boxes} lottery boxes");
        for (var period = 0; period <= 3; period++)
        {
            Require(GameData.DMissionData.Values.Any(m => m.TimeKind == period), $"no mission of period {period}");
        }
        for (var level = 1; level <= 9; level++)
        {
            Require(GameData.DPVPData.ContainsKey(level), $"league level {level} is missing");
        }
        // Leaves out Unknown and each value from SpecialC upwards; the remaining kinds need at
        // least one play each.
        foreach (var kind in Enum.GetValues<ETacticalKind>().Where(k => k is not ETacticalKind.Unknown and < ETacticalKind.SpecialC))
        {
            Require(TacticalTable.Ins.GetCount(kind) > 0, $"no play of kind {kind}");
        }
        // Yields clips 0 to 11 and 100 to 112, 25 in all.
        foreach (var clip in Enumerable.Range(0, 12).Concat(Enumerable.Range(100, 13)))
        {
            // Comparing with true turns the null result of a missing table into a failure for each
            // clip.
            Require(GameData.BasketShootPosition?.Any(p => p.AnimationName == "BasketballAction_" + clip) == true,
                $"hoop clip {clip} has no shot position");
        }
        // The year comes from the clock in UTC, so the login table must cover all twelve months of
        // the year in which the check runs.
        var year = DateTime.UtcNow.Year;
        for (var month = 1; month <= 12; month++)
        {
            Require(DailyTable.Ins.HasByDate(year, month), $"no login rewards for {year}-{month}");
        }
        Require(LifetimeTable.Ins.HasByIndex(0), "no lifetime milestone");
        Require(DiamondsTable.Ins.Has(TDiamondData.EKind.ResetDailyChallenge), "no price ladder for daily resets");
        // All is true for an empty list, so the count in front makes sure that there are rows.
        // After that, each building needs a highest level above 0.
        Require(GameData.DArchitectureExp.Count > 0 && GameData.DBuildHightestLvs.All(lv => lv > 0), "a building has no upgrade level");
        Require(GameData.Videos is { Length: > 0 }, "no lobby video");
        Require(TeamNameTable.Ins.TeamNameAy is { Length: > 0 }, "no team-name parts");
        Require(GameData.DBillboard.Keys.Any(k => k > 0), "no chat channel title");
        // Runs the loaded list on a real sentence: the five-letter word must come back as three
        // stars and the word before it unchanged.
        Require(DirtyWordTable.Ins.ReplaceDirtyWords("you idiot") == "you ***", "the bad-word list does not mask a plain insult");
        Require(DirtyWordTable.Ins.Refused.Count == 0, "a bad word cannot be matched in linear time: " + string.Join(", ", DirtyWordTable.Ins.Refused));
        Require(GameData.GameEvents?.Any(e => e.ID == 1) == true, "no first-purchase event");
        // A null array fails as well, since comparing null with 2 gives false.
        Require(GameData.GameEventTimes?.Length >= 2, "the event windows of both event kinds are missing");
        // The cards are recognised by their kinds, -1 for VIP and -2 for SVIP, so this fails if
        // the mall rows did not fill them.
        Require(GameData.HaveOnsale && GameData.VIPData.Kind == -1 && GameData.SVIPData.Kind == -2, "the mall lacks its sale bundles or VIP cards");
    }
}
