/*
 * Carries a shot from the button to the basket. DoShoot records the distance, fills the shared
 * weighted candidates and starts the skill drawn; at the release OnShooting sets the launch angle,
 * rolls the outcome, frees the ball and hands the result to the court. OnDoubleClick can open a
 * timing bar, whose grade DoubleShoot stores for the roll. Dunks bypass the roll: OnDunkJump names
 * the shooter and OnDunkFallBall scores directly. The steps communicate through fields, so
 * shootDistance has to be current before the angle, the roll or the caption is worked out.
 */
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Foundation;
using Courtside.Client.Match;
using Courtside.Client.Players;

namespace Courtside.Client.Practice;

public sealed partial class StadiumController
{
    public const float ShootWeight = 50f;
    public const float StandingDunkBase = 3f;
    public const float MovingDunkBase = 6f;
    public const float BehindBoard = 85f;
    public const float CloseShot = 5f;
    public const float FlatAngle = 80f;
    public const float JumpAngle = 50f;
    public const float LayupAngle = 60f;
    public const float ActiveAngleBase = 66f;
    public const float ActiveAnglePerMetre = 0.6f;
    public const float MediumBand = 9f;
    public const float LongBand = 12f;
    public const float CenterEdge = 60f;
    public const float SideEdge = 10f;
    public const float WingEdge = -30f;
    public const float QuarterTurn = 90f;
    public const float TimingBarSpeed = 1.3f;
    public const int ComboBonus = 4;
    public const int ComboBonusCap = 20;
    public const int ScoreAnger = 5;

    /// <summary>The shoot button: a shot of the holder, or the hero's fake.</summary>
    public void OnShoot(bool shoot)
    {
        // A shot belongs to whoever holds the ball, hero or not, while the fake is played by the
        // hero.
        if (shoot)
        {
            DoShoot();
        }
        else
        {
            mJoysticker?.AniState(EPlayerState.FakeShoot, true);
        }
    }

    /// <summary>Chooses the holder's shot by his distance and motion among the weighted candidates and starts it.</summary>
    public void DoShoot()
    {
        if (BallOwner is not { } holder || holder.IsShooting || StadiumStates.IsDunk(holder.CurrentState) || mCourt is null)
        {
            return;
        }
        var d = MathUtils.Find2DDis(holder.Transform.Position, mCourt.ShootPointPosition);
        // Stored before the rebound branch because a tip-in's release reads it too. The angle, the
        // zone and the two- or three-point caption follow this distance at the button press, not
        // one measured at the release.
        shootDistance = d;
        if (StadiumStates.IsRebound(holder.CurrentState))
        {
            if (holder.CanUseTipIn)
            {
                holder.AniState(EPlayerState.TipIn, true);
            }
            return;
        }
        if (holder.CurrentState == EPlayerState.TipIn)
        {
            return;
        }
        FillShotCandidates(holder, d);
        if (shootRandomizer.IsEmpty)
        {
            return;
        }
        holder.PlayerSkillController?.DoPassiveSkill(shootRandomizer.GetNext(), mCourt.ShootPointPosition, d);
    }

    /// <summary>The shot candidates of a holder at a distance, with their weights.</summary>
    public void FillShotCandidates(StadiumPlayer holder, float d)
    {
        shootRandomizer.Clear();
        void AddPassive(ESkillSituation s, int kind, float baseDistance)
        {
            // Beyond a shot's normal range the player's passive rate decides, and a rate below 1
            // keeps the shot out of the draw.
            var rate = holder.GetPassiveAniRate(kind, d, baseDistance);
            if (rate >= 1)
            {
                shootRandomizer.AddOrUpdate(s, rate);
            }
        }
        float dunkBase;
        if (holder.isMoving)
        {
            // The long shot and the jump shot exclude each other, but the lay-up, near shot and
            // dunk checks add to whichever was chosen, so several candidates can compete.
            if (d > ShotRules.SwishLimit)
            {
                shootRandomizer.AddOrUpdate(ESkillSituation.Shoot3, ShootWeight);
            }
            else if (d > ShotRules.MovingJumpShotDistance)
            {
                shootRandomizer.AddOrUpdate(ESkillSituation.Shoot2, ShootWeight);
            }
            if (d > ShotRules.LayupMinDistance && d <= ShotRules.LayupDistance)
            {
                shootRandomizer.AddOrUpdate(ESkillSituation.Layup0, ShootWeight);
            }
            else if (d > ShotRules.LayupDistance)
            {
                AddPassive(ESkillSituation.Layup0, ESkillKind.Layup, ShotRules.LayupPassiveBase);
            }
            dunkBase = MovingDunkBase;
        }
        else
        {
            if (d > ShotRules.SwishLimit)
            {
                shootRandomizer.AddOrUpdate(ESkillSituation.Shoot3, ShootWeight);
            }
            else if (d > ShotRules.NearShotDistance)
            {
                shootRandomizer.AddOrUpdate(ESkillSituation.Shoot0, ShootWeight);
            }
            dunkBase = StandingDunkBase;
        }
        if (d <= ShotRules.NearShotDistance)
        {
            shootRandomizer.AddOrUpdate(ESkillSituation.Shoot1, ShootWeight);
        }
        else
        {
            AddPassive(ESkillSituation.Shoot1, ESkillKind.NearShoot, ShotRules.NearShotDistance);
        }
        // At a distance of 5 a moving holder is inside his base of 6 and gets the dunk at
        // DunkRate, while a standing one, with a base of 3, depends on his passive rate. Inside
        // the base a DunkRate of 0 adds no dunk at all.
        if (d <= dunkBase)
        {
            if (holder.Attr.DunkRate > 0f)
            {
                shootRandomizer.AddOrUpdate(ESkillSituation.Dunk0, holder.Attr.DunkRate);
            }
        }
        else
        {
            AddPassive(ESkillSituation.Dunk0, ESkillKind.Dunk, dunkBase);
        }
    }

