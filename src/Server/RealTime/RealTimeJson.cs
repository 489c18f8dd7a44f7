using System.Text.Json.Nodes;
using Courtside.Server.Accounts;

namespace Courtside.Server.RealTime;

/// <summary>Records as members of real-time messages, written by the same rules as the command replies.</summary>
public static class RealTimeJson
{
    public static JsonNode? Node<T>(T value) => JsonNode.Parse(AccountJson.Write(value));
}
