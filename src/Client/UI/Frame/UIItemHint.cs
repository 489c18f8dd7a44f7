/*
 * Fills one shared popup in several forms: plain item, purchase sheet, partner item, suit item,
 * skill card and currency. The item forms go through Prepare, which looks up the row, shows the
 * popup, stores the row and writes default texts; the form then overwrites what differs. OpenBuyUI
 * stores the shop row and callbacks first, runs OnShow for the item and lays the purchase group
 * over the result. InitCom finds the widgets by path, and a widget that was not found stays null
 * and is skipped when texts are written. OnSource hands the item on to UIItemSource and then
 * destroys the popup.
 */
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Layers;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Frame;

/// <summary>
/// The item details every screen opens on a tap: the item's cell, its name in its quality colour, its explanation
/// and how many the account owns; as a purchase sheet with buy-one and buy-all; or a currency's explanation.
/// Closing destroys it.
/// </summary>
public sealed partial class UIItemHint : UIBase
{
    public const string UIName = "UIItemHint";
    public const string Center = "UIItemHint/Window/Center/";

    /// <summary>
    /// Text ids resolved through TextConst. Owned, buy-one, buy-all and upgrade are patterns that
    /// take arguments; first-time and potential are plain strings joined by AddPotentialLine.
    /// </summary>
    private const int OwnedText = 6110;
    private const int BuyOneText = 4521;
    private const int BuyAllText = 4522;
    private const int FirstTimeText = 3207;
    private const int PotentialText = 3202;
    private const int UpgradeText = 9530;
    /// <summary>
    /// How many consecutive player ids ExplainMercenary tries for one item.
    /// </summary>
    private const int SeriesSize = 5;
    /// <summary>
    /// Added to a skill id to reach its card item: skill 150 is looked up as item 20150.
    /// </summary>
    private const int SkillItemBase = 20000;
    /// <summary>
    /// Local z of the popup, not its panel depth. OnShow uses this one; the partner, suit and
    /// currency forms use SideDepth.
    /// </summary>
    private const float PopupDepth = -500f;
    private const float SideDepth = -10f;

    private static readonly ScreenSlot<UIItemHint> Slot = new(UIName);

    /// <summary>
    /// Written only by OpenBuyUI. FreshUI takes the price, the amount and the coin kind from it, so
    /// it has meaning only on a purchase sheet.
    /// </summary>
    private TSellItem sellItemData;
    private int mItemId;
    /// <summary>
    /// Row stored by Prepare. The explanation helpers and the switches on Kind read it, so they may
    /// run only after Prepare has returned true.
    /// </summary>
    private TItemData mItemData;
    private Action? callbackBuyOne;
    private Action? callbackBuyAll;
    private SceneObject? uiBuy;
    private SceneObject? uiBuyOne;
    private UIButton? buttonBuyOne;
    private UISprite? spriteCoinOne;
    private UILabel? labelPriceOne;
    private UILabel? labelCountOne;
    private SceneObject? uiBuyAll;
    private UIButton? buttonBuyAll;
    private UISprite? spriteCoinAll;
    private UILabel? labelPriceAll;
    private UILabel? labelCountAll;
    private UILabel? uiLabelName;
    private UILabel? uiLabelExplain;
    private UILabel? uiLabelHave;
    private ItemAwardGroup? itemAwardGroup;
    /// <summary>
    /// Hidden by InitCom and again by OpenBuyUI; OnShowForSuit is the one place that turns it on.
    /// </summary>
    private SceneObject? buttonSearch;
    private SceneObject? closeButton;

    public static UIItemHint? Get => Slot.Get;

    /// <summary>True shows (building when needed); false destroys.</summary>
    public static bool Visible
    {
        get => Slot.Visible;
        set => Slot.SetVisible(value);
    }

    public int ItemID => mItemId;

    public string NameText => uiLabelName?.Text ?? string.Empty;

    public string ExplainText => uiLabelExplain?.Text ?? string.Empty;

    public string HaveText => uiLabelHave?.Text ?? string.Empty;

    public ItemAwardGroup? Cell => itemAwardGroup;

    public bool BuyAllShown => uiBuyAll is { ActiveSelf: true };

