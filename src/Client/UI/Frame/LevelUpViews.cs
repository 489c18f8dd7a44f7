/*
 * Holds the widget references of the popup's pages and writes before/after values into them. The
 * references are public, nullable and not assigned here, so each write is guarded and a missing
 * widget leaves just its own part unfilled. The player page only carries references, while the
 * item and rank pages fill themselves through their Show methods. On the item page, InitEquipment
 * has to run before ShowEquipment can fill the attribute rows.
 */
using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Profile.Equipment;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Frame;

/// <summary>Page 0 of the level-up popup: the two head buttons, the new level, the potential and the deck capacity.</summary>
public sealed class PlayerLevelUpView : Component
{
    public PlayerHead? Before;
    public PlayerHead? After;
    public UILabel? LabelLevelUp;
    public UILabel? LabelGetPotential;
    public SceneObject? CostGroup;
    public UILabel? LabelBeforeCost;
    public UILabel? LabelAfterCost;
}

/// <summary>Page 1: the item or card before and after, with its attribute rows or card values.</summary>
public sealed class ItemLevelUpView : Component
{
    public ItemAwardGroup? BeforeCell;
    public ItemAwardGroup? AfterCell;
    public SceneObject? ReinforceInfo;
    public SceneObject? EquipmentGroup;
    public UILabel? ReinforceLabel;
    private TEquipmentGroup equipmentGroup;

    /// <summary>Finds the equipment rows; a touch on one calls the listener with the row.</summary>
    public void InitEquipment(Action<SceneObject> onClickAttr)
    {
        if (EquipmentGroup is not null)
        {
            equipmentGroup.Init(EquipmentGroup.Transform, onClickAttr);
        }
    }

    public void ShowEquipment(TItemData before, TItemData after)
    {
        BeforeCell?.Show(before, false);
        AfterCell?.Show(after, false);
        // Both show methods set both groups, so the page can switch between an item and a card in
        // either order without leftovers.
        ReinforceInfo?.SetActive(false);
        EquipmentGroup?.SetActive(true);
        // While AttrView is null the rows are skipped, but the two cells above are already filled.
        if (equipmentGroup.AttrView is not null)
        {
            equipmentGroup.UpgradeViewForLevelUp(before, after);
        }
    }

    public void ShowReinforce(TSkill before, TSkill after)
    {
        BeforeCell?.ShowSkill(before);
        AfterCell?.ShowSkill(after);
        ReinforceInfo?.SetActive(true);
        EquipmentGroup?.SetActive(false);
        if (ReinforceLabel is not null)
        {
            // The level word {0} is used on both sides: levels 3 and 4 give the word with 3, the
            // arrow, then the word with 4 in the tagged colour.
            ReinforceLabel.Text = string.Format(CultureInfo.InvariantCulture, "{0} {1}  ▶  [2ECC71]{0} {2}[-]", TextConst.S(FrameTexts.Level), before.Lv, after.Lv);
        }
    }
}

/// <summary>Page 2: the league rank icons and names before and after.</summary>
public sealed class RankLevelUpView : Component
{
    public UISprite? BeforeRank;
    public UISprite? AfterRank;
    public UILabel? BeforeRankName;
    public UILabel? AfterRankName;

    public void Show(int beforeLv, int afterLv)
    {
        if (BeforeRank is not null)
        {
            BeforeRank.SpriteName = "IconRank" + beforeLv.ToString(CultureInfo.InvariantCulture);
        }
        if (AfterRank is not null)
        {
            AfterRank.SpriteName = "IconRank" + afterLv.ToString(CultureInfo.InvariantCulture);
        }
        // Both ranks must be in the table; if either is missing, both names keep their previous
        // text although the icons have already changed.
        if (GameData.DPVPData.TryGetValue(beforeLv, out var b) && GameData.DPVPData.TryGetValue(afterLv, out var a))
        {
            if (BeforeRankName is not null)
            {
                BeforeRankName.Text = b.Name;
            }
            if (AfterRankName is not null)
            {
                AfterRankName.Text = a.Name;
            }
        }
    }
}
