/*
 * Shows the VIP and SVIP offers and keeps their countdowns up to date. InitCom finds the labels
 * and wires the buttons, and InitData then writes the offers' texts into those labels, so it needs
 * InitCom to have run first. After that FixedUpdate repeats freshCD, which reads the end times
 * from the team data again. Index 0 is VIP and 1 is SVIP in all the arrays.
 */
using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Shop.Recharge;

/// <summary>The two membership offers, VIP and SVIP: what each grants and, while a membership runs, how long it still runs.</summary>
public sealed class UIVIP : UIBase
{
    public const string UIName = "UIVIP";
    public const int vipNum = 2;
    public const string HelpPath = "UIVIP/Window/Center/Help";
    public const string ClosePath = "UIVIP/Window/NoBtn";

    /// <summary>Below each block's root: its price button, which says that memberships are not sold for money.</summary>
    public const string BuyPath = "BuyBtn";
    /// <summary>
    /// This order must match the end times in freshCD and the offers in InitData, and the length
    /// must be vipNum.
    /// </summary>
    private static readonly string[] Blocks = ["UIVIP/Window/Center/VIP/", "UIVIP/Window/Center/SVIP/"];
    /// <summary>
    /// Indexed by ELabel, so both orders must change together. The names do not line up:
    /// ELabel.Bonus is "Award/Item0/Label", while "Bonus/Value" belongs to ELabel.Diamonds.
    /// </summary>
    private static readonly string[] LabelPaths = ["Title", "Award/Item0/Label", "Award/Item1/Label", "Award/Item2/Label", "Award/Item3/Label", "Bonus/Value", "CD/Label"];

    private static readonly ScreenSlot<UIVIP> Slot = new(UIName);

    /// <summary>
    /// One row per offer and one column per ELabel. An entry is null when its label was not found;
    /// it is then skipped on writing and read as empty text.
    /// </summary>
    private readonly UILabel?[,] labelValues = new UILabel?[vipNum, LabelPaths.Length];
    private readonly SceneObject?[] uiCDs = new SceneObject?[vipNum];

    private enum ELabel
    {
        Title,
        Bonus,
        Daily,
        Rate,
        Sale,
        Diamonds,
        Countdown,
    }

    public static UIVIP? Get => Slot.Get;

    public static bool Visible
    {
        get => Slot.Visible;
        set => Slot.SetVisible(value);
    }

    public static UIVIP? Instance => Slot.Instance;

    public bool CountdownShown(int offer) => uiCDs[offer] is { ActiveSelf: true };

    public string Label(int offer, int kind) => labelValues[offer, kind]?.Text ?? string.Empty;

    public void OnHelp() => ScreenServices.Features.ShowHelp(RechargeTexts.VipHelpTitle, RechargeTexts.VipHelpContent);

    public void OnClose() => Visible = false;

    /// <summary>Each offer's countdown shows while its membership ends after now (UTC), and hides once it has ended.</summary>
    public void freshCD()
    {
        ref var team = ref GameData.Team;
        DateTime[] ends = [team.VIPCD, team.SVIPCD];
        for (var i = 0; i < vipNum; i++)
        {
            // An end equal to the present moment already counts as ended.
            var running = EventPeriod.Utc(ends[i]) > WallClock.UtcNow;
            uiCDs[i]?.SetActive(running);
            // The text of an ended membership is left as it was, since its block is hidden.
            if (running && labelValues[i, (int)ELabel.Countdown] is { } label)
            {
                label.Text = TextConst.Format(RechargeTexts.VipEndsIn, TextConst.SecondString(ends[i]));
            }
        }
    }

    protected override void InitCom()
    {
        for (var i = 0; i < vipNum; i++)
        {
            for (var k = 0; k < LabelPaths.Length; k++)
            {
                labelValues[i, k] = SceneObject.Find(Blocks[i] + LabelPaths[k])?.GetComponent<UILabel>();
            }
            uiCDs[i] = SceneObject.Find(Blocks[i] + "CD");
            // Hidden until freshCD has compared the end time.
            uiCDs[i]?.SetActive(false);
            SetBtnFun(Blocks[i] + BuyPath, RealMoneyOffer.Tapped);
        }
        SetBtnFun(HelpPath, OnHelp);
        SetBtnFun(ClosePath, OnClose);
    }

    protected override void InitData()
    {
        TMall[] offers = [GameData.VIPData, GameData.SVIPData];
        for (var i = 0; i < vipNum; i++)
        {
            var offer = offers[i];
            Set(i, ELabel.Title, offer.Name);
            Set(i, ELabel.Bonus, TextConst.Format(RechargeTexts.VipBonus, offer.Bonus));
            Set(i, ELabel.Daily, TextConst.S(RechargeTexts.VipDaily));
            Set(i, ELabel.Rate, TextConst.Format(RechargeTexts.VipRate, offer.Rate));
            Set(i, ELabel.Sale, TextConst.Format(RechargeTexts.VipSale, offer.Sale));
            Set(i, ELabel.Diamonds, offer.Diamonds.ToString(CultureInfo.InvariantCulture));
            // The price label lies under the button and outside LabelPaths, so it is looked up
            // here and written once.
            if (SceneObject.Find(Blocks[i] + BuyPath + "/PriceLabel")?.GetComponent<UILabel>() is { } price)
            {
                price.Text = RealMoneyOffer.PriceText(offer.Price);
            }
        }
        // Sets the countdowns at once instead of leaving them to the first FixedUpdate.
        freshCD();
    }

    /// <summary>
    /// A membership that ends or is extended while the window is open therefore shows without any
    /// other call.
    /// </summary>
    protected override void FixedUpdate() => freshCD();

    private void Set(int offer, ELabel kind, string text)
    {
        if (labelValues[offer, (int)kind] is { } label)
        {
            label.Text = text;
        }
    }
}
