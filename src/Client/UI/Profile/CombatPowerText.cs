using System.Globalization;
using Courtside.Client.Data.Account;

namespace Courtside.Client.UI.Profile;

/// <summary>
/// A combat power as every screen shows it: the mean of the attributes rounded to the nearest whole number, a half
/// to the even one, so the profile, the line-up, the partner list, the mercenary pages, the player card, the loading
/// card and the matchmaking screen cannot show the same player with different powers.
/// </summary>
public static class CombatPowerText
{
    public static string Of(TPlayer player) => Of(player.CombatPower());

    public static string Of(float power) => Math.Round((double)power, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture);
}
