using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Players;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;
using Courtside.Engine.Tweens;
using S = Courtside.Client.Players.EPlayerState;

namespace Courtside.Client.Match;

/// <summary>
/// The skill logic of one player on court: whether an active skill fits the moment, which passive card (if any)
/// takes over an action of a skill situation, and the active and passive skill in use. The passive cards are read
/// from the player's cards when the match sets him up.
/// </summary>
public sealed class SkillController : IPlayerSkills
{
    public const int RollMax = 99;
    public const float DodgeDefenderDistance = 2.5f;
    public const float DodgeDefenderAngle = 50f;
    public const float DodgeEndLimit = 9.5f;
    public const float DodgeForward = 6f;
    public const float DodgeSide = 1f;
    public const float DodgeForwardSeconds = 1f;
    public const float DodgeSideSeconds = 0.5f;
    public const float DodgeCoolDown = 4f;
    public const float ShotDefenderDistance = 1.5f;
    public const float ShotDefenderAngle = 40f;
    public const float NearShotReach = 3f;
    public const float LayupReach = 7f;
    public const float MovingDunkReach = 6f;
    public const float LongShotReach = 15f;
    public const float ForwardAngle = 60f;
    public const float BackAngle = 120f;
    private const int DefenderOnRight = 1;
    private const int DefenderOnLeft = 2;
    private static readonly int[] DefenderEndingNearShots = [412, 413];

    /// <summary>One passive card at its level and its chance in percent.</summary>
    public readonly record struct TPassiveType(TSkill Skill, int Rate);

    private readonly Dictionary<int, List<SceneObject>> activeSkillTargets = new();
    private readonly Dictionary<int, List<TPassiveType>> dPassiveSkills = new();

    /// <summary>The passive cards with a reach, by kind: they widen the distances at which their kind of shot is drawn.</summary>
    private readonly Dictionary<int, List<TPassiveType>> dExtraPassiveSkills = new();
    private readonly List<TPassiveType> candidates = new();
    private PlayerBehaviour? executePlayer;
    private TSkill activeSkillUsed;
    private TSkill passiveSkillUsed;

    /// <summary>The skill logic of a player; without one it works for the player that <see cref="initSkillController"/> gives.</summary>
    public SkillController(PlayerBehaviour? player = null) => executePlayer = player;

    /// <summary>The draws of the passive rolls.</summary>
    public Random Random { get; set; } = new();

    /// <summary>Direction of the target point at the last roll, an <see cref="EPassDirectState"/> value.</summary>
    public int passDirect { get; private set; } = EPassDirectState.Forward;

    public bool IsActiveUse => activeSkillUsed.ID >= 1;

    public bool IsPassiveUse => passiveSkillUsed.ID >= 1;

    public TSkill? ActiveSkillUsed => IsActiveUse ? activeSkillUsed : null;

    public TSkill? PassiveSkillUsed => IsPassiveUse ? passiveSkillUsed : null;

    /// <summary>A passive card the other client's player fired is the one he uses here too.</summary>
    public void UsePassive(TSkill skill) => passiveSkillUsed = skill;

    public bool IsShootDunk { get; private set; }

    public bool IsHaveMoveDodge => dPassiveSkills.ContainsKey(ESkillKind.MoveDodge0);

    public bool IsDunkSkill
    {
        get
        {
            var used = GameData.DSkillData.ContainsKey(activeSkillUsed.ID) ? activeSkillUsed : passiveSkillUsed;
            return GameData.DSkillData.TryGetValue(used.ID, out var row) && row.Kind is >= ESkillKind.Dunk and <= ESkillKind.DunkLast;
        }
    }

    private PlayerBehaviour Player => executePlayer ?? throw new InvalidOperationException("The skill logic has no player.");

    /// <summary>
    /// Takes the player and reads its passive cards by kind. The
    /// match sets a player up more than once, the cards sometimes given only after the first time, so the tables are
    /// read afresh each time.
    /// </summary>
    public void initSkillController(PlayerBehaviour player)
    {
        executePlayer = player;
        dPassiveSkills.Clear();
        dExtraPassiveSkills.Clear();
        activeSkillTargets.Clear();
        foreach (var card in player.Attribute.SkillCards ?? [])
        {
            if (!GameData.DSkillData.TryGetValue(card.ID, out var row) || GameFunction.IsActiveSkill(card.ID))
            {
                continue;
            }
            var entry = new TPassiveType(new TSkill { ID = card.ID, Lv = card.Lv }, row.Rate(card.Lv));
            Add(dPassiveSkills, row.Kind, entry);
            if (row.Distance(card.Lv) > 0f)
            {
                Add(dExtraPassiveSkills, row.Kind, entry);
            }
        }
    }

