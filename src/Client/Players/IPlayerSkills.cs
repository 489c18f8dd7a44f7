using System.Numerics;
using Courtside.Client.Data.Account;

namespace Courtside.Client.Players;

/// <summary>
/// What a player asks of its skill logic: which active skill is in use and of what kind, the end of a skill's use,
/// the passive action of a situation, and the timed attribute changes and head bubbles that skills give.
/// </summary>
public interface IPlayerSkills
{
    /// <summary>Sets the skill logic up for a player at the start of a match.</summary>
    void initSkillController(PlayerBehaviour player);

    /// <summary>An active skill is in use.</summary>
    bool IsActiveUse { get; }

    /// <summary>The active skill in use, or none.</summary>
    TSkill? ActiveSkillUsed { get; }

    /// <summary>The active skill in use is a dunk skill.</summary>
    bool IsDunkSkill { get; }

    /// <summary>A shooting, lay-up or dunk skill is in use.</summary>
    bool IsShootDunk { get; }

    /// <summary>The player carries the move-dodge passive skill.</summary>
    bool IsHaveMoveDodge => false;

    /// <summary>Ends the use of the skill in use, if any.</summary>
    void ResetUseSkill();

    /// <summary>The action of a situation (a passive skill of it, else its plain state) towards a point; true when a state started.</summary>
    bool DoPassiveSkill(EPlayerState situation, Vector3 target);

    /// <summary>Adds a timed change of one attribute, lifetime in seconds.</summary>
    void AddSkillAttribute(int skillID, int kind, int attrKind, float value, float lifetime);

    /// <summary>Shows head message <paramref name="index"/> of skill kind <paramref name="kind"/> over the player.</summary>
    void ShowDialog(int index, int kind);
}
