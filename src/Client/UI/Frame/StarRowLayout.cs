using Courtside.Engine.Core;

namespace Courtside.Client.UI.Frame;

/// <summary>
/// A row of star places laid out evenly about its middle: a card of fewer stars than the row has places hides the
/// last ones, and the stars it shows are centred again rather than left of the middle.
/// </summary>
public static class StarRowLayout
{
    public static void Centre(IReadOnlyList<Transform?> places, int shown)
    {
        if (places.Count < 2 || places[0] is not { } first || places[1] is not { } second)
        {
            return;
        }
        var step = second.LocalPosition.X - first.LocalPosition.X;
        var count = Math.Clamp(shown, 1, places.Count);
        for (var i = 0; i < places.Count; i++)
        {
            if (places[i] is { } place)
            {
                place.LocalPosition = place.LocalPosition with { X = (i - ((count - 1) / 2f)) * step };
            }
        }
    }
}
