namespace Courtside.Engine.Physics;

/// <summary>
/// What a pair of colliders was when the broad phase last gave it (on the step of <see cref="Stamp"/>), kept in the
/// list of the collider with the lower instance id: a contact when their shapes overlapped, a miss when they did not.
/// The shape counts and the order the pair was given in are those of the last test.
/// </summary>
internal struct TriggerContact
{
    public int Stamp;
    public int ShapeA;
    public int ShapeB;

    /// <summary>When the pair became a contact, counted over the world's contacts: exits are heard in this order.</summary>
    public int Serial;

    public bool FirstIsLower;

    /// <summary>The shapes were apart at the last test: no contact, only the memory of the test.</summary>
    public bool Miss;

    /// <summary>Whether the same shapes, given in the same order, were tested on the last test.</summary>
    public readonly bool Unchanged(int shapeLow, int shapeHigh, bool firstIsLower) =>
        ShapeA == shapeLow && ShapeB == shapeHigh && FirstIsLower == firstIsLower;

    public void Seen(int stamp, int shapeLow, int shapeHigh, bool firstIsLower)
    {
        Stamp = stamp;
        ShapeA = shapeLow;
        ShapeB = shapeHigh;
        FirstIsLower = firstIsLower;
    }
}
