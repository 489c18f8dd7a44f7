/*
 * Runs the fontconfig command-line tools and turns their output into paths of files that exist.
 * Each public property reads a lazy value, so its processes start on first access and the answer,
 * even null, is kept from then on. Every failure in a query becomes null, which the candidate
 * check skips, so callers only need to handle a null path.
 */
using System.Diagnostics;
using Courtside.Engine.Logging;

namespace Courtside.Engine.Fonts;

/// <summary>
/// Finds font files through fontconfig: a sans-serif face for Latin text and one that covers Chinese for CJK text.
/// The answers are asked once per process; a missing fontconfig or font leaves the path empty.
/// </summary>
public static class FontLocator
{
    private const int QueryTimeoutMs = 5000;

    /// <summary>
    /// The order is the preference: bold first, then any weight. Both queries run before the choice
    /// is made, since arguments are evaluated first.
    /// </summary>
    private static readonly Lazy<string?> Latin = new(() => FirstExisting(
        Query("fc-match", "-f", "%{file}", "sans-serif:lang=en:style=Bold"),
        Query("fc-match", "-f", "%{file}", "sans-serif:lang=en")));

    /// <summary>
    /// Traditional Chinese is preferred, then simplified, then any Chinese, with Japanese last. All
    /// four queries run even when the first one succeeds.
    /// </summary>
    private static readonly Lazy<string?> Cjk = new(() => FirstExisting(
        FirstLine(Query("fc-list", ":lang=zh-tw", "file")),
        FirstLine(Query("fc-list", ":lang=zh-cn", "file")),
        FirstLine(Query("fc-list", ":lang=zh", "file")),
        FirstLine(Query("fc-list", ":lang=ja", "file"))));

    public static string? LatinFontFile => Latin.Value;

    public static string? CjkFontFile => Cjk.Value;

    private static string? FirstExisting(params string?[] candidates)
    {
        foreach (var c in candidates)
        {
            if (!string.IsNullOrWhiteSpace(c) && File.Exists(c.Trim()))
            {
                return c.Trim();
            }
        }
        return null;
    }

    private static string? FirstLine(string? output)
    {
        if (output is null)
        {
            return null;
        }
        // Trimming the entry first removes the space after the colon, so "/fonts/a.ttf: " becomes
        // "/fonts/a.ttf:" and the colon is then last and can be cut.
        foreach (var line in output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            // fc-list writes "path: " with the requested field list "file".
            return line.TrimEnd(':');
        }
        return null;
    }

    private static string? Query(string program, params string[] arguments)
    {
        try
        {
            var start = new ProcessStartInfo(program)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            foreach (var a in arguments)
            {
                // Passing arguments one by one leaves the quoting to the runtime, so patterns need
                // no escaping.
                start.ArgumentList.Add(a);
            }
            using var process = Process.Start(start);
            if (process is null)
            {
                return null;
            }
            // Reading to the end before waiting keeps a long font list from filling the pipe and
            // stalling the program.
            var output = process.StandardOutput.ReadToEnd();
            if (!process.WaitForExit(QueryTimeoutMs))
            {
                process.Kill();
                return null;
            }
            // Output from a failed run is dropped, so it is not mistaken for a path.
            return process.ExitCode == 0 ? output : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            Log.Warning($"fontconfig is not available ({program}): {e.Message}");
            return null;
        }
    }
}
