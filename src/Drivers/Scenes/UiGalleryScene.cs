/*
 * Builds a screen of sample widgets from literal texts, sizes and sprite names, with no match or
 * account data behind it. Build makes the UI root and passes its transform to six section methods,
 * which hang their own subtrees on it and keep no fields. The three cards in the middle share the
 * frame made by Card, while the top bar and the match controls hang on screen-edge anchors.
 * Behaviour comes from widget components, from handlers that capture local variables, and from two
 * small components at the end that animate a dial and a bar on every frame.
 */
using System.Globalization;
using System.Numerics;
using Courtside.App.Scenes;
using Courtside.Engine.Core;
using Courtside.Engine.Input;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Scenes;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Controls;
using Courtside.Engine.UI.Layout;
using Courtside.Engine.UI.Sprites;
using Courtside.Engine.UI.Text;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Drivers.Scenes;

/// <summary>Every kind of widget of the kit on one screen, working: "--scene ui-gallery".</summary>
public sealed class UiGalleryScene : IAppScene
{
    /// <summary>
    /// Upper edge of the three cards, from which Card works out their centre: 250 - 410 / 2 = 45,
    /// so they reach from y 250 down to -160.
    /// </summary>
    private const float PanelTop = 250f;
    private const float PanelHeight = 410f;
    /// <summary>
    /// Enough rows to make the list scroll: 24 rows of 84 units are 2016 units in a view 330 high.
    /// Row i asks for the head sprite named i followed by "s", so a larger count needs further head
    /// sprites too.
    /// </summary>
    private const int RowCount = 24;

    public string Name => "ui-gallery";

    public void Build(Scene scene)
    {
        var root = UIBuild.Root();
        var t = root.Transform;
        Backdrop(t);
        TopBar(t);
        ControlsPanel(t);
        ListPanel(t);
        ItemsPanel(t);
        MatchControls(t);
    }

    /// <summary>
    /// Depths -10 and -9 keep the backdrop and its glows behind the cards and the top bar, which
    /// start at depth 0. The backdrop is created at a mere 10 by 10; its real extent comes from the
    /// anchor with four zero offsets.
    /// </summary>
    private static void Backdrop(Transform root)
    {
        var bg = UIBuild.Sprite(root, "Backdrop", SpriteLibrary.WhiteSprite, Vector2.Zero, 10, 10, -10, UISpriteType.Simple);
        bg.Color = UIStyle.Night;
        bg.SetAnchor(null, 0, 0, 0, 0);
        var glow = UIBuild.Sprite(root, "Glow", "glow", new Vector2(-420, 300), 900, 700, -9, UISpriteType.Simple);
        glow.Color = UIStyle.Orange.WithAlpha(0.10f);
        var glow2 = UIBuild.Sprite(root, "Glow2", "glow", new Vector2(520, -260), 900, 700, -9, UISpriteType.Simple);
        glow2.Color = UIStyle.Blue.WithAlpha(0.12f);
    }

    /// <summary>
    /// The anchor puts y 0 at the top edge of the screen, so offsets here are negative: the bar, 72
    /// high and centred at -40, covers -4 to -76.
    /// </summary>
    private static void TopBar(Transform root)
    {
        var top = UIBuild.Child(root, "Top");
        top.AddComponent<UIAnchor>().Side = UIPivot.Top;
        var bar = UIBuild.Sprite(top.Transform, "Bar", "panel_dark", new Vector2(0, -40), 1240, 72, 0);
        bar.Alpha = 0.95f;
        UIBuild.Sprite(top.Transform, "Logo", "icon_ball", new Vector2(-580, -40), 52, 52, 2, UISpriteType.Simple);
        var title = UIBuild.Label(top.Transform, "Title", "COURTSIDE  [FF8A1F]WIDGETS[-]", new Vector2(-548, -38), UIStyle.TextHeading, Color.White, 2);
        // With the left pivot, x -548 is where the text begins, 6 units past the logo, whose right
        // edge is at -580 + 26 = -554.
        title.Pivot = UIPivot.Left;
        title.Effect = UILabelEffect.Shadow;
        title.EffectColor = Color.Black.WithAlpha(0.5f);
        title.EffectDistance = new Vector2(0, 2);

        Chip(top.Transform, "Coins", "Icon_Coin", "12,500", new Vector2(170, -40));
        Chip(top.Transform, "Gems", "Icon_Gem", "320", new Vector2(360, -40));
        Chip(top.Transform, "Stamina", "Icon_Stamina", "48/60", new Vector2(540, -40));
    }

