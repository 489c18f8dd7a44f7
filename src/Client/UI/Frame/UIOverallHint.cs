/*
 * Runs a small timed display from three countdowns that FixedUpdate lowers: showTime for the whole
 * bubble, waitTime for the pause on the old value and ranTime for the rolling digits. The ShowView
 * methods set them, show the screen and call Open, which pops the window up unless it is already
 * open. After a fresh rise the old value stands for 1 s, digits roll until 1.5 s, the new value
 * stays, the window shrinks from 2.5 s and the screen closes at 3 s.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Tweens;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Frame;

/// <summary>
/// The combat-power bubble: for three seconds after a rise it shows the old value, rolls random digits for half a
/// second and settles on the new value with an up arrow; it can also show a plain value.
/// </summary>
public sealed class UIOverallHint : UIBase
{
    public const string UIName = "UIOverallHint";
    public const string LabelPath = "UIOverallHint/Window/Bottom/OverallView/OverallLabel";
    public const string UpArrowPath = "UIOverallHint/Window/UpArrow";
    public const string DownArrowPath = "UIOverallHint/Window/DownArrow";
    public const string WindowPath = "UIOverallHint/Window";

    private const float ShowSeconds = 3f;
    private const float FreshWait = 1f;
    private const float RollSeconds = 0.5f;
    private const float CloseBefore = 0.5f;
    private const float AnimSeconds = 0.25f;
    private const int RollMin = 10;
    private const int RollMax = 100;

    private static readonly ScreenSlot<UIOverallHint> Slot = new(UIName);

    private readonly Random random = new();
    private UILabel? overallLabel;
    private SceneObject? upArrow;
    private SceneObject? downArrow;
    private Transform? window;
    private float showTime = ShowSeconds;
    private float waitTime = FreshWait;
    private float ranTime = RollSeconds;
    private float tempAValue;
    /// <summary>
    /// True while the window is shut or shrinking; it keeps the pop-up and the shrink from starting
    /// twice.
    /// </summary>
    private bool isClose = true;

    public static UIOverallHint? Get => Slot.Get;

    public static bool Visible
    {
        get => Slot.Visible;
        set => Slot.SetVisible(value);
    }

    public string ValueText => overallLabel?.Text ?? string.Empty;

    public bool UpArrowShown => upArrow is { ActiveSelf: true };

    public static void UIShow(bool isShow) => Slot.UIShow(isShow);

    /// <summary>A plain value for three seconds.</summary>
    public void ShowView(string value)
    {
        UIShow(true);
        Open();
        SetLabel(value);
        showTime = ShowSeconds;
        // Both countdowns go to zero so that a roll left from an earlier rise cannot overwrite
        // this text.
        waitTime = 0f;
        ranTime = 0f;
        upArrow?.SetActive(false);
        downArrow?.SetActive(false);
    }

    /// <summary>The old and new combat power; no rise destroys the bubble.</summary>
    public void ShowView(float bValue, float aValue)
    {
        if (bValue >= aValue)
        {
            Visible = false;
            return;
        }
        // Must be tested before UIShow makes the bubble visible. A bubble already on screen keeps
        // what is left of its pause, so a second rise after that pause rolls at once.
        if (!Visible)
        {
            waitTime = FreshWait;
        }
        UIShow(true);
        Open();
        SetLabel(bValue.ToString("f2", CultureInfo.InvariantCulture));
        showTime = ShowSeconds;
        tempAValue = aValue;
        ranTime = RollSeconds;
        upArrow?.SetActive(true);
        downArrow?.SetActive(false);
    }

    protected override void InitCom()
    {
        overallLabel = SceneObject.Find(LabelPath)?.GetComponent<UILabel>();
        upArrow = SceneObject.Find(UpArrowPath);
        downArrow = SceneObject.Find(DownArrowPath);
        window = SceneObject.Find(WindowPath)?.Transform;
        downArrow?.SetActive(false);
    }

    protected override void FixedUpdate()
    {
        var dt = World.Clock.FixedDeltaTime;
        if (showTime > 0f)
        {
            showTime -= dt;
            if (showTime <= 0f)
            {
                UIShow(false);
                return;
            }
            if (showTime <= CloseBefore && !isClose)
            {
                isClose = true;
                Animate(0f);
            }
        }
        if (waitTime > 0f)
        {
            // Clamped to exactly 0, which the equality test below relies on.
            waitTime = MathF.Max(0f, waitTime - dt);
        }
        if (ranTime > 0f && waitTime == 0f)
        {
            ranTime -= dt;
            // Next excludes its upper bound, so the numbers are 10 to 99, and 57 appears as
            // 57.000.
            SetLabel(random.Next(RollMin, RollMax).ToString("00.000", CultureInfo.InvariantCulture));
            if (ranTime <= 0f)
            {
                SetLabel(tempAValue.ToString("F2", CultureInfo.InvariantCulture));
            }
        }
    }

    protected override void OnDestroy()
    {
        // Stops the scale tween first, so it does not go on working on the window of a destroyed
        // screen.
        Tween.Kill(this);
        base.OnDestroy();
    }

    private void Open()
    {
        if (!isClose)
        {
            return;
        }
        isClose = false;
        if (window is not null)
        {
            window.LocalScale = new Vector3(0.6f, 0.6f, 1f);
        }
        Animate(1f);
    }

    private void Animate(float scale)
    {
        if (window is null)
        {
            return;
        }
        // A shrink still running would pull against the new tween. SetTarget(this) below is what
        // lets this call find it.
        Tween.Kill(this);
        Tween.Scale(window, scale, AnimSeconds).SetEase(scale > 0f ? Ease.OutBack : Ease.InBack).SetTarget(this);
    }

    private void SetLabel(string text)
    {
        if (overallLabel is not null)
        {
            overallLabel.Text = text;
        }
    }
}
