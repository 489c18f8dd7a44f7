using Courtside.Client.AI;
using Courtside.Client.Foundation;
using Courtside.Client.Players;

namespace Courtside.Client.Match;

public sealed partial class GameController
{
    public const float MaxAttackTime = 24f;
    public const float AttackTimeGrace = 0.5f;
    public const float BackCourtCheckTime = 16f;
    public const float BackCourtLine = 0.5f;
    public const float LastMinute = 60f;
    public const float OverTime = 60f;

    /// <summary>Seconds past the end of the clock after which a shot still counted as in flight is let go.</summary>
    public const float ShotFlightGrace = -2f;

    public const int ShotClockViolationText = 390;
    public const int NoShotClockViolationText = 391;
    public const int BackCourtViolationText = 91500;

    public float mMaxAttackTime = MaxAttackTime;
    public float AttackTime = MaxAttackTime;

    public bool BallOwnerInBackCourt => BallOwner is { } owner && (owner.Team == ETeamKind.Self
        ? owner.Transform.Position.Z < -BackCourtLine
        : owner.Transform.Position.Z > BackCourtLine);

    private bool IsAttackSituation => Situation is EGameSituation.GamerAttack or EGameSituation.NPCAttack or EGameSituation.GamingPickBall;

    private bool BallInShot => CourtMgr.IsExist && CourtMgr.Get.RealBall.InShotFlight;

    private bool SkillCameraShowing => CameraMgr.IsExist && CameraMgr.Get.IsShowSkillCamera;

    /// <summary>
    /// A tutorial dialog is up, or the tutorial holds the ball until the player's press: play stands, and both clocks
    /// with it. A clock run out under a hold would wait for ever for the ball held in the air.
    /// </summary>
    private static bool TutorialHoldsPlay => (AIController.IsExist && AIController.Get.Display.TutorialVisible)
        || (GamePlayTutorial.IsExist && GamePlayTutorial.Get.HoldsBall);

    public void ResetAttackTime() => AttackTime = mMaxAttackTime + AttackTimeGrace;

    /// <summary>
    /// One physics step of the game clock; true when it has run out with no shot in the air. A live match's clock is
    /// the one both clients share: it runs from the tip-off on the wall clock and ends the match at 0, a shot in the
    /// air or not (the server takes no basket after it).
    /// </summary>
    public bool IsTimePass(float dt)
    {
        if (TestMode == EGameTest.None && IsStart && StageData.BitNum[0] >= 1 && LiveTimeLeft is { } left)
        {
            LastMinuteRule();
            return MissionChecker.Get.IsTimePass(ref GameWinTime, MathF.Max(GameWinTime - left, 0f), false);
        }
        var live = TestMode == EGameTest.None && IsStart && StageData.BitNum[0] >= 1 && (IsAttackSituation || GameWinTime <= 0f);
        if (live && TutorialHoldsPlay)
        {
            return false;
        }
        if (live)
        {
            LastMinuteRule();
            return MissionChecker.Get.IsTimePass(ref GameWinTime, dt, BallInShot);
        }
        if (GameWinTime > 0f)
        {
            return false;
        }
        GameWinTime -= dt;
        if (GameWinTime < ShotFlightGrace && CourtMgr.IsExist)
        {
            CourtMgr.Get.isBallOffensive = false;
        }
        return false;
    }

    /// <summary>In the last minute anger grows faster, and the banner says so.</summary>
    private void LastMinuteRule()
    {
        if (GameWinTime <= LastMinute)
        {
            setExtraAPIncrease(1f);
            AIController.Get.Display.ShowLastMinute();
        }
    }

    /// <summary>The clock has run out: overtime for a tied stage that asks for one, else the end.</summary>
    public void gameResult()
    {
        if (Situation == EGameSituation.End)
        {
            return;
        }
        if (StageData.IsNeedOverTime && Score.IsScoreEqual)
        {
            AIController.Get.Display.ShowOverTime();
            GameWinTime = OverTime;
            return;
        }
        EndMatch();
    }

