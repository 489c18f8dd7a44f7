using System.Numerics;
using Courtside.Client.Data.Tables;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Match;
using Courtside.Client.UI.Roster.Mercenary;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Layout;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Lobby.Instance;

/// <summary>
/// The instance map's view: the open chapters as cards in a horizontal scroll view, and one chapter's stage cards
/// (its normal stages, then the boss stage) in a vertical one.
/// </summary>
public sealed class UIInstanceView : Component
{
    public const int CardPictureWidth = 300;
    public const int CardPictureHeight = 400;
    public const float CardCameraSize = 1.3f;
    public static readonly Vector3 FirstModelStage = new(0f, -840f, 0f);
    public static readonly Vector3 ModelStageStep = new(0f, -40f, 0f);
    public static readonly Vector3 CardModelPlace = new(0f, -1.2f, -3f);

    public SceneObject? ChapterView;
    public UIButton? ChapterBackButton;
    public SceneObject? ChapterParent;
    public UIScrollView? ChapterScrollView;
    public SceneObject? StageView;
    public UIButton? StageBackButton;
    public SceneObject? StageParent;
    public UIScrollView? StageScrollView;
    public UIButton? PreviousChapterButton;
    public UIButton? NextChapterButton;
    public SceneObject? FullScreenBlock;
    public UIMoveScrollView? Mover;
    private readonly SortedDictionary<int, UIInstanceChapter> mChapters = new();
    private readonly List<UIInstanceStage> mStages = new();
    private readonly List<SceneObject> modelStages = new();

    /// <summary>Raised by a stage card's start with the stage, the entry rules' result and their message.</summary>
    public event Action<int, UIStageVerification.EErrorCode, string>? StageStartListener;

    /// <summary>Raised by the chapter view's back button.</summary>
    public event Action? ChapterBackListener;

    public int ChapterCount => mChapters.Count;

    public IReadOnlyList<UIInstanceStage> Stages => mStages;

    public IReadOnlyDictionary<int, UIInstanceChapter> Chapters => mChapters;

    public bool StagesShown => StageView is { ActiveSelf: true };

    public void NotifyStageStartClick(int stageID, UIStageVerification.EErrorCode code, string message) =>
        StageStartListener?.Invoke(stageID, code, message);

    public void ClearAllChapters()
    {
        ClearStages();
        foreach (var card in mChapters.Values)
        {
            SceneObject.Destroy(card.SceneObject);
        }
        mChapters.Clear();
        foreach (var stage in modelStages)
        {
            SceneObject.Destroy(stage);
        }
        modelStages.Clear();
    }

