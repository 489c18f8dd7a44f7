namespace Courtside.Client.Avatar.Atlavorn;

/// <summary>A rectangle in pixels from the atlas's top-left corner.</summary>
public readonly record struct AtlasRect(int X, int Y, int Width, int Height);

/// <summary>A node of the packing tree: free while it has no children, otherwise the placed rectangle and its two remainders.</summary>
public sealed class Node
{
    public Node(AtlasRect rect) => NodeRect = rect;

    public Node? Left { get; set; }

    public Node? Right { get; set; }

    public AtlasRect NodeRect { get; set; }

    public bool IsOccupied => Left is not null;
}
