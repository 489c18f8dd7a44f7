/*
 * Builds the object trees of the passive card screen and the skill banner, with nothing
 * card-specific filled in yet. The object names are a contract: UIPassiveEffect.InitCom finds its
 * parts by path and SkillBannerMotion finds the banner's card the same way, so a renamed or moved
 * node is no longer found and its part is silently skipped.
 */
using System.Numerics;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Match.Skills;

/// <summary>The skill banner across the screen and the passive cards at the top right.</summary>
public static class SkillBannerTemplates
{
    public const int BannerDepth = 140;
    public const int CardDepth = 130;
    /// <summary>
    /// Kept below UIPassiveEffect.CardSpacing: 250 against 270 leaves a gap of 20 between two
    /// neighbouring cards.
    /// </summary>
    public const float CardWidth = 250f;
    public const float CardHeight = 86f;

    /// <summary>The cards run under the scoreboard, clear of the controlled player's portrait in the corner.</summary>
    public static readonly Vector2 CardsCentre = new(-60, 10);

    public static SceneObject PassiveEffect()
    {
        var root = FrameBuild.Root(UIPassiveEffect.UIName, CardDepth);
        var anchor = UIBuild.Child(root.Transform, "Anchor");
        var centre = UIBuild.Child(anchor.Transform, "Center", CardsCentre);
        for (var i = 0; i < UIPassiveEffect.Slots; i++)
        {
            // Numbered from 1 to match UIPassiveEffect.CardPath, where slot 0 is CardMotion_1.
            var motion = UIBuild.Child(centre.Transform, "CardMotion_" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
            // The extra level separates two movements: UIPassiveEffect slides CardMotion sideways
            // and shrinks CardGroup on closing, so either can be stopped or reset alone.
            var group = UIBuild.Child(motion.Transform, "CardGroup");
            UIBuild.Sprite(group.Transform, "Back", "panel_dark", Vector2.Zero, CardWidth, CardHeight, 1).Alpha = 0.94f;
            UIBuild.Sprite(group.Transform, "CardFrame", "MercenaryTrim_1", new Vector2(-70, 0), 104, 72, 2);
            UIBuild.Widget<UITexture>(group.Transform, "CardInfo", new Vector2(-70, 0), 94, 62, 3);
            UIBuild.Sprite(group.Transform, "Kind", "PassiveIcon", new Vector2(-108, 28), 24, 24, 4, UISpriteType.Simple);
            var name = UIBuild.Label(group.Transform, "CardLabel", string.Empty, new Vector2(54, 0), UIStyle.TextSmall, UIStyle.Cloud, 4);
            name.Overflow = UILabelOverflow.ShrinkContent;
            name.SetSize(130, 60);
            FrameBuild.Outlined(name);
        }
        return root;
    }

    public static SceneObject SkillEffect()
    {
        var root = FrameBuild.Root(UISkillEffect.UIName, BannerDepth);
        root.AddComponent<SkillBannerMotion>();
        // The vertical offset sits here and not on CardMotion, because SkillBannerMotion.Play
        // overwrites that node's whole local position with a height of 0.
        var centre = UIBuild.Child(root.Transform, "Center", new Vector2(0, 40));
        var card = UIBuild.Child(centre.Transform, "CardMotion");
        var stripe = UIBuild.Sprite(card.Transform, "Stripe", Engine.UI.Sprites.SpriteLibrary.WhiteSprite, Vector2.Zero, 1600, 220, 0, UISpriteType.Simple);
        stripe.Color = Color.Black.WithAlpha(0.55f);
        var glow = UIBuild.Sprite(card.Transform, "Glow", "glow", new Vector2(-180, 0), 520, 360, 1, UISpriteType.Simple);
        glow.Color = UIStyle.Orange.WithAlpha(0.45f);
        UIBuild.Sprite(card.Transform, "CardFrame", "MercenaryTrim_L1", new Vector2(-180, 0), 190, 260, 2);
        UIBuild.Widget<UITexture>(card.Transform, "CardInfo", new Vector2(-180, 0), 170, 240, 3);
        UIBuild.Sprite(card.Transform, "Kind", "ActiveIcon", new Vector2(-250, 100), 40, 40, 4, UISpriteType.Simple);
        var name = UIBuild.Label(card.Transform, "CardLabel", string.Empty, new Vector2(140, 0), UIStyle.TextTitle + 8, UIStyle.Gold, 4);
        name.Overflow = UILabelOverflow.ShrinkContent;
        name.SetSize(440, 80);
        FrameBuild.Outlined(name);
        // Hidden until SkillBannerMotion.Play switches it on; the end of the run hides it again.
        card.SetActive(false);
        return root;
    }
}
