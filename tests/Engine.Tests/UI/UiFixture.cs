/*
 * Builds the world for the UI tests and turns positions in root units into mouse input. Each mouse
 * helper sets the input and then runs a frame, so the UI has reacted by the time it returns; Click
 * and Drag are made of these single steps. HitAt asks the UI directly, without moving the mouse or
 * running a frame.
 */
using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;
using Courtside.Engine.UI;

namespace Courtside.Engine.Tests.UI;

/// <summary>A headless world with one 1280x720 root, and a mouse that presses at root units.</summary>
internal sealed class UiFixture
{
    public UiFixture()
    {
        // World is read from Host, so the host has to exist before the UI system is fetched.
        Host = new HeadlessHost();
        Root = UIBuild.Root();
        Ui = World.GetSystem<UISystem>();
        Host.RunFrame();
    }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public UIRoot Root { get; }

    public UISystem Ui { get; }

    public Transform RootTransform => Root.Transform;

    /// <summary>
    /// The root has its origin in the middle and y up, the screen at the top left and y down:
    /// (-400, -200) becomes (240, 560). This holds only for a 1280x720 window.
    /// </summary>
    public static Vector2 ToScreen(Vector2 units) => new(640f + units.X, 360f - units.Y);

    public void MoveTo(Vector2 units)
    {
        Host.Input.MoveMouse(ToScreen(units));
        Host.RunFrame();
    }

    public void Press(Vector2 units)
    {
        Host.Input.MoveMouse(ToScreen(units));
        Host.Input.SetMouseButton(0, true);
        Host.RunFrame();
    }

    public void Release()
    {
        Host.Input.SetMouseButton(0, false);
        Host.RunFrame();
    }

    public void Click(Vector2 units)
    {
        Press(units);
        Release();
    }

    /// <summary>Presses at one point, moves to another in steps, and releases there.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 6, bool release = true)
    {
        Press(from);
        for (var i = 1; i <= steps; i++)
        {
            // Counting from 1 to steps makes the last move land exactly on the target.
            MoveTo(Vector2.Lerp(from, to, (float)i / steps));
        }
        if (release)
        {
            Release();
        }
    }

    public SceneObject? HitAt(Vector2 units)
    {
        // Layout runs first so that changes made since the last frame count in the hit test.
        Ui.Layout();
        return Ui.HitTestScreen(ToScreen(units));
    }
}
