using System.Text.Json;

namespace Courtside.Benchmarks;

/// <summary>
/// What one client of the server-load benchmark sends after its login, in the order a new player's first minutes of
/// the game send it: the role and its name, the welcome mail, the shop and the lottery, offers and league tickets,
/// the first stages and their mission, friends, chat, the club, groups, the league and the lobby's reads. Every write
/// carries a request serial, as the client's channel gives one. Each command is one the fresh account can do, so any
/// error reply is a fault the benchmark reports.
/// </summary>
internal static class ServerLoadMix
{
    /// <summary>The role-creation parts of the first centre suit in the shipped "createroleitem" table.</summary>
    private const string CentreParts = "[10001,10101,0,10302,10402,10502,0,0]";

    /// <summary>The shipped shop's lottery box 0 (money, a free single draw) and the offers of the "recharge" table.</summary>
    private const string MoneyOffer = "0";
    private const string TicketOffer = "0";

    /// <summary>A mission the three tutorial wins complete ("Win campaign matches", first level 3).</summary>
    private const string WinsMission = "1031";

    private const string MoneyCurrency = "1";
    private const string DiamondCurrency = "0";

    /// <summary>The step that names the role, after which other clients may look for the name.</summary>
    public const string NamingWord = "changeplayername";

    /// <summary>
    /// The steps in order. A step without a form this time is not sent: a fault when an earlier reply lacked what it
    /// needs (no welcome mail), not for an optional step: one about the client before this one, which the first client
    /// has not and whose role may not be named yet, or the purchase of a row a new role may buy, which about a third
    /// of the shop's deals do not hold.
    /// </summary>
    public static readonly Step[] Steps =
    [
        Write("createrole", _ => [("PlayerID", "1"), ("ItemIDs", CentreParts)]),
        Write("changeplayername", c => [("NewPlayerName", c.Name)]),
        Read("checknewmail", c => [("Identifier", c.Identifier)]),
        Read("listmail", c => [("Identifier", c.Identifier), ("MailKind", "1")], (c, reply) => c.MailId = FirstMailId(reply)),
        Write("getmailgift", c => c.MailId is { } mail ? [("Identifier", c.Identifier), ("MailId", mail), ("MailKind", "1")] : null),
        Read("requirecomputeteampower"),
        Write("receivedailyloginreward"),
        Write("addtutorialflag", _ => [("ID", "201")]),
        Write("changestrategy", _ => [("Strategy", "1")]),
        Read("lookplayerbank"),
        Write("refreshshop", _ => [("Kind", "0")], (c, reply) => c.ShopRow = CheapestRow(reply)),
        Write("buymyshop", c => c.ShopRow is { } row ? [("Kind", "0"), ("Index", row), ("Num", "1")] : null) with { Optional = true },
        Write("picklottery", _ => [("Type", "1"), ("Index", "0"), ("Free", "1")]),
        Write("picklottery", _ => [("Type", "1"), ("Index", "0")]),
        Write("buyfromshop", _ => [("Index", MoneyOffer)]),
        Write("pvpbuyticket", _ => [("ShopIndex", TicketOffer)]),
        Read("syncdailyrecord", c => [("Identifier", c.Identifier)]),
        Write("lastscreenid", _ => [("ID", "24")]),
        Write("stagestart", _ => [("StageID", "97")]),
        Write("stagewin", _ => [("StageID", "97"), ("Points", "30"), ("LostPoints", "0")]),
        Write("stagestart", _ => [("StageID", "98")]),
        Write("stagewin", _ => [("StageID", "98"), ("Points", "30"), ("LostPoints", "0")]),
        Write("stagestart", _ => [("StageID", "99")]),
        Write("stagewin", _ => [("StageID", "99"), ("Points", "30"), ("LostPoints", "0")]),
        Write("missionfinish", _ => [("MissionID", WinsMission)]),
        Read("sortgame", _ => [("ID", "97")]),
        Write("gametime", _ => [("Time", "30")]),
        Write("makefriend", c => c.Neighbour() is { } other ? [("Identifier", c.Identifier), ("FriendID", other)] : null) with { Optional = true },
        Read("lookfriends", c => [("Identifier", c.Identifier)]),
        Read("searchfriend", c => c.NeighbourName() is { } name ? [("Name", name)] : null) with { Optional = true },
        Write("freshfriends", c => [("Identifier", c.Identifier)]),
        Read("looksocialevent"),
        Write("addchat", _ => [("Context", "good game")]),
        Read("querynewestchat"),
        Read("querychat", _ => [("UTCYear", "2025"), ("UTCMonth", "1"), ("UTCDay", "1"), ("UTCHour", "0"), ("UTCMinute", "0"), ("UTCSecond", "0")]),
        Write("gymrefreshqueue", _ => [("Index", "[0]"), ("BuildIndex", "[0]")]),
        Read("lookgroup"),
        Read("lookgroupid"),
        Write("lasteventid", _ => [("ID", "601")]),
        Read("pvprank", _ => [("PVPLv", "1")]),
        Read("mypvprank"),
        Read("scoreboard", _ => [("Index", "0"), ("IsToday", "0")]),
        Read("myrank", _ => [("Index", "0"), ("Value", "0"), ("IsToday", "0")]),
        Write("pvpaward"),
        Write("pvpgetenemy", c => [("Identifier", c.Identifier), ("Kind", "0")]),
        Read("playerdata", c => c.Neighbour() is { } other ? [("Identifier", other)] : null) with { Optional = true },
        Read("lookking"),
        Read("lookonlineinfo"),
        Read("checksession"),
        Write("changelanguage", _ => [("Language", "1")]),
        Read("dataversion", _ => [("Version", "2.02")]),
        Write("picklottery", _ => [("Type", "1"), ("Index", "0")]),
        Read("checknewmail", c => [("Identifier", c.Identifier)]),
        Write("refreshshop", _ => [("Kind", "0")]),
        Write("gametime", _ => [("Time", "30")]),
        Read("requirecomputeteampower"),
        Write("addtutorialflag", _ => [("ID", "202")]),
        Read("querynewestchat"),
        Read("lookfriends", c => [("Identifier", c.Identifier)]),
        Write("changestrategy", _ => [("Strategy", "2")]),
        Read("scoreboard", _ => [("Index", "0"), ("IsToday", "0")]),
        Write("lastscreenid", _ => [("ID", "25")]),
        Read("checksession"),
    ];

