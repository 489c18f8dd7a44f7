using Courtside.Client.Data;
using Courtside.Client.Net.Protocols;

namespace Courtside.Client.Net.Power;

/// <summary>
/// Asks the server to recompute the logged-in account's power while it is below 20 and its cool-down lies 600 s or more
/// in the past; with no account there is nothing to recompute and nothing is sent. One request at a time; after a failure
/// the next one waits 10 s, doubling up to 5 minutes.
/// </summary>
public sealed class ComputeTeamPowerCommand : ICommand
{
    public const int FullPower = 20;
    public static readonly TimeSpan RegenerationPeriod = TimeSpan.FromSeconds(600);
    public static readonly TimeSpan FirstBackOff = TimeSpan.FromSeconds(10);
    public static readonly TimeSpan LongestBackOff = TimeSpan.FromMinutes(5);

    private readonly TimeProvider clock;
    private bool mIsWaitingServer;
    private TimeSpan backOff = TimeSpan.Zero;
    private DateTime notBefore = DateTime.MinValue;

    public ComputeTeamPowerCommand(TimeProvider clock) => this.clock = clock;

    public bool IsWaitingServer => mIsWaitingServer;

    public bool IsTimeUp()
    {
        var now = clock.GetUtcNow().UtcDateTime;
        var powerCD = GameData.Team.PowerCD;
        var utcCD = powerCD.Kind == DateTimeKind.Utc ? powerCD : powerCD.ToUniversalTime();
        return !string.IsNullOrEmpty(GameData.Team.Identifier)
            && GameData.Team.mPower < FullPower
            && now - (utcCD + RegenerationPeriod) >= TimeSpan.Zero
            && now >= notBefore
            && !mIsWaitingServer;
    }

    public void Execute()
    {
        mIsWaitingServer = true;
        new RequireComputeTeamPowerProtocol().Send(ok =>
        {
            mIsWaitingServer = false;
            if (ok)
            {
                backOff = TimeSpan.Zero;
                notBefore = DateTime.MinValue;
                return;
            }
            backOff = backOff == TimeSpan.Zero ? FirstBackOff : TimeSpan.FromTicks(Math.Min(backOff.Ticks * 2, LongestBackOff.Ticks));
            notBefore = clock.GetUtcNow().UtcDateTime + backOff;
        });
    }
}
