namespace Courtside.Server.Commands.Team;

/// <summary>"syncdailyrecord": the account's mission records of the day, week and month (each reset when its period begins).</summary>
public sealed class SyncDailyRecordCommand : ICommandHandler
{
    public string Word => "syncdailyrecord";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context) =>
        context.UpdateAccountAsync(team => CommandReply.Json(new TDailyRecordResult
        {
            DailyRecord = team.DailyRecord,
            WeeklyRecord = team.WeeklyRecord,
            MonthlyRecord = team.MonthlyRecord,
        }));
}
