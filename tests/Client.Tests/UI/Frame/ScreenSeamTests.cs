using Courtside.Client.Net;
using Courtside.Client.UI.Frame;

namespace Courtside.Client.Tests.UI.Frame;

/// <summary>
/// The server seam of the shared screens gives every member an empty body, so that a screen works before the
/// connection registers itself. A connection that forgets a member compiles and silently does nothing: it left the
/// tutorial flag to the empty body, so no tutorial step was ever kept and every finished one came back.
/// </summary>
public sealed class ScreenSeamTests
{
    [Fact]
    public void The_games_server_connection_answers_every_member_of_the_screens_seam()
    {
        var map = typeof(ServerConnection).GetInterfaceMap(typeof(IServerConnection));
        var missing = map.TargetMethods.Where(m => m.DeclaringType == typeof(IServerConnection)).Select(m => m.Name);

        Assert.Empty(missing);
    }
}
