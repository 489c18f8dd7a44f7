using System.Text.Json.Nodes;
using Courtside.Server.Accounts.Records;
using Courtside.Server.Commands;
using Courtside.Server.Commands.Match;
using Courtside.Server.Commands.Social;
using Microsoft.Extensions.Logging;
using static Courtside.Server.RealTime.RealTimeMessages;

namespace Courtside.Server.RealTime;

/// <summary>
/// The live lobby and the live matches: binds each socket to its account's session, lists the accounts waiting for a
/// live match, pairs a challenger with a waiting account, relays a match's messages between its two members only,
/// counts the points and gives the result. All state sits behind one lock; messages are sent after it is released.
/// </summary>
public sealed class RealTimeHub(ServerServices services, RealTimeOptions options)
{
    private readonly Lock gate = new();
    private readonly Dictionary<RealTimeSocket, LiveMember?> sockets = [];
    private readonly Dictionary<long, LiveMember> members = [];
    private readonly List<LiveRoom> rooms = [];
    private int nextRoom;

    public RealTimeOptions Options => options;

    private DateTimeOffset Now => services.Options.Clock.GetUtcNow();

    /// <summary>Runs one socket until it closes; its account then leaves the lobby and its match.</summary>
    public async Task RunAsync(RealTimeSocket socket, CancellationToken stopping)
    {
        lock (gate)
        {
            sockets[socket] = null;
        }
        try
        {
            await socket.RunAsync(OnMessageAsync, stopping).ConfigureAwait(false);
        }
        finally
        {
            await LeaveAsync(socket).ConfigureAwait(false);
        }
    }

    /// <summary>
    /// The "realtimestart" of an account at <paramref name="at"/>, its run's start: allowed once for each member of a
    /// match both clients are ready for.
    /// </summary>
    public bool TakeLiveStart(long accountId, DateTime at)
    {
        lock (gate)
        {
            return members.TryGetValue(accountId, out var member) && member.Room is { } room && room.TakeLiveStart(room.SideOf(member), at);
        }
    }

    /// <summary>
    /// The account begins another run: when it is a member of a live match not yet given its result, it leaves that
    /// match as a closed socket would (a forfeit once the match has started) and its socket is closed. The leave is
    /// taken before this returns; the messages, the close and a result now due follow on their own, never inside the
    /// caller's change of the account.
    /// </summary>
    public void Abandon(long accountId)
    {
        var outgoing = new Outgoing();
        RealTimeSocket socket;
        LiveRoom? due;
        lock (gate)
        {
            if (!members.TryGetValue(accountId, out var member) || member.Room is not { Resolved: false })
            {
                return;
            }
            socket = member.Socket;
            due = LeaveLocked(socket, outgoing);
        }
        _ = Task.Run(() => FinishAbandonAsync(socket, outgoing, due));
    }

    private async Task FinishAbandonAsync(RealTimeSocket socket, Outgoing outgoing, LiveRoom? due)
    {
        try
        {
            await outgoing.SendAsync().ConfigureAwait(false);
            await socket.CloseAsync().ConfigureAwait(false);
            if (due is not null)
            {
                await ResolveAsync(due).ConfigureAwait(false);
            }
        }
        catch (Exception e) when (e is IOException or OperationCanceledException or System.Net.WebSockets.WebSocketException)
        {
            services.Logger.LogWarning("Live socket {Socket} could not be closed after its account began another run: {Reason}", socket.Id, e.Message);
        }
    }

