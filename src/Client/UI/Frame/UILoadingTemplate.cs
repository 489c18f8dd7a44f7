/*
 * Builds the node tree of the loading screen in code and returns its root, keeping no state. Build
 * makes the root under UILoading's name and passes its transform to one method per section, each
 * of which hangs its own named branch on it. StageInfo and PVPLoading both use Tip for their tip
 * line, and PVPLoading calls Slot once per player. The sections are all built together, with no
 * choice between them here, and several labels start empty for text that depends on the match or
 * stage.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Sprites;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Frame;

/// <summary>
/// The loading screen: a night backdrop, the progress bar along the bottom, and one of the bare loading window,
/// the stage window with its recommended card, or the six players of a league match.
/// </summary>
public static class UILoadingTemplate
{
    public const int PanelDepth = 400;
    private const float BarWidth = 880f;
    private const float SlotWidth = 380f;
    private const float SlotHeight = 92f;

    public static SceneObject Build()
    {
        var root = FrameBuild.Root(UILoading.UIName, PanelDepth);
        var t = root.Transform;
        Backdrop(t);
        LoadingPic(t);
        WindowLoading(t);
        StageInfo(t);
        PVPLoading(t);
        AbilityDisc(t);
        return root;
    }

    private static void Backdrop(Transform root)
    {
        FrameBuild.Backdrop(root, "BG");
        var glow = UIBuild.Sprite(root, "Glow", "glow", new Vector2(-380, 240), 1000, 760, -9, UISpriteType.Simple);
        glow.Color = UIStyle.Orange.WithAlpha(0.12f);
        var glow2 = UIBuild.Sprite(root, "Glow2", "glow", new Vector2(460, -240), 1000, 760, -9, UISpriteType.Simple);
        glow2.Color = UIStyle.Blue.WithAlpha(0.12f);
    }

    private static void LoadingPic(Transform root)
    {
        var pic = UIBuild.Child(root, "LoadingPic");
        // Anchoring the parent to the bottom makes the heights below count from the screen's lower
        // edge, so the bar keeps its distance from it at other screen sizes.
        pic.AddComponent<UIAnchor>().Side = UIPivot.Bottom;
        UIBuild.Sprite(pic.Transform, "Track", "progress_track", new Vector2(0, 48), BarWidth, 26, 2);
        // Six units narrower and lower than the 880 by 26 track, so a rim of 3 shows on each side.
        // The Filled type lets FillAmount reveal it along its length, starting empty.
        var fill = UIBuild.Sprite(pic.Transform, "UIProgressBar", "progress_fill_orange", new Vector2(0, 48), BarWidth - 6, 20, 3, UISpriteType.Filled);
        fill.FillDirection = UIFillDirection.Horizontal;
        fill.FillAmount = 0f;
        // Pinned by its right edge at x = 880 / 2 - 4 = 436, just inside the track's end at 440,
        // so a text of changing length, such as added dots, grows to the left and stays over the
        // bar.
        var word = UIBuild.Label(pic.Transform, "UIWord", FrameTexts.Id(FrameTexts.Loading), new Vector2((BarWidth / 2f) - 4, 84), UIStyle.TextSmall, UIStyle.Cloud, 3);
        word.Pivot = UIPivot.Right;
        word.Effect = UILabelEffect.Shadow;
    }

    private static void WindowLoading(Transform root)
    {
        var window = UIBuild.Child(root, "WindowLoading");
        UIBuild.Sprite(window.Transform, "Ball", "icon_ball", new Vector2(-196, 40), 96, 96, 2, UISpriteType.Simple);
        var title = UIBuild.Label(window.Transform, "Title", "COURTSIDE", new Vector2(40, 40), 64, Color.White, 2);
        title.Effect = UILabelEffect.Shadow;
        title.EffectColor = Color.Black.WithAlpha(0.5f);
        title.EffectDistance = new Vector2(0, 3);
        var tip = UIBuild.Child(window.Transform, "WaitingTip", new Vector2(0, -220));
        UIBuild.Label(tip.Transform, "Label", string.Empty, Vector2.Zero, UIStyle.TextSmall, UIStyle.Mist, 2);
    }

    private static void StageInfo(Transform root)
    {
        var info = UIBuild.Child(root, "StageInfo");
        // Shifted left to leave room for the recommended card: the 700 wide panel spans -520 to
        // 180, while the card's panel, 300 wide around 420, starts at 270.
        var center = UIBuild.Child(info.Transform, "Center", new Vector2(-170, 60));
        var panel = UIBuild.Sprite(center.Transform, "Panel", "panel", Vector2.Zero, 700, 320, 0);
        var stage = UIBuild.Child(center.Transform, "SingalStage");
        var name = UIBuild.Label(stage.Transform, "StageNameLabel", string.Empty, new Vector2(-326, 120), UIStyle.TextTitle, UIStyle.Gold, 3);
        name.Pivot = UIPivot.Left;
        name.Effect = UILabelEffect.Shadow;
        var rule = UIBuild.Sprite(panel.Transform, "Rule", SpriteLibrary.WhiteSprite, new Vector2(0, 86), 652, 2, 1, UISpriteType.Simple);
        rule.Color = UIStyle.Steel;
        // The width stays at 650 and the height follows the text. With the top left corner as
        // pivot the label grows downwards, away from the rule above it at y = 86.
        var explain = UIBuild.Label(stage.Transform, "StageExplainLabel", string.Empty, new Vector2(-326, 66), UIStyle.TextBody, UIStyle.Cloud, 3);
        explain.Pivot = UIPivot.TopLeft;
        explain.Overflow = UILabelOverflow.ResizeHeight;
        explain.Alignment = UITextAlignment.Left;
        explain.SetSize(650, 40);
        Match.StageHintTemplate.List(UIBuild.Child(center.Transform, "StageHint"), new Vector2(0, -6), 640, 40, 44, UIStyle.TextSmall);
        var bottom = UIBuild.Child(info.Transform, "Bottom");
        bottom.AddComponent<UIAnchor>().Side = UIPivot.Bottom;
        Tip(bottom.Transform);
    }

    /// <summary>
    /// Expects a parent anchored to the bottom. The pill is 60 high around y = 130, so it covers
    /// 100 to 160 and clears the progress bar, whose track ends at 61. Long tips shrink to stay
    /// within 790 by 48. The icon hangs on the label and sits 26 left of its left edge, so it moves
    /// with the text.
    /// </summary>
    private static void Tip(Transform bottom)
    {
        var pill = UIBuild.Sprite(bottom, "TipPanel", "panel_glass", new Vector2(0, 130), 880, 60, 1);
        pill.Alpha = 0.9f;
        var tip = UIBuild.Label(bottom, "Tip", string.Empty, new Vector2(-380, 130), UIStyle.TextSmall, UIStyle.Cloud, 3);
        tip.Pivot = UIPivot.Left;
        tip.Overflow = UILabelOverflow.ShrinkContent;
        tip.SetSize(790, 48);
        tip.Alignment = UITextAlignment.Left;
        UIBuild.Sprite(tip.Transform, "Tip_Icon", "icon_ball", new Vector2(-26, 0), 36, 36, 3, UISpriteType.Simple);
    }

    private static void PVPLoading(Transform root)
    {
        var pvp = UIBuild.Child(root, "PVPLoading");
        var players = UIBuild.Child(pvp.Transform, "PlayerInfo", new Vector2(0, 60));
        var vs = UIBuild.Label(players.Transform, "VS", "VS", Vector2.Zero, 72, UIStyle.Orange, 3);
        vs.Effect = UILabelEffect.Outline8;
        vs.EffectColor = UIStyle.OrangeDeep;
        // The first half of the slots goes to the home side on the left, the rest to the right, so
        // PlayerSlots has to be even for equal columns. With six slots, i = 4 is not home and has
        // row 4 % 3 = 1, which puts it at (300, 0); the rows lie 92 + 18 = 110 apart.
        for (var i = 0; i < UILoading.PlayerSlots; i++)
        {
            var home = i < UILoading.PlayerSlots / 2;
            var row = i % (UILoading.PlayerSlots / 2);
            var at = new Vector2(home ? -300 : 300, 110 - (row * (SlotHeight + 18)));
            Slot(players.Transform, i, at, home);
        }
        var bottom = UIBuild.Child(pvp.Transform, "Bottom");
        bottom.AddComponent<UIAnchor>().Side = UIPivot.Bottom;
        Tip(bottom.Transform);
    }

    /// <summary>
    /// Lays out one player row, mirrored by side: -1 for home, 1 for away. The portrait goes to the
    /// outer edge (x = -140 or 140) and the texts start beside it and run towards the middle, which
    /// is why their pivot flips as well. A new element needs both the side factor and the matching
    /// pivot to stay symmetrical.
    /// </summary>
    private static void Slot(Transform parent, int i, Vector2 at, bool home)
    {
        var slot = UIBuild.Sprite(parent, "Player" + i.ToString(CultureInfo.InvariantCulture), "panel_row", at, SlotWidth, SlotHeight, 1);
        slot.Color = home ? Color.White : new Color(1f, 0.85f, 0.85f);
        var side = home ? -1f : 1f;
        var button = UIBuild.Child(slot.Transform, "PlayerInGameBtn", new Vector2(side * 140, 0));
        var face = UIBuild.Sprite(button.Transform, "PlayerIcon", "1s", Vector2.Zero, 72, 72, 3, UISpriteType.Simple);
        UIBuild.Sprite(button.Transform, "Trim", "MercenaryTrim_3", Vector2.Zero, 78, 78, 4);
        PortraitHair.Lay(face);
        UIBuild.Sprite(face.Transform, "PositionIcon", "IconGuard", new Vector2(28, -28), 28, 28, 5, UISpriteType.Simple);
        var name = UIBuild.Label(slot.Transform, "PlayerNameLabel", string.Empty, new Vector2(side * 86, 14), UIStyle.TextBody, Color.White, 3);
        name.Pivot = home ? UIPivot.Left : UIPivot.Right;
        name.Effect = UILabelEffect.Shadow;
        var powerIcon = UIBuild.Sprite(slot.Transform, "PowerIcon", "icon_trophy", new Vector2(side * 74, -18), 22, 22, 3, UISpriteType.Simple);
        powerIcon.Color = UIStyle.Gold;
        var power = UIBuild.Label(slot.Transform, "CombatLabel", string.Empty, new Vector2(side * 58, -18), UIStyle.TextSmall, UIStyle.Gold, 3);
        power.Pivot = name.Pivot;
    }

    private const float RecommendedCardScale = 0.58f;

    /// <summary>
    /// Hangs on the root and not under StageInfo, so it has to be shown and hidden separately from
    /// that window. The card comes from the shared large template and is renamed to give it a fixed
    /// name here; its position and scale are set after parenting, relative to this panel.
    /// </summary>
    private static void AbilityDisc(Transform root)
    {
        var disc = UIBuild.Sprite(root, "ShowAbilityDisc", "panel", new Vector2(420, 60), 300, 320, 0);
        var heading = UIBuild.Label(disc.Transform, "Heading", FrameTexts.Id(FrameTexts.RecommendedCard), new Vector2(0, 128), UIStyle.TextBody, UIStyle.Cloud, 3);
        heading.Effect = UILabelEffect.Shadow;
        var card = SkillCards.Views.CardTemplates.LargeCard();
        card.Name = "SkillCard";
        card.Transform.SetParent(disc.Transform, false);
        card.Transform.LocalPosition = new Vector3(0, -24, 0);
        card.Transform.LocalScale = new Vector3(RecommendedCardScale);
        // The recommended card is only shown while the stage loads: nothing on it answers a touch.
        foreach (var button in card.GetComponentsInChildren<UIButton>(true))
        {
            button.Enabled = false;
        }
    }
}
