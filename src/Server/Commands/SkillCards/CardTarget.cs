using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Commands.SkillCards;

/// <summary>
/// The card a reinforcement or an evolution works on, named by a list and a position in it: kind 0 the role's
/// equipped cards, kind 1 the bag.
/// </summary>
public readonly record struct CardTarget(int Kind, int Index)
{
    public const int Equipped = 0;
    public const int Bag = 1;

    public TSkill[] List(TTeam team) => Kind == Equipped ? team.Player.SkillCards ?? [] : team.SkillCards ?? [];

    public bool Exists(TTeam team) => Index >= 0 && Index < List(team).Length;

    public TSkill Card(TTeam team) => List(team)[Index];

    /// <summary>Puts the changed card back in its place.</summary>
    public void Replace(TTeam team, TSkill card) => List(team)[Index] = card;

    /// <summary>
    /// A bag card can be fed to a card or spent on an evolution: it lies in no page of any role, is not equipped by
    /// the role and is not the card itself.
    /// </summary>
    public static bool IsFreeMaterial(TTeam team, TSkill target, TSkill material) =>
        material.SN != target.SN
        && !DeckRules.InAnyPage(team, material.SN)
        && !(team.Player.SkillCards ?? []).Any(card => card.SN == material.SN);
}