    /// <summary>
    /// Pings every socket, drops silent ones, and gives the result of matches that ran past their time or whose other
    /// client has not ended within the wait after the first.
    /// </summary>
    public async Task SweepAsync()
    {
        var now = Now;
        List<RealTimeSocket> all;
        List<LiveRoom> overdue;
        lock (gate)
        {
            all = [.. sockets.Keys];
            overdue = [.. rooms.Where(r => r.Started && !r.Resolved
                && (now - r.StartedAt >= 2 * options.MatchTime || (r.FirstEndedAt is { } ended && now - ended >= options.EndWait)))];
        }
        foreach (var socket in all)
        {
            if (now - socket.LastHeard > options.SilenceLimit)
            {
                await socket.CloseAsync().ConfigureAwait(false);
                continue;
            }
            await socket.PingAsync().ConfigureAwait(false);
            await socket.SendAsync(Of(LoginGroup, Heartbeat)).ConfigureAwait(false);
        }
        foreach (var room in overdue)
        {
            await ResolveAsync(room).ConfigureAwait(false);
        }
    }

    private async Task OnMessageAsync(RealTimeSocket socket, JsonObject message)
    {
        if (!socket.Admit(RealTimeRules.IsCounted(message), out var firstDrop))
        {
            if (firstDrop)
            {
                services.Logger.LogWarning("Live socket {Socket} sends faster than allowed: the messages beyond its rate are dropped.", socket.Id);
            }
            return;
        }
        if (Int(message, "K1") is not { } group || Int(message, "K2") is not { } command)
        {
            return;
        }
        LiveMember? member;
        lock (gate)
        {
            member = sockets.GetValueOrDefault(socket);
        }
        if (member is null)
        {
            if (group == LoginGroup && command == Login)
            {
                await LoginAsync(socket, message).ConfigureAwait(false);
            }
            return;
        }
        var outgoing = new Outgoing();
        LiveRoom? finished = null;
        lock (gate)
        {
            switch (group)
            {
                case LobbyGroup when command == Challenge:
                    ChallengeLocked(member, message, outgoing);
                    break;
                case MatchGroup when member.Room is { Resolved: false } room:
                    finished = MatchLocked(member, room, command, message, outgoing);
                    break;
            }
        }
        await outgoing.SendAsync().ConfigureAwait(false);
        if (finished is not null)
        {
            await ResolveAsync(finished).ConfigureAwait(false);
        }
    }

    /// <summary>1-1: binds the socket to the session it names when the identifier is that session's; otherwise refuses and closes.</summary>
    private async Task LoginAsync(RealTimeSocket socket, JsonObject message)
    {
        var identifier = Text(message, "Identifier");
        var sessionId = Text(message, "sessionID");
        var session = string.IsNullOrEmpty(sessionId) || string.IsNullOrEmpty(identifier)
            ? null
            : await services.Sessions.FindAsync(sessionId, Now.UtcDateTime, services.Options.SessionIdleLifetime).ConfigureAwait(false);
        var team = session is not null && session.Identifier == identifier
            ? await services.Accounts.ReadAsync(session.AccountId).ConfigureAwait(false)
            : null;
        if (session is null || team is null)
        {
            var refusal = Of(LoginGroup, Login);
            refusal["Result"] = 0;
            await socket.SendAsync(refusal).ConfigureAwait(false);
            await socket.CloseAsync().ConfigureAwait(false);
            return;
        }
        var member = new LiveMember(socket, session.AccountId, session.Identifier)
        {
            Entry = FriendEntries.Refreshed(new TFriend { RoomIndex = NoRoom, Time = Now.UtcDateTime }, team),
        };
        RealTimeSocket? replaced;
        var outgoing = new Outgoing();
        lock (gate)
        {
            if (!sockets.ContainsKey(socket))
            {
                return;
            }
            replaced = members.TryGetValue(member.AccountId, out var old) ? old.Socket : null;
            if (replaced is not null)
            {
                LeaveLocked(replaced, outgoing);
            }
            sockets[socket] = member;
            members[member.AccountId] = member;
            var accepted = Of(LoginGroup, Login);
            accepted["Result"] = 1;
            outgoing.Add(member, accepted);
            if (MayWait(team))
            {
                JoinLobbyLocked(member, outgoing);
            }
        }
        await outgoing.SendAsync().ConfigureAwait(false);
        if (replaced is not null)
        {
            await replaced.CloseAsync().ConfigureAwait(false);
        }
    }

