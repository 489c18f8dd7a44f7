using System.Text;
using Courtside.Server.Accounts;
using Courtside.Server.Store;

namespace Courtside.Server.Commands;

/// <summary>
/// The text a command answers. An error reply is "{err: " + message + "}": the client drops the first six characters
/// and the last one to read the message, so the space after the colon is part of the format.
/// </summary>
public sealed class CommandReply
{
    public const string ErrorPrefix = "{err: ";
    public const string ErrorSuffix = "}";

    private string? body;
    private readonly byte[]? gzip;

    private CommandReply(string body, bool isError)
    {
        this.body = body;
        IsError = isError;
    }

    private CommandReply(byte[] utf8, byte[]? gzip = null)
    {
        Utf8Body = utf8;
        this.gzip = gzip;
    }

    public string Body => body ??= Encoding.UTF8.GetString(Utf8Body!);

    /// <summary>The reply as UTF-8 when it was made so (a kept table written out as it is), else null.</summary>
    public byte[]? Utf8Body { get; }

    public bool IsError { get; }

    /// <summary>The reply gzip-compressed when it is large enough to be sent so (compressed here unless it came so), else null.</summary>
    public byte[]? Gzip() => gzip ?? (Utf8Body is { } utf8 ? GzipReply.Of(utf8) : null);

    /// <summary>The reply as UTF-8, as it is sent and stored.</summary>
    public byte[] ToUtf8() => Utf8Body ?? Encoding.UTF8.GetBytes(Body);

    /// <summary>A cookie value to set with the reply ("name=value"), or null.</summary>
    public string? Cookie { get; private init; }

    public static CommandReply Empty { get; } = new(string.Empty, false);

    public static CommandReply Text(string text) => new(text, false);

    /// <summary>A text reply already encoded as UTF-8; the bytes are only ever read.</summary>
    public static CommandReply Utf8(byte[] text) => new(text);

    /// <summary>A public list's reply, with the compressed form kept beside its JSON.</summary>
    public static CommandReply Listed(ListedJson listed) => new(listed.Json, listed.Gzip);

    /// <summary>The record's JSON, written as UTF-8 straight away: it is stored and sent as UTF-8, never read as a text here.</summary>
    public static CommandReply Json<T>(T value) => new(AccountJson.WriteUtf8(value));

    /// <summary>The record's JSON, zlib-compressed, base64-encoded and written as a JSON string.</summary>
    public static CommandReply Compressed<T>(T value) => new(CompressedReply.PackAsJsonString(AccountJson.WriteUtf8(value)));

    public static CommandReply Error(string message) => new(ErrorPrefix + message + ErrorSuffix, true);

    public CommandReply WithCookie(string cookie) =>
        Utf8Body is { } utf8 ? new CommandReply(utf8, gzip) { Cookie = cookie } : new CommandReply(Body, IsError) { Cookie = cookie };
}
