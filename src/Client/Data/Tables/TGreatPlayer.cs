namespace Courtside.Client.Data.Tables;

/// <summary>
/// The definition of a player a team can field: roles, mercenaries at each of their levels, partners and opponents.
/// </summary>
public struct TGreatPlayer
{
    public const int DefaultQuality = 3;
    public const int MaxUpgradeSteps = 9;
    public const int SkillSlots = 6;
    public const int SeriesSize = 10;

    private static readonly string[] PositionIcons = { "IconCenter", "IconForward", "IconGuard" };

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

    public readonly int SeriesID => ID / SeriesSize;

    public readonly float CombatPower =>
        (Point2 + Point3 + Steal + Speed + Dunk + Strength + Rebound + Block + Stamina + Dribble + Defence + Pass) / 12f;

    /// <summary>The position icon of the body type; the centre's icon for a body type outside 0 to 2.</summary>
    public readonly string PosIcon => BodyType >= 0 && BodyType < PositionIcons.Length ? PositionIcons[BodyType] : PositionIcons[0];

    public readonly string HeadTexture => string.Format("{0}s", HeadTextureNo);

    public readonly string Name => LanguageText.Pick(NameTW, NameCN, NameEN, NameEN);

    public readonly string Explain => LanguageText.Pick(ExplainTW, ExplainCN, ExplainEN, ExplainEN);

    /// <summary>The quality of the mercenary's fragment item, 3 when the item is unknown.</summary>
    public readonly int Quality => ItemTable.Ins.TryGet(BuyUpgradeItemID, out var item) ? item.Quality : DefaultQuality;

    /// <summary>
    /// The identifier of this mercenary's highest level: the following identifiers are accepted while they are rows
    /// with the same name and a rising level, nine at most.
    /// </summary>
    public readonly int MaxUpgradeID
    {
        get
        {
            var players = GreatPlayerTable.Ins;
            var name = Name;
            var accepted = ID;
            var lastLv = Lv;
            for (var k = 1; k <= MaxUpgradeSteps; k++)
            {
                if (!players.TryGet(ID + k, out var next) || next.Name != name || next.Lv <= lastLv)
                {
                    break;
                }
                accepted = ID + k;
                lastLv = next.Lv;
            }
            return accepted;
        }
    }

    /// <summary>The skills of the six slots that are rows of the skill table, in slot order.</summary>
    public readonly int[] SkillIDs
    {
        get
        {
            var ids = new List<int>(SkillSlots);
            foreach (var (id, _) in Slots())
            {
                if (SkillTable.Ins.Has(id))
                {
                    ids.Add(id);
                }
            }
            return ids.ToArray();
        }
    }

    /// <summary>The levels of the same skills in the same order, each clamped to the skill's highest level.</summary>
    public readonly int[] SkillLvs
    {
        get
        {
            var levels = new List<int>(SkillSlots);
            foreach (var (id, lv) in Slots())
            {
                if (SkillTable.Ins.TryGet(id, out var skill))
                {
                    levels.Add(Math.Min(lv, skill.MaxStar));
                }
            }
            return levels.ToArray();
        }
    }

    private readonly (int ID, int Lv)[] Slots() =>
        new[] { (Skill1, SkillLV1), (Skill2, SkillLV2), (Skill3, SkillLV3), (Skill4, SkillLV4), (Skill5, SkillLV5), (Skill6, SkillLV6) };
}
