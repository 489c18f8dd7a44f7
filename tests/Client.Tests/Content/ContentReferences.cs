/*
 * Looks for broken references between the loaded game tables and returns one line of text per
 * finding, so an empty list means none was found. Check creates a private instance, runs one pass
 * per group of tables and returns the list to which the passes append. The passes share only that
 * list and read the tables without changing them, so their order decides just the order of the
 * lines. The tables live in static holders such as GameData and must be loaded before Check is
 * called. Small helpers record a problem and carry on instead of throwing, so one run can report
 * many broken rows.
 */
using System.Text.Json;
using Courtside.Client.AI;
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Shop.Recharge;

namespace Courtside.Client.Tests.Content;

/// <summary>
/// Walks the loaded tables and lists every identifier that one table names and the table it points into lacks:
/// stage opponents and rewards, chapter rewards and mercenaries, player skills and avatar parts, mercenary series,
/// item materials, upgrades and suits, card evolutions, shop goods, login rewards, tutorials and texts.
/// </summary>
public sealed class ContentReferences
{
    /// <summary>
    /// Findings in the order the passes meet them. The same text can occur twice, since nothing
    /// removes repeats.
    /// </summary>
    private readonly List<string> problems = new();
    /// <summary>
    /// These three table references are read once, when the instance is constructed, which is why
    /// Check makes a new instance per call, after the load.
    /// </summary>
    private readonly Dictionary<int, TItemData> items = GameData.DItemData;
    private readonly Dictionary<int, TSkillData> skills = GameData.DSkillData;
    private readonly Dictionary<int, TGreatPlayer> players = GameData.DPlayers;

    private ContentReferences()
    {
    }

    /// <summary>
    /// Only the tutorial pass uses contentRoot, to open GameData/stagetutorial.json beneath it; the
    /// others work on tables in memory. A file that cannot be read or parsed there ends the check
    /// with an exception, not with a line in the list.
    /// </summary>
    public static List<string> Check(string contentRoot)
    {
        var check = new ContentReferences();
        check.Stages();
        check.Chapters();
        check.Players();
        check.MercenarySeries();
        check.Items();
        check.Skills();
        check.Suits();
        check.Shops();
        check.Rewards();
        check.Tutorials(contentRoot);
        check.RoleCreation();
        return check.problems;
    }

    /// <summary>
    /// With no kinds given, an existing item of whatever kind passes. The missing case is tested
    /// first, so one bad identifier yields one line, never both messages.
    /// </summary>
    private void Item(string where, int id, params int[] kinds)
    {
        if (!items.TryGetValue(id, out var item))
        {
            problems.Add($"{where}: item {id} is missing");
        }
        else if (kinds.Length > 0 && !kinds.Contains(item.Kind))
        {
            problems.Add($"{where}: item {id} is of kind {item.Kind}, not {string.Join(" or ", kinds)}");
        }
    }

    /// <summary>
    /// A null list counts as having no references. Zeros inside a list are not skipped but looked
    /// up like other identifiers, so a caller whose rows use zero for an empty slot has to filter
    /// them out first.
    /// </summary>
    private void Items(string where, IEnumerable<int>? ids, params int[] kinds)
    {
        foreach (var id in ids ?? Array.Empty<int>())
        {
            Item(where, id, kinds);
        }
    }

    /// <summary>
    /// Zero and negative identifiers mean "no item" here and pass without a lookup.
    /// </summary>
    private void OptionalItem(string where, int id, params int[] kinds)
    {
        if (id > 0)
        {
            Item(where, id, kinds);
        }
    }

    /// <summary>
    /// Zero is looked up too, so callers for which a zero skill means an empty slot must test for
    /// it before the call.
    /// </summary>
    private void Skill(string where, int id)
    {
        if (!skills.ContainsKey(id))
        {
            problems.Add($"{where}: skill {id} is missing");
        }
    }

    private void Player(string where, int id)
    {
        if (!players.ContainsKey(id))
        {
            problems.Add($"{where}: player definition {id} is missing");
        }
    }

    /// <summary>
    /// The problem text is an ordinary argument and is built even when the condition holds.
    /// Expressions inside it must therefore cope with good and bad rows alike, hence the
    /// null-tolerant lengths in some of the messages.
    /// </summary>
    private void Require(bool holds, string problem)
    {
        if (!holds)
        {
            problems.Add(problem);
        }
    }

