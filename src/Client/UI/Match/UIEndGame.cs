using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Match;

/// <summary>The court banner of the last minute, overtime and the end of the match.</summary>
public sealed class UIEndGame : UIBase
{
    public const string UIName = "UIEndGame";
    public const string TimeUpLabelPath = "Center/Window/TimeUp/TimeUpLabel";
    public const string TimeUp = "TimeUp";
    public const string OneMinute = "OneMinute";
    public const string Overtime = "Overtime";

    private static readonly ScreenSlot<UIEndGame> Slot = new(UIName);

    private UIShowAnimator? animator;
    private UILabel? timeUpLabel;
    private bool isShowOneMinute = true;

    public static UIEndGame? Get => Slot.Get;

    public static bool Visible
    {
        get => Slot.Visible;
        set => Slot.SetVisible(value);
    }

    public static void UIShow(bool isShow) => Slot.UIShow(isShow);

    public IReadOnlyList<string> Played => animator?.Fired ?? Array.Empty<string>();

    public string TimeUpText => timeUpLabel?.Text ?? string.Empty;

    /// <summary>The end banner; its text follows the stage kind (timed or not), not the cause of the end.</summary>
    public void ShowFinish(bool isTime)
    {
        Visible = true;
        if (timeUpLabel is not null)
        {
            timeUpLabel.Text = TextConst.S(isTime ? MatchTexts.TimeUp : MatchTexts.GameOver);
        }
        animator?.SetTrigger(TimeUp);
    }

    /// <summary>Plays once per banner, however often it is asked.</summary>
    public void ShowOneMinute()
    {
        if (!isShowOneMinute)
        {
            return;
        }
        Visible = true;
        animator?.SetTrigger(OneMinute);
        isShowOneMinute = false;
    }

    public void ShowOverTime()
    {
        Visible = true;
        animator?.SetTrigger(Overtime);
    }

    protected override void InitCom()
    {
        animator = GetComponentInChildren<UIShowAnimator>(true);
        timeUpLabel = Transform.Find(TimeUpLabelPath)?.SceneObject.GetComponent<UILabel>();
        isShowOneMinute = true;
    }
}
