using System.Numerics;
using Courtside.Client.AI;
using Courtside.Client.Foundation;
using Courtside.Client.Players;

namespace Courtside.Client.Match;

public sealed partial class GameController
{
    public const float FastPassDistance = 2.5f;
    public const float CloseDistance = 4f;
    public const float MiddleDistance = 12f;
    public const float DefDistance = 3.5f;
    public const float MarkedDistance = 3f;
    public const float MinPassDistance = 2f;
    public const int BackCourtPassHint = 392;

    /// <summary>The pass situation the pass test mode plays first.</summary>
    public ESkillSituation PassType = ESkillSituation.Pass0;

    /// <summary>The last hint text the referee raised for the user (a text table id), 0 for none.</summary>
    public int LastHint { get; private set; }

    /// <summary>Some player has jumped for a shot out of which he may still pass.</summary>
    public bool IsCanPassAir => PlayerList.Exists(p => p.CurrentState is EPlayerState.Shoot0 or EPlayerState.Shoot2);

    public bool IsAnyoneAlleyoop => IsAlleyoop;

    public const string PassingEvent = "Passing";

    /// <summary>
    /// The release moment of a pass animation: the ball flies by the kind of the animation, or as an alley-oop feed to
    /// a catcher in the alley-oop.
    /// </summary>
    public bool OnPassingMoment(PlayerBehaviour passer)
    {
        if (passer.situation <= PlayerSituation.Opening || !CourtMgr.IsExist || CourtMgr.Get.RealBall.Trigger is not { } trigger)
        {
            return false;
        }
        var kind = IsCatcherAlleyoop ? BallTrigger.AlleyoopKind : AnimatorMgr.Get.GetAnimatorState(passer.CurrentState).StateNo;
        IsCatcherAlleyoop = false;
        return trigger.PassBall(kind);
    }

    /// <summary>The pass button: a pass from the ball owner to the listed player.</summary>
    public bool DoPass(int playerid)
    {
        if (!IsStart || BallOwner is null || Joysticker is null || IsTeeSituation
            || playerid < 0 || playerid >= PlayerList.Count
            || (Shooter is not null && !IsCanPassAir) || BallOwner.IsElbow || BallOwner.IsPass)
        {
            return false;
        }
        if (!BallOwnerInBackCourt && PlayerInBackCourt(playerid))
        {
            LastHint = BackCourtPassHint;
            return false;
        }
        return TryPass(PlayerList[playerid], false, true, false);
    }

    /// <summary>
    /// The one pass decision for buttons, the AI, the inbound logic and the tutorial: checks that a pass is possible
    /// now, starts the passer's pass animation of the kind the distance and the catcher's marking call for, and
    /// remembers the catcher. The ball leaves the hand at the animation's release moment.
    /// </summary>
    public bool TryPass(PlayerBehaviour catchPlayer, bool isInbounds = false, bool isPassUIPress = false, bool movePass = false)
    {
        if (BallOwner is not { } owner || catchPlayer == owner || owner.IsDunk || isPassing)
        {
            return false;
        }
        if (Shooter is { IsShooting: true } && !(IsCanPassAir && (!SameTeam(catchPlayer, Joysticker) || isPassUIPress)))
        {
            return false;
        }
        if (!isPassUIPress && !movePass && !PassCD.IsTimeUp)
        {
            return false;
        }
        var teammate = catchPlayer.Team == owner.Team;
        if (teammate && !isPassUIPress && !owner.AIing)
        {
            return false;
        }
        if (teammate && MathUtils.Find2DDis(owner.Transform.Position, catchPlayer.Transform.Position) < MinPassDistance)
        {
            return false;
        }
        if (!StartPassAnimation(owner, catchPlayer, isInbounds))
        {
            return false;
        }
        Catcher = catchPlayer;
        ReportPass(owner, catchPlayer);
        return true;
    }

    private bool StartPassAnimation(PlayerBehaviour owner, PlayerBehaviour catcher, bool isInbounds)
    {
        var target = catcher.Transform.Position;
        if (isInbounds)
        {
            return owner.AniState(EPlayerState.Pass50, true);
        }
        if (IsCanPassAir)
        {
            return owner.AniState(EPlayerState.Pass4, target);
        }
        if (TestMode == EGameTest.Pass)
        {
            DoPassiveSkill(owner, PassType, target);
        }
        if (catcher.CurrentState == EPlayerState.Alleyoop)
        {
            IsCatcherAlleyoop = true;
            return owner.AniState(EPlayerState.Pass0, target);
        }
        var d = Vector3.Distance(owner.Transform.Position, target);
        return DoPassiveSkill(owner, PassSituation(d, getEnemyDis(catcher), RuleRandom.Next(2)), target);
    }

    /// <summary>The pass kind by distance, the catcher's marking (0 free, 1 near, 2 close) and a coin.</summary>
    public static ESkillSituation PassSituation(float distance, int marking, int coin)
    {
        if (distance <= FastPassDistance)
        {
            return ESkillSituation.Pass5;
        }
        if (distance > MiddleDistance)
        {
            return ESkillSituation.Pass1;
        }
        if (coin == 0)
        {
            return ESkillSituation.Pass2;
        }
        var lobMarking = distance <= CloseDistance ? 1 : 2;
        return marking == lobMarking ? ESkillSituation.Pass1 : ESkillSituation.Pass0;
    }

