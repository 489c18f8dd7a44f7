/*
 * Builds the object tree of the match display in one pass and hands back its root. Build makes the
 * root and lets one method per screen region hang its own branch on it, with the top right
 * delegated to TopRightTemplate. Most regions start from a Corner node, so their offsets count
 * from that screen edge: negative x in a right-hand corner and negative y at the top both point
 * inwards. Parts needed only in some situations are created here too and switched off, so showing
 * them later is a matter of activation. The class keeps no changing state.
 */
using System.Numerics;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Input;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;
using static Courtside.Client.UI.Match.HudBuild;

namespace Courtside.Client.UI.Match;

/// <summary>
/// The heads-up display: the scoreboard and clocks at the top, pause and strategy at the top left, the anger gauge and
/// skill buttons at the top right, speed and AI at the bottom, the stick at the bottom left and the action and pass
/// buttons at the bottom right.
/// </summary>
public static class UIGameTemplate
{
    public const int PanelDepth = 100;
    public const float ShootSize = 150f;
    public const float PassSize = 92f;
    public const float AttackSize = 96f;
    /// <summary>
    /// Offsets from the bottom-right corner, marking button centres. Shoot covers y 53 to 203 (128
    /// ± 75) and attack 270 to 366 (318 ± 48), which leaves 67 units between them for the caption
    /// under the attack button.
    /// </summary>
    public static readonly Vector2 ShootAt = new(-120, 128);
    public static readonly Vector2 AttackAt = new(-120, 318);
    /// <summary>
    /// Origin of the pass group. PassA and PassMoved are added to this point, so changing it shifts
    /// the pass and alley-oop buttons together.
    /// </summary>
    public static readonly Vector2 PassViewAt = new(-458, 224);
    /// <summary>
    /// Takes X and Y from the TGameBottomRight constants instead of repeating the numbers, so a
    /// change there moves the buttons built here as well.
    /// </summary>
    private static readonly Vector2 PassA = new(TGameBottomRight.PassAPosition.X, TGameBottomRight.PassAPosition.Y);
    private static readonly Vector2 PassMoved = new(TGameBottomRight.MovedPassPosition.X, TGameBottomRight.MovedPassPosition.Y);

    public static SceneObject Build()
    {
        var root = FrameBuild.Root(UIGame.UIName, PanelDepth);
        root.AddComponent<JoystickController>();
        Top(root.Transform);
        TopLeft(root.Transform);
        Bottom(root.Transform);
        BottomLeft(root.Transform);
        BottomRight(root.Transform);
        TopRightTemplate.Build(root.Transform);
        StartView(root.Transform);
        // This node hangs straight from the root, not from a Corner, and stays active after the
        // build. The ball sits 40 units left of the arrow.
        var marker = UIBuild.Child(root.Transform, "Right");
        UIBuild.Sprite(marker.Transform, "Arrow", "arrow_right", Vector2.Zero, 64, 64, 8, UISpriteType.Simple).Color = UIStyle.Gold;
        UIBuild.Sprite(marker.Transform, "Ball", "icon_ball", new Vector2(-40, 0), 36, 36, 8, UISpriteType.Simple);
        return root;
    }

    private static void Top(Transform parent)
    {
        var top = Corner(parent, "Top", UIPivot.Top);
        var board = UIBuild.Child(top.Transform, "ScoreBoard", new Vector2(0, -50));
        UIBuild.Sprite(board.Transform, "Frame", "panel_dark", Vector2.Zero, 560, 76, 0).Alpha = 0.92f;
        Side(board.Transform, "Home", "HomeLabel", "HomeArrow", -1, UIStyle.Blue);
        Side(board.Transform, "Away", "AwayLabel", "AwayArrow", 1, UIStyle.Red);
        Number(board.Transform, "HomeScore", "0", new Vector2(-92, 0), UIStyle.TextTitle, Color.White);
        Number(board.Transform, "AwayScore", "0", new Vector2(92, 0), UIStyle.TextTitle, Color.White);
        // Shares the scoreboard's centre at (0, -50). The 128-wide face covers x -64 to 64 and, at
        // 86 high, stands out 5 units above and below the 76-high frame, which is why the scores
        // sit at ±92.
        var clock = UIBuild.Child(top.Transform, "Countdown", new Vector2(0, -50));
        UIBuild.Sprite(clock.Transform, "Face", "panel_header", Vector2.Zero, 128, 86, 2);
        Number(clock.Transform, "TimeLabel", ClockText.Infinite, new Vector2(0, 12), UIStyle.TextHeading, UIStyle.Gold);
        Number(clock.Transform, "AttackTime", "24", new Vector2(0, -22), UIStyle.TextSmall, UIStyle.Cloud);
    }

