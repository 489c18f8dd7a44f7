namespace Courtside.Server.Commands.League;

/// <summary>"kingfightexit": the account left a match against king "Index" (0 to 4) before its end; the try of the day is used up.</summary>
public sealed class KingFightExitCommand : ICommandHandler
{
    public const string IndexField = "Index";

    public string Word => "kingfightexit";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (!context.Form.TryInt(IndexField, 0, LeagueRules.KingCount - 1, out _))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(IndexField)));
        }
        return context.UpdateAccountAsync(team =>
        {
            team.DailyCount.KingCount++;
            return CommandReply.Empty;
        });
    }
}
