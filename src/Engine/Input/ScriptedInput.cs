using System.Numerics;

namespace Courtside.Engine.Input;

/// <summary>Input for the headless host: tests press and release keys, move the mouse and tilt the stick.</summary>
public sealed class ScriptedInput : IInputSource
{
    private readonly InputSnapshot state = new();
    private string typed = string.Empty;

    public void Press(KeyCode key) => state.Keys[(int)key] = true;

    public void Release(KeyCode key) => state.Keys[(int)key] = false;

    public void MoveMouse(Vector2 position) => state.MousePosition = position;

    public void SetMouseButton(int button, bool down) => state.MouseButtons[button] = down;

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
    }
}
