using System.Numerics;
using Courtside.Engine.Core;

namespace Courtside.Client.Players;

/// <summary>One move order of a player.</summary>
public struct TMoveData
{
    public bool isServer;
    public Vector2 Target;
    public Transform? LookTarget;
    public Transform? FollowTarget;
    public PlayerBehaviour? DefPlayer;
    public Action<PlayerBehaviour, bool>? MoveFinish;
    public bool Speedup;
    public bool Catcher;
    public bool Shooting;
    public string TacticalName = string.Empty;

    public TMoveData()
    {
    }

    public void SetTarget(float x, float z) => Target = new Vector2(x, z);

    /// <summary>Empties the order for reuse; where it came from (<see cref="isServer"/>) stays.</summary>
    public void Clear()
    {
        var fromServer = isServer;
        this = default;
        isServer = fromServer;
        TacticalName = string.Empty;
    }
}
