using Courtside.Server.Store;

namespace Courtside.Server.Commands.Mail;

/// <summary>
/// "getmailgift" ("MailId", "MailKind"): claims one unclaimed mail of the caller's own box and gives its attachments.
/// A mail of another account, of the other box or claimed before is refused.
/// </summary>
public sealed class GetMailGiftCommand : ICommandHandler
{
    public string Word => "getmailgift";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (!MailBoxes.TryKind(context.Form, out var kind))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(MailBoxes.KindField)));
        }
        if (!context.Form.TryLong(MailBoxes.MailIdField, 1, long.MaxValue, out var mailId))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(MailBoxes.MailIdField)));
        }
        return context.UpdateAccountAsync((team, scope) =>
        {
            if (MailStore.FindUnclaimed(scope, context.Session.AccountId, context.Session.Identifier, mailId, kind) is not { } mail)
            {
                return CommandReply.Error(MailErrors.NoSuchMail);
            }
            var granted = MailBoxes.Grant(team, context.Tables, mail.Gifts ?? [], context.Now);
            MailStore.MarkClaimed(scope, mailId);
            return CommandReply.Json(new[] { TMailGetGiftResult.After(team, mail, granted) });
        });
    }
}
