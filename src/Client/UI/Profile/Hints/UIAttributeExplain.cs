using Courtside.Client.UI.Frame;

namespace Courtside.Client.UI.Profile.Hints;

/// <summary>A fixed page explaining potential points; closing only hides it.</summary>
public sealed class UIAttributeExplain : UIBase
{
    public const string UIName = "UIAttributeExplain";
    public const string CoverPath = UIName + "/Cover";
    public const string ClosePath = UIName + "/Window/Close";

    private static readonly ScreenSlot<UIAttributeExplain> Slot = new(UIName);

    public static UIAttributeExplain? Get => Slot.Get;

    public static bool Visible => Slot.Visible;

    /// <summary>Shows or hides the built page; builds it only to show it.</summary>
    public static void UIShow(bool isShow) => Slot.UIShow(isShow);

    protected override void InitCom()
    {
        SetBtnFun(CoverPath, () => UIShow(false));
        SetBtnFun(ClosePath, () => UIShow(false));
    }
}
