using Courtside.Client.Foundation;
using Courtside.Engine.Mathematics;

namespace Courtside.Client.UI.Profile.Equipment;

/// <summary>One upgrade material of a value item: its looks, the count needed and present, and whether it is inlaid.</summary>
public sealed class UIEquipMaterialItemData
{
    public enum EStatus
    {
        Enough = 0,
        Lack = 1,
        Inlayed = 2,
    }

    public string Name = string.Empty;
    public Color32 NameColor;
    public string Icon = string.Empty;
    public Color32 IconBGColor;
    public string Frame = string.Empty;
    public int NeedValue;
    public int RealValue;
    public EStatus Status;
    public int StorageIndex = -1;
    public int ItemID;
    public Dictionary<EAttribute, UIValueItemData.BonusData> Values = new();

    public int GetValue(EAttribute attribute) => Values.TryGetValue(attribute, out var bonus) ? bonus.Value : 0;

    public int GetTotalPoints() => Values.Values.Sum(b => b.Value);
}
