using Courtside.Server.Content;
using Courtside.Server.Store;
using Microsoft.Extensions.Logging;

namespace Courtside.Server.Commands;

/// <summary>The long-lived parts of a running server that handlers use.</summary>
public sealed class ServerServices
{
    public required ServerOptions Options { get; init; }

    public required AccountStore Accounts { get; init; }

    public required SessionStore Sessions { get; init; }

    public required AnalyticsStore Analytics { get; init; }

    public required GameRecordStore GameRecords { get; init; }

    public required ChatStore Chats { get; init; }

    public required KingStore Kings { get; init; }

    public required SocialIdentityStore SocialIdentities { get; init; }

    public required SocialEventStore SocialEvents { get; init; }

    public required ScoreBoardStore ScoreBoards { get; init; }

    public PublicListings Listings { get; } = new();

    public League.RankedTeams RankedTeams { get; } = new();

    public required SeededAccountStore SeededAccounts { get; init; }

    public required GroupStore Groups { get; init; }

    public required MailReads Mails { get; init; }

    public required StageRunReads StageRuns { get; init; }

    public required DataFileHost DataFiles { get; init; }

    public required Content.Tables.GameTables Tables { get; init; }

    public required ILogger Logger { get; init; }

    /// <summary>
    /// Completes once the computer-run players and their groups are in the store: a new store seeds them while the
    /// server already listens, and every command that reads the store waits for it.
    /// </summary>
    public Task Seeded { get; set; } = Task.CompletedTask;

    /// <summary>The live lobby and matches of the real-time channel, once its socket host listens.</summary>
    public RealTime.RealTimeHub? RealTime { get; set; }

    /// <summary>Every store over one database, with the server's settings, files and tables.</summary>
    public static ServerServices Over(Database database, ScoreBoardStore scoreBoards, ServerOptions options, DataFileHost dataFiles,
        Content.Tables.GameTables tables, ILogger logger) => new()
    {
        Options = options,
        Accounts = new AccountStore(database, logger),
        Sessions = new SessionStore(database),
        Analytics = new AnalyticsStore(database),
        GameRecords = new GameRecordStore(database),
        Chats = new ChatStore(database),
        Kings = new KingStore(database),
        SocialIdentities = new SocialIdentityStore(database),
        SocialEvents = new SocialEventStore(database),
        ScoreBoards = scoreBoards,
        SeededAccounts = new SeededAccountStore(database),
        Groups = new GroupStore(database),
        Mails = new MailReads(database),
        StageRuns = new StageRunReads(database),
        DataFiles = dataFiles,
        Tables = tables,
        Logger = logger,
    };
}
