namespace Courtside.Wire;

/// <summary>
/// A row of the "diamonds" data file: the diamond price ladder of one kind of purchase that gets dearer each time it
/// is repeated in a day.
/// </summary>
public sealed class TDiamondData
{
    public enum EKind
    {
        Unknown = 0,
        ResetDailyChallenge = 1,
    }

    public EKind Kind { get; set; }

    public int Num1 { get; set; }

    public int Num2 { get; set; }

    public int Num3 { get; set; }

    public int Num4 { get; set; }

    public int Num5 { get; set; }

    public int Num6 { get; set; }

    public int Num7 { get; set; }

    public int Num8 { get; set; }

    /// <summary>The prices above 0, in order.</summary>
    public int[] Nums => new[] { Num1, Num2, Num3, Num4, Num5, Num6, Num7, Num8 }.Where(n => n > 0).ToArray();
}
