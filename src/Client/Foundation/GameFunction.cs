namespace Courtside.Client.Foundation;

/// <summary>Shared formulas and display helpers.</summary>
public static partial class GameFunction
{
    private const int HintTextBase = 2000000;
    private const int UnnamedText = 8512;
    public const int RookieText = 3404;

    /// <summary>The text of a stage-goal hint: text id + (10^index × value) + 2000000.</summary>
    public static string GetHintText(int index, int value, int id) =>
        TextConst.S(id + (int)(MathF.Pow(10f, index) * value) + HintTextBase);

    /// <summary>The name, or text 8512 when there is none.</summary>
    public static string GetPlayerName(string? name) => string.IsNullOrEmpty(name) ? TextConst.S(UnnamedText) : name;

    /// <summary>The name the player's own role goes by on every screen: the one he chose, or text 3404 before he chose one.</summary>
    public static string OwnPlayerName(string? name) => string.IsNullOrEmpty(name) ? TextConst.S(RookieText) : name;

    /// <summary>The player's own role as the courts show it: the record with the name <see cref="OwnPlayerName"/> gives.</summary>
    public static Data.Account.TPlayer WithOwnName(Data.Account.TPlayer player)
    {
        var named = player.Copy();
        named.Name = OwnPlayerName(player.Name);
        return named;
    }
}
