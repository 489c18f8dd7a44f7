namespace Courtside.Client.Net.RealTime;

/// <summary>The base of every outgoing real-time record: its group and command.</summary>
public class TSendBase
{
    public int K1;
    public int K2;
}

/// <summary>The base of the received lobby and result records; the server's <c>R</c> and <c>Index</c> are not read.</summary>
public class TRecBase
{
    public int K1;
    public int K2;
    public int R;
    public int Index;
}
