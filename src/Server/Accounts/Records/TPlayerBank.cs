/*
 * Keeps a role's data apart from the account's current Player; RewardGrant.NextCardSerial also
 * scans SkillCards here, null counting as empty, so new serials start above banked ones.
 */
namespace Courtside.Server.Accounts.Records;

/// <summary>A stored role of the account.</summary>
public sealed class TPlayerBank
{
    public int RoleIndex;
    public int ID;
    public int Lv;
    public int HeadTextureNo;
    public string Name = string.Empty;
    public TSkill[]? SkillCards;
    public TSkillCardPage[]? SkillCardPages;
    public Dictionary<int, int>? Potential;
}
