using Courtside.Client.Foundation;

namespace Courtside.Client.Data.Account;

/// <summary>A role of the account that is not the current one.</summary>
public struct TPlayerBank
{
    public int RoleIndex;
    public int ID;
    public int Lv;
    public int HeadTextureNo;
    public string? Name;
    public TSkill[]? SkillCards;
    public TSkillCardPage[]? SkillCardPages;
    public Dictionary<EAttribute, int>? Potential;

    public readonly bool IsValid => !string.IsNullOrEmpty(Name);

    /// <summary>The potential cost of one point at rule index 0 to 5 for the definition's body type; -1 otherwise.</summary>
    public readonly int GetPotentialRule(int index) =>
        GameData.DPlayers.TryGetValue(ID, out var row) ? TPlayer.PotentialRule(row.BodyType, index) : -1;

    public readonly int MaxPotentialPoint => TPlayer.PotentialPointsOf(Lv);

    public readonly int UsePotentialPoint =>
        GameData.DPlayers.TryGetValue(ID, out var row) ? TPlayer.PotentialSpent(row.BodyType, Potential) : 0;

    public readonly int NowPotentialPoint => MaxPotentialPoint - UsePotentialPoint;

    public readonly int UseAvatarPotential => Math.Max(0, UsePotentialPoint - MaxPotentialPoint);

    public override readonly string ToString() => $"ID:{ID}, Name:{Name}, Lv:{Lv}, RoleIndex:{RoleIndex}";
}
