using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI.Sprites;

namespace Courtside.Client.UI.Profile.Equipment;

/// <summary>
/// One value item as every widget that draws one needs it: looks, own and inlaid bonuses, upgrade materials, count,
/// upgrade price and what the detail panel offers. Made fresh by <see cref="UIValueItemDataBuilder"/>.
/// </summary>
public sealed class UIValueItemData
{
    public enum EStatus
    {
        CannotUpgrade = 0,
        Upgradeable = 1,
        Demount = 2,
        CannotDemount = 3,
    }

    /// <summary>One bonus of an item: its kind's icon and name, its value and its kind.</summary>
    public sealed class BonusData
    {
        public string Icon = string.Empty;
        public string Name = string.Empty;
        public int Value;
        public EBonus Bonus;
    }

    public const int StorageIndexNone = -2;
    public const int StorageIndexDemount = -1;

    private string name = string.Empty;
    private string icon = string.Empty;
    private string frame = string.Empty;
    private string desc = string.Empty;

    public EStatus Status;
    public string LevelNotEnoughText = string.Empty;
    public int StorageIndex = StorageIndexNone;
    public Color32 NameColor;
    public UIAtlas? Atlas;
    public int Quality;
    public Dictionary<EAttribute, BonusData> Values = new();
    public bool[] Inlay = Array.Empty<bool>();
    public Dictionary<EAttribute, BonusData> InlayValues = new();
    public List<UIEquipMaterialItemData> Materials = new();
    public int Num;
    public int UpgradeMoney;

    public string Name
    {
        get => name;
        set => name = value ?? string.Empty;
    }

    public string Icon
    {
        get => icon;
        set => icon = value ?? string.Empty;
    }

    public string Frame
    {
        get => frame;
        set => frame = value ?? string.Empty;
    }

    public string Desc
    {
        get => desc;
        set => desc = value ?? string.Empty;
    }

    /// <summary>Made from an item row; the empty and the taken-off records are not.</summary>
    public bool IsValid => name.Length > 0;

    /// <summary>Own and inlaid bonuses merged: per attribute the summed value, with the icon and name of the last merged entry.</summary>
    public Dictionary<EAttribute, BonusData> AllValues
    {
        get
        {
            var all = new Dictionary<EAttribute, BonusData>();
            foreach (var (attribute, bonus) in Values.Concat(InlayValues))
            {
                if (all.TryGetValue(attribute, out var merged))
                {
                    merged.Icon = bonus.Icon;
                    merged.Name = bonus.Name;
                    merged.Value += bonus.Value;
                }
                else
                {
                    all[attribute] = new BonusData { Icon = bonus.Icon, Name = bonus.Name, Value = bonus.Value };
                }
            }
            return all;
        }
    }

    /// <summary>A material lies in storage in the needed amount and is not inlaid yet.</summary>
    public bool HasInlayMaterial => Materials.Exists(m => m.Status == UIEquipMaterialItemData.EStatus.Enough);

    public int GetInlayValue(EAttribute attribute) => InlayValues.TryGetValue(attribute, out var bonus) ? bonus.Value : 0;

    /// <summary>The item's own value of the attribute plus that of every upgrade material, inlaid or not.</summary>
    public int GetSumValue(EAttribute attribute) =>
        (Values.TryGetValue(attribute, out var own) ? own.Value : 0) + Materials.Sum(m => m.GetValue(attribute));

    /// <summary>All own values plus every upgrade material's, inlaid or not.</summary>
    public int GetTotalPoints() => Values.Values.Sum(b => b.Value) + Materials.Sum(m => m.GetTotalPoints());

    public override string ToString() => string.Format("Name: {0}, Icon: {1}, Desc: {2}", Name, Icon, Desc);
}
