/*
 * Builds a demo scene of six animated player figures on a wooden floor with court lines. Build
 * walks the Figures table once: for each entry it loads a model, places it, hangs a ball on its
 * hand and adds a GalleryRoutine, and then it sets up the camera. From there each GalleryRoutine
 * works alone in Update, choosing a step from its own clock plus an offset, switching the animator
 * when the step changes and setting the figure's height from a curve. The textures are painted in
 * code, pixel by pixel.
 */
using System.Numerics;
using Courtside.App.Scenes;
using Courtside.Client.Avatar;
using Courtside.Client.Data.Account;
using Courtside.Client.Foundation.Layers;
using Courtside.Engine.Animation;
using Courtside.Engine.Core;
using Courtside.Engine.Graphics;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Rendering;
using Courtside.Engine.Scenes;
using Color = Courtside.Engine.Mathematics.Color;
using Material = Courtside.Engine.Rendering.Material;
using Courtside.Engine.UI;

namespace Courtside.Drivers.Scenes;

/// <summary>
/// The player figures on a strip of court: the guard, forward and centre builds in several outfits, each going
/// through its idle, dribble, jump shot and dunk. The front figures are combined into one atlas material; a drag
/// on a figure spins it.
/// </summary>
public sealed class AvatarGalleryScene : IAppScene
{
    private const float Spacing = 1.45f;

    /// <summary>
    /// The position in this table also sets the figure's place, name and time offset. Build expects
    /// rows of three, and the first three entries are the front row, with Combine on.
    /// </summary>
    private static readonly (int Body, TAvatar Avatar, bool Combine)[] Figures =
    {
        (0, Outfit(1, 2001, 1001, 1001, 1001, 1001, 0, 0), true),
        (1, Outfit(3, 3002, 2002, 2002, 2002, 2002, 1002, 0), true),
        (2, Outfit(5, 1003, 0, 3003, 3003, 3003, 0, 1001), true),
        (0, Outfit(2, 4004, 3004, 4004, 4004, 4004, 2004, 0), false),
        (1, Outfit(4, 5005, 4005, 1005, 1005, 1005, 0, 3005), false),
        (2, Outfit(6, 2006, 1006, 2006, 2006, 2006, 4006, 0), false),
    };

    public string Name => "avatar-gallery";

    public void Build(Scene scene)
    {
        DemoStage.Light(new Color(0.5f, 0.5f, 0.56f), new Vector3(50f, -30f, 0f), 0.75f, new Color(1f, 0.97f, 0.9f));
        BuildFloor();
        for (var i = 0; i < Figures.Length; i++)
        {
            var (body, avatar, combine) = Figures[i];
            var row = i / 3;
            var column = (i % 3) - 1;
            // The gap between neighbours is 1.5 times Spacing, or 2.175, and the back row is
            // shifted by half of it to show between the front figures. Entry 0 stands at x -2.175,
            // z -1.2; entry 4 has row 1 and column 0 and stands at x 1.0875, z 1.4.
            var place = row == 0 ? new Vector3(column * Spacing * 1.5f, 0f, -1.2f) : new Vector3((column * Spacing * 1.5f) + (Spacing * 0.75f), 0f, 1.4f);
            SceneObject? model = null;
            var loader = TAvatarLoader.Load(body, avatar, ref model, null, new TLoadParameter(
                ELayer.Player, $"Figure{i}", combine, addSpin: true, addEvent: true, addDummyBall: true,
                animatorType: EAnimatorType.AvatarControl, shadow: true));
            // Load hands the model back through its ref argument, so nothing may touch model
            // before that call.
            model!.Transform.Position = place;
            model.Transform.EulerAngles = new Vector3(0f, 180f - (column * 15f), 0f);
            AddBall(model);
            var routine = model.AddComponent<GalleryRoutine>();
            // Staggers the figures: entry 2 starts 1.8 seconds in, still on Idle, while entry 3
            // starts at 2.7, past the first 2.6-second step, on Dribble.
            routine.Offset = i * 0.9f;
            routine.Loader = loader;
        }
        var camera = DemoStage.MainCamera("GalleryCamera", new Vector3(0.6f, 1.9f, -8.2f), 40f, new Color(0.15f, 0.17f, 0.24f));
        camera.SceneObject.AddComponent<ColliderEventCamera>();
        camera.Transform.LookAt(new Vector3(0.4f, 1.15f, 0f));
    }

    /// <summary>
    /// Eight ints in a row, so the compiler cannot catch two swapped arguments; the order here is
    /// the one the Figures table follows.
    /// </summary>
    private static TAvatar Outfit(int skin, int hair, int hand, int cloth, int pants, int shoes, int head, int back) => new()
    {
        Body = skin,
        Hair = hair,
        MHandDress = hand,
        Cloth = cloth,
        Pants = pants,
        Shoes = shoes,
        AHeadDress = head,
        ZBackEquip = back,
    };

