using Courtside.Engine.Animation;

namespace Courtside.Client.Match;

/// <summary>On the show camera's presentation state: entering it starts the presentation, leaving it moves the camera to the court.</summary>
public sealed class GameShowBehaviour : StateMachineBehaviour
{
    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (GameController.IsExist)
        {
            GameController.Get.OnPresentationStart();
        }
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (GameController.IsExist)
        {
            GameController.Get.OnPresentationEnd();
        }
    }
}
