namespace Courtside.Server.Commands.Team;

/// <summary>The reply of "addmaxplayerbank".</summary>
public sealed class AddMaxPlayerBankReply
{
    public int Diamond;
    public int MaxPlayerBank;
}
