/*
 * Turns the events of animation clips into play: felling opponents, stealing the ball, settling
 * blocks, shaking the camera and playing effects. OnSkillEvent unpacks an event and
 * SkillEventCallBack passes it by name to the method for that moment, which acts directly on the
 * match and the other players. Contests are settled by a roll of EventRandom against the victim's
 * resistance. StartSkillCamera may set the push-through marks and isSkillShow when a skill begins;
 * the ActiveSkillEnd event clears them later and settles a pending block. Match may be null, and
 * the steps that need it are then skipped.
 */
using System.Collections;
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Effects;
using Courtside.Client.Foundation.Sound;
using Courtside.Client.Match;
using Courtside.Engine.Animation;
using S = Courtside.Client.Players.EPlayerState;

namespace Courtside.Client.Players;

/// <summary>The moments of skill animations, the effect and sound events of clips, and the camera moves they start.</summary>
public sealed partial class PlayerBehaviour : ISkillPlayer
{
    /// <summary>
    /// These event names are compared with the text stored in the clip's event, case included.
    /// Changing one here without the clips silently disconnects that moment.
    /// </summary>
    public const string CameraActionEvent = "CameraAction";
    public const string ShootingEvent = "Shooting";
    public const string PushDistancePlayerEvent = "PushDistancePlayer";
    public const string SetBallEventName = "SetBallEvent";
    public const string ReboundSetBallEvent = "ReboundSetBall";
    public const string ActiveSkillEndEvent = "ActiveSkillEnd";
    public const string FallDownEffect = "FallDownFX";
    public const string ShakeEffect = "ShakeFX_0";
    public const string JumpEffect = "JumpFX";
    public const int ElbowSkillKind = 180;
    public const int PushThroughSkillKind = 171;

    private const float InvincibleSeconds = 1f;
    private const float PushThroughMoveSeconds = 0.5f;
    private const float FallEffectLife = 3f;
    private const float ShortEffectLife = 0.5f;
    private const float ShakeEffectHeight = 1.5f;
    private const float KnockAwaySpeed = 20f;
    private const float KnockAwayDrop = -1f;

    /// <summary>
    /// The glide in progress, or null when none runs; kept so that a new one can stop it.
    /// </summary>
    private IEnumerator? pushThroughMove;

    /// <summary>The skill logic is asked to end the skill in use.</summary>
    public void ResetUseSkill() => PlayerSkillController.ResetUseSkill();

    /// <summary>
    /// Looked up anew at each access and null when the scene object has no such component, so
    /// callers use a null-conditional call or a fallback.
    /// </summary>
    public RangeMagager? RangeMgr => SceneObject.GetComponent<RangeMagager>();

    private void ResetRange() => RangeMgr?.Reset();

    private void showDunkCamera(bool on) => Match?.ShowActiveDunk(on);

    private void Zoom(bool zoomIn, float seconds)
    {
        Match?.SkillShow(this);
        Match?.SetZoom(zoomIn, seconds);
    }

    private void OnSkillEvent(AnimationEvent record) => SkillEventCallBack(record.StringParameter, record.IntParameter);

    /// <summary>A skill animation's moment, named by its string; any other string does nothing.</summary>
    public void SkillEventCallBack(string name, int number)
    {
        switch (name)
        {
            case CameraActionEvent:
                CameraActionMoment(number);
                break;
            case ShootingEvent:
                if (Match is { } match)
                {
                    // Opens the window that ActiveSkillEnd checks before a skill block may knock
                    // the ball away.
                    match.CanBlock = true;
                }
                OnShooting?.Invoke(this, true);
                break;
            case PushDistancePlayerEvent:
                PushDistancePlayer();
                break;
            case SetBallEventName:
                StealSkillMoment();
                break;
            case ReboundSetBallEvent:
                // The ball is given only while nobody owns it and the skill is still in use, so a
                // late event cannot take it from a player who got it first.
                if (Match is { BallOwner: null } m && PlayerSkillController.IsActiveUse)
                {
                    m.SetBall(this, true);
                    m.IsGameFinish();
                }
                break;
            case ActiveSkillEndEvent:
                ActiveSkillEnd();
                break;
        }
    }

    private void CameraActionMoment(int number)
    {
        // A dunker who has lost the ball by this moment causes no shake, sound or shock.
        if (!isBallOwner)
        {
            return;
        }
        cameraShake(number);
        AudioMgr.Get.PlaySound(SoundType.SD_DunkNormal);
        // The skill is asked first, because a skill dunk also shows a dunk state and would
        // otherwise throw opponents with the weaker flag. With neither, only the shake and sound
        // remain.
        if (PlayerSkillController.IsDunkSkill)
        {
            setDunkShock((int)Team, true);
        }
        else if (IsDunkState(CurrentState))
        {
            setDunkShock((int)Team, false);
        }
    }

