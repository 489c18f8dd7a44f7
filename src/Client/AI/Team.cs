using System.Numerics;
using System.Text;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;

namespace Courtside.Client.AI;

/// <summary>
/// One side as the AI sees it: its players, the other side's as opponents, its home spots, and the floor-plane
/// questions the AI asks about them.
/// </summary>
public sealed class Team
{
    private readonly ETeamKind mTeamKind;
    private readonly List<PlayerAI> mPlayers = new();
    private readonly List<PlayerAI> mOpponentPlayers = new();
    private readonly Dictionary<EPlayerPostion, Vector2> mHomePositions;
    private readonly StringBuilder mBuilder = new();
    private readonly List<PlayerAI> mGetPlayerAIs = new();
    private readonly List<PlayerAI> mCandidates = new();

    public Team(ETeamKind teamKind, IReadOnlyDictionary<EPlayerPostion, Vector2> homePositions)
    {
        mTeamKind = teamKind;
        mHomePositions = new Dictionary<EPlayerPostion, Vector2>(homePositions);
    }

    public ETeamKind TeamKind => mTeamKind;

    public IReadOnlyList<PlayerAI> Players => mPlayers;

    public IReadOnlyList<PlayerAI> OpponentPlayers => mOpponentPlayers;

    public void Clear()
    {
        mPlayers.Clear();
        mOpponentPlayers.Clear();
    }

    /// <summary>Adds one of the side's players; the player's AI then belongs to this side.</summary>
    public void AddPlayer(PlayerAI player)
    {
        mPlayers.Add(player);
        player.Team = this;
    }

    public void AddOpponentPlayer(PlayerAI player) => mOpponentPlayers.Add(player);

    /// <summary>The side's player nearest the match ball on the floor (the first of equals); none when nobody is left.</summary>
    public PlayerAI? FindNearBallPlayer(PlayerAI? excluded = null) =>
        CourtMgr.IsExist ? FindNearBallPlayer(CourtMgr.Get.RealBall.Transform, excluded) : null;

    /// <summary>The side's player nearest the given ball on the floor (the first of equals); none when nobody is left.</summary>
    public PlayerAI? FindNearBallPlayer(Transform ball, PlayerAI? excluded = null)
    {
        PlayerAI? best = null;
        var bestDis = float.MaxValue;
        foreach (var player in mPlayers)
        {
            if (player == excluded)
            {
                continue;
            }
            var dis = MathUtils.Find2DDis(player.Transform.Position, ball.Position);
            if (best is null || dis < bestDis)
            {
                bestDis = dis;
                best = player;
            }
        }
        return best;
    }

    /// <summary>The opponent nearest the point on the floor, the first of equals; none without opponents.</summary>
    public PlayerAI? FindNearestOpponentPlayer(Vector3 position)
    {
        PlayerAI? best = null;
        var bestDis = float.MaxValue;
        foreach (var opponent in mOpponentPlayers)
        {
            var dis = MathUtils.Find2DDis(position, opponent.Transform.Position);
            if (best is null || dis < bestDis)
            {
                bestDis = dis;
                best = opponent;
            }
        }
        return best;
    }

    /// <summary>
    /// The opponents within the floor distance of the point, in opponent order. The list is reused by every call:
    /// copy it to keep it past the next one.
    /// </summary>
    public List<PlayerAI> FindOpponentPlayers(Vector3 position, float distance)
    {
        mGetPlayerAIs.Clear();
        foreach (var opponent in mOpponentPlayers)
        {
            if (MathUtils.Find2DDis(position, opponent.Transform.Position) <= distance)
            {
                mGetPlayerAIs.Add(opponent);
            }
        }
        return mGetPlayerAIs;
    }

    /// <summary>The point lies in the half this side attacks, up to a metre behind the half line.</summary>
    public bool IsInFrontCourt(Vector3 position)
    {
        var acrossCourt = MathF.Abs(position.X) <= AIConst.CourtHalfWidth;
        return mTeamKind switch
        {
            ETeamKind.Self => acrossCourt && position.Z >= -AIConst.FrontCourtMargin && position.Z <= AIConst.CourtHalfLength,
            ETeamKind.Npc => acrossCourt && position.Z >= -AIConst.CourtHalfLength && position.Z <= AIConst.FrontCourtMargin,
            _ => false,
        };
    }

    /// <summary>The point lies in the paint in front of the basket this side defends.</summary>
    public bool IsInDefPaint(Vector3 position)
    {
        if (MathF.Abs(position.X) > AIConst.PaintHalfWidth)
        {
            return false;
        }
        return mTeamKind switch
        {
            ETeamKind.Self => position.Z >= -AIConst.PaintFarZ && position.Z <= -AIConst.PaintNearZ,
            ETeamKind.Npc => position.Z >= AIConst.PaintNearZ && position.Z <= AIConst.PaintFarZ,
            _ => false,
        };
    }

