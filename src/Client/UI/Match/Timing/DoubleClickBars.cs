using Courtside.Client.Match;
using Courtside.Client.Players;

namespace Courtside.Client.UI.Match.Timing;

/// <summary>The referee's timing bars as the heads-up display draws them: the world's <see cref="UIDoubleClick"/>, built and shown at once.</summary>
public sealed class DoubleClickBars : ITimingBar
{
    private DoubleClickBars()
    {
    }

    /// <summary>The display's bars become the referee's, shown from now on so that the first bar loads nothing.</summary>
    public static void Install()
    {
        UIDoubleClick.UIShow(true);
        TimingBar.Current = new DoubleClickBars();
    }

    public int Combo => UIDoubleClick.Instance?.Combo ?? 0;

    public bool WaitPauseEvent => UIDoubleClick.Instance?.WaitPauseEvent ?? false;

    public void InitDoubleClick(PlayerBehaviour player, int index) => UIDoubleClick.Get?.InitDoubleClick(player, index);

    public void SetData(EDoubleClick type, int playerIndex, float speed, Action<int>? intFunction, Action<int, PlayerBehaviour>? playerFunction, PlayerBehaviour? player) =>
        UIDoubleClick.Get?.SetData(type, playerIndex, speed, intFunction, playerFunction, player);

    public void ClickStop(int index) => UIDoubleClick.Instance?.ClickStop(index);

    public void Reset() => UIDoubleClick.Instance?.Reset();
}
