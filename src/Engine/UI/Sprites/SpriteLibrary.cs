using Courtside.Engine.Fonts;
using Courtside.Engine.Mathematics;

namespace Courtside.Engine.UI.Sprites;

/// <summary>
/// Every sprite the screens name, painted in code into one atlas the first time it is needed (once per process; it
/// never changes afterwards, so worlds on other threads share it): the widget kit's own sprites and those of every
/// <see cref="ISpriteSet"/> registered before. Names are exact, or a family name with a number that picks a base
/// picture and a tint.
/// </summary>
public sealed class SpriteLibrary
{
    public const string WhiteSprite = "white";
    public const string FamilyBasePrefix = "family_";
    private const string PlaceholderSprite = "placeholder";

    private static readonly Lazy<SpriteLibrary> SharedLibrary = new(Build, LazyThreadSafetyMode.ExecutionAndPublication);
    private static readonly object SetsGate = new();
    private static readonly List<ISpriteSet> Sets = new();
    private static bool painted;
    private static volatile bool painting;

    private readonly SpriteFamilies families;

    private SpriteLibrary(UIAtlas main, SpriteFamilies families)
    {
        Main = main;
        Placeholder = new SpriteRef(main, main.GetSprite(PlaceholderSprite)!, Color.White);
        White = new SpriteRef(main, main.GetSprite(WhiteSprite)!, Color.White);
        this.families = families;
    }

    public static SpriteLibrary Shared => SharedLibrary.Value;

    /// <summary>The shared atlas is being painted (by the start-up's warm-up on a pool thread): asked for now, it would wait.</summary>
    public static bool IsPainting => painting;

    public UIAtlas Main { get; }

    /// <summary>A visible stand-in for an unknown name.</summary>
    public SpriteRef Placeholder { get; }

    /// <summary>A plain white sprite for fills, blockers and tinted bars.</summary>
    public SpriteRef White { get; }

    /// <summary>
    /// Adds a game's sprites to the shared atlas. Every set is registered before the first sprite is looked up: the
    /// atlas is painted once, so a later set is a programming error. Registering the same set again changes nothing.
    /// </summary>
    public static void Register(ISpriteSet set)
    {
        lock (SetsGate)
        {
            if (Sets.Contains(set))
            {
                return;
            }
            if (painted)
            {
                throw new InvalidOperationException($"The sprite set {set.GetType().Name} is registered after the shared atlas was painted.");
            }
            Sets.Add(set);
        }
    }

    public bool Exists(string name) => Find(name) is not null;

    /// <summary>The sprite of a name: an exact sprite first, then a family; none when neither knows it.</summary>
    public SpriteRef? Find(string name)
    {
        if (string.IsNullOrEmpty(name))
        {
            return null;
        }
        if (Main.GetSprite(name) is { } exact && !name.StartsWith(FamilyBasePrefix, StringComparison.Ordinal))
        {
            return new SpriteRef(Main, exact, Color.White);
        }
        var split = SplitNumber(name);
        if (split is not { } parts)
        {
            return null;
        }
        if (families.Find(parts.Prefix, parts.Suffix) is not { } pick)
        {
            return null;
        }
        var (sprite, tint) = pick(parts.Number);
        return Main.GetSprite(sprite) is { } data ? new SpriteRef(Main, data, tint) : null;
    }

    private static (string Prefix, int Number, string Suffix)? SplitNumber(string name)
    {
        var start = 0;
        while (start < name.Length && !char.IsAsciiDigit(name[start]))
        {
            start++;
        }
        if (start == name.Length)
        {
            return null;
        }
        var end = start;
        while (end < name.Length && char.IsAsciiDigit(name[end]))
        {
            end++;
        }
        if (end - start > 9 || !int.TryParse(name.AsSpan(start, end - start), out var number))
        {
            return null;
        }
        return (name[..start], number, name[end..]);
    }

    private static SpriteLibrary Build()
    {
        painting = true;
        try
        {
            return Paint();
        }
        finally
        {
            painting = false;
        }
    }

    private static SpriteLibrary Paint()
    {
        ISpriteSet[] sets;
        lock (SetsGate)
        {
            painted = true;
            sets = Sets.ToArray();
        }
        var builder = new AtlasBuilder();
        var font = FontLocator.LatinFontFile is { } path ? TrueTypeFace.Open(path) : null;
        var families = new SpriteFamilies();
        KitSprites.Paint(builder);
        foreach (var set in sets)
        {
            set.Paint(builder, font);
            set.AddFamilies(families);
        }
        builder.Add(PlaceholderSprite, PaintPlaceholder());
        return new SpriteLibrary(builder.Build("Common"), families);
    }

    private static SpriteCanvas PaintPlaceholder()
    {
        var c = new SpriteCanvas(48, 48);
        var box = Shapes.RoundRect(2, 2, 44, 44, 8);
        c.Fill(box, UIStyle.Hex("FF2BD6"));
        c.Fill(Shapes.Intersect(box, Shapes.Union(Shapes.RoundRect(2, 2, 22, 22, 0), Shapes.RoundRect(24, 24, 22, 22, 0))), UIStyle.Hex("2A0026"));
        c.Fill(Shapes.InnerBorder(box, 2f), Color.White);
        return c;
    }
}
