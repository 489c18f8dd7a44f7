using Courtside.Server.Accounts;
using Courtside.Server.Accounts.Records;
using Courtside.Server.Commands;
using Courtside.Server.Commands.Social;
using Courtside.Server.Social;
using Courtside.Server.Store;

namespace Courtside.Server.Seeding;

/// <summary>
/// A day in the life of the computer-run players, lived once a day: each plays a few league games (its counters and
/// points move), follows back the players who follow it, may follow a player who joined in the last day (a newcomer
/// gets at most <see cref="MaxNewcomerFollowsADay"/> such followers a day, not a crowd of them at once), may post
/// the news of a rare item and likes some of its friends' events of the day. They never chat.
/// </summary>
public static class SeededLife
{
    public const int MaxGamesADay = 3;
    public const int FollowNewcomerChance = 4;

    /// <summary>How many computer-run players at most start to follow one newcomer in a day, so a new player meets a few.</summary>
    public const int MaxNewcomerFollowsADay = 2;
    public const int PostChance = 3;
    public const int MaxLikesADay = 2;
    public const int MaxGamePoints = 40;
    public const int MinGamePoints = 8;
    private const int DaySeedStep = 31;

    /// <summary>Lives the day of <paramref name="now"/> unless it was lived; true when it was lived now.</summary>
    public static async Task<bool> LiveDueDayAsync(ServerServices services, int seed, DateTime now, CancellationToken cancellation = default)
    {
        var day = DailyRollover.DayOf(now);
        if (await services.SeededAccounts.LifeDayAsync(cancellation).ConfigureAwait(false) >= day)
        {
            return false;
        }
        await LiveDayAsync(services, seed, now, cancellation).ConfigureAwait(false);
        await services.SeededAccounts.SetLifeDayAsync(day, cancellation).ConfigureAwait(false);
        return true;
    }

    /// <summary>Lives one day now, whether or not it was lived (the developer's way to move time on).</summary>
    public static async Task LiveDayAsync(ServerServices services, int seed, DateTime now, CancellationToken cancellation = default)
    {
        var random = new Random(unchecked((seed * DaySeedStep) + (int)DailyRollover.DayOf(now)));
        var seeded = await services.SeededAccounts.ListAsync(cancellation).ConfigureAwait(false);
        var newcomers = await services.SeededAccounts.NewPlayersAsync(now.AddDays(-1), cancellation).ConfigureAwait(false);
        var followersOf = await services.SeededAccounts.FollowersOfSeededAsync(cancellation).ConfigureAwait(false);
        var newcomerFollows = new Dictionary<string, int>(StringComparer.Ordinal);
        var rareItems = services.Tables.Items().Where(i => i.Quality >= StageDrawEvents.NewsQuality).Select(i => i.ID).ToArray();
        foreach (var (accountId, identifier) in seeded)
        {
            var followers = followersOf.GetValueOrDefault(identifier) ?? [];
            var picked = newcomers.Count > 0 && random.Next(FollowNewcomerChance) == 0 ? newcomers[random.Next(newcomers.Count)].Identifier : null;
            var newcomer = picked is not null && newcomerFollows.GetValueOrDefault(picked) < MaxNewcomerFollowsADay
                ? await services.Accounts.FindByIdentifierAsync(picked, cancellation).ConfigureAwait(false)
                : null;
            var news = rareItems.Length > 0 && random.Next(PostChance) == 0 ? rareItems[random.Next(rareItems.Length)] : 0;
            var likeable = (await services.SocialEvents.VisibleAsync(accountId, now.AddDays(-1), null, now.AddDays(-1), cancellation).ConfigureAwait(false))
                .Where(e => e.Identifier != identifier && !(e.Good?.ContainsKey(identifier) ?? false)).ToList();
            random.Shuffle(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(likeable));
            var likes = likeable.Take(random.Next(MaxLikesADay + 1)).Select(e => long.Parse(e._id, System.Globalization.CultureInfo.InvariantCulture)).ToList();
            var games = random.Next(MaxGamesADay + 1);
            var wins = Enumerable.Range(0, games).Select(_ => random.Next(2) == 0).ToList();
            var points = wins.Select(_ => MinGamePoints + random.Next(MaxGamePoints - MinGamePoints)).ToList();
            await services.Accounts.UpdateAsync(accountId, (team, scope) =>
            {
                for (var g = 0; g < wins.Count; g++)
                {
                    PlayGame(services, team, wins[g], points[g]);
                }
                foreach (var follower in followers.Where(f => !(team.Friends ?? []).ContainsKey(f.Identifier)))
                {
                    Follow(scope, accountId, team, follower, SocialRules.FriendKind, now);
                }
                if (newcomer is { } joined && !(team.Friends ?? []).ContainsKey(joined.Team.Identifier)
                    && Follow(scope, accountId, team, joined.Team, SocialRules.FollowKind, now))
                {
                    newcomerFollows[joined.Team.Identifier] = newcomerFollows.GetValueOrDefault(joined.Team.Identifier) + 1;
                }
                if (news > 0)
                {
                    SocialEventStore.Record(scope, accountId, new SocialEventEntry(SocialEventKinds.Item, SocialEventKinds.StageDrawCause, news, 1), now);
                }
                foreach (var like in likes)
                {
                    SocialLikeStore.Add(scope, like, identifier, now);
                }
                return true;
            }, _ => true, now, cancellation).ConfigureAwait(false);
        }
    }

