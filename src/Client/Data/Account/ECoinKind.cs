namespace Courtside.Client.Data.Account;

/// <summary>The currencies of prices and rewards.</summary>
public enum ECoinKind
{
    None = -1,
    Diamond = 0,
    Money = 1,
    PVP = 2,
    Social = 3,
    Exp = 4,
    Stamina = 5,
}
