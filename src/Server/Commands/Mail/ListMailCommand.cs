using Courtside.Server.Store;

namespace Courtside.Server.Commands.Mail;

/// <summary>"listmail" ("MailKind"): the caller's unclaimed mails of the box, newest first, at most <see cref="MailStore.MaxListed"/>.</summary>
public sealed class ListMailCommand : ICommandHandler
{
    public string Word => "listmail";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (!MailBoxes.TryKind(context.Form, out var kind))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(MailBoxes.KindField)));
        }
        return context.UpdateAccountAsync((_, scope) =>
        {
            MailStore.EnsureWelcome(scope, context.Session.AccountId, context.Now);
            return CommandReply.Json(MailStore.Unclaimed(scope, context.Session.AccountId, context.Session.Identifier, kind, MailStore.MaxListed));
        });
    }
}
