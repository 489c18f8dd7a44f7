/*
 * Lets the player swap the two mercenaries in use by working on a local copy of the owned list.
 * Show puts the pair at indexes 0 and 1 with storage after them, so the two current indexes alone
 * describe the choice. A click on a partner moves the index of the slot selected in the view, and
 * Select updates marks, skills and models. Nothing is handed over until Hide, which reports the
 * new pair and the rest through OnChange if an index has moved.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Roster.Mercenary;

/// <summary>
/// The Change page: the owned mercenaries with the two in use marked A and B. Selecting head A or B and then another
/// mercenary puts that one into the slot; hiding the page hands a changed pair to the view.
/// </summary>
public sealed class UIMercenaryPageChange : Component, IMercenaryPage
{
    public const float PartnerStep = 145f;
    public const float SkillStep = 70f;

    public SceneObject? PageObj;
    public SceneObject? MercenaryScrollView;
    public SceneObject? SkillScrollView;
    public UILabel? SelectedNameLabel;
    public UIMercenaryView? mView;
    private readonly List<UIMercenaryPartner> mPartners = new();
    private readonly List<UIMercenarySkill> mSkills = new();
    private readonly List<UIMercenaryView.Mercenary> mMercenaries = new();
    /// <summary>
    /// Index into mMercenaries of slot A's mercenary; 0 means unchanged, as 1 does for slot B.
    /// </summary>
    private int mCurrentAIndex;
    private int mCurrentBIndex = 1;

    /// <summary>Given the new pair and the rest, when the page hides with a changed pair.</summary>
    public Action<List<UIMercenaryView.Mercenary>, List<UIMercenaryView.Mercenary>>? OnChange;

    public int CurrentA => mCurrentAIndex;

    public int CurrentB => mCurrentBIndex;

    public IReadOnlyList<UIMercenaryPartner> Partners => mPartners;

    public void Show()
    {
        if (mView is null)
        {
            return;
        }
        // Starts from no visible model; Select later shows only that of the chosen mercenary.
        mView.HideAllModel();
        PageObj?.SetActive(true);
        mCurrentAIndex = 0;
        mCurrentBIndex = 1;
        // The pair must come first, because indexes 0 and 1 are taken as slots A and B.
        mMercenaries.Clear();
        mMercenaries.AddRange(mView.UsingMercenaries);
        mMercenaries.AddRange(mView.StorageMercenaries);
        while (mPartners.Count < mMercenaries.Count && MercenaryScrollView is not null)
        {
            var obj = UIPrefabPath.LoadUI(UIPrefabPath.UIMercenaryPartner, MercenaryScrollView.Transform);
            // Leaves the loop on a failed load, since the partner count would stay the same for
            // ever.
            if (obj?.GetComponent<UIMercenaryPartner>() is not { } cell)
            {
                break;
            }
            obj.Name = "UIMercenaryPartner" + mPartners.Count.ToString(CultureInfo.InvariantCulture);
            cell.OnClick = OnPartnerClick;
            mPartners.Add(cell);
        }
        for (var k = 0; k < mPartners.Count; k++)
        {
            mPartners[k].Transform.LocalPosition = new Vector3(0f, -PartnerStep * k, 0f);
        }
        for (var k = 0; k < mMercenaries.Count && k < mPartners.Count; k++)
        {
            mPartners[k].Set(k, mMercenaries[k]);
        }
        Mark(mCurrentAIndex, MercenaryTexts.SlotA);
        Mark(mCurrentBIndex, MercenaryTexts.SlotB);
    }

    public void Hide()
    {
        PageObj?.SetActive(false);
        // Needs a moved index, a listener and at least two mercenaries, so both lookups below stay
        // in range.
        if ((mCurrentAIndex != 0 || mCurrentBIndex != 1) && OnChange is not null && mMercenaries.Count > 1)
        {
            var pair = new List<UIMercenaryView.Mercenary> { mMercenaries[mCurrentAIndex], mMercenaries[mCurrentBIndex] };
            // With W and X in use, Y and Z stored, and Y put into slot B, the pair is W and Y and
            // the rest is X and Z, the stronger first.
            var rest = mMercenaries.Where((_, i) => i != mCurrentAIndex && i != mCurrentBIndex).OrderByDescending(m => m.CombatPower).ToList();
            OnChange(pair, rest);
            // Back to the unchanged state, so a second Hide does not report the same pair again.
            mCurrentAIndex = 0;
            mCurrentBIndex = 1;
        }
        // Comes after OnChange, and also runs when nothing has changed.
        mView?.FirePageChangeHide();
    }

    /// <summary>
    /// Selecting the slot's current index again changes no slot, but brings up that mercenary's
    /// model, name and skills.
    /// </summary>
    public void OnSelectChange()
    {
        switch (mView?.SelectIndex)
        {
            case 0:
                SelectA(mCurrentAIndex);
                break;
            case 1:
                SelectB(mCurrentBIndex);
                break;
        }
    }

    public void OnPartnerClick(int index, UIMercenaryView.Mercenary mercenary)
    {
        // Partners already in either slot are ignored, so one mercenary cannot fill both.
        if (index == mCurrentAIndex || index == mCurrentBIndex || mView is null)
        {
            return;
        }
        switch (mView.SelectIndex)
        {
            case 0:
                SelectA(index);
                break;
            case 1:
                SelectB(index);
                break;
            default:
                return;
        }
        // The heads follow the choice at once, though the pair is only handed over on Hide.
        mView.ShowHeads(new[] { mMercenaries[mCurrentAIndex], mMercenaries[mCurrentBIndex] });
    }

    private void SelectA(int index) => mCurrentAIndex = Select(index, mCurrentAIndex, mCurrentBIndex, MercenaryTexts.SlotA);

    private void SelectB(int index) => mCurrentBIndex = Select(index, mCurrentBIndex, mCurrentAIndex, MercenaryTexts.SlotB);

    /// <summary>
    /// Returns the index the slot should now hold: the given one, or the old one when the given one
    /// is outside the list, in which case nothing on screen changes.
    /// </summary>
    private int Select(int index, int current, int other, int markText)
    {
        if (index < 0 || index >= mMercenaries.Count)
        {
            return current;
        }
        var m = mMercenaries[index];
        MercenarySkills.Fill(mSkills, SkillScrollView, m.GreatPlayerID, SkillStep);
        if (SelectedNameLabel is not null)
        {
            SelectedNameLabel.Text = m.Name;
        }
        if (current < mPartners.Count)
        {
            // Clearing comes before marking, because index equals current when a slot is merely
            // selected again; the other order would wipe the fresh mark.
            mPartners[current].UnSelect();
        }
        if (current < mMercenaries.Count)
        {
            // Both slots' models are hidden before the chosen one is shown, for the same reason.
            ShowModel(mMercenaries[current], false);
        }
        if (other < mMercenaries.Count)
        {
            ShowModel(mMercenaries[other], false);
        }
        Mark(index, markText);
        ShowModel(m, true);
        return index;
    }

    private static void ShowModel(UIMercenaryView.Mercenary m, bool visible)
    {
        if (m.Model is { } model)
        {
            model.Visible = visible;
        }
    }

    private void Mark(int index, int text)
    {
        // With a single mercenary, index 1 for slot B can lie past the end and is skipped.
        if (index < mPartners.Count)
        {
            mPartners[index].Select(TextConst.S(text));
        }
    }
}
