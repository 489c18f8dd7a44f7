/*
 * Checks how WeightedRandomizer turns weights into slices of the range from 0 to 1 and picks the
 * symbol whose slice holds the random value. Slices run from the smallest weight to the largest,
 * with ties in the order added. Most tests put a Fixed provider in place so the drawn value is
 * known; the others keep the picker's own provider and seed GameRandom.
 */
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.AI;
using Courtside.Client.Foundation.Chanceloom;
using Courtside.Engine.Hosting;
using Courtside.Engine.Logging;

namespace Courtside.Client.Tests.Foundation;

public sealed class WeightedRandomizerTests
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// Sorted by weight, the slices end at 0.05 (100), 0.25 (200), 0.60 (400) and 1.00 (300). So
    /// 0.59 gives 400 and 0.61 gives 300, although 300 was added first.
    /// </summary>
    [Theory]
    [InlineData(0.04, 100)]
    [InlineData(0.06, 200)]
    [InlineData(0.59, 400)]
    [InlineData(0.61, 300)]
    public void Cumulative_weights_map_a_random_value_onto_the_symbol_owning_that_slice(double value, int expected)
    {
        var picker = Picker((100, 5), (200, 20), (300, 40), (400, 35));
        picker.Provider = new Fixed(value);

        Assert.Equal(expected, picker.GetNext());
    }

    [Fact]
    public void Draws_follow_the_weights_over_many_draws_with_a_fixed_seed()
    {
        // The seed makes the counts repeatable, so the narrow ranges below cannot fail by chance
        // from run to run.
        GameRandom.Seed(20240611);
        var picker = Picker((100, 5), (200, 20), (300, 40), (400, 35));
        var counts = new Dictionary<int, int> { [100] = 0, [200] = 0, [300] = 0, [400] = 0 };
        const int draws = 100_000;
        for (var i = 0; i < draws; i++)
        {
            counts[picker.GetNext()]++;
        }

        Assert.InRange(counts[100] / (double)draws, 0.045, 0.055);
        Assert.InRange(counts[200] / (double)draws, 0.19, 0.21);
        Assert.InRange(counts[300] / (double)draws, 0.39, 0.41);
        Assert.InRange(counts[400] / (double)draws, 0.34, 0.36);
    }

    [Fact]
    public void A_draw_of_exactly_one_above_the_rounded_last_share_answers_the_largest_with_a_warning()
    {
        // The shares of 1, 1, 7, 7 and 7 accumulate to just under 1 as floats.
        var picker = Picker((1, 1), (2, 1), (3, 7), (4, 7), (5, 7));
        // No slice reaches 1.0 here, so the picker falls back to its last and largest entry:
        // symbol 5, added last of the three with weight 7.
        picker.Provider = new Fixed(1.0);
        using var log = Log.Capture();

        Assert.Equal(5, picker.GetNext());
        Assert.Contains(log.Warnings, l => l.Text == "Item is null");
    }

    [Fact]
    public void Equal_weights_keep_the_order_they_were_added_in_across_redraws()
    {
        var picker = Picker((8, 10), (6, 10), (4, 10));
        picker.Provider = new Fixed(0.3);
        Assert.Equal(8, picker.GetNext());
        // The total becomes 60, so 8 ends at 0.167, 6 at 0.333 and 4 at 0.5; 0.33 therefore falls
        // to 6.
        picker.AddOrUpdate(2, 30f);
        picker.Provider = new Fixed(0.33);
        Assert.Equal(6, picker.GetNext());
        // Without 6 the total is 50: 8 ends at 0.2 and 4 at 0.4, so 0.3 moves on to 4.
        picker.Remove(6);
        picker.Provider = new Fixed(0.3);
        Assert.Equal(4, picker.GetNext());
    }

    [Fact]
    public void Updates_removals_zero_and_negative_weights_keep_one_entry_per_symbol_and_renormalise()
    {
        var picker = Picker((3, 50), (7, 25), (9, 25));
        using var log = Log.Capture();
        // A zero weight leaves the entry at 50 without a warning; a negative one is also ignored
        // but logs a warning.
        picker.AddOrUpdate(3, 0f);
        picker.AddOrUpdate(7, -1f);
        picker.AddOrUpdate(7, 75f);
        picker.Remove(9);

        Assert.Equal("3:50, 7:75, ", picker.ToString());
        // The weights 50 and 75 total 125, which puts the border between 3 and 7 at 0.4; the two
        // draws fall on either side of it.
        picker.Provider = new Fixed(0.39);
        Assert.Equal(3, picker.GetNext());
        picker.Provider = new Fixed(0.41);
        Assert.Equal(7, picker.GetNext());
        Assert.Equal("weight must be >= 0. Symbol:7, Weight:-1", Assert.Single(log.Warnings).Text);
    }

    [Fact]
    public void A_cleared_picker_draws_only_among_its_new_symbols()
    {
        var picker = Picker((1, 10), (2, 10));
        picker.Clear();
        Assert.True(picker.IsEmpty);
        Assert.Equal("Empty", picker.ToString());
        picker.AddOrUpdate(5, 3f);

        // Weights of 10 left over from 1 and 2 would outweigh the new 3, so fifty draws would
        // almost surely show them.
        GameRandom.Seed(7);
        Assert.All(Enumerable.Range(0, 50), _ => Assert.Equal(5, picker.GetNext()));
    }

    private static WeightedRandomizer<int> Picker(params (int Symbol, float Weight)[] entries)
    {
        var picker = new WeightedRandomizer<int>();
        foreach (var (symbol, weight) in entries)
        {
            picker.AddOrUpdate(symbol, weight);
        }
        return picker;
    }

    /// <summary>
    /// Gives the same value on each draw, so a test can aim at one slice.
    /// </summary>
    private sealed class Fixed : IRandomizationProvider
    {
        private readonly double value;

        public Fixed(double value) => this.value = value;

        public double NextRandomValue() => value;
    }
}
