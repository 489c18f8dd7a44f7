/*
 * Mirrors a WaitingOverlay onto the screen. Refresh is the way in: it hides an existing instance,
 * or fetches one through the slot, shows it and has Draw copy the flags and prompt. InitCom finds
 * the parts that Draw and Update work on, and wires both buttons to the overlay held by SendHttp,
 * so a click changes that state and not this screen directly.
 */
using System.Numerics;
using Courtside.Client.Net;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Timing;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Login;

/// <summary>
/// The waiting and resend overlay on screen: draws the state of the channel's <see cref="WaitingOverlay"/> (spinner,
/// prompt, resend and close buttons) and hands the two buttons back to it. Hidden, not destroyed, when closed.
/// </summary>
public sealed class UIWaitingHttp : UIBase
{
    public const string UIName = "UIWaitingHttp";
    public const string LoadingHintPath = "UIWaitingHttp/Window/LoadingHint";
    public const string LabelPath = "UIWaitingHttp/Window/LoadingHint/Label";
    public const string SpinnerPath = "UIWaitingHttp/Window/SpriteLoading";
    public const string SendPath = "UIWaitingHttp/Window/Send";
    public const string ClosePath = "UIWaitingHttp/TopRight/NoBtn";
    private const float SpinDegreesPerSecond = 270f;

    private static readonly ScreenSlot<UIWaitingHttp> Slot = new(UIName);

    private SceneObject? UILoadingHint;
    private UILabel? labelLoadingHint;
    private SceneObject? SpriteLoading;
    private UIButton? buttonSend;
    private UIButton? buttonClose;
    private float spin;

    public static UIWaitingHttp? Instance => Slot.Instance;

    /// <summary>The overlay is on screen.</summary>
    public static bool Shown => Slot.Visible;

    /// <summary>
    /// Read back from the label itself, so it gives what was last drawn; empty when the label was
    /// not found.
    /// </summary>
    public string PromptText => labelLoadingHint?.Text ?? string.Empty;

    public bool SpinnerShown => SpriteLoading is { ActiveSelf: true };

    public bool SendShown => buttonSend is { SceneObject.ActiveSelf: true };

    public bool CloseShown => buttonClose is { SceneObject.ActiveSelf: true };

    /// <summary>Draws the overlay's state: shows it (building it on first use) or hides it.</summary>
    public static void Refresh(WaitingOverlay state)
    {
        if (!state.Shown)
        {
            // Instance may be null here, and then there is nothing to hide.
            Slot.Instance?.Show(false);
            return;
        }
        if (Slot.Get is not { } screen)
        {
            return;
        }
        screen.Show(true);
        screen.Draw(state);
    }

    protected override void InitCom()
    {
        UILoadingHint = ScreenPaths.Find(this, LoadingHintPath);
        labelLoadingHint = ScreenPaths.Find(this, LabelPath)?.GetComponent<UILabel>();
        SpriteLoading = ScreenPaths.Find(this, SpinnerPath);
        // SendHttp.Get is read inside the lambda, at the click, so no overlay is captured while
        // the screen is built.
        buttonSend = ScreenPaths.Button(this, SendPath, () => SendHttp.Get.Waiting.OnResend());
        buttonClose = ScreenPaths.Button(this, ClosePath, () => SendHttp.Get.Waiting.OnClose());
    }

    protected override void Update()
    {
        // A missing or inactive spinner leaves the angle alone, so turning resumes where it
        // stopped.
        if (SpriteLoading is not { ActiveSelf: true } spinner)
        {
            return;
        }
        // Unscaled time keeps the spinner turning at the same pace when the game's time scale
        // changes. The remainder keeps its sign, so spin stays above -360 and at most 0: 0.1 s
        // takes -350 to -377, which becomes -17.
        spin = (spin - (SpinDegreesPerSecond * Time.UnscaledDeltaTime)) % 360f;
        spinner.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, spin * MathF.PI / 180f);
    }

    private void Draw(WaitingOverlay state)
    {
        SpriteLoading?.SetActive(state.SpinnerOn);
        UILoadingHint?.SetActive(state.PromptOn);
        if (labelLoadingHint is not null)
        {
            labelLoadingHint.Text = state.PromptText;
        }
        buttonSend?.SceneObject.SetActive(state.SendButtonOn);
        buttonClose?.SceneObject.SetActive(state.CloseButtonOn);
    }
}
