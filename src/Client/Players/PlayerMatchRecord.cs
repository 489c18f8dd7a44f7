namespace Courtside.Client.Players;

/// <summary>The counters a player's own state handlers and animation events raise during a match.</summary>
public sealed class PlayerMatchRecord
{
    /// <summary>The player definition the counters belong to.</summary>
    public int ID;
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
    public int AngerAdd;
    public int PassiveSkill;

    /// <summary>Clears every counter for a new match of the player definition <paramref name="id"/>.</summary>
    public void Init(int id)
    {
        ID = id;
        Fake = Pass = Rebound = ReboundLaunch = Block = BlockLaunch = StealLaunch = PushLaunch = ElbowLaunch = 0;
        SaveBallLaunch = Steal = BeSteal = SaveBall = Push = Elbow = AngerAdd = PassiveSkill = 0;
    }
}
