using Courtside.Client.Data;
using Courtside.Client.Data.Startup;
using Courtside.Client.Foundation.Scene;
using Courtside.Engine.Logging;
using Courtside.Engine.Timing;
using Courtside.Wire;

namespace Courtside.Client.Net;

/// <summary>Session upkeep: the game-time report every 13 s of play, the session check on return to the foreground, the frame-rate limiter.</summary>
public sealed partial class SendHttp
{
    /// <summary>Seconds of scaled game time between two game-time reports.</summary>
    public const float GameTimeReportSeconds = 13f;

    private float gameTime;
    private float sinceReport;
    private bool reportPending;
    private FpsLimiter? fpsLimiter;

    /// <summary>Game time the server has not yet confirmed.</summary>
    public float GameTime => gameTime;

    /// <summary>A report is on its way and its answer not yet in.</summary>
    public bool GameTimeReportPending => reportPending;

    public FpsLimiter? Limiter => fpsLimiter;

    /// <summary>
    /// Reports the whole seconds not yet confirmed. They are taken off only when the server answers the report, so a
    /// failed report leaves them for the next one; one report at a time, and the next one a full period later. Before
    /// the login the time waits for the first report after it.
    /// </summary>
    public void sendGameTime()
    {
        if (reportPending || gameTime < 1f || string.IsNullOrEmpty(GameData.Team.Identifier))
        {
            return;
        }
        // A long wait before the login is reported an hour at a time: the server refuses more in one report.
        var seconds = Math.Min((int)gameTime, GameTimeReport.MaxSeconds);
        var form = new WWWForm();
        form.AddField("Identifier", GameData.Team.Identifier);
        form.AddField("Time", seconds);
        reportPending = true;
        sinceReport = 0f;
        Command(URLConst.GameTime, (ok, _) => waitGameTime(ok, seconds), form, false);
    }

    private void waitGameTime(bool ok, int seconds)
    {
        reportPending = false;
        if (ok)
        {
            gameTime = MathF.Max(0f, gameTime - seconds);
        }
    }

    /// <summary>The foreground check: asks whether the session still holds, or restarts the chain when nothing is logged in.</summary>
    public void HandleOnFocus()
    {
        if (LoadingScreens.Visible is not null || !CheckNetwork(true))
        {
            return;
        }
        if (!string.IsNullOrEmpty(GameData.Team.Identifier))
        {
            var form = new WWWForm();
            form.AddField("Identifier", GameData.Team.Identifier);
            Command(URLConst.CheckSession, waitCheckSession, form, true);
        }
        else if (needResendLogin)
        {
            CheckVersion();
        }
    }

    /// <summary>Finds the frame-rate limiter on this object, or adds one.</summary>
    public void InitFPSLimiter() => fpsLimiter = GetComponent<FpsLimiter>() ?? SceneObject.AddComponent<FpsLimiter>();

    public void SetFPS(int frameRate)
    {
        if (fpsLimiter is not null)
        {
            fpsLimiter.FrameRate = frameRate;
        }
    }

    public void SetShowFPS(int show)
    {
        if (fpsLimiter is not null)
        {
            fpsLimiter.ShowFPS = show != 0;
        }
    }

    protected override void FixedUpdate()
    {
        var step = Time.FixedDeltaTime;
        Waiting.Step(step);
        gameTime += step;
        sinceReport += step;
        if (sinceReport >= GameTimeReportSeconds)
        {
            sendGameTime();
        }
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            sendGameTime();
        }
        else
        {
            HandleOnFocus();
        }
    }

    private void waitCheckSession(bool ok, HttpReply reply)
    {
        if (!ok)
        {
            return;
        }
        TSessionResult result;
        try
        {
            result = JsonConvertWrapper.DeserializeObject<TSessionResult>(reply.Text);
        }
        catch (Newtonsoft.Json.JsonException e)
        {
            Log.Warning("The session check's reply does not decode: " + e.Message);
            return;
        }
        if (result.sessionID != GameData.Team.sessionID)
        {
            Log.Message("The server holds another session for this account; logging in again.");
            versionChecked = false;
            CheckVersion();
        }
    }
}
