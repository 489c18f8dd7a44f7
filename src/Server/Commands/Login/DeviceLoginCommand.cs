using Microsoft.Extensions.Logging;

namespace Courtside.Server.Commands.Login;

/// <summary>
/// "devicelogin": logs a device in, creating its account on the first login. Answers the whole account record
/// compressed, with the new session in "sessionID" and in a cookie; a newer login ends the device's older session.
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
        var login = await context.Services.Accounts
            .LoginDeviceAsync(form.Raw(CommandForm.IdentifierField)!, context.Now, context.Cancellation)
            .ConfigureAwait(false);
        if (login is null)
        {
            return CommandReply.Error(ServerErrors.TeamNotFound);
        }
        if (login.Created)
        {
            context.Logger.LogInformation("New account {Identifier} created on its first login.", login.Team.Identifier);
        }
        return CommandReply.Compressed(login.Team).WithCookie(CommandDispatcher.CookieFor(login.SessionId));
    }
}
