using Courtside.Client.Data.Tables;

namespace Courtside.Client.Data;

/// <summary>What the client reads off a player definition through its other tables, and the images it is drawn with.</summary>
public static class GreatPlayerLookups
{
    private static readonly string[] PositionIcons = { "IconCenter", "IconForward", "IconGuard" };

    extension(TGreatPlayer player)
    {
        public float CombatPower =>
            (player.Point2 + player.Point3 + player.Steal + player.Speed + player.Dunk + player.Strength + player.Rebound
                + player.Block + player.Stamina + player.Dribble + player.Defence + player.Pass) / 12f;

        /// <summary>The position icon of the body type; the centre's icon for a body type outside 0 to 2.</summary>
        public string PosIcon => player.BodyType >= 0 && player.BodyType < PositionIcons.Length ? PositionIcons[player.BodyType] : PositionIcons[0];

        public string HeadTexture => string.Format("{0}s", player.HeadTextureNo);

        /// <summary>The quality of the mercenary's fragment item, 3 when the item is unknown.</summary>
        public int Quality => ItemTable.Ins.TryGet(player.BuyUpgradeItemID, out var item) ? item.Quality : TGreatPlayer.DefaultQuality;

        /// <summary>
        /// The identifier of this mercenary's highest level: the following identifiers are accepted while they are rows
        /// with the same name and a rising level, nine at most.
        /// </summary>
        public int MaxUpgradeID
        {
            get
            {
                var players = GreatPlayerTable.Ins;
                var name = player.Name;
                var accepted = player.ID;
                var lastLv = player.Lv;
                for (var k = 1; k <= TGreatPlayer.MaxUpgradeSteps; k++)
                {
                    if (!players.TryGet(player.ID + k, out var next) || next.Name != name || next.Lv <= lastLv)
                    {
                        break;
                    }
                    accepted = player.ID + k;
                    lastLv = next.Lv;
                }
                return accepted;
            }
        }

        /// <summary>The skills of the six slots that are rows of the skill table, in slot order.</summary>
        public int[] SkillIDs
        {
            get
            {
                var ids = new List<int>(TGreatPlayer.SkillSlots);
                foreach (var (id, _) in Slots(player))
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
        public int[] SkillLvs
        {
            get
            {
                var levels = new List<int>(TGreatPlayer.SkillSlots);
                foreach (var (id, lv) in Slots(player))
                {
                    if (SkillTable.Ins.TryGet(id, out var skill))
                    {
                        levels.Add(Math.Min(lv, skill.MaxStar));
                    }
                }
                return levels.ToArray();
            }
        }
    }

    private static (int ID, int Lv)[] Slots(TGreatPlayer player) => new[]
    {
        (player.Skill1, player.SkillLV1), (player.Skill2, player.SkillLV2), (player.Skill3, player.SkillLV3),
        (player.Skill4, player.SkillLV4), (player.Skill5, player.SkillLV5), (player.Skill6, player.SkillLV6),
    };
}
