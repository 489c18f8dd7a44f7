using Courtside.Client.Data.GameStruct;

namespace Courtside.Client.Foundation;

/// <summary>The render quality level of the current world (0 lowest to 5 highest); drawing code reads it.</summary>
public static class QualitySettings
{
    public const int DefaultLevel = 2;

    private static readonly WorldLocal<Holder> Holders = new(() => new Holder());

    public static int Level
    {
        get => Holders.Value.Level;
        set => Holders.Value.Level = value;
    }

    /// <summary>
    /// Whether the window draws four samples a pixel at the player's quality choice: always at High, never at Low, and
    /// at Medium only on a renderer known to be hardware. A software rasterizer spends most of a match's frame on the
    /// extra samples, and until a window has told which renderer this is, it is taken for one.
    /// </summary>
    public static bool Multisamples(EQualityType quality, bool? softwareRenderer) => quality switch
    {
        >= EQualityType.High => true,
        EQualityType.Medium => softwareRenderer == false,
        _ => false,
    };

    private sealed class Holder
    {
        public int Level = DefaultLevel;
    }
}
