namespace Courtside.Server.Commands.Social;

/// <summary>
/// "fbcover": the player chose the account another device linked to the proven social identity. Nothing moves: the
/// next login with the identity's token opens that account, and a device login without it still opens the device's
/// own. Answers "ok" once the token is checked and the identity has a linked account.
/// </summary>
public sealed class FbCoverCommand : ICommandHandler
{
    public string Word => "fbcover";

    public CommandAccess Access => CommandAccess.Session;

    public async Task<CommandReply> HandleAsync(CommandContext context)
    {
        var (identity, refusal) = await SocialLinkRules.CheckAsync(context).ConfigureAwait(false);
        if (identity is null)
        {
            return CommandReply.Error(refusal);
        }
        return await context.Services.SocialIdentities.LinkedAccountAsync(identity.Id, context.Cancellation).ConfigureAwait(false) is null
            ? CommandReply.Error(SocialLinkRules.NotLinked)
            : CommandReply.Text(SocialLinkRules.Ok);
    }
}
