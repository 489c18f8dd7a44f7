using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;
using Courtside.Engine.Core;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Rendering;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Drivers.Crawl;

/// <summary>What is wrong with a label as a player reads it.</summary>
public enum LabelRule
{
    /// <summary>The text does not fit its frame: lines dropped, or more than its box even shrunk.</summary>
    CutByFrame,

    /// <summary>Part of the text lies past the window's edge.</summary>
    CutByEdge,

    /// <summary>Two texts are drawn over each other.</summary>
    Overlapping,

    /// <summary>The text is drawn under a widget of its own screen (or, for a passing hint, under any screen's).</summary>
    Covered,

    /// <summary>A popup is drawn over a button it leaves waiting, or a tutorial over the widget it points at.</summary>
    ButtonCovered,

    /// <summary>A count or a power shown with a fraction.</summary>
    Fraction,

    /// <summary>"-0".</summary>
    NegativeZero,

    /// <summary>A text identifier, a template's name or an unfilled placeholder instead of a text.</summary>
    BareTemplate,

    /// <summary>A caption whose value its screen left empty.</summary>
    EmptyValue,

    /// <summary>An English caption on a screen shown in another language.</summary>
    WrongLanguage,
}

/// <summary>One fault of one label: its rule, its screen, its widget path and its text, with what the rule saw.</summary>
public sealed record LabelFinding(LabelRule Rule, string Screen, string Path, string Text, string Detail)
{
    public override string ToString() =>
        $"{LabelReader.Describe(Rule)}: screen {Screen}, widget {Path}, text \"{Text.Replace("\n", "\\n", StringComparison.Ordinal)}\" ({Detail})";
}

/// <summary>
/// Reads every label drawn in the world's interface as a player reads it and finds what is wrong with it: text cut by
/// its frame or the window's edge, texts drawn over each other or under a widget of their own screen, a count with a
/// fraction, "-0", a bare text identifier or template name, a caption left without its value, and, when the screens are
/// shown in another language, an English caption.
/// </summary>
public static partial class LabelReader
{
    /// <summary>Pixels a text may reach past the window's edge (a glyph's overhang) before it counts as cut.</summary>
    private const float EdgeSlack = 2f;

    /// <summary>Share of the smaller of two texts their overlap must cover to count.</summary>
    private const float OverlapShare = 0.2f;

    /// <summary>Share of a text a widget drawn after it must cover to hide it.</summary>
    private const float CoverShare = 0.3f;

    /// <summary>Share of where two texts meet that a widget drawn between them must cover to hide the lower one.</summary>
    private const float HiddenShare = 0.5f;

    /// <summary>A widget at least this faint hides nothing.</summary>
    private const float CoverAlpha = 0.5f;

    /// <summary>A widget covering this share of the window is a backdrop, under or over everything by design.</summary>
    private const float BackdropShare = 0.5f;

    /// <summary>A box may hold this many units more than its frame (rounding) before its text counts as cut.</summary>
    private const float FrameSlack = 1f;

    /// <summary>Text identifiers have at least this many digits; shorter numbers are counts.</summary>
    private const int TextIdDigits = 3;

    /// <summary>Overlays drawn over any screen by design: their texts must not be hidden by what they pass over.</summary>
    private static readonly HashSet<string> Overlays = new(StringComparer.Ordinal) { "UIHint", "UIOverallHint" };

    /// <summary>Short words of English that stay in every language (abbreviations, units, marks).</summary>
    private static readonly HashSet<string> LanguageFree = new(StringComparer.OrdinalIgnoreCase)
    {
        "VIP", "SVIP", "MVP", "PVP", "FPS", "WASD", "Shift", "Esc", "Space", "PTS", "REB", "AST", "STL", "BLK", "TOV", "Lv", "LV", "EXP", "HP", "MAX", "OK", "ID", "NEW", "HOT", "SP",
    };

    public static string Describe(LabelRule rule) => rule switch
    {
        LabelRule.CutByFrame => "text cut by its frame",
        LabelRule.CutByEdge => "text cut by the window's edge",
        LabelRule.Overlapping => "two texts drawn over each other",
        LabelRule.Covered => "text under another widget",
        LabelRule.ButtonCovered => "a popup over the button it leaves waiting",
        LabelRule.Fraction => "a count or power with a fraction",
        LabelRule.NegativeZero => "\"-0\"",
        LabelRule.BareTemplate => "a bare text id or template text",
        LabelRule.EmptyValue => "a caption left without its value",
        _ => "an English caption on a screen in another language",
    };

