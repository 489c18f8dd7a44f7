/*
 * Checks the points and the refresh price that the line-up shows on a league stage and on a
 * friendly one. The constructor sets up the same team, enemies and points row for both, so the
 * differences come from the stage passed to LoadStage alone.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.Tests.UI.Lobby;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Roster.Lineup;

namespace Courtside.Client.Tests.UI.Lineup;

/// <summary>The league face of the line-up: points on league, friendly and live stages, the refresh on league stages.</summary>
public sealed class LeagueFaceTests
{
    private readonly FrameFixture frame = new();
    private readonly FormServer server = new();

    public LeagueFaceTests()
    {
        LineupData.Load();
        FrameFixture.Text(LineupTexts.WinPoints, "Win ");
        FrameFixture.Text(LineupTexts.LosePoints, "Lose ");
        ScreenServices.Server = server;
        LineupScreens.Install();
        // A ref local, so the assignments below write into GameData.Team itself.
        ref var team = ref GameData.Team;
        team.PVPIntegral = 1500;
        team.PVPEnemyIntegral = 1200;
        team.Money = 10;
        // Stored under the team's own PVPLV, the key by which its points row is found. The search
        // cost of 100 exceeds the 10 in Money, and the price is shown all the same.
        GameData.DPVPData[team.PVPLV] = new TPVPData { Lv = team.PVPLV, BasicScore = 20, Calculate = 50, SearchCost = 100 };
        for (var i = 0; i < GameData.EnemyMembers.Length; i++)
        {
            GameData.EnemyMembers[i].PVPIntegral = 1200 + (i * 30);
        }
    }

    [Fact]
    public void A_league_stage_shows_the_points_a_win_adds_and_a_loss_takes_and_the_refresh_price()
    {
        ScreenServices.Lineup.LoadStage(LineupData.LeagueStage);
        var screen = UISelectRole.Instance!;

        Assert.True(screen.PvpCentreVisible);
        // The shown 1230 is the mean of 1200, 1230 and 1260 from the enemy members. The points
        // below use PVPEnemyIntegral instead: (1500 - 1200) / 50 = 6 steps around 20 give 14 and
        // 26, whereas 1230 would give 5 steps.
        Assert.Equal(("1500", "1230"), (screen.OwnPointsText, screen.EnemyPointsText));
        Assert.Equal(("Win +14", "Lose -26"), (screen.WinText, screen.LoseText));
        Assert.True(screen.RefreshVisible);
        Assert.Equal("100", screen.RefreshPriceText);
    }

    [Fact]
    public void A_friendly_stage_shows_no_refresh_and_moves_no_points()
    {
        ScreenServices.Lineup.LoadStage(LineupData.FriendlyStage);
        var screen = UISelectRole.Instance!;

        Assert.True(screen.PvpCentreVisible);
        Assert.False(screen.RefreshVisible);
        Assert.Equal(("Win +0", "Lose -0"), (screen.WinText, screen.LoseText));
    }
}
