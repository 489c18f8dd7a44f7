using System.Numerics;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Resources;
using Courtside.Engine.UI;

namespace Courtside.Client.UI.PVPMatch;

/// <summary>The template of the plain matchmaking screen: a window with the lobby's players, a state line and the way back.</summary>
public sealed class PVPMatchTemplates : IScreenTemplates
{
    public const int Depth = 40;
    private const float Width = 720f;
    private const float Height = 480f;

    public void Register(ResourceRegistry resources) => resources.RegisterTemplate(UIBase.UIPath + UIPVPMatch.UIName, Build);

    private static SceneObject Build()
    {
        var root = FrameBuild.Root(UIPVPMatch.UIName, Depth);
        FrameBuild.Cover(root.Transform, "Cover", clickable: false);
        var window = FrameBuild.Window(root.Transform, "Window", Vector2.Zero, Width, Height);
        FrameBuild.Heading(window.Transform, "Title", FrameTexts.Id(PVPMatchTexts.Title), Width, Height);
        UIBuild.Label(window.Transform, "ListTitle", FrameTexts.Id(PVPMatchTexts.Opponents), new Vector2(0, 120), UIStyle.TextBody, UIStyle.Gold, 3);
        FrameBuild.Body(window.Transform, UIPVPMatch.ListPath, string.Empty, new Vector2(0, 10), Width - 80, 180, UIStyle.TextBody);
        FrameBuild.Body(window.Transform, UIPVPMatch.StatePath, string.Empty, new Vector2(0, -120), Width - 80, 40, UIStyle.TextSmall, UIStyle.Gold);
        FrameBuild.Button(window.Transform, UIPVPMatch.ExitPath, "button_red", PVPMatchTexts.Exit, new Vector2(0, -190), 220);
        return root;
    }
}
