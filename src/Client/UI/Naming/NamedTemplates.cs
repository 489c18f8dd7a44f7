using System.Numerics;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Resources;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Naming;

/// <summary>The naming dialog: the name input with its dice, the price, and the confirm and close buttons.</summary>
public sealed class NamedTemplates : IScreenTemplates
{
    public const int PanelDepth = 290;
    private const float Width = 620f;
    private const float Height = 400f;

    public void Register(ResourceRegistry resources) => resources.RegisterTemplate(UIBase.UIPath + UINamed.UIName, Build);

    private static SceneObject Build()
    {
        var root = FrameBuild.Root(UINamed.UIName, PanelDepth);
        FrameBuild.Cover(root.Transform, "Cover", clickable: false);
        var center = FrameBuild.Window(root.Transform, "Center", Vector2.Zero, Width, Height).Transform;
        FrameBuild.Heading(center, "Title", FrameTexts.Id(12099), Width, Height);
        var view = UIBuild.Child(center, "NamedView", new Vector2(0, 30)).Transform;
        var field = UIBuild.Sprite(view, "PlayerName", "input_field", new Vector2(-40, 20), 380, 64, 3);
        field.CatchesInput = true;
        var input = field.SceneObject.AddComponent<UIInput>();
        var label = UIBuild.Label(field.Transform, "NameLabel", string.Empty, Vector2.Zero, UIStyle.TextBody, Engine.Mathematics.Color.White, 4);
        label.SetSize(350, 50);
        input.Label = label;
        input.Background = field;
        input.CharacterLimit = NameRules.MaxLength * 2;
        FrameBuild.Button(view, "RandomBtn", "button_blue1", 12100, new Vector2(220, 20), 140);
        var gem = UIBuild.Sprite(view, "SpendGemIcon", "Icon_Gem", new Vector2(-40, -50), 36, 36, 3, UISpriteType.Simple);
        UIBuild.Label(gem.Transform, "PriceLabel", "0", new Vector2(50, 0), UIStyle.TextBody, Engine.Mathematics.Color.White, 4);
        UIBuild.Label(view, "TutorialLabel", string.Empty, new Vector2(0, -90), UIStyle.TextSmall, UIStyle.Mist, 3);
        FrameBuild.Button(center, "NoBtn", "button_dark", FrameTexts.No, new Vector2(-130, -140), 200);
        FrameBuild.Button(center, "CheckBtn", "button_gray", FrameTexts.Ok, new Vector2(130, -140), 200);
        return root;
    }
}
