/*
 * Builds the widget tree of one head-top view, hidden and with empty texts. SkillBuff.Build calls
 * Create, then finds the parts by path to fill and switch them, while HeadTopAnchor moves the
 * whole view each frame. Both look parts up by the names given here, so a renamed or re-parented
 * part is no longer found. HeadTopAnchor also takes its screen-fitting sums from the offsets and
 * sizes below.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Match.HeadTop;

/// <summary>
/// The head-top view's widgets: the name with the buff row under it, the VIP mark beside the name and the speech
/// bubble above. Every view lies in one layer under the match screens.
/// </summary>
public static class PlayerInfoTemplate
{
    public const string LayerName = "UIPlayerInfo";
    public const int LayerDepth = 20;
    public const float IconSize = 24f;
    public static readonly Vector2 ScaleAt = new(0, 36);
    public static readonly Vector2 NameAt = new(0, 18);
    /// <summary>
    /// Measured from the view, not from Scale: 54 is ScaleAt's 36 plus NameAt's 18, which puts the
    /// mark level with the name.
    /// </summary>
    public static readonly Vector2 VipAt = new(-62, 54);
    public static readonly Vector2 DialogAt = new(0, 94);
    /// <summary>
    /// Half of this, 100, is how far HeadTopAnchor keeps the bubble's centre from the screen's
    /// sides.
    /// </summary>
    public const float DialogWidth = 200f;

    public static SceneObject Create()
    {
        var view = UIBuild.Child(FrameBuild.DisplayLayer(LayerName, LayerDepth), SkillBuff.ViewName);
        var scale = UIBuild.Child(view.Transform, "Scale", ScaleAt);
        var board = UIBuild.Child(scale.Transform, "Billboard");
        FrameBuild.Outlined(UIBuild.Label(board.Transform, "PlayerNameLabel", string.Empty, NameAt, UIStyle.TextCaption, Color.White, 2));
        // Slot names count from 1: BuffPos_1 fills buffInfo[0].
        for (var n = 1; n <= SkillBuff.BuffCount; n++)
        {
            var slot = UIBuild.Child(board.Transform, "BuffPos_" + n.ToString(CultureInfo.InvariantCulture));
            slot.AddComponent<BuffIconAnimator>();
            var icon = UIBuild.Sprite(slot.Transform, "BuffSprite", "AttrKind_1", Vector2.Zero, IconSize, IconSize, 3, UISpriteType.Simple);
            UIBuild.Sprite(icon.Transform, "Buff", "arrow_up", new Vector2(9, -8), 14, 14, 4, UISpriteType.Simple).Color = UIStyle.Green;
            UIBuild.Sprite(icon.Transform, "DeBuff", "arrow_down", new Vector2(9, -8), 14, 14, 4, UISpriteType.Simple).Color = UIStyle.Red;
            // Only active slots count toward the box that HeadTopAnchor keeps clear.
            slot.SetActive(false);
        }
        var vip = UIBuild.Child(view.Transform, "VIP", VipAt);
        UIBuild.Sprite(vip.Transform, "Icon", "VIP", Vector2.Zero, 26, 26, 2, UISpriteType.Simple);
        vip.SetActive(false);
        var dialog = UIBuild.Child(view.Transform, "GameDialog", DialogAt);
        var bubble = UIBuild.Child(dialog.Transform, "Billboard");
        UIBuild.Sprite(bubble.Transform, "Back", "panel_dark", Vector2.Zero, DialogWidth, 42, 5).Alpha = 0.92f;
        var text = UIBuild.Label(bubble.Transform, "DialogLabel", string.Empty, Vector2.Zero, UIStyle.TextCaption, UIStyle.Gold, 6);
        text.Overflow = UILabelOverflow.ShrinkContent;
        // 14 narrower and 8 lower than the bubble's back; longer text shrinks to fit.
        text.SetSize(186, 34);
        dialog.SetActive(false);
        // HeadTopAnchor.LateUpdate shows the view once it has a screen position.
        view.SetActive(false);
        return view;
    }
}
