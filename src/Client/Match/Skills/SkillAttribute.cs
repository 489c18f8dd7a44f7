using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Effects;
using Courtside.Client.Foundation.Scene;
using Courtside.Client.Net;
using Courtside.Client.Players;

namespace Courtside.Client.Match;

/// <summary>
/// The running timed attribute changes of one player: how a new change combines with a running one of the same
/// attribute, the count-down, and the exact restore at the end. It also hands a used or fired skill's change to the
/// skill's targets, raises the paint-trap and shooting-boundary court effects with their hint, and tells the skill
/// display of each change, whose head-top view shows the icons.
/// </summary>
public sealed class SkillAttribute
{
    public const int PaintTrapHintRed = 2103001;
    public const int PaintTrapHintBlue = 2103002;
    public const int BoundaryHintRed = 2103011;
    public const int BoundaryHintBlue = 2103012;

    private readonly PlayerBehaviour executePlayer;
    private readonly List<TSkillAttribute> skillAttribute = new();
    private TPlayer changeBase;

    public SkillAttribute(PlayerBehaviour player) => executePlayer = player;

    /// <summary>The running changes, in the order they started.</summary>
    public IReadOnlyList<TSkillAttribute> Running => skillAttribute;

    /// <summary>Hands the skill's change to its targets by the skill's target kind; a court skill also raises its court effect.</summary>
    public void CheckSkillValueAdd(TSkill skill)
    {
        if (!GameData.DSkillData.TryGetValue(skill.ID, out var row))
        {
            return;
        }
        var value = row.Value(skill.Lv);
        var lifetime = row.LifeTime(skill.Lv);
        switch (row.TargetKind)
        {
            case ESkillTarget.Team:
                ForEach(p => p.Team == executePlayer.Team, row, value, lifetime);
                break;
            case ESkillTarget.Opponents:
                ForEach(p => p.Team != executePlayer.Team, row, value, lifetime);
                break;
            case ESkillTarget.PushedOpponents:
                break;
            case ESkillTarget.CourtEffect:
                ForEach(p => p.Team != executePlayer.Team, row, value, lifetime);
                PlayCourtEffect(row.Kind, lifetime);
                break;
            default:
                AddSkillAttribute(row.ID, row.Kind, row.AttrKind, value, lifetime);
                break;
        }
    }

    private void ForEach(Func<PlayerBehaviour, bool> which, TSkillData row, float value, float lifetime)
    {
        foreach (var p in executePlayer.GamePlayers)
        {
            if (which(p))
            {
                p.PlayerSkillAttribute.AddSkillAttribute(row.ID, row.Kind, row.AttrKind, value, lifetime);
            }
        }
    }

    /// <summary>The court effect of a side's court skill works against the other side; the user's team sees the hint at once.</summary>
    private void PlayCourtEffect(int kind, float lifetime)
    {
        var npc = executePlayer.Team == ETeamKind.Npc;
        var name = kind switch
        {
            ESkillKind.ShootingBoundary => npc ? PlayerBehaviour.ShootingBoundaryLeft : PlayerBehaviour.ShootingBoundaryRight,
            ESkillKind.PaintTrap => npc ? PlayerBehaviour.PaintTrapLeft : PlayerBehaviour.PaintTrapRight,
            _ => null,
        };
        if (name is null)
        {
            return;
        }
        EffectManager.Get.PlayEffect(name, System.Numerics.Vector3.Zero, null, null, lifetime, true, true, true);
        var hint = kind == ESkillKind.ShootingBoundary ? (npc ? BoundaryHintRed : BoundaryHintBlue) : (npc ? PaintTrapHintRed : PaintTrapHintBlue);
        ClientScreens.Current.ShowHint(TextConst.S(hint), red: npc, force: true);
    }

    /// <summary>
    /// Adds one change, or combines it with the running change of the same attribute: the same value restarts it; a
    /// stronger change of the same sign raises the attribute by the difference; a change of the other sign shows its
    /// icon only.
    /// </summary>
    public void AddSkillAttribute(int skillID, int kind, int attrKind, float value, float lifetime)
    {
        if (value == 0f)
        {
            return;
        }
        var running = skillAttribute.Find(a => a.AttrKind == attrKind);
        if (running is null)
        {
            if (skillAttribute.Count == 0)
            {
                changeBase = executePlayer.Attribute;
            }
            skillAttribute.Add(new TSkillAttribute { ID = skillID, Kind = kind, AttrKind = attrKind, Value = value, Applied = value, CDTime = lifetime });
            SkillDisplay.Get.AttributeChangeStarted(executePlayer, skillID, attrKind, value, lifetime);
            executePlayer.attrStartCD(attrKind, value);
            return;
        }
        if (running.Value == value)
        {
            running.CDTime = lifetime;
            SkillDisplay.Get.AttributeChangeRefreshed(executePlayer, attrKind, value, lifetime);
            return;
        }
        if (Math.Sign(value) != Math.Sign(running.Value))
        {
            SkillDisplay.Get.AttributeChangeStarted(executePlayer, skillID, attrKind, value, lifetime);
            return;
        }
        if (MathF.Abs(value) > MathF.Abs(running.Applied))
        {
            var setsItsValue = attrKind is PlayerBehaviour.AngerPercentKind or PlayerBehaviour.ExtraReviveKind;
            executePlayer.attrStartCD(attrKind, setsItsValue ? value : value - running.Applied);
            running.Applied = value;
        }
    }

    /// <summary>One physics step: the changes count down; an ended change takes off exactly what it added.</summary>
    public void UpdateSkillAttribute(float dt)
    {
        var factor = TimerMgr.IsExist ? TimerMgr.Get.CrtTime : 1f;
        for (var i = skillAttribute.Count - 1; i >= 0; i--)
        {
            var change = skillAttribute[i];
            if (change.CDTime <= 0f)
            {
                continue;
            }
            change.CDTime -= dt * factor;
            if (change.CDTime > 0f)
            {
                continue;
            }
            executePlayer.attrFinishCD(i, change.AttrKind, -change.Applied);
            skillAttribute.RemoveAt(i);
            if (skillAttribute.Count == 0)
            {
                executePlayer.resumeSkillBase(changeBase);
            }
        }
        executePlayer.resumeSpecialAttr();
    }

    /// <summary>Forgets every running change without giving anything back.</summary>
    public void ResetGame() => skillAttribute.Clear();
}
