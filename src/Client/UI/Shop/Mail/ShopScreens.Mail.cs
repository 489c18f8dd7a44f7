using Courtside.Client.UI.Shop.Mail;
using Courtside.Client.UI.Shop.Rewards.Login;

namespace Courtside.Client.UI.Shop;

/// <summary>The login-reward window and the mail window as the other screens reach them.</summary>
public sealed partial class ShopScreens
{
    /// <summary>The club's mail notices follow the mail window's flags from the moment the shop screens are installed.</summary>
    private readonly bool mailNotices = UIMail.RegisterNotices();

    public bool DailyLoginVisible => UIDailyLogin.Visible;

    public void ShowDailyLogin() => UIDailyLogin.Get?.Show();

    public void SetDailyLoginTutorial(int tutorialID) => UIDailyLogin.instance?.OpenTutorial(tutorialID);

    public bool HasTodayDailyLoginReward => UIDailyLoginHelper.HasTodayDailyLoginReward();

    public bool HasLifetimeLoginReward => UIDailyLoginHelper.HasLifetimeLoginReward();

    public void MailSetFocus(bool focus) => UIMail.SetFocus(focus);
}
