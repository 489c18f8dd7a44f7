/*
 * Plays a loss on each of the first ten main stages against a local server and checks that the
 * AGAIN button restarts the stage. Each run edits the stored account and the client's team to the
 * same stamina and next stage, opens the after-match bar, then presses AGAIN. If a tutorial opens,
 * the test steps through it and clicks its proxy button. It ends by checking the challenge count
 * and the captured log. Game state is touched through client.Use throughout.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Client.Tests.Net;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Match;
using Courtside.Client.UI.Tutorial;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.Tests.UI.Match;

/// <summary>
/// AGAIN on the bar after a loss, against the local server with the shipped stages and tutorials: every stage of the
/// first chapter starts again, the first powerful retry after its explanation, and no tap asks for a tutorial line
/// the data does not have.
/// </summary>
public sealed class AgainAfterLossServerTests : IDisposable
{
    private const int Stamina = 60;
    private readonly SignedInClient session = new();

    public void Dispose() => session.Dispose();

    /// <summary>
    /// Yields ten consecutive ids from MinMainStageID, each becoming its own test case with its own
    /// signed-in session.
    /// </summary>
    public static TheoryData<int> FirstChapter()
    {
        var stages = new TheoryData<int>();
        for (var id = TStageData.MinMainStageID; id < TStageData.MinMainStageID + 10; id++)
        {
            stages.Add(id);
        }
        return stages;
    }

    [Theory]
    [MemberData(nameof(FirstChapter))]
    public void Again_after_a_loss_restarts_each_first_chapter_stage_and_no_tap_asks_for_a_missing_tutorial(int stage)
    {
        var client = session.Client;
        StoredAccounts.Edit(session.Server.Folder, session.Identifier, team =>
        {
            team["mPower"] = Stamina;
            team["Player"]!["NextMainStageID"] = stage;
        });
        client.Use(() =>
        {
            TutorialScreens.Install();
            new TutorialTemplates().Register(World.Current.Resources);
            GameData.OpenTutorial = true;
            // A ref local makes the two assignments below land in GameData.Team itself, not in a
            // copy.
            ref var team = ref GameData.Team;
            team.mPower = Stamina;
            team.Player.NextMainStageID = stage;
            GameData.TeamMembers[0] = new TTeam { Identifier = team.Identifier, Player = team.Player };
            GameData.TeamMembers[0].Player.ActiveSkills = new List<TSkill> { new() { ID = 1, Lv = 1 } };
            GameData.StageID = stage;
        });
        // Capture starts before the bar opens, so the last assertion covers the lines logged by
        // its opening and by every tap.
        using var log = Log.Capture();

        var next = client.Use(() =>
        {
            UIGameNext.Init(stage, false);
            return UIGameNext.Get!;
        });
        Assert.True(client.Use(() => next.AgainShown), $"stage {stage}: no AGAIN after a loss");
        client.RunGameSeconds(0.1f);
        client.Use(() => Press("UIGameNext/Bottom/Again"));
        // Not every stage opens a tutorial here; without one the first press alone must restart
        // the stage.
        if (client.Use(() => UITutorial.Visible))
        {
            // The first powerful retry says what it gives, then waits on AGAIN itself.
            Assert.True(client.Use(() => next.isPowerFul));
            client.Use(() => Press("UITutorial/" + TutorialPaths.Next));
            client.Use(() => Press("UITutorial/" + TutorialPaths.Next));
            client.RunGameSeconds(0.1f);
            var proxy = client.Use(() => UITutorial.Instance?.ClickProxy);
            Assert.True(proxy is not null, $"stage {stage}: the retry's tutorial does not wait on AGAIN: " + string.Join(" | ", log.Lines.Select(l => l.Text)));
            // While the tutorial is up, the click goes to its proxy for AGAIN rather than to the
            // button on the bar.
            client.Use(() => proxy!.GetComponent<UIButton>()!.Click());
        }

        Assert.True(client.RunUntil(() => !UIGameNext.Visible), $"stage {stage}: AGAIN did not start the stage again");
        // Exactly one challenge shows that the restart was counted, and not twice when the
        // tutorial path pressed AGAIN again through the proxy.
        Assert.Equal(1, client.Use(() => GameData.Team.Player.GetStageChallengeNum(stage)));
        Assert.DoesNotContain(log.Lines, l => l.Text.Contains(UITutorial.NotFoundSuffix, StringComparison.Ordinal));
    }

    /// <summary>
    /// A wrong path or an object without a UIButton throws here, so a press cannot silently do
    /// nothing.
    /// </summary>
    private static void Press(string path) => SceneObject.Find(path)!.GetComponent<UIButton>()!.Click();
}
