using System.Numerics;

namespace Courtside.Engine.Input;

/// <summary>
/// Input for the headless host: tests press and release keys, move the mouse and tilt the stick. Everything done
/// between two frames reaches the next one, so a press and a release before the same frame make one click.
/// </summary>
public sealed class ScriptedInput : IInputSource
{
    private readonly InputSnapshot state = new();
    private string typed = string.Empty;

    public void Press(KeyCode key) => SetKey(key, true);

    public void Release(KeyCode key) => SetKey(key, false);

    /// <summary>Presses and releases a key before the next frame.</summary>
    public void Tap(KeyCode key)
    {
        Press(key);
        Release(key);
    }

    public void MoveMouse(Vector2 position) => state.MousePosition = position;

    public void SetMouseButton(int button, bool down)
    {
        if (state.MouseButtons[button] != down)
        {
            (down ? state.MouseButtonsPressed : state.MouseButtonsReleased)[button] = true;
        }
        state.MouseButtons[button] = down;
    }

    /// <summary>Presses and releases a mouse button before the next frame, as a quick click does.</summary>
    public void Click(int button = 0)
    {
        SetMouseButton(button, true);
        SetMouseButton(button, false);
    }

    public void Scroll(float amount) => state.MouseWheel += amount;

    public void Type(string text) => typed += text;

    public void SetGamepadAxis(int axis, float value)
    {
        state.GamepadConnected = true;
        state.GamepadAxes[axis] = Math.Clamp(value, -1f, 1f);
    }

    public void SetGamepadButton(int button, bool down)
    {
        state.GamepadConnected = true;
        state.GamepadButtons[button] = down;
    }

    public void ReleaseAll()
    {
        Array.Clear(state.Keys);
        Array.Clear(state.MouseButtons);
        Array.Clear(state.GamepadButtons);
        Array.Clear(state.GamepadAxes);
    }

    public void Poll(InputSnapshot snapshot)
    {
        state.CopyTo(snapshot);
        snapshot.TypedText = typed;
        typed = string.Empty;
        state.MouseWheel = 0f;
        state.ClearEdges();
    }

    private void SetKey(KeyCode key, bool down)
    {
        if (state.Keys[(int)key] != down)
        {
            (down ? state.KeysPressed : state.KeysReleased)[(int)key] = true;
        }
        state.Keys[(int)key] = down;
    }
}
