using Courtside.Client.Data;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Effects;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Engine.Core;
using Courtside.Wire;

namespace Courtside.Client.Practice;

/// <summary>Applies a change of an attribute kind by a value.</summary>
public delegate void OnAddAttributeDelegate(int kind, float value);

/// <summary>Takes a change back: its index, kind and the value to add.</summary>
public delegate void OnFinishAttributeDelegate(int index, int kind, float value);

/// <summary>
/// The timed attribute changes of a practice player and their head view. Each change remembers what it applied and
/// its end gives exactly that back; the changes count down every physics step (at the match clock's time factor).
/// </summary>
public sealed class StadiumSkillAttribute : Component, IAttributeChangeOwner
{
    public const float HeadLift = 0.4f;

    public OnAddAttributeDelegate? OnAddAttribute;
    public OnFinishAttributeDelegate? OnFinishAttribute;
    public IPracticeHeadView? playerSkillBuffView;
    public StadiumPlayer? executePlayer;
    private readonly TimedAttributeChanges changes;

    public StadiumSkillAttribute() => changes = new TimedAttributeChanges(this);

    /// <summary>The running changes, in the order they started.</summary>
    public IReadOnlyList<TSkillAttribute> skillAttribute => changes.Running;

    public void Init(StadiumPlayer player, OnAddAttributeDelegate add, OnFinishAttributeDelegate fin)
    {
        executePlayer = player;
        OnAddAttribute = add;
        OnFinishAttribute = fin;
        playerSkillBuffView = PracticeScreens.Current.HeadView(SceneObject, player.Data.Name, Avatar.TAvatarLoader.FigureHeight(player.Data.BodyType) + HeadLift);
    }

    public void SetVIPIcon(int kind) => playerSkillBuffView?.SetVIPIcon(kind);

    /// <summary>The head view's name follows the record, which the club court may hand over after the model has loaded.</summary>
    public void Rename(string? recordName) => playerSkillBuffView?.ShowName(recordName);

    /// <summary>A fired skill: a court skill plays its effect and hint; one that works on others changes nothing here; any other starts its change.</summary>
    public void CheckSkillValueAdd(TSkill tSkill)
    {
        if (!GameData.DSkillData.TryGetValue(tSkill.ID, out var row))
        {
            return;
        }
        switch (row.TargetKind)
        {
            case ESkillTarget.Opponents or ESkillTarget.PushedOpponents:
                return;
            case ESkillTarget.CourtEffect:
                var effect = row.Kind switch
                {
                    ESkillKind.ShootingBoundary => PlayerBehaviour.ShootingBoundaryLeft,
                    ESkillKind.PaintTrap => PlayerBehaviour.PaintTrapLeft,
                    _ => null,
                };
                if (effect is not null)
                {
                    EffectManager.Get.PlayEffect(effect, System.Numerics.Vector3.Zero, null, null, row.LifeTime(tSkill.Lv), true, true, true);
                }
                var hint = row.Kind switch
                {
                    ESkillKind.PaintTrap => SkillAttribute.PaintTrapHintBlue,
                    ESkillKind.ShootingBoundary => SkillAttribute.BoundaryHintBlue,
                    _ => 0,
                };
                if (hint != 0)
                {
                    PracticeScreens.Current.ShowHint(TextConst.S(hint));
                }
                return;
            default:
                AddSkillAttribute(row.ID, row.Kind, row.AttrKind, row.Value(tSkill.Lv), row.LifeTime(tSkill.Lv));
                return;
        }
    }

    public void AddSkillAttribute(int skillID, int kind, int attrKind, float value, float lifetime) =>
        changes.Add(skillID, kind, attrKind, value, lifetime);

    /// <summary>One step: the changes count down; an ended one gives back exactly what it applied.</summary>
    public void UpdateSkillAttribute(float dt) => changes.CountDown(dt);

    public void ResetGame()
    {
        changes.Clear();
        playerSkillBuffView?.ResetGame();
    }

    void IAttributeChangeOwner.ShowChange(int skillID, int attrKind, float value, float lifetime) =>
        playerSkillBuffView?.AddBuff(skillID, attrKind, lifetime, value);

    void IAttributeChangeOwner.RefreshChange(int attrKind, float value, float lifetime) =>
        playerSkillBuffView?.RefreshBuffCD(attrKind, lifetime, value);

    void IAttributeChangeOwner.ApplyChange(int attrKind, float value) => OnAddAttribute?.Invoke(attrKind, value);

    void IAttributeChangeOwner.TakeBackChange(int index, int attrKind, float value) => OnFinishAttribute?.Invoke(index, attrKind, value);

    protected override void OnDestroy() => ResetGame();
}
