using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Lobby;

/// <summary>
/// What the next press of a league button costs: the next ticket in diamonds while none is held, or the opponent
/// search in money while one is; nothing while the league is locked or has no row for the account's league level.
/// </summary>
public static class TicketPrice
{
    public static void Draw(UISprite? icon, UILabel? label)
    {
        Set(icon, label, string.Empty, string.Empty, Color.White);
        ref var team = ref GameData.Team;
        if (!GameData.IsOpenUIEnable(EOpenID.PVP) || !GameData.DPVPData.TryGetValue(team.PVPLV, out var league))
        {
            return;
        }
        if (team.PVPTicket == 0 && LeagueTicketOffer.TryGetPrice(out var price))
        {
            Set(icon, label, GameFunction.SpendKindTexture(ECoinKind.Diamond), Number(price),
                GameData.CoinEnoughTextColor(team.Diamond >= price, (int)ECoinKind.Diamond));
        }
        else if (team.PVPTicket != 0 && league.SearchCost >= 1)
        {
            Set(icon, label, GameFunction.SpendKindTexture(ECoinKind.Money), Number(league.SearchCost),
                GameData.CoinEnoughTextColor(team.Money >= league.SearchCost, (int)ECoinKind.Money));
        }
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static void Set(UISprite? icon, UILabel? label, string sprite, string text, Color colour)
    {
        if (icon is not null)
        {
            icon.SpriteName = sprite;
            icon.SceneObject.SetActive(sprite.Length > 0);
        }
        if (label is not null)
        {
            label.Text = text;
            label.Color = colour;
        }
    }
}
