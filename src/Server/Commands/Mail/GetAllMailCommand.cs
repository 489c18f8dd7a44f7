/*
 * Claims the unclaimed mail of one box inside a single UpdateAccountAsync callback, so gifts and
 * claimed marks belong to the same account update. The box kind is checked before that update
 * begins. The reply is built last because it reports the balances left after the grants.
 */
using System.Globalization;
using Courtside.Server.Store;

namespace Courtside.Server.Commands.Mail;

/// <summary>"getallmail" ("MailKind"): claims every unclaimed mail of the caller's box; an empty box is refused.</summary>
public sealed class GetAllMailCommand : ICommandHandler
{
    public string Word => "getallmail";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (!MailBoxes.TryKind(context.Form, out var kind))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(MailBoxes.KindField)));
        }
        return context.UpdateAccountAsync((team, scope) =>
        {
            // Unlike listmail, which stops at MailStore.MaxListed, this also takes mails beyond
            // the listed ones.
            var mails = MailStore.Unclaimed(scope.Command, context.Session.AccountId, context.Session.Identifier, kind, int.MaxValue);
            if (mails.Count == 0)
            {
                return CommandReply.Error(MailErrors.NothingToClaim);
            }
            var claimed = new List<TGetMailGift>();
            foreach (var mail in mails)
            {
                var granted = MailBoxes.Grant(team, context.Tables, mail.Gifts ?? [], context.Now);
                // Marked even when Grant gave nothing, so a mail with only unknown gift kinds is
                // still used up.
                MailStore.MarkClaimed(scope, long.Parse(mail._id!, CultureInfo.InvariantCulture));
                claimed.Add(new TGetMailGift { _id = mail._id!, Gifts = granted, Cause = mail.cause });
            }
            return CommandReply.Json(TMailGetAllGiftResult.After(team, kind, [.. claimed]));
        });
    }
}
