using Courtside.Client.Match;
using Courtside.Client.Players;

namespace Courtside.Client.AI;

/// <summary>
/// Picks up a ball holder who has been in the defended paint for 0.2 s of accumulated time, and gives the old mark
/// back once the holder has been out of it as long.
/// </summary>
public sealed class ChangeDefPlayerInPaintAction
{
    private readonly PlayerAI mPlayer;
    private float mElapsedTime;
    private bool mIsBallOwnerInPaint;
    private PlayerBehaviour? mOldDefPlayer;

    public ChangeDefPlayerInPaintAction(PlayerAI player) => mPlayer = player;

    public bool IsBallOwnerInPaint => mIsBallOwnerInPaint;

    public void Clear()
    {
        mIsBallOwnerInPaint = false;
        mOldDefPlayer = null;
    }

    public void UpdateAI(float elapsedTime)
    {
        if (GameController.Get.BallOwner is not { } owner)
        {
            Restore();
            return;
        }
        var inPaint = mPlayer.Team is { } team && team.IsInDefPaint(owner.Transform.Position);
        if (inPaint == mIsBallOwnerInPaint)
        {
            return;
        }
        mElapsedTime += elapsedTime;
        if (mElapsedTime < PlayerAIConst.MarkSwitchInterval)
        {
            return;
        }
        mIsBallOwnerInPaint = inPaint;
        mElapsedTime = 0f;
        if (inPaint)
        {
            mOldDefPlayer = mPlayer.Player?.DefPlayer;
            if (mPlayer.Player is { } player)
            {
                player.DefPlayer = owner;
            }
        }
        else
        {
            Restore();
        }
    }

    private void Restore()
    {
        if (mOldDefPlayer is null)
        {
            return;
        }
        if (mPlayer.Player is { } player)
        {
            player.DefPlayer = mOldDefPlayer;
        }
        mOldDefPlayer = null;
    }
}
