/*
 * Switches between three pages and keeps the head list, the tab marks and the selected mercenary
 * in step. Initialize supplies the lists, and until it has run Select and head clicks do nothing.
 * A selection stores SelectIndex, marks the head and tells the current page through
 * OnSelectChange. A tab click hides the old page, shows the new one and then refills the head
 * list. The view destroys the models of its lists and its model stage when it is destroyed itself.
 */
using System.Collections;
using System.Numerics;
using Courtside.Client.Foundation.Effects;
using Courtside.Client.Foundation.Layers;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Routines;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Roster.Mercenary;

/// <summary>
/// The mercenary screen's view: the head list, the model area and the three tab pages over the four lists of
/// mercenaries (in use, stored, recruitable, short of fragments); Own is the two in use followed by the stored ones.
/// </summary>
public sealed partial class UIMercenaryView : Component
{
    public const string LevelUpEffect = "MercenaryLvUpFX";
    public const float LevelUpSeconds = 1.3f;

    public UIButton? BackButton;
    public UIButton? TabInfo;
    public UIButton? TabChange;
    public UIButton? TabAll;
    public SceneObject? TablAllRedPointObj;
    public UITexture? ModelPicture;
    public UIMercenaryPageInfo? mPageInfo;
    public UIMercenaryPageChange? mPageChange;
    public UIMercenaryPageAll? mPageAll;
    public UIMercenaryHeadList? mHeadList;
    /// <summary>
    /// Position in mOwnMercenaries, not in the stored list or an identifier. SelectMercenary checks
    /// its range and gives null when the position does not exist.
    /// </summary>
    public int SelectIndex;
    public Action? OnPageChangeHide;
    private IMercenaryPage? mCurrentPage;
    private List<Mercenary> mCandidateMercenaries = new();
    private List<Mercenary> mBuyableMercenaries = new();
    private List<Mercenary> mStorageMercenaries = new();
    private List<Mercenary> mUsingMercenaries = new();
    /// <summary>
    /// Derived from the lists in use and in storage, so RebuildOwn must follow any change to
    /// either. The same list object is refilled each time, and a holder of OwnMercenaries sees the
    /// new content.
    /// </summary>
    private readonly List<Mercenary> mOwnMercenaries = new();
    private bool isInitialize;
    private SceneObject? mLevelUpObj;
    private MercenaryModelStage? stage;

    public IReadOnlyList<Mercenary> CandidateMercenaries => mCandidateMercenaries;

    public IReadOnlyList<Mercenary> BuyableMercenaries => mBuyableMercenaries;

    public IReadOnlyList<Mercenary> StorageMercenaries => mStorageMercenaries;

    public IReadOnlyList<Mercenary> UsingMercenaries => mUsingMercenaries;

    public IReadOnlyList<Mercenary> OwnMercenaries => mOwnMercenaries;

    public SceneObject? ModelParent => Stage.ModelParent;

    public IMercenaryPage? CurrentPage => mCurrentPage;

    public Mercenary? SelectMercenary => SelectIndex >= 0 && SelectIndex < mOwnMercenaries.Count ? mOwnMercenaries[SelectIndex] : null;

    /// <summary>
    /// The field can still refer to an effect that has been destroyed, so only a live one is handed
    /// out.
    /// </summary>
    public SceneObject? LevelUpObject => mLevelUpObj is { IsDestroyed: false } live ? live : null;

    public bool TabAllRedPointVisible
    {
        set => TablAllRedPointObj?.SetActive(value);
    }

    /// <summary>
    /// Made on first use, so merely reading ModelParent creates the stage.
    /// </summary>
    private MercenaryModelStage Stage => stage ??= MercenaryModelStage.Create(MercenaryModelStage.Place);

