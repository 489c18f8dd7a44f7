/*
 * Carries no building number; ClubSetup creates the entries in building order, 0 to 8.
 */
namespace Courtside.Server.Accounts.Records;

/// <summary>One club building.</summary>
public sealed class TGymBuild
{
    public int LV;
    public int ItemID;
    public DateTime Time;
}
