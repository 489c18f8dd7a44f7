/*
 * Sums the gifts of many mails so that the reward popup can show one entry per item and currency.
 * Each gift goes through Add, after which MailGifts.Present walks ItemOrder and looks every
 * identifier up in items. The two must therefore hold the same identifiers, which is why Add and
 * Clear change them together.
 */
namespace Courtside.Client.UI.Shop.Mail;

/// <summary>The sum of many mails' gifts: items by identifier in the order first met, and each currency's total.</summary>
public sealed class CompactGifts
{
    public int social;
    public int money;
    public int diamond;
    public int exp;
    public int pvp;

    public Dictionary<int, int> items = new();

    /// <summary>The item identifiers in the order they were first added.</summary>
    public List<int> ItemOrder { get; } = [];

    /// <summary>
    /// For an item, param1 is the identifier and param2 the quantity; for a currency, param1 is the
    /// amount and param2 is ignored. Unlisted kinds add nothing.
    /// </summary>
    public void Add(int kind, int param1, int param2)
    {
        switch (kind)
        {
            case MailGiftKinds.Item:
                if (items.TryGetValue(param1, out var count))
                {
                    items[param1] = count + param2;
                }
                else
                {
                    items[param1] = param2;
                    ItemOrder.Add(param1);
                }
                break;
            case MailGiftKinds.SocialCoin:
                social += param1;
                break;
            case MailGiftKinds.Money:
                money += param1;
                break;
            case MailGiftKinds.Diamond:
                diamond += param1;
                break;
            case MailGiftKinds.Exp:
                exp += param1;
                break;
            case MailGiftKinds.PVPCoin:
                pvp += param1;
                break;
        }
    }

    public void Clear()
    {
        items.Clear();
        ItemOrder.Clear();
        social = money = diamond = exp = pvp = 0;
    }
}
