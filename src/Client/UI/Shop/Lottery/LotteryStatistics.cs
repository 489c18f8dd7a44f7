/*
 * Turns a draw into at most one analytics event: row identifier, draw type and free flag together
 * pick the event number, which goes to the server's event log with the draw's price or with null.
 * A row identifier outside 1 to 4 logs nothing.
 */
using Courtside.Client.Data.Tables;
using Courtside.Client.UI.Frame;

namespace Courtside.Client.UI.Shop.Lottery;

/// <summary>The analytics events of a draw from the lottery window, by the box's row identifier and the draw type.</summary>
public static class LotteryStatistics
{
    public static void Record(TPickCost row, int type, bool free)
    {
        var price = LotteryRules.Price(row, type);
        (int Event, bool Value)? entry = (row.ID, type, free) switch
        {
            (1, LotteryRules.One, true) => (301, false),
            (1, LotteryRules.One, false) => (302, true),
            (1, LotteryRules.Five, _) => (303, true),
            (1, _, _) => (304, true),
            (2, LotteryRules.One, _) => (351, true),
            (2, LotteryRules.Five, _) => (352, true),
            (2, _, _) => (353, true),
            (3 or 4, LotteryRules.One, true) => (252, false),
            (3 or 4, LotteryRules.One, false) => (253, true),
            (3 or 4, LotteryRules.Five, _) => (254, true),
            (3 or 4, _, _) => (255, true),
            _ => null,
        };
        if (entry is { } e)
        {
            // Only 301 and 252, the free single draws, go without a price; a five draw on row 1
            // sends 303 with its FivePick.
            ScreenServices.Server.LogEvent(e.Event, null, e.Value ? price : null);
        }
    }
}
