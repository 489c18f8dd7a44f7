using System.Collections;
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;
using Courtside.Engine.Routines;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Layout;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Tutorial;

public sealed partial class UITutorial
{
    public const string ClickNotFound = "Tutorial click event not found ";
    public const string NoScalePath = "No scale path ";
    public const string NoHintPath = "No hint path ";
    public const string ClickError = "Tutorial click error ";
    public const string ScaleError = "Scale path error ";
    public const string HintError = "Hint path error ";
    public const int ScreenMargin = -10;
    public const int OwnPlayer = -1;
    public const int RookieText = 3404;

    /// <summary>Lays out one line by its kind: pause, click, pulse, hint, empty or message.</summary>
    private void Present(TTutorial row)
    {
        // Only a message line waits for its text; any other line must not inherit the half-written text of the one before.
        textFinish = true;
        StopPulse();
        StandAside(false);
        asideGroups.Clear();
        hintArrow?.SetActive(false);
        bottom?.SetActive(false);
        centerHint?.SetActive(false);
        message?.SetActive(false);
        centerBg?.SetActive(false);
        foreach (var slot in talk)
        {
            slot?.SetActive(false);
        }
        if (row.Wait >= PauseFloor)
        {
            HideProxy();
            UI3DTutorial.UIShow(false);
            StartCoroutine(AdvanceAfter(row.Wait));
        }
        else if (row.UIPath.Length > 0)
        {
            Guarded(ClickError, () => ClickStep(row));
        }
        else if (row.ScalePath.Length > 0)
        {
            Guarded(ScaleError, () => PulseStep(row));
        }
        else if (row.HintPath.Length > 0)
        {
            Guarded(HintError, () => HintStep(row));
        }
        else if (row.Text.Length == 0)
        {
            StartCoroutine(AdvanceAfter(EmptyLineSeconds));
        }
        else
        {
            MessageStep(row);
        }
    }

    /// <summary>
    /// Runs a step whose target the engine may refuse (a widget that cannot be copied or used where it is): the
    /// refusal is logged under the step's own words and the overlay closes rather than leave the player stuck.
    /// </summary>
    private static void Guarded(string words, Action step)
    {
        try
        {
            step();
        }
        catch (Exception e)
        {
            Log.Error(words + e.Message);
            UIShow(false);
        }
    }

    private IEnumerator AdvanceAfter(float seconds)
    {
        yield return new WaitForSecondsRealtime(seconds);
        OnTutorial();
    }

    /// <summary>The widget at a path in the live screens; a scroll view's place stands for its first button.</summary>
    public static SceneObject? FindTarget(string path)
    {
        foreach (var root in World.Current.GetSystem<UISystem>().Roots)
        {
            if (root.IsActiveAndEnabled && root.Transform.Find(path) is { } found)
            {
                if (found.SceneObject.GetComponent<UIScrollView>() is not null)
                {
                    return found.SceneObject.GetComponentInChildren<UIButton>()?.SceneObject;
                }
                return found.SceneObject;
            }
        }
        return null;
    }

    /// <summary>Whether the target's centre lies on the screen, with a small margin off its top and left edges.</summary>
    private static bool OnScreen(SceneObject target)
    {
        if (target.GetComponent<UIWidget>() is not { Root: { } root } widget)
        {
            return false;
        }
        var p = root.RootToScreenPoint(widget.RootRect.Center);
        var world = World.Current;
        return p.X >= ScreenMargin && p.Y >= ScreenMargin && p.X <= world.ScreenWidth && p.Y <= world.ScreenHeight;
    }

    /// <summary>The click step: a copy of the target laid over everything runs the target's handlers, then the next line.</summary>
    private void ClickStep(TTutorial row)
    {
        var target = FindTarget(row.UIPath);
        UI3DTutorial.UIShow(false);
        center?.SetActive(false);
        HideProxy();
        var button = target?.GetComponent<UIButton>();
        var toggle = target?.GetComponent<UIToggle>();
        var listener = target?.GetComponent<UIEventListener>();
        var copies = button is { OnClick.Count: > 0 } || listener is { Click: not null } || listener is { Press: not null };
        var isToggle = toggle is { OnChange.Count: > 0 };
        if (target is null || !target.ActiveInHierarchy || !OnScreen(target) || (!copies && !isToggle))
        {
            if (!UI2D.OpenUI(row.UIPath))
            {
                Log.Warning(ClickNotFound + row.UIPath);
            }
            UIShow(false);
            return;
        }
        var proxy = Instantiate(target, clickParent?.Transform);
        proxy.Name = target.Name;
        proxy.Transform.Position = target.Transform.Position + new System.Numerics.Vector3(row.Offsetx, row.Offsety, 0f);
        proxy.Transform.LocalScale = target.Transform.LossyScale;
        clickProxy = proxy;
        var proxyButton = proxy.GetComponent<UIButton>() ?? proxy.AddComponent<UIButton>();
        proxyButton.OnClick.Clear();
        if (proxy.GetComponent<UIEventListener>() is { } proxyListener)
        {
            proxyListener.Click = null;
            proxyListener.Press = null;
        }
        if (proxy.GetComponent<UIToggle>() is { } proxyToggle)
        {
            proxyToggle.OnChange.Clear();
        }
        proxyButton.OnClick.Add(() =>
        {
            if (button is not null)
            {
                button.OnClick.Invoke();
            }
            else if (listener is not null)
            {
                listener.Press?.Invoke(target, true);
                listener.Press?.Invoke(target, false);
                listener.Click?.Invoke(target);
            }
            if (!copies && toggle is not null)
            {
                toggle.Value = true;
            }
            OnClickHint();
        });
    }

