using Courtside.Engine.Timing;

namespace Courtside.Client.AI;

/// <summary>
/// A scripted state of a tutorial player. Its timer grows by the game time since the state's last decision, so its
/// pace is the same at any frame rate.
/// </summary>
public abstract class TutorialAIState : AIState<EPlayerAIState>
{
    protected float aiTimer;
    private float lastDecisionTime = Time.GameTime;

    public float AITimer => aiTimer;

    public override void UpdateAI()
    {
        var now = Time.GameTime;
        var elapsed = now - lastDecisionTime;
        lastDecisionTime = now;
        Decide(elapsed);
    }

    protected abstract void Decide(float elapsed);

    /// <summary>Adds the time since the last decision; true (and the timer starts again) once it passes the threshold.</summary>
    protected bool TimerFires(float elapsed, float threshold)
    {
        aiTimer += elapsed;
        if (aiTimer <= threshold)
        {
            return false;
        }
        aiTimer = 0f;
        return true;
    }
}
