/*
 * Founds and runs groups whose members are seeded accounts. StartAsync does the founding and
 * returns early once any group exists; RunAsync then waits, calls LiveAsync and repeats until
 * stopped. LiveAsync does its work in a single store write: it walks the open events, sends news
 * to Answer and other events to Donate, then may call PostRequest. Applications and requests go
 * through the same HandleApplyCommand.Answer and RequestItemCommand.Post that the player commands
 * use, so both kinds of member leave the same events and cool-downs.
 */
using Courtside.Server.Accounts.Rewards;
using Courtside.Server.Content.Tables;
using Courtside.Server.Store;
using Microsoft.Extensions.Logging;

namespace Courtside.Server.Commands.Group;

/// <summary>
/// The groups of the computer-run players: founded once from the seeded accounts (a computer-run leader and members
/// each, some free to join and some by approval, each with an open fragment request), then living every few seconds:
/// a computer-run leader answers each waiting application (yes when the applicant's level reaches the join level and
/// there is room), computer-run members now and then give a fragment to a player's open request (they are stand-ins
/// and give from no stock) and now and then post a request of their own.
/// </summary>
public static class SeededGroups
{
    /// <summary>
    /// The pause between the end of one moment and the start of the next, so moments of one loop do
    /// not overlap.
    /// </summary>
    public static readonly TimeSpan LifeInterval = TimeSpan.FromSeconds(20);
    public const int MembersPerGroup = 6;
    /// <summary>
    /// Drawn for each open request in each moment; a donation follows only when the draw from 3
    /// gives 0.
    /// </summary>
    public const int DonateChance = 3;
    /// <summary>
    /// Drawn once a moment for all the groups together, not once per group.
    /// </summary>
    public const int RequestChance = 30;
    public const int SeededAsked = 5;
    /// <summary>
    /// Shorter than Names, so the index wraps: the seventh and eighth groups take the first two
    /// levels, 10 and 10.
    /// </summary>
    public static readonly int[] JoinLevels = [10, 10, 15, 10, 20, 12];

    /// <summary>
    /// Its length also caps how many groups are founded.
    /// </summary>
    public static readonly string[] Names =
    [
        "Night Owls", "Rim Rockers", "Fast Break", "Paint Patrol", "Sky Hooks", "Baseline Crew", "Full Court", "Pick and Roll",
    ];

    /// <summary>Founds the groups when the store holds computer-run players and no group yet.</summary>
    public static async Task StartAsync(ServerServices services, CancellationToken cancellation = default)
    {
        var now = services.Options.Clock.GetUtcNow().UtcDateTime;
        var seeded = await services.SeededAccounts.ListAsync(cancellation).ConfigureAwait(false);
        // Only full groups are founded: 20 seeded accounts give 3 groups and leave 2 accounts out,
        // while 60 would give 10 but are held to the 8 names.
        var groups = Math.Min(Names.Length, seeded.Count / MembersPerGroup);
        // A group founded by a player counts here too, so any group at all stops the founding.
        if (groups == 0 || await services.Groups.ReadAsync(GroupStore.GroupCount, cancellation).ConfigureAwait(false) > 0)
        {
            return;
        }
        var fragments = Fragments(services.Tables);
        // Seeded from the options, so the same accounts and fragment list give the same opening
        // requests.
        var random = new Random(services.Options.Seeding.Seed);
        await services.Groups.WriteAsync(scope =>
        {
            for (var g = 0; g < groups; g++)
            {
                var settings = new GroupRecord
                {
                    Name = Names[g],
                    Explain = Names[g],
                    Apply = g % 2 == 0 ? GroupRules.FreeJoin : GroupRules.ByApproval,
                    Area = g % 2,
                    Lv = JoinLevels[g % JoinLevels.Length],
                    Logo = 1 + g,
                };
                var groupId = GroupStore.Insert(scope, settings, now);
                for (var m = 0; m < MembersPerGroup; m++)
                {
                    // Each group takes its own run of six accounts: group 1 has indexes 6 to 11,
                    // and index 6 leads it.
                    var (accountId, _) = seeded[g * MembersPerGroup + m];
                    GroupStore.AddMember(scope, groupId, accountId, m == 0 ? GroupRules.LeaderKind : GroupRules.MemberKind, now);
                    // The group is held both in the member row and on the account, so the two are
                    // changed together.
                    AccountStore.ChangeIn(scope, accountId, now, team => team.GroupID = groupId);
                }
                if (fragments.Count > 0)
                {
                    // Next(5) gives 0 to 4, so the added 1 picks a member at 1 to 5 and never the
                    // leader at 0.
                    var (requester, _) = seeded[g * MembersPerGroup + 1 + random.Next(MembersPerGroup - 1)];
                    var item = fragments[random.Next(fragments.Count)];
                    AccountStore.ChangeIn(scope, requester, now, team =>
                    {
                        RequestItemCommand.Post(scope, groupId, team, item, SeededAsked, now);
                    });
                }
            }
        }, cancellation).ConfigureAwait(false);
        services.Logger.LogInformation("Founded {Count} groups of computer-run players.", groups);
    }

