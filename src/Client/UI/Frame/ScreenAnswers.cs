using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Courtside.Client.Practice;
using Courtside.Client.UI.Practice;

namespace Courtside.Client.UI.Frame;

/// <summary>
/// The screens' answers to the seams of the layers below them. They are put in place as the client's code loads,
/// so every world (the game's, a driver's, a test's) starts with the screens answering, as it would if the lower
/// layers named the screens themselves.
/// </summary>
internal static class ScreenAnswers
{
    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "The client is the game's own code, loaded only by its executables and their tests, whose every world must start wired.")]
    internal static void Install()
    {
        PracticeScreens.AnswerWith(static () => new PracticeScreenAnswers());
    }
}
