using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Foundation;
using Courtside.Engine.Storage;

namespace Courtside.Client.UI.Popups;

/// <summary>
/// The days on which the notice and the billboard were shown, stored as whole dates (year, month and day as one
/// number), so "not again today" never matches the same day of another month.
/// </summary>
public static class NoticeDays
{
    public static int DayNumber(DateTime date) => int.Parse(date.ToString("yyyyMMdd", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);

    public static int Today => DayNumber(WallClock.Now);

    /// <summary>
    /// The billboard of the day is due: this client is at least the server's version, the box was not ticked on the
    /// day it was last shown, or that day is not today.
    /// </summary>
    public static bool BillboardDue(float serverVersion, float clientVersion, bool noLonger, int shownDay, int today) =>
        clientVersion >= serverVersion && !(noLonger && shownDay == today);

    /// <summary>The notice opens unless its box was ticked on the day it was last shown and that day is today.</summary>
    public static bool NoticeDue(bool noLonger, int shownDay, int today) => !(noLonger && shownDay == today);

    public static bool NoticeDueNow() =>
        NoticeDue(Settings.GetInt(nameof(ESave.NoticDaily)) == 1, Settings.GetInt(nameof(ESave.NoticDate), GameData.NeverShownDay), Today);

    /// <summary>The billboard's stored settings as they are now (the box writes them directly).</summary>
    public static bool StoredNoLonger => Settings.GetInt(nameof(ESave.BillboardNoLonger)) == 1;

    public static int StoredBillboardDay => Settings.GetInt(nameof(ESave.BillboardDay), GameData.NeverShownDay);

    public static bool BillboardDueNow() =>
        BillboardDue(GameData.ServerVersion, BundleVersion.Version, StoredNoLonger, StoredBillboardDay, Today);
}
