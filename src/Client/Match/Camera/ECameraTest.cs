namespace Courtside.Client.Match;

/// <summary>Whether the match camera shows its developer aids.</summary>
public enum ECameraTest
{
    None = 0,
    RGB = 1,
}
