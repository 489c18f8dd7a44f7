/*
 * Builds the settings window and turns presses into changes of GameData.Setting, which are stored
 * and passed on to sound, quality, frame rate or server. InitCom finds the widgets by path and
 * wires the handlers, and InitData opens the first page. Most handlers change the setting, call
 * Store and end in UpdateViews, which redraws labels and marks from GameData.Setting; the three
 * boxes of the game page work the other way, their handlers reading the widget's value. UIShow
 * opens the window and, on hiding, destroys it. A language change is also sent to the server and
 * is rolled back when refused.
 */
using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Sound;
using Courtside.Client.Match;
using Courtside.Client.Net;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Social.Chat;
using Courtside.Engine.Core;
using Courtside.Engine.Storage;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Preferences;

/// <summary>
/// The settings window: general, language, account and game pages behind four tabs. Every option acts at once and is
/// stored at once. From the pause screen only the general and game tabs show, opening on the game page.
/// </summary>
public sealed class UISetting : UIBase
{
    public const string UIName = "UISetting";
    public const string Window = "UISetting/Window/";
    public const int Pages = 4;
    public const int GeneralPage = 0;
    public const int LanguagePage = 1;
    public const int AccountPage = 2;
    public const int GamePage = 3;
    public const int ChangeLanguageFailed = 12;
    public const string ChangeLanguageCommand = "changelanguage";
    public const string PrivacyAddress = "https://example.org/courtside/privacy";
    public const string TermsAddress = "https://example.org/courtside/terms";
    public const int LoggedOut = 3;
    public const int SettingsScreen = 23;
    public const int SettingsOpened = 553;
    public const int CourtMoveTicked = 554;
    public const int RotationTicked = 555;
    public const int CameraOptionTicked = 556;
    public const string GeneralPath = Window + "Pages/0/";
    public const string AccountPath = Window + "Pages/2/";
    public const string VideoPath = GeneralPath + "Video";
    public const string RemoveAccountPath = GeneralPath + "RemoveAccount";
    public const string RemoveGameRecordPath = GeneralPath + "RemoveGameRecord";
    public const string SwitchRolePath = AccountPath + "Account/0";
    public const string LogoutPath = AccountPath + "Account/1";
    public const string LinkPath = AccountPath + "Facebook/0";
    public const string FanPagePath = AccountPath + "Facebook/1";
    public const string LinkHintPath = AccountPath + "Facebook/Hint";
    public const string LinkPicturePath = AccountPath + "Facebook/Picture";
    public const string PrivacyPath = AccountPath + "Privacy";
    public const string TermsPath = AccountPath + "Service";

    private static readonly ScreenSlot<UISetting> Slot = new(UIName);

    /// <summary>
    /// Pages and tabs share one index, 0 to 3; an entry stays null when its object is not found,
    /// and callers skip it.
    /// </summary>
    private readonly SceneObject?[] pages = new SceneObject?[Pages];
    private readonly UIToggle?[] tabs = new UIToggle?[Pages];
    private UITableExtension? tabsTable;
    /// <summary>
    /// The length of a toggle array sets how many buttons Choices wires: three here means paths
    /// ending in 0, 1 and 2.
    /// </summary>
    private readonly UIToggle?[] effectToggle = new UIToggle?[3];
    private readonly UIToggle?[] fpsToggle = new UIToggle?[3];
    private readonly UIToggle?[] aiToggle = new UIToggle?[5];
    private readonly UIToggle?[] languageToggle = new UIToggle?[3];
    private UILabel? musicLabel;
    private UILabel? soundLabel;
    private UILabel? warningLabel;
    private UILabel? version;
    private UIToggle? toggleSkillCamera;
    private UIToggle? toggleMove;
    private UIToggle? toggleRotation;
    private UILabel? videoLabel;
    private readonly SocialLink link = new();

    public static UISetting? Get => Slot.Get;

    public static bool Visible => Slot.Visible;

    /// <summary>
    /// Invoked by OnEffect after the new quality is set, and dropped when UIShow hides the window,
    /// so a listener has to be set again for the next one.
    /// </summary>
    public Action? onQualityChange { get; set; }

