using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Effects;
using Courtside.Client.Foundation.Layers;
using Courtside.Client.Foundation.Sound;
using Courtside.Client.Match;
using S = Courtside.Client.Players.EPlayerState;

namespace Courtside.Client.Players;

/// <summary>
/// The player's side of skills: whether an active skill may start now (and the head message of a refusal), its
/// start (state, cost, attribute changes), the close-up show that freezes the match, and a fired passive skill.
/// </summary>
public sealed partial class PlayerBehaviour
{
    public const string SkillLaunchEffect = "UseSkillEffect_0";
    public const float PausedAnimatorSpeed = 0.03f;
    public const float UseSkillEffectLife = 1f;
    public const int DialogNoAnger = 0;
    public const int DialogAttack = 1;
    public const int DialogDefence = 2;
    public const int DialogOutOfReach = 3;
    public const int DialogBallOwner = 4;
    public const int CameraLaunch = 0;
    public const int CameraTurn = 1;
    public const int CameraWide = 2;

    /// <summary>The close-ups that show the whole field let it go again after this short pause; only the user plays on at once.</summary>
    public const float FieldPauseSeconds = 0.5f;

    /// <summary>The parts of a player that a close-up draws on its own layer: the model and what was copied into it.</summary>
    public const string ModelPart = "PlayerModel";
    public const string ClonePart = "(Clone)";
    public const string BallPart = "RealBall";

    private SkillAttribute? skillAttribute;
    private bool pause;
    private float pausedAnimatorSpeed = 1f;

    /// <summary>The running timed attribute changes and the head-top icons.</summary>
    public SkillAttribute PlayerSkillAttribute => skillAttribute ??= new SkillAttribute(this);

    /// <summary>The match is frozen around the player: the animator crawls at 0.03 and the body stops; false gives both back.</summary>
    public bool Pause
    {
        get => pause;
        set
        {
            if (pause == value)
            {
                return;
            }
            pause = value;
            if (value)
            {
                pausedAnimatorSpeed = AnimatorControl.Speed > PausedAnimatorSpeed ? AnimatorControl.Speed : 1f;
            }
            AnimatorControl.Speed = value ? PausedAnimatorSpeed : pausedAnimatorSpeed;
            setKinematic(value);
        }
    }

    public bool IsUseActiveSkill => PlayerSkillController.IsActiveUse;

    /// <summary>Some player of the match, this one included, is in a skill show.</summary>
    public bool checkOthersSkillShow => isSkillShow || GamePlayers.Exists(p => p.isSkillShow);

    /// <summary>Some player of the match, this one included, has an active skill in use.</summary>
    public bool checkOthersUseSkill => IsUseActiveSkill || GamePlayers.Exists(p => p.PlayerSkillController.IsActiveUse);

    /// <summary>The skill buttons may be pressed: no close-up slows the player.</summary>
    public bool CanPressButton => AnimatorControl.Speed == 1f;

    /// <summary>A new match on the same court (a retry): every active card has its table's uses again.</summary>
    public void RefillSkillUses()
    {
        if (Attribute.ActiveSkills is not { } actives)
        {
            return;
        }
        for (var i = 0; i < actives.Count; i++)
        {
            if (GameData.DSkillData.TryGetValue(actives[i].ID, out var row))
            {
                actives[i] = actives[i] with { UseCount = row.UseCount };
            }
        }
    }

    public static bool checkBuster(TSkill skill) => GameData.DSkillData.TryGetValue(skill.ID, out var row) && ESkillKind.IsBlock(row.Kind);

    /// <summary>
    /// A use left, a state that allows it (movable, or holding the ball), the cost in anger, no skill of the player
    /// in use, nobody in a show, nobody else's active skill unless this is a block, and the skill's own fit. The
    /// controlled player's refusal is explained over his nearest teammate.
    /// </summary>
    public bool CanUseActiveSkill(TSkill skill, bool isAI)
    {
        if (skill.UseCount <= 0)
        {
            return false;
        }
        var angerOk = IsAngerFull(skill);
        var skills = PlayerSkillController;
        if ((CanMove || CurrentState == S.HoldBall) && angerOk && !skills.IsActiveUse && !skills.IsPassiveUse
            && !checkOthersSkillShow && (checkBuster(skill) || !checkOthersUseSkill) && skills.CanDoSkill(skill))
        {
            return true;
        }
        if (Match?.Joysticker == this && !isAI && GameData.DSkillData.TryGetValue(skill.ID, out var row))
        {
            if (angerOk)
            {
                showDialog(!IsNPCAttack, skill);
            }
            else
            {
                findTeammate?.PlayerSkillController.ShowDialog(DialogNoAnger, row.Kind);
            }
        }
        return false;
    }

