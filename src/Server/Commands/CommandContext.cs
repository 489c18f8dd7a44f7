using Courtside.Server.Accounts.Records;
using Courtside.Server.Store;
using Microsoft.Extensions.Logging;

namespace Courtside.Server.Commands;

/// <summary>What a command handler works with: the form, the caller's session, the stores and the clock.</summary>
public sealed class CommandContext
{
    private readonly SessionInfo? session;

    internal CommandContext(string word, CommandForm form, SessionInfo? session, ServerServices services, DateTime now,
        CancellationToken cancellation)
    {
        Word = word;
        Form = form;
        this.session = session;
        Services = services;
        Now = now;
        Cancellation = cancellation;
    }

    public string Word { get; }

    public CommandForm Form { get; }

    public ServerServices Services { get; }

    /// <summary>The time of the request (UTC), the same for the whole command.</summary>
    public DateTime Now { get; }

    public CancellationToken Cancellation { get; }

    public ILogger Logger => Services.Logger;

    /// <summary>The caller's session; only commands with session access may read it.</summary>
    public SessionInfo Session =>
        session ?? throw new InvalidOperationException($"Command {Word} has no session: it is open to callers without one.");

    public Task<TTeam?> ReadAccountAsync() => Services.Accounts.ReadAsync(Session.AccountId, Cancellation);

    /// <summary>
    /// Runs <paramref name="change"/> on the caller's account inside one transaction and stores the account unless the
    /// reply is an error. Answers "Team not Found." when the account is gone.
    /// </summary>
    public async Task<CommandReply> UpdateAccountAsync(Func<TTeam, CommandReply> change)
    {
        if (RequestSerial is not null)
        {
            return await UpdateAccountAsync((team, _) => change(team)).ConfigureAwait(false);
        }
        var (found, reply) = await Services.Accounts
            .ChangeAsync(Session.AccountId, change, r => !r.IsError, Now, Cancellation)
            .ConfigureAwait(false);
        return found ? reply! : CommandReply.Error(ServerErrors.TeamNotFound);
    }

    /// <summary>
    /// As <see cref="UpdateAccountAsync(Func{TTeam, CommandReply})"/>, for a change that also writes other tables from
    /// what they held when it was worked out (<see cref="AccountStore.ChangeAsync{T}(long, Func{TTeam, T}, Func{T, bool}, Func{WriteScope, bool}, Func{TTeam, WriteScope, T}, DateTime, CancellationToken)"/>):
    /// <paramref name="alongside"/> writes them with the account, or answers false when they changed meanwhile, and then
    /// <paramref name="again"/> does the whole change inside the writer. With a request serial only <paramref name="again"/> runs.
    /// </summary>
    public async Task<CommandReply> UpdateAccountAsync(Func<TTeam, CommandReply> change, Func<WriteScope, bool> alongside,
        Func<TTeam, WriteScope, CommandReply> again)
    {
        if (RequestSerial is not null)
        {
            return await UpdateAccountAsync(again).ConfigureAwait(false);
        }
        var (found, reply) = await Services.Accounts
            .ChangeAsync(Session.AccountId, change, r => !r.IsError, alongside, again, Now, Cancellation)
            .ConfigureAwait(false);
        return found ? reply! : CommandReply.Error(ServerErrors.TeamNotFound);
    }

    /// <summary>
    /// As <see cref="UpdateAccountAsync(Func{TTeam, CommandReply})"/>, for changes that also write tables of their own
    /// inside the same transaction: an error reply rolls those writes back too.
    /// </summary>
    /// <remarks>
    /// With a request serial, a serial the session has used for this word before gets that stored reply and changes
    /// nothing; one the store can no longer answer for (too old, or used for another word) is refused and changes
    /// nothing; a new one has its reply stored with the change. When a later login has ended the session meanwhile,
    /// the answer is "Please login first." and nothing is kept.
    /// </remarks>
    public async Task<CommandReply> UpdateAccountAsync(Func<TTeam, WriteScope, CommandReply> change)
    {
        var repeated = false;
        var (found, reply) = await Services.Accounts
            .UpdateAsync(Session.AccountId, (team, scope) =>
            {
                if (RequestSerial is not { } serial)
                {
                    return change(team, scope);
                }
                var (state, stored) = CommandReplyStore.Look(scope, Session.SessionId, serial, Word);
                switch (state)
                {
                    case SerialState.SessionEnded:
                        return CommandReply.Error(ServerErrors.LoginFirst);
                    case SerialState.Refused:
                        return CommandReply.Error(ServerErrors.AlreadyDone);
                    case SerialState.Stored:
                        repeated = true;
                        return CommandReply.Text(stored!);
                }
                var fresh = change(team, scope);
                if (!fresh.IsError)
                {
                    CommandReplyStore.Put(scope, Session.SessionId, serial, Word, fresh.Body);
                }
                return fresh;
            }, r => !r.IsError && !repeated, Now, Cancellation)
            .ConfigureAwait(false);
        return found ? reply! : CommandReply.Error(ServerErrors.TeamNotFound);
    }

    /// <summary>The client's serial of this command (kept across its resends), or null when the form carries none.</summary>
    public long? RequestSerial { get; init; }

    /// <summary>The data tables the rules read.</summary>
    public Content.Tables.GameTables Tables => Services.Tables;
}
