namespace Courtside.Engine.Tweens;

/// <summary>
/// A tween of one value reached through a getter and a setter. The start value is read when the delay is over,
/// unless <see cref="From()"/> or <see cref="From(T)"/> fixed it; a relative tween ends at the start plus its amount.
/// </summary>
public abstract class ValueTween<T> : Tweener
    where T : struct
{
    private readonly Func<T> getter;
    private readonly Action<T> setter;
    private T endArgument;
    private bool startFixed;

    private protected ValueTween(Func<T> getter, Action<T> setter, T end, float duration)
        : base(duration)
    {
        this.getter = getter;
        this.setter = setter;
        endArgument = end;
        EndValue = end;
    }

    public T StartValue { get; private set; }

    public T EndValue { get; private set; }

    /// <summary>Plays from the given end (taken relative to the current value when relative) to the current value; jumps there now.</summary>
    public ValueTween<T> From()
    {
        var current = getter();
        StartValue = Relative ? Add(current, endArgument) : endArgument;
        endArgument = current;
        Relative = false;
        startFixed = true;
        setter(StartValue);
        return this;
    }

    /// <summary>Plays from the given value to the end; jumps there now.</summary>
    public ValueTween<T> From(T start)
    {
        StartValue = start;
        startFixed = true;
        setter(start);
        return this;
    }

    protected sealed override void Startup()
    {
        if (!startFixed)
        {
            StartValue = getter();
        }
        EndValue = Relative ? Add(StartValue, endArgument) : endArgument;
    }

    protected sealed override void Apply(float eased, int loop)
    {
        var step = LoopType == LoopType.Incremental ? loop : 0;
        setter(Lerp(StartValue, EndValue, eased + step));
    }

    /// <summary>The value a fraction of the way from a to b, not clamped: overshooting eases and incremental loops go beyond.</summary>
    private protected abstract T Lerp(T a, T b, float t);

    private protected abstract T Add(T a, T b);
}
