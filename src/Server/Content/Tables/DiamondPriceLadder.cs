namespace Courtside.Server.Content.Tables;

/// <summary>The server's reading of a "diamonds" row's price ladder.</summary>
public static class DiamondPriceLadder
{
    extension(TDiamondData row)
    {
        /// <summary>The price of the purchase after <paramref name="bought"/> earlier ones today; the last price once past the ladder.</summary>
        public int PriceAfter(int bought)
        {
            var ladder = new[] { row.Num1, row.Num2, row.Num3, row.Num4, row.Num5, row.Num6, row.Num7, row.Num8 }.TakeWhile(n => n > 0).ToArray();
            return ladder.Length == 0 ? 0 : ladder[Math.Clamp(bought, 0, ladder.Length - 1)];
        }
    }
}
