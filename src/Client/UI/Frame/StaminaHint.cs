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
        var next = (int)Math.Ceiling((cd.AddSeconds(GameConst.AddPowerTimeInSeconds) - nowUtc).TotalSeconds);
        next = Math.Clamp(next, 1, GameConst.AddPowerTimeInSeconds);
        return (next, next + ((GameConst.Max_Power - power - 1) * GameConst.AddPowerTimeInSeconds));
    }

    public static string Text(DateTime nowUtc)
    {
        ref readonly var team = ref GameData.Team;
        var (next, full) = SecondsToRefill(team.Power, team.PowerCD, nowUtc);
        return next == 0
            ? TextConst.S(ShortTitle)
            : TextConst.Format(ComesBackText, TextConst.S(ShortTitle), TextConst.SecondString(next), TextConst.SecondString(full));
    }

    public static void Show() => UIHint.ShowHint(Text(DateTime.UtcNow), UIHint.Red, false);
}
