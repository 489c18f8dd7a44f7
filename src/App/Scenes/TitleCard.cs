using System.Numerics;
using Courtside.Client.UI.Lobby;
using Courtside.Engine.Core;
using Courtside.Engine.Rendering;
using Courtside.Engine.Timing;
using Raylib_cs;

namespace Courtside.App.Scenes;

/// <summary>
/// Draws the backdrop of the log-in: a half court seen from above, the game's name and a pulsing ball. Once the lobby
/// exists only the plain backdrop is left, so the screens that hide the lobby show no stray title or ball through them.
/// </summary>
public sealed class TitleCard : Component, IDrawable
{
    private static readonly Color Night = new(14, 18, 32, 255);
    private static readonly Color Dusk = new(38, 52, 92, 255);
    private static readonly Color Wood = new(196, 134, 74, 255);
    private static readonly Color WoodDark = new(170, 110, 58, 255);
    private static readonly Color Line = new(250, 244, 230, 255);
    private static readonly Color Paint = new(42, 92, 170, 255);
    private static readonly Color Orange = new(243, 112, 33, 255);
    private static readonly Color Cream = new(255, 248, 236, 255);

    /// <summary>Behind the 3D scene: a screen that brings its own stage and camera draws over the card.</summary>
    public int DrawOrder => RenderSystem.SceneDrawOrder - 1;

    public void Draw()
    {
        var w = World.ScreenWidth;
        var h = World.ScreenHeight;
        var unit = h / 720f;
        Raylib.DrawRectangleGradientV(0, 0, w, h, Dusk, Night);
        if (UIMainLobby.Instance is not null)
        {
            return;
        }
        DrawCourt(new Vector2(w / 2f, h * 0.62f), unit);
        DrawTitle(w, h, unit);
    }

    private static void DrawCourt(Vector2 centre, float unit)
    {
        var width = 760f * unit;
        var depth = 340f * unit;
        var floor = new Rectangle(centre.X - (width / 2f), centre.Y - (depth / 2f), width, depth);
        Raylib.DrawRectangleRounded(floor, 0.04f, 8, Wood);
        for (var i = 1; i < 12; i += 2)
        {
            var x = floor.X + (i * width / 12f);
            Raylib.DrawRectangle((int)x, (int)floor.Y, (int)(width / 12f), (int)depth, WoodDark);
        }
        var thick = 4f * unit;
        var key = new Rectangle(centre.X - (80f * unit), floor.Y, 160f * unit, 190f * unit);
        Raylib.DrawRectangleRec(key, Paint);
        Raylib.DrawRectangleLinesEx(key, thick, Line);
        Raylib.DrawRectangleLinesEx(floor, thick, Line);
        Raylib.DrawRing(new Vector2(centre.X, key.Y + key.Height), 80f * unit - thick, 80f * unit, 0f, 180f, 48, Line);
        Raylib.DrawRing(new Vector2(centre.X, floor.Y + (20f * unit)), 300f * unit - thick, 300f * unit, 0f, 180f, 96, Line);
        Raylib.DrawCircleV(new Vector2(centre.X, floor.Y + (28f * unit)), 14f * unit, Orange);
        Raylib.DrawRectangle((int)(centre.X - (45f * unit)), (int)floor.Y, (int)(90f * unit), (int)(6f * unit), Cream);
    }

    private static void DrawTitle(int w, int h, float unit)
    {
        var title = "COURTSIDE";
        var size = (int)(96f * unit);
        var titleWidth = Raylib.MeasureText(title, size);
        var x = (w - titleWidth) / 2;
        var y = (int)(h * 0.14f);
        Raylib.DrawText(title, x + (int)(4 * unit), y + (int)(5 * unit), size, new Color(0, 0, 0, 120));
        Raylib.DrawText(title, x, y, size, Cream);
        var tag = "3-on-3 club basketball";
        var tagSize = (int)(28f * unit);
        Raylib.DrawText(tag, (w - Raylib.MeasureText(tag, tagSize)) / 2, y + size + (int)(12 * unit), tagSize, Orange);

        var bounce = MathF.Abs(MathF.Sin((float)Time.RealtimeSinceStartup * 3f));
        var ball = new Vector2(w / 2f, (h * 0.14f) - (18f * unit) - (bounce * 10f * unit));
        Raylib.DrawCircleV(ball, 16f * unit, Orange);
        Raylib.DrawCircleLinesV(ball, 16f * unit, new Color(90, 40, 10, 255));
    }
}
