using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Commands.Developer;

/// <summary>"gmsetlv": sets the role's level ("Lv", 1 to 999) and clears its experience.</summary>
public sealed class GmSetLvCommand : DeveloperCommand
{
    public override string Word => "gmsetlv";

    protected override (string Name, int Min, int Max)[] Fields => [("Lv", 1, 999)];

    protected override CommandReply Apply(TTeam team, int[] values, CommandContext context)
    {
        team.Player.Lv = values[0];
        team.Player.Exp = 0;
        return CommandReply.Json(team);
    }
}
