/*
 * Parses, lays out and draws text. Setters that affect the layout mark it dirty, and ProcessText
 * rebuilds it when a measuring property, a resizing overflow or OnFill needs it. The parsed
 * characters and the layout are caches that stay valid while the dirty flag is clear, so code that
 * reads them calls ProcessText first. For the resizing overflows the layout also sets the widget's
 * size; for the others the size limits the layout. OnFill then places the laid-out glyphs by pivot
 * and alignment, with effect copies beneath the text.
 */
using System.Numerics;
using Courtside.Engine.Fonts;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI.Rendering;
using Courtside.Engine.UI.Text;

namespace Courtside.Engine.UI.Widgets;

/// <summary>
/// Text: a font and size, colour with the "[RRGGBB]text[-]" mark-up, an outline or shadow, alignment, wrapping and
/// the overflow rules. Text from other players must go through <see cref="TextMarkup.Escape"/> first.
/// </summary>
public class UILabel : UIWidget
{
    private const float ShrinkStep = 0.05f;
    /// <summary>
    /// The smallest scale tried; text that is still too tall at a quarter size is left that way.
    /// </summary>
    private const float MinShrink = 0.25f;

    private static readonly Vector2[] OutlineOffsets = { new(1, 1), new(-1, 1), new(1, -1), new(-1, -1) };
    private static readonly Vector2[] Outline8Offsets = { new(1, 1), new(-1, 1), new(1, -1), new(-1, -1), new(1, 0), new(-1, 0), new(0, 1), new(0, -1) };

    private string text = string.Empty;
    private UIFont? font;
    private int fontSize = UIStyle.TextBody;
    private UILabelOverflow overflow = UILabelOverflow.ResizeFreely;
    private UITextAlignment alignment;
    private UILabelEffect effect;
    private Color effectColor = Color.Black;
    private Vector2 effectDistance = Vector2.One;
    private bool supportEncoding = true;
    private int maxLineCount;
    private float spacingX;
    private float spacingY;
    private int visibleCharacters = -1;
    /// <summary>
    /// Set whenever the cached characters and layout no longer match the settings.
    /// </summary>
    private bool textDirty = true;
    /// <summary>
    /// The colour the text was last parsed with, compared in OnFill to notice a change of the
    /// widget's colour.
    /// </summary>
    private Color parsedColor;
    private float shrinkScale = 1f;
    private List<StyledChar> chars = new();
    private TextLayout layout = new();

    public string Text
    {
        get => text;
        set
        {
            value ??= string.Empty;
            if (text != value)
            {
                text = value;
                Invalidate();
            }
        }
    }

    /// <summary>The font; none uses the kit's default font (Latin with CJK fallback).</summary>
    public UIFont? Font
    {
        get => font;
        set
        {
            // Invalidates even when the same font is assigned again.
            font = value;
            Invalidate();
        }
    }

    public int FontSize
    {
        get => fontSize;
        // Sizes below 1 are raised to 1.
        set => SetAndInvalidate(ref fontSize, Math.Max(1, value));
    }

    public UILabelOverflow Overflow
    {
        get => overflow;
        set => SetAndInvalidate(ref overflow, value);
    }

    public UITextAlignment Alignment
    {
        get => alignment;
        set => SetAndInvalidate(ref alignment, value);
    }

    public UILabelEffect Effect
    {
        get => effect;
        set => SetAndInvalidate(ref effect, value);
    }

    /// <summary>The outline or shadow colour.</summary>
    public Color EffectColor
    {
        get => effectColor;
        set => SetAndInvalidate(ref effectColor, value);
    }

    public Vector2 EffectDistance
    {
        get => effectDistance;
        set => SetAndInvalidate(ref effectDistance, value);
    }

    /// <summary>Whether colour mark-up is read; off prints brackets as they stand.</summary>
    public bool SupportEncoding
    {
        get => supportEncoding;
        set => SetAndInvalidate(ref supportEncoding, value);
    }

    /// <summary>At most this many lines; 0 for any number.</summary>
    public int MaxLineCount
    {
        get => maxLineCount;
        set => SetAndInvalidate(ref maxLineCount, Math.Max(0, value));
    }

    public float SpacingX
    {
        get => spacingX;
        set => SetAndInvalidate(ref spacingX, value);
    }

    public float SpacingY
    {
        get => spacingY;
        set => SetAndInvalidate(ref spacingY, value);
    }

    /// <summary>How many printed characters show (the typewriter effect); -1 shows all.</summary>
    public int VisibleCharacters
    {
        get => visibleCharacters;
        set
        {
            if (visibleCharacters != value)
            {
                visibleCharacters = value;
                // Asks for a redraw without a new layout: hidden glyphs are skipped when drawing,
                // so size and line breaks stay steady while text is revealed.
                MarkAsChanged();
            }
        }
    }

