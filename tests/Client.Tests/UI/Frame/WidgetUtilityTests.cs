/*
 * Exercises small interface helpers on objects built in code: table and star row layout, the
 * scroll mover, the sprite animation and two ways of translating labels. Layout tests call the
 * helper and read positions straight away, while the moving parts need the fixture to run frames
 * first. The translation tests differ on purpose: InitDefaultText overwrites an identifier for
 * good, whereas LanguageView can translate its page for a newly chosen language.
 */
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Layout;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.Tests.UI.Frame;

public sealed class WidgetUtilityTests
{
    private readonly FrameFixture f = new();

    [Fact]
    public void The_table_extension_places_children_left_to_right_by_their_own_widths()
    {
        var root = UIBuild.Root("Root");
        var table = UIBuild.Child(root.Transform, "Table").AddComponent<UITableExtension>();
        table.Columns = 1;
        table.Padding = new Vector2(5, 0);
        table.CellAlignment = UIPivot.Left;
        foreach (var width in new[] { 100f, 40f, 60f })
        {
            var child = UIBuild.Child(table.Transform, "C" + width);
            // Centred half its width to the right, the widget has its left edge on the child's
            // origin, so the child's X is also the left edge of its content.
            var w = UIBuild.Widget<UIWidget>(child.Transform, "W", new Vector2(width / 2f, 0), width, 20);
            w.Pivot = UIPivot.Center;
        }

        table.Reposition();

        // The padding of 5 applies on both sides of a cell: 5, then 5 + 100 + 5 + 5 = 115, then
        // 115 + 40 + 5 + 5 = 165.
        Assert.Equal(new[] { 5f, 115f, 165f }, table.Transform.Children.Select(c => c.LocalPosition.X));
    }

    /// <summary>
    /// Places are 16 apart and the first sits at -8 * (shown - 1), so 4 stars start at -24 and the
    /// visible ones spread evenly around 0. The places beyond the shown count carry on at the same
    /// spacing.
    /// </summary>
    [Theory]
    [InlineData(4, new[] { -24f, -8f, 8f, 24f, 40f })]
    [InlineData(5, new[] { -32f, -16f, 0f, 16f, 32f })]
    [InlineData(1, new[] { 0f, 16f, 32f, 48f, 64f })]
    public void A_star_row_centres_the_places_its_card_shows_whatever_it_showed_before(int shown, float[] xs)
    {
        var row = UIBuild.Root("Row");
        var places = Enumerable.Range(0, 5).Select(i => UIBuild.Child(row.Transform, "Star" + i, new Vector2(-32 + (16 * i), -34)).Transform).ToArray();
        // Moves the places off their built positions first; the second call must give the same
        // result as on a fresh row, so it cannot simply add an offset to where they stand.
        StarRowLayout.Centre(places, 3);

        StarRowLayout.Centre(places, shown);

        Assert.Equal(xs, places.Select(p => p.LocalPosition.X));
        Assert.All(places, p => Assert.Equal(-34f, p.LocalPosition.Y));
    }

    [Fact]
    public void A_scroll_move_reaches_its_target_in_about_a_third_of_a_second_and_reports_each_frame()
    {
        var root = UIBuild.Root("Root");
        var panel = UIBuild.ClipPanel(root.Transform, "View", Vector2.Zero, 200, 200, 1);
        var view = panel.SceneObject.AddComponent<UIScrollView>();
        // Keeps the bounds of the 200 by 200 panel from holding the view back from its target at
        // 300.
        view.RestrictWithinPanel = false;
        view.Movement = UIScrollMovement.Vertical;
        var mover = root.SceneObject.AddComponent<UIMoveScrollView>();
        var moving = 0;
        var finished = 0;

        mover.Move(view, new Vector3(0, 300, 0), () => finished++, () => moving++);
        f.Seconds(0.5f);

        Assert.Equal(300f, view.Transform.LocalPosition.Y, 1f);
        Assert.Equal(1, finished);
        // About 20 reports in a third of a second correspond to 60 frames a second. The run goes
        // on to half a second, so reports after the end would push the count out of range.
        Assert.InRange(moving, 18, 22);
    }

