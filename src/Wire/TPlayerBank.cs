namespace Courtside.Wire;

/// <summary>A role of the account that is not the current one; <see cref="Potential"/> maps an attribute kind to its points.</summary>
public struct TPlayerBank
{
    public int RoleIndex;
    public int ID;
    public int Lv;
    public int HeadTextureNo;
    public string? Name;
    public TSkill[]? SkillCards;
    public TSkillCardPage[]? SkillCardPages;
    public Dictionary<int, int>? Potential;

    public override readonly string ToString() => $"ID:{ID}, Name:{Name}, Lv:{Lv}, RoleIndex:{RoleIndex}";
}