    /// <summary>
    /// Covers what a stage row points to: opponents, four reward lists, tip texts, a mission and a
    /// chapter row. It ends with the league levels, because they point back into the stage table.
    /// </summary>
    private void Stages()
    {
        var table = StageTable.Ins;
        foreach (var id in AllStageIds())
        {
            var stage = table.GetByID(id);
            var where = $"stage {id}";
            foreach (var player in stage.PlayerID ?? Array.Empty<int>())
            {
                Player(where, player);
            }
            Items(where + " sure rewards C", stage.SurelyRewardsC);
            Items(where + " sure rewards F", stage.SurelyRewardsF);
            Items(where + " sure rewards G", stage.SurelyRewardsG);
            Items(where + " rewards", stage.Rewards);
            foreach (var tip in stage.Tips ?? Array.Empty<int>())
            {
                Require(TextConst.HasText(tip), $"{where}: tip text {tip} is missing");
            }
            // A limit of 0 means that the stage depends on no mission.
            Require(stage.MissionLimit == 0 || GameData.DMissionData.ContainsKey(stage.MissionLimit),
                $"{where}: mission {stage.MissionLimit} is missing");
            // Campaign and instance chapters have separate rows, so the stage identifier decides
            // which of the two lookups applies. A stage that is neither needs no chapter row.
            if (TStageData.IsMainStage(id))
            {
                Require(StageChapterTable.Ins.HasMain(stage.Chapter), $"{where}: campaign chapter {stage.Chapter} has no row");
            }
            if (TStageData.IsInstance(id))
            {
                Require(StageChapterTable.Ins.HasInstance(stage.Chapter), $"{where}: instance chapter {stage.Chapter} has no row");
            }
        }
        foreach (var level in GameData.DPVPData.Values)
        {
            Require(table.HasByID(level.Stage), $"league level {level.Lv}: stage {level.Stage} is missing");
        }
    }

    /// <summary>
    /// Probes identifiers 1 to 4000 one by one and yields those that exist. A stage numbered above
    /// 4000 would not be visited, so the range has to grow with the table.
    /// </summary>
    private static IEnumerable<int> AllStageIds() =>
        Enumerable.Range(1, 4000).Where(StageTable.Ins.HasByID);

    private void Chapters()
    {
        // Counts up from 1 and stops at the first number without a row: with rows 1, 2 and 4, only
        // 1 and 2 are visited. A campaign stage that names the absent chapter 3 is reported by
        // Stages.
        for (var chapter = 1; StageChapterTable.Ins.HasMain(chapter); chapter++)
        {
            var row = StageChapterTable.Ins.GetMainStage(chapter)!;
            OptionalItem($"chapter {chapter} star reward 1", row.StarReward1);
            OptionalItem($"chapter {chapter} star reward 2", row.StarReward2);
            foreach (var mercenary in row.MercenaryIDs)
            {
                Player($"chapter {chapter} mercenaries", mercenary);
            }
        }
        foreach (var row in StageChapterTable.Ins.GetAllInstance())
        {
            Items($"instance chapter {row.Chapter} rewards", row.Rewards);
        }
    }

    private void Players()
    {
        // Every avatar part as a (kind, body type, avatar) triple. Tuples compare by value, so the
        // set answers each player's eight part lookups without another walk over the items.
        var parts = items.Values.Where(i => i.Kind <= 7).Select(i => (i.Kind, i.Position, i.Avatar)).ToHashSet();
        foreach (var player in players.Values)
        {
            var where = $"player {player.ID}";
            foreach (var skill in new[] { player.Skill1, player.Skill2, player.Skill3, player.Skill4, player.Skill5, player.Skill6 })
            {
                if (skill != 0)
                {
                    Skill(where, skill);
                }
            }
            // The first number of each pair is the item kind the part must have. For example, Hair
            // 2003 on a player of body type 1 needs an item with Kind 1, Position 1 and Avatar
            // 2003. An avatar of 0 or less means that nothing is worn there and passes.
            foreach (var (kind, avatar) in new[]
                     {
                         (0, player.Body), (1, player.Hair), (2, player.MHandDress), (3, player.Cloth), (4, player.Pants),
                         (5, player.Shoes), (6, player.AHeadDress), (7, player.ZBackEquip),
                     })
            {
                Require(avatar <= 0 || parts.Contains((kind, player.BodyType, avatar)),
                    $"{where}: no item of kind {kind} for body type {player.BodyType} has the avatar part {avatar}");
            }
            // A fragment item is optional, but when it is named it must be of kind 26.
            OptionalItem(where + " fragments", player.BuyUpgradeItemID, 26);
            Require(player.Group == 0 || GameData.DPlayerGroup.ContainsKey(player.Group), $"{where}: group {player.Group} is missing");
            // The valid levels run from 0 to one less than the number of base rate rows. If the
            // array is null the length counts as 0, so each player is reported.
            Require(player.AILevel >= 0 && player.AILevel < (GameData.BaseAttr?.Length ?? 0), $"{where}: AI level {player.AILevel} has no base rates");
            Require(AISkillLvTable.Ins.Has(player.AISkillLv), $"{where}: AI skill level {player.AISkillLv} is missing");
        }
        // The reverse direction of the group check above: a group can list a member that has no
        // player definition.
        foreach (var group in GameData.DPlayerGroup.Values)
        {
            foreach (var member in group.Players ?? Array.Empty<int>())
            {
                Player($"group {group.ID}", member);
            }
        }
    }

