using Courtside.Client.Match;
using Courtside.Client.UI.Match;

namespace Courtside.Drivers.Smoke;

/// <summary>
/// When a run at the rim lets its shot go: once the distance the run will have reached when the shoot key has been
/// held long enough to shoot lies inside the reach of the shot that scores, a dunk on the sprint (inside a lay-up's
/// least distance, so that the shot drawn can be nothing else), a near shot without one. The closing speed is measured
/// between the frames, so that a slow frame's long stride is allowed for.
/// </summary>
public sealed class RunToRim
{
    /// <summary>Metres short of the lay-up's least distance where the dunk goes up, for a closing speed misjudged.</summary>
    public const float DunkMargin = 0.2f;

    /// <summary>Metres from the rim within which a player who is not sprinting (no stamina left) shoots his near shot.</summary>
    public const float WalkingShotReach = 2.5f;

    /// <summary>Game seconds a frame's distance is kept for the next frame's closing speed.</summary>
    private const float MemorySeconds = 1f;

    private (float Distance, float At)? last;

    /// <summary>The run was broken off (the ball lost, a pause): the next frame measures no speed.</summary>
    public void Forget() => last = null;

    /// <summary>
    /// Game seconds from the frame that presses the shoot key to the shot, for frames of <paramref name="frameSeconds"/>
    /// of play: the key reaches the button in the next frame, whose steps then hold it.
    /// </summary>
    public static float ShotLead(float frameSeconds) => UIGame.ButtonBTime + frameSeconds;

    /// <summary>
    /// This frame's distance to the rim at the game time <paramref name="at"/>, frames lasting
    /// <paramref name="frameSeconds"/> of play: true when the shoot key should go down now.
    /// </summary>
    public bool ShotDue(float distance, float at, bool sprinting, float frameSeconds)
    {
        var closing = last is { } before && at > before.At && at - before.At < MemorySeconds
            ? MathF.Max(0f, (before.Distance - distance) / (at - before.At))
            : 0f;
        last = (distance, at);
        var reach = sprinting ? ShotRules.LayupMinDistance - DunkMargin : WalkingShotReach;
        return distance - (closing * ShotLead(frameSeconds)) <= reach;
    }
}
