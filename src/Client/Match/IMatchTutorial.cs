namespace Courtside.Client.Match;

/// <summary>The tutorial played inside a match, as the referee starts a stage with it.</summary>
public interface IMatchTutorial
{
    /// <summary>A tutorial of an earlier start is still on the screen.</summary>
    bool IsShown => false;

    /// <summary>Takes the shown tutorial away at once.</summary>
    void Close()
    {
    }

    /// <summary>Loads the tutorial of the stage; it takes over the match from its set-up on.</summary>
    void SetTutorialData(int stageId)
    {
    }
}