    public bool BuyShown => uiBuy is { ActiveSelf: true };

    public bool SourceShown => buttonSearch is { ActiveSelf: true };

    public UILabel? PriceOne => labelPriceOne;

    public UILabel? PriceAll => labelPriceAll;

    public UILabel? CountOne => labelCountOne;

    public UILabel? CountAll => labelCountAll;

    public UIButton? BuyOneButton => buttonBuyOne;

    public UIButton? BuyAllButton => buttonBuyAll;

    public SceneObject? BuyOneGroup => uiBuyOne;

    public void OnShow(int itemID)
    {
        // An id without an item row ends here, before any text, field or visibility has changed.
        if (!Prepare(itemID))
        {
            return;
        }
        SetDepth(PopupDepth);
        // Materials, skill cards, mercenaries and fragments return from their case and so skip the
        // potential line; packs and the remaining kinds break out to it.
        switch (mItemData.Kind)
        {
            case ItemAwardGroup.KindMaterial:
                itemAwardGroup?.ShowAttr();
                SetHave(MaterialCount(itemID));
                return;
            case ItemAwardGroup.KindSkillCard:
                // A ref local works on GameData.Team itself, so a count table built here stays for
                // later callers. The suit and skill forms only read that table and show 0 while it
                // is null.
                ref var team = ref GameData.Team;
                if (team.SkillCardCounts is null)
                {
                    team.InitSkillCardCount();
                }
                // The table is keyed by skill id, which a skill card's row keeps in Avatar, not by
                // item id.
                SetHave(team.SkillCardCounts?.GetValueOrDefault(mItemData.Avatar) ?? 0);
                SetExplain(SkillExplain());
                return;
            case ItemAwardGroup.KindMercenary or ItemAwardGroup.KindFragment:
                if (itemAwardGroup is not null)
                {
                    itemAwardGroup.ShowPlayer = true;
                }
                ExplainMercenary(itemID);
                return;
            case TItemData.KindMoneyPack or TItemData.KindDiamondPack:
                // Packs are not something to count, so the owned text with 0 that Prepare wrote is
                // blanked.
                SetText(uiLabelHave, string.Empty);
                break;
            default:
                SetHave(GameData.Team.GetAvatarCount(itemID));
                break;
        }
        AddPotentialLine();
    }

    /// <summary>The purchase sheet of a shop row; the callbacks run on the buttons and do not close the sheet.</summary>
    public void OpenBuyUI(TSellItem data, Action? buyone, Action? buyall)
    {
        // Checked before anything is stored, so an unknown item leaves the previous callbacks and
        // shop row in place.
        if (!GameData.DItemData.ContainsKey(data.ID))
        {
            return;
        }
        Visible = true;
        callbackBuyOne = buyone;
        callbackBuyAll = buyall;
        sellItemData = data;
        LayerMgr.Get.SetLayerAllChildren(SceneObject, ELayer.UI);
        // Fills the cell, texts and depth for the item. It also runs Prepare, which rewrites the
        // cell, so the amount text further down has to come after it.
        OnShow(data.ID);
        // The source and close buttons sit at nearly the same height as the purchase group (y -174
        // and -170 in the template), so they make way for it. The cover and the corner button
        // still close the sheet.
        buttonSearch?.SetActive(false);
        closeButton?.SetActive(false);
        uiBuy?.SetActive(true);
        uiBuyOne?.SetActive(true);
        SetText(labelPriceOne, NumFormater.Convert(data.Price));
        SetText(labelCountOne, TextConst.Format(BuyOneText, 1));
        SetSprite(spriteCoinOne, CoinSprites.SpendKindTexture(data.SpendKind));
        // With fewer than two pieces, 0 included, buying all has no use: that group is hidden and
        // the buy-one group moves from x -150 to the middle.
        if (data.Num < 2)
        {
            uiBuyAll?.SetActive(false);
            if (uiBuyOne is not null)
            {
                var p = uiBuyOne.Transform.LocalPosition;
                uiBuyOne.Transform.LocalPosition = new Vector3(0f, p.Y, 0f);
            }
        }
        else
        {
            itemAwardGroup?.SetAmountText("X" + data.Num.ToString(System.Globalization.CultureInfo.InvariantCulture));
            uiBuyAll?.SetActive(true);
            // Price is per piece, so 3 pieces at 200 hand 600 to the formatter.
            SetText(labelPriceAll, NumFormater.Convert(data.Num * data.Price));
            SetText(labelCountAll, TextConst.Format(BuyAllText, data.Num));
            SetSprite(spriteCoinAll, CoinSprites.SpendKindTexture(data.SpendKind));
        }
        // Needs sellItemData, stored above, to colour the labels and buttons just filled.
        FreshUI();
    }

