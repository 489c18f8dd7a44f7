using System.Collections;
using System.Numerics;
using Courtside.Client.Foundation.Sound;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Routines;
using Courtside.Engine.Tweens;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Frame;

/// <summary>
/// The toast line: a short text over everything that appears, stays three seconds and goes; toasts asked for
/// meanwhile wait in a queue and follow one at a time. Red toasts are warnings and sound one. Closing only hides.
/// </summary>
public sealed class UIHint : UIBase
{
    public const string UIName = "UIHint";
    public const string LabelPath = "UIHint/Center/ContentView/UIHintLabel";
    public const string ViewPath = "UIHint/Center/ContentView";
    public const float ShowSeconds = 3f;

    /// <summary>The colour of refusals and errors.</summary>
    public static readonly Color Red = new(1f, 0f, 0f, 1f);

    /// <summary>The colour of plain notices and caught exceptions.</summary>
    public static readonly Color Black = new(0f, 0f, 0f, 1f);

    private const float AppearSeconds = 0.2f;
    private const float FadeSeconds = 0.3f;
    private const float PopScale = 0.85f;

    private static readonly ScreenSlot<UIHint> Slot = new(UIName);

    private readonly Queue<THint> textList = new();
    private UILabel? hintLabel;
    private UIWidget? view;
    private Coroutine? showRoutine;

    public static UIHint? Get => Slot.Get;

    public static bool Visible => Slot.Visible;

    /// <summary>The text on screen.</summary>
    public string Text => hintLabel?.Text ?? string.Empty;

    public int QueuedCount => textList.Count;

    /// <summary>Toasts presented since the program started; it only grows, so a watcher can tell a new toast from one still on screen.</summary>
    public static int Presentations => presentations;

    private static int presentations;

    public static void UIShow(bool isShow) => Slot.UIShow(isShow);

    /// <summary>
    /// Shows a toast. Forced: it replaces the one on screen and drops the queue. Otherwise it shows at once on a
    /// hidden toast, or waits its turn unless the same text is on screen or queued. Each shown toast gets its three
    /// seconds, after which the oldest queued one follows or the toast hides.
    /// </summary>
    public static void ShowHint(string? text, Color color, bool isForce)
    {
        if (color == Red)
        {
            AudioMgr.Get.PlaySound(SoundType.SD_Warning0);
        }
        if (string.IsNullOrEmpty(text))
        {
            return;
        }
        var wasVisible = Visible;
        if (isForce || !wasVisible)
        {
            if (!wasVisible)
            {
                UIShow(true);
            }
            if (Slot.Instance is not { } hint)
            {
                return;
            }
            if (isForce)
            {
                hint.textList.Clear();
            }
            hint.Present(new THint(text, color));
            hint.RestartTimer();
            return;
        }
        if (Slot.Instance is { } shown && shown.Text != text && !shown.textList.Any(h => h.Text == text))
        {
            shown.textList.Enqueue(new THint(text, color));
        }
    }

    public void Hide() => UIShow(false);

    protected override void InitCom()
    {
        try
        {
            hintLabel = SceneObject.Find(LabelPath)?.GetComponent<UILabel>();
            view = SceneObject.Find(ViewPath)?.GetComponent<UIWidget>();
            if (hintLabel is not null)
            {
                hintLabel.Text = string.Empty;
            }
        }
        catch (InvalidOperationException e)
        {
            Log.Message(e.Message);
        }
    }

    protected override void OnShow(bool isShow)
    {
        base.OnShow(isShow);
        if (!isShow)
        {
            showRoutine = null;
        }
    }

    protected override void OnDestroy()
    {
        Tween.Kill(this);
        base.OnDestroy();
    }

    private void Present(THint hint)
    {
        if (hintLabel is null)
        {
            return;
        }
        hintLabel.Text = hint.Text;
        hintLabel.EffectColor = hint.TextColor;
        Interlocked.Increment(ref presentations);
        Restart();
    }

    /// <summary>The toast's animation: pops in, holds, and fades in its last moments.</summary>
    private void Restart()
    {
        if (view is null)
        {
            return;
        }
        Tween.Kill(this);
        var target = view;
        target.Alpha = 0f;
        target.Transform.LocalScale = new Vector3(PopScale, PopScale, 1f);
        Tween.Sequence()
            .Append(Tween.To(() => target.Alpha, a => target.Alpha = a, 1f, AppearSeconds))
            .Join(Tween.Scale(target.Transform, 1f, AppearSeconds).SetEase(Ease.OutBack))
            .AppendInterval(ShowSeconds - AppearSeconds - FadeSeconds)
            .Append(Tween.To(() => target.Alpha, a => target.Alpha = a, 0f, FadeSeconds))
            .SetTarget(this);
    }

    private void RestartTimer()
    {
        StopCoroutine(showRoutine);
        showRoutine = StartCoroutine(WaitAndShowNext());
    }

    private IEnumerator WaitAndShowNext()
    {
        while (true)
        {
            yield return new WaitForSeconds(ShowSeconds);
            if (!textList.TryDequeue(out var next))
            {
                showRoutine = null;
                UIShow(false);
                yield break;
            }
            Present(next);
        }
    }
}
