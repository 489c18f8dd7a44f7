using Courtside.Engine.Fonts;

namespace Courtside.Engine.UI.Sprites;

/// <summary>
/// Sprites a game paints into the shared atlas beside the widget kit's own, and the families that pick among them by
/// number. Sprites whose names begin with <see cref="SpriteLibrary.FamilyBasePrefix"/> are the base pictures of
/// families: they are found only through a family, never by their own name.
/// </summary>
public interface ISpriteSet
{
    /// <summary>Paints the set's sprites; <paramref name="font"/> is the Latin font, none when the machine has none.</summary>
    void Paint(AtlasBuilder atlas, FontFace? font);

    /// <summary>Adds the set's families, in the order they are tried.</summary>
    void AddFamilies(SpriteFamilies families);
}
