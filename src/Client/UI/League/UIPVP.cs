/*
 * Runs the league screen, a single instance held by Slot that UIShow builds, shows and destroys.
 * InitCom finds the widgets, builds the level strip and wires the buttons; InitData fills them
 * from GameData.Team and the league table and sends the rank requests; showing the screen opens
 * page 0. Two levels are kept apart: pvpLv is the player's own, currentLv the one the strip is
 * turned to. Rank and ticket replies come back through callbacks, which check Visible before they
 * touch widgets. A leaderboard is built once per instance, from a reply that arrives while its
 * page is shown.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Foundation;
using Courtside.Client.Net;
using Courtside.Client.Net.Protocols;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Tweens;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.League;

/// <summary>
/// The league screen: the player's league level, points and progress, the strip of every level with its coins, the
/// tickets and what the start button costs, the daily award, the best rank and the own level's leaderboard (page 0),
/// a second leaderboard (page 1), and the ways to the rankings and the league shop.
/// </summary>
public sealed class UIPVP : UIBase
{
    public const string UIName = "UIPVP";
    public const int pageCount = 2;
    /// <summary>
    /// One value times both the strip's slide and the scaling of its items in TurnLv, so the two
    /// movements run in step.
    /// </summary>
    public const float tweenSpeed = 0.5f;
    public const float LevelSpacing = 260f;
    /// <summary>
    /// Works together with LevelSpacing: TurnLv takes one spacing per level away from it, and the
    /// two values fix where the chosen level comes to rest. Changing one of them alone moves that
    /// resting point.
    /// </summary>
    public const float StripOrigin = 520f;
    public const float StripScale = 0.8f;
    public const float NeighbourScale = 0.6f;
    /// <summary>
    /// Shared by initLeaderBoard, which places the rows, and seekToMe, which scrolls by whole rows;
    /// a different step in one of them would carry the scroll past the player's row or stop it
    /// short.
    /// </summary>
    public const float RowStep = 100f;
    /// <summary>The first row stands at the top of its board's list, a little clear of the edge.</summary>
    public const float FirstRowY = (LeagueTemplates.BoardHeight - 20f - LeagueTemplates.RowHeight) / 2f - 10f;
    public const int ScreenLog = 4;
    public const int OpenEvent = 10;

    /// <summary>The resource bar over the league shop: diamonds, money, league and social coins, and home.</summary>
    public const int ShopResourceMode = UIResource.Diamond | UIResource.Money | UIResource.PVP | UIResource.Social | UIResource.Home;
    public const int AwardEvent = 21;
    public const string LevelField = "PVPLv";
    public const string LanguageField = "Language";
    private const string Main = "Center/Window/Pages/0/MainView/";
    /// <summary>
    /// askBuyPVP tells a skip from a ticket purchase by the sign alone, so this value has to be
    /// negative and shop indexes zero or more.
    /// </summary>
    private const int SkipKind = LeagueTicketOffer.SkipCoolDownIndex;

    private static readonly ScreenSlot<UIPVP> Slot = new(UIName);

    /// <summary>
    /// The resource bar's mode and home action from before the league opened, or null when there
    /// was no bar to read. It lives on the instance, so UIShow has to copy it out before the slot
    /// is destroyed.
    /// </summary>
    private (int Mode, Action? Home)? barBefore;

    /// <summary>
    /// The player's own level, copied from the account in InitData. The leaderboard request, the
    /// status view and the way back from browsing use it, whatever level the strip shows.
    /// </summary>
    private int pvpLv = 1;
    private int currentLv = 1;
    private int currecntPage;
    /// <summary>
    /// The player's row in the leaderboard built last, counted from 0, with a negative value for
    /// none. seekToMe multiplies it by RowStep, so it has to be a row index.
    /// </summary>
    private int myRank = -1;
    /// <summary>
    /// Once a status view asks for the label to be hidden, this stays true for the life of the
    /// instance, because UpdateUI merges into it with |= and nothing clears it.
    /// </summary>
    private bool statusHidden;
    private readonly SceneObject?[] pages = new SceneObject?[pageCount];
    private readonly SceneObject?[] selects = new SceneObject?[pageCount];
    private readonly SceneObject?[] redPoints = new SceneObject?[pageCount];
    /// <summary>
    /// Item i stands for level i + 1. The length is also the highest level the right arrow can
    /// reach, so BuildStrip sizes the array by the table even when no template can be loaded.
    /// </summary>
    private TPVPLeagueGroup[] pvplvs = [];
    /// <summary>
    /// Null means not built yet, which both sendPVPRank and FillShownPage test for; an empty array
    /// counts as built and is not filled again.
    /// </summary>
    private TItemRankGroup[]? leaderBoardLocalItems;
    private TItemRankGroup[]? leaderBoardGlobalItems;
    private UIButton? awardButton;
    private UILabel? statusLabel;
    private UISprite? statusIcon;
    private UILabel? startLabel;
    private UILabel? ticketsLabel;
    private UILabel? levelLabel;
    private UISprite? levelIcon;
    private UILabel? integralLabel;
    private UIProgressBar? progress;
    private SceneObject? nextScore;
    private UILabel? nextScoreLabel;
    private UILabel? coinLabel0;
    private UILabel? coinLabel1;
    private UILabel? bestRankLabel;
    private Transform? strip;
    private UIButton? leftButton;
    private UIButton? rightButton;
    private SceneObject? loading;
    private SceneObject? globalLoading;
    private Transform? localAnchor;
    private UIPanel? localPanel;
    private Transform? globalAnchor;

    public static UIPVP? Get => Slot.Get;

    public static bool Visible => Slot.Visible;

    /// <summary>The rows of the own level's leaderboard as shown, and the row the list scrolled to.</summary>
    public IReadOnlyList<TItemRankGroup> LocalRows => leaderBoardLocalItems ?? [];

    public int MyRank => myRank;

    public int CurrentLv => currentLv;

    public int Page => currecntPage;

    /// <summary>True builds the screen when needed and shows it on page 0; false removes it.</summary>
    public static void UIShow(bool isShow)
    {
        if (!isShow)
        {
            // Read while the instance still exists, since the next call destroys it and the
            // remembered bar with it.
            var bar = Slot.Instance?.barBefore;
            Slot.Destroy();
            // The bar goes back to what the screen under the league showed (the lobby's, or none from the game modes).
            if (bar is { Mode: > 0 } before)
            {
                UIResource.Get?.Show(before.Mode, before.Home);
            }
            return;
        }
        // The bar is remembered only when the screen is about to be built. A second UIShow(true)
        // on an open league would otherwise store the state after Hide, or the shop's bar, and
        // closing would bring back the wrong one.
        if (Slot.Instance is null && UIResource.Get is { } resources)
        {
            // The league shows no resource bar of its own: a bar left from the screen below would cover its close
            // button and tabs.
            var before = (resources.CurrentMode, resources.CurrentHomeClick);
            resources.Hide();
            // Instance was null a moment ago, so this Get is what builds the screen; it is needed
            // before SetVisible to have an object that keeps the bar's state.
            Slot.Get!.barBefore = before;
        }
        Slot.SetVisible(true);
        ScreenServices.Server.LogScreen(ScreenLog);
        ScreenServices.Server.LogEvent(OpenEvent);
    }

    protected override void OnShow(bool isShow)
    {
        base.OnShow(isShow);
        if (isShow)
        {
            DoPage(0);
        }
    }

    protected override void InitCom()
    {
        Wire(Main + "NextBtn", OnStart);
        statusLabel = Find<UILabel>(Main + "NextBtn/StatusLabel");
        statusIcon = Find<UISprite>(Main + "NextBtn/StatusLabel/Icon");
        startLabel = Find<UILabel>(Main + "NextBtn/Label");
        ticketsLabel = Find<UILabel>(Main + "Trim/TimesLabel");
        leftButton = Wire(Main + "ButtonGroup/LButton", OnLeft);
        rightButton = Wire(Main + "ButtonGroup/RButton", OnRight);
        awardButton = Wire(Main + "DailyAwardBtn", OnAward);
        levelLabel = Find<UILabel>(Main + "EXPView/Rank");
        levelIcon = Find<UISprite>(Main + "EXPView/Icon");
        integralLabel = Find<UILabel>(Main + "EXPView/NowScore/NowScoreLabel");
        progress = Find<UIProgressBar>(Main + "EXPView/NowScore/ProgressBar");
        nextScore = Transform.Find(Main + "EXPView/NextScore")?.SceneObject;
        nextScoreLabel = Find<UILabel>(Main + "EXPView/NextScore/NextScoreLabel");
        coinLabel0 = Find<UILabel>(Main + "Award0/ValueLabel");
        coinLabel1 = Find<UILabel>(Main + "Award1/ValueLabel");
        bestRankLabel = Find<UILabel>(Main + "MyRank/TimesLabel");
        strip = Transform.Find(Main + "PvPLeagueBoard/ScrollView/Centre/Sort");
        loading = Transform.Find(Main + "AwardBoard/BG/SpriteLoading")?.SceneObject;
        globalLoading = Transform.Find("Center/Window/Pages/1/Board/SpriteLoading")?.SceneObject;
        localAnchor = Transform.Find(Main + "AwardBoard/BG/ListView/ScrollView");
        localPanel = localAnchor?.SceneObject.GetComponent<UIPanel>();
        globalAnchor = Transform.Find("Center/Window/Pages/1/Board/ListView/ScrollView");
        Wire("Center/Window/Tabs/Rank", OnRank);
        Wire("Center/Window/Tabs/Shop", OnShop);
        Wire("Center/Window/NoBtn", OnClose);
        Transform.Find("Center/Window/Tabs/Shop")?.SceneObject.SetActive(Lobby.LobbyRoutes.ScreenExists(Lobby.LobbyRoutes.Shop));
        // The strip's Transform must have been found by now, because the items are parented to it,
        // and TurnLv needs the finished array for its scaling and arrow limits.
        BuildStrip();
        for (var i = 0; i < pageCount; i++)
        {
            // Declared inside the loop so that each tab's handler captures its own page number; a
            // captured i would read pageCount, 2, by the time a tab is pressed.
            var n = i.ToString(CultureInfo.InvariantCulture);
            Wire("Center/Window/Tabs/" + n, () => DoPage(int.Parse(n, CultureInfo.InvariantCulture)));
            redPoints[i] = Transform.Find("Center/Window/Tabs/" + n + "/RedPoint")?.SceneObject;
            selects[i] = Transform.Find("Center/Window/Tabs/" + n + "/Selected")?.SceneObject;
            pages[i] = Transform.Find("Center/Window/Pages/" + n)?.SceneObject;
            redPoints[i]?.SetActive(false);
            selects[i]?.SetActive(false);
            pages[i]?.SetActive(false);
        }
    }

    protected override void InitData()
    {
        ref var team = ref GameData.Team;
        // Both levels start at the account's. This comes before UpdateUI and the requests below,
        // which read pvpLv.
        currentLv = pvpLv = team.PVPLV;
        if (levelLabel is not null)
        {
            levelLabel.Text = TextConst.Format(LeagueTexts.Level, pvpLv);
        }
        if (levelIcon is not null)
        {
            levelIcon.SpriteName = GameFunction.PVPRankIconName(pvpLv);
        }
        UpdateUI();
        if (awardButton?.SceneObject.GetComponentInChildren<UILabel>(true) is { } awardLabel)
        {
            awardLabel.Text = TextConst.Format(LeagueTexts.DailyAward, GameData.DPVPData.TryGetValue(pvpLv, out var own) ? own.PVPCoinDaily : 0);
        }
        sendMyPVPRank();
        sendPVPRank(pvpLv);
        if (GameData.DPVPData.TryGetValue(pvpLv, out var row))
        {
            if (integralLabel is not null)
            {
                integralLabel.Text = team.PVPIntegral.ToString(CultureInfo.InvariantCulture);
            }
            if (progress is not null)
            {
                progress.Value = LeagueBoard.Progress(team.PVPIntegral, row);
            }
        }
        // At the highest level there is no row for pvpLv + 1, so the next-score block is hidden.
        // Otherwise it shows where the next level begins; TurnLv writes the same label from the
        // HighScore of the level it turns to.
        var hasNext = GameData.DPVPData.TryGetValue(pvpLv + 1, out var next);
        nextScore?.SetActive(hasNext);
        if (hasNext && nextScoreLabel is not null)
        {
            nextScoreLabel.Text = next.LowScore.ToString(CultureInfo.InvariantCulture);
        }
    }

    protected override void FixedUpdate()
    {
        ref var team = ref GameData.Team;
        // The repeated refresh is limited to the countdown's case: page 0 shown, a ticket in hand
        // and the cool-down's end still ahead. Other changes reach the labels through direct calls
        // of UpdateUI, such as after a purchase.
        if (currecntPage == 0 && team.PVPTicket > 0 && TTeam.ToUtc(team.PVPCD) > WallClock.UtcNow)
        {
            UpdateUI();
        }
    }

    /// <summary>The tickets line and the start button by the account's state.</summary>
    public void UpdateUI()
    {
        var view = LeagueStatusView.Of(GameData.Team, pvpLv, !string.IsNullOrEmpty(GameData.EnemyMembers[0].Identifier), WallClock.UtcNow);
        if (ticketsLabel is not null)
        {
            ticketsLabel.Text = view.Tickets;
        }
        if (startLabel is not null)
        {
            startLabel.Text = TextConst.S(view.StartText);
        }
        if (statusIcon is not null)
        {
            statusIcon.SpriteName = GameFunction.SpendKindTexture(view.Icon);
        }
        if (statusLabel is null)
        {
            return;
        }
        // A null Status or StatusColor means no change: the label keeps the text or colour it
        // already has.
        if (view.Status is { } status)
        {
            statusLabel.Text = status;
        }
        if (view.StatusColor is { } color)
        {
            statusLabel.Color = color;
        }
        statusHidden |= view.HideStatus;
        statusLabel.SceneObject.SetActive(!statusHidden);
    }

    /// <summary>
    /// The entry rule: a ticket opens matchmaking, or during the cool-down offers its end (the button reads so);
    /// without one, today's next ticket is offered, or the hint says none is left.
    /// </summary>
    public void OnStart()
    {
        // The cool-down is tested before the plain ticket case, because both hold a ticket and the
        // first match wins. Less than 1 second counts as over: 1 second left offers the skip, 0
        // goes on to the search.
        if (GameData.Team.PVPTicket >= 1 && LeagueStatusView.CoolDownSeconds(GameData.Team, WallClock.UtcNow) >= 1)
        {
            askBuyPVP(SkipKind);
        }
        else if (GameData.Team.PVPTicket >= 1)
        {
            Search();
        }
        else if (LeagueTicketOffer.TryGetOffer(out var offer) && GameData.Team.DailyCount.BuyPVPTicketCount < (offer.Limit?.Length ?? 0))
        {
            // The length of Limit is the number of tickets that can be bought in a day, and a
            // missing array counts as 0. With three entries a count of 2 still gets the offer,
            // while a count of 3 falls through to the hint.
            askBuyPVP(offer.Index);
        }
        else
        {
            UIHint.ShowHint(TextConst.S(LeagueTexts.NoTicketsLeft), UIHint.Red, true);
        }
        loading?.SetActive(false);
    }

    /// <summary>Offers a ticket (a shop index) or, for a negative kind, the end of the cool-down, for diamonds.</summary>
    public void askBuyPVP(int kind)
    {
        // A ticket's price comes from LeagueTicketOffer and not from kind, which is passed on to
        // the purchase as the shop index. Without a price nothing is offered.
        if (kind >= 0)
        {
            if (!LeagueTicketOffer.TryGetPrice(out var price))
            {
                return;
            }
            if (CheckDiamond(price, true, Lobby.PVPTicketRoad.Message(price), () => SendBuy(kind), UpdateUI))
            {
                SendBuy(kind);
            }
            return;
        }
        // The first callback can run after the league was closed, hence its Visible test; Search
        // goes along as the second, so that the skip can lead on to matchmaking.
        Lobby.PVPTicketRoad.OfferSkip(this, () =>
        {
            if (Visible)
            {
                UpdateUI();
            }
        }, Search);
    }

    private void Search()
    {
        if (Lobby.PVPTicketRoad.PaysSearch(this, UpdateUI))
        {
            ScreenServices.Features.ShowPVPMatch();
        }
    }

    /// <summary>
    /// The reply can arrive after the player has left the league, so the labels are redrawn only if
    /// the screen still shows.
    /// </summary>
    private void SendBuy(int shopIndex) => LeagueTicketOffer.Buy(shopIndex, () =>
    {
        if (Visible)
        {
            UpdateUI();
        }
    });

    public void OnAward()
    {
        ref var team = ref GameData.Team;
        if (!GameFunction.CanGetPVPReward(ref team))
        {
            // Taken since the page was drawn (or no longer earned): the button shows that it cannot be pressed.
            ShowAwardTaken();
            return;
        }
        ScreenServices.Server.Command(URLConst.PVPAward, (ok, reply) =>
        {
            if (!ok || !SendHttp.CheckServerMessage(reply) || JsonConvertWrapper.DeserializeObject<TPVPReward>(reply) is not { } reward)
            {
                return;
            }
            // A ref local cannot be captured by a lambda, so the account is taken from GameData
            // afresh here.
            ref var account = ref GameData.Team;
            account.DailyCount = reward.DailyCount;
            // The reply carries the new balance, not the amount won, so the gain has to be worked
            // out before account.PVPCoin is overwritten below: 100 held and 120 in the reply give
            // 20, used for both the popup and the logged event.
            var gained = reward.PVPCoin - account.PVPCoin;
            UIGetItem.AddExp((int)ECoinKind.PVP, gained, 1);
            UIGetItem.Get?.SetTitle(TextConst.S(LeagueTexts.LeagueCoins));
            account.PVPCoin = reward.PVPCoin;
            ShowAwardTaken();
            ScreenServices.Server.LogEvent(AwardEvent, null, gained);
        }, null, false);
    }

    /// <summary>
    /// Shared by the refused press and the successful reply; the button and the first tab's red
    /// point stay off until DoPage(0) tests the account again.
    /// </summary>
    private void ShowAwardTaken()
    {
        if (awardButton is not null)
        {
            awardButton.IsEnabled = false;
        }
        redPoints[0]?.SetActive(false);
    }

    public void OnLeft()
    {
        // The level is changed before the call, so TurnLv gets the new one; at level 1 a press
        // does nothing.
        if (currentLv > 1)
        {
            TurnLv(--currentLv);
        }
    }

    public void OnRight()
    {
        if (currentLv < pvplvs.Length)
        {
            TurnLv(++currentLv);
        }
    }

    /// <summary>
    /// Drops any browsing and turns the strip back to the player's own level; DoPage calls it
    /// whenever page 0 opens.
    /// </summary>
    public void OnNowRank()
    {
        currentLv = pvpLv;
        TurnLv(currentLv);
    }

    public void DoPage(int index)
    {
        currecntPage = index;
        for (var i = 0; i < pageCount; i++)
        {
            pages[i]?.SetActive(i == index);
            selects[i]?.SetActive(i == index);
        }
        // The second page needs its leaderboard and none of the award or strip work, so it returns
        // early.
        if (index == 1)
        {
            sendPVPRank(pvpLv);
            return;
        }
        ref var team = ref GameData.Team;
        var award = GameFunction.CanGetPVPReward(ref team);
        if (awardButton is not null)
        {
            awardButton.IsEnabled = award;
        }
        redPoints[0]?.SetActive(award);
        OnNowRank();
    }

    public void OnRank() => ScreenServices.Features.ShowRank(1);

    /// <summary>The league shop over this screen, with the shop's resource bar, whose home button leaves the league.</summary>
    public void OnShop()
    {
        ScreenServices.Shop.ShowShop(true);
        ScreenServices.Shop.OpenShopPage(1, false);
        // barBefore is not touched by this, so leaving the league still brings back the bar of the
        // screen below it.
        UIResource.Get?.Show(ShopResourceMode, OnHome);
    }

    /// <summary>The resource bar's home over the league shop: the rankings, the shop and the league all go.</summary>
    public void OnHome()
    {
        UIRank.Visible = false;
        ScreenServices.Shop.ShowShop(false);
        UIShow(false);
    }

    /// <summary>The close: the league goes, and with it a leaderboard player's card it opened, which would stay over the lobby.</summary>
    public void OnClose()
    {
        if (ScreenServices.Features.PlayerInfoVisible)
        {
            ScreenServices.Features.ClosePlayerInfo();
        }
        UIShow(false);
    }

    /// <summary>
    /// Moves the strip, rescales its items and rewrites the coin and score labels for one level. It
    /// does not set currentLv, which its callers change beforehand.
    /// </summary>
    private void TurnLv(int level)
    {
        if (strip is not null)
        {
            // Level 3 gives 520 - 780 = -260. Its item stands at 260 * 2 = 520 inside the strip,
            // so it comes to rest at 260, and the same sum holds for each other level.
            var target = new Vector3(StripOrigin - (LevelSpacing * level), 0, 0);
            Tween.To(() => strip.LocalPosition, p => strip.LocalPosition = p, target, tweenSpeed);
        }
        // The chosen level grows to full size and its direct neighbours go to NeighbourScale.
        // Items further off keep the scale they have, which is StripScale until a turn first
        // reaches them.
        for (var i = 0; i < pvplvs.Length; i++)
        {
            var lv = i + 1;
            var item = pvplvs[i];
            if (lv == level)
            {
                ScaleTo(item, Vector3.One);
            }
            else if (lv == level - 1 || lv == level + 1)
            {
                ScaleTo(item, Vector3.One * NeighbourScale);
            }
        }
        if (GameData.DPVPData.TryGetValue(level, out var row))
        {
            SetText(coinLabel0, row.PVPCoin);
            SetText(coinLabel1, row.PVPCoinDaily);
            SetText(nextScoreLabel, row.HighScore);
        }
        // At either end of the levels its arrow shows its disabled look and takes no press.
        if (leftButton is not null)
        {
            leftButton.IsEnabled = level > 1;
        }
        if (rightButton is not null)
        {
            rightButton.IsEnabled = level < pvplvs.Length;
        }
    }

    private static void ScaleTo(TPVPLeagueGroup item, Vector3 scale)
    {
        if (item.Self is { } self)
        {
            Tween.To(() => self.Transform.LocalScale, s => self.Transform.LocalScale = s, scale, tweenSpeed);
        }
    }

    private void sendMyPVPRank()
    {
        ref var team = ref GameData.Team;
        // The stored best is shown first, so the label has a value while the request runs and
        // keeps it if the request fails. An account without league points sends no request.
        SetBestRank(team.HighestRank);
        if (team.PVPIntegral < 1)
        {
            return;
        }
        ScreenServices.Server.Command(URLConst.MyPVPRank, (ok, reply) =>
        {
            // The reply is a bare number, not JSON. NoteLeagueRank takes it into the account, and
            // the label is then drawn from HighestRank rather than from the reply, so it shows
            // what the account keeps.
            if (ok && Visible && int.TryParse(reply, NumberStyles.Integer, CultureInfo.InvariantCulture, out var rank))
            {
                GameData.Team.NoteLeagueRank(rank);
                SetBestRank(GameData.Team.HighestRank);
            }
        }, null, false);
    }

    private void SetBestRank(int rank)
    {
        if (bestRankLabel is not null)
        {
            bestRankLabel.Text = TextConst.S(LeagueTexts.BestRank) + (rank < 1 ? LeagueTexts.UnknownPlace : rank.ToString(CultureInfo.InvariantCulture));
        }
    }

    private void sendPVPRank(int level)
    {
        // Returns only when nothing is left to fill: for a level of 0 or more that takes both
        // lists, for a negative level the second list alone. With the own list built and the
        // second still null, opening page 1 therefore sends a request.
        if (!((level >= 0 && leaderBoardLocalItems is null) || leaderBoardGlobalItems is null))
        {
            return;
        }
        var form = new Dictionary<string, string>
        {
            [LevelField] = level.ToString(CultureInfo.InvariantCulture),
            [LanguageField] = ((int)GameData.Setting.Language).ToString(CultureInfo.InvariantCulture),
        };
        ScreenServices.Server.Command(URLConst.PVPRank, (ok, reply) =>
        {
            if (!Visible)
            {
                return;
            }
            // The loading sprite goes before the result is looked at, so a failed request does not
            // leave it on view.
            loading?.SetActive(false);
            if (currecntPage == 1)
            {
                globalLoading?.SetActive(false);
            }
            if (ok && JsonConvertWrapper.DeserializeObject<TTeamRank[]>(reply) is { } data)
            {
                FillShownPage(data);
            }
        }, form, false);
    }

    /// <summary>Fills the list of the page shown now with a leaderboard reply, unless that list is built already.</summary>
    public void FillShownPage(IReadOnlyList<TTeamRank> data)
    {
        if (currecntPage == 0 && leaderBoardLocalItems is null)
        {
            leaderBoardLocalItems = initLeaderBoard(data, localAnchor, true);
            // Must follow the call above, which sets myRank for this list.
            seekToMe();
        }
        else if (currecntPage == 1 && leaderBoardGlobalItems is null)
        {
            leaderBoardGlobalItems = initLeaderBoard(data, globalAnchor, false);
        }
    }

    private TItemRankGroup[]? initLeaderBoard(IReadOnlyList<TTeamRank> data, Transform? anchor, bool ownPage)
    {
        if (anchor is null)
        {
            return null;
        }
        var (entries, rank) = LeagueBoard.Arrange(data, GameData.Team, ownPage);
        myRank = rank;
        var rows = new TItemRankGroup[entries.Length];
        for (var i = 0; i < entries.Length; i++)
        {
            var obj = World.Current.Instantiate(World.Current.Resources.Load<SceneObject>(TItemRankGroup.Template)!);
            obj.Name = i.ToString(CultureInfo.InvariantCulture);
            var row = new TItemRankGroup();
            rows[i] = row;
            // A row that fails to set up is hidden but keeps its slot, so row i still belongs to
            // entries[i] and the later rows keep their positions.
            if (!row.Init(obj))
            {
                obj.SetActive(false);
                continue;
            }
            row.ButtonPlayerInGameName = obj.Name;
            obj.Transform.SetParent(anchor, false);
            obj.Transform.LocalScale = Vector3.One;
            obj.SetActive(true);
            row.UpdateView(entries[i]);
            obj.Transform.LocalPosition = new Vector3(0, FirstRowY - (RowStep * i), 0);
            // A copy for each row, since handlers that captured i would all see its final value.
            var index = i;
            SetBtnFun(row.Button, () => OnPlayerInfo(index));
            SetBtnFun(row.ButtonPlayerInGame, () => OnPlayerInfo(index));
        }
        return rows;
    }

    private void seekToMe()
    {
        if (myRank < 0 || localAnchor is null)
        {
            return;
        }
        // Row 3 lifts the list by 300 and shifts the clip by -300. The panel sits on the object
        // being moved, so without the opposite offset its visible window would move away with the
        // list.
        localAnchor.LocalPosition = new Vector3(0, RowStep * myRank, 0);
        if (localPanel is not null)
        {
            localPanel.ClipOffset = new Vector2(0, -RowStep * myRank);
        }
    }

    /// <summary>A row of the own level's leaderboard opens that player's card; rows of the second page do nothing.</summary>
    public void OnPlayerInfo(int index)
    {
        if (currecntPage == 0 && leaderBoardLocalItems is { } rows && index < rows.Length)
        {
            ScreenServices.Features.ShowPlayerCard(rows[index].MTeam, true);
        }
    }

    private void BuildStrip()
    {
        // One item per row of the league table, whose levels are taken to run from 1 without gaps,
        // since item i is drawn for level i + 1.
        var levels = GameData.DPVPData.Count;
        pvplvs = new TPVPLeagueGroup[levels];
        var template = World.Current.Resources.Load<SceneObject>(TPVPLeagueGroup.Template);
        for (var i = 0; i < levels; i++)
        {
            var item = new TPVPLeagueGroup();
            pvplvs[i] = item;
            if (template is null)
            {
                continue;
            }
            var obj = World.Current.Instantiate(template);
            obj.Name = (i + 1).ToString(CultureInfo.InvariantCulture);
            item.Init(obj, strip);
            item.UpdateView(i + 1);
            item.LoaclPosition = new Vector3(LevelSpacing * i, 0, 0);
            item.LoacalScale = Vector3.One * StripScale;
        }
    }

    private T? Find<T>(string path)
        where T : Component => Transform.Find(path)?.SceneObject.GetComponent<T>();

    private static void SetText(UILabel? label, int value)
    {
        if (label is not null)
        {
            label.Text = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    private UIButton? Wire(string path, Action callBack)
    {
        var button = Find<UIButton>(path);
        SetBtnFun(button, callBack);
        return button;
    }
}
