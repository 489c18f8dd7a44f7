/*
 * Builds the widget tree of the match display's top-right panel in one pass and leaves it hidden.
 * Build makes the corner anchor, then hangs the gauge, the skill buttons, the morale hint and the
 * skill hint under it through the private helpers. Nothing is returned or kept here, so other code
 * has to reach the parts through the scene tree, and their names and nesting matter as much as
 * their looks. Only starting values are set: empty fills, zero counts and hidden effects.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Match.Skills;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Controls;
using Courtside.Engine.UI.Widgets;
using static Courtside.Client.UI.Match.HudBuild;

namespace Courtside.Client.UI.Match;

/// <summary>
/// The display's top-right panel: the anger gauge over the three skill buttons, the morale hint and the skill hint
/// bubble, all under the controlled player's portrait in the corner.
/// </summary>
internal static class TopRightTemplate
{
    /// <summary>
    /// The frame is centred on its view, so at ForceBarAt it spans x -254 to -10 from the corner.
    /// </summary>
    public const float FrameWidth = 244f;
    public const float BarWidth = 124f;
    public const float BarHeight = 16f;
    public const float SkillSize = 76f;
    /// <summary>
    /// Centre to centre, not the space between: with 76-wide buttons a gap of 14 remains.
    /// </summary>
    public const float SkillGap = 90f;
    /// <summary>
    /// Offsets from the top-right corner, so negative x goes left and negative y goes down.
    /// </summary>
    public static readonly Vector2 ForceBarAt = new(-132, -226);
    /// <summary>
    /// Measured from the gauge's view, not the corner: the bar spans x -76 to 48 there, between the
    /// morale button ending at -79 and the number at 84.
    /// </summary>
    public static readonly Vector2 BarAt = new(-14, 0);
    public static readonly Vector2 FirstSkillAt = new(-222, -298);
    public static readonly Vector2 MoraleAt = new(-380, -226);
    /// <summary>
    /// Measured from the hint object, which has its own position under the corner.
    /// </summary>
    public static readonly Vector2 HintWindowAt = new(-160, -110);
    private static readonly Color Fill = UIStyle.Orange;
    private static readonly Color Leading = UIStyle.Hex("FFB054").WithAlpha(0.55f);
    private static readonly Color Track = UIStyle.Hex("121A2E");
    private static readonly Color Cap = UIStyle.Hex("13CECE");

    /// <summary>
    /// The corner is switched off last, so showing the panel takes activating it; parts hidden on
    /// their own stay hidden even then.
    /// </summary>
    public static void Build(Transform parent)
    {
        var corner = Corner(parent, "TopRight", UIPivot.TopRight);
        ForceBar(corner.Transform);
        for (var i = 0; i < TGameTopRight.SlotCount; i++)
        {
            // Slots run left to right: x is -222 for slot 0, -132 for slot 1 and -42 for slot 2.
            SkillButton(corner.Transform, i, FirstSkillAt + new Vector2(i * SkillGap, 0));
        }
        var morale = UIBuild.Child(corner.Transform, "MoraleHint", MoraleAt);
        UIBuild.Sprite(morale.Transform, "Back", "panel_dark", Vector2.Zero, 220, 40, 20).Alpha = 0.92f;
        UIBuild.Label(morale.Transform, "MoraleLabel", string.Empty, Vector2.Zero, UIStyle.TextCaption, Cap, 21);
        morale.SetActive(false);
        SkillHint(corner.Transform);
        corner.SetActive(false);
    }

    /// <summary>
    /// Depths run from the frame at 2 up to the label and soul glow at 7, so a part given a lower
    /// number can vanish behind its neighbours.
    /// </summary>
    private static void ForceBar(Transform parent)
    {
        var view = UIBuild.Child(parent, "ViewForceBar", ForceBarAt);
        UIBuild.Sprite(view.Transform, "Frame", "panel_dark", Vector2.Zero, FrameWidth, 50, 2).Alpha = 0.92f;
        var bar = UIBuild.Child(view.Transform, "Forcebar", BarAt);
        UIBuild.Sprite(bar.Transform, "Track", WhiteSprite, Vector2.Zero, BarWidth, BarHeight, 3, UISpriteType.Simple).Color = Track;
        // The half-transparent fill lies under the solid one at the same place and size, so it
        // shows only where it reaches further.
        BarFill(bar.Transform, "SpriteForceFrist", Leading, 4);
        BarFill(bar.Transform, "SpriteForce", Fill, 5);
        var full = UIBuild.Sprite(view.Transform, "ForcebarFull", "glow", BarAt, BarWidth + 40, 50, 6, UISpriteType.Simple);
        full.Color = UIStyle.Gold.WithAlpha(0.7f);
        full.SceneObject.SetActive(false);
        Number(view.Transform, "ForceNum", "0" + UIGame.ForceCapColour + "0" + UIGame.ColourEnd, new Vector2(84, 0), UIStyle.TextCaption, Color.White);
        UIBuild.Label(view.Transform, "Double", string.Empty, BarAt + new Vector2(0, -30), UIStyle.TextCaption, UIStyle.Gold, 7);
        // Half the bar's width from its centre puts this glow on the bar's right end.
        var soul = UIBuild.Sprite(view.Transform, "GetDCSoul", "glow", BarAt + new Vector2(BarWidth / 2f, 0), 60, 60, 7, UISpriteType.Simple);
        soul.Color = UIStyle.Hex("7FE6E0");
        soul.SceneObject.SetActive(false);
        var morale = UIBuild.Sprite(view.Transform, "ShowMoraleBtn", "button_round_blue", new Vector2(-98, 0), 38, 38, 4, UISpriteType.Simple);
        morale.CatchesInput = true;
        morale.SceneObject.AddComponent<TouchButton>();
        UIBuild.Sprite(morale.Transform, "Icon", "APIcon3", Vector2.Zero, 26, 26, 5, UISpriteType.Simple);
    }

    /// <summary>
    /// Starts empty; the amount filled, not the width, is what makes the bar grow.
    /// </summary>
    private static void BarFill(Transform parent, string name, Color colour, int depth)
    {
        var fill = UIBuild.Sprite(parent, name, WhiteSprite, Vector2.Zero, BarWidth, BarHeight, depth, UISpriteType.Filled);
        fill.FillDirection = UIFillDirection.Horizontal;
        fill.FillAmount = 0f;
        fill.Color = colour;
    }

    private static void SkillButton(Transform parent, int slot, Vector2 at)
    {
        var face = UIBuild.Sprite(parent, "ButtonSkill" + slot.ToString(CultureInfo.InvariantCulture), "button_round_gray", at, SkillSize, SkillSize, 5, UISpriteType.Simple);
        face.CatchesInput = true;
        // Larger than the face and one depth below it, so only a rim of glow shows around the
        // button.
        var full = UIBuild.Sprite(face.Transform, "SpriteFull", "glow", Vector2.Zero, SkillSize + 44, SkillSize + 44, 4, UISpriteType.Simple);
        full.Color = UIStyle.Gold;
        full.SceneObject.SetActive(false);
        UIBuild.Sprite(face.Transform, "SpriteSkill", "SkillMini_1", new Vector2(0, 2), SkillSize * 0.7f, SkillSize * 0.7f, 6, UISpriteType.Simple);
        // Lies over the icon but under the badge and count, which stay readable while it is
        // filled; at 0 it covers nothing.
        var cover = UIBuild.Sprite(face.Transform, "SkillEmpty", WhiteSprite, Vector2.Zero, SkillSize * 0.8f, SkillSize * 0.8f, 7, UISpriteType.Filled);
        cover.FillDirection = UIFillDirection.Radial360;
        cover.FillAmount = 0f;
        cover.Color = Color.Black.WithAlpha(0.6f);
        // 76 * 0.36 is about 27, which puts the badge towards the lower right of the face.
        var badgeAt = new Vector2(SkillSize * 0.36f, -SkillSize * 0.36f);
        UIBuild.Sprite(face.Transform, "UseBadge", "button_round_orange", badgeAt, 30, 30, 8, UISpriteType.Simple);
        Number(face.Transform, "UseCount", "0", badgeAt, UIStyle.TextCaption, Color.White).Depth = 9;
        var flash = UIBuild.Sprite(face.Transform, "CDDone", "glow", Vector2.Zero, SkillSize + 70, SkillSize + 70, 10, UISpriteType.Simple);
        flash.Color = Color.White;
        flash.SceneObject.AddComponent<PopOnEnable>();
        flash.SceneObject.SetActive(false);
        var button = face.SceneObject.AddComponent<TouchButton>();
        // Scaling the face's transform shrinks its icon, cover and badge with it; the release
        // restores full size.
        button.OnDown.Add(() => face.Transform.LocalScale = new Vector3(0.92f, 0.92f, 1f));
        button.OnUp.Add(() => face.Transform.LocalScale = Vector3.One);
        face.SceneObject.SetActive(false);
    }

    private static void SkillHint(Transform parent)
    {
        // The outer object stays active while only its window is hidden, so the two can be
        // switched separately.
        var hint = UIBuild.Child(parent, "ItemSkillHint", new Vector2(TGameTopRight.SkillHintPosition.X, TGameTopRight.SkillHintPosition.Y));
        var window = UIBuild.Child(hint.Transform, ItemSkillHint.WindowName, HintWindowAt);
        // Depths from 30 keep the bubble above the rest of this panel, whose highest is 21.
        UIBuild.Sprite(window.Transform, "Back", "panel_dark", Vector2.Zero, 400, 176, 30).Alpha = 0.96f;
        var view = window.AddComponent<ItemSkillHintView>();
        view.KindBg = UIBuild.Sprite(window.Transform, "KindBg", "APIcon3", new Vector2(-168, 52), 40, 40, 33, UISpriteType.Simple);
        view.SkillCard = UIBuild.Sprite(window.Transform, "SkillCard", "MercenaryTrim_1", new Vector2(-130, -14), 124, 86, 31);
        // Six units smaller than the card on each side and one depth above, so the card shows as a
        // border.
        view.SkillTexture = UIBuild.Widget<UITexture>(window.Transform, "SkillTexture", new Vector2(-130, -14), 112, 74, 32);
        view.SkillKind = UIBuild.Sprite(window.Transform, "SkillKind", "ActiveIcon", new Vector2(-86, 20), 28, 28, 33, UISpriteType.Simple);
        view.SkillName = Line(window.Transform, "SkillName", new Vector2(60, 60), UIStyle.TextSmall, UIStyle.Cloud, 240);
        view.SkillLevel = Line(window.Transform, "SkillLevel", new Vector2(60, 34), UIStyle.TextCaption, UIStyle.Gold, 240);
        view.SkillMaxAnger = Line(window.Transform, "SkillMaxAnger", new Vector2(60, 10), UIStyle.TextCaption, Color.White, 240);
        var explain = Line(window.Transform, "SkillExplain", new Vector2(60, -40), UIStyle.TextCaption, UIStyle.Mist, 240);
        explain.Overflow = UILabelOverflow.ShrinkContent;
        // Replaces the one-line height set by Line with room for several lines; longer text
        // shrinks to fit.
        explain.SetSize(240, 70);
        view.SkillExplain = explain;
        window.SetActive(false);
        // Added last, once the window bears the shared WindowName and its view has its widgets
        // assigned.
        hint.AddComponent<ItemSkillHint>();
    }

    /// <summary>
    /// Text shrinks rather than spilling out of the box. At x 60 and width 240 the left edge is
    /// -60, just clear of the card that ends at -68.
    /// </summary>
    private static UILabel Line(Transform parent, string name, Vector2 at, int size, Color colour, float width)
    {
        var label = UIBuild.Label(parent, name, string.Empty, at, size, colour, 34);
        label.Overflow = UILabelOverflow.ShrinkContent;
        label.SetSize(width, size + 8);
        label.Alignment = UITextAlignment.Left;
        return label;
    }

    /// <summary>
    /// Shared by the track, both fills and the skill cover, which get their look from Color alone.
    /// </summary>
    private const string WhiteSprite = Engine.UI.Sprites.SpriteLibrary.WhiteSprite;
}
