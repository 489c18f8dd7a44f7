namespace Courtside.Server.Commands.Social;

/// <summary>
/// "fbcover" would move the device to the account a social-network identity is linked to; the server cannot verify
/// the identity, so it refuses (anyone could name another player's identity and take the account).
/// </summary>
public sealed class FbCoverCommand : ICommandHandler
{
    public string Word => "fbcover";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context) => Task.FromResult(CommandReply.Error(SocialLinkRules.CannotVerify));
}
