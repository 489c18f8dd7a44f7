using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Net;
using Courtside.Engine.Logging;

namespace Courtside.Client.Data.Files;

/// <summary>
/// The 41 data files in the order of local loading, and the parser of each. A file whose table has no parser here
/// yet is accepted as it is and reported once when it has no local copy.
/// </summary>
public static class DataFileCatalogue
{
    public static readonly string[] downloadFiles =
    {
        "greatplayer", "tactical", "baseattr", "ballposition", "skill", "stage", "item", "stagechapter",
        "createroleitem", "aiskilllv", "preloadeffect", "tutorial", "stagetutorial", "exp", "teamname", "textconst",
        "skillrecommend", "mission", "pickcost", "recharge", "mall", "pvp", "limit", "daily", "suitcard", "suititem",
        "lifetime", "potential", "diamonds", "architectureexp", "statisticscreen", "statisticevent",
        "aifireactiveskill", "rank", "dirtywords", "achieve", "event", "eventtime", "playergroup", "billboard",
        "youtube",
    };

    public static int Count => downloadFiles.Length;

    /// <summary>The parser of every file, in table order.</summary>
    public static Dictionary<string, DownloadFileText> CreateParsers()
    {
        var parsers = new Dictionary<string, DownloadFileText>();
        foreach (var name in downloadFiles)
        {
            parsers[name] = PendingTable(name);
        }
        parsers["stage"] = Table("stage", StageTable.Ins.Load);
        parsers["stagechapter"] = Table("stagechapter", StageChapterTable.Ins.Load);
        parsers["limit"] = Table("limit", LimitTable.Ins.Load);
        parsers["textconst"] = ParseTextConst;
        return parsers;
    }

    /// <summary>Hands the text to a table's Load under the failure guard.</summary>
    public static DownloadFileText Table(string name, Action<string> load) => text =>
    {
        try
        {
            load(text);
            return true;
        }
        catch (Exception e)
        {
            Log.Error($"[{name} parsed error] {e.Message}");
            return false;
        }
    };

    private static bool ParseTextConst(string text)
    {
        try
        {
            TextConst.LoadText(JsonConvertWrapper.DeserializeObject<TTextConst[]>(text));
            Log.Message("[Text const parsed finished.]");
            return true;
        }
        catch (Exception e)
        {
            Log.Error("Text const parsed error : " + e.Message);
            return false;
        }
    }

    private static DownloadFileText PendingTable(string name) => text =>
    {
        if (text.Length == 0)
        {
            Log.Warning($"Data file \"{name}\" has no cached or built-in copy; its rows are not available.");
        }
        return true;
    };
}
