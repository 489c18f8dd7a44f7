/*
 * Binds one box built from its template to one pick-cost row and keeps its prices, countdown and
 * free marks current. Init comes first, as it finds the widgets and wires the buttons; then
 * SetIndex, then UpdateView, because UpdateView already judges the free draw by the stored index.
 * After that UpdateFreeTimeCD keeps the countdown moving and RefreshText recolours the prices when
 * balances change. Widgets that were not found stay null and are skipped, so an incomplete
 * template still shows what it has.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;
using Courtside.Engine.UI.Layout;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Shop.Lottery;

/// <summary>
/// One shown box of the lottery window: its row and table position, the widgets of its template, its prices and
/// free marks. Its three pick buttons carry the box's table position as their name, so the window always draws from
/// the box that was pressed, whatever order the rows share.
/// </summary>
public sealed class TMallBox
{
    /// <summary>
    /// Multiplied by the row's Order to give the box's X: order 0 stands at 0, order 2 at 820.
    /// </summary>
    public const float BoxSpacing = 410f;

    public TPickCost mPickCost;
    /// <summary>
    /// Picks this box's entry in the account's LotteryFreeTime. Only SetIndex writes it;
    /// UpdateView's position goes into the button names alone, so both must be given the same table
    /// position.
    /// </summary>
    public int mIndex;
    public SceneObject? mMallBox;
    public UILabel? FreeLabelTitle;
    public UISprite? PriceIcon;
    public UILabel? PriceLabel;
    public UILabel? FreeLabel1;
    public UILabel? TitleLabel;
    public UILabel? ExplainLabel;
    public Transform? Tween;
    public UILabel? SubheadLabelDisk;
    public UILabel? SubheadLabelItem;
    public UILabel? Open5Label;
    public UILabel? Open10Label;
    public SceneObject? DiskScrollView;
    public SceneObject? ItemScrollView;
    public UISprite? Open5Icon;
    public UILabel? Open5Price;
    public UISprite? Open10Icon;
    public UILabel? Open10Price;
    public UILabel? SaleLabel;
    public SceneObject? goTopPanel;
    public SceneObject? goMallBoxTitle;
    public SceneObject? goMallBoxBG;
    public SceneObject? goExplainPanel;
    public SceneObject?[] goTB = new SceneObject?[3];
    public UIScrollView? cardScrollView;
    public UIScrollView? itemScrollView;
    public UIButton? BtnOne;
    public UIButton? BtnFive;
    public UIButton? BtnTen;
    public SceneObject? BtnOneRedPoint;
    /// <summary>
    /// Prices of the single, five and ten draw, kept from the last UpdateView so that RefreshText
    /// can recolour without the row being passed again.
    /// </summary>
    public int money1;
    public int money2;
    public int money3;
    public MallBox? MallboxFinish;

    /// <summary>
    /// Read afresh from the clock at each call, so it can turn true between two calls. With no
    /// stored time for this index the draw counts as free, since FreeAt then gives
    /// DateTime.MinValue.
    /// </summary>
    public bool IsPickFree => LotteryRules.IsPickFree(GameData.Team, mIndex, mPickCost, WallClock.UtcNow);

    /// <summary>
    /// Call once for each box object: every call adds the click handlers again, and a second one
    /// would make a press act twice.
    /// </summary>
    public void Init(SceneObject box, Action onOne, Action onFive, Action onTen)
    {
        mMallBox = box;
        var t = box.Transform;
        FreeLabelTitle = Label(t, "FreeLabel");
        PriceIcon = Sprite(t, "OpenBtn1/Icon");
        PriceLabel = Label(t, "OpenBtn1/PriceLabel");
        FreeLabel1 = Label(t, "OpenBtn1/FreeLabel1");
        TitleLabel = Label(t, "MainBtn/MallBoxTextureShow/TitleLabel");
        ExplainLabel = Label(t, "MainBtn/ExplainPanel/ExplainLabel");
        Tween = t.Find("Tween");
        SubheadLabelDisk = Label(t, "Tween/SubheadLabelDisk");
        SubheadLabelItem = Label(t, "Tween/SubheadLabelItem");
        Open5Label = Label(t, "Tween/Open5Label");
        Open10Label = Label(t, "Tween/Open10Label");
        DiskScrollView = t.Find("Tween/VerticalDisk/ScrollView1/UIWrapContent")?.SceneObject;
        ItemScrollView = t.Find("Tween/VerticalItem/ScrollView2/UIWrapContent")?.SceneObject;
        Open5Icon = Sprite(t, "Tween/OpenBtn5/Icon");
        Open5Price = Label(t, "Tween/OpenBtn5/PriceLabel");
        Open10Icon = Sprite(t, "Tween/OpenBtn10/Icon");
        Open10Price = Label(t, "Tween/OpenBtn10/PriceLabel");
        SaleLabel = Label(t, "Tween/OpenBtn10/SaleLabel");
        goTopPanel = t.Find("TopPanel")?.SceneObject;
        goMallBoxTitle = t.Find("MainBtn/MallBoxTextureShow/TitleLabel")?.SceneObject;
        goMallBoxBG = t.Find("MainBtn/MallBoxTextureShow/TitleBG")?.SceneObject;
        goExplainPanel = t.Find("MainBtn/ExplainPanel")?.SceneObject;
        for (var i = 0; i < goTB.Length; i++)
        {
            // Counts from 1 in the names: i = 0 finds "T1b", i = 2 finds "T3b".
            goTB[i] = t.Find("MainBtn/MallBoxTextureShow/TextureShow/T" + (i + 1).ToString(CultureInfo.InvariantCulture) + "b")?.SceneObject;
        }
        cardScrollView = t.Find("Tween/VerticalDisk/ScrollView1")?.SceneObject.GetComponent<UIScrollView>();
        itemScrollView = t.Find("Tween/VerticalItem/ScrollView2")?.SceneObject.GetComponent<UIScrollView>();
        BtnOne = t.Find("OpenBtn1")?.SceneObject.GetComponent<UIButton>();
        BtnFive = t.Find("Tween/OpenBtn5")?.SceneObject.GetComponent<UIButton>();
        BtnTen = t.Find("Tween/OpenBtn10")?.SceneObject.GetComponent<UIButton>();
        BtnOneRedPoint = t.Find("OpenBtn1/RedPoint")?.SceneObject;
        BtnOne?.OnClick.Add(onOne);
        BtnFive?.OnClick.Add(onFive);
        BtnTen?.OnClick.Add(onTen);
        // Logs and carries on. The decorative parts, the scroll views, the red point and the
        // MallBox are not in this list, so their absence is not reported.
        if (new object?[] { FreeLabelTitle, PriceIcon, PriceLabel, FreeLabel1, TitleLabel, ExplainLabel, Tween, SubheadLabelDisk, SubheadLabelItem,
                Open10Label, Open5Label, DiskScrollView, ItemScrollView, Open5Icon, Open5Price, Open10Icon, Open10Price, SaleLabel, BtnOne, BtnFive, BtnTen }.Any(w => w is null))
        {
            Log.Error("TMallBox Init Fail");
        }
        // Open10Label is left out here because its text comes from the row's Hint in UpdateView.
        SetText(SubheadLabelDisk, TextConst.S(LotteryTexts.CardPool));
        SetText(SubheadLabelItem, TextConst.S(LotteryTexts.ItemPool));
        SetText(Open5Label, TextConst.S(LotteryTexts.DrawFive));
        SetText(SaleLabel, TextConst.S(LotteryTexts.Sale));
        SetText(FreeLabelTitle, TextConst.S(LotteryTexts.FreeIn));
        SetText(FreeLabel1, TextConst.S(LotteryTexts.Free));
        MallboxFinish = box.GetComponentInChildren<MallBox>();
        MallboxFinish?.Bind(t.Find("MainBtn")?.SceneObject.GetComponent<UIButton>(), t.Find("Close")?.SceneObject.GetComponent<UIButton>());
        // Starts the panel shut. With X at 0 MallBox.IsOpen is false, so the first press opens it;
        // Y and Z stay 1 because the tween changes X alone.
        if (Tween is not null)
        {
            Tween.LocalScale = new Vector3(0f, 1f, 1f);
            Tween.SceneObject.SetActive(false);
        }
    }

    /// <summary>Fills the box from its row; the pick buttons are named after <paramref name="position"/>, the row's table position.</summary>
    public void UpdateView(int position, TPickCost row)
    {
        // Must be stored before the calls below: setHaveFree and RefreshText read the field, not
        // the parameter.
        mPickCost = row;
        var name = position.ToString(CultureInfo.InvariantCulture);
        foreach (var button in new[] { BtnOne, BtnFive, BtnTen })
        {
            if (button is not null)
            {
                button.SceneObject.Name = name;
            }
        }
        if (mMallBox is not null)
        {
            mMallBox.Transform.LocalPosition = new Vector3(row.Order * BoxSpacing, 0f, 0f);
        }
        setHaveFree();
        var icon = GameFunction.SpendKindTexture(LotteryRules.Currency(row));
        foreach (var sprite in new[] { PriceIcon, Open5Icon, Open10Icon })
        {
            if (sprite is not null)
            {
                sprite.SpriteName = icon;
            }
        }
        SetText(TitleLabel, row.Name);
        SetText(ExplainLabel, row.Explain);
        SetText(Open10Label, row.Hint);
        SetText(PriceLabel, NumFormater.Convert(row.OnePick));
        SetText(Open5Price, NumFormater.Convert(row.FivePick));
        SetText(Open10Price, NumFormater.Convert(row.TenPick));
        (money1, money2, money3) = (row.OnePick, row.FivePick, row.TenPick);
        // Has to follow the assignment of the three prices, or it would colour the labels by the
        // previous row's.
        RefreshText();
    }

    public void SetIndex(int index) => mIndex = index;

    public void Refresh() => setHaveFree();

    /// <summary>Colours each price by whether the account holds it in the box's currency.</summary>
    public void RefreshText()
    {
        // Judges the balance at this moment only, so it must be called again after a purchase or a
        // draw changes it.
        ref var team = ref GameData.Team;
        foreach (var (label, price) in new[] { (PriceLabel, money1), (Open5Price, money2), (Open10Price, money3) })
        {
            if (label is not null)
            {
                label.Color = GameData.CoinEnoughTextColor(team.CoinEnough(mPickCost.SpendKind, price), mPickCost.SpendKind);
            }
        }
    }

    /// <summary>Switches the title parts off and on again, so they redraw above the panel that just moved.</summary>
    public void RefreshTopPanel()
    {
        // These four end up active whatever they were before; the pictures below are switched only
        // if already active, so a hidden one stays hidden.
        foreach (var part in new[] { goTopPanel, goMallBoxTitle, goMallBoxBG, goExplainPanel })
        {
            part?.SetActive(false);
            part?.SetActive(true);
        }
        foreach (var part in goTB)
        {
            if (part is { ActiveSelf: true })
            {
                part.SetActive(false);
                part.SetActive(true);
            }
        }
    }

    /// <summary>The countdown to the free draw, on the clock of the free test.</summary>
    public void UpdateFreeTimeCD()
    {
        // A box without free draws has no countdown, and its marks stay as UpdateView set them.
        if (mPickCost.FreeTime < 1)
        {
            return;
        }
        var free = IsPickFree;
        if (FreeLabelTitle is not null)
        {
            FreeLabelTitle.SceneObject.SetActive(!free);
            if (!free)
            {
                // The seconds are cut, not rounded: 59.7 left shows as 59, and the last part
                // second shows as 0 while the draw is not yet free.
                FreeLabelTitle.Text = TextConst.Format(LotteryTexts.FreeIn, TextConst.SecondString(LotteryRules.SecondsToFree(GameData.Team, mIndex, mPickCost, WallClock.UtcNow)));
            }
        }
        // Swaps price for free mark in the same call in which the countdown runs out, with no
        // reply from the server needed.
        setHaveFree();
    }

    /// <summary>
    /// Chooses among three states. No free draws: price only. Free draw still to come: price and
    /// countdown. Free now: free label and red point, with price, icon and countdown hidden.
    /// </summary>
    private void setHaveFree()
    {
        var hasFree = mPickCost.FreeTime >= 1;
        var free = hasFree && IsPickFree;
        FreeLabelTitle?.SceneObject.SetActive(hasFree && !free);
        FreeLabel1?.SceneObject.SetActive(free);
        PriceIcon?.SceneObject.SetActive(!free);
        PriceLabel?.SceneObject.SetActive(!free);
        BtnOneRedPoint?.SetActive(free);
    }

    /// <summary>
    /// Gives null when the path does not exist, which Init then reports for the widgets it checks.
    /// </summary>
    private static UILabel? Label(Transform t, string path) => t.Find(path)?.SceneObject.GetComponent<UILabel>();

    private static UISprite? Sprite(Transform t, string path) => t.Find(path)?.SceneObject.GetComponent<UISprite>();

    private static void SetText(UILabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
