using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Commands.Developer;

/// <summary>
/// "gmsetpvplv": puts the account at the lowest points of a league level ("Lv", 1 to 99) of the league table, and
/// the level with them; a level the table lacks sets the level alone.
/// </summary>
public sealed class GmSetPvpLvCommand : DeveloperCommand
{
    public override string Word => "gmsetpvplv";

    protected override (string Name, int Min, int Max)[] Fields => [("Lv", 1, 99)];

    protected override CommandReply Apply(TTeam team, int[] values, CommandContext context)
    {
        var row = context.Tables.League(values[0]);
        team.PVPIntegral = row?.LowScore ?? team.PVPIntegral;
        team.PVPLv = values[0];
        team.LifetimeRecord.PVPIntegral = team.PVPIntegral;
        return CommandReply.Json(team);
    }
}
