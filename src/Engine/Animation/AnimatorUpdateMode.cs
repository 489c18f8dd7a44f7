namespace Courtside.Engine.Animation;

public enum AnimatorUpdateMode
{
    /// <summary>Game time: follows the time scale, stops when it is 0.</summary>
    Normal,

    /// <summary>Real time: runs on while the game is paused (screens, menus).</summary>
    UnscaledTime,
}
