namespace Courtside.Engine.Core;

/// <summary>
/// Something that draws in the window host's draw phase: a component (while active and enabled) or a system.
/// The headless host never calls it.
/// </summary>
public interface IDrawable
{
    /// <summary>Lower orders draw first, so later ones appear on top.</summary>
    int DrawOrder { get; }

    void Draw();
}
