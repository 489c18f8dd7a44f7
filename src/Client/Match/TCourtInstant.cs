namespace Courtside.Client.Match;

/// <summary>
/// Which court notices a match has shown, so that each shows once: the time notices (half time, last tenth), the
/// score notices (reached, half, near) and the three notices of each counting goal (reached, half, tenth).
/// </summary>
public sealed class TCourtInstant
{
    public const int Count = 3;

    public readonly bool[] TimeInstant = new bool[Count];
    public readonly bool[] ScoreInstant = new bool[Count];
    public readonly bool[] Condition1Instant = new bool[Count];
    public readonly bool[] Condition2Instant = new bool[Count];

    public void ResetValue()
    {
        Array.Clear(TimeInstant);
        Array.Clear(ScoreInstant);
        Array.Clear(Condition1Instant);
        Array.Clear(Condition2Instant);
    }
}
