/*
 * Builds a fresh court object from a look, which gives the colours, and CourtGeometry, which gives
 * the measures. Build hangs five drawn children under the root, each with its own mesh and
 * material, then adds the solid bodies as separate children without a renderer. The mesh methods
 * share no state: each fills its own MeshBuilder, whose Color must be set before the shapes it is
 * to tint. The long axis is z, and work for the two ends loops over side = 1 and side = -1,
 * mirroring z by that sign. Drawn shapes and solid bodies are computed separately, so a changed
 * position or size has to be followed in both.
 */
using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Graphics;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Physics;
using Courtside.Engine.Rendering;
using Color = Courtside.Engine.Mathematics.Color;
using Material = Courtside.Engine.Rendering.Material;

namespace Courtside.Client.Match;

/// <summary>
/// The drawn court of a look: the floor, its lines, the boards and stands round it and both baskets, merged into a
/// handful of meshes, with the solid walls, boards and rims the ball bounces on (the floor under it comes with the court's set-up).
/// </summary>
public static class CourtModelBuilder
{
    /// <summary>
    /// Heights that keep flat layers from sharing a plane, where they would flicker: apron at 0,
    /// paint and centre disc at 0.01, lines at 0.02. Keep LineLift above PaintLift, or the paint
    /// hides the lines that cross it.
    /// </summary>
    private const float PaintLift = 0.01f;
    private const float LineLift = 0.02f;
    /// <summary>
    /// PlankPixels must divide WoodTexture evenly: 256 / 16 gives 16 planks, indexed 0 to 15. With
    /// a remainder, the last columns would index past the end of the shade array in FloorGrain.
    /// </summary>
    private const int PlankPixels = 16;
    private const int WoodTexture = 256;
    private const float WoodTiling = 6f;
    private const int StandTiers = 6;
    private const float StandGap = 1.6f;
    private const float StandStep = 0.9f;
    private const float StandRise = 0.55f;

    /// <summary>The layer of the court's drawn objects.</summary>
    public const int CourtObjectLayer = 6;

    /// <summary>Builds the court object of the given name in the look; answers it.</summary>
    public static SceneObject Build(CourtLook look, string name)
    {
        var court = new SceneObject(name);
        // The floor colour is baked into the grain texture, while the white materials below leave
        // the colouring to the mesh builders.
        Add(court, "Floor", Floor(), new Material(Shader.Lit, "Wood") { MainTexture = FloorGrain(look), MainTextureScale = new Vector2(WoodTiling, WoodTiling * 2f) });
        Add(court, "Paint", PaintAndApron(look), Material.Create(Color.White, name: "Paint"));
        Add(court, "Lines", Lines(look), new Material(Shader.Unlit, "Lines"));
        Add(court, "Boards", Boards(look), Material.Create(Color.White, name: "Boards"));
        Add(court, "Baskets", Baskets(look), Material.Create(Color.White, name: "Baskets"));
        AddColliders(court.Transform);
        return court;
    }

    private static void Add(SceneObject parent, string name, Mesh mesh, Material material)
    {
        var o = new SceneObject(name) { Layer = CourtObjectLayer };
        o.Transform.SetParent(parent.Transform, false);
        o.AddComponent<MeshFilter>().SharedMesh = mesh;
        o.AddComponent<MeshRenderer>().SharedMaterial = material;
    }

    private static Mesh Floor() => Primitives.Plane(CourtGeometry.Width, CourtGeometry.Length, "Floor");

    private static Mesh PaintAndApron(CourtLook look)
    {
        var b = new MeshBuilder { Color = look.Apron };
        var ax = CourtGeometry.ApronHalfWidth;
        var az = CourtGeometry.ApronHalfLength;
        var hx = CourtGeometry.HalfWidth;
        var hz = CourtGeometry.HalfLength;
        // The two side strips run the full apron length and own the corners; the two end strips
        // fill only the width between the sidelines. None of the four overlap, so all can lie at
        // height 0.
        Rect(b, -ax, -az, -hx, az, 0f);
        Rect(b, hx, -az, ax, az, 0f);
        Rect(b, -hx, -az, hx, -hz, 0f);
        Rect(b, -hx, hz, hx, az, 0f);
        b.Color = look.Paint;
        var pw = CourtGeometry.PaintWidth / 2f;
        Rect(b, -pw, hz - CourtGeometry.PaintLength, pw, hz, PaintLift);
        Rect(b, -pw, -hz, pw, -hz + CourtGeometry.PaintLength, PaintLift);
        b.Color = look.CentreDisc;
        b.AddDisc(new Vector3(0f, PaintLift, 0f), CourtGeometry.CircleRadius, 40);
        return b.ToMesh("PaintAndApron");
    }

