/*
 * Follows a level-up from a running court through the level-up page and the unlock notice to where
 * the player ends up. The constructor registers empty scenes and loads one stage, one unlock and
 * two levels; the test then enters the court, closes each screen in turn and checks the recorded
 * choice bar and the current scene.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.UI.Frame;

namespace Courtside.Client.Tests.UI.Frame;

/// <summary>
/// A level-up won in a match: once its page and the unlock notice are closed, the player is back on the result's
/// choice bar on the court; only a stage whose end tutorial waits sends him to the lobby.
/// </summary>
public sealed class LevelUpInCourtTests
{
    private const int Stage = 101;
    private const int EndTutorial = 302;
    private readonly FrameFixture f = new();

    public LevelUpInCourtTests()
    {
        foreach (var name in new[] { SceneMgr.Lobby, "Null", "court_3" })
        {
            f.World.Scenes.Register(name, _ => { });
        }
        StageTable.Ins.Load("""[{"ID": 101, "Chapter": 1, "CourtNo": 3}]""");
        // The unlock needs level 3, so a rise to 2 skips the notice and a rise to 3 shows it.
        LimitTable.Ins.Load("""[{"nameEN": "Shop", "OpenID": 3, "Lv": 3, "VisibleLv": 1}]""");
        FrameFixture.Text(4118, "New features:\n");
        GameData.DExpData[2] = new TExpData { Lv = 2 };
        GameData.DExpData[3] = new TExpData { Lv = 3 };
        GameData.StageID = Stage;
        // The table is static and may hold entries from an earlier case, which would turn the
        // expected route.
        GameData.DTutorialStageEnd.Clear();
        GameData.Team.Player.Lv = 1;
    }

    [Theory]
    [InlineData(2, false, true)]
    [InlineData(3, false, true)]
    [InlineData(2, true, false)]
    [InlineData(3, true, false)]
    public void The_level_up_and_the_unlock_notice_lead_back_to_the_choice_bar_unless_the_stage_end_tutorial_waits(int level, bool endTutorial, bool bar)
    {
        if (endTutorial)
        {
            GameData.DTutorialStageEnd[Stage] = EndTutorial;
        }
        SceneMgr.Get.ChangeLevel(3);
        // The scene change takes several frames, so the level-up must wait until the court starter
        // was called.
        f.Host.RunUntil(() => f.Court.Calls.Contains("start"), 2000);
        Assert.True(SceneMgr.Get.IsCourt);
        var before = GameData.Team.Player;
        var after = before.Copy();
        after.Lv = level;

        UILevelUp.Get!.Show(before, after, true);
        if (UILevelUp.Get.NextShown)
        {
            UILevelUp.Get.OnReturn();
        }
        f.Seconds(UILevelUp.LeadOnSeconds + 0.1f);
        var unlocks = UIAchievement.UnlockHint(level).Length > 0;
        Assert.Equal(unlocks, UIAchievement.Visible);
        if (unlocks)
        {
            UIAchievement.Get!.OnClose();
        }
        f.Seconds(1f);

        // Either the bar was asked for once with this stage and the court remains, or not at all
        // and the court was left.
        Assert.Equal(bar ? new[] { Stage } : Array.Empty<int>(), f.Features.GameNexts);
        Assert.Equal(bar, SceneMgr.Get.IsCourt);
    }
}