    /// <summary>The number of printed characters, mark-up excluded.</summary>
    public int PrintedCharacterCount
    {
        get
        {
            ProcessText();
            return chars.Count;
        }
    }

    /// <summary>The size the text takes, in units, after wrapping and shrinking.</summary>
    public Vector2 PrintedSize
    {
        get
        {
            ProcessText();
            return layout.PrintedSize;
        }
    }

    /// <summary>The factor the text was shrunk by to fit (1 when it was not).</summary>
    public float ShrinkScale
    {
        get
        {
            ProcessText();
            return shrinkScale;
        }
    }

    /// <summary>The printed lines, after wrapping.</summary>
    public IReadOnlyList<TextLine> Lines
    {
        get
        {
            ProcessText();
            return layout.Lines;
        }
    }

    /// <summary>The printed text without mark-up, lines joined by new lines.</summary>
    public string PrintedText
    {
        get
        {
            ProcessText();
            var sb = new System.Text.StringBuilder();
            for (var li = 0; li < layout.Lines.Count; li++)
            {
                if (li > 0)
                {
                    sb.Append('\n');
                }
                var line = layout.Lines[li];
                // A line is a range of indices into the parsed characters, with End excluded.
                for (var i = line.Start; i < line.End; i++)
                {
                    // Code points above U+FFFF become two chars, so the string can be longer than
                    // the printed character count.
                    sb.Append(char.ConvertFromUtf32(chars[i].Codepoint));
                }
            }
            return sb.ToString();
        }
    }

    /// <summary>Sets the box the text wraps in; a label that resizes itself keeps the size its text takes.</summary>
    public override void SetSize(float newWidth, float newHeight)
    {
        if (newWidth == Width && newHeight == Height)
        {
            return;
        }
        base.SetSize(newWidth, newHeight);
        textDirty = true;
        // The word "or" belongs to the pattern, so both resizing modes also need the label to be
        // attached. ResizeFreely replaces the size just given with the text's own; ResizeHeight
        // keeps the width and works out the height.
        if (overflow is UILabelOverflow.ResizeFreely or UILabelOverflow.ResizeHeight && IsAttached)
        {
            ProcessText();
        }
    }

    /// <summary>Lays the text out now (the widget's size follows for the resizing overflows).</summary>
    public void ProcessText()
    {
        if (!textDirty)
        {
            return;
        }
        // Cleared before the work, so that reading a measured property during the steps below does
        // not start a second layout.
        textDirty = false;
        // A label without its own font takes the default through World, which is why the resizing
        // setters wait until it is attached.
        var f = font ?? World.GetSystem<UISystem>().Fonts.Default;
        // Alpha is left out, so fading the label does not force a new parse.
        parsedColor = new Color(Color.R, Color.G, Color.B);
        TextMarkup.Parse(text, parsedColor, supportEncoding, chars);
        f.Prepare(text, fontSize);
        shrinkScale = 1f;
        switch (overflow)
        {
            case UILabelOverflow.ResizeFreely:
                // There is no width to wrap at, and the size is rounded up so that the box is not
                // smaller than the text. Calling the base SetSize avoids this class's override,
                // which would mark the text dirty again.
                layout.Build(chars, f, fontSize, 1f, spacingX, spacingY, float.PositiveInfinity, maxLineCount);
                base.SetSize(MathF.Ceiling(layout.PrintedSize.X), MathF.Ceiling(layout.PrintedSize.Y));
                break;
            case UILabelOverflow.ResizeHeight:
                layout.Build(chars, f, fontSize, 1f, spacingX, spacingY, Width, maxLineCount);
                base.SetSize(Width, MathF.Ceiling(layout.PrintedSize.Y));
                break;
            case UILabelOverflow.ClampContent:
                // Spacing lies between lines, so n lines need n line heights and n - 1 gaps. With
                // height 100, line height 30 and spacing 5, this gives 105 / 35 = 3 lines, exactly
                // 100 tall.
                var fit = (int)MathF.Floor((Height + spacingY) / (UIFont.LineHeight(fontSize) + spacingY));
                // The smaller of the two limits applies, but one line is kept even in a box too
                // short for it.
                var lines = Math.Max(1, maxLineCount > 0 ? Math.Min(maxLineCount, fit) : fit);
                layout.Build(chars, f, fontSize, 1f, spacingX, spacingY, Width, lines);
                break;
            // The remaining overflow shrinks the text until it fits.
            default:
                Shrink(f);
                break;
        }
        MarkAsChanged();
    }

