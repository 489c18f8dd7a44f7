/*
 * Builds the court's effects as scene objects in code and lists them by name. Catalogue pairs a
 * name with a function that runs the matching private builder only when called, and
 * EffectManager's list of special effects refers to many of the same names. A builder makes a root
 * through EffectParts, hangs lines, signs or particles on it, and may add an EffectMotion to
 * pulse, pop, fade or spin a part. Shapes that belong to one basket take a side of -1 or 1 and
 * multiply z by it, so one formula serves both ends.
 */
using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Rendering;

namespace Courtside.Client.Foundation.Effects;

/// <summary>
/// Effects of the court: glowing court lines of skills and shots (shown at the court's origin; "L" marks the basket
/// at −z, "R" the one at +z), the words over players and baskets, and the dust and sparks of bodies and the ball.
/// </summary>
internal static class CourtEffects
{
    /// <summary>
    /// The origin is the middle of the court and z runs along its length, so the baselines lie at z
    /// = -15 and 15.
    /// </summary>
    public const float HalfLength = 15f;
    public const float HalfWidth = 7.5f;
    /// <summary>
    /// Measured inwards from the baseline, which puts the hoops at z = -13.4 and 13.4.
    /// </summary>
    public const float HoopInset = 1.6f;
    public const float PaintLength = 7f;
    public const float PaintWidth = 4.9f;
    /// <summary>
    /// Distance of the straight corner lines from the court's long axis. It must not exceed
    /// GameConst.Point3Distance, or ThreePointLine takes the root of a negative number and its
    /// coordinates become NaN.
    /// </summary>
    public const float ThreePointCornerX = 6.6f;
    public const float LineWidth = 0.14f;
    public const float WordHeight = 0.6f;

    private static readonly Color Boundary = new(0.2f, 0.85f, 1f);
    private static readonly Color Trap = new(0.75f, 0.3f, 1f);
    private static readonly Color ThreeLine = new(1f, 0.8f, 0.25f);
    private static readonly Color ThrowIn = new(1f, 1f, 1f);
    private static readonly Color Outline = new(0.08f, 0.05f, 0.12f);
    private static readonly Color DustColor = new(0.82f, 0.76f, 0.66f, 0.55f);
    private static readonly Color Spark = new(1f, 0.75f, 0.3f);

    /// <summary>
    /// The fill colours both the letters and the sparks around them. A name that EffectManager does
    /// not also list as special, such as ShowWord_Assist, is not shown at the lowest quality.
    /// </summary>
    private static readonly (string Name, string Text, Color Fill)[] Words =
    {
        ("ShowWord_Block", "BLOCK!", new Color(0.35f, 0.7f, 1f)),
        ("ShowWord_Dunk", "DUNK!", new Color(1f, 0.45f, 0.15f)),
        ("ShowWord_NiceShot", "NICE SHOT", new Color(1f, 0.85f, 0.2f)),
        ("ShowWord_Punch", "PUNCH!", new Color(1f, 0.3f, 0.3f)),
        ("ShowWord_Steal", "STEAL!", new Color(0.4f, 1f, 0.5f)),
        ("GetScoreTwo", "+2", new Color(1f, 0.9f, 0.3f)),
        ("GetScoreThree", "+3", new Color(1f, 0.6f, 0.15f)),
        ("ShowWord_Assist", "ASSIST", new Color(0.5f, 0.9f, 1f)),
        ("ShowWord_DC5", "GOOD +5", new Color(0.6f, 1f, 0.6f)),
        ("ShowWord_DC10", "GREAT +10", new Color(0.4f, 0.85f, 1f)),
        ("ShowWord_DC15", "SUPER +15", new Color(0.85f, 0.5f, 1f)),
        ("ShowWord_DC20", "PERFECT +20", new Color(1f, 0.75f, 0.2f)),
        ("ShowWord_TipShot", "TIP-IN", new Color(1f, 0.85f, 0.4f)),
        ("ShowWord_Catch", "CATCH", new Color(0.5f, 1f, 0.85f)),
        ("ShowWord_Turnover", "TURNOVER", new Color(1f, 0.4f, 0.5f)),
        ("ShowWord_Resist", "RESIST", new Color(0.75f, 0.75f, 1f)),
    };

