/*
 * Overwrites the lifetime login days and leaves ReceivedLoginNum unchanged. The reply holds only
 * the new number, under the name LifetimeLoginNum and not the record's own field name.
 */
using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Commands.Developer;

/// <summary>"gmsetlifetimeloginnum": sets the lifetime login days ("LoginNum").</summary>
public sealed class GmSetLifetimeLoginNumCommand : DeveloperCommand
{
    public override string Word => "gmsetlifetimeloginnum";

    protected override (string Name, int Min, int Max)[] Fields => [("LoginNum", 0, int.MaxValue)];

    protected override CommandReply Apply(TTeam team, int[] values, CommandContext context)
    {
        team.LifetimeRecord.LoginNum = values[0];
        return CommandReply.Json(new { LifetimeLoginNum = values[0] });
    }
}