    private void Shrink(UIFont f)
    {
        // Tries 1, 0.95, 0.9 and so on, laying the text out anew each time, as smaller glyphs also
        // change the wrapping. It ends at the first scale that fits or at the minimum.
        for (var scale = 1f; ; scale -= ShrinkStep)
        {
            var s = MathF.Max(scale, MinShrink);
            // Built without a line limit, so the test below sees how many lines the text really
            // needs.
            layout.Build(chars, f, fontSize, s, spacingX * s, spacingY * s, Width, 0);
            // Half a unit of excess height is tolerated, so rounding does not cost a whole step.
            var fits = layout.PrintedSize.Y <= Height + 0.5f && (maxLineCount == 0 || layout.Lines.Count <= maxLineCount);
            if (fits || s <= MinShrink)
            {
                if (maxLineCount > 0 && layout.Lines.Count > maxLineCount)
                {
                    // Even the smallest scale needs too many lines, so the text is laid out again
                    // with the surplus cut.
                    layout.Build(chars, f, fontSize, s, spacingX * s, spacingY * s, Width, maxLineCount);
                }
                shrinkScale = s;
                return;
            }
        }
    }

    protected internal override void OnFill(UIGeometry into)
    {
        // Colours are stored in each parsed character, so a new widget colour needs a new parse
        // before drawing.
        if (parsedColor != new Color(Color.R, Color.G, Color.B))
        {
            textDirty = true;
        }
        ProcessText();
        if (layout.Glyphs.Count == 0)
        {
            return;
        }
        var rect = LocalRect;
        var pivot = PivotOffset;
        var printed = layout.PrintedSize;
        // The vertical pivot places the text in its box: 1 puts it at the top, 0 at the bottom.
        // With a box 100 high, text 40 high and a pivot of 0.5, it starts 30 below the top.
        var top = rect.Max.Y - ((rect.Height - printed.Y) * (1f - pivot.Y));
        var align = alignment switch
        {
            UITextAlignment.Left => 0f,
            UITextAlignment.Center => 0.5f,
            UITextAlignment.Right => 1f,
            _ => pivot.X,
        };
        if (effect != UILabelEffect.None)
        {
            var offsets = effect switch
            {
                UILabelEffect.Shadow => new[] { new Vector2(1, -1) },
                UILabelEffect.Outline => OutlineOffsets,
                _ => Outline8Offsets,
            };
            // Each offset adds a full copy of the glyphs, so Outline draws the text five times and
            // the eight-way outline nine. The copies go in first, so that the text itself comes
            // last.
            foreach (var o in offsets)
            {
                var shift = new Vector2(o.X * effectDistance.X, o.Y * effectDistance.Y);
                AddGlyphs(into, rect, top, align, shift, effectColor);
            }
        }
        AddGlyphs(into, rect, top, align, Vector2.Zero, null);
    }

    private void AddGlyphs(UIGeometry into, UIRectangle rect, float top, float align, Vector2 shift, Color? overrideColor)
    {
        foreach (var g in layout.Glyphs)
        {
            // A limit of 3 draws indices 0, 1 and 2; a negative limit hides nothing.
            if (visibleCharacters >= 0 && g.Index >= visibleCharacters)
            {
                continue;
            }
            var lineWidth = layout.Lines[g.Line].Width;
            // Each line is aligned by its own width: a 120 wide line centred in a 200 wide box
            // starts 40 from the left.
            var x = rect.Min.X + ((rect.Width - lineWidth) * align) + g.X + shift.X;
            // Glyph offsets run down from the top of the text while the widget's Y runs up, hence
            // the subtraction. The result is the glyph's top edge.
            var y = top - g.Y + shift.Y;
            // Effect copies ignore mark-up colours but multiply in the glyph's alpha, so
            // half-transparent text has a half-strength outline.
            var color = overrideColor is { } oc ? oc with { A = oc.A * g.Color.A } : g.Color;
            var page = TextureSource.Of(g.Glyph.Page!);
            into.AddQuad(page, new Vector2(x, y - g.Height), new Vector2(x + g.Width, y), new Vector2(g.Glyph.U0, g.Glyph.V0), new Vector2(g.Glyph.U1, g.Glyph.V1), color.ToColor32());
        }
    }

    protected internal override void OnCloned(Core.CloneMap map)
    {
        base.OnCloned(map);
        // New containers keep the clone from refilling the list and layout its source is drawing
        // from; the dirty flag makes it build its own.
        chars = new List<StyledChar>();
        layout = new TextLayout();
        textDirty = true;
    }

    private void SetAndInvalidate<T>(ref T field, T value)
    {
        // Assigning an equal value costs nothing, which matters because a resizing label lays
        // itself out on each real change.
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            Invalidate();
        }
    }

    private void Invalidate()
    {
        textDirty = true;
        MarkAsChanged();
        // Resizing labels are laid out at once, so their size is right for code that reads it
        // straight after. Others wait until they are drawn or measured.
        if (overflow is UILabelOverflow.ResizeFreely or UILabelOverflow.ResizeHeight && IsAttached)
        {
            ProcessText();
        }
    }

    private bool IsAttached => owner is not null && !IsDestroyed;
}
