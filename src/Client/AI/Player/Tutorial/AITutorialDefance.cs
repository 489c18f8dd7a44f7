using Courtside.Client.Players;

namespace Courtside.Client.AI;

/// <summary>Keeps a spot just in front of the target, looking at him.</summary>
public sealed class AITutorialDefance : TutorialAIState
{
    public const float MoveInterval = 0.1f;

    /// <summary>How far beyond the target, along the court's length, the spot lies; also the distance that needs no move.</summary>
    public const float SpotDistance = 0.6f;

    private readonly PlayerBehaviour mPlayer;
    private readonly PlayerBehaviour mTarget;
    private TMoveData moveData = new();

    public AITutorialDefance(PlayerBehaviour player, PlayerBehaviour target)
    {
        mPlayer = player;
        mTarget = target;
    }

    public override EPlayerAIState ID => EPlayerAIState.TutorialDefance;

    protected override void Decide(float elapsed)
    {
        if (!TimerFires(elapsed, MoveInterval))
        {
            return;
        }
        var target = mTarget.Transform.Position;
        var me = mPlayer.Transform.Position;
        float spotX = target.X, spotZ = target.Z + SpotDistance;
        var dx = spotX - me.X;
        var dz = spotZ - me.Z;
        if (MathF.Sqrt((dx * dx) + (dz * dz)) <= SpotDistance)
        {
            return;
        }
        moveData.Clear();
        moveData.SetTarget(spotX, spotZ);
        moveData.LookTarget = mTarget.Transform;
        mPlayer.TargetPos = moveData;
    }
}
