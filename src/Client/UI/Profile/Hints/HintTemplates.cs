/*
 * Builds the scene trees of the two hint popups and registers each under the UI path plus its
 * screen's name. The screens find their buttons, labels and icon by path, so the object names used
 * here have to match the path constants in UIAttributeHint and UIAttributeExplain.
 */
using System.Numerics;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Resources;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Profile.Hints;

/// <summary>The templates of the attribute hint and the potential explanation page.</summary>
public sealed class HintTemplates : IScreenTemplates
{
    public const int HintDepth = 360;
    public const int ExplainDepth = 355;
    public const int ExplainTitle = 3392;
    public const int ExplainFirst = 3393;
    public const int ExplainSecond = 3394;

    public void Register(ResourceRegistry resources)
    {
        resources.RegisterTemplate(UIBase.UIPath + UIAttributeHint.UIName, Hint);
        resources.RegisterTemplate(UIBase.UIPath + UIAttributeExplain.UIName, Explain);
    }

    /// <summary>
    /// Leaves the kind and explanation labels empty, because UIAttributeHint.Fill writes them, and
    /// the icon, each time a bonus kind is shown.
    /// </summary>
    private static SceneObject Hint()
    {
        const float width = 520f;
        const float height = 220f;
        var root = FrameBuild.Root(UIAttributeHint.UIName, HintDepth);
        FrameBuild.Cover(root.Transform, "Cover", clickable: true, alpha: 0.3f);
        var window = FrameBuild.Window(root.Transform, "Window", Vector2.Zero, width, height);
        // The window catches input and carries a button of its own because UIAttributeHint binds a
        // closing click to the window as well as to the cover.
        window.CatchesInput = true;
        window.SceneObject.AddComponent<UIButton>();
        UIBuild.Sprite(window.Transform, "Icon", "AttrKind_1", new Vector2(-190, 40), 72, 72, 3, UISpriteType.Simple);
        var kind = UIBuild.Label(window.Transform, "Kind", string.Empty, new Vector2(-130, 40), UIStyle.TextHeading, UIStyle.Gold, 3);
        kind.Pivot = UIPivot.Left;
        FrameBuild.Body(window.Transform, "Explain", string.Empty, new Vector2(0, -50), width - 60, 90);
        // Half the window's size less 30 puts the button inside the top right corner, here at
        // (230, 80).
        FrameBuild.CloseButton(window.Transform, "Close", new Vector2((width / 2f) - 30, (height / 2f) - 30));
        return root;
    }

    /// <summary>
    /// The texts are set while building, from fixed text numbers, so UIAttributeExplain only has to
    /// bind the cover and the close button.
    /// </summary>
    private static SceneObject Explain()
    {
        const float width = 720f;
        const float height = 420f;
        var root = FrameBuild.Root(UIAttributeExplain.UIName, ExplainDepth);
        FrameBuild.Cover(root.Transform, "Cover", clickable: true);
        var window = FrameBuild.Window(root.Transform, "Window", Vector2.Zero, width, height);
        FrameBuild.Heading(window.Transform, "Title", FrameTexts.Id(ExplainTitle), width, height);
        FrameBuild.Body(window.Transform, "First", FrameTexts.Id(ExplainFirst), new Vector2(0, 40), width - 72, 120, UIStyle.TextSmall);
        FrameBuild.Body(window.Transform, "Second", FrameTexts.Id(ExplainSecond), new Vector2(0, -90), width - 72, 90, UIStyle.TextSmall);
        FrameBuild.CloseButton(window.Transform, "Close", new Vector2((width / 2f) - 30, (height / 2f) - 30));
        return root;
    }
}
