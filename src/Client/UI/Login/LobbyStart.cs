using System.Collections;
using Courtside.Client.Data;
using Courtside.Client.Data.Files;
using Courtside.Client.Net;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Routines;

namespace Courtside.Client.UI.Login;

/// <summary>
/// The start-up component of the lobby scene: on the first load of the run it prepares the state root and starts the
/// chain with the version check; later loads of the lobby (after matches or a logout) start nothing.
/// </summary>
public sealed class LobbyStart : Component
{
    /// <summary>Scripted tutorials are on.</summary>
    public bool OpenTutorial;

    /// <summary>Start the frame-rate limiter.</summary>
    public bool IsUseFpsLimiter = true;

    public bool TestLogout;

    public bool IsDebugAnimation;

    /// <summary>A developer text for the settings screen's developer buttons.</summary>
    public string MachineCode = string.Empty;

    protected override void Start()
    {
        GameData.OpenTutorial = OpenTutorial;
        ScreenServices.Server = new ServerConnection();
        FileManager.Transfer = new HttpFileTransfer();
        if (!GameData.Init())
        {
            return;
        }
        StartCoroutine(BeginChain(SendHttp.Get));
    }

    /// <summary>The chain starts once the game server is up: frames go on meanwhile, so the window never stands still.</summary>
    private IEnumerator BeginChain(SendHttp channel)
    {
        yield return WaitForFixedUpdate.Instance;
        while (ClientEndpoints.IsStarting)
        {
            yield return null;
        }
        channel.CheckVersion();
        if (IsUseFpsLimiter)
        {
            channel.InitFPSLimiter();
        }
    }
}
