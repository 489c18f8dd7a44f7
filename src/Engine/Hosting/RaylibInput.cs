using Courtside.Engine.Input;
using Raylib_cs;

namespace Courtside.Engine.Hosting;

/// <summary>
/// Reads the keyboard, the mouse and the first gamepad of the window, with the key and button presses that came and
/// went within the frame.
/// </summary>
internal sealed class RaylibInput : IInputSource
{
    private const int Gamepad = 0;

    private static readonly KeyCode[] Keys = Enum.GetValues<KeyCode>().Where(k => k != KeyCode.None).ToArray();

    // Raw joystick numbers 0..9 in the usual pad layout: A, B, X, Y, LB, RB, Back, Start, left stick, right stick.
    private static readonly GamepadButton[] ButtonsByNumber =
    {
        GamepadButton.RightFaceDown,
        GamepadButton.RightFaceRight,
        GamepadButton.RightFaceLeft,
        GamepadButton.RightFaceUp,
        GamepadButton.LeftTrigger1,
        GamepadButton.RightTrigger1,
        GamepadButton.MiddleLeft,
        GamepadButton.MiddleRight,
        GamepadButton.LeftThumb,
        GamepadButton.RightThumb,
        GamepadButton.LeftFaceUp,
        GamepadButton.LeftFaceRight,
        GamepadButton.LeftFaceDown,
        GamepadButton.LeftFaceLeft,
        GamepadButton.LeftTrigger2,
        GamepadButton.RightTrigger2,
        GamepadButton.Middle,
    };

    public void Poll(InputSnapshot snapshot)
    {
        foreach (var key in Keys)
        {
            snapshot.Keys[(int)key] = Raylib.IsKeyDown((KeyboardKey)(int)key);
        }
        snapshot.MousePosition = Raylib.GetMousePosition();
        snapshot.MouseWheel = Raylib.GetMouseWheelMove();
        snapshot.MouseButtons[0] = Raylib.IsMouseButtonDown(MouseButton.Left);
        snapshot.MouseButtons[1] = Raylib.IsMouseButtonDown(MouseButton.Right);
        snapshot.MouseButtons[2] = Raylib.IsMouseButtonDown(MouseButton.Middle);
        QuickClickHook.Take(snapshot);
        ReadKeyPresses(snapshot);
        snapshot.TypedText = ReadTypedText();
        snapshot.GamepadConnected = Raylib.IsGamepadAvailable(Gamepad);
        if (!snapshot.GamepadConnected)
        {
            Array.Clear(snapshot.GamepadAxes);
            Array.Clear(snapshot.GamepadButtons);
            return;
        }
        for (var axis = 0; axis < InputSnapshot.GamepadAxisCount; axis++)
        {
            snapshot.GamepadAxes[axis] = Raylib.GetGamepadAxisMovement(Gamepad, (GamepadAxis)axis);
        }
        for (var number = 0; number < InputSnapshot.GamepadButtonCount; number++)
        {
            snapshot.GamepadButtons[number] = number < ButtonsByNumber.Length && Raylib.IsGamepadButtonDown(Gamepad, ButtonsByNumber[number]);
        }
    }

    /// <summary>Every key pressed since the last frame, in order; one already up again was a tap within the frame.</summary>
    private static void ReadKeyPresses(InputSnapshot snapshot)
    {
        for (var key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
        {
            if ((uint)key < InputSnapshot.KeyCount)
            {
                snapshot.KeysPressed[key] = true;
                snapshot.KeysReleased[key] |= !snapshot.Keys[key];
            }
        }
    }

    private static string ReadTypedText()
    {
        var c = Raylib.GetCharPressed();
        if (c == 0)
        {
            return string.Empty;
        }
        var text = new System.Text.StringBuilder();
        while (c != 0)
        {
            text.Append(char.ConvertFromUtf32(c));
            c = Raylib.GetCharPressed();
        }
        return text.ToString();
    }
}