    [Fact]
    public void A_sprite_animation_with_one_frame_or_no_rate_stays_put()
    {
        var root = UIBuild.Root("Root");
        var sprite = UIBuild.Sprite(root.Transform, "Anim", "Item_1", Vector2.Zero, 10, 10);
        var anim = sprite.SceneObject.AddComponent<UISpriteAnimationDelay>();
        // This prefix fits a single picture, so there is no other frame to step to; the shorter
        // prefix below fits several.
        anim.namePrefix = "button_orange1";
        f.Host.RunFrames(5);
        Assert.Equal(1, anim.frames);
        Assert.Equal(0, anim.FrameIndex);

        anim.namePrefix = "button_";
        var frames = anim.frames;
        anim.framesPerSecond = 0;
        f.Host.RunFrames(30);
        Assert.True(frames > 1);
        Assert.Equal(0, anim.FrameIndex);

        // The same frames do advance once there is a rate, so the zero above came from the rate
        // and not from a broken setup.
        anim.framesPerSecond = 30;
        f.Seconds(0.2f);
        Assert.True(anim.FrameIndex > 0);
    }

    [Fact]
    public void Plain_label_translation_touches_active_known_identifiers_only_and_remembers_nothing()
    {
        FrameFixture.Text(12, "Twelve", "十二");
        var root = new SceneObject("Page");
        var known = UIBuild.Label(root.Transform, "Known", "12", Vector2.Zero);
        var hidden = UIBuild.Label(root.Transform, "Hidden", "12", Vector2.Zero);
        hidden.SceneObject.SetActive(false);
        var unknown = UIBuild.Label(root.Transform, "Unknown", "77", Vector2.Zero);

        GameFunction.InitDefaultText(root);
        Assert.Equal(("Twelve", "12", "77"), (known.Text, hidden.Text, unknown.Text));

        GameData.Setting.Language = ELanguage.TW;
        GameFunction.InitDefaultText(root);
        // The label now holds "Twelve" and no longer its identifier, so the second pass finds
        // nothing to look up in the new language.
        Assert.Equal("Twelve", known.Text);
    }

    [Fact]
    public void The_language_page_ticks_the_chosen_language_and_translates_again_after_a_change()
    {
        FrameFixture.Text(12, "Twelve", "十二");
        // Must be registered before UITestScreen.Get, which builds the screen from this template.
        f.World.Resources.RegisterTemplate(UIBase.UIPath + UITestScreen.UIName, () =>
        {
            var screen = UITestScreen.Template();
            var page = UIBuild.Child(screen.Transform, "Page");
            UIBuild.Label(page.Transform, "Heading", "12", Vector2.Zero);
            for (var i = 0; i < LanguageView.Languages; i++)
            {
                var b = UIBuild.Child(page.Transform, "Languages/" + i);
                b.Name = i.ToString();
                // The first round creates the Languages holder and later rounds find it. Each
                // button is renamed to its bare number and moved below it, so that the path
                // Languages/0 leads through two objects.
                var holder = page.Transform.Find("Languages") ?? UIBuild.Child(page.Transform, "Languages").Transform;
                b.Transform.SetParent(holder, false);
                b.AddComponent<UIButton>();
                b.AddComponent<UIToggle>();
            }
            return screen;
        });
        var owner = UITestScreen.Get!;
        var view = new LanguageView(owner);
        view.Init(owner.Transform.Find("Page")!.SceneObject);
        var clicks = 0;
        view.InitBtttonFunction(() => clicks++);

        GameData.Setting.Language = ELanguage.TW;
        view.UpdateView();

        var toggles = owner.GetComponentsInChildren<UIToggle>(true);
        // The ticks follow the button numbers 0, 1 and 2, and TW is number 1.
        Assert.Equal(new[] { false, true, false }, toggles.Select(t => t.Value));
        Assert.Equal("十二", owner.Transform.Find("Page/Heading")!.SceneObject.GetComponent<UILabel>()!.Text);
        toggles[2].GetComponent<UIButton>()!.Click();
        Assert.Equal(1, clicks);
    }
}
