/*
 * Checks the lifetime rules of TSingleton through a small counting subclass, and the limit and
 * order rules of Pool. Get returns the known manager, else an active one found in the scene, else
 * a new one on which it runs Init. The singleton is held statically, beyond a single test, so
 * tests that need it absent call DestroyInst first. The pool tests keep their state in local
 * variables.
 */
using System.Runtime.CompilerServices;
using Courtside.Client.Foundation;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;
using Courtside.Engine.Logging;

namespace Courtside.Client.Tests.Foundation;

public sealed class SingletonAndPoolTests
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// An empty scene is enough: loading Court a second time unloads whatever was created under the
    /// first load.
    /// </summary>
    public SingletonAndPoolTests() => host.World.Scenes.Register("Court", _ => { });

    [Fact]
    public void Get_creates_once_names_the_object_after_the_type_and_runs_Init_once()
    {
        var first = CountingManager.Get;
        var second = CountingManager.Get;

        Assert.Same(first, second);
        Assert.Equal(1, first.Inits);
        Assert.Equal(typeof(CountingManager).FullName, first.SceneObject.Name);
        Assert.True(first.AwokenBeforeInit);
    }

    [Fact]
    public void After_its_scene_is_unloaded_a_fresh_manager_is_created_with_Init()
    {
        host.World.Scenes.LoadScene("Court");
        var old = CountingManager.Get;
        host.World.Scenes.LoadScene("Court");

        var fresh = CountingManager.Get;
        Assert.NotSame(old, fresh);
        Assert.Equal(1, fresh.Inits);
    }

    /// <summary>
    /// Holds only a weak reference, so the collection succeeds only if the singleton's static side
    /// has let go of the destroyed manager too.
    /// </summary>
    [Fact]
    public void A_manager_destroyed_with_its_scene_is_let_go_before_the_next_Get()
    {
        host.World.Scenes.LoadScene("Court");
        var old = ManagerOfThisScene();
        host.World.Scenes.LoadScene("Court");
        host.RunFrame();

        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The second pass picks up objects that were kept reachable until their finalizers had
        // run.
        GC.Collect();

        Assert.False(old.TryGetTarget(out _));
        Assert.False(CountingManager.IsExist);
    }

    [Fact]
    public void A_manager_placed_on_an_active_object_is_used_without_Init_but_an_inactive_one_is_not_found()
    {
        var placed = new SceneObject("Placed").AddComponent<CountingManager>();
        Assert.Same(placed, CountingManager.Get);
        Assert.Equal(0, placed.Inits);

        // The placed manager has to go first, or Get would return it without searching.
        CountingManager.DestroyInst();
        var hidden = new SceneObject("Hidden");
        hidden.SetActive(false);
        hidden.AddComponent<CountingManager>();
        var created = CountingManager.Get;
        Assert.NotSame(hidden.GetComponent<CountingManager>(), created);
        Assert.Equal(1, created.Inits);
    }

    [Fact]
    public void Visible_and_IsExist_create_nothing_and_writing_Visible_creates_then_hides()
    {
        CountingManager.DestroyInst();
        Assert.False(CountingManager.Visible);
        Assert.False(CountingManager.IsExist);

        CountingManager.Visible = false;
        Assert.True(CountingManager.IsExist);
        // Get hands back the hidden manager it already knows. Being inactive hides a manager only
        // from the search, as the test above shows.
        Assert.False(CountingManager.Get.SceneObject.ActiveSelf);

        CountingManager.DestroyInst();
        Assert.False(CountingManager.IsExist);
    }

    /// <summary>
    /// Kept out of line so that no strong reference to the manager remains in the caller's frame,
    /// where it could keep the object alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<CountingManager> ManagerOfThisScene() => new(CountingManager.Get);

    [Fact]
    public void A_pool_with_maximum_2000_makes_2001_objects_and_then_refuses_with_the_counts()
    {
        var made = 0;
        var pool = new Pool<object>(() => { made++; return new object(); }, _ => { }, 10, 2000);
        Assert.Equal((10, 10), (made, pool.FreeCount));
        using var log = Log.Capture();

        // The refusal comes only once the count exceeds the maximum, so 2001 calls succeed: 10
        // prepared objects and 1991 made on demand. The next call returns null and logs an error.
        for (var i = 0; i < 2001; i++)
        {
            Assert.NotNull(pool.CreateOrGet());
        }
        Assert.Null(pool.CreateOrGet());
        Assert.Equal(2001, made);
        Assert.Equal("Pool is full... 2001/2000", Assert.Single(log.Errors).Text);
    }

    [Fact]
    public void Given_back_objects_come_out_in_order_and_are_reset_when_taken()
    {
        var resets = new List<string>();
        var pool = new Pool<string[]>(() => new[] { "" }, o => resets.Add(o[0]), 0, 10);
        var a = pool.CreateOrGet()!;
        var b = pool.CreateOrGet()!;
        a[0] = "a";
        b[0] = "b";

        // b goes back first and comes out first. Resetting happens on reuse, not when an object is
        // freed or newly made, so resets stays empty until then.
        pool.Free(b);
        pool.Free(a);
        Assert.Empty(resets);
        Assert.Same(b, pool.CreateOrGet());
        Assert.Same(a, pool.CreateOrGet());
        Assert.Equal(new[] { "b", "a" }, resets);
    }

    private sealed class CountingManager : TSingleton<CountingManager>
    {
        private bool awoken;

        public int Inits { get; private set; }

        public bool AwokenBeforeInit { get; private set; }

        protected override void Awake() => awoken = true;

        protected override void Init()
        {
            Inits++;
            // Records whether Awake had already run when Init was called.
            AwokenBeforeInit = awoken;
        }
    }
}
