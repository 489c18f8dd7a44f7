using System.Numerics;

namespace Courtside.Engine.Tweens;

/// <summary>Turns along the shortest arc; a relative amount is a turn applied after the start rotation.</summary>
internal sealed class QuaternionTween : ValueTween<Quaternion>
{
    public QuaternionTween(Func<Quaternion> getter, Action<Quaternion> setter, Quaternion end, float duration)
        : base(getter, setter, end, duration)
    {
    }

    private protected override Quaternion Lerp(Quaternion a, Quaternion b, float t) => Quaternion.Slerp(a, b, t);

    private protected override Quaternion Add(Quaternion a, Quaternion b) => a * b;
}
