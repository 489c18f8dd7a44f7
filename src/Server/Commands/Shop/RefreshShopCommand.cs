using Courtside.Server.Accounts;
using Courtside.Server.Accounts.Records;
using Courtside.Server.Accounts.Rewards;
using Courtside.Wire;

namespace Courtside.Server.Commands.Shop;

/// <summary>
/// "refreshshop": "Kind" 0 is the free refresh: once <c>FreshShopTime</c> has passed it deals the three lists anew
/// and sets the next free time <see cref="FreeRefreshInterval"/> on; before that it answers the lists unchanged.
/// "Kind" 1 to 3 deals that page anew for the day's price (<see cref="Price"/>), at most <see cref="MaxPaid"/> a day;
/// while the free refresh is due it is the free refresh instead, as the client shows its price as nothing then.
/// </summary>
public sealed class RefreshShopCommand : ICommandHandler
{
    public const string KindField = "Kind";
    public const int FreeKind = 0;
    public const int MaxPaid = 10;
    public const int FirstPrice = 20;
    public const int PriceStep = 30;
    public static readonly TimeSpan FreeRefreshInterval = TimeSpan.FromHours(3);

    public string Word => "refreshshop";

    public CommandAccess Access => CommandAccess.Session;

    /// <summary>The price of the next paid refresh after <paramref name="paidToday"/> of them: 20, 50, 80 ...</summary>
    public static int Price(int paidToday) => paidToday * PriceStep + FirstPrice;

    public Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (!context.Form.TryInt(KindField, FreeKind, ShopPage.Count, out var kind))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(KindField)));
        }
        return context.UpdateAccountAsync(team =>
        {
            if (team.Player.Lv < 1)
            {
                return CommandReply.Error(ShopErrors.NoRole);
            }
            var freeDue = team.FreshShopTime <= context.Now;
            if (kind != FreeKind && !freeDue)
            {
                if (team.DailyCount.FreshShop >= MaxPaid)
                {
                    return CommandReply.Error(ShopErrors.RefreshLimit);
                }
                if (!Wallet.SpendDiamond(team, Price(team.DailyCount.FreshShop)))
                {
                    return CommandReply.Error(ShopErrors.NoDiamond);
                }
                team.DailyCount.FreshShop++;
                Deal(context, team, kind - 1);
            }
            else if (freeDue)
            {
                for (var page = 0; page < ShopPage.Count; page++)
                {
                    Deal(context, team, page);
                }
                team.FreshShopTime = context.Now + FreeRefreshInterval;
            }
            return CommandReply.Json(new TFreshShopResult
            {
                Kind = kind,
                Diamond = team.mDiamond,
                FreshShopTime = team.FreshShopTime,
                DailyCount = team.DailyCount,
                ShopItems1 = ShopPage.List(team, ShopPage.General),
                ShopItems2 = ShopPage.List(team, ShopPage.League),
                ShopItems3 = ShopPage.List(team, ShopPage.Social),
            });
        });
    }

    private static void Deal(CommandContext context, TTeam team, int page)
    {
        var bodyType = context.Tables.Player(team.Player.ID)?.BodyType ?? 0;
        ShopPage.SetList(team, page, ShopDeal.Deal(context.Tables, page, bodyType, context.Services.Options.Dice, id => BuyMyShopCommand.Owns(team, id)));
    }
}
