/*
 * Runs the win screen as a chain of delayed calls, taps and server replies. SetGameRecord fills in
 * the score and starts the showFinish timer and, outside league matches, the stage-win request;
 * the continue label waits for both. Each tap then lets OnNext choose the phase from the flags:
 * the reward row, the baskets, or the experience or league view. FixedUpdate drives the reveal and
 * the counters in between. A basket pick passes through chooseItem, showItem and MoveItemFin, with
 * further taps locked out meanwhile. showGameNext ends the chain, and destroying the screen resets
 * the state the phases share.
 */
using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Net;
using Courtside.Client.Net.Protocols;
using Courtside.Client.Players;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;
using Courtside.Engine.Storage;
using Courtside.Engine.Timing;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Match;

/// <summary>
/// The win screen: score and statistics, the stage rank, the stars, then tap by tap the stage's rewards (reported to
/// the server with "stagewin"), new cards, a lucky draw among three baskets (first pick free, then 20 and 100
/// diamonds, charged by the server, one pick at a time), the experience bar, and the level-up notice or the
/// next-stage screen.
/// </summary>
public sealed partial class UIGameResult : UIBase
{
    public const string UIName = "UIGameResult";
    public const float FinishDelay = 3f;
    public const float RankDelay = 3f;
    public const float BasketsDelay = 2f;
    public const float ChooseDelay = 3f;
    public const float OpenDelay = 0.75f;
    public const float MoveDelay = 0.5f;
    public const float ReturnDelay = 2f;
    public const float BarDelay = 1f;
    public const float NextDelay = 1.5f;
    public const float RevealDelay = 1f;
    public const int CardKind = 21;
    public const int FreePickText = 4107;

    /// <summary>A pick wins one of its item, as the server grants it.</summary>
    public const int LuckyPickCount = 1;

    /// <summary>The caption of an opened basket.</summary>
    public const int PickedText = 4108;
    public const string RewardFailed = "Stage Reward fail!";
    public const string AwardViewStart = "AwardViewStart";
    public const string ViewExp = "ViewExp";
    public const string ViewPvp = "ViewPvp";
    public const int CellSpacing = 150;
    public const int CellStart = -450;
    public const int ScrollFrom = 7;

    private static readonly ScreenSlot<UIGameResult> Slot = new(UIName);

    /// <summary>
    /// RevealStep reads AlreadyGetItems and AwardItemTempIDs with the same index, so while the
    /// reveal runs the cell at place k must belong to the id at place k.
    /// </summary>
    public readonly TGameResultAwardParam resultAwardParam = new();
    public readonly TGameResultExpView resultExpView = new();
    public readonly TGameResultThreeAward resultThree = new();
    public readonly List<int> GetCardLists = new();
    public readonly List<string> Triggers = new();
    /// <summary>
    /// True once a stage-win reply has been applied without an exception. While it is false, a tap
    /// on the continue label after a match that is not a league one goes straight to the lobby.
    /// </summary>
    public bool isGetAward;

    /// <summary>A mercenary reward is being presented; the reveal waits until its window closes.</summary>
    public bool isShowMercenary;
    public bool isCanChooseLucky;
    public bool isLevelUp;
    public bool isShow3Dbasket;
    public bool IsShowFirstCard = true;
    public TStageData stageData = new();
    public TPlayer beforePlayer = new();
    public TPlayer afterPlayer = new();

    private readonly StageRankBoard rankBoard = new();
    private readonly List<ItemAwardGroup> pvpCells = new();
    /// <summary>
    /// Item counts from the last reply, held back until addItemToBack hands them to the account
    /// along with the won item.
    /// </summary>
    private Dictionary<int, int>? newGotItems;
    /// <summary>
    /// Together with finishWaiting this joins the timer and the reply. If the timer ends first,
    /// showFinish notes it in finishWaiting and the reply calls it again; if the reply comes first,
    /// the timer finds nothing pending.
    /// </summary>
    private bool rewardPending;
    private bool finishWaiting;
    /// <summary>
    /// True from the sending of a paid pick until its reply, so a second tap cannot send a second
    /// request.
    /// </summary>
    private bool pickInFlight;
    /// <summary>
    /// Tells LeagueCell that RevealStep has finished and will not show a late league cell, which
    /// must then be shown on the spot.
    /// </summary>
    private bool revealEnded;
    private PlayerStats? playerStats;

