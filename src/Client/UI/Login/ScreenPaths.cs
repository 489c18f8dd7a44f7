using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Login;

/// <summary>Finds a screen's widgets by their absolute path ("UILogin/Center/UI/Login") below the screen itself, hidden ones included.</summary>
internal static class ScreenPaths
{
    public static SceneObject? Find(UIBase screen, string absolutePath)
    {
        var slash = absolutePath.IndexOf('/');
        return slash < 0 ? screen.SceneObject : screen.Transform.Find(absolutePath[(slash + 1)..])?.SceneObject;
    }

    public static UIButton? Button(UIBase screen, string absolutePath, Action onClick)
    {
        var button = Find(screen, absolutePath)?.GetComponent<UIButton>();
        button?.OnClick.Add(onClick);
        return button;
    }
}
