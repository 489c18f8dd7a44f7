using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Files;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Tests.Support;
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Naming;
using Courtside.Client.UI.Popups;
using Courtside.Client.UI.Tutorial;
using Xunit;

namespace Courtside.Client.Tests.Tutorial;

/// <summary>
/// The first naming of the shipped tutorials: after the second lesson and from the lobby's player button, a line is
/// read and the next opens the naming dialog by name, as a naming that cannot be cancelled; the server's name is
/// taken without a lobby opening over the next-stage bar.
/// </summary>
public sealed class FirstNamingTests
{
    private const int AfterSecondLesson = 303;
    private const int FromTheLobby = 34;

    private readonly FrameFixture f = new();

    public FirstNamingTests()
    {
        TutorialScreens.Install();
        PopupScreens.Install();
        new TutorialTemplates().Register(f.World.Resources);
        var data = Path.Combine(ClientHost.RepositoryContent(), "GameData");
        DataFileCatalogue.CreateParsers()["tutorial"](File.ReadAllText(Path.Combine(data, "tutorial.json")));
        TeamNameTable.Ins.Load("""[{"TeamName1EN":"Red ","TeamName2EN":"Night ","TeamName3EN":"Owls"}]""");
        GameData.OpenTutorial = true;
        GameData.ServerVersion = BundleVersion.Version;
        GameData.Team = new TTeam { Identifier = "me", Player = new TPlayer(0) { Lv = 1, Name = string.Empty } };
    }

    [Theory]
    [InlineData(AfterSecondLesson)]
    [InlineData(FromTheLobby)]
    public void The_naming_tutorial_opens_the_first_naming_and_its_name_is_taken_without_opening_the_lobby(int tutorial)
    {
        UITutorial.ShowTutorial(tutorial, 1);
        FrameFixture.Click("UITutorial/" + TutorialPaths.Next);
        FrameFixture.Click("UITutorial/" + TutorialPaths.Next);

        Assert.False(UITutorial.Visible);
        Assert.True(UINamed.Get is { FromTutorial: true });
        f.Seconds(UINamed.FirstPickDelay + 0.1f);
        UINamed.Get!.OnCheckBtn();
        var (word, answer) = f.Server.Commands[^1];
        Assert.Equal(UINamed.Command, word);

        answer!(true, """{"Name":"Red Night Owls","Diamond":0,"RenameCount":0}""");

        Assert.Equal("Red Night Owls", GameData.Team.Player.Name);
        Assert.False(UINamed.Visible);
        Assert.DoesNotContain("lobby", f.Lobby.Calls);
    }
}