    public static UIGameResult? Get => Slot.Get;

    public static UIGameResult? Instance => Slot.Instance;

    public static bool Visible
    {
        get => Slot.Visible;
        set => Slot.SetVisible(value);
    }

    /// <summary>True shows (building when needed); false destroys.</summary>
    public static void UIShow(bool isShow)
    {
        if (isShow)
        {
            Slot.SetVisible(true);
        }
        else
        {
            Slot.Destroy();
        }
    }

    public bool ContinueShown => uiStatsNext is { ActiveSelf: true };

    /// <summary>The stage stars lit on the screen.</summary>
    public int StarsShown => goStars.Count(star => star is { ActiveSelf: true });

    public bool ReturnShown => uiAwardSkip is { ActiveSelf: true };

    public int CellCount => resultAwardParam.AwardCount;

    public int BonusItem => resultAwardParam.AlreadGetBonusID;

    public IReadOnlyList<int> AwardIDs => resultAwardParam.AwardItemTempIDs;

    /// <summary>The cells shown so far, in order: an item id, or the kind of a currency cell.</summary>
    public IEnumerable<ItemAwardGroup> Cells => resultAwardParam.AlreadyGetItems;

    public void Reset()
    {
        rankBoard.Clear(RemoveUI);
        // The scene objects are removed while the list still holds their cells; clearing
        // resultAwardParam first would lose the way to them.
        foreach (var cell in resultAwardParam.AlreadyGetItems)
        {
            RemoveUI(cell.SceneObject);
        }
        resultAwardParam.Clear();
        resultAwardParam.AwardIndex = resultAwardParam.AwardMax = 0;
        resultAwardParam.IsShowAward = false;
        resultThree.Reset();
        pvpValue.Reset();
        pvpObj.Show(false);
        clickTip?.SetActive(false);
        RefreshPrices();
        GetCardLists.Clear();
        pvpCells.Clear();
        IsShowFirstCard = true;
        isGetAward = isCanChooseLucky = isLevelUp = isShow3Dbasket = false;
        rewardPending = finishWaiting = pickInFlight = revealEnded = false;
    }

    /// <summary>The end show of a won match: score, statistics, rank, stars; the win goes to the server for its rewards.</summary>
    public void SetGameRecord(TGameRecord record, IReadOnlyList<PlayerBehaviour> players)
    {
        UIShow(true);
        // An unknown stage gets an empty TStageData, so later reads of Sort, ShowStars or IDKind
        // need no null test.
        stageData = StageTable.Ins.HasByID(record.StageID) ? StageTable.Ins.GetByID(record.StageID) : new TStageData();
        SetLabel(homeScore, record.Score1);
        SetLabel(awayScore, record.Score2);
        uiSwitch?.SetActive(false);
        SetText(labelRankTitle, string.Empty);
        setPlayerStats(players);
        // The rank is asked for when the stage has a sort kind and can be played more than once.
        // The statistics fill the view until waitSortGame replaces them.
        if (stageData.Sort > 0 && !stageData.ChallengeOnlyOnce)
        {
            uiStats?.SetActive(true);
            Invoke(SendSortGame, RankDelay);
        }
        uiStatsNext?.SetActive(false);
        uiAwardSkip?.SetActive(false);
        ScreenServices.Server.LogScreen(36);
        var stars = GameData.IsMainStage && stageData.ShowStars;
        for (var i = 0; i < goStars.Length; i++)
        {
            goStars[i]?.SetActive(stars);
            goStarsBG[i]?.SetActive(stars);
        }
        Invoke(showFinish, FinishDelay);
        // A league match sends no stage win, so rewardPending stays false and showFinish does not
        // wait; its cells come through SetPVPData.
        if (!GameData.IsPVP)
        {
            stageRewardStart(GameData.StageID, record.Score1, record.Score2);
        }
        MatchRecordPost.Send(record);
        if (GameData.EnemyMembers is { Length: > 0 } enemies)
        {
            enemies[0].Identifier = string.Empty;
        }
    }