    /// <summary>Follows (or befriends) the other account unless the list of that kind is full; true when it did.</summary>
    private static bool Follow(WriteScope scope, long accountId, TTeam team, TTeam other, int kind, DateTime now)
    {
        var friends = team.Friends ??= [];
        if (SocialRules.Count(friends, kind) >= SocialRules.MaxEntries)
        {
            return false;
        }
        friends[other.Identifier] = FriendEntries.Refreshed(new TFriend { Kind = kind, Time = now }, other);
        team.LifetimeRecord.FriendCount = friends.Count;
        SocialEventStore.Record(scope, accountId, new SocialEventEntry(SocialEventKinds.Relation, 0,
            kind == SocialRules.FriendKind ? SocialEventKinds.BecameFriendsValue : SocialEventKinds.FollowedValue, TargetID: other.Identifier), now);
        return true;
    }

    /// <summary>A league game: league points as the league row gives them, and the counters of every record.</summary>
    private static void PlayGame(ServerServices services, TTeam team, bool won, int points)
    {
        if (services.Tables.LeagueOf(team.PVPIntegral) is { } league)
        {
            team.PVPIntegral = Math.Max(0, team.PVPIntegral + (won ? league.BasicScore : -league.Calculate));
            team.PVPLv = services.Tables.LeagueOf(team.PVPIntegral)?.Lv ?? team.PVPLv;
            team.LifetimeRecord.PVPIntegral = team.PVPIntegral;
            team.LifetimeRecord.PVPLv = team.PVPLv;
        }
        Count(ref team.LifetimeRecord, ref team.Player.LifetimeRecord, won, points);
        Count(ref team.DailyRecord.TeamRecord, ref team.DailyRecord.PlayerRecord, won, points);
        Count(ref team.WeeklyRecord.TeamRecord, ref team.WeeklyRecord.PlayerRecord, won, points);
        Count(ref team.MonthlyRecord.TeamRecord, ref team.MonthlyRecord.PlayerRecord, won, points);
    }

    private static void Count(ref TTeamRecord team, ref TGamePlayerRecord player, bool won, int points)
    {
        team.PVPCount++;
        team.PVPWin += won ? 1 : 0;
        team.PVPKeepWin = won ? team.PVPKeepWin + 1 : 0;
        player.GameCount++;
        player.Score += points;
    }
}