    /// <summary>
    /// For items of kind 25 and 26, Avatar holds a player definition identifier instead of a model.
    /// The pass ties the item, that player and the length of the player's upgrade series together.
    /// </summary>
    private void MercenarySeries()
    {
        foreach (var item in items.Values.Where(i => i.Kind is 25 or 26))
        {
            var where = $"mercenary item {item.ID}";
            Player(where, item.Avatar);
            // The last three digits of the item identifier must repeat the mercenary: an item
            // 26011 has to carry Avatar 11, since 26011 % 1000 = 11. This also limits such
            // mercenaries to identifiers below 1000.
            Require(item.ID % 1000 == item.Avatar, $"{where}: its identifier modulo 1000 is not its mercenary {item.Avatar}");
            // An absent player was already reported by the Player call above, so the series test
            // is skipped for it.
            if (players.TryGetValue(item.Avatar, out var first))
            {
                // A series takes five consecutive identifiers, so one that starts at 11 must end
                // at 11 + 4 = 15.
                Require(first.MaxUpgradeID == first.ID + 4, $"{where}: the series of {first.ID} ends at {first.MaxUpgradeID}, not at level 5");
            }
        }
    }

    private void Items()
    {
        foreach (var item in items.Values)
        {
            var where = $"item {item.ID}";
            // The count decides whether a material slot is in use. A slot with count 0 is ignored
            // whatever its identifier, while a positive count with identifier 0 is looked up and
            // reported if no such item exists.
            foreach (var (material, num) in new[]
                     {
                         (item.Material1, item.MaterialNum1), (item.Material2, item.MaterialNum2),
                         (item.Material3, item.MaterialNum3), (item.Material4, item.MaterialNum4),
                     })
            {
                if (num > 0)
                {
                    Item(where + " material", material, 19);
                }
            }
            // An upgrade has to stay within the item's own kind, so shoes cannot turn into
            // trousers.
            OptionalItem(where + " upgrade", item.UpgradeItem, item.Kind);
            // Items of kind 21 are skill cards: their Avatar is the identifier of a skill.
            if (item.Kind == 21)
            {
                Skill(where, item.Avatar);
            }
            Require(item.SuitItem == 0 || GameData.DSuitItem.ContainsKey(item.SuitItem), $"{where}: suit {item.SuitItem} is missing");
            Require(item.SuitCard == 0 || GameData.DSuitCard.ContainsKey(item.SuitCard), $"{where}: suit card {item.SuitCard} is missing");
            foreach (var stage in item.StageSource ?? Array.Empty<int>())
            {
                Require(StageTable.Ins.HasByID(stage), $"{where}: source stage {stage} is missing");
            }
        }
    }

    private void Skills()
    {
        foreach (var skill in skills.Values)
        {
            var where = $"skill {skill.ID}";
            if (skill.EvolutionSkill != 0)
            {
                Skill(where + " evolution", skill.EvolutionSkill);
            }
            foreach (var (material, num) in new[]
                     {
                         (skill.Material1, skill.MaterialNum1), (skill.Material2, skill.MaterialNum2),
                         (skill.Material3, skill.MaterialNum3),
                     })
            {
                if (num > 0)
                {
                    // No kind is passed, so evolution accepts an item of any kind as material,
                    // unlike the item materials, which must be of kind 19.
                    Item(where + " evolution material", material);
                }
            }
            // One experience step is needed per star, so MaxStar 5 asks for five entries. A null
            // array never equals a number, so it is reported even for a card with 0 stars, and the
            // message then shows 0 steps.
            Require(skill.UpgradeExp?.Length == skill.MaxStar, $"{where}: {skill.UpgradeExp?.Length ?? 0} experience steps for {skill.MaxStar} stars");
        }
        foreach (var recommend in GameData.SkillRecommends ?? Array.Empty<TSkillRecommend>())
        {
            foreach (var id in recommend.IDs ?? Array.Empty<int>())
            {
                Skill("skill recommendation", id);
            }
        }
    }

