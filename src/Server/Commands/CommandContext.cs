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

    /// <summary>The caller's account as stored, to read only: the record is shared with other readers.</summary>
    public Task<TTeam?> ReadAccountAsync() => Services.Accounts.ReadSharedAsync(Session.AccountId, Cancellation);

    /// <summary>
    /// Runs <paramref name="change"/> on the caller's account inside one transaction and stores the account unless the
    /// reply is an error. Answers "Team not Found." when the account is gone.
    /// </summary>
    public async Task<CommandReply> UpdateAccountAsync(Func<TTeam, CommandReply> change)
    {
        if (RequestSerial is { } serial)
        {
            return await UpdateWithSerialAsync(serial, change, null, (team, _) => change(team)).ConfigureAwait(false);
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
    /// <paramref name="again"/> does the whole change inside the writer. Without <paramref name="alongside"/> the change
    /// reads the other tables only, and <paramref name="again"/> is what runs when the account changed meanwhile.
    /// </summary>
    public async Task<CommandReply> UpdateAccountAsync(Func<TTeam, CommandReply> change, Func<WriteScope, bool>? alongside,
        Func<TTeam, WriteScope, CommandReply> again)
    {
        if (RequestSerial is { } serial)
        {
            return await UpdateWithSerialAsync(serial, change, alongside, again).ConfigureAwait(false);
        }
        var (found, reply) = await Services.Accounts
            .ChangeAsync(Session.AccountId, change, r => !r.IsError, alongside, again, Now, Cancellation)
            .ConfigureAwait(false);
        return found ? reply! : CommandReply.Error(ServerErrors.TeamNotFound);
    }

    /// <summary>
    /// As <see cref="UpdateAccountAsync(Func{TTeam, WriteScope, CommandReply})"/>, for a change whose writes of other
    /// tables depend on nothing they read: it is worked out outside the database's writer, like a change of the account
    /// alone, and the writer runs the writes it chose in <see cref="TableWrites"/> with the account's document, in one
    /// transaction. When the account changed meanwhile the change is worked out again inside the writer.
    /// </summary>
    public Task<CommandReply> UpdateAccountWithWritesAsync(Func<TTeam, TableWrites, CommandReply> change)
    {
        var writes = new TableWrites();
        CommandReply Choose(TTeam team)
        {
            writes.Clear();
            return change(team, writes);
        }
        return UpdateAccountAsync(Choose, scope =>
        {
            writes.Run(scope);
            return true;
        }, (team, scope) =>
        {
            var reply = Choose(team);
            if (!reply.IsError)
            {
                writes.Run(scope);
            }
            return reply;
        });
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
        if (RequestSerial is not { } serial)
        {
            var (found, reply) = await Services.Accounts.UpdateAsync(Session.AccountId, change, r => !r.IsError, Now, Cancellation).ConfigureAwait(false);
            return found ? reply! : CommandReply.Error(ServerErrors.TeamNotFound);
        }
        var answer = new SerialAnswer(this, serial, change);
        var (foundWithSerial, replyWithSerial) = await Services.Accounts
            .UpdateAsync(Session.AccountId, answer.InWriter, answer.Keeps, Now, Cancellation)
            .ConfigureAwait(false);
        return foundWithSerial ? replyWithSerial! : CommandReply.Error(ServerErrors.TeamNotFound);
    }

    /// <summary>
    /// A change with a request serial, worked out outside the writer as one without a serial is. The writer stores it
    /// with its reply only while the serial is still new to the session (and the other tables, with
    /// <paramref name="alongside"/>, still hold what it started from). Anything else, a resend, a serial too old, a
    /// session a login ended meanwhile, or an error reply (a resend must get its stored reply, not an error), runs the
    /// command again inside the writer, where the serial's state decides as in
    /// <see cref="UpdateAccountAsync(Func{TTeam, WriteScope, CommandReply})"/>.
    /// </summary>
    private async Task<CommandReply> UpdateWithSerialAsync(long serial, Func<TTeam, CommandReply> change, Func<WriteScope, bool>? alongside,
        Func<TTeam, WriteScope, CommandReply> again)
    {
        var answer = new SerialAnswer(this, serial, again);
        CommandReply? worked = null;
        var (found, reply) = await Services.Accounts.ChangeAsync(Session.AccountId,
            team => worked = change(team),
            answer.Keeps,
            scope => !worked!.IsError && answer.IsNew(scope) && (alongside is null || alongside(scope)) && answer.Store(scope, worked),
            answer.InWriter, Now, Cancellation).ConfigureAwait(false);
        return found ? reply! : CommandReply.Error(ServerErrors.TeamNotFound);
    }

    /// <summary>The client's serial of this command (kept across its resends), or null when the form carries none.</summary>
    public long? RequestSerial { get; init; }

    /// <summary>
    /// The answer to a command with a request serial inside the writer: the stored reply of a repeated serial, a refusal
    /// of one the store can no longer answer for, "Please login first." once the session has ended, or else the change's
    /// reply, stored with it. Outside the writer every reply is kept for the writer to decide; inside, only a fresh
    /// reply that is no error.
    /// </summary>
    private sealed class SerialAnswer(CommandContext context, long serial, Func<TTeam, WriteScope, CommandReply> change)
    {
        private bool inWriter;
        private bool repeated;

        public bool Keeps(CommandReply reply) => !inWriter || (!reply.IsError && !repeated);

        public bool IsNew(WriteScope scope) => Look(scope).State == SerialState.New;

        public bool Store(WriteScope scope, CommandReply reply)
        {
            CommandReplyStore.Put(scope, context.Session.SessionId, serial, context.Word, reply.ToUtf8());
            return true;
        }

        public CommandReply InWriter(TTeam team, WriteScope scope)
        {
            inWriter = true;
            var (state, stored) = Look(scope);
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
                Store(scope, fresh);
            }
            return fresh;
        }

        private (SerialState State, string? Reply) Look(WriteScope scope) =>
            CommandReplyStore.Look(scope, context.Session.SessionId, serial, context.Word);
    }

    /// <summary>The data tables the rules read.</summary>
    public Content.Tables.GameTables Tables => Services.Tables;
}
