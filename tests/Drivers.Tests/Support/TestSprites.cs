using System.Runtime.CompilerServices;
using Courtside.Client.Foundation.Sprites;

namespace Courtside.Drivers.Tests.Support;

/// <summary>The game's sprites join the shared atlas before any test looks one up, as the start-up has them do.</summary>
internal static class TestSprites
{
    [ModuleInitializer]
    internal static void Register() => GameSprites.Register();
}
