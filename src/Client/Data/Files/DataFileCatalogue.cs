/*
 * Names the game's data files and pairs each name with a parser that fills its table. FileManager
 * walks downloadFiles to queue local loads and looks parsers up by name in the map from
 * CreateParsers, handing over a file's whole JSON text and getting back whether it parsed. Guard
 * wraps every entry, so a bad file turns into a logged line and false instead of an exception in
 * the loading chain. The tables are shared singletons, while stage tutorials and text constants
 * have small parsers of their own that fill shared data elsewhere.
 */
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Engine.Logging;

namespace Courtside.Client.Data.Files;

/// <summary>
/// The 41 data files in the order of local loading, and the parser of each: every parser hands the whole text to
/// its table under one failure guard, which writes the file's error line and reports the text as not parsed.
/// </summary>
public static class DataFileCatalogue
{
    /// <summary>
    /// Names are without extension; FileManager adds ".json" for the cache and the download. Each
    /// name needs an equally spelled key in CreateParsers: a file without a parser is logged but
    /// not counted as handled, so the run would stay one short of Count and its completion callback
    /// would not run. The order here is the order in which files are queued for local loading.
    /// </summary>
    public static readonly string[] downloadFiles =
    {
        "greatplayer", "tactical", "baseattr", "ballposition", "skill", "stage", "item", "stagechapter",
        "createroleitem", "aiskilllv", "preloadeffect", "tutorial", "stagetutorial", "exp", "teamname", "textconst",
        "skillrecommend", "mission", "pickcost", "recharge", "mall", "pvp", "limit", "daily", "suitcard", "suititem",
        "lifetime", "potential", "diamonds", "architectureexp", "statisticscreen", "statisticevent",
        "aifireactiveskill", "rank", "dirtywords", "achieve", "event", "eventtime", "playergroup", "billboard",
        "youtube",
    };

    /// <summary>
    /// The total that FileManager measures handled files against, both for the progress bar and for
    /// deciding that a run is complete, so it follows the array when a name is added.
    /// </summary>
    public static int Count => downloadFiles.Length;

    /// <summary>The parser of every file, in table order.</summary>
    public static Dictionary<string, DownloadFileText> CreateParsers() => new()
    {
        ["greatplayer"] = Guard("[greatplayer parsed error] ", text => GreatPlayerTable.Ins.Load(text)),
        ["tactical"] = Guard(TableError("tactical"), text => TacticalTable.Ins.Load(text)),
        ["baseattr"] = Guard("[BaseAttr parsed error] ", text => BaseAttrTable.Ins.Load(text)),
        ["ballposition"] = Guard("[ballposition parsed error] ", text => BasketShootPositionTable.Ins.Load(text)),
        ["skill"] = Guard("[skill parsed error] ", text => SkillTable.Ins.Load(text)),
        ["stage"] = Guard(TableError("stage"), text => StageTable.Ins.Load(text)),
        ["item"] = Guard("[item parsed error] ", text => ItemTable.Ins.Load(text)),
        ["stagechapter"] = Guard(TableError("stagechapter"), text => StageChapterTable.Ins.Load(text)),
        ["createroleitem"] = Guard(TableError("createroleitem"), text => CreateRoleTable.Ins.Load(text)),
        ["aiskilllv"] = Guard(TableError("aiskilllv"), text => AISkillLvTable.Ins.Load(text)),
        ["preloadeffect"] = Guard("[parsePreloadEffect error] ", text => PreloadEffectTable.Ins.Load(text)),
        ["tutorial"] = Guard("Tutorial parsed error : ", text => TutorialTable.Ins.Load(text)),
        ["stagetutorial"] = Guard("Stage tutorial parsed error : ", ParseStageTutorialData),
        ["exp"] = Guard("[exp parsed error] ", text => ExpTable.Ins.Load(text)),
        ["teamname"] = Guard("[Teamname parsed error] ", text => TeamNameTable.Ins.Load(text)),
        ["textconst"] = Guard("Text const parsed error : ", ParseTextConst),
        ["skillrecommend"] = Guard("SkillRecommend parsed error : ", text => SkillRecommendTable.Ins.Load(text)),
        ["mission"] = Guard("Mission parsed error : ", text => MissionTable.Ins.Load(text)),
        ["pickcost"] = Guard("PickCost parsed error : ", text => PickCostTable.Ins.Load(text)),
        ["recharge"] = Guard("Shop parsed error : ", text => RechargeTable.Ins.Load(text)),
        ["mall"] = Guard("Mall parsed error : ", text => MallTable.Ins.Load(text)),
        ["pvp"] = Guard("[PVP parsed error] ", text => PVPTable.Ins.Load(text)),
        ["limit"] = Guard(TableError("limit"), text => LimitTable.Ins.Load(text)),
        ["daily"] = Guard(TableError("daily"), text => DailyTable.Ins.Load(text)),
        ["suitcard"] = Guard("[SuitCard parsed error] ", text => SuitCardTable.Ins.Load(text)),
        ["suititem"] = Guard("[SuitItem parsed error] ", text => SuitItemTable.Ins.Load(text)),
        ["lifetime"] = Guard(TableError("lifetime"), text => LifetimeTable.Ins.Load(text)),
        ["potential"] = Guard("[Potentital parsed error] ", text => PotentialTable.Ins.Load(text)),
        ["diamonds"] = Guard(TableError("diamonds"), text => DiamondsTable.Ins.Load(text)),
        ["architectureexp"] = Guard("[ArchitectureExp parsed error] ", text => ArchitectureExpTable.Ins.Load(text)),
        ["statisticscreen"] = Guard(TableError("statisticscreen"), text => StatisticScreenTable.Ins.Load(text)),
        ["statisticevent"] = Guard(TableError("statisticevent"), text => StatisticEventTable.Ins.Load(text)),
        ["aifireactiveskill"] = Guard(TableError("aifireactiveskill"), text => AIFireActiveSkillTable.Ins.Load(text)),
        ["rank"] = Guard("[ParseRank parsed error] ", text => RankTable.Ins.Load(text)),
        ["dirtywords"] = Guard(TableError("dirtywords"), text => DirtyWordTable.Ins.Load(text)),
        ["achieve"] = Guard("[ParseAchieve parsed error] ", text => AchieveTable.Ins.Load(text)),
        ["event"] = Guard("[ParseEvent parsed error] ", text => EventTable.Ins.Load(text)),
        ["eventtime"] = Guard("[ParseEventTime parsed error] ", text => EventTimeTable.Ins.Load(text)),
        ["playergroup"] = Guard("[PlayerGroup parsed error] ", text => PlayerGroupTable.Ins.Load(text)),
        ["billboard"] = Guard("[ParseBillboard parsed error] ", text => BillboardTable.Ins.Load(text)),
        ["youtube"] = Guard("[ParseYoutube parsed error] ", text => VideoTable.Ins.Load(text)),
    };

