using Courtside.Engine.Core;

namespace Courtside.Client.Net.RealTime;

/// <summary>3-1: the own client is ready for the live match.</summary>
public sealed class TSend3_1 : TSendBase
{
    public string? Identifier;
    public string? sessionID;
}

/// <summary>3-2: a pass from player <c>a</c> to player <c>b</c>.</summary>
public sealed class TSend3_2 : TSendBase
{
    public int a;
    public int b;
    public string? Ani;
}

/// <summary>3-3: a player's new move target, from his current floor position.</summary>
public sealed class TSend3_3 : TSendBase
{
    public int i;
    public float sx;
    public float sz;
    public float dx;
    public float dz;
    public bool sp;

    public void SetData(int index, float fromX, float fromZ, float toX, float toZ, bool speedUp)
    {
        i = index;
        sx = T3DRTData.Round(fromX);
        sz = T3DRTData.Round(fromZ);
        dx = T3DRTData.Round(toX);
        dz = T3DRTData.Round(toZ);
        sp = speedUp;
    }
}

/// <summary>3-4: a player's position report.</summary>
public sealed class TSend3_4 : TSendBase
{
    public int i;
    public float dx;
    public float dz;
    public T3DRTData RTData;
}

/// <summary>3-5: a shot with its decided outcome and hoop animation.</summary>
public sealed class TSend3_5 : TSendBase
{
    public string? Identifier;
    public string? sessionID;
    public int i;
    public string? ShootAni;
    public float ShootDis;
    public float ShootAngle;
    public string? ScoreType;
    public string? BasketAni;
    public T3DRTData RTData;
}

/// <summary>3-6: decoded and ignored.</summary>
public sealed class TSend3_6 : TSendBase
{
    public int i;
}

/// <summary>3-7: a player's new animation state.</summary>
public sealed class TSend3_7 : TSendBase
{
    public int i;
    public string? Ani;
    public T3DRTData RTData;
}

/// <summary>3-8: the ball owner's index, -1 for none.</summary>
public sealed class TSend3_8 : TSendBase
{
    public int i;
    public T3DRTData RTData;
}

/// <summary>3-9: a match situation by name; "End" when the sender's match has ended.</summary>
public sealed class TSend3_9 : TSendBase
{
    public string? Situation;
}

/// <summary>3-15: the counters of the sender's own side's players, in list order, for the one box score of both clients.</summary>
public sealed class TSend3_15 : TSendBase
{
    public int Side;
    public TGamePlayerRecord[]? Records;
}

/// <summary>3-10: the ball's owner, position, angles and velocity.</summary>
public sealed class TSend3_10 : TSendBase
{
    public int i;
    public float x;
    public float y;
    public float z;
    public float dx;
    public float dy;
    public float dz;
    public float vx;
    public float vy;
    public float vz;

    public void SetData(Transform transform, System.Numerics.Vector3 velocity)
    {
        x = T3DRTData.Round(transform.Position.X);
        y = T3DRTData.Round(transform.Position.Y);
        z = T3DRTData.Round(transform.Position.Z);
        dx = T3DRTData.Round(transform.EulerAngles.X);
        dy = T3DRTData.Round(transform.EulerAngles.Y);
        dz = T3DRTData.Round(transform.EulerAngles.Z);
        vx = T3DRTData.Round(velocity.X);
        vy = T3DRTData.Round(velocity.Y);
        vz = T3DRTData.Round(velocity.Z);
    }
}

/// <summary>3-11 (a passive skill fired) and 3-12 (an active skill used).</summary>
public sealed class TSend3_11 : TSendBase
{
    public int i;
    public int SkillID;
    public int SkillLv;
    public float ShootDis;
    public T3DRTData RTData;
}

/// <summary>3-13: a basket of the sender's side.</summary>
public sealed class TSend3_13 : TSendBase
{
    public int Team;
    public int Score;
}

/// <summary>3-13 from the server: the basket and both totals as the server counts them.</summary>
public sealed class TRec3_13 : TRecBase
{
    public int Team;
    public int Score;
    public int S1;
    public int S2;
}

/// <summary>3-14: the live result for this account; absent item lists leave the account's as they are.</summary>
public sealed class TRec3_14 : TRecBase
{
    public int ItemID;
    public int PVPLv;
    public int PVPCoin;
    public int PVPIntegral;
    public int RTScore;

    /// <summary>The server's final totals of side 0 and side 1.</summary>
    public int S1;
    public int S2;

    /// <summary>This side's outcome as the server decided it: "Win", "Draw", "Loss" or "Forfeit".</summary>
    public string? Outcome;
    public TItem[]? Items;
    public TValueItem[]? ValueItems;
    public TMaterialItem[]? MaterialItems;
    public Dictionary<int, int>? FragmentItems;
    public Dictionary<int, TMercenaryItems>? MercenaryIDs;
    public TSkill[]? SkillCards;
    public Dictionary<int, int>? GotItemCount;
    public Dictionary<int, int>? GotAvatar;
}
