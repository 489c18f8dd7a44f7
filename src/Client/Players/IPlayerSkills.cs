using System.Numerics;
using Courtside.Client.Data.Account;
using Courtside.Client.Match;

namespace Courtside.Client.Players;

/// <summary>
/// What a player asks of its skill logic: which active and passive skill is in use and of what kind, whether an
/// active skill fits the moment, the end of a skill's use, the passive action of a situation, and the timed attribute
/// changes and head bubbles that skills give.
/// </summary>
public interface IPlayerSkills
{
    /// <summary>Sets the skill logic up for a player at the start of a match.</summary>
    void initSkillController(PlayerBehaviour player);

    /// <summary>An active skill is in use.</summary>
    bool IsActiveUse { get; }

    /// <summary>The active skill in use, or none.</summary>
    TSkill? ActiveSkillUsed { get; }

    /// <summary>A passive skill is in use.</summary>
    bool IsPassiveUse => false;

    /// <summary>The passive skill in use, or none.</summary>
    TSkill? PassiveSkillUsed => null;

    /// <summary>The active skill in use is a dunk skill.</summary>
    bool IsDunkSkill { get; }

    /// <summary>A shooting, lay-up or dunk skill is in use.</summary>
    bool IsShootDunk { get; }

    /// <summary>The player carries the move-dodge passive skill.</summary>
    bool IsHaveMoveDodge => false;

    /// <summary>Makes a skill the active skill in use.</summary>
    void SetActiveSkillUsed(TSkill skill)
    {
    }

    /// <summary>Makes a passive card the passive skill in use.</summary>
    void UsePassive(TSkill skill)
    {
    }

    /// <summary>Clears the mark that a shooting, lay-up or dunk skill is in use.</summary>
    void ClearShootDunk()
    {
    }

    /// <summary>Ends the use of both skills in use, if any (not while the player's skill show runs).</summary>
    void ResetUseSkill();

    /// <summary>Ends the use of the active skill (not while the player's skill show runs).</summary>
    void ResetUseActive()
    {
    }

    /// <summary>Ends the use of the passive skill (not while the player's skill show runs).</summary>
    void ResetUsePassive()
    {
    }

    /// <summary>The skill's situation, targets and distance allow its use now.</summary>
    bool CanDoSkill(TSkill skill) => false;

    /// <summary>The summed animation rates of the passive cards of a kind that reach the shot's distance from the base distance.</summary>
    int GetPassiveAniRate(int kind, float shootDistance, float baseDistance) => 0;

    /// <summary>The skill's use depends on whether its user holds the ball.</summary>
    bool IsNeedCheckBallOwner(TSkill skill) => false;

    /// <summary>The skill needs the ball in its user's hands.</summary>
    bool IsNeedGetBall(TSkill skill) => false;

    /// <summary>The skill's kind fits the match situation.</summary>
    bool CheckSkillBaseSituation(TSkill skill) => false;

    /// <summary>One of the skill's targets is within its reach.</summary>
    bool CheckTargetDistance(TSkill skill) => false;

    /// <summary>
    /// The action of a situation (a passive skill of it, else its plain state) towards a point, at the shot distance
    /// for shots; true when a state started.
    /// </summary>
    bool DoPassiveSkill(ESkillSituation situation, Vector3 target, float shootDistance = 0f);

    /// <summary>Adds a timed change of one attribute, lifetime in seconds.</summary>
    void AddSkillAttribute(int skillID, int kind, int attrKind, float value, float lifetime);

    /// <summary>Shows head message <paramref name="index"/> of skill kind <paramref name="kind"/> over the player.</summary>
    void ShowDialog(int index, int kind);
}
