/*
 * Requests new shop goods from the server and applies the answer. A paid refresh passes the daily
 * limit and a diamond confirmation first, while the free one goes straight to SendRefresh when the
 * shop is shown. Both replies end in waitRefreshShop, which updates the account record before it
 * redraws the page.
 */
using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Foundation;
using Courtside.Client.Net;
using Courtside.Client.UI.Frame;
using Courtside.Wire;

namespace Courtside.Client.UI.Shop.Store;

public sealed partial class UIShop
{
    /// <summary>The refresh kind of the free refresh; a paid refresh sends its page + 1.</summary>
    public const int FreeRefreshKind = 0;

    private const int RefreshEvent = 209;

    /// <summary>The refresh button: the day's price after a confirmation, while refreshes of the day are left.</summary>
    private void OnFreshShop()
    {
        ref var team = ref GameData.Team;
        if (team.DailyCount.FreshShop >= GameConst.Max_FreshShop)
        {
            UIHint.ShowHint(TextConst.S(ShopTexts.NoRefreshLeft), UIHint.Red, true);
            return;
        }
        var price = GameData.FreshShopDiamond;
        CheckDiamond(price, true, TextConst.S(ShopTexts.RefreshAsk) + price.ToString(CultureInfo.InvariantCulture), doFreshShop, updateUI);
    }

    /// <summary>
    /// Page 0 sends 1 and page 2 sends 3, so no page collides with the free kind 0.
    /// </summary>
    private void doFreshShop() => SendRefresh(nowPage + 1);

    private void SendRefresh(int kind)
    {
        var form = new Dictionary<string, string> { [KindField] = kind.ToString(CultureInfo.InvariantCulture) };
        ScreenServices.Server.Command(URLConst.RefreshShop, waitRefreshShop, form, true);
    }

    private void waitRefreshShop(bool ok, string reply)
    {
        // A reply can arrive after the shop was closed; it is then dropped before the account
        // record is touched.
        if (!ok || IsDestroyed || !SendHttp.CheckServerMessage(reply))
        {
            return;
        }
        TFreshShopResult result;
        try
        {
            result = JsonConvertWrapper.DeserializeObject<TFreshShopResult>(reply);
        }
        catch (Newtonsoft.Json.JsonException e)
        {
            Engine.Logging.Log.Error("The shop refresh reply does not decode: " + e.Message);
            return;
        }
        ref var team = ref GameData.Team;
        // Read before the overwrite so the log gets the amount spent: 500 falling to 450 logs 50.
        var before = team.Diamond;
        team.Diamond = result.Diamond;
        team.FreshShopTime = result.FreshShopTime;
        team.DailyCount.FreshShop = result.DailyCount.FreshShop;
        SetText(labelFreshDiamond, GameData.FreshShopDiamond.ToString(CultureInfo.InvariantCulture));
        // Must precede OpenPage, because initList builds the rows from these copies.
        copies.ApplyRefresh(ref team, result);
        OpenPage(nowPage, false);
        ScreenServices.Server.LogEvent(RefreshEvent, null, before - team.Diamond);
    }
}
