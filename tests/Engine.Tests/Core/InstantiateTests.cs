/*
 * Checks copying of scene objects and the resource store that copies from templates. Instantiate
 * must turn references inside the copied tree towards the copy and leave those that point outside
 * alone. Templates are registered as builder functions, built on first use and kept until unused
 * assets are unloaded; Spawn copies them into the live scene. The last tests cover missing
 * resources and content files on disk.
 */
using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;
using Courtside.Engine.Resources;

namespace Courtside.Engine.Tests.Core;

public class InstantiateTests
{
    private readonly HeadlessHost host = new();
    private readonly List<string> journal = new();

    /// <summary>
    /// Set before a test body creates a Recorder, so the one built inside a template writes here
    /// and would show if the template woke.
    /// </summary>
    public InstantiateTests() => Recorder.NextJournal = journal;

    /// <summary>
    /// Holds one field for each case a copy must handle: a child, itself, an outside object, a
    /// mutable list, an array and a plain value.
    /// </summary>
    private sealed class Row : Component
    {
        public Transform? Icon;
        public Row? Self;
        public SceneObject? Outside;
        public List<int> Scores = new() { 1, 2 };
        public Transform[] Slots = Array.Empty<Transform>();
        public int Count;
    }

    private static SceneObject BuildRow(SceneObject outside)
    {
        var row = new SceneObject("Row") { Tag = "Item", Layer = 5 };
        var icon = new SceneObject("Icon");
        icon.Transform.SetParent(row.Transform, false);
        icon.Transform.LocalPosition = new Vector3(3, 0, 0);
        var r = row.AddComponent<Row>();
        r.Icon = icon.Transform;
        r.Self = r;
        r.Outside = outside;
        // Mixes an inside and an outside reference, so the copy has to decide for each element and
        // can't treat the array as a whole.
        r.Slots = new[] { icon.Transform, outside.Transform };
        r.Count = 4;
        return row;
    }

    [Fact]
    public void ACopyPointsIntoItselfAndSharesNothingMutable()
    {
        var outside = new SceneObject("Outside");
        var original = BuildRow(outside);
        var copy = EngineObject.Instantiate(original);

        var r = copy.GetComponent<Row>()!;
        Assert.NotSame(original.GetComponent<Row>(), r);
        // The copy's icon must be its own child, not the original's.
        Assert.Same(copy.Transform.Find("Icon"), r.Icon);
        Assert.Same(r, r.Self);
        Assert.Same(outside, r.Outside);
        Assert.Equal(new[] { copy.Transform.Find("Icon")!, outside.Transform }, r.Slots);
        r.Scores.Add(3);
        // The original still has its two scores after a third went into the copy, so the list
        // itself was copied and not only the reference.
        Assert.Equal(2, original.GetComponent<Row>()!.Scores.Count);
        Assert.Equal((4, "Item", 5), (r.Count, copy.Tag, copy.Layer));
        Assert.Equal(new Vector3(3, 0, 0), copy.Transform.Find("Icon")!.LocalPosition);
    }

    [Fact]
    public void TemplatesAreBuiltOnceNeverWakeAndEachSpawnWakesItsCopy()
    {
        var builds = 0;
        host.World.Resources.RegisterTemplate("Prefab/UI/UIHint", () =>
        {
            builds++;
            var o = new SceneObject("UIHint");
            o.AddComponent<Recorder>();
            return o;
        });

        // Registered in mixed case and asked for in lower case, so template paths ignore case.
        var template = host.World.Resources.Load<SceneObject>("prefab/ui/uihint")!;
        Assert.False(template.IsLive);
        Assert.Empty(journal);
        Assert.Null(SceneObject.Find("UIHint"));

        var parent = new SceneObject("UI2D");
        var first = Assets.Spawn("Prefab/UI/UIHint", parent.Transform)!;
        var second = Assets.Spawn("Prefab/UI/UIHint")!;
        // One load and two spawns together ran the builder once; both spawns copied the kept
        // template.
        Assert.Equal(1, builds);
        Assert.Same(parent.Transform, first.Transform.Parent);
        Assert.True(second.IsLive);
        // The template's list stays empty even after spawning. The wake-up calls stand in the
        // copies' own journals, one pair in each.
        Assert.Empty(journal);
        Assert.Equal(new[] { "r.Awake", "r.OnEnable" }, first.GetComponent<Recorder>()!.Journal);
        Assert.Equal(new[] { "r.Awake", "r.OnEnable" }, second.GetComponent<Recorder>()!.Journal);
    }

    [Fact]
    public void UnloadingUnusedAssetsForgetsBuiltTemplatesAndTheNextLoadBuildsAFreshOne()
    {
        var builds = 0;
        host.World.Resources.RegisterTemplate("Prefab/UI/UIHint", () =>
        {
            builds++;
            return new SceneObject("UIHint");
        });
        var first = host.World.Resources.Load<SceneObject>("Prefab/UI/UIHint");

        host.World.Resources.UnloadUnusedAssets();

        // The first template is still referenced here, yet a new one is built: a reference held by
        // the caller doesn't keep it in the store.
        var second = host.World.Resources.Load<SceneObject>("Prefab/UI/UIHint");
        Assert.NotSame(first, second);
        // The rebuilt template is kept again, which is why the builder count stops at 2.
        Assert.Same(second, host.World.Resources.Load<SceneObject>("Prefab/UI/UIHint"));
        Assert.Equal(2, builds);
        Assert.NotNull(Assets.Spawn("Prefab/UI/UIHint"));
    }

    [Fact]
    public void AMissingResourceGivesNothingAndOneLine()
    {
        using var log = Logging.Log.Capture();
        Assert.Null(Assets.Load<SceneObject>("Effect/NoSuchFX"));
        Assert.Null(Assets.Spawn("Effect/NoSuchFX"));
        // Load and Spawn add one line each. Spawn must not log a second one for the load that
        // fails inside it.
        Assert.Equal(2, log.Lines.Count);
        Assert.All(log.Lines, l => Assert.Contains("Effect/NoSuchFX", l.Text));
    }

    [Fact]
    public void ContentFilesAreFoundByPathWithoutExtensionInAnyCase()
    {
        var root = Path.Combine(Path.GetTempPath(), "courtside-content-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(root, "GameData"));
        File.WriteAllText(Path.Combine(root, "GameData", "stage.json"), "[{\"ID\":1}]");
        try
        {
            host.World.Resources.ContentRoot = root;
            // The name leaves out ".json" and differs in case from both the folder and the file.
            Assert.Equal("[{\"ID\":1}]", Assets.Load<TextAsset>("gamedata/STAGE")!.Text);
            Assert.True(host.World.Resources.Exists("GameData/stage"));
        }
        finally
        {
            // Runs even when an assertion fails, so no folder is left behind.
            Directory.Delete(root, recursive: true);
        }
    }
}
