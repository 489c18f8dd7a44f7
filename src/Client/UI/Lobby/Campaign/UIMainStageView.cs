/*
 * Keeps the campaign map's chapter pages in a row and moves the scroll view between them.
 * GetOrCreate loads a page and places it by its chapter number, and the stage calls then look that
 * page up, so AddChapter or AddLockChapter must come before stages are added. The current chapter
 * isn't stored: CurrentChapter works it out from the scroll position, and the arrows and
 * FixedUpdate rely on it. Target gives the scroll position for a chapter, for both the jump and
 * the slide.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;
using Courtside.Engine.UI.Layout;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Lobby.Campaign;

/// <summary>The campaign map's widgets: the title, the arrows, the scrolling row of chapter pages.</summary>
public sealed class UIMainStageView : Component
{
    public UILabel? Title;
    public UIButton? BackButton;
    public UIButton? PreviousChapterButton;
    public UIButton? NextChapterButton;
    public Transform? ChapterParent;
    public UIScrollView? ScrollView;
    public SceneObject? FullScreenBlock;
    public UIMoveScrollView? Mover;

    private SortedDictionary<int, UIMainStageChapter>? chapters;
    private float mChapterWidth;
    private bool mIsTutorial;

    public event Action? BackListener;

    public int ChapterCount => Pages.Count;

    /// <summary>Made on first use, so each copy of the screen template has its own.</summary>
    private SortedDictionary<int, UIMainStageChapter> Pages => chapters ??= new SortedDictionary<int, UIMainStageChapter>();

    public float ChapterWidth => mChapterWidth;

    public IReadOnlyDictionary<int, UIMainStageChapter> Chapters => Pages;

    /// <summary>The page the scroll view stands on: the first whose span around its own position holds the scroll x.</summary>
    public int CurrentChapter
    {
        get
        {
            // The row moves to negative x as the chapter number rises, so the distance is compared
            // without its sign.
            var x = ScrollView?.Transform.LocalPosition.X ?? 0f;
            var d = (int)Math.Abs(x);
            for (var i = 0; i <= Pages.Count; i++)
            {
                // With a width of 1000 and a tolerance of 20, page 2 is matched from 1980 to 2020.
                // A position between two spans matches no page and ends as 0, also during a slide.
                if (d >= -CampaignConst.PageTolerance + (i * mChapterWidth) && d <= CampaignConst.PageTolerance + (i * mChapterWidth))
                {
                    return i;
                }
            }
            return 0;
        }
    }

    public void SetTutorial(bool isTutorial, string title)
    {
        // While this is set, FixedUpdate leaves the arrows alone, so hiding them once below is
        // enough. When it is cleared, the next FixedUpdate sets them again.
        mIsTutorial = isTutorial;
        if (Title is not null)
        {
            Title.Text = title;
        }
        if (isTutorial)
        {
            PreviousChapterButton?.SceneObject.SetActive(false);
            NextChapterButton?.SceneObject.SetActive(false);
        }
    }

    public void AddChapter(int chapter, string title)
    {
        var page = GetOrCreate(chapter, title);
        page?.Show(null);
        // A width below 1 means not measured yet. The first open page supplies it and locked pages
        // don't, so moving by chapter needs at least one AddChapter before it.
        if (page is not null && mChapterWidth < 1)
        {
            mChapterWidth = page.Width;
        }
    }

    public void AddLockChapter(int chapter, string title) => GetOrCreate(chapter, title)?.ShowLock();

    public void AddStage(int chapter, int stageID, Vector3 localPos, StageButtonData data, StagePanelData info) =>
        WithPage(chapter)?.AddStage(stageID, localPos, data, info);

    public void AddBossStage(int chapter, int stageID, Vector3 localPos, StageButtonData data, StagePanelData info) =>
        WithPage(chapter)?.AddBossStage(stageID, localPos, data, info);

    public UIMainStageChapter? GetChapter(int chapter) => Pages.GetValueOrDefault(chapter);

    public void RemoveAllChapters()
    {
        foreach (var page in Pages.Values)
        {
            World.DestroyImmediate(page.SceneObject);
        }
        // The destroyed pages must leave the dictionary, or GetOrCreate would hand them out again.
        // The measured width is kept.
        Pages.Clear();
    }

    /// <summary>Moves the row to the chapter at once.</summary>
    public void SelectChapter(int chapter)
    {
        if (ScrollView is null)
        {
            return;
        }
        // MoveRelative takes a step, not a destination, hence the difference from the present
        // position.
        ScrollView.MoveRelative(Target(chapter) - ScrollView.Transform.LocalPosition);
    }

    /// <summary>Slides the row to the chapter, blocking input while it moves.</summary>
    public void MoveToChapter(int chapter)
    {
        if (ScrollView is null || Mover is null)
        {
            SelectChapter(chapter);
            return;
        }
        FullScreenBlock?.SetActive(true);
        // The block is lifted only in the completion callback, so input stays shut for the whole
        // slide.
        Mover.Move(ScrollView, Target(chapter), () => FullScreenBlock?.SetActive(false), null);
    }

    protected override void Awake()
    {
        BackButton?.OnClick.Add(() => BackListener?.Invoke());
        // The chapter is read at the press; going below the first page is caught by the clamp in
        // Target.
        PreviousChapterButton?.OnClick.Add(() => MoveToChapter(CurrentChapter - 1));
        NextChapterButton?.OnClick.Add(() => MoveToChapter(CurrentChapter + 1));
    }

    protected override void FixedUpdate()
    {
        if (mIsTutorial)
        {
            return;
        }
        var current = CurrentChapter;
        PreviousChapterButton?.SceneObject.SetActive(current > 1);
        // Hides the next arrow at the last page when chapters are numbered from 0: with five
        // pages, at current 4.
        NextChapterButton?.SceneObject.SetActive(current + 1 != Pages.Count);
    }

    private Vector3 Target(int chapter)
    {
        var c = Math.Clamp(chapter, 0, Pages.Count);
        // Mirrors the placement in GetOrCreate: a page at ChapterStartX + c * width is brought to
        // x 0 by moving the row the same distance the other way.
        return new Vector3(-CampaignConst.ChapterStartX - (c * mChapterWidth), CampaignConst.ScrollY, 0f);
    }

    /// <summary>
    /// A missing page is logged and returned as null, so the stage being added is dropped without
    /// an exception.
    /// </summary>
    private UIMainStageChapter? WithPage(int chapter)
    {
        var page = GetChapter(chapter);
        if (page is null)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "Chapter({0}) don't exist, you need call AddChapter() first.", chapter));
        }
        return page;
    }

    private UIMainStageChapter? GetOrCreate(int chapter, string title)
    {
        if (Pages.TryGetValue(chapter, out var existing))
        {
            // An existing page is returned as it is, and the title passed in is ignored.
            return existing;
        }
        if (UIPrefabPath.LoadUI(UIPrefabPath.MainStageChapter, ChapterParent ?? Transform)?.GetComponent<UIMainStageChapter>() is not { } page)
        {
            // Nothing is stored after a failed load, so a later call for the same chapter tries
            // again.
            return null;
        }
        page.Transform.LocalPosition = new Vector3(CampaignConst.ChapterStartX + (chapter * page.Width), 0f, 0f);
        page.SceneObject.Name = "Chapter" + chapter.ToString(CultureInfo.InvariantCulture);
        page.Chapter = chapter;
        page.Title = title;
        page.Info?.Hide();
        Pages[chapter] = page;
        return page;
    }
}
