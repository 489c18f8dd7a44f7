/*
 * Checks that resuming a saved match puts the player's own role on court under the right name. The
 * constructor loads one stage and one text, the test places a save in SendHttp and calls
 * continueGame, and the result is read from GameData and the recorded scene change.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Net;
using Courtside.Client.Tests.Support;
using Courtside.Client.UI.Login;
using Courtside.Client.UI.Roster.Lineup;
using Courtside.Engine.Hosting;

namespace Courtside.Client.Tests.Net;

/// <summary>The login's offer to resume an interrupted match: its yes sets both sides up as the line-up would have.</summary>
public sealed class ResumeOfferTests : IDisposable
{
    private const int SavedStage = 102;
    private readonly HeadlessHost host = new();
    private readonly RecordingScreens screens = new();

    public ResumeOfferTests()
    {
        host.World.Resources.ContentRoot = ClientHost.RepositoryContent();
        ClientScreens.Current = screens;
        StageTable.Ins.Load($$"""[{ "ID": {{SavedStage}}, "CourtNo": 1 }]""");
        TextConst.AddString(GameFunction.RookieText, "新秀", "新秀", "Rookie", string.Empty);
        GameData.Team.Identifier = "team-a";
    }

    /// <summary>
    /// SendHttp is a shared instance that holds the save, so it is destroyed to keep the save out
    /// of later tests.
    /// </summary>
    public void Dispose() => SendHttp.DestroyInst();

    [Theory]
    [InlineData("", "Rookie")]
    [InlineData("Ana", "Ana")]
    public void Yes_puts_the_players_own_role_on_court_under_the_name_the_lobby_shows(string accountName, string shown)
    {
        GameData.Team.Player.Name = accountName;
        // The save names the signed-in team and the one stage loaded in the constructor.
        SendHttp.Get.GameSave = new TGameSave { Identifier = "team-a", StageID = SavedStage };

        SendHttp.Get.continueGame();

        Assert.Equal(shown, GameData.TeamMembers[0].Player.Name);
        Assert.Equal(LineupTeam.OwnRoleIndex, GameData.TeamMembers[0].Player.RoleIndex);
        // The substitute name "Rookie" belongs to the court's copy only; an account without a name
        // must stay without one.
        Assert.Equal(accountName, GameData.Team.Player.Name);
        Assert.Single(screens.Scenes);
    }
}
