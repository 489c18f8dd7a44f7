namespace Courtside.Server.Content.Tables;

/// <summary>A row of the "tutorial" data file or of "stagetutorial": only the identifier matters to the rules.</summary>
public sealed class TutorialRow
{
    public int ID;
}
