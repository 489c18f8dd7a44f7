namespace Courtside.App.Crawl;

/// <summary>
/// Labels whose layout is meant as it is drawn, each with why: the report lists them among the leg's notes, once, and
/// they do not fail the run. A case names the rule and the widget's family (its path with numbers as #).
/// </summary>
public static class KnownLabelCases
{
    private static readonly Dictionary<(LabelRule Rule, string Family), string> Known = new()
    {
    };

    /// <summary>Why the finding is meant so; none for a fault.</summary>
    public static string? Why(LabelFinding finding) => Known.GetValueOrDefault((finding.Rule, PressOrder.Family(finding.Path)));
}
