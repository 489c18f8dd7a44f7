using System.Numerics;
using Courtside.Client.Match;
using Courtside.Engine.Core;
using Courtside.Engine.Graphics;
using Courtside.Engine.Rendering;
using Courtside.Engine.Scenes;

namespace Courtside.App.Scenes;

/// <summary>
/// A match court scene "court_{n}": the drawn court of its look, the court manager's baskets, anchors and ball, and
/// the match camera's rig at its jump-ball pose.
/// </summary>
public abstract class MatchCourtScene : IAppScene
{
    public const string NamePrefix = "court_";

    public abstract int CourtNo { get; }

    public string Name => NamePrefix + CourtNo;

    public void Build(Scene scene) => MatchCourtSceneBuilder.Build(CourtNo);
}

/// <summary>Lights, draws and sets up the court of a number; the court manager puts the match camera up.</summary>
public static class MatchCourtSceneBuilder
{
    private const float SunPitch = 58f;
    private const float SunYaw = 35f;
    private static readonly Engine.Mathematics.Color BallColour = new(0.9f, 0.43f, 0.12f);

    /// <summary>Answers whether the court manager could set the court up.</summary>
    public static bool Build(int courtNo)
    {
        var look = CourtLook.Of(courtNo);
        var render = World.Current.GetSystem<RenderSystem>();
        render.Settings.AmbientColor = look.Ambient;
        render.Settings.FogEnabled = true;
        render.Settings.FogColor = look.Background;
        render.Settings.FogStart = look.FogStart;
        render.Settings.FogEnd = look.FogEnd;
        var sun = new SceneObject("Sun");
        sun.Transform.EulerAngles = new Vector3(SunPitch, SunYaw, 0f);
        var light = sun.AddComponent<Light>();
        light.Color = look.Sun;
        light.Intensity = look.SunIntensity;

        CourtModelBuilder.Build(look, "Court_" + courtNo);
        var ready = CourtMgr.Get.InitCourtScene(courtNo);
        var ball = CourtMgr.Get.RealBall.SceneObject;
        ball.AddComponent<MeshFilter>().SharedMesh = Primitives.Sphere(RealBall.Radius, name: "Ball");
        ball.AddComponent<MeshRenderer>().SharedMaterial = Material.Create(BallColour, name: "Ball");

        return ready;
    }
}

public sealed class Court1Scene : MatchCourtScene
{
    public override int CourtNo => 1;
}

public sealed class Court2Scene : MatchCourtScene
{
    public override int CourtNo => 2;
}

public sealed class Court3Scene : MatchCourtScene
{
    public override int CourtNo => 3;
}
