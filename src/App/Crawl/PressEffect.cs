namespace Courtside.App.Crawl;

public enum PressKind
{
    /// <summary>Nothing drawn and no screen changed: a dead button.</summary>
    Dead,

    /// <summary>The screen stayed but what it draws changed (a toggle, a window opened inside it, a hint).</summary>
    Changed,

    /// <summary>Another set of screens is shown.</summary>
    Opened,

    /// <summary>A toggle of a group that was already on: pressing it again keeps the choice, as it should.</summary>
    AlreadyOn,
}

/// <summary>What a press did, with the screen it led to and the first changes seen, for the report.</summary>
public sealed record PressEffect(PressKind Kind, string Screen, IReadOnlyList<string> Changes)
{
    public override string ToString() => Kind switch
    {
        PressKind.Dead => "nothing changed",
        PressKind.Opened => "opened " + Screen,
        PressKind.AlreadyOn => "already chosen (a toggle of a group that was on)",
        _ => "changed " + string.Join(", ", Changes),
    };
}
