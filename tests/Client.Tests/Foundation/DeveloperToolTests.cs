/*
 * Exercises the developer aids: the log manager with its overlay, the animation trigger tester and
 * the mesh snapshot tool. Log output is caught with `Log.Capture` and compared by level and text,
 * while overlay objects are looked up by path under the manager. Overlay changes and key presses
 * take effect in a frame, so those tests run the host before they look.
 */
using System.Numerics;
using Courtside.Client.Foundation.Developer;
using Courtside.Engine.Animation;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;
using Courtside.Engine.Input;
using Courtside.Engine.Logging;
using Courtside.Engine.Rendering;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.Tests.Foundation;

public sealed class DeveloperToolTests
{
    private readonly HeadlessHost host = new();

    [Fact]
    public void The_log_wrapper_forwards_each_level_and_keeps_quiet_otherwise()
    {
        using var log = Log.Capture();

        LogMgr.Get.Log("plain");
        LogMgr.Get.LogWarning("Can not Find aniCurve: Dunk0");
        LogMgr.Get.LogError("playCurve is null");

        Assert.Equal(new[] { (LogLevel.Message, "plain"), (LogLevel.Warning, "Can not Find aniCurve: Dunk0"), (LogLevel.Error, "playCurve is null") },
            log.Lines.Select(l => (l.Level, l.Text)));
        Assert.False(LogMgr.Get.IsShowUI);
        // Plain logging must not build the overlay at all, not merely leave it hidden.
        Assert.Null(LogMgr.Get.Transform.Find("LogMgrOverlay"));
    }

    [Fact]
    public void An_animation_error_writes_the_players_log_and_opens_one_button_per_slot()
    {
        var mgr = LogMgr.Get;
        mgr.AddAnimationLog(2, "Idle");
        mgr.AddAnimationLog(2, "Dunk");
        // An index without a slot must not throw, and its text must not turn up in player 2's log
        // below.
        mgr.AddAnimationLog(9, "ignored");
        using var log = Log.Capture();

        mgr.AnimationError(2, "AnimationName: 'Fly'was not found.");

        Assert.True(mgr.IsShowUI);
        // `TakeLast` ignores anything logged while the overlay opens. The player's history has to
        // come before the error itself.
        Assert.Equal(new[] { (LogLevel.Message, "Idle\nDunk\n"), (LogLevel.Error, "AnimationName: 'Fly'was not found.") },
            log.Lines.TakeLast(2).Select(l => (l.Level, l.Text)));
        var buttons = Enumerable.Range(0, LogMgr.PlayerSlots).Select(i => mgr.Transform.Find("LogMgrOverlay/TopLeft/Player" + i)).ToArray();
        Assert.All(buttons, Assert.NotNull);
        // The stack runs downwards: slot 0 has a greater Y than slot 5.
        Assert.True(buttons[0]!.LocalPosition.Y > buttons[5]!.LocalPosition.Y);

        // Cleared so that `Single` sees only what the click writes, which must be the same history
        // as before.
        log.Lines.Clear();
        buttons[2]!.SceneObject.GetComponent<UIButton>()!.Click();
        Assert.Equal("Idle\nDunk\n", Assert.Single(log.Lines).Text);

        mgr.IsShowUI = false;
        // The flag alone doesn't hide the overlay; it is brought into line during the next frame.
        host.RunFrame();
        Assert.False(mgr.Transform.Find("LogMgrOverlay")!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_last_animation_test_fires_triggers_on_its_models_animator()
    {
        Assert.Null(AvatarAnimationTest.Get);
        var first = Model("First").AddComponent<AvatarAnimationTest>();
        var secondObject = Model("Second");
        var second = secondObject.AddComponent<AvatarAnimationTest>();

        Assert.Same(second, AvatarAnimationTest.Get);
        second.Play("Wave");
        Assert.True(secondObject.GetComponent<Animator>()!.IsTriggerSet("Wave"));
        Assert.False(first.SceneObject.GetComponent<Animator>()!.IsTriggerSet("Wave"));

        EngineObject.Destroy(secondObject);
        host.RunFrame();
        // The static reference still holds the destroyed component. It is neither cleared nor
        // handed back to the first model, so a caller can receive an object that is already gone.
        Assert.Same(second, AvatarAnimationTest.Get);
    }

    [Fact]
    public void Pressing_S_snapshots_every_skinned_part_into_one_mesh_on_the_clone()
    {
        var figure = new SceneObject("Figure");
        // Two separate parts, so a snapshot that took only the first renderer would have half the
        // vertices expected below.
        foreach (var (name, x) in new[] { ("Body", 0f), ("Arm", 2f) })
        {
            var part = new SceneObject(name);
            part.Transform.SetParent(figure.Transform, false);
            part.Transform.LocalPosition = new Vector3(x, 0f, 0f);
            part.AddComponent<SkinnedMeshRenderer>().SharedMesh = Primitives.Box(Vector3.One);
        }
        var clone = new SceneObject("Clone");
        var material = new Material(Shader.Unlit, "Snapshot");
        var saver = figure.AddComponent<TestSaveMesh>();
        saver.CloneObject = clone;
        saver.DefaultMaterial = material;

        // A frame without the key shows that the tool adds nothing to the clone until S is
        // pressed.
        host.RunFrame();
        Assert.Null(clone.GetComponent<MeshFilter>());

        host.Input.Press(KeyCode.S);
        host.RunFrame();

        var mesh = clone.GetComponent<MeshFilter>()!.SharedMesh!;
        // Two boxes give twice the vertices of one, yet they end in a single sub-mesh that one
        // material can cover.
        Assert.Equal(2 * Primitives.Box(Vector3.One).VertexCount, mesh.VertexCount);
        Assert.Equal(1, mesh.SubMeshCount);
        Assert.Same(material, clone.GetComponent<MeshRenderer>()!.SharedMaterial);
    }

    /// <summary>
    /// Builds a model whose animator declares the trigger "Wave". No transition uses it, so nothing
    /// consumes the trigger before the test reads it.
    /// </summary>
    private static SceneObject Model(string name)
    {
        var model = new SceneObject(name);
        var controller = new AnimatorController(name);
        controller.AddParameter("Wave", AnimatorControllerParameterType.Trigger);
        controller.AddLayer("Base Layer").StateMachine.AddState("Idle", new AnimationClip("Idle", 1f, loop: true));
        model.AddComponent<Animator>().RuntimeAnimatorController = controller;
        return model;
    }
}