    /// <summary>
    /// Callers pass x0 &lt; x1 and z0 &lt; z1. Swapping the ends of one pair reverses the corner
    /// order, and with it the side the quad faces.
    /// </summary>
    private static void Rect(MeshBuilder b, float x0, float z0, float x1, float z1, float y) =>
        b.AddQuad(new Vector3(x0, y, z0), new Vector3(x0, y, z1), new Vector3(x1, y, z1), new Vector3(x1, y, z0));

    private static Mesh Lines(CourtLook look)
    {
        var b = new MeshBuilder { Color = look.Line };
        var y = LineLift;
        var w = CourtGeometry.LineWidth;
        var hx = CourtGeometry.HalfWidth;
        var hz = CourtGeometry.HalfLength;
        b.AddFlatLine(new Vector3(-hx, y, -hz), new Vector3(-hx, y, hz), w);
        b.AddFlatLine(new Vector3(hx, y, -hz), new Vector3(hx, y, hz), w);
        // The end lines reach half a line width past the sidelines' centres, which fills the small
        // square that would otherwise be missing at each corner.
        b.AddFlatLine(new Vector3(-hx - (w / 2f), y, hz), new Vector3(hx + (w / 2f), y, hz), w);
        b.AddFlatLine(new Vector3(-hx - (w / 2f), y, -hz), new Vector3(hx + (w / 2f), y, -hz), w);
        b.AddFlatLine(new Vector3(-hx, y, 0f), new Vector3(hx, y, 0f), w);
        b.AddFlatArc(new Vector3(0f, y, 0f), CourtGeometry.CircleRadius, w, 0f, 360f, 48);
        foreach (var side in new[] { 1f, -1f })
        {
            // Signed by side, so one formula serves both ends: keyTop lies PaintLength in from the
            // end line, at hz - PaintLength for side 1 and at -hz + PaintLength for side -1.
            var end = side * hz;
            var hoop = side * CourtGeometry.HoopZ;
            var keyTop = end - (side * CourtGeometry.PaintLength);
            var pw = CourtGeometry.PaintWidth / 2f;
            b.AddFlatLine(new Vector3(-pw, y, end), new Vector3(-pw, y, keyTop), w);
            b.AddFlatLine(new Vector3(pw, y, end), new Vector3(pw, y, keyTop), w);
            b.AddFlatLine(new Vector3(-pw, y, keyTop), new Vector3(pw, y, keyTop), w);
            // The angle in degrees that points from this end towards mid-court. Both arcs below
            // are centred on it, the key's as a half circle of 90 degrees to each side.
            var facing = side > 0f ? 270f : 90f;
            b.AddFlatArc(new Vector3(0f, y, keyTop), CourtGeometry.CircleRadius, w, facing - 90f, facing + 90f, 24);
            var cx = CourtGeometry.ThreePointCornerX;
            var r = CourtGeometry.Point3Distance;
            // The three-point line is an arc round the hoop joined to two straight corner pieces
            // at x = ±cx. By Pythagoras the arc is at that x when it is reach away from the hoop
            // along z; with r = 5 and cx = 3, reach would be 4. ThreePointCornerX must not exceed
            // Point3Distance, or the root is NaN.
            var reach = MathF.Sqrt((r * r) - (cx * cx));
            var meet = hoop - (side * reach);
            b.AddFlatLine(new Vector3(-cx, y, end), new Vector3(-cx, y, meet), w);
            b.AddFlatLine(new Vector3(cx, y, end), new Vector3(cx, y, meet), w);
            // Half the arc's opening, from the same triangle as reach, so that the arc ends where
            // the straight pieces stop. For r = 5 and cx = 3 it would be about 36.9 degrees each
            // way.
            var sweep = MathF.Asin(cx / r) * Rotations.RadToDeg;
            b.AddFlatArc(new Vector3(0f, y, hoop), r, w, facing - sweep, facing + sweep, 64);
        }
        return b.ToMesh("Lines");
    }

