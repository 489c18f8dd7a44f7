namespace Courtside.Engine.Rendering;

/// <summary>A rectangle of the screen or of a render texture, with its origin at the top-left corner.</summary>
public readonly record struct ViewportRect(float X, float Y, float Width, float Height)
{
    /// <summary>The whole target, in normalised units.</summary>
    public static readonly ViewportRect Full = new(0f, 0f, 1f, 1f);

    public float XMax => X + Width;

    public float YMax => Y + Height;

    public bool Contains(float x, float y) => x >= X && x < XMax && y >= Y && y < YMax;

    /// <summary>This normalised rectangle in pixels of a target, clipped to the target.</summary>
    public ViewportRect ToPixels(int targetWidth, int targetHeight)
    {
        var x0 = Math.Clamp(X, 0f, 1f) * targetWidth;
        var y0 = Math.Clamp(Y, 0f, 1f) * targetHeight;
        var x1 = Math.Clamp(XMax, 0f, 1f) * targetWidth;
        var y1 = Math.Clamp(YMax, 0f, 1f) * targetHeight;
        return new ViewportRect(x0, y0, MathF.Max(0f, x1 - x0), MathF.Max(0f, y1 - y0));
    }
}
