namespace Courtside.Wire.Replies;

/// <summary>The reply of the skin commands: diamonds, the owned skins and the buildings.</summary>
public sealed class TGymBuildResult
{
    public int Diamond;
    public int[]? GymOwn = [];
    public TGymBuild[]? GymBuild = [];
}