    /// <summary>The shoot point of the basket this side attacks.</summary>
    public Vector3 GetShootPoint() => CourtMgr.Get.GetShootPointPosition((int)mTeamKind);

    /// <summary>
    /// The unsigned floor angle at the attacker between the way to this side's shoot point and the way to the
    /// defender: 0 when the defender stands straight between the attacker and the basket.
    /// </summary>
    public float FindAttackAngle(Vector3 attacker, Vector3 defender)
    {
        var at = MathUtils.Convert2D(attacker);
        var toBasket = MathUtils.Convert2D(GetShootPoint()) - at;
        var toDefender = MathUtils.Convert2D(defender) - at;
        var lengths = toBasket.Length() * toDefender.Length();
        if (lengths <= 0f)
        {
            return 0f;
        }
        var cos = Math.Clamp(Vector2.Dot(toBasket, toDefender) / lengths, -1f, 1f);
        return MathF.Acos(cos) * MathUtils.Rad2Deg;
    }

    /// <summary>The first opponent within the distance whose attack angle at the player is at most the angle; both limits count.</summary>
    public bool FindDefPlayer(PlayerAI player, float distance, float angle, out PlayerAI? defender)
    {
        var at = player.Transform.Position;
        foreach (var opponent in mOpponentPlayers)
        {
            var there = opponent.Transform.Position;
            if (FindAttackAngle(at, there) <= angle && MathUtils.Find2DDis(at, there) <= distance)
            {
                defender = opponent;
                return true;
            }
        }
        defender = null;
        return false;
    }

    public bool HasDefPlayer(PlayerAI player, float distance, float angle) => FindDefPlayer(player, distance, angle, out _);

    /// <summary>
    /// A team-mate to pass to, drawn uniformly among the side's other players; a drawn one without an active skill
    /// gives way to the first other team-mate that has one. None when the side has nobody else.
    /// </summary>
    public PlayerAI? RandomSameTeamPlayer(PlayerAI? excluded)
    {
        if (excluded?.Player is { } left && left.Team != mTeamKind)
        {
            Log.Warning("Except Player isn't same team player");
        }
        mCandidates.Clear();
        foreach (var player in mPlayers)
        {
            if (player != excluded)
            {
                mCandidates.Add(player);
            }
        }
        if (mCandidates.Count == 0)
        {
            return null;
        }
        var drawn = mCandidates[AIRandom.Index(mCandidates.Count)];
        if (HasActiveSkill(drawn))
        {
            return drawn;
        }
        foreach (var player in mPlayers)
        {
            if (player != excluded && player != drawn && HasActiveSkill(player))
            {
                return player;
            }
        }
        return drawn;
    }

    /// <summary>Every opponent is at least three metres farther from the basket this side attacks than the point.</summary>
    public bool IsAllOpponentsBehindMe(Vector3 position)
    {
        var basket = GetShootPoint();
        var mine = MathUtils.Find2DDis(position, basket);
        foreach (var opponent in mOpponentPlayers)
        {
            if (MathUtils.Find2DDis(opponent.Transform.Position, basket) < mine + AIConst.BehindMeMargin)
            {
                return false;
            }
        }
        return true;
    }

    public Vector2 GetHomePosition(EPlayerPostion position) => mHomePositions[position];

    public bool IsNearHomePosition(PlayerBehaviour player) =>
        IsNearHomePosition((EPlayerPostion)player.Postion, player.Transform.Position);

    public bool IsNearHomePosition(EPlayerPostion position, Vector3 point) =>
        Vector2.Distance(MathUtils.Convert2D(point), mHomePositions[position]) <= AIConst.NearHomePositionDis;

    /// <summary>
    /// The mover takes the new target as its mark; the first team-mate that marked the new target takes the mover's
    /// old mark instead.
    /// </summary>
    public void ChangeDefPlayer(PlayerAI mover, PlayerAI newTarget)
    {
        if (mover.Player is not { } moving || newTarget.Player is not { } target)
        {
            return;
        }
        var oldMark = moving.DefPlayer;
        moving.DefPlayer = target;
        foreach (var player in mPlayers)
        {
            if (player == mover || player.Player is not { } mate)
            {
                continue;
            }
            if (mate.DefPlayer == target)
            {
                mate.DefPlayer = oldMark;
                return;
            }
        }
    }

    public override string ToString()
    {
        mBuilder.Clear();
        mBuilder.AppendLine();
        mBuilder.AppendFormat("Team:{0}, ", mTeamKind);
        foreach (var player in mPlayers)
        {
            mBuilder.AppendLine();
            mBuilder.AppendFormat("{0}", player);
        }
        mBuilder.AppendLine();
        return mBuilder.ToString();
    }

    private static bool HasActiveSkill(PlayerAI player) => player.Player is { } p && p.Attribute.IsHaveActiveSkill;
}
