using Courtside.Client.Data;
using Courtside.Client.Data.Tables;

namespace Courtside.Client.Foundation;

public static partial class GameFunction
{
    private const int LastAttribute = (int)EAttribute.Pass;
    private const int FirstLeagueLv = 1;
    private const int LastLeagueLv = 9;

    /// <summary>The attribute index order of the potential arrays: the six potential attributes, then the others.</summary>
    private static readonly EAttribute[] AttributeIndexOrder =
    {
        EAttribute.Point2, EAttribute.Point3, EAttribute.Dunk, EAttribute.Rebound, EAttribute.Block, EAttribute.Steal,
        EAttribute.Stamina, EAttribute.Defence, EAttribute.Dribble, EAttribute.Pass, EAttribute.Speed, EAttribute.Strength,
    };

    public static int GetAttributeIndex(EAttribute att) => Array.IndexOf(AttributeIndexOrder, att);

    public static EAttribute GetAttributeKind(int index) => index is >= 1 and <= LastAttribute ? (EAttribute)index : EAttribute.Point2;

    /// <summary>The bonus kind of the same name; 0 outside the twelve attributes.</summary>
    public static int GetEBounsIndexByAttribute(EAttribute att) => att switch
    {
        EAttribute.Point2 => (int)EBonus.Point2,
        EAttribute.Point3 => (int)EBonus.Point3,
        EAttribute.Dunk => (int)EBonus.Dunk,
        EAttribute.Rebound => (int)EBonus.Rebound,
        EAttribute.Block => (int)EBonus.Block,
        EAttribute.Steal => (int)EBonus.Steal,
        EAttribute.Speed => (int)EBonus.Speed,
        EAttribute.Stamina => (int)EBonus.Stamina,
        EAttribute.Strength => (int)EBonus.Strength,
        EAttribute.Defence => (int)EBonus.Defence,
        EAttribute.Dribble => (int)EBonus.Dribble,
        EAttribute.Pass => (int)EBonus.Pass,
        _ => (int)EBonus.None,
    };

    public static bool IsActiveSkill(int id) => id >= GameConst.ID_LimitActive;

    public static bool CheckItemIsExpired(DateTime usetime) =>
        (usetime.Kind == DateTimeKind.Local ? usetime.ToUniversalTime() : usetime) < DateTime.UtcNow;

    /// <summary>The league level of a score: below row 1 is 1, above row 9 is 9, else the first band that holds it, else 1.</summary>
    public static int GetPVPLv(int integral)
    {
        var rows = GameData.DPVPData;
        if (rows.TryGetValue(FirstLeagueLv, out var first) && integral < first.LowScore)
        {
            return FirstLeagueLv;
        }
        if (rows.TryGetValue(LastLeagueLv, out var last) && integral > last.HighScore)
        {
            return LastLeagueLv;
        }
        foreach (var row in rows.Values)
        {
            if (row.LowScore <= integral && integral <= row.HighScore)
            {
                return row.Lv;
            }
        }
        return FirstLeagueLv;
    }

    /// <summary>The position sprite of a body type: forward, guard, else centre.</summary>
    public static string PositionIcon(int bodytype) => bodytype switch
    {
        (int)EPlayerPostion.F => "IconForward",
        (int)EPlayerPostion.G => "IconGuard",
        _ => "IconCenter",
    };
}
