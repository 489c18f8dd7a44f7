using Courtside.Server.Accounts.Records;
using Courtside.Server.Store;

namespace Courtside.Server.Commands.Social;

/// <summary>"checknewmail": the numbers of unclaimed mails in the two mail boxes (the welcome mail sent first).</summary>
public sealed class CheckNewMailCommand : ICommandHandler
{
    public string Word => "checknewmail";

    public CommandAccess Access => CommandAccess.Session;

    /// <remarks>Once the account has had its welcome mail the boxes are only read, beside the writer.</remarks>
    public async Task<CommandReply> HandleAsync(CommandContext context)
    {
        var mails = context.Services.Mails;
        var accountId = context.Session.AccountId;
        return mails.HasWelcome(accountId)
            ? await context.UpdateAccountAsync(_ => Reply(mails.Counts(accountId)), alongside: null, InWriter(context)).ConfigureAwait(false)
            : await context.UpdateAccountAsync(InWriter(context)).ConfigureAwait(false);
    }

    private static Func<TTeam, WriteScope, CommandReply> InWriter(CommandContext context) => (_, scope) =>
    {
        MailStore.EnsureWelcome(scope, context.Session.AccountId, context.Now);
        return Reply(MailStore.Counts(scope.Command, context.Session.AccountId));
    };

    private static CommandReply Reply((int First, int Second) counts) =>
        CommandReply.Json(new TMailState { NewMail01 = counts.First, NewMail02 = counts.Second });
}
