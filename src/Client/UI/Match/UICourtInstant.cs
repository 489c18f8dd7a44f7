using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Match;

/// <summary>The one-line goal notice at the top of the court; each notice replays its appearance.</summary>
public sealed class UICourtInstant : UIBase
{
    public const string UIName = "UICourtInstant";
    public const string LabelPath = "Top/InstantLabel";

    private static readonly ScreenSlot<UICourtInstant> Slot = new(UIName);

    private UILabel? labelInstant;

    public static UICourtInstant? Get => Slot.Get;

    public static bool Visible
    {
        get => Slot.Visible;
        set => Slot.SetVisible(value);
    }

    public string Text => labelInstant?.Text ?? string.Empty;

    /// <summary>A notice is on the court (its line goes by itself after a while): the possession banner waits for it.</summary>
    public static bool Playing => Slot.Instance is { labelInstant: { } label } screen && screen.SceneObject.ActiveInHierarchy && label.SceneObject.ActiveSelf;

    /// <summary>Shows a notice (an empty one only builds the screen, hidden); false hides the screen.</summary>
    public static void UIShow(bool isShow, string text)
    {
        if (!isShow)
        {
            Slot.Instance?.Show(false);
            return;
        }
        if (Get is not { } screen)
        {
            return;
        }
        if (screen.labelInstant is { } label)
        {
            label.Text = text;
        }
        if (text.Length > 0)
        {
            UITransition.Instance?.Yield();
        }
        screen.Show(text.Length > 0);
        if (screen.labelInstant is { } replay)
        {
            replay.SceneObject.SetActive(false);
            replay.SceneObject.SetActive(true);
        }
    }

    protected override void InitCom() => labelInstant = Transform.Find(LabelPath)?.SceneObject.GetComponent<UILabel>();
}