    /// <summary>An account may wait for a live match with a role, league level 2 or more, a ticket and the search fee.</summary>
    private bool MayWait(TTeam team) =>
        team.Player.Lv >= 1 && team.PVPLv >= RealTimeRules.LiveLeagueLevel && team.PVPTicket >= 1
        && team.mMoney >= Math.Max(services.Tables.LeagueOf(team.PVPIntegral)?.SearchCost ?? 0, 0);

    private void JoinLobbyLocked(LiveMember member, Outgoing outgoing)
    {
        var waiting = members.Values.Where(m => m.InLobby && m != member).ToList();
        var list = Of(LobbyGroup, PlayerList);
        list["LobbyPlayers"] = new JsonArray([.. waiting.Select(m => RealTimeJson.Node(m.Entry))]);
        outgoing.Add(member, list);
        var added = Of(LobbyGroup, AddPlayer);
        added["LobbyPlayer"] = RealTimeJson.Node(member.Entry);
        foreach (var other in waiting)
        {
            outgoing.Add(other, added);
        }
        member.InLobby = true;
    }

    /// <summary>2-5: pairs the challenger with the waiting, unpaired account it names; the challenged one defends.</summary>
    private void ChallengeLocked(LiveMember challenger, JsonObject message, Outgoing outgoing)
    {
        var target = Text(message, "targetIdentifier");
        var defender = members.Values.FirstOrDefault(m => m.Identifier == target);
        var result = Of(LobbyGroup, Challenge);
        var pairs = challenger.InLobby && challenger.Room is null && Text(message, "Identifier") == challenger.Identifier
            && defender is { InLobby: true, Room: null } && defender != challenger;
        result["Result"] = pairs ? 1 : 0;
        outgoing.Add(challenger, result);
        if (!pairs)
        {
            return;
        }
        var room = new LiveRoom(nextRoom++, defender!, challenger);
        rooms.Add(room);
        foreach (var member in new[] { defender!, challenger })
        {
            member.Room = room;
            member.Entry.RoomIndex = room.Index;
            TellRoomLocked(member, outgoing);
        }
        var start = Of(LobbyGroup, Start);
        start["DefenderTeam"] = RealTimeJson.Node(defender!.Entry);
        start["OffenderTeam"] = RealTimeJson.Node(challenger.Entry);
        outgoing.Add(defender, start);
        outgoing.Add(challenger, start);
    }

    /// <summary>2-3 to every lobby account and to both members of the account's match.</summary>
    private void TellRoomLocked(LiveMember member, Outgoing outgoing)
    {
        var change = Of(LobbyGroup, ChangeRoom);
        change["Identifier"] = member.Identifier;
        change["RoomIndex"] = member.Entry.RoomIndex;
        var told = members.Values.Where(m => m.InLobby).ToHashSet();
        if (member.Room is { } room)
        {
            told.Add(room.Member(LiveSides.Defender));
            told.Add(room.Member(LiveSides.Offender));
        }
        foreach (var other in told.Where(m => m.Socket.IsOpen || m == member))
        {
            outgoing.Add(other, change);
        }
    }

