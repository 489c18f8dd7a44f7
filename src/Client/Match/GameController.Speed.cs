namespace Courtside.Client.Match;

public sealed partial class GameController
{
    /// <summary>The play speed chosen on the heads-up display; the speed the match runs at whenever it is not held.</summary>
    public float GameSpeed = 1f;

    /// <summary>The time scale a pause, a dialog or a close-up gives back when it ends.</summary>
    public float RecordTimeScale = 1f;
}
