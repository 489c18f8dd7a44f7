using System.Globalization;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Profile.Hints;

/// <summary>Names one bonus kind and explains it; a touch on its cover closes it.</summary>
public sealed class UIAttributeHint : UIBase
{
    public const string UIName = "UIAttributeHint";
    public const string CoverPath = UIName + "/Cover";

    /// <summary>The hint's window: a touch on it closes the hint as a touch beside it does.</summary>
    public const string WindowPath = UIName + "/Window";
    public const string ClosePath = UIName + "/Window/Close";
    public const string KindPath = UIName + "/Window/Kind";
    public const string ExplainPath = UIName + "/Window/Explain";
    public const string IconPath = UIName + "/Window/Icon";

    /// <summary>The kind's name is this text plus the kind's number; its explanation the second.</summary>
    public const int KindTextBase = 3301;
    public const int ExplainTextBase = 3321;
    public const string IconBase = "AttrKind_";

    private static readonly ScreenSlot<UIAttributeHint> Slot = new(UIName);

    private UILabel? labelKind;
    private UILabel? labelExplain;
    private UISprite? spriteIcon;

    public static UIAttributeHint? Get => Slot.Get;

    public static bool Visible => Slot.Visible;

    public static void UIShow(bool isShow) => Slot.SetVisible(isShow);

    public string KindText => labelKind?.Text ?? string.Empty;

    public string ExplainText => labelExplain?.Text ?? string.Empty;

    public string IconName => spriteIcon?.SpriteName ?? string.Empty;

    /// <summary>Shows the popup, building it when needed, for a bonus kind (an <c>EBonus</c> number).</summary>
    public static void UpdateView(int kind)
    {
        if (Get is not { } hint)
        {
            return;
        }
        hint.Show(true);
        hint.Fill(kind);
    }

    protected override void InitCom()
    {
        SetBtnFun(CoverPath, () => UIShow(false));
        SetBtnFun(WindowPath, () => UIShow(false));
        SetBtnFun(ClosePath, () => UIShow(false));
        labelKind = Find<UILabel>(KindPath);
        labelExplain = Find<UILabel>(ExplainPath);
        spriteIcon = Find<UISprite>(IconPath);
    }

    private static T? Find<T>(string path) where T : Engine.Core.Component => Engine.Core.SceneObject.Find(path)?.GetComponent<T>();

    private void Fill(int kind)
    {
        if (labelKind is not null)
        {
            labelKind.Text = TextConst.S(KindTextBase + kind);
        }
        if (labelExplain is not null)
        {
            labelExplain.Text = TextConst.S(ExplainTextBase + kind);
        }
        if (spriteIcon is not null)
        {
            spriteIcon.SpriteName = IconBase + kind.ToString(CultureInfo.InvariantCulture);
        }
    }
}
