/*
 * Clones an object tree through ObjectCloner and puts the copy into the world. The public
 * overloads differ in how the copy gets its placement; they end in Place, which either links a
 * template quietly or hands over to the lifecycle methods, where hooks may run.
 */
using System.Numerics;

namespace Courtside.Engine.Core;

public sealed partial class World
{
    /// <summary>Copies an object tree (a template or a live object) into the active scene or under a parent.</summary>
    public SceneObject Instantiate(SceneObject original, Transform? parent = null, bool worldPositionStays = false)
    {
        var copy = ObjectCloner.CloneTree(this, original);
        if (worldPositionStays)
        {
            // Set before Place, so hooks that run on activation already find the final world
            // placement.
            copy.Transform.Position = original.Transform.Position;
            copy.Transform.Rotation = original.Transform.Rotation;
        }
        Place(copy, parent, worldPositionStays);
        return copy;
    }

    public SceneObject Instantiate(SceneObject original, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var copy = ObjectCloner.CloneTree(this, original);
        Place(copy, parent, worldPositionStays: false);
        // Applied after parenting, so both arguments are world values whatever the parent is.
        copy.Transform.SetPositionAndRotation(position, rotation);
        return copy;
    }

    /// <summary>Copies the object tree of a component and returns the copy's matching component.</summary>
    public T Instantiate<T>(T original, Transform? parent = null, bool worldPositionStays = false)
        where T : Component
    {
        var source = original.SceneObject;
        // Components are matched by list position, so the clone must hold them in the same order
        // as the source.
        var index = source.components.IndexOf(original);
        var copy = Instantiate(source, parent, worldPositionStays);
        return (T)copy.components[index];
    }

    private void Place(SceneObject copy, Transform? parent, bool worldPositionStays)
    {
        if (BuildingTemplate)
        {
            if (parent is not null)
            {
                // Links the transforms directly, bypassing SetParent, so no scene is assigned and
                // nothing wakes.
                copy.Transform.ReplaceParent(parent, worldPositionStays, -1);
            }
            return;
        }
        if (parent is null)
        {
            MoveToScene(copy, Scenes.ActiveScene);
        }
        else
        {
            SetParent(copy.Transform, parent, worldPositionStays);
        }
    }
}