    /// <summary>The release: the outcome is rolled and the freed ball launched at the basket.</summary>
    public void OnShooting(StadiumPlayer player, bool isActive)
    {
        if (mBall is not { } ball || mCourt is not { } court)
        {
            return;
        }
        Shooter = player;
        ball.Trigger!.IsAutoRotate = true;
        // The order matters: this call also sets shootAngle and the next one sets basketSituation,
        // and RealBallShoot needs both. The ball then loses its owner before it enters the
        // shooting state.
        var type = calculationScoreType(player, isActive);
        calculationScoreRate(player, type, isActive);
        SetBall(null);
        ball.SetBallState(EPlayerState.Shooting, player);
        court.RealBallShoot(player, ball, shootAngle, shootDistance, (EBasketSituation)basketSituation);
    }

    /// <summary>The shot class and the launch angle: flat close in front of the hoop, higher for jump shots and lay-ups.</summary>
    public EScoreType calculationScoreType(StadiumPlayer player, bool isActive)
    {
        var a = mCourt?.Hood is { } hood ? MathUtils.FindAngle(hood.Transform, player.Transform.Position) : 0f;
        var d = shootDistance;
        // The close test comes first, so a lay-up from under 5 and within 85 degrees gets 80
        // rather than 60. A missing hood leaves the angle at 0, which passes the test.
        shootAngle = MathF.Abs(a) <= BehindBoard && d < CloseShot ? FlatAngle : player.IsLayup ? LayupAngle : JumpAngle;
        if (isActive)
        {
            // An active skill overrides the choice above with an angle that falls by 0.6 per unit
            // of distance: a shot from 10 gets 66 - 6 = 60.
            shootAngle = ActiveAngleBase - (ActiveAnglePerMetre * d);
        }
        if (player.IsTipIn)
        {
            return EScoreType.LayUp;
        }
        return player.skillKind switch
        {
            ESkillKind.DownHand => EScoreType.DownHand,
            ESkillKind.UpHand => EScoreType.UpHand,
            ESkillKind.NearShoot => EScoreType.NearShot,
            _ when player.IsLayup => EScoreType.LayUp,
            _ => isActive ? EScoreType.UpHand : EScoreType.Normal,
        };
    }

    /// <summary>Rolls made, swish or air ball from the player's rates, the timing bonus and the distance; picks the hoop path.</summary>
    public void calculationScoreRate(StadiumPlayer player, EScoreType type, bool isActive)
    {
        var d = shootDistance;
        var rates = new PlayerShotRates(player.Attr.PointRate2, player.Attr.PointRate3) { ScoreRate = player.ScoreRate };
        var outcome = ShotRules.Roll(Random, rates, type, extraScoreRate, d, (EDoubleType)doubleType);
        // An active skill is a certain swish: it discards the roll and skips the streak overrides.
        outcome = isActive ? EBasketSituation.Swish : calculateShooting(player, d, outcome);
        basketSituation = (int)outcome;
        mCourt?.JudgeBasketAnimationName(judgeShootAngle(player), outcome);
    }

    /// <summary>The streak overrides; the practice court never advances the counters, so only a limit of 0 applies.</summary>
    public EBasketSituation calculateShooting(StadiumPlayer player, float d, EBasketSituation outcome)
    {
        if (d > ShotRules.StreakLimit)
        {
            return outcome;
        }
        if (player.IsNeedScore)
        {
            outcome = Random.Next(2) == 0 ? EBasketSituation.Swish : EBasketSituation.Score;
        }
        // Checked last, so it wins when both flags are set. A good or perfect grade, or a shot
        // within three-point distance, gives NoScore; any other is an even draw between AirBall
        // and NoScore.
        if (player.IsNeedNoScore)
        {
            var grade = (EDoubleType)doubleType;
            outcome = grade is EDoubleType.Good or EDoubleType.Perfect || d <= ShotRules.ThreePointDistance
                ? EBasketSituation.NoScore
                : Random.Next(2) == 0 ? EBasketSituation.AirBall : EBasketSituation.NoScore;
        }
        return outcome;
    }

