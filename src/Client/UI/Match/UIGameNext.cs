using System.Globalization;
using Courtside.Client.AI;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Startup;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Net.Protocols;
using Courtside.Client.Players;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Match.HeadTop;
using Courtside.Client.UI.Roster.Lineup;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Storage;
using Courtside.Engine.Timing;
using Courtside.Engine.UI.Widgets;
using static Courtside.Client.UI.Match.UIStageVerification;

namespace Courtside.Client.UI.Match;

/// <summary>
/// The choice bar after a match: leave, play the same stage again, the next stage, continue a lost stage for
/// diamonds, or another league match. The stage-entry rules decide what is offered; the purchases and start
/// commands run behind the buttons.
/// </summary>
public sealed class UIGameNext : UIBase
{
    public const string UIName = "UIGameNext";
    public const int ContinuePrice = 20;
    public const int NextSearch = 10;
    public const float ButtonSpacing = 290f;
    public const string ContinueCommand = "stagecontinue";
    public const string ActionStartCommand = "ActionStart";
    public const string SelectChapterKey = "MainStageSelectChapter";
    public const string NextStageKey = "MainStagePlayerNextStageID";

    /// <summary>The tutorial that explains the first retry with a full anger bar.</summary>
    public const int PowerfulTutorial = 20;

    private static readonly ScreenSlot<UIGameNext> Slot = new(UIName);

    public TStageData stageData = new();
    public TStageData startStageData = new();
    public bool isPowerFul;
    public int nextCount;

    private SceneObject? uiNext;
    private SceneObject? uiContinue;
    private SceneObject? uiAgain;
    private SceneObject? uiPowerFull;
    private UISprite? spriteNext;
    private UISprite? spriteAgain;
    private UISprite? spriteContinue;
    private UILabel? labelNext;
    private UILabel? labelAgain;
    private UILabel? labelContinue;
    private UILabel? labelExit;

    public static UIGameNext? Get => Slot.Get;

