using Courtside.Client.Data.Account;
using Courtside.Client.UI.Frame;

namespace Courtside.Client.UI.Shop.Mail;

/// <summary>Mail gifts in the reward popup: items as item cells, currencies and experience as currency cells.</summary>
public static class MailGifts
{
    /// <summary>The currency a gift kind pays; none for items and unknown kinds.</summary>
    public static ECoinKind? CoinKind(int kind) => kind switch
    {
        MailGiftKinds.SocialCoin => ECoinKind.Social,
        MailGiftKinds.Money => ECoinKind.Money,
        MailGiftKinds.Diamond => ECoinKind.Diamond,
        MailGiftKinds.Exp => ECoinKind.Exp,
        MailGiftKinds.PVPCoin => ECoinKind.PVP,
        _ => null,
    };

    /// <summary>Adds one mail's granted gifts to the reward popup, in order.</summary>
    public static void Present(IEnumerable<TMailGift> gifts)
    {
        foreach (var gift in gifts)
        {
            if (gift.Kind == MailGiftKinds.Item)
            {
                UIGetItem.AddItem(gift.Param1, gift.Param2);
            }
            else if (CoinKind(gift.Kind) is { } coin)
            {
                UIGetItem.AddExp((int)coin, gift.Param1, 1);
            }
        }
    }

    /// <summary>Adds the summed gifts of a claim-all: items in the order first met, then each currency above 0.</summary>
    public static void Present(CompactGifts totals)
    {
        foreach (var item in totals.ItemOrder)
        {
            UIGetItem.AddItem(item, totals.items[item]);
        }
        (ECoinKind Kind, int Total)[] coins =
        [
            (ECoinKind.Social, totals.social), (ECoinKind.Money, totals.money), (ECoinKind.Diamond, totals.diamond),
            (ECoinKind.Exp, totals.exp), (ECoinKind.PVP, totals.pvp),
        ];
        foreach (var (kind, total) in coins)
        {
            if (total > 0)
            {
                UIGetItem.AddExp((int)kind, total, 1);
            }
        }
    }
}