    /// <summary>The shot zone: the band by distance, the angle class seen from the hoop; behind the board always the short centre.</summary>
    public EBasketDistanceAngle judgeShootAngle(StadiumPlayer player)
    {
        var a = mCourt?.Hood is { } hood ? MathUtils.FindAngle(hood.Transform, player.Transform.Position) : 0f;
        return ShotZone(a, shootDistance);
    }

    /// <summary>
    /// The size of the angle is measured from 90 degrees and, with its sign, picks one of five
    /// classes; each distance band spans five enum values, so EBasketDistanceAngle must keep that
    /// order. An angle of 120 at distance 10 gives e = 30, class 1 and band 5, hence 6; -80 at 12
    /// gives class 4 and band 10, hence 14.
    /// </summary>
    public static EBasketDistanceAngle ShotZone(float a, float d)
    {
        var band = d >= LongBand ? 10 : d >= MediumBand ? 5 : 0;
        var e = MathF.Abs(a) - QuarterTurn;
        int angle;
        if (e > CenterEdge)
        {
            angle = 2;
        }
        else if (e > SideEdge)
        {
            angle = a > 0f ? 1 : 3;
        }
        else if (e >= WingEdge)
        {
            angle = a > 0f ? 0 : 4;
        }
        else
        {
            // Angles smaller than 60 degrees end here whatever the band, and so does a missing
            // hood, whose angle is 0.
            return EBasketDistanceAngle.ShortCenter;
        }
        return (EBasketDistanceAngle)(band + angle);
    }

    /// <summary>
    /// Shooter is set at the jump so that plusScore has somebody to credit when the ball falls.
    /// </summary>
    public void OnDunkJump(StadiumPlayer player, bool isActive)
    {
        Shooter = player;
        mBall?.SetBallState(EPlayerState.Dunk0, player);
    }

    public void OnDunkBasketStart(int stateNo) => mCourt?.PlayDunk(stateNo);

    /// <summary>The dunk drops the ball through the ring: it always counts.</summary>
    public void OnDunkFallBall(StadiumPlayer player, bool isActive)
    {
        SetBall(null);
        mBall?.SetBallState(EPlayerState.DunkBasket, player);
        // Scores at once, without waiting for the ball to pass the hoop; the anger goes to the
        // Shooter field, not to the player argument.
        plusScore();
    }

    /// <summary>A jump shot or lay-up opens the shooter's timing bar.</summary>
    public void OnDoubleClick(StadiumPlayer player, EPlayerState state)
    {
        // The range patterns compare enum values, so Layup0 to Layup3 and Shoot0 to Shoot3 must
        // stay contiguous in EPlayerState; a state inserted between them would open the bar too.
        if (state is not ((>= EPlayerState.Layup0 and <= EPlayerState.Layup3) or (>= EPlayerState.Shoot0 and <= EPlayerState.Shoot3) or EPlayerState.Shoot6)
            || player.DoubleClick is not { } bar)
        {
            return;
        }
        PracticeScreens.Current.OpenTimingBar((int)EDoubleClick.Shoot, TimingBarSpeed, DoubleShoot, bar);
    }

    /// <summary>The bar's grade: a good or perfect stop raises the chance by the combo and rolls the holder's shot again.</summary>
    public void DoubleShoot(int lv, int kind)
    {
        doubleType = kind;
        if (lv is StadiumDoubleClick.LevelGood or StadiumDoubleClick.LevelPerfect)
        {
            if (PracticeScreens.Current.TimingBarCombo is { } combo)
            {
                // The bonus is 4 per combo step up to 20: a combo of 3 adds 12, and from 5 on it
                // stays at 20. OnShooting uses the stored rate and grade when it rolls at the
                // release.
                extraScoreRate = GameData.ExtraPerfectRate + Math.Min(ComboBonus * combo, ComboBonusCap);
                doubleClickWord(combo);
            }
            // Without a holder nothing is rolled again, and the outcome already stored stands.
            if (BallOwner is { } holder)
            {
                calculationScoreRate(holder, EScoreType.Normal, false);
            }
        }
        else
        {
            extraScoreRate = 0f;
        }
    }

    /// <summary>A basket: its caption by the distance and 5 anger to the shooter.</summary>
    public void plusScore()
    {
        // With Shooter already cleared, as BallTouchFloor does, the caption still shows but nobody
        // gains anger.
        showWord(ShotRules.IsThreePointer(shootDistance) ? EShowWordType.GetScoreThree : EShowWordType.GetScoreTwo, null);
        Shooter?.SetAnger(ScoreAnger, mCourt?.ShootPoint);
    }
}
