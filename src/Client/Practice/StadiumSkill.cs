/*
 * Decides which animation state a practice player's action plays and whether his active skill may
 * be used. initSkillController must run first: it sets the player, sorts his passive cards by kind
 * and ties the weighted draw to Random. DoPassiveSkill then maps a situation to a card kind,
 * getPassiveSkill and randomPassive filter and draw the cards, and the chosen state goes to the
 * player's AniState. A drawn card stays in passiveSkillUsed and blocks further actions until it is
 * reset. Active skills take a separate path, from CanDoSkill through a cached target list to a
 * distance check.
 */
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.AI;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Engine.Core;
using Courtside.Wire;
using S = Courtside.Client.Players.EPlayerState;
using TPassiveType = Courtside.Client.Match.SkillController.TPassiveType;

namespace Courtside.Client.Practice;

/// <summary>The passive skill called when one fired.</summary>
public delegate void DoPassiveDelegate(TSkill skill);

/// <summary>
/// The skill logic of a practice player: his passive cards by kind, the draw that lets one take over an action, the
/// active and passive skill in use, and whether an active skill reaches its target. All actions are asked through
/// <see cref="DoPassiveSkill"/>, which plays a passive card's animation or the plain one.
/// </summary>
public sealed class StadiumSkill : Component
{
    public const int RollMax = 99;
    public const float NearShotBase = 3f;
    public const float LayupBase = 7f;
    public const float MovingDunkBase = 6f;
    public const float LongShot = 15f;

    public DoPassiveDelegate? DoPassive;
    public StadiumPlayer? executePlayer;
    public Transform? ShootPoint;
    public Transform? RealBall;
    public int passDirect = EPassDirectState.Forward;
    /// <summary>
    /// Keyed by the target kind written as a number, so skills with the same target kind share one
    /// list.
    /// </summary>
    public readonly Dictionary<string, List<SceneObject>> activeSkillTargets = new();
    public readonly Dictionary<int, List<TPassiveType>> DPassiveSkills = new();
    public readonly Dictionary<int, List<TPassiveType>> DExtraPassiveSkills = new();
    public TSkill activeSkillUsed;
    public TSkill passiveSkillUsed;
    public int MoveDodgeRate;
    public bool isShootDunk;
    private readonly WeightedRandomizer<TPassiveType> draw = new();

    /// <summary>The rolls and draws; the controller hands its own seeded source.</summary>
    public Random Random = new();

    /// <summary>
    /// In use means that the ID has a row in the skill table; resetting the field to default, with
    /// ID 0, is how a skill is ended.
    /// </summary>
    public bool IsActiveUse => GameData.DSkillData.ContainsKey(activeSkillUsed.ID);

    public bool IsPassiveUse => GameData.DSkillData.ContainsKey(passiveSkillUsed.ID);

    public TSkill ActiveSkillUsed
    {
        set
        {
            activeSkillUsed = value;
            // Set only for a known skill whose kind lies from ShotFirst to DunkLast, both
            // included. Writing the activeSkillUsed field directly bypasses this flag.
            isShootDunk = value.ID != 0 && GameData.DSkillData.TryGetValue(value.ID, out var row) && row.Kind is >= ESkillKind.ShotFirst and <= ESkillKind.DunkLast;
        }
    }

    public void ResetUseSkill()
    {
        isShootDunk = false;
        activeSkillUsed = default;
        passiveSkillUsed = default;
    }

    /// <summary>
    /// Leaves isShootDunk and the passive skill as they are, unlike ResetUseSkill.
    /// </summary>
    public void ResetUseActive() => activeSkillUsed = default;

