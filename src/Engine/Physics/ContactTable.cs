using System.Runtime.CompilerServices;

namespace Courtside.Engine.Physics;

/// <summary>
/// The pairs the trigger tracker remembers, held by value side by side and found through an open-addressed index
/// keyed by the two colliders' instance ids, the lower first. A look-up hashes the ids and probes an array of its
/// own, instead of walking from a collider's object to a list of its pairs.
/// </summary>
internal sealed class ContactTable
{
    private const int Free = -1;
    private const int FirstCapacity = 64;

    private long[] keys = new long[FirstCapacity];
    private Collider[] lows = new Collider[FirstCapacity];
    private Collider[] highs = new Collider[FirstCapacity];
    private TriggerContact[] pairs = new TriggerContact[FirstCapacity];
    private int count;

    /// <summary>For each slot of the index, the place of its pair in the arrays above; <see cref="Free"/> when none.</summary>
    private int[] slots = NewSlots(FirstCapacity * 2);
    private int shift = 64 - 7;

    public int Count => count;

    public static long Key(int lowId, int highId) => ((long)lowId << 32) | (uint)highId;

    /// <summary>The collider of a pair with the lower instance id.</summary>
    public Collider Low(int place) => lows[place];

    public Collider High(int place) => highs[place];

    public ref TriggerContact Pair(int place) => ref pairs[place];

    /// <summary>The place of the pair with this key; -1 when there is none.</summary>
    // Called for every pair the broad phase gives, some 250 a step.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int IndexOf(long key)
    {
        var mask = slots.Length - 1;
        for (var s = Home(key); ; s = (s + 1) & mask)
        {
            var place = slots[s];
            if (place == Free || keys[place] == key)
            {
                return place;
            }
        }
    }

    /// <summary>Adds a pair, cleared, that is not in the table yet; gives its place.</summary>
    public int Add(long key, Collider low, Collider high)
    {
        if (count == keys.Length)
        {
            Grow();
        }
        keys[count] = key;
        lows[count] = low;
        highs[count] = high;
        pairs[count] = default;
        Place(key, count);
        return count++;
    }

    /// <summary>Takes a pair out; the last one takes its place.</summary>
    public void RemoveAt(int place)
    {
        Unplace(SlotOf(keys[place]));
        count--;
        if (place != count)
        {
            var key = keys[count];
            slots[SlotOf(key)] = place;
            keys[place] = key;
            lows[place] = lows[count];
            highs[place] = highs[count];
            pairs[place] = pairs[count];
        }
        lows[count] = null!;
        highs[count] = null!;
    }

    /// <summary>Whether a pair with this collider is remembered, contact or miss.</summary>
    public bool Holds(Collider c)
    {
        for (var i = 0; i < count; i++)
        {
            if (ReferenceEquals(lows[i], c) || ReferenceEquals(highs[i], c))
            {
                return true;
            }
        }
        return false;
    }

    private static int[] NewSlots(int size)
    {
        var s = new int[size];
        Array.Fill(s, Free);
        return s;
    }

    private int Home(long key) => (int)((ulong)(key * unchecked((long)0x9E3779B97F4A7C15)) >> shift);

    private int SlotOf(long key)
    {
        var mask = slots.Length - 1;
        var s = Home(key);
        while (keys[slots[s]] != key)
        {
            s = (s + 1) & mask;
        }
        return s;
    }

    private void Place(long key, int place)
    {
        var mask = slots.Length - 1;
        var s = Home(key);
        while (slots[s] != Free)
        {
            s = (s + 1) & mask;
        }
        slots[s] = place;
    }

    /// <summary>Frees a slot, moving back the later slots of the run that would no longer be found past the gap.</summary>
    private void Unplace(int gap)
    {
        var mask = slots.Length - 1;
        slots[gap] = Free;
        for (var s = (gap + 1) & mask; slots[s] != Free; s = (s + 1) & mask)
        {
            var home = Home(keys[slots[s]]);
            // The entry stays when its home lies cyclically after the gap, up to its own slot.
            var stays = gap <= s ? gap < home && home <= s : gap < home || home <= s;
            if (stays)
            {
                continue;
            }
            slots[gap] = slots[s];
            slots[s] = Free;
            gap = s;
        }
    }

    private void Grow()
    {
        var size = keys.Length * 2;
        Array.Resize(ref keys, size);
        Array.Resize(ref lows, size);
        Array.Resize(ref highs, size);
        Array.Resize(ref pairs, size);
        slots = NewSlots(size * 2);
        shift--;
        for (var i = 0; i < count; i++)
        {
            Place(keys[i], i);
        }
    }
}
