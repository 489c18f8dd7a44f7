using System.Numerics;
using Courtside.Client.Data.Account;

namespace Courtside.Client.Players;

/// <summary>
/// The skill logic of a player who carries no skills: nothing is ever in use, and the action of a situation is its
/// plain state, requested with the transition rules and turned to the point.
/// </summary>
public sealed class PlainPlayerSkills : IPlayerSkills
{
    private PlayerBehaviour? player;

    public bool IsActiveUse => false;

    public TSkill? ActiveSkillUsed => null;

    public bool IsDunkSkill => false;

    public bool IsShootDunk => false;

    public bool IsHaveMoveDodge => false;

    public void initSkillController(PlayerBehaviour owner) => player = owner;

    public void ResetUseSkill()
    {
    }

    public bool DoPassiveSkill(EPlayerState situation, Vector3 target) => player?.AniState(situation, target) ?? false;

    public void AddSkillAttribute(int skillID, int kind, int attrKind, float value, float lifetime)
    {
    }

    public void ShowDialog(int index, int kind)
    {
    }
}