    /// <summary>
    /// The summed animation rates of the passive cards of the kind whose reach (their distance plus the base distance)
    /// comes to the shot's distance; 0 when the player has none.
    /// </summary>
    public int GetPassiveAniRate(int kind, float shootDistance, float baseDistance)
    {
        if (!dExtraPassiveSkills.TryGetValue(kind, out var list))
        {
            return 0;
        }
        var sum = 0;
        foreach (var entry in list)
        {
            if (GameData.DSkillData.TryGetValue(entry.Skill.ID, out var row) && row.Distance(entry.Skill.Lv) + baseDistance >= shootDistance)
            {
                sum += row.AniRate(entry.Skill.Lv);
            }
        }
        return sum;
    }

    private static void Add(Dictionary<int, List<TPassiveType>> table, int kind, TPassiveType entry)
    {
        if (!table.TryGetValue(kind, out var list))
        {
            table[kind] = list = new List<TPassiveType>();
        }
        list.Add(entry);
    }

    public void SetActiveSkillUsed(TSkill skill)
    {
        activeSkillUsed = skill;
        IsShootDunk = GameData.DSkillData.TryGetValue(skill.ID, out var row) && ESkillKind.IsShootOrDunk(row.Kind);
    }

    public void ClearShootDunk() => IsShootDunk = false;

    public void ResetUseActive()
    {
        if (executePlayer is { isSkillShow: false })
        {
            activeSkillUsed = default;
        }
    }

    public void ResetUsePassive()
    {
        if (executePlayer is { isSkillShow: false })
        {
            passiveSkillUsed = default;
        }
    }

    public void ResetUseSkill()
    {
        IsShootDunk = false;
        ResetUseActive();
        ResetUsePassive();
    }

    /// <summary>The situation, a target in reach, the player on the ground in an attack situation, and no court effect of his side running.</summary>
    public bool CanDoSkill(TSkill skill) =>
        CheckSkillBaseSituation(skill) && CheckTargetDistance(skill) && Player.IsInGround
        && PlayerSituation.IsGameAttack(Player.situation) && !haveExtraSkill(skill);

    public bool CheckSkillBaseSituation(TSkill skill)
    {
        var p = Player;
        if (!p.Attribute.IsHaveActiveSkill || !GameData.DSkillData.TryGetValue(skill.ID, out var row) || IsActiveUse)
        {
            return false;
        }
        var kind = row.Kind;
        if (kind is ESkillKind.Pick2 or ESkillKind.Fall1 or ESkillKind.AnySituation or ESkillKind.Buff or ESkillKind.ShowOwnIn
            or ESkillKind.ShowOwnOut or ESkillKind.PaintTrap or ESkillKind.ShootingBoundary)
        {
            return true;
        }
        if (kind == ESkillKind.Rebound)
        {
            return p.Match?.CanRebound ?? false;
        }
        var situation = p.situation == PlayerSituation.GamingPickBall ? p.Match?.OldSituation ?? 0 : p.situation;
        if (situation is not (PlayerSituation.GamerAttack or PlayerSituation.NPCAttack))
        {
            return false;
        }
        var attacking = (situation == PlayerSituation.GamerAttack) == (p.Team == ETeamKind.Self);
        var holds = p.IsBallOwner;
        if (!attacking)
        {
            return kind switch
            {
                ESkillKind.Steal => !holds && (p.Match?.CanUseStealSkill ?? false) && (p.Match?.CanStealBall ?? false),
                ESkillKind.Block0 => p.Match?.CanBlock ?? false,
                ESkillKind.DunkBlock => p.Match?.CanDunkBlock ?? false,
                ESkillKind.Push or ESkillKind.PushThrough => !holds,
                _ => false,
            };
        }
        return kind switch
        {
            >= ESkillKind.ShotFirst and <= ESkillKind.Layup => holds && !p.IsShootBoundary,
            >= ESkillKind.Dunk and <= ESkillKind.DunkLast => holds && !p.IsPaintTrap,
            ESkillKind.MoveDodge0 or ESkillKind.Elbow0 => holds,
            ESkillKind.Pass => true,
            ESkillKind.Push or ESkillKind.PushThrough => !holds,
            _ => false,
        };
    }