    /// <summary>A match message: ready, a score, the end, or one to relay. Gives the room when its result is due.</summary>
    private LiveRoom? MatchLocked(LiveMember sender, LiveRoom room, int command, JsonObject message, Outgoing outgoing)
    {
        var side = room.SideOf(sender);
        var other = room.Member(LiveSides.Other(side));
        var otherHere = !room.HasLeft(LiveSides.Other(side));
        if (command == Ready)
        {
            if (room.MarkReady(side, Now))
            {
                outgoing.Add(room.Member(LiveSides.Defender), Of(MatchGroup, Ready));
                outgoing.Add(room.Member(LiveSides.Offender), Of(MatchGroup, Ready));
            }
            return null;
        }
        if (!room.Started)
        {
            return null;
        }
        var perSide = LiveSides.PlayersPerSide(services.Tables.Stage(LiveSides.LiveStage)?.FriendNumber ?? 0);
        if (command == Score)
        {
            CountScoreLocked(room, side, message, outgoing);
            return null;
        }
        OpenShotLocked(room, side, perSide, command, message);
        if (!RealTimeRules.MayRelay(command, side, perSide, message))
        {
            return null;
        }
        var isEnd = command == Situation && Text(message, "Situation") == EndSituation;
        if (isEnd && Now - room.StartedAt < RealTimeRules.EarliestEnd(options))
        {
            services.Logger.LogWarning("Live match {Room}: the end from side {Side} was refused: the match's time cannot have passed since its start.",
                room.Index, side);
            return null;
        }
        if (otherHere)
        {
            outgoing.Add(other, message);
        }
        if (isEnd)
        {
            room.MarkEnded(side, Now);
            return room.ReadyToResolve ? room : null;
        }
        return null;
    }

    /// <summary>
    /// A shot, an active skill or a shot's state of a player opens one basket for his side: a player of the sender's
    /// own side, or of either side once the other client has left and this one plays both.
    /// </summary>
    private static void OpenShotLocked(LiveRoom room, int side, int perSide, int command, JsonObject message)
    {
        var opens = command is Shoot or ActiveSkill
            || (command == NormalAction && Text(message, "Ani") is { } state && LiveSides.ShotStates.Contains(state));
        if (!opens || Int(message, "i") is not { } index || !LiveSides.IsPlayer(index, perSide))
        {
            return;
        }
        var shooterSide = LiveSides.SideOf(index, perSide);
        if (shooterSide == side || room.HasLeft(LiveSides.Other(side)))
        {
            room.OpenShot(shooterSide);
        }
    }

    /// <summary>
    /// 3-13: a basket of 2 or 3 for the sender's own side (either side once the other client has left), counted only
    /// before the match's one clock has run out, for a shot of that side in flight, once, and only while the side's
    /// total stays within what the game time since the start allows. Whatever is not counted is dropped and logged; the totals are the result.
    /// </summary>
    private void CountScoreLocked(LiveRoom room, int side, JsonObject message, Outgoing outgoing)
    {
        var team = Int(message, "Team");
        var points = Int(message, "Score");
        var refusal = team is not (LiveSides.Defender or LiveSides.Offender) ? "it names no side"
            : team != side && !room.HasLeft(LiveSides.Other(side)) ? "it is for the other side"
            : points is not { } worth || !LiveSides.BasketPoints.Contains(worth) ? "it is worth neither 2 nor 3"
            : !LiveClock.Counts(services.Tables.Stage(LiveSides.LiveStage)?.Bit0Num ?? 0, (Now - room.StartedAt).TotalSeconds)
                ? "the match's clock had run out"
            : !room.TakeShot(team.Value) ? "no shot of that side is in flight"
            : !MatchPlausibility.ScoresReachable(LiveSides.LiveStage, room.Totals[team.Value] + points.Value, 0, Now - room.StartedAt)
                ? "the side's score would pass what the time played allows"
            : null;
        if (refusal is not null)
        {
            services.Logger.LogWarning("Live match {Room}: a basket from side {Side} was dropped: {Reason}.", room.Index, side, refusal);
            return;
        }
        room.Totals[team!.Value] += points!.Value;
        var counted = Of(MatchGroup, Score);
        counted["Team"] = team;
        counted["Score"] = points;
        counted["S1"] = room.Totals[LiveSides.Defender];
        counted["S2"] = room.Totals[LiveSides.Offender];
        services.Logger.LogInformation("Live match {Room} counts {S1} to {S2}.", room.Index, room.Totals[LiveSides.Defender], room.Totals[LiveSides.Offender]);
        for (var s = 0; s < 2; s++)
        {
            if (!room.HasLeft(s))
            {
                outgoing.Add(room.Member(s), counted);
            }
        }
    }