    /// <summary>
    /// Gives -1 when no page is active.
    /// </summary>
    public int ShownPage => Array.FindIndex(pages, p => p is { ActiveSelf: true });

    public bool TabShown(int i) => tabs[i] is { SceneObject.ActiveSelf: true };

    /// <summary>
    /// Hiding leaves early on both branches, so the screen and event logs at the end record
    /// openings alone. The isMainLobby flag matters just where a window is newly built; a live one
    /// keeps the tabs it has.
    /// </summary>
    public static void UIShow(bool isShow, bool isMainLobby)
    {
        if (Slot.Instance is { } live)
        {
            if (isShow)
            {
                // Shown again: the marks follow the settings as they are now, which a new login may have read anew.
                live.Show(true);
                live.UpdateViews();
            }
            else
            {
                live.onQualityChange = null;
                Slot.Destroy();
                return;
            }
        }
        else
        {
            // The test of isShow comes first, so a request to hide with no live window ends before
            // Get is asked for one.
            if (!isShow || Get is not { } built)
            {
                return;
            }
            built.Show(true);
            if (!isMainLobby)
            {
                Popups.PanelDepths.Raise(built.SceneObject, SettingTemplates.PauseFormDepth);
                built.tabs[LanguagePage]?.SceneObject.SetActive(false);
                built.tabs[AccountPage]?.SceneObject.SetActive(false);
                // Lays the remaining tabs out again once two of them are hidden.
                built.tabsTable?.Reposition();
                built.OpenPage(GamePage);
            }
        }
        ScreenServices.Server.LogScreen(SettingsScreen);
        ScreenServices.Server.LogEvent(SettingsOpened);
    }

    /// <summary>
    /// Shows one page and marks its tab; an index outside 0 to 3 would hide all four pages and
    /// clear their tabs.
    /// </summary>
    public void OpenPage(int index)
    {
        for (var i = 0; i < Pages; i++)
        {
            pages[i]?.SetActive(i == index);
            tabs[i]?.Set(i == index, false);
        }
        UpdateViews();
    }

    public void OnMusic()
    {
        // The ref local writes into GameData.Setting itself; a plain local of a struct would
        // change a copy and lose the switch.
        ref var setting = ref GameData.Setting;
        setting.Music = !setting.Music;
        AudioMgr.Get.MusicOn(setting.Music);
        Store(ESave.MusicOn, setting.Music ? 1 : 0);
        UpdateViews();
    }

    public void OnSound()
    {
        ref var setting = ref GameData.Setting;
        setting.Sound = !setting.Sound;
        AudioMgr.Get.SoundOn(setting.Sound);
        Store(ESave.SoundOn, setting.Sound ? 1 : 0);
        UpdateViews();
    }

    public void OnEffect(int q)
    {
        // Choosing the current quality again does nothing, which spares the quality change, the
        // listener and the write to storage.
        if (q == GameData.Setting.Quality)
        {
            return;
        }
        GameData.SetGameQuality((EQualityType)q);
        onQualityChange?.Invoke();
        Store(ESave.Quality, q);
        UpdateViews();
    }

    public void OnFPS(int i)
    {
        if (i == GameData.Setting.FPS)
        {
            return;
        }
        GameData.Setting.FPS = i;
        // Choices 0, 1 and 2 give 30, 45 and 60; the setting and the store keep the choice, not
        // the rate.
        SendHttp.Get.SetFPS((15 * i) + 30);
        Store(ESave.FPS, i);
        UpdateViews();
    }

    /// <summary>A new level also restarts the own player's manual-control window in a match, so it counts at once.</summary>
    public void OnAILevel(int level)
    {
        // A level past the end of the table is not taken, and UpdateViews then puts the mark back
        // on the level still set.
        if (level < GameConst.AITime.Length)
        {
            GameData.Setting.AIChangeTimeLv = level;
            Store(ESave.AIChangeTimeLv, level);
        }
        UpdateViews();
        if (GameController.IsExist)
        {
            GameController.Get.Joysticker?.SetManually(0f);
        }
    }