    /// <summary>Recolours the prices and buy buttons by what the account can afford.</summary>
    public void FreshUI()
    {
        ref readonly var team = ref GameData.Team;
        // One piece and the whole lot are judged separately: with 500 coins and 3 pieces at 200,
        // one (200) is affordable and all (600) is not, so the two sides can look different.
        var one = team.CoinEnough(sellItemData.SpendKind, sellItemData.Price);
        var all = team.CoinEnough(sellItemData.SpendKind, sellItemData.Num * sellItemData.Price);
        if (labelPriceOne is not null)
        {
            labelPriceOne.Color = GameData.CoinEnoughTextColor(one, sellItemData.SpendKind);
        }
        if (labelPriceAll is not null)
        {
            labelPriceAll.Color = GameData.CoinEnoughTextColor(all, sellItemData.SpendKind);
        }
        if (buttonBuyOne is not null)
        {
            buttonBuyOne.NormalSprite = GameData.CoinEnoughSprite(one, (int)ECoinKind.Money);
        }
        if (buttonBuyAll is not null)
        {
            buttonBuyAll.NormalSprite = GameData.CoinEnoughSprite(all, (int)ECoinKind.Money);
        }
    }

    /// <summary>A partner's item: prepared as any item, with the own account's count and the potential line.</summary>
    public void OnShowPartnerItem(int itemID, TPlayer player)
    {
        if (!Prepare(itemID))
        {
            return;
        }
        SetDepth(SideDepth);
        // The count comes from the own account's avatars; the player argument is not read.
        SetHave(GameData.Team.GetAvatarCount(itemID));
        AddPotentialLine();
    }

    /// <summary>An item listed in a suit: the only form that shows the source button.</summary>
    public void OnShowForSuit(int itemID, int lv)
    {
        if (!Prepare(itemID))
        {
            return;
        }
        SetDepth(SideDepth);
        buttonSearch?.SetActive(true);
        // The template centres the close button at x 0. Moving it to -130 gives room to the source
        // button at x 130.
        if (closeButton is not null)
        {
            var p = closeButton.Transform.LocalPosition;
            closeButton.Transform.LocalPosition = new Vector3(-130f, p.Y, p.Z);
        }
        // The potential line is added in the default case only, after the explanation is final.
        switch (mItemData.Kind)
        {
            case ItemAwardGroup.KindMaterial:
                SetHave(MaterialCount(itemID));
                break;
            case ItemAwardGroup.KindSkillCard:
                SetExplain(SkillExplain());
                SetHave(GameData.Team.SkillCardCounts?.GetValueOrDefault(mItemData.Avatar) ?? 0);
                break;
            default:
                SetHave(GameData.Team.GetAvatarCount(itemID));
                AddPotentialLine();
                break;
        }
    }

    /// <summary>The skill card item of an owned skill, with the card count.</summary>
    public void OnShowSkill(TSkill skill)
    {
        // An unknown skill is logged, while a known skill without a card item just shows nothing.
        if (!GameData.DSkillData.ContainsKey(skill.ID))
        {
            Engine.Logging.Log.Error("no id:" + skill.ID);
            return;
        }
        if (!Prepare(skill.ID + SkillItemBase))
        {
            return;
        }
        // Looked up by skill id, without the SkillItemBase offset used for the item row.
        SetHave(GameData.Team.SkillCardCounts?.GetValueOrDefault(skill.ID) ?? 0);
    }

    public void OnClose() => Visible = false;

