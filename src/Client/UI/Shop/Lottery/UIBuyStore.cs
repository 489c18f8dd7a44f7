/*
 * Plays the reveal of a finished draw and lets the player draw again from the same box. ShowView
 * stores the items and copies the account, SetNewSkillCard hands over the rewards still to be
 * credited, and a tap runs StartDrawLottery, which picks the reveal by item count.
 * FinishDrawLottery then shows the buttons and credits the rewards; OnAgain sends the next draw,
 * and waitPickLottery stores its reply and resets the stage for another tap. Two flags steer this:
 * isClickTouch blocks taps outside the waiting state, and heldApplied makes sure one reply's
 * rewards are credited once.
 */
using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Sound;
using Courtside.Client.Net;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Input;
using Courtside.Engine.Logging;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Shop.Lottery;

/// <summary>
/// The draw presentation over its 3D stage: a tap reveals the drawn items (one at once, five or ten one after the
/// other, pausing for a first card or a new mercenary), then the three buttons draw again from the same box and the
/// back button returns to the lottery window. Newness is judged against a copy of the account taken before the draw;
/// the reply's obtained counts and mercenaries go into the account when the reveal ends, or at once when the player
/// leaves before it does.
/// </summary>
public sealed class UIBuyStore : UIBase
{
    public const string UIName = "UIBuyStore";
    public const string Buttons = UIName + "/BottomLeft/";
    public const float TapDelay = 2f;
    /// <summary>
    /// Counted from the start of a single reveal. It must stay below OneFinishAt, so that the new
    /// mark comes 0.3 before the buttons appear.
    /// </summary>
    public const float OneNewAt = 3f;
    public const float OneFinishAt = 3.3f;
    public const int ResourceMode = 273;

    private static readonly ScreenSlot<UIBuyStore> Slot = new(UIName);

    private TPickLotteryButton mButton;
    private TPickCost mPickCost;
    /// <summary>
    /// The draw type, 1 to 3, kept in a field because ConfirmUse is called back from the price
    /// prompt without arguments.
    /// </summary>
    private int mSpendType;
    private TItemData[] mItemDatas = [];
    private int mIndex;
    private BuyStoreAnimator? animationBuy;
    private GetOneItem? oneItem;
    private GetFiveItem? fiveItem;
    private GetTenItem? tenItem;
    /// <summary>
    /// True means taps are ignored. It starts true until delayTap clears it, turns true when a
    /// reveal starts, and stays so until reset prepares the next draw.
    /// </summary>
    private bool isClickTouch = true;
    private Dictionary<int, int> newGetItemCount = new();
    private Dictionary<int, TMercenaryItems> newMercenaryIDs = new();
    /// <summary>
    /// The account as it stood before the shown draw's rewards were credited; the reveals compare
    /// against it to tell what is new.
    /// </summary>
    private TTeam before = new();
    /// <summary>
    /// True means no rewards are waiting, which is why a screen that has received none starts with
    /// it set.
    /// </summary>
    private bool heldApplied = true;

    public static UIBuyStore? Get => Slot.Get;

    public static UIBuyStore? Instance => Slot.Instance;

    public static bool Visible => Slot.Visible;

    public TPickLotteryButton PickButtons => mButton;

    public BuyStoreAnimator? Animator => animationBuy;

    public GetOneItem? OneItem => oneItem;

    public GetFiveItem? FiveItem => fiveItem;

    public GetTenItem? TenItem => tenItem;

    public bool TapBlocked => isClickTouch;

    public static void UIShow(bool isShow) => Slot.SetVisible(isShow);

    /// <summary>The draw-again prices recoloured, as the price checks and the recharge screen ask.</summary>
    public static void RefreshTextColor() => Instance?.mButton.RefreshText();

