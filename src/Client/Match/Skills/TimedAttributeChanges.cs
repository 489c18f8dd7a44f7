using Courtside.Client.Foundation.Scene;
using Courtside.Client.Players;

namespace Courtside.Client.Match;

/// <summary>
/// The running timed attribute changes of one player, in a match or on the practice court: how a new change combines
/// with a running one of the same attribute, the count-down at the match clock's time factor, and the exact restore
/// at the end.
/// </summary>
public sealed class TimedAttributeChanges
{
    private readonly List<TSkillAttribute> changes = new();
    private readonly IAttributeChangeOwner owner;

    public TimedAttributeChanges(IAttributeChangeOwner owner) => this.owner = owner;

    /// <summary>The running changes, in the order they started.</summary>
    public IReadOnlyList<TSkillAttribute> Running => changes;

    /// <summary>
    /// Adds one change, or combines it with the running change of the same attribute: the same value restarts it; a
    /// stronger change of the same sign raises the attribute by the difference, which its end takes back too; a change
    /// of the other sign shows its icon only.
    /// </summary>
    public void Add(int skillID, int kind, int attrKind, float value, float lifetime)
    {
        if (value == 0f)
        {
            return;
        }
        var running = changes.Find(a => a.AttrKind == attrKind);
        if (running is null)
        {
            if (changes.Count == 0)
            {
                owner.FirstChangeStarting();
            }
            changes.Add(new TSkillAttribute { ID = skillID, Kind = kind, AttrKind = attrKind, Value = value, Applied = value, CDTime = lifetime });
            owner.ShowChange(skillID, attrKind, value, lifetime);
            owner.ApplyChange(attrKind, value);
            return;
        }
        if (running.Value == value)
        {
            running.CDTime = lifetime;
            owner.RefreshChange(attrKind, value, lifetime);
            return;
        }
        if (Math.Sign(value) != Math.Sign(running.Value))
        {
            owner.ShowChange(skillID, attrKind, value, lifetime);
            return;
        }
        if (MathF.Abs(value) > MathF.Abs(running.Applied))
        {
            var setsItsValue = attrKind is PlayerBehaviour.AngerPercentKind or PlayerBehaviour.ExtraReviveKind;
            owner.ApplyChange(attrKind, setsItsValue ? value : value - running.Applied);
            running.Applied = value;
        }
    }

    /// <summary>One physics step: the changes count down; an ended change takes off exactly what it added. True when the step emptied the list.</summary>
    public bool CountDown(float dt)
    {
        var factor = TimerMgr.IsExist ? TimerMgr.Get.CrtTime : 1f;
        var emptied = false;
        for (var i = changes.Count - 1; i >= 0; i--)
        {
            var change = changes[i];
            if (change.CDTime <= 0f)
            {
                continue;
            }
            change.CDTime -= dt * factor;
            if (change.CDTime > 0f)
            {
                continue;
            }
            owner.TakeBackChange(i, change.AttrKind, -change.Applied);
            changes.RemoveAt(i);
            emptied |= changes.Count == 0;
        }
        return emptied;
    }

    /// <summary>Forgets every running change without giving anything back.</summary>
    public void Clear() => changes.Clear();
}
