using System.Numerics;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.AI;
using Courtside.Client.Players;
using Courtside.Engine.Physics;

namespace Courtside.Client.Match;

public sealed partial class GameController
{
    public const float StealButtonLock = 1f;
    public const float GlowFanAngle = 180f;
    public const int MinStealChance = 10;
    public const int MaxStealChance = 70;
    public const float NearHoopDistance = 6f;
    public const int NearHoopStealBonus = 20;
    public const float NearHoopStealAngle = 180f;
    public const float FarStealAngle = 90f;
    public const float BlockReach = 5f;
    public const float BlockAngle = 70f;
    public const float BlockJumpAngle = 70f;
    public const float BlockOwnerHeight = 3f;
    public const float BlockBallHeight = 5f;
    public const float BlockJumpDrift = 2.5f;

    /// <summary>The steal button's lock in seconds, counted down by the physics step.</summary>
    public float StealBtnLiftTime = StealButtonLock;

    public bool IsBlocking => PlayerList.Exists(p => p.IsBlock);

    /// <summary>Whether the steal skills have something to act on: a holder, a pass or a shot.</summary>
    public bool CanUseStealSkill
    {
        get
        {
            if (Passer is null && Catcher is null && BallOwner is null && Shooter is null)
            {
                return false;
            }
            if (Passer is not null && Catcher is null && BallOwner is null)
            {
                return Shooter is not null;
            }
            return true;
        }
    }

    /// <summary>The steal button: the controlled player reaches for the ball; the steal is decided at his steal moment.</summary>
    public bool DoSteal()
    {
        if (StealBtnLiftTime > 0f || !IsStart || Joysticker is not { } joy || IsTeeSituation)
        {
            return false;
        }
        StealBtnLiftTime = StealButtonLock;
        return StealAttempt(joy);
    }

    /// <summary>A player reaches for the ball: towards an opposing holder, or without a target.</summary>
    public bool StealAttempt(PlayerBehaviour player)
    {
        if (BallOwner is { } owner && owner.Team != player.Team)
        {
            player.LookAt(owner.Transform.Position.X, owner.Transform.Position.Z);
            return DoPassiveSkill(player, ESkillSituation.Steal0, owner.Transform.Position);
        }
        return DoPassiveSkill(player, ESkillSituation.Steal0, Vector3.Zero);
    }

    /// <summary>
    /// The player's steal window is open: the owner inside his fan loses the ball when the steal roll wins; a lost
    /// roll may light the ball up for the punish time, and a lit ball is taken at once from a wider fan.
    /// </summary>
    public bool OnStealMoment(PlayerBehaviour player, float dis, float angle)
    {
        var glowing = CourtMgr.IsExist && CourtMgr.Get.RealBall.IsBallSFXEnabled;
        var reach = glowing ? 2f * dis : dis;
        var opening = glowing ? GlowFanAngle : angle;
        if (BallOwner is not { } owner || owner == player || owner.Invincible.IsOn || Shooter is { IsShooting: true }
            || IsDunk || !player.Transform.IsInFanArea(owner.Transform.Position, reach, opening))
        {
            return false;
        }
        if (glowing)
        {
            return stealSuccess(player);
        }
        var c = StealChance(player.Attribute.Steal, owner.Attribute.Dribble);
        var near = Vector3.Distance(owner.Transform.Position, HoodPosition(owner.Team)) <= NearHoopDistance;
        var r = Roll();
        var seen = MathF.Abs(MathUtils.FindAngle(player.Transform, owner.Transform.Position));
        if (r <= c + (near ? NearHoopStealBonus : 0) && seen <= (near ? NearHoopStealAngle : FarStealAngle) && stealSuccess(player))
        {
            return true;
        }
        if (Roll() <= c && CourtMgr.IsExist)
        {
            CourtMgr.Get.RealBall.ShowBallSFX(player.Attr.PunishTime);
        }
        player.IsStealCalculate = false;
        return false;
    }

    /// <summary>The steal chance of a rating against the owner's dribble, held between 10 and 70.</summary>
    public static int StealChance(float steal, float dribble) =>
        Math.Clamp((int)MathF.Round(steal - dribble, MidpointRounding.AwayFromZero), MinStealChance, MaxStealChance);

    /// <summary>The ball goes from its owner to the stealer, when the owner takes the robbed state.</summary>
    public bool stealSuccess(PlayerBehaviour player)
    {
        if (BallOwner is not { } owner || !owner.AniState(EPlayerState.GotSteal, true))
        {
            return false;
        }
        player.IsStealCalculate = false;
        owner.SetAnger(GameConst.DelAnger_Stealed);
        SetBall(player, true);
        ShowWord(EShowWordType.Steal, (int)player.Team, player.SceneObject);
        RecordOf(player).Steal++;
        IsGameFinish();
        return true;
    }

    /// <summary>The robbed owner's animation lets the ball go.</summary>
    public bool onGotSteal(PlayerBehaviour player)
    {
        if (BallOwner != player)
        {
            return false;
        }
        doDropBall(player);
        return true;
    }

    /// <summary>The block button: a block catch, a rebound during rebound time, or a block towards the shooter or owner.</summary>
    public bool DoBlock()
    {
        if (!IsStart || IsTeeSituation || Joysticker is not { } joy)
        {
            return false;
        }
        if (joy.IsBlock && joy.IsPerfectBlockCatch)
        {
            // The block press grades the blocker's bar, unless the tutorial's perfect-moment pause still waits.
            if (TimingBar.Current.WaitPauseEvent)
            {
                return false;
            }
            joy.AniState(EPlayerState.BlockCatch, true);
            TimingBar.Current.ClickStop(joy.PlayerIndex);
            return true;
        }
        if (Shooter is { } shooter)
        {
            return IsReboundTime ? Rebound(joy) : DoPassiveSkill(joy, ESkillSituation.Block0, shooter.Transform.Position);
        }
        if (BallOwner is { } owner)
        {
            joy.LookAt(owner.Transform.Position.X, owner.Transform.Position.Z);
            return DoPassiveSkill(joy, ESkillSituation.Block0, owner.Transform.Position);
        }
        if (InReboundDistance(joy) && IsReboundTime && TestMode == EGameTest.None)
        {
            return Rebound(joy);
        }
        return joy.AniState(EPlayerState.Block0, true);
    }

