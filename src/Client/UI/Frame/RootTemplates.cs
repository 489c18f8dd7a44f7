using Courtside.Engine.Core;
using Courtside.Engine.UI;

namespace Courtside.Client.UI.Frame;

/// <summary>The 2D root (root scaler and the two camera anchors), the 3D root and the empty screen.</summary>
public static class RootTemplates
{
    public static SceneObject Build2D()
    {
        var root = UIBuild.Root(UI2D.UIName).SceneObject;
        UIBuild.Child(root.Transform, UI2D.Camera2DName);
        UIBuild.Child(root.Transform, UI2D.CameraTopName);
        return root;
    }

    public static SceneObject Build3D() => new(UI3D.UIName);

    public static SceneObject BuildSimple() => FrameBuild.Root(UISimple.UIName, 0);
}
