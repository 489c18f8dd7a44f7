using Courtside.Engine.Scenes;

namespace Courtside.App.Scenes;

public static class AppScenes
{
    /// <summary>Registers every scene of this assembly and the <paramref name="more"/> a driver adds.</summary>
    public static IReadOnlyList<string> RegisterAll(SceneManager scenes, IEnumerable<IAppScene> more)
    {
        var names = new List<string>();
        foreach (var scene in GameScenes().Concat(more))
        {
            scenes.Register(scene.Name, scene.Build);
            names.Add(scene.Name);
        }
        names.Sort(StringComparer.OrdinalIgnoreCase);
        return names;
    }

    /// <summary>One of each scene class of <paramref name="assembly"/>.</summary>
    public static IEnumerable<IAppScene> Declared(System.Reflection.Assembly assembly) =>
        assembly.GetTypes()
            .Where(type => type.IsClass && !type.IsAbstract && typeof(IAppScene).IsAssignableFrom(type))
            .Select(type => (IAppScene)Activator.CreateInstance(type)!);

    private static IEnumerable<IAppScene> GameScenes() => Declared(typeof(AppScenes).Assembly);
}
