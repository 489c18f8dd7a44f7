namespace Courtside.Client.UI.Frame;

/// <summary>What the loading screen asks of the court and the match controller before a match.</summary>
public interface ICourtStarter
{
    /// <summary>Prepares the loaded court scene (ball, baskets, anchors, camera) for a court number.</summary>
    void InitCourtScene(int courtNo)
    {
    }

    /// <summary>Starts the current stage in the match controller.</summary>
    void StageStart()
    {
    }
}