    /// <summary>The passive cards of the player's record by kind; the ones with a reach also in the extra table.</summary>
    public void initSkillController(StadiumPlayer player)
    {
        DPassiveSkills.Clear();
        DExtraPassiveSkills.Clear();
        activeSkillTargets.Clear();
        executePlayer = player;
        // The provider reads Random at each draw, so a source assigned later still takes effect,
        // and one seed governs both rolls and draws.
        draw.Provider = new RandomProvider(this);
        if (!player.Data.IsHaveActiveSkill)
        {
            PracticeScreens.Current.ShowSkillsLocked();
        }
        foreach (var card in player.Data.SkillCards ?? [])
        {
            // Cards without a table row and active skills are skipped; only passive ones enter the
            // draw tables.
            if (!GameData.DSkillData.TryGetValue(card.ID, out var row) || GameFunction.IsActiveSkill(card.ID))
            {
                continue;
            }
            if (row.Kind == ESkillKind.MoveDodge0)
            {
                // With several dodge cards the last one in the record sets the rate.
                MoveDodgeRate = row.Rate(card.Lv);
            }
            var entry = new TPassiveType(new TSkill { ID = card.ID, Lv = card.Lv }, row.Rate(card.Lv));
            Add(DPassiveSkills, row.Kind, entry);
            if (row.Distance(card.Lv) > 0f)
            {
                Add(DExtraPassiveSkills, row.Kind, entry);
            }
        }
    }

    private static void Add(Dictionary<int, List<TPassiveType>> table, int kind, TPassiveType entry)
    {
        if (!table.TryGetValue(kind, out var list))
        {
            table[kind] = list = new List<TPassiveType>();
        }
        list.Add(entry);
    }

    /// <summary>Starts an action of the situation: a passive card's state when one wins, else the situation's own.</summary>
    public bool DoPassiveSkill(ESkillSituation state, Vector3 v, float shootDistance = 0f)
    {
        // One skill at a time: a running active or passive skill refuses every new action here.
        if (IsActiveUse || IsPassiveUse || DoPassive is null || executePlayer is not { } p)
        {
            return false;
        }
        if (state is ESkillSituation.MoveDodge or ESkillSituation.ShowOwnIn or ESkillSituation.Fall2 || SkillController.SituationKind(state) is not { } kind)
        {
            return false;
        }
        var shot = state is ESkillSituation.Dunk0 or ESkillSituation.Layup0 or (>= ESkillSituation.Shoot0 and <= ESkillSituation.Shoot3);
        // Only these situations hand their point to the draw, where it gives the pass direction;
        // the others pass zero.
        var drawPoint = state is ESkillSituation.Block0 or ESkillSituation.Dunk0 or ESkillSituation.Pick0 or ESkillSituation.Shoot0
            or ESkillSituation.Pass0 or ESkillSituation.Pass1 or ESkillSituation.Pass2 or ESkillSituation.Pass5 ? v : Vector3.Zero;
        var result = getPassiveSkill(state, kind, drawPoint, shot ? shootDistance : 0f);
        if ((state is ESkillSituation.Pick0 or ESkillSituation.ShowOwnOut) && result == S.Idle)
        {
            // The draw may already have stored a card, which would block later actions if it were
            // left set.
            passiveSkillUsed = default;
            return false;
        }
        // Chooses the AniState overload without a point. For passes that is the case when a card
        // changed the state: Pass0 turned into Pass7 ignores v, while a state that keeps the
        // situation's name still receives v.
        var plain = state switch
        {
            ESkillSituation.Fall1 or ESkillSituation.Elbow0 or ESkillSituation.JumpBall or ESkillSituation.ShowOwnOut => true,
            ESkillSituation.Pass0 or ESkillSituation.Pass1 or ESkillSituation.Pass2 or ESkillSituation.Pass5 => result.ToString() != state.ToString(),
            ESkillSituation.Push0 => v == Vector3.Zero,
            _ => false,
        };
        var started = plain ? p.AniState(result, true) : p.AniState(result, v);
        // A refused state must release the drawn card. ShowOwnOut is the exception: it carries on
        // and returns true even when AniState refuses.
        if (!started && state != ESkillSituation.ShowOwnOut)
        {
            passiveSkillUsed = default;
            return false;
        }
        if (IsPassiveUse)
        {
            DoPassive(passiveSkillUsed);
        }
        return true;
    }

