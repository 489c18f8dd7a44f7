/*
 * Carries one player's tallies as independent integers, both as the entries of
 * TGameRecord.PlayerRecords and as the player part of a TDailyRecord period. Nothing here adds one
 * record to another or checks one counter against the next, so the code that fills it has to keep
 * them consistent.
 */
namespace Courtside.Wire;

/// <summary>The counters of one player in a match, and over a player's lifetime.</summary>
public struct TGamePlayerRecord
{
    /// <summary>
    /// Null in a default struct despite the non-nullable type, while the counters start at 0.
    /// </summary>
    public string Identifier;
    public int ID;
    public int GameCount;
    public int GamePlayTime;
    public int FG;
    public int FGIn;
    public int FG3;
    public int FG3In;
    public int Score;
    public int ShotError;
    public int Fake;
    public int BeFake;
    public int ReboundLaunch;
    public int Rebound;
    public int Assist;
    public int BeIntercept;
    public int Pass;
    public int StealLaunch;
    public int Steal;
    public int BeSteal;
    public int Intercept;
    public int BlockLaunch;
    public int Block;
    public int BeBlock;
    public int PushLaunch;
    public int Push;
    public int BePush;
    public int ElbowLaunch;
    public int Elbow;
    public int BeElbow;
    public int Knock;
    public int BeKnock;
    public int AlleyoopLaunch;
    public int Alleyoop;
    public int TipinLaunch;
    public int Tipin;
    public int DunkLaunch;
    public int Dunk;
    public int SaveBallLaunch;
    public int SaveBall;
    public int AngerAdd;
    public int PassiveSkill;
    public int Skill;
    public int DoubleClickLaunch;
    public int DoubleClickPerfact;
}