    /// <summary>
    /// Makes the pill first and places its parts relative to the pill's centre, so moving the chip
    /// means changing only the position passed in. The pill reaches from -80 to 80; the icon (-86
    /// to -38) and the plus (57 to 91) overhang its ends on purpose of their offsets. The value is
    /// finished text and is shown as given.
    /// </summary>
    private static void Chip(Transform parent, string name, string icon, string value, Vector2 at)
    {
        var pill = UIBuild.Sprite(parent, name, "LabelIcon", at, 160, 44, 2);
        UIBuild.Sprite(pill.Transform, "Icon", icon, new Vector2(-62, 0), 48, 48, 3, UISpriteType.Simple);
        var label = UIBuild.Label(pill.Transform, "Value", value, new Vector2(12, 0), UIStyle.TextSmall, Color.White, 3);
        label.Effect = UILabelEffect.Shadow;
        var plus = UIBuild.Sprite(pill.Transform, "Add", "Icon_Create", new Vector2(74, 0), 34, 34, 3, UISpriteType.Simple);
        plus.SceneObject.AddComponent<UIButton>();
    }

    /// <summary>
    /// Returns the card's sprite so that the caller can add content in coordinates centred on the
    /// card. Heading and rule are measured from the edges: at width 380 the heading starts at x
    /// -190 + 24 = -166, and the rule lies at y 205 - 56 = 149, below which content belongs. The
    /// widths and centres in use (380 at -420, 420 at 0, 380 at 420) leave gaps of 20 units, so
    /// widening one card means moving its neighbours.
    /// </summary>
    private static UISprite Card(Transform root, string name, string heading, float x, float width)
    {
        var card = UIBuild.Sprite(root, name, "panel", new Vector2(x, PanelTop - (PanelHeight / 2f)), width, PanelHeight, 0);
        var head = UIBuild.Label(card.Transform, "Heading", heading, new Vector2((-width / 2f) + 24, (PanelHeight / 2f) - 30), UIStyle.TextBody, UIStyle.Cloud, 2);
        head.Pivot = UIPivot.Left;
        var rule = UIBuild.Sprite(card.Transform, "Rule", SpriteLibrary.WhiteSprite, new Vector2(0, (PanelHeight / 2f) - 56), width - 40, 2, 1, UISpriteType.Simple);
        rule.Color = UIStyle.Steel;
        return card;
    }

