/*
 * Runs the lottery window from its list of boxes to the hand-over of a finished draw. ShowView
 * clears the old boxes and starts showMall, which builds one for each open row. A draw button
 * leads through Choose, and the price prompt unless the draw is free, to SendPickLottery;
 * waitPickLottery takes the reply and OpenLottery passes the items to UIBuyStore. The choose
 * fields carry the choice across the prompt and the server's answer. Rewards are credited here
 * only when there is no presentation to do it.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Layers;
using Courtside.Client.Net;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Lobby.Club;
using Courtside.Client.UI.SkillCards.Views;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;
using Courtside.Engine.Routines;
using Courtside.Engine.UI.Layout;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Shop.Lottery;

/// <summary>
/// The lottery window: one box per open row of the box table, with its previews, coloured prices and free draw; one,
/// five or ten draws after the price prompt (the free single draw at once). A draw's items go to the presentation,
/// which keeps this window hidden until it comes back.
/// </summary>
public sealed class UIMall : UIBase
{
    public const string UIName = "UIMall";
    public const string BoxFolder = "Prefab/UI/Items/";
    public const int ResourceMode = 273;
    public const int ScreenID = 16;
    public const int ShowEvent = 251;
    public const int SkillBoxID = 4;
    /// <summary>
    /// Written on every fragment preview, whatever the item's own data says.
    /// </summary>
    public const string FragmentAmount = "X5";
    public const float CardScale = 0.5f;
    public const float CardStep = 200f;
    /// <summary>
    /// Card j stands at CardStart + j * CardStep: -245, -45, 155 and so on.
    /// </summary>
    public const float CardStart = -245f;
    public const float GridScale = 0.8f;
    public const float GridStep = 150f;
    public const float GridStart = -230f;
    public const float GridRow = 70f;
    public const float ItemScale = 0.6f;
    public const float ItemStep = 95f;
    public const float ItemStart = -296f;

    /// <summary>Where an opened box stands in the list's view, so its panel fits beside it.</summary>
    public const float OpenBoxX = -430f;

    private static readonly ScreenSlot<UIMall> Slot = new(UIName);

    /// <summary>
    /// Holds only boxes that were built, so a place in this list need not match the row's position
    /// in the table; a box's mIndex holds that.
    /// </summary>
    private readonly List<TMallBox> mallBoxs = new();
    private readonly List<TActiveSkillCard> previewCards = new();
    /// <summary>
    /// The row, table position and type of the last accepted press. ConfirmUse and the reply
    /// handler take no such arguments and read them from here.
    /// </summary>
    private TPickCost choosePickCost;
    private int chooseIndex;
    private int choosetype;
    private Transform? table;
    /// <summary>
    /// Filled by the reply and read by OpenLottery a moment later, after its wait.
    /// </summary>
    private Dictionary<int, int> newItemCount = new();
    private Dictionary<int, TMercenaryItems> newMercenaryIDs = new();
    /// <summary>
    /// Kept from sending until the reply, where the statistics need to know whether the draw was
    /// paid for.
    /// </summary>
    private bool chosenFree;

    public static UIMall? Get => Slot.Get;

    public static UIMall? Instance => Slot.Instance;

    public static bool Visible => Slot.Visible;

    public IReadOnlyList<TMallBox> Boxes => mallBoxs;

    /// <summary>Shows (building when needed) or destroys the window.</summary>
    public static void UIShow(bool isShow)
    {
        if (!isShow)
        {
            // Instance is tested because Get would build the window only to destroy it. The card
            // textures are released after the objects that show them are gone.
            if (Instance is not null)
            {
                Slot.Destroy();
                TextureManager.Get.ReleaseSkillCard();
            }
            return;
        }
        if (Get is { } mall)
        {
            mall.Show(true);
            ScreenServices.Server.LogScreen(ScreenID);
            ScreenServices.Server.LogEvent(ShowEvent);
        }
    }

    /// <summary>
    /// The window again after the draw presentation, with its own resource bar: the presentation hides the bar while a
    /// draw is on its way and shows it only at the end of a reveal, so leaving before that end would leave none.
    /// </summary>
    public static void ShowAfterDraw()
    {
        UIShow(true);
        UIResource.Get?.Show(ResourceMode, null);
        RefreshTextColor();
    }

    /// <summary>Every box's free marks and price colours again; nothing while the window is not built.</summary>
    public static void RefreshTextColor()
    {
        if (Instance is not { } mall)
        {
            return;
        }
        foreach (var box in mall.mallBoxs)
        {
            box.Refresh();
            box.RefreshText();
        }
    }

    /// <summary>
    /// Entry point that rebuilds the whole list. Clearing must come before showMall, which only
    /// appends, or a second call would show the boxes twice.
    /// </summary>
    public void ShowView()
    {
        UIResource.Get?.Show(ResourceMode, null);
        UIShow(true);
        ClearBoxes();
        StartCoroutine(showMall());
    }

    /// <summary>Hides the window and keeps it, while the presentation is up.</summary>
    public void Hide() => Show(false);

    /// <summary>
    /// One box's finished animation refreshes the top panel of all boxes, not only its own.
    /// </summary>
    public void MallBoxFinish()
    {
        foreach (var box in mallBoxs)
        {
            box.RefreshTopPanel();
        }
    }

    public void OnOneBtn() => Choose(LotteryRules.One);

    public void OnFiveBtn() => Choose(LotteryRules.Five);

    public void OnTenBtn() => Choose(LotteryRules.Ten);

    /// <summary>The price prompt's yes: sends the chosen draw.</summary>
    public void ConfirmUse() => SendPickLottery(choosetype, chooseIndex, false);

    public void OnClose()
    {
        UIShow(false);
        ScreenServices.Lobby.ShowMainLobby();
    }

    protected override void InitCom()
    {
        // The boxes' parent. When it is not found, BuildBox returns null and the list stays empty.
        table = SceneObject.Find(UIName + "/Center/Window/ScrollView/Table")?.Transform;
        SetBtnFun(UIName + "/BottomLeft/BackBtn", OnClose);
    }

    /// <summary>
    /// Keeps the free-draw countdowns running while the window is open.
    /// </summary>
    protected override void FixedUpdate()
    {
        foreach (var box in mallBoxs)
        {
            box.UpdateFreeTimeCD();
        }
    }

    private void Choose(int type)
    {
        var rows = GameData.DPickCost;
        // The pressed button's name is turned into a table position, and a built box must exist
        // for it. If either step fails the press does nothing and the former choice stays.
        if (UIButton.Current?.SceneObject.Name is not { } name || LotteryRules.PositionOf(name, rows, WallClock.UtcNow) is not { } index
            || mallBoxs.FirstOrDefault(b => b.mIndex == index) is not { } box)
        {
            return;
        }
        chooseIndex = index;
        // Taken from the box and not from the table, so the price asked is that of the row the box
        // was built with.
        choosePickCost = box.mPickCost;
        choosetype = type;
        // Only a single draw can be free; it is sent without a prompt, flagged as free.
        if (type == LotteryRules.One && box.IsPickFree)
        {
            SendPickLottery(type, index, true);
            return;
        }
        LotteryPrice.Ask(this, choosePickCost, LotteryRules.Price(choosePickCost, type), ConfirmUse, RefreshTextColor);
    }

    private void SendPickLottery(int type, int index, bool free)
    {
        chosenFree = free;
        ScreenServices.Server.Command(URLConst.PickLottery, waitPickLottery, LotteryForm.Of(type, index, free), true);
    }

    private void waitPickLottery(bool ok, string text)
    {
        if (!ok)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "Protocol:{0}", URLConst.PickLottery));
            return;
        }
        // Recorded for every answered request, before the reply is read, so a reply that Apply
        // rejects is counted as well.
        LotteryStatistics.Record(choosePickCost, choosetype, chosenFree);
        if (LotteryReply.Apply(text) is not { } reply)
        {
            return;
        }
        // Counts missing from the reply come from the account, and failing that from an empty
        // dictionary, so later steps get no null.
        newItemCount = reply.Result.GotItemCount ?? GameData.Team.GotItemCount ?? new();
        newMercenaryIDs = reply.Result.MercenaryIDs ?? GameData.Team.MercenaryIDs ?? new();
        if (!reply.HasItems)
        {
            // With no items there is no reveal to wait for, so the rewards are credited at once.
            LotteryHeld.Apply(newItemCount, newMercenaryIDs);
            return;
        }
        // OpenLottery waits for the end of the frame before it hides anything, so the colours
        // below are renewed while the window is still up.
        StartCoroutine(OpenLottery(reply.ItemRows));
        RefreshTextColor();
    }

    private IEnumerator OpenLottery(TItemData[] rows)
    {
        yield return WaitForEndOfFrame.Instance;
        ScreenServices.Lobby.HideMainLobby(true);
        UI3DMainLobby.Instance?.Hide();
        Hide();
        // Without the presentation nobody else would credit the rewards or bring the window back,
        // so both happen here.
        if (UIBuyStore.Get is not { } store)
        {
            LotteryHeld.Apply(newItemCount, newMercenaryIDs);
            Show(true);
            yield break;
        }
        // From here crediting belongs to the presentation. ShowView copies the account while the
        // rewards are still outside it, then SetNewSkillCard hands them over.
        store.ShowView(choosePickCost, chooseIndex, choosetype, rows);
        store.SetNewSkillCard(newItemCount, newMercenaryIDs);
        UIResource.Get?.Hide();
        UI3DBuyStore.Show();
    }

    private IEnumerator showMall()
    {
        yield return WaitForEndOfFrame.Instance;
        // A table that is not loaded counts as empty and gives a window without boxes.
        var rows = GameData.DPickCost ?? [];
        var anyFree = false;
        foreach (var index in LotteryRules.OpenPositions(rows, WallClock.UtcNow))
        {
            if (BuildBox(index, rows[index]) is { } box)
            {
                anyFree |= box.IsPickFree;
            }
        }
        // With no free draw to point at, the second built box plays its animation. This counts
        // built boxes: if only rows 0 and 2 are open, it is row 2's.
        if (!anyFree && mallBoxs.Count >= 2)
        {
            mallBoxs[1].MallboxFinish?.Play(true);
        }
        RefreshTextColor();
    }

    /// <summary>
    /// Returns null when the list or the prefab is missing; showMall skips that row and goes on
    /// with the next.
    /// </summary>
    private TMallBox? BuildBox(int index, TPickCost row)
    {
        if (table is null || UIPrefabPath.LoadUI(BoxFolder + row.Prefab, table) is not { } obj)
        {
            return null;
        }
        obj.Name = row.Prefab;
        var box = new TMallBox();
        box.Init(obj, OnOneBtn, OnFiveBtn, OnTenBtn);
        if (box.MallboxFinish is { } animation)
        {
            animation.onMallBoxFinish = MallBoxFinish;
            // The lambda captures this box's own object, so each box scrolls to itself when it
            // opens.
            animation.onMallBoxOpen = () => ScrollTo(obj.Transform);
        }
        box.UpdateView(index, row);
        ShowCards(box, row);
        ShowItems(box, row);
        box.SetIndex(index);
        mallBoxs.Add(box);
        initDefaultText(obj);
        return box;
    }

    /// <summary>Springs the list so the box stands at the left of the view, its opening panel beside it.</summary>
    private void ScrollTo(Transform box)
    {
        if (table?.Parent?.SceneObject.GetComponent<UIScrollView>() is not { } scroll)
        {
            return;
        }
        var at = scroll.Transform.LocalPosition;
        // The target cancels the table's and the box's own offsets: with the table at 0 and the
        // box at 600 the list moves to -1030, which puts the box at -430. Height and depth stay as
        // they are.
        scroll.MoveTo(new Vector3(OpenBoxX - (table.LocalPosition.X + box.LocalPosition.X), at.Y, at.Z));
    }

    private void ShowCards(TMallBox box, TPickCost row)
    {
        var cards = row.ShowCard ?? [];
        for (var j = 0; j < cards.Length; j++)
        {
            // An unknown item is logged and skipped, but j still counts it, so its place stays
            // empty.
            if (!GameData.DItemData.TryGetValue(cards[j], out var item))
            {
                Log.Message("id:" + cards[j].ToString(CultureInfo.InvariantCulture));
                continue;
            }
            if (box.DiskScrollView is not { } list)
            {
                continue;
            }
            if (row.ID == SkillBoxID)
            {
                // The skill box fills a grid of two rows, column by column: j = 3 gives column 1,
                // x -80, in the lower row at -70.
                var at = new Vector3(((j / 2) * GridStep) + GridStart, j % 2 == 0 ? GridRow : -GridRow, 0f);
                AddCell(list.Transform, item, at, new Vector3(GridScale));
                continue;
            }
            if (UIPrefabPath.LoadUI(UIPrefabPath.ItemSkillCard, list.Transform, new Vector3((j * CardStep) + CardStart, 0f, 0f), new Vector3(CardScale)) is not { } cardObject)
            {
                continue;
            }
            var card = new TActiveSkillCard();
            // The popup's lambda keeps only the number and looks the item up again when pressed.
            var id = item.ID;
            card.Init(cardObject, () => ShowSkillCardHint(id), false);
            card.UpdateViewItemData(item);
            cardObject.Transform.LocalPosition = new Vector3((j * CardStep) + CardStart, 0f, 0f);
            previewCards.Add(card);
        }
    }

    /// <summary>
    /// Unknown items are skipped without a log entry and leave a gap, as the place comes from j.
    /// </summary>
    private void ShowItems(TMallBox box, TPickCost row)
    {
        var items = row.ShowItem ?? [];
        for (var j = 0; j < items.Length; j++)
        {
            if (box.ItemScrollView is { } list && GameData.DItemData.TryGetValue(items[j], out var item))
            {
                AddCell(list.Transform, item, new Vector3(ItemStart + (ItemStep * j), 0f, 0f), new Vector3(ItemScale, ItemScale, 1f));
            }
        }
    }

    private static void AddCell(Transform parent, TItemData item, Vector3 at, Vector3 scale)
    {
        if (UIPrefabPath.LoadUI(UIPrefabPath.ItemAwardGroup, parent, at, scale)?.GetComponent<ItemAwardGroup>() is not { } cell)
        {
            return;
        }
        cell.Show(item, false);
        if (item.Kind == ItemAwardGroup.KindFragment)
        {
            cell.SetAmountText(FragmentAmount);
        }
    }

    /// <summary>A previewed card's popup: the card at the item's stars.</summary>
    private static void ShowSkillCardHint(int itemID)
    {
        // An item's Avatar serves as its key in the skill table; without an entry there no popup
        // opens.
        if (GameData.DItemData.TryGetValue(itemID, out var item) && GameData.DSkillData.ContainsKey(item.Avatar))
        {
            ScreenServices.Features.ShowSkillInfo(item.Avatar, item.LV);
        }
    }

    private void ClearBoxes()
    {
        foreach (var box in mallBoxs)
        {
            // An object may already have been destroyed elsewhere, so only living ones are
            // destroyed here. It is done immediately, so the old boxes are gone before showMall
            // adds new ones.
            if (box.mMallBox is { IsDestroyed: false } obj)
            {
                World.DestroyImmediate(obj);
            }
        }
        mallBoxs.Clear();
        previewCards.Clear();
    }
}
