using System.Globalization;
using Courtside.Engine.Logging;
using Courtside.Engine.Mathematics;

namespace Courtside.Client.Foundation;

/// <summary>
/// The text table: every text the player sees, by numeric identifier, in the chosen language. The built-in rows
/// exist from start-up; the downloaded "textconst" file adds to them and may replace them.
/// </summary>
public static partial class TextConst
{
    private const int SecondsPerMinute = 60;
    private const int SecondsPerHour = 3600;
    private const int SecondsPerDay = 86400;
    private const int MinutesPerHour = 60;
    private const int MinutesPerDay = 1440;
    private const int MinutesPerMonth = 43200;
    private const int HoursPerDay = 24;
    private const int NewMemberSeconds = 1296001;
    private const int AttrTextBase = 3301;

    private static readonly WorldLocal<Dictionary<int, TTextConst>> Tables = new(() => new Dictionary<int, TTextConst>());

    private static readonly WorldLocal<TableVersion> Versions = new(() => new TableVersion());

    private static Dictionary<int, TTextConst> gameText => Tables.Value;

    /// <summary>Grows each time the downloaded text table is read, so screens translated earlier know to look again.</summary>
    public static int Version => Versions.Value.Number;

    /// <summary>Registers the built-in texts; once per run, before any download.</summary>
    public static void Init()
    {
        foreach (var row in BuiltInTexts.Rows)
        {
            gameText.Add(row.ID, row);
        }
    }

    public static void AddString(int id, string textTW, string textCN, string textEN, string textJP)
    {
        var row = new TTextConst(id, textTW, textCN == string.Empty ? textTW : textCN, textEN == string.Empty ? textTW : textEN);
        if (gameText.ContainsKey(id))
        {
            Log.Message("Add the same text " + id);
        }
        gameText[id] = row;
    }

    public static bool HasText(int id) => gameText.ContainsKey(id);

    /// <summary>The text in the chosen language; the identifier's digits when it is unknown or its column is null.</summary>
    public static string S(int index) =>
        gameText.TryGetValue(index, out var row) && row.Text is { } text ? text : index.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// A name followed by text <paramref name="index"/> as one sentence: a space between them where the text starts
    /// with a letter of a spaced script ("Dara liked your team!"), none where it does not (the Chinese texts).
    /// </summary>
    public static string AfterName(string name, int index)
    {
        var text = S(index);
        var spaced = name.Length > 0 && text.Length > 0 && char.IsAsciiLetter(text[0]) && !char.IsWhiteSpace(name[^1]);
        return spaced ? name + " " + text : name + text;
    }

    /// <summary>Text <paramref name="index"/> used as a format template for the arguments.</summary>
    public static string Format(int index, params object?[] args) => TextFormat.Format(S(index), args);

    /// <summary>Merges the rows of the downloaded text file into the table; fails without an array.</summary>
    public static void LoadText(TTextConst[]? rows)
    {
        ArgumentNullException.ThrowIfNull(rows);
        Versions.Value.Number++;
        foreach (var row in rows)
        {
            if (row.ID <= 0)
            {
                continue;
            }
            if (gameText.ContainsKey(row.ID))
            {
                gameText[row.ID] = row;
                Log.Error("Repeat text " + row.ID);
                continue;
            }
            gameText.Add(row.ID, row);
            if (!string.IsNullOrEmpty(row.TW))
            {
                if (string.IsNullOrEmpty(row.CN))
                {
                    Log.Error("Text CN empty " + row.ID);
                }
                if (string.IsNullOrEmpty(row.EN))
                {
                    Log.Error("Text EN empty " + row.ID);
                }
            }
        }
    }