    /// <summary>
    /// Lays out one team's half; sign mirrors every x. With -1 the stripe is centred at -270 and
    /// ends at -276, just inside the frame's edge at -280.
    /// </summary>
    private static void Side(Transform board, string name, string label, string arrow, int sign, Color colour)
    {
        var side = UIBuild.Child(board, name);
        var stripe = UIBuild.Sprite(side.Transform, "Stripe", SpriteLibraryWhite, new Vector2(sign * 270, 0), 12, 60, 1, UISpriteType.Simple);
        stripe.Color = colour;
        var name1 = UIBuild.Label(side.Transform, label, string.Empty, new Vector2(sign * 190, 0), UIStyle.TextBody, UIStyle.Cloud, 3);
        // Team names vary in length, so the text shrinks into its 130 by 34 box. The box runs from
        // 125 to 255 on its side, clear of the stripe that begins at 264.
        name1.Overflow = UILabelOverflow.ShrinkContent;
        name1.SetSize(130, 34);
        var mark = UIBuild.Sprite(side.Transform, arrow, "icon_ball", new Vector2(sign * 190, -48), 26, 26, 4, UISpriteType.Simple);
        // Both sides start without the ball mark, so neither team is shown with it until something
        // activates one.
        mark.SceneObject.SetActive(false);
    }

    /// <summary>
    /// A plain white image takes on whatever tint it is given, so one sprite serves both team
    /// stripes.
    /// </summary>
    private const string SpriteLibraryWhite = Engine.UI.Sprites.SpriteLibrary.WhiteSprite;

    private static void TopLeft(Transform parent)
    {
        var corner = Corner(parent, "TopLeft", UIPivot.TopLeft);
        var pause = UIBuild.Sprite(corner.Transform, "Pause", "button_round_blue", new Vector2(56, -50), 68, 68, 4, UISpriteType.Simple);
        pause.SceneObject.AddComponent<UIButton>();
        UIBuild.Sprite(pause.Transform, "Icon", "pause", Vector2.Zero, 34, 34, 5, UISpriteType.Simple);
        var strategy = UIBuild.Button(corner.Transform, "SwitchStrategy", "button_dark", string.Empty, new Vector2(206, -50), 200, 56, null, 4);
        UIBuild.Sprite(strategy.Transform, "Icon", "icon_settings", new Vector2(-76, 2), 32, 32, 5, UISpriteType.Simple);
        // The text starts empty and must be filled in later. Its box spans x -52 to 84, beside the
        // icon that ends at -60 and inside the button's edge at 100.
        var label = UIBuild.Label(strategy.Transform, "StrategyLabel", string.Empty, new Vector2(16, 2), UIStyle.TextCaption, UIStyle.Gold, 5);
        label.Overflow = UILabelOverflow.ShrinkContent;
        label.SetSize(136, 40);
        // Sits directly under the pause button, with 18 units between them, and is hidden until
        // activated.
        var skip = UIBuild.Sprite(corner.Transform, "Skip", "button_round_gray", new Vector2(56, -130), 56, 56, 4, UISpriteType.Simple);
        skip.SceneObject.AddComponent<UIButton>();
        skip.SceneObject.SetActive(false);
    }

    private static void Bottom(Transform parent)
    {
        var bottom = Corner(parent, "Bottom", UIPivot.Bottom);
        Toggle(bottom.Transform, "ButtonSpeed", "SpeedOpen", new Vector2(-74, 40), "SpeedLabel", string.Empty);
        Toggle(bottom.Transform, "ButtonAI", "AIOpen", new Vector2(74, 40), "Label", MatchTexts.Id(MatchTexts.AI));
    }

    /// <summary>
    /// Makes a button whose on state is a second sprite of equal size laid over it. The button's
    /// own caption is left empty, and the text is a separate label numbered 6, above the on mark's
    /// 5, so it stays readable in both states. The lock comes last at 7.
    /// </summary>
    private static void Toggle(Transform parent, string name, string onMark, Vector2 at, string labelName, string text)
    {
        var button = UIBuild.Button(parent, name, "button_dark", string.Empty, at, 120, 52, null, 4);
        var on = UIBuild.Sprite(button.Transform, onMark, "button_orange1", Vector2.Zero, 120, 52, 5);
        on.SceneObject.SetActive(false);
        UIBuild.Label(button.Transform, labelName, text, new Vector2(0, UIBuild.ButtonLipOffset), UIStyle.TextSmall, Color.White, 6);
        var lockIcon = UIBuild.Sprite(button.Transform, "Lock", "Icon_lock", new Vector2(44, 14), 30, 30, 7, UISpriteType.Simple);
        lockIcon.SceneObject.SetActive(false);
    }