    private static Mesh Boards(CourtLook look)
    {
        var b = new MeshBuilder();
        var ax = CourtGeometry.ApronHalfWidth;
        var az = CourtGeometry.ApronHalfLength;
        var h = CourtGeometry.BoardWallHeight;
        const float thick = 0.2f;
        const float stripe = 0.12f;
        foreach (var (center, size) in new[]
        {
            (new Vector3(-ax, h / 2f, 0f), new Vector3(thick, h, az * 2f)),
            (new Vector3(ax, h / 2f, 0f), new Vector3(thick, h, az * 2f)),
            (new Vector3(0f, h / 2f, az), new Vector3(ax * 2f, h, thick)),
            (new Vector3(0f, h / 2f, -az), new Vector3(ax * 2f, h, thick)),
        })
        {
            b.Color = look.Board;
            b.AddBox(center, size);
            b.Color = look.BoardStripe;
            // The stripe spans from h - 0.11 to h + 0.01 and is 0.01 wider than the board on each
            // face. The small excess keeps its faces off the board's own, which would otherwise
            // flicker against them.
            b.AddBox(center + new Vector3(0f, (h / 2f) - (stripe / 2f) + 0.01f, 0f), size + new Vector3(0.02f, -h + stripe, 0.02f));
        }
        for (var tier = 0; tier < StandTiers; tier++)
        {
            // Rows are StandStep deep and move out by StandStep, so they touch without gap or
            // overlap: tier 0 covers 1.15 to 2.05 beyond the apron edge, tier 1 covers 2.05 to
            // 2.95. Each box stands on the ground and is one StandRise taller than the row before,
            // from 0.55 up to 3.3 at tier 5.
            var gap = StandGap + (tier * StandStep);
            var rise = (tier + 1) * StandRise;
            b.Color = tier % 2 == 0 ? look.StandDark : look.StandLight;
            b.AddBox(new Vector3(-ax - gap, rise / 2f, 0f), new Vector3(StandStep, rise, (az + gap) * 2f));
            b.AddBox(new Vector3(ax + gap, rise / 2f, 0f), new Vector3(StandStep, rise, (az + gap) * 2f));
            b.AddBox(new Vector3(0f, rise / 2f, az + gap), new Vector3((ax + gap) * 2f, rise, StandStep));
            b.AddBox(new Vector3(0f, rise / 2f, -az - gap), new Vector3((ax + gap) * 2f, rise, StandStep));
        }
        return b.ToMesh("Boards");
    }

    private static Mesh Baskets(CourtLook look)
    {
        var parts = new MeshBuilder();
        foreach (var side in new[] { 1f, -1f })
        {
            var hoop = side * CourtGeometry.HoopZ;
            var boardZ = side * (CourtGeometry.HalfLength - CourtGeometry.BoardInset);
            var postZ = side * (CourtGeometry.HalfLength + 1.2f);
            parts.Color = look.Post;
            parts.AddBox(new Vector3(0f, 1.75f, postZ), new Vector3(0.25f, 3.5f, 0.25f));
            parts.AddBox(new Vector3(0f, 0.15f, postZ + (side * 0.2f)), new Vector3(1.2f, 0.3f, 1.4f));
            parts.AddBox(new Vector3(0f, 3.35f, (postZ + boardZ) / 2f), new Vector3(0.18f, 0.18f, MathF.Abs(postZ - boardZ)));
            parts.Color = look.Glass;
            var boardCentre = new Vector3(0f, CourtGeometry.BoardBottom + (CourtGeometry.BoardHeight / 2f), boardZ);
            parts.AddBox(boardCentre, new Vector3(CourtGeometry.BoardWidth, CourtGeometry.BoardHeight, 0.05f));
            parts.Color = look.Red;
            // The glass is 0.05 thick, so its court-side face is 0.025 from boardZ. Marks 0.01
            // deep and centred at 0.03 start on that face and stand 0.01 proud of it; a thicker
            // board needs a larger offset.
            var front = boardZ - (side * 0.03f);
            var sq = new Vector3(0f, CourtGeometry.RimHeight + 0.25f, front);
            parts.AddBox(sq + new Vector3(0f, 0.2f, 0f), new Vector3(0.6f, 0.05f, 0.01f));
            parts.AddBox(sq + new Vector3(0f, -0.2f, 0f), new Vector3(0.6f, 0.05f, 0.01f));
            parts.AddBox(sq + new Vector3(-0.28f, 0f, 0f), new Vector3(0.05f, 0.45f, 0.01f));
            parts.AddBox(sq + new Vector3(0.28f, 0f, 0f), new Vector3(0.05f, 0.45f, 0.01f));
            parts.AddBox(new Vector3(0f, CourtGeometry.BoardBottom + CourtGeometry.BoardHeight, boardZ), new Vector3(CourtGeometry.BoardWidth + 0.06f, 0.05f, 0.07f));
            parts.Color = look.RimOrange;
            parts.AddTorus(new Vector3(0f, CourtGeometry.RimHeight, hoop), CourtGeometry.RimRadius, CourtGeometry.RimTube, 24, 6);
            // The bracket from board to rim. Shortening it by 0.1 and shifting it 0.05 towards the
            // board keeps one end at boardZ and stops the other 0.1 short of the hoop's centre,
            // out of the middle of the ring. The hoop must be more than 0.1 from the board for the
            // length to stay positive.
            parts.AddBox(new Vector3(0f, CourtGeometry.RimHeight, (hoop + boardZ) / 2f + (side * 0.05f)), new Vector3(0.05f, 0.03f, MathF.Abs(hoop - boardZ) - 0.1f));
        }
        return parts.ToMesh("Baskets");
    }

