namespace Courtside.Client.Data.Tables;

/// <summary>The court positions: centre, forward, guard.</summary>
public enum EPlayerPostion
{
    C = 0,
    F = 1,
    G = 2,
}