    public void OnSkillCamera()
    {
        // The box says the camera is on while the setting says it is closed, so the value is
        // turned round: ticked gives false and stores 0, unticked gives true and stores 1. With no
        // box the camera counts as not closed.
        GameData.Setting.CloseSkillCamera = toggleSkillCamera is { Value: false };
        Store(ESave.SkillCamera, GameData.Setting.CloseSkillCamera ? 1 : 0);
    }

    /// <summary>Stored under the key the game data reads it from at start, so the choice outlives a restart.</summary>
    public void OnMove()
    {
        // A missing box counts as unticked.
        GameData.Setting.GameMove = toggleMove is { Value: true };
        Store(ESave.YCamera, GameData.Setting.GameMove ? 1 : 0);
        // Events are logged for switching on, not for switching off: one for this option and one
        // shared with the rotation box.
        if (GameData.Setting.GameMove)
        {
            ScreenServices.Server.LogEvent(CourtMoveTicked);
            ScreenServices.Server.LogEvent(CameraOptionTicked);
        }
    }

    public void OnRotation()
    {
        GameData.Setting.GameRotation = toggleRotation is { Value: true };
        Store(ESave.Rotation, GameData.Setting.GameRotation ? 1 : 0);
        if (GameData.Setting.GameRotation)
        {
            ScreenServices.Server.LogEvent(RotationTicked);
            ScreenServices.Server.LogEvent(CameraOptionTicked);
        }
    }

    /// <summary>
    /// The language acts at once and is sent; when the server refuses it, memory and store go back. Once it is
    /// taken, the chat lines held in the old language are dropped and the next poll fetches them anew.
    /// </summary>
    public void OnLanguage(int language)
    {
        // Kept for the server's answer, which arrives after the setting has already changed.
        var before = GameData.Setting.Language;
        if (language == (int)before || !Enum.IsDefined((ELanguage)language))
        {
            return;
        }
        ApplyLanguage((ELanguage)language);
        ScreenServices.Server.Command(ChangeLanguageCommand, (ok, reply) =>
        {
            // Both the request and the server's message must pass; otherwise ApplyLanguage runs
            // again with the former language, which restores the setting, the store and the texts
            // together.
            if (!ok || !SendHttp.CheckServerMessage(reply))
            {
                ApplyLanguage(before);
                return;
            }
            SentenceMgr.Ins.Reset();
        }, new Dictionary<string, string> { ["Language"] = language.ToString(CultureInfo.InvariantCulture) }, true);
    }

    /// <summary>The lobby video's switch: stored as closed when off, and the billboard plays or pauses at once.</summary>
    public void OnVideo()
    {
        // The setting holds the closed state, so SetVideo gets its opposite: a playing video turns
        // CloseVideo true, stores 1 and calls SetVideo(false).
        GameData.Setting.CloseVideo = !GameData.Setting.CloseVideo;
        Store(ESave.CloseVideo, GameData.Setting.CloseVideo ? 1 : 0);
        ScreenServices.Features.SetVideo(!GameData.Setting.CloseVideo);
        UpdateViews();
    }

    public void OnLogout()
    {
        // Mode and store are written before Logout is called, so the logged-out state is already
        // on record when it runs.
        GameData.Setting.LoginMode = LoggedOut;
        Store(ESave.LoginMode, LoggedOut);
        SendHttp.Get.Logout();
    }

    public void OnFanPage()
    {
        // The address comes from a billboard row; a missing row or an empty text leaves the button
        // without effect.
        if (GameData.DBillboard.TryGetValue(Data.Tables.TBillboard.FanPageKey, out var row) && !string.IsNullOrEmpty(row.Text))
        {
            ExternalPage.Open(row.Text);
        }
    }

    /// <summary>
    /// The second argument has no effect when hiding.
    /// </summary>
    public void OnReturn() => UIShow(false, true);