    private static void ControlsPanel(Transform root)
    {
        var card = Card(root, "Controls", "Buttons & toggles", -420, 380);
        var c = card.Transform;
        // The click handler captures this local, so the count lives as long as the handler and
        // starts again at zero with each Build.
        var clicks = 0;
        var counter = UIBuild.Label(c, "Counter", "Clicked 0 times", new Vector2(0, 64), UIStyle.TextSmall, UIStyle.Mist, 2);
        var play = UIBuild.Button(c, "Play", "button_orange1", "PLAY", new Vector2(-86, 106), 160, 56);
        // The increment comes before the value is read, so the first click shows 1.
        play.OnClick.Add(() => counter.Text = $"Clicked [FFC93C]{++clicks}[-] times");
        play.HoverSprite = "button_orange1";
        play.PressedSprite = "button_orange2";
        var shop = UIBuild.Button(c, "Shop", "button_blue1", "SHOP", new Vector2(86, 106), 160, 56);
        shop.PressedSprite = "button_blue2";
        var locked = UIBuild.Button(c, "Locked", "button_gray", "LOCKED", new Vector2(0, 24), 200, 48);
        locked.IsEnabled = false;

        // Group 0 leaves this toggle on its own, whereas the speed toggles below share group 1 and
        // so exclude one another.
        var check = Toggle(c, "Sound", "Sound effects", new Vector2(-160, -20), 0, "toggle_box", "toggle_check");
        check.Value = true;
        for (var i = 0; i < 3; i++)
        {
            var speed = Toggle(c, $"Speed{i}", $"x{(i == 0 ? "0.5" : i == 1 ? "1" : "1.5")}", new Vector2(-160 + (i * 112), -60), 1, "radio_off", "radio_on");
            // Just the middle choice, x1, starts on, which gives the group its one selected
            // member.
            speed.Set(i == 1, false);
        }

        var volume = UIBuild.Label(c, "VolumeLabel", "Volume", new Vector2(-160, -100), UIStyle.TextSmall, UIStyle.Mist, 2);
        volume.Pivot = UIPivot.Left;
        var slider = Slider(c, new Vector2(40, -100), 200);
        var valueLabel = UIBuild.Label(c, "VolumeValue", "60%", new Vector2(164, -100), UIStyle.TextSmall, Color.White, 2);
        // Added before the start value is assigned below, so that the label can follow that change
        // too. Rounding comes before the cast because the cast alone cuts the fraction off: 0.678
        // shows as 68%, not 67%.
        slider.OnChange.Add(() => valueLabel.Text = ((int)MathF.Round(slider.Value * 100)).ToString(CultureInfo.InvariantCulture) + "%");
        slider.Value = 0.6f;

        // The caption drawn over this bar is fixed text, so 0.72 and "720 / 1000" have to be
        // changed together.
        var xp = Bar(c, "Experience", new Vector2(-36, -142), 248, "progress_fill_green", 0.72f);
        UIBuild.Label(xp.Transform, "Caption", "EXP 720 / 1000", Vector2.Zero, UIStyle.TextCaption, Color.White, 4).Effect = UILabelEffect.Outline;
        var anger = Bar(c, "Anger", new Vector2(-36, -178), 248, "progress_fill_orange", 0.35f);
        anger.SceneObject.AddComponent<BarPulse>();

        // The cool-down look takes the same round sprite twice: a darkened copy at depth 2 and,
        // above it, a full-colour copy whose radial fill uncovers or hides the dark one. The icon
        // at depth 4 stays visible throughout.
        var dial = UIBuild.Sprite(c, "Cooldown", "button_round_blue", new Vector2(140, -160), 70, 70, 2, UISpriteType.Simple);
        dial.Color = new Color(0.35f, 0.4f, 0.5f);
        var fill = UIBuild.Sprite(dial.Transform, "Fill", "button_round_blue", Vector2.Zero, 70, 70, 3, UISpriteType.Filled);
        fill.FillDirection = UIFillDirection.Radial360;
        fill.SceneObject.AddComponent<RadialSpin>();
        UIBuild.Sprite(dial.Transform, "Icon", "ActiveIcon", Vector2.Zero, 40, 40, 4, UISpriteType.Simple);
    }

    /// <summary>
    /// The position passed in is the centre of the box, not of the whole toggle. The widget that
    /// carries the toggle is shifted 40 to the right and the box 40 back, so the clickable area
    /// takes in the text as well: for x -160 it reaches from -180 to -60, with the box at -160 and
    /// the text starting at -134.
    /// </summary>
    private static UIToggle Toggle(Transform parent, string name, string text, Vector2 at, int group, string box, string mark)
    {
        var hit = UIBuild.Widget<UIWidget>(parent, name, at + new Vector2(40, 0), 120, 40);
        var boxSprite = UIBuild.Sprite(hit.Transform, "Box", box, new Vector2(-40, 0), 36, 36, 2, UISpriteType.Simple);
        var markSprite = UIBuild.Sprite(boxSprite.Transform, "Mark", mark, Vector2.Zero, 36, 36, 3, UISpriteType.Simple);
        var label = UIBuild.Label(hit.Transform, "Label", text, new Vector2(-14, 0), UIStyle.TextSmall, Color.White, 2);
        label.Pivot = UIPivot.Left;
        var toggle = hit.SceneObject.AddComponent<UIToggle>();
        toggle.Group = group;
        toggle.ActiveSprite = markSprite;
        return toggle;
    }

