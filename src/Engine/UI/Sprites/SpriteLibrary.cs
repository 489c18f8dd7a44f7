using Courtside.Engine.Fonts;
using Courtside.Engine.Mathematics;

namespace Courtside.Engine.UI.Sprites;

/// <summary>
/// Every sprite the screens name, painted in code into one atlas the first time it is needed (once per process; it
/// never changes afterwards, so worlds on other threads share it). Names are exact, or a family name with a number
/// ("Item_12", "MercenaryTrim_5", "IconRank3", "7s", "3hits") that picks a base picture and a tint.
/// </summary>
public sealed class SpriteLibrary
{
    public const string WhiteSprite = "white";
    internal const string StarBase = "family_star";
    private const string PlaceholderSprite = "placeholder";
    private const int StageBossFace = 2000009;
    private const int StageKindIcons = 5;

    /// <summary>Skill icons number their cards kind by kind (kind × 100 + card), so one kind shares a symbol and hue.</summary>
    private const int SkillKindStep = 100;

    private static readonly Lazy<SpriteLibrary> SharedLibrary = new(Build, LazyThreadSafetyMode.ExecutionAndPublication);

    private readonly List<Family> families = new();

    private SpriteLibrary(UIAtlas main)
    {
        Main = main;
        Placeholder = new SpriteRef(main, main.GetSprite(PlaceholderSprite)!, Color.White);
        White = new SpriteRef(main, main.GetSprite(WhiteSprite)!, Color.White);
        RegisterFamilies();
    }

    public static SpriteLibrary Shared => SharedLibrary.Value;

    public UIAtlas Main { get; }

    /// <summary>A visible stand-in for an unknown name.</summary>
    public SpriteRef Placeholder { get; }

    /// <summary>A plain white sprite for fills, blockers and tinted bars.</summary>
    public SpriteRef White { get; }

    public bool Exists(string name) => Find(name) is not null;

    /// <summary>The sprite of a name: an exact sprite first, then a family; none when neither knows it.</summary>
    public SpriteRef? Find(string name)
    {
        if (string.IsNullOrEmpty(name))
        {
            return null;
        }
        if (Main.GetSprite(name) is { } exact && !name.StartsWith("family_", StringComparison.Ordinal))
        {
            return new SpriteRef(Main, exact, Color.White);
        }
        var split = SplitNumber(name);
        if (split is not { } parts)
        {
            return null;
        }
        foreach (var f in families)
        {
            if (f.Prefix == parts.Prefix && f.Suffix == parts.Suffix)
            {
                return f.Resolve(parts.Number);
            }
        }
        return null;
    }

    private SpriteRef Base(string name, Color tint) => new(Main, Main.GetSprite(name)!, tint);

    private void RegisterFamilies()
    {
        AddFamily("Item_", "", n => Base($"family_item_{Mod(n, FamilySprites.ItemShapes)}", UIStyle.Hue(n)));
        AddFamily("MercenaryTrim_", "", n => Base("family_trim", UIStyle.Quality(n)));
        AddFamily("MercenaryTrim_L", "", n => Base("family_trim", UIStyle.Quality(n)));
        AddFamily("AttrKind_", "", n => Base($"family_attr_{Mod(n, FamilySprites.AttributeSymbols)}", UIStyle.Hue(n + 3)));
        AddFamily("IconRank", "", n => Base("family_rank", RankTint(n)));
        AddFamily("MissionLv", "", n => Base("family_badge", UIStyle.Quality(n)));
        AddFamily("MissionBall", "", n => Base("family_ball", UIStyle.Quality(n)));
        AddFamily("Staricon", "", n => Base(StarBase, n <= 0 ? UIStyle.Gray : UIStyle.Gold));
        AddFamily("Logo", "", n => Base("family_logo", UIStyle.Hue(n)));
        AddFamily("SkillCard", "", n => Base("family_card", UIStyle.Quality(n)));
        AddFamily("SkillMini_", "", n => Base($"family_attr_{Mod(n / SkillKindStep, FamilySprites.AttributeSymbols)}", UIStyle.Hue(n / SkillKindStep)));
        AddFamily("SuitLight", "", n => Base("SuitLight", n switch { 1 => Color.White, 2 => UIStyle.Gold, _ => UIStyle.Orange }));
        AddFamily("", "s", n => Base($"family_head_{Mod(n, FamilySprites.Heads)}", Color.White));
        AddFamily("", "hits", n => Base(n is >= 2 and <= 4 ? $"{n}hits" : "maxhits", Color.White));
        AddFamily("StageButton", "", n => Base(StageButtonBase(n), Color.White));
        AddFamily("", "", n => n == StageBossFace ? Base("button_round_red", Color.White) : Base("icon_ball", UIStyle.Hue(n % StageKindIcons)));
    }

    private void AddFamily(string prefix, string suffix, Func<int, SpriteRef> resolve) => families.Add(new Family(prefix, suffix, resolve));

    private static Color RankTint(int n) => Math.Clamp((n - 1) / 3, 0, 5) switch
    {
        0 => UIStyle.Hex("E0985C"),
        1 => UIStyle.Hex("D5DCE6"),
        2 => UIStyle.Gold,
        3 => UIStyle.Hex("7FE6E0"),
        4 => UIStyle.Hex("8FB5FF"),
        _ => UIStyle.Hex("D28CFF"),
    };

    /// <summary>The campaign's stage buttons: reached, pressed and unreached faces of normal and boss stages.</summary>
    private static string StageButtonBase(int n) => n switch
    {
        1 => "button_round_orange",
        2 => "button_round_blue",
        8 => "button_round_orange",
        _ => "button_round_gray",
    };

    private static int Mod(int n, int m) => ((n % m) + m) % m;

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
        var builder = new AtlasBuilder();
        var font = FontLocator.LatinFontFile is { } path ? TrueTypeFace.Open(path) : null;
        KitSprites.Paint(builder);
        IconSprites.Paint(builder, font);
        FamilySprites.Paint(builder);
        builder.Add(PlaceholderSprite, PaintPlaceholder());
        return new SpriteLibrary(builder.Build("Common"));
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

    private sealed record Family(string Prefix, string Suffix, Func<int, SpriteRef> Resolve);
}
