using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Commands.Developer;

/// <summary>
/// A developer command that sets or adds something on the caller's account: its integer fields are read with their
/// bounds first (any bad one refuses the command), then <see cref="Apply"/> changes the account and gives the reply.
/// </summary>
public abstract class DeveloperCommand : ICommandHandler
{
    public abstract string Word { get; }

    public CommandAccess Access => CommandAccess.Developer;

    /// <summary>The integer fields, in order, with their bounds.</summary>
    protected virtual (string Name, int Min, int Max)[] Fields => [];

    public Task<CommandReply> HandleAsync(CommandContext context)
    {
        var fields = Fields;
        var values = new int[fields.Length];
        for (var i = 0; i < fields.Length; i++)
        {
            if (!context.Form.TryInt(fields[i].Name, fields[i].Min, fields[i].Max, out values[i]))
            {
                return Task.FromResult(CommandReply.Error(ServerErrors.BadField(fields[i].Name)));
            }
        }
        return context.UpdateAccountAsync(team => Apply(team, values, context));
    }

    protected abstract CommandReply Apply(TTeam team, int[] values, CommandContext context);
}
