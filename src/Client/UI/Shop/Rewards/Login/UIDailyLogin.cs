/*
 * Runs the login-reward window from filling to claiming. InitCom finds the daily and lifetime
 * views and ties their receive buttons to server requests, and Show fills both views from the
 * team's counters and the reward tables. When a claim succeeds, its callback puts the rewards into
 * the popup and Refill draws the same month again from the changed counters. The shown year and
 * month are kept between these steps.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Net.Protocols;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Lobby;
using Courtside.Client.UI.Shop.Mail;

namespace Courtside.Client.UI.Shop.Rewards.Login;

/// <summary>
/// The login-reward window: a month's day rewards in weeks and three lifetime rows, claimed one after the other.
/// It opens on the month the server counts logins in (UTC) and is destroyed when it closes.
/// </summary>
public sealed class UIDailyLogin : UIBase
{
    public const string UIName = "UIDailyLogin";
    public const int RewardTitle = 3812;
    public const int ScreenID = 37;

    private static readonly ScreenSlot<UIDailyLogin> Slot = new(UIName);

    private UIDailyLoginView? mDailyView;
    private UILifetimeLoginMain? mLifetimeMain;
    /// <summary>
    /// Zero means no tutorial is waiting; Hide starts one only for an id above zero.
    /// </summary>
    private int openTutorialID;
    /// <summary>
    /// Kept with the month so that Refill redraws the month on show, even if the current month has
    /// changed since.
    /// </summary>
    private int shownYear;
    private int shownMonth;

    public static UIDailyLogin? instance => Slot.Instance;

    public static UIDailyLogin? Get
    {
        get
        {
            if (Slot.Instance is { } live)
            {
                return live;
            }
            // Reached only when no window is live; the 2D root is shown before the slot is asked
            // for one.
            UI2D.UIShow(true);
            return Slot.Get;
        }
    }

    public static bool Visible => Slot.Visible;

    public int Year => shownYear;

    public int Month => shownMonth;

    public UIDailyLoginView? DailyView => mDailyView;

    public UILifetimeLoginMain? LifetimeMain => mLifetimeMain;

    public void Show()
    {
        var (year, month) = UIDailyLoginHelper.CurrentMonth;
        Show(year, month);
    }

    public void Show(int year, int month)
    {
        // The inherited overload that takes a bool, not a call back into this method; it shows the
        // window before the views are filled.
        Show(true);
        (shownYear, shownMonth) = (year, month);
        ref var team = ref GameData.Team;
        mLifetimeMain?.SetCount(team.LifetimeRecord.LoginNum);
        mLifetimeMain?.SetRewards(UIDailyLoginBuilder.BuildLifetimeRows(LifetimeTable.Ins, team.LifetimeRecord.LoginNum, team.LifetimeRecord.ReceivedLoginNum));
        if (mDailyView is { } view)
        {
            // Cleared before the table is searched, so a month without a row shows an empty
            // calendar and not the days of the month before.
            view.ClearDays();
            if (DailyTable.Ins.GetByDate(year, month) is { } row)
            {
                var received = team.GetReceivedDailyLoginNum(year, month);
                view.SetDayReward(year, month, UIDailyLoginBuilder.BuildDays(row, team.GetDailyLoginNum(year, month), received));
                // The week to open on follows from the days already received, so after a claim the
                // refill may turn to another week.
                view.ShowWeek(UIDailyLoginBuilder.WantedWeek(received), true);
            }
        }
        ScreenServices.Server.LogScreen(ScreenID);
    }

    public void OpenTutorial(int tutorialID) => openTutorialID = tutorialID;

    public void Hide()
    {
        // The tutorial is held back while the mail window is open. It is started before this
        // window is removed.
        if (openTutorialID > 0 && !UIMail.Visible)
        {
            ScreenServices.Tutorial.ShowTutorial(openTutorialID, 1);
        }
        RemoveUI(SceneObject);
    }

    protected override void InitCom()
    {
        mDailyView = SceneObject.GetComponentInChildren<UIDailyLoginView>(true);
        mLifetimeMain = SceneObject.GetComponentInChildren<UILifetimeLoginMain>(true);
        if (mDailyView is { } view)
        {
            view.Hook();
            view.OnCloseClickListener = Hide;
            // The button's arguments are dropped, because the request names no day; the reply
            // brings the year and month.
            view.OnReceiveClick += (_, _) => new ReceiveDailyLoginRewardProtocol().Send(onDailyReceived);
        }
        if (mLifetimeMain is { } lifetime)
        {
            lifetime.Build();
            // The row's login total goes with the request and tells which lifetime reward is
            // claimed.
            lifetime.OnReceiveClick += total => new ReceiveLifetimeLoginRewardProtocol().Send(total, onLifetimeReceive);
        }
    }

    private void onDailyReceived(bool ok, int year, int month)
    {
        if (!ok)
        {
            return;
        }
        // Relies on the count already including this claim: if it is now 5, day 5 was the one
        // received, and its reward is shown.
        var day = GameData.Team.GetReceivedDailyLoginNum(year, month);
        UIGetItem.Get?.SetTitle(TextConst.S(RewardTitle));
        // Without a table row or a reward for that day nothing is added to the popup, but the
        // window is still refilled.
        if (DailyTable.Ins.GetByDate(year, month) is { } row && row.HasRewardByDay(day))
        {
            var reward = row.GetRewardByDay(day);
            Present(reward.ItemID, reward.ItemNum);
        }
        Refill();
    }

    private void onLifetimeReceive(bool ok, int loginNum)
    {
        if (!ok)
        {
            return;
        }
        UIGetItem.Get?.SetTitle(TextConst.S(RewardTitle));
        if (LifetimeTable.Ins.Get(loginNum) is not { } row)
        {
            return;
        }
        // A lifetime row can hold several rewards, and each goes into the popup as its own entry.
        foreach (var reward in row.Rewards)
        {
            Present(reward.ItemID, reward.ItemNum);
        }
        Refill();
    }

    /// <summary>Adds a reward to the popup; a skill card the account never had is also revealed.</summary>
    private static void Present(int itemID, int count)
    {
        // An id missing from the item table is passed over, so the remaining rewards are still
        // shown.
        if (!GameData.DItemData.TryGetValue(itemID, out var item))
        {
            return;
        }
        UIGetItem.AddItem(itemID, count);
        if (item.Kind == ItemAwardGroup.KindSkillCard && !GameData.Team.IsGetItem(itemID))
        {
            ScreenServices.Features.ShowGetSkillCard(itemID);
        }
    }

    /// <summary>
    /// Updates the lobby's buttons if the lobby exists, then runs the full Show, so counters, rows
    /// and week are all worked out anew.
    /// </summary>
    private void Refill()
    {
        UIMainLobby.Instance?.UpdateButtonStatus();
        Show(Year, Month);
    }
}
