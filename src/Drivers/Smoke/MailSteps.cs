/*
 * Builds the ordered list of steps that takes a new account through the login rewards and the
 * mailbox skins. Each step waits for its condition, then its action presses the control that
 * brings about the next step's condition, so the steps only work in the order given. Conditions
 * often pair a pressable control with a change in GameData.Team, so that a reward or purchase
 * counts once the team's data shows it, not merely once a window opens. Two locals of All, the
 * start time and a diamond count, are captured by the steps and carry state between them.
 */
using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Lobby;
using Courtside.Client.UI.Lobby.Club;
using Courtside.Client.UI.Shop.Mail;
using Courtside.Client.UI.Shop.Rewards.Login;

namespace Courtside.Drivers.Smoke;

/// <summary>
/// The login rewards and the mail building: an account advanced to the club's level, with login days this month
/// and over its life, claims a day reward and a lifetime reward from the login-reward window; the mail building's
/// window lists the welcome mail, which is claimed; its second group previews an unowned mailbox skin, buys it and
/// puts it on the mailbox; then the window closes back to the club court.
/// </summary>
public static class MailSteps
{
    public const string Name = "mail";
    private const string StoryMode = "UIGameMode/Center/Window/ButtonStory";
    private const string HomeButton = "UIResource/TopLeft/HomeButton";
    private const string LobbyStart = "UIMainLobby/BottomGroup/StartButton";
    private const string DailyButton = "UIMainLobby/LeftGroup/DailyAwardButton";
    private const string MailBuilding = "UIGym/Window/Center/8";
    private const string Calendar = "UIDailyLogin/Window/Calendar/";
    /// <summary>
    /// Day cells count from 0, so Day0 is the month's first day, one of the LoginDays set for the
    /// account.
    /// </summary>
    private const string FirstDay = Calendar + "Day0/UIDailyLoginReward/ReceiveButton";
    private const string FirstLifetime = "UIDailyLogin/Window/Lifetime/Reward0/UILifetimeReward/ReceiveButton";
    private const string CloseLogin = "UIDailyLogin/Window/CloseButton";
    /// <summary>
    /// The day, lifetime and welcome rewards all close through this one path. The steps that press
    /// it therefore also check the team's data to tell which reward it is, and the steps after them
    /// wait until UIGetItem is gone.
    /// </summary>
    private const string ClosePopup = UIGetItem.ClosePath;
    private const string Group0 = "UIMail/Window/Center/Group0/";
    private const string WelcomeRow = Group0 + "Pages/1/ScrollView/ItemMailBtn/BtnGetGift";
    private const string ChangeBtn = Group0 + "Tabs/ChangeBtn";
    private const string Skins = "UIMail/Window/Center/Group1/BuildingView/Offset/";
    private const string BackBtn = "UIMail/Window/BottomLeft/BackBtn";
    private const string ConfirmYes = "UIMessage/Window/CheckBtn";

    /// <summary>
    /// This word takes a year and a month with its count, so the login days belong to one month;
    /// the lifetime word below takes a count alone.
    /// </summary>
    private const string SetDailyLogins = "gmsetdailyloginnums";
    private const string SetLifetimeLogins = "gmsetlifetimeloginnum";
    private const int LoginDays = 3;
    /// <summary>
    /// Must be high enough for the first lifetime row to be receivable, as a later step waits for
    /// that row's button until it can be pressed.
    /// </summary>
    private const int LifetimeLogins = 5;

    /// <summary>Every building is open from this level, and the second mailbox skin too.</summary>
    private const int ClubLevel = 10;
    private const int PastTutorials = 101;
    private const int AddedDiamonds = 10_000;

    /// <summary>The second mailbox skin: not owned by a new account, bought and worn by the road.</summary>
    private const int BoughtSkin = 1;

    /// <summary>Longer than the group switch blocks the window's buttons.</summary>
    private const float SwitchSettle = 1.8f;

    /// <summary>
    /// One day is claimed, in the month the road began in or, when a month ended while it ran, in the month the
    /// server counted the claim in.
    /// </summary>
    private static bool ClaimedFirstDay(DateTime began)
    {
        var now = WallClock.UtcNow;
        // The second count is added only when the month has changed, or the same claim would be
        // counted twice. Begun on 31 January and claimed on 1 February, the sum is 0 + 1 = 1;
        // within one month it is 1 + 0 = 1. No claim, or two, fails the test.
        return GameData.Team.GetReceivedDailyLoginNum(began.Year, began.Month) + (now.Month == began.Month ? 0 : GameData.Team.GetReceivedDailyLoginNum(now.Year, now.Month)) == 1;
    }

