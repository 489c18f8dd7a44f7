namespace Courtside.Server.Content.Tables;

/// <summary>The server's readings of an item row: a bonus it grants and the inlay materials it asks for.</summary>
public static class ItemRules
{
    extension(TItemData item)
    {
        /// <summary>The value of the row's first bonus of <paramref name="kind"/>; 0 when it has none.</summary>
        public int Bonus(int kind) =>
            (int)item.AttrKind1 == kind ? item.AttrValue1 : (int)item.AttrKind2 == kind ? item.AttrValue2 : (int)item.AttrKind3 == kind ? item.AttrValue3 : 0;

        /// <summary>The inlay materials the row asks for, in slot order (empty slots left out).</summary>
        public IReadOnlyList<(int Item, int Num)> Materials() => item.MaterialSlots().Where(m => m.Item > 0).ToArray();
    }
}
