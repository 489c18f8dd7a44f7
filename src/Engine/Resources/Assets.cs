/*
 * Forwards to the resources of whichever world is current at the call, so nothing is kept here
 * between calls.
 */
using Courtside.Engine.Core;

namespace Courtside.Engine.Resources;

/// <summary>The current world's resources.</summary>
public static class Assets
{
    public static T? Load<T>(string path)
        where T : class => World.Current.Resources.Load<T>(path);

    public static SceneObject? Spawn(string path, Transform? parent = null) => World.Current.Resources.Spawn(path, parent);
}
