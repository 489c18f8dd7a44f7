/*
 * Compares numbers in the built-in content with what the player is told about them. The mission
 * test reads the text columns from the raw JSON and takes the expected numbers from the row state
 * code; the reward test pools several reward lists into one; the two offer tests recompute bonuses
 * from price and yield. The test class instance, and with it the BuiltInContent, is created anew
 * for each test and disposed afterwards.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.UI.Shop.Rewards.Missions;

namespace Courtside.Client.Tests.Content;

/// <summary>
/// What the built-in content says beside a number agrees with the number: a mission's description names the targets
/// its progress bar counts to, and a currency pack (whose name carries its whole amount) is never handed out with a
/// count that the reward cell would show beside that name.
/// </summary>
public sealed partial class RewardTextContentTests : IDisposable
{
    private readonly BuiltInContent content = new();

    public void Dispose() => content.Dispose();

    [Fact]
    public void A_mission_names_exactly_the_targets_its_progress_shows()
    {
        var problems = new List<string>();
        using var file = JsonDocument.Parse(File.ReadAllText(Path.Combine(content.ContentRoot, "GameData", "mission.json")));
        foreach (var row in file.RootElement.EnumerateArray())
        {
            var kind = row.GetProperty("Kind").GetInt32();
            // Raw values go through MissionRowState.Adjusted, so a change it makes to a target is
            // expected in the text as well. As a set, repeated targets count once and order is
            // ignored.
            var targets = row.GetProperty("Value").EnumerateArray()
                .Select(v => (int)MissionRowState.Adjusted(kind, 0, v.GetInt32(), false, 0).Target).ToHashSet();
            foreach (var column in new[] { "nameEN", "nameTW", "explainEN", "explainTW" })
            {
                var text = row.GetProperty(column).GetString() ?? string.Empty;
                // Each unbroken run of digits is one number, so "1,000" reads as 1 and 0 and would
                // not match a target of 1000. Targets have to be written without separators.
                var named = Number().Matches(text).Select(m => int.Parse(m.Value, System.Globalization.CultureInfo.InvariantCulture)).ToHashSet();
                // Explanations must name exactly the targets: for 5 and 10, a text with just 5
                // fails, and so does one with an extra 3. Names may hold no digits at all.
                if (column.StartsWith("explain", StringComparison.Ordinal) ? !named.SetEquals(targets) : named.Count > 0)
                {
                    problems.Add($"mission {row.GetProperty("ID").GetInt32()} {column} \"{text}\" against targets {string.Join("/", targets)}");
                }
            }
        }

        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void A_currency_pack_is_given_once_wherever_a_reward_lists_it()
    {
        var given = new List<(string Where, int ItemID, int Count)>();
        // The walk ends at the first index that yields null.
        for (var i = 0; LifetimeTable.Ins.GetByIndex(i) is { } milestone; i++)
        {
            given.AddRange(milestone.Rewards.Select(r => ($"lifetime {milestone.LoginNum}", r.ItemID, r.ItemNum)));
        }
        // Depends on the day of the run: the table needs an entry for the current UTC month, and
        // that month's rewards are the ones checked.
        var month = DailyTable.Ins.GetByDate(DateTime.UtcNow.Year, DateTime.UtcNow.Month);
        Assert.NotNull(month);
        given.AddRange(month!.ReviseRewards.Select((r, day) => ($"login day {day + 1}", r.ItemID, r.ItemNum)));
        foreach (var ev in GameData.GameEvents ?? [])
        {
            // Zip stops at the shorter list, so an item without a matching count is left out.
            given.AddRange((ev.ItemIDs ?? []).Zip(ev.ItemNums ?? []).Select(p => ($"event {ev.ID}", p.First, p.Second)));
        }
        foreach (var mission in GameData.DMissionData.Values)
        {
            given.AddRange((mission.AwardID ?? []).Zip(mission.AwardNum ?? []).Select(p => ($"mission {mission.ID}", p.First, p.Second)));
        }
        // Exchange events are exempt. They are matched by label, so this string must stay
        // identical to the one built for events above.
        var exchanged = (GameData.GameEvents ?? []).Where(e => e.Kind == TEvent.KindExchange).Select(e => $"event {e.ID}").ToHashSet();

        // A count of 0 is reported just like 2. Ids absent from the item table are passed over.
        var counted = given.Where(g => !exchanged.Contains(g.Where) && g.Count != 1
            && GameData.DItemData.TryGetValue(g.ItemID, out var item) && item.IsCurrencyPack)
            .Select(g => $"{g.Where}: item {g.ItemID} x{g.Count}").ToList();

        Assert.True(given.Count > 0);
        Assert.True(counted.Count == 0, string.Join("\n", counted));
    }

    [Theory]
    [InlineData(TRechargeItem.KindMoney)]
    [InlineData(TRechargeItem.KindStamina)]
    public void A_larger_offer_gives_more_per_diamond_by_the_bonus_its_badge_shows(int kind)
    {
        var offers = (GameData.RechargeItems ?? []).Where(r => r.Kind == kind).OrderBy(r => r.Order).ToList();
        // A money offer yields the value of the item it sells, so that item must exist in the
        // table; the other kind carries the amount itself.
        double Gain(TRechargeItem r) => kind == TRechargeItem.KindMoney ? GameData.DItemData[r.ItemID].Value : r.Value;
        double Rate(TRechargeItem r) => Gain(r) / r.Price;

        Assert.True(offers.Count > 1);
        var baseRate = Rate(offers[0]);
        Assert.All(offers.Zip(offers.Skip(1)), pair =>
        {
            Assert.True(pair.Second.Price > pair.First.Price && Rate(pair.Second) >= Rate(pair.First),
                $"offer {pair.Second.ID}: {Gain(pair.Second)} for {pair.Second.Price} after {Gain(pair.First)} for {pair.First.Price}");
        });
        // Bonuses are measured from the first offer by Order. If that gives 100 for 10, the base
        // rate is 10, and an offer with bonus 20 must give 12 per diamond, such as 240 for 20.
        // Rates are compared to two decimals.
        Assert.All(offers, o => Assert.Equal(baseRate * (100 + o.Bonus) / 100, Rate(o), 2));
    }

    [Fact]
    public void A_diamond_pack_gives_more_per_dollar_by_the_bonus_its_badge_shows()
    {
        var packs = (GameData.DMalls ?? []).Where(m => m.Kind == TMall.KindNormal).OrderBy(m => m.Order).ToList();
        double Rate(TMall m) => m.Diamonds / m.Price;

        Assert.True(packs.Count > 1);
        // The ratio of actual to promised rate may be off by two percent. With a base of 100 per
        // dollar and bonus 10, 110 is promised and 107.8 to 112.2 passes.
        Assert.All(packs, p => Assert.InRange(Rate(p) / (Rate(packs[0]) * (100 + p.Bonus) / 100), 0.98, 1.02));
    }

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Number();
}
