namespace Courtside.Client.Match;

/// <summary>Which of a player's body volumes the ball touched, by the volume's name.</summary>
public static class BallTouch
{
    public const int None = -1;
    public const int Top = 0;
    public const int FrontCatch = 1;
    public const int BackCatch = 3;
    public const int Hands = 5;
    public const int Steal = 6;
    public const int Intercept = 7;

    public const string TopName = "TriggerTop";
    public const string FrontCatchName = "TriggerFR";
    public const string BackCatchName = "TriggerBR";
    public const string FingerName = "TriggerFinger";
    public const string ReboundName = "TriggerRebound";
    public const string StealName = "TriggerSteal";

    /// <summary>The touch code of a body volume's name; volumes only on the intercept layer answer <see cref="Intercept"/>.</summary>
    public static int FromName(string name, bool onInterceptLayer)
    {
        if (name == TopName)
        {
            return Top;
        }
        if (name == FrontCatchName)
        {
            return FrontCatch;
        }
        if (name == BackCatchName)
        {
            return BackCatch;
        }
        if (name.Contains(FingerName, StringComparison.Ordinal) || name.Contains(ReboundName, StringComparison.Ordinal))
        {
            return Hands;
        }
        if (name == StealName)
        {
            return Steal;
        }
        return onInterceptLayer ? Intercept : None;
    }

    /// <summary>
    /// The list index a jump-ball hand volume names with its two leading digits, side then place (3a + b); a
    /// character that is not a digit reads as 0.
    /// </summary>
    public static int JumpBallIndex(string name)
    {
        var a = name.Length > 0 && char.IsAsciiDigit(name[0]) ? name[0] - '0' : 0;
        var b = name.Length > 1 && char.IsAsciiDigit(name[1]) ? name[1] - '0' : 0;
        return (a * GameController.PlayersPerSide) + b;
    }
}
