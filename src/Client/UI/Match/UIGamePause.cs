/*
 * Runs the screen over a paused match: stage goals first, then a tab for each side with three
 * player rows, and the ways out. SetGameRecord opens it with the match's record, OnSide and
 * OnOpenInfo move between tabs and player cards, and OnResume, OnAgain or Leave set the time scale
 * and destroy it. Player list, records and line-ups share one index: 0 to 2 is the first side, 3
 * to 5 the second, and the index modulo 3 is the row. In a league match that runs on behind the
 * screen, Update keeps the counters fresh.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Developer;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Timing;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Match;

/// <summary>
/// The in-match pause: the stage goals, each side's statistics and player cards, resume, leave (by stage kind), the
/// strategy popup and the settings.
/// </summary>
public sealed class UIGamePause : UIBase
{
    public const string UIName = "UIGamePause";
    public const string KingExitCommand = "kingfightexit";
    public const int Rows = 3;
    public const int ScreenID = 9;
    public const string SettingScreen = "UISetting";
    public static readonly Vector3 CardCameraOffset = new(-13f, 12f, 0f);
    public const float CardLookBack = 3f;

    /// <summary>How often, in real seconds, a side's tab over a league match that goes on reads the counters again.</summary>
    public const float RunningStatsSeconds = 0.5f;

    private static readonly ScreenSlot<UIGamePause> Slot = new(UIName);

    /// <summary>
    /// These values are not tab positions: the tabs stand Home, Target, Away (see TabName), so
    /// MarkTab takes 1 for Target although its value here is 0.
    /// </summary>
    public enum EPauseType
    {
        Target = 0,
        Home = 1,
        Away = 2,
    }

    private readonly SceneObject?[] goSelect = new SceneObject?[Rows];
    private readonly SceneObject?[] rowObjects = new SceneObject?[Rows];
    private readonly UILabel?[] labelPlayerName = new UILabel?[Rows];
    private readonly UILabel?[] labelPlayerLv = new UILabel?[Rows];
    private readonly UISprite?[] spritePlayerFace = new UISprite?[Rows];
    private readonly UISprite?[] spritePlayerHair = new UISprite?[Rows];
    private readonly UISprite?[] spritePlayerPosition = new UISprite?[Rows];
    /// <summary>
    /// One dictionary per row, from statistic key to its value label. InitCom fills it with just
    /// the labels the layout has, so a key without a label is skipped when the statistics are
    /// written.
    /// </summary>
    private readonly Dictionary<string, UILabel>[] statLabels = new Dictionary<string, UILabel>[Rows];
    private readonly SceneObject?[] tabSelect = new SceneObject?[3];
    private UIStageHint? uiStageHint;
    private SceneObject? uiGameResult;
    private SceneObject? btnHome;
    private SceneObject? btnAway;
    private UILabel? labelHome;
    private UILabel? labelAway;
    private UILabel? stageLabel;
    private UILabel? title;
    private SceneObject? pvpView;
    /// <summary>
    /// Set when LookAtPlayer takes the court camera and cleared by RestoreCamera, so several looks
    /// in a row are handed back once.
    /// </summary>
    private bool cameraMoved;
    /// <summary>
    /// Real seconds gathered by Update towards the next reading of the counters; it stands still
    /// while the goals are shown.
    /// </summary>
    private float runningStatsClock;

    public EPauseType pauseType { get; private set; }

    /// <summary>
    /// The record the statistics are drawn from. Its PlayerRecords array belongs to this screen and
    /// is replaced by TakeRunningRecords in a league match that goes on.
    /// </summary>
    public TGameRecord gameRecord;

    /// <summary>
    /// Index across both sides of the row last opened, 0 to 5, set by OnOpenInfo; changing the tab
    /// leaves it as it is.
    /// </summary>
    public int chooseIndex { get; private set; }

    public static UIGamePause? Get => Slot.Get;

    public static bool Visible
    {
        get => Slot.Visible;
        set => Slot.SetVisible(value);
    }

    /// <summary>
    /// Hiding here destroys the screen, whereas setting Visible to false goes through the slot's
    /// SetVisible. Each call that shows it also logs the screen.
    /// </summary>
    public static void UIShow(bool isShow)
    {
        if (isShow)
        {
            Slot.SetVisible(true);
            ScreenServices.Server.LogScreen(ScreenID);
        }
        else
        {
            Slot.Destroy();
        }
    }

    public bool StatsShown => uiGameResult is { ActiveSelf: true };

    public bool TabsShown => btnHome is { ActiveSelf: true };

    /// <summary>The pause stops the clock, except in a league match: there the match goes on while the screen is open.</summary>
    public static bool ClockStands => !GameData.IsPVP || GameData.IsFriendly;

    public string Title => title?.Text ?? string.Empty;

    public string HomeCaption => labelHome?.Text ?? string.Empty;

    /// <summary>
    /// Empty for a key the row has no label for; the row itself must lie in 0 to 2, as it indexes
    /// the array directly.
    /// </summary>
    public string Stat(int row, string key) => statLabels[row]?.GetValueOrDefault(key)?.Text ?? string.Empty;

    public void SetGameRecord(TGameRecord record)
    {
        gameRecord = record;
        // A separate array, so entries the match replaces in its own array later don't show up
        // here. A missing array becomes an empty one, which OnSide then treats as nothing to fill.
        gameRecord.PlayerRecords = record.PlayerRecords?.ToArray() ?? Array.Empty<TGamePlayerRecord>();
        UIShow(true);
        uiStageHint?.Show();
        uiStageHint?.UpdateValue(GameData.StageID);
        if (stageLabel is not null)
        {
            stageLabel.Text = StageTable.Ins.HasByID(GameData.StageID) ? StageTable.Ins.GetByID(GameData.StageID).Name : string.Empty;
        }
        ScreenServices.Features.ClosePlayerInfo();
        SetText(title, TextConst.S(ClockStands ? MatchTexts.Paused : MatchTexts.MatchGoesOn));
        // A stage ID missing from the table counts as Undefined, which keeps the league part of
        // the goals hidden.
        var sub = StageTable.Ins.HasByID(GameData.StageID) ? StageTable.Ins.GetByID(GameData.StageID).SubKind : TStageData.EKind.Undefined;
        pvpView?.SetActive(sub is TStageData.EKind.PVP or TStageData.EKind.RealTimePVP);
        MarkTab(1);
        var players = Players;
        // The side tabs need exactly six players, because rows, records and line-ups are all
        // addressed as three and three. A smaller match shows the goals alone.
        btnHome?.SetActive(players.Count == 6);
        btnAway?.SetActive(players.Count == 6);
        uiGameResult?.SetActive(false);
        // The captions follow the controlled player, not the list order: if his team starts at
        // place 3, the first tab, which lists places 0 to 2, reads Away and the second reads Home.
        var home = IsHomeSide(players);
        SetText(labelHome, TextConst.S(home ? MatchTexts.Home : MatchTexts.Away));
        SetText(labelAway, TextConst.S(home ? MatchTexts.Away : MatchTexts.Home));
    }

    public void OnHomeResult() => OnSide(EPauseType.Home, 0);

    public void OnAwayResult() => OnSide(EPauseType.Away, 3);

    public void OnBackToTarget()
    {
        ScreenServices.Features.ClosePlayerInfo();
        pauseType = EPauseType.Target;
        uiStageHint?.Show();
        uiGameResult?.SetActive(false);
        MarkTab(1);
    }

    /// <summary>A player row: its card with his current match state.</summary>
    public void OnOpenInfo(SceneObject button)
    {
        // The row number travels in the button's name, which InitCom sets to "0", "1" or "2". Any
        // other name is ignored.
        if (!int.TryParse(button.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var r) || r is < 0 or >= Rows)
        {
            return;
        }
        for (var i = 0; i < Rows; i++)
        {
            goSelect[i]?.SetActive(i == r);
        }
        // Row 1 on the away tab gives index 4, which is turned back into slot 1 of EnemyMembers
        // below; on the home tab it stays 1 and reads TeamMembers.
        chooseIndex = pauseType == EPauseType.Away ? r + 3 : r;
        var members = chooseIndex < 3 ? GameData.TeamMembers : GameData.EnemyMembers;
        var slot = chooseIndex < 3 ? chooseIndex : chooseIndex - 3;
        var players = Players;
        if (members is not null && slot >= 0 && slot < members.Length)
        {
            if (chooseIndex < players.Count)
            {
                // The player's current attributes are copied into the shared line-up before the
                // card opens, so the card gets his match state. The entry stays changed
                // afterwards, and FillSide reads the same line-up.
                members[slot].Player = players[chooseIndex].Attribute.Copy();
            }
            // Without a player on the court at this index, the card opens from the line-up alone,
            // with zero anger.
            var anger = chooseIndex < players.Count ? players[chooseIndex].AngerPower : 0f;
            var maxAnger = chooseIndex < players.Count ? players[chooseIndex].TotalMaxAnger : 0;
            ScreenServices.Features.ShowMatchPlayerCard(members[slot], anger, maxAnger);
        }
        LookAtPlayer(chooseIndex);
    }

    /// <summary>Back to the match; a camera moved onto a player card goes back to the court.</summary>
    public void OnResume()
    {
        // The camera goes back before the screen is destroyed, because the note that it was moved
        // lives in this instance. The time scale then returns to the one the match recorded, or 1
        // without a match.
        RestoreCamera();
        Time.TimeScale = UIGame.Instance?.Match?.RecordTimeScale ?? 1f;
        UIGame.Instance?.UIState(EUISituation.Continue);
        UIShow(false);
    }

    /// <summary>Restarts the match; a camera moved onto a player card goes back to the court first.</summary>
    public void OnAgain()
    {
        RestoreCamera();
        Time.TimeScale = UIGame.Instance?.Match?.RecordTimeScale ?? 1f;
        UIGame.Instance?.UIState(EUISituation.Reset);
        UIShow(false);
    }

    /// <summary>
    /// Leaving the match, by stage kind: a developer may count the first tutorial stages as won; every other match asks
    /// first, since leaving loses it (and a stage its stamina). The match stays stopped while the question is up, so a
    /// no finds it where the pause left it.
    /// </summary>
    public void OnReturn()
    {
        uiStageHint?.Hide();
        // Taken by reference so that the increment below reaches the account's stored player.
        ref var player = ref GameData.Team.Player;
        // Both the player's progress and the stage being played must lie below the last tutorial
        // stage; that last one already takes the ordinary question.
        if (DeveloperMode.On && player.NextMainStageID <= TStageData.MaxTutorialStageID - 1
            && GameData.StageID is >= TStageData.MinMainStageID and <= TStageData.MaxTutorialStageID - 1)
        {
            player.NextMainStageID++;
            Time.TimeScale = 1f;
            UIShow(false);
            UIGame.Instance?.Match?.EndAsWin();
            return;
        }
        // The king match is tested before the league: where both flags hold, the king question is
        // asked and PostLeagueLeave is not called.
        if (GameData.IsKingGame)
        {
            UIMessage.ShowMessage(TextConst.S(MatchTexts.LeaveTitle), TextConst.S(MatchTexts.LeaveKing), () =>
            {
                // Sent without a reply handler, so Leave follows at once and does not wait for the
                // server's answer.
                ScreenServices.Server.Command(KingExitCommand, null, new Dictionary<string, string>
                {
                    ["Identifier"] = GameData.Team.Identifier ?? string.Empty,
                    ["Index"] = GameData.BeatKingIndex.ToString(CultureInfo.InvariantCulture),
                }, false);
                Leave();
            }, null);
            return;
        }
        if (GameData.IsPVP)
        {
            UIMessage.ShowMessage(TextConst.S(MatchTexts.LeaveTitle), TextConst.S(MatchTexts.LeaveLeague), () =>
            {
                // Posted ahead of Leave, which clears the battle's player data and exits the
                // scene.
                UIGame.Instance?.Match?.PostLeagueLeave();
                Leave();
            }, null);
            return;
        }
        UIMessage.ShowMessage(TextConst.S(MatchTexts.LeaveTitle), TextConst.S(MatchTexts.LeaveStage), Leave, null);
    }

    public void OnStrategy()
    {
        UIStrategy.Visible = true;
        if (UIStrategy.Get is { } popup)
        {
            popup.PauseLabelStrategy = UIGame.Instance?.LabelStrategy;
        }
    }

    public void OptionSelect()
    {
        ScreenServices.Features.ClosePlayerInfo();
        ScreenServices.Features.ShowSetting();
    }

    /// <summary>
    /// Finds the parts by path and wires the buttons. A part the layout lacks stays null, and the
    /// other methods pass over it, so a renamed node fails silently instead of throwing.
    /// </summary>
    protected override void InitCom()
    {
        var root = Transform;
        uiStageHint = root.Find("Window/Target")?.SceneObject.GetComponent<UIStageHint>();
        uiGameResult = root.Find("Window/Stats")?.SceneObject;
        for (var r = 0; r < Rows; r++)
        {
            var row = root.Find("Window/Stats/Row" + r.ToString(CultureInfo.InvariantCulture));
            rowObjects[r] = row?.SceneObject;
            goSelect[r] = row?.Find("Select")?.SceneObject;
            labelPlayerName[r] = row?.Find("Button/Name")?.SceneObject.GetComponent<UILabel>();
            labelPlayerLv[r] = row?.Find("Button/Lv")?.SceneObject.GetComponent<UILabel>();
            spritePlayerFace[r] = row?.Find("Button/Face")?.SceneObject.GetComponent<UISprite>();
            spritePlayerHair[r] = row?.Find("Button/Face/Hair")?.SceneObject.GetComponent<UISprite>();
            spritePlayerPosition[r] = row?.Find("Button/Position")?.SceneObject.GetComponent<UISprite>();
            statLabels[r] = new Dictionary<string, UILabel>();
            foreach (var key in PauseStats.Keys)
            {
                if (row?.Find("GameAttribute/" + key + "/Value")?.SceneObject.GetComponent<UILabel>() is { } label)
                {
                    statLabels[r][key] = label;
                }
            }
            if (row?.Find("Button")?.SceneObject is { } button)
            {
                // The rename must follow the lookups above: they go through "Button/...", a path
                // that no longer matches once the node is called "0". OnOpenInfo reads this name
                // back as the row.
                button.Name = r.ToString(CultureInfo.InvariantCulture);
                SetBtnFun(button.GetComponent<UIButton>(), () => OnOpenInfo(button));
            }
        }
        for (var i = 0; i < 3; i++)
        {
            tabSelect[i] = root.Find("Window/Tabs/" + TabName(i) + "/Select")?.SceneObject;
        }
        btnHome = root.Find("Window/Tabs/Home")?.SceneObject;
        btnAway = root.Find("Window/Tabs/Away")?.SceneObject;
        labelHome = root.Find("Window/Tabs/Home/Label")?.SceneObject.GetComponent<UILabel>();
        labelAway = root.Find("Window/Tabs/Away/Label")?.SceneObject.GetComponent<UILabel>();
        stageLabel = root.Find("Window/Target/StageLabel")?.SceneObject.GetComponent<UILabel>();
        title = root.Find("Window/Title")?.SceneObject.GetComponent<UILabel>();
        pvpView = root.Find("Window/Target/PVP")?.SceneObject;
        Button("Window/Bottom/Resume", OnResume);
        Button("Window/Bottom/Return", OnReturn);
        // The settings button is shown only if a screen type of that name can be found.
        Button("Window/Bottom/Option", OptionSelect)?.SceneObject.SetActive(ScreenTypes.Find(SettingScreen) is not null);
        Button("Window/Tabs/Home", OnHomeResult);
        Button("Window/Tabs/Away", OnAwayResult);
        Button("Window/Tabs/Target", OnBackToTarget);
        var strategy = Button("Window/Bottom/Strategy", OnStrategy);
        // Decided once, when the screen is set up; a feature unlocked later shows up with the next
        // instance.
        strategy?.SceneObject.SetActive(GameData.IsOpenUIEnable(EOpenID.Strategy));
    }

    private static IReadOnlyList<PlayerBehaviour> Players => UIGame.Instance?.Match?.PlayerList ?? Array.Empty<PlayerBehaviour>();

    /// <summary>
    /// The tab order MarkTab and tabSelect rely on; it must match the numbers passed to MarkTab.
    /// </summary>
    private static string TabName(int i) => i switch { 0 => "Home", 1 => "Target", _ => "Away" };

    /// <summary>
    /// Null for a missing line-up or a place outside it, so callers can pass an index without
    /// checking it.
    /// </summary>
    private static TTeam? Member(TTeam[]? members, int i) => members is not null && i >= 0 && i < members.Length ? members[i] : null;

    /// <summary>The controlled player's side is the home side when his team's first list place is in the first half.</summary>
    private static bool IsHomeSide(IReadOnlyList<PlayerBehaviour> players)
    {
        var myTeam = UIGame.Instance?.PlayerMe?.Team ?? ETeamKind.Self;
        // Stays 0 if nobody of the team is listed, so an empty list counts as the home side.
        var first = 0;
        for (var i = 0; i < players.Count; i++)
        {
            if (players[i].Team == myTeam)
            {
                first = i;
                break;
            }
        }
        // Half the list: with 4 players the limit is 2, so a team first found at place 2 is away.
        // Sizes other than 2 and 4 use 3.
        var limit = players.Count switch { 2 => 1, 4 => 2, _ => 3 };
        return first < limit;
    }

    private UIButton? Button(string path, Action handler)
    {
        var button = Transform.Find(path)?.SceneObject.GetComponent<UIButton>();
        SetBtnFun(button, handler);
        return button;
    }

    /// <summary>
    /// The first argument is the side's first index, 0 or 3. The counters are renewed before
    /// FillSide so that the rows open with current numbers; without a record at that index, neither
    /// the rows nor the camera are touched.
    /// </summary>
    private void OnSide(EPauseType side, int first)
    {
        ScreenServices.Features.ClosePlayerInfo();
        pauseType = side;
        uiStageHint?.Hide();
        uiGameResult?.SetActive(true);
        TakeRunningRecords();
        if (first < (gameRecord.PlayerRecords?.Length ?? 0))
        {
            FillSide(first);
            LookAtPlayer(first);
        }
        MarkTab(side == EPauseType.Home ? 0 : 2);
    }

    private void FillSide(int first)
    {
        var players = Players;
        for (var i = 0; i < Rows; i++)
        {
            // The first row starts out selected, matching the camera, which OnSide turns to the
            // side's first player.
            goSelect[i]?.SetActive(i == 0);
        }
        for (var b = first; b < first + Rows; b++)
        {
            // Indexes 3, 4 and 5 land on rows 0, 1 and 2, so both sides share the same three row
            // objects.
            var r = b % Rows;
            var exists = b < players.Count;
            rowObjects[r]?.SetActive(exists);
            if (!exists)
            {
                continue;
            }
            var member = b < 3 ? Member(GameData.TeamMembers, b) : Member(GameData.EnemyMembers, b - 3);
            // A player on the court without a line-up entry gets a blank role, so his row doesn't
            // keep the previous side's name and face.
            var role = member?.Player ?? new TPlayer();
            // Escaped because player names are free text and the label would otherwise read markup
            // in them.
            SetText(labelPlayerName[r], TextMarkupSafe(role.Name));
            SetText(labelPlayerLv[r], role.Lv.ToString(CultureInfo.InvariantCulture));
            labelPlayerLv[r]?.SceneObject.SetActive(role.Lv > 0);
            if (spritePlayerFace[r] is { } face)
            {
                face.SpriteName = role.FacePicture;
            }
            PortraitHair.Apply(spritePlayerHair[r], role);
            if (spritePlayerPosition[r] is { } position)
            {
                position.SpriteName = GameFunction.PositionIcon(role.BodyType);
            }
        }
        FillStats(first);
    }

    private void FillStats(int first)
    {
        if (gameRecord.PlayerRecords is not { } records)
        {
            return;
        }
        // Stops at the end of the records; rows past it keep the text they had.
        for (var b = first; b < first + Rows && b < records.Length; b++)
        {
            foreach (var (key, label) in statLabels[b % Rows])
            {
                label.Text = PauseStats.Value(key, records[b]);
            }
        }
    }

    /// <summary>
    /// Over a league match, which goes on behind the pause, the counters as they stand now, so that a side's tab keeps
    /// up with the score above it; a match whose clock stands keeps the copy the pause opened with.
    /// </summary>
    private void TakeRunningRecords()
    {
        if (ClockStands || UIGame.Instance?.Match is not { } match)
        {
            return;
        }
        // The match must refresh its record first, as the next line reads it from there. If that
        // has no array, the last copy is kept.
        match.CopyPlayerRecords();
        gameRecord.PlayerRecords = match.GameRecord.PlayerRecords?.ToArray() ?? gameRecord.PlayerRecords;
    }

    protected override void Update()
    {
        if (ClockStands || pauseType == EPauseType.Target || !StatsShown)
        {
            return;
        }
        // Counts unscaled time, so the interval stays half a real second whatever the match's time
        // scale is.
        runningStatsClock += Time.UnscaledDeltaTime;
        if (runningStatsClock < RunningStatsSeconds)
        {
            return;
        }
        runningStatsClock = 0f;
        TakeRunningRecords();
        // Only the numbers are rewritten; names, faces and the selected row stay as FillSide and
        // OnOpenInfo left them.
        FillStats(pauseType == EPauseType.Home ? 0 : Rows);
    }

    /// <summary>
    /// The court camera narrows and moves up beside the player, looking just behind his pelvis. A league match
    /// against another account keeps its view.
    /// </summary>
    private void LookAtPlayer(int index)
    {
        var players = Players;
        if ((GameData.IsPVP && !GameData.IsFriendly) || index < 0 || index >= players.Count || !CameraMgr.IsExist)
        {
            return;
        }
        var player = players[index];
        // Aims 3 units lower in Z than the pelvis, or than the player's own position if he has
        // none: a pelvis at Z 10 gives a look point at Z 7. The camera itself stands at the
        // player's position plus CardCameraOffset.
        var look = (player.Pelvis?.Transform ?? player.Transform).Position - new Vector3(0f, 0f, CardLookBack);
        var camera = CameraMgr.Get;
        camera.GamePause();
        cameraMoved = true;
        camera.LookatByPause(look, player.Transform.Position + CardCameraOffset);
    }

    /// <summary>Only a camera the pause has moved is handed back: handing back replays the court camera's ready state.</summary>
    private void RestoreCamera()
    {
        if (cameraMoved && CameraMgr.IsExist)
        {
            cameraMoved = false;
            CameraMgr.Get.GameContinue();
        }
    }

    private void MarkTab(int on)
    {
        for (var i = 0; i < tabSelect.Length; i++)
        {
            tabSelect[i]?.SetActive(i == on);
        }
    }

    private static string TextMarkupSafe(string? text) => Engine.UI.Text.TextMarkup.Escape(text ?? string.Empty);

    private static void SetText(UILabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }

    /// <summary>
    /// The shared end of every confirmed leave. The time scale goes back to 1 first, since the
    /// pause may have stopped the clock and the scale would otherwise carry over into the next
    /// scene.
    /// </summary>
    private static void Leave()
    {
        Time.TimeScale = 1f;
        UIGame.Instance?.Match?.CountExit();
        GameData.ClearBattlePlayerData();
        UIShow(false);
        SceneMgr.Get.ExitGamePlay(GameData.StageID);
    }
}
