using Courtside.Client.Data.Account;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Engine.Logging;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Storage;

namespace Courtside.Client.Data;

/// <summary>The small questions of the screens: feature unlocks by level, notices, the live race, chat titles, prices.</summary>
public static partial class GameData
{
    private const int FreshShopFirstPrice = 20;
    private const int FreshShopStep = 30;
    private const int RaceOpenMinutes = 30;
    private const int SecondsPerHour = 3600;
    private const int SecondsPerMinute = 60;
    private const int HoursPerDay = 24;
    private const int KingTitleText = 9773;
    private const int ChannelTitleOffset = 781;
    private const int RechargeStartDays = 8;
    private const string KingTitleFormat = "[FF00FF]【{0}】[-]";

    /// <summary>The feature opens at the account's highest level; a feature without a row is always open.</summary>
    public static bool IsOpenUIEnable(EOpenID openID) => LimitTable.Ins.GetByOpenID(openID) is not { } row || Team.HighestLv >= row.Lv;

    public static bool IsOpenUIVisible(EOpenID openID) => LimitTable.Ins.GetByOpenID(openID) is not { } row || Team.HighestLv >= row.VisibleLv;

    public static bool IsOpenUIEnableByPlayer(EOpenID openID) => LimitTable.Ins.GetByOpenID(openID) is not { } row || Team.Player.Lv >= row.Lv;

    public static bool IsOpenUIVisibleByPlayer(EOpenID openID) => LimitTable.Ins.GetByOpenID(openID) is not { } row || Team.Player.Lv >= row.VisibleLv;

    public static bool IsShowHintButton(int kind) =>
        DExpData.TryGetValue(Team.HighestLv, out var row) && row.HintButton is not null && row.HintButton.Contains(kind);

    /// <summary>The price of the next shop refresh: free when due, else 20, 50, 80 … by today's paid refreshes.</summary>
    public static int FreshShopDiamond =>
        TTeam.ToUtc(Team.FreshShopTime) <= WallClock.UtcNow ? 0 : Team.DailyCount.FreshShop * FreshShopStep + FreshShopFirstPrice;

    /// <summary>The live race is open: the league gate is unlocked and it is the first half of a race hour (UTC).</summary>
    public static bool DuringRealTimeEvent
    {
        get
        {
            var now = WallClock.UtcNow;
            return IsOpenUIEnable(EOpenID.OperateDoor) && now.Minute < RaceOpenMinutes && S.realtimeRaceHours.Contains(now.Hour);
        }
    }

    /// <summary>Seconds until the next race opens; during a race hour, until the next day's first race.</summary>
    public static int RealTimeRaceLater => SecondsToNextRace(WallClock.UtcNow);

    public static int WaitingBattlePlayers => Math.Max(0, OnlineInfo.Online - OnlineInfo.Battle);

    /// <summary>A chat sender's name with the king's or a special channel's title.</summary>
    public static string ChatTitle(string name)
    {
        if (IsKing(name))
        {
            return TextFormat.Format(KingTitleFormat, TextConst.S(KingTitleText)) + name;
        }
        for (var i = 0; i < TBillboard.SpecialSenderCount; i++)
        {
            var id = TBillboard.FirstSpecialSenderKey - i;
            if (DBillboard.TryGetValue(id, out var row) && row.Text == name)
            {
                return TextConst.S(ChannelTitleOffset + id) + name;
            }
        }
        return name;
    }

    public static void SetDGroup(ref TGroup[]? groups)
    {
        if (groups is null)
        {
            return;
        }
        foreach (var group in groups)
        {
            DGroup[group.ID] = group;
        }
    }

    public static int GroupMembership =>
        Group.Members is not null && Team.Identifier is { } id && Group.Members.TryGetValue(id, out var member) ? member.Kind : 0;

