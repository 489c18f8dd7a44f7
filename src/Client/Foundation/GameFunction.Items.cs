using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Engine.Core;

namespace Courtside.Client.Foundation;

/// <summary>Item kinds and avatar parts, the avatar a set of worn items makes, skill counts, levels and descriptions.</summary>
public static partial class GameFunction
{
    private const int TextureIndexModulo = 1000;
    private const int DefaultWornPart = 99001;
    private const int NoWornPart = 0;
    private const int ExplainArguments = 12;
    private const int ExplainFirstValueArgument = 6;
    private const int AttributeNameText = 3301;

    /// <summary>The item row's kind; -1 for an unknown item.</summary>
    public static int GetItemKind(int id) => GameData.DItemData.TryGetValue(id, out var row) ? row.Kind : -1;

    /// <summary>The item row's avatar part; -1 for an unknown item.</summary>
    public static int GetItemAvatarIndex(int id) => GameData.DItemData.TryGetValue(id, out var row) ? row.Avatar : -1;

    /// <summary>The texture number of an avatar part: the part's last three digits (with the part's sign).</summary>
    public static int GetTextureIndex(int avatarindex) => avatarindex % TextureIndexModulo;

    /// <summary>
    /// Dresses an avatar in worn items given in wardrobe-slot order: slot 0 takes the account player's own body, slots 1
    /// to 7 the items' parts; an unknown item or one without a part leaves the slot's default. Slots beyond 7 are ignored
    /// and slots the array does not reach keep their parts.
    /// </summary>
    public static void ItemIdTranslateAvatar(ref TAvatar avatar, TItem[] items)
    {
        for (var i = 0; i < items.Length; i++)
        {
            var part = i == 0 ? 0 : GetItemAvatarIndex(items[i].ID);
            switch (i)
            {
                case 0: avatar.Body = GameData.Team.Player.Avatar.Body; break;
                case 1: avatar.Hair = Worn(part, DefaultWornPart); break;
                case 2: avatar.MHandDress = Worn(part, NoWornPart); break;
                case 3: avatar.Cloth = Worn(part, DefaultWornPart); break;
                case 4: avatar.Pants = Worn(part, DefaultWornPart); break;
                case 5: avatar.Shoes = Worn(part, DefaultWornPart); break;
                case 6: avatar.AHeadDress = Worn(part, NoWornPart); break;
                case 7: avatar.ZBackEquip = Worn(part, NoWornPart); break;
            }
        }

        static int Worn(int part, int fallback) => part >= 1 ? part : fallback;
    }

    public static int GetActiveSkillCount(TSkill[] skill) => skill.Count(s => IsActiveSkill(s.ID));

    public static int GetPassiveSkillCount(TSkill[] skill) => skill.Count(s => !IsActiveSkill(s.ID));

    /// <summary>The card's level within 0 … its highest star; 0 for a card the skill table lacks.</summary>
    public static int GetSkillLevel(TSkill skill) =>
        GameData.DSkillData.TryGetValue(skill.ID, out var row) ? Math.Clamp(skill.Lv, 0, Math.Max(0, row.MaxStar)) : 0;

    /// <summary>
    /// A skill's description at a level: the template filled with the anger need {0}, rate {1}, distance {2},
    /// attribute name {3}, value to a tenth {4} and {6} to {11}, and lifetime {5}. The empty text for an unknown skill.
    /// </summary>
    public static string GetStringExplain(string explain, int id, int lv)
    {
        if (!GameData.DSkillData.TryGetValue(id, out var row))
        {
            return string.Empty;
        }
        var value = (float)Math.Round((double)row.Value(lv), 1, MidpointRounding.ToEven);
        var args = new object[ExplainArguments];
        args[0] = row.MaxAnger(lv);
        args[1] = row.Rate(lv);
        args[2] = row.Distance(lv);
        args[3] = TextConst.S(AttributeNameText + row.AttrKind);
        args[4] = value;
        args[5] = row.LifeTime(lv);
        for (var i = ExplainFirstValueArgument; i < ExplainArguments; i++)
        {
            args[i] = value;
        }
        return TextFormat.Format(explain, args);
    }

    /// <summary>
    /// The skills a mercenary shows: those of its highest level, with the skills of its current level in front; none
    /// for an unknown mercenary.
    /// </summary>
    public static int[]? MercenarySkillIDs(int playerID)
    {
        if (!GameData.DPlayers.TryGetValue(playerID, out var row))
        {
            return null;
        }
        var current = row.SkillIDs;
        if (!GameData.DPlayers.TryGetValue(row.MaxUpgradeID, out var highest))
        {
            return current;
        }
        var shown = highest.SkillIDs;
        for (var i = 0; i < current.Length && i < shown.Length; i++)
        {
            shown[i] = current[i];
        }
        return shown;
    }

    /// <summary>
    /// Shows the inlay slots of the player's value item of a kind: each slot the item has shows its empty frame, and
    /// its inlay when filled; slots beyond the item's are hidden. Nothing changes without such an item.
    /// </summary>
    public static void ShowInlay(SceneObject?[] emptyStars, SceneObject?[] inlays, TPlayer player, int itemDataKind)
    {
        if (player.ValueItems is null)
        {
            return;
        }
        foreach (var (kind, item) in player.ValueItems)
        {
            if (kind != itemDataKind || item is null || !GameData.DItemData.ContainsKey(item.ID))
            {
                continue;
            }
            var slots = item.RevisionInlayItemIDs;
            for (var i = 0; i < inlays.Length; i++)
            {
                var has = i < slots.Length;
                inlays[i]?.SetActive(has && slots[i] != 0);
                if (i < emptyStars.Length)
                {
                    emptyStars[i]?.SetActive(has);
                }
            }
        }
    }
}
