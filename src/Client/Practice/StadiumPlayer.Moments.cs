/*
 * Turns the events of the animation clips into changes on the practice player and calls to its
 * listeners. BindMoments hooks the handlers to the animator controller once; from then on the
 * clips decide when they run. Handlers for a release of the ball mostly raise an event, while
 * those for the end of a clip unlock the state, clear the skill in use and ask AniState for the
 * resting state that fits ball ownership. EffectEvent is separate and plays effects by name.
 */
using System.Numerics;
using Courtside.Client.Foundation.Effects;
using Courtside.Client.Foundation.Sound;
using Courtside.Client.Players;
using Courtside.Engine.Animation;
using S = Courtside.Client.Players.EPlayerState;

namespace Courtside.Client.Practice;

public sealed partial class StadiumPlayer
{
    public const string CameraActionEvent = "CameraAction";
    public const string ShootingEvent = "Shooting";
    public const float FallEffectSeconds = 3f;
    public const float ShakeEffectSeconds = 0.5f;
    public const float JumpEffectSeconds = 0.5f;
    public const float ShakeHeight = 1.5f;
    public const float PassEndHeight = 0.2f;

    /// <summary>The animation moments: clip events and family ends of the match's clips, each told to the controller or applied here.</summary>
    private void BindMoments(Players.AnimatorController c)
    {
        c.BindClipEvent("Shooting", momentShooting);
        c.BindClipEvent("DunkBasketStart", momentDunkBasketStart);
        c.BindClipEvent("DunkFallBall", momentDunkFallBall);
        c.BindClipEvent("FakeShootEnd", momentFakeShootEnd);
        // CanUseTipIn is open between these two events, and CanUseState grants TipIn only while it
        // is open. animationEnd closes it as well, so it does not outlast a clip that ended
        // without its TipInEnd.
        c.BindClipEvent("TipInStart", () => CanUseTipIn = true);
        c.BindClipEvent("TipInEnd", () =>
        {
            CanUseTipIn = false;
            ResetSkills();
        });
        c.BindClipEvent("Passing", momentPassing);
        c.BindClipEvent("DoubleClickMoment", () => OnDoubleClick?.Invoke(this, currentState));
        c.BindClipEvent("ReboundCalculateStart", () => reboundTrigger?.SetActive(true));
        c.BindClipEvent("ReboundCalculateEnd", () => reboundTrigger?.SetActive(false));
        // These families share one handler, because what has to be put back does not depend on
        // which of them ended.
        foreach (var end in new[] { FamilyEndEvents.AnimationEnd, FamilyEndEvents.FallEnd, FamilyEndEvents.PickEnd, FamilyEndEvents.BuffEnd, FamilyEndEvents.ShowEnd, FamilyEndEvents.MoveDodgeEnd })
        {
            c.BindEndEvent(end, animationEnd);
        }
        c.BindEndEvent(FamilyEndEvents.CatchEnd, _ => momentCatchEnd());
        c.BindEndEvent(FamilyEndEvents.ElbowEnd, _ => momentElbowEnd());
        c.BindEndEvent(FamilyEndEvents.PassEnd, _ => momentPassEnd());
        c.SkillDel = momentSkill;
    }

    private void ResetSkills() => PlayerSkillController?.ResetUseSkill();

    private void animationEnd(EAnimatorState family)
    {
        // This has to come before the request below: CanUseState refuses Idle and Dribble0 while
        // it is false.
        mStateChangable = true;
        ResetSkills();
        // An owner who has not dribbled since his catch starts to dribble; one who already has
        // holds the ball, as entering a dribble clears firstDribble.
        AniState(isBallOwner ? (firstDribble ? S.Dribble0 : S.HoldBall) : S.Idle, true);
        mIsPassAirMoment = false;
        CanUseTipIn = false;
        isUsePass = false;
        // Set after the request, because entering a dribble or a hold turns catching off; here it
        // ends up on either way.
        isCanCatchBall = true;
        blockTrigger?.SetActive(false);
        pushThroughTigger?.SetActive(false);
        reboundTrigger?.SetActive(false);
        blockCatchTrigger?.SetEnable(false);
        // A refused request returns before it frees the body, so it is done here again for a
        // player whom a shot, block or rebound left kinematic.
        setKinematic(false);
        RangeMgr?.Reset();
    }

    private void momentShooting()
    {
        mIsPassAirMoment = false;
        // False marks a shot from the ordinary clip event; momentSkill passes true for one that
        // comes from a skill clip.
        OnShooting?.Invoke(this, false);
    }

    private void momentDunkBasketStart() => OnDunkBasketStart?.Invoke(animatorControl?.StateNo ?? 0);

    private void momentDunkFallBall()
    {
        ResetSkills();
        OnDunkFallBall?.Invoke(this, false);
    }

    private void momentFakeShootEnd()
    {
        ResetSkills();
        mStateChangable = true;
        AniState(isBallOwner ? S.HoldBall : S.Idle, true);
    }

    private void momentPassing()
    {
        // The ball may be gone before the clip reaches its release, and then there is nothing to
        // pass.
        if (!isBallOwner)
        {
            return;
        }
        OnPassing?.Invoke(animatorControl?.StateNo ?? 0);
        ResetSkills();
    }

    private void momentPassEnd()
    {
        ResetSkills();
        mStateChangable = true;
        isUsePass = false;
        // Only a passer who has let go of the ball and is lower than 0.2 goes to Idle; one still
        // in the air, or still owning the ball, keeps his state.
        if (!isBallOwner && Transform.LocalPosition.Y < PassEndHeight)
        {
            AniState(S.Idle, true);
        }
    }

    private void momentElbowEnd()
    {
        mStateChangable = true;
        AniState(isBallOwner ? S.HoldBall : S.Idle, true);
    }

    private void momentCatchEnd()
    {
        mStateChangable = true;
        // Set before the request, so that the dribble it may start can clear it again; without the
        // ball it stays set.
        firstDribble = true;
        ResetSkills();
        AniState(isBallOwner ? S.Dribble0 : S.Idle, true);
    }

    private void momentSkill(AnimationEvent e)
    {
        switch (e.StringParameter)
        {
            // Without the ball this case does not match, and the event passes without a sound.
            case CameraActionEvent when isBallOwner:
                AudioMgr.Get.PlaySound(SoundType.SD_DunkNormal);
                break;
            case ShootingEvent:
                OnShooting?.Invoke(this, true);
                break;
        }
    }

    /// <summary>The clips' effect cues by this method name.</summary>
    public void EffectEvent(string effectName)
    {
        var p = Transform.Position;
        switch (effectName)
        {
            case "FallDownFX":
                EffectManager.Get.PlayEffect(effectName, p, lifeTime: FallEffectSeconds);
                AudioMgr.Get.PlaySound(SoundType.SD_Fall);
                break;
            case "ShakeFX_0":
                // The shake is placed at a fixed height of 1.5 and the jump effect at 0, whatever
                // the player's own height; the fall effect uses his full position.
                EffectManager.Get.PlayEffect(effectName, new Vector3(p.X, ShakeHeight, p.Z), lifeTime: ShakeEffectSeconds);
                break;
            case "JumpFX":
                EffectManager.Get.PlayEffect(effectName, new Vector3(p.X, 0f, p.Z), lifeTime: JumpEffectSeconds);
                break;
        }
    }
}
