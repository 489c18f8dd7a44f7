/*
 * Pools the flying icons of each currency so that repeated gains reuse them. Create picks the
 * subclass for a currency; Get then grows the pool through resize, which calls the subclass's
 * createObj for each missing icon, and switches icons on or off by their position in the list.
 */
using Courtside.Engine.Core;

namespace Courtside.Client.UI.Frame;

public sealed partial class UIResourceAnimation
{
    /// <summary>The icons of one currency, in creation order; it only grows.</summary>
    public abstract class ResourcePools
    {
        private readonly List<SceneObject> icons = new();
        private readonly Transform mUIParent;

        protected ResourcePools(Transform uiParent) => mUIParent = uiParent;

        public int Count => icons.Count;

        public IReadOnlyList<SceneObject> Icons => icons;

        /// <summary>
        /// A currency without a case here throws, so a new one needs its own arm and subclass.
        /// </summary>
        public static ResourcePools Create(ERes res, Transform parent) => res switch
        {
            ERes.Money => new Money(parent),
            ERes.Diamond => new Diamond(parent),
            ERes.PVP => new PVP(parent),
            ERes.Social => new Social(parent),
            _ => throw new NotImplementedException(res.ToString()),
        };

        /// <summary>Hands out the first <paramref name="count"/> icons, active and restarted; the rest go inactive.</summary>
        public void Get(int count, List<Transform> list)
        {
            // The caller's list is refilled from scratch and can end up shorter than count when
            // icons could not be created.
            list.Clear();
            resize(count);
            // With five icons and a count of 3, icons 0 to 2 are activated and restarted, even if
            // still in use from an earlier call, and 3 and 4 are hidden; a count of 0 hides them
            // all.
            for (var i = 0; i < icons.Count; i++)
            {
                var icon = icons[i];
                icon.SetActive(i < count);
                if (i < count)
                {
                    list.Add(icon.Transform);
                    icon.GetComponent<ResourceIconPop>()?.Restart();
                }
            }
        }

        public void resize(int count)
        {
            while (icons.Count < count)
            {
                if (createObj(mUIParent) is { } icon)
                {
                    icons.Add(icon);
                }
                else
                {
                    // Stopping at the first failed creation keeps the loop from running forever,
                    // since the list would not grow.
                    return;
                }
            }
        }

        protected abstract SceneObject? createObj(Transform uiParent);
    }

    /// <summary>
    /// The subclasses differ only in the prefab they load; the parent goes to the base, which hands
    /// it back to createObj.
    /// </summary>
    public sealed class Money(Transform parent) : ResourcePools(parent)
    {
        protected override SceneObject? createObj(Transform uiParent) => UIPrefabPath.LoadUI(UIPrefabPath.UIResourceMoney, uiParent);
    }

    public sealed class Diamond(Transform parent) : ResourcePools(parent)
    {
        protected override SceneObject? createObj(Transform uiParent) => UIPrefabPath.LoadUI(UIPrefabPath.UIResourceDiamond, uiParent);
    }

    public sealed class PVP(Transform parent) : ResourcePools(parent)
    {
        protected override SceneObject? createObj(Transform uiParent) => UIPrefabPath.LoadUI(UIPrefabPath.UIResourcePVP, uiParent);
    }

    public sealed class Social(Transform parent) : ResourcePools(parent)
    {
        protected override SceneObject? createObj(Transform uiParent) => UIPrefabPath.LoadUI(UIPrefabPath.UIResourceSocial, uiParent);
    }
}