    /// <summary>A push or elbow skill reaches the opponents on the ground; those it fells count, the others resist.</summary>
    private void PushDistancePlayer()
    {
        if (PlayerSkillController.ActiveSkillUsed is not { } used || !GameData.DSkillData.TryGetValue(used.ID, out var skill)
            || !PlayerSituation.IsGameAttack(situation))
        {
            return;
        }
        // Launches are counted once per event, even if nobody is reached, while hits are counted
        // per victim: a push that fells two of three opponents adds 1 to PushLaunch and 2 to Push.
        var elbow = skill.Kind == ElbowSkillKind;
        if (elbow)
        {
            GameRecord.ElbowLaunch++;
        }
        else
        {
            GameRecord.PushLaunch++;
        }
        // Cleared first so that the finish check after the loop depends on this event's hits
        // alone, and runs once however many fall.
        isAddPushRecord = false;
        foreach (var victim in GamePlayers)
        {
            if (victim.Team == Team || victim.IsInAir)
            {
                continue;
            }
            // A push-through makes no roll here: it moves the user toward the arrow's target, or
            // keeps him in place without a range component. At least one opponent on the ground is
            // needed to start it.
            if (skill.Kind == PushThroughSkillKind)
            {
                pushThroughTigger?.SetActive(true);
                StartPushThroughMove(RangeMgr?.GetArrowTarget ?? Transform.Position);
                continue;
            }
            // Measured on the floor; an opponent at exactly the skill's distance is still reached.
            if (MathUtils.Find2DDis(Transform.Position, victim.Transform.Position) > skill.Distance(used.Lv))
            {
                continue;
            }
            // The draw is below 1, so a resistance of RollRange or more always holds. With a
            // RollRange of 100 and a resistance of 30, a draw of 0.45 gives 45 and fells him, 0.2
            // gives 20 and does not.
            if (EventRandom.NextDouble() * RollRange > victim.Attr.ResistStrength)
            {
                victim.PlayerSkillController.DoPassiveSkill(ESkillSituation.Fall1, Transform.Position);
                GameFunction.SetDistanceAttribute(this, victim);
                isAddPushRecord = true;
                if (elbow)
                {
                    GameRecord.Elbow++;
                }
                else
                {
                    GameRecord.Push++;
                }
            }
            else
            {
                Match?.ShowResistWord(victim);
            }
        }
        if (isAddPushRecord)
        {
            Match?.IsGameFinish();
        }
    }

    private void StartPushThroughMove(Vector3 target)
    {
        // Two glides at once would both write the position each frame, so the earlier one is
        // stopped.
        if (pushThroughMove is not null)
        {
            StopCoroutine(pushThroughMove);
        }
        pushThroughMove = MoveOver(target, PushThroughMoveSeconds);
        StartCoroutine(pushThroughMove);
    }

    private IEnumerator MoveOver(Vector3 target, float seconds)
    {
        var from = Transform.Position;
        // With 0.2 s frames and 0.5 s in all, the steps lie at 0, 0.4 and 0.8 of the way. The loop
        // ends short of the target, so the line after it sets the exact end. A duration of 0 skips
        // the loop and with it the division.
        for (var t = 0f; t < seconds; t += Engine.Timing.Time.DeltaTime)
        {
            Transform.Position = Vector3.Lerp(from, target, t / seconds);
            yield return null;
        }
        Transform.Position = target;
        pushThroughMove = null;
    }

    /// <summary>
    /// The grab of a steal skill: the holder, catcher or shooter of the ball resists by his dribble resistance. With
    /// nobody to rob the grab fails; an earlier roll never decides it.
    /// </summary>
    private void StealSkillMoment()
    {
        // Starts before the roll, so a failed grab gets this second as well.
        Invincible.StartCounting(InvincibleSeconds);
        IsStealCalculate = false;
        var victim = Match?.BallOwner ?? Match?.Catcher ?? Match?.Shooter;
        isStealSuccess = victim is not null && EventRandom.NextDouble() * RollRange > victim.Attr.ResistDribble;
        if (isStealSuccess)
        {
            // Success implies a victim, and a victim can only come from a match, which is why both
            // may be used here without a null test.
            victim!.AniState(S.GotSteal, true);
            GameRecord.Steal++;
            Match!.SetBall(this, true);
            Match.IsGameFinish();
            Match.ClearPassAndShot();
            return;
        }
        if (victim is not null)
        {
            Match?.ShowResistWord(victim);
        }
    }