    /// <summary>The refusal message over the nearest teammate: wrong ball ownership, out of reach, or the wrong side of play.</summary>
    public void showDialog(bool isAttack, TSkill skill)
    {
        if (!GameData.DSkillData.TryGetValue(skill.ID, out var row))
        {
            return;
        }
        var skills = PlayerSkillController;
        int index;
        if (skills.IsNeedCheckBallOwner(skill) && skills.IsNeedGetBall(skill) != IsBallOwner)
        {
            index = DialogBallOwner;
        }
        else if (skills.CheckSkillBaseSituation(skill))
        {
            if (skills.CheckTargetDistance(skill))
            {
                return;
            }
            index = DialogOutOfReach;
        }
        else
        {
            index = isAttack ? DialogAttack : DialogDefence;
        }
        findTeammate?.PlayerSkillController.ShowDialog(index, row.Kind);
    }

    /// <summary>The teammate of the controlled player nearest to this player; the earlier in the list wins a tie.</summary>
    public PlayerBehaviour? findTeammate => Match?.Joysticker?.NearestTeammate(Transform.Position);

    /// <summary>Of this player's side, the one other than himself nearest on the floor to a point; the earlier in the list wins a tie.</summary>
    public PlayerBehaviour? NearestTeammate(Vector3 from)
    {
        PlayerBehaviour? best = null;
        var bestDistance = float.MaxValue;
        foreach (var p in GamePlayers)
        {
            if (p == this || p.Team != Team)
            {
                continue;
            }
            var d = MathUtils.Find2DDis(p.Transform.Position, from);
            if (d < bestDistance)
            {
                best = p;
                bestDistance = d;
            }
        }
        return best;
    }

    /// <summary>The other side attacks (the scramble for a loose ball counts as the attack it interrupted).</summary>
    public bool IsNPCAttack =>
        (situation == PlayerSituation.GamingPickBall && Match is { } match ? match.OldSituation : situation) == PlayerSituation.NPCAttack;

    /// <summary>
    /// Starts an active skill: it becomes the skill in use and its state is requested; refused, nothing is spent.
    /// Otherwise its cost in anger is paid and its attribute changes start. A row whose animation names no state is
    /// refused the same way.
    /// </summary>
    public bool DoActiveSkill(TSkill skill, bool ckeckState)
    {
        var skills = PlayerSkillController;
        skills.SetActiveSkillUsed(skill);
        if (!GameData.DSkillData.TryGetValue(skill.ID, out var row) || !Enum.TryParse<S>(row.Animation, out var state)
            || !Enum.IsDefined(state) || !AniState(state, ckeckState))
        {
            skills.ResetUseActive();
            return false;
        }
        SetAnger(-Attribute.MaxAngerOne(skill.ID, skill.Lv));
        PlayerSkillAttribute.CheckSkillValueAdd(skill);
        return true;
    }

    /// <summary>The summed animation rates of his passive cards of the kind that reach the shot's distance from the base distance.</summary>
    public int GetPassiveAniRate(int kind, float shootDistance, float baseDistance) =>
        PlayerSkillController.GetPassiveAniRate(kind, shootDistance, baseDistance);

    /// <summary>A passive skill fired: its attribute changes, its small banner (unless an active skill runs), its effects and the count.</summary>
    public void DoPassive(TSkill skill)
    {
        PlayerSkillAttribute.CheckSkillValueAdd(skill);
        if (!IsUseActiveSkill)
        {
            Match?.Display?.PassiveFired(this, skill);
        }
        SkillEffectManager.Get.OnShowEffect(this, true);
        GameRecord.PassiveSkill++;
        if (rtKind is ERTPlayerKind.Myself or ERTPlayerKind.MyAI)
        {
            Match?.OnLivePassive(this, skill);
        }
    }

