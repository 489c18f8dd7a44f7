/*
 * Checks the two halves of judging a locked control: whether a hint reads as the answer of a level
 * lock, and whether the control already looked locked. The first half compares plain strings with
 * templates. The second builds buttons under a mission screen and asks LockedLook about the sprite
 * of each, as the look is judged from the drawn widget and its surroundings.
 */
using System.Numerics;
using Courtside.Drivers.Crawl;
using Courtside.Drivers.Tests.Support;
using Courtside.Engine.Core;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Drivers.Tests.Crawl;

/// <summary>What counts as a level lock's answer, and what counts as a control that looked locked before it was pressed.</summary>
public sealed class LockedLookTests
{
    private readonly CrawlScreens screens = new();
    private readonly Transform screen;

    public LockedLookTests() => screen = screens.Screen("UIMission");

    private UIButton Button(string name, string sprite, Transform? parent = null) =>
        UIBuild.Button(parent ?? screen, name, sprite, "Tab", Vector2.Zero, 200);

    /// <summary>The widget the crawler presses: the button's own sprite.</summary>
    private static UIWidget Drawn(UIButton button) => button.SceneObject.GetComponent<UISprite>()!;

    /// <summary>
    /// The whole hint must match, apart from spaces around it, and the placeholder must hold
    /// digits. So "level four" fails, and so does a lock sentence with another sentence after it.
    /// </summary>
    [Theory]
    [InlineData("Opens at player level 4.", true)]
    [InlineData("You need player level 10 to buy this.", true)]
    [InlineData("  Opens at player level 12.  ", true)]
    [InlineData("Opens at player level four.", false)]
    [InlineData("Opens at player level 4. Come back later.", false)]
    [InlineData("You need more stamina. Buy some now?", false)]
    public void A_hint_is_a_level_lock_when_it_is_a_lock_template_filled_with_a_number(string hint, bool locked)
    {
        string[] templates = ["Opens at player level {0}.", "You need player level {0} to buy this.", "Opens (no level)"];
        Assert.Equal(locked, LockedLook.IsLockHint(hint, templates));
    }

    [Fact]
    public void A_green_enabled_button_with_no_lock_beside_it_looks_open()
    {
        var row = UIBuild.Child(screen, "Row").Transform;
        var buy = Button("BuyBtn", "button_green", row);
        // An icon beside the button is no lock by itself; this one has neither the name nor the
        // sprite of a lock.
        UIBuild.Sprite(row, "SoldOutIcon", "panel_glass", Vector2.Zero, 100, 100);
        var hiddenLock = UIBuild.Sprite(buy.Transform, "Lock", "panel_glass", Vector2.Zero, 100, 100);
        // The cover is named Lock and sits on the button, so only being inactive keeps it from
        // counting.
        hiddenLock.SceneObject.SetActive(false);

        Assert.False(LockedLook.Shows(Drawn(buy)));
    }

    [Fact]
    public void A_grey_or_disabled_button_a_lock_cover_on_it_or_a_lock_icon_in_its_row_looks_locked()
    {
        // Each button carries a different cue. This one is still enabled and has only the grey
        // sprite, while the next keeps its green sprite and is disabled.
        var grey = Button("Grey", "button_gray");
        var disabled = Button("Disabled", "button_green");
        disabled.IsEnabled = false;
        var covered = Button("Covered", "button_dark");
        UIBuild.Sprite(covered.Transform, "Lock", "panel_glass", Vector2.Zero, 100, 100);
        var row = UIBuild.Child(screen, "Row").Transform;
        var inRow = Button("Go", "button_orange1", row);
        // Here the sprite is what tells: the widget's name says nothing of a lock, and it is a
        // sibling of the button and not its child.
        UIBuild.Sprite(row, "Mark", "Icon_lock", Vector2.Zero, 24, 24);

        Assert.All(new[] { grey, disabled, covered, inRow }, b => Assert.True(LockedLook.Shows(Drawn(b)), b.SceneObject.Name));
    }
}
