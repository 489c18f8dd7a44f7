/*
 * Checks the life of a screen with a small test screen: building, translating, showing, destroying
 * and rebuilding, and then the 2D root that carries the screens. A screen is built from a template
 * registered under its path when its slot is first read, and it stays hidden until it is made
 * visible. Labels whose text is a number are treated as text ids and translated, so most tests
 * change the language or the text table and watch which labels follow. The later tests cover the
 * root's size, the back key and the opening of screens by name.
 */
using System.Runtime.CompilerServices;
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Input;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.Tests.UI.Frame;

/// <summary>
/// A minimal screen that records which hooks ran and in what order, and gives tests access to its
/// slot and its translation step.
/// </summary>
public sealed class UITestScreen : UIBase
{
    /// <summary>
    /// The same name serves as the slot key, the template path's ending, the root object's name and
    /// the tutorial key, so these have to change together.
    /// </summary>
    public const string UIName = "UITestScreen";

    /// <summary>
    /// The slot is static, so the tests share it through Get and Visible instead of holding a
    /// screen of their own.
    /// </summary>
    private static readonly ScreenSlot<UITestScreen> Slot = new(UIName);

    public static UITestScreen? Get => Slot.Get;

    /// <summary>
    /// Setting false destroys the screen, and the next read of Get builds a new one. Show(false) on
    /// the instance only hides it.
    /// </summary>
    public static bool Visible
    {
        get => Slot.Visible;
        set => Slot.SetVisible(value);
    }

    public List<string> Hooks { get; } = new();

    public bool FoundTitleWhileBuilding { get; private set; }

    /// <summary>
    /// "12" is a text id and gets translated, while "hello" is not a number and must stay. The
    /// inactive label checks that translation also reaches hidden children.
    /// </summary>
    public static SceneObject Template()
    {
        var root = new SceneObject(UIName);
        UIBuild.Label(root.Transform, "Title", "12", Vector2.Zero);
        UIBuild.Label(root.Transform, "Plain", "hello", Vector2.Zero);
        UIBuild.Label(root.Transform, "Hidden", "12", Vector2.Zero).SceneObject.SetActive(false);
        return root;
    }

    /// <summary>
    /// Hides the base method behind a public one, so a test can translate a single label added
    /// after the build.
    /// </summary>
    public new void initDefaultText(SceneObject? obj) => base.initDefaultText(obj);

    protected override void InitText() => Hooks.Add("text");

    protected override void InitCom()
    {
        Hooks.Add("com");
        // Looks the screen up by its full path while the hook runs, because a hook may rely on
        // finding its own widgets that way.
        FoundTitleWhileBuilding = SceneObject.Find("UITestScreen/Title") is not null;
    }

    protected override void InitData() => Hooks.Add("data");
}

public sealed class ScreenBaseTests
{
    private readonly FrameFixture f = new();

    public ScreenBaseTests()
    {
        // The template has to be registered before the first read of the slot, or there is nothing
        // to build from.
        f.World.Resources.RegisterTemplate(UIBase.UIPath + UITestScreen.UIName, UITestScreen.Template);
        // The fixture takes the texts in the order English, TW, CN.
        FrameFixture.Text(12, "Twelve", "十二", "十二CN");
    }

    private static string Text(UITestScreen s, string child) => s.Transform.Find(child)!.SceneObject.GetComponent<UILabel>()!.Text;

    [Fact]
    public void A_screen_is_built_inactive_under_the_2D_root_translated_with_its_hooks_in_order()
    {
        var screen = UITestScreen.Get!;

        // Reading Get builds the screen but does not show it.
        Assert.False(UITestScreen.Visible);
        Assert.Same(UI2D.Get.Transform, screen.Transform.Parent);
        Assert.Equal(new[] { "text", "com", "data" }, screen.Hooks);
        Assert.True(screen.FoundTitleWhileBuilding);
        Assert.Equal("Twelve", Text(screen, "Title"));
        Assert.Equal("Twelve", Text(screen, "Hidden"));
        Assert.Equal("hello", Text(screen, "Plain"));
    }

