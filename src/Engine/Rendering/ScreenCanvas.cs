using System.Numerics;
using Courtside.Engine.Mathematics;
using Raylib_cs;

namespace Courtside.Engine.Rendering;

/// <summary>
/// Flat shapes and the built-in font drawn straight onto the window in screen pixels, for drawables that bring no
/// widget tree (a title card, a developer scene's counters). Only called while a frame is drawn in the window.
/// </summary>
public static class ScreenCanvas
{
    public static int FramesPerSecond => Raylib.GetFPS();

    public static void FillVerticalGradient(int x, int y, int width, int height, Color32 top, Color32 bottom) =>
        Raylib.DrawRectangleGradientV(x, y, width, height, Convert(top), Convert(bottom));

    public static void Fill(float x, float y, float width, float height, Color32 color) =>
        Raylib.DrawRectangleRec(new Rectangle(x, y, width, height), Convert(color));

    /// <summary>A rectangle with its corners rounded by <paramref name="roundness"/> of its shorter side (0 to 1).</summary>
    public static void FillRounded(float x, float y, float width, float height, float roundness, int segments, Color32 color) =>
        Raylib.DrawRectangleRounded(new Rectangle(x, y, width, height), roundness, segments, Convert(color));

    public static void Outline(float x, float y, float width, float height, float thickness, Color32 color) =>
        Raylib.DrawRectangleLinesEx(new Rectangle(x, y, width, height), thickness, Convert(color));

    /// <summary>A band between two radii from one angle to another, in degrees clockwise from the right.</summary>
    public static void Ring(Vector2 centre, float inner, float outer, float fromDegrees, float toDegrees, int segments, Color32 color) =>
        Raylib.DrawRing(centre, inner, outer, fromDegrees, toDegrees, segments, Convert(color));

    public static void Disc(Vector2 centre, float radius, Color32 color) => Raylib.DrawCircleV(centre, radius, Convert(color));

    public static void Circle(Vector2 centre, float radius, Color32 color) => Raylib.DrawCircleLinesV(centre, radius, Convert(color));

    public static void Text(string text, int x, int y, int size, Color32 color) => Raylib.DrawText(text, x, y, size, Convert(color));

    public static int MeasureText(string text, int size) => Raylib.MeasureText(text, size);

    private static Raylib_cs.Color Convert(Color32 c) => new(c.R, c.G, c.B, c.A);
}
