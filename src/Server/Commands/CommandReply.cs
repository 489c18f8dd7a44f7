using Courtside.Server.Accounts;

namespace Courtside.Server.Commands;

/// <summary>
/// The text a command answers. An error reply is "{err: " + message + "}": the client drops the first six characters
/// and the last one to read the message, so the space after the colon is part of the format.
/// </summary>
public sealed class CommandReply
{
    public const string ErrorPrefix = "{err: ";
    public const string ErrorSuffix = "}";

    /// <summary>Base64 needs no escapes, so quoting it makes a JSON string.</summary>
    private const string JsonQuote = "\"";

    private CommandReply(string body, bool isError)
    {
        Body = body;
        IsError = isError;
    }

    public string Body { get; }

    public bool IsError { get; }

    /// <summary>A cookie value to set with the reply ("name=value"), or null.</summary>
    public string? Cookie { get; private init; }

    public static CommandReply Empty { get; } = new(string.Empty, false);

    public static CommandReply Text(string text) => new(text, false);

    public static CommandReply Json<T>(T value) => new(AccountJson.Write(value), false);

    /// <summary>The record's JSON, zlib-compressed, base64-encoded and written as a JSON string.</summary>
    public static CommandReply Compressed<T>(T value) =>
        new(JsonQuote + CompressedReply.Pack(AccountJson.Write(value)) + JsonQuote, false);

    public static CommandReply Error(string message) => new(ErrorPrefix + message + ErrorSuffix, true);

    public CommandReply WithCookie(string cookie) => new(Body, IsError) { Cookie = cookie };
}