    /// <summary>A tapped basket: true when the pick is taken now (the free pick); a paid pick is asked of the server first.</summary>
    public bool ChooseLucky(int index)
    {
        // Refuses taps before the baskets are open, during an opening, while a paid request is
        // out, and for an index outside 0 to Max - 1.
        if (!isCanChooseLucky || pickInFlight || index is < 0 or >= TGameResultThreeAward.Max)
        {
            return false;
        }
        resultThree.ChooseIndex = index;
        if (resultThree.ChooseCount > 0)
        {
            PayChooseReward(index);
            return false;
        }
        // Started by the free pick alone, so paid picks do not restart it. Opening takes 0.75 s
        // and moving 0.5 s, so the prize is in the row after 1.25 s, before the button step at 2
        // s.
        Invoke(ShowReturnButton, ReturnDelay);
        chooseItem(index);
        return true;
    }

    /// <summary>The next new skill card, each one after the previous card's popup closes.</summary>
    public void ShowNewCard()
    {
        if (GetCardLists.Count == 0)
        {
            return;
        }
        var id = GetCardLists[0];
        // The id leaves the list before the popup opens, so the next call goes on to the next card
        // and none is shown twice.
        GetCardLists.RemoveAt(0);
        showSkillInfo(id);
    }

    /// <summary>The continue label: each tap moves the screen one phase on.</summary>
    public void OnNext()
    {
        // Hidden at once so that a second tap cannot start the same phase again; the phase that
        // needs the label next shows it.
        uiStatsNext?.SetActive(false);
        if (GameData.IsPVP)
        {
            Trigger(AwardViewStart);
            Invoke(resultAwardParam.ShowAward, RevealDelay);
            return;
        }
        // Without an applied reward or a network there is nothing to reveal or draw, so the tap
        // leaves the screen.
        if (!isGetAward || !Reachability.IsReachable)
        {
            backToLobby();
            return;
        }
        if (resultAwardParam.IsAwardExtra)
        {
            Trigger(AwardViewStart);
            Invoke(resultAwardParam.ShowAward, RevealDelay);
            // The bar needs the experience rows of both the old and the new level. If either is
            // missing it keeps its earlier values, and the reveal goes ahead regardless.
            if (GameData.DExpData.TryGetValue(beforePlayer.Lv, out var before) && GameData.DExpData.TryGetValue(afterPlayer.Lv, out var after))
            {
                resultExpView.SetValue(beforePlayer.Exp, before.LvUpExp, after.LvUpExp, resultAwardParam.TempExp);
            }
            return;
        }
        if (isShow3Dbasket)
        {
            // A tap during the candidate preview skips the rest of the wait. The timer must be
            // cancelled first, or show3DBasket would run a second time when it fires.
            CancelInvoke(show3DBasket);
            show3DBasket();
            return;
        }
        runExpRank();
        if (UI3DGameResult.Get is { } stage)
        {
            stage.IsCanChoose = false;
        }
    }

    /// <summary>Leaves for the lobby and reopens the map of the stage's kind.</summary>
    public void OnReturn() => backToLobby();

    protected override void OnDestroy()
    {
        Reset();
        base.OnDestroy();
    }

    protected override void FixedUpdate()
    {
        var dt = Time.FixedDeltaTime;
        // The counters advance before RefreshExp writes them out; calling it earlier would show
        // the bar one step late.
        RevealStep(dt);
        LeagueCountStep();
        resultExpView.UpdateUI(dt);
        RefreshExp();
    }

    private void stageRewardStart(int stageID, int points, int lostPoints)
    {
        // Copied before the request goes out, because the reply changes the account, and the level
        // test and the experience bar need the old values.
        beforePlayer = GameData.Team.Player.Copy();
        // Without an account identifier no request is sent: rewardPending stays false, so the
        // finish is not held up, and isGetAward stays false.
        if (string.IsNullOrEmpty(GameData.Team.Identifier))
        {
            return;
        }
        // Set before Send, so a reply delivered during the call can clear it; set afterwards, it
        // would stay true and hold showFinish back for good.
        rewardPending = true;
        new StageWinProtocol().Send(stageID, points, lostPoints, waitMainStageWin);
    }

