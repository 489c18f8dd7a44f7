/*
 * Clones a tree in three passes: CopyObject builds the objects and shallow component copies while
 * recording each pair in a CloneMap, RemapFields then redirects the fields of the copies, and
 * OnCloned runs last. The order matters, because a field may refer to an object that is copied
 * later, and a handler may look at other copies, which by then are all remapped. The field lists
 * found by reflection are cached by component type.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Courtside.Engine.Core;

/// <summary>
/// Copies an object tree with its components. Component fields that point into the copied tree are pointed at
/// the copies; lists and arrays are copied so the copy never shares them with the original.
/// </summary>
internal static class ObjectCloner
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = new();

    public static SceneObject CloneTree(World world, SceneObject original)
    {
        var map = new CloneMap();
        var copies = new List<(Component Original, Component Copy)>();
        SceneObject root;
        using (world.BuildTemplates())
        {
            root = CopyObject(world, original, null, map, copies);
        }
        foreach (var (_, copy) in copies)
        {
            RemapFields(copy, map);
        }
        foreach (var (_, copy) in copies)
        {
            copy.OnCloned(map);
        }
        return root;
    }

    private static SceneObject CopyObject(World world, SceneObject source, Transform? parent, CloneMap map, List<(Component, Component)> copies)
    {
        var copy = new SceneObject(world, source.Name)
        {
            Tag = source.Tag,
            Layer = source.Layer,
        };
        copy.activeSelf = source.activeSelf;
        copy.Transform.CopyLocal(source.Transform);
        if (parent is not null)
        {
            copy.Transform.ReplaceParent(parent, worldPositionStays: false, index: -1);
        }
        map.Add(source, copy);
        map.Add(source.Transform, copy.Transform);
        foreach (var c in source.components)
        {
            // A destroyed component gets no map entry, so references to it in the copied tree keep
            // pointing at the original.
            if (c.destroyed)
            {
                continue;
            }
            var cc = c.CloneShallow();
            // CloneShallow clears the owner, and the copy enters the list directly instead of
            // through AddComponent, so the owner is set here and ComponentsChanged is called to
            // drop the cached hook mask.
            cc.owner = copy;
            copy.components.Add(cc);
            copy.ComponentsChanged();
            map.Add(c, cc);
            copies.Add((c, cc));
        }
        foreach (var child in source.Transform.children)
        {
            if (!child.SceneObject.destroyed)
            {
                CopyObject(world, child.SceneObject, copy.Transform, map, copies);
            }
        }
        return copy;
    }

    private static void RemapFields(Component copy, CloneMap map)
    {
        // The shallow copy still holds the original's references here. Other reference types, such
        // as dictionaries or classes derived from List, match no case and stay shared unless
        // OnCloned replaces them.
        foreach (var field in Fields.GetOrAdd(copy.GetType(), CollectFields))
        {
            var value = field.GetValue(copy);
            switch (value)
            {
                case null:
                    break;
                case EngineObject:
                    field.SetValue(copy, map.MapAny(value));
                    break;
                case Array array:
                    field.SetValue(copy, CopyArray(array, map));
                    break;
                case IList list when IsPlainList(list.GetType()):
                    field.SetValue(copy, CopyList(list, map));
                    break;
            }
        }
    }

    /// <summary>
    /// Copies one level: elements found in the map are swapped for their copies, others are kept,
    /// so an array nested inside remains shared. Value-type elements are complete after Clone and
    /// skip the loop.
    /// </summary>
    private static Array CopyArray(Array source, CloneMap map)
    {
        var copy = (Array)source.Clone();
        if (!copy.GetType().GetElementType()!.IsValueType)
        {
            for (var i = 0; i < copy.Length; i++)
            {
                copy.SetValue(map.MapAny(copy.GetValue(i)), i);
            }
        }
        return copy;
    }

    private static IList CopyList(IList source, CloneMap map)
    {
        var copy = (IList)Activator.CreateInstance(source.GetType(), source.Count)!;
        foreach (var item in source)
        {
            copy.Add(map.MapAny(item));
        }
        return copy;
    }

    private static bool IsPlainList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    private static FieldInfo[] CollectFields(Type type)
    {
        var fields = new List<FieldInfo>();
        // Walks up the base types because GetFields does not return private fields of a base
        // class. Stopping at Component leaves the engine's own state, such as owner and routines,
        // as CloneShallow set it.
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
        {
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                // Value types were already copied with the component and strings cannot change;
                // delegates are left out too, so they keep their original targets.
                if (!f.FieldType.IsValueType && !f.FieldType.IsPointer && f.FieldType != typeof(string) && !typeof(Delegate).IsAssignableFrom(f.FieldType))
                {
                    fields.Add(f);
                }
            }
        }
        return fields.ToArray();
    }
}
