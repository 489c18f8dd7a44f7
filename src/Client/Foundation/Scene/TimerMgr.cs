using System.Collections;
using System.Numerics;
using Courtside.Engine.Routines;

namespace Courtside.Client.Foundation.Scene;

/// <summary>
/// Freezes the match for the short close-ups of skills: every player paused and the ball held in the air (no
/// gravity, no velocity, its tweens paused), released after a given time or when asked. It also keeps the match's
/// time factor, read by effect lifetimes and skill cool-downs; 1 unless changed.
/// </summary>
public sealed class TimerMgr : TSingleton<TimerMgr>
{
    private const float SmallestFactor = 0.03f;

    private Vector3 ballvelocity;
    private bool tempGravity = true;

    public float CrtTime { get; private set; } = 1f;

    /// <summary>The ball is frozen by this manager.</summary>
    public bool IsPause { get; private set; }

    /// <summary>The court whose players and ball are frozen; the referee sets itself here.</summary>
    public ITimerCourt? Court { get; set; }

    protected override void Start() => CrtTime = 1f;

    /// <summary>Sets the factor for the change named by the key; 0 counts as the smallest factor.</summary>
    public void ChangeTime(int key, float value) => CrtTime = value == 0f ? SmallestFactor : value;

    /// <summary>Releases every player and the ball.</summary>
    public void ResetTime()
    {
        Court?.PausePlayers(false);
        PauseBall(false);
    }

    /// <summary>
    /// Freezes or releases the ball. A freeze saves its velocity and gravity; a release gives the saved gravity back
    /// and, when nobody holds the ball, the saved velocity, so a ball frozen in a holder's hands or in a rebound
    /// window is never left weightless.
    /// </summary>
    public void PauseBall(bool isPase)
    {
        if (isPase == IsPause)
        {
            return;
        }
        IsPause = isPase;
        if (Court is not { } court)
        {
            return;
        }
        if (isPase)
        {
            ballvelocity = court.BallVelocity;
            tempGravity = court.BallGravity;
            court.BallGravity = false;
            court.BallVelocity = Vector3.Zero;
            court.PauseBallTweens(true);
            return;
        }
        court.BallGravity = tempGravity;
        if (!court.HasBallOwner)
        {
            court.BallVelocity = ballvelocity;
        }
        court.PauseBallTweens(false);
    }

    /// <summary>Freezes every player and the ball; <paramref name="callback"/> runs after the seconds of game time.</summary>
    public void PauseTimeByUseSkill(float releaseTime, Action? callback)
    {
        Court?.PausePlayers(true);
        PauseBall(true);
        StartCoroutine(DelayTime(releaseTime, callback));
    }

    /// <summary>A camera animation's change of pace: every player and the ball are released after the seconds; the speed itself changes nothing.</summary>
    public void CamEvent(float releaseTime, float speed)
    {
        _ = speed;
        StartCoroutine(DelayTime(releaseTime, ResetTime));
    }

    private static IEnumerator DelayTime(float t, Action? callback)
    {
        yield return new WaitForSeconds(t);
        callback?.Invoke();
    }
}
