namespace Courtside.Server.Content;

/// <summary>The data files the client fetches, by name (the file is the name plus ".json"), in the client's loading order.</summary>
public static class DataFileCatalogue
{
    public const string Extension = ".json";

    public static readonly IReadOnlyList<string> Names =
    [
        "greatplayer", "tactical", "baseattr", "ballposition", "skill", "stage", "item", "stagechapter", "createroleitem",
        "aiskilllv", "preloadeffect", "tutorial", "stagetutorial", "exp", "teamname", "textconst", "skillrecommend", "mission",
        "pickcost", "recharge", "mall", "pvp", "limit", "daily", "suitcard", "suititem", "lifetime", "potential", "diamonds",
        "architectureexp", "statisticscreen", "statisticevent", "aifireactiveskill", "rank", "dirtywords", "achieve", "event",
        "eventtime", "playergroup", "billboard", "youtube",
    ];

    private static readonly HashSet<string> NameSet = new(Names, StringComparer.Ordinal);

    public static bool Contains(string name) => NameSet.Contains(name);
}
