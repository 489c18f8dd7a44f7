using System.Numerics;

namespace Courtside.Engine.Input;

/// <summary>What the devices report at one moment; an input source fills it once a frame.</summary>
public sealed class InputSnapshot
{
    public const int KeyCount = 512;
    public const int MouseButtonCount = 3;
    public const int GamepadAxisCount = 6;
    public const int GamepadButtonCount = 20;

    public readonly bool[] Keys = new bool[KeyCount];
    public readonly bool[] MouseButtons = new bool[MouseButtonCount];

    /// <summary>
    /// Keys pressed and released since the last frame, even when the key is back where it was: a tap shorter than a
    /// frame shows here and not in <see cref="Keys"/>.
    /// </summary>
    public readonly bool[] KeysPressed = new bool[KeyCount];
    public readonly bool[] KeysReleased = new bool[KeyCount];

    /// <summary>Mouse buttons pressed and released since the last frame: a click within one frame shows only here.</summary>
    public readonly bool[] MouseButtonsPressed = new bool[MouseButtonCount];
    public readonly bool[] MouseButtonsReleased = new bool[MouseButtonCount];

    /// <summary>Left stick x and y, right stick x and y, left and right trigger; sticks run -1..1 with y down.</summary>
    public readonly float[] GamepadAxes = new float[GamepadAxisCount];

    /// <summary>Raw gamepad buttons by their joystick numbers 0 to 19.</summary>
    public readonly bool[] GamepadButtons = new bool[GamepadButtonCount];

    public Vector2 MousePosition;
    public float MouseWheel;
    public bool GamepadConnected;

    /// <summary>Characters typed this frame.</summary>
    public string TypedText = string.Empty;

    /// <summary>Forgets this frame's presses and releases; the held state stays.</summary>
    public void ClearEdges()
    {
        Array.Clear(KeysPressed);
        Array.Clear(KeysReleased);
        Array.Clear(MouseButtonsPressed);
        Array.Clear(MouseButtonsReleased);
    }

    public void CopyTo(InputSnapshot target)
    {
        Array.Copy(Keys, target.Keys, KeyCount);
        Array.Copy(MouseButtons, target.MouseButtons, MouseButtonCount);
        Array.Copy(KeysPressed, target.KeysPressed, KeyCount);
        Array.Copy(KeysReleased, target.KeysReleased, KeyCount);
        Array.Copy(MouseButtonsPressed, target.MouseButtonsPressed, MouseButtonCount);
        Array.Copy(MouseButtonsReleased, target.MouseButtonsReleased, MouseButtonCount);
        Array.Copy(GamepadAxes, target.GamepadAxes, GamepadAxisCount);
        Array.Copy(GamepadButtons, target.GamepadButtons, GamepadButtonCount);
        target.MousePosition = MousePosition;
        target.MouseWheel = MouseWheel;
        target.GamepadConnected = GamepadConnected;
        target.TypedText = TypedText;
    }
}