    /// <summary>
    /// The fill and the thumb are assigned before the first Set, so the slider has its parts when
    /// it takes a value. It starts at zero; the caller gives the real start value once its own
    /// handler is attached.
    /// </summary>
    private static UISlider Slider(Transform parent, Vector2 at, float width)
    {
        var track = UIBuild.Sprite(parent, "Volume", "slider_track", at, width, 16, 2);
        var fill = UIBuild.Sprite(track.Transform, "Fill", "slider_fill", Vector2.Zero, width, 16, 3);
        var thumb = UIBuild.Sprite(track.Transform, "Thumb", "slider_thumb", Vector2.Zero, 40, 40, 4, UISpriteType.Simple);
        var slider = track.SceneObject.AddComponent<UISlider>();
        slider.Foreground = fill;
        slider.Thumb = thumb.Transform;
        slider.Set(0f, false);
        return slider;
    }

    /// <summary>
    /// The fill is 6 units smaller than the track in both directions, which leaves a rim of 3 all
    /// round: a bar 248 wide gets a fill of 242 by 20.
    /// </summary>
    private static UIProgressBar Bar(Transform parent, string name, Vector2 at, float width, string fillSprite, float value)
    {
        var track = UIBuild.Sprite(parent, name, "progress_track", at, width, 26, 2);
        var fill = UIBuild.Sprite(track.Transform, "Fill", fillSprite, Vector2.Zero, width - 6, 20, 3);
        var bar = track.SceneObject.AddComponent<UIProgressBar>();
        bar.Foreground = fill;
        bar.Set(value, false);
        return bar;
    }

    private static void ListPanel(Transform root)
    {
        var card = Card(root, "Roster", "Scroll list", 0, 420);
        var c = card.Transform;
        const float viewWidth = 372f;
        const float viewHeight = 330f;
        // The view is 330 high around y -26, so it reaches from 139, just under the card's rule at
        // 149, to -191, inside the card's lower edge at -205. Rows outside it are clipped.
        var view = UIBuild.ClipPanel(c, "ScrollView", new Vector2(-6, -26), viewWidth, viewHeight, 1);
        var scroll = view.SceneObject.AddComponent<UIScrollView>();
        scroll.Movement = UIScrollMovement.Vertical;
        // The 42 is half the cell height: the first row's centre lies at 165 - 42 = 123 and its
        // cell touches the upper edge of the view. Changing CellHeight means changing this offset
        // as well.
        var grid = UIBuild.Child(view.Transform, "Grid", new Vector2(0, (viewHeight / 2f) - 42)).AddComponent<UIGrid>();
        grid.Arrangement = UIGridArrangement.Vertical;
        grid.CellHeight = 84;
        grid.Pivot = UIPivot.Top;
        string[] names = { "Marcus", "Jae-won", "Dario", "Kenji", "Tobi", "Luis", "Andre", "Mika" };
        for (var i = 0; i < RowCount; i++)
        {
            // Rows are created at zero because the grid gives them their places; at 76 high in
            // cells of 84 they stand 8 units apart.
            var row = UIBuild.Sprite(grid.Transform, i.ToString(CultureInfo.InvariantCulture), "panel_row", Vector2.Zero, viewWidth - 12, 76, 2);
            row.SceneObject.AddComponent<UIDragScrollView>();
            UIBuild.Sprite(row.Transform, "Head", $"{i}s", new Vector2(-146, 0), 58, 58, 3, UISpriteType.Simple);
            UIBuild.Sprite(row.Transform, "Trim", $"MercenaryTrim_{(i % 7) + 1}", new Vector2(-146, 0), 64, 64, 4);
            // The eight names repeat while the level keeps rising, so row 9 is "Jae-won" again, at
            // level 10 + 27 = 37.
            var name = UIBuild.Label(row.Transform, "Name", $"{names[i % names.Length]} [FFC93C]Lv.{10 + (i * 3)}[-]", new Vector2(-106, 12), UIStyle.TextSmall, Color.White, 3);
            name.Pivot = UIPivot.Left;
            UIBuild.Sprite(row.Transform, "Position", (i % 3) switch { 0 => "IconGuard", 1 => "IconForward", _ => "IconCenter" }, new Vector2(-92, -16), 26, 26, 3, UISpriteType.Simple);
            var power = UIBuild.Label(row.Transform, "Power", $"Power {1200 + (i * 137)}", new Vector2(-74, -16), UIStyle.TextCaption, UIStyle.Mist, 3);
            power.Pivot = UIPivot.Left;
            // One to five stars in turn: row 0 has one, row 4 has five and row 5 has one again.
            for (var s = 0; s < 1 + (i % 5); s++)
            {
                UIBuild.Sprite(row.Transform, $"Star{s}", "Staricon3", new Vector2(40 + (s * 20), -16), 20, 20, 3, UISpriteType.Simple);
            }
            // Every fourth row, from row 3 on, is grey and reads "Owned". The grey is a matter of
            // the sprite alone, as IsEnabled is left untouched. The button gets an empty caption
            // because its text is added below in the smaller caption size.
            var hire = UIBuild.Button(row.Transform, "Hire", i % 4 == 3 ? "button_gray" : "button_green", "", new Vector2(140, 0), 72, 44, null, 3);
            UIBuild.Label(hire.Transform, "Label", i % 4 == 3 ? "Owned" : "Hire", new Vector2(0, UIBuild.ButtonLipOffset), UIStyle.TextCaption, Color.White, 4);
            // The button lies over the row and takes the pointer itself, so it needs its own drag
            // component for a drag that begins on it to scroll the list.
            hire.SceneObject.AddComponent<UIDragScrollView>();
        }
        // The scroll bar is a child of the card, not of the clipped view, so it neither moves with
        // the rows nor gets cut off. Its track starts at x 192, clear of the view's right edge at
        // 180.
        var barTrack = UIBuild.Sprite(c, "ScrollBar", "scroll_track", new Vector2(196, -26), 8, viewHeight - 10, 3);
        var barThumb = UIBuild.Sprite(barTrack.Transform, "Thumb", "scroll_thumb", Vector2.Zero, 8, 60, 4);
        var bar = barTrack.SceneObject.AddComponent<UIScrollBar>();
        bar.Foreground = barThumb;
        bar.FillDirection = UIProgressFill.TopToBottom;
        scroll.VerticalScrollBar = bar;
    }

