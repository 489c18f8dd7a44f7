using Courtside.Client.UI.Profile;

namespace Courtside.Client.Tests.UI.Profile;

/// <summary>The one rule every screen writes a combat power by.</summary>
public sealed class CombatPowerTextTests
{
    [Theory]
    [InlineData(41.6f, "42")]
    [InlineData(41.4f, "41")]
    [InlineData(41.5f, "42")]
    [InlineData(42.5f, "42")]
    [InlineData(0f, "0")]
    public void A_power_shows_rounded_to_the_nearest_whole_number_a_half_to_the_even_one(float power, string shown) =>
        Assert.Equal(shown, CombatPowerText.Of(power));
}
