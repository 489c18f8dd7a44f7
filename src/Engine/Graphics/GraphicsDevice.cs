namespace Courtside.Engine.Graphics;

/// <summary>Tells whether a GPU context exists. The window host opens one; headless runs never do, so GPU work is skipped.</summary>
public static class GraphicsDevice
{
    [ThreadStatic] private static bool available;

    public static bool Available
    {
        get => available;
        internal set => available = value;
    }
}
