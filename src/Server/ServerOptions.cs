using Microsoft.Extensions.Logging;

namespace Courtside.Server;

/// <summary>How a local game server is started.</summary>
public sealed class ServerOptions
{
    /// <summary>The build version "version" answers; a client older than it is asked to update.</summary>
    public const decimal DefaultServerVersion = 2.02m;

    public static readonly TimeSpan DefaultSessionIdleLifetime = TimeSpan.FromHours(12);

    public static readonly TimeSpan DefaultBackupInterval = TimeSpan.FromHours(1);

    /// <summary>The port on 127.0.0.1; 0 takes a free one.</summary>
    public int Port { get; init; }

    /// <summary>The SQLite file of the accounts; created when missing.</summary>
    public required string DatabasePath { get; init; }

    /// <summary>Puts the newest good backup in the database's place before starting.</summary>
    public bool RestoreBackup { get; init; }

    /// <summary>How often a running server backs the database up (it also does so on every start).</summary>
    public TimeSpan BackupInterval { get; init; } = DefaultBackupInterval;

    /// <summary>Allows the developer ("gm") commands.</summary>
    public bool Developer { get; init; }

    /// <summary>The content folder whose GameData/ and card pictures are served; null finds the game's own.</summary>
    public string? ContentDirectory { get; init; }

    public decimal ServerVersion { get; init; } = DefaultServerVersion;

    /// <summary>A session unused for longer than this has ended.</summary>
    public TimeSpan SessionIdleLifetime { get; init; } = DefaultSessionIdleLifetime;

    public int MaxRequestBodyBytes { get; init; } = ServerLimits.DefaultMaxRequestBodyBytes;

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>The dice of the random rewards: a whole number from 0 up to (not including) the argument. Thread-safe.</summary>
    public Func<int, int> Dice { get; init; } = Random.Shared.Next;

    public LogLevel MinimumLogLevel { get; init; } = LogLevel.Warning;

    /// <summary>Where an embedding program wants the server's log lines, in place of the console.</summary>
    public ILoggerProvider? LogProvider { get; init; }

    /// <summary>
    /// Runs the login chain and the lobby's commands once against a throwaway database before listening, so the first
    /// players do not wait for their code to be compiled: for the stand-alone program, which many clients reach at once.
    /// </summary>
    public bool WarmUp { get; init; }

    /// <summary>The port, timings and bounds of the real-time channel's socket host.</summary>
    public RealTime.RealTimeOptions RealTime { get; init; } = new();

    /// <summary>The computer-run players seeded into a new store, and how they live.</summary>
    public Seeding.SeedingOptions Seeding { get; init; } = new();

    /// <summary>Lets Ctrl+C and termination signals stop the server: for the stand-alone program, not for an embedding one.</summary>
    public bool HandleConsoleSignals { get; init; }
}
