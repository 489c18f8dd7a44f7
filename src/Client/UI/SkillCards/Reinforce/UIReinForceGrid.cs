using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Layout;

namespace Courtside.Client.UI.SkillCards.Reinforce;

/// <summary>
/// Keeps only the material rows near the list's window active: a row is inside when it lies within one item size
/// beyond the window. While the list moves rows coming in are activated and none are hidden; after a move the rows
/// outside are hidden. An empty widget spanning every row keeps the scroll view's extent.
/// </summary>
public sealed class UIReinForceGrid : Component
{
    public int itemSize = UISkillReinforce.MaterialStep;
    public bool cullContent = true;
    public readonly List<SceneObject> mChildren = new();

    private UIPanel? mPanel;
    private UIScrollView? mScroll;
    private bool mHorizontal;
    private UIWidget? extent;

    /// <summary>Finds the list's panel and scroll view and culls whenever the list moves.</summary>
    public void init()
    {
        if (!CacheScrollView())
        {
            return;
        }
        mScroll!.OnMoved.Add(() => WrapContent(true));
    }

    /// <summary>Takes the rows (in display order) and spans them.</summary>
    public void SetChildren(IEnumerable<SceneObject> rows, float width)
    {
        mChildren.Clear();
        mChildren.AddRange(rows);
        extent ??= UIBuild.Widget<UIWidget>(Transform, "ListExtent", Vector2.Zero, 1, 1);
        var top = UISkillReinforce.MaterialTop + (itemSize / 2f);
        var bottom = UISkillReinforce.MaterialTop - (itemSize * Math.Max(0, mChildren.Count - 1)) - (itemSize / 2f);
        extent.SetSize(width, top - bottom);
        extent.Transform.LocalPosition = new Vector3(0, (top + bottom) / 2f, 0);
    }

    public void WrapContent(bool moving)
    {
        if (!cullContent || mHorizontal || mPanel is null)
        {
            return;
        }
        var window = mPanel.FinalClipRegion;
        var gridY = Transform.LocalPosition.Y;
        var low = window.Y - (window.W / 2f) - itemSize;
        var high = window.Y + (window.W / 2f) + itemSize;
        foreach (var child in mChildren)
        {
            if (child.IsDestroyed)
            {
                continue;
            }
            var y = child.Transform.LocalPosition.Y + gridY;
            var inside = y > low && y < high;
            if (inside || !moving)
            {
                child.SetActive(inside);
            }
        }
    }

    private bool CacheScrollView()
    {
        mPanel = GetComponentInParent<UIPanel>();
        mScroll = mPanel?.SceneObject.GetComponent<UIScrollView>();
        if (mScroll is null || mScroll.Movement is not (UIScrollMovement.Horizontal or UIScrollMovement.Vertical))
        {
            return false;
        }
        mHorizontal = mScroll.Movement == UIScrollMovement.Horizontal;
        return true;
    }
}
