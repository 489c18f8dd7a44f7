/*
 * Gives static access to the waiting overlay through one ScreenSlot: Visible shows or hides it,
 * and InitCom finds the label that WarningText writes to.
 */
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Match;

/// <summary>The overlay shown while a match waits to begin, with its warning line; destroyed when hidden.</summary>
public sealed class UIReady : UIBase
{
    public const string UIName = "UIReady";
    public const string WarningPath = "Center/Warning";

    private static readonly ScreenSlot<UIReady> Slot = new(UIName);

    private UILabel? labelWarning;

    public static UIReady? Get => Slot.Get;

    public static bool Visible
    {
        get => Slot.Visible;
        set => Slot.SetVisible(value);
    }

    public string WarningText
    {
        set
        {
            // A text set while no label has been found is dropped, not kept for later.
            if (labelWarning is not null)
            {
                labelWarning.Text = value;
            }
        }
    }

    protected override void InitCom() => labelWarning = Transform.Find(WarningPath)?.SceneObject.GetComponent<UILabel>();
}
