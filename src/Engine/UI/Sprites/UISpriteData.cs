namespace Courtside.Engine.UI.Sprites;

/// <summary>A named picture on an atlas: its pixel rectangle and, for sliced drawing, the borders that do not stretch.</summary>
public sealed record UISpriteData(string Name, int X, int Y, int Width, int Height, int BorderLeft = 0, int BorderBottom = 0, int BorderRight = 0, int BorderTop = 0)
{
    public bool HasBorder => BorderLeft > 0 || BorderBottom > 0 || BorderRight > 0 || BorderTop > 0;
}