    protected override void InitCom()
    {
        SetBtnFun(Window + "Close", OnReturn);
        tabsTable = SceneObject.Find(Window + "Tabs")?.GetComponent<UITableExtension>();
        for (var i = 0; i < Pages; i++)
        {
            // A copy per turn of the loop, because the lambda captures the variable and not its
            // value; with i itself, each tab would call OpenPage(4) after the loop.
            var index = i;
            pages[i] = SceneObject.Find(Window + "Pages/" + i.ToString(CultureInfo.InvariantCulture));
            var tab = SetBtnFun(Window + "Tabs/" + i.ToString(CultureInfo.InvariantCulture), () => OpenPage(index));
            tabs[i] = tab?.GetComponent<UIToggle>();
        }
        var general = GeneralPath;
        SetBtnFun(general + "Music/0", OnMusic);
        SetBtnFun(general + "Music/1", OnSound);
        musicLabel = SceneObject.Find(general + "Music/0/State")?.GetComponent<UILabel>();
        soundLabel = SceneObject.Find(general + "Music/1/State")?.GetComponent<UILabel>();
        Choices(general + "Effect/", effectToggle, OnEffect);
        Choices(general + "FPS/", fpsToggle, OnFPS);
        SetBtnFun(VideoPath, OnVideo);
        videoLabel = SceneObject.Find(VideoPath + "/State")?.GetComponent<UILabel>();
        // The two developer buttons are wired in any case but shown just while DeveloperMode.On is
        // true.
        SetBtnFun(RemoveAccountPath, () => DeveloperWord(URLConst.GMDeleteTeam))?.SceneObject.SetActive(DeveloperMode.On);
        SetBtnFun(RemoveGameRecordPath, () => DeveloperWord(URLConst.GMDeleteGameRecord))?.SceneObject.SetActive(DeveloperMode.On);
        Choices(Window + "Pages/1/Languages/", languageToggle, OnLanguage);
        SetBtnFun(LogoutPath, OnLogout);
        // The link needs its widgets before InitData or OnLanguageChanged calls InitBundledFB,
        // which draws on them.
        link.Init(SetBtnFun(LinkPath, link.OnLink), SceneObject.Find(LinkHintPath)?.GetComponent<UILabel>(),
            SceneObject.Find(LinkPicturePath)?.GetComponent<UITexture>());
        SetBtnFun(FanPagePath, OnFanPage);
        SetBtnFun(PrivacyPath, () => ExternalPage.Open(PrivacyAddress));
        SetBtnFun(TermsPath, () => ExternalPage.Open(TermsAddress));
        // Shown when the lineup has role slots; OnReturn goes along as the callback, which closes
        // this window.
        SetBtnFun(SwitchRolePath, () => ScreenServices.Lineup.ShowRoleSlots(OnReturn))?.SceneObject.SetActive(ScreenServices.Lineup.HasRoleSlots);
        var game = Window + "Pages/3/";
        Choices(game + "GameAI/", aiToggle, OnAILevel);
        warningLabel = SceneObject.Find(game + "GameAI/WarningLabel")?.GetComponent<UILabel>();
        toggleSkillCamera = SceneObject.Find(game + "SkillCamera")?.GetComponent<UIToggle>();
        toggleMove = SceneObject.Find(game + "Move")?.GetComponent<UIToggle>();
        toggleRotation = SceneObject.Find(game + "Rotation")?.GetComponent<UIToggle>();
        // Starting values are set before the handlers are added below, so filling the boxes cannot
        // store settings or log events.
        toggleSkillCamera?.Set(!GameData.Setting.CloseSkillCamera, false);
        toggleMove?.Set(GameData.Setting.GameMove, false);
        toggleRotation?.Set(GameData.Setting.GameRotation, false);
        toggleSkillCamera?.OnChange.Add(OnSkillCamera);
        toggleMove?.OnChange.Add(OnMove);
        toggleRotation?.OnChange.Add(OnRotation);
        version = SceneObject.Find(Window + "Version")?.GetComponent<UILabel>();
    }

    protected override void InitData()
    {
        OpenPage(GeneralPage);
        link.InitBundledFB(GameData.Team.FBName);
        DrawVersion();
    }