    private static string Skin(int cell) => Skins + cell.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The steps run after this method has returned, through lambdas that keep its locals, so each
    /// call yields a list with its own start time and diamond count.
    /// </summary>
    public static IReadOnlyList<RoadStep> All()
    {
        // Read once, so that the month given the login days is the month ClaimedFirstDay starts
        // from.
        var now = WallClock.UtcNow;
        var advance = new AccountAdvance(ClubLevel, PastTutorials, addedDiamonds: AddedDiamonds)
            .Then(SetDailyLogins, ("Year", now.Year), ("Month", now.Month), ("LoginNum", LoginDays))
            .Then(SetLifetimeLogins, ("LoginNum", LifetimeLogins));
        var diamonds = 0;
        return
        [
            .. advance.ForNewRole(c => c.Click(StoryMode)),
            RoadStep.Press("home from the map", HomeButton, "campaign-map"),
            new RoadStep("club court", "the lobby over the club court, or the login rewards it opened", c => UIDailyLogin.Visible || (c.CanPress(LobbyStart) && UI3DMainLobby.Visible && c.CanPress(DailyButton)))
            {
                // The login rewards may already have opened by themselves. The action then
                // succeeds without a click; otherwise it presses the daily button, and both ways
                // lead to the next step.
                Shot = "club-court",
                SettleSeconds = 3f,
                Act = c => UIDailyLogin.Visible || c.Click(DailyButton),
            },
            new RoadStep("login rewards", "the first day's receive button", c => c.CanPress(FirstDay))
            {
                Shot = "login-rewards",
                SettleSeconds = 1f,
                Act = c => c.Click(FirstDay),
            },
            new RoadStep("day reward", "the reward popup over the claimed day", c => c.CanPress(ClosePopup) && ClaimedFirstDay(now))
            {
                Shot = "day-reward",
                Act = c => c.Click(ClosePopup),
            },
            new RoadStep("day claimed", "the first lifetime row's receive button", c => !UIGetItem.Visible && c.CanPress(FirstLifetime))
            {
                Shot = "day-claimed",
                Act = c => c.Click(FirstLifetime),
            },
            new RoadStep("lifetime reward", "the reward popup over the claimed lifetime row", c => c.CanPress(ClosePopup) && GameData.Team.LifetimeRecord.ReceivedLoginNum > 0)
            {
                Shot = "lifetime-reward",
                Act = c => c.Click(ClosePopup),
            },
            new RoadStep("lifetime claimed", "the login-reward window's close button", c => !UIGetItem.Visible && c.CanPress(CloseLogin))
            {
                Shot = "lifetime-claimed",
                Act = c => c.Click(CloseLogin),
            },
            new RoadStep("mail building", "the club court's mail building", c => !UIDailyLogin.Visible && c.CanPress(MailBuilding)) { Act = c => c.Click(MailBuilding) },
            new RoadStep("mail window", "the welcome mail's claim button", c => c.CanPress(WelcomeRow))
            {
                Shot = "mail-window",
                SettleSeconds = 1f,
                Act = c =>
                {
                    // Taken just before the claim, so that diamonds gained earlier don't satisfy
                    // the next step, which waits for the count to rise above this one.
                    diamonds = GameData.Team.Diamond;
                    return c.Click(WelcomeRow);
                },
            },
            new RoadStep("welcome gift", "the reward popup with the welcome gift", c => c.CanPress(ClosePopup) && GameData.Team.Diamond > diamonds)
            {
                Shot = "welcome-gift",
                Act = c => c.Click(ClosePopup),
            },
            new RoadStep("welcome claimed", "the decoration button", c => !UIGetItem.Visible && c.CanPress(ChangeBtn))
            {
                Shot = "welcome-claimed",
                Act = c => c.Click(ChangeBtn),
            },
            new RoadStep("mailbox skins", "the unowned skin's cell", c => UIMail.Instance is { NowGroup: 1 } && c.CanPress(Skin(BoughtSkin)))
            {
                Shot = "mailbox-skins",
                SettleSeconds = SwitchSettle,
                Act = c => c.Click(Skin(BoughtSkin)),
            },
            new RoadStep("skin previewed", "the previewed skin's buy button", c => UIMail.Instance is { IsRealChange: false } && c.CanPress(BuyButton))
            {
                Shot = "skin-preview",
                SettleSeconds = 1f,
                Act = c => c.Click(BuyButton),
            },
            RoadStep.Press("skin bought", ConfirmYes, "skin-ask"),
            new RoadStep("skin owned", "the bought skin's cell without its buy button", c => GameData.Team.IsGymOwn(SkinItem) && !c.CanPress(BuyButton))
            {
                Shot = "skin-bought",
                Act = c => c.Click(Skin(BoughtSkin)),
            },
            new RoadStep("skin applied", "the mailbox wearing the bought skin", _ => WornSkin() == SkinItem)
            {
                Shot = "skin-applied",
                SettleSeconds = 1f,
                Act = c => c.Click(BackBtn),
            },
            new RoadStep("mail pages again", "the mail window's first group", c => UIMail.Instance is { NowGroup: 0 } && c.CanPress(ChangeBtn))
            {
                // The same back button is pressed twice: from the skins it returns to group 0, and
                // from there it closes the window.
                Shot = "mail-again",
                SettleSeconds = SwitchSettle,
                Act = c => c.Click(BackBtn),
            },
            new RoadStep("club court again", "the lobby without the mail window", c => !UIMail.Visible && c.CanPress(LobbyStart))
            {
                Shot = "club-court-again",
                SettleSeconds = 1.5f,
            },
        ];
    }

    /// <summary>
    /// The cell's number appears twice, as the cell and as the button under Buy: for skin 1 the
    /// path ends in "1/Buy/1".
    /// </summary>
    private static string BuyButton => Skin(BoughtSkin) + "/Buy/" + BoughtSkin.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The item ID is read from the open window's cells, and is -1 while the window or the cell is
    /// missing.
    /// </summary>
    private static int SkinItem => UIMail.Instance is { } mail && mail.SkinCells.Count > BoughtSkin ? mail.SkinCells[BoughtSkin].ItemID : -1;

    /// <summary>
    /// Gives 0 when the club's buildings are null or too few to index. As SkinItem falls back to -1
    /// instead, two missing values never compare equal and pass for a worn skin.
    /// </summary>
    private static int WornSkin() => GameData.Team.GymBuild is { Length: > UIMail.MailBuilding } club ? club[UIMail.MailBuilding].ItemID : 0;
}
