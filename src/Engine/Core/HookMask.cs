/*
 * Uses reflection to find which hooks a component type overrides and packs the answer into bits.
 * Component.Hooks asks HookMasks.Of, which keeps results by type, and SceneObject joins its
 * components' masks with a bitwise or, so each flag needs a bit of its own.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Courtside.Engine.Physics;

namespace Courtside.Engine.Core;

/// <summary>Which per-frame and trigger hooks a component type overrides, so that only those are called.</summary>
[Flags]
internal enum HookMask
{
    None = 0,
    FixedUpdate = 1,
    Update = 2,
    LateUpdate = 4,
    TriggerEnter = 8,
    TriggerStay = 16,
    TriggerExit = 32,
}

internal static class HookMasks
{
    private static readonly ConcurrentDictionary<Type, HookMask> Cache = new();

    public static HookMask Of(Type type) => Cache.GetOrAdd(type, Compute);

    private static HookMask Compute(Type type)
    {
        var mask = HookMask.None;
        if (Overrides(type, nameof(Component.FixedUpdate)))
        {
            mask |= HookMask.FixedUpdate;
        }
        if (Overrides(type, nameof(Component.Update)))
        {
            mask |= HookMask.Update;
        }
        if (Overrides(type, nameof(Component.LateUpdate)))
        {
            mask |= HookMask.LateUpdate;
        }
        if (Overrides(type, nameof(Component.OnTriggerEnter), typeof(Collider)))
        {
            mask |= HookMask.TriggerEnter;
        }
        if (Overrides(type, nameof(Component.OnTriggerStay), typeof(Collider)))
        {
            mask |= HookMask.TriggerStay;
        }
        if (Overrides(type, nameof(Component.OnTriggerExit), typeof(Collider)))
        {
            mask |= HookMask.TriggerExit;
        }
        return mask;
    }

    private static bool Overrides(Type type, string name, params Type[] parameters)
    {
        // The exact parameter list keeps overloads such as Update(int) from matching. A method
        // hidden with "new" has itself as base definition and does not count, while an override
        // inherited from an intermediate class does, as its declaring type is no longer Component.
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, parameters);
        return method is not null && method.GetBaseDefinition().DeclaringType == typeof(Component) && method.DeclaringType != typeof(Component);
    }
}
