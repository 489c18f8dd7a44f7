namespace Courtside.Engine.Physics;

/// <summary>
/// A pair of colliders that the broad phase gave on the step of <see cref="Stamp"/>, <see cref="A"/> the one with
/// the lower instance id, which lists the pair among its own: a contact when their shapes overlapped, a miss when
/// they did not. The shape counts and the order the pair was given in are those of the last test.
/// </summary>
internal sealed class TriggerContact
{
    public Collider A = null!;
    public Collider B = null!;
    public int Stamp;
    public int ShapeA;
    public int ShapeB;
    public bool FirstIsLower;

    /// <summary>The shapes were apart at the last test: no contact, only the memory of the test.</summary>
    public bool Miss;

    /// <summary>Whether the same shapes, given in the same order, were tested on the last test.</summary>
    public bool Unchanged(bool firstIsLower) => ShapeA == A.shapeStamp && ShapeB == B.shapeStamp && FirstIsLower == firstIsLower;

    public void Seen(int stamp, bool firstIsLower)
    {
        Stamp = stamp;
        ShapeA = A.shapeStamp;
        ShapeB = B.shapeStamp;
        FirstIsLower = firstIsLower;
    }
}
