namespace Courtside.Server.Commands.Team;

/// <summary>The reply of "requirecomputeteampower": the new stamina total and its cool-down stamp.</summary>
public sealed class PowerRefresh
{
    public int Power;
    public DateTime PowerCD;
}
