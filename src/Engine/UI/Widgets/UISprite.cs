/*
 * Draws a named atlas sprite into the widget's rectangle. Changing the name or atlas only marks
 * the cached SpriteRef as stale; Resolve refreshes it the next time Sprite is read or OnFill runs.
 * OnFill then turns the sprite's pixel rectangle into texture fractions and emits one quad, up to
 * nine patches, or a partial fill, depending on the type. Property setters call MarkAsChanged so
 * that the widget learns its geometry is out of date.
 */
using System.Numerics;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI.Rendering;
using Courtside.Engine.UI.Sprites;

namespace Courtside.Engine.UI.Widgets;

public enum UISpriteType
{
    Simple,

    /// <summary>Nine-patch: the sprite's borders keep their size and the middle stretches.</summary>
    Sliced,

    /// <summary>Only the fill amount of the sprite shows, along the fill direction.</summary>
    Filled,
}

/// <summary>A sprite from an atlas by name, drawn simple, sliced or filled, tinted by the widget's colour.</summary>
public class UISprite : UIWidget
{
    private string spriteName = string.Empty;
    private UIAtlas? atlas;
    private UISpriteType type;
    private UIFillDirection fillDirection = UIFillDirection.Horizontal;
    private float fillAmount = 1f;
    private bool invert;
    private bool fillCenter = true;
    /// <summary>
    /// Cached result of Resolve, valid only while resolvedDirty is false; null means there is
    /// nothing to draw.
    /// </summary>
    private SpriteRef? resolved;
    private bool resolvedDirty = true;

    public string SpriteName
    {
        get => spriteName;
        set
        {
            value ??= string.Empty;
            if (spriteName != value)
            {
                spriteName = value;
                resolvedDirty = true;
                MarkAsChanged();
            }
        }
    }

    /// <summary>The atlas to look the name up in; none searches the kit's sprite library.</summary>
    public UIAtlas? Atlas
    {
        // With no atlas assigned, gives the one that the last resolved sprite came from.
        get => atlas ?? resolved?.Atlas;
        set
        {
            atlas = value;
            // Set even when the same atlas is assigned again, which makes that a way to force a
            // fresh lookup.
            resolvedDirty = true;
            MarkAsChanged();
        }
    }

    public UISpriteType Type
    {
        get => type;
        set => Set(ref type, value);
    }

    public UIFillDirection FillDirection
    {
        get => fillDirection;
        set => Set(ref fillDirection, value);
    }

    /// <summary>How much of a filled sprite shows, 0 to 1.</summary>
    public float FillAmount
    {
        get => fillAmount;
        // Clamped before the comparison, so setting 1.5 on a full sprite changes nothing and marks
        // nothing.
        set => Set(ref fillAmount, Math.Clamp(value, 0f, 1f));
    }

    /// <summary>Fills from the other end (right, top, or anticlockwise).</summary>
    public bool Invert
    {
        get => invert;
        set => Set(ref invert, value);
    }

    /// <summary>Whether a sliced sprite draws its middle.</summary>
    public bool FillCenter
    {
        get => fillCenter;
        set => Set(ref fillCenter, value);
    }

    /// <summary>The sprite the name resolved to; the placeholder when the name is unknown (logged once).</summary>
    public SpriteRef? Sprite
    {
        get
        {
            Resolve();
            return resolved;
        }
    }

    /// <summary>True when the name names a sprite of the atlas or the library.</summary>
    public bool IsValid => !string.IsNullOrEmpty(spriteName) && Lookup() is not null;

    /// <summary>Sizes the widget to the sprite's own pixel size.</summary>
    public void MakePixelPerfect()
    {
        // An empty name resolves to null and leaves the size alone; an unknown name takes the
        // placeholder's size.
        if (Sprite is { } s)
        {
            SetSize(s.Data.Width, s.Data.Height);
        }
    }

