/*
 * Collects a name and a passphrase and reports the outcome through Submitted or Cancelled. InitCom
 * finds the widgets and connects their events; InitData then writes the starting texts, so it
 * relies on the fields InitCom has set. Signing in checks only that both values are filled and
 * leaves the dialog open, which lets the receiver answer with ShowRefusal. Cancelling closes the
 * dialog before it reports.
 */
using Courtside.Client.Foundation;
using Courtside.Client.Net.Social;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Login;

/// <summary>
/// The social sign-in dialog: the stand-in's label, a name and a passphrase (shown as dots), a line for a refusal,
/// and the sign-in and cancel buttons. Enter in the passphrase signs in.
/// </summary>
public sealed class UISocialLogin : UIBase
{
    public const string UIName = "UISocialLogin";
    public const string NamePath = "UISocialLogin/Window/Name";
    public const string PassphrasePath = "UISocialLogin/Window/Passphrase";
    public const string MaskPath = "UISocialLogin/Window/PassphraseMask";
    public const string RefusalPath = "UISocialLogin/Window/Refusal";
    public const string SignInPath = "UISocialLogin/Window/SignIn";
    public const string CancelPath = "UISocialLogin/Window/Cancel";
    public const string LabelPath = "UISocialLogin/Window/Title";
    public const int MaxNameLength = 32;
    public const int MaxPassphraseLength = 128;
    private const char MaskDot = '•';

    private static readonly ScreenSlot<UISocialLogin> Slot = new(UIName);

    private UIInput? nameInput;
    private UIInput? passphraseInput;
    private UILabel? mask;
    private UILabel? refusal;

    public static UISocialLogin? Get => Slot.Get;

    public static bool Visible
    {
        get => Slot.Visible;
        set => Slot.SetVisible(value);
    }

    /// <summary>
    /// Receives the trimmed name and the passphrase exactly as typed; with no handler set, a
    /// sign-in just clears the refusal line.
    /// </summary>
    public Action<string, string>? Submitted { get; set; }

    public Action? Cancelled { get; set; }

    public string RefusalText => refusal?.Text ?? string.Empty;

    public string MaskText => mask?.Text ?? string.Empty;

    /// <summary>
    /// Both values are set with notification on, so that the passphrase's change event redraws the
    /// dots.
    /// </summary>
    public void Fill(string name, string passphrase)
    {
        nameInput?.SetValue(name, notify: true);
        passphraseInput?.SetValue(passphrase, notify: true);
    }

    public void ShowRefusal(string text)
    {
        if (refusal is not null)
        {
            refusal.Text = text;
        }
    }

    /// <summary>The sign-in button: both fields must hold something.</summary>
    public void OnSignIn()
    {
        // Only the name is trimmed: three spaces count as an empty name, while three spaces as a
        // passphrase are accepted and passed on unchanged.
        var name = nameInput?.Value.Trim() ?? string.Empty;
        var passphrase = passphraseInput?.Value ?? string.Empty;
        if (name.Length == 0 || passphrase.Length == 0)
        {
            ShowRefusal(TextConst.S(SocialTexts.HowItWorks));
            return;
        }
        // Clears the hint or an earlier refusal first, so a text the handler sets during the call
        // below isn't wiped.
        ShowRefusal(string.Empty);
        Submitted?.Invoke(name, passphrase);
    }

    public void OnCancel()
    {
        // The handler is read before the dialog is taken down and called afterwards, so it runs
        // with the dialog already closed and may open another screen.
        var cancelled = Cancelled;
        Visible = false;
        cancelled?.Invoke();
    }

    protected override void InitCom()
    {
        nameInput = ScreenPaths.Find(this, NamePath)?.GetComponent<UIInput>();
        passphraseInput = ScreenPaths.Find(this, PassphrasePath)?.GetComponent<UIInput>();
        mask = ScreenPaths.Find(this, MaskPath)?.GetComponent<UILabel>();
        refusal = ScreenPaths.Find(this, RefusalPath)?.GetComponent<UILabel>();
        ScreenPaths.Button(this, SignInPath, OnSignIn);
        ScreenPaths.Button(this, CancelPath, OnCancel);
        // The real value sits in a hidden label, so the visible dots follow only through this
        // event.
        passphraseInput?.OnChange.Add(RefreshMask);
        // Enter takes the same route as the button, with the same check for empty fields.
        passphraseInput?.OnSubmit.Add(OnSignIn);
        if (nameInput is not null)
        {
            // The limit applies to the text as typed, before OnSignIn trims it, so outer spaces
            // use up part of the 32.
            nameInput.CharacterLimit = MaxNameLength;
        }
        if (passphraseInput is not null)
        {
            passphraseInput.CharacterLimit = MaxPassphraseLength;
        }
    }

    protected override void InitData()
    {
        if (nameInput is not null)
        {
            nameInput.DefaultText = TextConst.S(SocialTexts.Name);
        }
        if (ScreenPaths.Find(this, LabelPath)?.GetComponent<UILabel>() is { } label)
        {
            label.Text = TextConst.S(SocialTexts.StandInLabel);
        }
        // The refusal line doubles as the place for the opening instructions, until a sign-in
        // clears it or a refusal replaces it.
        ShowRefusal(TextConst.S(SocialTexts.HowItWorks));
        // No change event has come yet, so the caption for the empty field is drawn by hand.
        RefreshMask();
    }

    /// <summary>
    /// Redraws the mask from the passphrase's length alone: "abc" gives three dots in the brighter
    /// colour, an empty value gives the field's caption in the dimmer one. Length counts UTF-16
    /// units, so an emoji can show as two dots.
    /// </summary>
    private void RefreshMask()
    {
        if (mask is null || passphraseInput is null)
        {
            return;
        }
        var length = passphraseInput.Value.Length;
        mask.Text = length == 0 ? TextConst.S(SocialTexts.Passphrase) : new string(MaskDot, length);
        mask.Color = length == 0 ? Engine.UI.UIStyle.Mist : Engine.UI.UIStyle.Cloud;
    }
}
