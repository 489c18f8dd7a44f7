/*
 * Supplies the sprite tests with two white circles and two numbered families that reuse them. The
 * set registers itself at assembly load, because the library refuses new sets once its atlas is
 * painted. Paint stores the images under the names that AddFamilies later refers to.
 */
using System.Runtime.CompilerServices;
using Courtside.Engine.Fonts;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Sprites;

namespace Courtside.Engine.Tests.UI;

/// <summary>A small sprite set of the kind a game registers: one sprite, one family base and two families.</summary>
internal sealed class TestSpriteSet : ISpriteSet
{
    public const string Mark = "test_mark";
    /// <summary>
    /// The prefix marks the sprite as a family base, which keeps it out of direct lookup.
    /// </summary>
    public const string Base = SpriteLibrary.FamilyBasePrefix + "test_dot";

    public static readonly TestSpriteSet Instance = new();

    [ModuleInitializer]
    internal static void Register() => SpriteLibrary.Register(Instance);

    public void Paint(AtlasBuilder atlas, FontFace? font)
    {
        var mark = new SpriteCanvas(16, 16);
        mark.Fill(Shapes.Circle(mark.Center, 6), Color.White);
        atlas.Add(Mark, mark);
        var dot = new SpriteCanvas(12, 12);
        dot.Fill(Shapes.Circle(dot.Center, 5), Color.White);
        atlas.Add(Base, dot);
    }

    public void AddFamilies(SpriteFamilies families)
    {
        // The number in the name picks the hue, so "Dot3" and "Dot4" share an image but differ in
        // tint.
        families.Add("Dot", "", n => new SpritePick(Base, UIStyle.Hue(n)));
        // The number is ignored here: "12x" gives the untinted mark.
        families.Add("", "x", _ => new SpritePick(Mark, Color.White));
    }
}
