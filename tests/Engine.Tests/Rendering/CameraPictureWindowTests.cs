using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Graphics;
using Courtside.Engine.Hosting;
using Courtside.Engine.Rendering;
using Courtside.Engine.Tests.Hosting;

namespace Courtside.Engine.Tests.Rendering;

/// <summary>A camera's picture in a real window: its GPU target lives while the camera draws, and only then.</summary>
[Collection(WindowTests.Collection)]
public class CameraPictureWindowTests
{
    [WindowFact]
    public void AHiddenCamerasPictureGivesItsTargetBackAndGetsANewOneWhenTheCameraDrawsAgain()
    {
        var host = new WindowHost(new WindowOptions { Width = 320, Height = 180, Multisampling = false, TargetFrameRate = 0 });
        host.Open();
        host.World.Clock.TimeScale = 0f;
        var picture = new RenderTexture(256, 256) { Name = "Hidden camera's picture" };
        var stage = new SceneObject("Stage");
        var eye = new SceneObject("Eye");
        eye.Transform.SetParent(stage.Transform, false);
        eye.Transform.Position = new Vector3(0f, 0f, -3f);
        eye.AddComponent<Camera>().TargetTexture = picture;
        var seen = new List<(bool Created, long Bytes)>();
        var steps = new List<Action>
        {
            () => { },
            () => seen.Add((picture.IsCreated, Held(picture.Name))),
            () => stage.SetActive(false),
            () => seen.Add((picture.IsCreated, Held(picture.Name))),
            () => stage.SetActive(true),
            () => { },
            () => seen.Add((picture.IsCreated, Held(picture.Name))),
        };
        new SceneObject("Script").AddComponent<StepScript>().Steps = steps;

        Assert.True(host.Run());

        Assert.Equal([true, false, true], seen.Select(s => s.Created));
        Assert.Equal([256L * 256 * 8, 0L, 256L * 256 * 8], seen.Select(s => s.Bytes));
        picture.Dispose();
    }

    /// <summary>
    /// The bytes held under one name: the whole ledger also moves with what other parts of the window give back
    /// between two frames (a dropped picture's finalizer), which is no business of this camera's.
    /// </summary>
    private static long Held(string name) =>
        GpuLedger.Largest(int.MaxValue).Where(e => e.Name == name).Sum(e => e.Bytes);
}
