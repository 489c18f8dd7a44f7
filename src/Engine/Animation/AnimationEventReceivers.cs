using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;
using Courtside.Engine.Core;

namespace Courtside.Engine.Animation;

/// <summary>
/// Finds, per component type and function name, the method an animation event calls, and makes a fast call for it.
/// A method may take nothing, a string, an int, a float or an <see cref="AnimationEvent"/>; with several overloads
/// the event record wins, then string, float, int, none. Public and private methods count, inherited ones too.
/// </summary>
internal static class AnimationEventReceivers
{
    private static readonly ConcurrentDictionary<(Type Type, string Name), EventReceiver?> Cache = new();
    private static readonly Type[] Preference = { typeof(AnimationEvent), typeof(string), typeof(float), typeof(int) };

    public static EventReceiver? Find(Type componentType, string functionName) =>
        Cache.GetOrAdd((componentType, functionName), static key => Bind(key.Type, key.Name));

    private static EventReceiver? Bind(Type type, string name)
    {
        var candidates = new List<MethodInfo>();
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
        {
            candidates.AddRange(t.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                .Where(m => m.Name == name && m.ReturnType == typeof(void) && !m.IsGenericMethodDefinition && m.GetParameters().Length <= 1));
        }
        MethodInfo? chosen = null;
        foreach (var wanted in Preference)
        {
            chosen = candidates.FirstOrDefault(m => m.GetParameters() is [var p] && p.ParameterType == wanted);
            if (chosen is not null)
            {
                break;
            }
        }
        chosen ??= candidates.FirstOrDefault(m => m.GetParameters().Length == 0);
        return chosen is null ? null : Compile(type, chosen);
    }

    private static EventReceiver Compile(Type type, MethodInfo method)
    {
        var component = Expression.Parameter(typeof(Component), "component");
        var record = Expression.Parameter(typeof(AnimationEvent), "record");
        var target = Expression.Convert(component, method.DeclaringType ?? type);
        var parameters = method.GetParameters();
        Expression call = parameters.Length == 0
            ? Expression.Call(target, method)
            : Expression.Call(target, method, Argument(record, parameters[0].ParameterType));
        var takesRecord = parameters is [var only] && only.ParameterType == typeof(AnimationEvent);
        return new EventReceiver(Expression.Lambda<Action<Component, AnimationEvent>>(call, component, record).Compile(), takesRecord);
    }

    private static Expression Argument(ParameterExpression record, Type type)
    {
        if (type == typeof(AnimationEvent))
        {
            return record;
        }
        var property = type == typeof(string) ? nameof(AnimationEvent.StringParameter)
            : type == typeof(float) ? nameof(AnimationEvent.FloatParameter)
            : nameof(AnimationEvent.IntParameter);
        return Expression.Property(record, property);
    }
}

/// <summary>A compiled call of an event method; <see cref="TakesRecord"/> when it wants the event record itself.</summary>
internal sealed record EventReceiver(Action<Component, AnimationEvent> Call, bool TakesRecord);
