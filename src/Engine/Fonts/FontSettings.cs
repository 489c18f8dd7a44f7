namespace Courtside.Engine.Fonts;

/// <summary>Stored-setting keys that point the text at chosen font files instead of the ones fontconfig finds.</summary>
public static class FontSettings
{
    /// <summary>Path of a TrueType or OpenType file for Latin text.</summary>
    public const string LatinFontFile = "Fonts.LatinFile";

    /// <summary>Path of a font file for Chinese and Japanese text.</summary>
    public const string CjkFontFile = "Fonts.CjkFile";
}
