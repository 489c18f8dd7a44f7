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

    /// <summary>Left stick x and y, right stick x and y, left and right trigger; sticks run -1..1 with y down.</summary>
    public readonly float[] GamepadAxes = new float[GamepadAxisCount];

    /// <summary>Raw gamepad buttons by their joystick numbers 0 to 19.</summary>
    public readonly bool[] GamepadButtons = new bool[GamepadButtonCount];

    public Vector2 MousePosition;
    public float MouseWheel;
    public bool GamepadConnected;

    /// <summary>Characters typed this frame.</summary>
    public string TypedText = string.Empty;

    public void CopyTo(InputSnapshot target)
    {
        Array.Copy(Keys, target.Keys, KeyCount);
        Array.Copy(MouseButtons, target.MouseButtons, MouseButtonCount);
        Array.Copy(GamepadAxes, target.GamepadAxes, GamepadAxisCount);
        Array.Copy(GamepadButtons, target.GamepadButtons, GamepadButtonCount);
        target.MousePosition = MousePosition;
        target.MouseWheel = MouseWheel;
        target.GamepadConnected = GamepadConnected;
        target.TypedText = TypedText;
    }
}
