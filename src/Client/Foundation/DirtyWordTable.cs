using System.Text.RegularExpressions;
using Courtside.Client.Data.Tables;
using Courtside.Engine.Logging;

namespace Courtside.Client.Foundation;

/// <summary>
/// The bad-word filter: every match of a listed pattern, in any letter case, becomes "***". The patterns come from a
/// downloaded file, so each one runs on the linear-time engine where it can, and otherwise under a time limit; a
/// pattern that is not valid is matched as plain text, and an empty one is left out.
/// </summary>
public sealed class DirtyWordTable
{
    public const string Mask = "***";

    private const RegexOptions Options = RegexOptions.IgnoreCase | RegexOptions.CultureInvariant;

    private static readonly TimeSpan MatchTimeout = TimeSpan.FromMilliseconds(200);

    private static readonly WorldLocal<DirtyWordTable> INSTANCE = new(() => new DirtyWordTable());

    private readonly List<DirtyWord> mDirtyWords = new();
    private readonly List<Regex> mPatterns = new();

    private DirtyWordTable()
    {
    }

    public static DirtyWordTable Ins => INSTANCE.Value;

    public int Count => mDirtyWords.Count;

    /// <summary>Replaces the list with the words of "dirtywords"; fails (list left empty) when the text holds no array.</summary>
    public void Load(string jsonText)
    {
        clear();
        foreach (var word in TableLoading.DecodeRows<DirtyWord>(jsonText, unquoteEmbedded: false))
        {
            mDirtyWords.Add(word);
            if (!string.IsNullOrEmpty(word.Word))
            {
                mPatterns.Add(Compile(word.Word));
            }
        }
        Log.Message("[dirtyword parsed finished.] ");
    }

    public void clear()
    {
        mDirtyWords.Clear();
        mPatterns.Clear();
    }

    /// <summary>The text with every match of every word, in list order, masked; a word whose match runs too long is skipped.</summary>
    public string ReplaceDirtyWords(string text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return text ?? string.Empty;
        }
        foreach (var pattern in mPatterns)
        {
            try
            {
                text = pattern.Replace(text, Mask);
            }
            catch (RegexMatchTimeoutException)
            {
                Log.Warning($"Bad word \"{pattern}\" took too long on a text and was skipped.");
            }
        }
        return text;
    }

    private static Regex Compile(string word)
    {
        try
        {
            return new Regex(word, Options | RegexOptions.NonBacktracking, MatchTimeout);
        }
        catch (NotSupportedException)
        {
            return new Regex(word, Options, MatchTimeout);
        }
        catch (ArgumentException)
        {
            Log.Warning($"Bad word \"{word}\" is not a valid pattern; it is matched as plain text.");
            return new Regex(Regex.Escape(word), Options | RegexOptions.NonBacktracking, MatchTimeout);
        }
    }
}
