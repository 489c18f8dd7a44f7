namespace Courtside.Engine.Rendering;

/// <summary>A value drawn evenly between two bounds for each new particle; equal bounds give a constant.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public FloatRange(float constant)
        : this(constant, constant)
    {
    }

    public float Sample(Random random) => Min + ((Max - Min) * random.NextSingle());

    public static implicit operator FloatRange(float constant) => new(constant);
}
