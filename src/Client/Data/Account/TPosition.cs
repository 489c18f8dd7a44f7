using System.Numerics;

namespace Courtside.Client.Data.Account;

/// <summary>A position of the interrupted-match record.</summary>
public struct TPosition
{
    public float X;
    public float Y;
    public float Z;

    /// <summary>Takes the three coordinates of a point; not a member of the stored text.</summary>
    public Vector3 Value
    {
        set
        {
            X = value.X;
            Y = value.Y;
            Z = value.Z;
        }
    }
}
