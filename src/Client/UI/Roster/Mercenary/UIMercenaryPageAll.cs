/*
 * Gathers the view's four mercenary lists into one filtered list and shows it in a pool of recruit
 * cells. Show wires the filter buttons and refreshes; each accepted filter tap flips a flag and
 * refreshes again. Refresh rebuilds the filtered list, adds cells if there are too few, then fills
 * as many as needed and leaves the others hidden. Cells are kept and reused, so a cell's place in
 * the grid is fixed when it is created.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Layout;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Roster.Mercenary;

/// <summary>
/// The All page: the recruit cells of the offer and of the account in two columns, filtered by court position
/// (centre, forward, guard); the last filter left on cannot be turned off.
/// </summary>
public sealed class UIMercenaryPageAll : Component, IMercenaryPage
{
    public const float ColumnStep = 360f;
    public const float RowStep = 180f;

    public SceneObject? PageObj;
    public UIScrollView? ScrollView;

    /// <summary>The object in the scroll view the cells stand under, at the first cell's place.</summary>
    public SceneObject? GridParent;
    public UIButton? FilterC;
    public SceneObject? FilterCObj;
    public UIButton? FilterF;
    public SceneObject? FilterFObj;
    public UIButton? FilterG;
    public SceneObject? FilterGObj;
    public UIMercenaryView? mView;
    private readonly List<UIMercenaryBuy> mBuyMercenaries = new();
    private readonly List<UIMercenaryView.Mercenary> mFilterMercenaries = new();
    /// <summary>
    /// Indexed by court position, 0 to 2, in the same order as the markers in OnFilter.
    /// </summary>
    private readonly bool[] mFilters = { true, true, true };
    /// <summary>
    /// The place for the next new cell; it lives across refreshes so that later cells continue the
    /// grid.
    /// </summary>
    private Vector3 mUIPos;
    private bool wired;

    public IReadOnlyList<UIMercenaryView.Mercenary> Shown => mFilterMercenaries;

    public IReadOnlyList<UIMercenaryBuy> Cells => mBuyMercenaries;

    public void Show()
    {
        Wire();
        PageObj?.SetActive(true);
        Refresh();
    }

    public void Hide() => PageObj?.SetActive(false);

    /// <summary>
    /// Choosing a head leaves this page: the model is shown first, then the view switches to the
    /// Info tab.
    /// </summary>
    public void OnSelectChange()
    {
        if (mView is null)
        {
            return;
        }
        mView.ShowModel(mView.SelectIndex);
        mView.SelectTabInfo();
    }

    /// <summary>A tap on the filter of position 0 (C), 1 (F) or 2 (G).</summary>
    public void OnFilter(int position)
    {
        var markers = new[] { FilterCObj, FilterFObj, FilterGObj };
        // The lit markers are counted, not the flags, so markers and mFilters have to agree. With
        // only F lit, a tap on F is dropped, while a tap on C still turns C on.
        if (markers.Count(m => m is { ActiveSelf: true }) == 1 && mFilters[position])
        {
            return;
        }
        mFilters[position] = !mFilters[position];
        markers[position]?.SetActive(mFilters[position]);
        Refresh();
    }

    public void Refresh()
    {
        if (mView is null)
        {
            return;
        }
        mFilterMercenaries.Clear();
        // This order is the order on the page: recruitable now, in use, in storage, and last those
        // lacking fragments.
        foreach (var list in new[] { mView.BuyableMercenaries, mView.UsingMercenaries, mView.StorageMercenaries, mView.CandidateMercenaries })
        {
            // The range check comes before the array lookup, so a mercenary with a position
            // outside 0 to 2 is left out instead of failing.
            mFilterMercenaries.AddRange(list.Where(m => m.Postion is >= 0 and <= 2 && mFilters[m.Postion]));
        }
        while (mBuyMercenaries.Count < mFilterMercenaries.Count && GridParent is not null)
        {
            var obj = UIPrefabPath.LoadUI(UIPrefabPath.UIMercenaryBuy, GridParent.Transform, mUIPos);
            // A failed load ends the loop, which could not finish otherwise; the place has not
            // moved, so the next refresh tries the same spot.
            if (obj?.GetComponent<UIMercenaryBuy>() is not { } cell)
            {
                break;
            }
            obj.Name = "UIMercenaryBuy" + mBuyMercenaries.Count.ToString(CultureInfo.InvariantCulture);
            mBuyMercenaries.Add(cell);
            // The count already includes the new cell, so odd means the left column was just
            // filled. The places run (0, 0), (360, 0), (0, -180), (360, -180).
            if (mBuyMercenaries.Count % 2 == 1)
            {
                mUIPos.X += ColumnStep;
            }
            else
            {
                mUIPos.X = 0f;
                mUIPos.Y -= RowStep;
            }
        }
        // All cells are hidden first, so those beyond the new list's end do not keep showing old
        // mercenaries.
        foreach (var cell in mBuyMercenaries)
        {
            cell.Visible = false;
        }
        for (var i = 0; i < mFilterMercenaries.Count && i < mBuyMercenaries.Count; i++)
        {
            mBuyMercenaries[i].Visible = true;
            mBuyMercenaries[i].Set(mFilterMercenaries[i]);
        }
        ScrollView?.ResetPosition();
    }

    private void Wire()
    {
        if (wired)
        {
            return;
        }
        wired = true;
        FilterC?.OnClick.Add(() => OnFilter(0));
        FilterF?.OnClick.Add(() => OnFilter(1));
        FilterG?.OnClick.Add(() => OnFilter(2));
    }
}