    /// <summary>The stage-win reply (the wrapper has applied it to the account): the cells, new cards, level and stars.</summary>
    public void waitMainStageWin(bool ok, TStageReward reward)
    {
        // Cleared first, because showFinish at the end of this method would otherwise see the
        // reply as still out and wait again.
        rewardPending = false;
        if (!ok)
        {
            isGetAward = false;
            ShowHeldStars();
            UIHint.ShowHint(RewardFailed, UIHint.Black, true);
        }
        else
        {
            try
            {
                ApplyReward(reward);
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                // A reward that cannot be applied is logged and treated as not received. Catching
                // it here lets the finish below still run, so the user is not left on a screen
                // without buttons.
                Log.Error("Stage reward: " + e.Message);
                isGetAward = false;
            }
        }
        if (finishWaiting)
        {
            finishWaiting = false;
            showFinish();
        }
    }

    private void ApplyReward(TStageReward reward)
    {
        ShowHeldStars();
        foreach (var id in reward.SurelyItemIDs ?? Array.Empty<int>())
        {
            // Counts as new a card the team does not hold yet. The test comes before SkillCards is
            // replaced below, so it sees the team without that change.
            if (GameData.DItemData.TryGetValue(id, out var item) && item.Kind == CardKind && !GameData.Team.IsGetItem(id))
            {
                GetCardLists.Add(id);
                IsShowFirstCard = true;
            }
        }
        afterPlayer = reward.Player.Copy();
        // The notice is decided by comparing with the copy taken before the request. The UI value
        // is stored under the level-up flag when the new level has an experience row.
        if (reward.Player.Lv != beforePlayer.Lv)
        {
            isLevelUp = true;
            if (GameData.DExpData.TryGetValue(reward.Player.Lv, out var exp))
            {
                Settings.SetInt(nameof(ESave.LevelUpFlag), exp.UI);
            }
        }
        newGotItems = reward.GotItemCount;
        GameData.Team.SkillCards = reward.SkillCards;
        // Set before the cells are built; if SetAwardValue or init throws, the caller's catch sets
        // it back to false.
        isGetAward = true;
        resultAwardParam.SetAwardValue(reward);
        init();
    }

    /// <summary>
    /// The stage's stars as the account holds them: those the reward reply brought, or, when the server refused the win,
    /// those held before, rather than the three lit while the reply was awaited.
    /// </summary>
    private void ShowHeldStars()
    {
        if (!GameData.IsMainStage || !stageData.ShowStars)
        {
            return;
        }
        var stars = GameData.Team.Player.GetStageStarNum(stageData.ID);
        // With 2 stars held, index 2 goes dark and indexes 1 and 0 are lit. The star backgrounds
        // are left as SetGameRecord set them.
        for (var i = 2; i >= 0; i--)
        {
            goStars[i]?.SetActive(i < stars);
        }
    }

    /// <summary>The reward cells, all made at once and revealed one by one; the three lucky cells hold the candidates.</summary>
    private void init()
    {
        var candidates = resultAwardParam.BonusItemIDs;
        for (var i = 0; i < TGameResultThreeAward.Max; i++)
        {
            luckyCandidates[i] = false;
            // A place beyond the list, or an id the item table lacks, keeps its flag false, so
            // that basket shows no preview.
            if (i < candidates.Length && GameData.DItemData.TryGetValue(candidates[i], out var item))
            {
                luckyCandidates[i] = true;
                luckyCells[i]?.Show(item, false);
                luckyCells[i]?.ShowName();
            }
        }
        SetThreeVisible(false);
        resultAwardParam.AwardIndex = resultAwardParam.AwardMax = resultAwardParam.AwardItemTempIDs.Count;
        for (var i = 0; i < resultAwardParam.AwardItemTempIDs.Count; i++)
        {
            var id = resultAwardParam.AwardItemTempIDs[i];
            // An id that is no item is passed as 0, which names the cell "-1"; the id itself stays
            // in AwardItemTempIDs, where ShowCell gets its kind.
            if (addItemToAward(i, GameData.DItemData.ContainsKey(id) ? id : 0) is { } cell)
            {
                resultAwardParam.AlreadyGetItems.Add(cell);
            }
        }
    }