    public void ShowView(TPickCost row, int index, int type, TItemData[] rows)
    {
        Show(true);
        // Shows the 3D stage's picture behind the reveal. Without the texture or the stage the
        // draw still works, only with no new picture set.
        if (Transform.Find("Center/Stage")?.SceneObject.GetComponent<UITexture>() is { } stage && UI3DBuyStore.Get is { } drawStage)
        {
            stage.Source = drawStage.Picture;
        }
        (mIndex, mPickCost, mItemDatas) = (index, row, rows);
        // The copy has to be taken before ApplyHeld runs for this draw, or the drawn items would
        // count as already owned.
        before = LotteryHeld.Before();
        mButton.UpdateView(index, row);
    }

    /// <summary>The reply's obtained counts and mercenaries, put into the account when the reveal ends.</summary>
    public void SetNewSkillCard(Dictionary<int, int> counts, Dictionary<int, TMercenaryItems> mercenaries)
    {
        (newGetItemCount, newMercenaryIDs) = (counts, mercenaries);
        // Arms ApplyHeld; without this the rewards would be stored but not credited.
        heldApplied = false;
    }

    /// <summary>
    /// Reached from the touch area and from Update, so one press may call it twice. The flag is set
    /// before anything plays, and the second call returns at once.
    /// </summary>
    public void StartDrawLottery()
    {
        if (isClickTouch)
        {
            return;
        }
        isClickTouch = true;
        // The number of items, not the draw type, chooses the reveal.
        switch (mItemDatas.Length)
        {
            case 1:
                showOne();
                break;
            case GetFiveItem.Count when fiveItem is not null:
                tenItem!.isShow = false;
                // No finishing time is set here, unlike for a single item: the reveal pauses on
                // new cards, so its end is reported through OnFinish, which InitCom points at
                // FinishDrawLottery.
                fiveItem.Show(mItemDatas, before);
                animationBuy?.SetTrigger(BuyStoreAnimator.Five);
                UI3DBuyStore.Instance?.StartRaffle();
                break;
            case GetTenItem.Count when tenItem is not null:
                fiveItem!.isShow = false;
                tenItem.Show(mItemDatas, before);
                animationBuy?.SetTrigger(BuyStoreAnimator.Ten);
                UI3DBuyStore.Instance?.StartRaffle();
                break;
        }
    }

    /// <summary>
    /// The common end of all three reveals. Taps stay blocked, so from here the player goes on
    /// through the draw-again buttons or the back button.
    /// </summary>
    public void FinishDrawLottery()
    {
        UIResource.Get?.Show(ResourceMode, null);
        mButton.Visible = true;
        animationBuy?.SetTrigger(BuyStoreAnimator.Finish);
        ApplyHeld();
    }

    public void ShowOneNew()
    {
        oneItem?.ShowNew(before);
        AudioMgr.Get.PlaySound(SoundType.SD_Instant);
    }

    /// <summary>
    /// One handler serves all three buttons and reads which was pressed from the object's name: "1"
    /// parses to 1 and becomes type 2, five draws. NumberStyles.None refuses signs and spaces, so a
    /// parsed number cannot be negative, and names of 3 or more are turned away.
    /// </summary>
    public void OnAgain()
    {
        if (UIButton.Current?.SceneObject.Name is not { } name || !int.TryParse(name, NumberStyles.None, CultureInfo.InvariantCulture, out var button)
            || button >= TPickLotteryButton.Buttons)
        {
            return;
        }
        mSpendType = button + 1;
        // The free state is checked at the moment of the press. Only a single draw can skip the
        // price prompt; the rest wait for ConfirmUse.
        if (mSpendType == LotteryRules.One && mButton.IsPickFree)
        {
            SendPickLottery(mSpendType, true);
            return;
        }
        LotteryPrice.Ask(this, mPickCost, LotteryRules.Price(mPickCost, mSpendType), ConfirmUse, RefreshTextColor);
    }

    public void ConfirmUse() => SendPickLottery(mSpendType, false);

    /// <summary>
    /// Credits first, because the player may leave before the reveal has ended; after a finished
    /// reveal that call does nothing.
    /// </summary>
    public void OnBack()
    {
        ApplyHeld();
        UIShow(false);
        UI3DBuyStore.UIShow(false);
        UIMall.ShowAfterDraw();
    }