    /// <summary>
    /// Runs lazily: enumerating yields names and functions without building anything, and each call
    /// of a function builds a new object.
    /// </summary>
    public static IEnumerable<(string, Func<SceneObject>)> Catalogue()
    {
        yield return ("ShootingBoundaryFX_L", () => ShootingBoundary("ShootingBoundaryFX_L", -1f));
        yield return ("ShootingBoundaryFX_R", () => ShootingBoundary("ShootingBoundaryFX_R", 1f));
        yield return ("PaintTrapFX_L", () => PaintTrap("PaintTrapFX_L", -1f));
        yield return ("PaintTrapFX_R", () => PaintTrap("PaintTrapFX_R", 1f));
        yield return ("ThreeLineEffectL", () => ThreePointFlash("ThreeLineEffectL", -1f));
        yield return ("ThreeLineEffectR", () => ThreePointFlash("ThreeLineEffectR", 1f));
        yield return ("ThrowInLineEffect", ThrowInLine);
        foreach (var (name, text, fill) in Words)
        {
            // The loop variables are new in each pass, so every function keeps its own word, even
            // when called after the loop has ended.
            yield return (name, () => Word(name, text, fill));
        }
        yield return ("DashSmoke", DashSmoke);
        yield return ("FallDownFX", () => DustBurst("FallDownFX", 40, 2.2f, 0.7f, 1.4f, sparks: 12));
        yield return ("JumpFX", () => DustBurst("JumpFX", 18, 1.6f, 0.45f, 0.8f, sparks: 0));
        yield return ("ShakeFX_0", ShakeStars);
        yield return ("BallTouchWall", BallTouchWall);
    }

    /// <summary>The three-point line of one side's basket as a mesh of flat lines, in court coordinates.</summary>
    public static Mesh ThreePointLine(float side)
    {
        var b = new MeshBuilder();
        var end = side * HalfLength;
        var hoop = side * (HalfLength - HoopInset);
        var r = GameConst.Point3Distance;
        // By Pythagoras, how far from the hoop along z the circle of radius r reaches x = 6.6. The
        // straight lines stop there, at meet, so they join the arc without a gap or an overlap.
        var reach = MathF.Sqrt((r * r) - (ThreePointCornerX * ThreePointCornerX));
        var meet = hoop - (side * reach);
        b.AddFlatLine(new Vector3(-ThreePointCornerX, 0f, end), new Vector3(-ThreePointCornerX, 0f, meet), LineWidth);
        b.AddFlatLine(new Vector3(ThreePointCornerX, 0f, end), new Vector3(ThreePointCornerX, 0f, meet), LineWidth);
        // The middle of the arc points from the hoop towards midcourt: -z for the basket at +z,
        // and +z for the other.
        var facing = side > 0f ? 270f : 90f;
        // Half the arc's opening. Since r times the sine of this angle is 6.6, both arc ends land
        // on the corner lines; changing r or the corner distance moves the two together.
        var sweep = MathF.Asin(ThreePointCornerX / r) * Rotations.RadToDeg;
        b.AddFlatArc(new Vector3(0f, 0f, hoop), r, LineWidth, facing - sweep, facing + sweep, 48);
        return b.ToMesh("ThreePointLine");
    }

    /// <summary>
    /// Glows until ended from elsewhere, for instance by a lifetime given to PlayEffect, as no
    /// EndsByItself call is made here.
    /// </summary>
    private static SceneObject ShootingBoundary(string name, float side)
    {
        var root = EffectParts.Root(name);
        var line = EffectParts.Mark(root, "Line", ThreePointLine(side), Boundary);
        var motion = line.SceneObject.AddComponent<EffectMotion>();
        // EffectMotion swings the opacity between full and 1 - 0.5, half of it, 1.2 times a
        // second.
        motion.PulseDepth = 0.5f;
        motion.PulseRate = 1.2f;
        var mist = EffectParts.Rising(root, "Mist", 2.5f, Boundary.WithAlpha(0.6f), 30f, 0.8f, 0.3f, 1.5f);
        // The point of the arc nearest midcourt, straight out from the hoop.
        mist.Transform.LocalPosition = new Vector3(0f, 0f, side * (HalfLength - HoopInset - GameConst.Point3Distance));
        return root;
    }

