using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Commands.Social;

/// <summary>Another account as a friend entry shows it.</summary>
public static class FriendEntries
{
    /// <summary>The caller's friend entries refreshed from the other accounts as they stand now, those gone left out; null without the account.</summary>
    public static async Task<Dictionary<string, TFriend>?> CurrentAsync(CommandContext context)
    {
        if (await context.ReadAccountAsync().ConfigureAwait(false) is not { } team)
        {
            return null;
        }
        var others = await context.Services.Accounts.ListedByIdentifierAsync((team.Friends ?? []).Keys, context.Cancellation).ConfigureAwait(false);
        var friends = new Dictionary<string, TFriend>(StringComparer.Ordinal);
        foreach (var (identifier, entry) in team.Friends ?? [])
        {
            if (others.TryGetValue(identifier, out var other))
            {
                friends[identifier] = Refreshed(entry, other);
            }
        }
        return friends;
    }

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
        Local = other.Local,
    };
}
