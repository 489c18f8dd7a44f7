using Courtside.Server.Store;

namespace Courtside.Server.Commands.Social;

/// <summary>"fbunlink": forgets the account's social identity (the link and the name shown); answers "ok".</summary>
public sealed class FbUnlinkCommand : ICommandHandler
{
    public string Word => "fbunlink";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context) =>
        context.UpdateAccountAsync((team, scope) =>
        {
            SocialIdentityStore.Unlink(scope, context.Session.AccountId);
            team.FBID = string.Empty;
            team.FBName = string.Empty;
            return CommandReply.Text(SocialLinkRules.Ok);
        });
}