    /// <summary>
    /// Finds the parts by the names UIBuyStoreTemplate gives them, so renaming an object there
    /// means changing the path here. Parts that are not found stay null.
    /// </summary>
    protected override void InitCom()
    {
        animationBuy = GetComponent<BuyStoreAnimator>();
        oneItem = Transform.Find("Center/ItemGet/GetItem_One")?.SceneObject.GetComponent<GetOneItem>();
        fiveItem = Transform.Find("Center/ItemGet/GetItem_Five")?.SceneObject.GetComponent<GetFiveItem>();
        tenItem = Transform.Find("Center/ItemGet/GetItem_Ten")?.SceneObject.GetComponent<GetTenItem>();
        mButton = new TPickLotteryButton
        {
            PickButton = new SceneObject?[TPickLotteryButton.Buttons],
            OneIcon = SceneObject.Find(Buttons + "0/Icon")?.GetComponent<UISprite>(),
            OnePriceLabel = SceneObject.Find(Buttons + "0/PriceLabel")?.GetComponent<UILabel>(),
            FreeLabel = SceneObject.Find(Buttons + "0/FreeLabel"),
            RedPoint = SceneObject.Find(Buttons + "0/RedPoint"),
            FiveIcon = SceneObject.Find(Buttons + "1/Icon")?.GetComponent<UISprite>(),
            FivePriceLabel = SceneObject.Find(Buttons + "1/PriceLabel")?.GetComponent<UILabel>(),
            TenIcon = SceneObject.Find(Buttons + "2/Icon")?.GetComponent<UISprite>(),
            TenPriceLabel = SceneObject.Find(Buttons + "2/PriceLabel")?.GetComponent<UILabel>(),
            TenOpenLabel = SceneObject.Find(Buttons + "2/Open10Label")?.GetComponent<UILabel>(),
        };
        // The cells are built and handed over before the Reset calls below, so Reset already has
        // them to work on.
        if (oneItem is not null)
        {
            oneItem.itemAwardGroup = Cells(oneItem.Transform, 1).FirstOrDefault();
        }
        if (fiveItem is not null)
        {
            fiveItem.itemAwardGroups = Cells(fiveItem.Transform, GetFiveItem.Count);
        }
        if (tenItem is not null)
        {
            tenItem.itemAwardGroups = Cells(tenItem.Transform, GetTenItem.Count);
        }
        oneItem?.Reset();
        fiveItem?.Reset();
        tenItem?.Reset();
        // Opens the first tap after a short wait. Later draws do not wait: reset clears the flag
        // directly.
        Invoke(delayTap, TapDelay);
        SetBtnFun(UIName + "/Center/Touch", StartDrawLottery);
        for (var i = 0; i < TPickLotteryButton.Buttons; i++)
        {
            // The last part of the path is the button's number, the same text OnAgain parses.
            var path = UIName + "/BottomLeft/" + i.ToString(CultureInfo.InvariantCulture);
            mButton.PickButton[i] = SceneObject.Find(path);
            SetBtnFun(path, OnAgain);
        }
        SetBtnFun(UIName + "/BottomLeft/BackBtn", OnBack);
        if (fiveItem is not null)
        {
            fiveItem.OnFinish = FinishDrawLottery;
        }
        if (tenItem is not null)
        {
            tenItem.OnFinish = FinishDrawLottery;
        }
        // Must follow the loop above: until then the array holds only nulls and there would be
        // nothing to hide.
        mButton.Visible = false;
    }

    /// <summary>A press anywhere starts the reveal, as a tap on the touch area does.</summary>
    protected override void Update()
    {
        if (!isClickTouch && GameInput.GetMouseButtonDown(0))
        {
            StartDrawLottery();
        }
    }

    /// <summary>
    /// Covers a screen destroyed in the middle of a reveal, whose rewards would otherwise be lost
    /// from the account held here.
    /// </summary>
    protected override void OnDestroy()
    {
        ApplyHeld();
        base.OnDestroy();
    }

