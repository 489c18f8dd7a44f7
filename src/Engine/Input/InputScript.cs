using System.Numerics;

namespace Courtside.Engine.Input;

/// <summary>
/// A mouse and a keyboard played from a queue of steps, one step a frame, in place of the devices: a host polls it
/// as it would poll the real ones, so widgets see the same hover, press, drag and release edges a person makes. The
/// pointer and the held buttons and keys stay as the last step left them; an empty queue holds still.
/// </summary>
public sealed class InputScript : IInputSource
{
    /// <summary>The frames a click or a key tap holds its button down.</summary>
    public const int TapFrames = 2;

    private readonly Queue<Step> steps = new();
    private readonly InputSnapshot state = new();

    private enum StepKind
    {
        Move,
        Button,
        Tap,
        Key,
        Type,
        Wait,
    }

    /// <summary>Where the pointer is now, in window pixels.</summary>
    public Vector2 Pointer => state.MousePosition;

    /// <summary>Every queued step has been played.</summary>
    public bool Idle => steps.Count == 0;

    public bool IsButtonDown(int button) => state.MouseButtons[button];

    public bool IsKeyDown(KeyCode key) => state.Keys[(int)key];

    /// <summary>Puts the pointer at a window pixel.</summary>
    public InputScript MoveTo(Vector2 position) => Add(new Step(StepKind.Move, position));

    /// <summary>Presses a mouse button where the pointer is.</summary>
    public InputScript Press(int button = 0) => Add(new Step(StepKind.Button, Number: button, Down: true));

    public InputScript Release(int button = 0) => Add(new Step(StepKind.Button, Number: button, Down: false));

    /// <summary>Moves to a pixel, presses, holds for <see cref="TapFrames"/> and releases there.</summary>
    public InputScript Click(Vector2 position, int button = 0)
    {
        MoveTo(position).Press(button);
        return Wait(TapFrames - 1).Release(button);
    }

    /// <summary>Moves to a pixel, then presses and releases there within one frame, as a quick mouse or a touchpad does.</summary>
    public InputScript QuickClick(Vector2 position, int button = 0) =>
        MoveTo(position).Add(new Step(StepKind.Tap, Number: button));

    /// <summary>Moves to a pixel and presses there, leaving the button down for a drag or a hold.</summary>
    public InputScript PressAt(Vector2 position, int button = 0) => MoveTo(position).Press(button);

    /// <summary>Moves the pointer in even steps to a pixel over some frames, with whatever buttons are held.</summary>
    public InputScript DragTo(Vector2 target, int frames)
    {
        var count = Math.Max(1, frames);
        var from = LastPointer();
        for (var i = 1; i <= count; i++)
        {
            MoveTo(Vector2.Lerp(from, target, (float)i / count));
        }
        return this;
    }

    public InputScript KeyDown(KeyCode key) => Add(new Step(StepKind.Key, Number: (int)key, Down: true));

    public InputScript KeyUp(KeyCode key) => Add(new Step(StepKind.Key, Number: (int)key, Down: false));

    /// <summary>Holds a key for some frames (at least one) and lets it go.</summary>
    public InputScript HoldKey(KeyCode key, int frames = TapFrames)
    {
        KeyDown(key);
        return Wait(Math.Max(1, frames) - 1).KeyUp(key);
    }

    /// <summary>Types characters in one frame, as a text field reads them.</summary>
    public InputScript Type(string text) => Add(new Step(StepKind.Type, Text: text));

    /// <summary>Keeps everything as it is for some frames.</summary>
    public InputScript Wait(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Add(new Step(StepKind.Wait));
        }
        return this;
    }

    /// <summary>Drops the queued steps and lets every button and key go at the next frame; the pointer stays.</summary>
    public void Reset()
    {
        steps.Clear();
        Array.Clear(state.Keys);
        Array.Clear(state.MouseButtons);
    }

    public void Poll(InputSnapshot snapshot)
    {
        var typed = string.Empty;
        state.ClearEdges();
        if (steps.TryDequeue(out var step))
        {
            switch (step.Kind)
            {
                case StepKind.Move:
                    state.MousePosition = step.Position;
                    break;
                case StepKind.Button:
                    state.MouseButtons[step.Number] = step.Down;
                    break;
                case StepKind.Tap:
                    state.MouseButtonsPressed[step.Number] = true;
                    state.MouseButtonsReleased[step.Number] = true;
                    break;
                case StepKind.Key:
                    state.Keys[step.Number] = step.Down;
                    break;
                case StepKind.Type:
                    typed = step.Text;
                    break;
            }
        }
        state.CopyTo(snapshot);
        snapshot.TypedText = typed;
    }

    private InputScript Add(Step step)
    {
        if (step.Kind is StepKind.Button or StepKind.Tap && (uint)step.Number >= InputSnapshot.MouseButtonCount)
        {
            throw new ArgumentOutOfRangeException(nameof(step), step.Number, "No such mouse button.");
        }
        steps.Enqueue(step);
        return this;
    }

    /// <summary>Where the pointer will be once the queued steps have played.</summary>
    private Vector2 LastPointer()
    {
        var position = state.MousePosition;
        foreach (var s in steps)
        {
            if (s.Kind == StepKind.Move)
            {
                position = s.Position;
            }
        }
        return position;
    }

    private readonly record struct Step(StepKind Kind, Vector2 Position = default, int Number = 0, bool Down = false, string Text = "");
}
