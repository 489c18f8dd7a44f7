using System.Buffers;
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

    /// <summary>The writer settings <see cref="Options"/> gives the serializer's own writer.</summary>
    private static readonly JsonWriterOptions WriterOptions = new() { Encoder = Options.Encoder, SkipValidation = true };

    [ThreadStatic]
    private static (ArrayBufferWriter<byte> Buffer, Utf8JsonWriter Writer)? teamWriter;

    /// <summary>
    /// An account's document as UTF-8, the same text as <see cref="WriteUtf8{T}(T)"/> gives, written by the record's
    /// compiled writer: it writes the fields straight away instead of walking their metadata, and it is the one record
    /// written at almost every command. Each thread reuses one buffer for it.
    /// </summary>
    public static byte[] WriteTeam(TTeam team)
    {
        var (buffer, writer) = teamWriter ??= (new ArrayBufferWriter<byte>(TeamBufferBytes), new Utf8JsonWriter(Stream.Null, WriterOptions));
        buffer.ResetWrittenCount();
        writer.Reset(buffer);
        AccountJsonContext.Default.TTeam.SerializeHandler!(writer, team);
        writer.Flush();
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>A little more than a played account's document, so the buffer seldom grows.</summary>
    private const int TeamBufferBytes = 32 * 1024;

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
