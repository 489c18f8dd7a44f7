using Courtside.Client.Players;

namespace Courtside.Client.Match;

/// <summary>
/// The timing bars over the heads of the controlled side, as the referee opens them. The grades come back through
/// the handlers given to <see cref="SetData"/>: 2 inside the perfect window, 3 too early, 0 too late or run out.
/// </summary>
public interface ITimingBar
{
    /// <summary>Shot presses in a row that were good.</summary>
    int Combo => 0;

    /// <summary>The perfect-moment pause is armed and has not yet held the bars: a press now is not taken.</summary>
    bool WaitPauseEvent => false;

    /// <summary>Binds the bar slot of a list place to the player's head-top bar.</summary>
    void InitDoubleClick(PlayerBehaviour player, int index)
    {
    }

    /// <summary>Starts the bar of a list place, running <paramref name="speed"/> seconds.</summary>
    void SetData(EDoubleClick type, int playerIndex, float speed, Action<int>? intFunction, Action<int, PlayerBehaviour>? playerFunction, PlayerBehaviour? player)
    {
    }

    /// <summary>A press on the bar of a list place.</summary>
    void ClickStop(int index)
    {
    }

    /// <summary>The combo starts again.</summary>
    void Reset()
    {
    }
}
