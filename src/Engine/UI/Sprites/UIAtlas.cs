using Courtside.Engine.Graphics;

namespace Courtside.Engine.UI.Sprites;

/// <summary>A texture holding many sprites, looked up by name; every sprite of one atlas draws in the same batch.</summary>
public sealed class UIAtlas
{
    private readonly Dictionary<string, UISpriteData> sprites;

    public UIAtlas(string name, Texture2D texture, IEnumerable<UISpriteData> sprites)
    {
        Name = name;
        Texture = texture;
        Source = TextureSource.Of(texture);
        this.sprites = sprites.ToDictionary(s => s.Name, StringComparer.Ordinal);
    }

    public string Name { get; }

    public Texture2D Texture { get; }

    public IUITextureSource Source { get; }

    public int Count => sprites.Count;

    public UISpriteData? GetSprite(string name) => sprites.GetValueOrDefault(name);

    /// <summary>The names of the sprites that start with a prefix (all when it is empty), sorted by name.</summary>
    public List<string> GetListOfSprites(string prefix = "")
    {
        var names = sprites.Keys.Where(n => n.StartsWith(prefix, StringComparison.Ordinal)).ToList();
        names.Sort(StringComparer.Ordinal);
        return names;
    }
}