    private static void ItemsPanel(Transform root)
    {
        var card = Card(root, "Items", "Grid, input & text", 420, 380);
        var c = card.Transform;
        // The grid's origin is the centre of its first cell. Five columns of 66 then stand at
        // -132, -66, 0, 66 and 132, centred on the card, and the ten slots fill two lines.
        var grid = UIBuild.Child(c, "Grid", new Vector2(-132, 116)).AddComponent<UIGrid>();
        grid.MaxPerLine = 5;
        grid.CellWidth = 66;
        grid.CellHeight = 66;
        for (var i = 0; i < 10; i++)
        {
            var slot = UIBuild.Sprite(grid.Transform, $"Item{i}", "BtnEmpty", Vector2.Zero, 60, 60, 2);
            UIBuild.Sprite(slot.Transform, "Icon", $"Item_{(i * 7) + 3}", Vector2.Zero, 48, 48, 3, UISpriteType.Simple);
            UIBuild.Sprite(slot.Transform, "Frame", $"MercenaryTrim_{(i % 7) + 1}", Vector2.Zero, 60, 60, 4);
            var count = UIBuild.Label(slot.Transform, "Count", $"x{(i + 1) * 3}", new Vector2(26, -20), UIStyle.TextCaption, Color.White, 5);
            // The right pivot keeps the end of the text at x 26, inside the slot's edge at 30, so
            // "x30" grows to the left instead of running out of the frame.
            count.Pivot = UIPivot.Right;
            count.Effect = UILabelEffect.Outline;
            slot.SceneObject.AddComponent<UIButton>();
        }

        var field = UIBuild.Sprite(c, "NameInput", "input_field", new Vector2(0, -8), 320, 48, 2);
        var text = UIBuild.Label(field.Transform, "Label", "", new Vector2(-146, 0), UIStyle.TextSmall, Color.White, 3);
        text.Pivot = UIPivot.Left;
        var input = field.SceneObject.AddComponent<UIInput>();
        input.Label = text;
        input.DefaultText = "Type a team name...";
        input.CharacterLimit = 16;

        var drop = UIBuild.Sprite(c, "Language", "button_dark", new Vector2(0, -62), 320, 48, 2);
        var dropLabel = UIBuild.Label(drop.Transform, "Label", "English", new Vector2(-146, UIBuild.ButtonLipOffset), UIStyle.TextSmall, Color.White, 3);
        dropLabel.Pivot = UIPivot.Left;
        UIBuild.Sprite(drop.Transform, "Arrow", "arrow_down", new Vector2(136, 0), 26, 26, 3, UISpriteType.Simple);
        var popup = drop.SceneObject.AddComponent<UIPopupList>();
        popup.TextLabel = dropLabel;
        foreach (var language in new[] { "English", "繁體中文", "简体中文", "日本語" })
        {
            popup.AddItem(language);
        }
        // Set last, when the entries and the label exist, so that the value matches an entry and
        // has a label to appear in.
        popup.Value = "English";

        // Shows that colours nest: the first [-] after "gold" goes back to green and the second to
        // the label's white. The eight-digit code carries an alpha as well, 80 in hexadecimal,
        // about half.
        var markup = UIBuild.Label(c, "Markup", "[FF8A1F]Orange[-], [2ECC71]green [FFC93C]gold[-][-] and [FFFFFF80]faded[-]", new Vector2(0, -108), UIStyle.TextSmall, Color.White, 2);
        markup.Effect = UILabelEffect.Shadow;
        // Escaping makes the brackets appear as typed, which is what text written by a player
        // needs if it is not to colour the label.
        UIBuild.Label(c, "Escaped", "Chat: " + TextMarkup.Escape("[ff0000]not red[-]"), new Vector2(0, -138), UIStyle.TextCaption, UIStyle.Mist, 2);
        var cjk = UIBuild.Label(c, "Cjk", "中文字型測試 · 日本語のテキスト", new Vector2(0, -170), UIStyle.TextSmall, UIStyle.Gold, 2);
        cjk.Effect = UILabelEffect.Outline;
        cjk.EffectColor = Color.Black.WithAlpha(0.6f);
    }

