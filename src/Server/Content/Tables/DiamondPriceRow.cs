namespace Courtside.Server.Content.Tables;

/// <summary>A row of the "diamonds" data file: the diamond prices of a purchase repeated within a day.</summary>
public sealed class DiamondPriceRow
{
    public int Kind;
    public int Num1;
    public int Num2;
    public int Num3;
    public int Num4;
    public int Num5;
    public int Num6;
    public int Num7;
    public int Num8;

    /// <summary>The price of the purchase after <paramref name="bought"/> earlier ones today; the last price once past the ladder.</summary>
    public int PriceAfter(int bought)
    {
        var ladder = new[] { Num1, Num2, Num3, Num4, Num5, Num6, Num7, Num8 }.TakeWhile(n => n > 0).ToArray();
        return ladder.Length == 0 ? 0 : ladder[Math.Clamp(bought, 0, ladder.Length - 1)];
    }
}
