using Courtside.Server.Accounts.Records;
using Courtside.Server.Store;

namespace Courtside.Server.Commands.Mail;

/// <summary>"listmail" ("MailKind"): the caller's unclaimed mails of the box, newest first, at most <see cref="MailStore.MaxListed"/>.</summary>
public sealed class ListMailCommand : ICommandHandler
{
    public string Word => "listmail";

    public CommandAccess Access => CommandAccess.Session;

    /// <remarks>Once the account has had its welcome mail the box is only read, beside the writer.</remarks>
    public async Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (!MailBoxes.TryKind(context.Form, out var kind))
        {
            return CommandReply.Error(ServerErrors.BadField(MailBoxes.KindField));
        }
        var mails = context.Services.Mails;
        var session = context.Session;
        Func<TTeam, WriteScope, CommandReply> inWriter = (_, scope) =>
        {
            MailStore.EnsureWelcome(scope, session.AccountId, context.Now);
            return CommandReply.Json(MailStore.Unclaimed(scope.Command, session.AccountId, session.Identifier, kind, MailStore.MaxListed));
        };
        return mails.HasWelcome(session.AccountId)
            ? await context.UpdateAccountAsync(_ => CommandReply.Json(mails.Unclaimed(session.AccountId, session.Identifier, kind, MailStore.MaxListed)),
                alongside: null, inWriter).ConfigureAwait(false)
            : await context.UpdateAccountAsync(inWriter).ConfigureAwait(false);
    }
}
