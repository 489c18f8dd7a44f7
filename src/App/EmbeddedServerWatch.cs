using Courtside.Engine.Core;

namespace Courtside.App;

/// <summary>
/// Watches, frame by frame, the game server that opens beside the first frames: one that did not open ends the run
/// (it has been logged), without the frames ever waiting for it.
/// </summary>
public sealed class EmbeddedServerWatch : EngineSystem
{
    private Task<GameServerLink?>? opening;

    public void Watch(Task<GameServerLink?> serverOpening) => opening = serverOpening;

    protected override void Update()
    {
        if (opening is not { IsCompleted: true } done)
        {
            return;
        }
        opening = null;
        if (done.Result is null)
        {
            Application.Quit();
        }
    }
}
