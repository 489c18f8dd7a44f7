namespace Courtside.Client.Match;

/// <summary>The grade of the last timing-bar press.</summary>
public enum EDoubleType
{
    None = 0,
    Weak = 1,
    Good = 2,
    Perfect = 3,
}
