/*
 * Mirrors the referee in the match widgets. InitCom finds and binds the widgets; after that
 * FixedUpdate drives everything, first checking for the match's end and then, while the match is
 * started, copying scores, clocks and possession. UIState is the hub for screen changes: the
 * start, reset and finish methods pass through it to InitUI, StartUI, Pause, Continue and
 * ResetMatch. Scores holds what is shown, and the followed fields hold the last possession seen,
 * so widgets change on a difference. At the end, OnMatchEnd runs once, OpenResult waits for the
 * end show, and RefillLeagueResult handles later league replies.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Timing;
using Courtside.Engine.Tweens;
using Courtside.Engine.UI.Widgets;
using static Courtside.Client.UI.Match.HudWidgets;

namespace Courtside.Client.UI.Match;

/// <summary>
/// The heads-up display of a match: scoreboard, clocks, the pause, strategy, speed and AI buttons, the action and
/// pass buttons and the on-screen stick. It follows the referee's situations, scores and clocks, and turns presses
/// into the referee's actions.
/// </summary>
public sealed partial class UIGame : UIBase
{
    public const string UIName = "UIGame";
    public const float ScoreSpinSeconds = 0.5f;
    public const float ScoreSpinDelay = 1f;
    public const float ScoreSyncDelay = 0.5f;
    /// <summary>
    /// 720 degrees is two full turns, made in half a second after a wait of one second.
    /// </summary>
    public const float ScoreSpinDegrees = 720f;

    private static readonly ScreenSlot<UIGame> Slot = new(UIName);

    public EGameTest TestMode = EGameTest.None;
    public readonly int[] Scores = new int[2];
    /// <summary>
    /// Read by ResetMatch and cleared by StartUI, so it has to be set before the reset and lasts
    /// for one restart.
    /// </summary>
    public bool KeepCondition;
    public GameJoystick? gameJoystick;
    public JoystickController? joystickController;
    public SceneObject? viewStart;
    public readonly TGameBottomRight bottomRight = new();
    public readonly TGameTop top = new();
    public readonly TGameTopLeft topLeft = new();
    public readonly TGameBottom bottom = new();
    public SceneObject? uiPlayerLocation;
    /// <summary>
    /// True until SetTimeColor has marked the clock; InitUI sets it again for the next match.
    /// </summary>
    public bool isOneMinute = true;

    private IHudMatch? match;

    public static UIGame? Get => Slot.Get;

    public static UIGame? Instance => Slot.Instance;

    /// <summary>True shows the display, building it when needed; false closes the in-match overlays, then destroys it.</summary>
    public static bool Visible
    {
        get => Slot.Visible;
        set
        {
            if (value)
            {
                Slot.SetVisible(true);
                return;
            }
            MatchOverlays.CloseAll();
            Slot.Destroy();
        }
    }

    public static void UIShow(bool isShow) => Slot.UIShow(isShow);

    /// <summary>The referee followed; the court's own unless one is given.</summary>
    public IHudMatch? Match
    {
        // The first read while a GameController exists wraps it and keeps the wrapper. Until then
        // a read gives null and the next one tries again, so callers have to handle null.
        // Assigning null makes the next read wrap again.
        get => match ??= GameController.IsExist ? new GameControllerHud(GameController.Get) : null;
        set => match = value;
    }

    public PlayerBehaviour? PlayerMe => Match?.Joysticker;

    public bool IsPlayerMe => PlayerMe is not null;

    public UILabel? LabelStrategy => topLeft.LabelStrategy;

    public bool isStage => StageTable.Ins.HasByID(GameData.StageID);

    public bool IsScoreEqual => Scores[0] == Scores[1];

    /// <summary>
    /// True when side 1 leads by at least the given margin: at 10 to 15 a margin of 5 passes and 6
    /// does not. IsScoreCheatEnemy is the mirror, for a lead of side 0.
    /// </summary>
    public bool IsScoreCheatSelf(int cheat) => Scores[1] - Scores[0] >= cheat;

    public bool IsScoreCheatEnemy(int cheat) => Scores[0] - Scores[1] >= cheat;

    public bool HomeArrowVisible { set => Active(top.uiArrow[0], value); }

    public bool AwayArrowVisible { set => Active(top.uiArrow[1], value); }

    /// <summary>
    /// Relies on the order of EGameSituation, where the values below JumpBall come before play.
    /// Having no referee counts as being before play too.
    /// </summary>
    private bool IsShowSituation => Match is not { } m || m.Situation < EGameSituation.JumpBall;

    private bool IsGameAttack => Match?.Situation is EGameSituation.GamerAttack or EGameSituation.NPCAttack or EGameSituation.GamingPickBall;

    public void UIState(EUISituation situation)
    {
        // Whatever the change of screen, the controlled player's range display is reset first, so
        // it does not carry over into the next situation.
        ResetRange();
        switch (situation)
        {
            case EUISituation.ShowTwo:
                Active(viewStart, true);
                UISkip.UIShow(false, ESkipSituation.Loading);
                Active(topLeft.TopLeft, false);
                Active(top.Top, false);
                Active(topRight.TopRight, false);
                // The stick is hidden but keeps its present activation, unlike ShowGameJoystick,
                // which sets both together.
                SetJoystickVisible(false, gameJoystick?.IsActivated ?? false);
                Active(bottomRight.BottomRight, false);
                bottomRight.SetControlView(EUIControl.None);
                break;
            case EUISituation.Opening:
                initUITime();
                Active(topLeft.TopLeft, true);
                Active(top.Top, true);
                Active(bottomRight.Pass, true);
                Active(bottomRight.BottomRight, true);
                bottomRight.SetControlView(EUIControl.AttackA);
                SetJoystickVisible(true, false);
                bottomRight.InitPass();
                break;
            case EUISituation.Start:
                // The order matters: InitUI clears the last match's state, the referee then
                // starts, and StartUI reads from him whose possession it is to choose the buttons.
                InitUI();
                Match?.StartGame(true);
                StartUI();
                break;
            case EUISituation.Pause:
                Pause();
                break;
            case EUISituation.Continue:
                Continue();
                break;
            case EUISituation.Finish:
                // Both the running scale and the recorded one go back to 1, because Continue
                // copies RecordTimeScale into Time.TimeScale and would otherwise bring the old
                // speed back.
                Time.TimeScale = 1f;
                if (Match is { } m)
                {
                    m.RecordTimeScale = 1f;
                }
                Active(bottomRight.BottomRight, false);
                Active(topLeft.TopLeft, false);
                Active(top.Top, false);
                Active(topRight.TopRight, false);
                Active(bottom.Bottom, false);
                Active(gameJoystick, false);
                break;
            case EUISituation.Reset:
                ResetMatch();
                break;
            case EUISituation.ReSelect:
                Time.TimeScale = 1f;
                MatchOverlays.HideResult();
                break;
        }
    }

    /// <summary>The display for a new match: a next stage on this court starts from a clean skill bar as a replay does.</summary>
    public void InitUI()
    {
        ResetSkillBar();
        // A tutorial mask from an earlier play may have switched these off, and they would stay
        // hidden in a match without a tutorial.
        foreach (var widget in uiTutorial.Concat(uiTutorial2))
        {
            widget?.SetActive(true);
        }
        Array.Clear(Scores);
        // Clearing endShown lets the next match run its end again, and clearing resultPending
        // drops a result screen that was still waiting for the previous end show.
        endShown = false;
        resultPending = false;
        top.Init();
        isOneMinute = true;
        initUITime();
        refreshSpeedLabel();
        bottomRight.Init(Match?.PlayerList.Count ?? 0);
        Active(bottom.AIOpen, GameData.Setting.AIAuto);
        bottom.AIVisible = GameData.IsOpenUIVisible(EOpenID.AI);
        // The speed button is left out of league matches: PVP without the friendly flag makes the
        // first half false, while friendly PVP and single play depend only on whether the feature
        // is open.
        bottom.SpeedVisible = (GameData.IsFriendly || !GameData.IsPVP) && GameData.IsOpenUIVisible(EOpenID.Speed);
        topLeft.Init();
        topRight.Init();
        InitPlayerSkillUI(PlayerMe);
        HomeArrowVisible = false;
        AwayArrowVisible = false;
        // A stage with a time limit of zero shows the attack clock; having no referee is treated
        // as zero as well.
        Active(top.LabelAttackTime, (Match?.StageData.TimeLimit ?? 0) == 0);
        if (PlayerMe is { } me)
        {
            SetTeamLabels(me.Team);
        }
        // The attack set is only the starting point; StartUI and FollowPossession replace it once
        // the real possession is known.
        ChangeControl(true);
    }

    public void StartUI()
    {
        KeepCondition = false;
        Active(viewStart, false);
        Active(topLeft.TopLeft, true);
        Active(top.Top, true);
        Active(bottomRight.BottomRight, true);
        Active(bottom.Bottom, true);
        // Without a referee this falls to false, which gives the defending button set and hides
        // the pass group.
        var attack = Match?.IsPlayerSituation ?? false;
        Active(bottomRight.Pass, attack);
        bottomRight.SetControlView(attack ? EUIControl.AttackA : EUIControl.AttackB);
        SetPassButton();
        ShowGameJoystick(true);
    }

    /// <summary>Possession changed: the controlled player's button set follows.</summary>
    public void ChangeControl(bool isAttack) => UIMaskState(isAttack ? EUIControl.AttackA : EUIControl.AttackB);

    /// <summary>The pass buttons for who of the controlled team holds the ball; also the pass view's drop.</summary>
    public void SetPassButton()
    {
        // Test modes other than none, pass and alley-oop leave the pass buttons as they are, and
        // so does any situation before the jump ball.
        if (TestMode is not (EGameTest.None or EGameTest.Pass or EGameTest.Alleyoop) || IsShowSituation || Match is not { } m)
        {
            return;
        }
        // This is the holder's index within the controlled team, or -1 when the other team or
        // nobody has the ball. Index 0 also resets the range display.
        var who = MyBallOwnerTeamIndex;
        bottomRight.SetPass(who, m.Situation);
        ShowAlleyoop(false, 1);
        if (who == 0)
        {
            ResetRange();
        }
    }

    public void DoPassNone() => SetPassButton();

    /// <summary>The index within the controlled team of the ball holder when he is on that team, else -1.</summary>
    public int MyBallOwnerTeamIndex =>
        Match is { BallOwner: { } owner, Joysticker: { } me } && owner.Team == me.Team ? owner.Index : -1;

    public void ShowAlleyoop(bool isShow, int teammate)
    {
        // During an attack the teammate number is cast straight to EAlleyoop, so 1 and 2 must stay
        // the values of its two buttons, and other numbers are ignored. Outside an attack the
        // number does not matter and None is passed.
        if (IsGameAttack)
        {
            if (teammate is 1 or 2)
            {
                bottomRight.SetAlleyoop(isShow, (EAlleyoop)teammate);
            }
            return;
        }
        bottomRight.SetAlleyoop(isShow, EAlleyoop.None);
    }

    /// <summary>A player's state lets the buttons come back.</summary>
    public bool OpenUIMask(PlayerBehaviour p)
    {
        if (Match is not { IsStart: true } m || PlayerMe is not { } me)
        {
            return false;
        }
        // An opponent's state is accepted with true but changes no button; false is kept for a
        // match not started or without a controlled player.
        if (p.Team != me.Team)
        {
            return true;
        }
        ShowAlleyoop(false, 1);
        if (p == me)
        {
            ResetRange();
            UIMaskState(m.IsPlayerSituation ? EUIControl.AttackA : EUIControl.AttackB);
        }
        return true;
    }

    /// <summary>A player can no longer act: the pass buttons and the attack button are refreshed.</summary>
    public bool UICantUse(PlayerBehaviour p)
    {
        if (PlayerMe is not { } me)
        {
            return false;
        }
        // Another player's state gives false even when it refreshes something: a teammate going up
        // for an alley-oop only updates the pass buttons. True is returned for the controlled
        // player alone.
        if (p != me)
        {
            if (p.Team == me.Team && p.CurrentState == EPlayerState.Alleyoop)
            {
                SetPassButton();
            }
            return false;
        }
        if (Match is { IsStart: true })
        {
            SetPassButton();
            ResetRange();
            bottomRight.AttackBtnVisible = true;
        }
        return true;
    }

    /// <summary>
    /// Moves the marker, the on-screen stick and the controller to one player together, so that
    /// input and marker do not point at different players. The stick receives the camera yaw here,
    /// so CameraYaw should be set beforehand.
    /// </summary>
    public void SetJoystick(PlayerBehaviour player)
    {
        MatchMarkers.Attach(player);
        gameJoystick?.AttachPlayer(player, CameraYaw);
        if (joystickController is not null)
        {
            joystickController.Joysticker = player;
        }
    }

    /// <summary>The camera's yaw the stick directions turn with.</summary>
    public float CameraYaw { get; set; } = 90f;

    public void ShowGameJoystick(bool isShow)
    {
        // Only showing touches the object's active state. Hiding leaves the object active and
        // switches off its visibility and activation, which is why TutorialUI can still find it
        // active in the hierarchy.
        if (isShow)
        {
            Active(gameJoystick, true);
        }
        SetJoystickVisible(isShow, isShow);
    }

    public void ResetRange()
    {
        if (PlayerMe is { } me)
        {
            me.GetComponent<RangeMagager>()?.Reset();
        }
    }

    /// <summary>Adds to a side's score: the label spins for the same real time whatever the time scale.</summary>
    public void PlusScore(int team, int score)
    {
        // Points below 1 are ignored, so this can only raise a score; corrections downward go
        // through SetScore.
        if (score < 1 || team is < 0 or > 1)
        {
            return;
        }
        Scores[team] += score;
        if (top.LabelScore[team] is { } label)
        {
            var t = label.Transform;
            // A second basket can come while the label is still turned, so each spin starts from
            // zero, and the completion sets zero again. The text changes at once, ahead of the
            // delayed spin.
            t.LocalEulerAngles = Vector3.Zero;
            Tween.LocalRotateEuler(t, new Vector3(0f, ScoreSpinDegrees, 0f), ScoreSpinSeconds)
                .SetDelay(ScoreSpinDelay)
                .SetUpdate(true)
                .OnComplete(() => t.LocalEulerAngles = Vector3.Zero);
            label.Text = Scores[team].ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>
    /// Overwrites the score without a spin, for corrections and the server's values. Sides other
    /// than 0 and 1 are ignored.
    /// </summary>
    public void SetScore(int team, int score)
    {
        if (team is < 0 or > 1)
        {
            return;
        }
        Scores[team] = score;
        Text(top.LabelScore[team], score.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// A live score message: half a second later the server's scores win; when they differ from the shown ones the
    /// referee moves on as after one basket, once, whichever sides differ.
    /// </summary>
    public void Rec_Score(int team, int points, int s1, int s2) => Invoke(() => ApplyServerScore(team, points, s1, s2), ScoreSyncDelay);

    public void OpenStartButton(bool flag) => Active(viewStart, flag);

    public void CloseStartButton() => Active(viewStart, false);

    public void GameOver() => UIState(EUISituation.Finish);

    public void StartGame() => UIState(EUISituation.Start);

    public void ResetGame() => UIState(EUISituation.Reset);

    public void OnReselect() => UIState(EUISituation.ReSelect);

    /// <summary>The last-minute mark of the game clock, once a match.</summary>
    public void SetTimeColor(Color colour)
    {
        // The first call of a match decides the colour, and later calls do nothing until InitUI.
        // The mark counts as used even when the label is missing.
        if (!isOneMinute)
        {
            return;
        }
        if (top.LabelLimitTime is { } label)
        {
            label.Effect = UILabelEffect.Outline;
            label.EffectColor = colour;
        }
        isOneMinute = false;
    }

    /// <summary>The team boards show with the goal list unfolded; the strategy label shows its text or its number.</summary>
    public void ShowMission(bool isShowMission)
    {
        Active(top.uiTeam[0], isShowMission);
        Active(top.uiTeam[1], isShowMission);
        Text(topLeft.LabelStrategy, StrategyLabelText(isShowMission));
    }

    protected override void InitCom()
    {
        var root = Transform;
        // The widget groups look up their parts first, since the bindings and Init calls further
        // down work on what was found.
        top.Find(root);
        topLeft.Find(root);
        bottom.Find(root);
        bottomRight.Find(root);
        // The holder is looked up through Match at each call, so replacing the referee later needs
        // no new binding.
        bottomRight.BallOwner = () => Match?.BallOwner;
        viewStart = Obj(root, HudPaths.ViewStart);
        uiPlayerLocation = Obj(root, HudPaths.Marker);
        Active(uiPlayerLocation, false);
        gameJoystick = Get<GameJoystick>(root, HudPaths.Joystick);
        joystickController = GetComponent<JoystickController>();
        SetBtnFun(Get<UIButton>(root, HudPaths.ButtonSpeed), OnSpeed);
        SetBtnFun(Get<UIButton>(root, HudPaths.ButtonStart), StartGame);
        if (Get<Engine.UI.Controls.TouchButton>(root, HudPaths.ButtonBlock) is { } block)
        {
            block.OnDown.Add(DoBlock);
        }
        SetBtnFun(Get<UIButton>(root, HudPaths.ButtonAI), OnChangeAI);
        SetBtnFun(topLeft.ButtonPause, OnPause);
        SetBtnFun(Get<UIButton>(root, HudPaths.Skip), OnPause);
        SetBtnFun(topLeft.ButtonStrategy, OnStrategy);
        BindPresses(root);
        BindSkillButtons(root);
        FindTutorialSlots(root);
        bottomRight.Init(Match?.PlayerList.Count ?? 0);
        Active(bottom.Bottom, false);
        if (Client.AI.AIController.IsExist)
        {
            Client.AI.AIController.Get.Display = new HudMatchDisplay();
        }
        // These hooks are static and outlive this object: building the display again replaces
        // them, while OnDestroy leaves them in place.
        MatchSeams.Screens = new HudMatchScreens();
        MatchSeams.Server = new MatchServerConnection();
        SkillDisplay.Set(new Skills.SkillHudDisplay());
        Timing.DoubleClickBars.Install();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Passing null takes this display's anger callbacks off the player, who could otherwise
        // keep calling into a destroyed display. It comes before Clean because it still switches
        // the skill buttons off.
        InitPlayerSkillUI(null);
        topRight.Clean();
        // A display destroyed during a pause would leave the game standing still, so a scale of 0
        // becomes 1. Any other speed is kept.
        Time.TimeScale = Time.TimeScale == 0f ? 1f : Time.TimeScale;
    }

    protected override void FixedUpdate()
    {
        // The end and result checks stand before the IsStart test, so they still run when the
        // match no longer counts as started. The record must be done before the end is shown, and
        // endShown keeps it to one run.
        if (Match is { IsFinish: true } ended && ended.GameRecord.Done && !endShown)
        {
            endShown = true;
            OnMatchEnd(ended);
        }
        if (resultPending && Match is { EndShowReady: true } shown)
        {
            resultPending = false;
            OpenResult(shown);
        }
        else if (Match is { } late && late.LeagueResultCount != shownLeagueResults)
        {
            RefillLeagueResult(late);
        }
        if (Match is not { IsStart: true } m)
        {
            return;
        }
        ShootHoldStep(Time.FixedDeltaTime);
        SkillBarStep(m, Time.FixedDeltaTime);
        judgePlayerScreenPosition();
        FollowScores(m);
        // Scores are still followed after the finish, but the clocks stop being written and keep
        // their last reading.
        if (!m.IsFinish)
        {
            top.SetTimeText(m.GameWinTime, m.StageData);
            top.UpdateAttackTime(m.AttackTime, m.BallOwnerInBackCourt);
        }
        FollowPossession(m);
    }

    private void FollowScores(IHudMatch m)
    {
        // With 4 shown and 6 at the referee, PlusScore adds 2 and spins the label. With 6 shown
        // and 5 at the referee, SetScore writes 5 without a spin. Equal scores leave the label
        // alone.
        for (var side = 0; side < Scores.Length; side++)
        {
            var now = m.Scores[side];
            if (now > Scores[side])
            {
                PlusScore(side, now - Scores[side]);
            }
            else if (now < Scores[side])
            {
                SetScore(side, now);
            }
        }
    }

    private bool endShown;
    private bool resultPending;
    /// <summary>
    /// The number of league replies already taken into account; FixedUpdate compares it with the
    /// referee's count to notice a new one.
    /// </summary>
    private int shownLeagueResults;

    /// <summary>
    /// The match has ended: the play buttons go and the end banner plays. The result screen follows once the referee's
    /// end show has completed the record, whose outcome decides the screen.
    /// </summary>
    private void OnMatchEnd(IHudMatch m)
    {
        // The last basket is taken over first, because the regular score step later in FixedUpdate
        // is skipped when the match is no longer started.
        FollowScores(m);
        UIState(EUISituation.Finish);
        // "Time up" only when the clock did end it; goals reached early end it as a plain game over.
        UIEndGame.Get?.ShowFinish(m.StageData.IsTimeGame && m.GameWinTime <= 0f);
        UIInGameMission.UIShow(false);
        resultPending = true;
        MemoryTrim.SweepInBackground("the end of the match");
    }

    private static bool IsLeagueResult => GameData.IsPVP && !GameData.IsFriendly;

    private static ETeamKind MySide(IHudMatch m) => m.Joysticker?.Team ?? ETeamKind.Self;

    private void OpenResult(IHudMatch m)
    {
        var record = m.GameRecord;
        UIEndGame.Visible = false;
        // Remembered before drawing, so a reply already included here does not trigger a refill on
        // the next step.
        shownLeagueResults = m.LeagueResultCount;
        if (record.IsWin)
        {
            UIGameResult.Get?.Reset();
            UIGameResult.Get?.SetGameRecord(record, m.PlayerList);
            UIGameResult.Get?.SetSideCaptions(MySide(m));
            if (IsLeagueResult)
            {
                UIGameResult.Get?.SetPVPData(LeagueBefore(m), LeagueAfter(m));
            }
            return;
        }
        // Everything that is not a win lands here, a live draw included; the banner is told which
        // of the two it is.
        if (UIGameLoseResult.Get is not { } lose)
        {
            return;
        }
        lose.SetGameRecord(record, m.PlayerList);
        lose.SetSideCaptions(MySide(m));
        lose.SetBanner(m.IsLiveDraw);
        if (GameData.IsFriendly)
        {
            lose.SetFriendlyData();
        }
        else if (IsLeagueResult)
        {
            lose.SetPVPData(LeagueBefore(m), LeagueAfter(m));
        }
        else
        {
            lose.Init();
        }
    }

    /// <summary>
    /// A league end reply that came after the result screen opened: its league cells and rank change are drawn again
    /// from the new standing. The score, statistics and the posted record stay as they are.
    /// </summary>
    private void RefillLeagueResult(IHudMatch m)
    {
        // The count is stored even when nothing is redrawn. A reply that comes before the result
        // screen needs no refill, since OpenResult reads the new standing itself.
        shownLeagueResults = m.LeagueResultCount;
        if (!endShown || resultPending || !IsLeagueResult)
        {
            return;
        }
        if (m.GameRecord.IsWin && UIGameResult.Visible)
        {
            UIGameResult.Get?.SetPVPData(m.LeagueBefore, m.LeagueAfter);
        }
        else if (!m.GameRecord.IsWin && UIGameLoseResult.Visible)
        {
            UIGameLoseResult.Get?.SetPVPData(m.LeagueBefore, m.LeagueAfter);
        }
    }

    /// <summary>Until the league's end reply has come, both sides of the change are the account's standing as it is.</summary>
    private static PVPSide LeagueBefore(IHudMatch m) => m.LeagueResultCount > 0 ? m.LeagueBefore : Standing();

    private static PVPSide LeagueAfter(IHudMatch m) => m.LeagueResultCount > 0 ? m.LeagueAfter : Standing();

    private static PVPSide Standing()
    {
        ref readonly var team = ref GameData.Team;
        return new PVPSide(team.PVPIntegral, team.PVPCoin, team.Diamond, 0, team.LifetimeRecord.PickupScore);
    }

    private EGameSituation followedSituation = EGameSituation.None;
    private PlayerBehaviour? followedOwner;
    /// <summary>
    /// Null means no button set has been chosen yet. It differs from both true and false, so the
    /// first possession after a reset always sets the buttons.
    /// </summary>
    private bool? followedAttack;

    /// <summary>The possession arrows and the button set follow the referee's situation and ball holder.</summary>
    private void FollowPossession(IHudMatch m)
    {
        // Nothing is redrawn while both situation and holder are unchanged; a pass within the team
        // changes the holder alone and still gets through.
        if (m.Situation == followedSituation && m.BallOwner == followedOwner)
        {
            return;
        }
        followedSituation = m.Situation;
        followedOwner = m.BallOwner;
        var attacking = m.Situation switch
        {
            EGameSituation.GamerAttack or EGameSituation.GamerPickBall or EGameSituation.GamerInbounds => 0,
            EGameSituation.NPCAttack or EGameSituation.NPCPickBall or EGameSituation.NPCInbounds => 1,
            _ => -1,
        };
        HomeArrowVisible = attacking == 0;
        AwayArrowVisible = attacking == 1;
        // The arrows are already updated by now, but before the jump ball and at the end the
        // button sets are left to UIState.
        if (m.Situation < EGameSituation.JumpBall || m.Situation == EGameSituation.End)
        {
            return;
        }
        var attack = m.IsPlayerSituation;
        // The whole button set changes only when possession flips, whereas the pass buttons are
        // refreshed for every new situation or holder.
        if (attack != followedAttack)
        {
            followedAttack = attack;
            ChangeControl(attack);
        }
        SetPassButton();
    }

    private void ApplyServerScore(int team, int points, int s1, int s2)
    {
        // A basket's count comes half a second late; once the live result has come, its score is the final one.
        if (Match is not { LeagueResultCount: 0 } m)
        {
            return;
        }
        // One call covers any difference: shown 4 to 6 against a server's 6 to 7 still moves the
        // referee on once. The server's scores are written afterwards, to the referee and the
        // labels alike, so FollowScores finds nothing to add or spin.
        if (Scores[0] != s1 || Scores[1] != s2)
        {
            m.ScoreFromServer(team, points);
        }
        m.SetScore(0, s1);
        m.SetScore(1, s2);
        SetScore(0, s1);
        SetScore(1, s2);
    }

    private void initUITime()
    {
        if (Match is not { } m)
        {
            return;
        }
        Text(top.LabelLimitTime, ClockText.Opening(m.GameWinTime, m.StageData.HintBit[0] != 0));
    }

    private void SetTeamLabels(ETeamKind myTeam)
    {
        var meHome = myTeam == ETeamKind.Self;
        var (self, npc) = SideCaptions.For(myTeam);
        Text(top.LabelTeamName[0], self);
        Text(top.LabelTeamName[1], npc);
        // The opponent's first member can replace the default caption: a player on the Self side
        // gets the enemy's name in slot 1, any other gets the name from TeamMembers in slot 0. An
        // empty list, identifier or name keeps the default.
        var members = meHome ? GameData.EnemyMembers : GameData.TeamMembers;
        if (members is { Length: > 0 } && !string.IsNullOrEmpty(members[0].Identifier) && !string.IsNullOrEmpty(members[0].Player.Name))
        {
            Text(top.LabelTeamName[meHome ? 1 : 0], TextMarkupSafe(members[0].Player.Name ?? string.Empty));
        }
    }

    /// <summary>
    /// Names are escaped so that markup characters in them appear as text instead of changing the
    /// label.
    /// </summary>
    private static string TextMarkupSafe(string text) => Engine.UI.Text.TextMarkup.Escape(text);

    private void SetJoystickVisible(bool visible, bool activated)
    {
        if (gameJoystick is null)
        {
            return;
        }
        gameJoystick.Visible = visible;
        gameJoystick.IsActivated = activated;
    }

    private void Pause()
    {
        // While the start button is showing, play is not under way and the pause is ignored.
        if (viewStart is { ActiveSelf: true })
        {
            return;
        }
        // Time and sound stop only when the pause screen says the clock stands; otherwise the
        // match runs on behind the overlay.
        if (UIGamePause.ClockStands)
        {
            Time.TimeScale = 0f;
            Foundation.Sound.AudioMgr.Get.PauseGame(true);
        }
        ShowGameJoystick(false);
        Active(bottom.Bottom, false);
        Active(bottomRight.BottomRight, false);
        Active(topRight.TopRight, false);
        if (Skills.UIPassiveEffect.Instance is not null)
        {
            Skills.UIPassiveEffect.UIShow(false);
        }
        if (Match is { } m)
        {
            // The pause is counted and the players' figures are copied before the overlay opens,
            // because it is given the record they go into.
            m.CountPause();
            m.CopyPlayerRecords();
            MatchOverlays.OpenPause(m.GameRecord);
        }
    }

    private void Continue()
    {
        if (Match is not { IsStart: true } m)
        {
            return;
        }
        // The counterpart of the stopped clock in Pause: a league match keeps its present scale,
        // and the others return to the speed recorded before the pause.
        if (!GameData.IsPVP || GameData.IsFriendly)
        {
            Time.TimeScale = m.RecordTimeScale;
            Foundation.Sound.AudioMgr.Get.PauseGame(false);
        }
        ShowGameJoystick(true);
        Active(bottomRight.BottomRight, true);
        Active(bottom.Bottom, true);
        showViewForceBar(true);
        if (Skills.UIPassiveEffect.Instance is not null)
        {
            Skills.UIPassiveEffect.UIShow(true);
        }
        MatchOverlays.ClosePause();
    }

    private void ResetMatch()
    {
        // The display stays hidden while it is rebuilt and is shown again once the opening state
        // is set.
        UIShow(false);
        InitUI();
        // One copy serves both the referee and the goal panel, so they agree on whether the
        // conditions are kept.
        var keep = KeepCondition;
        Match?.Reset(keep);
        RefillGoalPanel(keep);
        var lesson = ReplayMatchTutorial();
        SetPassButton();
        Active(viewStart, true);
        UISkip.UIShow(false, ESkipSituation.Loading);
        Active(bottomRight.BottomRight, false);
        // Forgetting the last possession makes the next step redraw arrows and buttons even if the
        // new match begins with the same situation and holder.
        followedSituation = EGameSituation.None;
        followedOwner = null;
        followedAttack = null;
        if (Match?.Situation == EGameSituation.Opening)
        {
            UIState(EUISituation.Opening);
        }
        UIShow(true);
        ShowGameJoystick(true);
        // A lesson starts by itself, as on its first play: its script hands the ball over and hides the start button,
        // so a replay waiting for that button would stand in its opening for good.
        if (lesson)
        {
            UIState(EUISituation.Start);
        }
    }

    /// <summary>
    /// The goal panel, hidden when the last match ended, comes back for the restart: built afresh from the stage's goals,
    /// or, when a continue keeps the match's conditions, with the kept counts.
    /// </summary>
    private void RefillGoalPanel(bool keepCondition)
    {
        if (PlayerMe is not { } me || UIInGameMission.Get is not { } panel)
        {
            return;
        }
        // A fresh start builds the panel from the stage's goals for the player's team, using the
        // selected stage when there is no referee. A continue only shows the existing panel and
        // refreshes its counts and goal checks.
        if (!keepCondition)
        {
            panel.InitView(Match?.StageData.ID ?? GameData.StageID, (int)me.Team);
            return;
        }
        UIInGameMission.UIShow(true);
        panel.UpdateScore();
        panel.CheckMisstion();
    }
}
