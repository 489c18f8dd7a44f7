using Courtside.App.Scenes;

namespace Courtside.Drivers.Scenes;

/// <summary>The developer and demo scenes: every scene of this assembly, registered beside the game's own.</summary>
public static class DeveloperScenes
{
    public static IEnumerable<IAppScene> All() => AppScenes.Declared(typeof(DeveloperScenes).Assembly);
}
