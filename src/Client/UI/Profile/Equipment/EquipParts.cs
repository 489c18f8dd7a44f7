using Courtside.Engine.Core;

namespace Courtside.Client.UI.Profile.Equipment;

/// <summary>A piece of the equipment screens that finds its parts under its object once: as it wakes, or at its first use.</summary>
public abstract class EquipParts : Component
{
    private bool bound;

    protected override void Awake() => Bind();

    /// <summary>Finds the parts under the object; safe to call again.</summary>
    public void Bind()
    {
        if (bound)
        {
            return;
        }
        bound = true;
        FindParts();
    }

    protected abstract void FindParts();

    protected T? Child<T>(string path) where T : Component => Transform.Find(path)?.SceneObject.GetComponent<T>();
}
