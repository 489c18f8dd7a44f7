using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Match;
using Courtside.Wire;
using Courtside.Client.Players;
using Courtside.Engine.Core;

namespace Courtside.Client.UI.Match;

/// <summary>
/// What a held button shows on the floor around the controlled player: the sector of a push (turned to the opponent
/// marked for him), an elbow or a steal (turned to the ball owner), and for a skill button the arrow of a
/// push-through, the circle around a basket or the circle around the player.
/// </summary>
public static class HeldButtonRange
{
    /// <summary>Shows the preview of one button kind; false when the player has no indicators.</summary>
    public static bool Show(PlayerBehaviour me, EUIRangeType type, TSkill held, IHudMatch match, EGameTest testMode)
    {
        if (me.GetComponent<RangeMagager>() is not { } range)
        {
            return false;
        }
        var attr = me.Attr;
        switch (type)
        {
            case EUIRangeType.Skill:
                ShowSkill(range, me, held, testMode);
                break;
            case EUIRangeType.Push:
                range.ShowRange(true, attr.PushExtraAngle, attr.PushDistance, YawTo(me, match.NpcSelectMe));
                break;
            case EUIRangeType.Elbow:
                range.ShowRange(true, attr.ElbowExtraAngle, attr.ElbowDistance, 0f);
                break;
            case EUIRangeType.Steal:
                range.ShowRange(true, attr.StealExtraAngle, attr.StealDistance, YawTo(me, match.BallOwner));
                break;
        }
        return true;
    }

    /// <summary>The anchor a basket skill's circle is drawn around: the player himself in the attack test, else the basket its target names.</summary>
    public static Transform? SkillRangeTarget(PlayerBehaviour me, TSkillData row, EGameTest testMode)
    {
        if (testMode == EGameTest.AttackA)
        {
            return me.Transform;
        }
        if (row.TargetKind is not (ESkillTarget.OwnBasket or ESkillTarget.OtherBasket) || !CourtMgr.IsExist)
        {
            return null;
        }
        var centres = CourtMgr.Get.BasketRangeCenter;
        var side = row.TargetKind - ESkillTarget.OwnBasket;
        return side < centres.Length ? centres[side]?.Transform : null;
    }

    private static void ShowSkill(RangeMagager range, PlayerBehaviour me, TSkill held, EGameTest testMode)
    {
        if (!GameData.DSkillData.TryGetValue(held.ID, out var row))
        {
            return;
        }
        var reach = row.Distance(held.Lv);
        if (row.Kind == ESkillKind.PushThrough)
        {
            range.ShowArrowRange(true, reach);
        }
        else if (row.TargetKind is ESkillTarget.OwnBasket or ESkillTarget.OtherBasket)
        {
            if (SkillRangeTarget(me, row, testMode) is { } anchor)
            {
                range.ShowBasketRange(true, anchor, reach);
            }
        }
        else
        {
            range.ShowCircleRange(true, reach);
        }
    }

    private static float YawTo(PlayerBehaviour me, PlayerBehaviour? target) =>
        target is null ? 0f : MathUtils.FindAngle(me.Transform, target.Transform.Position);
}