    protected internal override void OnFill(UIGeometry into)
    {
        Resolve();
        if (resolved is not { } s)
        {
            return;
        }
        var tex = s.Atlas.Source;
        var color = (new Color(Color.R, Color.G, Color.B) * s.Tint).ToColor32();
        var d = s.Data;
        float tw = tex.Width;
        float th = tex.Height;
        // Texture fractions run down from the top left: a sprite at X 64, 32 wide, in a 256-wide
        // texture spans 0.25 to 0.375.
        var uvTL = new Vector2(d.X / tw, d.Y / th);
        var uvBR = new Vector2((d.X + d.Width) / tw, (d.Y + d.Height) / th);
        var rect = LocalRect;
        switch (type)
        {
            // A sliced sprite without borders fails this guard and falls to the default case,
            // drawn as a single stretched quad.
            case UISpriteType.Sliced when d.HasBorder:
                Sliced(into, tex, rect, d, tw, th, color);
                break;
            case UISpriteType.Filled:
                FillGeometry.Add(into, tex, rect, uvTL, uvBR, color, fillDirection, fillAmount, invert);
                break;
            default:
                into.AddQuad(tex, rect.Min, rect.Max, uvTL, uvBR, color);
                break;
        }
    }

    private void Sliced(UIGeometry into, IUITextureSource tex, UIRectangle rect, UISpriteData d, float tw, float th, Color32 color)
    {
        float left = d.BorderLeft, right = d.BorderRight, bottom = d.BorderBottom, top = d.BorderTop;
        // Borders wider together than the widget are scaled to fit: 20 + 20 in a width of 30 gives
        // a factor of 0.75, so 15 each and no middle. The texture fractions below stay unscaled,
        // so the whole border is squeezed, not cropped.
        var shrinkX = left + right > rect.Width && left + right > 0f ? rect.Width / (left + right) : 1f;
        var shrinkY = top + bottom > rect.Height && top + bottom > 0f ? rect.Height / (top + bottom) : 1f;
        Span<float> xs = stackalloc float[] { rect.Min.X, rect.Min.X + (left * shrinkX), rect.Max.X - (right * shrinkX), rect.Max.X };
        // Runs from the top edge down while vs rises from the sprite's top, so the same row index
        // picks matching positions and texture rows.
        Span<float> ys = stackalloc float[] { rect.Max.Y, rect.Max.Y - (top * shrinkY), rect.Min.Y + (bottom * shrinkY), rect.Min.Y };
        Span<float> us = stackalloc float[] { d.X / tw, (d.X + d.BorderLeft) / tw, (d.X + d.Width - d.BorderRight) / tw, (d.X + d.Width) / tw };
        Span<float> vs = stackalloc float[] { d.Y / th, (d.Y + d.BorderTop) / th, (d.Y + d.Height - d.BorderBottom) / th, (d.Y + d.Height) / th };
        for (var row = 0; row < 3; row++)
        {
            for (var col = 0; col < 3; col++)
            {
                if (row == 1 && col == 1 && !fillCenter)
                {
                    continue;
                }
                // Skips patches with no area, such as those of a zero border or a middle squeezed
                // out by the scaling above.
                if (xs[col + 1] - xs[col] <= 0f || ys[row] - ys[row + 1] <= 0f)
                {
                    continue;
                }
                // Positions go in as bottom left and top right, texture corners as top left and
                // bottom right, hence the swapped row indices.
                into.AddQuad(tex, new Vector2(xs[col], ys[row + 1]), new Vector2(xs[col + 1], ys[row]), new Vector2(us[col], vs[row]), new Vector2(us[col + 1], vs[row + 1]), color);
            }
        }
    }

    private SpriteRef? Lookup()
    {
        // The assigned atlas wins; a name it lacks can still be found in the shared library.
        if (atlas?.GetSprite(spriteName) is { } own)
        {
            return new SpriteRef(atlas, own, Color.White);
        }
        return SpriteLibrary.Shared.Find(spriteName);
    }

    private void Resolve()
    {
        if (!resolvedDirty)
        {
            return;
        }
        // Cleared before the lookup, so an unknown name is reported once per change of name or
        // atlas rather than on each fill.
        resolvedDirty = false;
        if (string.IsNullOrEmpty(spriteName))
        {
            resolved = null;
            return;
        }
        resolved = Lookup();
        if (resolved is null)
        {
            World.GetSystem<UISystem>().ReportMissingSprite(spriteName);
            resolved = SpriteLibrary.Shared.Placeholder;
        }
    }

    /// <summary>
    /// Serves the properties that affect only how the sprite is drawn, so it leaves resolvedDirty
    /// alone; equal values skip the change mark.
    /// </summary>
    private void Set<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            MarkAsChanged();
        }
    }
}
