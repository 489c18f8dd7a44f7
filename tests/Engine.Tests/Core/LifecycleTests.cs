/*
 * Runs scripted scenes on a headless host and compares the hook calls a recording component
 * journals with the order the engine is expected to keep. The constructor hands the fixture's
 * journal to the recorder class before a test creates a component, and running frames then fills
 * it. Handlers attached to a recorder act from inside a hook, which is how destruction,
 * deactivation and exceptions in the middle of a frame are brought about. xUnit builds a new
 * instance for each test case, so journal and host start fresh.
 */
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;

namespace Courtside.Engine.Tests.Core;

public class LifecycleTests
{
    private readonly List<string> journal = new();

    // One frame is exactly one physics step, so each frame journals FixedUpdate, Update, LateUpdate once.
    private readonly HeadlessHost host = new(frameTime: 0.02f);

    /// <summary>
    /// Must come before the first AddComponent: a recorder reads this slot once, while it is
    /// constructed, and Awake can follow before the test gets hold of the component. The slot is
    /// per thread, so it serves recorders created on the thread that runs this constructor.
    /// </summary>
    public LifecycleTests() => Recorder.NextJournal = journal;

    private static readonly string[] Frame = { "r.FixedUpdate", "r.Update", "r.LateUpdate" };
    private static readonly string[] Begin = { "r.Awake", "r.OnEnable", "r.Start" };

    /// <summary>
    /// The names are keys as well as labels: the test picks its steps by their opening words and
    /// its handler by their full text, so a renamed scenario silently turns into the plain "active"
    /// one. Example: a deferred destroy in Update still lets LateUpdate run before OnDisable and
    /// OnDestroy, while an immediate one cuts LateUpdate off.
    /// </summary>
    public static TheoryData<string, string[]> Scenarios => new()
    {
        { "active from creation, two frames", Begin.Concat(Frame).Concat(Frame).ToArray() },
        { "inactive at creation, activated after frame 1", Begin.Concat(Frame).ToArray() },
        { "disabled after frame 1, enabled after frame 2", Begin.Concat(Frame).Append("r.OnDisable").Append("r.OnEnable").Concat(Frame).ToArray() },
        { "destroys its object in Update", Begin.Concat(Frame).Append("r.OnDisable").Append("r.OnDestroy").ToArray() },
        { "destroys its object at once in Update", Begin.Append("r.FixedUpdate").Append("r.Update").Append("r.OnDisable").Append("r.OnDestroy").ToArray() },
        { "deactivates its object in OnEnable", new[] { "r.Awake", "r.OnEnable", "r.OnDisable" } },
        { "destroyed before it was ever active", Array.Empty<string>() },
    };

    /// <summary>
    /// Frame 1 and frame 2 run in every scenario and the changes are made around them; only the
    /// "disabled" one needs a third frame. A scenario whose object is dead or inactive must
    /// therefore add nothing during the later frames.
    /// </summary>
    [Theory]
    [MemberData(nameof(Scenarios))]
    public void HooksRunInEngineOrder(string scenario, string[] expected)
    {
        var o = new SceneObject("o");
        if (scenario.StartsWith("inactive") || scenario.StartsWith("destroyed before"))
        {
            o.SetActive(false);
        }
        // The handler can only be attached after AddComponent returns. Adding the component to an
        // inactive object holds back OnEnable until then; otherwise the hook would run with no
        // handler and the object would stay active.
        if (scenario.StartsWith("deactivates"))
        {
            o.SetActive(false);
        }
        var r = o.AddComponent<Recorder>();
        r.OnHook = scenario switch
        {
            "destroys its object in Update" => (c, hook) =>
            {
                if (hook == "Update")
                {
                    EngineObject.Destroy(c.SceneObject);
                }
            },
            "destroys its object at once in Update" => (c, hook) =>
            {
                if (hook == "Update")
                {
                    EngineObject.DestroyImmediate(c.SceneObject);
                }
            },
            "deactivates its object in OnEnable" => (c, hook) =>
            {
                if (hook == "OnEnable")
                {
                    c.SceneObject.SetActive(false);
                }
            },
            _ => null,
        };
        // Awake and OnEnable now run with the handler in place. It switches the object off again
        // before a frame has run, so Start is never reached.
        if (scenario.StartsWith("deactivates"))
        {
            o.SetActive(true);
        }
        if (scenario.StartsWith("destroyed before"))
        {
            EngineObject.DestroyImmediate(o);
        }

        host.RunFrame();
        if (scenario.StartsWith("inactive"))
        {
            o.SetActive(true);
        }
        if (scenario.StartsWith("disabled"))
        {
            r.Enabled = false;
        }
        host.RunFrame();
        // Frame 2 ran while the component was off and added nothing. Enabling brings OnEnable but
        // no second Start, and the third frame shows that updates resume.
        if (scenario.StartsWith("disabled"))
        {
            r.Enabled = true;
            host.RunFrame();
        }

        Assert.Equal(expected, journal);
    }

