using System.Numerics;

namespace Courtside.Client.UI.Roster.RoleCreation;

/// <summary>Where things stand on the role-creation stage, in metres: three spots in a row, the camera in front.</summary>
public static class StageLayout
{
    public const float GuardX = -1.2f;
    public const float ForwardX = 0f;
    public const float CenterX = 1.2f;
    public const float FieldOfView = 30f;

    /// <summary>The figure height the style camera's shots are set for, in metres.</summary>
    public const float ShotFigureHeight = 2f;

    /// <summary>
    /// In the style choice the figure stands right of the part lists: the camera moves left by this much per metre
    /// of distance (a fifth of the view's width at that distance).
    /// </summary>
    public const float StyleShiftPerMetre = 0.186f;

    public static readonly Vector3 CameraHome = new(-0.37f, 1.2f, -7.6f);
    public static readonly Vector3 CameraHomeAngles = new(2f, 0f, 0f);
}
