/*
 * Builds the world that the screen tests of this namespace run in and replaces the services behind
 * the screens with recorders. The constructor starts a headless host, fills the text table, hands
 * the recorders to ScreenServices and selects English. Screens then call the services as usual,
 * while a test reads the recorded calls from the fixture's properties or sets the answers
 * beforehand. Services, texts and game data are reached through static members, so the fixture
 * must be built before a screen is used, and a later fixture takes over the services from an
 * earlier one.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;
using Courtside.Engine.Storage;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.Tests.UI.Frame;

/// <summary>A headless world with the text table filled for the screens under test and recording stand-ins.</summary>
public sealed class FrameFixture
{
    public FrameFixture(SettingsStore? settings = null)
    {
        Host = new HeadlessHost(settings);
        foreach (var id in FrameTexts.All)
        {
            // Texts already present are kept; only missing ids get a placeholder, such as "E237"
            // in English for id 237.
            if (!TextConst.HasText(id))
            {
                TextConst.AddString(id, "T" + id, "C" + id, "E" + id, string.Empty);
            }
        }
        ScreenServices.Shop = Shop;
        ScreenServices.Features = Features;
        ScreenServices.Server = Server;
        ScreenServices.Tutorial = Tutorial;
        ScreenServices.Lobby = Lobby;
        ScreenServices.Court = Court;
        // Makes labels show the English text, which is the one tests pass to Text and compare
        // with.
        GameData.Setting.Language = ELanguage.EN;
        FrameFixture.Text(3404, "Rookie");
    }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public RecordingShop Shop { get; } = new();

    public RecordingFeatures Features { get; } = new();

    public RecordingServer Server { get; } = new();

    public RecordingTutorial Tutorial { get; } = new();

    public RecordingLobby Lobby { get; } = new();

    public RecordingCourt Court { get; } = new();

    /// <summary>
    /// An omitted translation gets a prefix, so "Confirm" is stored as "TW:Confirm" and
    /// "CN:Confirm", and a label in the wrong language fails its comparison.
    /// </summary>
    public static void Text(int id, string en, string tw = "", string cn = "") =>
        TextConst.AddString(id, tw.Length > 0 ? tw : "TW:" + en, cn.Length > 0 ? cn : "CN:" + en, en, string.Empty);

    /// <summary>
    /// A wrong path or a missing component throws here, at the lookup, instead of handing null to
    /// an assertion.
    /// </summary>
    public static UILabel Label(string path) => SceneObject.Find(path)!.GetComponent<UILabel>()!;

    public static void Click(string path) => SceneObject.Find(path)!.GetComponent<UIButton>()!.Click();

    public void Seconds(float seconds) => Host.RunSeconds(seconds);
}

public sealed class RecordingShop : IShopScreens
{
    public List<(int Type, bool Record, bool DiamondPage)> Recharges { get; } = new();

    public bool HasRecharge { get; set; } = true;

    public Action? Fresh { get; set; }

    public bool Mission { get; set; }

    /// <summary>
    /// Passes through to Fresh, so a test reads the same delegate that a screen stored.
    /// </summary>
    public Action? FreshUICallback
    {
        get => Fresh;
        set => Fresh = value;
    }

    public bool MissionVisible => Mission;

    public bool Rewards { get; set; }

    public int DailyLogins { get; private set; }

    public bool HasTodayDailyLoginReward => Rewards;

    public void ShowDailyLogin() => DailyLogins++;

    public List<string> Offers { get; } = new();

    public void ShowFirstBuy() => Offers.Add("FirstBuy");

    public void ShowVIP() => Offers.Add("VIP");

    /// <summary>
    /// Keeps the arguments in call order as one tuple, so a test can compare type and both flags at
    /// once.
    /// </summary>
    public void ShowRecharge(int type, bool isNeedRecord, bool isShowDiamondPage) => Recharges.Add((type, isNeedRecord, isShowDiamondPage));
}

public sealed class RecordingFeatures : IFeatureScreens
{
    public bool Exit { get; set; }

    public int ExitOpened { get; private set; }

    public List<int> PlayerCards { get; } = new();

    public int GymActions { get; private set; }

    public bool ExitVisible => Exit;

    /// <summary>
    /// Counts the call and also marks the exit screen as visible, so a later query sees it open
    /// until a test clears Exit.
    /// </summary>
    public void ShowExit()
    {
        ExitOpened++;
        Exit = true;
    }

    public void ShowPlayerInfo(int playerID) => PlayerCards.Add(playerID);

    public List<int> AttributeHints { get; } = new();

    public void ShowAttributeHint(int kind) => AttributeHints.Add(kind);

    public void GymActionStart() => GymActions++;

    /// <summary>The stages whose after-match choice bar was asked for.</summary>
    public List<int> GameNexts { get; } = new();

    /// <summary>
    /// Records the stage alone; fromResult is dropped, so tests cannot tell the two kinds of call
    /// apart.
    /// </summary>
    public void ShowGameNext(int stageID, bool fromResult) => GameNexts.Add(stageID);
}

public sealed class RecordingServer : IServerConnection
{
    public List<(string Word, Action<bool, string>? Callback)> Commands { get; } = new();

    public List<(int Id, int Line)> TutorialFlags { get; } = new();

    public List<int> Events { get; } = new();

    /// <summary>The screens reported by their own identifier and name.</summary>
    public List<(int Id, string Name)> NamedScreens { get; } = new();

    /// <summary>The form of each command, in the order of <see cref="Commands"/>.</summary>
    public List<IReadOnlyDictionary<string, string>?> Forms { get; } = new();

    /// <summary>
    /// Nothing is answered here: the callback waits in Commands until a test invokes it with a
    /// result. Both lists grow together, so a command and its form share one index.
    /// </summary>
    public void Command(string word, Action<bool, string>? callback, IReadOnlyDictionary<string, string>? form, bool waiting)
    {
        Commands.Add((word, callback));
        Forms.Add(form);
    }

    public void SendTotorialID(int id, int line) => TutorialFlags.Add((id, line));

    /// <summary>
    /// Keeps the id and drops label and value.
    /// </summary>
    public void LogEvent(int id, string? label = null, int? value = null) => Events.Add(id);

    public void LogScreen(int id, string name) => NamedScreens.Add((id, name));
}

public sealed class RecordingTutorial : ITutorialScreens
{
    public bool Showing { get; set; }

    public bool OnLastLine { get; set; }

    public List<(int Id, int Line)> Started { get; } = new();

    public bool Visible => Showing;

    public bool LastLine => OnLastLine;

    /// <summary>
    /// Records the start without changing Showing; a test that needs the tutorial visible sets that
    /// itself.
    /// </summary>
    public void ShowTutorial(int id, int line) => Started.Add((id, line));
}

public sealed class RecordingLobby : ILobbyScreens
{
    /// <summary>
    /// One list for all calls keeps their order across methods; ShowMainStage(101) adds "stage
    /// 101", while the overload with two flags adds "stagemap".
    /// </summary>
    public List<string> Calls { get; } = new();

    public void ShowMainLobby() => Calls.Add("lobby");

    public void HideMainLobby(bool playAnimation) => Calls.Add("hide");

    public void ShowMainStage(int stageID) => Calls.Add("stage " + stageID);

    public void ShowMainStage(bool selectPlayedChapter, bool isTutorial) => Calls.Add("stagemap");

    public void ShowInstanceByStageID(int stageID) => Calls.Add("instance " + stageID);

    public void ShowPlayedInstance() => Calls.Add("instancemap");

    /// <summary>Whether the instance chapters count as open.</summary>
    public bool ChaptersOpen { get; set; }

    /// <summary>
    /// Gives the same answer for every chapter, whatever its number.
    /// </summary>
    public bool IsChapterOpen(int chapter) => ChaptersOpen;

    public void GoToMainStage() => Calls.Add("gotostage");
}

public sealed class RecordingCourt : ICourtStarter
{
    /// <summary>
    /// Court number and start share a list, so a test can wait for "start" as the sign that the
    /// court is ready.
    /// </summary>
    public List<string> Calls { get; } = new();

    public void InitCourtScene(int courtNo) => Calls.Add("court " + courtNo);

    public void StageStart() => Calls.Add("start");
}
