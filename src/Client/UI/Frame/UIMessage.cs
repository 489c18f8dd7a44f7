using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Frame;

/// <summary>
/// The one modal message box: title, text, Yes and No, or in its buy form a go-recharge button in place of Yes.
/// It exists only while open: Yes, No and go-recharge destroy it, after the caller's callback has run.
/// </summary>
public sealed class UIMessage : UIBase
{
    public const string UIName = "UIMessage";
    public const string TitlePath = "UIMessage/Window/HighlightFrame/TitleLabel";
    public const string ContentsPath = "UIMessage/Window/HighlightFrame/Contents/ContentsLabel";
    public const string YesPath = "UIMessage/Window/CheckBtn";
    public const string NoPath = "UIMessage/Window/NoBtn";
    public const string GoRechargePath = "UIMessage/Window/GoRechargeBtn";

    private static readonly ScreenSlot<UIMessage> Slot = new(UIName);

    private UILabel? titleLabel;
    private UILabel? contentsLabel;
    private UIButton? yesButton;
    private UIButton? noButton;
    private UIButton? goRechargeButton;
    private Action? insertedYes;
    private Action? insertedNo;
    private int rechargeType;
    private Action<object?>? YesFunc;
    private Action? NoFunc;
    private object? mExtraInfo;

    public static UIMessage? Get => Slot.Get;

    public static bool Visible => Slot.Visible;

    /// <summary>The page the go-recharge button opens.</summary>
    public int RechargeType => rechargeType;

    public string Title => titleLabel?.Text ?? string.Empty;

    public string Contents => contentsLabel?.Text ?? string.Empty;

    public bool YesVisible => yesButton is { SceneObject.ActiveSelf: true };

    public bool GoRechargeVisible => goRechargeButton is { SceneObject.ActiveSelf: true };

    /// <summary>True builds when needed and shows; false destroys the box.</summary>
    public static void UIShow(bool isShow)
    {
        if (isShow)
        {
            Slot.Get?.Show(true);
        }
        else
        {
            Slot.Destroy();
        }
    }

    /// <summary>Yes runs <paramref name="yesEvent"/> once, then closes; No runs <paramref name="noEvent"/> (if any), then closes.</summary>
    public static void ShowMessage(string titleStr, string messageStr, Action? yesEvent, Action? noEvent)
    {
        if (Open(titleStr, messageStr, forBuy: false) is not { } box)
        {
            return;
        }
        box.Replace(box.yesButton, ref box.insertedYes, yesEvent);
        box.Replace(box.noButton, ref box.insertedNo, noEvent);
    }

    /// <summary>Yes calls <paramref name="yes"/> with <paramref name="extraInfo"/>; No calls <paramref name="no"/>.</summary>
    public static void ShowMessage(string titleStr, string messageStr, Action<object?>? yes, Action? no, object? extraInfo)
    {
        if (Open(titleStr, messageStr, forBuy: false) is not { } box)
        {
            return;
        }
        box.YesFunc = yes;
        box.NoFunc = no;
        box.mExtraInfo = extraInfo;
    }

    /// <summary>The buy prompt: go-recharge opens the recharge screen on <paramref name="type"/>'s page.</summary>
    public static void ShowMessageForBuy(string titleStr, string messageStr, ERechargeType type)
    {
        if (Open(titleStr, messageStr, forBuy: true) is not { } box)
        {
            return;
        }
        box.rechargeType = (int)type;
    }

    public void OnYes()
    {
        YesFunc?.Invoke(mExtraInfo);
        UIShow(false);
    }

    public void OnNo()
    {
        NoFunc?.Invoke();
        UIShow(false);
    }

    public void OnGoRecharge()
    {
        ScreenServices.Shop.ShowRecharge(rechargeType, true, true);
        UIShow(false);
    }

    protected override void InitCom()
    {
        titleLabel = SceneObject.Find(TitlePath)?.GetComponent<UILabel>();
        contentsLabel = SceneObject.Find(ContentsPath)?.GetComponent<UILabel>();
        yesButton = SetBtnFun(YesPath, OnYes);
        noButton = SetBtnFun(NoPath, OnNo);
        goRechargeButton = SetBtnFun(GoRechargePath, OnGoRecharge);
        goRechargeButton?.SceneObject.SetActive(false);
    }

    private static UIMessage? Open(string title, string message, bool forBuy)
    {
        UIShow(true);
        if (Slot.Instance is not { } box)
        {
            return null;
        }
        box.yesButton?.SceneObject.SetActive(!forBuy);
        box.goRechargeButton?.SceneObject.SetActive(forBuy);
        if (box.titleLabel is not null)
        {
            box.titleLabel.Text = title;
        }
        if (box.contentsLabel is not null)
        {
            box.contentsLabel.Text = message;
        }
        return box;
    }

    /// <summary>A box shown again while open answers only its latest caller.</summary>
    private void Replace(UIButton? button, ref Action? inserted, Action? callback)
    {
        if (button is null)
        {
            return;
        }
        if (inserted is not null)
        {
            button.OnClick.Remove(inserted);
        }
        inserted = callback;
        if (callback is not null)
        {
            button.OnClick.InsertFirst(callback);
        }
    }
}
