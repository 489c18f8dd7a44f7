/*
 * Finds the template sets by reflection and has each one register with the resources of the
 * calling world. The set instances are built once and shared by all worlds, while a per-world flag
 * makes repeated calls return at once.
 */
using Courtside.Client.Foundation;
using Courtside.Engine.Resources;

namespace Courtside.Client.UI.Frame;

/// <summary>Registers the code-built templates of every <see cref="IScreenTemplates"/> of the client, once per world.</summary>
public static class ScreenTemplates
{
    /// <summary>
    /// Activator needs a public parameterless constructor on each implementing class.
    /// </summary>
    private static readonly Lazy<IScreenTemplates[]> Sets = new(() => typeof(IScreenTemplates).Assembly.GetTypes()
        .Where(t => t is { IsClass: true, IsAbstract: false } && typeof(IScreenTemplates).IsAssignableFrom(t))
        .Select(t => (IScreenTemplates)Activator.CreateInstance(t)!)
        .ToArray());

    private static readonly WorldLocal<Flag> Registered = new(() => new Flag());

    public static void EnsureRegistered(ResourceRegistry resources)
    {
        var flag = Registered.Value;
        if (flag.Done)
        {
            return;
        }
        // Set before the loop, so a Register that leads back here returns instead of recursing.
        flag.Done = true;
        foreach (var set in Sets.Value)
        {
            set.Register(resources);
        }
    }

    private sealed class Flag
    {
        public bool Done;
    }
}
