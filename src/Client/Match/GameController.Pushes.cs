using Courtside.Client.Foundation;
using Courtside.Client.Foundation.AI;
using Courtside.Client.Players;

namespace Courtside.Client.Match;

public sealed partial class GameController
{
    public const int FrontContact = 1;
    public const int BackContact = 2;
    public const int PushThroughContact = 3;
    public const float ContactSlowDownSeconds = 0.4f;
    public const float FrontAngle = 90f;
    public const int PushThroughSkillKind = 171;

    public bool IsPush => PlayerList.Exists(p => p.IsPush);

    /// <summary>The push button: the controlled player pushes; the nearest player it is given is not used.</summary>
    public bool DoPush(PlayerBehaviour? nearest = null)
    {
        _ = nearest;
        return Joysticker is { } joy && PushAttempt(joy);
    }

    /// <summary>A player pushes forward; who falls is decided when his push window opens.</summary>
    public bool PushAttempt(PlayerBehaviour player) => DoPassiveSkill(player, ESkillSituation.Push0, System.Numerics.Vector3.Zero);

    /// <summary>The elbow button: the controlled ball owner swings an elbow.</summary>
    public bool DoElbow() => Joysticker is { } joy && ElbowAttempt(joy);

    /// <summary>A ball owner who is not passing swings an elbow.</summary>
    public bool ElbowAttempt(PlayerBehaviour player) =>
        player.IsBallOwner && !player.IsPass && DoPassiveSkill(player, ESkillSituation.Elbow0, System.Numerics.Vector3.Zero);

    /// <summary>
    /// The pusher's push or elbow window is open: every opponent on the ground inside his fan falls, lightly when his
    /// strength roll wins, else knocked down. The window closes once somebody was inside it.
    /// </summary>
    public void PushCalculate(PlayerBehaviour player, float dis, float angle)
    {
        if (!IsAttackSituation)
        {
            return;
        }
        var hit = false;
        foreach (var victim in PlayerList)
        {
            if (victim.Team == player.Team || victim.PlayerSkillController.IsActiveUse || !victim.IsInGround
                || !player.Transform.IsInFanArea(victim.Transform.Position, dis, angle))
            {
                continue;
            }
            hit = true;
            ApplyFall(player, victim);
        }
        if (!hit)
        {
            return;
        }
        player.IsPushCalculate = false;
        player.IsElbowCalculate = false;
        IsGameFinish();
    }

    /// <summary>A push or elbow lands on a victim: a light fall or a knock-down, and the contact counters.</summary>
    public void ApplyFall(PlayerBehaviour pusher, PlayerBehaviour victim, bool showPunch = true)
    {
        if (victim.Attr.StrengthRate > Roll())
        {
            if (victim.AniState(EPlayerState.Fall2, pusher.Transform.Position))
            {
                victim.SetAnger(GameConst.DelAnger_Fall2);
                pusher.SetAnger(GameConst.AddAnger_Push, victim.SceneObject);
            }
        }
        else if (DoPassiveSkill(victim, ESkillSituation.Fall1, pusher.Transform.Position))
        {
            victim.SetAnger(GameConst.DelAnger_Fall1);
            pusher.SetAnger(GameConst.AddAnger_Push, victim.SceneObject);
            if (showPunch)
            {
                ShowWord(EShowWordType.Punch, (int)pusher.Team, pusher.SceneObject);
            }
            RecordOf(pusher).Knock++;
            RecordOf(victim).BeKnock++;
        }
        if (pusher.IsElbow)
        {
            RecordOf(pusher).Elbow++;
            RecordOf(victim).BeElbow++;
        }
        else
        {
            RecordOf(pusher).Push++;
            RecordOf(victim).BePush++;
        }
    }

    /// <summary>
    /// Two players' body volumes touched, in play. Through a body volume a player with the move-dodge skill may dodge,
    /// and a defender who meets an attacker face to face slows him down. With the push-through volume a player using a
    /// push-through skill knocks down a marked opponent unless the opponent resists, from either side of the contact.
    /// </summary>
    public void PlayerTouchPlayer(PlayerBehaviour player1, PlayerBehaviour player2, int dir)
    {
        if (!IsAttackSituation)
        {
            return;
        }
        switch (dir)
        {
            case FrontContact or BackContact:
                BodyContact(player1, player2);
                break;
            case PushThroughContact:
                PushThrough(player1, player2);
                PushThrough(player2, player1);
                break;
        }
    }

    private void BodyContact(PlayerBehaviour player1, PlayerBehaviour player2)
    {
        if (player1.PlayerSkillController.IsHaveMoveDodge && player1.IsInGround && player1.CoolDownCrossover == 0f)
        {
            DoPassiveSkill(player1, ESkillSituation.MoveDodge, System.Numerics.Vector3.Zero);
        }
        if (player1.IsDefence && !player2.IsDefence
            && MathF.Abs(MathUtils.FindAngle(player2.Transform, player1.Transform.Position)) <= FrontAngle)
        {
            player2.SetSlowDown(ContactSlowDownSeconds);
        }
    }

    private void PushThrough(PlayerBehaviour a, PlayerBehaviour b)
    {
        if (!HasSkillPushThrough(a) || !b.CanPushThrough || a.Team == b.Team)
        {
            return;
        }
        if (b.Attr.ResistStrength < Roll())
        {
            RecordOf(a).Push++;
            DoPassiveSkill(b, ESkillSituation.Fall1, a.Transform.Position);
            GameFunction.SetDistanceAttribute(a.GetComponent<ISkillPlayer>(), b.GetComponent<ISkillPlayer>());
        }
        else
        {
            ShowWord(EShowWordType.Resist, (int)b.Team, b.ShowWord);
        }
        b.CanPushThrough = false;
    }

    /// <summary>The player's active skill in use is a push-through skill.</summary>
    public static bool HasSkillPushThrough(PlayerBehaviour player) =>
        player.PlayerSkillController.ActiveSkillUsed is { } used
        && Data.Tables.SkillTable.Ins.TryGet(used.ID, out var skill) && skill.Kind == PushThroughSkillKind;

    /// <summary>A player starts to fall; a falling ball owner loses the ball.</summary>
    public void onFallStart(PlayerBehaviour faller)
    {
        if (faller == BallOwner)
        {
            doDropBall(null);
        }
    }

    /// <summary>The ball leaves its holder as a loose ball, knocked loose by the player given.</summary>
    public void doDropBall(PlayerBehaviour? player)
    {
        if (isPassing && Catcher is { NeedShooting: true } catcher)
        {
            DoShoot();
            catcher.NeedShooting = false;
        }
        SetBall(null, true);
        if (CourtMgr.IsExist)
        {
            CourtMgr.Get.RealBall.SetBallState(EPlayerState.Steal0, player);
        }
    }
}
