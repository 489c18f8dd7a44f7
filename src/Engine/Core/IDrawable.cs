namespace Courtside.Engine.Core;

/// <summary>
/// Something that draws in the window host's draw phase: a component (while active and enabled) or a system.
/// The headless host never calls it.
/// </summary>
public interface IDrawable
{
    /// <summary>Lower orders draw first, so later ones appear on top.</summary>
    int DrawOrder { get; }

    /// <summary>
    /// Whether this frame's draw paints every pixel of the screen (a camera that clears all of it), so that nothing
    /// drawn before it, the screen's own clear included, would show.
    /// </summary>
    bool CoversScreen => false;

    void Draw();
}
