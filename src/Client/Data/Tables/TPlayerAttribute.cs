namespace Courtside.Client.Data.Tables;

/// <summary>
/// One row of the base attributes: the base rates, distances and anger figures from which a player's on-court rates
/// are built; the row at index n serves players of AI level n.
/// </summary>
public sealed class TPlayerAttribute
{
    public const float DefaultPunishTime = 4f;

    public float PointRate2;
    public float PointRate3;
    public float StealRate;
    public float DunkRate;
    public float TipInRate;
    public float AlleyOopRate;
    public float StrengthRate;
    public float BlockBePushRate;
    public float BlockPushRate;
    public float ElbowingRate;
    public float ReboundRate;
    public float BlockRate;
    public float BlockShowRate;
    public float FaketBlockRate;
    public float PushingRate;
    public float PassRate;
    public float AlleyOopPassRate;
    public float ShootingRate;
    public float ReboundHeadDistance;
    public float ReboundHandDistance;
    public float BlockDistance;
    public float DefDistance;
    public float SpeedValue;
    public float StaminaValue;
    public float AutoFollowTime;
    public float PushDistance;
    public float PushExtraAngle;
    public float StealDistance;
    public float StealExtraAngle;
    public float ElbowDistance;
    public float ElbowExtraAngle;
    public int APMax;
    public int APBegin;
    public float APGrowth;
    public int AIFireSkillAttack;
    public int AIFireSkillDef;
    public float ResistDribble;
    public float ResistPass;
    public float ResistStrength;
    public float ResistStamina;
    public float ResistSpeed;
    public float ResistDefence;
    public float PunishTime = DefaultPunishTime;
}
