using Courtside.Client.Data;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Effects;
using Courtside.Client.Foundation.Scene;
using Courtside.Client.Match;
using Courtside.Client.Net;
using Courtside.Client.Players;
using Courtside.Client.UI.Match.HeadTop;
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
public sealed class StadiumSkillAttribute : Component
{
    public const float HeadLift = 0.4f;

    public OnAddAttributeDelegate? OnAddAttribute;
    public OnFinishAttributeDelegate? OnFinishAttribute;
    public SkillBuff? playerSkillBuffView;
    public StadiumPlayer? executePlayer;
    public readonly List<TSkillAttribute> skillAttribute = new();

    public void Init(StadiumPlayer player, OnAddAttributeDelegate add, OnFinishAttributeDelegate fin)
    {
        executePlayer = player;
        OnAddAttribute = add;
        OnFinishAttribute = fin;
        playerSkillBuffView = GetComponent<SkillBuff>() ?? SceneObject.AddComponent<SkillBuff>();
        playerSkillBuffView.InitBuff(player.Data.Name, Avatar.TAvatarLoader.FigureHeight(player.Data.BodyType) + HeadLift);
    }

    public void SetVIPIcon(int kind) => playerSkillBuffView?.SetVIPIcon(kind);

    /// <summary>The head view's name follows the record, which the club court may hand over after the model has loaded.</summary>
    public void Rename(string? recordName)
    {
        if (playerSkillBuffView?.labelPlayerName is { } label)
        {
            label.Text = Engine.UI.Text.TextMarkup.Escape(GameFunction.GetPlayerName(recordName));
        }
    }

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
                    ClientScreens.Current.ShowHint(TextConst.S(hint), red: false, force: true);
                }
                return;
            default:
                AddSkillAttribute(row.ID, row.Kind, row.AttrKind, row.Value(tSkill.Lv), row.LifeTime(tSkill.Lv));
                return;
        }
    }

    /// <summary>
    /// One change, or combined with the running one of the same attribute: the same value restarts it; a stronger one
    /// of the same sign applies only its excess and is then the change to take back; one of the other sign only shows.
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
            skillAttribute.Add(new TSkillAttribute { ID = skillID, Kind = kind, AttrKind = attrKind, Value = value, Applied = value, CDTime = lifetime });
            playerSkillBuffView?.AddBuff(skillID, attrKind, lifetime, value);
            OnAddAttribute?.Invoke(attrKind, value);
            return;
        }
        if (running.Value == value)
        {
            running.CDTime = lifetime;
            playerSkillBuffView?.RefreshBuffCD(attrKind, lifetime, value);
            return;
        }
        if (Math.Sign(value) != Math.Sign(running.Value))
        {
            playerSkillBuffView?.AddBuff(skillID, attrKind, lifetime, value);
            return;
        }
        if (MathF.Abs(value) > MathF.Abs(running.Applied))
        {
            var setsItsValue = attrKind is PlayerBehaviour.AngerPercentKind or PlayerBehaviour.ExtraReviveKind;
            OnAddAttribute?.Invoke(attrKind, setsItsValue ? value : value - running.Applied);
            running.Applied = value;
            running.Value = value;
            running.CDTime = lifetime;
            playerSkillBuffView?.AddBuff(skillID, attrKind, lifetime, value);
        }
    }

    /// <summary>One step: the changes count down; an ended one gives back exactly what it applied.</summary>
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
            OnFinishAttribute?.Invoke(i, change.AttrKind, -change.Applied);
            skillAttribute.RemoveAt(i);
        }
    }

    public void ResetGame()
    {
        skillAttribute.Clear();
        playerSkillBuffView?.ResetGame();
    }

    protected override void OnDestroy() => ResetGame();
}
