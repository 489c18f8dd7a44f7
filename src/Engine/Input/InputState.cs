using System.Numerics;

namespace Courtside.Engine.Input;

/// <summary>
/// This frame's and the last frame's device state, so that presses and releases can be told apart. A press or a
/// release counts whether the held state changed between the frames or the source saw it come and go within one.
/// </summary>
public sealed class InputState
{
    private readonly InputSnapshot previous = new();

    public InputSnapshot Now { get; } = new();

    public Vector2 MousePosition => Now.MousePosition;

    public Vector2 MouseDelta => Now.MousePosition - previous.MousePosition;

    public float MouseWheel => Now.MouseWheel;

    public string TypedText => Now.TypedText;

    public bool GamepadConnected => Now.GamepadConnected;

    public bool GetKey(KeyCode key) => Now.Keys[(int)key];

    public bool GetKeyDown(KeyCode key) => KeyDown((int)key);

    public bool GetKeyUp(KeyCode key) => Now.KeysReleased[(int)key] || (!Now.Keys[(int)key] && previous.Keys[(int)key]);

    public bool AnyKeyDown()
    {
        for (var i = 0; i < InputSnapshot.KeyCount; i++)
        {
            if (KeyDown(i))
            {
                return true;
            }
        }
        return false;
    }

    public bool GetMouseButton(int button) => Now.MouseButtons[button];

    public bool GetMouseButtonDown(int button) =>
        Now.MouseButtonsPressed[button] || (Now.MouseButtons[button] && !previous.MouseButtons[button]);

    public bool GetMouseButtonUp(int button) =>
        Now.MouseButtonsReleased[button] || (!Now.MouseButtons[button] && previous.MouseButtons[button]);

    /// <summary>The button was let go and pressed again within this frame, so it is held now as it was before.</summary>
    public bool GetMouseButtonRepressed(int button) =>
        Now.MouseButtons[button] && previous.MouseButtons[button] && Now.MouseButtonsReleased[button];

    public float GetGamepadAxis(int axis) => Now.GamepadAxes[axis];

    public bool GetGamepadButton(int button) => Now.GamepadButtons[button];

    public bool GetGamepadButtonDown(int button) => Now.GamepadButtons[button] && !previous.GamepadButtons[button];

    public bool GetGamepadButtonUp(int button) => !Now.GamepadButtons[button] && previous.GamepadButtons[button];

    /// <summary>Keeps the last frame's state and asks the source for the new one.</summary>
    public void Poll(IInputSource source)
    {
        Hold();
        source.Poll(Now);
    }

    /// <summary>A key, a mouse button or a gamepad button went down or up, the wheel turned or text was typed at the last poll.</summary>
    public bool HasNewInput =>
        Now.MouseWheel != 0f || Now.TypedText.Length > 0
        || Changed(Now.Keys, previous.Keys) || Changed(Now.MouseButtons, previous.MouseButtons) || Changed(Now.GamepadButtons, previous.GamepadButtons)
        || Array.IndexOf(Now.KeysPressed, true) >= 0 || Array.IndexOf(Now.KeysReleased, true) >= 0
        || Array.IndexOf(Now.MouseButtonsPressed, true) >= 0 || Array.IndexOf(Now.MouseButtonsReleased, true) >= 0;

    /// <summary>Another step on the same poll: what the devices hold stays held, and nothing goes down or up anew.</summary>
    public void Hold()
    {
        Now.CopyTo(previous);
        Now.MouseWheel = 0f;
        Now.TypedText = string.Empty;
        Now.ClearEdges();
    }

    private static bool Changed(bool[] now, bool[] before) => !now.AsSpan().SequenceEqual(before);

    private bool KeyDown(int key) => Now.KeysPressed[key] || (Now.Keys[key] && !previous.Keys[key]);
}
