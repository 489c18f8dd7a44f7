namespace Courtside.Benchmarks;

/// <summary>
/// The check every benchmark makes of the server's answers: a figure timed over refused commands measures the
/// refusal, so a command that fails stops the benchmark with the server's reply.
/// </summary>
internal static class CommandReplies
{
    private const string ErrorPrefix = "{err:";

    /// <summary>Throws unless the transfer succeeded and the reply is not an error reply.</summary>
    public static void EnsureAccepted(string word, HttpResponseMessage reply, string text)
    {
        if (!reply.IsSuccessStatusCode || text.StartsWith(ErrorPrefix, StringComparison.Ordinal))
        {
            throw new BenchmarkFailure($"\"{word}\" was refused: HTTP {(int)reply.StatusCode}, {text}");
        }
    }
}

/// <summary>A benchmark that could not measure what it names.</summary>
public sealed class BenchmarkFailure(string message) : Exception(message);