    /// <summary>
    /// Each group hangs on its own anchor, so it keeps its distance from its edge or corner when
    /// the window changes shape. Offsets therefore point inwards: positive x and y at the bottom
    /// left, negative x at the bottom right.
    /// </summary>
    private static void MatchControls(Transform root)
    {
        var bottomLeft = UIBuild.Child(root, "BottomLeft");
        bottomLeft.AddComponent<UIAnchor>().Side = UIPivot.BottomLeft;
        // The widget that holds the joystick is larger (280 by 220) than the drawn base (180
        // across), so a touch beside the base still falls within its area.
        var area = UIBuild.Widget<UIWidget>(bottomLeft.Transform, "GameJoystick", new Vector2(150, 110), 280, 220, 5);
        var baseSprite = UIBuild.Sprite(area.Transform, "Base", "joystick_base", Vector2.Zero, 180, 180, 5, UISpriteType.Simple);
        UIBuild.Sprite(baseSprite.Transform, "Thumb", "joystick_thumb", Vector2.Zero, 84, 84, 6, UISpriteType.Simple);
        var joystick = area.SceneObject.AddComponent<TouchJoystick>();
        joystick.Radius = 60;
        var readout = UIBuild.Label(bottomLeft.Transform, "Vector", "Move (0.00, 0.00)", new Vector2(276, 40), UIStyle.TextCaption, UIStyle.Mist, 5);
        readout.Pivot = UIPivot.Left;
        joystick.OnMove.Add(v => readout.Text = string.Create(CultureInfo.InvariantCulture, $"Move ({v.X:F2}, {v.Y:F2})"));
        // The end of a move has its own handler, as the last move reported need not be zero and
        // would otherwise stay on the readout.
        joystick.OnMoveEnd.Add(() => readout.Text = "Move (0.00, 0.00)");

        var bottom = UIBuild.Child(root, "Bottom");
        bottom.AddComponent<UIAnchor>().Side = UIPivot.Bottom;
        var tip = UIBuild.Sprite(bottom.Transform, "Tip", "panel_glass", new Vector2(0, 92), 460, 66, 4);
        var wrap = UIBuild.Label(tip.Transform, "Text", "[FFC93C]Tip:[-] long texts wrap and shrink to fit their box. WASD or the arrows move the stick; J, K and L press the buttons.", Vector2.Zero, UIStyle.TextCaption, UIStyle.Cloud, 5);
        // Shrinking needs a fixed box to fit into, hence the explicit size: 420 by 48 leaves
        // margins of 20 and 9 units inside the tip panel.
        wrap.Overflow = UILabelOverflow.ShrinkContent;
        wrap.SetSize(420, 48);
        wrap.SceneObject.AddComponent<TypewriterEffect>().CharsPerSecond = 40f;

        var bottomRight = UIBuild.Child(root, "BottomRight");
        bottomRight.AddComponent<UIAnchor>().Side = UIPivot.BottomRight;
        // The keys given here are also named in the tip text above, so the two have to be changed
        // together.
        GameButton(bottomRight.Transform, "ButtonShoot", "button_round_orange", "Staricon3", new Vector2(-100, 96), 116, KeyCode.J, 0, "SHOOT");
        GameButton(bottomRight.Transform, "ButtonPass", "button_round_blue", "B_push", new Vector2(-236, 62), 84, KeyCode.K, 2, "PASS");
        GameButton(bottomRight.Transform, "ButtonAttack", "button_round_red", "B_elbow", new Vector2(-224, 164), 72, KeyCode.L, 5, "ATTACK");
    }

