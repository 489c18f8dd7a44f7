using Courtside.Server.Commands.Social;
using Courtside.Server.Social;
using Microsoft.Extensions.Logging;

namespace Courtside.Server.Commands.Login;

/// <summary>
/// "devicelogin": logs a device in, creating its account on the first login. Answers the whole account record
/// compressed, with the new session in "sessionID" and in a cookie; a newer login ends the device's older session.
/// With a social identity proven by its token ("FBID", "FBToken") it opens the account linked to the identity, or
/// links the device's account when none is; a missing or wrong token is refused.
/// </summary>
public sealed class DeviceLoginCommand : ICommandHandler
{
    public string Word => "devicelogin";

    public CommandAccess Access => CommandAccess.Open;

    public async Task<CommandReply> HandleAsync(CommandContext context)
    {
        var form = context.Form;
        if (!form.Has(CommandForm.IdentifierField))
        {
            return CommandReply.Error(ServerErrors.BadField(CommandForm.IdentifierField));
        }
        var problem = LoginForm.Problem(form);
        if (problem.Length > 0)
        {
            return CommandReply.Error(problem);
        }
        SocialIdentity? social = null;
        if (SocialLinkRules.Names(form))
        {
            (social, var refusal) = await SocialLinkRules.CheckAsync(context).ConfigureAwait(false);
            if (social is null)
            {
                return CommandReply.Error(refusal);
            }
        }
        var login = await context.Services.Accounts
            .LoginDeviceAsync(form.Raw(CommandForm.IdentifierField)!, context.Now, context.Cancellation, social)
            .ConfigureAwait(false);
        if (login is null)
        {
            return CommandReply.Error(ServerErrors.TeamNotFound);
        }
        if (login.Created)
        {
            context.Logger.LogInformation("New account {Identifier} created on its first login.", login.Team.Identifier);
        }
        var search = League.LeagueRules.LiveSearchSeconds(context.Services);
        if (login.Team.RTSearch != search)
        {
            login.Team.RTSearch = search;
            await context.Services.Accounts.ChangeAsync(login.AccountId, team => team.RTSearch = search, _ => true, context.Now, context.Cancellation)
                .ConfigureAwait(false);
        }
        return CommandReply.Compressed(login.Team).WithCookie(CommandDispatcher.CookieFor(login.SessionId));
    }
}
