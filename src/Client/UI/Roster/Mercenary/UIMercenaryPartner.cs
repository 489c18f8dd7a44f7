/*
 * Shows one mercenary in a list cell and reports a click together with the index and record last
 * given to Set. Set can be called again to reuse the cell and ends by clearing the mark, so Select
 * has to come after it.
 */
using System.Globalization;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Roster.Mercenary;

/// <summary>The Change page's cell of one owned mercenary, with its combat power and the mark of the slot it fills.</summary>
public sealed class UIMercenaryPartner : Component
{
    public UIMercenaryHead? mHead;
    public UIButton? mButton;
    public SceneObject? SelectedObj;
    public UILabel? SelectedLabel;
    public UILabel? CombatPowerLabel;
    private int mIndex;
    private UIMercenaryView.Mercenary? mMercenary;
    private bool wired;

    /// <summary>Raised with the cell's index and its mercenary when it is clicked.</summary>
    public Action<int, UIMercenaryView.Mercenary>? OnClick;

    public bool Marked => SelectedObj is { ActiveSelf: true };

    /// <summary>
    /// UnSelect hides the label without clearing it, so the last text is still returned after the
    /// mark is gone; Marked tells whether it shows.
    /// </summary>
    public string MarkText => SelectedLabel?.Text ?? string.Empty;

    public void Set(int index, UIMercenaryView.Mercenary m)
    {
        // The handler is added once however often Set runs, as a second one would raise OnClick
        // twice per click. It reads the fields at click time, so a reused cell reports its latest
        // mercenary.
        if (!wired && mButton is not null)
        {
            wired = true;
            mButton.OnClick.Add(() =>
            {
                if (mMercenary is { } mercenary)
                {
                    OnClick?.Invoke(mIndex, mercenary);
                }
            });
        }
        mIndex = index;
        mMercenary = m;
        mHead?.Set(m.HeadData, 0);
        if (CombatPowerLabel is not null)
        {
            CombatPowerLabel.Text = Profile.CombatPowerText.Of(m.CombatPower);
        }
        UnSelect();
    }

    public void Select(string text)
    {
        if (SelectedLabel is not null)
        {
            SelectedLabel.Text = text;
        }
        SelectedLabel?.SceneObject.SetActive(true);
        SelectedObj?.SetActive(true);
    }

    public void UnSelect()
    {
        SelectedLabel?.SceneObject.SetActive(false);
        SelectedObj?.SetActive(false);
    }
}