    private void Suits()
    {
        foreach (var suit in GameData.DSuitItem.Values)
        {
            // Zeros are dropped as empty slots, and a null list stays null, which Items accepts.
            // Kind 0, the body, is left out of the permitted kinds, so a suit cannot include one.
            Items($"suit {suit.ID} parts", suit.Items?.Where(id => id != 0), 1, 2, 3, 4, 5, 6, 7);
            // The card list is not filtered, so a zero in it would be looked up like any other
            // identifier.
            Items($"suit {suit.ID} cards", suit.Card, 21);
        }
        foreach (var card in GameData.DSuitCard.Values)
        {
            foreach (var group in new[] { card.Item1, card.Item2, card.Item3 })
            {
                Items($"suit card {card.ID}", group, 21);
            }
        }
    }

    private void Shops()
    {
        foreach (var mall in GameData.DMalls ?? Array.Empty<TMall>())
        {
            Items($"mall package {mall.Index}", mall.Item);
        }
        foreach (var box in GameData.DPickCost ?? Array.Empty<TPickCost>())
        {
            // Showcased cards must be of kind 21, while the other showcased items may be of any
            // kind.
            Items($"lottery box {box.ID} showcase", box.ShowCard, 21);
            Items($"lottery box {box.ID} showcase", box.ShowItem);
        }
        foreach (var offer in GameData.RechargeItems ?? Array.Empty<TRechargeItem>())
        {
            OptionalItem($"recharge offer {offer.ID}", offer.ItemID);
        }
        foreach (var ev in GameData.GameEvents ?? Array.Empty<TEvent>())
        {
            // For the first-purchase event, identifiers up to LastCurrencyID are taken out before
            // the lookup and are not required to exist as items. Other events have their whole
            // list checked.
            Items($"event {ev.ID}", ev.ID == TEvent.FirstPurchaseID ? ev.ItemIDs?.Where(id => id > UIFirstBuy.LastCurrencyID).ToArray() : ev.ItemIDs);
            // Three items with two counts are reported, and so is one array without the other. If
            // both are null the lengths compare equal and the event passes.
            Require(ev.ItemIDs?.Length == ev.ItemNums?.Length, $"event {ev.ID}: items and counts differ in length");
        }
    }

    private void Rewards()
    {
        // A mission row that the loader rejects stays in the array but does not enter the map, so
        // unequal counts reveal rejected rows. The line cannot name them; the loader's own error
        // log does.
        Require((GameData.MissionData?.Length ?? 0) == GameData.DMissionData.Count, "some mission rows are not valid");
        foreach (var mission in GameData.DMissionData.Values)
        {
            Items($"mission {mission.ID}", mission.AwardID?.Where(id => id > 0));
            Require(mission.PrivousID == 0 || GameData.DMissionData.ContainsKey(mission.PrivousID),
                $"mission {mission.ID}: previous mission {mission.PrivousID} is missing");
        }
        foreach (var board in GameData.DRankArray ?? Array.Empty<TRank>())
        {
            foreach (var tier in new[] { board.RewardItem1, board.RewardItem2, board.RewardItem3, board.RewardItem4 })
            {
                Items($"rank board {board.Index}", tier);
            }
        }
        // Login rewards can only be asked for by date here, so each month from 2000 to 2100 is
        // probed and months without a row are passed over.
        for (var year = 2000; year <= 2100; year++)
        {
            for (var month = 1; month <= 12; month++)
            {
                if (DailyTable.Ins.GetByDate(year, month) is { } row)
                {
                    // A row must yield one reward per slot. The difference in the message is the
                    // number of slots without one.
                    Require(row.ReviseRewards.Length == TDailyData.SlotCount,
                        $"login rewards {year}-{month}: {TDailyData.SlotCount - row.ReviseRewards.Length} slots name no item");
                }
            }
        }
        // Milestones are read by position until the lookup returns null, so their number need not
        // be known.
        for (var i = 0; LifetimeTable.Ins.GetByIndex(i) is { } milestone; i++)
        {
            // Slots with a positive count are the ones in use. Counts of 5, 1 and 0 make two
            // slots, so exactly two rewards must have been resolved.
            var slots = new[] { milestone.ItemNum1, milestone.ItemNum2, milestone.ItemNum3 }.Count(n => n > 0);
            Require(milestone.Rewards.Length == slots, $"lifetime milestone {milestone.LoginNum}: a reward names no item");
        }
    }

