using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;

namespace Courtside.Client.UI.Roster.Mercenary;

/// <summary>
/// The skill cells of a mercenary on a page: the skills of its last upgrade step with its own laid over the first,
/// the stars that step reaches, and every skill from the mercenary's level on locked with the level that opens it.
/// </summary>
public static class MercenarySkills
{
    public static void Fill(List<UIMercenarySkill> cells, SceneObject? parent, int id, float step)
    {
        foreach (var cell in cells)
        {
            cell.Visible = false;
        }
        foreach (var (data, k) in Build(id).Select((d, k) => (d, k)))
        {
            if (k >= cells.Count)
            {
                if (parent is null || UIPrefabPath.LoadUI(UIPrefabPath.UIMercenarySkill, parent.Transform, new Vector3(0f, -step * k, 0f))?.GetComponent<UIMercenarySkill>() is not { } made)
                {
                    return;
                }
                cells.Add(made);
            }
            cells[k].Set(data);
        }
    }

    /// <summary>The cell data of a mercenary's skills; none for an identifier without a row.</summary>
    public static List<UIMercenarySkill.Data> Build(int id)
    {
        var list = new List<UIMercenarySkill.Data>();
        if (!GameData.DPlayers.TryGetValue(id, out var row) || GameFunction.MercenarySkillIDs(id) is not { } ids)
        {
            return list;
        }
        var stars = GameData.DPlayers.TryGetValue(row.MaxUpgradeID, out var highest) ? highest.SkillLvs : row.SkillLvs;
        for (var k = 0; k < ids.Length; k++)
        {
            var star = k < stars.Length ? stars[k] : 0;
            var skill = GameData.DSkillData.TryGetValue(ids[k], out var s) ? s : default;
            list.Add(new UIMercenarySkill.Data
            {
                ID = ids[k],
                StarNum = star,
                Name = skill.Name ?? string.Empty,
                Cost = skill.Space(star),
                Lock = k >= row.Lv,
                OpenLv = k + 1,
            });
        }
        return list;
    }
}