    /// <summary>
    /// Reads the labels of the last layout. <paramref name="foreignLanguage"/>: the screens are shown in a language
    /// other than English; <paramref name="names"/>: texts players chose (names), which any language shows as typed;
    /// <paramref name="isTextId"/>: whether a number is an identifier of the text table.
    /// </summary>
    public static IReadOnlyList<LabelFinding> Read(World world, bool foreignLanguage, IReadOnlyCollection<string> names, Func<int, bool> isTextId)
    {
        var ui = world.GetSystem<UISystem>();
        var screen = new UIRectangle(Vector2.Zero, new Vector2(world.ScreenWidth, world.ScreenHeight));
        var labels = new List<Drawn>();
        var covers = new List<Drawn>();
        var hiders = new List<Drawn>();
        var order = 0;
        foreach (var (widget, alpha, clip) in ui.Drawn)
        {
            order++;
            if (!widget.IsActiveAndEnabled || alpha < ScreenSnapshot.DrawnAlpha || widget.Root is not { } root)
            {
                continue;
            }
            if (widget is UILabel label)
            {
                if (!string.IsNullOrWhiteSpace(label.Text) && Clipped(ScreenRect(label, root, PrintedBox(label)), clip) is { } shown)
                {
                    labels.Add(new Drawn(label, ScreenOf(label), label.Transform.GetPath(), shown, ScreenRect(label, root, PrintedBox(label)), order));
                }
            }
            else if (widget is UISprite or UITexture && alpha * widget.Color.A >= CoverAlpha && widget is not UISprite { FillCenter: false }
                && !Highlight(widget.SceneObject.Name) && Clipped(ScreenRect(widget, root, widget.LocalRect), clip) is { } area)
            {
                var drawn = new Drawn(widget, ScreenOf(widget), widget.Transform.GetPath(), area, area, order);
                hiders.Add(drawn);
                if (Area(area) < BackdropShare * Area(screen))
                {
                    covers.Add(drawn);
                }
            }
        }
        var findings = new List<LabelFinding>();
        foreach (var l in labels)
        {
            var label = (UILabel)l.Widget;
            var text = label.Text;
            void Add(LabelRule rule, string detail) => findings.Add(new LabelFinding(rule, l.Screen, l.Path, text, detail));
            if (CutByFrame(label) is { } cut)
            {
                Add(LabelRule.CutByFrame, cut);
            }
            if (CutByEdge(l.Whole, screen) is { } edge)
            {
                Add(LabelRule.CutByEdge, edge + At(l.Whole));
            }
            foreach (var (rule, detail) in TextRules(label, foreignLanguage, names, isTextId))
            {
                Add(rule, detail);
            }
        }
        for (var i = 0; i < labels.Count; i++)
        {
            for (var j = i + 1; j < labels.Count; j++)
            {
                var (a, b) = (labels[i], labels[j]);
                var (textA, textB) = (((UILabel)a.Widget).Text, ((UILabel)b.Widget).Text);
                // The same caption twice is a shadow or the chosen look of a tab drawn over its plain one.
                var shadow = textA == textB;
                if (!shadow && !Related(a.Widget, b.Widget) && Overlap(a.Shown, b.Shown) > OverlapShare * MathF.Min(Area(a.Shown), Area(b.Shown))
                    && !Hidden(a, b, hiders))
                {
                    findings.Add(new LabelFinding(LabelRule.Overlapping, a.Screen, a.Path, textA, $"under {b.Path} \"{textB}\"{At(a.Shown)}"));
                }
            }
        }
        foreach (var l in labels)
        {
            if (covers.FirstOrDefault(c => c.Order > l.Order && (c.Screen == l.Screen || Overlays.Contains(l.Screen)) && !Related(c.Widget, l.Widget)
                    && Overlap(c.Shown, l.Shown) > CoverShare * Area(l.Shown)) is { } cover)
            {
                findings.Add(new LabelFinding(LabelRule.Covered, l.Screen, l.Path, ((UILabel)l.Widget).Text, "under " + cover.Path + At(l.Shown)));
            }
        }
        return findings;
    }

