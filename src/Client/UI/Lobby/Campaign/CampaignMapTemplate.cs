/*
 * Assembles the campaign map's object tree and hands back its root. Build attaches a
 * UIMainStageView to that root and stores the widgets in it as they are made, so the view holds
 * direct references to them. Stacking goes by panel depth: the root is at 40, the clipped scroll
 * area at 41, the arrows at 43 and the full-screen block at 45. The chapter parent is left empty
 * here, since CampaignPageTemplate builds the pages separately.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Layout;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Lobby.Campaign;

/// <summary>The campaign map screen: the night backdrop, the title bar, the chapter arrows and the clipped row of pages.</summary>
public static class CampaignMapTemplate
{
    public const int PanelDepth = 40;
    /// <summary>
    /// CampaignPageTemplate sizes its page texture from this too, so a page and the clip window
    /// stay equally wide.
    /// </summary>
    public const float PageWidth = 1280f;
    public const float PageHeight = 620f;
    private const float TitleY = 318f;
    private const float ArrowX = 596f;

    public static SceneObject Build()
    {
        var root = FrameBuild.Root(UIMainStage.UIName, PanelDepth);
        var view = root.AddComponent<UIMainStageView>();
        FrameBuild.Backdrop(root.Transform);
        var glow = UIBuild.Sprite(root.Transform, "Glow", "glow", new Vector2(0, 200), 1400, 700, -9, UISpriteType.Simple);
        glow.Color = UIStyle.Orange.WithAlpha(0.08f);

        var title = UIBuild.Label(root.Transform, "Title", CampaignConst.TitleText.ToString(CultureInfo.InvariantCulture), new Vector2(-470, TitleY), UIStyle.TextHeading, UIStyle.Cloud, 3);
        // With a left pivot, x is where the text starts: -470 is 18 units right of the back
        // button's edge at -488, and longer titles grow away from the button.
        title.Pivot = UIPivot.Left;
        title.Effect = UILabelEffect.Shadow;
        view.Title = title;
        // Beside the resource bar's home button, which the map shows in the window's corner.
        var back = UIBuild.Sprite(root.Transform, "BackButton", "button_round_blue", new Vector2(-516, TitleY), 56, 56, 4, UISpriteType.Simple);
        UIBuild.Sprite(back.Transform, "Icon", "icon_back", Vector2.Zero, 28, 28, 5, UISpriteType.Simple);
        view.BackButton = back.SceneObject.AddComponent<UIButton>();

        var clip = UIBuild.ClipPanel(root.Transform, "ScrollView", new Vector2(0, -20), PageWidth, PageHeight, PanelDepth + 1);
        var scroll = clip.SceneObject.AddComponent<UIScrollView>();
        scroll.Movement = UIScrollMovement.Horizontal;
        view.ScrollView = scroll;
        view.ChapterParent = UIBuild.Child(clip.Transform, "ChapterParent").Transform;
        view.Mover = root.AddComponent<UIMoveScrollView>();

        var arrows = UIBuild.Child(root.Transform, "Arrows");
        arrows.AddComponent<UIPanel>().Depth = PanelDepth + 3;
        view.PreviousChapterButton = Arrow(arrows.Transform, "PreviousChapterButton", -ArrowX, "<");
        view.NextChapterButton = Arrow(arrows.Transform, "NextChapterButton", ArrowX, ">");

        var blockPanel = UIBuild.Child(root.Transform, "Block");
        // Two steps above the arrows' panel, so the cover lies over both the scroll area and the
        // arrows once it is activated; it starts inactive.
        blockPanel.AddComponent<UIPanel>().Depth = PanelDepth + 5;
        var block = FrameBuild.Cover(blockPanel.Transform, "FullScreenBlock", clickable: false, alpha: 0f);
        block.SceneObject.SetActive(false);
        view.FullScreenBlock = block.SceneObject;
        return root;
    }

    private static UIButton Arrow(Transform parent, string name, float x, string glyph)
    {
        var face = UIBuild.Sprite(parent, name, "button_round_orange", new Vector2(x, 150), 60, 60, 4, UISpriteType.Simple);
        FrameBuild.Outlined(UIBuild.Label(face.Transform, "Label", glyph, new Vector2(0, 2), UIStyle.TextHeading, Color.White, 5));
        return face.SceneObject.AddComponent<UIButton>();
    }
}
