namespace Courtside.Client.Data.Tables;

/// <summary>The client's reading of a "diamonds" row's price ladder, the price it shows before a purchase.</summary>
public static class DiamondPrices
{
    extension(TDiamondData row)
    {
        /// <summary>
        /// The price of purchase number index + 1 of the day; past the ladder, and for a negative index, the last price.
        /// A ladder without any price answers 0.
        /// </summary>
        public int GetReviseNum(int index)
        {
            var nums = row.Nums;
            if (nums.Length == 0)
            {
                return 0;
            }
            return index >= 0 && index < nums.Length ? nums[index] : nums[^1];
        }
    }
}
