/*
 * Maps the group, member and feed tables to records and back with plain SQL. The static queries
 * take a command maker, so the same query sees the last commit when run through ReadAsync or Read,
 * and a write's own unfinished changes when run on its scope. Writes are small static steps that a
 * caller combines inside one WriteAsync, which commits once after them all. Each column list is
 * paired with a reader method by ordinal, so the two change together. Group scores are not stored:
 * Fill works them out from the members after the group rows are read.
 */
using System.Text.Json;
using Courtside.Server.Commands.Group;
using Microsoft.Data.Sqlite;

namespace Courtside.Server.Store;

/// <summary>
/// Groups (table <c>groups</c>), their members (<c>group_members</c>, one row per account, so an account is in one group
/// at most) and their feeds (<c>group_events</c>). A member's name, level and league points are read from the account
/// itself, so they are never stale; a group's score is the sum of its members' league points. Every query takes the
/// command maker of a write under way or of a reading connection (<see cref="ReadAsync{T}"/>).
/// </summary>
public sealed class GroupStore(Database database)
{
    /// <summary>
    /// ReadMember uses ordinals 0 to 6, while the callers read account_id at 7 and group_id at 8
    /// themselves. A new column belongs at the end, or those numbers shift.
    /// </summary>
    private const string MemberColumns = """
        SELECT a.identifier, a.name, a.level, a.pvp_integral, m.kind, m.join_time, m.donated, m.account_id, m.group_id
        FROM group_members m JOIN accounts a ON a.id = m.account_id
        """;

    /// <summary>
    /// The members count serves the filter in WithRoom, which names it in its WHERE clause as
    /// SQLite allows; ReadGroup stops at ordinal 7 and does not read it.
    /// </summary>
    private const string GroupColumns = """
        SELECT g.id, g.name, g.explain, g.apply, g.area, g.lv, g.logo, g.build_time,
            (SELECT COUNT(*) FROM group_members m WHERE m.group_id = g.id) AS members
        FROM groups g
        """;

    /// <summary>Runs queries on a reading connection of its own.</summary>
    public async Task<T> ReadAsync<T>(Func<Func<string, SqliteCommand>, T> read, CancellationToken cancellation = default)
    {
        // The connection is disposed as soon as the callback returns, so the callback must return
        // finished results such as a list, not a lazy sequence that would query later.
        await using var connection = await database.OpenAsync(cancellation).ConfigureAwait(false);
        // The queries themselves run synchronously; the cancellation token covers only the opening
        // of the connection.
        return read(Database.CommandsOn(connection));
    }

    /// <summary>As <see cref="ReadAsync{T}"/>, for a caller that is already off the request's path (an account's change worked out beside the writer).</summary>
    public T Read<T>(Func<Func<string, SqliteCommand>, T> read) => database.Read(read);

    /// <summary>Runs one write of the group tables (and of accounts changed inside it).</summary>
    public Task WriteAsync(Action<WriteScope> work, CancellationToken cancellation = default) => database.WriteAsync(scope =>
    {
        // An exception here skips the commit below, so the steps of one piece of work are stored
        // together or not at all.
        work(scope);
        scope.Commit();
    }, cancellation);

    /// <summary>The account's group and role, or null when it is in none.</summary>
    public static (int GroupId, int Kind)? MembershipOf(Func<string, SqliteCommand> sql, long accountId)
    {
        using var command = sql("SELECT group_id, kind FROM group_members WHERE account_id = $account;");
        command.Parameters.AddWithValue("$account", accountId);
        using var reader = command.ExecuteReader();
        return reader.Read() ? (reader.GetInt32(0), reader.GetInt32(1)) : null;
    }