    public S getPassiveSkill(ESkillSituation situation, int kind, Vector3 v, float shootDistance)
    {
        // The situation's name is looked up as a player state, so Shoot0 falls back to the state
        // Shoot0. The two enums must keep matching names, or the fallback becomes Idle.
        var fallback = kind is ESkillKind.MoveDodge0 or ESkillKind.Pick2 or ESkillKind.ShowOwnIn or ESkillKind.ShowOwnOut
            || !Enum.TryParse<S>(situation.ToString(), out var named) ? S.Idle : named;
        var animation = randomPassive(kind, v, shootDistance);
        return animation.Length > 0 && Enum.TryParse<S>(animation, out var state) ? state : fallback;
    }

    /// <summary>Rolls the kind's cards by their distance rules and draws one of the candidates by its rate; its animation, or empty.</summary>
    public string randomPassive(int kind, Vector3 v, float shootDistance)
    {
        var p = executePlayer!;
        // Set before the card lookup, so passDirect is updated even when the player has no card of
        // this kind.
        passDirect = SkillController.judgeDirect(MathUtils.FindAngle(p.Transform, v));
        if (!DPassiveSkills.TryGetValue(kind, out var list))
        {
            return string.Empty;
        }
        draw.Clear();
        var d = shootDistance;
        foreach (var entry in list)
        {
            var reach = GameData.DSkillData.TryGetValue(entry.Skill.ID, out var row) ? row.Distance(entry.Skill.Lv) : 0f;
            if (entry.Rate > 0 && IsCandidate(kind, entry, reach, d, p.isMoving))
            {
                // The rate counts again as weight: candidates with rates 30 and 60 are drawn about
                // one time and two times in three.
                draw.AddOrUpdate(entry, entry.Rate);
            }
        }
        if (draw.IsEmpty)
        {
            return string.Empty;
        }
        var picked = draw.GetNext();
        passiveSkillUsed = picked.Skill;
        // A pass card's animation follows the direction of the target, not its table row; backward
        // passes pick one of two states evenly.
        if (kind == ESkillKind.Pass)
        {
            return passDirect == EPassDirectState.Back ? (Random.Next(2) == 0 ? nameof(S.Pass6) : nameof(S.Pass9))
                : passDirect == EPassDirectState.Left ? nameof(S.Pass7)
                : passDirect == EPassDirectState.Right ? nameof(S.Pass8) : nameof(S.Pass5);
        }
        return GameData.DSkillData.TryGetValue(picked.Skill.ID, out var pickedRow) ? pickedRow.Animation ?? string.Empty : string.Empty;
    }

    /// <summary>
    /// Inside the base distance a card must win its roll; beyond it, reach alone decides, without a
    /// roll. A layup card with reach 2 rolls at distance 5, qualifies outright at 8 and fails at 9,
    /// as it does at 3 or less. Shoot cards ignore reach and need a standing player.
    /// </summary>
    private bool IsCandidate(int kind, TPassiveType entry, float reach, float d, bool moving) => kind switch
    {
        ESkillKind.Shoot => d > NearShotBase && d <= LongShot && !moving && Roll(entry),
        ESkillKind.NearShoot => d <= NearShotBase ? Roll(entry) : d < reach + NearShotBase,
        ESkillKind.Layup => d > NearShotBase && (d <= LayupBase ? Roll(entry) : d < reach + LayupBase),
        ESkillKind.Dunk => moving
            ? (d <= MovingDunkBase ? Roll(entry) : d < reach + MovingDunkBase)
            : (d <= NearShotBase ? Roll(entry) : d < reach + NearShotBase),
        _ => Roll(entry),
    };

