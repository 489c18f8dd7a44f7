/*
 * Drives one cell of the mailbox skin list from a table row and the account's state. Init binds
 * the cell's child objects, then UpdateUI fills them in and remembers the item and its price.
 * Later changes are small: the window moves the selected mark, hides the buy button after a
 * purchase and recolours the price when the diamonds change. Child objects that were not found are
 * skipped.
 */
using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Data.Account;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Lobby.Club;
using Courtside.Client.UI.Lobby.Gym;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Shop.Mail;

/// <summary>A building-skin cell: the skin's model, name, lock with its level, price button and selected mark.</summary>
public sealed class TITemGymObj
{
    public const int ConditionText = 11021;
    public const string PreviewName = "Preview";

    private SceneObject? ItemObj;
    private UITexture? Preview;
    private UILabel? Name;
    private SceneObject? Selected;
    private SceneObject? Lock;
    private UILabel? Condition;
    private SceneObject? Buy;
    private UILabel? Price;
    private SkinPreviews? previews;
    private EBildsType building;
    private int buildPrice;

    public int ItemID { get; private set; }

    /// <summary>
    /// Asks the account at each read, so it turns true as soon as the account holds the item.
    /// </summary>
    public bool IsBuy => GameData.Team.IsGymOwn(ItemID);

    /// <summary>
    /// The selected mark itself is the state; no separate flag has to be kept in step with it.
    /// </summary>
    public bool IsSelect => Selected is { ActiveSelf: true };

    public bool BuyShown => Buy is { ActiveSelf: true };

    public bool Locked => Lock is { ActiveSelf: true };

    /// <summary>
    /// Must run before UpdateUI, which renames the "Btn" child that the price label's path goes
    /// through.
    /// </summary>
    public void Init(SceneObject cell, EBildsType slot, SkinPreviews? stage)
    {
        ItemObj = cell;
        building = slot;
        previews = stage;
        var t = cell.Transform;
        Preview = t.Find(PreviewName)?.SceneObject.GetComponent<UITexture>();
        Name = t.Find("NameLabel")?.SceneObject.GetComponent<UILabel>();
        Selected = t.Find("Selected")?.SceneObject;
        Lock = t.Find("Lock")?.SceneObject;
        Condition = t.Find("Lock/ConditionLabel")?.SceneObject.GetComponent<UILabel>();
        Buy = t.Find("Buy")?.SceneObject;
        Price = t.Find("Buy/Btn/BtnLabel")?.SceneObject.GetComponent<UILabel>();
    }

    public void UpdateUI(int index, TItemData row, bool isSelect, bool isOwn)
    {
        // Set first, because IsBuy below reads it.
        ItemID = row.ID;
        buildPrice = row.Buy;
        // The cell and its buy button are named after the index; UIMail parses the clicked
        // object's name to find the cell again.
        var name = index.ToString(CultureInfo.InvariantCulture);
        if (ItemObj is not null)
        {
            ItemObj.Name = name;
        }
        if (Buy?.Transform.Find("Btn")?.SceneObject is { } button)
        {
            button.Name = name;
            if (Price is null)
            {
                Price = button.Transform.Find("BtnLabel")?.SceneObject.GetComponent<UILabel>();
            }
        }
        if (Preview is not null && previews is not null)
        {
            Preview.Source = previews.Show(index, building, row.Avatar);
        }
        // The level itself unlocks: for a row with LV 10, a highest level of 9 is locked and 10 is
        // open.
        var locked = GameData.Team.HighestLv < row.LV;
        Lock?.SetActive(locked);
        // The price button shows only for a skin that is unlocked and not yet owned.
        Buy?.SetActive(!locked && !isOwn && !IsBuy);
        if (Name is not null)
        {
            Name.Text = row.Name;
        }
        if (Price is not null)
        {
            Price.Text = row.Buy.ToString(CultureInfo.InvariantCulture);
        }
        Selected?.SetActive(isSelect);
        if (Condition is not null)
        {
            Condition.Text = TextConst.Format(ConditionText, row.LV);
        }
        RefreshColor();
    }

    /// <summary>
    /// Uses the price kept by UpdateUI, so it can be repeated after each change of the diamond
    /// balance without the table row.
    /// </summary>
    public void RefreshColor()
    {
        if (Price is not null)
        {
            Price.Color = GameData.CoinEnoughTextColor(GameData.Team.Diamond >= buildPrice, (int)ECoinKind.Diamond);
        }
    }

    public void RefreshUI() => Buy?.SetActive(false);

    public void SelectBuild(bool select) => Selected?.SetActive(select);
}