    /// <summary>One of the skill's targets lies within its reach; no targets, no use.</summary>
    public bool CheckTargetDistance(TSkill skill)
    {
        if (getActiveSkillTarget(skill) is not { Count: > 0 } targets)
        {
            return false;
        }
        var any = false;
        foreach (var target in targets)
        {
            any |= checkSkillDistance(skill, target);
        }
        return any;
    }

    /// <summary>The skill's targets by its target kind, found once per skill; none for an unknown skill or a player without active cards.</summary>
    public List<SceneObject>? getActiveSkillTarget(TSkill skill)
    {
        var p = Player;
        if (!p.Attribute.IsHaveActiveSkill || !GameData.DSkillData.TryGetValue(skill.ID, out var row))
        {
            return null;
        }
        if (activeSkillTargets.TryGetValue(skill.ID, out var cached))
        {
            return cached;
        }
        var match = p.Match;
        var own = (int)p.Team;
        var other = p.Team == ETeamKind.Self ? (int)ETeamKind.Npc : (int)ETeamKind.Self;
        SceneObject?[] found = row.TargetKind switch
        {
            ESkillTarget.Self => [p.SceneObject],
            ESkillTarget.OwnBasket => [match?.ShootPointObject(own)],
            ESkillTarget.OtherBasket => [match?.ShootPointObject(other)],
            ESkillTarget.Team => p.GamePlayers.Where(q => q.Team == p.Team).Select(q => (SceneObject?)q.SceneObject).ToArray(),
            ESkillTarget.Opponents or ESkillTarget.PushedOpponents or ESkillTarget.CourtEffect =>
                p.GamePlayers.Where(q => q.Team != p.Team).Select(q => (SceneObject?)q.SceneObject).ToArray(),
            ESkillTarget.Ball => [match?.BallObject],
            _ => [],
        };
        var list = found.OfType<SceneObject>().ToList();
        activeSkillTargets[skill.ID] = list;
        return list;
    }

    /// <summary>The target is within the skill's reach (a basket target measures to the player's shoot point) and the situation fits.</summary>
    public bool checkSkillDistance(TSkill skill, SceneObject target)
    {
        var p = Player;
        if (skill.ID < 1 || !p.Attribute.IsHaveActiveSkill || !GameData.DSkillData.TryGetValue(skill.ID, out var row))
        {
            return false;
        }
        if (target.IsDestroyed)
        {
            return true;
        }
        if (target != p.SceneObject)
        {
            var to = row.TargetKind is ESkillTarget.OwnBasket or ESkillTarget.OtherBasket
                ? p.Match?.GetShootPoint(p.Team) ?? target.Transform.Position
                : target.Transform.Position;
            if (MathUtils.Find2DDis(p.Transform.Position, to) > row.Distance(skill.Lv))
            {
                return false;
            }
        }
        return CheckSkillBaseSituation(skill);
    }

    /// <summary>The court effect of the player's own side that a court skill raises is running already.</summary>
    public bool haveExtraSkill(TSkill skill)
    {
        if (!GameData.DSkillData.TryGetValue(skill.ID, out var row))
        {
            return false;
        }
        var npc = Player.Team == ETeamKind.Npc;
        var name = row.Kind switch
        {
            ESkillKind.PaintTrap => npc ? PlayerBehaviour.PaintTrapLeft : PlayerBehaviour.PaintTrapRight,
            ESkillKind.ShootingBoundary => npc ? PlayerBehaviour.ShootingBoundaryLeft : PlayerBehaviour.ShootingBoundaryRight,
            _ => null,
        };
        return name is not null && SceneObject.Find(PlayerBehaviour.EffectPoolPath + name) is { ActiveInHierarchy: true };
    }

    public bool IsNeedCheckBallOwner(TSkill skill) =>
        GameData.DSkillData.TryGetValue(skill.ID, out var row)
        && (row.Kind is >= ESkillKind.ShotFirst and <= ESkillKind.DunkLast
            or ESkillKind.MoveDodge0 or ESkillKind.Steal or ESkillKind.Push or ESkillKind.PushThrough or ESkillKind.Elbow0);

    public bool IsNeedGetBall(TSkill skill) =>
        GameData.DSkillData.TryGetValue(skill.ID, out var row)
        && row.Kind is >= ESkillKind.ShotFirst and <= ESkillKind.DunkLast or ESkillKind.MoveDodge0 or ESkillKind.Elbow0;

