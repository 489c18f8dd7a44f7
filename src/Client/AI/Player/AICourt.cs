using System.Numerics;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Engine.Core;

namespace Courtside.Client.AI;

/// <summary>The court as the player AI reads it: shoot points, the ball, the court mode and the hoops.</summary>
public static class AICourt
{
    /// <summary>The shoot point of the basket the side attacks; the origin without a court.</summary>
    public static Vector3 ShootPoint(ETeamKind team) => CourtMgr.IsExist ? CourtMgr.Get.GetShootPoint(team) : Vector3.Zero;

    public static Transform? Ball => CourtMgr.IsExist ? CourtMgr.Get.RealBall.Transform : null;

    public static bool IsBallHighlighted => CourtMgr.IsExist && CourtMgr.Get.RealBall.IsBallSFXEnabled;

    public static void ShowBallHighlight(float seconds)
    {
        if (CourtMgr.IsExist)
        {
            CourtMgr.Get.RealBall.ShowBallSFX(seconds);
        }
    }

    public static bool IsFullCourt => !CourtMgr.IsExist || CourtMgr.Get.CourtMode == ECourtMode.Full;

    /// <summary>The hoop entry of the side (entry 1 for Npc, 0 for Self); none without a court.</summary>
    public static Transform? BasketHoop(ETeamKind team) =>
        CourtMgr.IsExist ? CourtMgr.Get.BasketHoop[team == ETeamKind.Npc ? 1 : 0] : null;

    public static float FloorDistance(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Z), new Vector2(b.X, b.Z));

    /// <summary>The unsigned angle in degrees between two floor vectors; 0 when either has no length.</summary>
    public static float AngleBetween(Vector2 a, Vector2 b)
    {
        var lengths = a.Length() * b.Length();
        if (lengths <= 0f)
        {
            return 0f;
        }
        var cos = Math.Clamp(Vector2.Dot(a, b) / lengths, -1f, 1f);
        return MathF.Acos(cos) * (180f / MathF.PI);
    }

    /// <summary>The front court of a side, bounds inclusive: Self z from -1 to 20, Npc z from -20 to 1, x within 15.</summary>
    public static bool IsInFrontCourt(ETeamKind team, Vector3 position)
    {
        if (MathF.Abs(position.X) > FrontCourtHalfWidth)
        {
            return false;
        }
        return team == ETeamKind.Self
            ? position.Z >= -FrontCourtOverlap && position.Z <= FrontCourtDepth
            : position.Z >= -FrontCourtDepth && position.Z <= FrontCourtOverlap;
    }

    private const float FrontCourtHalfWidth = 15f;
    private const float FrontCourtOverlap = 1f;
    private const float FrontCourtDepth = 20f;
}
