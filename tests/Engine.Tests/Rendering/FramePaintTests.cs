/*
 * Checks how much of the frame has to be painted again when the draws of one frame differ from
 * those of the last. The first tests fill PaintLists by hand and compare them. The later ones
 * build a real scene and call Frame, which runs the world, records its draws into the shared
 * FramePaint and returns the damaged box. Each Frame call is compared with the one before it, so
 * the number and order of calls matter, even inside an assertion.
 */
using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Graphics;
using Courtside.Engine.Hosting;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Rendering;

namespace Courtside.Engine.Tests.Rendering;

public class FramePaintTests
{
    private const int Width = 1280;
    private const int Height = 720;

    private readonly HeadlessHost host = new();
    /// <summary>
    /// Held as the interface because RecordPaint is called through it.
    /// </summary>
    private readonly IPaintedDrawable scene;
    private readonly FramePaint paint = new();
    private readonly Camera camera;

    public FramePaintTests()
    {
        host.World.ScreenWidth = Width;
        host.World.ScreenHeight = Height;
        scene = host.World.GetSystem<RenderSystem>();
        camera = new SceneObject("Eye").AddComponent<Camera>();
    }

    /// <summary>
    /// Bare objects are equal only to themselves, so they stand in a draw's mesh slot as two
    /// distinct identities.
    /// </summary>
    private static readonly object Mesh = new();
    private static readonly object OtherMesh = new();

    public static TheoryData<string, int[], int[]> Changes => new()
    {
        // name, the second frame's change (op index, key), the ops expected in the damage (indices into Rects)
        { "nothing", [], [] },
        { "a key", [1, 9], [1] },
        { "the last of three", [2, 9], [2] },
    };

    /// <summary>
    /// The rectangles do not overlap, so the damaged box tells which draw caused it.
    /// </summary>
    private static readonly PaintRect[] Rects = [new(0, 0, 10, 10), new(100, 100, 20, 20), new(300, 50, 5, 5)];

    [Theory]
    [MemberData(nameof(Changes))]
    public void TheDamageIsTheBoxOfTheDrawsThatDiffer(string name, int[] change, int[] damaged)
    {
        // An index of -1 matches no draw, so the keys stay 0, 1, 2. The row "a key" gives 0, 9, 2
        // in the second list, and only the second rectangle is damaged.
        var before = List(Rects, -1, 0);
        var after = List(Rects, change.Length > 0 ? change[0] : -1, change.Length > 0 ? change[1] : 0);
        // Starts from the empty rectangle, so a row with no damaged draws expects empty damage.
        var expected = damaged.Aggregate(default(PaintRect), (box, i) => box.Union(Rects[i]));

        Assert.True(expected == after.DamageSince(before), name);
        Assert.Equal(damaged.Length > 0, after.DiffersFrom(before));
    }

    [Fact]
    public void DrawsAddedRemovedSwappedOrAlwaysChangingAreDamaged()
    {
        var before = List(Rects, -1, 0);

        var popup = List(Rects, -1, 0);
        popup.Add(new PaintRect(0, 0, Width, Height), null, null, [1]);
        Assert.Equal(new PaintRect(0, 0, Width, Height), popup.DamageSince(before));
        // Compared the other way round, the popup has gone, and the area it covered must be
        // painted again.
        Assert.Equal(new PaintRect(0, 0, Width, Height), before.DamageSince(popup));

        var swapped = new PaintList();
        swapped.Add(Rects[0], OtherMesh, null, [0]);
        swapped.Add(Rects[1], Mesh, null, [1]);
        swapped.Add(Rects[2], Mesh, null, [2]);
        // Rectangle and key are unchanged, so only the different mesh identity can cause this
        // damage.
        Assert.Equal(Rects[0], swapped.DamageSince(before));

        var moved = List(Rects, -1, 0);
        var movedAgain = new PaintList();
        movedAgain.Add(Rects[0], Mesh, null, [0]);
        movedAgain.Add(new PaintRect(110, 100, 20, 20), Mesh, null, [1]);
        movedAgain.Add(Rects[2], Mesh, null, [2]);
        // The draw went from x 100..120 to 110..130, and the damage covers both places: x
        // 100..130, 30 wide.
        Assert.Equal(new PaintRect(100, 100, 30, 20), movedAgain.DamageSince(moved));

        var always = new PaintList();
        always.Add(Rects[0], null, null, [], always: true);
        // Even compared with itself, a draw marked as always changing is damaged.
        Assert.Equal(Rects[0], always.DamageSince(always));

        var offScreen = new PaintList();
        offScreen.Add(default, Mesh, null, [1]);
        var offScreenChanged = new PaintList();
        offScreenChanged.Add(default, Mesh, null, [2]);
        // A draw with an empty rectangle touches no pixels, so a new key adds no damage, yet the
        // lists still count as different. The two questions have separate answers.
        Assert.True(offScreenChanged.DamageSince(offScreen).IsEmpty);
        Assert.True(offScreenChanged.DiffersFrom(offScreen));
    }

    private static PaintList List(PaintRect[] rects, int changed, int key)
    {
        var list = new PaintList();
        for (var i = 0; i < rects.Length; i++)
        {
            list.Add(rects[i], Mesh, null, [i == changed ? key : i]);
        }
        return list;
    }

