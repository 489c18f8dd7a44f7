using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Accounts;

/// <summary>The JSON form of account records: every public field under its own name, unset texts and lists left out.</summary>
public static class AccountJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNamingPolicy = null,
        DefaultIgnoreCondition = System.Text.Json.Serialization.JsonIgnoreCondition.WhenWritingNull,
        // Replies are read by the game client, never embedded in a page, so names in any script are written as they are.
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        // The stored records use their compiled metadata; the replies' own shapes are described by reflection.
        TypeInfoResolver = JsonTypeInfoResolver.Combine(AccountJsonContext.Default, new DefaultJsonTypeInfoResolver()),
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    public static byte[] WriteUtf8<T>(T value) => JsonSerializer.SerializeToUtf8Bytes(value, Options);

    /// <summary>Reads a stored account document; null when it is not a valid document.</summary>
    public static TTeam? ReadTeam(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<TTeam>(json, Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>As <see cref="ReadTeam(string)"/>, from the document's UTF-8 text as the store holds it.</summary>
    public static TTeam? ReadTeam(ReadOnlySpan<byte> utf8)
    {
        try
        {
            return JsonSerializer.Deserialize<TTeam>(utf8, Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
