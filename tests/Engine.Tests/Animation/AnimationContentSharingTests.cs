/*
 * Checks when controllers and clips are shared between worlds and when they must be read again.
 * Each test writes a small controller and its clip to a temporary content root, loads them through
 * separate registries and compares object identity. Sharing holds while the files are unchanged
 * and no world has put its own asset at a path the controller names.
 */
using Courtside.Engine.Animation;
using Courtside.Engine.Hosting;
using Courtside.Engine.Resources;

namespace Courtside.Engine.Tests.Animation;

/// <summary>Worlds of one process read a controller or clip file once between them, unless what they would read differs.</summary>
public sealed class AnimationContentSharingTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("courtside-animation-").FullName;
    /// <summary>
    /// A fresh name for each test keeps its paths from matching content that another test has
    /// loaded in this process.
    /// </summary>
    private readonly string name = "Shared" + Guid.NewGuid().ToString("N");

    private string ControllerPath => "Animation/" + name;

    private string ClipPath => "Animation/" + name + "_Wave";

    public void Dispose() => Directory.Delete(root, true);

    [Fact]
    public void AnotherWorldGetsTheSameControllerWithItsClipsLoadedUnderTheirPaths()
    {
        WriteContent(clipLength: 1f);
        var first = Resources();
        var controller = AnimationContent.LoadController(first, ControllerPath);
        Assert.NotNull(controller);

        var second = Resources();
        Assert.Same(controller, AnimationContent.LoadController(second, ControllerPath));
        // Loading the controller also makes its clip available in the second world under the
        // clip's path, as the very same object.
        Assert.Same(controller.AnimationClips[0], second.Load<AnimationClip>(ClipPath));
        Assert.Same(controller, second.Load<AnimatorController>(ControllerPath));
    }

    [Fact]
    public void AFileWrittenAgainIsReadAfresh()
    {
        WriteContent(clipLength: 1.5f);
        var before = AnimationContent.LoadController(Resources(), ControllerPath)!;
        // As long as before, so only the time of the write tells them apart.
        WriteContent(clipLength: 2.5f);
        // The write time is pushed a minute ahead because two quick writes could carry the same
        // time on a coarse file clock. Only the clip's time is moved, so a changed clip is enough
        // to make the controller load anew.
        File.SetLastWriteTimeUtc(Path.Combine(root, ClipPath + ".json"), DateTime.UtcNow.AddMinutes(1));
        var after = AnimationContent.LoadController(Resources(), ControllerPath)!;

        Assert.NotSame(before, after);
        // The controller loaded earlier keeps its 1.5 second clip; reading afresh does not alter
        // objects already handed out.
        Assert.Equal(1.5f, before.AnimationClips[0].Length);
        Assert.Equal(2.5f, after.AnimationClips[0].Length);
    }

    [Fact]
    public void AWorldWithItsOwnClipAtANamedPathGetsAControllerThatPlaysIt()
    {
        WriteContent(clipLength: 1f);
        var shared = AnimationContent.LoadController(Resources(), ControllerPath)!;
        var resources = Resources();
        var own = new AnimationClip("Wave", 4f);
        // The clip is registered before the controller is loaded, so the loader finds it at the
        // named path and must not hand over the shared controller bound to the file's clip.
        resources.RegisterAsset(ClipPath, own);

        var controller = AnimationContent.LoadController(resources, ControllerPath)!;
        Assert.NotSame(shared, controller);
        Assert.Same(own, controller.Layers[0].StateMachine.States[0].Clip);
    }

    /// <summary>
    /// Each call makes a new headless world, so two calls stand for two worlds reading the same
    /// folder.
    /// </summary>
    private ResourceRegistry Resources()
    {
        var resources = new HeadlessHost().World.Resources;
        resources.ContentRoot = root;
        return resources;
    }

    private void WriteContent(float clipLength)
    {
        Directory.CreateDirectory(Path.Combine(root, "Animation"));
        // The invariant culture writes 1.5 with a point; a comma from the machine's locale would
        // break the JSON.
        File.WriteAllText(
            Path.Combine(root, ClipPath + ".json"),
            $$"""{ "name": "Wave", "length": {{clipLength.ToString(System.Globalization.CultureInfo.InvariantCulture)}}, "bones": [ { "path": "Arm", "position": { "y": [[0, 0], [1, 1]] } } ] }""");
        // The clip list names the clip by its content path, while the state refers to it by the
        // name inside the clip file, Wave.
        File.WriteAllText(
            Path.Combine(root, ControllerPath + ".json"),
            $$"""{ "clips": [ "{{ClipPath}}" ], "layers": [ { "name": "Base Layer", "states": [ { "name": "Wave", "clip": "Wave" } ] } ] }""");
    }
}
