using System.Numerics;
using Courtside.Client.Data.Account;
using Courtside.Client.Match;
using Courtside.Client.Players;

namespace Courtside.Client.Tests.Players;

/// <summary>A skill seam whose answers a test sets; a passive action requests its state without checks.</summary>
internal sealed class ScriptedSkills : IPlayerSkills
{
    private PlayerBehaviour? player;

    public bool IsActiveUse { get; set; }
    public TSkill? ActiveSkillUsed { get; set; }
    public bool IsDunkSkill { get; set; }
    public bool IsShootDunk { get; set; }
    public bool IsHaveMoveDodge { get; set; }
    public int Resets;
    public readonly List<(ESkillSituation Situation, Vector3 Target)> Passives = [];
    public readonly List<(int SkillID, int AttrKind, float Value)> Attributes = [];

    public void initSkillController(PlayerBehaviour owner) => player = owner;

    public void ResetUseSkill() => Resets++;

    public bool DoPassiveSkill(ESkillSituation situation, Vector3 target, float shootDistance = 0f)
    {
        Passives.Add((situation, target));
        return player?.AniState(PlainState(situation), false) ?? false;
    }

    /// <summary>The state of the same name as the situation; the dodge plays its first state.</summary>
    public static EPlayerState PlainState(ESkillSituation situation) =>
        situation == ESkillSituation.MoveDodge ? EPlayerState.MoveDodge0 : Enum.Parse<EPlayerState>(situation.ToString());

    public void AddSkillAttribute(int skillID, int kind, int attrKind, float value, float lifetime) => Attributes.Add((skillID, attrKind, value));

    public void ShowDialog(int index, int kind)
    {
    }
}

/// <summary>A random source that always draws the same numbers.</summary>
internal sealed class FixedRandom(int next, double nextDouble = 0.0) : Random
{
    public override int Next(int maxValue) => next;

    public override double NextDouble() => nextDouble;
}
