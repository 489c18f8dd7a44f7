namespace Courtside.Engine.Graphics;

/// <summary>The band of rows of a picture changed since its last upload: one band holding every change.</summary>
internal struct StaleRows
{
    public bool Any { get; private set; }

    public int Top { get; private set; }

    /// <summary>The row after the last one changed.</summary>
    public int Bottom { get; private set; }

    public readonly bool Covers(int height) => Any && Top == 0 && Bottom >= height;

    public void Mark(int top, int bottom)
    {
        Top = Any ? Math.Min(Top, top) : top;
        Bottom = Any ? Math.Max(Bottom, bottom) : bottom;
        Any = true;
    }

    public void Clear() => Any = false;
}