    /// <summary>The families whose skill states open the skill show.</summary>
    private static bool IsSkillCameraFamily(EAnimatorState family) =>
        family is EAnimatorState.Push or EAnimatorState.Rebound or EAnimatorState.Steal or EAnimatorState.Block or EAnimatorState.Buff
            or EAnimatorState.Dunk or EAnimatorState.Elbow or EAnimatorState.Shoot;

    /// <summary>
    /// The show of an active skill whose state just started: its reach marks, then (unless the skill camera is off,
    /// the match is player against player, or the skill is a buff) the match frozen while the camera closes in. A
    /// close-up of the user alone (kind 0) holds the whole field for the skill's camera time under the large card
    /// banner; a view of the field (kinds 1 and 2) shows the small card and lets the field go after a short pause.
    /// </summary>
    public void StartSkillCamera()
    {
        var skills = PlayerSkillController;
        if (skills.IsPassiveUse && !skills.IsActiveUse)
        {
            return;
        }
        skills.ResetUsePassive();
        if (skills.ActiveSkillUsed is not { } skill || !GameData.DSkillData.TryGetValue(skill.ID, out var row))
        {
            return;
        }
        ShowSkillRange(row, skill.Lv);
        var display = Match?.Display;
        if (GameData.Setting.CloseSkillCamera || GameData.IsPVP)
        {
            display?.PassiveFired(this, skill);
            return;
        }
        if (row.IsBuff)
        {
            return;
        }
        var kind = row.ActiveCamera;
        var seconds = row.ActiveCameraTime;
        Match?.PauseTimeByUseSkill(seconds, ResetTimeCallBack);
        if (isSkillShow)
        {
            skills.ResetUseActive();
            return;
        }
        isSkillShow = true;
        // The layers move before the camera starts: a match without a close-up camera puts them back at once.
        if (Match is { BallOwner: not null, BallObject: { } ball })
        {
            LayerMgr.Get.SetLayerRecursively(ball, GameLayers.SkillPlayer, BallPart);
        }
        switch (kind)
        {
            case CameraLaunch:
                LayerMgr.Get.SetLayerRecursively(SceneObject, GameLayers.SkillPlayer, ModelPart, ClonePart);
                break;
            case CameraTurn or CameraWide:
                Match?.SetAllPlayerLayer(GameLayers.SkillPlayer);
                break;
        }
        Match?.SkillShowActive(this, kind, seconds);
        AudioMgr.Get.PlaySound(SoundType.SD_ActiveLaunch);
        switch (kind)
        {
            case CameraLaunch:
                EffectManager.Get.PlayEffect(SkillLaunchEffect, Transform.Position, null, null, UseSkillEffectLife, false);
                Invoke(showEffect, seconds);
                display?.SmallBannerHidden();
                display?.SkillShown(this, skill);
                break;
            case CameraTurn or CameraWide:
                SkillEffectManager.Get.OnShowEffect(this, false);
                display?.PassiveFired(this, skill);
                Match?.PauseTimeByUseSkill(FieldPauseSeconds, ResetTimeCallBack);
                Pause = false;
                break;
        }
    }

    private void ShowSkillRange(TSkillData row, int lv)
    {
        var range = RangeMgr;
        if (row.Kind == PushThroughSkillKind)
        {
            SetPushThrough(true);
            range?.SetArrowGlobal(row.Distance(lv));
        }
        if (row.TargetKind is ESkillTarget.OwnBasket or ESkillTarget.OtherBasket)
        {
            range?.Reset();
        }
        if (row.Kind is ESkillKind.Rebound or ESkillKind.Steal or ESkillKind.Block0 or ESkillKind.DunkBlock or ESkillKind.Push or ESkillKind.Elbow0)
        {
            range?.SetCircleGlobal(row.Distance(lv));
        }
    }

    /// <summary>The close-up's launch effect ends: the skill's effects show and the dunk camera is given back.</summary>
    private void showEffect()
    {
        SkillEffectManager.Get.OnShowEffect(this, false);
        showDunkCamera(false);
    }

    /// <summary>The end of the show's freeze: the player and, once play has begun, everyone and the ball go on.</summary>
    public void ResetTimeCallBack()
    {
        var wasShowing = isSkillShow;
        isSkillShow = false;
        Pause = false;
        if (Match is { IsStart: true } match)
        {
            match.ResetTime();
        }
        if (wasShowing)
        {
            Match?.Display?.CloseUpEnded(this);
        }
    }
}