    [Fact]
    public void Showing_after_a_language_change_translates_again_and_a_late_label_waits_for_a_translation_pass()
    {
        UITestScreen.Visible = true;
        var screen = UITestScreen.Get!;
        // Added after the screen was translated, so it still holds the raw id. Hiding and showing
        // in an unchanged language does not translate again.
        var late = UIBuild.Label(screen.Transform, "Late", "12", Vector2.Zero);
        screen.Show(false);
        screen.Show(true);
        Assert.Equal("12", late.Text);

        GameData.Setting.Language = ELanguage.TW;
        // Hiding leaves the old language in place. The translation happens on the next show, and
        // it then picks up the late label too.
        screen.Show(false);
        Assert.Equal("Twelve", Text(screen, "Title"));
        screen.Show(true);

        Assert.Equal("十二", Text(screen, "Title"));
        Assert.Equal("十二", Text(screen, "Hidden"));
        Assert.Equal("十二", late.Text);
        Assert.Equal("hello", Text(screen, "Plain"));
    }

    [Fact]
    public void A_row_placed_in_a_screen_shows_its_caption_in_the_chosen_language_and_follows_a_change()
    {
        f.World.Resources.RegisterTemplate("Prefab/UI/Items/TestRow", () =>
        {
            var row = new SceneObject("TestRow");
            UIBuild.Label(row.Transform, "Caption", "12", Vector2.Zero);
            return row;
        });
        var screen = UITestScreen.Get!;

        // Given a parent inside a screen, the row is translated as it is placed. Without a parent
        // it keeps the raw id "12".
        var placed = UIPrefabPath.LoadUI("Prefab/UI/Items/TestRow", screen.Transform)!;
        var loose = UIPrefabPath.LoadUI("Prefab/UI/Items/TestRow")!;
        Assert.Equal("Twelve", placed.Transform.Find("Caption")!.SceneObject.GetComponent<UILabel>()!.Text);
        Assert.Equal("12", loose.Transform.Find("Caption")!.SceneObject.GetComponent<UILabel>()!.Text);

        GameData.Setting.Language = ELanguage.CN;
        UIBase.RetranslateScreens();

        Assert.Equal("十二CN", placed.Transform.Find("Caption")!.SceneObject.GetComponent<UILabel>()!.Text);
    }

    [Fact]
    public void A_language_change_retranslates_built_screens_without_showing_them()
    {
        var screen = UITestScreen.Get!;
        GameData.Setting.Language = ELanguage.CN;

        // The pass reaches screens that are built but hidden, and it must not show them as a side
        // effect.
        UIBase.RetranslateScreens();

        Assert.Equal("十二CN", Text(screen, "Title"));
        Assert.False(UITestScreen.Visible);
    }

    [Fact]
    public void A_screen_built_on_the_built_in_texts_takes_the_downloaded_table_once_it_is_read()
    {
        var screen = UITestScreen.Get!;
        Assert.Equal("Twelve", Text(screen, "Title"));

        // The language stays the same here and only the table changes, so the pass must read the
        // texts again. This constructor takes TW and CN before English, unlike the fixture's
        // helper.
        TextConst.LoadText(new[] { new TTextConst(12, "十二TW", "十二CN", "Twelve downloaded") });
        UIBase.RetranslateScreens();

        Assert.Equal("Twelve downloaded", Text(screen, "Title"));
    }

