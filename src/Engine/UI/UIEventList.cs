namespace Courtside.Engine.UI;

/// <summary>
/// An ordered list of handlers, such as a button's click handlers. Handlers run in list order; changing the list
/// while it runs affects only the next run.
/// </summary>
public sealed class UIEventList
{
    private readonly List<Action> handlers = new();

    public int Count => handlers.Count;

    public void Add(Action handler) => handlers.Add(handler);

    /// <summary>Puts a handler in front of the others, so it runs first.</summary>
    public void InsertFirst(Action handler) => handlers.Insert(0, handler);

    /// <summary>Removes the first occurrence; false when the handler was not there.</summary>
    public bool Remove(Action handler) => handlers.Remove(handler);

    public bool Contains(Action handler) => handlers.Contains(handler);

    public void Clear() => handlers.Clear();

    /// <summary>Replaces every handler with this one.</summary>
    public void Set(Action handler)
    {
        handlers.Clear();
        handlers.Add(handler);
    }

    public void Invoke()
    {
        if (handlers.Count == 0)
        {
            return;
        }
        foreach (var h in handlers.ToArray())
        {
            h();
        }
    }

    internal UIEventList Copy()
    {
        var copy = new UIEventList();
        copy.handlers.AddRange(handlers);
        return copy;
    }
}

/// <summary>An ordered list of handlers that take one argument.</summary>
public sealed class UIEventList<T>
{
    private readonly List<Action<T>> handlers = new();

    public int Count => handlers.Count;

    public void Add(Action<T> handler) => handlers.Add(handler);

    public void InsertFirst(Action<T> handler) => handlers.Insert(0, handler);

    public bool Remove(Action<T> handler) => handlers.Remove(handler);

    public void Clear() => handlers.Clear();

    public void Invoke(T value)
    {
        if (handlers.Count == 0)
        {
            return;
        }
        foreach (var h in handlers.ToArray())
        {
            h(value);
        }
    }

    internal UIEventList<T> Copy()
    {
        var copy = new UIEventList<T>();
        copy.handlers.AddRange(handlers);
        return copy;
    }
}
