namespace Courtside.Client.Data.Account;

/// <summary>One mail entry of the account; the mail screen reads its members.</summary>
public struct TMail
{
}
