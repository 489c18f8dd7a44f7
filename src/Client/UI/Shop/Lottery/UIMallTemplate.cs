using System.Numerics;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.SkillCards.Views;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Layout;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Shop.Lottery;

/// <summary>The lottery window: a night backdrop, the title, the row of boxes that scrolls sideways and the back button.</summary>
public static class UIMallTemplate
{
    public const float ListHeight = 600f;
    public const float TableX = -840f;

    public static SceneObject Build()
    {
        var root = FrameBuild.Root(UIMall.UIName, LotteryTemplates.MallDepth);
        FrameBuild.Backdrop(root.Transform);
        UIBuild.Sprite(root.Transform, "Glow", "glow", new Vector2(0, 120), 1400, 700, -9, UISpriteType.Simple).Color = UIStyle.Gold.WithAlpha(0.08f);
        var top = CardScreenBuild.Corner(root.Transform, "TopLeft", UIPivot.TopLeft);
        var title = UIBuild.Label(top.Transform, "Title", FrameTexts.Id(LotteryTexts.Title), new Vector2(36, -44), UIStyle.TextTitle, UIStyle.Cloud, 3);
        title.Pivot = UIPivot.Left;
        FrameBuild.Outlined(title);
        // Just below the title: lower, the first box's price button would lie over the corner of the back button.
        var window = UIBuild.Child(UIBuild.Child(root.Transform, "Center").Transform, "Window", new Vector2(0, -4));
        var clip = UIBuild.ClipPanel(window.Transform, "ScrollView", Vector2.Zero, 1280, ListHeight, LotteryTemplates.MallDepth + 1);
        var scroll = clip.SceneObject.AddComponent<UIScrollView>();
        scroll.Movement = UIScrollMovement.Horizontal;
        scroll.DisableDragIfFits = true;
        UIBuild.Child(clip.Transform, "Table", new Vector2(TableX, 0));
        CardScreenBuild.BackButton(root.Transform, 6);
        return root;
    }
}
