using Courtside.Client.Foundation;
using Courtside.Engine.Core;

namespace Courtside.Client.UI.Frame;

/// <summary>The 3D root under which 3D screens (role creation, the 3D lobby, the result stage) are parented.</summary>
public sealed class UI3D : Component
{
    public const string UIName = "UI3D";
    public const string TemplatePath = UIBase.UIPath + UIName;

    private static readonly WorldLocal<Holder> Instances = new(() => new Holder());

    public static UI3D Get
    {
        get
        {
            var holder = Instances.Value;
            if (holder.Value is { IsDestroyed: false } live)
            {
                return live;
            }
            if (SceneObject.Find(UIName)?.GetComponent<UI3D>() is { } placed)
            {
                return holder.Value = placed;
            }
            var resources = World.Current.Resources;
            ScreenTemplates.EnsureRegistered(resources);
            if (resources.Exists(TemplatePath) && resources.Spawn(TemplatePath) is { } copy)
            {
                copy.Name = UIName;
                return holder.Value = copy.GetComponent<UI3D>() ?? copy.AddComponent<UI3D>();
            }
            return holder.Value = new SceneObject(UIName).AddComponent<UI3D>();
        }
    }

    /// <summary>Exists and is active; setting it shows or hides the root (building it only to show it), never destroys.</summary>
    public static bool Visible
    {
        get => Instances.ValueOrNull?.Value is { IsDestroyed: false } live && live.SceneObject.ActiveInHierarchy;
        set
        {
            if (Instances.ValueOrNull?.Value is { IsDestroyed: false } live)
            {
                live.Show(value);
            }
            else if (value)
            {
                Get.Show(true);
            }
        }
    }

    public void Show(bool isShow) => SceneObject.SetActive(isShow);

    private sealed class Holder
    {
        public UI3D? Value;
    }
}
