using System.Numerics;
using Courtside.Client.Data.Tables;
using Courtside.Client.Players;

namespace Courtside.Client.AI;

/// <summary>The tuning figures of the match AI's team level: its decision tick, the home spots and the court areas.</summary>
public static class AIConst
{
    /// <summary>Seconds between two decisions of an AI state machine.</summary>
    public const float DecisionInterval = 0.2f;

    /// <summary>How near a home spot counts as being at it.</summary>
    public const float NearHomePositionDis = 0.5f;

    /// <summary>Half the court's width: a front court reaches from one side line to the other.</summary>
    public const float CourtHalfWidth = 15f;

    /// <summary>From the half line to beyond the end line, along the court.</summary>
    public const float CourtHalfLength = 20f;

    /// <summary>A front court starts this far behind the half line.</summary>
    public const float FrontCourtMargin = 1f;

    public const float PaintHalfWidth = 2.9f;
    public const float PaintNearZ = 9f;
    public const float PaintFarZ = 16f;

    /// <summary>An opponent is behind a player when it is at least this much farther from the basket the player attacks.</summary>
    public const float BehindMeMargin = 3f;

    private const float WingX = 5.3f;
    private const float WingZ = 11f;
    private const float CentreZ = 14.5f;

    /// <summary>A fresh copy of a side's defensive spots in front of the basket it defends.</summary>
    public static Dictionary<EPlayerPostion, Vector2> HomePositions(ETeamKind team)
    {
        var sign = team == ETeamKind.Self ? -1f : 1f;
        return new Dictionary<EPlayerPostion, Vector2>
        {
            [EPlayerPostion.G] = new(-WingX, sign * WingZ),
            [EPlayerPostion.F] = new(WingX, sign * WingZ),
            [EPlayerPostion.C] = new(0f, sign * CentreZ),
        };
    }
}
