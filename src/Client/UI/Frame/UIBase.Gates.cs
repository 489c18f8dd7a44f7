using Courtside.Client.Data;
using Courtside.Client.Foundation;

namespace Courtside.Client.UI.Frame;

public abstract partial class UIBase
{
    private const int MoneyShortTitle = 237;
    private const int MoneyShortText = 239;
    private const int MoneyConfirmTitle = 249;
    private const int DiamondShortTitle = 233;
    private const int DiamondShortText = 238;
    private const int DiamondConfirmTitle = 212;
    private const int PowerShortTitle = StaminaHint.ShortTitle;
    private const int PowerShortText = 240;

    /// <summary>
    /// The stamina gate: true when the account holds <paramref name="power"/>; a shortage with
    /// <paramref name="isShowMessage"/> opens the buy prompt, or, while stamina cannot be bought, says when it comes back.
    /// </summary>
    public static bool CheckPower(int power, bool isShowMessage)
    {
        if (GameData.Team.Power >= power)
        {
            return true;
        }
        if (isShowMessage && StaminaHint.CanBuy)
        {
            UIMessage.ShowMessageForBuy(TextConst.S(PowerShortTitle), TextConst.S(PowerShortText), ERechargeType.Power);
        }
        else if (isShowMessage)
        {
            StaminaHint.Show();
        }
        return false;
    }

    /// <summary>Opens the recharge screen on its coin page and closes the message box.</summary>
    public static void OnBuyMoney() => OpenRecharge(ERechargeType.Coin);

    public static void OnDiamond() => OpenRecharge(ERechargeType.Diamond);

    /// <summary>Opens the recharge screen on its stamina page; while there is none, says when the stamina comes back.</summary>
    public static void OnBuyPower()
    {
        if (StaminaHint.CanBuy)
        {
            OpenRecharge(ERechargeType.Power);
            return;
        }
        UIMessage.UIShow(false);
        StaminaHint.Show();
    }

    public static void SetMoney(int money) => GameData.Team.Money = money;

    public static void SetDiamond(int diamond) => GameData.Team.Diamond = diamond;

    public static void SetPower(int power) => GameData.Team.Power = power;

    /// <summary>
    /// The coin gate. True means "act now": the account holds the coins and no confirmation was asked for. A
    /// shortage opens the buy prompt (when <paramref name="isShowMessage"/>) and keeps <paramref name="uiUpdate"/> as
    /// the recharge screen's refresh; with a confirmation text and a callback the confirm box opens, the result is
    /// false, and the callback runs from its Yes button only, so the action runs once.
    /// </summary>
    public bool CheckMoney(int money, bool isShowMessage, string? message, Action? callback, Action? uiUpdate) =>
        Gate(GameData.Team.Money, money, isShowMessage, message, callback, uiUpdate, MoneyShortTitle, MoneyShortText, ERechargeType.Coin, MoneyConfirmTitle, null);

    /// <summary>
    /// The diamond gate, as <see cref="CheckMoney"/>; a <paramref name="shortNote"/> heads the buy prompt's text, so
    /// that a shortage still says what the purchase was for.
    /// </summary>
    public bool CheckDiamond(int diamond, bool isShowMessage, string? message, Action? callback, Action? uiUpdate, string? shortNote = null) =>
        Gate(GameData.Team.Diamond, diamond, isShowMessage, message, callback, uiUpdate, DiamondShortTitle, DiamondShortText, ERechargeType.Diamond, DiamondConfirmTitle, shortNote);

    private static bool Gate(int balance, int cost, bool isShowMessage, string? message, Action? callback, Action? uiUpdate,
        int shortTitle, int shortText, ERechargeType kind, int confirmTitle, string? shortNote)
    {
        if (balance < cost)
        {
            if (isShowMessage)
            {
                var text = TextConst.S(shortText);
                UIMessage.ShowMessageForBuy(TextConst.S(shortTitle), shortNote is { Length: > 0 } note ? note + "\n" + text : text, kind);
                if (uiUpdate is not null)
                {
                    ScreenServices.Shop.FreshUICallback = uiUpdate;
                }
            }
            return false;
        }
        if (!string.IsNullOrEmpty(message) && callback is not null)
        {
            UIMessage.ShowMessage(TextConst.S(confirmTitle), message, callback, null);
            return false;
        }
        return true;
    }

    private static void OpenRecharge(ERechargeType kind)
    {
        ScreenServices.Shop.ShowRecharge((int)kind, true, true);
        UIMessage.UIShow(false);
    }
}
