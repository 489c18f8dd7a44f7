using Courtside.Engine.Core;
using Courtside.Engine.Input;

namespace Courtside.Engine.UI.Controls;

/// <summary>
/// Input by name, as match code asks for it: the gamepad's raw axes "X axis" and "Y axis" (the left stick as the
/// device reports it: right and down are positive), "Horizontal" and "Vertical" (arrow keys, WASD or the stick, up
/// positive), and the raw buttons "joystick button 0" to "joystick button 19". An unknown name is a programming error.
/// </summary>
public static class InputAxes
{
    public const string XAxis = "X axis";
    public const string YAxis = "Y axis";
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string ButtonPrefix = "joystick button ";

    private const int LeftStickX = 0;
    private const int LeftStickY = 1;

    public static float GetAxisRaw(string name) => GetAxisRaw(World.Current.Input, name);

    public static float GetAxisRaw(InputState input, string name) => name switch
    {
        XAxis => input.GetGamepadAxis(LeftStickX),
        YAxis => input.GetGamepadAxis(LeftStickY),
        Horizontal => Combine(KeyAxis(input, KeyCode.D, KeyCode.Right, KeyCode.A, KeyCode.Left), input.GetGamepadAxis(LeftStickX)),
        Vertical => Combine(KeyAxis(input, KeyCode.W, KeyCode.Up, KeyCode.S, KeyCode.Down), -input.GetGamepadAxis(LeftStickY)),
        _ => throw new ArgumentException($"There is no input axis named \"{name}\".", nameof(name)),
    };

    public static bool GetButton(string name) => World.Current.Input.GetGamepadButton(ButtonNumber(name));

    public static bool GetButtonDown(string name) => World.Current.Input.GetGamepadButtonDown(ButtonNumber(name));

    public static bool GetButtonUp(string name) => World.Current.Input.GetGamepadButtonUp(ButtonNumber(name));

    /// <summary>The number of a "joystick button N" name.</summary>
    public static int ButtonNumber(string name)
    {
        if (name.StartsWith(ButtonPrefix, StringComparison.Ordinal)
            && int.TryParse(name.AsSpan(ButtonPrefix.Length), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var n)
            && n is >= 0 and < InputSnapshot.GamepadButtonCount)
        {
            return n;
        }
        throw new ArgumentException($"There is no button named \"{name}\".", nameof(name));
    }

    internal static float KeyAxis(InputState input, KeyCode positive, KeyCode positiveAlt, KeyCode negative, KeyCode negativeAlt)
    {
        var v = 0f;
        if (input.GetKey(positive) || input.GetKey(positiveAlt))
        {
            v += 1f;
        }
        if (input.GetKey(negative) || input.GetKey(negativeAlt))
        {
            v -= 1f;
        }
        return v;
    }

    private static float Combine(float keys, float stick) => keys != 0f ? keys : stick;
}
