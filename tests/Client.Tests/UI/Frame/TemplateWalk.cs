/*
 * Loads the registered screen templates of the current world and names the objects in them, for
 * tests that check them all.
 */
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;

namespace Courtside.Client.Tests.UI.Frame;

/// <summary>Every registered screen template, in path order, and the path of an object inside one.</summary>
internal static class TemplateWalk
{
    public static IEnumerable<(string Path, SceneObject Template)> All()
    {
        var resources = World.Current.Resources;
        // Must come before TemplatePaths is read, so that the screen templates are among the
        // paths.
        ScreenTemplates.EnsureRegistered(resources);
        return resources.TemplatePaths.Order(StringComparer.Ordinal).Select(p => (p, resources.Load<SceneObject>(p)!)).ToList();
    }

    public static string PathOf(SceneObject obj)
    {
        var names = new List<string>();
        // Climbs from the object to its root, hence the reversal below.
        for (var t = obj.Transform; t is not null; t = t.Parent)
        {
            names.Add(t.SceneObject.Name);
        }
        names.Reverse();
        return string.Join("/", names);
    }
}
