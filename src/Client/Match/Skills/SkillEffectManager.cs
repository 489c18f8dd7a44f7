using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Effects;
using Courtside.Client.Players;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;

namespace Courtside.Client.Match;

/// <summary>
/// Turns the skill in use of a player into timed particle effects on the players and places the skill concerns (the
/// user, its teammates or opponents, a shoot point, the ball) and plays each when its delay has run out. Target lists
/// are found once per player, skill, slot and target kind and kept while their first object lives.
/// </summary>
public sealed class SkillEffectManager : TSingleton<SkillEffectManager>
{
    public const string ChestPath = "Bip01/Bip01 Spine/Bip01 Spine1";
    public const string HandPath =
        "Bip01/Bip01 Spine/Bip01 Spine1/Bip01 R Clavicle/Bip01 R UpperArm/Bip01 R Forearm/Bip01 R Hand/Bip01 R Finger2";
    public const int SlotCount = 3;
    private const int FirstRangedKind = 16;
    private const int LastRangedKind = 19;

    /// <summary>One queued effect: attached to <see cref="Parent"/>, or placed where <see cref="Player"/> stands.</summary>
    public sealed class TSkillEffect
    {
        public string EffectName = string.Empty;
        public SceneObject? Player;
        public SceneObject? Parent;
        public float Duration;
        public float DelayTime;
    }

    private readonly Dictionary<string, List<SceneObject?>> skillEffectPositions = new();
    private readonly List<TSkillEffect> skillEffects = new();

    /// <summary>The effects waiting for their delay, in the order they were made.</summary>
    public IReadOnlyList<TSkillEffect> Queue => skillEffects;

    /// <summary>Queues the effects of the player's passive skill in use (true) or active skill in use (false).</summary>
    public void OnShowEffect(PlayerBehaviour player, bool isPassiveID)
    {
        var used = isPassiveID ? player.PlayerSkillController.PassiveSkillUsed : player.PlayerSkillController.ActiveSkillUsed;
        if (used is not { ID: >= 1 } skill || !GameData.DSkillData.TryGetValue(skill.ID, out var row))
        {
            return;
        }
        var kinds = row.TargetKinds;
        for (var i = 0; i < SlotCount; i++)
        {
            var targets = getSkillEffectPosition(player, skill.ID, i, kinds[i]);
            if (targets is null)
            {
                continue;
            }
            var ranged = !isPassiveID && IsJudgeDistance(kinds[i]);
            foreach (var target in targets)
            {
                // A bone missing from the model gives no target: the effect is skipped, not played at the court's origin.
                if (target is null || (ranged && !isInRange(target, player, row.Distance(skill.Lv))))
                {
                    continue;
                }
                var attached = row.EffectParents[i] == 1;
                skillEffects.Add(new TSkillEffect
                {
                    EffectName = EffectManager.SkillEffectName(row.TargetEffects[i]),
                    Parent = attached ? target : null,
                    Player = attached ? null : target,
                    Duration = row.Durations[i],
                    DelayTime = row.DelayTimes[i],
                });
            }
        }
    }

    public static bool IsJudgeDistance(int kind) => kind is >= FirstRangedKind and <= LastRangedKind;

    /// <summary>The target is within the skill's reach of the skill's user.</summary>
    private static bool isInRange(SceneObject target, PlayerBehaviour user, float reach) =>
        MathUtils.Find2DDis(user.Transform.Position, target.Transform.Position) <= reach;

    public void Reset()
    {
        skillEffectPositions.Clear();
        skillEffects.Clear();
    }

    protected override void FixedUpdate()
    {
        var dt = Engine.Timing.Time.FixedDeltaTime;
        for (var i = 0; i < skillEffects.Count;)
        {
            var effect = skillEffects[i];
            if (effect.DelayTime > 0f)
            {
                effect.DelayTime -= dt;
                if (effect.DelayTime > 0f)
                {
                    i++;
                    continue;
                }
            }
            skillEffects.RemoveAt(i);
            playSkillEffect(effect);
        }
    }

    private static void playSkillEffect(TSkillEffect effect)
    {
        SceneObject? shown;
        if (effect.Parent is { } parent)
        {
            shown = EffectManager.Get.PlayEffect(effect.EffectName, System.Numerics.Vector3.Zero, parent, null, effect.Duration);
            if (shown is not null)
            {
                shown.Transform.LocalRotation = System.Numerics.Quaternion.Identity;
            }
        }
        else if (effect.Player is { } place)
        {
            shown = EffectManager.Get.PlayEffect(effect.EffectName, place.Transform.Position, null, null, effect.Duration);
            if (shown is not null)
            {
                shown.Transform.Rotation = place.Transform.Rotation;
            }
        }
        else
        {
            return;
        }
        // At the lowest quality the manager shows only its special effects; that is no missing template.
        if (shown is null && !EffectManager.Get.HasTemplate(effect.EffectName))
        {
            Log.Message("Effect not found " + effect.EffectName);
        }
    }

    private List<SceneObject?>? getSkillEffectPosition(PlayerBehaviour player, int skillID, int slot, int kind)
    {
        if (kind == 0)
        {
            return null;
        }
        var key = string.Join("_", player.PlayerIndex.ToString(CultureInfo.InvariantCulture), skillID.ToString(CultureInfo.InvariantCulture),
            slot.ToString(CultureInfo.InvariantCulture), kind.ToString(CultureInfo.InvariantCulture));
        if (skillEffectPositions.TryGetValue(key, out var cached) && cached.Count > 0 && cached[0] is { IsDestroyed: false })
        {
            return cached;
        }
        var built = Targets(player, kind);
        skillEffectPositions[key] = built;
        return built;
    }

    /// <summary>The target objects of an effect target kind for a skill user.</summary>
    public static List<SceneObject?> Targets(PlayerBehaviour user, int kind)
    {
        var teammates = user.GamePlayers.Where(p => p.Team == user.Team && p.Index != user.Index);
        var opponents = user.GamePlayers.Where(p => p.Team != user.Team);
        var match = user.Match;
        return kind switch
        {
            1 => [getPlayerChest(user)],
            2 => [user.BodyHeight],
            3 => [getPlayerHand(user)],
            4 => [user.SceneObject],
            5 => teammates.Select(getPlayerChest).ToList(),
            6 => teammates.Select(p => p.BodyHeight).ToList(),
            7 => teammates.Select(getPlayerHand).ToList(),
            8 => teammates.Select(p => (SceneObject?)p.SceneObject).ToList(),
            9 or 16 => opponents.Select(getPlayerChest).ToList(),
            10 or 17 => opponents.Select(p => p.BodyHeight).ToList(),
            11 or 18 => opponents.Select(getPlayerHand).ToList(),
            12 or 19 => opponents.Select(p => (SceneObject?)p.SceneObject).ToList(),
            13 => [match?.ShootPointObject((int)user.Team)],
            14 => [match?.ShootPointObject(user.Team == ETeamKind.Self ? (int)ETeamKind.Npc : (int)ETeamKind.Self)],
            15 => [match?.BallObject],
            _ => [],
        };
    }

    private static SceneObject? getPlayerChest(PlayerBehaviour p) => p.Transform.Find(ChestPath)?.SceneObject;

    private static SceneObject? getPlayerHand(PlayerBehaviour p) => p.Transform.Find(HandPath)?.SceneObject;
}
