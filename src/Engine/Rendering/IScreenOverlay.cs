namespace Courtside.Engine.Rendering;

/// <summary>
/// What is drawn over the whole scene each frame (the widgets). A screen camera whose frame is kept draws it into its
/// kept picture and redraws only where it or the scene changed; the overlay then leaves its own draw for that frame.
/// </summary>
internal interface IScreenOverlay
{
    /// <summary>Builds this frame's overlay and returns the pixels (from the screen's bottom-left) in which it differs from the one built before.</summary>
    PixelBox Prepare(PixelBox screen);

    /// <summary>Draws the overlay last built into the bound target, which has the screen's size and projection.</summary>
    void DrawPrepared();
}
