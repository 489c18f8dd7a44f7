namespace Courtside.Engine.Input;

/// <summary>A device (or a script) that writes its state into the frame's snapshot.</summary>
public interface IInputSource
{
    void Poll(InputSnapshot snapshot);
}