    public void Initialize(List<Mercenary> usingList, List<Mercenary> storage, List<Mercenary> buyable, List<Mercenary> candidate)
    {
        // The old models go before the fields are overwritten, while they can still be reached.
        // The owned list is left out because it repeats the first two lists and would destroy
        // their models twice. The lists passed in must not reuse the old records.
        foreach (var old in mUsingMercenaries.Concat(mStorageMercenaries).Concat(mCandidateMercenaries).Concat(mBuyableMercenaries))
        {
            old.Destroy();
        }
        mUsingMercenaries = usingList;
        mStorageMercenaries = storage;
        mBuyableMercenaries = buyable;
        mCandidateMercenaries = candidate;
        RebuildOwn();
        mHeadList?.Set(mOwnMercenaries);
        isInitialize = true;
    }

    public void Select(int index)
    {
        if (!isInitialize || index < 0 || index >= mOwnMercenaries.Count)
        {
            return;
        }
        SelectIndex = index;
        mHeadList?.SelectHead(index);
        mCurrentPage?.OnSelectChange();
    }

    public void SelectTabInfo() => OnTab(mPageInfo);

    /// <summary>The Info tab at the owned mercenary of that identifier, or at the first one.</summary>
    public void GoToInfo(int greatPlayerID)
    {
        SelectTabInfo();
        // The tab is opened first so that the selection reaches the Info page. An unknown
        // identifier gives -1, which becomes 0; with no owned mercenaries Select then ignores the
        // 0.
        var index = mOwnMercenaries.FindIndex(m => m.GreatPlayerID == greatPlayerID);
        Select(Math.Max(0, index));
    }

    /// <summary>
    /// Exactly the model at the index becomes visible, if it has one; an index outside the list,
    /// such as -1, hides them all.
    /// </summary>
    public void ShowModel(int index)
    {
        for (var i = 0; i < mOwnMercenaries.Count; i++)
        {
            if (mOwnMercenaries[i].Model is { } model)
            {
                model.Visible = i == index;
            }
        }
    }

    public void HideAllModel()
    {
        foreach (var m in mOwnMercenaries)
        {
            if (m.Model is { } model)
            {
                model.Visible = false;
            }
        }
    }

    /// <summary>The head list shows the given entries (the Change page's pair) with the first marked.</summary>
    public void ShowHeads(IReadOnlyList<Mercenary> mercenaries)
    {
        mHeadList?.Set(mercenaries);
        // With SelectIndex 1 the second head is marked, while 4 lies outside the pair and marks
        // the first. Only the mark falls back; SelectIndex keeps its value.
        mHeadList?.SelectHead(SelectIndex is 0 or 1 ? SelectIndex : 0);
    }

    public void PlayLevelUpAnimation(Action onPlayDone) => StartCoroutine(LevelUp(onPlayDone));

    /// <summary>
    /// Nothing is raised before Initialize, when there are no lists to act on.
    /// </summary>
    public void FirePageChangeHide()
    {
        if (isInitialize)
        {
            OnPageChangeHide?.Invoke();
        }
    }

    /// <summary>The view's own part of Back: the current page hides (the Change page hands over its pair).</summary>
    public void HideCurrentPage() => mCurrentPage?.Hide();

    protected override void Awake()
    {
        // The Info page is not hidden because it is the starting page. It becomes current below
        // without a call to Show.
        foreach (var page in new IMercenaryPage?[] { mPageChange, mPageAll })
        {
            page?.Hide();
        }
        if (mPageChange is not null)
        {
            mPageChange.OnChange = OnChange;
        }
        mCurrentPage = mPageInfo;
        TabInfo?.OnClick.Add(() => OnTab(mPageInfo));
        TabChange?.OnClick.Add(() => OnTab(mPageChange));
        TabAll?.OnClick.Add(() => OnTab(mPageAll));
        if (mHeadList is not null)
        {
            mHeadList.OnClick = OnHeadClick;
        }
        MarkTab();
        if (ModelPicture is not null)
        {
            ModelPicture.Source = Stage.Picture;
        }
    }

