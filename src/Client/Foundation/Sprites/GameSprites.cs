using Courtside.Engine.Fonts;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Sprites;

namespace Courtside.Client.Foundation.Sprites;

/// <summary>
/// The game's own sprites in the shared atlas: currencies, positions, actions, marks and controls, the mission board,
/// and the families whose names end in a number ("Item_12", "MercenaryTrim_5", "IconRank3", "StageButton01", "7s",
/// "3hits", a stage's face by its identifier). Registered at start-up, before the first sprite is looked up.
/// </summary>
public sealed class GameSprites : ISpriteSet
{
    public const string StarBase = SpriteLibrary.FamilyBasePrefix + "star";

    /// <summary>The boss stage's face, named by its identifier like every stage face.</summary>
    public const int StageBossFace = 2000009;

    private const int StageKindIcons = 5;

    /// <summary>Skill icons number their cards kind by kind (kind × 100 + card), so one kind shares a symbol and hue.</summary>
    private const int SkillKindStep = 100;

    private static readonly GameSprites Set = new();

    private GameSprites()
    {
    }

    /// <summary>Adds the game's sprites to the engine's sprite library; calling it again changes nothing.</summary>
    public static void Register() => SpriteLibrary.Register(Set);

    public void Paint(AtlasBuilder atlas, FontFace? font)
    {
        IconSprites.Paint(atlas, font);
        FamilySprites.Paint(atlas);
        BuildingSprites.Paint(atlas);
        atlas.AddSliced("MissionBoard", KitSprites.Panel(UIStyle.Hex("2C3D66"), UIStyle.Hex("1F2B4A"), UIStyle.Gold.WithAlpha(0.7f)), KitSprites.PanelBorder);
    }

    public void AddFamilies(SpriteFamilies families)
    {
        families.Add("Item_", "", n => new($"family_item_{Mod(n, FamilySprites.ItemShapes)}", UIStyle.Hue(n)));
        families.Add("MercenaryTrim_", "", n => new("family_trim", Quality(n)));
        families.Add("MercenaryTrim_L", "", n => new("family_trim", Quality(n)));
        families.Add("AttrKind_", "", n => new($"family_attr_{Mod(n, FamilySprites.AttributeSymbols)}", UIStyle.Hue(n + 3)));
        families.Add("IconRank", "", n => new("family_rank", RankTint(n)));
        families.Add("MissionLv", "", n => new("family_badge", Quality(n)));
        families.Add("MissionBall", "", n => new("family_ball", Quality(n)));
        families.Add("Staricon", "", n => new(StarBase, n <= 0 ? UIStyle.Gray : UIStyle.Gold));
        families.Add("Logo", "", n => new("family_logo", UIStyle.Hue(n)));
        families.Add("SkillCard", "", n => new("family_card", Quality(n)));
        families.Add("SkillMini_", "", n => new($"family_attr_{Mod(n / SkillKindStep, FamilySprites.AttributeSymbols)}", UIStyle.Hue(n / SkillKindStep)));
        families.Add("SuitLight", "", n => new("SuitLight", n switch { 1 => Color.White, 2 => UIStyle.Gold, _ => UIStyle.Orange }));
        families.Add("", "s", n => new($"family_head_{Mod(n, FamilySprites.Heads)}", Color.White));
        families.Add("", "hits", n => new(n is >= 2 and <= 4 ? $"{n}hits" : "maxhits", Color.White));
        families.Add("StageButton", "", n => new(StageButtonBase(n), Color.White));
        families.Add("MallGem", "", n => new("Icon_Gem", Color.Lerp(Color.White, UIStyle.Hue(n), 0.25f)));
        families.Add("MallCoin", "", n => new("Icon_Coin", Color.Lerp(Color.White, UIStyle.Hue(n), 0.25f)));
        families.Add("", "", n => n == StageBossFace ? new("button_round_red", Color.White) : new("icon_ball", UIStyle.Hue(n % StageKindIcons)));
    }

    /// <summary>The colour of item and card quality 0 to 7: none, common, uncommon, rare, epic, legendary, mythic, unique.</summary>
    public static Color Quality(int quality) => quality switch
    {
        1 => UIStyle.Hex("B7C0CE"),
        2 => UIStyle.Hex("3DDC84"),
        3 => UIStyle.Hex("3FA9FF"),
        4 => UIStyle.Hex("B06CFF"),
        5 => UIStyle.Hex("FF9F1C"),
        6 => UIStyle.Hex("FF4D4F"),
        7 => UIStyle.Hex("FFD54A"),
        _ => UIStyle.Hex("8A94A8"),
    };

    /// <summary>One metal for each league level, bronze first: every level's shield reads apart from the others.</summary>
    private static readonly Color[] RankTints =
    [
        UIStyle.Hex("C98042"), UIStyle.Hex("C9D1DC"), UIStyle.Gold, UIStyle.Hex("7FE6E0"), UIStyle.Hex("8FB5FF"),
        UIStyle.Hex("D28CFF"), UIStyle.Hex("FF7A7A"), UIStyle.Hex("FF9F1A"), UIStyle.Hex("FFFFFF"),
    ];

    private static Color RankTint(int n) => RankTints[Math.Clamp(n - 1, 0, RankTints.Length - 1)];

    /// <summary>The campaign's stage buttons: reached, pressed and unreached faces of normal and boss stages.</summary>
    private static string StageButtonBase(int n) => n switch
    {
        1 => "button_round_orange",
        2 => "button_round_blue",
        8 => "button_round_orange",
        _ => "button_round_gray",
    };

    /// <summary>The sprite of the hair alone of portrait <paramref name="face"/> ("{face}s"), white to be tinted.</summary>
    public static string PortraitHair(int face) => FamilySprites.HairPrefix + (Mod(face, FamilySprites.Heads) % FamilySprites.HairShapes).ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static int Mod(int n, int m) => ((n % m) + m) % m;
}
