using Courtside.Engine.Core;

namespace Courtside.Client.Net.RealTime;

/// <summary>A player's floor position and heading in degrees, each rounded to 2 decimal places for the wire.</summary>
public struct T3DRTData
{
    public const int Decimals = 2;

    public float x;
    public float z;
    public float dy;

    public T3DRTData(Transform transform) => SetData(transform);

    public void SetData(Transform transform)
    {
        x = Round(transform.Position.X);
        z = Round(transform.Position.Z);
        dy = Round(transform.EulerAngles.Y);
    }

    /// <summary>To 2 decimal places, halves to even.</summary>
    public static float Round(float value) => MathF.Round(value, Decimals, MidpointRounding.ToEven);
}