    /// <summary>
    /// Acts in a skill situation: a passive card of the situation's kind may take over with its own state, else the
    /// situation's plain state is requested. True only when a state really started; a passive drawn for a refused
    /// request is given up at once, so it blocks nothing.
    /// </summary>
    public bool DoPassiveSkill(ESkillSituation situation, Vector3 target, float shootDistance = 0f)
    {
        var p = Player;
        if (IsActiveUse || IsPassiveUse || p.rtKind == ERTPlayerKind.ServerControl)
        {
            return false;
        }
        if (situation == ESkillSituation.MoveDodge)
        {
            return DoMoveDodge(target);
        }
        if (SituationKind(situation) is not { } kind)
        {
            return false;
        }
        var shot = situation is ESkillSituation.Shoot0 or ESkillSituation.Shoot1 or ESkillSituation.Shoot2 or ESkillSituation.Shoot3;
        var distance = shot || situation is ESkillSituation.Dunk0 or ESkillSituation.Layup0 ? shootDistance : 0f;
        var defended = shot && (p.Match?.HasDefPlayer(p, ShotDefenderDistance, ShotDefenderAngle) ?? 0) != 0;
        if (situation is ESkillSituation.ShowOwnIn && p.situation != PlayerSituation.SpecialAction)
        {
            return false;
        }
        try
        {
            return StartSituation(situation, kind, target, defended, distance);
        }
        catch (Exception error) when (!World.Current.ThrowHookExceptions)
        {
            // A state that cannot be named or a failing passive must not stop the match; the action counts as taken.
            Log.Error(p.SceneObject.Name + " is no State: " + situation + " or have no PassiveID:" + passiveSkillUsed.ID);
            Log.Exception(error, "Skill situation " + situation);
            return true;
        }
    }

    /// <summary>The state of the situation, a passive card's own when one wins its roll, requested; the passive fires when it took over.</summary>
    private bool StartSituation(ESkillSituation situation, int kind, Vector3 target, bool defended, float distance)
    {
        var p = Player;
        var state = getPassiveSkill(situation, kind, target, defended, distance);
        var passiveOnly = situation is ESkillSituation.Pick0 or ESkillSituation.ShowOwnIn or ESkillSituation.ShowOwnOut;
        if (passiveOnly && !IsPassiveUse)
        {
            return false;
        }
        var started = Request(situation, state, target);
        if (!started)
        {
            passiveSkillUsed = default;
            return false;
        }
        if (IsPass(situation))
        {
            ResetUsePassive();
            return true;
        }
        if ((passiveOnly || state.ToString() != situation.ToString()) && IsPassiveUse)
        {
            p.DoPassive(passiveSkillUsed);
        }
        return true;
    }

    private static bool IsPass(ESkillSituation situation) =>
        situation is ESkillSituation.Pass0 or ESkillSituation.Pass1 or ESkillSituation.Pass2 or ESkillSituation.Pass5;

    /// <summary>Requests the state plainly or turned to the point, as the situation asks.</summary>
    private bool Request(ESkillSituation situation, S state, Vector3 target)
    {
        var p = Player;
        var withTarget = situation switch
        {
            ESkillSituation.Fall1 or ESkillSituation.Elbow0 or ESkillSituation.JumpBall or ESkillSituation.ShowOwnIn
                or ESkillSituation.ShowOwnOut => false,
            ESkillSituation.Pass0 or ESkillSituation.Pass1 or ESkillSituation.Pass2 or ESkillSituation.Pass5 => state.ToString() == situation.ToString(),
            _ => target != Vector3.Zero,
        };
        return withTarget ? p.AniState(state, target) : p.AniState(state, true);
    }

