/*
 * Shows a chapter's star count against two reward thresholds and turns presses on the rewards into
 * one event. Show writes the figures, sets the bar, moves the first threshold's figure and hands
 * each reward the state that UIMainStageBuilder.RewardMode works out. A reward keeps that state
 * and sends it along when one of its markers is pressed; the block adds the index 0 or 1 and
 * raises RewardClickListener. Both classes subscribe in Wire, which can be reached from Awake or
 * from the first Show or Set, whichever comes earlier.
 */
using System.Globalization;
using Courtside.Client.Data.Tables;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Lobby.Campaign;

/// <summary>A chapter page's star block: the stars collected, the two thresholds and their rewards.</summary>
public sealed class UIMainStageChapterStars : Component
{
    public SceneObject? StarGroup;
    public UILabel? StarStatusLabel;
    public UILabel? RewardStarNum1Label;
    public UILabel? RewardStarNum2Label;
    public UIProgressBar? StarSlider;
    public UIMainStageChapterStarReward? Reward1;
    public UIMainStageChapterStarReward? Reward2;

    private bool wired;

    /// <summary>Reward index (0 or 1) and its state.</summary>
    public event Action<int, EStarRewardMode>? RewardClickListener;

    public void Show(ChapterStarsData data)
    {
        Wire();
        StarGroup?.SetActive(true);
        SetText(StarStatusLabel, string.Format(CultureInfo.InvariantCulture, "{0}/{1}", data.PlayerStartNum, data.RewardStarNum2));
        SetText(RewardStarNum1Label, data.RewardStarNum1.ToString(CultureInfo.InvariantCulture));
        SetText(RewardStarNum2Label, data.RewardStarNum2.ToString(CultureInfo.InvariantCulture));
        if (StarSlider is not null)
        {
            // The second threshold is the full length of the bar, so 12 stars against 30 give 0.4.
            // A threshold of zero or less can't be divided by and counts as reached.
            StarSlider.Value = data.RewardStarNum2 > 0 ? (float)data.PlayerStartNum / data.RewardStarNum2 : 1f;
        }
        PlaceFirstThreshold(data);
        Reward1?.Set(UIMainStageBuilder.RewardMode(data.PlayerStartNum, data.RewardStarNum1, data.RewardReceived1), data.RewardItem1);
        Reward2?.Set(UIMainStageBuilder.RewardMode(data.PlayerStartNum, data.RewardStarNum2, data.RewardReceived2), data.RewardItem2);
    }

    public void Hide() => StarGroup?.SetActive(false);

    protected override void Awake() => Wire();

    /// <summary>The first threshold's figure stands under the point of the bar it marks.</summary>
    private void PlaceFirstThreshold(ChapterStarsData data)
    {
        if (RewardStarNum1Label is null || StarSlider?.GetComponent<UIWidget>() is not { } track || data.RewardStarNum2 <= 0)
        {
            return;
        }
        var share = Math.Clamp((float)data.RewardStarNum1 / data.RewardStarNum2, 0f, 1f);
        var at = RewardStarNum1Label.Transform.LocalPosition;
        // The track's local position is taken as its middle: at x 10, 200 wide, with thresholds 15
        // and 30, the share is 0.5 and x is 10 - 100 + 100 = 10. Label and track need parents with
        // the same frame, since local positions are mixed.
        var x = track.Transform.LocalPosition.X - (track.Width / 2f) + (share * track.Width);
        RewardStarNum1Label.Transform.LocalPosition = new System.Numerics.Vector3(x, at.Y, at.Z);
    }

    private void Wire()
    {
        if (wired)
        {
            return;
        }
        // The flag keeps a second call from doubling each click. It is set even when a reward is
        // null, so the rewards must be assigned before the first call.
        wired = true;
        if (Reward1 is not null)
        {
            Reward1.ClickListener += mode => RewardClickListener?.Invoke(0, mode);
        }
        if (Reward2 is not null)
        {
            Reward2.ClickListener += mode => RewardClickListener?.Invoke(1, mode);
        }
    }

    private static void SetText(UILabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}

/// <summary>One chapter star reward: its item and a marker with a button for a reward that is due or claimed.</summary>
public sealed class UIMainStageChapterStarReward : Component
{
    public ItemAwardGroup? ItemAward;
    public SceneObject? ReceivableObj;
    public SceneObject? ReceivedObj;

    private bool wired;

    public EStarRewardMode Mode { get; private set; }

    public event Action<EStarRewardMode>? ClickListener;

    public void Set(EStarRewardMode mode, TItemData item)
    {
        Wire();
        Mode = mode;
        ItemAward?.Show(item, false);
        // A mode other than Receivable and Received hides both markers, which leaves nothing to
        // press.
        ReceivableObj?.SetActive(mode == EStarRewardMode.Receivable);
        ReceivedObj?.SetActive(mode == EStarRewardMode.Received);
    }

    protected override void Awake() => Wire();

    private void Wire()
    {
        if (wired)
        {
            return;
        }
        wired = true;
        foreach (var marker in new[] { ReceivableObj, ReceivedObj })
        {
            // The handler reads Mode at the press, not when it is added, so one subscription
            // serves every later Set.
            marker?.GetComponent<UIButton>()?.OnClick.Add(() => ClickListener?.Invoke(Mode));
        }
    }
}
