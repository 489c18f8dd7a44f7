using System.Numerics;

namespace Courtside.Engine.Tweens;

/// <summary>
/// Kicks a value by an amount and lets it swing back to where it was: <c>vibrato</c> half-swings over the duration,
/// each smaller than the last; <c>elasticity</c> (0 to 1) is how far the swings go past the start on the other side.
/// It always ends exactly on the start value.
/// </summary>
public sealed class PunchTween : Tweener
{
    private readonly Func<Vector3> getter;
    private readonly Action<Vector3> setter;
    private readonly Vector3 punch;
    private readonly int vibrato;
    private readonly float elasticity;

    internal PunchTween(Func<Vector3> getter, Action<Vector3> setter, Vector3 punch, float duration, int vibrato, float elasticity)
        : base(duration)
    {
        this.getter = getter;
        this.setter = setter;
        this.punch = punch;
        this.vibrato = Math.Max(1, vibrato);
        this.elasticity = Math.Clamp(elasticity, 0f, 1f);
        Ease = Ease.Linear;
    }

    public Vector3 StartValue { get; private set; }

    /// <summary>The punch's share of its amount at a progress from 0 to 1.</summary>
    public static float Swing(float t, int vibrato, float elasticity)
    {
        if (t <= 0f || t >= 1f)
        {
            return 0f;
        }
        var wave = MathF.Sin(MathF.PI * vibrato * t);
        if (wave < 0f)
        {
            wave *= elasticity;
        }
        return wave * (1f - t);
    }

    protected override void Startup() => StartValue = getter();

    protected override void Apply(float eased, int loop) => setter(StartValue + (punch * Swing(eased, vibrato, elasticity)));
}