    /// <summary>The passive kind rolled in a situation; none where no passive and no state belong to it.</summary>
    public static int? SituationKind(ESkillSituation situation) => situation switch
    {
        ESkillSituation.MoveDodge => ESkillKind.MoveDodge0,
        ESkillSituation.Block0 => ESkillKind.Block0,
        ESkillSituation.Dunk0 => ESkillKind.Dunk,
        ESkillSituation.Fall1 => ESkillKind.Fall1,
        ESkillSituation.Layup0 => ESkillKind.Layup,
        ESkillSituation.Steal0 => ESkillKind.Steal,
        ESkillSituation.Pass0 or ESkillSituation.Pass1 or ESkillSituation.Pass2 or ESkillSituation.Pass5 => ESkillKind.Pass,
        ESkillSituation.Pick0 => ESkillKind.Pick2,
        ESkillSituation.Push0 => ESkillKind.Push,
        ESkillSituation.Rebound0 => ESkillKind.Rebound,
        ESkillSituation.Elbow0 => ESkillKind.Elbow0,
        ESkillSituation.Shoot0 => ESkillKind.Shoot,
        ESkillSituation.Shoot1 => ESkillKind.NearShoot,
        ESkillSituation.Shoot2 => ESkillKind.UpHand,
        ESkillSituation.Shoot3 => ESkillKind.DownHand,
        ESkillSituation.ShowOwnIn => ESkillKind.ShowOwnIn,
        ESkillSituation.ShowOwnOut => ESkillKind.ShowOwnOut,
        ESkillSituation.JumpBall => ESkillKind.JumpBall,
        ESkillSituation.KnockDown0 => ESkillKind.KnockDown0,
        _ => null,
    };

    /// <summary>The state of the situation: a passive card's state when one wins its roll in an attack situation, else the plain one.</summary>
    public S getPassiveSkill(ESkillSituation situation, int kind, Vector3 v, bool isHaveDefPlayer, float shootDistance)
    {
        var p = Player;
        var fallback = S.Idle;
        if (kind is not (ESkillKind.MoveDodge0 or ESkillKind.Pick2 or ESkillKind.ShowOwnIn or ESkillKind.ShowOwnOut)
            && !Enum.TryParse(situation.ToString(), out fallback))
        {
            Log.Warning("this situation isn't contain EPlayerState:" + situation);
            fallback = S.Idle;
        }
        if (kind == ESkillKind.ShowOwnIn || PlayerSituation.IsGameAttack(p.situation))
        {
            var animation = randomPassive(kind, v, isHaveDefPlayer, shootDistance);
            if (animation.Length == 0)
            {
                return fallback;
            }
            if (Enum.TryParse<S>(animation, out var state))
            {
                return state;
            }
            Log.Error("AnimationName: '" + animation + "'was not found.");
            passiveSkillUsed = default;
            return fallback;
        }
        return kind == ESkillKind.Pass && IsInbounds ? S.Pass50 : fallback;
    }

    public bool IsInbounds => Player.situation is PlayerSituation.GamerInbounds or PlayerSituation.NPCInbounds;

    /// <summary>Rolls the passive cards of a kind by their distance rules and draws one of the winners by weight; its animation, or empty.</summary>
    public string randomPassive(int kind, Vector3 v, bool isHaveDefPlayer, float shootDistance)
    {
        var p = Player;
        passDirect = judgeDirect(MathUtils.FindAngle(p.Transform, v));
        candidates.Clear();
        if (dPassiveSkills.TryGetValue(kind, out var list))
        {
            foreach (var entry in list)
            {
                var reach = GameData.DSkillData.TryGetValue(entry.Skill.ID, out var row) ? row.Distance(entry.Skill.Lv) : 0f;
                if (!Collect(kind, entry, reach, isHaveDefPlayer, shootDistance, p.isMoving))
                {
                    break;
                }
            }
        }
        if (Draw() is not { } drawn)
        {
            return string.Empty;
        }
        passiveSkillUsed = drawn.Skill;
        if (kind == ESkillKind.Pass)
        {
            return getPassAnimation(passDirect);
        }
        return GameData.DSkillData.TryGetValue(drawn.Skill.ID, out var drawnRow) ? drawnRow.Animation ?? string.Empty : string.Empty;
    }

    /// <summary>Adds the entry when its rule lets it in; false ends the scan (a defended close shot of the blocked cards).</summary>
    private bool Collect(int kind, TPassiveType entry, float reach, bool defended, float d, bool moving)
    {
        switch (kind)
        {
            case ESkillKind.NearShoot:
                if (d <= NearShotReach)
                {
                    if (Roll(entry))
                    {
                        if (defended && DefenderEndingNearShots.Contains(entry.Skill.ID))
                        {
                            return false;
                        }
                        candidates.Add(entry);
                    }
                }
                else if (d < reach + NearShotReach)
                {
                    candidates.Add(entry);
                }
                return true;
            case ESkillKind.Layup:
                if (d > NearShotReach && d <= LayupReach)
                {
                    AddOnRoll(entry);
                }
                else if (d > LayupReach && d < reach + LayupReach)
                {
                    candidates.Add(entry);
                }
                return true;
            case ESkillKind.Dunk:
                var limit = moving ? MovingDunkReach : NearShotReach;
                if (d <= limit)
                {
                    AddOnRoll(entry);
                }
                else if (d < reach + limit)
                {
                    candidates.Add(entry);
                }
                return true;
            case ESkillKind.Shoot:
                if (d > NearShotReach && d <= LongShotReach && !moving)
                {
                    AddOnRoll(entry);
                }
                return true;
            default:
                AddOnRoll(entry);
                return true;
        }
    }

