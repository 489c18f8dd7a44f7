namespace Courtside.Engine.Physics;

/// <summary>
/// The trigger contacts in which one collider has the lower instance id, with the other colliders side by side so a
/// look-up scans only references, not the contacts themselves.
/// </summary>
internal sealed class ContactList
{
    private const int FirstCapacity = 8;

    private Collider[] others = new Collider[FirstCapacity];
    private TriggerContact[] contacts = new TriggerContact[FirstCapacity];
    private int count;

    public void Add(TriggerContact contact)
    {
        if (count == others.Length)
        {
            Array.Resize(ref others, count * 2);
            Array.Resize(ref contacts, count * 2);
        }
        others[count] = contact.B;
        contacts[count] = contact;
        count++;
    }

    /// <summary>The contact with the other collider; null when there is none.</summary>
    public TriggerContact? Find(Collider other)
    {
        for (var i = 0; i < count; i++)
        {
            if (ReferenceEquals(others[i], other))
            {
                return contacts[i];
            }
        }
        return null;
    }

    /// <summary>Takes a contact out; the last one takes its place.</summary>
    public void Remove(TriggerContact contact)
    {
        var at = 0;
        while (!ReferenceEquals(contacts[at], contact))
        {
            at++;
        }
        count--;
        others[at] = others[count];
        contacts[at] = contacts[count];
        others[count] = null!;
        contacts[count] = null!;
    }
}