    /// <summary>The stick in the bottom-left corner, shared with the practice court's overlay.</summary>
    internal static void BottomLeft(Transform parent)
    {
        var corner = Corner(parent, "BottomLeft", UIPivot.BottomLeft);
        // The touch area is larger than the drawn stick: 360 by 320 around a base of 210, reaching
        // from 10 to 370 across. Input is caught by this widget, which also carries the
        // GameJoystick, so a thumb may land beside the base.
        var area = UIBuild.Widget<UIWidget>(corner.Transform, "GameJoystick", new Vector2(190, 170), 360, 320, 4);
        area.CatchesInput = true;
        var baseSprite = UIBuild.Sprite(area.Transform, "Base", "joystick_base", Vector2.Zero, 210, 210, 5, UISpriteType.Simple);
        UIBuild.Sprite(baseSprite.Transform, "Thumb", "joystick_thumb", Vector2.Zero, 96, 96, 6, UISpriteType.Simple);
        var stick = area.SceneObject.AddComponent<GameJoystick>();
        stick.Radius = 70f;
        stick.UseGamepad = false;
        var hint = UIBuild.Label(area.Transform, "MoveHint", MatchTexts.Id(MatchTexts.MoveHint), new Vector2(0, -130), UIStyle.TextCaption, UIStyle.Mist, 5);
        FrameBuild.Outlined(hint);
    }

    private static void BottomRight(Transform parent)
    {
        var corner = Corner(parent, "BottomRight", UIPivot.BottomRight);
        // Attack stays active after the build while ViewDefance is switched off. The two reuse the
        // same place for the large button and the same J and K keys, so only one should be active
        // at a time.
        var attack = UIBuild.Child(corner.Transform, "ViewAttack");
        ActionButton(attack.Transform, "ButtonShoot", "button_round_orange", "SpriteShoot", "icon_ball", ShootAt, ShootSize, KeyCode.J, MatchTexts.ShootKey);
        var pass = UIBuild.Child(attack.Transform, "ViewPass", PassViewAt);
        var me = ActionButton(pass.Transform, "ButtonPass", "button_round_green", "SpriteMe", "arrow_down", PassA, PassSize, KeyCode.H, MatchTexts.BallKey);
        // ButtonPass shares its place with ButtonObjectA and AlleyoopA. Of these three only
        // ButtonObjectA starts visible.
        me.SceneObject.SetActive(false);
        ActionButton(pass.Transform, "ButtonObjectA", "button_round_blue", "SpriteA", "arrow_right", PassA, PassSize, KeyCode.K, MatchTexts.PassAKey);
        ActionButton(pass.Transform, "ButtonObjectB", "button_round_blue", "SpriteB", "arrow_left", PassMoved, PassSize, KeyCode.L, MatchTexts.PassBKey);
        // The alley-oop buttons repeat the place and key of the matching pass button, K at PassA
        // and L at PassMoved. Whoever shows one has to hide its counterpart, or both would answer
        // the same key.
        ActionButton(pass.Transform, "AlleyoopA", "button_round_orange", "Icon", "arrow_up", PassA, PassSize, KeyCode.K, MatchTexts.AlleyoopAKey).SceneObject.SetActive(false);
        ActionButton(pass.Transform, "AlleyoopB", "button_round_orange", "Icon", "arrow_up", PassMoved, PassSize, KeyCode.L, MatchTexts.AlleyoopBKey).SceneObject.SetActive(false);

        var push = PictureButton(corner.Transform, "ButtonAttack", "SpriteAttack", TGameBottomRight.TeamPushSprite, AttackAt, AttackSize, KeyCode.I);
        // Half the button's size brings the caption to the lower rim, 48 units down, and
        // KeyCaptionGap pushes it further below. Deriving it from AttackSize keeps it there if the
        // size changes.
        FrameBuild.Outlined(UIBuild.Label(push.Transform, "BtnLabel", string.Empty, new Vector2(0, -(AttackSize / 2f) - KeyCaptionGap), UIStyle.TextCaption, Color.White, 7));

        var defence = UIBuild.Child(corner.Transform, "ViewDefance");
        ActionButton(defence.Transform, "ButtonBlock", "button_round_orange", "SpriteBlock", "arrow_up", ShootAt, ShootSize, KeyCode.J, MatchTexts.BlockKey);
        // At size 100 it spans x -340 to -240, leaving 45 units to the block button, whose left
        // edge is at -195.
        ActionButton(defence.Transform, "ButtonSteal", "button_round_blue", "SpriteSteal", "icon_ball", new Vector2(-290, 96), PassSize + 8, KeyCode.K, MatchTexts.StealKey);
        defence.SetActive(false);
    }

    private static void StartView(Transform parent)
    {
        var center = UIBuild.Child(parent, "Center");
        var view = UIBuild.Child(center.Transform, "ViewStart");
        var card = UIBuild.Sprite(view.Transform, "Card", "panel_glass", new Vector2(0, -40), 420, 170, 2);
        card.Alpha = 0.9f;
        UIBuild.Label(view.Transform, "Title", MatchTexts.Id(MatchTexts.TipOff), new Vector2(0, 10), UIStyle.TextHeading, UIStyle.Gold, 4).Effect = UILabelEffect.Shadow;
        FrameBuild.Button(view.Transform, "ButtonStart", "button_orange1", MatchTexts.Start, new Vector2(0, -66), 240);
        // Only ViewStart is switched off; its parent Center remains active, so activating this one
        // object brings up card, title and button together.
        view.SetActive(false);
    }
}
