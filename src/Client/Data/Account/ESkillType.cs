namespace Courtside.Client.Data.Account;

/// <summary>Whose skills and bonuses a player takes: a definition's only, or the own role's cards, equipment and potential.</summary>
public enum ESkillType
{
    NPC = 0,
    Player = 1,
}
