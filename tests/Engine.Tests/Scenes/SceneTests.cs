/*
 * Checks loading scenes at once and over several frames, and what survives a change of scene. The
 * constructor registers two builders: Lobby makes its objects in one go, while court_1 is an
 * iterator that yields progress between its objects. Recorder components write their lifecycle
 * calls to the shared journal, which shows which objects were really destroyed. Asynchronous loads
 * move on only as the host runs frames.
 */
using System.Collections;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;
using Courtside.Engine.Scenes;
using Courtside.Engine.Tests.Core;

namespace Courtside.Engine.Tests.Scenes;

public class SceneTests
{
    private readonly HeadlessHost host = new();
    private readonly List<string> journal = new();

    public SceneTests()
    {
        // Set before any scene is loaded, so that the Recorders made by the builders write to this
        // test's journal.
        Recorder.NextJournal = journal;
        host.World.Scenes.Register("Lobby", _ =>
        {
            new SceneObject("LobbyRoot").AddComponent<Recorder>().Label = "lobby";
            var keeper = new SceneObject("Keeper");
            keeper.AddComponent<Recorder>().Label = "keeper";
            EngineObject.DontDestroyOnLoad(keeper);
        });
        host.World.Scenes.Register("court_1", Court);
    }

    /// <summary>
    /// Runs piece by piece: Basket does not exist until the builder is resumed after its first
    /// yield. The yielded numbers are progress from 0 to 1.
    /// </summary>
    private static IEnumerable<float> Court(Scene scene)
    {
        new SceneObject("Floor");
        yield return 0.5f;
        new SceneObject("Basket");
        yield return 1f;
    }

    [Fact]
    public void LoadingASceneDestroysTheOldObjectsAndKeepsThePersistentOnes()
    {
        Assert.True(host.World.Scenes.LoadScene("lobby"));
        host.RunFrame();
        Assert.NotNull(SceneObject.Find("LobbyRoot"));

        // Names are matched without regard to case, but the active scene reports the registered
        // spelling. The old objects are gone as soon as the call returns, with no frame run.
        Assert.True(host.World.Scenes.LoadScene("COURT_1"));
        Assert.Null(SceneObject.Find("LobbyRoot"));
        Assert.NotNull(SceneObject.Find("Keeper"));
        Assert.NotNull(SceneObject.Find("Basket"));
        Assert.Equal("court_1", host.World.Scenes.ActiveScene.Name);
        Assert.Contains("lobby.OnDestroy", journal);
        Assert.DoesNotContain("keeper.OnDestroy", journal);
        Assert.DoesNotContain("keeper.OnDisable", journal);
    }

    [Fact]
    public void AsyncLoadReportsProgressAndCanBeAwaitedByARoutine()
    {
        host.World.Scenes.LoadScene("Lobby");
        var waiter = new SceneObject("Waiter");
        var runner = waiter.AddComponent<Recorder>();
        // Without this the change of scene would destroy the waiter, and its routine would end
        // before it could set finished.
        EngineObject.DontDestroyOnLoad(waiter);
        var progress = new List<float>();
        var finished = false;

        IEnumerator Change()
        {
            var op = host.World.Scenes.LoadSceneAsync("court_1");
            while (!op.IsDone)
            {
                progress.Add(op.Progress);
                yield return null;
            }
            // The operation is already done here, so this checks that waiting on a finished one
            // still resumes.
            yield return op;
            finished = op.Succeeded;
        }

        runner.StartCoroutine(Change());
        Assert.True(host.RunUntil(() => finished, 20));
        // Equal to its own sorted copy, so progress never falls.
        Assert.Equal(progress.OrderBy(p => p), progress);
        Assert.True(progress.Count >= 3, "the build takes a frame per step");
        Assert.NotNull(SceneObject.Find("Basket"));
        Assert.Null(SceneObject.Find("LobbyRoot"));
    }

    [Fact]
    public void AnUnknownSceneFailsWithOneLineAndLeavesTheSceneAlone()
    {
        host.World.Scenes.LoadScene("Lobby");
        // Capture starts after the Lobby load, so the two errors counted below come from the two
        // failed requests.
        using var log = Logging.Log.Capture();
        Assert.False(host.World.Scenes.LoadScene("court_99"));
        var op = host.World.Scenes.LoadSceneAsync("court_99");
        // A failed request is done at once, without a frame.
        Assert.True(op.IsDone);
        Assert.False(op.Succeeded);
        Assert.Equal(2, log.Errors.Count());
        Assert.NotNull(SceneObject.Find("LobbyRoot"));
    }

    [Fact]
    public void AsyncLoadsAskedTogetherRunInTurn()
    {
        var first = host.World.Scenes.LoadSceneAsync("Lobby");
        var second = host.World.Scenes.LoadSceneAsync("court_1");
        host.RunUntil(() => second.IsDone, 30);
        Assert.True(first.IsDone && first.Succeeded);
        Assert.Equal("court_1", host.World.Scenes.ActiveScene.Name);
        // Keeper is made by the Lobby builder, so finding it proves that the first load was really
        // built and not skipped for the second.
        Assert.NotNull(SceneObject.Find("Keeper"));
    }
}
