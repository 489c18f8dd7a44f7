namespace Courtside.Wire;

/// <summary>
/// A stage's score goal, the one rule by which the referee, every screen of the match and the server judge a final
/// score: its kind is the second goal digit of the stage's "Hint" read from the end, its number the stage's second
/// goal number.
/// </summary>
public static class ScoreGoal
{
    public const int None = 0;
    public const int BeatTheOpponent = 1;
    public const int ScoreAtLeast = 2;
    public const int ConcedeAtMost = 3;
    public const int WinBy = 4;
    public const int FirstTo = 5;

    /// <summary>Goal digits this long or longer are not read.</summary>
    public const int MaxDigits = 50;

    /// <summary>The kind of a stage's score goal; none for goal digits that are missing or not all digits.</summary>
    public static int KindOf(string? hint)
    {
        if (string.IsNullOrEmpty(hint) || hint.Length is < 2 or >= MaxDigits || !hint.All(char.IsAsciiDigit))
        {
            return None;
        }
        return hint[^2] - '0';
    }

    /// <summary>Whether a score meets a score goal of that kind and number; a stage without one leaves it to its counting goals.</summary>
    public static bool Reached(int kind, int number, int own, int other) => kind switch
    {
        None => true,
        BeatTheOpponent => own > other,
        ScoreAtLeast or FirstTo => own >= number,
        ConcedeAtMost => other <= number,
        WinBy => own - other >= number,
        _ => false,
    };
}