    /// <summary>
    /// Runs one parser's whole work; a failure is written as <paramref name="errorLine"/> followed by its message,
    /// and whatever the parser filled before it stays.
    /// </summary>
    public static DownloadFileText Guard(string errorLine, Action<string> parse) => text =>
    {
        // The returned closure is where the work happens; calling Guard itself parses nothing.
        // Every exception type is caught, because the caller relies on a plain true or false to
        // choose between caching the text and falling back to another copy.
        try
        {
            // The parser returns nothing, so success means only that it did not throw. Problems a
            // parser merely logs, such as a duplicate stage tutorial key, still count as parsed.
            parse(text);
            return true;
        }
        catch (Exception e)
        {
            // The error line is used as a bare prefix, so each one has to bring its own trailing
            // space or colon.
            Log.Error(errorLine + e.Message);
            return false;
        }
    };

    /// <summary>The guard's line for a table object that has no error line of its own.</summary>
    private static string TableError(string name) => $"[{name} parsed error] ";

    /// <summary>Decodes before it empties the map, so a text that does not decode keeps the earlier scripts.</summary>
    private static void ParseStageTutorialData(string text)
    {
        // JSON that decodes to null, such as the literal null, is turned into an exception here so
        // that Guard reports false; otherwise the loop below would fail only after the map had
        // been emptied.
        var rows = JsonConvertWrapper.DeserializeObject<TStageToturial[]>(text)
            ?? throw new InvalidDataException("The data file holds no array.");
        // The map is cleared and refilled in place, so a second parse in the same session, say of
        // the built-in copy after a broken cached one, replaces the earlier rows instead of
        // colliding with them.
        var scripts = GameData.DStageTutorial;
        scripts.Clear();
        for (var i = 0; i < rows.Length; i++)
        {
            // The first row with an ID wins and later ones are only logged, by their index in the
            // array. With IDs 5, 7, 5 the map keeps rows 0 and 1, and the log names i : 2.
            if (!scripts.TryAdd(rows[i].ID, rows[i]))
            {
                Log.Error("Stage tutorial key error i : " + i);
            }
        }
        Log.Message("[Stage tutorial parsed finished.] ");
    }

    private static void ParseTextConst(string text)
    {
        // The null check runs before LoadText is called, so a text that does not decode to an
        // array never reaches it; the exception ends up in Guard, which logs it and reports false.
        TextConst.LoadText(JsonConvertWrapper.DeserializeObject<TTextConst[]>(text)
            ?? throw new InvalidDataException("The data file holds no array."));
        Log.Message("[Text const parsed finished.]");
    }
}