    /// <summary>
    /// The end of an active skill: the push-through marks and the show end; a skill block then knocks the flying
    /// ball away or the dunker down, unless the shooter resists. A dunk block without a recorded shooter takes the
    /// dunker's own resistance.
    /// </summary>
    private void ActiveSkillEnd()
    {
        SetPushThrough(false);
        isSkillShow = false;
        // The marks and the show are cleared for any skill; what follows is for blocks only. The
        // flag is dropped before the match is checked, so one block is never settled twice.
        if (!isBlock)
        {
            return;
        }
        isBlock = false;
        if (Match is not { } match)
        {
            return;
        }
        if (match.CanBlock && match.Shooter is { } shooter)
        {
            // The ball is released before the roll, so it goes on even if the shooter resists.
            match.PauseBall(false);
            // Next gives whole numbers from 0 to RollRange - 1. With 100 and a resistance of 30,
            // the values 31 to 99 succeed, 69 in 100.
            if (shooter.Attr.ResistStamina < EventRandom.Next(RollRange))
            {
                var d = judgePlayerFace(Transform.EulerAngles.Y);
                skillFaceTarget = d;
                // The drop is scaled along with the direction: facing X 0, Z 1 gives a force of
                // (0, -20, 20), as much down as forward.
                match.AddBallForce(new Vector3(d.X, KnockAwayDrop, d.Z) * KnockAwaySpeed);
            }
            else
            {
                match.ShowResistWord(shooter);
            }
        }
        else if (match.CanDunkBlock && match.BallOwner is { } dunker)
        {
            var resistance = (match.Shooter ?? dunker).Attr.ResistStamina;
            if (resistance < EventRandom.Next(RollRange))
            {
                dunker.AniState(S.KnockDown0, true);
            }
            else
            {
                match.ShowResistWord(dunker);
            }
        }
        // Runs after a success, a resisted block and also when neither branch applied.
        match.ClearBallState();
        match.IsGameFinish();
    }

    /// <summary>Marks every opponent as open to this player's push-through, or clears the marks.</summary>
    public void SetPushThrough(bool isShow)
    {
        foreach (var p in GamePlayers)
        {
            if (p.Team != Team)
            {
                p.CanPushThrough = isShow;
            }
        }
    }

    /// <summary>The controlled player's dunk shake, then in play the camera action of the skill.</summary>
    public void cameraShake(int skillInt)
    {
        showDunkShake();
        // The shake above depends only on who is controlled; the camera action also needs an
        // attack situation.
        if (PlayerSituation.IsGameAttack(situation))
        {
            Match?.CameraAction(skillInt);
        }
    }

    public void showDunkShake()
    {
        if (Match is { } match && match.Joysticker == this)
        {
            match.ShowActiveShake();
        }
    }

    /// <summary>Every player not of side <paramref name="kind"/> is thrown: shooters knocked down, the others fall.</summary>
    public void setDunkShock(int kind, bool isSkill)
    {
        foreach (var p in GamePlayers)
        {
            if ((int)p.Team == kind)
            {
                continue;
            }
            // IsAllShoot covers shots, dunks and lay-ups, and these get KnockDown0 whatever
            // isSkill says. The flag only chooses between Fall1 and Fall2 for the rest.
            p.AniState(p.IsAllShoot ? S.KnockDown0 : isSkill ? S.Fall1 : S.Fall2, false);
        }
    }

    /// <summary>Closes the steal, push and elbow windows.</summary>
    public void resetCalculate()
    {
        IsStealCalculate = false;
        IsPushCalculate = false;
        IsElbowCalculate = false;
    }

    /// <summary>A clip's effect: the fall dust with its sound, the landing shake or the jump ring; other names nothing.</summary>
    public void EffectEvent(string effectName)
    {
        var pos = Transform.Position;
        switch (effectName)
        {
            case FallDownEffect:
                EffectManager.Get.PlayEffect(effectName, pos, null, null, FallEffectLife);
                AudioMgr.Get.PlaySound(SoundType.SD_Fall);
                break;
            case ShakeEffect:
                // The height is fixed, as is the floor height of the jump ring below, so neither
                // effect rises with a player in the air; the fall dust uses his real position.
                EffectManager.Get.PlayEffect(effectName, new Vector3(pos.X, ShakeEffectHeight, pos.Z), null, null, ShortEffectLife);
                break;
            case JumpEffect:
                EffectManager.Get.PlayEffect(effectName, new Vector3(pos.X, 0f, pos.Z), null, null, ShortEffectLife);
                break;
        }
    }

    public void PlaySound(string soundName) => AudioMgr.Get.PlaySound(soundName);

    (int ID, int Lv)? ISkillPlayer.ActiveSkillUsed =>
        PlayerSkillController.ActiveSkillUsed is { } used ? (used.ID, used.Lv) : null;

    /// <summary>
    /// Implemented explicitly, so it is reached only through an ISkillPlayer reference; the skill
    /// controller does the work.
    /// </summary>
    void ISkillPlayer.AddSkillAttribute(int skillID, int kind, int attrKind, float value, float lifetime) =>
        PlayerSkillController.AddSkillAttribute(skillID, kind, attrKind, value, lifetime);

    void ISkillPlayer.ShowDialog(int textid, int kind) => PlayerSkillController.ShowDialog(textid, kind);
}
