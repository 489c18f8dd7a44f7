/*
 * Puts a child under a parent that is moved, turned and scaled, then sets one channel of the
 * parent to its present value or to a new one. The theories note both versions and the child's
 * world matrix beforehand and compare them afterwards, so an effect on the parent is also looked
 * for one level down.
 */
using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;

namespace Courtside.Engine.Tests.Core;

/// <summary>A transform's version grows with every real change, and only then: setting the same value again is no change.</summary>
public class TransformVersionTests
{
    private readonly HeadlessHost host = new();
    private readonly SceneObject parent = new("Parent");
    private readonly SceneObject child = new("Child");

    public TransformVersionTests()
    {
        child.Transform.SetParent(parent.Transform, false);
        parent.Transform.LocalPosition = new Vector3(1f, 2f, 3f);
        parent.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.5f);
        parent.Transform.LocalScale = new Vector3(2f, 2f, 2f);
        // Reads the matrix once so that a placement worked out on demand is already settled when a
        // test notes the versions.
        _ = child.Transform.LocalToWorld;
    }

    public static TheoryData<string> Channels => new() { "position", "rotation", "scale" };

    [Theory]
    [MemberData(nameof(Channels))]
    public void SettingTheSameValueKeepsTheVersionsAndTheWorldPlacement(string channel)
    {
        var own = parent.Transform.Version;
        var below = child.Transform.Version;
        var placed = child.Transform.LocalToWorld;
        Set(channel, same: true);
        Assert.Equal(own, parent.Transform.Version);
        Assert.Equal(below, child.Transform.Version);
        Assert.Equal(placed, child.Transform.LocalToWorld);
    }

    [Theory]
    [MemberData(nameof(Channels))]
    public void AChangedValueMovesTheTransformAndItsChildren(string channel)
    {
        var own = parent.Transform.Version;
        var below = child.Transform.Version;
        var placed = child.Transform.LocalToWorld;
        Set(channel, same: false);
        Assert.NotEqual(own, parent.Transform.Version);
        Assert.NotEqual(below, child.Transform.Version);
        Assert.NotEqual(placed, child.Transform.LocalToWorld);
    }

    [Fact]
    public void NegativeZeroIsAChangeSinceItsBitsDiffer()
    {
        var t = new SceneObject("Zero").Transform;
        t.LocalPosition = Vector3.Zero;
        var version = t.Version;
        // Float comparison holds -0 and 0 equal, so a setter using it would drop this assignment.
        // The sign check afterwards shows that the value was stored and not just the version
        // raised.
        t.LocalPosition = new Vector3(-0f, 0f, 0f);
        Assert.NotEqual(version, t.Version);
        Assert.True(float.IsNegative(t.LocalPosition.X));
    }

    /// <summary>
    /// Changes only the parent, by a step too large to vanish in rounding: x goes from 1 to 2, the
    /// scale from 2 to 3, and the rotation gains a quarter radian about X. A name other than the
    /// first two lands on scale.
    /// </summary>
    private void Set(string channel, bool same)
    {
        var t = parent.Transform;
        switch (channel)
        {
            case "position":
                t.LocalPosition = same ? t.LocalPosition : t.LocalPosition + Vector3.UnitX;
                break;
            case "rotation":
                t.LocalRotation = same ? t.LocalRotation : Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.25f) * t.LocalRotation;
                break;
            default:
                t.LocalScale = same ? t.LocalScale : t.LocalScale * 1.5f;
                break;
        }
    }
}
