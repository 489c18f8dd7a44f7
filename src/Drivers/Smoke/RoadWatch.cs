namespace Courtside.Drivers.Smoke;

/// <summary>
/// A moment the road cannot make come at a step of its own (a passive card fires by chance): photographed the first
/// time it is seen while the later steps run, or noted as not seen when the road ends.
/// </summary>
public sealed class RoadWatch(string shot, Func<bool> seen, string note)
{
    public string Shot { get; } = shot;

    public Func<bool> Seen { get; } = seen;

    /// <summary>What the summary says once the moment was photographed.</summary>
    public string Note { get; } = note;

    public bool Taken { get; set; }
}
