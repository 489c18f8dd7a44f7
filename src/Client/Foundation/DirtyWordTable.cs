using System.Text.RegularExpressions;
using Courtside.Client.Data.Tables;
using Courtside.Engine.Logging;

namespace Courtside.Client.Foundation;

/// <summary>
/// The bad-word filter: every match of a listed pattern, in any letter case, becomes "***". The patterns come from a
/// downloaded file, so each one runs on the linear-time engine, without a time limit that could let a word through;
/// a pattern that engine cannot run (back-references, look-arounds) is refused when the list loads, a pattern that
/// is not valid is matched as plain text, and an empty one is left out.
/// </summary>
public sealed class DirtyWordTable
{
    public const string Mask = "***";

    private const RegexOptions Options = RegexOptions.IgnoreCase | RegexOptions.CultureInvariant | RegexOptions.NonBacktracking;

    private static readonly WorldLocal<DirtyWordTable> INSTANCE = new(() => new DirtyWordTable());

    private readonly List<DirtyWord> mDirtyWords = new();
    private readonly List<Regex> mPatterns = new();
    private readonly List<string> mRefused = new();

    private DirtyWordTable()
    {
    }

    public static DirtyWordTable Ins => INSTANCE.Value;

    public int Count => mDirtyWords.Count;

    /// <summary>The words of the list that cannot be matched in linear time and so are not used.</summary>
    public IReadOnlyList<string> Refused => mRefused;

    /// <summary>Replaces the list with the words of "dirtywords"; fails (list left empty) when the text holds no array.</summary>
    public void Load(string jsonText)
    {
        clear();
        foreach (var word in TableLoading.DecodeRows<DirtyWord>(jsonText, unquoteEmbedded: false))
        {
            mDirtyWords.Add(word);
            if (string.IsNullOrEmpty(word.Word))
            {
                continue;
            }
            if (Compile(word.Word) is { } pattern)
            {
                mPatterns.Add(pattern);
            }
            else
            {
                mRefused.Add(word.Word);
                Log.Error($"Bad word \"{word.Word}\" cannot be matched in linear time and is refused.");
            }
        }
        Log.Message("[dirtyword parsed finished.] ");
    }

    public void clear()
    {
        mDirtyWords.Clear();
        mPatterns.Clear();
        mRefused.Clear();
    }

    /// <summary>The text with every match of every word, in list order, masked.</summary>
    public string ReplaceDirtyWords(string text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return text ?? string.Empty;
        }
        foreach (var pattern in mPatterns)
        {
            text = pattern.Replace(text, Mask);
        }
        return text;
    }

    /// <summary>The word on the linear-time engine, as plain text when it is no valid pattern; none when that engine cannot run it.</summary>
    private static Regex? Compile(string word)
    {
        try
        {
            return new Regex(word, Options, Regex.InfiniteMatchTimeout);
        }
        catch (NotSupportedException)
        {
            return null;
        }
        catch (ArgumentException)
        {
            Log.Warning($"Bad word \"{word}\" is not a valid pattern; it is matched as plain text.");
            return new Regex(Regex.Escape(word), Options, Regex.InfiniteMatchTimeout);
        }
    }
}