    /// <summary>
    /// Redraws the texts composed in code from a version or a name; the state labels and the
    /// warning are redrawn by UpdateViews at the end of ApplyLanguage.
    /// </summary>
    protected override void OnLanguageChanged()
    {
        DrawVersion();
        link.InitBundledFB(GameData.Team.FBName);
    }

    private void DrawVersion()
    {
        if (version is not null)
        {
            version.Text = TextConst.Format(12006, BundleVersion.Version.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>
    /// The enum member's name is the storage key, so ESave.FPS is kept under "FPS"; renaming a
    /// member would lose the values players have stored. Save follows at once, so a change does not
    /// wait for a later write.
    /// </summary>
    private static void Store(ESave key, int value)
    {
        Settings.SetInt(key.ToString(), value);
        Settings.Save();
    }

    /// <summary>
    /// Sends a developer command with the team's identifier and no callback, so the reply changes
    /// nothing in this window.
    /// </summary>
    private static void DeveloperWord(string word) =>
        ScreenServices.Server.Command(word, null, new Dictionary<string, string> { ["Identifier"] = GameData.Team.Identifier ?? string.Empty }, true);

    /// <summary>
    /// Used both for a new choice and for going back after a refusal. The setting changes first
    /// because the texts are redrawn from it afterwards.
    /// </summary>
    private void ApplyLanguage(ELanguage language)
    {
        GameData.Setting.Language = language;
        Store(ESave.UserLanguage, (int)language);
        RetranslateScreens();
        // The live screen refreshes its own text, and the visibility test is what allows Get to be
        // used without a null check.
        if (Lobby.Live.UILive.Visible)
        {
            Lobby.Live.UILive.Get!.UpdateText();
        }
        UpdateViews();
    }

    /// <summary>
    /// Wires a row of numbered buttons to one handler, which receives the button's number, and
    /// keeps their toggles for Tick. The index is copied for the lambda as in InitCom.
    /// </summary>
    private void Choices(string path, UIToggle?[] toggles, Action<int> handler)
    {
        for (var i = 0; i < toggles.Length; i++)
        {
            var index = i;
            toggles[i] = SetBtnFun(path + i.ToString(CultureInfo.InvariantCulture), () => handler(index))?.GetComponent<UIToggle>();
        }
    }

    private void UpdateViews()
    {
        ref var setting = ref GameData.Setting;
        if (musicLabel is not null)
        {
            // Text 12103 stands for on and 12104 for off; the video label below swaps them because
            // its setting holds the closed state.
            musicLabel.Text = TextConst.S(setting.Music ? 12103 : 12104);
        }
        if (soundLabel is not null)
        {
            soundLabel.Text = TextConst.S(setting.Sound ? 12103 : 12104);
        }
        if (videoLabel is not null)
        {
            videoLabel.Text = TextConst.S(setting.CloseVideo ? 12104 : 12103);
        }
        Tick(effectToggle, setting.Quality);
        Tick(fpsToggle, setting.FPS);
        Tick(aiToggle, setting.AIChangeTimeLv);
        Tick(languageToggle, (int)setting.Language);
        if (warningLabel is not null)
        {
            var level = setting.AIChangeTimeLv;
            // The last level, or one beyond it, shows as endless, and a negative one uses the
            // first entry. With a table of five, level 4 gives ∞, level 2 prints AITime[2] and
            // level -1 prints AITime[0].
            var seconds = level >= GameConst.AITime.Length - 1 ? "∞" : GameConst.AITime[Math.Max(level, 0)].ToString(CultureInfo.InvariantCulture);
            warningLabel.Text = TextConst.Format(12013, seconds);
        }
    }

    /// <summary>
    /// Marks the chosen entry and clears the others; a number outside the array leaves the whole
    /// row unmarked.
    /// </summary>
    private static void Tick(UIToggle?[] toggles, int chosen)
    {
        for (var i = 0; i < toggles.Length; i++)
        {
            toggles[i]?.Set(i == chosen, false);
        }
    }
}
