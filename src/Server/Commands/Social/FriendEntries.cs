using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Commands.Social;

/// <summary>Another account as a friend entry shows it.</summary>
public static class FriendEntries
{
    /// <summary>The entry with the other account's current identity, league, group, club and role; its kind and time stay.</summary>
    public static TFriend Refreshed(TFriend entry, TTeam other) => new()
    {
        Identifier = other.Identifier,
        GroupID = other.GroupID,
        Kind = entry.Kind,
        RoomIndex = entry.RoomIndex,
        FightCount = entry.FightCount,
        PVPLv = other.PVPLv,
        PVPIntegral = other.PVPIntegral,
        VIPCD = other.VIPCD,
        SVIPCD = other.SVIPCD,
        RandomValue = entry.RandomValue,
        Time = entry.Time,
        Player = other.Player,
        SuitCardCost = other.SuitCardCost,
        GymBuild = other.GymBuild,
        GotAvatar = other.GotAvatar,
    };
}
