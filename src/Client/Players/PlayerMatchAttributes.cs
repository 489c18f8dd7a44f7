namespace Courtside.Client.Players;

/// <summary>The derived match attributes a player's handlers and windows read.</summary>
public sealed class PlayerMatchAttributes
{
    public float SpeedValue = 1f;
    public float StealDistance;
    public float StealExtraAngle;
    public float PushDistance;
    public float PushExtraAngle;
    public float ElbowDistance;
    public float ElbowExtraAngle;
    public float PunishTime = Foundation.GameConst.DefaultPunishTime;
    public float AutoFollowTime;
}