    /// <summary>
    /// Next excludes its upper bound, so the roll runs from 1 to 99: rate 30 wins 30 times in 99,
    /// and 99 or more wins each time.
    /// </summary>
    private bool Roll(TPassiveType entry) => Random.Next(1, RollMax + 1) <= entry.Rate;

    /// <summary>Whether the skill reaches a target, the player stands on the ground and no court effect of its kind still shows.</summary>
    public bool CanDoSkill(TSkill tSkill)
    {
        if (executePlayer is not { IsInGround: true } || !CheckTargetDistance(tSkill))
        {
            return false;
        }
        if (!GameData.DSkillData.TryGetValue(tSkill.ID, out var row))
        {
            return true;
        }
        var lingering = row.Kind switch
        {
            ESkillKind.PaintTrap => PlayerBehaviour.PaintTrapLeft,
            ESkillKind.ShootingBoundary => PlayerBehaviour.ShootingBoundaryLeft,
            _ => null,
        };
        // Only the two court-effect kinds can be held back here, while their effect object is
        // found active in the scene.
        return lingering is null || SceneObject.Find(PlayerBehaviour.EffectPoolPath + lingering) is not { ActiveInHierarchy: true };
    }

    /// <summary>
    /// A null or empty target list counts as out of reach.
    /// </summary>
    public bool CheckTargetDistance(TSkill skill) => getActiveSkillTarget(skill) is { } targets && targets.Exists(t => checkSkillDistance(skill, t));

    public List<SceneObject>? getActiveSkillTarget(TSkill skill)
    {
        if (executePlayer is not { } p || !p.Data.IsHaveActiveSkill || !GameData.DSkillData.TryGetValue(skill.ID, out var row))
        {
            return null;
        }
        var key = row.TargetKind.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // The list is built on first request and kept until the next initSkillController, so
        // ShootPoint and RealBall must be set before then or an empty list is cached. Callers
        // receive the cached list itself; changing it changes later checks.
        if (!activeSkillTargets.TryGetValue(key, out var list))
        {
            list = row.TargetKind switch
            {
                ESkillTarget.Self or ESkillTarget.Team or ESkillTarget.Opponents or ESkillTarget.PushedOpponents or ESkillTarget.CourtEffect => [p.SceneObject],
                ESkillTarget.OwnBasket or ESkillTarget.OtherBasket when ShootPoint is not null => [ShootPoint.SceneObject],
                ESkillTarget.Ball when RealBall is not null => [RealBall.SceneObject],
                _ => [],
            };
            activeSkillTargets[key] = list;
        }
        return list;
    }

    public bool checkSkillDistance(TSkill skill, SceneObject? target)
    {
        if (skill.ID < 1 || executePlayer is not { } p || !p.Data.IsHaveActiveSkill || !GameData.DSkillData.TryGetValue(skill.ID, out var row))
        {
            return false;
        }
        // No target means nothing to measure, so a valid skill passes.
        if (target is null)
        {
            return true;
        }
        // Basket skills measure to ShootPoint, whatever target was passed. The limit is inclusive,
        // and a skill on the player himself has distance 0, so it passes with any reach from 0 up.
        var to = row.TargetKind is ESkillTarget.OwnBasket or ESkillTarget.OtherBasket && ShootPoint is not null ? ShootPoint.Position : target.Transform.Position;
        return MathUtils.Find2DDis(p.Transform.Position, to) <= row.Distance(skill.Lv);
    }

    protected override void OnDestroy()
    {
        DPassiveSkills.Clear();
        DExtraPassiveSkills.Clear();
        activeSkillTargets.Clear();
    }

    /// <summary>The draws of the weighted choice, from the component's own source.</summary>
    private sealed class RandomProvider(StadiumSkill owner) : Foundation.Chanceloom.IRandomizationProvider
    {
        public double NextRandomValue() => owner.Random.NextDouble();
    }
}
