/*
 * Builds the map screen's object tree and hands its parts to UIInstanceView. Chapters and stages
 * are two sibling views, each with a clip panel and a scroll view; the chapters scroll sideways,
 * the stages up and down, and the stage view starts switched off. Panels are layered by steps
 * above PanelDepth: the clipped lists at 41, the arrows at 43 and the full-screen block at 45. No
 * cards are made here, only the parents they are added to.
 */
using System.Numerics;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Layout;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Lobby.Instance;

/// <summary>The instance map: the backdrop and title, the clipped row of chapter cards with its arrows, and the stage list.</summary>
public static class InstanceMapTemplate
{
    public const int PanelDepth = 40;
    /// <summary>
    /// Sets both the height of the clip and the place of the first card, so the two stay matched
    /// when it changes.
    /// </summary>
    public const float StageListHeight = 600f;
    private static readonly Vector2 StageListAt = new(0, -30);
    private const float TitleY = 318f;
    private const float ArrowX = 596f;
    private static readonly Vector2 BackAt = new(-590, -300);

    public static SceneObject Build()
    {
        var root = FrameBuild.Root(UIInstance.UIName, PanelDepth);
        var view = root.AddComponent<UIInstanceView>();
        FrameBuild.Backdrop(root.Transform);
        UIBuild.Sprite(root.Transform, "Glow", "glow", new Vector2(0, 160), 1400, 700, -9, UISpriteType.Simple).Color = UIStyle.Blue.WithAlpha(0.1f);
        var title = UIBuild.Label(root.Transform, "Title", FrameTexts.Id(InstanceConst.TitleText), new Vector2(-520, TitleY), UIStyle.TextHeading, UIStyle.Cloud, 3);
        title.Pivot = UIPivot.Left;
        FrameBuild.Outlined(title);

        var chapters = UIBuild.Child(root.Transform, "ChapterView");
        view.ChapterView = chapters;
        // Both back buttons hang from the root at the same spot, not from their views, so
        // switching a view on or off does not carry its button along.
        view.ChapterBackButton = Back(root.Transform, "ChapterBackButton");
        var clip = UIBuild.ClipPanel(chapters.Transform, "ChapterScrollView", new Vector2(0, -20), 1280, 600, PanelDepth + 1);
        var scroll = clip.SceneObject.AddComponent<UIScrollView>();
        scroll.Movement = UIScrollMovement.Horizontal;
        view.ChapterScrollView = scroll;
        view.ChapterParent = UIBuild.Child(clip.Transform, "ChapterParent");
        var arrows = UIBuild.Child(root.Transform, "Arrows");
        // The arrows get a panel of their own above the clipped list, so cards scrolling beneath
        // do not cover them.
        arrows.AddComponent<UIPanel>().Depth = PanelDepth + 3;
        view.PreviousChapterButton = Arrow(arrows.Transform, "PreviousChapterButton", -ArrowX, "<");
        view.NextChapterButton = Arrow(arrows.Transform, "NextChapterButton", ArrowX, ">");

        var stages = UIBuild.Child(root.Transform, "StageView");
        view.StageView = stages;
        view.StageBackButton = Back(root.Transform, "StageBackButton");
        var list = UIBuild.ClipPanel(stages.Transform, "StageScrollView", StageListAt, 1060, StageListHeight, PanelDepth + 1);
        var stageScroll = list.SceneObject.AddComponent<UIScrollView>();
        stageScroll.Movement = UIScrollMovement.Vertical;
        view.StageScrollView = stageScroll;
        // Puts the first card's top edge 16 below the top of the clip: 300 - 107 - 16 gives a
        // centre at y 177, and 177 + 107 is 284. A change of card height moves it along.
        view.StageParent = UIBuild.Child(list.Transform, "StageParent", new Vector2(0, (StageListHeight / 2f) - (InstanceCardTemplates.StageHeight / 2f) - 16));
        // The same point the clip panel was placed at, given to the view as the list's position at
        // its top; it must follow StageListAt.
        view.StageTop = new Vector3(StageListAt, 0f);
        stages.SetActive(false);
        view.Mover = root.AddComponent<UIMoveScrollView>();

        // The highest panel of the screen, so the block lies over the lists and the arrows. It is
        // fully transparent and starts switched off; the view gets the object to switch.
        var blockPanel = UIBuild.Child(root.Transform, "Block");
        blockPanel.AddComponent<UIPanel>().Depth = PanelDepth + 5;
        var block = FrameBuild.Cover(blockPanel.Transform, "FullScreenBlock", clickable: false, alpha: 0f);
        block.SceneObject.SetActive(false);
        view.FullScreenBlock = block.SceneObject;
        return root;
    }

    /// <summary>
    /// Both buttons share BackAt, so the player finds the way back in one place on either view.
    /// </summary>
    private static UIButton Back(Transform parent, string name)
    {
        var back = UIBuild.Sprite(parent, name, "button_round_blue", BackAt, 64, 64, 4, UISpriteType.Simple);
        UIBuild.Sprite(back.Transform, "Icon", "icon_back", Vector2.Zero, 28, 28, 5, UISpriteType.Simple);
        return back.SceneObject.AddComponent<UIButton>();
    }

    /// <summary>
    /// The two arrows mirror each other around the middle, at x -596 and 596.
    /// </summary>
    private static UIButton Arrow(Transform parent, string name, float x, string glyph)
    {
        var face = UIBuild.Sprite(parent, name, "button_round_orange", new Vector2(x, 0), 60, 60, 4, UISpriteType.Simple);
        FrameBuild.Outlined(UIBuild.Label(face.Transform, "Label", glyph, new Vector2(0, 2), UIStyle.TextHeading, Color.White, 5));
        return face.SceneObject.AddComponent<UIButton>();
    }
}
