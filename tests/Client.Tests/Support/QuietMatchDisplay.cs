using Courtside.Client.AI;

namespace Courtside.Client.Tests.Support;

/// <summary>
/// A match display that shows nothing, for tests that record only some of what the match asks of its display: a
/// derived class overrides what it records, and lists <see cref="IAIMatchDisplay"/> again beside this base when it
/// records a call the interface itself answers by default.
/// </summary>
public abstract class QuietMatchDisplay : IAIMatchDisplay
{
    public virtual void ShowGameSkip(bool show)
    {
    }

    public virtual void ShowDisplay()
    {
    }

    public virtual void ShowStartView()
    {
    }

    public virtual void ShowOpening()
    {
    }

    public virtual void ChangeControl(bool isAttack)
    {
    }

    public virtual void ShowTransition(bool myBall)
    {
    }
}