    /// <summary>Until stopped, lives a moment of the groups every <see cref="LifeInterval"/>.</summary>
    public static async Task RunAsync(ServerServices services, CancellationToken stopping)
    {
        try
        {
            while (!stopping.IsCancellationRequested)
            {
                await Task.Delay(LifeInterval, services.Options.Clock, stopping).ConfigureAwait(false);
                await LiveAsync(services, services.Options.Clock.GetUtcNow().UtcDateTime, stopping).ConfigureAwait(false);
            }
        }
        catch (OperationCanceledException) when (stopping.IsCancellationRequested)
        {
            // The server is stopping.
        }
    }

    /// <summary>One moment: every waiting application answered, and the server's dice drawn for donations and requests.</summary>
    public static Task LiveAsync(ServerServices services, DateTime now, CancellationToken cancellation = default)
    {
        var dice = services.Options.Dice;
        var fragments = Fragments(services.Tables);
        return services.Groups.WriteAsync(scope =>
        {
            foreach (var (groupId, open) in GroupStore.OpenInSeededGroups(scope.Command))
            {
                var members = GroupStore.Members(scope.Command, groupId);
                var leader = members.FirstOrDefault(m => m.Member.Kind == GroupRules.LeaderKind).Member.Name ?? string.Empty;
                if (open.Kind == GroupEventKinds.News)
                {
                    Answer(scope, groupId, open, leader, now);
                }
                else if (dice(DonateChance) == 0)
                {
                    Donate(scope, services.Tables, members, open, dice, now);
                }
            }
            // With no fragments the dice are not drawn, and PostRequest can rely on a list that is
            // not empty.
            if (fragments.Count > 0 && dice(RequestChance) == 0)
            {
                PostRequest(scope, fragments, dice, now);
            }
        }, cancellation);
    }

    private static void Answer(WriteScope scope, int groupId, GroupEventRecord application, string leader, DateTime now)
    {
        // Read anew for each application, so applicants accepted earlier in the same pass count
        // towards the limit.
        var group = GroupStore.Group(scope.Command, groupId)!;
        var level = GroupStore.AccountIdOf(scope.Command, application.PlayerID) is { } applicant
            ? LevelOf(scope, applicant)
            : 0;
        var accept = level >= group.Lv && (group.Members?.Count ?? 0) < GroupRules.MaxMembers;
        // Accepting can still fail, for instance when the applicant has joined another group. That
        // error leaves the event unchanged, so the second call refuses it and it does not stay
        // waiting.
        if (HandleApplyCommand.Answer(scope, groupId, long.Parse(application._id, System.Globalization.CultureInfo.InvariantCulture), accept, leader, now).IsError)
        {
            HandleApplyCommand.Answer(scope, groupId, long.Parse(application._id, System.Globalization.CultureInfo.InvariantCulture), false, leader, now);
        }
    }

