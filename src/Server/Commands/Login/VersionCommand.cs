using System.Globalization;

namespace Courtside.Server.Commands.Login;

/// <summary>"version": the server's build version as a decimal text; the client must be at least this version.</summary>
public sealed class VersionCommand : ICommandHandler, IAnswersWithoutStore
{
    public string Word => "version";

    public CommandAccess Access => CommandAccess.Open;

    public Task<CommandReply> HandleAsync(CommandContext context)
    {
        var problem = LoginForm.Problem(context.Form);
        return Task.FromResult(problem.Length == 0
            ? CommandReply.Text(context.Services.Options.ServerVersion.ToString(CultureInfo.InvariantCulture))
            : CommandReply.Error(problem));
    }
}
