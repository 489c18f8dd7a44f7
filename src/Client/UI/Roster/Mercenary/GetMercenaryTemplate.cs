/*
 * Builds the window that presents a new mercenary and hands its widgets to a UIGetMercenaryView on
 * the root. The view gets direct references, not paths, so a part added here must also be assigned
 * to its field. Name, model picture and heads hold only starting values. Depth orders the layers:
 * glow 1, model 2, texts and frames 5, head pictures 6.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Roster.Mercenary;

/// <summary>The new-mercenary window: the dimmed screen, the model in the middle, the name over five framed heads, and Back.</summary>
public static class GetMercenaryTemplate
{
    public const int PanelDepth = 90;
    private const float SlotStep = 110f;

    public static SceneObject Build()
    {
        var root = FrameBuild.Root(UIGetMercenary.UIName, PanelDepth);
        var window = root.AddComponent<UIGetMercenaryView>();
        FrameBuild.Cover(root.Transform, "Cover", clickable: false, alpha: 0.92f);
        UIBuild.Sprite(root.Transform, "Glow", "glow", new Vector2(0, 20), 760, 760, 1, UISpriteType.Simple).Color = UIStyle.Gold.WithAlpha(0.2f);
        var model = UIBuild.Widget<UITexture>(root.Transform, "ModelPicture", Vector2.Zero, 10, 10, 2);
        model.SetAnchor(null, 0, 0, 0, 0);
        window.ModelPicture = model;
        FrameBuild.Outlined(UIBuild.Label(root.Transform, "Title", FrameTexts.Id(MercenaryTexts.NewMercenary), new Vector2(0, 300), UIStyle.TextTitle, UIStyle.Gold, 5));
        window.NameLabel = FrameBuild.Outlined(UIBuild.Label(root.Transform, "NameLabel", string.Empty, new Vector2(0, -200), UIStyle.TextHeading, Color.White, 5));
        var group = UIBuild.Child(root.Transform, "ItemGet", new Vector2(0, -270));
        // Objects are named from "1" but stored from index 0. The view's Qualities and Pictures
        // arrays must already hold SlotCount entries.
        for (var i = 0; i < UIGetMercenary.SlotCount; i++)
        {
            var name = (i + 1).ToString(CultureInfo.InvariantCulture);
            // The 2 is the middle index of five, so the centres run from -220 to 220 with 26 units
            // between the 84-wide frames. Another count would leave the row off centre.
            var frame = UIBuild.Sprite(group.Transform, name, UIMercenaryHead.QualityFrame + "3", new Vector2((i - 2) * SlotStep, 0), 84, 84, 5);
            window.Qualities[i] = frame;
            window.Pictures[i] = UIBuild.Sprite(frame.Transform, "Head", "1s", Vector2.Zero, 70, 70, 6, UISpriteType.Simple);
        }
        // Its own anchored corner keeps Back 60 units in from the top-left screen edges, while
        // everything else is placed from the middle.
        var corner = UIBuild.Child(root.Transform, "TopLeft");
        corner.AddComponent<UIAnchor>().Side = UIPivot.TopLeft;
        var back = UIBuild.Sprite(corner.Transform, "BackButton", "button_round_blue", new Vector2(60, -60), 64, 64, 6, UISpriteType.Simple);
        UIBuild.Sprite(back.Transform, "Icon", "icon_back", Vector2.Zero, 32, 32, 7, UISpriteType.Simple);
        window.BackButton = back.SceneObject.AddComponent<UIButton>();
        return root;
    }
}