    private static void Donate(WriteScope scope, GameTables tables, List<(long AccountId, GroupMemberRecord Member)> members, GroupEventRecord request,
        Func<int, int> dice, DateTime now)
    {
        // Only fragment requests from an account that still exists are served; others are left as
        // they are.
        if (tables.Item(request.Value) is not { Kind: ItemKinds.MercenaryFragment } item
            || GroupStore.AccountIdOf(scope.Command, request.PlayerID) is not { } requester)
        {
            return;
        }
        // Donors are seeded members other than the requester who are below the limit for this
        // request; a donor not yet in DonateID counts as having given 0.
        var donors = members.Where(m => m.Member.ID != request.PlayerID && IsSeeded(scope, m.AccountId)
            && (request.DonateID?.GetValueOrDefault(m.Member.ID) ?? 0) < GroupRules.FragmentLimitPerDonor).ToList();
        if (donors.Count == 0)
        {
            return;
        }
        var donor = donors[dice(donors.Count)];
        AccountStore.ChangeIn(scope, requester, now, team => RewardGrant.AddFragments(team, item.ID, 1));
        GroupStore.CountDonation(scope, donor.AccountId);
        // Num counts all gifts and DonateID those of each donor. Both must be raised before
        // UpdateEvent stores them, as the donor limit and the requester's event list read them
        // later.
        request.Num++;
        request.DonateID ??= [];
        request.DonateID[donor.Member.ID] = request.DonateID.GetValueOrDefault(donor.Member.ID) + 1;
        GroupStore.UpdateEvent(scope, request);
    }

    private static void PostRequest(WriteScope scope, IReadOnlyList<TItemData> fragments, Func<int, int> dice, DateTime now)
    {
        // A missing or unreadable RequestTime becomes 0 and so counts as due. The fixed order
        // makes a given draw pick the same account from the same rows.
        using var command = scope.Command("""
            SELECT m.account_id, m.group_id FROM group_members m JOIN accounts a ON a.id = m.account_id
            WHERE a.seeded = 1 AND COALESCE(julianday(json_extract(a.document, '$.RequestTime')), 0) <= julianday($now) ORDER BY m.account_id;
            """);
        command.Parameters.AddWithValue("$now", now.ToString("yyyy-MM-ddTHH:mm:ss.fffZ", System.Globalization.CultureInfo.InvariantCulture));
        var free = new List<(long AccountId, int GroupId)>();
        // The reader is closed at the end of this block, before the account is changed through the
        // same scope.
        using (var reader = command.ExecuteReader())
        {
            while (reader.Read())
            {
                free.Add((reader.GetInt64(0), reader.GetInt32(1)));
            }
        }
        if (free.Count == 0)
        {
            return;
        }
        var (accountId, groupId) = free[dice(free.Count)];
        var item = fragments[dice(fragments.Count)];
        // Post sets the next RequestTime on the account, so it has to run inside the account
        // change for the cool-down to be kept.
        AccountStore.ChangeIn(scope, accountId, now, team => RequestItemCommand.Post(scope, groupId, team, item, SeededAsked, now));
    }

    /// <summary>
    /// Uses the quality ceiling of GroupRequestOffers; an empty result turns off new requests but
    /// not answers or donations.
    /// </summary>
    private static IReadOnlyList<TItemData> Fragments(GameTables tables) =>
        tables.Items().Where(i => i.Kind == ItemKinds.MercenaryFragment && i.Quality <= GroupRequestOffers.MaxQuality).ToList();

    /// <summary>
    /// An account that is not found has level 0.
    /// </summary>
    private static int LevelOf(WriteScope scope, long accountId)
    {
        using var command = scope.Command("SELECT level FROM accounts WHERE id = $id;");
        command.Parameters.AddWithValue("$id", accountId);
        return Convert.ToInt32(command.ExecuteScalar() ?? 0, System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// An account that is not found counts as not seeded, so it cannot be a donor.
    /// </summary>
    private static bool IsSeeded(WriteScope scope, long accountId)
    {
        using var command = scope.Command("SELECT seeded FROM accounts WHERE id = $id;");
        command.Parameters.AddWithValue("$id", accountId);
        return Convert.ToInt64(command.ExecuteScalar() ?? 0L, System.Globalization.CultureInfo.InvariantCulture) == 1;
    }
}
