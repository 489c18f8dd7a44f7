namespace Courtside.Server.RealTime;

/// <summary>The packet marks of Engine.IO 4 and socket.io 5 on the default namespace.</summary>
public static class EngineIoPacket
{
    public const char Open = '0';
    public const char Close = '1';
    public const char Ping = '2';
    public const char Pong = '3';
    public const char Message = '4';

    /// <summary>socket.io's connect to the default namespace, as the client sends it and as the answer begins.</summary>
    public const string Connect = "40";

    public const string Disconnect = "41";

    /// <summary>The start of a socket.io event on the default namespace.</summary>
    public const string Event = "42";

    /// <summary>The one event name the game uses.</summary>
    public const string MessageEvent = "message";
}
