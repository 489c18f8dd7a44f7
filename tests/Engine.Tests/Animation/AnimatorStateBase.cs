using Courtside.Engine.Animation.StateMethods;
using Courtside.Engine.Logging;

namespace Courtside.Engine.Tests.Animation;

/// <summary>The sample dispatcher: it logs the frames of "Layer0.Idle" and carries an update method that does nothing.</summary>
public class AnimatorStateBase : AnimatorStateMachineUtil
{
    [StateUpdateMethod("Layer0.Idle")]
    public void UpdateOnIdle() => Log.Message("IdleUpdate");

    [StateEnterMethod("Layer0.Idle")]
    public void EnteredIdle() => Log.Message("IdleEnter");

    [StateUpdateMethod("Layer0.Idle")]
    public void Drrible()
    {
    }
}
