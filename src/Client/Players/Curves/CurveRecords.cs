using Courtside.Engine.Animation;

namespace Courtside.Client.Players.Curves;

/// <summary>The fields every curve record shares: its lookup key and the curve time at which it stops.</summary>
public abstract class TCurveRecord
{
    public const string DefaultName = "Curve_Name";

    public string Name = DefaultName;
    public float LifeTime;
}

/// <summary>A record with a height curve of the feet above the floor.</summary>
public abstract class THeightCurveRecord : TCurveRecord
{
    public AnimationCurve aniCurve = new();

    /// <summary>The height at a curve time, never below the floor.</summary>
    public float Height(float time) => MathF.Max(0f, aniCurve.Evaluate(time));
}

public sealed class TDunkCurve : THeightCurveRecord
{
    public float ToBasketTime = 0.166f;
    public float StartMoveTime = 1f;
    public float BlockMomentStartTime = 1.06f;
    public float BlockMomentEndTime = 1.15f;
    public float CloneDeltaTime = 0.01f;
    public int CloneCount = 4;
    public int CloneMaterial;

    public TDunkCurve() => LifeTime = 3.166f;
}

public sealed class TLayupCurve : THeightCurveRecord
{
    public float ToBasketTime = 0.166f;
    public float StartMoveTime = 1f;

    public TLayupCurve() => LifeTime = 3.166f;
}

/// <summary>A block or rebound: absolute heights, or with <see cref="isSkill"/> a height of 3 that reaches the target.</summary>
public abstract class TSkillHeightCurve : THeightCurveRecord
{
    public bool isSkill;

    protected TSkillHeightCurve() => LifeTime = 1.8f;
}

public sealed class TBlockCurve : TSkillHeightCurve
{
}

public sealed class TReboundCurve : TSkillHeightCurve
{
}

public sealed class TShootCurve : THeightCurveRecord
{
    public AniCurveDirection Dir;
    public float DirVaule = 0.05f;
    public float OffsetStartTime = 1f;
    public float OffsetEndTime = 1f;

    public TShootCurve() => LifeTime = 1.8f;
}

/// <summary>A push, fall or pick-up: a slide along the facing inside a window.</summary>
public sealed class TSharedCurve : TCurveRecord
{
    public AniCurveDirection Dir = AniCurveDirection.Forward;
    public float DirVaule = 0.05f;
    public float StartTime = 1f;
    public float EndTime = 1f;

    public TSharedCurve() => LifeTime = 1f;
}

public sealed class TStealCurve : TCurveRecord
{
    public float StartTime = 1f;

    public TStealCurve() => LifeTime = 1f;
}