    private static Texture2D FloorGrain(CourtLook look)
    {
        // The fixed seed repeats the same plank shades on each build, so courts differ in floor
        // colour but not in grain.
        var random = new Random(11);
        var texture = new Texture2D(WoodTexture, WoodTexture) { Name = "FloorGrain", Mipmaps = true };
        var plankShade = Enumerable.Range(0, WoodTexture / PlankPixels).Select(_ => 0.9f + (random.NextSingle() * 0.16f)).ToArray();
        for (var y = 0; y < WoodTexture; y++)
        {
            for (var x = 0; x < WoodTexture; x++)
            {
                var plank = x / PlankPixels;
                // Dark joints: the first column of each plank, and a cross joint every 128 rows,
                // shifted by 37 rows per plank so that neighbours do not line up. Plank 0 has them
                // at rows 0 and 128, plank 1 at 91 and 219.
                var seam = x % PlankPixels == 0 || (y + (plank * 37)) % 128 == 0;
                // Waves between 0.88 and 1 along the plank; the plank term shifts the phase from
                // one plank to the next, and the inner sine bends the streaks across x.
                var grain = 0.94f + (0.06f * MathF.Sin((y * 0.21f) + (plank * 1.7f) + (MathF.Sin(x * 0.5f) * 0.8f)));
                var k = plankShade[plank] * grain * (seam ? 0.78f : 1f);
                texture.SetPixel(x, y, new Color(look.Floor.R * k, look.Floor.G * k, look.Floor.B * k).ToColor32());
            }
        }
        texture.Apply();
        return texture;
    }

    private static void AddColliders(Transform court)
    {
        var bounce = new PhysicsMaterial(CourtGeometry.Bounciness, CourtGeometry.Friction);
        var ax = CourtGeometry.ApronHalfWidth;
        var az = CourtGeometry.ApronHalfLength;
        const float tall = 8f;
        // The walls are 0.2 thick and centred 0.1 outside the apron, so their inner faces lie
        // exactly on its edge.
        Box(court, "WallA", new Vector3(0f, tall / 2f, az + 0.1f), new Vector3(ax * 2f, tall, 0.2f), bounce);
        Box(court, "WallB", new Vector3(0f, tall / 2f, -az - 0.1f), new Vector3(ax * 2f, tall, 0.2f), bounce);
        Box(court, "WallL", new Vector3(-ax - 0.1f, tall / 2f, 0f), new Vector3(0.2f, tall, az * 2f), bounce);
        Box(court, "WallR", new Vector3(ax + 0.1f, tall / 2f, 0f), new Vector3(0.2f, tall, az * 2f), bounce);
        foreach (var side in new[] { 1f, -1f })
        {
            var boardZ = side * (CourtGeometry.HalfLength - CourtGeometry.BoardInset);
            // Same centre and size as the glass box in Baskets, so the ball bounces where the
            // board is seen; change the two together. Side 1, at positive z, is A.
            Box(court, side > 0 ? "BoardA" : "BoardB", new Vector3(0f, CourtGeometry.BoardBottom + (CourtGeometry.BoardHeight / 2f), boardZ), new Vector3(CourtGeometry.BoardWidth, CourtGeometry.BoardHeight, 0.05f), bounce);
            var hoop = new SceneObject(side > 0 ? "HoodA" : "HoodB");
            hoop.Transform.SetParent(court, false);
            // The ring is built round this object, so it sits at the rim centre, where Baskets
            // draws the torus with the same radius and tube.
            hoop.Transform.LocalPosition = new Vector3(0f, CourtGeometry.RimHeight, side * CourtGeometry.HoopZ);
            RingColliderBuilder.Build(hoop.Transform, CourtGeometry.RimRadius, CourtGeometry.RimTube);
        }
    }

    private static SceneObject Box(Transform parent, string name, Vector3 center, Vector3 size, PhysicsMaterial material)
    {
        var o = new SceneObject(name);
        o.Transform.SetParent(parent, false);
        o.Transform.LocalPosition = center;
        var box = o.AddComponent<BoxCollider>();
        box.Size = size;
        box.Material = material;
        return o;
    }
}