    /// <summary>A member by public identifier: store identifier, group and role; null when that account is in no group.</summary>
    public static (long AccountId, int GroupId, GroupMemberRecord Member)? MemberByIdentifier(Func<string, SqliteCommand> sql, string identifier)
    {
        // The join starts from the membership rows, so an unknown identifier and a known account
        // without a group both give no row, and so null.
        using var command = sql(MemberColumns + " WHERE a.identifier = $identifier;");
        command.Parameters.AddWithValue("$identifier", identifier);
        using var reader = command.ExecuteReader();
        return reader.Read() ? (reader.GetInt64(7), reader.GetInt32(8), ReadMember(reader)) : null;
    }

    /// <summary>
    /// Longest-standing members come first, with the account id settling equal join times so that
    /// the order is the same at each call. A group without members gives an empty list.
    /// </summary>
    public static List<(long AccountId, GroupMemberRecord Member)> Members(Func<string, SqliteCommand> sql, int groupId)
    {
        using var command = sql(MemberColumns + " WHERE m.group_id = $group ORDER BY m.join_time, m.account_id;");
        command.Parameters.AddWithValue("$group", groupId);
        return command.Rows(reader => (reader.GetInt64(7), ReadMember(reader)));
    }

    public static int MemberCount(Func<string, SqliteCommand> sql, int groupId)
    {
        using var command = sql("SELECT COUNT(*) FROM group_members WHERE group_id = $group;");
        command.Parameters.AddWithValue("$group", groupId);
        // SQLite returns a count as a boxed long, which a direct cast to int would reject with an
        // exception; Convert narrows it.
        return Convert.ToInt32(command.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>The group with its members and score, or null.</summary>
    public static GroupRecord? Group(Func<string, SqliteCommand> sql, int groupId)
    {
        GroupRecord? group;
        // The block closes the reader and its command before Fill runs the member query on the
        // same connection.
        using (var command = sql(GroupColumns + " WHERE g.id = $group;"))
        {
            command.Parameters.AddWithValue("$group", groupId);
            using var reader = command.ExecuteReader();
            group = reader.Read() ? ReadGroup(reader) : null;
        }
        if (group is not null)
        {
            Fill(sql, group);
        }
        return group;
    }

    /// <summary>The groups with room for another member, highest score first, at most <paramref name="limit"/>.</summary>
    public static List<GroupRecord> WithRoom(Func<string, SqliteCommand> sql, int limit)
    {
        // The comparison is strict: a group whose count equals MaxMembers is full and left out.
        // The limit is not in the SQL, because the score that decides the order is not known until
        // the members are read.
        using var command = sql(GroupColumns + " WHERE members < $max ORDER BY g.id;");
        command.Parameters.AddWithValue("$max", GroupRules.MaxMembers);
        return HighestFirst(sql, command, limit);
    }

    /// <summary>Every group, highest score first (the older group first on equal scores), at most <paramref name="limit"/>.</summary>
    public static List<GroupRecord> Ranked(Func<string, SqliteCommand> sql, int limit)
    {
        using var command = sql(GroupColumns + " ORDER BY g.id;");
        return HighestFirst(sql, command, limit);
    }

    /// <summary>The groups a query finds, with their members and scores, highest score first, at most <paramref name="limit"/>.</summary>
    private static List<GroupRecord> HighestFirst(Func<string, SqliteCommand> sql, SqliteCommand groupQuery, int limit)
    {
        // The groups are read into a list first, then each gets a member query of its own,
        // whatever the limit: 200 groups found means 200 further queries, even for a limit of 10.
        var groups = groupQuery.Rows(ReadGroup);
        foreach (var group in groups)
        {
            Fill(sql, group);
        }
        // Cutting comes after sorting, so the limit keeps the best groups. With scores 300, 500
        // and 300 for ids 1, 2 and 3 and a limit of 2, the result is ids 2 and 1.
        return [.. groups.OrderByDescending(g => g.Score).ThenBy(g => g.ID).Take(limit)];
    }

    /// <summary>Another group (not <paramref name="exceptId"/>) has a name that reads alike (<see cref="Social.LookalikeName"/>).</summary>
    public static bool NameTaken(Func<string, SqliteCommand> sql, string name, int exceptId)
    {
        // The excluded id lets a group keep its own name, or change to one with the same key, when
        // its settings are saved. For a group not yet stored, the caller passes an id that no
        // group has.
        using var command = sql("SELECT COUNT(*) FROM groups WHERE name_key = $key AND id <> $except;");
        command.Parameters.AddWithValue("$key", Social.LookalikeName.KeyOf(name));
        command.Parameters.AddWithValue("$except", exceptId);
        return Convert.ToInt64(command.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture) > 0;
    }

    /// <summary>Stores a new group's settings; its identifier.</summary>
    public static int Insert(WriteScope scope, GroupRecord settings, DateTime now)
    {
        // The insert yields no rows, so ExecuteScalar returns the value of the second statement,
        // the new row's id. Members in the record are not stored; they are added through
        // AddMember.
        using var command = scope.Command("""
            INSERT INTO groups (name, name_key, explain, apply, area, lv, logo, build_time) VALUES ($name, $key, $explain, $apply, $area, $lv, $logo, $now);
            SELECT last_insert_rowid();
            """);
        AddSettings(command, settings);
        command.Parameters.AddWithValue("$now", StoreTime.ToStored(now));
        return Convert.ToInt32(command.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The row is chosen by groupId, not by the ID in the record, and build_time stays as it was.
    /// An id without a group changes nothing and raises no error.
    /// </summary>
    public static void UpdateSettings(WriteScope scope, int groupId, GroupRecord settings)
    {
        using var command = scope.Command("""
            UPDATE groups SET name = $name, name_key = $key, explain = $explain, apply = $apply, area = $area, lv = $lv, logo = $logo WHERE id = $group;
            """);
        AddSettings(command, settings);
        command.Parameters.AddWithValue("$group", groupId);
        command.ExecuteNonQuery();
    }

    /// <summary>Removes the group, its members and its feed.</summary>
    public static void Delete(WriteScope scope, int groupId)
    {
        // Database switches foreign keys on for its connections, so the rows that carry the
        // group's id go before the group itself. The one $group parameter serves all three
        // statements.
        using var command = scope.Command("""
            DELETE FROM group_events WHERE group_id = $group;
            DELETE FROM group_members WHERE group_id = $group;
            DELETE FROM groups WHERE id = $group;
            """);
        command.Parameters.AddWithValue("$group", groupId);
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// The donation count starts at 0, so an account that leaves and joins again begins anew. Room
    /// in the group is not checked here; MemberCount on the same scope gives the count including
    /// this write's earlier changes.
    /// </summary>
    public static void AddMember(WriteScope scope, int groupId, long accountId, int kind, DateTime now)
    {
        using var command = scope.Command("""
            INSERT INTO group_members (account_id, group_id, kind, join_time, donated) VALUES ($account, $group, $kind, $now, 0);
            """);
        command.Parameters.AddWithValue("$account", accountId);
        command.Parameters.AddWithValue("$group", groupId);
        command.Parameters.AddWithValue("$kind", kind);
        command.Parameters.AddWithValue("$now", StoreTime.ToStored(now));
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Only the membership goes: the group stays even when its last member leaves, until Delete is
    /// called, and its feed is untouched.
    /// </summary>
    public static void RemoveMember(WriteScope scope, long accountId)
    {
        using var command = scope.Command("DELETE FROM group_members WHERE account_id = $account;");
        command.Parameters.AddWithValue("$account", accountId);
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Changes this one account's role. Handing over the leader's role therefore takes two calls,
    /// one for each account, in the same write.
    /// </summary>
    public static void SetKind(WriteScope scope, long accountId, int kind)
    {
        using var command = scope.Command("UPDATE group_members SET kind = $kind WHERE account_id = $account;");
        command.Parameters.AddWithValue("$account", accountId);
        command.Parameters.AddWithValue("$kind", kind);
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Adds one for each call, whatever was donated, and adds it inside SQL so that no earlier read
    /// of the count is needed. An account in no group is passed over silently.
    /// </summary>
    public static void CountDonation(WriteScope scope, long accountId)
    {
        using var command = scope.Command("UPDATE group_members SET donated = donated + 1 WHERE account_id = $account;");
        command.Parameters.AddWithValue("$account", accountId);
        command.ExecuteNonQuery();
    }

    /// <summary>Posts an event to the group's feed; the event as stored, with its identifier.</summary>
    public static GroupEventRecord Post(WriteScope scope, int groupId, GroupEventRecord record, DateTime now)
    {
        using var command = scope.Command("""
            INSERT INTO group_events (group_id, kind, cause, value, num, player_id, name, name2, donors, happened_at)
            VALUES ($group, $kind, $cause, $value, $num, $player, $name, $name2, $donors, $now);
            SELECT last_insert_rowid();
            """);
        command.Parameters.AddWithValue("$group", groupId);
        AddEvent(command, record);
        command.Parameters.AddWithValue("$now", StoreTime.ToStored(now));
        var id = Convert.ToInt64(command.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture);
        // The caller's own object is filled in and returned. The id is kept as decimal text, the
        // form that UpdateEvent parses back.
        record._id = id.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Taking the time through its stored form and back gives the record the same value that a
        // later read of the row will give, whatever precision that form keeps.
        record.Time = StoreTime.FromStored(StoreTime.ToStored(now));
        return record;
    }

    /// <summary>Rewrites what an event shows: its cause, count, acting member and donors.</summary>
    public static void UpdateEvent(WriteScope scope, GroupEventRecord record)
    {
        // The group and happened_at are left alone, so a changed event keeps its place in the
        // feed, and Events does not return it to a caller whose time is already past it.
        using var command = scope.Command("""
            UPDATE group_events SET kind = $kind, cause = $cause, value = $value, num = $num, player_id = $player, name = $name,
                name2 = $name2, donors = $donors WHERE id = $id;
            """);
        AddEvent(command, record);
        // The id must be the decimal text set by Post or ReadEvent; a record that was never stored
        // has no such id, and parsing throws before anything is written.
        command.Parameters.AddWithValue("$id", long.Parse(record._id, System.Globalization.CultureInfo.InvariantCulture));
        command.ExecuteNonQuery();
    }

    /// <summary>An event and the group it belongs to, or null.</summary>
    public static (int GroupId, GroupEventRecord Event)? Event(Func<string, SqliteCommand> sql, long eventId)
    {
        using var command = sql(EventColumns + " WHERE id = $id;");
        command.Parameters.AddWithValue("$id", eventId);
        using var reader = command.ExecuteReader();
        return reader.Read() ? (reader.GetInt32(10), ReadEvent(reader)) : null;
    }

    /// <summary>The group's newest events after <paramref name="after"/> (all when null), oldest first.</summary>
    public static List<GroupEventRecord> Events(Func<string, SqliteCommand> sql, int groupId, DateTime? after, int limit)
    {
        // Sorting newest first makes the limit drop the oldest events. The line's one extra space
        // of indentation stays in the string and separates WHERE from the table name.
        using var command = sql(EventColumns + """
             WHERE group_id = $group AND happened_at > $after ORDER BY happened_at DESC, id DESC LIMIT $limit;
            """);
        command.Parameters.AddWithValue("$group", groupId);
        // Without a time, the lowest long lets the same comparison pass the stored events. With
        // one, the comparison is strict, so an event stored at exactly that time is not returned.
        command.Parameters.AddWithValue("$after", after is { } time ? StoreTime.ToStored(time) : long.MinValue);
        command.Parameters.AddWithValue("$limit", limit);
        var events = command.Rows(ReadEvent);
        // Puts the kept events in reading order: of events 1 to 5 with a limit of 3, the query
        // gives 5, 4, 3 and the caller gets 3, 4, 5.
        events.Reverse();
        return events;
    }

    /// <summary>The waiting application of a player to a group, or null.</summary>
    public static GroupEventRecord? PendingApplication(Func<string, SqliteCommand> sql, int groupId, string playerId)
    {
        // An application waits for as long as its row keeps this kind and cause; once UpdateEvent
        // writes another cause, it is no longer found here.
        using var command = sql(EventColumns + " WHERE group_id = $group AND kind = $kind AND cause = $cause AND player_id = $player LIMIT 1;");
        command.Parameters.AddWithValue("$group", groupId);
        command.Parameters.AddWithValue("$kind", GroupEventKinds.News);
        command.Parameters.AddWithValue("$cause", GroupEventKinds.Applied);
        command.Parameters.AddWithValue("$player", playerId);
        using var reader = command.ExecuteReader();
        return reader.Read() ? ReadEvent(reader) : null;
    }

    /// <summary>The waiting applications and the open requests of players' own accounts in groups led by computer-run accounts.</summary>
    public static List<(int GroupId, GroupEventRecord Event)> OpenInSeededGroups(Func<string, SqliteCommand> sql)
    {
        // A request is open while num is below cause: with a cause of 10, a num of 9 is listed and
        // a num of 10 is not. Both the leader's and the player's accounts are checked by their
        // seeded flag, and ids put the earliest posted first.
        using var command = sql(EventColumns + """
             WHERE group_id IN (SELECT m.group_id FROM group_members m JOIN accounts a ON a.id = m.account_id WHERE m.kind = $leader AND a.seeded = 1)
                AND ((kind = $news AND cause = $applied) OR (kind = $request AND num < cause))
                AND player_id IN (SELECT identifier FROM accounts WHERE seeded = 0)
            ORDER BY id;
            """);
        command.Parameters.AddWithValue("$leader", GroupRules.LeaderKind);
        command.Parameters.AddWithValue("$news", GroupEventKinds.News);
        command.Parameters.AddWithValue("$applied", GroupEventKinds.Applied);
        command.Parameters.AddWithValue("$request", GroupEventKinds.Request);
        return command.Rows(reader => (reader.GetInt32(10), ReadEvent(reader)));
    }

    /// <summary>The store identifier of the account with this public identifier, or null.</summary>
    public static long? AccountIdOf(Func<string, SqliteCommand> sql, string identifier)
    {
        using var command = sql("SELECT id FROM accounts WHERE identifier = $identifier;");
        command.Parameters.AddWithValue("$identifier", identifier);
        // No matching row gives null, which fails the type test; SQLite integers arrive as long,
        // so a found id passes it.
        return command.ExecuteScalar() is long id ? id : null;
    }

    public static long GroupCount(Func<string, SqliteCommand> sql)
    {
        using var command = sql("SELECT COUNT(*) FROM groups;");
        return Convert.ToInt64(command.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// ReadEvent uses ordinals 0 to 9, and callers that need the group read it at 10. The text ends
    /// without a space, so each clause appended to it must begin with one.
    /// </summary>
    private const string EventColumns = "SELECT id, kind, cause, value, num, player_id, name, name2, donors, happened_at, group_id FROM group_events";

    /// <summary>
    /// Runs on the caller's command maker, so within a write the members and score include changes
    /// made earlier in that write.
    /// </summary>
    private static void Fill(Func<string, SqliteCommand> sql, GroupRecord group)
    {
        var members = Members(sql, group.ID);
        group.Members = members.ToDictionary(m => m.Member.ID, m => m.Member, StringComparer.Ordinal);
        // Summing as long avoids the exception that an int sum throws on overflow, and the result
        // is then capped: two members with 1,500,000,000 points each give 2,147,483,647. No
        // members gives 0.
        group.Score = (int)Math.Min(int.MaxValue, members.Sum(m => (long)m.Member.Score));
    }

    /// <summary>
    /// Leaves Members and Score unset; Fill must follow before the record is handed out.
    /// </summary>
    private static GroupRecord ReadGroup(SqliteDataReader reader) => new()
    {
        ID = reader.GetInt32(0),
        Name = reader.GetString(1),
        Explain = reader.GetString(2),
        Apply = reader.GetInt32(3),
        Area = reader.GetInt32(4),
        Lv = reader.GetInt32(5),
        Logo = reader.GetInt32(6),
        BuildTime = StoreTime.FromStored(reader.GetInt64(7)),
    };

    /// <summary>
    /// Ordinals 0 to 3 come from the account and 4 to 6 from the membership row, in the order of
    /// MemberColumns.
    /// </summary>
    private static GroupMemberRecord ReadMember(SqliteDataReader reader) => new()
    {
        ID = reader.GetString(0),
        Name = reader.GetString(1),
        Lv = reader.GetInt32(2),
        Score = reader.GetInt32(3),
        Kind = reader.GetInt32(4),
        JoinTime = StoreTime.FromStored(reader.GetInt64(5)),
        Donated = reader.GetInt32(6),
    };

    private static GroupEventRecord ReadEvent(SqliteDataReader reader)
    {
        // AddEvent stores missing donors as an empty JSON object, and an empty set is turned back
        // into null below, so null survives the round trip and an empty dictionary also returns as
        // null.
        var donors = JsonSerializer.Deserialize<Dictionary<string, int>>(reader.GetString(8)) ?? [];
        return new GroupEventRecord
        {
            _id = reader.GetInt64(0).ToString(System.Globalization.CultureInfo.InvariantCulture),
            Kind = reader.GetInt32(1),
            Cause = reader.GetInt32(2),
            Value = reader.GetInt32(3),
            Num = reader.GetInt32(4),
            PlayerID = reader.GetString(5),
            Name = reader.GetString(6),
            Name2 = reader.GetString(7),
            DonateID = donors.Count > 0 ? donors : null,
            Time = StoreTime.FromStored(reader.GetInt64(9)),
        };
    }

    /// <summary>
    /// Shared by Insert and UpdateSettings, whose SQL must name the same parameters. The key is
    /// worked out here from the name, so both writes keep name_key in step with the name that
    /// NameTaken checks.
    /// </summary>
    private static void AddSettings(SqliteCommand command, GroupRecord settings)
    {
        command.Parameters.AddWithValue("$name", settings.Name);
        command.Parameters.AddWithValue("$key", Social.LookalikeName.KeyOf(settings.Name));
        command.Parameters.AddWithValue("$explain", settings.Explain);
        command.Parameters.AddWithValue("$apply", settings.Apply);
        command.Parameters.AddWithValue("$area", settings.Area);
        command.Parameters.AddWithValue("$lv", settings.Lv);
        command.Parameters.AddWithValue("$logo", settings.Logo);
    }

    /// <summary>
    /// Binds what Post and UpdateEvent have in common; the group, the time and the row's id are
    /// bound by whichever of them uses it.
    /// </summary>
    private static void AddEvent(SqliteCommand command, GroupEventRecord record)
    {
        command.Parameters.AddWithValue("$kind", record.Kind);
        command.Parameters.AddWithValue("$cause", record.Cause);
        command.Parameters.AddWithValue("$value", record.Value);
        command.Parameters.AddWithValue("$num", record.Num);
        command.Parameters.AddWithValue("$player", record.PlayerID);
        command.Parameters.AddWithValue("$name", record.Name);
        command.Parameters.AddWithValue("$name2", record.Name2);
        command.Parameters.AddWithValue("$donors", JsonSerializer.Serialize(record.DonateID ?? []));
    }
}
