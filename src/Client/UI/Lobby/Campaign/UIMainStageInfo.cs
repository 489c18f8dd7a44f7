/*
 * Fills the panel of the selected stage and reports a press on its start button. Show keeps the
 * stage's number and entry result in fields, fills the widgets through UpdateUI and then raises
 * ShowListener. OnStart later reads those fields, directly or after the player confirms a diamond
 * price, and sends them out through StartListener. Wire has to run before the first fill, because
 * it loads the reward icons that UpdateUI uses.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Match;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Lobby.Campaign;

/// <summary>
/// A chapter page's stage panel: what the selected stage is, asks and gives, and its start button, which passes the
/// entry result computed when the map was built on to the map.
/// </summary>
public sealed class UIMainStageInfo : Component
{
    public SceneObject? Window;
    public UILabel? TitleLabel;
    public UILabel? DescriptionLabel;
    public UILabel? TargetTitle;
    public List<UIStageHintTarget> StageTargets = new();
    public SceneObject? StartButtonGroup;
    public UIButton? StartButton;
    public UILabel? StartButtonLabel;
    public SceneObject? PowerObj;
    public UILabel? PowerLabel;
    public SceneObject? DiamondObj;
    public UILabel? DiamondLabel;
    public SceneObject? RewardBGObj;
    public List<Transform> RewardParents = new();
    public UILabel? RewardMoney;
    public SceneObject? ExpObj;
    public UILabel? RewardExp;
    public UILabel? RewardTitle;
    public UILabel? DailyCount;
    public SceneObject? MissionObj;
    public UILabel? MissionTitle;
    public UILabel? MissionDesc;
    public UILabel? MissionValue;
    public UIProgressBar? MissionProgress;
    public UIButton? MissionButton;
    public SceneObject? Stars;
    public SceneObject? StarWin;
    public SceneObject? StarLost;
    public SceneObject? StarDiff;
    public UILabel? WinPointsLabel;
    public UILabel? LostPointsLabel;
    public UILabel? WinDiffPointsLabel;

    /// <summary>Where the star conditions stand beside the goal rows, and where they take the goal rows' place.</summary>
    public Vector3 StarsBesideGoals;
    public Vector3 StarsInsteadOfGoals;

    /// <summary>
    /// Holds the icons that loaded, in the order of RewardParents. A parent whose icon fails to
    /// load is left out, so the list can be shorter and its indexes needn't match the parents'.
    /// </summary>
    private readonly List<ItemAwardGroup> mRewardIcons = new();
    private UIStageVerification.EErrorCode mErrorCode;
    private string mErrMsg = string.Empty;
    private int mDiamond;
    private Action? mMissionAction;
    private bool wired;

    public event Action<int, UIStageVerification.EErrorCode, string>? StartListener;

    public event Action? ShowListener;

    public int StageID { get; private set; }

    /// <summary>
    /// Both objects count, because Hide switches off only the window and leaves the component's own
    /// object active.
    /// </summary>
    public bool Visible => SceneObject.ActiveSelf && Window is { ActiveSelf: true };

    public void Show(int stageID, StagePanelData data)
    {
        Wire();
        SceneObject.SetActive(true);
        Window?.SetActive(true);
        StageID = stageID;
        mErrorCode = data.ErrorCode;
        mErrMsg = data.ErrorMsg;
        UpdateUI(data);
        // Raised last, so a listener finds the panel filled and StageID already set.
        ShowListener?.Invoke();
    }

    public void Hide() => Window?.SetActive(false);

    /// <summary>The start button: a diamond price asks first; then the map gets the stage and its entry result.</summary>
    public void OnStart()
    {
        // The diamond object's own active flag, set by UpdateUI, decides whether to ask. The start
        // event is then only the confirm callback, so a declined question starts nothing.
        if (DiamondObj is { ActiveSelf: true })
        {
            UIMessage.ShowMessage(TextConst.S(CampaignConst.ResetConfirmTitle),
                string.Format(CultureInfo.InvariantCulture, TextConst.S(CampaignConst.ResetConfirmText), mDiamond), RaiseStart, null);
            return;
        }
        RaiseStart();
    }

    protected override void Awake() => Wire();

    private void Wire()
    {
        if (wired)
        {
            return;
        }
        wired = true;
        foreach (var parent in RewardParents)
        {
            if (UIPrefabPath.LoadUI(UIPrefabPath.ItemAwardGroup, parent)?.GetComponent<ItemAwardGroup>() is { } icon)
            {
                mRewardIcons.Add(icon);
            }
        }
        StartButton?.OnClick.Add(OnStart);
        // The action is looked up at the press, so UpdateUI only has to replace the field when the
        // stage changes. A null action makes the press do nothing.
        MissionButton?.OnClick.Add(() => mMissionAction?.Invoke());
    }

    /// <summary>
    /// Sends whatever result the last Show stored, errors included; judging it is left to the
    /// listeners. After a confirmation the fields are read at that moment, not when the question
    /// opened.
    /// </summary>
    private void RaiseStart() => StartListener?.Invoke(StageID, mErrorCode, mErrMsg);

    private void UpdateUI(StagePanelData data)
    {
        SetText(TitleLabel, data.Name);
        SetText(DescriptionLabel, data.Description);
        if (data.HasTarget)
        {
            SetText(TargetTitle, TextConst.S(data.StarVisible ? CampaignConst.GoalsWithStarsText : CampaignConst.GoalsText));
            UIStageHintManager.UpdateHintNormal(data.ID, StageTargets);
        }
        else
        {
            SetText(TargetTitle, data.StarVisible ? TextConst.S(CampaignConst.StarsOnlyText) : string.Empty);
            foreach (var row in StageTargets)
            {
                row.Hide();
            }
        }
        SetText(RewardTitle, data.RewardTitle);
        for (var i = 0; i < mRewardIcons.Count; i++)
        {
            // With four icons and two items, icons 0 and 1 are filled and 2 and 3 hidden, which
            // clears what a previous stage left there. Items beyond the last icon aren't shown.
            if (i < data.RewardItems.Count)
            {
                mRewardIcons[i].Show(data.RewardItems[i], false);
                mRewardIcons[i].Show();
            }
            else
            {
                mRewardIcons[i].Hide();
            }
        }
        RewardBGObj?.SetActive(false);
        DiamondObj?.SetActive(data.StartButtonDiamondVisible);
        SetText(DiamondLabel, Number(data.Diamond));
        // Stamina gives way to a diamond price, so the two costs aren't shown together, and a
        // stage that costs no stamina shows neither figure.
        PowerObj?.SetActive(!data.StartButtonDiamondVisible && data.Power > 0);
        SetText(PowerLabel, Number(data.Power));
        if (PowerLabel is not null)
        {
            PowerLabel.Color = GameData.CoinEnoughTextColor(data.PowerEnough, (int)ECoinKind.Stamina);
        }
        // Kept for the confirm text, which OnStart formats after this data is out of reach.
        mDiamond = data.Diamond;
        // The start button and the mission block exclude each other: a visible mission takes the
        // place of starting.
        StartButtonGroup?.SetActive(!data.MissionVisible);
        if (StartButton is not null)
        {
            UIBase.SetBtnStrite(StartButton, data.StartButtonSprite);
            if (StartButton.GetComponent<UISprite>() is { } face)
            {
                face.SpriteName = data.StartButtonSprite;
            }
        }
        SetText(StartButtonLabel, data.StartButtonText);
        SetText(RewardMoney, Number(data.Money));
        ExpObj?.SetActive(data.ExpVisible);
        SetText(RewardExp, Number(data.Exp));
        SetText(DailyCount, data.RemainDailyCount);
        MissionObj?.SetActive(data.MissionVisible);
        SetText(MissionTitle, data.MissionTitle);
        SetText(MissionDesc, data.MissionDesc);
        ShowMissionProgress(data);
        mMissionAction = data.MissionAction;
        Stars?.SetActive(data.StarVisible);
        if (Stars is not null)
        {
            // Without goal rows the star conditions move into the space those rows would fill.
            Stars.Transform.LocalPosition = data.HasTarget ? StarsBesideGoals : StarsInsteadOfGoals;
        }
        StarWin?.SetActive(data.StarWinVisible);
        StarLost?.SetActive(data.StarLostVisible);
        StarDiff?.SetActive(data.StarDiffVisible);
        SetText(WinPointsLabel, data.WinPoins);
        SetText(LostPointsLabel, data.LostPoins);
        SetText(WinDiffPointsLabel, data.WinDiffPoins);
    }

    /// <summary>A level mission counts in its last digit, one above the shown figure; other kinds show their counters as they are.</summary>
    private void ShowMissionProgress(StagePanelData data)
    {
        float current;
        float goal;
        string text;
        if (data.MissionKind == CampaignConst.MissionKindLevel)
        {
            // For a goal of 25 and a current value of 23 this gives 5 - 1 = 4 and 3 - 1 = 2, shown
            // as "2/4" with the bar at 0.5.
            goal = (data.MissionGoalValue % 10) - 1;
            // A last digit says nothing about progress from further away, so a gap above 9 counts
            // as zero: 14 towards 25 shows "0/4".
            current = data.MissionGoalValue - data.MissionCurrentValue <= 9 ? (data.MissionCurrentValue % 10) - 1 : 0;
            text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", current, goal);
        }
        else
        {
            goal = data.MissionGoalValue;
            current = data.MissionCurrentValue;
            text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", data.MissionCurrentValue, data.MissionGoalValue);
        }
        SetText(MissionValue, text);
        if (MissionProgress is not null)
        {
            // The guard avoids a division by zero, which a level goal ending in 1 would cause,
            // since 1 - 1 leaves 0.
            MissionProgress.Value = goal > 0 ? current / goal : 0f;
        }
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static void SetText(UILabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
