using Courtside.Server.Accounts;
using Courtside.Server.Accounts.Records;
using Courtside.Server.Content.Tables;

namespace Courtside.Server.Commands.Gym;

/// <summary>The club's numbers and the checks its commands share.</summary>
public static class ClubRules
{
    public const int GymIndex = 3;
    public const int CollectorIndex = 1;
    public const int SecondQueue = 1;
    public const int ThirdQueue = 2;
    public const int ThirdQueueDiamonds = 1000;
    public const int QueueFeature = 50;
    public const int SkinKindBase = 51;
    public const int SpeedBonus = 60;
    public const int CapBonus = 61;
    public const int SpendDiamond = 0;
    public const int SpendMoney = 1;

    public static bool HasClub(TTeam team) =>
        team.GymBuild is { Length: ClubSetup.BuildingCount } && team.GymQueue is { Length: ClubSetup.QueueCount };

    /// <summary>A change of the caller's club; an account without its buildings and queues is refused.</summary>
    public static Task<CommandReply> UpdateClubAsync(CommandContext context, Func<TTeam, CommandReply> change) =>
        context.UpdateAccountAsync(team => HasClub(team) ? change(team) : CommandReply.Error(GymErrors.NoClub));

    /// <summary>A change of the caller's club that two number fields name (a queue, a building or a skin).</summary>
    public static Task<CommandReply> UpdateClubAsync(CommandContext context, string first, string second, Func<TTeam, int, int, CommandReply> change)
    {
        if (!context.Form.TryInt(first, out var a))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(first)));
        }
        if (!context.Form.TryInt(second, out var b))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(second)));
        }
        return UpdateClubAsync(context, team => change(team, a, b));
    }

    public static bool IsBuilding(int index) => index >= 0 && index < ClubSetup.BuildingCount;

    /// <summary>The building of a skin row: its kind less 51, or -1 for a row that is no building skin.</summary>
    public static int BuildingOfSkin(TItemData? item) =>
        item is { } row && IsBuilding(row.Kind - SkinKindBase) ? row.Kind - SkinKindBase : -1;

    /// <summary>The seconds per coin and the cap of the collector skin the account wears; 0 when the skin lacks them.</summary>
    public static (int Speed, int Cap) Collector(GameTables tables, TTeam team)
    {
        var skin = tables.Item(team.GymBuild![CollectorIndex].ItemID);
        return (skin?.Bonus(SpeedBonus) ?? 0, skin?.Bonus(CapBonus) ?? 0);
    }

    /// <summary>A building's level that the club's rankings show: the gym's.</summary>
    public static int StatiumLv(TTeam team) => team.GymBuild![GymIndex].LV;

    public static TGymResult Result(TTeam team) => new()
    {
        Money = team.mMoney,
        Diamond = team.mDiamond,
        GymBuild = team.GymBuild ?? [],
        GymQueue = team.GymQueue ?? [],
        StatiumLv = team.StatiumLv,
        MaterialItems = team.MaterialItems ?? [],
    };
}
