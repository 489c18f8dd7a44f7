/*
 * Wraps the screen's callback-driven flight as a queue step: Do starts it, and the callback plays
 * the sound and sets the flags the queue polls.
 */
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Sound;

namespace Courtside.Client.UI.Profile.Actions;

/// <summary>Flies the inlaid material into its mark on the item, then plays the inlay sound.</summary>
public sealed class PlayAddInlayAnimation : ActionQueue.IAction
{
    private readonly IInlayFlight mMain;
    private readonly int mMaterialIndex;
    private bool mIsDone;
    private bool mDoneResult;

    public PlayAddInlayAnimation(IInlayFlight main, int materialIndex)
    {
        mMain = main;
        mMaterialIndex = materialIndex;
    }

    public void Do()
    {
        // Cleared so that a step run again waits for its new flight instead of passing on the
        // earlier result.
        mIsDone = false;
        mMain.PlayInlayAnimation(mMaterialIndex, onComplete);
    }

    public bool IsDone() => mIsDone;

    public bool DoneResult() => mDoneResult;

    private void onComplete()
    {
        AudioMgr.Get.PlaySound(SoundType.SD_ActiveLaunch);
        mIsDone = true;
        mDoneResult = true;
    }
}
