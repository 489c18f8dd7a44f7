using Courtside.Client.Foundation;

namespace Courtside.Client.UI.Frame;

/// <summary>
/// The one built instance of a screen class in the current world (the screen pattern's <c>instance</c>): built on
/// first use, let go once destroyed, so that a screen left behind by a change of scene does not keep its widgets and
/// pictures until the next time it is built.
/// </summary>
public sealed class ScreenSlot<T>
    where T : UIBase
{
    private readonly string name;
    private readonly bool is3D;
    private readonly WorldLocal<Holder> holders = new(() => new Holder());

    public ScreenSlot(string name, bool is3D = false)
    {
        this.name = name;
        this.is3D = is3D;
    }

    /// <summary>The live instance, or none.</summary>
    public T? Instance => holders.ValueOrNull?.Value is { IsDestroyed: false } live ? live : null;

    /// <summary>The instance, built (inactive) when missing; none when it cannot be built.</summary>
    public T? Get
    {
        get
        {
            if (Instance is { } live)
            {
                return live;
            }
            var built = (is3D ? UIBase.Load3DUI(name) : UIBase.LoadUI(name)) as T;
            var holder = holders.Value;
            holder.Value = built;
            built?.WhenDestroyed(() =>
            {
                if (ReferenceEquals(holder.Value, built))
                {
                    holder.Value = null;
                }
            });
            return built;
        }
    }

    /// <summary>Built and active in the hierarchy.</summary>
    public bool Visible => Instance is { } live && live.SceneObject.ActiveInHierarchy;

    /// <summary>The destroying setter: true builds when needed and shows; false destroys.</summary>
    public void SetVisible(bool value)
    {
        if (value)
        {
            Get?.Show(true);
        }
        else
        {
            Destroy();
        }
    }

    /// <summary>The hiding form: shows or hides the instance; builds it only to show it.</summary>
    public void UIShow(bool isShow)
    {
        if (Instance is { } live)
        {
            live.Show(isShow);
        }
        else if (isShow)
        {
            Get?.Show(true);
        }
    }

    public void Destroy()
    {
        if (Instance is { } live)
        {
            UIBase.RemoveUI(live.SceneObject);
        }
    }

    private sealed class Holder
    {
        public T? Value;
    }
}