    private void OnClickHint()
    {
        HideProxy();
        OnTutorial();
    }

    private void HideProxy()
    {
        if (clickProxy is { } proxy)
        {
            Destroy(proxy);
        }
        clickProxy = null;
    }

    /// <summary>The pulse step: the target pulses under the arrow, with the bottom and centre hints.</summary>
    private void PulseStep(TTutorial row)
    {
        var target = FindTarget(row.ScalePath);
        if (target is null)
        {
            Log.Warning(NoScalePath + row.ScalePath);
            StartCoroutine(AdvanceAfter(MissingTargetSeconds));
            return;
        }
        PointAt(target);
        tweenScale = target.GetComponent<PulseTween>() ?? target.AddComponent<PulseTween>();
        tweenScale.Play(row.Wait > 0f ? row.Wait : 1f);
        var p = target.Transform.LocalPosition;
        target.Transform.LocalPosition = p + new System.Numerics.Vector3(row.Offsetx, row.Offsety, 0f);
        if (row.Text.Length > 0)
        {
            ShowBottom(row.Text);
        }
        ShowCentreHint(row);
    }

    /// <summary>The hint step: the arrow points at the target; the bottom hint must be read before "Next" moves on.</summary>
    private void HintStep(TTutorial row)
    {
        var target = FindTarget(row.HintPath);
        if (target is null)
        {
            Log.Warning(NoHintPath + row.HintPath);
            StartCoroutine(AdvanceAfter(MissingTargetSeconds));
            return;
        }
        PointAt(target);
        if (row.Text.Length > 0)
        {
            ShowBottom(row.Text);
            textBottomFinish = false;
        }
        ShowCentreHint(row);
    }

    private void PointAt(SceneObject target)
    {
        foreach (var name in talkName)
        {
            if (name is not null)
            {
                name.Text = string.Empty;
            }
        }
        UI3DTutorial.UIShow(false);
        center?.SetActive(true);
        hintArrow?.SetActive(true);
        arrowTarget = target;
        arrowTargetShown = false;
        FollowArrowTarget();
    }

    /// <summary>
    /// The arrow stays over its target, which a screen just opened may still be laying out. Once a target that was
    /// shown goes (its screen closed), the line it explained is over: the tutorial moves on rather than hint at nothing.
    /// </summary>
    private void FollowArrowTarget()
    {
        if (hintArrow is not { ActiveSelf: true } arrow || arrowTarget is null)
        {
            return;
        }
        var target = arrowTarget;
        if (target is { IsDestroyed: false, ActiveInHierarchy: true })
        {
            arrowTargetShown = true;
            arrow.Transform.Position = OverlayPlace(target) ?? target.Transform.Position;
            StandAside(CoveredByAnotherScreen(target));
            return;
        }
        StandAside(false);
        if (arrowTargetShown)
        {
            arrowTarget = null;
            arrowTargetShown = false;
            textBottomFinish = true;
            textFinish = true;
            OnTutorial();
        }
    }

    /// <summary>
    /// A screen the player opened over the target (a popup of the same screen) covers it: the arrow and the hint bar
    /// would be drawn over that screen and point at nothing it shows. They step aside until it closes.
    /// </summary>
    private void StandAside(bool aside)
    {
        if (aside == standingAside)
        {
            return;
        }
        standingAside = aside;
        if (aside)
        {
            asideGroups.Clear();
            asideGroups.AddRange(new[] { center, bottom }.OfType<SceneObject>().Where(g => g.ActiveSelf));
        }
        foreach (var group in asideGroups)
        {
            group.SetActive(!aside);
        }
        if (hintArrow?.GetComponent<UIWidget>() is { } arrowSprite)
        {
            arrowSprite.Enabled = !aside;
        }
    }

