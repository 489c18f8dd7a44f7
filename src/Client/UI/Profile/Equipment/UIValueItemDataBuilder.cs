/*
 * Turns item table rows into the view records that equipment screens draw. Build is the main path:
 * it looks up the stock of each upgrade material, fills the record, adds up the bonuses of the
 * inlaid items, then makes one material record per required material. BuildEmpty and BuildDemount
 * give the two special records that have no item behind them. Stock comes from the account's team
 * in GameData and the upgrade checks from UIEquipChecker, so a record is a snapshot and has to be
 * built again after either changes.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Layers;
using Courtside.Engine.Logging;

namespace Courtside.Client.UI.Profile.Equipment;

/// <summary>Makes the view records of value items from the item table, the inlays and the account's materials.</summary>
public static class UIValueItemDataBuilder
{
    /// <summary>Where a material lies in storage: the stack's position (−1 when none) and its count.</summary>
    public struct MaterialItemInfo
    {
        public int Index;
        public int Num;

        /// <summary>
        /// The explicit constructor makes "none" the starting state, since a zeroed Index would
        /// point at the first stack. It runs for new MaterialItemInfo() but not for
        /// default(MaterialItemInfo) or the elements of a new array.
        /// </summary>
        public MaterialItemInfo()
        {
            Index = -1;
            Num = 0;
        }
    }

    /// <summary>The attribute each of the twelve attribute bonus kinds raises, by bonus number.</summary>
    private static readonly Dictionary<EBonus, EAttribute> BonusAttributes = new()
    {
        [EBonus.Point2] = EAttribute.Point2,
        [EBonus.Point3] = EAttribute.Point3,
        [EBonus.Speed] = EAttribute.Speed,
        [EBonus.Stamina] = EAttribute.Stamina,
        [EBonus.Strength] = EAttribute.Strength,
        [EBonus.Dunk] = EAttribute.Dunk,
        [EBonus.Rebound] = EAttribute.Rebound,
        [EBonus.Block] = EAttribute.Block,
        [EBonus.Defence] = EAttribute.Defence,
        [EBonus.Steal] = EAttribute.Steal,
        [EBonus.Dribble] = EAttribute.Dribble,
        [EBonus.Pass] = EAttribute.Pass,
    };

    /// <summary>The record of an empty slot; its icon comes from the game's own sprites (no item atlas).</summary>
    public static UIValueItemData BuildEmpty() => new()
    {
        Atlas = null,
        Icon = EquipTexts.EmptyIcon,
        Frame = EquipTexts.Frame + "1",
        Status = UIValueItemData.EStatus.CannotDemount,
        StorageIndex = UIValueItemData.StorageIndexNone,
    };

    /// <summary>
    /// Starts from the empty record and changes two things: the frame becomes the bare prefix
    /// without a quality digit, and the storage index becomes the demount marker by which the
    /// record can be told from an empty slot. Icon and status stay those of the empty slot.
    /// </summary>
    public static UIValueItemData BuildDemount()
    {
        var record = BuildEmpty();
        record.Frame = EquipTexts.Frame;
        record.StorageIndex = UIValueItemData.StorageIndexDemount;
        return record;
    }

    /// <summary>The full record of one item; the inlays may be none (the line-up passes the raw list).</summary>
    public static UIValueItemData Build(TItemData item, int[]? playerInlayItemIDs, int num)
    {
        var materials = item.ReviseMaterials;
        // Runs parallel to materials: stored[i] is the stock of materials[i], and the loop at the
        // end pairs them by index.
        var stored = materials.Select(m => Storage(m.ID)).ToArray();
        // The item's own bonuses go to Values and those of its inlays to InlayValues, so the two
        // sums stay apart. With no inlay list the Inlay flags are an empty array rather than null,
        // and when the checker finds no status the record falls back to CannotUpgrade.
        var record = new UIValueItemData
        {
            Name = item.Name,
            NameColor = TextConst.Color(item.Quality),
            Atlas = TextureManager.Get.ItemAtlas(item.Atlas),
            Icon = EquipTexts.ItemIcon + item.Icon,
            Frame = EquipTexts.Frame + item.Quality.ToString(System.Globalization.CultureInfo.InvariantCulture),
            Quality = item.Quality,
            Desc = item.Explain,
            Values = Bonuses(item),
            Inlay = playerInlayItemIDs?.Select(id => id > 0).ToArray() ?? Array.Empty<bool>(),
            InlayValues = new Dictionary<EAttribute, UIValueItemData.BonusData>(),
            Status = UIEquipChecker.FindStatus(item, playerInlayItemIDs) ?? UIValueItemData.EStatus.CannotUpgrade,
            Num = num,
            UpgradeMoney = item.UpgradeMoney,
        };
        foreach (var inlay in playerInlayItemIDs ?? Array.Empty<int>())
        {
            // An inlay number without a row in the item table, such as an unfilled position, is
            // passed over and adds nothing.
            if (GameData.DItemData.TryGetValue(inlay, out var inlaid))
            {
                AddBonuses(record.InlayValues, inlaid);
            }
        }
        // The level text is set only when the level is the one thing of these four still missing:
        // inlays full, money and upgrade item present, level too low. In the other cases it keeps
        // its initial value.
        if (UIEquipChecker.IsInlayFull(item, playerInlayItemIDs) && UIEquipChecker.HasUpgradeMoney(item)
            && UIEquipChecker.HasUpgradeItem(item) && !UIEquipChecker.IsLevelEnough(item))
        {
            record.LevelNotEnoughText = TextFormat.Format(TextConst.S(EquipTexts.LevelNotEnough), item.UpgradeLv);
        }
        // The index is handed on because material i belongs to inlay position i; reordering the
        // materials would mark the wrong ones as inlaid.
        for (var i = 0; i < materials.Length; i++)
        {
            record.Materials.Add(Material(materials[i], stored[i], i, playerInlayItemIDs));
        }
        return record;
    }

    /// <summary>The item's bonuses keyed by attribute; two positions of one kind give one summed entry.</summary>
    public static Dictionary<EAttribute, UIValueItemData.BonusData> Bonuses(TItemData item)
    {
        var values = new Dictionary<EAttribute, UIValueItemData.BonusData>();
        AddBonuses(values, item);
        return values;
    }

    /// <summary>The attribute a bonus kind raises; none for the kinds that raise no attribute.</summary>
    public static EAttribute? AttributeOf(EBonus bonus) => BonusAttributes.TryGetValue(bonus, out var attribute) ? attribute : null;

    /// <summary>
    /// Adds to whatever the dictionary already holds, which lets Build call it once per inlay and
    /// get one total per attribute. Kinds and amounts are paired by position, and the loop ends
    /// with the shorter array, so a kind without an amount is ignored.
    /// </summary>
    private static void AddBonuses(Dictionary<EAttribute, UIValueItemData.BonusData> values, TItemData item)
    {
        var kinds = item.Bonus;
        var amounts = item.BonusValues;
        for (var i = 0; i < kinds.Length && i < amounts.Length; i++)
        {
            var kind = kinds[i];
            if (kind == EBonus.None)
            {
                continue;
            }
            if (AttributeOf(kind) is not { } attribute)
            {
                Log.Warning(string.Format("Item {0} has bonus kind {1}, which raises no attribute; the bonus is left out.", item.ID, (int)kind));
                continue;
            }
            if (values.TryGetValue(attribute, out var bonus))
            {
                // For example, two Speed bonuses of 5 and 3 end as one entry of 8. The entry is
                // not stored back, so this relies on BonusData being a reference type.
                bonus.Value += amounts[i];
                continue;
            }
            values[attribute] = new UIValueItemData.BonusData
            {
                Icon = EquipTexts.BonusIcon + ((int)kind).ToString(System.Globalization.CultureInfo.InvariantCulture),
                Name = TextConst.S(EquipTexts.BonusNameBase + (int)kind),
                Value = amounts[i],
                Bonus = kind,
            };
        }
    }

    /// <summary>
    /// Finds the stack of a material in the team's storage. The presence check comes first because
    /// the index found next is used directly on MaterialItems; an absent material returns position
    /// −1 and count 0.
    /// </summary>
    private static MaterialItemInfo Storage(int itemID)
    {
        ref var team = ref GameData.Team;
        if (!team.HasMaterialItem(itemID))
        {
            return new MaterialItemInfo();
        }
        var index = team.FindMaterialItemIndex(itemID);
        return new MaterialItemInfo { Index = index, Num = team.MaterialItems![index].Num };
    }

    /// <summary>
    /// Builds the record of one required material; its ID needs a row in the item table, as the
    /// lookup has no branch for a missing one. The position selects the inlay entry to compare
    /// with.
    /// </summary>
    private static UIEquipMaterialItemData Material(TMaterialItem need, MaterialItemInfo stored, int position, int[]? inlays)
    {
        var row = GameData.DItemData[need.ID];
        var material = new UIEquipMaterialItemData
        {
            Name = row.Name,
            NameColor = TextConst.Color(row.Quality),
            Icon = EquipTexts.ItemIcon + row.Icon,
            IconBGColor = TextConst.ColorBG(row.Quality),
            Frame = EquipTexts.Frame + row.Quality.ToString(System.Globalization.CultureInfo.InvariantCulture),
            NeedValue = need.Num,
            StorageIndex = stored.Index,
            ItemID = need.ID,
            Values = Bonuses(row),
        };
        // A material already inlaid counts as fully supplied whatever the stock, so its real value
        // is set to the needed one. A missing or shorter inlay list falls through to the stock
        // check.
        if (inlays is not null && position < inlays.Length && inlays[position] >= 1)
        {
            material.Status = UIEquipMaterialItemData.EStatus.Inlayed;
            material.RealValue = material.NeedValue;
        }
        else
        {
            // With 3 needed, a stock of 2 gives Lack and a stock of 3 gives Enough.
            material.RealValue = stored.Num;
            material.Status = stored.Num < need.Num ? UIEquipMaterialItemData.EStatus.Lack : UIEquipMaterialItemData.EStatus.Enough;
        }
        return material;
    }
}
