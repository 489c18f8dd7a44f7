using Courtside.Server.Accounts;
using Courtside.Server.Accounts.Records;
using Courtside.Server.Accounts.Rewards;

namespace Courtside.Server.Commands.Shop;

/// <summary>
/// "buymyshop": buys "Num" units (1 to what is left) of the row at "Index" of the list of page "Kind" (0 to 2), when
/// the row's level lock is open, for its price times the units in its currency (0 to 3). The goods are given by the
/// shared reward rule and the row's amount falls by the units bought. An avatar part the account holds already is
/// refused, as the reward rule would not give it twice.
/// </summary>
public sealed class BuyMyShopCommand : ICommandHandler
{
    public const string KindField = "Kind";
    public const string IndexField = "Index";
    public const string NumField = "Num";

    public string Word => "buymyshop";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context)
    {
        var form = context.Form;
        if (!form.TryInt(KindField, 0, ShopPage.Count - 1, out var page))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(KindField)));
        }
        if (!form.TryInt(IndexField, 0, int.MaxValue, out var index))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(IndexField)));
        }
        if (!form.TryInt(NumField, 1, int.MaxValue, out var num))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(NumField)));
        }
        return context.UpdateAccountAsync(team =>
        {
            if (team.Player.Lv < 1)
            {
                return CommandReply.Error(ShopErrors.NoRole);
            }
            var list = ShopPage.List(team, page);
            if (index >= list.Length)
            {
                return CommandReply.Error(ShopErrors.NoRow);
            }
            var row = list[index];
            if (num > row.Num)
            {
                return CommandReply.Error(ShopErrors.TooMany);
            }
            if (!ShopDeal.Unlocked(row, page, RoleBank.HighestLv(team), team.PVPLv))
            {
                return CommandReply.Error(ShopErrors.LevelLocked);
            }
            if (context.Tables.Item(row.ID) is not { } item)
            {
                return CommandReply.Error(ShopErrors.NoItem);
            }
            if (item.Kind is >= 0 and <= ItemKinds.LastAvatarPart && Owns(team, item.ID))
            {
                return CommandReply.Error(ShopErrors.Owned);
            }
            if (Spend(team, row.SpendKind, (long)row.Price * num) is { } refusal)
            {
                return CommandReply.Error(refusal);
            }
            RewardGrant.Give(team, context.Tables, row.ID, num, context.Now);
            row.Num -= num;
            list[index] = row;
            ShopPage.SetList(team, page, list);
            return CommandReply.Json(BuyMyShopReply.Of(team, page));
        });
    }

    /// <summary>An avatar part in the wardrobe or worn: a second one would be paid for and never given.</summary>
    /// <summary>The account holds the item, worn or in the backpack.</summary>
    internal static bool Owns(TTeam team, int itemId) =>
        (team.Items ?? []).Concat(team.Player.Items ?? []).Any(i => i.ID == itemId);

    /// <summary>Takes the cost in the currency; the refusal's message, or null when it was paid.</summary>
    private static string? Spend(TTeam team, int kind, long cost)
    {
        if (cost < 0 || cost > int.MaxValue)
        {
            return ShopErrors.BadPrice;
        }
        var amount = (int)cost;
        switch (kind)
        {
            case SpendKind.Diamond:
                return Wallet.SpendDiamond(team, amount) ? null : ShopErrors.NoDiamond;
            case SpendKind.Money:
                return Wallet.SpendMoney(team, amount) ? null : ShopErrors.NoMoney;
            case SpendKind.PvpCoin:
                if (team.mPVPCoin < amount)
                {
                    return ShopErrors.NoPvpCoin;
                }
                team.mPVPCoin -= amount;
                return null;
            case SpendKind.SocialCoin:
                if (team.mSocialCoin < amount)
                {
                    return ShopErrors.NoSocialCoin;
                }
                team.mSocialCoin -= amount;
                return null;
            default:
                return ShopErrors.BadSpendKind;
        }
    }
}
