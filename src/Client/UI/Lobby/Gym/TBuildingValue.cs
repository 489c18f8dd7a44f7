using Courtside.Client.Data;
using Courtside.Client.Foundation;

namespace Courtside.Client.UI.Lobby.Gym;

/// <summary>One building at one level, as the building window draws it.</summary>
public struct TBuildingValue
{
    public string Name;
    public int Index;
    public int MaxLv;
    public int Lv;
    public bool CDing;
    public float Time;
    public int SpendKind;
    public int Cost;
    public int AttrKind;
    public float AttrValue;
    public float MaxAttrValue;
    public int SkinID;
    public int Material;
    public int MaterialNum;

    public readonly bool IsCollectMoney => Index == UIGym.Collector;

    /// <summary>
    /// The upgrade's duration as shown: from one hour on its whole hours (1.5 hours reads as one hour), below an hour
    /// its minutes, so that a short upgrade does not read as no time at all.
    /// </summary>
    public readonly int ShownSeconds => Time >= 1f ? SecondsPerHour * (int)Time : (int)MathF.Round(SecondsPerHour * Time);

    private const int SecondsPerHour = 3600;

    /// <summary>Fills the record for building <paramref name="index"/> at level <paramref name="lv"/>; a missing building or level row leaves it as it was.</summary>
    public static void Fill(ref TBuildingValue value, int index, int lv, int skinID)
    {
        if (index < 0 || index >= TArchitectureExp.BuildingCount || !GameData.DArchitectureExp.TryGetValue(lv, out var row))
        {
            return;
        }
        value.Lv = lv;
        value.Index = index;
        value.MaxLv = GameData.DArchitectureExp.Count;
        value.Name = GameFunction.GetBuildName(index);
        value.SkinID = skinID;
        value.CDing = UIGym.isBuildRun(index);
        var level = row.GetBuilding(index);
        (value.AttrKind, value.AttrValue, value.Cost, value.SpendKind, value.Time, value.Material, value.MaterialNum) =
            (level.AttrKind, level.AttrValue, level.Cost, level.SpendKind, level.Time, level.Material, level.MaterialNum);
        value.MaxAttrValue = GameData.DArchitectureExp.TryGetValue(value.MaxLv - 1, out var top) ? top.GetBuilding(index).AttrValue : level.AttrValue;
    }
}
