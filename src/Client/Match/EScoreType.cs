namespace Courtside.Client.Match;

/// <summary>The kind of a released shot, which picks its score, swish and air-ball modifiers.</summary>
public enum EScoreType
{
    None = 0,
    DownHand = 1,
    UpHand = 2,
    Normal = 3,
    NearShot = 4,
    LayUp = 5,
}
