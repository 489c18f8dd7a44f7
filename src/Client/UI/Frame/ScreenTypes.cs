/*
 * Resolves a screen name to a concrete UIBase subclass by scanning loaded assemblies, and caches
 * the answer by exact, case-sensitive name.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Courtside.Client.UI.Frame;

/// <summary>Screen classes by name: the client's own first, then those of the other loaded assemblies.</summary>
public static class ScreenTypes
{
    /// <summary>
    /// Misses are cached too: a name sought before its assembly is loaded stays null afterwards.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Type?> Found = new(StringComparer.Ordinal);

    public static Type? Find(string name) => Found.GetOrAdd(name, Search);

    private static Type? Search(string name)
    {
        var own = typeof(UIBase).Assembly;
        return FindIn(own, name) ?? AppDomain.CurrentDomain.GetAssemblies()
            .Where(a => a != own && !a.IsDynamic)
            .Select(a => FindIn(a, name))
            .FirstOrDefault(t => t is not null);
    }

    private static Type? FindIn(Assembly assembly, string name)
    {
        Type?[] types;
        try
        {
            types = assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            // Some types failed to load; the array holds null in their places, which the property
            // pattern below skips.
            types = e.Types;
        }
        return types.FirstOrDefault(t => t is { IsAbstract: false } && t.Name == name && t.IsSubclassOf(typeof(UIBase)));
    }
}
