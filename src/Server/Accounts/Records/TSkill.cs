/*
 * Holds one card; RewardGrant numbers new ones from the highest SN held plus one, so 8 follows 7.
 */
namespace Courtside.Server.Accounts.Records;

/// <summary>A skill card.</summary>
public sealed class TSkill
{
    public int ID;
    public int Lv;
    public int Exp;
    public int SN;
    public int UseCount;
    public int Index;
}
