/*
 * Maps each command word to the one handler instance that serves it. CreateDefault fills the map
 * by reflection, through Add, and the dispatcher then looks words up with Find.
 */
using System.Reflection;

namespace Courtside.Server.Commands;

/// <summary>The command handlers by word. The default registry holds every handler class of this assembly.</summary>
public sealed class CommandRegistry
{
    private readonly Dictionary<string, ICommandHandler> handlers = new(StringComparer.Ordinal);

    public IEnumerable<ICommandHandler> Handlers => handlers.Values;

    public static CommandRegistry CreateDefault()
    {
        var registry = new CommandRegistry();
        // Abstract bases such as DeveloperCommand are skipped. Ordering by full name keeps the
        // registration order the same from run to run.
        var types = typeof(CommandRegistry).Assembly.GetTypes()
            .Where(t => t is { IsClass: true, IsAbstract: false } && typeof(ICommandHandler).IsAssignableFrom(t))
            .OrderBy(t => t.FullName, StringComparer.Ordinal);
        foreach (var type in types)
        {
            var constructor = type.GetConstructor(BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes)
                ?? throw new InvalidOperationException($"Command handler {type.Name} needs a public parameterless constructor.");
            registry.Add((ICommandHandler)constructor.Invoke(null));
        }
        return registry;
    }

    public void Add(ICommandHandler handler)
    {
        // A repeated word throws, so a clash stops registry creation instead of silently replacing
        // a handler.
        if (!handlers.TryAdd(handler.Word, handler))
        {
            throw new InvalidOperationException($"Two handlers for the command word {handler.Word}.");
        }
    }

    /// <summary>
    /// Case-sensitive; null for an unknown word.
    /// </summary>
    public ICommandHandler? Find(string word) => handlers.GetValueOrDefault(word);
}
