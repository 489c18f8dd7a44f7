using System.Reflection;
using Courtside.Server.Accounts;
using Courtside.Server.Accounts.Records;
using Courtside.Server.Content.Tables;
using Courtside.Server.Store;

namespace Courtside.Server.Commands.Match;

/// <summary>
/// "gamerecord": stores the posted match record ("GameRecord", its JSON; "Start" and "End" as texts) and adds it to
/// the lifetime counters: the team's games, wins and streaks of the stage's kind (a friendly match is no league match
/// and has none; a league, king or live match was counted when the server decided it) and its play time, and the
/// role's own player counters, and the same to the records of the day, week and month. Only the record of the match
/// the server last started for the account counts, once, and only when it could have been played since that start.
/// The record's identity fields are taken from the account and the win from the scores (for the league's kinds, from
/// the server's outcome), not from the post.
/// </summary>
public sealed class GameRecordCommand : ICommandHandler
{
    public const string RecordField = "GameRecord";
    public const string StartField = "Start";
    public const string EndField = "End";
    public const string NotAMatch = "The record is not a match of a known stage.";
    public const string NotStarted = "The record is not of a match this server started.";
    public const string NotReachable = "The record could not have been played in the time since the match started";
    public const int MaxPlayTime = 600;
    public const int MaxPlayers = 6;

    /// <summary>The highest value a single match may add to one player counter.</summary>
    public const int MaxCounter = 10_000;

    private const int DateTextLimit = 64;

    private static readonly FieldInfo[] Counters = typeof(TGamePlayerRecord).GetFields()
        .Where(f => f.FieldType == typeof(int) && f.Name != nameof(TGamePlayerRecord.ID))
        .ToArray();

    public string Word => "gamerecord";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (!context.Form.TryText(RecordField, out var text, ServerLimits.MaxFieldValueLength))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(RecordField)));
        }
        if (Read(text, out var record) is { } refusal)
        {
            return Task.FromResult(CommandReply.Error(refusal));
        }
        foreach (var field in new[] { StartField, EndField })
        {
            if (!context.Form.OptionalText(field, DateTextLimit))
            {
                return Task.FromResult(CommandReply.Error(ServerErrors.BadField(field)));
            }
        }
        if (record.Identifier.Length > 0 && record.Identifier != context.Session.Identifier)
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.IdentityMismatch));
        }
        if (context.Tables.Stage(record.StageID) is null)
        {
            return Task.FromResult(CommandReply.Error(NotAMatch));
        }
        return context.UpdateAccountAsync((team, scope) =>
        {
            var accountId = context.Session.AccountId;
            var run = StageRunStore.Find(scope, accountId);
            if (run is null || !FriendlyMatchStart.IsOfRun(run, record.StageID) || run.Recorded)
            {
                return CommandReply.Error(NotStarted);
            }
            if (MatchPlausibility.Unreachable(record, context.Now - run.StartedAt) is { } part)
            {
                return CommandReply.Error(Unreachable(part));
            }
            StageRunStore.Put(scope, accountId, run with { Recorded = true });
            var player = team.Player;
            record.Identifier = team.Identifier;
            record.Name = player.Name;
            record.ID = player.ID;
            record.Lv = player.Lv;
            record.Face = player.HeadTextureNo;
            record.Position = context.Tables.Player(player.ID)?.BodyType ?? 0;
            record.IsWin = IsLeagueKind(StageKinds.Of(record.StageID)) ? League.LeagueResults.IsWin(run.Outcome) : record.Score1 > record.Score2;
            CountGame(ref team.LifetimeRecord, StageKinds.Of(record.StageID), record);
            CountGame(ref team.DailyRecord.TeamRecord, StageKinds.Of(record.StageID), record);
            CountGame(ref team.WeeklyRecord.TeamRecord, StageKinds.Of(record.StageID), record);
            CountGame(ref team.MonthlyRecord.TeamRecord, StageKinds.Of(record.StageID), record);
            var players = record.PlayerRecords;
            if (players.Length > 0)
            {
                var own = players[Math.Max(Array.FindIndex(players, r => r.Identifier == team.Identifier), 0)];
                AddCounters(ref player.LifetimeRecord, own);
                AddCounters(ref team.DailyRecord.PlayerRecord, own);
                AddCounters(ref team.WeeklyRecord.PlayerRecord, own);
                AddCounters(ref team.MonthlyRecord.PlayerRecord, own);
            }
            player.LifetimeRecord.GameCount++;
            GameRecordStore.Add(scope, accountId, record, context.Now);
            return CommandReply.Json(new GameRecordReply { LifetimeRecord = team.LifetimeRecord, Player = player });
        });
    }

    public static string Unreachable(string part) => NotReachable + ": " + part + ".";

    /// <summary>The posted record when it is a plausible match (scores, play time, players and counters within bounds); else the refusal.</summary>
    private static string? Read(string text, out TGameRecord record)
    {
        if (FormJson.Read<TGameRecord>(RecordField, text, AccountJson.Options, out record) is { } refusal)
        {
            return refusal;
        }
        if (record.Identifier is null || record.PlayerRecords is not { Length: <= MaxPlayers } players
            || record.Score1 is < 0 or > Commands.Stage.StageRules.MaxPoints || record.Score2 is < 0 or > Commands.Stage.StageRules.MaxPoints
            || record.GamePlayTime is < 0 or > MaxPlayTime)
        {
            return ServerErrors.BadField(RecordField);
        }
        var plausible = players.All(p => Counters.All(c => (int)c.GetValue(p)! is >= 0 and <= MaxCounter));
        return plausible ? null : ServerErrors.BadField(RecordField);
    }

    private static void CountGame(ref TTeamRecord record, StageKind kind, TGameRecord game)
    {
        record.GamePlayTime = Accounts.Rewards.Wallet.Clamp((long)record.GamePlayTime + game.GamePlayTime);
        switch (kind)
        {
            case StageKind.MainStage:
                record.PVECount++;
                record.PVEKeepWin = game.IsWin ? record.PVEKeepWin + 1 : 0;
                break;
            case StageKind.Instance:
                record.InstanceCount++;
                record.InstanceKeepWin = game.IsWin ? record.InstanceKeepWin + 1 : 0;
                break;
            case StageKind.Action:
                record.ActionCount++;
                record.ActionKeepWin = game.IsWin ? record.ActionKeepWin + 1 : 0;
                break;
        }
    }

    /// <summary>A league, king or live match: the server counts its match and its win when it decides the end, so its record adds neither.</summary>
    private static bool IsLeagueKind(StageKind kind) => kind is StageKind.Pvp or StageKind.King or StageKind.RealTimePvp;

    private static void AddCounters(ref TGamePlayerRecord total, TGamePlayerRecord match)
    {
        // The counters are set through one boxed copy, which then replaces the total.
        object sum = total;
        foreach (var counter in Counters.Where(c => c.Name != nameof(TGamePlayerRecord.GameCount)))
        {
            counter.SetValue(sum, Accounts.Rewards.Wallet.Clamp((long)(int)counter.GetValue(sum)! + (int)counter.GetValue(match)!));
        }
        total = (TGamePlayerRecord)sum;
    }
}