    /// <summary>Three seconds after the screen opens; when the win's reply is still out, it waits for it.</summary>
    private void showFinish()
    {
        if (rewardPending)
        {
            // If the reply takes 5 s, the timer stops here at 3 s and waitMainStageWin calls back
            // at 5 s; the continue label then appears without a further delay.
            finishWaiting = true;
            return;
        }
        // A friendly match skips the continue label whatever it brought, as does a match with
        // nothing to present.
        if (!GameData.IsFriendly && (GameData.IsPVP || resultAwardParam.IsHaveExp || resultAwardParam.IsHaveBonus || isGetAward))
        {
            uiStatsNext?.SetActive(true);
            return;
        }
        showGameNext();
    }

    private void RevealStep(float dt)
    {
        var p = resultAwardParam;
        // The countdown stands still as well while a mercenary window is open, so the next cell
        // waits out the rest of its time after it closes.
        if (!p.CanShowAward || isShowMercenary)
        {
            return;
        }
        p.AwardGetTime -= dt;
        if (p.AwardGetTime > 0f)
        {
            return;
        }
        // An index of -1 marks the end of the row. revealEnded is set here, and new cards and the
        // lucky draw follow in the same step.
        if (p.AwardIndex == -1)
        {
            p.IsShowAward = false;
            revealEnded = true;
            ShowNewCard();
            showBonus();
            return;
        }
        var k = p.ExtraAward;
        // Both bounds are tested because the list can be shorter than AwardMax when a cell could
        // not be made. CostAward runs either way, so the reveal moves on.
        if (k < p.AwardMax && k < p.AlreadyGetItems.Count)
        {
            ShowCell(p.AlreadyGetItems[k], p.AwardItemTempIDs[k]);
        }
        p.CostAward();
    }

    private void ShowCell(ItemAwardGroup cell, int id)
    {
        cell.SceneObject.SetActive(true);
        switch (id)
        {
            // Item ids are tried first, then the currency kinds, whose amounts come from the
            // running totals in resultAwardParam. An id that matches neither leaves the cell
            // active but unfilled.
            case >= 1 when GameData.DItemData.TryGetValue(id, out var item):
                cell.Show(item, false);
                if (item.Kind == ItemAwardGroup.KindMercenary)
                {
                    // Raised before the call and taken back when the call returns false. Without
                    // that the reveal would wait for a window that did not open.
                    isShowMercenary = true;
                    if (!ScreenServices.Lineup.ShowGetMercenary(id))
                    {
                        isShowMercenary = false;
                    }
                }
                break;
            case TGameResultAwardParam.Coins:
                cell.ShowOther((int)ECoinKind.Money, resultAwardParam.TempMoney);
                break;
            case TGameResultAwardParam.Experience:
                cell.ShowOther((int)ECoinKind.Exp, resultAwardParam.TempExp);
                break;
            case TGameResultAwardParam.Diamonds:
                cell.ShowOther((int)ECoinKind.Diamond, resultAwardParam.TempDia);
                break;
            case TGameResultAwardParam.LeagueCoins:
                cell.ShowOther((int)ECoinKind.PVP, resultAwardParam.TempPVP);
                break;
        }
    }

    private void showBonus()
    {
        // With no bonus, or with a pick already made, the draw is passed over. Otherwise the
        // candidates are previewed for BasketsDelay, and a tap on the continue label cuts that
        // short.
        if (!resultAwardParam.IsHaveBonus || resultThree.ChooseCount > 0)
        {
            runExpRank();
            return;
        }
        isShow3Dbasket = true;
        IsShowFirstCard = false;
        SetThreeVisible(true);
        uiStatsNext?.SetActive(true);
        Invoke(show3DBasket, BasketsDelay);
    }

    private void show3DBasket()
    {
        uiStatsNext?.SetActive(false);
        // Cleared so that the next tap on the continue label falls through to runExpRank instead
        // of opening the baskets again.
        isShow3Dbasket = false;
        SetThreeVisible(false);
        UI3DGameResult.UIShow(true);
        resultThree.OfferFirstPick(TextConst.S(FreePickText));
        RefreshPrices();
        Invoke(showChooseLucky, ChooseDelay);
    }

    private void showChooseLucky()
    {
        isCanChooseLucky = true;
        clickTip?.SetActive(true);
    }

