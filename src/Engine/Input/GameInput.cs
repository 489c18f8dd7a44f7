/*
 * Forwards each static call to the input state of whichever world is current, and keeps no state
 * of its own.
 */
using System.Numerics;
using Courtside.Engine.Core;

namespace Courtside.Engine.Input;

/// <summary>The current world's input.</summary>
public static class GameInput
{
    /// <summary>
    /// Looked up again on every read, so answers follow World.Current when it changes.
    /// </summary>
    private static InputState State => World.Current.Input;

    public static Vector2 MousePosition => State.MousePosition;

    public static bool GetKey(KeyCode key) => State.GetKey(key);

    public static bool GetKeyDown(KeyCode key) => State.GetKeyDown(key);

    public static bool GetKeyUp(KeyCode key) => State.GetKeyUp(key);

    public static bool GetMouseButton(int button) => State.GetMouseButton(button);

    /// <summary>
    /// Also true for a click that began and ended within one frame, when GetMouseButton reads
    /// false.
    /// </summary>
    public static bool GetMouseButtonDown(int button) => State.GetMouseButtonDown(button);

    public static bool GetMouseButtonUp(int button) => State.GetMouseButtonUp(button);
}
