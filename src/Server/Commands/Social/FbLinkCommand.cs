using Courtside.Server.Store;

namespace Courtside.Server.Commands.Social;

/// <summary>
/// "fblink": links the proven social identity ("FBID", "FBName", "FBToken") to the caller's account and answers "ok";
/// when another account holds it already, nothing changes and the answer is that account's <c>{Name, Lv}</c>.
/// </summary>
public sealed class FbLinkCommand : ICommandHandler
{
    public string Word => "fblink";

    public CommandAccess Access => CommandAccess.Session;

    public async Task<CommandReply> HandleAsync(CommandContext context)
    {
        var (identity, refusal) = await SocialLinkRules.CheckAsync(context).ConfigureAwait(false);
        if (identity is null)
        {
            return CommandReply.Error(refusal);
        }
        var holder = await context.Services.SocialIdentities.LinkedAccountAsync(identity.Id, context.Cancellation).ConfigureAwait(false);
        if (holder is { } other && other != context.Session.AccountId)
        {
            var held = await context.Services.Accounts.ReadAsync(other, context.Cancellation).ConfigureAwait(false);
            return CommandReply.Json(new TLinkFBResult { Name = held?.Player.Name ?? string.Empty, Lv = held?.Player.Lv ?? 0 });
        }
        return await context.UpdateAccountAsync((team, scope) =>
        {
            if (!SocialIdentityStore.Link(scope, identity.Id, context.Session.AccountId))
            {
                return CommandReply.Error(SocialLinkRules.HeldElsewhere);
            }
            team.FBID = identity.Id;
            team.FBName = identity.Name;
            return CommandReply.Text(SocialLinkRules.Ok);
        }).ConfigureAwait(false);
    }
}
