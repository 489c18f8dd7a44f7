namespace Courtside.Server.RealTime;

/// <summary>A socket bound by its 1-1 login to an account, with the account as the lobby shows it.</summary>
public sealed class LiveMember(RealTimeSocket socket, long accountId, string identifier)
{
    public RealTimeSocket Socket { get; } = socket;

    public long AccountId { get; } = accountId;

    public string Identifier { get; } = identifier;

    /// <summary>The lobby entry of the account; set when it joins the lobby.</summary>
    public TFriend Entry;

    public bool InLobby { get; set; }

    public LiveRoom? Room { get; set; }
}