    /// <summary>A duration in days and hours, hours and minutes, minutes and seconds, or seconds.</summary>
    public static string SecondString(int sec)
    {
        var m = sec / SecondsPerMinute;
        var h = sec / SecondsPerHour;
        var d = sec / SecondsPerDay;
        string template;
        object[] args;
        if (sec < SecondsPerMinute)
        {
            var s = sec % SecondsPerMinute;
            if (s < 1)
            {
                return string.Empty;
            }
            (template, args) = (S(266), new object[] { s });
        }
        else if (sec < SecondsPerHour)
        {
            var s = sec % SecondsPerMinute;
            (template, args) = s == 0 ? (S(267), new object[] { m }) : (S(245), new object[] { m, s });
        }
        else if (sec < SecondsPerDay)
        {
            var mm = m % MinutesPerHour;
            (template, args) = mm == 0 ? (S(268), new object[] { h }) : (S(244), new object[] { h, mm });
        }
        else
        {
            var hh = h % HoursPerDay;
            (template, args) = hh == 0 ? (S(269), new object[] { d }) : (S(243), new object[] { d, hh });
        }
        return TextFormat.TryFormat(template, out var text, args) ? text : string.Format(CultureInfo.InvariantCulture, "{0}s", sec);
    }

    /// <summary>The duration from now until a moment, in UTC.</summary>
    public static string SecondString(DateTime time) => SecondString((int)(ToUtc(time) - WallClock.UtcNow).TotalSeconds);

    /// <summary>How long ago a past moment was: minutes, hours, days, or text 263 from thirty days on.</summary>
    public static string AfterTimeString(DateTime time)
    {
        var m = (int)(WallClock.UtcNow - ToUtc(time)).TotalMinutes;
        return m switch
        {
            < 1 => "1" + S(246),
            < MinutesPerHour => m.ToString(CultureInfo.InvariantCulture) + S(246),
            < MinutesPerDay => (m / MinutesPerHour).ToString(CultureInfo.InvariantCulture) + S(247),
            < MinutesPerMonth => (m / MinutesPerDay).ToString(CultureInfo.InvariantCulture) + S(248),
            _ => S(263),
        };
    }

    /// <summary>
    /// The share of the span from <paramref name="oriTime"/> to <paramref name="time"/> that has passed; not clamped.
    /// A span of no length counts as done once reached and as not started before, instead of dividing by zero.
    /// </summary>
    public static float DeadlineStringPercent(DateTime oriTime, DateTime time) => GameFunction.SpanShare(oriTime, time);

    public static Color32 Color(int quality) => quality switch
    {
        <= 1 => new Color32(255, 255, 255),
        2 => new Color32(0, 179, 90),
        3 => new Color32(51, 187, 255),
        4 => new Color32(150, 101, 255),
        5 => new Color32(255, 128, 0),
        _ => new Color32(255, 0, 0),
    };

    public static Color32 ColorBG(int quality) => quality switch
    {
        <= 1 => new Color32(150, 150, 150),
        2 => new Color32(20, 125, 35),
        3 => new Color32(20, 100, 150),
        4 => new Color32(175, 40, 200),
        5 => new Color32(255, 145, 0),
        _ => new Color32(255, 0, 0),
    };

    /// <summary>The opening colour tag of a mission name, with a leading blank.</summary>
    public static string MissionColor(int quality) => quality switch
    {
        2 => " [49FFB3FF]",
        3 => " [40DDFFFF]",
        4 => " [835BFCFF]",
        5 => " [FFAB57FF]",
        _ => " [FFFFFFFF]",
    };

    public static string AttrText(int kind) => kind switch
    {
        20 => S(3341),
        22 => S(3351),
        23 => S(3344),
        _ => S(AttrTextBase + kind),
    };

    /// <summary>The title of a group member: leader, co-leader, or new and old members by their time in the group.</summary>
    public static string GroupIdentity(int kind, DateTime joinTime)
    {
        if (kind == GameConst.Kind_CoLeader)
        {
            return S(5095);
        }
        if (kind == GameConst.Kind_Leader)
        {
            return S(5094);
        }
        var seconds = (long)(WallClock.UtcNow - ToUtc(joinTime)).TotalSeconds;
        return seconds < NewMemberSeconds ? S(5097) : S(5096);
    }

    private static DateTime ToUtc(DateTime time) => time.Kind == DateTimeKind.Local ? time.ToUniversalTime() : time;

    private sealed class TableVersion
    {
        public int Number;
    }
}
