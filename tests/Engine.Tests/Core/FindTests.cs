/*
 * Checks searching and reparenting in the scene tree. The constructor builds UI2D/2DCamera/Center
 * with an active branch, Button/Label, and an inactive one, Hidden/Inner. Transform.Find walks
 * down from a given node and reaches inactive children, while SceneObject.Find searches the whole
 * scene and returns active objects only. The component tests put markers on the same tree, so its
 * shape and the state of Hidden matter to them all.
 */
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;

namespace Courtside.Engine.Tests.Core;

public class FindTests
{
    private readonly HeadlessHost host = new();
    private readonly SceneObject root;
    private readonly SceneObject label;
    private readonly SceneObject hidden;

    public FindTests()
    {
        root = new SceneObject("UI2D");
        var camera = Child(root, "2DCamera");
        var center = Child(camera, "Center");
        var button = Child(center, "Button");
        label = Child(button, "Label");
        hidden = Child(center, "Hidden");
        hidden.SetActive(false);
        // Inner is not switched off itself; it counts as inactive through its parent.
        Child(hidden, "Inner");
    }

    private static SceneObject Child(SceneObject parent, string name)
    {
        var o = new SceneObject(name);
        o.Transform.SetParent(parent.Transform, false);
        return o;
    }

    /// <summary>
    /// Names are matched with case, an empty part between slashes is skipped, and an empty path
    /// gives the starting node itself.
    /// </summary>
    public static TheoryData<string, string?> RelativePaths => new()
    {
        { "2DCamera/Center/Button/Label", "Label" },
        { "2DCamera/Center/Hidden/Inner", "Inner" },
        { "2DCamera//Center", "Center" },
        { "2DCamera/Center/Missing", null },
        { "2dcamera/Center", null },
        { "", "UI2D" },
    };

    [Theory]
    [MemberData(nameof(RelativePaths))]
    public void TransformFindFollowsChildNamesAndReachesInactiveChildren(string path, string? expected)
    {
        Assert.Equal(expected, root.Transform.Find(path)?.Name);
    }

    /// <summary>
    /// A leading slash ties the path to a root, so "/Button" finds nothing. Without it the first
    /// name may match at any depth, as "Button/Label" does.
    /// </summary>
    public static TheoryData<string, string?> ScenePaths => new()
    {
        { "UI2D/2DCamera", "2DCamera" },
        { "/UI2D/2DCamera/Center/Button/Label", "Label" },
        { "Button/Label", "Label" },
        { "Label", "Label" },
        { "/Button", null },
        { "Hidden", null },
        { "UI2D/2DCamera/Center/Hidden/Inner", null },
    };

    [Theory]
    [MemberData(nameof(ScenePaths))]
    public void SceneFindReturnsActiveObjectsByNameOrPath(string path, string? expected)
    {
        Assert.Equal(expected, SceneObject.Find(path)?.Name);
    }

    [Fact]
    public void ComponentSearchesCoverChildrenParentsAndInactiveOnRequest()
    {
        var own = label.AddComponent<Marker>();
        var inner = hidden.Transform.Find("Inner")!.SceneObject.AddComponent<Marker>();
        Assert.Same(own, root.GetComponentInChildren<Marker>());
        Assert.Equal(new[] { own }, root.GetComponentsInChildren<Marker>());
        // The order follows the tree: Button was added to Center before Hidden, so own comes
        // before inner.
        Assert.Equal(new[] { own, inner }, root.GetComponentsInChildren<Marker>(includeInactive: true));
        // Added only now, since a marker on the root would have changed the lists expected above.
        var top = root.AddComponent<Marker>();
        // The search upward begins at the object itself, so it finds own before top. Once own is
        // destroyed it climbs to the root.
        Assert.Same(own, label.GetComponentInParent<Marker>());
        EngineObject.DestroyImmediate(own);
        Assert.Same(top, label.GetComponentInParent<Marker>());
        // Only top is left to find: own is destroyed and inner is inactive.
        Assert.Same(top, SceneObject.FindObjectOfType<Marker>());
    }

    [Fact]
    public void ReparentingKeepsOrResetsWorldPlacement()
    {
        var a = new SceneObject("a");
        a.Transform.Position = new System.Numerics.Vector3(10, 0, 0);
        a.Transform.LocalScale = new System.Numerics.Vector3(2, 2, 2);
        var b = new SceneObject("b");
        b.Transform.Position = new System.Numerics.Vector3(1, 1, 1);

        b.Transform.SetParent(a.Transform, worldPositionStays: true);
        AssertNear(new(1, 1, 1), b.Transform.Position);
        // The local position undoes the parent's placement and scale: (1 - 10) / 2 = -4.5 on X and
        // (1 - 0) / 2 = 0.5 on the others.
        AssertNear(new(-4.5f, 0.5f, 0.5f), b.Transform.LocalPosition);

        // Leaving and rejoining without keeping the world position carries the local values along
        // unchanged. Under the same parent they give the old place again: 10 + 2 * -4.5 = 1.
        b.Transform.SetParent(null, worldPositionStays: false);
        b.Transform.SetParent(a.Transform, worldPositionStays: false);
        AssertNear(new(-4.5f + 0, 0.5f, 0.5f), b.Transform.LocalPosition);
        AssertNear(new(1, 1, 1), b.Transform.Position);
        // b is already a child of a, so this would close a loop in the tree.
        Assert.Throws<InvalidOperationException>(() => a.Transform.SetParent(b.Transform));
    }

    private static void AssertNear(System.Numerics.Vector3 expected, System.Numerics.Vector3 actual) =>
        Assert.True(System.Numerics.Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    private sealed class Marker : Component
    {
    }
}
