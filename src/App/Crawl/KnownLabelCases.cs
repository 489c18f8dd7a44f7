namespace Courtside.App.Crawl;

/// <summary>
/// Labels whose layout is meant as it is drawn, each with why: the report lists them among the leg's notes, once, and
/// they do not fail the run. A case names the rule and one widget of its family (paths that differ only by numbers).
/// </summary>
public static class KnownLabelCases
{
    private static readonly Dictionary<(LabelRule Rule, string Family), string> Known = new (LabelRule Rule, string Path, string Why)[]
    {
        (LabelRule.WrongLanguage, "UI2D/UISetting/Window/Pages/1/Languages/0/Label",
            "the language list names each language in its own script, so that a player who cannot read the one shown finds his own"),
        (LabelRule.WrongLanguage, "UI2D/UIGroup/Window/Center/NoTeam/Teams/ScrollView/ItemGroup/Window/Info",
            "a group's entry starts with the group's name as its founder typed it"),
    }.ToDictionary(c => (c.Rule, PressOrder.Family(c.Path)), c => c.Why);

    /// <summary>Why the finding is meant so; none for a fault.</summary>
    public static string? Why(LabelFinding finding) => Known.GetValueOrDefault((finding.Rule, PressOrder.Family(finding.Path)));
}
