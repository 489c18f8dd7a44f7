using System.Numerics;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Match.Timing;

/// <summary>
/// The timing-bar screen: the two grade effects over the shoot button (weak, good) and the ring that asks for the
/// press while a bar runs. The bars themselves stand over the players (<see cref="TimingBarLook"/>).
/// </summary>
public static class DoubleClickTemplate
{
    public const int Depth = 105;
    public const float FlashSize = 220f;
    public const float HintSize = 190f;

    public static SceneObject Build()
    {
        var root = FrameBuild.Root(UIDoubleClick.UIName, Depth);
        var lv = AtShootButton(root.Transform, "Lv");
        Flash(lv.Transform, "0", UIStyle.Mist.WithAlpha(0.8f));
        Flash(lv.Transform, "1", UIStyle.Gold);
        var hint = AtShootButton(root.Transform, "BottomRight");
        UIBuild.Sprite(hint.Transform, "Ring", "glow", Vector2.Zero, HintSize, HintSize, 1, UISpriteType.Simple).Color = UIStyle.Gold.WithAlpha(0.75f);
        hint.AddComponent<PopOnEnable>();
        hint.SetActive(false);
        return root;
    }

    /// <summary>A child standing on the heads-up display's shoot button, at the bottom right of the screen.</summary>
    private static SceneObject AtShootButton(Transform parent, string name)
    {
        var child = UIBuild.Child(parent, name);
        var anchor = child.AddComponent<UIAnchor>();
        anchor.Side = UIPivot.BottomRight;
        anchor.PixelOffset = UIGameTemplate.ShootAt;
        return child;
    }

    private static void Flash(Transform parent, string name, Color color)
    {
        var flash = UIBuild.Child(parent, name);
        UIBuild.Sprite(flash.Transform, "Burst", "glow", Vector2.Zero, FlashSize, FlashSize, 2, UISpriteType.Simple).Color = color;
        flash.AddComponent<GradeFlash>();
        flash.SetActive(false);
    }
}
