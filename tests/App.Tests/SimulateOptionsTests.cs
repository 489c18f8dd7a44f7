/*
 * Checks how the simulation options are parsed: the values taken, the defaults for seed and match
 * count, and the refusals.
 */
namespace Courtside.App.Tests;

public class SimulateOptionsTests
{
    [Fact]
    public void Simulate_takes_its_stage_seed_and_match_count()
    {
        // A negative seed is valid, unlike a stage or match count of 0.
        var options = AppOptions.Parse(new[] { "--simulate", "101", "--seed", "-4", "--matches", "20" }, out var error);
        Assert.Null(error);
        Assert.Equal(101, options!.SimulateStage);
        Assert.Equal(-4, options.Seed);
        Assert.Equal(20, options.Matches);
    }

    [Fact]
    public void Simulate_defaults_to_one_match_from_seed_one()
    {
        var options = AppOptions.Parse(new[] { "--simulate", "7" }, out _);
        Assert.Equal((1, 1), (options!.Seed, options.Matches));
    }

    /// <summary>
    /// The last two rows hold valid values that are refused together: a simulation excludes both a
    /// test start and a screenshot run.
    /// </summary>
    [Theory]
    [InlineData("--simulate", "x")]
    [InlineData("--simulate", "0")]
    [InlineData("--matches", "0")]
    [InlineData("--seed", "1.5")]
    [InlineData("--simulate", "3", "--test-start", "3")]
    [InlineData("--simulate", "3", "--frames", "9", "--screenshot", "a.png")]
    public void Bad_simulation_arguments_are_refused_with_a_reason(params string[] args)
    {
        Assert.Null(AppOptions.Parse(args, out var error));
        Assert.False(string.IsNullOrEmpty(error));
    }
}
