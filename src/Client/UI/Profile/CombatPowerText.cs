using System.Globalization;
using Courtside.Client.Data.Account;

namespace Courtside.Client.UI.Profile;

/// <summary>
/// A player's combat power as every screen shows it: the whole number of the mean of his attributes, so the profile,
/// the line-up and the partner list cannot show the same player with different powers.
/// </summary>
public static class CombatPowerText
{
    public static string Of(in TPlayer player) => ((int)player.CombatPower()).ToString(CultureInfo.InvariantCulture);
}
