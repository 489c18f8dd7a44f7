using Courtside.Server.Store;

namespace Courtside.Server.Commands.Social;

/// <summary>"checknewmail": the numbers of unclaimed mails in the two mail boxes (the welcome mail sent first).</summary>
public sealed class CheckNewMailCommand : ICommandHandler
{
    public string Word => "checknewmail";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context) =>
        context.UpdateAccountAsync((_, scope) =>
        {
            MailStore.EnsureWelcome(scope, context.Session.AccountId, context.Now);
            var (first, second) = MailStore.Counts(scope, context.Session.AccountId);
            return CommandReply.Json(new TMailState { NewMail01 = first, NewMail02 = second });
        });
}
