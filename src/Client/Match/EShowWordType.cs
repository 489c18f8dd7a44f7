namespace Courtside.Client.Match;

/// <summary>The word effects shown over players and baskets ("ShowWord_" + the name).</summary>
public enum EShowWordType
{
    Block = 0,
    Dunk = 1,
    NiceShot = 2,
    Punch = 3,
    Steal = 4,
    GetScoreTwo = 5,
    GetScoreThree = 6,
    Assist = 7,
    DC5 = 8,
    DC10 = 9,
    DC15 = 10,
    DC20 = 11,
    TipShot = 12,
    Catch = 13,
    Turnover = 14,
    Resist = 15,
}
