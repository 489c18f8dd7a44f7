namespace Courtside.Client.Foundation;

/// <summary>
/// The developer aids are on (the game was started with --dev): developer keys, buttons, line-ups and shortcuts exist
/// only then. Set once at start-up, before the first scene.
/// </summary>
public static class DeveloperMode
{
    public static bool On { get; set; }
}
