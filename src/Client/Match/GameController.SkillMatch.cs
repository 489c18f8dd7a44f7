using System.Numerics;
using Courtside.Client.Foundation.Layers;
using Courtside.Client.Foundation.Scene;
using Courtside.Client.Players;
using Courtside.Engine.Core;
using Courtside.Engine.Tweens;

namespace Courtside.Client.Match;

/// <summary>What the players' skills read of the referee, and the court the timer manager freezes for a skill close-up.</summary>
public sealed partial class GameController : ITimerCourt
{
    ISkillDisplay? IPlayerMatch.Display => SkillDisplay.Get;

    int IPlayerMatch.OldSituation => (int)OldSituation;

    bool IPlayerMatch.CanRebound => ballState == EBallState.CanRebound;

    bool IPlayerMatch.CanUseStealSkill => CanUseStealSkill;

    bool IPlayerMatch.CanStealBall => BallOwner is { IsInGround: true } && ballState == EBallState.CanSteal;

    float IPlayerMatch.ShootDistance => ShootDistance;

    SceneObject? IPlayerMatch.BallObject => CourtMgr.IsExist ? CourtMgr.Get.RealBall.SceneObject : null;

    SceneObject? IPlayerMatch.ShootPointObject(int index) =>
        CourtMgr.IsExist ? CourtMgr.Get.ShootPoint[CourtMgr.Get.SideIndex(index)] : null;

    void IPlayerMatch.PauseTimeByUseSkill(float seconds, Action? callback) => TimerMgr.Get.PauseTimeByUseSkill(seconds, callback);

    void IPlayerMatch.ResetTime() => TimerMgr.Get.ResetTime();

    void IPlayerMatch.SkillShowActive(PlayerBehaviour player, int kind, float seconds)
    {
        if (CameraMgr.IsExist)
        {
            CameraMgr.Get.SkillShowActive(player, kind, seconds);
        }
        else
        {
            ResetSkillLayers(player, kind);
        }
    }

    void IPlayerMatch.CameraAction(int skillInt)
    {
        if (CameraMgr.IsExist)
        {
            CameraMgr.Get.CameraAction(skillInt);
        }
    }

    /// <summary>Every player's model parts onto the named layer; parts with a tag go onto the layer their tag names.</summary>
    public void SetAllPlayerLayer(string layer)
    {
        foreach (var player in PlayerList)
        {
            LayerMgr.Get.ReSetLayerRecursively(player.SceneObject, layer, PlayerBehaviour.ModelPart, PlayerBehaviour.ClonePart);
        }
    }

    /// <summary>
    /// A close-up has ended: the ball and the players it drew on their own layer go back, the user alone after a
    /// close-up of him (kind 0), everybody after a view of the field.
    /// </summary>
    public void ResetSkillLayers(PlayerBehaviour? player, int kind)
    {
        var layers = LayerMgr.Get;
        if (CourtMgr.IsExist)
        {
            layers.ReSetLayerRecursively(CourtMgr.Get.RealBall.SceneObject, nameof(ELayer.RealBall));
        }
        if (kind == PlayerBehaviour.CameraLaunch)
        {
            layers.ReSetLayerRecursively(player?.SceneObject, nameof(ELayer.Player), PlayerBehaviour.ModelPart, PlayerBehaviour.ClonePart);
        }
        else
        {
            SetAllPlayerLayer(nameof(ELayer.Player));
        }
    }

    /// <summary>The referee's flag reset lets go of a freeze and drops the skill effects left over from the last match.</summary>
    private void ReleaseSkillFreeze()
    {
        var timer = TimerMgr.Get;
        timer.Court = this;
        timer.ResetTime();
        if (SkillEffectManager.IsExist)
        {
            SkillEffectManager.Get.Reset();
        }
    }

    void ITimerCourt.PausePlayers(bool pause)
    {
        foreach (var player in PlayerList)
        {
            player.Pause = pause;
        }
    }

    bool ITimerCourt.IsReboundTime => IsReboundTime;

    Vector3 ITimerCourt.BallVelocity
    {
        get => CourtMgr.IsExist ? CourtMgr.Get.RealBall.MoveVelocity : Vector3.Zero;
        set
        {
            if (CourtMgr.IsExist)
            {
                CourtMgr.Get.RealBall.MoveVelocity = value;
            }
        }
    }

    bool ITimerCourt.BallGravity
    {
        get => CourtMgr.IsExist && CourtMgr.Get.RealBall.Gravity;
        set
        {
            if (CourtMgr.IsExist)
            {
                CourtMgr.Get.RealBall.Gravity = value;
            }
        }
    }

    void ITimerCourt.PauseBallTweens(bool pause)
    {
        if (!CourtMgr.IsExist)
        {
            return;
        }
        var ball = CourtMgr.Get.RealBall.Transform;
        if (pause)
        {
            Tween.System.Pause(ball);
        }
        else
        {
            Tween.System.Resume(ball);
        }
    }
}
