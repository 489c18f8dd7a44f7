namespace Courtside.Engine.Core;

/// <summary>
/// The components that receive one per-frame hook. Removal leaves a hole that is closed after the pass,
/// so handlers may enable, disable and destroy components while the list is being walked.
/// </summary>
internal sealed class HookList
{
    private readonly Func<Component, int> getSlot;
    private readonly Action<Component, int> setSlot;
    private Component?[] items = new Component?[64];
    private int holes;
    private int walking;

    public HookList(Func<Component, int> getSlot, Action<Component, int> setSlot)
    {
        this.getSlot = getSlot;
        this.setSlot = setSlot;
    }

    /// <summary>The number of slots in use, holes included.</summary>
    public int Count { get; private set; }

    public void Add(Component component)
    {
        if (getSlot(component) >= 0)
        {
            return;
        }
        if (Count == items.Length)
        {
            Array.Resize(ref items, items.Length * 2);
        }
        setSlot(component, Count);
        items[Count++] = component;
    }

    public void Remove(Component component)
    {
        var slot = getSlot(component);
        if (slot < 0)
        {
            return;
        }
        items[slot] = null;
        setSlot(component, -1);
        holes++;
    }

    /// <summary>
    /// Calls the action on each component in the order they were added. Ones added meanwhile, such as a component
    /// disabled and enabled again by a handler, are called from the next pass on: walking up to the growing end would
    /// call them again in this pass, and a handler that toggles its own object would never let the pass end.
    /// </summary>
    public void ForEach(Action<Component> call, World world)
    {
        if (walking == 0 && holes > 0)
        {
            Compact();
        }
        walking++;
        var end = Count;
        try
        {
            for (var i = 0; i < end; i++)
            {
                var c = items[i];
                if (c is not null)
                {
                    world.RunHook(c, call);
                }
            }
        }
        finally
        {
            walking--;
        }
    }

    public void CopyTo(List<Component> target)
    {
        for (var i = 0; i < Count; i++)
        {
            if (items[i] is { } c)
            {
                target.Add(c);
            }
        }
    }

    private void Compact()
    {
        var write = 0;
        for (var read = 0; read < Count; read++)
        {
            var c = items[read];
            if (c is null)
            {
                continue;
            }
            items[write] = c;
            setSlot(c, write);
            write++;
        }
        Array.Clear(items, write, Count - write);
        Count = write;
        holes = 0;
    }
}
