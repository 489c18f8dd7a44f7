/*
 * Runs one chapter page: it switches between open and locked, creates the stage buttons and passes
 * clicks on. A button click opens the page's Info panel with that stage's data, while a star
 * reward click is raised again with the chapter number added for UIMainStage to handle. Chapter
 * has to be set before Title and before stages are added, because the title prefix and the toggle
 * group are worked out from it at that moment.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Lobby.Campaign;

/// <summary>One chapter page of the campaign map: its title, open or locked, its stage buttons, panel and star block.</summary>
public sealed class UIMainStageChapter : Component
{
    public UILabel? ChapterNameLabel;
    public UILabel? ChapterValueLabel;
    public SceneObject? Lock;
    public SceneObject? Open;
    public UISprite? Texture;
    public UIMainStageInfo? Info;
    public UIMainStageChapterStars? StarBlock;

    /// <summary>
    /// Keyed by stage ID; holds just the buttons that were created successfully.
    /// </summary>
    private Dictionary<int, UIMainStageElement>? stageElements;
    private int mChapter;
    private bool wired;

    /// <summary>Chapter, reward index and reward state of a star reward click.</summary>
    public event Action<int, int, EStarRewardMode>? StarRewardClickListener;

    public int Chapter
    {
        get => mChapter;
        set
        {
            mChapter = value;
            // The value label is blanked because the number appears through Title instead.
            if (ChapterValueLabel is not null)
            {
                ChapterValueLabel.Text = string.Empty;
            }
        }
    }

    public float Width => Texture?.Width ?? 0f;

    public IReadOnlyDictionary<int, UIMainStageElement> StageElements => Elements;

    /// <summary>Made on first use, so each copy of the page template has its own.</summary>
    private Dictionary<int, UIMainStageElement> Elements => stageElements ??= new Dictionary<int, UIMainStageElement>();

    public string Title
    {
        set
        {
            if (ChapterNameLabel is not null)
            {
                // Chapter 3 gets the chapter text formatted with 3 and then the name; chapter 0
                // gets the bare name.
                ChapterNameLabel.Text = mChapter > 0
                    ? string.Format(CultureInfo.InvariantCulture, TextConst.S(CampaignConst.ChapterTitleText), mChapter) + value
                    : value;
            }
        }
    }

    /// <summary>Open, with its star block when star data is given.</summary>
    public void Show(ChapterStarsData? stars)
    {
        Wire();
        SceneObject.SetActive(true);
        Lock?.SetActive(false);
        Open?.SetActive(true);
        if (stars is not null)
        {
            StarBlock?.Show(stars);
        }
        else
        {
            StarBlock?.Hide();
        }
    }

    public void ShowLock()
    {
        Wire();
        SceneObject.SetActive(true);
        Lock?.SetActive(true);
        Open?.SetActive(false);
        StarBlock?.Hide();
    }

    public void AddStage(int stageID, Vector3 localPos, StageButtonData data, StagePanelData info) =>
        Add(UIPrefabPath.UIMainStageElement, stageID, localPos, data, info);

    public void AddBossStage(int stageID, Vector3 localPos, StageButtonData data, StagePanelData info) =>
        Add(UIPrefabPath.UIMainStageElement9, stageID, localPos, data, info);

    /// <summary>Presses the stage's button when this page has it.</summary>
    public void SelectStage(int stageID)
    {
        // An ID without a button here is ignored, so a stage whose template failed to load does no
        // harm.
        if (Elements.TryGetValue(stageID, out var element))
        {
            element.Selected();
        }
    }

    protected override void Awake() => Wire();

    /// <summary>
    /// Called from Awake, Show and ShowLock, so clicks are forwarded whichever comes first. The
    /// flag keeps it to one subscription; a second would raise each reward click twice. StarBlock
    /// has to be assigned before the first call, since later calls return early. The handler reads
    /// mChapter at the click, so the chapter may be set after wiring.
    /// </summary>
    private void Wire()
    {
        if (wired)
        {
            return;
        }
        wired = true;
        if (StarBlock is not null)
        {
            StarBlock.RewardClickListener += (index, mode) => StarRewardClickListener?.Invoke(mChapter, index, mode);
        }
    }

    private void Add(string template, int stageID, Vector3 localPos, StageButtonData data, StagePanelData info)
    {
        // A stage already on the page keeps its button and position; only its data is renewed, and
        // the click handler is not added again.
        if (!Elements.TryGetValue(stageID, out var element))
        {
            // Parented under Open so that ShowLock hides the buttons too; without Open they hang
            // on the page itself.
            if (UIPrefabPath.LoadUI(template, Open?.Transform ?? Transform, localPos)?.GetComponent<UIMainStageElement>() is not { } made)
            {
                Log.Error("Stage button template missing: " + template);
                return;
            }
            element = made;
            element.SceneObject.Name = "StageElement" + stageID.ToString(CultureInfo.InvariantCulture);
            element.StageID = stageID;
            if (element.Toggle is not null)
            {
                // Gives each chapter its own group: chapter 0 uses 1 and chapter 3 uses 4, so
                // pages do not share a selection and chapter 0 does not end up with group 0.
                element.Toggle.Group = mChapter + 1;
            }
            element.OnClickListener += OnStageClick;
            Elements[stageID] = element;
        }
        element.Set(data, info);
    }

    private void OnStageClick(int stageID, StagePanelData? info)
    {
        // A click without panel data leaves the panel as it was.
        if (info is not null)
        {
            Info?.Show(stageID, info);
        }
    }
}
