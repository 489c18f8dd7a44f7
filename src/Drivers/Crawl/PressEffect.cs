namespace Courtside.Drivers.Crawl;

public enum PressKind
{
    /// <summary>Nothing drawn and no screen changed: a dead button.</summary>
    Dead,

    /// <summary>The screen stayed but what it draws changed (a toggle, a window opened inside it, a hint).</summary>
    Changed,

    /// <summary>Another set of screens is shown.</summary>
    Opened,

    /// <summary>The widget went away or was covered before it could be pressed.</summary>
    Unpressable,

    /// <summary>A toggle of a group that was already on, or an item showing its selection mark: pressing it again keeps the choice, as it should.</summary>
    AlreadyOn,
}

/// <summary>What a press did, with the screen it led to and the first changes seen, for the report.</summary>
public sealed record PressEffect(PressKind Kind, string Screen, IReadOnlyList<string> Changes)
{
    public override string ToString() => Kind switch
    {
        PressKind.Dead => "nothing changed",
        PressKind.Opened => "opened " + Screen,
        PressKind.Unpressable => "could not be pressed: it went away or was covered",
        PressKind.AlreadyOn => "already chosen (it was on or showed its selection mark)",
        _ => "changed " + string.Join(", ", Changes),
    };
}
