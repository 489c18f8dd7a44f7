namespace Courtside.Engine.UI;

public enum UIClipping
{
    None,

    /// <summary>Widgets are cut at the clip region's edges.</summary>
    HardClip,

    /// <summary>Widgets fade out over the softness distance inside the edges.</summary>
    SoftClip,
}