    [Fact]
    public void A_caption_the_screen_filled_in_keeps_its_text_through_a_translation_pass()
    {
        FrameFixture.Text(13, "Reward {0}", "獎勵 {0}", "奖励 {0}");
        var screen = UITestScreen.Get!;
        var reward = UIBuild.Label(screen.Transform, "Reward", "13", Vector2.Zero);
        var emptied = UIBuild.Label(screen.Transform, "Emptied", "12", Vector2.Zero);
        // Both labels are first translated as captions, so the screen knows their ids before the
        // test overwrites their texts.
        screen.initDefaultText(reward.SceneObject);
        screen.initDefaultText(emptied.SceneObject);
        reward.Text = TextConst.Format(13, 40);
        emptied.Text = string.Empty;

        TextConst.LoadText(new[] { new TTextConst(12, "十二TW", "十二CN", "Twelve downloaded"), new TTextConst(13, "獎勵 {0}", "奖励 {0}", "Reward {0}") });
        // The pass keeps "Reward 40", because the screen replaced that caption with a text of its
        // own. An empty label counts as unfilled and gets its translation back.
        UIBase.RetranslateScreens();

        Assert.Equal("Reward 40", reward.Text);
        Assert.Equal("Twelve downloaded", emptied.Text);
        Assert.Equal("Twelve downloaded", Text(screen, "Title"));
    }

    [Fact]
    public void A_destroyed_screen_is_built_again_fresh_and_a_missing_template_gives_none()
    {
        UITestScreen.Visible = true;
        var first = UITestScreen.Get!;
        first.Hooks.Clear();
        UITestScreen.Visible = false;

        Assert.True(first.IsDestroyed);
        var second = UITestScreen.Get!;
        Assert.NotSame(first, second);
        // The new instance ran its three hooks itself. The first instance's list was cleared, so
        // an old screen handed out again would not reach three.
        Assert.Equal(3, second.Hooks.Count);
        Assert.False(UITestScreen.Visible);
        // A name without a template and an empty name both give null instead of an exception.
        Assert.Null(UIBase.LoadUI("UINoSuchScreen"));
        Assert.Null(UIBase.LoadUI(""));
    }

    [Fact]
    public void A_destroyed_screen_is_let_go_with_its_widgets_before_it_is_built_again()
    {
        var destroyed = ShowAndDestroy();
        // A frame runs before the collection, so the host has had its turn after the screen was
        // destroyed.
        f.Host.RunFrame();

        // The first pass may only queue objects that have finalizers. Waiting for those and
        // collecting again lets their memory go, so a target still alive is held by a real
        // reference.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(destroyed.TryGetTarget(out _));
        Assert.NotNull(UITestScreen.Get);
    }

    [Fact]
    public void A_first_visit_tutorial_starts_on_show_unless_another_is_mid_way_then_it_is_only_marked()
    {
        GameData.Team.Player.Lv = 3;
        // Links the screen's name to tutorial 40, which makes its first show start that tutorial
        // at step 1.
        GameData.DTutorialUI[UITestScreen.UIName] = 40;

        UITestScreen.Visible = true;
        Assert.Equal(new[] { (40, 1) }, f.Tutorial.Started);

        UITestScreen.Visible = false;
        // With another tutorial showing, this one is not started, and only its flag goes to the
        // server. The single flag also shows that the earlier start sent none.
        f.Tutorial.Showing = true;
        UITestScreen.Visible = true;
        Assert.Single(f.Tutorial.Started);
        Assert.Equal(new[] { (40, 1) }, f.Server.TutorialFlags);
    }

    /// <summary>
    /// The two 4:3 sizes give 1280 × 3 / 4 = 960. The height is not simply the width scaled by the
    /// screen's ratio: 1280 × 800 would then give 800 and a portrait screen far more, but both stay
    /// at 720.
    /// </summary>
    [Theory]
    [InlineData(2048, 1536, 960f)]
    [InlineData(1920, 1080, 720f)]
    [InlineData(1080, 1920, 720f)]
    [InlineData(1280, 800, 720f)]
    [InlineData(1024, 768, 960f)]
    public void The_2D_layer_keeps_1280_units_across_and_grows_in_height_on_squarer_screens(int width, int height, float expected)
    {
        f.World.ScreenWidth = width;
        f.World.ScreenHeight = height;

        Assert.Equal(1280f, UI2D.Get.RootWidth);
        Assert.Equal(expected, UI2D.Get.RootHeight);
    }