    /// <summary>
    /// Does nothing when OpenBuyUI was given no callback or was not called.
    /// </summary>
    public void OnBuyOne() => callbackBuyOne?.Invoke();

    public void OnBuyAll() => callbackBuyAll?.Invoke();

    /// <summary>Opens the item's sources; the hint closes and the sources stay.</summary>
    public void OnSource()
    {
        // When the item row or the source popup is missing, the hint stays open. The row is tested
        // first, so UIItemSource.Get, which also turns the 2D UI on, is not touched for an unknown
        // item.
        if (!GameData.DItemData.TryGetValue(mItemId, out var item) || UIItemSource.Get is not { } source)
        {
            return;
        }
        // Given to each source row. UIItemSourceElement.OnStart calls it with true after an open
        // row was started and with false for a locked one, which leaves everything open. It
        // captures nothing from the hint, so it still works after the hint is gone.
        Action<bool> started = used =>
        {
            if (used)
            {
                ItemSourceJumps.CloseAfterHintSource();
            }
        };
        // The kind decides only how the popup's head is filled; the source rows come from the same
        // builder in all three cases.
        switch (item.Kind)
        {
            case ItemAwardGroup.KindMaterial:
                source.ShowMaterial(item, started);
                break;
            case ItemAwardGroup.KindSkillCard:
                source.ShowSkill(item, started);
                break;
            default:
                source.ShowAvatar(item, started);
                break;
        }
        // Comes last, once the source popup has been filled from this hint's item.
        Visible = false;
    }

    /// <summary>
    /// The paths must match the names and nesting that UIItemHintTemplate builds. A renamed object
    /// leaves its field null, and that part of the popup silently stops updating.
    /// </summary>
    protected override void InitCom()
    {
        uiBuy = SceneObject.Find(Center + "BuyItem");
        uiBuyOne = SceneObject.Find(Center + "BuyItem/One");
        buttonBuyOne = SetBtnFun(Center + "BuyItem/One/Buy", OnBuyOne);
        spriteCoinOne = SceneObject.Find(Center + "BuyItem/One/SpendKind")?.GetComponent<UISprite>();
        labelPriceOne = SceneObject.Find(Center + "BuyItem/One/Price")?.GetComponent<UILabel>();
        labelCountOne = SceneObject.Find(Center + "BuyItem/One/Buy/Count")?.GetComponent<UILabel>();
        uiBuyAll = SceneObject.Find(Center + "BuyItem/All");
        buttonBuyAll = SetBtnFun(Center + "BuyItem/All/Buy", OnBuyAll);
        spriteCoinAll = SceneObject.Find(Center + "BuyItem/All/SpendKind")?.GetComponent<UISprite>();
        labelPriceAll = SceneObject.Find(Center + "BuyItem/All/Price")?.GetComponent<UILabel>();
        labelCountAll = SceneObject.Find(Center + "BuyItem/All/Buy/Count")?.GetComponent<UILabel>();
        uiLabelName = SceneObject.Find(Center + "HintView/NameLabel")?.GetComponent<UILabel>();
        uiLabelExplain = SceneObject.Find(Center + "HintView/Explain/ExplainLabel")?.GetComponent<UILabel>();
        uiLabelHave = SceneObject.Find(Center + "HintView/Have")?.GetComponent<UILabel>();
        itemAwardGroup = SceneObject.Find(Center + "HintView/ItemAwardGroup")?.GetComponent<ItemAwardGroup>();
        buttonSearch = SetBtnFun(Center + "HintView/SourceButton", OnSource)?.SceneObject;
        // The cover, the corner button and the close button all run OnClose. Only the close button
        // is kept in a field, because two forms hide or move it.
        SetBtnFun(Center + "CoverBackground", OnClose);
        SetBtnFun(Center + "HintView/NoBtn", OnClose);
        closeButton = SetBtnFun(Center + "HintView/CloseBtn", OnClose)?.SceneObject;
        // Start state of the plain item form; OpenBuyUI and OnShowForSuit switch on what they
        // need.
        uiBuy?.SetActive(false);
        buttonSearch?.SetActive(false);
    }

