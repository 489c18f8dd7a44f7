namespace Courtside.Client.Foundation.AI;

/// <summary>An on/off status that stays on for a given time, then raises its event.</summary>
public sealed class StatusTimer
{
    private readonly CountDownTimer mTimer = new(1f);

    public StatusTimer() => mTimer.TimeUpListener += () => TimeUpListener?.Invoke();

    public event Action? TimeUpListener;

    public float RemainTime => mTimer.RemainTime;

    public bool IsOn => mTimer.RemainTime > 0f;

    public bool IsOff => mTimer.RemainTime <= 0f;

    public void StartCounting(float remainSecond) => mTimer.Start(remainSecond, false);

    /// <summary>Off at once, without raising the event.</summary>
    public void Clear() => mTimer.Stop();

    public void Update(float elapsedTime) => mTimer.Update(elapsedTime);

    public override string ToString() => string.Format("RemainTime:{0}, IsOn() = {1}, IsOff() = {2}.", RemainTime, IsOn, IsOff);
}
