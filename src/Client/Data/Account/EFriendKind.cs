namespace Courtside.Client.Data.Account;

/// <summary>How another player relates to the account.</summary>
public enum EFriendKind
{
    None = 0,
    Advice = 1,
    Follow = 2,
    Waiting = 3,
    Friend = 4,
    Ask = 5,
    Search = 6,
    Mercenary = 7,
}