    /// <summary>True shows; false destroys it and closes the other after-match screens with it.</summary>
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
            Slot.Destroy();
            UIGameResult.UIShow(false);
            UIGameLoseResult.UIShow(false);
            UIEndGame.Visible = false;
            UILevelUp.Visible = false;
            UI3DGameResult.Visible = false;
            UIAchievement.Visible = false;
            ScreenServices.Features.ClosePlayerInfo();
            UIItemHint.Visible = false;
        }
    }

    public bool NextShown => uiNext is { ActiveSelf: true };

    public bool AgainShown => uiAgain is { ActiveSelf: true };

    public bool ContinueShown => uiContinue is { ActiveSelf: true };

    public bool PowerfulShown => uiPowerFull is { ActiveSelf: true };

    public string AgainPrice => labelAgain?.Text ?? string.Empty;

    public string AgainIcon => spriteAgain?.SpriteName ?? string.Empty;

    public string NextPrice => labelNext?.Text ?? string.Empty;

    public string ContinuePriceText => labelContinue?.Text ?? string.Empty;

    public string ExitText => labelExit?.Text ?? string.Empty;

    /// <summary>The exit button names where it leads: leaving reopens the map of a campaign or instance stage, else the lobby.</summary>
    public static string ExitWord(TStageData.EKind kind) => kind is TStageData.EKind.Action or TStageData.EKind.PVP ? TextConst.S(MatchTexts.Lobby) : TextConst.S(MatchTexts.Map);

    public static void Init(int stageID, bool isGameWin)
    {
        Visible = true;
        Slot.Instance?.Build(stageID, isGameWin);
    }

    /// <summary>A stage is offered when only stamina or a resettable daily try stands in the way.</summary>
    public static bool CanBeChallenged(TStageData stage) =>
        VerifyPlayerChallengeOnlyOnce(stage, out _)
        && VerifyQualification(stage, out _) is EErrorCode.Pass or EErrorCode.NoPower or EErrorCode.NoDailyChallenge;

    public void OnExit()
    {
        LogButton(65, 22, 115);
        KeepPlayedStage();
        Time.TimeScale = 1f;
        Visible = false;
        SceneMgr.Get.ExitGamePlay(stageData.ID);
    }

    public void OnAgain()
    {
        LogButton(66, 23, 116);
        if (stageData.SubKind == TStageData.EKind.Friendly)
        {
            UIGame.Instance?.UIState(EUISituation.Reset);
            Visible = false;
            return;
        }
        if (stageData.IDKind == TStageData.EKind.PVP)
        {
            PVPAgain();
            return;
        }
        if (PowerfulTutorialDue())
        {
            ScreenServices.Tutorial.ShowTutorial(PowerfulTutorial, 1);
            if (ScreenServices.Tutorial.Visible)
            {
                return;
            }
        }
        OnStartPVE(stageData);
    }

    /// <summary>
    /// The first powerful retry is explained before it starts; its tutorial ends on Again itself, which then starts
    /// the stage. Without that tutorial's lines, or with tutorials off, Again starts the stage at once.
    /// </summary>
    private bool PowerfulTutorialDue() =>
        isPowerFul && !GameData.Team.HaveTutorialFlag(PowerfulTutorial) && GameData.OpenTutorial
        && GameData.DTutorial.ContainsKey((PowerfulTutorial * TTutorial.LinesPerTutorial) + 1);

    public void OnNext()
    {
        if (stageData.IDKind == TStageData.EKind.Action)
        {
            ScreenServices.Server.Command(ActionStartCommand, waitActionStart, null, true);
            return;
        }
        LogButton(67, 24, 117);
        if (StageTable.Ins.HasByID(stageData.ID + nextCount))
        {
            OnStartPVE(StageTable.Ins.GetByID(stageData.ID + nextCount));
        }
    }

    /// <summary>Continue a lost stage with extra goals for 20 diamonds, keeping the match's conditions.</summary>
    public void OnContinue() =>
        CheckDiamond(ContinuePrice, true, TextConst.Format(MatchTexts.ContinueAsk, ContinuePrice), SendContinue, ContinuePriceDisplay);

    /// <summary>Starts a stage by what the rules allow: the start command, the stamina shop, or the daily-try reset.</summary>
    public void OnStartPVE(TStageData stage)
    {
        startStageData = stage;
        switch (VerifyQualification(stage, out var reason))
        {
            case EErrorCode.Pass:
                new StageStartProtocol().Send(stage.ID, (ok, _) => waitStart(ok));
                break;
            case EErrorCode.NoPower:
                // The buy prompt says why first, as the map's start does; its own button leads on to the stamina tab.
                if (!CheckPower(stage.CostValue, true))
                {
                    ScreenServices.Shop.FreshUICallback = PriceDisplay;
                }
                break;
            case EErrorCode.NoDailyChallenge:
                var price = ResetPrice(stage);
                CheckDiamond(price, true, TextConst.Format(MatchTexts.ResetAsk, price), SendReset, PriceDisplay);
                break;
            default:
                // The stage was offered when the bar was built; what changed since is said rather than ignored.
                UIHint.ShowHint(reason.Length > 0 ? reason : TextConst.S(MatchTexts.StartFailed), UIHint.Red, true);
                break;
        }
    }

    protected override void InitCom()
    {
        uiNext = Transform.Find("Bottom/Next")?.SceneObject;
        uiAgain = Transform.Find("Bottom/Again")?.SceneObject;
        uiContinue = Transform.Find("Bottom/Continue")?.SceneObject;
        uiPowerFull = Transform.Find("Bottom/Again/PowerFull")?.SceneObject;
        spriteNext = Transform.Find("Bottom/Next/Price/Icon")?.SceneObject.GetComponent<UISprite>();
        spriteAgain = Transform.Find("Bottom/Again/Price/Icon")?.SceneObject.GetComponent<UISprite>();
        spriteContinue = Transform.Find("Bottom/Continue/Price/Icon")?.SceneObject.GetComponent<UISprite>();
        labelNext = Transform.Find("Bottom/Next/Price/Label")?.SceneObject.GetComponent<UILabel>();
        labelAgain = Transform.Find("Bottom/Again/Price/Label")?.SceneObject.GetComponent<UILabel>();
        labelContinue = Transform.Find("Bottom/Continue/Price/Label")?.SceneObject.GetComponent<UILabel>();
        labelExit = Transform.Find("Bottom/Exit/Label")?.SceneObject.GetComponent<UILabel>();
        SetBtnFun(Transform.Find("Bottom/Exit")?.SceneObject.GetComponent<UIButton>(), OnExit);
        SetBtnFun(uiNext?.GetComponent<UIButton>(), OnNext);
        SetBtnFun(uiAgain?.GetComponent<UIButton>(), OnAgain);
        SetBtnFun(uiContinue?.GetComponent<UIButton>(), OnContinue);
        uiPowerFull?.SetActive(false);
    }

    private void Build(int stageID, bool isGameWin)
    {
        SetPrice(spriteNext, labelNext, string.Empty, string.Empty, Color.White);
        SetPrice(spriteAgain, labelAgain, string.Empty, string.Empty, Color.White);
        isPowerFul = false;
        uiContinue?.SetActive(false);
        uiNext?.SetActive(false);
        stageData = StageTable.Ins.HasByID(stageID) ? StageTable.Ins.GetByID(stageID) : new TStageData { ID = stageID };
        if (stageID > 100 && !isGameWin && !GameData.IsOpenUIEnable(EOpenID.NewbieProtection)
            && stageData.IDKind is TStageData.EKind.MainStage or TStageData.EKind.Instance
            && GameData.TeamMembers is { Length: > 0 } own && own[0].Player.ActiveSkills is { Count: > 0 })
        {
            isPowerFul = true;
        }
        uiPowerFull?.SetActive(isPowerFul);
        if (labelExit is not null)
        {
            labelExit.Text = ExitWord(stageData.IDKind);
        }
        nextCount = 0;
        switch (stageData.IDKind)
        {
            case TStageData.EKind.Action:
                uiAgain?.SetActive(false);
                uiNext?.SetActive(GameData.Team.DailyCount.ActionCount < 1);
                break;
            case TStageData.EKind.PVP when stageData.SubKind == TStageData.EKind.King:
                uiAgain?.SetActive(false);
                break;
            case TStageData.EKind.PVP:
                uiAgain?.SetActive(GameData.Team.PVPTicket > 0 || LeagueTicketOffer.TryGetPrice(out _));
                if (GameData.Team.PVPTicket < 1)
                {
                    PriceDisplay();
                }
                break;
            default:
                var again = StageTable.Ins.HasByID(stageID) && CanBeChallenged(stageData);
                uiAgain?.SetActive(again);
                if (isGameWin)
                {
                    for (var i = 1; i <= NextSearch; i++)
                    {
                        if (StageTable.Ins.HasByID(stageID + i) && CanBeChallenged(StageTable.Ins.GetByID(stageID + i)))
                        {
                            nextCount = i;
                            uiNext?.SetActive(true);
                            break;
                        }
                    }
                }
                else if (stageData.HasTarget)
                {
                    uiContinue?.SetActive(true);
                    uiNext?.SetActive(false);
                    ContinuePriceDisplay();
                }
                PriceDisplay();
                break;
        }
        LayoutButtons();
        ScreenServices.Server.CloseRealTime();
        if (GameData.DTutorialAfterStage.TryGetValue(stageID, out var tutorial) && !GameData.Team.HaveTutorialFlag(tutorial))
        {
            ScreenServices.Tutorial.ShowTutorial(tutorial, 1);
        }
    }

    /// <summary>The shown buttons spread evenly along the bar, the exit first.</summary>
    private void LayoutButtons()
    {
        var shown = new[] { Transform.Find("Bottom/Exit")?.SceneObject, uiAgain, uiContinue, uiNext }
            .Where(b => b is { ActiveSelf: true }).ToArray();
        for (var i = 0; i < shown.Length; i++)
        {
            var t = shown[i]!.Transform;
            var x = (i - ((shown.Length - 1) / 2f)) * ButtonSpacing;
            t.LocalPosition = new System.Numerics.Vector3(x, t.LocalPosition.Y, 0f);
        }
    }

    /// <summary>The prices on the buttons: the next league ticket for a league stage, else the stages' entry prices.</summary>
    private void PriceDisplay()
    {
        if (stageData.IDKind == TStageData.EKind.PVP)
        {
            LeaguePriceDisplay();
            return;
        }
        StagePrice(stageData, spriteAgain, labelAgain);
        if (nextCount > 0 && StageTable.Ins.HasByID(stageData.ID + nextCount))
        {
            StagePrice(StageTable.Ins.GetByID(stageData.ID + nextCount), spriteNext, labelNext);
        }
    }

    /// <summary>Again shows the next ticket's diamond price; with no purchase left today it goes.</summary>
    private void LeaguePriceDisplay()
    {
        if (!LeagueTicketOffer.TryGetPrice(out var price))
        {
            uiAgain?.SetActive(false);
            return;
        }
        SetPrice(spriteAgain, labelAgain, GameFunction.SpendKindTexture(ECoinKind.Diamond), Number(price),
            GameData.CoinEnoughTextColor(GameData.Team.Diamond >= price, (int)ECoinKind.Diamond));
    }

    private static void StagePrice(TStageData stage, UISprite? icon, UILabel? label)
    {
        if (VerifyQualification(stage, out _) == EErrorCode.NoDailyChallenge)
        {
            var price = ResetPrice(stage);
            SetPrice(icon, label, GameFunction.SpendKindTexture(ECoinKind.Diamond), Number(price),
                GameData.CoinEnoughTextColor(GameData.Team.Diamond >= price, (int)ECoinKind.Diamond));
            return;
        }
        if (stage.CostValue == 0)
        {
            SetPrice(icon, label, string.Empty, string.Empty, Color.White);
            return;
        }
        SetPrice(icon, label, GameFunction.SpendKindTexture(ECoinKind.Stamina), "-" + Number(stage.CostValue),
            GameData.CoinEnoughTextColor(GameData.Team.Power >= stage.CostValue, (int)ECoinKind.Money));
    }

    private void ContinuePriceDisplay() =>
        SetPrice(spriteContinue, labelContinue, GameFunction.SpendKindTexture(ECoinKind.Diamond), Number(ContinuePrice),
            GameData.CoinEnoughTextColor(GameData.Team.Diamond > ContinuePrice - 1, (int)ECoinKind.Diamond));

    private static void SetPrice(UISprite? icon, UILabel? label, string sprite, string text, Color colour)
    {
        if (icon is not null)
        {
            icon.SpriteName = sprite;
            icon.SceneObject.SetActive(sprite.Length > 0);
        }
        if (label is not null)
        {
            label.Text = text;
            label.Color = colour;
        }
    }

    private void SendContinue() => ScreenServices.Server.Command(ContinueCommand, waitContinue,
        new Dictionary<string, string> { ["ID"] = Number(stageData.ID) }, true);

    private void waitContinue(bool ok, string reply)
    {
        if (!ok || JsonConvertWrapper.DeserializeObject<TContinueReply>(reply) is not { } result)
        {
            return;
        }
        GameData.Team.Diamond = result.Diamond;
        GameData.Team.Power = result.Power;
        if (UIGame.Visible && UIGame.Instance is { } hud)
        {
            hud.KeepCondition = true;
        }
        OnStartPVE(stageData);
    }

    private void SendReset() => new ResetStageDailyChallengeProtocol().Send(startStageData.ID, ok =>
    {
        if (ok)
        {
            OnStartPVE(startStageData);
        }
    });

    /// <summary>The start reply: the same stage restarts on this court, another is entered; a powerful retry fills the controlled player's anger.</summary>
    internal void waitStart(bool ok)
    {
        if (!ok)
        {
            UIHint.ShowHint(TextConst.S(MatchTexts.StartFailed), UIHint.Red, true);
            return;
        }
        var same = startStageData.ID == stageData.ID;
        Visible = false;
        KeepPlayedStage();
        if (same)
        {
            RefreshOwnRole();
            RenameOwnPlayer();
            UIGame.Instance?.UIState(EUISituation.Reset);
            // The court stays loaded for a replay, so no scene load gives back what the last match left behind; this
            // is the moment between the two that the player sees as a change of screen.
            MemoryTrim.Now("the reset of the court for a replay");
        }
        else
        {
            GameData.StageID = startStageData.ID;
            stageData = startStageData;
            EnterMatch();
        }
        UIGame.Instance?.Match?.Joysticker?.SetPowerful(isPowerFul);
    }

    private void waitActionStart(bool ok, string reply)
    {
        if (!ok || JsonConvertWrapper.DeserializeObject<TActionReply>(reply) is not { } result)
        {
            return;
        }
        GameData.Team.DailyCount = result.DailyCount;
        GameData.StageID = result.StageID;
        Visible = false;
        stageData = StageTable.Ins.HasByID(result.StageID) ? StageTable.Ins.GetByID(result.StageID) : stageData;
        EnterMatch();
    }

    /// <summary>Another stage: on the same court through the loading screen, else through a scene change.</summary>
    private void EnterMatch()
    {
        RefreshOwnRole();
        SetOpponents();
        if (AIController.IsExist)
        {
            AIController.Get.Initialize();
        }
        if (stageData.CourtNo == SceneMgr.Get.CurrentSceneNo)
        {
            UILoading.UIShow(true, ELoading.Game);
        }
        else
        {
            SceneMgr.Get.ChangeLevel(stageData.CourtNo);
        }
        Visible = false;
    }

    /// <summary>
    /// The own role plays the new stage as the account holds him now, as a start from the map does: a card put in the
    /// deck or a name chosen since the last line-up counts. League stages keep the line-up they were given.
    /// </summary>
    private void RefreshOwnRole()
    {
        if (stageData.IDKind == TStageData.EKind.PVP)
        {
            return;
        }
        LineupTeam.RefreshOwn(ref GameData.Team, GameData.TeamMembers);
    }

    /// <summary>A replay on this court keeps its players: the own one takes the name the account holds now.</summary>
    private static void RenameOwnPlayer()
    {
        if (GameData.TeamMembers is not { Length: > 0 } own || UIGame.Instance?.Match?.Joysticker is not { Team: ETeamKind.Self, Index: 0 } me)
        {
            return;
        }
        me.Attribute.Name = me.BaseAttribute.Name = own[0].Player.Name;
        me.GetComponent<SkillBuff>()?.ShowName(me.Attribute.Name);
    }

    /// <summary>
    /// The new stage's opponents: league stages keep theirs; friend stages take the account's friends first (not the
    /// partners already on the own side) and fill up from the stage's players; other stages take the stage's players.
    /// </summary>
    private void SetOpponents()
    {
        var enemies = GameData.EnemyMembers;
        if (stageData.IDKind == TStageData.EKind.PVP || enemies is null)
        {
            return;
        }
        var i = 0;
        if (stageData.FriendKind == 1 && GameData.Team.Friends is { } friends)
        {
            var partners = GameData.TeamMembers?.Skip(1).Select(m => m.Identifier).ToHashSet() ?? new HashSet<string>();
            foreach (var friend in friends.Values)
            {
                if (i >= enemies.Length)
                {
                    break;
                }
                if (friend.Kind == 1 && !partners.Contains(friend.Identifier))
                {
                    enemies[i++].Player = friend.Player.Copy();
                }
            }
        }
        foreach (var id in stageData.PlayerID ?? Array.Empty<int>())
        {
            if (i >= enemies.Length)
            {
                break;
            }
            if (GameData.DPlayers.TryGetValue(id, out var row))
            {
                enemies[i].Player.SetID(id, false);
                enemies[i].Player.Name = row.Name;
                i++;
            }
            else if (stageData.FriendKind != 1)
            {
                i++;
            }
        }
    }

    /// <summary>
    /// Another league match: without a ticket, or while the cool-down runs, the next ticket is offered; with one, the
    /// opponent search is paid for unless an opponent is already chosen, then matchmaking opens.
    /// </summary>
    private void PVPAgain()
    {
        if (GameData.Team.PVPTicket < 1 || LeagueTicket.CoolDownSeconds >= 1)
        {
            TicketOffer();
            return;
        }
        if (GameData.EnemyMembers is not { Length: > 0 } enemies || string.IsNullOrEmpty(enemies[0].Identifier))
        {
            SearchOffer();
            return;
        }
        ScreenServices.Features.ShowPVPMatch();
    }

    /// <summary>The ticket confirmation, gated by the diamonds; with no purchase left today, the red hint instead.</summary>
    private void TicketOffer()
    {
        if (!LeagueTicketOffer.TryGetPrice(out var price))
        {
            UIHint.ShowHint(TextConst.S(MatchTexts.NoTicket), UIHint.Red, true);
            return;
        }
        CheckDiamond(price, true, LeagueTicket.Message(price), BuyTicket, PriceDisplay);
    }

    private void BuyTicket() => LeagueTicketOffer.Buy(() =>
    {
        SetPrice(spriteAgain, labelAgain, string.Empty, string.Empty, Color.White);
        ScreenServices.Features.ShowPVPMatch();
    });

    /// <summary>The opponent search of the account's league level, paid in money when it costs anything.</summary>
    private void SearchOffer()
    {
        if (!GameData.DPVPData.TryGetValue(GameData.Team.PVPLV, out var league))
        {
            return;
        }
        if (league.SearchCost < 1)
        {
            ScreenServices.Features.ShowPVPMatch();
            return;
        }
        CheckMoney(league.SearchCost, true, TextConst.Format(MatchTexts.SearchAsk, league.SearchCost), ScreenServices.Features.ShowPVPMatch, null);
    }

    private void KeepPlayedStage()
    {
        Settings.SetInt(SelectChapterKey, stageData.Chapter);
        Settings.SetInt(NextStageKey, stageData.ID);
        Settings.Save();
    }

    private void LogButton(int main, int pvp, int instance)
    {
        var id = stageData.IDKind switch
        {
            TStageData.EKind.MainStage => main,
            TStageData.EKind.PVP => pvp,
            TStageData.EKind.Instance => instance,
            _ => 0,
        };
        if (id > 0)
        {
            ScreenServices.Server.LogEvent(id, Number(stageData.ID));
        }
    }

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>The reply of "stagecontinue": the account's diamonds and stamina after the purchase.</summary>
    private sealed class TContinueReply
    {
        public int Diamond { get; set; }

        public int Power { get; set; }
    }

    /// <summary>The reply of "ActionStart": the action stage the server picked and today's counts.</summary>
    private sealed class TActionReply
    {
        public int StageID { get; set; }

        public TDailyCount DailyCount { get; set; }
    }
}
