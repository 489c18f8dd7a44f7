using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;
using Courtside.Engine.Logging;

namespace Courtside.Engine.Hosting;

/// <summary>
/// Compiles ahead, on a pool thread, the code a window first runs well after it opens, such as everything a match
/// does once the ball is up: compiled on the main thread at first call, a few hundred methods at once cost a frame
/// of a tenth of a second. Generic methods and methods of generic types are left to their first call, since their
/// code depends on the types they are used with. Compiling runs no type initialiser.
/// </summary>
public static class CodeWarmUp
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>Compiles the methods of the types whose namespace starts with one of the prefixes.</summary>
    public static Task Begin(IEnumerable<Assembly> assemblies, IReadOnlyList<string> namespaces) =>
        Task.Run(() =>
        {
            var clock = Stopwatch.StartNew();
            var compiled = 0;
            foreach (var assembly in assemblies)
            {
                foreach (var type in assembly.GetTypes())
                {
                    if (!type.ContainsGenericParameters && type.Namespace is { } space && namespaces.Any(n => space.StartsWith(n, StringComparison.Ordinal)))
                    {
                        compiled += Compile(type);
                    }
                }
            }
            StartupTimeline.Mark("the code warm-up is done", $"{compiled} methods in {StartupTimeline.Took(clock.Elapsed)}");
        });

    private static int Compile(Type type)
    {
        var compiled = 0;
        foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
        {
            if (method.IsAbstract || method.ContainsGenericParameters || method.IsStatic && method.IsConstructor
                || (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) != 0
                || (method.Attributes & MethodAttributes.PinvokeImpl) != 0)
            {
                continue;
            }
            try
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
                compiled++;
            }
            catch (Exception e) when (e is ArgumentException or InvalidOperationException or NotSupportedException or TypeLoadException or BadImageFormatException)
            {
                Log.Warning($"Could not compile {type.FullName}.{method.Name} ahead: {e.Message}");
            }
        }
        return compiled;
    }
}
