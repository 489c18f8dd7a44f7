namespace Courtside.Client.Data.Tables;

/// <summary>The arrays the wardrobe reads a suit by, filled from the row's numbered fields when the table loads.</summary>
public static class SuitItemArrays
{
    extension(ref TSuitItem suit)
    {
        /// <summary>Fills the three arrays from the numbered fields and counts the places that hold a part.</summary>
        public void LengthCalCulate()
        {
            suit.Items = new[] { suit.Item1, suit.Item2, suit.Item3, suit.Item4, suit.Item5, suit.Item6, suit.Item7 };
            suit.AttrKind = new[] { suit.AttrKind1, suit.AttrKind2, suit.AttrKind3, suit.AttrKind4, suit.AttrKind5, suit.AttrKind6 };
            suit.Value = new[] { suit.Value1, suit.Value2, suit.Value3, suit.Value4, suit.Value5, suit.Value6 };
            suit.ItemLength = suit.Items.Count(item => item != 0);
        }
    }
}
