using Courtside.Engine.Mathematics;

namespace Courtside.Engine.UI.Sprites;

/// <summary>The picture a family number stands for: a sprite of the atlas and the tint drawn over it.</summary>
public readonly record struct SpritePick(string Sprite, Color Tint);

/// <summary>
/// Families of sprite names made of a prefix, a number and a suffix ("Flag12", "3x"): each family turns the number
/// into a <see cref="SpritePick"/>. A name is tried against the families in the order they were added.
/// </summary>
public sealed class SpriteFamilies
{
    private readonly List<Family> families = new();

    public void Add(string prefix, string suffix, Func<int, SpritePick> pick) => families.Add(new Family(prefix, suffix, pick));

    internal Func<int, SpritePick>? Find(string prefix, string suffix)
    {
        foreach (var f in families)
        {
            if (f.Prefix == prefix && f.Suffix == suffix)
            {
                return f.Pick;
            }
        }
        return null;
    }

    private sealed record Family(string Prefix, string Suffix, Func<int, SpritePick> Pick);
}
