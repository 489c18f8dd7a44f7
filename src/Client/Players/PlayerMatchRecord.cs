namespace Courtside.Client.Players;

/// <summary>The counters a player's own state handlers and animation events raise during a match.</summary>
public sealed class PlayerMatchRecord
{
    public int Fake;
    public int Pass;
    public int Rebound;
    public int ReboundLaunch;
    public int Block;
    public int BlockLaunch;
    public int StealLaunch;
    public int PushLaunch;
    public int ElbowLaunch;
    public int SaveBallLaunch;
    public int Steal;
    public int BeSteal;
    public int SaveBall;
    public int Push;
    public int Elbow;
}