    private void AddOnRoll(TPassiveType entry)
    {
        if (Roll(entry))
        {
            candidates.Add(entry);
        }
    }

    /// <summary>The card's rate passes against a draw of 1 to 99.</summary>
    private bool Roll(TPassiveType entry) => entry.Rate >= Random.Next(1, RollMax + 1);

    /// <summary>One of the candidates, by the weight of its rate; a rate of 0 is never drawn.</summary>
    private TPassiveType? Draw()
    {
        var total = candidates.Sum(c => Math.Max(0, c.Rate));
        if (total <= 0)
        {
            return null;
        }
        var pick = Random.Next(total);
        foreach (var c in candidates)
        {
            if (c.Rate <= 0)
            {
                continue;
            }
            if (pick < c.Rate)
            {
                return c;
            }
            pick -= c.Rate;
        }
        return null;
    }

    public static int judgeDirect(float angle) => angle switch
    {
        > -ForwardAngle and < ForwardAngle => EPassDirectState.Forward,
        > -BackAngle and <= -ForwardAngle => EPassDirectState.Left,
        >= ForwardAngle and < BackAngle => EPassDirectState.Right,
        _ => EPassDirectState.Back,
    };

    public string getPassAnimation(int direct)
    {
        if (direct == EPassDirectState.Back)
        {
            return Random.Next(2) == 0 ? nameof(S.Pass6) : nameof(S.Pass9);
        }
        if (direct == EPassDirectState.Left)
        {
            return nameof(S.Pass7);
        }
        return direct == EPassDirectState.Right ? nameof(S.Pass8) : nameof(S.Pass5);
    }

    /// <summary>
    /// The dodge past a close defender of a dribbling ball owner who carries the dodge card and wins its roll: a
    /// sidestep forward and away from the defender, refused near the attacked end.
    /// </summary>
    private bool DoMoveDodge(Vector3 target)
    {
        var p = Player;
        if (!p.IsBallOwner || p.CurrentState is not (>= S.Dribble0 and <= S.Dribble3) || !IsHaveMoveDodge || p.Match is not { } match)
        {
            return false;
        }
        var side = match.HasDefPlayer(p, DodgeDefenderDistance, DodgeDefenderAngle);
        if (side is not (DefenderOnRight or DefenderOnLeft))
        {
            return false;
        }
        getPassiveSkill(ESkillSituation.MoveDodge, ESkillKind.MoveDodge0, target, false, 0f);
        if (!IsPassiveUse)
        {
            return false;
        }
        var z = p.Transform.Position.Z;
        if (p.Team == ETeamKind.Self ? z >= DodgeEndLimit : z <= -DodgeEndLimit)
        {
            passiveSkillUsed = default;
            return false;
        }
        var shootPoint = match.GetShootPoint(p.Team);
        p.LookAt(shootPoint.X, shootPoint.Z);
        p.CoolDownCrossover = DodgeCoolDown;
        if (!p.AniState(side == DefenderOnRight ? S.MoveDodge0 : S.MoveDodge1, true))
        {
            passiveSkillUsed = default;
            return false;
        }
        var forward = p.Team == ETeamKind.Self ? DodgeForward : -DodgeForward;
        Tween.MoveZ(p.Transform, z + forward, DodgeForwardSeconds).SetEase(Ease.Linear);
        Tween.MoveX(p.Transform, p.Transform.Position.X + (side == DefenderOnRight ? -DodgeSide : DodgeSide), DodgeSideSeconds).SetEase(Ease.Linear);
        p.DoPassive(passiveSkillUsed);
        return true;
    }

    public void AddSkillAttribute(int skillID, int kind, int attrKind, float value, float lifetime) =>
        executePlayer?.PlayerSkillAttribute.AddSkillAttribute(skillID, kind, attrKind, value, lifetime);

    public void ShowDialog(int index, int kind)
    {
        if (executePlayer is { } player)
        {
            SkillDisplay.Get.ShowDialog(player, index, kind);
        }
    }
}
