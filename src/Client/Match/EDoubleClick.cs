namespace Courtside.Client.Match;

/// <summary>What a timing bar grades: a shot or lay-up, a block, a rebound.</summary>
public enum EDoubleClick
{
    Shoot = 0,
    Block = 1,
    Rebound = 2,
}