    private void PayChooseReward(int index)
    {
        var price = resultThree.NextPrice;
        // A negative price means no further pick can be bought.
        if (price < 0)
        {
            return;
        }
        // With too few diamonds the recharge window opens and no flag changes, so the basket can
        // be tapped again afterwards. A balance equal to the price is enough.
        if (GameData.Team.Diamond < price)
        {
            ScreenServices.Shop.ShowRecharge((int)ERechargeType.Diamond, false, true);
            return;
        }
        pickInFlight = true;
        isCanChooseLucky = false;
        // The index is captured with the request, so the reply opens the basket that was paid for.
        // Both flags are set beforehand, so a reply during the call finds them in place.
        new StageRewardAgainProtocol().Send(GameData.StageID, (ok, reply) => waitMainStageRewardAgain(index, ok, reply));
        if (stageData.IsValid && stageData.HasRandomRewards)
        {
            ScreenServices.Server.LogEvent(59, GameData.StageID.ToString(CultureInfo.InvariantCulture), price);
        }
    }

    /// <summary>A paid pick's reply: the basket opens only now; a failed pick leaves it closed and pickable.</summary>
    private void waitMainStageRewardAgain(int index, bool ok, TStageRewardAgain reply)
    {
        pickInFlight = false;
        if (!ok)
        {
            isCanChooseLucky = true;
            UIHint.ShowHint(RewardFailed, UIHint.Black, true);
            return;
        }
        // The prize must be stored before chooseItem, since showItem and MoveItemFin read it from
        // here. MarkChosen is called here because ChooseLucky returned false for this tap.
        resultAwardParam.AlreadGetBonusID = reply.RandomItemID;
        newGotItems = reply.GotItemCount;
        UI3DGameResult.Get?.MarkChosen(index);
        chooseItem(index);
    }

    private void chooseItem(int index)
    {
        UI3DGameResult.Get?.ChooseStart(index);
        isCanChooseLucky = false;
        Invoke(() => showItem(index), OpenDelay);
    }

    private void showItem(int index)
    {
        // An unknown prize leaves the cell as it is, but the draw still records the pick and goes
        // on, so taps are not locked for good.
        if (GameData.DItemData.TryGetValue(resultAwardParam.AlreadGetBonusID, out var item))
        {
            luckyCells[index]?.ShowWon(item, LuckyPickCount);
            luckyCells[index]?.SceneObject.SetActive(true);
        }
        resultThree.ShowItem(index, TextConst.S(PickedText));
        RefreshPrices();
        Invoke(MoveItemFin, MoveDelay);
    }

    private void MoveItemFin()
    {
        if (resultThree.ChooseIndex is >= 0 and < TGameResultThreeAward.Max)
        {
            luckyCells[resultThree.ChooseIndex]?.SceneObject.SetActive(false);
        }
        addItemToBack(resultAwardParam.AlreadGetBonusID);
        // Taps open again while picks remain; once ChooseCount reaches Max this stays false.
        isCanChooseLucky = resultThree.ChooseCount < TGameResultThreeAward.Max;
    }

    private void addItemToBack(int id)
    {
        if (!GameData.DItemData.TryGetValue(id, out var item))
        {
            return;
        }
        // The won cell takes the place after the last one and is shown directly, as the timed
        // reveal is already over by now.
        if (addItemToAward(resultAwardParam.AwardCount, id) is { } cell)
        {
            cell.SceneObject.SetActive(true);
            cell.ShowWon(item, LuckyPickCount);
            resultAwardParam.AlreadyGetItems.Add(cell);
            ScrollRow();
        }
        // Tested before the new item counts are written to the account, so those counts cannot
        // make a newly won card look like one already held.
        if (item.Kind == CardKind && !GameData.Team.IsGetItem(id))
        {
            showSkillInfo(id);
        }
        if (newGotItems is not null)
        {
            GameData.Team.GotItemCount = newGotItems;
        }
    }

    private void ShowReturnButton()
    {
        // With experience to show, the user taps on to the bar or buys another pick first; without
        // it the screen moves on by itself.
        if (resultAwardParam.IsHaveExp)
        {
            uiStatsNext?.SetActive(true);
            return;
        }
        showGameNext();
    }

