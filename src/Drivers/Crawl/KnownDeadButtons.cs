namespace Courtside.Drivers.Crawl;

/// <summary>
/// Dead buttons the crawl has found and handed on, each with what it does: the report lists them among the leg's
/// notes and they do not fail the run, so that the crawl stays a check of everything else until they are mended.
/// </summary>
public static class KnownDeadButtons
{
    private static readonly Dictionary<string, string> Known = new(StringComparer.Ordinal)
    {
        ["UI2D/UIEquipment/Window/Detail/ItemParent/UIEquipItem"] =
            "the equipment detail's large icon opens the slot's exchange list, which the slot's touch has opened already",
    };

    /// <summary>What the known dead button does; none for any other widget.</summary>
    public static string? Why(string path) => Known.GetValueOrDefault(path);
}
