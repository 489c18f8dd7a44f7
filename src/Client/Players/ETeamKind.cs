namespace Courtside.Client.Players;

/// <summary>The side of a match: Self defends the basket at negative z, Npc the other one.</summary>
public enum ETeamKind
{
    Self = 0,
    Npc = 1,
}
