using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using Courtside.Engine.Logging;

namespace Courtside.Engine.Animation;

/// <summary>
/// Makes the behaviours named in controller JSON: { "type": "StepSound", "State": "Jump" } finds the
/// <see cref="StateMachineBehaviour"/> type by full or short name among the loaded assemblies and sets the other
/// members as fields or properties (numbers, bools, strings, enums by name or value). Unknown types and members are
/// logged and skipped.
/// </summary>
public static class BehaviourFactory
{
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private static readonly ConcurrentDictionary<string, Type?> Types = new(StringComparer.Ordinal);
    private static readonly ConditionalWeakTable<Assembly, Type[]> BehavioursByAssembly = new();

    /// <summary>Makes a type known under its short and full names before any assembly scan.</summary>
    public static void Register<T>()
        where T : StateMachineBehaviour, new()
    {
        Types[typeof(T).Name] = typeof(T);
        Types[typeof(T).FullName!] = typeof(T);
    }

    internal static StateMachineBehaviour? Create(JsonElement e, string owner)
    {
        var typeName = JsonReading.String(e, "type");
        var type = typeName.Length == 0 ? null : Types.GetOrAdd(typeName, Find);
        if (type is null)
        {
            Log.Warning($"Animation: the behaviour type '{typeName}' on {owner} is not known; it is left out.");
            return null;
        }
        var behaviour = (StateMachineBehaviour)Activator.CreateInstance(type)!;
        foreach (var member in e.EnumerateObject())
        {
            if (member.Name != "type" && !Assign(behaviour, member.Name, member.Value))
            {
                Log.Warning($"Animation: the behaviour {type.Name} on {owner} has no settable member '{member.Name}' of that kind.");
            }
        }
        return behaviour;
    }

    private static Type? Find(string name)
    {
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
        {
            // A dynamic assembly may define more types later, so it is looked through again each time.
            var behaviours = assembly.IsDynamic ? BehavioursIn(assembly) : BehavioursByAssembly.GetValue(assembly, BehavioursIn);
            foreach (var type in behaviours)
            {
                if (type.FullName == name || type.Name == name)
                {
                    return type;
                }
            }
        }
        return null;
    }

    /// <summary>The behaviour types the assembly can make, in its own order.</summary>
    private static Type[] BehavioursIn(Assembly assembly) =>
        MayHoldBehaviours(assembly)
            ? TypesOf(assembly)
                .Where(type => type is { IsAbstract: false } && typeof(StateMachineBehaviour).IsAssignableFrom(type)
                    && type.GetConstructor(Type.EmptyTypes) is not null)
                .ToArray()
            : [];

    /// <summary>
    /// Only the engine and the assemblies built on it can derive a behaviour: the framework's and the packages' types,
    /// by far the most of those loaded, are neither loaded nor looked through.
    /// </summary>
    private static bool MayHoldBehaviours(Assembly assembly)
    {
        var engine = typeof(StateMachineBehaviour).Assembly;
        if (assembly == engine || assembly.IsDynamic)
        {
            return true;
        }
        var engineName = engine.GetName();
        foreach (var reference in assembly.GetReferencedAssemblies())
        {
            if (AssemblyName.ReferenceMatchesDefinition(reference, engineName))
            {
                return true;
            }
        }
        return false;
    }

    private static IEnumerable<Type> TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            return e.Types.OfType<Type>();
        }
    }

    private static bool Assign(object target, string name, JsonElement value)
    {
        for (var type = target.GetType(); type is not null && type != typeof(StateMachineBehaviour); type = type.BaseType)
        {
            if (type.GetField(name, Members | BindingFlags.DeclaredOnly) is { IsInitOnly: false } field)
            {
                if (!Convert(value, field.FieldType, out var converted))
                {
                    return false;
                }
                field.SetValue(target, converted);
                return true;
            }
            if (type.GetProperty(name, Members | BindingFlags.DeclaredOnly) is { CanWrite: true } property)
            {
                if (!Convert(value, property.PropertyType, out var converted))
                {
                    return false;
                }
                property.SetValue(target, converted);
                return true;
            }
        }
        return false;
    }

    private static bool Convert(JsonElement value, Type type, out object? result)
    {
        result = null;
        switch (value.ValueKind)
        {
            case JsonValueKind.String when type == typeof(string):
                result = value.GetString();
                return true;
            case JsonValueKind.String when type.IsEnum:
                var ok = Enum.TryParse(type, value.GetString(), ignoreCase: false, out result);
                return ok;
            case JsonValueKind.Number when type.IsEnum:
                result = Enum.ToObject(type, value.GetInt32());
                return true;
            case JsonValueKind.Number when type == typeof(int):
                result = value.GetInt32();
                return true;
            case JsonValueKind.Number when type == typeof(float):
                result = value.GetSingle();
                return true;
            case JsonValueKind.Number when type == typeof(double):
                result = value.GetDouble();
                return true;
            case JsonValueKind.True or JsonValueKind.False when type == typeof(bool):
                result = value.GetBoolean();
                return true;
            default:
                return false;
        }
    }
}