    /// <summary>
    /// 3-14 to each member still here, from the server's own totals, once both accounts' league standings have moved,
    /// once: whatever runs either account began since, as the log line's outcomes say.
    /// </summary>
    private async Task ResolveAsync(LiveRoom room)
    {
        int[] totals;
        bool[] forfeited;
        DateTime?[] liveStarts;
        lock (gate)
        {
            if (room.Resolved)
            {
                return;
            }
            room.Resolved = true;
            totals = [.. room.Totals];
            forfeited = [room.Forfeited(LiveSides.Defender), room.Forfeited(LiveSides.Offender)];
            liveStarts = [room.LiveStartAt(LiveSides.Defender), room.LiveStartAt(LiveSides.Offender)];
        }
        var results = new JsonObject?[2];
        for (var side = 0; side < 2; side++)
        {
            results[side] = await LiveResult.ApplyAsync(services, room.Member(side).AccountId, side, totals, forfeited, liveStarts[side], Now.UtcDateTime)
                .ConfigureAwait(false);
        }
        for (var side = 0; side < 2; side++)
        {
            bool here;
            lock (gate)
            {
                here = !room.HasLeft(side);
            }
            if (here && results[side] is { } result)
            {
                await room.Member(side).Socket.SendAsync(result).ConfigureAwait(false);
            }
        }
        services.Logger.LogInformation("Live match {Room} ended {Defender} to {Offender}; {DefenderOutcome} for {DefenderAccount}, {OffenderOutcome} for {OffenderAccount}.",
            room.Index, totals[0], totals[1], LiveResult.Outcome(LiveSides.Defender, totals, forfeited), room.Member(LiveSides.Defender).Identifier,
            LiveResult.Outcome(LiveSides.Offender, totals, forfeited), room.Member(LiveSides.Offender).Identifier);
    }

    private async Task LeaveAsync(RealTimeSocket socket)
    {
        var outgoing = new Outgoing();
        LiveRoom? due;
        lock (gate)
        {
            due = LeaveLocked(socket, outgoing);
            sockets.Remove(socket);
        }
        await outgoing.SendAsync().ConfigureAwait(false);
        if (due is not null)
        {
            await ResolveAsync(due).ConfigureAwait(false);
        }
    }

    /// <summary>The socket's account leaves: 2-2 to the lobby, 2-3 with -1 to the lobby and its match. Gives the room when its result is due.</summary>
    private LiveRoom? LeaveLocked(RealTimeSocket socket, Outgoing outgoing)
    {
        if (sockets.GetValueOrDefault(socket) is not { } member || members.GetValueOrDefault(member.AccountId) != member)
        {
            return null;
        }
        sockets[socket] = null;
        members.Remove(member.AccountId);
        var wasInLobby = member.InLobby;
        member.InLobby = false;
        LiveRoom? due = null;
        if (member.Room is { } room)
        {
            room.MarkLeft(room.SideOf(member));
            member.Entry.RoomIndex = NoRoom;
            TellRoomLocked(member, outgoing);
            if (room.BothLeft && !room.Started)
            {
                rooms.Remove(room);
            }
            else if (room.ReadyToResolve || (room.BothLeft && !room.Resolved))
            {
                due = room;
            }
            if (room.BothLeft)
            {
                rooms.Remove(room);
            }
        }
        if (wasInLobby)
        {
            var gone = Of(LobbyGroup, DeletePlayer);
            gone["Identifier"] = member.Identifier;
            foreach (var other in members.Values.Where(m => m.InLobby))
            {
                outgoing.Add(other, gone);
            }
        }
        return due;
    }

    /// <summary>Messages gathered under the lock, sent after it is released.</summary>
    private sealed class Outgoing
    {
        private readonly List<(LiveMember To, JsonObject Message)> messages = [];

        public void Add(LiveMember to, JsonObject message) => messages.Add((to, message));

        public async Task SendAsync()
        {
            foreach (var (to, message) in messages)
            {
                await to.Socket.SendAsync(message).ConfigureAwait(false);
            }
        }
    }
}