    /// <summary>
    /// Checks tutorials from three sides: levels that start one, tutorial lines that name a stage,
    /// and stage scripts. The script events are read again from the JSON file, while the rest comes
    /// from the loaded tables.
    /// </summary>
    private void Tutorials(string contentRoot)
    {
        foreach (var level in GameData.DExpData.Values.Where(l => l.TutorialID > 0))
        {
            // Tutorial lines are keyed by tutorial identifier times LinesPerTutorial plus the line
            // number. Adding 1 asks for the first line, which stands for the tutorial as a whole.
            Require(GameData.DTutorial.ContainsKey(level.TutorialID * TTutorial.LinesPerTutorial + 1),
                $"level {level.Lv}: tutorial {level.TutorialID} is missing");
        }
        // Only for these three kinds is Value taken as a stage identifier.
        foreach (var line in GameData.DTutorial.Values.Where(l => l.Kind is TTutorial.KindStageStart or TTutorial.KindStageEnd or TTutorial.KindAfterStage))
        {
            Require(StageTable.Ins.HasByID(line.Value), $"tutorial {line.ID}: stage {line.Value} is missing");
        }
        foreach (var (stage, script) in GameData.DStageTutorial)
        {
            Require(StageTable.Ins.HasByID(stage), $"stage script {stage}: the stage is missing");
            Require(script.Events is { Length: > 0 }, $"stage script {stage}: no events");
        }
        // The script events' members belong to the match tutorial, so their references are read from the file.
        using var file = JsonDocument.Parse(File.ReadAllText(Path.Combine(contentRoot, "GameData", "stagetutorial.json")));
        // GetProperty throws when a property is absent, so each script needs ID and Events, and
        // each event needs the fields read below, even when their value is not used.
        foreach (var script in file.RootElement.EnumerateArray())
        {
            var stage = script.GetProperty("ID").GetInt32();
            // Kept as a list because its count is the upper bound for the links between events.
            var events = script.GetProperty("Events").EnumerateArray().ToList();
            foreach (var ev in events)
            {
                var kind = ev.GetProperty("Kind").GetInt32();
                var value1 = ev.GetProperty("Value1").GetInt32();
                // Value1 names a message tutorial in two cases: the event itself is of kind 6, or
                // its condition is of kind 7 or 9.
                if (kind == 6 || ev.GetProperty("ConditionKind").GetInt32() is 7 or 9)
                {
                    Require(GameData.DTutorial.ContainsKey(value1 * TTutorial.LinesPerTutorial + 1),
                        $"stage script {stage}: message tutorial {value1} is missing");
                }
                // Events of kind 14 carry a skill identifier in Value3.
                if (kind == 14)
                {
                    Skill($"stage script {stage}", ev.GetProperty("Value3").GetInt32());
                }
                foreach (var link in new[] { "OtherEventID", "NextEventID" })
                {
                    var target = ev.GetProperty(link).GetInt32();
                    // Links are compared with the number of events: in a script of four, 3 is the
                    // highest target that passes and 4 is reported. Zero and negative targets
                    // pass.
                    Require(target < events.Count, $"stage script {stage}: {link} {target} is past the last event");
                }
            }
        }
    }

    /// <summary>
    /// Each of the three positions must be offered at least one part of kinds 0, 1, 3, 4 and 5, and
    /// each offered part must fit both its kind and the position.
    /// </summary>
    private void RoleCreation()
    {
        var table = CreateRoleTable.Ins;
        Require(table.GetSuiteNum() > 0, "role creation offers no suit");
        foreach (var position in new[] { EPlayerPostion.C, EPlayerPostion.F, EPlayerPostion.G })
        {
            var offered = new (int Kind, List<int> Parts)[]
            {
                (0, new List<int>(table.GetBodies(position))), (1, new List<int>(table.GetHairs(position))),
                (3, new List<int>(table.GetCloths(position))), (4, new List<int>(table.GetPants(position))),
                (5, new List<int>(table.GetShoes(position))),
            };
            foreach (var (kind, parts) in offered)
            {
                Require(parts.Count > 0, $"role creation offers no part of kind {kind} for {position}");
                foreach (var id in parts)
                {
                    // An unknown identifier fails at the lookup, so the conditions after it are
                    // not evaluated on a missing item. The numeric value of the position enum has
                    // to equal the item's Position.
                    Require(items.TryGetValue(id, out var item) && item.Kind == kind && item.Position == (int)position,
                        $"role creation {position}: {id} is no item of kind {kind} for that position");
                }
            }
        }
    }
}
