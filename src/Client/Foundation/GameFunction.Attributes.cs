using Courtside.Client.Data.Tables;

namespace Courtside.Client.Foundation;

/// <summary>Attribute index orders, active and passive skill cards, timed items and the league level of a score.</summary>
public static partial class GameFunction
{
    private static readonly EAttribute[] AttributeIndexOrder =
    {
        EAttribute.Point2, EAttribute.Point3, EAttribute.Dunk, EAttribute.Rebound, EAttribute.Block, EAttribute.Steal,
        EAttribute.Stamina, EAttribute.Defence, EAttribute.Dribble, EAttribute.Pass, EAttribute.Speed, EAttribute.Strength,
    };

    /// <summary>The attribute's position in the order of the potential-point arrays; -1 outside the twelve attributes.</summary>
    public static int GetAttributeIndex(EAttribute att) => Array.IndexOf(AttributeIndexOrder, att);

    /// <summary>The attribute of that number for 1 to 11; <see cref="EAttribute.Point2"/> for any other number.</summary>
    public static EAttribute GetAttributeKind(int index) => index is >= 1 and <= 11 ? (EAttribute)index : EAttribute.Point2;

    /// <summary>The bonus kind of the same name as the attribute; 0 outside the twelve attributes.</summary>
    public static int GetEBounsIndexByAttribute(EAttribute att) => (int)(att switch
    {
        EAttribute.Point2 => EBonus.Point2,
        EAttribute.Point3 => EBonus.Point3,
        EAttribute.Dunk => EBonus.Dunk,
        EAttribute.Rebound => EBonus.Rebound,
        EAttribute.Block => EBonus.Block,
        EAttribute.Steal => EBonus.Steal,
        EAttribute.Speed => EBonus.Speed,
        EAttribute.Stamina => EBonus.Stamina,
        EAttribute.Strength => EBonus.Strength,
        EAttribute.Defence => EBonus.Defence,
        EAttribute.Dribble => EBonus.Dribble,
        EAttribute.Pass => EBonus.Pass,
        _ => EBonus.None,
    });

    /// <summary>A player definition's base value of the attribute; its pass value for any attribute outside the twelve.</summary>
    public static float DefinitionValue(in TGreatPlayer row, EAttribute attribute) => attribute switch
    {
        EAttribute.Point2 => row.Point2,
        EAttribute.Point3 => row.Point3,
        EAttribute.Dunk => row.Dunk,
        EAttribute.Rebound => row.Rebound,
        EAttribute.Block => row.Block,
        EAttribute.Steal => row.Steal,
        EAttribute.Speed => row.Speed,
        EAttribute.Stamina => row.Stamina,
        EAttribute.Strength => row.Strength,
        EAttribute.Defence => row.Defence,
        EAttribute.Dribble => row.Dribble,
        _ => row.Pass,
    };

    /// <summary>Active cards have identifiers from 10000 on; lower identifiers are passive cards.</summary>
    public static bool IsActiveSkill(int id) => id >= GameConst.ID_LimitActive;

    /// <summary>True when the item's use time lies before now (UTC); a time without a zone counts as local time.</summary>
    public static bool CheckItemIsExpired(DateTime usetime) => ToUniversal(usetime) < WallClock.UtcNow;

    /// <summary>
    /// The league level of a score: 1 below row 1, 9 above row 9, else the first row whose band holds the score;
    /// 1 when none does.
    /// </summary>
    public static int GetPVPLv(int integral)
    {
        var league = PVPTable.Ins;
        if (league.TryGet(GameConst.PVPMinLv, out var lowest) && integral < lowest.LowScore)
        {
            return GameConst.PVPMinLv;
        }
        if (league.TryGet(GameConst.PVPMaxLv, out var highest) && integral > highest.HighScore)
        {
            return GameConst.PVPMaxLv;
        }
        foreach (var row in league.Rows.Values)
        {
            if (row.LowScore <= integral && integral <= row.HighScore)
            {
                return row.Lv;
            }
        }
        return GameConst.PVPMinLv;
    }

    private static DateTime ToUniversal(DateTime time) => time.Kind == DateTimeKind.Utc ? time : time.ToUniversalTime();
}
