using System.Globalization;
using System.Numerics;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Resources;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Tutorial;

/// <summary>The tutorial overlay: dark cover, message box with the two speakers' names, hints, the arrow and the click copy.</summary>
public sealed class TutorialTemplates : IScreenTemplates
{
    /// <summary>Above every other screen, so the click copy lies over everything.</summary>
    public const int OverlayDepth = 900;
    public const float CoverAlpha = 0.4f;
    public const float MessageWidth = 720f;
    public const float MessageHeight = 170f;
    public const float MessageY = -200f;
    public const float TalkX = 470f;
    public const int NextText = 11221;

    /// <summary>
    /// The hint bar lies along the screen edge away from its target (the bottom edge for a target in the upper half,
    /// the top edge for one in the lower half), clear of the screen's own panels, with "Next" at its right end. It stays
    /// between the corners, where screens keep their main buttons (the line-up's Start, the back buttons).
    /// </summary>
    public const float BottomY = -318f;
    public const float TopY = 318f;
    public const float BarWidth = 640f;
    public const float BarHeight = 64f;
    public const float NextWidth = 160f;
    public const float BarTextWidth = BarWidth - NextWidth - 60f;
    public static readonly Vector2 MessageNext = new(MessageWidth / 2 - 90, MessageY - MessageHeight / 2 - 10);
    public static readonly Vector2 BarNext = new(BarWidth / 2 - NextWidth / 2 - 12, 0f);

    public void Register(ResourceRegistry resources)
    {
        resources.RegisterTemplate(UIBase.UIPath + UITutorial.UIName, Overlay);
        resources.RegisterTemplate(UIBase.UIPath + UI3DTutorial.UIName, FigureStage);
    }

    public static SceneObject Overlay()
    {
        var root = FrameBuild.Root(UITutorial.UIName, OverlayDepth);
        // A message is read on: a tap on the dark cover or on the message moves it on as "Next" does.
        FrameBuild.Cover(root.Transform, TutorialPaths.CenterBg, clickable: true, alpha: CoverAlpha);
        var figures = UIBuild.Widget<UITexture>(root.Transform, TutorialPaths.Figures, Vector2.Zero, 10, 10, FrameBuild.CoverDepth + 1);
        figures.SetAnchor(null, 0, 0, 0, 0);
        figures.SceneObject.SetActive(false);
        var center = UIBuild.Child(root.Transform, TutorialPaths.Center);
        var message = FrameBuild.Window(center.Transform, "Message", new Vector2(0, MessageY), MessageWidth, MessageHeight, "panel_dark");
        message.CatchesInput = true;
        message.SceneObject.AddComponent<UIButton>().DefaultColor = message.Color;
        var text = FrameBuild.Body(message.Transform, "Text", string.Empty, new Vector2(0, 10), MessageWidth - 60, MessageHeight - 50, UIStyle.TextBody);
        text.SceneObject.AddComponent<TypewriterEffect>();
        for (var i = 0; i < 2; i++)
        {
            var slot = UIBuild.Child(center.Transform, "Talk" + i.ToString(CultureInfo.InvariantCulture), new Vector2(i == 0 ? -TalkX : TalkX, MessageY + MessageHeight / 2 + 20));
            // The plate belongs to the name: a speaker who is not talking shows neither, not an empty plate.
            var name = UIBuild.Label(slot.Transform, "Name", string.Empty, Vector2.Zero, UIStyle.TextBody, UIStyle.Gold, 6);
            FrameBuild.Outlined(name);
            var plate = UIBuild.Sprite(name.Transform, "Plate", "panel_header", Vector2.Zero, 220, 44, 5);
            plate.Alpha = 0.95f;
        }
        var hint = UIBuild.Child(center.Transform, "Hint");
        UIBuild.Sprite(hint.Transform, "Bg", "panel_dark", Vector2.Zero, 420, 90, 5);
        var hintLabel = UIBuild.Label(UIBuild.Child(hint.Transform, "ScrollView").Transform, "Label", string.Empty, Vector2.Zero, UIStyle.TextBody, Color.White, 6);
        hintLabel.SceneObject.AddComponent<TypewriterEffect>();
        FrameBuild.Button(center.Transform, "Next", "button_orange1", NextText, MessageNext, NextWidth, UIStyle.ButtonHeight, 8);
        var bottom = UIBuild.Child(root.Transform, TutorialPaths.Bottom, new Vector2(0, BottomY));
        UIBuild.Sprite(bottom.Transform, "Bg", "panel_dark", Vector2.Zero, BarWidth, BarHeight, 5);
        var bottomHint = UIBuild.Child(bottom.Transform, "Hint", new Vector2(-NextWidth / 2, 0f));
        var bottomLabel = UIBuild.Label(UIBuild.Child(bottomHint.Transform, "ScrollView").Transform, "Label", string.Empty, Vector2.Zero, UIStyle.TextBody, Color.White, 6);
        bottomLabel.Overflow = UILabelOverflow.ShrinkContent;
        bottomLabel.SetSize(BarTextWidth, BarHeight - 12);
        bottomLabel.SceneObject.AddComponent<TypewriterEffect>();
        var marks = UIBuild.Child(root.Transform, "Hint");
        UIBuild.Sprite(marks.Transform, "SpriteHint", "arrow_down", Vector2.Zero, 64, 64, 20, UISpriteType.Simple).Color = UIStyle.Gold;
        var proxy = UIBuild.Child(marks.Transform, "Click");
        proxy.AddComponent<UIEventListener>();
        return root;
    }

    /// <summary>The stage of the talking figures: two anchors before a camera that draws only the figure layer over the court.</summary>
    public static SceneObject FigureStage()
    {
        var root = new SceneObject(UI3DTutorial.UIName);
        var view = new SceneObject("TalkView");
        view.Transform.SetParent(root.Transform, false);
        for (var i = 0; i < 2; i++)
        {
            var man = new SceneObject("Man" + i.ToString(CultureInfo.InvariantCulture));
            man.Transform.SetParent(view.Transform, false);
            man.Transform.LocalPosition = UI3DTutorial.FigurePlace(i);
            man.Transform.LocalEulerAngles = new Vector3(0f, i == 0 ? 160f : 200f, 0f);
        }
        return root;
    }
}
