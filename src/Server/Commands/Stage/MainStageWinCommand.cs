namespace Courtside.Server.Commands.Stage;

/// <summary>"stagewin": the win of a campaign or instance stage.</summary>
public sealed class MainStageWinCommand : StageWinCommand
{
    public override string Word => "stagewin";

    protected override bool ReportsActions => false;
}
