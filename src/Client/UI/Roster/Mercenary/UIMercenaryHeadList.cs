/*
 * Keeps a growing pool of head objects and fills them from a list of mercenary records. Set
 * creates only the heads that are lacking, hides the surplus, and gives each shown head its list
 * index, which comes back through OnClick. Selection is separate: SelectHead has to be called by
 * the owner, as Set does not change it.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Layout;

namespace Courtside.Client.UI.Roster.Mercenary;

/// <summary>The vertical list of mercenary heads; the first two heads carry the slot marks of the pair in use.</summary>
public sealed class UIMercenaryHeadList : Component
{
    public const float HeadStep = 110f;
    public const float TopY = 220f;

    public SceneObject? HeadParent;
    public UIScrollView? ScrollView;
    private readonly List<UIMercenaryHead> mHeads = new();

    /// <summary>Raised with the index of the clicked head.</summary>
    public Action<int>? OnClick;

    public IReadOnlyList<UIMercenaryHead> Heads => mHeads;

    public void Set(IReadOnlyList<UIMercenaryView.Mercenary> mercenaries)
    {
        while (mHeads.Count < mercenaries.Count && HeadParent is not null)
        {
            // Stops when a head cannot be loaded, because the count would not grow and the loop
            // would never end.
            var obj = UIPrefabPath.LoadUI(UIPrefabPath.UIMercenaryHead, HeadParent.Transform);
            if (obj?.GetComponent<UIMercenaryHead>() is not { } head)
            {
                break;
            }
            obj.Name = "UIMercenaryHead" + mHeads.Count.ToString(CultureInfo.InvariantCulture);
            // Subscribed once, at creation; the list's OnClick is read at the click, so its owner
            // may replace it later.
            head.OnClick += index => OnClick?.Invoke(index);
            mHeads.Add(head);
        }
        for (var k = 0; k < mHeads.Count; k++)
        {
            // Heads run downwards from 0, so the third stands at -220.
            mHeads[k].Transform.LocalPosition = new Vector3(0f, -HeadStep * k, 0f);
            mHeads[k].SceneObject.SetActive(k < mercenaries.Count);
        }
        for (var i = 0; i < mercenaries.Count && i < mHeads.Count; i++)
        {
            mHeads[i].Set(mercenaries[i].HeadData, i);
            // Clears both slot marks, so it has to come before the first two heads get theirs.
            mHeads[i].TeamAVisible = false;
        }
        if (mHeads.Count > 0)
        {
            mHeads[0].TeamAVisible = true;
        }
        if (mHeads.Count > 1)
        {
            mHeads[1].TeamBVisible = true;
        }
        if (HeadParent is not null)
        {
            // Puts the content back to its starting height before the scroll view resets.
            HeadParent.Transform.LocalPosition = new Vector3(0f, TopY, 0f);
            ScrollView?.ResetPosition();
        }
    }

    /// <summary>
    /// An index outside the list, such as -1, leaves no head selected.
    /// </summary>
    public void SelectHead(int index)
    {
        foreach (var head in mHeads)
        {
            head.UnSelectToggle();
        }
        if (index >= 0 && index < mHeads.Count)
        {
            mHeads[index].SelectToggle();
        }
    }
}
