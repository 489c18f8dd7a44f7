namespace Courtside.Client.UI.Roster.Lineup;

/// <summary>The league points a win adds and a loss takes against an opponent, by the league row of the own level.</summary>
public static class LeaguePoints
{
    /// <summary>
    /// An even match is worth the row's basic points; every <paramref name="calculate"/> points of gap moves one point
    /// from the favourite's win to his loss. A row without a gap step (0 or less) makes every match even.
    /// </summary>
    public static (int Win, int Loss) Compute(int own, int enemy, int basicScore, int calculate)
    {
        if (calculate <= 0 || own == enemy)
        {
            return (basicScore, basicScore);
        }
        var d = Math.Abs(own - enemy) / calculate;
        return own > enemy ? (basicScore - d, basicScore + d) : (basicScore + d, basicScore - d);
    }
}
