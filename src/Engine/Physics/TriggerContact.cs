namespace Courtside.Engine.Physics;

/// <summary>
/// A pair of colliders that overlapped on the step of <see cref="Stamp"/>, <see cref="A"/> the one with the lower
/// instance id, which lists the contact among its own. The shape counts and the order the pair was given in are
/// those of the test that found the overlap.
/// </summary>
internal sealed class TriggerContact
{
    public Collider A = null!;
    public Collider B = null!;
    public int Stamp;
    public int ShapeA;
    public int ShapeB;
    public bool FirstIsLower;

    /// <summary>Whether the same shapes, given in the same order, were found to overlap on the last test.</summary>
    public bool Unchanged(bool firstIsLower) => ShapeA == A.shapeStamp && ShapeB == B.shapeStamp && FirstIsLower == firstIsLower;

    public void Seen(int stamp, bool firstIsLower)
    {
        Stamp = stamp;
        ShapeA = A.shapeStamp;
        ShapeB = B.shapeStamp;
        FirstIsLower = firstIsLower;
    }
}