    /// <summary>
    /// Marks the paint from the baseline to 7 units inside it: z from 8 to 15 for side 1, and from
    /// -15 to -8 for side -1.
    /// </summary>
    private static SceneObject PaintTrap(string name, float side)
    {
        var root = EffectParts.Root(name);
        var b = new MeshBuilder();
        var end = side * HalfLength;
        var top = end - (side * PaintLength);
        var half = PaintWidth / 2f;
        // Min and Max keep the corners in the same turning order for both sides. Using end and top
        // directly would reverse it for one basket and turn that quad's face the other way.
        b.AddQuad(new Vector3(-half, 0f, Math.Min(end, top)), new Vector3(-half, 0f, Math.Max(end, top)), new Vector3(half, 0f, Math.Max(end, top)), new Vector3(half, 0f, Math.Min(end, top)));
        var floor = EffectParts.Mark(root, "Floor", b.ToMesh("Paint"), Trap.WithAlpha(0.3f), RenderMode.Transparent);
        var pulse = floor.SceneObject.AddComponent<EffectMotion>();
        pulse.PulseDepth = 0.6f;
        pulse.PulseRate = 0.8f;
        var edge = new MeshBuilder();
        edge.AddFlatLine(new Vector3(-half, 0f, end), new Vector3(-half, 0f, top), LineWidth);
        edge.AddFlatLine(new Vector3(half, 0f, end), new Vector3(half, 0f, top), LineWidth);
        // Half a line width more at each end, 0.07, fills the outer corners where this line meets
        // the two long ones.
        edge.AddFlatLine(new Vector3(-half - (LineWidth / 2f), 0f, top), new Vector3(half + (LineWidth / 2f), 0f, top), LineWidth);
        EffectParts.Mark(root, "Edge", edge.ToMesh("PaintEdge"), Trap);
        var smoke = EffectParts.Rising(root, "Smoke", half, Trap.WithAlpha(0.7f), 40f, 0.6f, 0.35f, 1.6f);
        smoke.Transform.LocalPosition = new Vector3(0f, 0f, (end + top) / 2f);
        return root;
    }

    /// <summary>The three-point line flashes once under a long shot, then fades.</summary>
    private static SceneObject ThreePointFlash(string name, float side)
    {
        var root = EffectParts.Root(name);
        var line = EffectParts.Mark(root, "Line", ThreePointLine(side), ThreeLine);
        var motion = line.SceneObject.AddComponent<EffectMotion>();
        // Full opacity until 0.6 s, half at 1.05 s and none from 1.5 s, which is also the duration
        // set for the sparks.
        motion.FadeStart = 0.6f;
        motion.FadeTime = 0.9f;
        var sparks = EffectParts.Rising(root, "Sparks", 1.5f, ThreeLine, 0f, 2f, 0.15f, 1f);
        // With looping off, the burst of 40 at time 0 comes once for each showing.
        sparks.Looping = false;
        sparks.Duration = 1.5f;
        sparks.Bursts.Add(new ParticleBurst(0f, 40));
        sparks.Transform.LocalPosition = new Vector3(0f, 0f, side * (HalfLength - HoopInset - GameConst.Point3Distance));
        EffectParts.EndsByItself(root);
        return root;
    }

    /// <summary>A bright line across the court where the ball is thrown in.</summary>
    private static SceneObject ThrowInLine()
    {
        var root = EffectParts.Root("ThrowInLineEffect");
        var b = new MeshBuilder();
        // Lies at z = 0, so the position given when the effect is played decides where along the
        // court it appears.
        b.AddFlatLine(new Vector3(-HalfWidth, 0f, 0f), new Vector3(HalfWidth, 0f, 0f), LineWidth * 1.5f);
        var line = EffectParts.Mark(root, "Line", b.ToMesh("ThrowInLine"), ThrowIn);
        var motion = line.SceneObject.AddComponent<EffectMotion>();
        motion.FadeStart = 0.8f;
        motion.FadeTime = 0.7f;
        foreach (var x in new[] { -HalfWidth, HalfWidth })
        {
            // L and R here mean the sidelines at -x and +x, not the baskets at -z and +z as in the
            // effect names.
            var burst = EffectParts.Burst(root, "Sparks" + (x < 0f ? "L" : "R"), new Vector3(x, 0.2f, 0f), Spark, 20, 2.5f, 0.15f, 0.9f);
            burst.GravityModifier = 0.4f;
        }
        EffectParts.EndsByItself(root);
        return root;
    }