    /// <summary>What one client knows: its session and identity, and what earlier replies told it.</summary>
    public sealed class Client(string session, string identifier, string name, Func<string?> neighbour, Func<string?> neighbourName)
    {
        public string Session { get; } = session;

        public string Identifier { get; } = identifier;

        public string Name { get; } = name;

        /// <summary>The account of the client before this one once it has logged in, to befriend and look at; else null.</summary>
        public Func<string?> Neighbour { get; } = neighbour;

        /// <summary>That client's role name once it has named its role, else null.</summary>
        public Func<string?> NeighbourName { get; } = neighbourName;

        public string? MailId { get; set; }

        public string? ShopRow { get; set; }

        public long Serial { get; set; } = 1_740_830_400_000;
    }

    public sealed record Step(string Word, bool Writes, Func<Client, (string Name, string Value)[]?> Form, Action<Client, string>? Read)
    {
        /// <summary>Whether the step may lack a form without a fault.</summary>
        public bool Optional { get; init; }
    }

    private static Step Write(string word, Func<Client, (string, string)[]?>? form = null, Action<Client, string>? read = null) =>
        new(word, true, form ?? (_ => []), read);

    private static Step Read(string word, Func<Client, (string, string)[]?>? form = null, Action<Client, string>? read = null) =>
        new(word, false, form ?? (_ => []), read);

    private static string? FirstMailId(string reply)
    {
        using var document = JsonDocument.Parse(reply);
        return document.RootElement.ValueKind == JsonValueKind.Array && document.RootElement.GetArrayLength() > 0
            ? document.RootElement[0].GetProperty("_id").GetString()
            : null;
    }

    /// <summary>
    /// A row of the general page at the lowest level lock that a new role can pay for: the cheapest sold for money, or
    /// when the day's deal holds none, the cheapest sold for diamonds.
    /// </summary>
    private static string? CheapestRow(string reply)
    {
        using var document = JsonDocument.Parse(reply);
        if (!document.RootElement.TryGetProperty("ShopItems1", out var rows) || rows.ValueKind != JsonValueKind.Array)
        {
            return null;
        }
        var open = Enumerable.Range(0, rows.GetArrayLength())
            .Select(index => (Index: index, Kind: rows[index].GetProperty("SpendKind").GetInt32().ToString(), Price: rows[index].GetProperty("Price").GetInt32(),
                Lv: rows[index].GetProperty("Lv").GetInt32()))
            .Where(row => row.Lv <= 1 && row.Kind is MoneyCurrency or DiamondCurrency)
            .OrderBy(row => row.Kind == MoneyCurrency ? 0 : 1).ThenBy(row => row.Price)
            .ToList();
        return open.Count > 0 ? open[0].Index.ToString() : null;
    }
}
