namespace Courtside.Client.Match;

/// <summary>The match camera's view kinds.</summary>
public enum ECameraSituation
{
    Loading = -3,
    Show = -2,
    JumpBall = -1,
    Self = 0,
    Npc = 1,
    Skiller = 2,
    Finish = 3,
}