    /// <summary>
    /// A single reveal is timed from here by two Invoke calls, since it has no pause to wait for:
    /// the new mark first, then the common end.
    /// </summary>
    private void showOne()
    {
        oneItem?.Show(mItemDatas[0]);
        if (fiveItem is not null)
        {
            fiveItem.isShow = false;
        }
        if (tenItem is not null)
        {
            tenItem.isShow = false;
        }
        animationBuy?.SetTrigger(BuyStoreAnimator.One);
        Invoke(ShowOneNew, OneNewAt);
        Invoke(FinishDrawLottery, OneFinishAt);
        UI3DBuyStore.Instance?.StartRaffle();
    }

    /// <summary>
    /// The resource bar is hidden while the request runs. Each way out of waitPickLottery without a
    /// reveal shows it again; with a reveal it returns in FinishDrawLottery.
    /// </summary>
    private void SendPickLottery(int type, bool free)
    {
        UIResource.Get?.Hide();
        ScreenServices.Server.Command(URLConst.PickLottery, waitPickLottery, LotteryForm.Of(type, mIndex, free), true);
    }

    /// <summary>
    /// A failed or unreadable reply leaves the old items and the visible buttons as they were, so
    /// the player can press again.
    /// </summary>
    private void waitPickLottery(bool ok, string text)
    {
        if (!ok || LotteryReply.Apply(text) is not { } reply)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "Protocol:{0}", URLConst.PickLottery));
            UIResource.Get?.Show(ResourceMode, null);
            return;
        }
        newGetItemCount = reply.Result.GotItemCount ?? newGetItemCount;
        newMercenaryIDs = reply.Result.MercenaryIDs ?? newMercenaryIDs;
        heldApplied = false;
        // The free mark and colours depend on the account, which the reply may have changed.
        mButton.RefreshText();
        if (!reply.HasItems)
        {
            UIResource.Get?.Show(ResourceMode, null);
            // Nothing will be revealed, so no later step would credit these rewards; it is done
            // here.
            ApplyHeld();
            return;
        }
        mItemDatas = reply.ItemRows;
        // Taken anew for each draw, while this reply's rewards are still held back, so newness is
        // judged against everything owned before it.
        before = LotteryHeld.Before();
        reset();
    }

    /// <summary>
    /// Returns the stage to its waiting state. Taps are let through last, when the old cells are
    /// cleared and the buttons hidden.
    /// </summary>
    private void reset()
    {
        oneItem?.Reset();
        fiveItem?.Reset();
        tenItem?.Reset();
        mButton.Visible = false;
        animationBuy?.SetTrigger(BuyStoreAnimator.Again);
        UI3DBuyStore.Instance?.AgainRaffle();
        isClickTouch = false;
    }

    private void delayTap() => isClickTouch = false;

    /// <summary>The item cells of a reveal, placed in its rows.</summary>
    private ItemAwardGroup?[] Cells(Transform parent, int count) =>
        Enumerable.Range(0, count).Select(i =>
        {
            // The place object carries position and scale, and the loaded cell hangs below it. A
            // cell that fails to load leaves a null entry, so the others keep their index.
            var (at, scale) = UIBuyStoreTemplate.CellPlace(count, i);
            var place = new SceneObject("Cell" + i.ToString(CultureInfo.InvariantCulture));
            place.Transform.SetParent(parent, false);
            place.Transform.LocalPosition = at;
            place.Transform.LocalScale = scale;
            var cell = UIPrefabPath.LoadUI(UIPrefabPath.ItemAwardGroup, place.Transform);
            if (cell is not null)
            {
                initDefaultText(cell);
            }
            return cell?.GetComponent<ItemAwardGroup>();
        }).ToArray();

    /// <summary>
    /// The flag is set before crediting, so the several callers (reveal end, back button,
    /// destruction, empty reply) credit one reply only once between them.
    /// </summary>
    private void ApplyHeld()
    {
        if (heldApplied)
        {
            return;
        }
        heldApplied = true;
        LotteryHeld.Apply(newGetItemCount, newMercenaryIDs);
    }
}
