/*
 * Prepares the state the lobby tests share and records what the screens ask of the outside. The
 * constructor puts recorders into the static ScreenServices, then loads tables, texts and a
 * default player. Screens under test call the server, feature and lineup interfaces, and those
 * calls end up in lists and counters that the tests read back. The state is static, so a test must
 * make its own changes after the fixture is built, or the constructor overwrites them.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Lobby;

namespace Courtside.Client.Tests.UI.Lobby;

/// <summary>A headless world with a small limit table, a ticket offer and stand-ins that record what the lobby asks for.</summary>
public sealed class LobbyFixture
{
    /// <summary>
    /// Tests compare the finished sentences, with {0} filled by Lv: OpenID 8 gives "League opens at
    /// team level 10". Changing a level or a text here changes what they must expect.
    /// </summary>
    public const string Limits =
        "[{\"OpenID\":8,\"Lv\":10,\"VisibleLv\":8,\"explainEN\":\"League opens at team level {0}\"},"
        + "{\"OpenID\":30,\"Lv\":15,\"VisibleLv\":13,\"explainEN\":\"King ladder opens at team level {0}\"},"
        + "{\"OpenID\":4,\"Lv\":4,\"VisibleLv\":2,\"explainEN\":\"Social opens at team level {0}\"},"
        + "{\"OpenID\":6,\"Lv\":2,\"VisibleLv\":3,\"explainEN\":\"Missions open at team level {0}\"},"
        + "{\"OpenID\":3,\"Lv\":2,\"VisibleLv\":1,\"explainEN\":\"Shop opens at team level {0}\"},"
        + "{\"OpenID\":1,\"Lv\":2,\"VisibleLv\":1,\"explainEN\":\"Equipment opens at team level {0}\"},"
        + "{\"OpenID\":18,\"Lv\":20,\"VisibleLv\":1,\"explainEN\":\"Rankings open at team level {0}\"}]";

    public const string TicketOffer =
        "[{\"ID\":1,\"Index\":0,\"Kind\":0,\"Limit\":[10]},"
        + "{\"ID\":5,\"Index\":0,\"Kind\":2,\"Limit\":[20,40],\"ItemID\":0}]";

    /// <summary>
    /// Property initialisers run before this body, so Frame and the recorders already exist when
    /// they are handed out here.
    /// </summary>
    public LobbyFixture()
    {
        ScreenServices.Server = Server;
        ScreenServices.Features = Features;
        ScreenServices.Lineup = Lineup;
        Lobby = LobbyScreens.Install();
        // Sends map requests to the frame's recorder, so opening a map leaves a name such as
        // "stagemap" in Frame.Lobby.Calls.
        Lobby.Maps = Frame.Lobby;
        FrameFixture.Text(LobbyTexts.OpensAtLevel, "Opens at level {0}");
        FrameFixture.Text(LobbyTexts.KingTickets, "Tickets {0}/{1}");
        FrameFixture.Text(LobbyTexts.BuyTicketAsk, "Buy a ticket for {0} diamonds? ({1} left today)");
        FrameFixture.Text(StageLockText.ClearFirstText, "Clear {0} first");
        FrameFixture.Text(212, "Confirm purchase");
        LimitTable.Ins.Load(Limits);
        RechargeTable.Ins.Load(TicketOffer);
        for (var lv = 1; lv <= 20; lv++)
        {
            // Level 5, for example, needs 500 experience. The loop writes rows for levels 1 to 20
            // and none above.
            GameData.DExpData[lv] = new TExpData { Lv = lv, LvUpExp = lv * 100 };
        }
        GameData.DPVPData[GameConst.PVPMinLv] = new TPVPData { Lv = GameConst.PVPMinLv, HighScore = 1000, SearchCost = 300 };
        ref var team = ref GameData.Team;
        // Level 5 lies below the league (10) and the king ladder (15) but above the opening levels
        // of social, missions, shop and equipment.
        team.Player.Lv = 5;
        team.Player.Name = "Marcus";
        team.Money = 1000;
        team.Diamond = 100;
    }

    public FrameFixture Frame { get; } = new();

    public LobbyScreens Lobby { get; }

    public FormServer Server { get; } = new();

    public LobbyFeatures Features { get; } = new();

    public LobbyLineup Lineup { get; } = new();

    public static int Level
    {
        // Writes straight to the shared player; it does not tell an open screen that the level
        // changed.
        set => GameData.Team.Player.Lv = value;
    }

    public void Seconds(float seconds) => Frame.Seconds(seconds);
}

/// <summary>
/// Keeps commands without answering them, so a test can look at the state between a request and its
/// reply.
/// </summary>
public sealed class FormServer : IServerConnection
{
    public List<(string Word, IReadOnlyDictionary<string, string>? Form, Action<bool, string>? Callback)> Commands { get; } = new();

    public List<(int Id, int? Value)> Events { get; } = new();

    /// <summary>
    /// The waiting flag is not recorded, so tests cannot check it through this class.
    /// </summary>
    public void Command(string word, Action<bool, string>? callback, IReadOnlyDictionary<string, string>? form, bool waiting) =>
        Commands.Add((word, form, callback));

    public void LogEvent(int id, string? label = null, int? value = null) => Events.Add((id, value));

    /// <summary>
    /// Answers the newest command. It throws if none was sent or if that command came without a
    /// callback, and the command stays in the list afterwards.
    /// </summary>
    public void Reply(bool ok, string text) => Commands[^1].Callback!(ok, text);
}

public sealed class LobbyFeatures : IFeatureScreens
{
    public int Matchmakings { get; private set; }

    public int Leagues { get; private set; }

    /// <summary>Each screen the lobby asked for, by name, with its arguments.</summary>
    public List<string> Opened { get; } = new();

    public void ShowPVPMatch() => Matchmakings++;

    /// <summary>
    /// Counts hide requests as well as show requests, because the argument is ignored.
    /// </summary>
    public void ShowPVP(bool show) => Leagues++;

    public void ShowGroup() => Opened.Add("Group");

    public void ShowRank(int page) => Opened.Add("Rank " + page);

    public void ShowSuitAlbum() => Opened.Add("Album");

    public void ShowGym(bool visible) => Opened.Add("Gym " + visible);

    public void ShowHelp(int titleText, int contentText) => Opened.Add($"Help {titleText} {contentText}");

    public void ShowPlayerInfo(TTeam team) => Opened.Add("PlayerInfo " + team.Player.Name);
}

public sealed class LobbyLineup : ILineupScreens
{
    public bool CreateRole { get; set; }

    public List<int> Stages { get; } = new();

    public bool CreateRoleVisible => CreateRole;

    /// <summary>
    /// Notes the stage and starts no match, so a test can go on checking the lobby screens.
    /// </summary>
    public void LoadStage(int stageID) => Stages.Add(stageID);
}
