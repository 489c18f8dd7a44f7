using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Accounts.Rewards;

/// <summary>Value items in storage: part items one entry each, buff items stacked by item.</summary>
public static class ValueItemStacks
{
    /// <summary>Storage with <paramref name="item"/> put back: a buff item joins the stack of the same item when there is one.</summary>
    public static List<TValueItem> Returned(IEnumerable<TValueItem> storage, TValueItem item, bool buff)
    {
        var items = storage.ToList();
        if (buff && items.Find(s => s.ID == item.ID) is { } stack)
        {
            stack.Num = Wallet.Clamp((long)stack.Num + item.Num);
            return items;
        }
        items.Add(item);
        return items;
    }
}
