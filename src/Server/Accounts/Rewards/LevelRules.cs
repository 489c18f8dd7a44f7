using Courtside.Server.Accounts.Records;
using Courtside.Server.Content.Tables;

namespace Courtside.Server.Accounts.Rewards;

/// <summary>Experience and levels of the current role: each level needs its row's experience, which is used up by the rise.</summary>
public static class LevelRules
{
    /// <summary>Adds experience and raises the level while the experience covers the level's need and a next level exists.</summary>
    public static void AddExp(TPlayer player, GameTables tables, long exp)
    {
        player.Exp = Wallet.Clamp(player.Exp + exp);
        while (tables.Level(player.Lv) is { LvUpExp: > 0 } row && player.Exp >= row.LvUpExp && tables.Level(player.Lv + 1) is not null)
        {
            player.Exp -= row.LvUpExp;
            player.Lv++;
        }
    }
}
