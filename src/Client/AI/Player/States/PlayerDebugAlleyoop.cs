/*
 * Walks a player round the points given to AddPosition, in the order they were added. A whole
 * round is queued whenever the move queue is empty, which is tested on entry, on each decision and
 * after each finished move.
 */
using System.Numerics;
using Courtside.Client.Players;

namespace Courtside.Client.AI;

/// <summary>A test-mode walker: goes round its points for ever.</summary>
public sealed class PlayerDebugAlleyoop : AIState<EPlayerAIState>
{
    private readonly PlayerBehaviour mPlayer;
    /// <summary>
    /// Court X and Z; the vector's Y holds Z.
    /// </summary>
    private readonly List<Vector2> mPositions = new();
    private readonly Action<PlayerBehaviour, bool> mOnMoveFinish;

    public PlayerDebugAlleyoop(PlayerBehaviour player)
    {
        mPlayer = player;
        mOnMoveFinish = (_, _) => QueueRoundWhenIdle();
    }

    public override EPlayerAIState ID => EPlayerAIState.DebugAlleyoop;

    public void AddPosition(float x, float z) => mPositions.Add(new Vector2(x, z));

    public override void Enter(object? extraInfo) => QueueRoundWhenIdle();

    public override void UpdateAI() => QueueRoundWhenIdle();

    private void QueueRoundWhenIdle()
    {
        if (mPlayer.TargetPosNum > 0)
        {
            return;
        }
        mPlayer.ResetMove(true);
        // Without points nothing is queued, and each decision merely resets the player's moves
        // again.
        foreach (var point in mPositions)
        {
            var move = new TMoveData { MoveFinish = mOnMoveFinish };
            move.SetTarget(point.X, point.Y);
            mPlayer.TargetPos = move;
        }
    }
}
