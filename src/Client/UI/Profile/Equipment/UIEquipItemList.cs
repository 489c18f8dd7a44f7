/*
 * Lists the storage items that can go into a slot and reports the position of the row clicked.
 * Show rebuilds the rows from scratch, hides the material panel beneath and puts the red dot on
 * the best row; Hide closes the window and brings the material panel back. Each row gets its index
 * from Show and hands it back through NotifyClick.
 */
using System.Numerics;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Layout;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Profile.Equipment;

/// <summary>The storage list of a slot: one row per storage item, the best one marked when it beats the slot's item.</summary>
public sealed class UIEquipItemList : EquipParts
{
    public const string WindowPath = "Window/ItemList";

    /// <summary>The material panel, which the list covers while it is open.</summary>
    public const string CoveredPath = "Window/Materials";
    public static readonly Vector3 mStartPos = new(0, 110, 0);

    public event Action<int>? OnClickListener;

    public SceneObject? Window;
    public UIScrollView? ScrollView;
    public SceneObject? EmptyLabel;
    public UILabel? Title;
    private SceneObject? Covered;
    private readonly List<UIEquipListButton> mButtons = new();

    public IReadOnlyList<UIEquipListButton> Buttons => mButtons;

    public bool Visible => Window is { ActiveSelf: true };

    protected override void FindParts()
    {
        Window = Transform.Find(WindowPath)?.SceneObject;
        ScrollView = Child<UIScrollView>(WindowPath + "/ScrollView");
        EmptyLabel = Transform.Find(WindowPath + "/EmptyLabel")?.SceneObject;
        Title = Child<UILabel>(WindowPath + "/Title");
        Covered = Transform.Find(CoveredPath)?.SceneObject;
    }

    /// <summary>The storage rows of one value-item kind, under the kind's name.</summary>
    public void Show(int kind, UIValueItemData current, IReadOnlyList<UIValueItemData> rows, bool reset, bool showAmount)
    {
        Bind();
        Window?.SetActive(true);
        if (Title is not null)
        {
            Title.Text = TextConst.S(ItemAwardGroup.KindTextBase + kind);
        }
        Covered?.SetActive(false);
        // The rows of the previous Show go before new ones are loaded, as both sets start at the
        // same position and would overlap.
        foreach (var button in mButtons)
        {
            button.SceneObject.World.DestroyImmediate(button.SceneObject);
        }
        mButtons.Clear();
        // A copy of the start position that moves down by each row's frame height: with rows 100
        // high, Y runs 110, 10, -90.
        var at = mStartPos;
        for (var i = 0; i < rows.Count; i++)
        {
            if (ScrollView is null || UIPrefabPath.LoadUI(UIPrefabPath.UIEquipListButton, ScrollView.Transform, at)?.GetComponent<UIEquipListButton>() is not { } row)
            {
                continue;
            }
            // The index is the position in rows, so a click leads back to the right record. Init
            // also turns the red dot off, which leaves the choice to the comparison below.
            row.Init(this, i);
            row.Set(rows[i], showAmount);
            mButtons.Add(row);
            at.Y -= row.Frame?.Height ?? 0f;
        }
        if (rows.Count > 0)
        {
            var best = 0;
            for (var i = 1; i < rows.Count; i++)
            {
                // The strict comparison keeps the first of equal rows: points of 5, 9 and 9 pick
                // index 1. The dot then needs more points than the current item, so it shows
                // against 8 but not against 9.
                if (rows[i].GetTotalPoints() > rows[best].GetTotalPoints())
                {
                    best = i;
                }
            }
            // Without a scroll view no row is built, and this check keeps the index within the
            // list.
            if (best < mButtons.Count)
            {
                mButtons[best].RedPointVisible = rows[best].GetTotalPoints() > current.GetTotalPoints();
            }
        }
        EmptyLabel?.SetActive(rows.Count == 0);
        // Comes after the rows are placed; with reset false the scroll position is not touched
        // here.
        if (reset)
        {
            ScrollView?.ResetPosition();
        }
    }

    public void Hide()
    {
        Bind();
        Window?.SetActive(false);
        Covered?.SetActive(true);
    }

    public void NotifyClick(int position) => OnClickListener?.Invoke(position);
}
