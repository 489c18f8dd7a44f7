namespace Courtside.Drivers.Crawl;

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
        (LabelRule.CutByEdge, "UI2D/UIPlayerInfo/PlayerInfo/Scale/Billboard/PlayerNameLabel",
            "the name over a player's head follows him on the court, and leaves the window with him when he walks past its edge"),
        (LabelRule.CutByEdge, "UI2D/UIMall/Center/Window/ScrollView/Table/MallBox2/Tween/Open10Label",
            "the draw boxes are a carousel: the boxes beside the centred one slide past the window's edges"),
        (LabelRule.Covered, "UI2D/UIMall/Center/Window/ScrollView/Table/MallBox2/MainBtn/MallBoxTextureShow/TitleLabel",
            "a draw box turned to its pools opens wider than the box, over its neighbours in the carousel, as a view of its own until it turns back"),
        (LabelRule.Covered, "UI2D/UIMall/Center/Window/ScrollView/Table/MallBox2/MainBtn/ExplainPanel/ExplainLabel",
            "a draw box turned to its pools opens wider than the box, over its neighbours in the carousel, as a view of its own until it turns back"),
        (LabelRule.Covered, "UI2D/UIMall/Center/Window/ScrollView/Table/MallBox2/MainBtn/OpenHint",
            "a draw box turned to its pools opens wider than the box, over its neighbours in the carousel, as a view of its own until it turns back"),
        (LabelRule.Covered, "UI2D/UIMall/Center/Window/ScrollView/Table/MallBox2/1/FreeLabel1",
            "a draw box turned to its pools opens wider than the box, over its neighbours in the carousel, as a view of its own until it turns back"),
        (LabelRule.Covered, "UI2D/UIMall/Center/Window/ScrollView/Table/MallBox2/1/PriceLabel",
            "a draw box turned to its pools opens wider than the box, over its neighbours in the carousel, as a view of its own until it turns back"),
        (LabelRule.Covered, "UI2D/UIMall/Center/Window/ScrollView/Table/MallBox2/FreeLabel",
            "a draw box turned to its pools opens wider than the box, over its neighbours in the carousel, as a view of its own until it turns back"),
        (LabelRule.Covered, "UI2D/UISuitAvatar/Center/Window0/SuitCardsView/Top/SuitCostCaption",
            "the suit list's rows pass under the album's fixed head only when scrolled out of the list's clip, where they are not drawn"),
        (LabelRule.Covered, "UI2D/UISuitAvatar/Center/Window0/SuitCardsView/Top/SuitCostLabel",
            "the suit list's rows pass under the album's fixed head only when scrolled out of the list's clip, where they are not drawn"),
    }.ToDictionary(c => (c.Rule, PressOrder.Family(c.Path)), c => c.Why);

    /// <summary>
    /// The rules that judge what is drawn over a label: their measure of the widget above still takes some clear layouts
    /// for covered ones (the card popup's captions beside its card), so their findings are listed to be checked by eye
    /// and do not fail the run.
    /// </summary>
    private static readonly Dictionary<LabelRule, string> UnsureRules = new()
    {
        [LabelRule.Covered] = "the measure of what lies over a label is not yet sure",
        [LabelRule.Overlapping] = "the measure of what lies over a label is not yet sure",
    };

    /// <summary>Why a finding of the rule is listed to be checked rather than failed; none for a rule that is sure.</summary>
    public static string? Unsure(LabelRule rule) => UnsureRules.GetValueOrDefault(rule);

    /// <summary>Why the finding is meant so; none for a fault.</summary>
    public static string? Why(LabelFinding finding) => Known.GetValueOrDefault((finding.Rule, PressOrder.Family(finding.Path)));
}
