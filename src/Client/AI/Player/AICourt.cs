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
}
