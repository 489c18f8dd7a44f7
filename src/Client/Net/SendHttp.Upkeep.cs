using Courtside.Client.Data;
using Courtside.Client.Data.Startup;
using Courtside.Client.Foundation.Scene;
using Courtside.Engine.Logging;
using Courtside.Engine.Timing;

namespace Courtside.Client.Net;

/// <summary>Session upkeep: the game-time report every 13 s of play, the session check on return to the foreground, the frame-rate limiter.</summary>
public sealed partial class SendHttp
{
    /// <summary>Seconds of scaled game time between two game-time reports.</summary>
    public const float GameTimeReportSeconds = 13f;

    private float gameTime;
    private FpsLimiter? fpsLimiter;

    /// <summary>Game time not yet reported.</summary>
    public float GameTime => gameTime;

    public FpsLimiter? Limiter => fpsLimiter;

    /// <summary>Reports the accumulated seconds (the fraction dropped) and resets them; before the login the time waits for the first report after it.</summary>
    public void sendGameTime(ref float seconds)
    {
        if (seconds <= 0f || string.IsNullOrEmpty(GameData.Team.Identifier))
        {
            return;
        }
        var form = new WWWForm();
        form.AddField("Identifier", GameData.Team.Identifier);
        form.AddField("Time", (int)seconds);
        Command(URLConst.GameTime, null, form, false);
        seconds = 0f;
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
        if (gameTime >= GameTimeReportSeconds)
        {
            sendGameTime(ref gameTime);
        }
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            SaveRunningMatch();
            sendGameTime(ref gameTime);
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
