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

    /// <summary>A clock banner (last minute, overtime, time up) is up: the possession banner waits for it.</summary>
    public static bool Playing => Slot.Instance?.animator is { Playing: true };

    /// <summary>The end banner; its text follows the stage kind (timed or not), not the cause of the end.</summary>
    public void ShowFinish(bool isTime)
    {
        Visible = true;
        if (timeUpLabel is not null)
        {
            timeUpLabel.Text = TextConst.S(isTime ? MatchTexts.TimeUp : MatchTexts.GameOver);
        }
        Play(TimeUp);
    }

    /// <summary>Plays once per banner, however often it is asked.</summary>
    public void ShowOneMinute()
    {
        if (!isShowOneMinute)
        {
            return;
        }
        Visible = true;
        Play(OneMinute);
        isShowOneMinute = false;
    }

    public void ShowOverTime()
    {
        Visible = true;
        Play(Overtime);
    }

    /// <summary>One banner at a time: the clock's news takes the place of a possession banner that is up.</summary>
    private void Play(string trigger)
    {
        UITransition.Instance?.Yield();
        animator?.SetTrigger(trigger);
    }

    protected override void InitCom()
    {
        animator = GetComponentInChildren<UIShowAnimator>(true);
        timeUpLabel = Transform.Find(TimeUpLabelPath)?.SceneObject.GetComponent<UILabel>();
        isShowOneMinute = true;
    }
}
