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

    /// <summary>The live lobby and matches of the real-time channel, once its socket host listens.</summary>
    public RealTime.RealTimeHub? RealTime { get; set; }
}