    /// <summary>The topmost widget over the target's centre, the overlay left out, belongs to another screen.</summary>
    private bool CoveredByAnotherScreen(SceneObject target)
    {
        if (target.GetComponent<UIWidget>() is not { Root: { } root } widget)
        {
            return false;
        }
        var centre = root.RootToScreenPoint(widget.RootRect.Center);
        var hit = World.Current.GetSystem<UISystem>().HitTestScreen(centre, SceneObject);
        var screen = target.GetComponentInParent<UIBase>();
        return hit?.GetComponentInParent<UIBase>() is { } over && over != screen
            && (screen is null || !hit.Transform.IsChildOf(screen.Transform));
    }

    /// <summary>
    /// The point of the overlay over the target's centre on the window: the target's screen may hang under another 2D
    /// root, with its own scale, than the overlay.
    /// </summary>
    private System.Numerics.Vector3? OverlayPlace(SceneObject target)
    {
        if (target.GetComponent<UIWidget>() is not { Root: { } from } widget || SceneObject.GetComponentInParent<UIRoot>() is not { } to)
        {
            return null;
        }
        var units = to.ScreenToRoot(from.RootToScreenPoint(widget.RootRect.Center));
        return to.Transform.TransformPoint(new System.Numerics.Vector3(units.X, units.Y, 0f));
    }

    /// <summary>The hint bar goes to the edge away from the arrow's target, "Next" at its right end.</summary>
    private void ShowBottom(string text)
    {
        bottom?.SetActive(true);
        if (bottom is not null)
        {
            var y = arrowTarget is { } target && Transform.InverseTransformPoint(OverlayPlace(target) ?? target.Transform.Position).Y < 0f
                ? TutorialTemplates.TopY
                : TutorialTemplates.BottomY;
            bottom.Transform.LocalPosition = new System.Numerics.Vector3(0f, y, 0f);
            PlaceNext(new System.Numerics.Vector3(TutorialTemplates.BarNext.X, y, 0f));
        }
        if (bottomLabel is not null)
        {
            bottomLabel.Text = text;
        }
        bottomTyper?.ResetToBeginning();
    }

    private void ShowCentreHint(TTutorial row)
    {
        if (row.Hint.Length == 0)
        {
            return;
        }
        centerHint?.SetActive(true);
        if (centerHint is not null)
        {
            centerHint.Transform.LocalPosition = new System.Numerics.Vector3(row.Offsetx, row.Offsety, 0f);
        }
        if (centerHintLabel is not null)
        {
            centerHintLabel.Text = row.Hint;
        }
        centerHintTyper?.ResetToBeginning();
    }

    /// <summary>"Next" in the overlay's own units, under the message or at the hint bar's end.</summary>
    private void PlaceNext(System.Numerics.Vector3 overlayPoint)
    {
        if (nextButton is { } next && center is { } parent)
        {
            next.LocalPosition = parent.Transform.InverseTransformPoint(Transform.TransformPoint(overlayPoint));
        }
    }

    /// <summary>The message step: the text types itself out while the speaking figure talks and the other waits.</summary>
    private void MessageStep(TTutorial row)
    {
        message?.SetActive(true);
        if (nextButton is { } next)
        {
            next.LocalPosition = new System.Numerics.Vector3(TutorialTemplates.MessageNext.X, TutorialTemplates.MessageNext.Y, 0f);
        }
        center?.SetActive(true);
        centerBg?.SetActive(true);
        HideProxy();
        if (messageLabel is not null)
        {
            messageLabel.Text = row.Text;
        }
        messageTyper?.ResetToBeginning();
        textFinish = false;
        manID[0] = row.TalkL;
        manID[1] = row.TalkR;
        for (var i = 0; i < talk.Length; i++)
        {
            var name = SpeakerName(manID[i]);
            talk[i]?.SetActive(name is not null);
            talkName[i]?.SceneObject.SetActive(name is not null && i == row.TalkIndex);
            if (talkName[i] is { } label && name is not null)
            {
                label.Text = name;
            }
        }
        StartCoroutine(ShowFiguresAtFrameEnd(row));
    }

    private IEnumerator ShowFiguresAtFrameEnd(TTutorial row)
    {
        yield return WaitForEndOfFrame.Instance;
        Guarded(string.Empty, () => UI3DTutorial.Get?.ShowTutorial(row, talkManID[0], talkManID[1]));
    }

    /// <summary>A known player definition's name, the account's own (or "Rookie") for -1, none for any other value.</summary>
    public static string? SpeakerName(int id)
    {
        if (id == OwnPlayer)
        {
            var own = GameData.Team.Player.Name;
            return string.IsNullOrEmpty(own) ? Foundation.TextConst.S(RookieText) : own;
        }
        return GameData.DPlayers.TryGetValue(id, out var player) ? player.Name : null;
    }

    private void StopPulse()
    {
        if (tweenScale is { } pulse && !pulse.IsDestroyed)
        {
            pulse.Enabled = false;
        }
        tweenScale = null;
    }
}
