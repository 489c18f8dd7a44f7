using Courtside.Server.Accounts.Records;
using Courtside.Server.Store;
using Courtside.Wire;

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
        var found = context.Services.Mails.FindUnclaimed(context.Session.AccountId, context.Session.Identifier, mailId, kind);
        return context.UpdateAccountAsync(team => Claim(context, team, found),
            scope => MailStore.MarkClaimed(scope, mailId),
            (team, scope) =>
            {
                var reply = Claim(context, team, MailStore.FindUnclaimed(scope.Command, context.Session.AccountId, context.Session.Identifier, mailId, kind));
                if (!reply.IsError)
                {
                    MailStore.MarkClaimed(scope, mailId);
                }
                return reply;
            });
    }

    /// <summary>
    /// Gives the mail's attachments; it was found unclaimed beside the writer, and the writer keeps the gifts only while
    /// marking it claimed still finds it so.
    /// </summary>
    private static CommandReply Claim(CommandContext context, TTeam team, TMailInfo? found)
    {
        if (found is not { } mail)
        {
            return CommandReply.Error(MailErrors.NoSuchMail);
        }
        var granted = MailBoxes.Grant(team, context.Tables, mail.Gifts ?? [], context.Now);
        return CommandReply.Json(new[] { TMailGetGiftResult.After(team, mail, granted) });
    }
}