    public void AddChapter(int chapter, UIInstanceChapter.Data data)
    {
        if (ChapterParent is null)
        {
            return;
        }
        var at = new Vector3(mChapters.Count * InstanceConst.ChapterInterval, 0f, 0f);
        if (UIPrefabPath.LoadUI(UIPrefabPath.UIInstanceChapter, ChapterParent.Transform, at)?.GetComponent<UIInstanceChapter>() is not { } card)
        {
            return;
        }
        card.SceneObject.Name = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}({1})", "UIInstanceChapter", chapter);
        card.SetData(data);
        card.OnClick = c => ShowStages(c.NormalStages, c.BossStages);
        ShowBoss(card, data.BossID);
        card.SceneObject.AddComponent<UIInstanceChapterFocus>().Init(card.Focus, ChapterScrollView, new Vector3((chapter - 1) * -InstanceConst.ChapterInterval, 0f, 0f));
        mChapters[chapter] = card;
    }

    public void ShowChapters()
    {
        StageView?.SetActive(false);
        StageBackButton?.SceneObject.SetActive(false);
        ChapterView?.SetActive(true);
        ChapterBackButton?.SceneObject.SetActive(true);
    }

    public void ShowStages(int chapter)
    {
        if (mChapters.TryGetValue(chapter, out var card))
        {
            ShowStages(card.NormalStages, card.BossStages);
        }
    }

    public void ShowStages(IReadOnlyList<UIInstanceStage.Data> normal, UIInstanceStage.Data? boss)
    {
        ChapterView?.SetActive(false);
        ChapterBackButton?.SceneObject.SetActive(false);
        StageView?.SetActive(true);
        StageBackButton?.SceneObject.SetActive(true);
        ClearStages();
        var y = 0f;
        foreach (var data in normal)
        {
            AddStage(UIPrefabPath.UIInstanceStage0, data, y);
            y -= InstanceConst.StageInterval;
        }
        if (boss is not null)
        {
            AddStage(UIPrefabPath.UIInstanceStage9, boss, y);
        }
        SelectStage(0);
    }

    /// <summary>The chapter scroll view at chapter c's card at once (c clamped to the cards there are).</summary>
    public void SelectChapter(int chapter)
    {
        if (ChapterScrollView is { } scroll)
        {
            scroll.MoveRelative(ChapterTarget(chapter) - scroll.Transform.LocalPosition);
        }
    }

    public void MoveToChapter(int chapter)
    {
        if (ChapterScrollView is not { } scroll || Mover is null)
        {
            SelectChapter(chapter);
            return;
        }
        FullScreenBlock?.SetActive(true);
        Mover.Move(scroll, ChapterTarget(chapter), () => FullScreenBlock?.SetActive(false), null);
    }

    /// <summary>The stage scroll view at the stage card of that position (clamped) at once.</summary>
    public void SelectStage(int index)
    {
        if (StageScrollView is not { } scroll || mStages.Count == 0)
        {
            return;
        }
        index = Math.Clamp(index, 0, mStages.Count - 1);
        scroll.MoveRelative(new Vector3(0f, index * InstanceConst.StageInterval, 0f) - scroll.Transform.LocalPosition + StageTop);
    }

    /// <summary>The chapter whose card the chapter scroll view stands at; 0 when between cards.</summary>
    public int CurrentChapter
    {
        get
        {
            if (ChapterScrollView is null)
            {
                return 0;
            }
            var d = (int)MathF.Abs(ChapterScrollView.Transform.LocalPosition.X);
            for (var i = 1; i <= mChapters.Count; i++)
            {
                var centre = (i - 1) * InstanceConst.ChapterInterval;
                if (d >= centre - (InstanceConst.ChapterInterval / 2f) && d <= centre + (InstanceConst.ChapterInterval / 2f))
                {
                    return i;
                }
            }
            return 0;
        }
    }

    /// <summary>Where the stage scroll view rests with its first card at the top.</summary>
    public Vector3 StageTop { get; set; }

    protected override void FixedUpdate()
    {
        var current = CurrentChapter;
        PreviousChapterButton?.SceneObject.SetActive(ChapterView is { ActiveSelf: true } && current > 1);
        NextChapterButton?.SceneObject.SetActive(ChapterView is { ActiveSelf: true } && current < mChapters.Count);
    }

    private static Vector3 ChapterTarget(int chapter, int count) =>
        new((Math.Clamp(chapter, 1, Math.Max(1, count)) - 1) * -InstanceConst.ChapterInterval, 0f, 0f);

    private Vector3 ChapterTarget(int chapter) => ChapterTarget(chapter, mChapters.Count);

    private void AddStage(string template, UIInstanceStage.Data data, float y)
    {
        if (StageParent is null || UIPrefabPath.LoadUI(template, StageParent.Transform, new Vector3(0f, y, 0f))?.GetComponent<UIInstanceStage>() is not { } card)
        {
            return;
        }
        card.SceneObject.Name = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}({1})", template[(template.LastIndexOf('/') + 1)..], data.ID);
        card.MapView = this;
        card.SetData(data);
        mStages.Add(card);
    }

    private void ClearStages()
    {
        foreach (var card in mStages)
        {
            SceneObject.Destroy(card.SceneObject);
        }
        mStages.Clear();
    }

    /// <summary>The boss's model in a picture of the card's own, built like any role from his definition.</summary>
    private void ShowBoss(UIInstanceChapter card, int bossID)
    {
        if (!Data.GameData.DPlayers.ContainsKey(bossID) || card.ModelPicture is null)
        {
            return;
        }
        var stage = MercenaryModelStage.CreateCard(FirstModelStage + (ModelStageStep * modelStages.Count), CardPictureWidth, CardPictureHeight, CardCameraSize, CardModelPlace);
        modelStages.Add(stage.SceneObject);
        card.ModelPicture.Source = stage.Picture;
        var row = Data.GameData.DPlayers[bossID];
        var model = new MercenaryModel(InstanceConst.BossModelName, stage.ModelParent, row);
        model.Visible = true;
    }

    protected override void OnDestroy() => ClearAllChapters();

    protected override void Awake()
    {
        StageBackButton?.OnClick.Add(ShowChapters);
        ChapterBackButton?.OnClick.Add(() => ChapterBackListener?.Invoke());
        PreviousChapterButton?.OnClick.Add(() => MoveToChapter(CurrentChapter - 1));
        NextChapterButton?.OnClick.Add(() => MoveToChapter(CurrentChapter + 1));
    }
}
