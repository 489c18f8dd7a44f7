using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Effects;
using Courtside.Client.Net;
using Courtside.Client.Players;

namespace Courtside.Client.Match;

/// <summary>
/// The timed attribute changes of one player in a match (<see cref="TimedAttributeChanges"/>): it hands a used or
/// fired skill's change to the skill's targets, raises the paint-trap and shooting-boundary court effects with their
/// hint, tells the skill display of each change, whose head-top view shows the icons, and restores the player's
/// attributes when the last change ends.
/// </summary>
public sealed class SkillAttribute : IAttributeChangeOwner
{
    public const int PaintTrapHintRed = 2103001;
    public const int PaintTrapHintBlue = 2103002;
    public const int BoundaryHintRed = 2103011;
    public const int BoundaryHintBlue = 2103012;

    private readonly PlayerBehaviour executePlayer;
    private readonly TimedAttributeChanges changes;
    private TPlayer changeBase = new();

    public SkillAttribute(PlayerBehaviour player)
    {
        executePlayer = player;
        changes = new TimedAttributeChanges(this);
    }

    /// <summary>The running changes, in the order they started.</summary>
    public IReadOnlyList<TSkillAttribute> Running => changes.Running;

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

    public void AddSkillAttribute(int skillID, int kind, int attrKind, float value, float lifetime) =>
        changes.Add(skillID, kind, attrKind, value, lifetime);

    /// <summary>One physics step: the changes count down; when the last one ends the player's attributes are restored.</summary>
    public void UpdateSkillAttribute(float dt)
    {
        if (changes.CountDown(dt))
        {
            executePlayer.resumeSkillBase(changeBase);
        }
        executePlayer.resumeSpecialAttr();
    }

    /// <summary>Forgets every running change without giving anything back.</summary>
    public void ResetGame() => changes.Clear();

    void IAttributeChangeOwner.FirstChangeStarting() => changeBase = executePlayer.Attribute.Copy();

    void IAttributeChangeOwner.ShowChange(int skillID, int attrKind, float value, float lifetime) =>
        SkillDisplay.Get.AttributeChangeStarted(executePlayer, skillID, attrKind, value, lifetime);

    void IAttributeChangeOwner.RefreshChange(int attrKind, float value, float lifetime) =>
        SkillDisplay.Get.AttributeChangeRefreshed(executePlayer, attrKind, value, lifetime);

    void IAttributeChangeOwner.ApplyChange(int attrKind, float value) => executePlayer.attrStartCD(attrKind, value);

    void IAttributeChangeOwner.TakeBackChange(int index, int attrKind, float value) => executePlayer.attrFinishCD(index, attrKind, value);
}
