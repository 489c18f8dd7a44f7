/*
 * Shows one stage's record on its card and passes a press of start to the map. SetData first runs
 * Wire, which on the first call connects the button and loads the reward icons, and then writes
 * each value to its widget. OnStart works from the record last shown, so the error code sent to
 * MapView is the one found when the record was built, not at the press.
 */
using System.Globalization;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Match;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Lobby.Instance;

/// <summary>
/// One instance stage's card: name, goals, rewards, plays left today, the passed and unreachable marks, and its start
/// button priced in stamina or, to buy the day's plays back, in diamonds (asked first).
/// </summary>
public sealed class UIInstanceStage : Component
{
    /// <summary>
    /// Chooses the price shown on the start button and also whether OnStart asks for confirmation.
    /// </summary>
    public enum EIcon
    {
        Power = 0,
        Diamond = 1,
    }

    public UILabel? TitleLabel;
    public UILabel? GoalsLabel;
    public UILabel? RewardMoneyLabel;
    public SceneObject? RewardExpObj;
    public UILabel? RewardExpLabel;
    public SceneObject? RewardDiamondObj;
    public UILabel? RewardDiamondLabel;
    public UILabel? RemainDailyLabel;
    public UIButton? StartButton;
    public UILabel? StartButtonLabel;
    public SceneObject? ClearIcon;
    public SceneObject? Mask;
    public SceneObject? PowerObj;
    public UILabel? PowerLabel;
    public SceneObject? DiamondObj;
    public UILabel? DiamondLabel;
    public UILabel? RewardTitle;
    public SceneObject?[] RewardParents = Array.Empty<SceneObject?>();
    /// <summary>
    /// The receiver of a start. While it is null, a press has no effect beyond the question about a
    /// reset.
    /// </summary>
    public UIInstanceView? MapView;
    private readonly List<ItemAwardGroup> mRewardIcons = new();
    private Data? mData;
    private bool wired;

    public Data? Shown => mData;

    public void SetData(Data data)
    {
        // Comes first because the loop over the reward icons below needs them loaded.
        Wire();
        mData = data;
        // The goals are not part of the record; they are looked up by stage ID and put one on each
        // line.
        Set(GoalsLabel, string.Join("\n", StageGoalLines.Plain(data.ID).Select(g => g.Text)));
        Set(TitleLabel, data.Title);
        Set(RewardMoneyLabel, data.Money.ToString(CultureInfo.InvariantCulture));
        RewardExpObj?.SetActive(data.ExpVisible);
        Set(RewardExpLabel, data.Exp.ToString(CultureInfo.InvariantCulture));
        RewardDiamondObj?.SetActive(data.DiamondVisible);
        Set(RewardDiamondLabel, data.Diamond.ToString(CultureInfo.InvariantCulture));
        Set(RemainDailyLabel, data.RemainDailyCount);
        StartButton?.SetSprites(data.StartButtonSprite);
        // A null text clears the caption, so a reset caption from an earlier record does not stay
        // behind.
        Set(StartButtonLabel, data.StartButtonText ?? string.Empty);
        // At most one price is visible, and none under the mask, where the padlock takes that
        // place.
        PowerObj?.SetActive(data.Icon == EIcon.Power && !data.ShowMask);
        DiamondObj?.SetActive(data.Icon == EIcon.Diamond && !data.ShowMask);
        Set(PowerLabel, data.IconValue.ToString(CultureInfo.InvariantCulture));
        Set(DiamondLabel, data.IconValue.ToString(CultureInfo.InvariantCulture));
        ClearIcon?.SetActive(data.ShowClear);
        Mask?.SetActive(data.ShowMask);
        Set(RewardTitle, data.RewardTitle);
        // Runs over the icons, not the items: with four icons and two items the last two are
        // hidden, and items beyond the icons are left out.
        for (var i = 0; i < mRewardIcons.Count; i++)
        {
            var shown = i < data.RewardItems.Count;
            mRewardIcons[i].SceneObject.SetActive(shown);
            if (shown)
            {
                mRewardIcons[i].Show(data.RewardItems[i], false);
            }
        }
    }

    /// <summary>The start button: a reset for diamonds is confirmed first; then the map hears the start.</summary>
    public void OnStart()
    {
        // Ignores a press before any record has been shown.
        if (mData is not { } data)
        {
            return;
        }
        if (data.Icon == EIcon.Diamond)
        {
            // Confirming sends on the values held at the press, and declining does nothing. A
            // player short of diamonds gets the same question, and the map then leads to the shop.
            UIMessage.ShowMessage(TextConst.S(InstanceConst.ResetConfirmTitle), TextConst.Format(InstanceConst.ResetConfirmText, data.IconValue),
                () => MapView?.NotifyStageStartClick(data.ID, data.ErrorCode, data.ErrorMsg), null);
            return;
        }
        MapView?.NotifyStageStartClick(data.ID, data.ErrorCode, data.ErrorMsg);
    }

    private static void Set(UILabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }

    /// <summary>
    /// Runs its body once, so repeated SetData calls neither add a second click handler nor load
    /// more icons. The widget fields must therefore be filled before the first SetData.
    /// </summary>
    private void Wire()
    {
        if (wired)
        {
            return;
        }
        wired = true;
        StartButton?.OnClick.Add(OnStart);
        foreach (var parent in RewardParents)
        {
            // A missing slot or an icon that fails to load is skipped, so the list closes up and
            // an icon's index need not equal its slot number.
            if (parent is not null && UIPrefabPath.LoadUI(UIPrefabPath.ItemAwardGroup, parent.Transform)?.GetComponent<ItemAwardGroup>() is { } icon)
            {
                icon.Transform.LocalScale = new System.Numerics.Vector3(0.6f, 0.6f, 1f);
                mRewardIcons.Add(icon);
            }
        }
    }

    /// <summary>What an instance stage's card shows.</summary>
    public sealed class Data
    {
        public int ID;
        public string Title = string.Empty;
        public int Money;
        public bool ExpVisible;
        public int Exp;
        public bool DiamondVisible;
        public int Diamond;
        public string RemainDailyCount = string.Empty;
        /// <summary>
        /// The entry rules' result, left for the map to act on; the card itself does not read its
        /// meaning.
        /// </summary>
        public UIStageVerification.EErrorCode ErrorCode;
        public string ErrorMsg = string.Empty;
        public string StartButtonSprite = string.Empty;
        public string? StartButtonText;
        public EIcon Icon;
        /// <summary>
        /// An amount of stamina or of diamonds, depending on Icon.
        /// </summary>
        public int IconValue;
        public bool ShowMask;
        public bool ShowClear;
        public string RewardTitle = string.Empty;
        public List<TItemData> RewardItems = new();
    }
}
