/*
 * Asks the server for a fresh power value and writes it into GameData.Team. Send stores the
 * callback for the reply handler, which updates the account first and then reports the outcome.
 */
using Courtside.Client.Data;

namespace Courtside.Client.Net.Protocols;

/// <summary>"requirecomputeteampower": the server recomputes the account's power; the reply's power and cool-down replace the account's.</summary>
public sealed class RequireComputeTeamPowerProtocol : Protocol
{
    private Action<bool>? mCallback;

    public void Send(Action<bool> callback)
    {
        mCallback = callback;
        Send(URLConst.RequireComputeTeamPower, waitRequireComputeTeamPower, waiting: false);
    }

    private void waitRequireComputeTeamPower(bool ok, HttpReply reply)
    {
        // A failed request never reaches TryRead; like an unreadable reply, it leaves power and
        // cool-down untouched and reports false.
        if (ok && TryRead<Data>(URLConst.RequireComputeTeamPower, reply, out var data))
        {
            GameData.Team.Power = data.Power;
            GameData.Team.PowerCD = data.PowerCD;
        }
        else
        {
            ok = false;
        }
        mCallback?.Invoke(ok);
    }

    public struct Data
    {
        public int Power;
        public DateTime PowerCD;

        public override readonly string ToString() =>
            string.Format(System.Globalization.CultureInfo.InvariantCulture, "Power: {0}, UtcPowerCD: {1:O}", Power, PowerCD.ToUniversalTime());
    }
}
