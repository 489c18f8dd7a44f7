namespace Courtside.Client.Data.Tables;

/// <summary>The reward slots of a login row that are usable: a count above 0 and an item the item table knows.</summary>
internal static class RowRewards
{
    public static T[] Usable<T>((int ID, int Num)[] slots, Func<int, int, T> create)
    {
        var items = ItemTable.Ins;
        var rewards = new List<T>(slots.Length);
        foreach (var (id, num) in slots)
        {
            if (num > 0 && items.Has(id))
            {
                rewards.Add(create(id, num));
            }
        }
        return rewards.ToArray();
    }
}
