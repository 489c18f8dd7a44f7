namespace Courtside.Client.Foundation;

/// <summary>What the shared skill formulas need of a player on court: the active skill in use, timed attribute changes and speech texts.</summary>
public interface ISkillPlayer
{
    /// <summary>The identifier and level of the active skill card in use; none when the player uses none.</summary>
    (int ID, int Lv)? ActiveSkillUsed { get; }

    /// <summary>Adds a timed change of one attribute, lifetime in seconds.</summary>
    void AddSkillAttribute(int skillID, int kind, int attrKind, float value, float lifetime);

    /// <summary>Shows text textid + kind × 10 + 110000 in the player's speech bubble.</summary>
    void ShowDialog(int textid, int kind);
}
