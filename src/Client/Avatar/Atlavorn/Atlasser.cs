namespace Courtside.Client.Avatar.Atlavorn;

/// <summary>
/// Packs rectangles into a square by the guillotine tree: each placement splits its free node into the strip beside
/// and the strip below, the larger remainder keeping the full side. The extent actually covered is the atlas size.
/// </summary>
public sealed class Atlasser
{
    private readonly Node root;
    private readonly List<AtlasRect> texturePositions = new();

    public Atlasser(int width, int height) => root = new Node(new AtlasRect(0, 0, width, height));

    public int AtlasWidth { get; private set; }

    public int AtlasHeight { get; private set; }

    public IReadOnlyList<AtlasRect> TexturePositions => texturePositions;

    /// <summary>Places a rectangle; null when it does not fit.</summary>
    public Node? Insert(int width, int height)
    {
        var node = Insert(root, width, height);
        if (node is not null)
        {
            texturePositions.Add(node.NodeRect);
        }
        return node;
    }

    /// <summary>Packs rectangles in order into one square of a side; null when one does not fit.</summary>
    public static Atlasser? TryPack(int side, IReadOnlyList<(int Width, int Height)> sizes)
    {
        var atlas = new Atlasser(side, side);
        foreach (var (w, h) in sizes)
        {
            if (atlas.Insert(w, h) is null)
            {
                return null;
            }
        }
        return atlas;
    }

    private Node? Insert(Node node, int w, int h)
    {
        if (node.IsOccupied)
        {
            return Insert(node.Left!, w, h) ?? Insert(node.Right!, w, h);
        }
        var r = node.NodeRect;
        if (w > r.Width || h > r.Height)
        {
            return null;
        }
        if (r.Height - h < r.Width - w)
        {
            node.Left = new Node(new AtlasRect(r.X, r.Y + h, w, r.Height - h));
            node.Right = new Node(new AtlasRect(r.X + w, r.Y, r.Width - w, r.Height));
        }
        else
        {
            node.Left = new Node(new AtlasRect(r.X + w, r.Y, r.Width - w, h));
            node.Right = new Node(new AtlasRect(r.X, r.Y + h, r.Width, r.Height - h));
        }
        node.NodeRect = r with { Width = w, Height = h };
        AtlasWidth = Math.Max(AtlasWidth, r.X + w);
        AtlasHeight = Math.Max(AtlasHeight, r.Y + h);
        return node;
    }
}
