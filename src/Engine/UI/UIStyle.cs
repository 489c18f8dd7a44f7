using Courtside.Engine.Mathematics;

namespace Courtside.Engine.UI;

/// <summary>
/// The one look of every screen: a night-navy base with court orange as the action colour, one corner radius and a
/// short scale of type sizes. docs/UI-STYLE.md shows it.
/// </summary>
public static class UIStyle
{
    public static readonly Color Night = Hex("0B1120");
    public static readonly Color Navy = Hex("121A2E");
    public static readonly Color Ink = Hex("1A2440");
    public static readonly Color Slate = Hex("243154");
    public static readonly Color Steel = Hex("3A4C78");
    public static readonly Color Mist = Hex("9AA8C7");
    public static readonly Color Cloud = Hex("E8EDF7");
    public static readonly Color Orange = Hex("FF8A1F");
    public static readonly Color OrangeLight = Hex("FFB054");
    public static readonly Color OrangeDeep = Hex("D9560B");
    public static readonly Color Blue = Hex("2F86F6");
    public static readonly Color BlueDeep = Hex("1A56B8");
    public static readonly Color Green = Hex("2ECC71");
    public static readonly Color GreenDeep = Hex("1E9450");
    public static readonly Color Red = Hex("F04F4F");
    public static readonly Color RedDeep = Hex("B32A33");
    public static readonly Color Gold = Hex("FFC93C");
    public static readonly Color GoldDeep = Hex("D9911A");
    public static readonly Color Purple = Hex("9B5CF6");
    public static readonly Color Teal = Hex("22C3C3");
    public static readonly Color Gray = Hex("8A94A8");
    public static readonly Color GrayDeep = Hex("5B6478");
    public static readonly Color Shadow = new(0f, 0f, 0f, 0.45f);

    /// <summary>The corner radius of panels and buttons, in units.</summary>
    public const int CornerRadius = 14;

    public const int Spacing = 12;

    public const int TextTitle = 40;
    public const int TextHeading = 30;
    public const int TextBody = 24;
    public const int TextSmall = 20;
    public const int TextCaption = 16;

    public const int ButtonHeight = 64;

    /// <summary>A bright colour picked from a number, for families of icons that differ by id.</summary>
    public static Color Hue(int n)
    {
        var h = ((n * 0.61803398875f) % 1f + 1f) % 1f;
        return FromHsv(h, 0.55f, 1f);
    }

    public static Color FromHsv(float h, float s, float v)
    {
        var i = (int)MathF.Floor(h * 6f);
        var f = (h * 6f) - i;
        var p = v * (1f - s);
        var q = v * (1f - (f * s));
        var t = v * (1f - ((1f - f) * s));
        return (i % 6) switch
        {
            0 => new Color(v, t, p),
            1 => new Color(q, v, p),
            2 => new Color(p, v, t),
            3 => new Color(p, q, v),
            4 => new Color(t, p, v),
            _ => new Color(v, p, q),
        };
    }

    public static Color Hex(string hex) => Color.TryParseHex(hex, out var c) ? c : throw new ArgumentException($"Not a colour: {hex}", nameof(hex));
}
