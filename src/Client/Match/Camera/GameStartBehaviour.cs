using Courtside.Engine.Animation;

namespace Courtside.Client.Match;

/// <summary>On the court camera's state after its start move: the court introduction begins.</summary>
public sealed class GameStartBehaviour : StateMachineBehaviour
{
    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (GameController.IsExist)
        {
            GameController.Get.OnCourtCameraReady();
        }
    }
}
