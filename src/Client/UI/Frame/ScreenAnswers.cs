using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Courtside.Client.Match;
using Courtside.Client.Net;
using Courtside.Client.Net.RealTime;
using Courtside.Client.Net.Social;
using Courtside.Client.Practice;
using Courtside.Client.UI.Login;
using Courtside.Client.UI.Practice;
using Courtside.Client.UI.PVPMatch;

namespace Courtside.Client.UI.Frame;

/// <summary>
/// The screens' answers to the seams of the layers below them, and the live channel's handlers. They are put in place as the client's code loads,
/// so every world (the game's, a driver's, a test's) starts with the screens answering, as it would if the lower
/// layers named the screens themselves.
/// </summary>
internal static class ScreenAnswers
{
    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "The client is the game's own code, loaded only by its executables and their tests, whose every world must start wired.")]
    internal static void Install()
    {
        ClientScreens.AnswerWith(static () => new FrameScreens());
        LoginScreens.AnswerWith(static () => new LoginScreenAnswers());
        NetFeatureScreens.AnswerWith(static () => new LobbyFeatureScreens());
        FacebookAPI.AnswerDialogWith(static () => new UISocialLoginDialog());
        PracticeScreens.AnswerWith(static () => new PracticeScreenAnswers());
        GSocket.RouteWith(LiveMessageRoutes.Install);
        GSocket.RouteWith(LiveScreenRoutes.Install);
    }
}
