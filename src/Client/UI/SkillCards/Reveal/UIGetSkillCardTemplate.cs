/*
 * Builds the node tree that UIGetSkillCard later binds by path, so the names and nesting here must
 * agree with the paths in its InitCom. Build creates the root and cover, hangs the card, suit
 * notice and board under Center/Window, puts the next button in a corner of its own, and returns
 * the root. Texts that depend on the card start empty and are filled by ShowView.
 */
using System.Numerics;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.SkillCards.Views;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Sprites;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.SkillCards.Reveal;

/// <summary>The new-card window: the card on the left, the slogan panels and the explanation on the right, the next button.</summary>
public static class UIGetSkillCardTemplate
{
    public const int PanelDepth = 240;

    /// <summary>
    /// Indexed by the result of getQuality: blue below 4 top stars, violet at 4, gold from 5. Fewer
    /// entries than Panels would make Build fail with an index error.
    /// </summary>
    private static readonly Color[] SloganColours = [UIStyle.Blue, UIStyle.Hex("B06CFF"), UIStyle.Gold];

    public static SceneObject Build()
    {
        var root = FrameBuild.Root(UIGetSkillCard.UIName, PanelDepth);
        FrameBuild.Cover(root.Transform, "Cover", clickable: false, 0.85f);
        var window = UIBuild.Child(UIBuild.Child(root.Transform, "Center").Transform, "Window");
        FrameBuild.Outlined(UIBuild.Label(window.Transform, "Title", FrameTexts.Id(CardTexts.NewCard), new Vector2(0, 300), UIStyle.TextTitle, UIStyle.Gold, 5));
        var card = CardTemplates.LargeCard();
        card.Transform.SetParent(window.Transform, false);
        card.Transform.LocalPosition = new Vector3(-240, 0, 0);
        // The card's lower edge is at -210 and this strip's upper edge at -226, which leaves a gap
        // of 16.
        var notice = UIBuild.Sprite(window.Transform, "GetSuitSkillCard", "panel_glass", new Vector2(-240, -250), 320, 48, 6);
        UIBuild.Label(notice.Transform, "Label", FrameTexts.Id(CardTexts.SuitPiece), Vector2.Zero, UIStyle.TextSmall, UIStyle.Gold, 7);
        var board = UIBuild.Child(window.Transform, "DownBoard", new Vector2(250, 0));
        FrameBuild.Window(board.Transform, "Panel", Vector2.Zero, 520, 460);
        var main = UIBuild.Child(board.Transform, "MainView");
        for (var i = 0; i < UIGetSkillCard.Panels; i++)
        {
            // The panels share one position, so they would cover each other if more than one were
            // active; InitCom hides them and ShowView activates one.
            var panel = UIBuild.Sprite(main.Transform, CardTemplates.Number(i), "panel_header", new Vector2(0, 170), 480, 80, 2);
            panel.Color = SloganColours[i];
            FrameBuild.Outlined(UIBuild.Label(panel.Transform, "SloganLabel", string.Empty, new Vector2(-40, 0), UIStyle.TextHeading, Color.White, 4));
            UIBuild.Label(panel.Transform, "KindLabel", string.Empty, new Vector2(150, 0), UIStyle.TextSmall, Color.White, 4);
            UIBuild.Sprite(panel.Transform, "SKillKind", "ActiveIcon", new Vector2(-200, 0), 48, 48, 4, UISpriteType.Simple);
        }
        var area = UIBuild.Child(main.Transform, "SkillArea", new Vector2(-220, 110));
        var explain = CardScreenBuild.Left(area.Transform, "SkillExplain", string.Empty, Vector2.Zero, UIStyle.TextSmall, UIStyle.Cloud, 3);
        // Left sets a left-middle pivot. The top-left pivot replaces it so that text starts at the
        // area's corner and runs down, and long explanations shrink to fit 440 by 300.
        explain.Pivot = UIPivot.TopLeft;
        explain.Overflow = UILabelOverflow.ShrinkContent;
        explain.SetSize(440, 300);
        var corner = CardScreenBuild.Corner(root.Transform, "BottomRight", UIPivot.BottomRight);
        // The offsets are the margin plus half the button's size, 24 + 110 and 24 + 36, so its
        // edges stay 24 from both screen edges.
        FrameBuild.Button(corner.Transform, "NextLabel", "button_orange1", CardTexts.Next, new Vector2(-CardScreenBuild.Margin - 110, CardScreenBuild.Margin + 36), 220, 72, 6);
        return root;
    }
}
