namespace Courtside.Server.Commands.Team;

/// <summary>"addtutorialflag": marks tutorial step "ID" (0 to 999999) as seen; answers the account's flags.</summary>
public sealed class AddTutorialFlagCommand : ICommandHandler
{
    public const string IdField = "ID";
    public const int MaxFlag = 999_999;

    /// <summary>The most flags an account keeps (the tutorial table has far fewer steps).</summary>
    public const int MaxFlags = 1000;

    public const string TooMany = "Too many tutorial flags.";

    public string Word => "addtutorialflag";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (!context.Form.TryInt(IdField, 0, MaxFlag, out var flag))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(IdField)));
        }
        return context.UpdateAccountAsync(team =>
        {
            var flags = team.TutorialFlags ?? [];
            if (!flags.Contains(flag))
            {
                if (flags.Length >= MaxFlags)
                {
                    return CommandReply.Error(TooMany);
                }
                team.TutorialFlags = [.. flags, flag];
            }
            return CommandReply.Json(new { TutorialFlags = team.TutorialFlags ?? [] });
        });
    }
}
