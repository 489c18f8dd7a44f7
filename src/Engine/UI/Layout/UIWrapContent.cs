using System.Numerics;
using Courtside.Engine.Core;

namespace Courtside.Engine.UI.Layout;

/// <summary>
/// Recycles a few rows for a long list inside a scroll view: rows that leave the window on one side move to the other
/// and are filled again through <see cref="OnInitializeItem"/>(row, wrap index, real index).
/// </summary>
public sealed class UIWrapContent : Component
{
    private readonly List<Transform> rows = new();
    private UIScrollView? scrollView;
    private bool horizontal;
    private Vector3 lastPanelPosition = new(float.NaN);

    /// <summary>The distance between rows along the scroll direction, in units.</summary>
    public float ItemSize { get; set; } = 100f;

    /// <summary>The smallest real index shown (inclusive); with <see cref="MinIndex"/> = <see cref="MaxIndex"/> the list has no end.</summary>
    public int MinIndex { get; set; }

    public int MaxIndex { get; set; }

    /// <summary>Hides rows outside the window.</summary>
    public bool CullContent { get; set; } = true;

    public Action<SceneObject, int, int>? OnInitializeItem { get; set; }

    /// <summary>Takes the current children as the recycled rows and places them from the first real index.</summary>
    public void SortBasedOnScrollMovement()
    {
        scrollView ??= GetComponentInParent<UIScrollView>();
        if (scrollView is null)
        {
            return;
        }
        horizontal = scrollView.Movement == UIScrollMovement.Horizontal;
        rows.Clear();
        rows.AddRange(Transform.Children);
        for (var i = 0; i < rows.Count; i++)
        {
            var real = MinIndex + i;
            rows[i].LocalPosition = horizontal ? new Vector3(real * ItemSize, 0f, 0f) : new Vector3(0f, -real * ItemSize, 0f);
            Initialise(rows[i], i, real);
        }
        WrapContent();
    }

    /// <summary>Moves rows that left the window to the other end and refills them.</summary>
    public void WrapContent()
    {
        if (scrollView is null || rows.Count == 0)
        {
            return;
        }
        var panel = scrollView.Panel;
        var clip = panel.ClipRect;
        var extents = ItemSize * rows.Count * 0.5f;
        var toPanel = UIMath.Relative(Transform, panel.Transform);
        var centre = clip.Center;
        var bounded = MinIndex != MaxIndex;
        for (var i = 0; i < rows.Count; i++)
        {
            var t = rows[i];
            var local = new Vector2(t.LocalPosition.X, t.LocalPosition.Y);
            var inPanel = Vector2.Transform(local, toPanel);
            var distance = horizontal ? inPanel.X - centre.X : inPanel.Y - centre.Y;
            var span = extents * 2f;
            var moved = false;
            if (distance < -extents)
            {
                local += horizontal ? new Vector2(span, 0f) : new Vector2(0f, span);
                moved = true;
            }
            else if (distance > extents)
            {
                local -= horizontal ? new Vector2(span, 0f) : new Vector2(0f, span);
                moved = true;
            }
            if (moved)
            {
                var real = RealIndex(local);
                if (!bounded || (real >= MinIndex && real <= MaxIndex))
                {
                    t.LocalPosition = new Vector3(local, t.LocalPosition.Z);
                    Initialise(t, i, real);
                }
            }
            if (CullContent)
            {
                var now = Vector2.Transform(new Vector2(t.LocalPosition.X, t.LocalPosition.Y), toPanel);
                var visible = horizontal
                    ? now.X + (ItemSize / 2f) > clip.Min.X && now.X - (ItemSize / 2f) < clip.Max.X
                    : now.Y + (ItemSize / 2f) > clip.Min.Y && now.Y - (ItemSize / 2f) < clip.Max.Y;
                var real = RealIndex(new Vector2(t.LocalPosition.X, t.LocalPosition.Y));
                var inRange = !bounded || (real >= MinIndex && real <= MaxIndex);
                if (t.SceneObject.ActiveSelf != (visible && inRange))
                {
                    t.SceneObject.SetActive(visible && inRange);
                }
            }
        }
    }

    protected internal override void Start() => SortBasedOnScrollMovement();

    protected internal override void LateUpdate()
    {
        if (scrollView is null)
        {
            return;
        }
        var p = scrollView.Transform.LocalPosition;
        if (p != lastPanelPosition)
        {
            lastPanelPosition = p;
            WrapContent();
        }
    }

    private int RealIndex(Vector2 local) => (int)MathF.Round(horizontal ? local.X / ItemSize : -local.Y / ItemSize);

    private void Initialise(Transform row, int wrapIndex, int realIndex) => OnInitializeItem?.Invoke(row.SceneObject, wrapIndex, realIndex);

    protected internal override void OnCloned(CloneMap map)
    {
        scrollView = null;
        lastPanelPosition = new Vector3(float.NaN);
    }
}