    protected override void OnDestroy()
    {
        foreach (var m in mUsingMercenaries.Concat(mStorageMercenaries).Concat(mCandidateMercenaries).Concat(mBuyableMercenaries))
        {
            m.Destroy();
        }
        // The field is tested instead of the Stage property, which would create a stage just to
        // destroy it.
        if (stage is { IsDestroyed: false })
        {
            SceneObject.Destroy(stage.SceneObject);
        }
    }

    /// <summary>
    /// The Change page lists only the pair, yet its index fits the owned list as well, because the
    /// pair comes first there: head 1 is owned mercenary 1.
    /// </summary>
    private void OnHeadClick(int index)
    {
        if (!isInitialize || index < 0 || index >= mOwnMercenaries.Count)
        {
            return;
        }
        SelectIndex = index;
        mHeadList?.SelectHead(index);
        mCurrentPage?.OnSelectChange();
    }

    private void OnTab(IMercenaryPage? page)
    {
        if (page is null)
        {
            return;
        }
        // Hiding comes first because the Change page can hand its new pair to OnChange as it
        // closes; the heads filled below then show the new order. Clicking the current tab hides
        // and shows its page again.
        mCurrentPage?.Hide();
        mCurrentPage = page;
        page.Show();
        if (ReferenceEquals(page, mPageChange))
        {
            ShowHeads(mUsingMercenaries);
        }
        else
        {
            mHeadList?.Set(mOwnMercenaries);
            // Only the Info page marks the selection; the All page passes -1, which matches no
            // head.
            mHeadList?.SelectHead(ReferenceEquals(page, mPageInfo) ? SelectIndex : -1);
        }
        MarkTab();
    }

    private void MarkTab()
    {
        Mark(TabInfo, ReferenceEquals(mCurrentPage, mPageInfo));
        Mark(TabChange, ReferenceEquals(mCurrentPage, mPageChange));
        Mark(TabAll, ReferenceEquals(mCurrentPage, mPageAll));
    }

    private static void Mark(UIButton? tab, bool on)
    {
        tab?.SetSprites(on ? MercenaryTemplate.TabOnSprite : MercenaryTemplate.TabOffSprite);
        tab?.Transform.Find(MercenaryTemplate.TabMarkName)?.SceneObject.SetActive(on);
    }

    /// <summary>
    /// Records only move between the two lists, so no model is destroyed here. The head list is not
    /// refilled either.
    /// </summary>
    private void OnChange(List<Mercenary> pair, List<Mercenary> rest)
    {
        mUsingMercenaries = pair;
        mStorageMercenaries = rest;
        RebuildOwn();
    }

    /// <summary>
    /// The order matters to index users: two in use and three stored give positions 0 and 1 to the
    /// pair and 2 to 4 to the rest.
    /// </summary>
    private void RebuildOwn()
    {
        mOwnMercenaries.Clear();
        mOwnMercenaries.AddRange(mUsingMercenaries);
        mOwnMercenaries.AddRange(mStorageMercenaries);
    }

    /// <summary>
    /// A new run removes the effect of the last one, but each run still waits its own 1.3 seconds
    /// and calls its own callback, even if no effect object was made. The effect is requested
    /// without pooling since it is destroyed directly.
    /// </summary>
    private IEnumerator LevelUp(Action onPlayDone)
    {
        if (LevelUpObject is { } old)
        {
            SceneObject.Destroy(old);
        }
        mLevelUpObj = EffectManager.Get.PlayEffect(LevelUpEffect, Vector3.Zero, ModelParent, isNeedPool: false);
        if (mLevelUpObj is not null)
        {
            LayerMgr.Get.SetLayerAllChildren(mLevelUpObj, ELayer.UIPlayerInfo);
        }
        SelectMercenary?.Model?.PlayRandomAnimation();
        yield return new WaitForSeconds(LevelUpSeconds);
        onPlayDone();
    }
}