    public bool InReboundDistance(PlayerBehaviour player) =>
        BallTransform is { } ball && MathUtils.Find2DDis(player.Transform.Position, ball.Position) <= GameConst.ReboundDistance;

    public bool OnBlockMoment(PlayerBehaviour player)
    {
        if (player is null)
        {
            return false;
        }
        if (TutorialRunning)
        {
            GamePlayTutorial.Get.CheckShooting(player);
            return false;
        }
        defBlock(player, false);
        return true;
    }

    public bool OnFakeShootBlockMoment(PlayerBehaviour player)
    {
        if (player is null)
        {
            return false;
        }
        defBlock(player, true);
        return true;
    }

    /// <summary>The AI defenders in front of a shooter react: the first in the front-most order whose roll wins jumps to block.</summary>
    public void defBlock(PlayerBehaviour attacker, bool isFakeShoot)
    {
        if (PlayerList.Count == 0 || isPassing || IsBlocking || findPlayerDisData(attacker, false, true) is not { } order)
        {
            return;
        }
        foreach (var entry in order)
        {
            var d = entry.Player;
            if (d == attacker || d.Team == attacker.Team || !d.AIing || d.IsSteal || d.IsPush
                || GetDis(d, attacker) > BlockReach
                || MathF.Abs(MathUtils.FindAngle(attacker.Transform, d.Transform.Position)) > BlockAngle)
            {
                continue;
            }
            var rate = isFakeShoot ? d.Attr.FaketBlockRate : d.Attr.BlockRate;
            if (!(rate > Roll()) || !DoPassiveSkill(d, ESkillSituation.Block0, attacker.Transform.Position))
            {
                continue;
            }
            if (isFakeShoot)
            {
                RecordOf(d).BeFake++;
            }
            return;
        }
    }

    /// <summary>The block jump's flight: up to a far owner, up to a ball in the air, or straight up.</summary>
    public bool OnBlockJump(PlayerBehaviour player)
    {
        if (player.PlayerRigidbody is not { } body)
        {
            return false;
        }
        var position = player.Transform.Position;
        if (BallOwner is { } owner && Vector3.Distance(position, owner.Transform.Position) >= BlockReach)
        {
            var o = owner.Transform.Position;
            body.Velocity = GameFunction.GetVelocity(position, new Vector3(o.X, BlockOwnerHeight, o.Z), BlockJumpAngle, 0f);
            return true;
        }
        if (BallOwner is null && Shooter is not null && BallTransform is { } ball && Vector3.Distance(position, ball.Position) < BlockReach)
        {
            var b = ball.Position;
            body.Velocity = GameFunction.GetVelocity(position, new Vector3(b.X, BlockBallHeight, b.Z), BlockJumpAngle, 0f);
            return true;
        }
        var drift = body.Velocity == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(body.Velocity) / BlockJumpDrift;
        body.AddForce((Transform.Up * player.JumpHight) + drift, ForceMode.Force);
        return true;
    }

    /// <summary>
    /// A player's opponents (three slots) or teammates (two; none under three players) with their floor distance or the
    /// absolute angle at which he sees them, nearest first; equal values keep list order.
    /// </summary>
    public List<TPlayerDisData>? findPlayerDisData(PlayerBehaviour player, bool isSameTeam, bool angle)
    {
        if (isSameTeam && PlayerList.Count < PlayersPerSide)
        {
            return null;
        }
        var slots = isSameTeam ? PlayerList.Count - 1 : PlayerList.Count / 2;
        var list = new List<TPlayerDisData>(slots);
        foreach (var candidate in PlayerList)
        {
            if (list.Count == slots)
            {
                break;
            }
            var wanted = isSameTeam ? candidate.Team == player.Team && candidate != player : candidate.Team != player.Team;
            if (!wanted)
            {
                continue;
            }
            var value = angle ? MathF.Abs(MathUtils.FindAngle(player.Transform, candidate.Transform.Position)) : GetDis(candidate, player);
            list.Add(new TPlayerDisData(candidate, value));
        }
        for (var i = 1; i < list.Count; i++)
        {
            for (var j = i; j > 0 && list[j - 1].Distance > list[j].Distance; j--)
            {
                (list[j - 1], list[j]) = (list[j], list[j - 1]);
            }
        }
        return list;
    }

    /// <summary>The floor distance between two players; -1 when either is missing or both are the same.</summary>
    public float GetDis(PlayerBehaviour? player1, PlayerBehaviour? player2)
    {
        if (player1 is null || player2 is null || player1 == player2)
        {
            return -1f;
        }
        return MathUtils.Find2DDis(player1.Transform.Position, player2.Transform.Position);
    }

    /// <summary>The hood a side attacks; its shoot point when the court has no hood object.</summary>
    private static Vector3 HoodPosition(ETeamKind team)
    {
        if (!CourtMgr.IsExist)
        {
            return Vector3.Zero;
        }
        var court = CourtMgr.Get;
        return court.Hood[court.SideIndex((int)team)] is { } hood ? hood.Transform.Position : court.GetShootPoint(team);
    }
}
