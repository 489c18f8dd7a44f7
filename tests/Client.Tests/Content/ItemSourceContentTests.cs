/*
 * Cross-checks stage.json against item.json from the raw files. A first pass over the stages
 * builds a reverse index from item to the stages that list it, and a second pass compares that
 * index with the StageSource of each item. The index has to be complete before the items are read.
 * Mismatches are gathered in a list and asserted at the end, so one failing run shows them
 * together.
 */
using System.Text.Json;
using Courtside.Client.Tests.Support;

namespace Courtside.Client.Tests.Content;

/// <summary>
/// The built-in items and stages agree on where an item is found: an item that a campaign or instance stage hands out
/// names such a stage in its sources (so its 'where to get it' popup leads there), and every stage it names does
/// hand it out.
/// </summary>
public sealed class ItemSourceContentTests
{
    /// <summary>
    /// Splits stage ids into two ranges: 2000 still counts as a campaign stage, 2001 is the first
    /// instance stage.
    /// </summary>
    private const int FirstInstanceStage = 2001;
    private static readonly int[] TutorialStages = [97, 98, 99, 100];
    private static readonly string[] RewardColumns = ["SurelyRewardsC", "SurelyRewardsF", "SurelyRewardsG", "Rewards"];

    [Fact]
    public void An_item_a_stage_hands_out_leads_to_such_a_stage_and_only_to_stages_that_hand_it_out()
    {
        var root = Path.Combine(ClientHost.RepositoryContent(), "GameData");
        var droppers = new Dictionary<int, HashSet<int>>();
        using var stages = JsonDocument.Parse(File.ReadAllText(Path.Combine(root, "stage.json")));
        foreach (var stage in stages.RootElement.EnumerateArray())
        {
            var id = stage.GetProperty("ID").GetInt32();
            // A skipped stage never enters the index, so an item that names stage 97 as a source
            // is reported as not handed out there.
            if (TutorialStages.Contains(id))
            {
                continue;
            }
            foreach (var column in RewardColumns)
            {
                // GetProperty throws on an absent column, so a stage that gives nothing still
                // needs an empty array. The set absorbs an item repeated across columns.
                foreach (var item in stage.GetProperty(column).EnumerateArray())
                {
                    (droppers.TryGetValue(item.GetInt32(), out var set) ? set : droppers[item.GetInt32()] = []).Add(id);
                }
            }
        }
        var problems = new List<string>();
        var instanceLinks = 0;
        using var items = JsonDocument.Parse(File.ReadAllText(Path.Combine(root, "item.json")));
        foreach (var item in items.RootElement.EnumerateArray())
        {
            var id = item.GetProperty("ID").GetInt32();
            var sources = item.GetProperty("StageSource").EnumerateArray().Select(s => s.GetInt32()).ToList();
            var dropped = droppers.GetValueOrDefault(id) ?? [];
            // The ranges are judged apart, and one source per range is enough. With drops from 5,
            // 6 and 2003, sources 6 and 2003 pass, while source 6 alone is reported for the
            // instance range.
            foreach (var kind in new Func<int, bool>[] { s => s < FirstInstanceStage, s => s >= FirstInstanceStage })
            {
                if (dropped.Any(kind) && !sources.Any(kind))
                {
                    problems.Add($"item {id}: dropped by {string.Join(",", dropped.Where(kind))}, sources {string.Join(",", sources)}");
                }
            }
            problems.AddRange(sources.Where(s => !dropped.Contains(s)).Select(s => $"item {id}: source {s} does not hand it out"));
            instanceLinks += sources.Count(s => s >= FirstInstanceStage);
        }

        // Without this check, data with no instance sources at all could pass unnoticed.
        Assert.True(instanceLinks > 0, "no item leads to an instance stage");
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }
}
