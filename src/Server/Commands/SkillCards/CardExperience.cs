using Courtside.Server.Content.Tables;

namespace Courtside.Server.Commands.SkillCards;

/// <summary>
/// Where fed experience takes a card, exactly as the reinforcement screen previews it: the level reached (each
/// level's need taken from the experience in turn, stopping at a level without a need and at the highest star) and
/// the experience kept within that level.
/// </summary>
public static class CardExperience
{
    public static int checkLvUp(SkillRow row, TSkill target, int added)
    {
        var lv = target.Lv;
        if (added <= 0)
        {
            return lv;
        }
        var exp = target.Exp + added;
        var need = row.GetUpgradeExp(lv);
        while (need > 0 && exp >= need)
        {
            lv++;
            var next = row.GetUpgradeExp(lv);
            if (next < 1)
            {
                break;
            }
            exp -= need;
            if (exp < next)
            {
                break;
            }
            need = next;
        }
        return Math.Min(lv, row.MaxStar);
    }

    public static int getFinalExp(SkillRow row, TSkill target, int newLv, int added)
    {
        if (newLv >= row.MaxStar)
        {
            return row.GetUpgradeExp(newLv);
        }
        if (added < 1)
        {
            return target.Exp;
        }
        var rest = target.Exp + added;
        for (var i = 0; i < newLv - target.Lv; i++)
        {
            var lv = target.Lv + i;
            if (lv < row.MaxStar && rest >= row.GetUpgradeExp(lv))
            {
                rest -= row.GetUpgradeExp(lv);
            }
        }
        return rest;
    }
}
