using System.Numerics;
using Courtside.Client.Players;
using Courtside.Engine.Core;

namespace Courtside.Client.Match;

/// <summary>A player's floor indicators: action sector, circle and skill arrow.</summary>
public sealed class RangeMagager : Component
{
    private PlayerBehaviour? mPlayer;
    private float mArrowDistance;

    public bool IsEnemy { get; private set; }

    public void InitLocalRange(PlayerBehaviour player, bool isEnemy)
    {
        mPlayer = player;
        IsEnemy = isEnemy;
    }

    public void SetRangeGlobal(float degree, float dis)
    {
        _ = degree;
        _ = dis;
    }

    public void SetCircleGlobal(float dis) => _ = dis;

    public void SetArrowGlobal(float dis) => mArrowDistance = dis;

    public Vector3 GetArrowTarget() => mPlayer is null
        ? Transform.Position
        : mPlayer.Transform.TransformPoint(new Vector3(0f, 0f, mArrowDistance));

    public void Reset() => mArrowDistance = 0f;
}
