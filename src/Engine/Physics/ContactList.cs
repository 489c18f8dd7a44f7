namespace Courtside.Engine.Physics;

/// <summary>
/// The pairs in which one collider has the lower instance id, held by value beside the other colliders: a look-up
/// scans only references, and the pair it finds is at hand, with no object of its own to reach.
/// </summary>
internal sealed class ContactList
{
    private const int FirstCapacity = 8;

    private Collider[] others = new Collider[FirstCapacity];
    private TriggerContact[] pairs = new TriggerContact[FirstCapacity];
    private int count;

    public int Count => count;

    /// <summary>Whether the tracker lists this collider among those that hold pairs.</summary>
    public bool Listed;

    public Collider Other(int index) => others[index];

    public ref TriggerContact Pair(int index) => ref pairs[index];

    /// <summary>Adds a pair with the other collider, cleared; gives its index.</summary>
    public int Add(Collider other)
    {
        if (count == others.Length)
        {
            Array.Resize(ref others, count * 2);
            Array.Resize(ref pairs, count * 2);
        }
        others[count] = other;
        pairs[count] = default;
        return count++;
    }

    /// <summary>The index of the pair with the other collider; -1 when there is none.</summary>
    public int IndexOf(Collider other)
    {
        for (var i = 0; i < count; i++)
        {
            if (ReferenceEquals(others[i], other))
            {
                return i;
            }
        }
        return -1;
    }

    /// <summary>Takes a pair out; the last one takes its place.</summary>
    public void RemoveAt(int index)
    {
        count--;
        others[index] = others[count];
        pairs[index] = pairs[count];
        others[count] = null!;
    }
}