    /// <summary>The match ends now, with no overtime: the end show, the record and the result screens follow.</summary>
    private void EndMatch()
    {
        ChangeSituation(EGameSituation.End);
        AIController.Get.ChangeState(EGameSituation.End);
        // A possession banner or a court notice of the last moment would stand over the end's own banner.
        AIController.Get.Display.ClearBanners();
        AIController.Get.Display.CloseMatchPause();
        if (GamePlayTutorial.IsExist)
        {
            GamePlayTutorial.Get.StopWithMatch();
        }
        PostLeagueEnd();
    }

    /// <summary>The stage's goals reached early end the match.</summary>
    public bool IsGameFinish()
    {
        if (TestMode != EGameTest.None)
        {
            return false;
        }
        var mission = MissionChecker.Get;
        var finished = mission.hintBit[1] == 3 && mission.IsScoreFinish;
        if (mission.hintBit[0] is 0 or 1 && mission.IsScoreFinish)
        {
            finished |= mission.IsConditionPass;
        }
        RefreshGoals();
        if (!finished || TutorialAbsorbsEnd())
        {
            return false;
        }
        gameResult();
        return true;
    }

    /// <summary>The shot clock and the back-court rule, on a step that is not finished.</summary>
    private void RunAttackClock(float dt)
    {
        if (StageData.TimeLimit != 0 || !IsAttackSituation || SkillCameraShowing || TutorialHoldsPlay)
        {
            return;
        }
        AttackTime = MathF.Max(AttackTime - dt, 0f);
        if (AttackTime <= 0f)
        {
            if (!BallInShot)
            {
                OverAttackTime();
            }
        }
        else if (AttackTime <= BackCourtCheckTime && BallOwnerInBackCourt)
        {
            Violation(TextConst.S(BackCourtViolationText));
        }
    }

    /// <summary>
    /// A shot-clock violation: the ball goes to the other side through the special action. Only the ball in play can
    /// break the clock: an air ball seen by the hoop during a stoppage (the inbound's lob, the carry-out) would enter
    /// the stoppage again and start its time afresh, over and over, with both clocks standing.
    /// </summary>
    public void OverAttackTime()
    {
        if (IsAttackSituation)
        {
            Violation(TextConst.S(mMaxAttackTime > 0f ? ShotClockViolationText : NoShotClockViolationText));
        }
    }

    /// <summary>
    /// The banner names the rule broken: the back-court rule fires with eight seconds gone, when the shot clock has
    /// plenty left, and a shot-clock banner then contradicts the clock the player reads.
    /// </summary>
    private void Violation(string banner)
    {
        AIController.Get.Display.ShowViolation(banner);
        AttackTime = mMaxAttackTime + AttackTimeGrace;
        if (HasBallOwner)
        {
            SetBallOwnerNull(true, true);
        }
        var next = Situation == EGameSituation.GamerAttack || OldSituation == EGameSituation.GamerAttack
            ? EGameSituation.NPCAttack
            : EGameSituation.GamerAttack;
        ChangeSituation(EGameSituation.SpecialAction);
        AIController.Get.ChangeState(EGameSituation.SpecialAction, next);
    }

    protected override void FixedUpdate()
    {
        var dt = Engine.Timing.Time.FixedDeltaTime;
        PassCD.Update(dt);
        StealBtnLiftTime = MathF.Max(StealBtnLiftTime - dt, 0f);
        handleSituation();
        if (!SkillCameraShowing && IsTimePass(dt) && !TutorialAbsorbsEnd())
        {
            gameResult();
        }
        StepSave(dt);
        if (IsFinish)
        {
            if (!GameRecord.Done && !(CourtMgr.IsExist && CourtMgr.Get.isBallOffensive))
            {
                GameRecord.Done = true;
                playFinish();
            }
            return;
        }
        RunAttackClock(dt);
    }
}