    /// <summary>
    /// Icon and caption are derived from the size, so buttons of different sizes keep their
    /// proportions: at 116 the icon is about 64 across and the caption's centre lies at -58 - 12 =
    /// -70.
    /// </summary>
    private static void GameButton(Transform parent, string name, string sprite, string icon, Vector2 at, float size, KeyCode key, int pad, string caption)
    {
        var b = UIBuild.Sprite(parent, name, sprite, at, size, size, 5, UISpriteType.Simple);
        UIBuild.Sprite(b.Transform, "Icon", icon, new Vector2(0, 4), size * 0.55f, size * 0.55f, 6, UISpriteType.Simple);
        var label = UIBuild.Label(b.Transform, "Key", $"{caption} [FFC93C]{key}[-]", new Vector2(0, (-size / 2f) - 12), UIStyle.TextCaption, Color.White, 6);
        label.Effect = UILabelEffect.Outline;
        var button = b.SceneObject.AddComponent<TouchButton>();
        button.Keys.Add(key);
        button.GamepadButtons.Add(pad);
        // The scale is set on the button's own transform, so icon and caption shrink with it until
        // the release handler restores full size.
        button.OnDown.Add(() => b.Transform.LocalScale = new Vector3(0.92f, 0.92f, 1f));
        button.OnUp.Add(() => b.Transform.LocalScale = Vector3.One);
    }

    /// <summary>Sweeps a radial fill round and round, as a skill cool-down does.</summary>
    private sealed class RadialSpin : Component
    {
        protected override void Update()
        {
            // Needs a UISprite on the same object; without one the next line fails on null.
            var s = GetComponent<UISprite>()!;
            // At 0.25 a second a round takes four seconds. The remainder carries the overshoot
            // into the next round, so 0.98 + 0.05 goes on at 0.03. Unscaled time keeps the dial
            // turning when game time is slowed or stopped.
            s.FillAmount = (s.FillAmount + (World.Clock.UnscaledDeltaTime * 0.25f)) % 1f;
        }
    }

    /// <summary>Fills a bar slowly and starts again, as the anger gauge does.</summary>
    private sealed class BarPulse : Component
    {
        protected override void Update()
        {
            var bar = GetComponent<UIProgressBar>()!;
            var next = bar.Value + (World.Clock.UnscaledDeltaTime * 0.15f);
            // Unlike the dial, the bar drops its overshoot and restarts at 0.05, so it does not
            // look empty. From there it takes 0.95 / 0.15, about 6.3 seconds, to fill; the first
            // run starts at the 0.35 set in ControlsPanel and is shorter.
            bar.Value = next > 1f ? 0.05f : next;
        }
    }
}
