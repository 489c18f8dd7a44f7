namespace Courtside.Server.Content.Tables;

/// <summary>A row of the "stagetutorial" data file: only the stage's identifier matters to the rules.</summary>
public sealed class StageTutorialRow
{
    public int ID;
}
