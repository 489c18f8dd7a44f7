using System.Text.Json.Nodes;

namespace Courtside.Server.RealTime;

/// <summary>The groups and commands of the real-time messages the server reads and writes, and their members.</summary>
public static class RealTimeMessages
{
    public const int LoginGroup = 1;
    public const int Login = 1;
    public const int Heartbeat = 20;

    public const int LobbyGroup = 2;
    public const int AddPlayer = 1;
    public const int DeletePlayer = 2;
    public const int ChangeRoom = 3;
    public const int PlayerList = 4;
    public const int Challenge = 5;
    public const int Start = 6;

    public const int MatchGroup = 3;
    public const int Ready = 1;
    public const int Pass = 2;
    public const int Move = 3;
    public const int Position = 4;
    public const int Shoot = 5;
    public const int NormalAction = 7;
    public const int BallOwner = 8;
    public const int Situation = 9;
    public const int Ball = 10;
    public const int PassiveSkill = 11;
    public const int ActiveSkill = 12;
    public const int Score = 13;
    public const int Result = 14;
    public const int BoxScore = 15;

    /// <summary>The situation a client reports with 3-9 when its match has ended.</summary>
    public const string EndSituation = "End";

    /// <summary>The room index of a lobby player in no room.</summary>
    public const int NoRoom = -1;

    public static JsonObject Of(int group, int command) => new() { ["K1"] = group, ["K2"] = command };

    public static int? Int(JsonObject message, string name) =>
        message[name] is JsonValue value && value.TryGetValue<int>(out var number) ? number : null;

    public static string? Text(JsonObject message, string name) =>
        message[name] is JsonValue value && value.TryGetValue<string>(out var text) ? text : null;
}
