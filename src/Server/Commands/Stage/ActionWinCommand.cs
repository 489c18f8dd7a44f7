namespace Courtside.Server.Commands.Stage;

/// <summary>"ActionWin": the win of an action stage (identifiers 1001 to 1100).</summary>
public sealed class ActionWinCommand : StageWinCommand
{
    public override string Word => "ActionWin";

    protected override bool ReportsActions => true;
}
