/*
 * Counts down only when the owner calls Update while the timer is running. Pause keeps the
 * remainder for Resume, whereas Stop discards it without raising TimeUpListener. A one-shot count
 * stops itself at the end; a looping one refills.
 */
using Courtside.Engine.Logging;

namespace Courtside.Client.Foundation.AI;

/// <summary>A count-down that its owner ticks with elapsed seconds; raises its event each time it runs out.</summary>
public sealed class CountDownTimer
{
    public const float TimeUpTime = -1f;

    private float mRemainTime = TimeUpTime;
    private bool mLoop;
    /// <summary>
    /// The length of the latest Start, or the constructor's default before that; StartAgain and
    /// looping refill from it.
    /// </summary>
    private float mLastRemainTime;
    private bool mIsUpdating;

    public CountDownTimer(float defaultRemainTime)
    {
        if (defaultRemainTime <= 0f)
        {
            Log.Error(string.Format("defaultRemainTime({0}) must be great than zero.", defaultRemainTime));
            return;
        }
        mLastRemainTime = defaultRemainTime;
    }

    public event Action? TimeUpListener;

    public float RemainTime => mRemainTime;

    public bool IsTimeUp => mRemainTime <= 0f;

    public void Start(float remainSecond, bool loop = false)
    {
        mRemainTime = remainSecond;
        mLastRemainTime = remainSecond;
        mLoop = loop;
        mIsUpdating = true;
    }

    public void StartAgain(bool loop = false)
    {
        mRemainTime = mLastRemainTime;
        mLoop = loop;
        mIsUpdating = true;
    }

    public void Resume() => mIsUpdating = true;

    public void Pause() => mIsUpdating = false;

    public void Stop()
    {
        mIsUpdating = false;
        mRemainTime = TimeUpTime;
    }

    public void Update(float elapsedTime)
    {
        if (!mIsUpdating)
        {
            return;
        }
        mRemainTime -= elapsedTime;
        if (mRemainTime > 0f)
        {
            return;
        }
        // A loop refills to the full length and drops any overshoot: with length 1, an Update of
        // 2.5 leaves 1 and raises the event once.
        if (mLoop)
        {
            mRemainTime = mLastRemainTime;
        }
        else
        {
            mRemainTime = TimeUpTime;
            mIsUpdating = false;
        }
        // Raised after the state is settled, so a Start or Stop made by a listener stays in force.
        TimeUpListener?.Invoke();
    }

    public override string ToString() => string.Format("RemainTime: {0}, Loop: {1}, IsUpdating: {2}", mRemainTime, mLoop, mIsUpdating);
}
