namespace Courtside.Client.AI;

/// <summary>The display of a match nobody watches: headless simulations and tests.</summary>
public sealed class SilentMatchDisplay : IAIMatchDisplay
{
    public void ShowGameSkip(bool show)
    {
    }

    public void ShowDisplay()
    {
    }

    public void ShowStartView()
    {
    }

    public void ShowOpening()
    {
    }

    public void ChangeControl(bool isAttack)
    {
    }

    public void ShowTransition(bool myBall)
    {
    }
}
