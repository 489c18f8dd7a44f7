namespace Courtside.Server.Accounts;

/// <summary>The server's rules for new accounts and stamina.</summary>
public static class AccountRules
{
    /// <summary>The player definition a role has before the player creates one.</summary>
    public const int NewRoleDefinitionId = 1;

    public const int NoHeadTexture = -1;

    /// <summary>The first campaign stage.</summary>
    public const int FirstMainStageId = 97;

    public static readonly IReadOnlyList<int> DefaultMercenaryIds = [50, 60];

    public const int StartMoney = 0;
    public const int StartDiamond = 0;
    public const int StartMaxPlayerBank = 1;

    /// <summary>Stamina regenerates up to this total; it can be raised above it by purchases.</summary>
    public const int MaxPower = 20;

    /// <summary>One point of stamina regenerates per this many seconds below <see cref="MaxPower"/>.</summary>
    public const int PowerRegenSeconds = 600;

    /// <summary>The longest single "gametime" report accepted, in seconds.</summary>
    public const int MaxGameTimeReportSeconds = Courtside.Wire.GameTimeReport.MaxSeconds;
}
