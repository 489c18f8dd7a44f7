/*
 * Builds small label trees and checks which faults the label reader finds in them: text cut by its
 * frame or the window, overlapping or covered text, and text that is wrong in itself. Each test
 * places its labels under one shop screen, then calls Read, which settles the layout before the
 * reader looks, so labels must be in place by then. Most tests filter the findings by the rule
 * they are about. The last test needs no tree and feeds ready-made findings to a leg, to see how
 * it sorts them into faults, notes and labels to check.
 */
using System.Numerics;
using Courtside.Drivers.Crawl;
using Courtside.Drivers.Tests.Support;
using Courtside.Engine.Core;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Drivers.Tests.Crawl;

/// <summary>Each rule of the label reader on a small widget tree: one screen under a root, read after a layout.</summary>
public sealed class LabelReaderTests
{
    private readonly CrawlScreens screens = new();
    private readonly Transform screen;

    public LabelReaderTests() => screen = screens.Screen("UIShop");

    /// <summary>
    /// A size is set only when a width is given; a height without a width is ignored, and the label
    /// keeps the size it was built with.
    /// </summary>
    private UILabel Label(string name, string text, Vector2 at, UILabelOverflow overflow = UILabelOverflow.ResizeFreely, float width = 0, float height = 0, int depth = 1)
    {
        var label = UIBuild.Label(screen, name, text, at, 20, depth: depth);
        label.Overflow = overflow;
        if (width > 0)
        {
            label.SetSize(width, height);
        }
        return label;
    }

    /// <summary>
    /// The list holds the one name the reader is told to accept in any language. Unless a test says
    /// otherwise, no number counts as a text id.
    /// </summary>
    private IReadOnlyList<LabelFinding> Read(bool foreign = false, Func<int, bool>? isTextId = null)
    {
        return LabelReader.Read(screens.Settle(), foreign, ["Crawl Runner"], isTextId ?? (_ => false));
    }

    [Fact]
    public void Text_that_does_not_fit_its_frame_is_cut_whether_lines_are_dropped_or_it_stays_too_large_shrunk()
    {
        // The long line needs more rows than a frame 24 high can hold, while the single long word
        // of the next label stays too large for a frame of 10 by 10 even when shrunk.
        Label("Clamped", "Skills used Skills used Skills used Skills used Skills used", new Vector2(0, 200), UILabelOverflow.ClampContent, 120, 24);
        Label("Shrunk", "Supercalifragilisticexpialidocious", new Vector2(0, 0), UILabelOverflow.ShrinkContent, 10, 10);
        Label("Fits", "Coins", new Vector2(0, -200), UILabelOverflow.ClampContent, 200, 40);

        var cut = Read().Where(f => f.Rule == LabelRule.CutByFrame).Select(f => f.Path).ToList();

        // Sorted, so the test does not depend on the order in which the reader walks the tree.
        Assert.Equal(["UI2D/UIShop/Clamped", "UI2D/UIShop/Shrunk"], cut.Order());
    }

    [Fact]
    public void Text_reaching_past_the_window_is_cut_by_its_edge_while_text_wholly_outside_is_not_read_as_cut()
    {
        // At x 620 the text crosses the right edge. The label at x 2000 lies wholly beyond it, as
        // a panel that has slid out does, and must not be reported.
        Label("Toast", "Nice shot, that was a great one", new Vector2(620, 0));
        Label("Inside", "Nice shot", new Vector2(0, 0));
        Label("Away", "Slid out", new Vector2(2000, 0));

        var edge = Assert.Single(Read(), f => f.Rule == LabelRule.CutByEdge);

        Assert.Equal("UI2D/UIShop/Toast", edge.Path);
        Assert.Contains("right", edge.Detail);
    }

    [Fact]
    public void Two_texts_drawn_over_each_other_overlap_but_a_text_and_its_shadow_copy_do_not()
    {
        Label("Hint", "Point guard", new Vector2(0, 0));
        Label("Start", "Start", new Vector2(10, 0));
        Label("Title", "Daily award", new Vector2(0, 200));
        // The same words two units off and one depth lower make a shadow, while the two different
        // texts above it clash.
        Label("TitleShadow", "Daily award", new Vector2(2, 198), depth: 0);

        var overlaps = Read().Where(f => f.Rule == LabelRule.Overlapping).ToList();

        // A pair gives one finding, not one for each side: the first text is named as the
        // finding's own and the other is quoted in its detail.
        var overlap = Assert.Single(overlaps);
        Assert.Equal("Point guard", overlap.Text);
        Assert.Contains("\"Start\"", overlap.Detail);
    }

    [Fact]
    public void A_text_of_the_screen_below_a_popup_is_hidden_by_its_window_but_a_line_drawn_over_it_with_nothing_between_overlaps()
    {
        var root = screen.Parent!;
        Label("Start", "Start", new Vector2(0, 0));
        Label("Caption", "Campaign", new Vector2(0, 200));
        var popup = UIBuild.Child(root, "UIMessage").Transform;
        // The window's depth of 10 lies between the caption at 1 and the popup's text at 11, so
        // the caption is hidden and the two texts do not count as overlapping.
        var window = UIBuild.Sprite(popup, "Window", "panel_dark", new Vector2(0, 200), 300, 100, depth: 10);
        UIBuild.Label(window.Transform, "Contents", "You need more diamonds.", Vector2.Zero, 20, depth: 11);
        var tutorial = UIBuild.Child(root, "UITutorial").Transform;
        // This line has no sprite of its own behind it, so the Start label beneath shows through
        // and the two do overlap.
        UIBuild.Label(tutorial, "Line", "Point guard", new Vector2(0, 0), 20, depth: 20);

        var overlap = Assert.Single(Read(), f => f.Rule == LabelRule.Overlapping);

        Assert.Equal("UI2D/UIShop/Start", overlap.Path);
        Assert.Contains("Point guard", overlap.Detail);
    }

