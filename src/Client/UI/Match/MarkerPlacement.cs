using System.Numerics;

namespace Courtside.Client.UI.Match;

/// <summary>
/// Where the arrow that points at the controlled player sits when the camera loses him: on the display's edge,
/// placed by his court position and turned toward him.
/// </summary>
public static class MarkerPlacement
{
    public const float LeftMargin = -50f;
    public const float RightMargin = 100f;
    public const float BottomMargin = -90f;
    public const float TopMargin = 100f;
    public const float CourtScaleX = 37.65f;
    public const float CourtScaleY = 13.37f;
    public const float CourtOffsetZ = 15f;
    public const float CourtOffsetX = 11f;
    public const float HudHalfWidth = 640f;
    public const float EdgeX = 610f;
    public const float EdgeY = 330f;

    /// <summary>False while the player's screen point is on screen; else the marker's place and angle in degrees.</summary>
    public static bool Place(Vector2 screen, Vector2 screenSize, float courtX, float courtZ, out Vector2 position, out float angle)
    {
        position = Vector2.Zero;
        angle = 0f;
        var (x, y) = (screen.X, screen.Y);
        if (x > LeftMargin && x < screenSize.X + RightMargin && y > BottomMargin && y < screenSize.Y + TopMargin)
        {
            return false;
        }
        var px = ((CourtOffsetZ - courtZ) * CourtScaleX) - HudHalfWidth;
        var py = -((CourtOffsetX - courtX) * CourtScaleY);
        var middle = py > -EdgeY && py < EdgeY;
        if (middle && x < 0f)
        {
            px = -EdgeX;
        }
        else if (middle && x >= screenSize.X)
        {
            px = EdgeX;
        }
        else
        {
            px = Math.Clamp(px, -EdgeX, EdgeX);
            if (px > -EdgeX && px < EdgeX && y < 0f)
            {
                py = -EdgeY;
            }
        }
        py = MathF.Max(py, -EdgeY);
        angle = (px, py) switch
        {
            (-EdgeX, -EdgeY) => -135f,
            (EdgeX, -EdgeY) => -45f,
            (-EdgeX, _) => 180f,
            (EdgeX, _) => 0f,
            (_, -EdgeY) => -90f,
            _ => 0f,
        };
        position = new Vector2(px, py);
        return true;
    }
}