    /// <summary>
    /// Common start of the item forms. Returns false with nothing changed when the id has no row;
    /// callers must then stop, since mItemData would still describe an earlier item.
    /// </summary>
    private bool Prepare(int itemID)
    {
        if (!GameData.DItemData.TryGetValue(itemID, out var row))
        {
            return false;
        }
        Visible = true;
        mItemId = itemID;
        mItemData = row;
        if (itemAwardGroup is not null)
        {
            itemAwardGroup.Show(row, false);
            itemAwardGroup.ShowKind();
        }
        if (uiLabelName is not null)
        {
            uiLabelName.Text = row.Name;
            uiLabelName.Color = TextConst.Color(row.Quality);
        }
        SetExplain(row.Explain);
        // A default that the calling form replaces with the real count, or blanks for packs.
        SetHave(0);
        return true;
    }

    /// <summary>
    /// Replaces z only, so the popup keeps its place on screen.
    /// </summary>
    private void SetDepth(float z)
    {
        var p = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(p.X, p.Y, z);
    }

    /// <summary>
    /// Uses the first entry with the id and does not add up several; a null list gives 0.
    /// </summary>
    private static int MaterialCount(int itemID)
    {
        var materials = GameData.Team.MaterialItems;
        return materials?.FirstOrDefault(m => m.ID == itemID).Num ?? 0;
    }

    /// <summary>
    /// A skill card's Avatar is its skill id. The skill's own explanation is preferred and the
    /// item's is the fallback when the skill is unknown; both go through GetStringExplain with the
    /// id and the item's level.
    /// </summary>
    private string SkillExplain() => GameFunction.GetStringExplain(
        GameData.DSkillData.TryGetValue(mItemData.Avatar, out var skill) ? skill.Explain : mItemData.Explain,
        mItemData.Avatar,
        mItemData.LV);

    /// <summary>
    /// Shows how many pieces it takes to buy the player, or, when one of the series is already
    /// owned, how many that player needs for an upgrade.
    /// </summary>
    private void ExplainMercenary(int itemID)
    {
        // Without a player definition the number to buy falls back to 1.
        var buyNum = GameData.DPlayers.TryGetValue(mItemData.Avatar, out var definition) ? definition.BuyItemNum : 1;
        var text = TextFormat.Format(mItemData.Explain, mItemData.Name, buyNum);
        if (GameData.Team.MercenaryIDs is { } owned)
        {
            // The last three digits of the item id are the first player id of the series: item
            // 52031 tries players 31 to 35.
            var first = itemID % 1000;
            for (var i = 0; i < SeriesSize; i++)
            {
                var id = first + i;
                // The first owned id that also has a definition wins; an owned id without one is
                // passed over and the search goes on.
                if (owned.ContainsKey(id) && GameData.DPlayers.TryGetValue(id, out var mercenary))
                {
                    text = TextConst.Format(UpgradeText, mItemData.Name, mercenary.UpgradeItemNum);
                    break;
                }
            }
        }
        SetExplain(text);
        SetHave(GameData.Team.FragmentItems?.GetValueOrDefault(itemID) ?? 0);
    }

    /// <summary>
    /// Appends to the text now in the label, so it must run once per showing and after the
    /// explanation is set; a second call would add a second line.
    /// </summary>
    private void AddPotentialLine()
    {
        // A missing GotAvatar table counts as not owned, so the line is still shown then.
        if (mItemData.Potential < 1 || GameData.Team.GotAvatar?.ContainsKey(mItemData.ID) == true)
        {
            return;
        }
        SetExplain(ExplainText + "\n\n" + TextConst.S(FirstTimeText) + TextConst.S(PotentialText) + "+"
            + mItemData.Potential.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    private void SetExplain(string text) => SetText(uiLabelExplain, text);

    /// <summary>
    /// Writes the owned text for 0 as well; a form without a count has to blank the label itself.
    /// </summary>
    private void SetHave(int count) => SetText(uiLabelHave, TextConst.Format(OwnedText, count));

    private static void SetText(UILabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }

    private static void SetSprite(UISprite? sprite, string name)
    {
        if (sprite is not null)
        {
            sprite.SpriteName = name;
        }
    }
}
