namespace Courtside.Client.Foundation.Scene;

/// <summary>The match's time factor, read by effect lifetimes and skill cool-downs; 1 unless changed.</summary>
public sealed class TimerMgr : TSingleton<TimerMgr>
{
    private const float SmallestFactor = 0.03f;

    public float CrtTime { get; private set; } = 1f;

    /// <summary>Sets the factor for the change named by the key; 0 counts as the smallest factor.</summary>
    public void ChangeTime(int key, float value) => CrtTime = value == 0f ? SmallestFactor : value;
}
