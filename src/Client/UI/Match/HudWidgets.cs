using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Match;

/// <summary>Finds the heads-up display's widgets below its root; a missing widget is the template's fault and stays none.</summary>
internal static class HudWidgets
{
    public static SceneObject? Obj(Transform root, string path) => root.Find(path)?.SceneObject;

    public static T? Get<T>(Transform root, string path)
        where T : Component => root.Find(path)?.SceneObject.GetComponent<T>();

    public static void Active(SceneObject? obj, bool on) => obj?.SetActive(on);

    public static void Active(Component? c, bool on) => c?.SceneObject.SetActive(on);

    public static bool IsActive(Component? c) => c is { SceneObject.ActiveInHierarchy: true };

    public static void Text(UILabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