    [Fact]
    public void A_root_without_a_scaler_reports_the_base_size()
    {
        // Adding the component by hand makes it the root that Get returns, but leaves it without
        // the scaler that would supply a size.
        var bare = new SceneObject(UI2D.UIName).AddComponent<UI2D>();

        Assert.Same(bare, UI2D.Get);
        Assert.Equal(1280f, bare.RootWidth);
        Assert.Equal(720f, bare.RootHeight);
    }

    [Fact]
    public void The_back_key_opens_the_exit_dialog_once_per_press_and_only_when_loaded_and_not_open()
    {
        UI2D.UIShow(true);
        // The game is not loaded yet, so the key must do nothing.
        PressEscape();
        Assert.Equal(0, f.Features.ExitOpened);

        GameData.S.IsLoaded = true;
        PressEscape();
        Assert.Equal(1, f.Features.ExitOpened);
        Assert.Equal(new[] { 1100 }, f.Server.Events);

        f.Features.Exit = false;
        // The key stays down for ten frames, yet the dialog opens only once: the press counts, not
        // the held state.
        f.Host.Input.Press(KeyCode.Escape);
        f.Host.RunFrames(10);
        Assert.Equal(2, f.Features.ExitOpened);

        PressEscape();
        Assert.Equal(2, f.Features.ExitOpened);
    }

    /// <summary>
    /// Runs a frame with the key down and another after its release, so that the next call counts
    /// as a new press.
    /// </summary>
    private void PressEscape()
    {
        f.Host.Input.Press(KeyCode.Escape);
        f.Host.RunFrame();
        f.Host.Input.Release(KeyCode.Escape);
        f.Host.RunFrame();
    }

    [Fact]
    public void OpenUI_runs_the_named_action_and_hides_the_lobby_where_the_table_says()
    {
        Assert.True(UI2D.OpenUI("UIInstance"));
        // The named action runs first and the lobby is hidden after it. UIPVP below opens its
        // screen without hiding the lobby.
        Assert.Equal(new[] { "instancemap", "hide" }, f.Lobby.Calls);

        f.Lobby.Calls.Clear();
        Assert.True(UI2D.OpenUI("UIPVP"));
        Assert.Equal(new[] { "lobby" }, f.Lobby.Calls);

        f.Lobby.Calls.Clear();
        Assert.True(UI2D.OpenUI("UIMainStage"));
        Assert.Equal(new[] { "gotostage", "hide" }, f.Lobby.Calls);

        Assert.False(UI2D.OpenUI("UINothing"));
        // The gym row is refused silently while the missions are closed: no question appears.
        Assert.False(UI2D.OpenUI("Event1"));
        Assert.False(UIMessage.Visible);
    }

    [Fact]
    public void The_gym_row_offers_the_action_while_the_missions_are_open_and_refuses_when_it_is_used()
    {
        f.Shop.Mission = true;

        // The result is false even though the question is shown, because nothing has opened yet.
        // The action runs only when Yes is clicked.
        Assert.False(UI2D.OpenUI("Event1"));
        FrameFixture.Click(UIMessage.YesPath);
        Assert.Equal(1, f.Features.GymActions);

        // One use today is enough to refuse: a hint appears in place of the question.
        GameData.Team.DailyCount.ActionCount = 1;
        Assert.False(UI2D.OpenUI("Event1"));
        Assert.True(UIHint.Visible);
        Assert.False(UIMessage.Visible);
    }

    /// <summary>
    /// Must not be inlined. The references to the screen and its label live in this method's own
    /// frame, so they are gone once it returns and cannot keep the objects alive during the
    /// collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<SceneObject> ShowAndDestroy()
    {
        UITestScreen.Visible = true;
        var label = UITestScreen.Get!.Transform.Find("Title")!.SceneObject;
        UITestScreen.Visible = false;
        return new WeakReference<SceneObject>(label);
    }
}
