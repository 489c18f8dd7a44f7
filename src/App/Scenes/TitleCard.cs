/*
 * Paints the log-in backdrop anew each frame from flat shapes, keeping nothing between frames.
 * Draw lays the gradient, then the court, then the title, and within each the later shapes cover
 * the earlier ones. Lengths are written for a screen 720 high and multiplied by unit, so the
 * picture grows with the window's height, while the width only shifts its centre.
 */
using System.Numerics;
using Courtside.Client.UI.Lobby;
using Courtside.Engine.Core;
using Courtside.Engine.Rendering;
using Courtside.Engine.Timing;
using Courtside.Engine.Mathematics;

namespace Courtside.App.Scenes;

/// <summary>
/// Draws the backdrop of the log-in: a half court seen from above, the game's name and a pulsing ball. Once the lobby
/// exists only the plain backdrop is left, so the screens that hide the lobby show no stray title or ball through them.
/// </summary>
public sealed class TitleCard : Component, IDrawable
{
    private static readonly Color32 Night = new(14, 18, 32, 255);
    private static readonly Color32 Dusk = new(38, 52, 92, 255);
    private static readonly Color32 Wood = new(196, 134, 74, 255);
    private static readonly Color32 WoodDark = new(170, 110, 58, 255);
    private static readonly Color32 Line = new(250, 244, 230, 255);
    private static readonly Color32 Paint = new(42, 92, 170, 255);
    private static readonly Color32 Orange = new(243, 112, 33, 255);
    private static readonly Color32 Cream = new(255, 248, 236, 255);

    /// <summary>Behind the 3D scene: a screen that brings its own stage and camera draws over the card.</summary>
    public int DrawOrder => RenderSystem.SceneDrawOrder - 1;

    public void Draw()
    {
        var w = World.ScreenWidth;
        var h = World.ScreenHeight;
        // A window 1080 high gives 1.5, making the 760-wide court 1140 pixels wide; a narrower
        // window cuts off its sides.
        var unit = h / 720f;
        ScreenCanvas.FillVerticalGradient(0, 0, w, h, Dusk, Night);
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
        var floorX = centre.X - (width / 2f);
        var floorY = centre.Y - (depth / 2f);
        ScreenCanvas.FillRounded(floorX, floorY, width, depth, 0.04f, 8, Wood);
        // The floor is twelve boards wide and only the odd ones are painted, leaving the base wood
        // showing between them.
        for (var i = 1; i < 12; i += 2)
        {
            var x = floorX + (i * width / 12f);
            ScreenCanvas.Fill((int)x, (int)floorY, (int)(width / 12f), (int)depth, WoodDark);
        }
        var thick = 4f * unit;
        var keyX = centre.X - (80f * unit);
        var keyWidth = 160f * unit;
        var keyHeight = 190f * unit;
        ScreenCanvas.Fill(keyX, floorY, keyWidth, keyHeight, Paint);
        ScreenCanvas.Outline(keyX, floorY, keyWidth, keyHeight, thick, Line);
        ScreenCanvas.Outline(floorX, floorY, width, depth, thick, Line);
        // The radius of 80 is half the key's width, so the half circle's ends meet the key's
        // corners.
        ScreenCanvas.Ring(new Vector2(centre.X, floorY + keyHeight), 80f * unit - thick, 80f * unit, 0f, 180f, 48, Line);
        // Centred 20 below the top edge with radius 300, the arc reaches 320, inside the court's
        // depth of 340.
        ScreenCanvas.Ring(new Vector2(centre.X, floorY + (20f * unit)), 300f * unit - thick, 300f * unit, 0f, 180f, 96, Line);
        ScreenCanvas.Disc(new Vector2(centre.X, floorY + (28f * unit)), 14f * unit, Orange);
        ScreenCanvas.Fill((int)(centre.X - (45f * unit)), (int)floorY, (int)(90f * unit), (int)(6f * unit), Cream);
    }

    private static void DrawTitle(int w, int h, float unit)
    {
        var title = "COURTSIDE";
        var size = (int)(96f * unit);
        var titleWidth = ScreenCanvas.MeasureText(title, size);
        var x = (w - titleWidth) / 2;
        var y = (int)(h * 0.14f);
        // The shadow goes first, so that the title covers all but its offset edge.
        ScreenCanvas.Text(title, x + (int)(4 * unit), y + (int)(5 * unit), size, new Color32(0, 0, 0, 120));
        ScreenCanvas.Text(title, x, y, size, Cream);
        var tag = "3-on-3 club basketball";
        var tagSize = (int)(28f * unit);
        ScreenCanvas.Text(tag, (w - ScreenCanvas.MeasureText(tag, tagSize)) / 2, y + size + (int)(12 * unit), tagSize, Orange);

        // The absolute sine runs from 0 to 1 and turns sharply at 0, like a ball hitting the
        // floor, about once every 1.05 seconds (pi / 3).
        var bounce = MathF.Abs(MathF.Sin((float)Time.RealtimeSinceStartup * 3f));
        // At its lowest the centre is 18 units above the title's top; with a radius of 16 that
        // leaves a gap of 2. The bounce lifts it by up to 10 more.
        var ball = new Vector2(w / 2f, (h * 0.14f) - (18f * unit) - (bounce * 10f * unit));
        ScreenCanvas.Disc(ball, 16f * unit, Orange);
        ScreenCanvas.Circle(ball, 16f * unit, new Color32(90, 40, 10, 255));
    }
}
