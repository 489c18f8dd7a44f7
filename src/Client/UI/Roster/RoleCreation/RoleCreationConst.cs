/*
 * Gathers the numbers and names that role creation works with, all of them compile-time constants.
 * The animation names have to match triggers or states of the figure's state machine, since
 * AvatarPlayer.PlayAnimation does nothing for a name it can't find there.
 */
namespace Courtside.Client.UI.Roster.RoleCreation;

/// <summary>The analytics identifiers, texts and timings of role creation.</summary>
public static class RoleCreationConst
{
    public const int PositionScreen = 38;
    public const int StyleScreen = 39;
    public const int NextSuitEvent = 1102;
    public const int StartEvent = 1110;
    public const int RandomStyleEvent = 1116;
    public const int StyleBackEvent = 1117;

    public const int CreateFailedText = 2111;
    public const int TitleText = 2120;
    public const int NextSuitText = 2121;
    public const int CustomText = 2122;
    public const int StartText = 2123;
    public const int RandomText = 2124;
    public const int PlayText = 2125;
    public const int BackText = 2126;
    public const int StyleTitleText = 2127;
    public const int CreatedText = 2128;
    public const int BodyTabText = 2130;
    public const int HairTabText = 2131;
    public const int ClothTabText = 2132;
    public const int PantsTabText = 2133;
    public const int ShoesTabText = 2134;

    public const float PositionHideSeconds = 0.8f;
    public const float StyleHideSeconds = 1.0f;
    /// <summary>
    /// The style camera's move and its turn both take this long, so they end together.
    /// </summary>
    public const float CameraTweenSeconds = 0.75f;

    public const string IdleState = "Idle";
    public const string DropTrigger = "SelectDown";
    /// <summary>
    /// The position view appends a variant number from 1 to 3, so 2 gives Show102.
    /// </summary>
    public const string ShowPrefix = "Show10";
    public const string GetBallTrigger = "CreateRoleGetBall";
    public const string StyleIdleTrigger = "CreateRoleIdle";
}