    /// <summary>An open game event of the kind (0 any) whose flag the account lacks is fulfilled; false on any failure.</summary>
    public static bool EventDone(int kind)
    {
        try
        {
            return EventDoneUnguarded(kind, WallClock.UtcNow);
        }
        catch (Exception e) when (e is IndexOutOfRangeException or ArgumentException or NullReferenceException or KeyNotFoundException)
        {
            Log.Message("EventDone: " + e.Message);
            return false;
        }
    }

    /// <summary>Seconds until the recharge window ends: eight days from creation, then weekly to Monday midnight (local time).</summary>
    public static int RechargeTime => SecondsToRechargeEnd(WallClock.Now);

    public static string CoinEnoughSprite(bool enough, int kind) =>
        !enough ? "button_gray" : kind == (int)ECoinKind.Money ? "button_green" : "button_orange1";

    public static Color CoinEnoughTextColor(bool enough, int kind) =>
        !enough ? new Color(1f, 0f, 0f, 1f) : kind == (int)ECoinKind.Diamond ? new Color32(255, 0, 255, 255) : new Color(1f, 1f, 1f, 1f);

    /// <summary>Some wardrobe part kind has an unseen new item.</summary>
    public static bool AvatarNoticeEnable() => Setting.NewAvatar is not null && Setting.NewAvatar.Values.Any(v => v >= 1);

    public static bool AvatarNoticeEnable(int avatarKind) =>
        Setting.NewAvatar is not null && Setting.NewAvatar.TryGetValue(avatarKind, out var v) && v > 0;

    /// <summary>Stores the newest item of a wardrobe part kind (0: seen), in memory and under its key.</summary>
    public static void SetAvatarNotice(int avatarKind, int itemid)
    {
        if (Setting.NewAvatar is null || !Setting.NewAvatar.ContainsKey(avatarKind))
        {
            return;
        }
        Setting.NewAvatar[avatarKind] = itemid;
        Settings.SetInt((ESave.NewAvatar1 + avatarKind - 1).ToString(), itemid);
        Settings.Save();
    }

    internal static int SecondsToNextRace(DateTime utcNow)
    {
        var (h, m, s) = (utcNow.Hour, utcNow.Minute, utcNow.Second);
        var hours = S.realtimeRaceHours;
        foreach (var r in hours)
        {
            if (h < r)
            {
                return (r - h) * SecondsPerHour - m * SecondsPerMinute - s;
            }
        }
        return (hours[0] + HoursPerDay - h) * SecondsPerHour - m * SecondsPerMinute - s;
    }

    internal static int SecondsToRechargeEnd(DateTime now)
    {
        var deadline = Team.IdentifierTime.Date.AddDays(RechargeStartDays);
        if (now < deadline)
        {
            return (int)(deadline - now).TotalSeconds;
        }
        var days = now.DayOfWeek == DayOfWeek.Sunday ? 1 : 8 - (int)now.DayOfWeek;
        return (int)(now.Date.AddDays(days) - now).TotalSeconds;
    }

    internal static bool EventDoneUnguarded(int kind, DateTime now)
    {
        ref var team = ref Team;
        var open = new[] { EventRules.PagePeriod(EventRules.RechargePage, team.IdentifierTime).IsOpen(now), EventRules.PagePeriod(EventRules.ExchangePage, team.IdentifierTime).IsOpen(now) };
        foreach (var row in GameEvents ?? Array.Empty<TEvent>())
        {
            if ((kind != 0 && row.Kind != kind) || (row.Flag > 0 && team.HaveAchievement(row.Flag)))
            {
                continue;
            }
            if (row.Kind == TEvent.KindPurchaseTotal && row.Flag > 0 && open[EventRules.RechargePage])
            {
                if (team.LifetimeRecord.Recharge >= row.Value)
                {
                    return true;
                }
            }
            else if (row.Kind == TEvent.KindExchange && open[EventRules.ExchangePage] && EventRules.MaterialsCollected(row, team))
            {
                return true;
            }
        }
        return false;
    }
}
