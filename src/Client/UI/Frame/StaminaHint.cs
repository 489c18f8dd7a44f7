using Courtside.Client.Data;
using Courtside.Client.Foundation;

namespace Courtside.Client.UI.Frame;

/// <summary>
/// What a player short of stamina is told while no recharge screen can sell him more: when the next point comes and
/// when the stamina is full again, by the server's refill of one point every <see cref="GameConst.AddPowerTimeInSeconds"/>.
/// </summary>
public static class StaminaHint
{
    public const int ShortTitle = 230;
    public const int ComesBackText = 241;
    public const int AmountText = 242;

    /// <summary>The recharge screen is part of the client, so a shortage can be bought off.</summary>
    public static bool CanBuy => ScreenServices.Shop.HasRecharge;

    /// <summary>Seconds until the next point and until the stamina is full, both 0 at full stamina.</summary>
    public static (int Next, int Full) SecondsToRefill(int power, DateTime powerCD, DateTime nowUtc)
    {
        if (power >= GameConst.Max_Power)
        {
            return (0, 0);
        }
        var cd = powerCD.Kind == DateTimeKind.Local ? powerCD.ToUniversalTime() : powerCD;
        var next = (int)(cd.AddSeconds(GameConst.AddPowerTimeInSeconds) - nowUtc).TotalSeconds;
        next = Math.Clamp(next, 1, GameConst.AddPowerTimeInSeconds);
        return (next, next + ((GameConst.Max_Power - power - 1) * GameConst.AddPowerTimeInSeconds));
    }

    /// <summary>
    /// When stamina comes back, headed by the shortage when a start was refused, or by the amount when the player
    /// only asked; full stamina is just the amount.
    /// </summary>
    public static string Text(bool shortage, DateTime nowUtc)
    {
        ref readonly var team = ref GameData.Team;
        var (next, full) = SecondsToRefill(team.Power, team.PowerCD, nowUtc);
        var heading = shortage ? TextConst.S(ShortTitle) : TextConst.Format(AmountText, UIResource.PowerText(team.Power));
        return next == 0 ? heading : TextConst.Format(ComesBackText, heading, TextConst.SecondString(next), TextConst.SecondString(full));
    }

    /// <summary>A start was refused for stamina: says so in red, and when it comes back.</summary>
    public static void Show() => UIHint.ShowHint(Text(true, WallClock.UtcNow), UIHint.Red, false);

    /// <summary>The stamina amount was tapped: how much there is and when more comes.</summary>
    public static void ShowAmount() => UIHint.ShowHint(Text(false, WallClock.UtcNow), UIHint.Black, false);
}
