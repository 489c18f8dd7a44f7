namespace Courtside.Server.Commands.Social;

/// <summary>"fblink": records the social-network identity ("FBID") and name ("FBName") on the account; answers "ok".</summary>
public sealed class FbLinkCommand : ICommandHandler
{
    public string Word => "fblink";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (!context.Form.TryText(SocialLinkRules.IdField, out var id, SocialLinkRules.FieldLimit) || id.Length == 0)
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(SocialLinkRules.IdField)));
        }
        if (!context.Form.TryText(SocialLinkRules.NameField, out var name, SocialLinkRules.FieldLimit))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(SocialLinkRules.NameField)));
        }
        return context.UpdateAccountAsync(team =>
        {
            team.FBID = id;
            team.FBName = name;
            return CommandReply.Text(SocialLinkRules.Ok);
        });
    }
}
