namespace Courtside.Client.Net.RealTime;

/// <summary>1-1: the real-time login with the account's identifier and session.</summary>
public sealed class TSend1_1 : TSendBase
{
    public string? Identifier;
    public string? sessionID;
}

/// <summary>1-1 from the server: 1 accepted, 0 refused (the server then closes the socket).</summary>
public sealed class TRec1_1 : TRecBase
{
    public int Result;
}
