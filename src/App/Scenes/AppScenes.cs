using Courtside.Engine.Scenes;

namespace Courtside.App.Scenes;

public static class AppScenes
{
    /// <summary>Registers every scene of this assembly.</summary>
    public static IReadOnlyList<string> RegisterAll(SceneManager scenes)
    {
        var names = new List<string>();
        foreach (var type in typeof(AppScenes).Assembly.GetTypes())
        {
            if (type.IsClass && !type.IsAbstract && typeof(IAppScene).IsAssignableFrom(type))
            {
                var scene = (IAppScene)Activator.CreateInstance(type)!;
                scenes.Register(scene.Name, scene.Build);
                names.Add(scene.Name);
            }
        }
        names.Sort(StringComparer.OrdinalIgnoreCase);
        return names;
    }
}
