using Courtside.Engine.Core;

namespace Courtside.Drivers.Soak;

/// <summary>
/// How many objects live under each root of the loaded scenes, and under each child of a root that holds screens, the
/// largest first: a long run that keeps what a screen or a match left behind shows it here as a count that climbs.
/// </summary>
public static class ObjectCensus
{
    private const int ScreenRootChildren = 4;

    public static string Describe(World world, int entries)
    {
        var counts = new List<(string Path, int Objects)>();
        var total = 0;
        foreach (var scene in world.Scenes.LoadedScenes)
        {
            foreach (var root in scene.RootObjects)
            {
                var objects = Count(root.Transform);
                total += objects;
                counts.Add(($"{scene.Name}/{root.Name}", objects));
                if (root.Transform.ChildCount >= ScreenRootChildren)
                {
                    counts.AddRange(root.Transform.Children.Select(c => ($"{scene.Name}/{root.Name}/{c.SceneObject.Name}", Count(c))));
                }
            }
        }
        var largest = counts.OrderByDescending(c => c.Objects).ThenBy(c => c.Path, StringComparer.Ordinal).Take(entries);
        return $"{total} objects; " + string.Join(", ", largest.Select(c => $"{c.Path} {c.Objects}"));
    }

    private static int Count(Transform t)
    {
        var n = 1;
        foreach (var child in t.Children)
        {
            n += Count(child);
        }
        return n;
    }
}