    /// <summary>The pass has arrived: the catcher takes the ball, or it drops loose when he cannot.</summary>
    public void SetEndPass()
    {
        if (!isPassing)
        {
            return;
        }
        if (Catcher is not { } catcher || catcher.IsFall || catcher.IsPush || catcher.IsBlock || catcher.IsPass)
        {
            doDropBall(Passer);
        }
        else if (SetBall(catcher))
        {
            PassCD.StartAgain();
            if (catcher.NeedShooting)
            {
                DoShoot();
                catcher.NeedShooting = false;
            }
        }
        isPassing = false;
        Catcher = null;
        Passer = null;
    }

    private bool PlaysTutorialScript(PlayerBehaviour owner) =>
        AIOf(owner)?.State is EPlayerAIState.TutorialShoot or EPlayerAIState.TutorialFeedBall;

    /// <summary>
    /// A runner entered a paint: an alley-oop may start towards its basket, fed by the ball owner or the user. A ball
    /// owner playing a lesson's scripted shot or feed keeps to it: the lesson's goal depends on that play, and an
    /// alley-oop from the player walking through the paint would end the lesson without it.
    /// </summary>
    public bool PlayerEnterPaint(int paintTeam, Engine.Core.SceneObject runnerObject)
    {
        if (BallOwner is not { } owner || !owner.InFrontCourt || !canPassToAlleyoop(owner.CurrentState) || IsAlleyoop || PlaysTutorialScript(owner))
        {
            return false;
        }
        if (TestMode != EGameTest.Alleyoop && !IsAttackSituation)
        {
            return false;
        }
        var runner = runnerObject.GetComponent<PlayerBehaviour>();
        if (runner is null || runner.IsPaintTrap || (int)runner.Team != paintTeam || runner == owner || runner.Team != owner.Team
            || (SameTeam(runner, Joysticker) && AIController.Get.PlayerAttackTactical == Data.Account.ETacticalAuto.AttackShoot3))
        {
            return false;
        }
        if (TestMode != EGameTest.Alleyoop && !(runner.Attr.AlleyOopRate > Roll()))
        {
            return false;
        }
        var shootPoint = CourtMgr.IsExist ? CourtMgr.Get.GetShootPoint((ETeamKind)paintTeam) : Vector3.Zero;
        runner.AniState(EPlayerState.Alleyoop, shootPoint);
        var rate = owner.Attr.AlleyOopPassRate;
        if (owner != Joysticker && SameTeam(owner, Joysticker) && runner != Joysticker)
        {
            rate = MathF.Min(MaxAIAlleyoopPassRate, rate);
        }
        if ((owner != Joysticker || owner.AIing) && rate > Roll())
        {
            if (DoPassiveSkill(owner, ESkillSituation.Pass0, runner.Transform.Position))
            {
                Catcher = runner;
            }
        }
        else
        {
            AlleyoopButton = runner.Index;
        }
        RecordOf(runner).AlleyoopLaunch++;
        return true;
    }

    public const float MaxAIAlleyoopPassRate = 90f;

    /// <summary>The court position whose alley-oop pass button the user was offered, -1 for none.</summary>
    public int AlleyoopButton = -1;

    public static bool canPassToAlleyoop(EPlayerState state) =>
        state is (>= EPlayerState.Dribble0 and <= EPlayerState.Dribble3) or EPlayerState.HoldBall or EPlayerState.Idle;

    /// <summary>
    /// The first active player within the floor distance of self: a teammate (not the controlled player when ignored),
    /// or an opponent holding the ball, or an idle opponent.
    /// </summary>
    public PlayerBehaviour? tryFindNearPlayer(PlayerBehaviour self, float dis, bool isSameTeam, bool findBallOwnerFirst = false, bool ignoreJoystick = false)
    {
        foreach (var p in PlayerList)
        {
            if (!p.SceneObject.ActiveInHierarchy || MathUtils.Find2DDis(self.Transform.Position, p.Transform.Position) > dis)
            {
                continue;
            }
            var match = isSameTeam
                ? p.Team == self.Team && p != self && !(ignoreJoystick && p == Joysticker)
                : p.Team != self.Team && (findBallOwnerFirst ? p == BallOwner : p.IsIdle);
            if (match)
            {
                return p;
            }
        }
        return null;
    }

    public bool PlayerInBackCourt(int index)
    {
        if (index < 0 || index >= PlayerList.Count)
        {
            return false;
        }
        var p = PlayerList[index];
        return p.Team == ETeamKind.Self ? p.Transform.Position.Z < -BackCourtLine : p.Transform.Position.Z > BackCourtLine;
    }

    /// <summary>The marking of a player: 2 when the first opponent within 3.5 is within 3, 1 when he is farther, 0 when free.</summary>
    public int getEnemyDis(PlayerBehaviour player)
    {
        foreach (var p in PlayerList)
        {
            if (p.Team == player.Team)
            {
                continue;
            }
            var d = Vector3.Distance(player.Transform.Position, p.Transform.Position);
            if (d <= 0f)
            {
                continue;
            }
            if (d <= MarkedDistance)
            {
                return 2;
            }
            if (d <= DefDistance)
            {
                return 1;
            }
        }
        return 0;
    }

    private bool IsTeeSituation => Situation is EGameSituation.GamerPickBall or EGameSituation.GamerInbounds
        or EGameSituation.NPCPickBall or EGameSituation.NPCInbounds;

    private static bool SameTeam(PlayerBehaviour a, PlayerBehaviour? b) => b is not null && a.Team == b.Team;
}