    private static void BuildFloor()
    {
        var floor = new SceneObject("Floor");
        floor.AddComponent<MeshFilter>().SharedMesh = Primitives.Plane(14f, 12f, "Floor");
        floor.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Lit, "Wood") { MainTexture = Planks(), MainTextureScale = new Vector2(4f, 4f) };
        floor.Transform.Position = new Vector3(0f, 0f, -1f);
        // The lines lie 0.01 above the floor, which is at height zero, so the two surfaces do not
        // flicker through each other.
        var line = new MeshBuilder { Color = new Color32(250, 248, 240) };
        line.AddFlatArc(new Vector3(0f, 0.01f, 4.5f), 4.6f, 0.06f, 200f, 340f, 48);
        line.AddFlatLine(new Vector3(-7f, 0.01f, -3.4f), new Vector3(7f, 0.01f, -3.4f), 0.06f);
        var lines = new SceneObject("Lines");
        lines.AddComponent<MeshFilter>().SharedMesh = line.ToMesh("Lines");
        lines.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Unlit, "Lines");
    }

    private static Texture2D Planks()
    {
        const int size = 128;
        var texture = new Texture2D(size, size) { Name = "Planks", Mipmaps = true };
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var plank = x / 16;
                // Shade stays between 0.80 and 1.02, so the largest channel reaches about 200 and
                // the byte casts below cannot overflow. Each plank is 16 pixels wide, and its
                // first column is darkened to 0.7 as the seam.
                var shade = 0.9f + (0.08f * MathF.Sin((y * 0.21f) + (plank * 2.3f))) + (plank % 2 == 0 ? 0.04f : -0.02f);
                var seam = x % 16 == 0 ? 0.7f : 1f;
                texture.SetPixel(x, y, new Color32((byte)(196 * shade * seam), (byte)(142 * shade * seam), (byte)(86 * shade * seam)));
            }
        }
        texture.Apply();
        return texture;
    }

    /// <summary>
    /// Needs a loaded model, since it looks for the DummyBall child; a model without one simply
    /// gets no ball. Parenting with false keeps the ball's local placement, so it sits at the hand
    /// and moves with it.
    /// </summary>
    private static void AddBall(SceneObject model)
    {
        if (model.Transform.FindChild("DummyBall") is not { } hand)
        {
            return;
        }
        var ball = new SceneObject("Ball");
        ball.Transform.SetParent(hand, false);
        ball.AddComponent<MeshFilter>().SharedMesh = Primitives.Sphere(0.12f, 10, 16, "Ball");
        ball.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Lit, "Ball") { MainTexture = BallSkin() };
    }

    private static Texture2D BallSkin()
    {
        const int size = 64;
        var texture = new Texture2D(size, size) { Name = "BallSkin" };
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                // Gives four upright seams, at columns 0, 16, 32 and 48, and one level seam at row
                // 32.
                var seam = x % 16 == 0 || y == size / 2;
                texture.SetPixel(x, y, seam ? new Color32(40, 24, 16) : new Color32(226, 110, 38));
            }
        }
        texture.Apply();
        return texture;
    }
}

/// <summary>Takes a gallery figure through idle, dribble, jump shot and dunk, lifting it as the clips jump.</summary>
internal sealed class GalleryRoutine : Component
{
    /// <summary>
    /// Four steps of this length make a full round of 10.4 seconds. Both lift curves end well
    /// inside one step, so a jump is over before the next step begins.
    /// </summary>
    private const float StepSeconds = 2.6f;
    private static readonly string[] Steps = { "Idle", "Dribble", "Shoot", "Dunk" };
    private static readonly AnimationCurve ShotLift = Lift(1.3f, 0.38f);
    private static readonly AnimationCurve DunkLift = new(new Keyframe(0f, 0f), new Keyframe(0.48f, 0f), new Keyframe(0.8f, 0.72f), new Keyframe(1.12f, 0.78f), new Keyframe(1.4f, 0.62f), new Keyframe(1.54f, 0f));

    private float clock;
    /// <summary>
    /// No step has this number, so the first Update with an animator always enters one.
    /// </summary>
    private int step = -1;
    private float actionStart;
    /// <summary>
    /// Null keeps the figure on the floor.
    /// </summary>
    private AnimationCurve? lift;

    public float Offset { get; set; }

    public TAvatarLoader? Loader { get; set; }

    protected override void Update()
    {
        clock += World.Clock.DeltaTime;
        // With a clock of 5 and an offset of 2.7, 7.7 / 2.6 is cut to 2, which is Shoot.
        var wanted = (int)((clock + Offset) / StepSeconds) % Steps.Length;
        // Acts only on a change of step, so a trigger fires once. Without an animator, step stays
        // unchanged and the change is tried again next frame.
        if (wanted != step && GetComponent<Animator>() is { } animator)
        {
            step = wanted;
            animator.SetBool("IsDribble", Steps[step] == "Dribble");
            animator.SetInteger("StateNo", 0);
            lift = null;
            if (Steps[step] is "Shoot" or "Dunk")
            {
                Loader?.SetTrigger(Steps[step] + "Trigger");
                lift = Steps[step] == "Shoot" ? ShotLift : DunkLift;
                // Taken from clock without Offset, as the height below is, so the curve starts at
                // zero time.
                actionStart = clock;
            }
        }
        var p = Transform.Position;
        // Height is rewritten each frame and never goes below the floor; X and Z keep what Build
        // or anything else gave them.
        Transform.Position = new Vector3(p.X, lift is null ? 0f : MathF.Max(0f, lift.Evaluate(clock - actionStart)), p.Z);
    }

    /// <summary>
    /// Key times scale with length and heights with peak. Lift(1.3, 0.38) leaves the floor at 0.325
    /// seconds, peaks at 0.585 and lands at 1.092.
    /// </summary>
    private static AnimationCurve Lift(float length, float peak) =>
        new(new Keyframe(0f, 0f), new Keyframe(0.25f * length, 0f), new Keyframe(0.45f * length, peak), new Keyframe(0.6f * length, peak * 0.85f), new Keyframe(0.84f * length, 0f));
}
