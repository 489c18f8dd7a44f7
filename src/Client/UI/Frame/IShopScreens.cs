namespace Courtside.Client.UI.Frame;

/// <summary>What the shared screens ask of the shops, the recharge screen, missions, login rewards and mail.</summary>
public interface IShopScreens
{
    /// <summary>The client has a recharge screen: while it has none, nothing offers to sell coins, diamonds or stamina.</summary>
    bool HasRecharge => false;

    bool RechargeVisible => false;

    /// <summary>The recharge screen is drawn on the top layer.</summary>
    bool RechargeOnTop => false;

    /// <summary>Opens the recharge screen on a page (<see cref="ERechargeType"/>; 3 is the sale-bundle tab).</summary>
    void ShowRecharge(int type, bool isNeedRecord, bool isShowDiamondPage)
    {
    }

    void ChooseActivity(int index)
    {
    }

    /// <summary>Run by the recharge screen after a purchase, to refresh the screen that sent the player there.</summary>
    Action? FreshUICallback
    {
        get => null;
        set
        {
        }
    }

    bool ShopVisible => false;

    void ShowShop(bool show)
    {
    }

    void OpenShopPage(int page, bool isSource)
    {
    }

    bool MallVisible => false;

    void ShowMall()
    {
    }

    bool MissionVisible => false;

    void ShowMission()
    {
    }

    void ShowEvent()
    {
    }

    bool FirstBuyVisible => false;

    void ShowFirstBuy()
    {
    }

    /// <summary>The membership offers.</summary>
    void ShowVIP()
    {
    }

    bool DailyLoginVisible => false;

    void ShowDailyLogin()
    {
    }

    /// <summary>A tutorial the daily-login screen starts when it closes.</summary>
    void SetDailyLoginTutorial(int tutorialID)
    {
    }

    bool HasTodayDailyLoginReward => false;

    bool HasLifetimeLoginReward => false;

    void MailSetFocus(bool focus)
    {
    }
}
