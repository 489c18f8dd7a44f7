namespace Courtside.Engine.Core;

public static class Application
{
    /// <summary>Ends the host's loop after the current frame; components get their quit hook first.</summary>
    public static void Quit() => World.Current.RequestQuit();
}