    /// <summary>A word that pops up over a player or a basket and rises, with a burst of sparks.</summary>
    private static SceneObject Word(string name, string text, Color fill)
    {
        var root = EffectParts.Root(name);
        // The sign is always 2.4 by 0.6, whatever the length of the text.
        var size = new Vector2(WordHeight * 4f, WordHeight);
        var word = EffectParts.Sign(root, "Word", EffectParts.Word(text, fill, Outline), size, new Vector3(0f, 0.3f, 0f), Color.White);
        var motion = word.SceneObject.AddComponent<EffectMotion>();
        motion.PopTime = 0.3f;
        // Together with the fade, which ends at 1.1 + 0.4 = 1.5 s, this lifts the word about 0.53
        // units before it is invisible.
        motion.RiseSpeed = 0.35f;
        motion.FadeStart = 1.1f;
        motion.FadeTime = 0.4f;
        EffectParts.Burst(root, "Sparks", new Vector3(0f, 0.3f, 0f), fill, 26, 3f, 0.16f, 0.8f);
        return root;
    }

    /// <summary>Dust kicked up behind a dashing player for as long as the dash lasts.</summary>
    private static SceneObject DashSmoke()
    {
        var root = EffectParts.Root("DashSmoke");
        // Passes 0 puffs and 18 where DustBurst passes its puff count and 0, so the dust keeps
        // coming instead of bursting once.
        var dust = EffectParts.Dust(root, "Dust", DustColor, 0, 18f, 0.6f, 0.45f, 0.9f);
        dust.ShapeAngle = 50f;
        return root;
    }

    /// <summary>
    /// One burst of dust for landings and falls; with sparks at 0, as for JumpFX, the Stars part is
    /// left out entirely.
    /// </summary>
    private static SceneObject DustBurst(string name, int puffs, float speed, float size, float life, int sparks)
    {
        var root = EffectParts.Root(name);
        EffectParts.Dust(root, "Dust", DustColor, puffs, 0f, speed, size, life);
        if (sparks > 0)
        {
            EffectParts.Burst(root, "Stars", new Vector3(0f, 0.3f, 0f), Spark, sparks, 2f, 0.14f, 0.7f);
        }
        EffectParts.EndsByItself(root);
        return root;
    }

    /// <summary>Stars spinning round a shaken player's head.</summary>
    private static SceneObject ShakeStars()
    {
        var root = EffectParts.Root("ShakeFX_0");
        var ring = EffectParts.Child(root, "Stars");
        // The spin sits on a child holding only the stars, one turn a second, so the root and the
        // flash do not turn with it.
        ring.AddComponent<EffectMotion>().SpinSpeed = 360f;
        for (var i = 0; i < 3; i++)
        {
            // Spaces the stars 120 degrees apart on a circle of radius 0.3; star 1, for example,
            // sits at about x = -0.15, z = 0.26.
            var angle = i * MathF.PI * 2f / 3f;
            EffectParts.Glow(ring, "Star" + i, 0.22f, new Vector3(MathF.Cos(angle) * 0.3f, 0f, MathF.Sin(angle) * 0.3f), Spark);
        }
        EffectParts.Burst(root, "Flash", Vector3.Zero, Spark, 12, 1.5f, 0.12f, 0.5f);
        return root;
    }

    /// <summary>
    /// Two bursts at the point of contact: sparks that gravity pulls down, and a few white
    /// particles for the flash.
    /// </summary>
    private static SceneObject BallTouchWall()
    {
        var root = EffectParts.Root("BallTouchWall");
        var sparks = EffectParts.Burst(root, "Sparks", Vector3.Zero, Spark, 22, 4f, 0.1f, 0.5f);
        sparks.GravityModifier = 0.6f;
        EffectParts.Burst(root, "Flash", Vector3.Zero, Color.White, 3, 0.1f, 0.7f, 0.2f);
        EffectParts.EndsByItself(root);
        return root;
    }
}