    /// <summary>
    /// The recorder sits on the child while only the parent is destroyed, so its OnDestroy shows
    /// that destruction goes down the hierarchy. The variables still hold references afterwards; it
    /// is the engine's own comparison that reports them as null.
    /// </summary>
    [Fact]
    public void DestroyedObjectComparesEqualToNullAndIsGoneFromTheScene()
    {
        var o = new SceneObject("gone");
        var child = new SceneObject("child");
        child.Transform.SetParent(o.Transform);
        var r = child.AddComponent<Recorder>();
        EngineObject.Destroy(o);
        Assert.True(o != null, "destruction waits for the end of the frame's updates");
        host.RunFrame();
        Assert.True(o == null);
        Assert.True(r == null);
        Assert.Null(SceneObject.Find("gone"));
        Assert.Equal("r.OnDestroy", journal[^1]);
    }

    [Fact]
    public void DisabledComponentKeepsStateAndGetsNoUpdates()
    {
        var r = new SceneObject("o").AddComponent<Recorder>();
        host.RunFrame();
        r.Enabled = false;
        r.Label = "kept";
        // Drops the start-up hooks, the first frame and the OnDisable just caused, so anything
        // found later must come from the three frames that follow.
        journal.Clear();
        host.RunFrames(3);
        Assert.Empty(journal);
        Assert.Equal("kept", r.Label);
    }

    [Fact]
    public void DeactivatingAParentDisablesTheWholeSubtreeOnce()
    {
        var parent = new SceneObject("p");
        var child = new SceneObject("c");
        child.Transform.SetParent(parent.Transform);
        child.AddComponent<Recorder>();
        host.RunFrame();
        journal.Clear();

        parent.SetActive(false);
        // The child is already inactive through its parent, so this only clears its own flag and
        // must not bring a second OnDisable. That flag then keeps it off when the parent returns.
        child.SetActive(false);
        Assert.Equal(new[] { "r.OnDisable" }, journal);
        Assert.False(child.ActiveInHierarchy);

        parent.SetActive(true);
        Assert.False(child.ActiveInHierarchy, "the child's own flag is still off");
        child.SetActive(true);
        Assert.Equal(new[] { "r.OnDisable", "r.OnEnable" }, journal);
    }

    /// <summary>
    /// Both recorders share the journal and the label "r", so one Pause and one Quit entry mean
    /// that just one of the two components answered.
    /// </summary>
    [Fact]
    public void ApplicationEventsReachActiveComponentsOnly()
    {
        new SceneObject("a").AddComponent<Recorder>();
        var sleeping = new SceneObject("b");
        sleeping.SetActive(false);
        sleeping.AddComponent<Recorder>();
        host.RunFrame();
        journal.Clear();
        host.World.NotifyApplicationPause(true);
        host.Quit();
        Assert.Equal(new[] { "r.Pause:True", "r.Quit" }, journal);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ExceptionInAHookIsLoggedAndTheFrameGoesOnOrItStopsTheFrame(bool throwing)
    {
        host.World.ThrowHookExceptions = throwing;
        var bad = new SceneObject("bad").AddComponent<Recorder>();
        // Gives the failing recorder a list of its own, so an "r.LateUpdate" in the shared journal
        // can only come from the good one.
        bad.Journal = new List<string>();
        bad.OnHook = (_, hook) =>
        {
            if (hook == "Update")
            {
                throw new InvalidOperationException("boom");
            }
        };
        new SceneObject("good").AddComponent<Recorder>();
        using var log = Logging.Log.Capture();
        if (throwing)
        {
            // Assert.Throws wants the exact type, so the exception has to leave RunFrame
            // unwrapped. The good component then gets no LateUpdate either, as the frame ends at
            // the throw.
            Assert.Equal("boom", Assert.Throws<InvalidOperationException>(host.RunFrame).Message);
            Assert.DoesNotContain("r.LateUpdate", journal);
            return;
        }
        host.RunFrame();
        Assert.Contains("r.LateUpdate", journal);
        Assert.Contains("boom", Assert.Single(log.Errors).Text);
    }

    /// <summary>
    /// A handler that hides and shows its own object again each Update (a pass button while its key is held) is
    /// called once a frame: the walk of the hook list does not reach the slot its re-enabling appended, which before
    /// made the pass endless and the list grow until the process ran out of memory.
    /// </summary>
    [Fact]
    public void A_component_that_toggles_its_own_object_in_Update_is_called_once_a_frame()
    {
        var o = new SceneObject("button");
        var r = o.AddComponent<Recorder>();
        var updates = 0;
        r.OnHook = (c, hook) =>
        {
            // The hook test comes first, so the OnDisable and OnEnable calls nested in the
            // toggling are not counted. The limit of 1000 ends the toggling if the pass should
            // ever run on, which makes the test fail on its count instead of hanging.
            if (hook == "Update" && ++updates < 1000)
            {
                c.SceneObject.SetActive(false);
                c.SceneObject.SetActive(true);
            }
        };

        host.RunFrames(3);

        Assert.Equal(3, updates);
    }
}
