/*
 * Writes one entry of a nested map, year to month to login days, and answers with that map alone.
 */
using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Commands.Developer;

/// <summary>"gmsetdailyloginnums": sets the login days ("LoginNum", 0 to 31) of month "Month" of year "Year".</summary>
public sealed class GmSetDailyLoginNumsCommand : DeveloperCommand
{
    public override string Word => "gmsetdailyloginnums";

    protected override (string Name, int Min, int Max)[] Fields => [("Year", 2000, 9999), ("Month", 1, 12), ("LoginNum", 0, 31)];

    protected override CommandReply Apply(TTeam team, int[] values, CommandContext context)
    {
        team.DailyLoginNums ??= [];
        if (!team.DailyLoginNums.TryGetValue(values[0], out var months))
        {
            // The new inner map is stored in the outer one at once, so the write below reaches the
            // account: 2000, 5, 12 on an empty map leaves year 2000 holding 12 days for month 5.
            months = [];
            team.DailyLoginNums[values[0]] = months;
        }
        months[values[1]] = values[2];
        return CommandReply.Json(new { team.DailyLoginNums });
    }
}
