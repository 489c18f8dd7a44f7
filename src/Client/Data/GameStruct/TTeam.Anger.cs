using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;

namespace Courtside.Client.Data.GameStruct;

public partial class TTeam
{
    private const int GymIndex = 3;
    private const int LogoIndex = 5;
    private const int ChairIndex = 6;
    private const int StartAngerBonusKind = (int)EBonus.APBegin;
    private const int AngerGrowthBonusKind = 50;

    /// <summary>The starting anger with the logo building's bonus.</summary>
    public int GetAPBeginAdd =>
        Player.APBegin + (BuildingBonus(EOpenID.OperateLogo, LogoIndex, StartAngerBonusKind) is { } bonus ? RoundHalfEven(bonus) : 0);

    /// <summary>The anger growth with the gym's bonus.</summary>
    public float GetAPGrowthAdd => Player.APGrowth + (BuildingBonus(EOpenID.OperateGym, GymIndex, AngerGrowthBonusKind) ?? 0f);

    /// <summary>The anger maximum with the chair building's bonus.</summary>
    public int GetAPMaxAdd =>
        Player.APMax + (BuildingBonus(EOpenID.OperateChair, ChairIndex, kind: null) is { } bonus ? RoundHalfEven(bonus) : 0);

    /// <summary>The starting anger in a match: the suits' starting-anger bonuses and <see cref="GetAPBeginAdd"/>.</summary>
    public int GetInitAP
    {
        get
        {
            var total = 0;
            if (GameData.IsOpenUIEnable(EOpenID.SuitCard) && SuitCardCost is not null)
            {
                foreach (var id in SuitCardCost)
                {
                    if (GameData.DSuitCard.TryGetValue(id, out var row))
                    {
                        var level = SuitCardLevel(row);
                        total += getAP(At(row.AttrKind1, level), At(row.Value1, level)) + getAP(At(row.AttrKind2, level), At(row.Value2, level));
                    }
                }
            }
            if (GameData.IsOpenUIEnable(EOpenID.SuitItem))
            {
                foreach (var row in GameData.DSuitItem.Values)
                {
                    var n = SuitItemCompleteCount(row.ID);
                    for (var i = 0; row.AttrKind is not null && i < row.AttrKind.Length && i <= n - FirstSuitItemBonusCount; i++)
                    {
                        total += getAP(row.AttrKind[i], At(row.Value, i));
                    }
                }
            }
            return total + GetAPBeginAdd;
        }
    }

    public static int getAP(int attr, int value) => attr == StartAngerBonusKind ? value : 0;

    /// <summary>The unspent potential points reach the cost of some potential step.</summary>
    public bool PotentialNoticeEnable
    {
        get
        {
            var free = Player.MaxPotentialPoint - Player.UsePotentialPoint;
            for (var i = 0; i < GameConst.PotentialCount; i++)
            {
                if (free >= Player.GetPotentialRule(i))
                {
                    return true;
                }
            }
            return false;
        }
    }

    public ETacticalAuto AttackTactical => Player.Strategy switch
    {
        0 => ETacticalAuto.AttackNormal,
        1 => ETacticalAuto.AttackShoot2,
        _ => ETacticalAuto.AttackShoot3,
    };

    /// <summary>
    /// The account was just created and its first match is still to come: the current player has not played and no
    /// stored role has a level. A player who has played is never new.
    /// </summary>
    public bool IsNewHere => Player.IsNewHere && (PlayerBank is null || PlayerBank.All(role => role.Lv <= 0));

    public int NowAvatarPotential => 0;

    public bool LiveRedPoint => false;

    /// <summary>The building's bonus value when its feature is open, the club is complete, the level row exists and its kind fits.</summary>
    private float? BuildingBonus(EOpenID feature, int index, int? kind)
    {
        if (!GameData.IsOpenUIEnable(feature) || GymBuild is not { Length: CompleteGymCount }
            || !GameData.DArchitectureExp.TryGetValue(GymBuild[index].LV, out var row))
        {
            return null;
        }
        var building = row.GetBuilding(index);
        return kind is null || building.AttrKind == kind ? building.AttrValue : null;
    }

    private static int RoundHalfEven(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);
}
