/*
 * Describes one fieldable player as flat columns, with skills spread over six numbered pairs.
 * SeriesID is the one computed member and derives from ID alone.
 */
namespace Courtside.Wire;

/// <summary>
/// A row of the "greatplayer" data file, the definition of a player a team can field: roles, mercenaries at each of
/// their levels, partners and opponents.
/// </summary>
public struct TGreatPlayer
{
    public const int DefaultQuality = 3;
    public const int MaxUpgradeSteps = 9;
    /// <summary>
    /// Matches the pairs Skill1/SkillLV1 to Skill6/SkillLV6; raising it adds no column.
    /// </summary>
    public const int SkillSlots = 6;
    /// <summary>
    /// Divisor of SeriesID, so changing it regroups the existing identifiers.
    /// </summary>
    public const int SeriesSize = 10;

    public int ID;
    public int Lv;
    public string NameTW;
    public string NameCN;
    public string NameEN;
    public string ExplainTW;
    public string ExplainCN;
    public string ExplainEN;
    public float Point2;
    public float Point3;
    public float Steal;
    public float Speed;
    public float Dunk;
    public float Strength;
    public float Rebound;
    public float Block;
    public float Stamina;
    public float Dribble;
    public float Defence;
    public float Pass;
    public int Group;
    public int GroupKind;
    public float GroupValue;
    public int BodyType;
    public int HeadTextureNo;
    public int AILevel;
    public int AISkillLv;
    public int Body;
    public int Hair;
    public int Cloth;
    public int Pants;
    public int Shoes;
    public int MHandDress;
    public int AHeadDress;
    public int ZBackEquip;
    /// <summary>
    /// Each skill belongs with the level of the same number, so the two must be read and moved
    /// together.
    /// </summary>
    public int Skill1;
    public int SkillLV1;
    public int Skill2;
    public int SkillLV2;
    public int Skill3;
    public int SkillLV3;
    public int Skill4;
    public int SkillLV4;
    public int Skill5;
    public int SkillLV5;
    public int Skill6;
    public int SkillLV6;
    public int BuyUpgradeItemID;
    public int BuyItemNum;
    public int UpgradeItemNum;
    public int UpgradeMoney;

    /// <summary>
    /// Integer division drops the last digit: 1230 to 1239 all give 123, and 0 to 9 give 0.
    /// </summary>
    public readonly int SeriesID => ID / SeriesSize;
}
