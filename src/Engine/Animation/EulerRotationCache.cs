using System.Numerics;
using Courtside.Engine.Mathematics;

namespace Courtside.Engine.Animation;

/// <summary>
/// One bone's turn of each axis from its last Euler angles, so that an angle that did not change (an axis the clip
/// leaves at its bind value, a flat curve, a held pose) is not turned into a quaternion again, and
/// three unchanged angles give the last rotation without a product. The product is the
/// one <see cref="Rotations.Euler(Vector3)"/> forms, in the same order, so the rotation is the same to the bit.
/// </summary>
internal struct EulerRotationCache
{
    private bool known;
    private int x;
    private int y;
    private int z;
    private Quaternion turnX;
    private Quaternion turnY;
    private Quaternion turnZ;
    private Quaternion product;

    public Quaternion Rotation(Vector3 degrees)
    {
        var bitsX = BitConverter.SingleToInt32Bits(degrees.X);
        var bitsY = BitConverter.SingleToInt32Bits(degrees.Y);
        var bitsZ = BitConverter.SingleToInt32Bits(degrees.Z);
        if (known && bitsX == x && bitsY == y && bitsZ == z)
        {
            return product;
        }
        if (!known || bitsY != y)
        {
            y = bitsY;
            turnY = Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees.Y * Rotations.DegToRad);
        }
        if (!known || bitsX != x)
        {
            x = bitsX;
            turnX = Quaternion.CreateFromAxisAngle(Vector3.UnitX, degrees.X * Rotations.DegToRad);
        }
        if (!known || bitsZ != z)
        {
            z = bitsZ;
            turnZ = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees.Z * Rotations.DegToRad);
        }
        known = true;
        product = turnY * turnX * turnZ;
        return product;
    }
}
