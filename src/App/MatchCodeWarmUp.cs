using Courtside.Client.Match;
using Courtside.Engine.Hosting;

namespace Courtside.App;

/// <summary>
/// The match's code, compiled on a pool thread once the window shows its first screen, so the first shot, pass,
/// skill show and score caption of the first match do not stop a frame to compile it.
/// </summary>
internal static class MatchCodeWarmUp
{
    private static readonly string[] Namespaces =
    [
        "Courtside.Client.Match",
        "Courtside.Client.Players",
        "Courtside.Client.AI",
        "Courtside.Client.UI.Match",
        "Courtside.Client.Foundation",
        "Courtside.Engine.Tweens",
        "Courtside.Engine.Audio",
        "Courtside.Engine.Animation",
    ];

    public static Task Begin() => CodeWarmUp.Begin([typeof(GameController).Assembly, typeof(CodeWarmUp).Assembly], Namespaces);
}
