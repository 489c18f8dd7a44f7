namespace Courtside.Client.Net.RealTime;

/// <summary>One received real-time message: its group, its command and the whole JSON object as it arrived.</summary>
public readonly record struct TNetData(int K1, int K2, string Data);

/// <summary>A handler of one kind of real-time message; it takes the message's JSON text.</summary>
public delegate void TNetMessageProc(string data);
