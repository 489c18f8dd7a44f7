using System.Diagnostics;
using Courtside.Engine.Fonts;
using Courtside.Engine.Logging;
using Courtside.Engine.UI.Sprites;

namespace Courtside.Engine.Hosting;

/// <summary>
/// Work the first frames would otherwise do on the main thread, done on a pool thread from launch while the window
/// opens and the server starts: the shared sprite atlas painted and the font files found, then whatever the game adds
/// (its decoders, its connection). Each piece only fills caches that are safe to fill from another thread; a piece
/// that fails is logged and the main thread does that work itself when it gets there.
/// </summary>
public static class StartupWarmUp
{
    /// <summary>The engine's own pieces.</summary>
    public static readonly Action[] Engine =
    [
        static () => _ = FontLocator.LatinFontFile,
        static () => _ = FontLocator.CjkFontFile,
        static () => _ = SpriteLibrary.Shared,
    ];

    public static Task Begin(IEnumerable<Action> pieces)
    {
        var work = pieces.ToArray();
        return Task.Run(() =>
        {
            var clock = Stopwatch.StartNew();
            foreach (var piece in work)
            {
                try
                {
                    piece();
                }
                catch (Exception e)
                {
                    Log.Exception(e, "A start-up warm-up step failed");
                }
            }
            StartupTimeline.Mark("the warm-up is done", StartupTimeline.Took(clock.Elapsed));
        });
    }
}
