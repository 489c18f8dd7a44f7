using System.Text.RegularExpressions;
using Courtside.Server.Content.Tables;
using Microsoft.Extensions.Logging;

namespace Courtside.Server.Social;

/// <summary>
/// The bad words of the data file as patterns on the linear-time engine, in any letter case, so a pattern from data can
/// never take long; a word that is no valid pattern is matched as plain text, one the engine cannot run
/// (back-references, look-arounds) is matched as plain text too, so no listed word is ever let through.
/// </summary>
public static class DirtyWordPatterns
{
    private const RegexOptions Options = RegexOptions.IgnoreCase | RegexOptions.CultureInvariant | RegexOptions.NonBacktracking;

    public static List<Regex> Compile(IEnumerable<DirtyWordRow> rows, ILogger logger)
    {
        var patterns = new List<Regex>();
        foreach (var word in rows.Select(r => r.Word).Where(w => !string.IsNullOrEmpty(w)))
        {
            try
            {
                patterns.Add(new Regex(word, Options, Regex.InfiniteMatchTimeout));
            }
            catch (Exception e) when (e is ArgumentException or NotSupportedException)
            {
                logger.LogWarning("Bad word {Word} is no linear-time pattern; it is matched as plain text.", word);
                patterns.Add(new Regex(Regex.Escape(word), Options, Regex.InfiniteMatchTimeout));
            }
        }
        return patterns;
    }

    public static bool AnyIn(IReadOnlyList<Regex> patterns, string text) => patterns.Any(p => p.IsMatch(text));
}