    [Fact]
    public void A_text_drawn_under_a_widget_of_its_own_screen_is_covered_but_not_the_caption_on_its_own_button_or_under_its_selection_mark()
    {
        Label("Caption", "Join a group first.", new Vector2(0, 0), depth: 1);
        // Depth 5 puts the bubble over the caption at depth 1, and it is a sibling of the label
        // and not part of a button the label belongs to.
        UIBuild.Sprite(screen, "Bubble", "button_orange1", new Vector2(0, 0), 300, 60, depth: 5);
        var tab = UIBuild.Button(screen, "Buy", "button_orange1", "Buy", new Vector2(0, 200), 200);
        // The mark is also drawn over its button's caption, but it is a child of that same button,
        // so it must not be reported.
        UIBuild.Sprite(tab.Transform, "Select", "panel_glass", Vector2.Zero, 204, 60, depth: 6);

        var covered = Assert.Single(Read(), f => f.Rule == LabelRule.Covered);

        Assert.Equal("UI2D/UIShop/Caption", covered.Path);
        Assert.Contains("Bubble", covered.Detail);
    }

    /// <summary>
    /// Many rows come in pairs that differ in one respect. A long fraction is a fault but a price
    /// of 0.99 is not; 12084 is a fault in a widget called Caption but not in CoinLabel, although
    /// it is a known text id in both. In another language, letters inside colour codes, the
    /// player's own name and a NameLabel's text pass, while plain English words do not.
    /// </summary>
    public static TheoryData<string, string, bool, LabelRule?> Texts => new()
    {
        // widget name, text, shown in another language → the rule it breaks (none: it reads well)
        { "PowerLabel", "Combat power 30.16667", false, LabelRule.Fraction },
        { "CountLabel", "X2.5", false, LabelRule.Fraction },
        { "PriceLabel", "Price 0.99", false, null },
        { "CostLabel", "Deck cost -0", false, LabelRule.NegativeZero },
        { "ScoreLabel", "1-0", false, null },
        { "Gain", "-05", false, null },
        { "Reward", "{0} coins", false, LabelRule.BareTemplate },
        { "Title", "Caption", false, LabelRule.BareTemplate },
        { "Caption", "Name", false, null },
        { "PTS", "PTS", false, null },
        { "Caption", "New Label", false, LabelRule.BareTemplate },
        { "Caption", "12084", false, LabelRule.BareTemplate },
        { "CoinLabel", "12084", false, null },
        { "Deck", "Skill deck :", false, LabelRule.EmptyValue },
        { "Deck", "Skill deck : 3", false, null },
        { "Lock", "Opens at level 4", true, LabelRule.WrongLanguage },
        { "Lock", "Opens at level 4", false, null },
        { "Level", "Lv.5 VIP 等級", true, null },
        { "Team", "Crawl Runner 的球隊", true, null },
        { "NameLabel", "Seth Marsh", true, null },
        { "Gold", "[FF00FFFF]60[-]", true, null },
        { "Ticker", "[[]World] [9AA8C7FF]Tap to open[-]", true, LabelRule.WrongLanguage },
        { "GetLabel", "10,000", false, null },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void A_text_is_read_for_fractions_minus_zero_templates_empty_values_and_its_language(string name, string text, bool foreign, LabelRule? expected)
    {
        Label(name, text, Vector2.Zero);

        var rules = Read(foreign, id => id == 12084).Select(f => f.Rule).ToList();

        if (expected is { } rule)
        {
            // Compares the whole list, so a text that breaks its rule must not set off a second
            // one as well.
            Assert.Equal([rule], rules);
        }
        else
        {
            Assert.Empty(rules);
        }
    }

    [Fact]
    public void A_leg_reports_each_finding_once_per_widget_family_and_text_and_a_known_layout_among_its_notes()
    {
        var leg = new CrawlLeg("shop account");
        var finding = new LabelFinding(LabelRule.NegativeZero, "UIShop", "UI2D/UIShop/List/Item3/Cost", "-0", "a zero with a minus sign");

        // The two paths differ only in the item's number and the text is the same, so they make
        // one fault, which names the path that came first.
        leg.Read([finding, finding with { Path = "UI2D/UIShop/List/Item4/Cost" }]);

        var fault = Assert.Single(leg.Faults);
        Assert.StartsWith(CrawlLeg.LabelFault, fault);
        Assert.Contains("UI2D/UIShop/List/Item3/Cost", fault);
        Assert.Equal(1, leg.LabelFaults);

        // A language's name on the language page is expected to differ from the language shown, so
        // it goes to the notes and leaves the count of faults at one.
        leg.Read([new LabelFinding(LabelRule.WrongLanguage, "UISetting", "UI2D/UISetting/Window/Pages/1/Languages/0/Label", "English", "English: English")]);

        Assert.Single(leg.Faults);
        Assert.Contains(leg.Notes, n => n.StartsWith(CrawlLeg.KnownLabel, StringComparison.Ordinal) && n.Contains("own script"));

        // A known covered label on this screen is counted among the labels to check, again without
        // a new fault.
        leg.Read([new LabelFinding(LabelRule.Covered, "UISkillInfo", "UI2D/UISkillInfo/Center/Left/SkillInfo/SkillKind", "Active", "under the card")]);

        Assert.Single(leg.Faults);
        Assert.Equal(1, leg.LabelsToCheck);
    }
}