    /// <summary>The rules read from the text alone.</summary>
    public static IEnumerable<(LabelRule Rule, string Detail)> TextRules(UILabel label, bool foreignLanguage, IReadOnlyCollection<string> names, Func<int, bool> isTextId)
    {
        var text = Plain(label.Text);
        var name = label.SceneObject.Name;
        var path = label.Transform.GetPath();
        if (LongFraction().Match(text) is { Success: true } longFraction)
        {
            yield return (LabelRule.Fraction, longFraction.Value);
        }
        else if (CountWords().IsMatch(name) && AnyFraction().Match(text) is { Success: true } fraction)
        {
            yield return (LabelRule.Fraction, fraction.Value + " in a count");
        }
        if (NegativeZero().IsMatch(text))
        {
            yield return (LabelRule.NegativeZero, "a zero with a minus sign");
        }
        if (Placeholder().Match(text) is { Success: true } placeholder)
        {
            yield return (LabelRule.BareTemplate, "the placeholder " + placeholder.Value + " left unfilled");
        }
        else if (TemplateWords().IsMatch(text))
        {
            yield return (LabelRule.BareTemplate, "the template's own text");
        }
        else if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var id) && text.Length >= TextIdDigits && isTextId(id) && !NumberWords().IsMatch(path))
        {
            yield return (LabelRule.BareTemplate, "a text id shown as it stands");
        }
        if (EmptyValue().IsMatch(text))
        {
            yield return (LabelRule.EmptyValue, "nothing after the colon");
        }
        if (foreignLanguage && !NameWords().IsMatch(path) && !names.Any(n => n.Length > 0 && text.Contains(n, StringComparison.Ordinal))
            && EnglishWords().Matches(text).Select(m => m.Value).Where(w => !LanguageFree.Contains(w)).ToList() is { Count: > 0 } words)
        {
            yield return (LabelRule.WrongLanguage, "English: " + string.Join(" ", words));
        }
    }

    private static string? CutByFrame(UILabel label)
    {
        var printed = label.PrintedSize;
        switch (label.Overflow)
        {
            case UILabelOverflow.ClampContent:
                var lines = label.Lines;
                var shown = lines.Count == 0 ? 0 : lines[^1].End;
                var missing = label.PrintedCharacterCount - shown;
                return missing > 1 ? $"{missing} characters dropped past line {lines.Count}" : null;
            case UILabelOverflow.ShrinkContent:
                return printed.Y > label.Height + FrameSlack || printed.X > label.Width + FrameSlack
                    ? string.Create(CultureInfo.InvariantCulture, $"{printed.X:0}x{printed.Y:0} in a frame of {label.Width:0}x{label.Height:0} at the smallest size")
                    : null;
            case UILabelOverflow.ResizeHeight when label.MaxLineCount > 0 && label.Lines.Count >= label.MaxLineCount && label.Lines[^1].End < label.PrintedCharacterCount - 1:
                return $"more than its {label.MaxLineCount} lines";
            default:
                return null;
        }
    }

    private static string? CutByEdge(UIRectangle text, UIRectangle screen)
    {
        var inside = text.Max.X > screen.Min.X && text.Min.X < screen.Max.X && text.Max.Y > screen.Min.Y && text.Min.Y < screen.Max.Y;
        if (!inside)
        {
            return null;
        }
        var sides = new List<string>();
        if (text.Min.X < screen.Min.X - EdgeSlack)
        {
            sides.Add("left");
        }
        if (text.Max.X > screen.Max.X + EdgeSlack)
        {
            sides.Add("right");
        }
        if (text.Min.Y < screen.Min.Y - EdgeSlack)
        {
            sides.Add("top");
        }
        if (text.Max.Y > screen.Max.Y + EdgeSlack)
        {
            sides.Add("bottom");
        }
        return sides.Count == 0 ? null : "past the " + string.Join(" and ", sides) + " edge";
    }

    /// <summary>The box the printed text takes inside the label's own, in its local units, placed by its alignment and pivot.</summary>
    private static UIRectangle PrintedBox(UILabel label)
    {
        var box = label.LocalRect;
        var size = Vector2.Min(label.PrintedSize, box.Size);
        var pivot = label.PivotOffset;
        var across = label.Alignment switch
        {
            UITextAlignment.Left => 0f,
            UITextAlignment.Center => 0.5f,
            UITextAlignment.Right => 1f,
            _ => pivot.X,
        };
        var wide = label.Overflow == UILabelOverflow.ShrinkContent ? label.PrintedSize : size;
        var min = new Vector2(box.Min.X + ((box.Size.X - wide.X) * across), box.Min.Y + ((box.Size.Y - wide.Y) * pivot.Y));
        return new UIRectangle(min, min + wide);
    }

    internal static UIRectangle ScreenRect(UIWidget widget, UIRoot root, UIRectangle local)
    {
        var m = UIMath.LocalToRoot(widget.Transform, root) * root.RootToScreen;
        Span<Vector2> c = [local.Min, new Vector2(local.Min.X, local.Max.Y), local.Max, new Vector2(local.Max.X, local.Min.Y)];
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var p in c)
        {
            var s = Vector2.Transform(p, m);
            min = Vector2.Min(min, s);
            max = Vector2.Max(max, s);
        }
        return new UIRectangle(min, max);
    }

    /// <summary>The part of a rectangle its panel lets be seen; none when nothing of it is.</summary>
    internal static UIRectangle? Clipped(UIRectangle r, UIClip clip)
    {
        if (!clip.Active)
        {
            return r;
        }
        var min = Vector2.Max(r.Min, new Vector2(clip.Left, clip.Top));
        var max = Vector2.Min(r.Max, new Vector2(clip.Right, clip.Bottom));
        return max.X > min.X && max.Y > min.Y ? new UIRectangle(min, max) : null;
    }

    internal static float Area(UIRectangle r) => r.Size.X * r.Size.Y;

    /// <summary>Where a text is drawn, in window pixels: two readings of a panel still moving disagree on it.</summary>
    internal static string At(UIRectangle r) => string.Create(CultureInfo.InvariantCulture, $" at {r.Min.X:0},{r.Min.Y:0} to {r.Max.X:0},{r.Max.Y:0}");

    /// <summary>Whether what is drawn between two overlapping texts (a popup's window over the screen below) hides the first where they meet.</summary>
    private static bool Hidden(Drawn under, Drawn over, List<Drawn> hiders)
    {
        var meet = under.Shown.Intersect(over.Shown);
        return hiders.Any(h => h.Order > under.Order && h.Order < over.Order && Overlap(h.Shown, meet) >= HiddenShare * Area(meet));
    }

    /// <summary>A sprite that marks or lights what is under it (a selection mark, an effect) and is drawn see-through by design.</summary>
    private static bool Highlight(string name) => PressOrder.IsSelectionMark(name) || HighlightWords().IsMatch(name);

    /// <summary>Where a widget is seen in the window, in pixels: its rectangle cut by its panel; none when nothing of it is.</summary>
    internal static UIRectangle? Shown(UIWidget widget, UIRoot root, UIClip clip) => Clipped(ScreenRect(widget, root, widget.LocalRect), clip);

    internal static bool IsHighlight(string name) => Highlight(name);

    internal static float Overlap(UIRectangle a, UIRectangle b)
    {
        var w = MathF.Min(a.Max.X, b.Max.X) - MathF.Max(a.Min.X, b.Min.X);
        var h = MathF.Min(a.Max.Y, b.Max.Y) - MathF.Max(a.Min.Y, b.Min.Y);
        return w > 0f && h > 0f ? w * h : 0f;
    }

    private static bool Related(UIWidget a, UIWidget b) => a.Transform.IsChildOf(b.Transform) || b.Transform.IsChildOf(a.Transform);

    /// <summary>The screen a widget belongs to: the top-level object under its root.</summary>
    internal static string ScreenOf(UIWidget widget) => ScreenObjectOf(widget).Name;

    /// <summary>The screen's own object, the top-level one under the widget's root.</summary>
    internal static SceneObject ScreenObjectOf(UIWidget widget)
    {
        var t = widget.Transform;
        while (t.Parent is { } parent && parent.SceneObject.GetComponent<UIRoot>() is null)
        {
            t = parent;
        }
        return t.SceneObject;
    }

    /// <summary>The text without colour and style mark-up.</summary>
    private static string Plain(string text) => Markup().Replace(text, string.Empty).Trim();

    private sealed record Drawn(UIWidget Widget, string Screen, string Path, UIRectangle Shown, UIRectangle Whole, int Order);

    [GeneratedRegex(@"\d+\.\d{3,}")]
    private static partial Regex LongFraction();

    [GeneratedRegex(@"\d+\.\d+")]
    private static partial Regex AnyFraction();

    [GeneratedRegex("count|num|power|amount|quantity|cost|level|lv", RegexOptions.IgnoreCase)]
    private static partial Regex CountWords();

    [GeneratedRegex("count|num|price|cost|money|coin|diamond|value|amount|score|exp|power|lv|level|time|point|gold|gem|stamina", RegexOptions.IgnoreCase)]
    private static partial Regex NumberWords();

    [GeneratedRegex(@"(?<![\w.,])-0(?![\d.,])")]
    private static partial Regex NegativeZero();

    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"^(New )?(Label|Text|UILabel|Caption|Content|Contents)\d*$")]
    private static partial Regex TemplateWords();

    [GeneratedRegex(@"[:：]$")]
    private static partial Regex EmptyValue();

    /// <summary>Widgets that show a name someone chose (a player's, a group's): any language shows it as it was typed.</summary>
    [GeneratedRegex("name", RegexOptions.IgnoreCase)]
    private static partial Regex NameWords();

    [GeneratedRegex("^(fx|glow|light|shine|flash|selection|checked)", RegexOptions.IgnoreCase)]
    private static partial Regex HighlightWords();

    [GeneratedRegex("[A-Za-z]{3,}")]
    private static partial Regex EnglishWords();

    [GeneratedRegex(@"\[[0-9a-fA-F]{6}([0-9a-fA-F]{2})?\]|\[-\]|\[/?[bisu]\]|\[\[\]")]
    private static partial Regex Markup();
}
