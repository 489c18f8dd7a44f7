namespace Courtside.Client.Net;

/// <summary>
/// What a finished command left: the reply text, the transfer failure (none when the transfer succeeded) and the
/// reply headers by upper-case name.
/// </summary>
public sealed class HttpReply
{
    public static readonly IReadOnlyDictionary<string, string> NoHeaders = new Dictionary<string, string>();

    public HttpReply(string text, EHttpFailure failure, string error, IReadOnlyDictionary<string, string> headers)
    {
        Text = text;
        Failure = failure;
        Error = error;
        Headers = headers;
    }

    /// <summary>The reply text; empty after a failed transfer.</summary>
    public string Text { get; }

    /// <summary>The transfer failure's text; empty when the transfer succeeded.</summary>
    public string Error { get; }

    public EHttpFailure Failure { get; }

    public IReadOnlyDictionary<string, string> Headers { get; }

    /// <summary>The reply of a command that was never sent, or that the player gave up before an answer came.</summary>
    public static HttpReply NotSent(string why) => new(string.Empty, EHttpFailure.NotSent, why, NoHeaders);
}
