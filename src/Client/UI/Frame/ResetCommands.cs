using Courtside.Client.Data;
using Courtside.Client.Foundation;
using Courtside.Client.Net;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;

namespace Courtside.Client.UI.Frame;

/// <summary>
/// The client's periodic command runner, driven every frame by the resource bar while it is shown. Its one command
/// asks the server to recompute stamina once a refill is due; one request waits at a time, and a failed one is
/// tried again only after a back-off that doubles up to a cap, so nothing is sent every frame.
/// </summary>
public sealed class ResetCommands
{
    public const string ComputePowerCommand = "requirecomputeteampower";
    public const int MaxPower = 20;
    public const double RefillSeconds = 600;
    public const float FirstBackOff = 5f;
    public const float MaxBackOff = 120f;

    private static readonly WorldLocal<ResetCommands> Instances = new(() => new ResetCommands());

    private bool waiting;
    private float backOff = FirstBackOff;
    private float retryAt;

    public static ResetCommands Ins => Instances.Value;

    public bool IsRunning { get; private set; }

    /// <summary>A stamina request is on its way.</summary>
    public bool IsWaiting => waiting;

    public void Run() => IsRunning = true;

    public void Stop() => IsRunning = false;

    /// <summary>Runs every command whose time has come.</summary>
    public void Update()
    {
        if (IsRunning)
        {
            CheckPower();
        }
    }

    private void CheckPower()
    {
        ref var team = ref GameData.Team;
        var now = World.Current.Clock.UnscaledTime;
        if (waiting || now < retryAt || team.Power > MaxPower - 1)
        {
            return;
        }
        if ((DateTime.UtcNow - ToUtc(team.PowerCD)).TotalSeconds < RefillSeconds)
        {
            return;
        }
        waiting = true;
        ScreenServices.Server.Command(ComputePowerCommand, OnPower, null, false);
    }

    private void OnPower(bool ok, string reply)
    {
        waiting = false;
        var now = World.CurrentOrNull?.Clock.UnscaledTime ?? 0f;
        if (ok && Decode(reply) is { } result)
        {
            backOff = FirstBackOff;
            retryAt = now + FirstBackOff;
            GameData.Team.PowerCD = result.PowerCD;
            GameData.Team.Power = result.Power;
            return;
        }
        retryAt = now + backOff;
        backOff = MathF.Min(backOff * 2f, MaxBackOff);
    }

    private static TComputePowerResult? Decode(string reply)
    {
        try
        {
            return JsonConvertWrapper.DeserializeObject<TComputePowerResult>(reply);
        }
        catch (Newtonsoft.Json.JsonException e)
        {
            Log.Warning("requirecomputeteampower: " + e.Message);
            return null;
        }
    }

    private static DateTime ToUtc(DateTime time) => time.Kind == DateTimeKind.Local ? time.ToUniversalTime() : time;
}