    private void runExpRank()
    {
        clickTip?.SetActive(false);
        Array.Clear(resultThree.PriceShown);
        RefreshPrices();
        // The draw is over: its baskets, closed ones too, make way for the bar.
        UI3DGameResult.UIShow(false);
        if (GameData.IsLeagueStanding)
        {
            Trigger(ViewPvp);
        }
        else if (resultAwardParam.IsHaveExp)
        {
            Trigger(ViewExp);
        }
        else
        {
            showGameNext();
            return;
        }
        // The view stands still for 1 s, then the count starts and showGameNext follows 1.5 s
        // later, 2.5 s in all. That time is fixed and does not wait for the count to end.
        Invoke(() =>
        {
            Invoke(showGameNext, NextDelay);
            if (GameData.IsLeagueStanding)
            {
                pvpValue.IsShowRank = true;
            }
            else
            {
                resultExpView.isShowExp = true;
            }
        }, BarDelay);
    }

    /// <summary>The level-up notice replaces the screen; else the next-stage bar, or the return label when a stage-end tutorial waits.</summary>
    private void showGameNext()
    {
        if (!isLevelUp)
        {
            // The return label is offered when the stage has an end tutorial whose flag the team
            // lacks; a king match takes its wording from the King kind, not from the stage.
            if (GameData.DTutorialStageEnd.TryGetValue(GameData.StageID, out var tutorial) && !GameData.Team.HaveTutorialFlag(tutorial))
            {
                if (uiAwardSkip?.Transform.Find("Label")?.SceneObject.GetComponent<UILabel>() is { } label)
                {
                    label.Text = ReturnWord(GameData.IsKingGame ? TStageData.EKind.King : stageData.IDKind);
                }
                uiAwardSkip?.SetActive(true);
                return;
            }
            UIGameNext.Init(GameData.StageID, true);
            return;
        }
        // isLevelUp is set by both the league rank and the player level, so the standing decides
        // which pair is shown. The values are handed over before UIShow destroys this screen.
        if (GameData.IsLeagueStanding)
        {
            UILevelUp.Get?.ShowRank(beforeLeagueLv, afterLeagueLv);
        }
        else
        {
            UILevelUp.Get?.Show(beforePlayer, afterPlayer, true);
        }
        UIShow(false);
        UI3DGameResult.Visible = false;
    }

    /// <summary>The return label names where it leads: the map of a campaign or instance stage, the league screen, or the lobby.</summary>
    public static string ReturnWord(TStageData.EKind kind) => kind switch
    {
        TStageData.EKind.MainStage or TStageData.EKind.Instance => TextConst.S(MatchTexts.BackToMap),
        TStageData.EKind.PVP => TextConst.S(MatchTexts.BackToLeague),
        _ => TextConst.S(MatchTexts.BackToLobby),
    };

    private void backToLobby()
    {
        // Time scale is global, so a slowed or stopped match would otherwise carry over into the
        // lobby.
        Time.TimeScale = 1f;
        UILoading.StageID = GameData.StageID;
        // Picks the map to reopen and whether this screen is destroyed now; for the league kind it
        // is not destroyed here. Kinds not listed below leave OpenUI as it was.
        var kind = stageData.IDKind;
        if (kind != TStageData.EKind.PVP)
        {
            UIShow(false);
        }
        SceneMgr.Get.ChangeLevel(SceneMgr.Lobby);
        UILoading.OpenUI = kind switch
        {
            TStageData.EKind.MainStage => UILoading.OpenStageUI,
            TStageData.EKind.Instance => UILoading.OpenInstanceUI,
            TStageData.EKind.PVP => UILoading.OpenPVPFamilyUI,
            _ => UILoading.OpenUI,
        };
    }

    private void showSkillInfo(int id)
    {
        Settings.SetInt(nameof(ESave.NewCardFlag), 0);
        ScreenServices.Features.ShowGetSkillCard(id);
    }

    private void Trigger(string trigger)
    {
        Triggers.Add(trigger);
        if (trigger == AwardViewStart)
        {
            awardsView?.SetActive(true);
            bottomView?.SetActive(false);
        }
        // Each trigger sets both views, so the experience and league views exclude each other and
        // AwardViewStart hides both. The award row stays up through later triggers.
        expView?.SetActive(trigger == ViewExp);
        pvpObj.Show(trigger == ViewPvp);
    }
}
