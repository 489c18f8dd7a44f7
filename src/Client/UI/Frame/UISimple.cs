namespace Courtside.Client.UI.Frame;

/// <summary>The smallest screen: the skeleton every screen follows.</summary>
public sealed class UISimple : UIBase
{
    public const string UIName = "UISimple";

    private static readonly ScreenSlot<UISimple> Slot = new(UIName);

    public static UISimple? Get => Slot.Get;

    public static bool Visible
    {
        get => Slot.Visible;
        set => Slot.SetVisible(value);
    }
}