    private static MeshRenderer Cube(Vector3 position, Material? material = null)
    {
        var o = new SceneObject("Cube");
        o.Transform.Position = position;
        o.AddComponent<MeshFilter>().SharedMesh = Primitives.Box(Vector3.One);
        var r = o.AddComponent<MeshRenderer>();
        r.SharedMaterial = material ?? Material.Create(Color.White);
        return r;
    }

    /// <summary>
    /// The world runs first so that the recorded draws show its current state, and Begin opens the
    /// new frame before anything is recorded. The first call reports the whole frame because there
    /// is nothing to compare with.
    /// </summary>
    private PaintRect Frame()
    {
        host.RunFrame();
        paint.Begin(Width, Height);
        scene.RecordPaint(paint);
        return paint.Damage();
    }

    private Vector2 OnScreen(Vector3 world)
    {
        var p = camera.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>
    /// Edges count as inside, so a corner that lies exactly on the damaged box passes.
    /// </summary>
    private static bool Holds(PaintRect rect, Vector2 point) => point.X >= rect.X && point.X <= rect.Right && point.Y >= rect.Y && point.Y <= rect.Bottom;

    [Fact]
    public void AMovingCubeDamagesWhereItWasAndIsAndNothingElse()
    {
        var cube = Cube(new Vector3(-2f, 0f, 10f));
        Cube(new Vector3(3f, 0f, 10f));
        Assert.Equal(new PaintRect(0, 0, Width, Height), Frame());
        Assert.True(Frame().IsEmpty);

        cube.Transform.Position = new Vector3(-1.5f, 0.2f, 10f);
        var damage = Frame();

        // The first two corners belong to the cube's old place and the last two to its new one.
        // They are on the near face at z = 9.5, which looks larger than the far face.
        foreach (var corner in new[] { new Vector3(-2.5f, -0.5f, 9.5f), new Vector3(-1.5f, 0.5f, 9.5f), new Vector3(-2f, 0.7f, 9.5f), new Vector3(-1f, -0.3f, 9.5f) })
        {
            Assert.True(Holds(damage, OnScreen(corner)), $"{corner} at {OnScreen(corner)} outside {damage}");
        }
        Assert.False(Holds(damage, OnScreen(new Vector3(3f, 0f, 9.5f))));
        // One eighth of the frame is 115,200 pixels, which rules out a fallback to full
        // repainting.
        Assert.True(damage.Width * damage.Height < Width * Height / 8);
        Assert.True(Frame().IsEmpty);
    }

    [Fact]
    public void AMovedCameraAChangedMaterialOrPictureOrVerticesBeyondTheStoredBoundsAreDamaged()
    {
        var picture = new Texture2D(4, 4);
        var material = Material.Create(Color.White);
        material.MainTexture = picture;
        var cube = Cube(new Vector3(0f, 0f, 10f), material);
        Frame();
        // The first frame is damaged as a whole, and the second leaves a settled state to compare
        // with.
        Frame();

        // The material, picture and mesh are changed in place and stay the same objects, so
        // comparing references alone would miss these changes.
        material.Color = new Color(1f, 0f, 0f);
        Assert.True(Holds(Frame(), OnScreen(new Vector3(0f, 0f, 9.5f))));
        Assert.True(Frame().IsEmpty);

        picture.SetPixel(1, 1, new Color32(0, 0, 0));
        Assert.True(Holds(Frame(), OnScreen(new Vector3(0f, 0f, 9.5f))));
        Assert.True(Frame().IsEmpty);

        var mesh = cube.GetComponent<MeshFilter>()!.SharedMesh!;
        // Only the top vertices move, from y = 0.5 to 2.5, so the damage has to follow the
        // vertices as they are now.
        var stretched = mesh.Vertices.Select(v => v.Y > 0f ? v + new Vector3(0f, 2f, 0f) : v).ToArray();
        mesh.SetVertices(stretched);
        Assert.True(Holds(Frame(), OnScreen(new Vector3(0f, 2.5f, 9.5f))), "a head above the box the mesh was given");

        camera.Transform.Position = new Vector3(0f, 0.01f, 0f);
        // Even a shift of 0.01 moves everything the camera sees, so the whole frame is damaged.
        Assert.Equal(new PaintRect(0, 0, Width, Height), Frame());
    }

    [Fact]
    public void ACameraPictureChangesVersionOnlyWhenItsDrawsChange()
    {
        var picture = new RenderTexture(64, 64);
        var eye = new SceneObject("Picture eye").AddComponent<Camera>();
        eye.TargetTexture = picture;
        var cube = Cube(new Vector3(0f, 0f, 10f));
        // Lets the picture be drawn once before its version is read, so the first draw is not
        // taken for a change.
        Frame();
        var version = picture.Version;
        Frame();
        Assert.Equal(version, picture.Version);

        cube.Transform.Position = new Vector3(0.1f, 0f, 10f);
        Frame();
        Assert.NotEqual(version, picture.Version);

        version = picture.Version;
        // Colour is no longer cleared, so each draw lands on top of the last. The first frame
        // after this differs because the flags changed; the second has no other change, and its
        // version must still go up, hence more than version + 1.
        eye.ClearFlags = CameraClearFlags.Depth;
        Frame();
        Frame();
        Assert.True(picture.Version > version + 1, "a picture drawn over what it held changes with every draw");
    }
}
