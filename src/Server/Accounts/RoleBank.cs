using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Accounts;

/// <summary>
/// The account's roles as its <c>PlayerBank</c> lists them: one entry per role, the current one included, in role
/// order. The full records of the other roles are kept by the store (<see cref="Store.RoleBankStore"/>).
/// </summary>
public static class RoleBank
{
    /// <summary>The highest number of role slots an account can open.</summary>
    public const int MaxSlots = 3;

    public static TPlayerBank EntryOf(TPlayer player) => new()
    {
        RoleIndex = player.RoleIndex,
        ID = player.ID,
        Lv = player.Lv,
        HeadTextureNo = player.HeadTextureNo,
        Name = player.Name,
        SkillCards = player.SkillCards,
        SkillCardPages = player.SkillCardPages,
        Potential = player.Potential,
    };

    /// <summary>
    /// Makes the current role's entry follow the role (its level, name, cards...); a created role the bank does not list
    /// yet (an account from before role slots) is added.
    /// </summary>
    public static void RefreshCurrent(TTeam team)
    {
        if (team.Player.Lv < 1)
        {
            return;
        }
        var bank = team.PlayerBank ?? [];
        var position = Array.FindIndex(bank, b => b.RoleIndex == team.Player.RoleIndex);
        if (position >= 0)
        {
            bank[position] = EntryOf(team.Player);
        }
        else
        {
            team.PlayerBank = [.. bank, EntryOf(team.Player)];
        }
    }

    /// <summary>The highest level of all roles (the current one and the banked ones).</summary>
    public static int HighestLv(TTeam team) => (team.PlayerBank ?? []).Select(b => b.Lv).Append(team.Player.Lv).Max();
}
