/*
 * Builds the scene objects of the skill and reward effects from the emitters, rings and glows of
 * EffectParts. Catalogue pairs each effect name with a builder, and EffectTemplates registers
 * these pairs as resource templates. Listing the names builds nothing; a builder runs only when
 * its delegate is called, and those that use EffectParts.Glow then need a current world with a
 * RenderSystem. Every builder starts from EffectParts.Root, whose ParticleEffect plays and stops
 * the emitters below it, and hangs its parts under that root. One-shot effects also call
 * EndsByItself; the others leave their end to whoever shows them.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Rendering;

namespace Courtside.Client.Foundation.Effects;

/// <summary>
/// Effects of skills and rewards: the skill signs on players, the skill effects by number (five kinds in turn, in
/// a colour per number), the passive flash, and the level-up, award, inlay, unlock and combo-soul effects.
/// </summary>
internal static class SkillEffects
{
    /// <summary>
    /// Must match the number of branches in SkillEffect's switch, where the last kind is the
    /// default branch.
    /// </summary>
    private const int Kinds = 5;
    /// <summary>
    /// Height above the effect's origin, used as the local y of the parts that play at the body
    /// instead of the floor.
    /// </summary>
    private const float ChestHeight = 1.2f;

    /// <summary>
    /// Seven colours against five kinds: the two cycles line up again only after 35 numbers, so the
    /// 20 skill effects all differ in kind or colour. Changing the length to 5 or 10 would tie each
    /// kind to the same one or two colours.
    /// </summary>
    private static readonly Color[] Palette =
    {
        new(1f, 0.55f, 0.15f), new(0.3f, 0.7f, 1f), new(0.5f, 1f, 0.4f), new(0.85f, 0.4f, 1f),
        new(1f, 0.9f, 0.3f), new(1f, 0.3f, 0.4f), new(0.3f, 1f, 0.9f),
    };

    private static readonly Color Gold = new(1f, 0.8f, 0.3f);
    private static readonly Color Soul = new(0.55f, 0.85f, 1f);

    /// <summary>
    /// Each name becomes part of the resource path, so renaming an entry changes where the effect
    /// is loaded from. Radius is that of the main ring; SkillSign derives the halo and the column
    /// from it.
    /// </summary>
    private static readonly (string Name, Color Color, float Radius)[] Signs =
    {
        ("SkillSign", new Color(1f, 0.6f, 0.2f), 0.7f),
        ("SkillSign01", new Color(1f, 0.35f, 0.2f), 0.7f),
        ("SkillSign1", new Color(0.3f, 0.75f, 1f), 0.75f),
        ("SkillSign2", new Color(0.5f, 1f, 0.45f), 0.75f),
        ("SkillSign101", new Color(0.85f, 0.45f, 1f), 0.85f),
        ("SkillSign201", new Color(1f, 0.85f, 0.25f), 0.85f),
    };

    /// <summary>
    /// An iterator, run afresh by each caller: once for the list of names and again for
    /// registration. It must therefore stay cheap and hand out builders, not built objects.
    /// </summary>
    public static IEnumerable<(string, Func<SceneObject>)> Catalogue()
    {
        // The foreach variables are new in each pass, so the lambda can capture them directly.
        foreach (var (name, color, radius) in Signs)
        {
            yield return (name, () => SkillSign(name, color, radius));
        }
        yield return ("UseSkillEffect_0", UseSkill);
        yield return ("PassiveFX", Passive);
        for (var n = 1; n <= EffectTemplates.SkillEffectCount; n++)
        {
            // A for loop has one variable shared by all passes. Without this copy every builder
            // would read n after the loop, when it is 21, and build the same effect.
            var number = n;
            yield return (EffectManager.SkillEffectName(number), () => SkillEffect(number));
        }
        yield return ("MercenaryLvUpFX", LevelUp);
        yield return ("UIFXAwardGetItem", Award);
        yield return ("UIFXAddValueItemInlay", Inlay);
        yield return ("UnlockEffect", Unlock);
        yield return ("DC_Soul", ComboSoul);
    }

    /// <summary>A ring under a player using a skill, with a column of light rising from it.</summary>
    private static SceneObject SkillSign(string name, Color color, float radius)
    {
        var root = EffectParts.Root(name);
        var view = EffectParts.Child(root, "View");
        // Only the children of View turn; the column hangs on the root and stays still.
        view.AddComponent<EffectMotion>().SpinSpeed = -120f;
        // Six dashes give spans of 60 degrees with 42 drawn and 18 open, and these gaps make the
        // turning visible.
        EffectParts.Ring(view, "Ring", radius, 0.1f, color, dashes: 6);
        EffectParts.Ring(view, "Halo", radius * 1.15f, 0.04f, color.WithAlpha(0.6f));
        EffectParts.Rising(root, "Column", radius * 0.8f, color, 40f, 2.2f, 0.2f, 0.9f);
        return root;
    }

    /// <summary>The flash of a skill being used: a shock ring growing on the floor and a burst of sparks.</summary>
    private static SceneObject UseSkill()
    {
        var root = EffectParts.Root("UseSkillEffect_0");
        var ring = EffectParts.Ring(root, "Shock", 0.5f, 0.12f, Gold);
        var motion = ring.SceneObject.AddComponent<EffectMotion>();
        motion.GrowSpeed = 4f;
        motion.FadeTime = 0.8f;
        EffectParts.Burst(root, "Sparks", new Vector3(0f, ChestHeight, 0f), Gold, 50, 5f, 0.2f, 0.8f);
        var column = EffectParts.Rising(root, "Column", 0.5f, Gold, 60f, 4f, 0.25f, 0.5f);
        // Rising emits for as long as the effect shows. Ending emission after 0.6 seconds lets the
        // last particles die by about 1.1, which EndsByItself waits for.
        column.Looping = false;
        column.Duration = 0.6f;
        EffectParts.EndsByItself(root);
        return root;
    }

    /// <summary>A short swirl of sparkles round a player whose passive skill fires.</summary>
    private static SceneObject Passive()
    {
        var root = EffectParts.Root("PassiveFX");
        var swirl = EffectParts.Child(root, "Swirl", new Vector3(0f, ChestHeight, 0f));
        swirl.AddComponent<EffectMotion>().SpinSpeed = 540f;
        var color = new Color(0.45f, 1f, 0.8f);
        for (var i = 0; i < 2; i++)
        {
            // The two emitters sit on opposite sides of the turning parent. Their names are
            // equally long, so Emitter gives both the same random seed.
            var trail = EffectParts.Emitter(swirl, "Trail" + i, new Vector3(i == 0 ? 0.45f : -0.45f, 0f, 0f), EffectParts.Upward, color);
            trail.Shape = ParticleShapeKind.Point;
            trail.RateOverTime = 40f;
            trail.StartSpeed = 0.2f;
            trail.StartSize = new FloatRange(0.08f, 0.16f);
            trail.StartLifetime = 0.5f;
        }
        return root;
    }

    /// <summary>A skill effect by number: the kind follows the number in turn, and so does the colour.</summary>
    private static SceneObject SkillEffect(int number)
    {
        var name = EffectManager.SkillEffectName(number);
        var root = EffectParts.Root(name);
        // Numbers start at 1, hence the subtraction; 0 would give index -1 and throw. Number 8,
        // for example, takes colour 7 % 7 = 0 and kind 7 % 5 = 2, the dashed ring.
        var color = Palette[(number - 1) % Palette.Length];
        switch ((number - 1) % Kinds)
        {
            case 0:
                EffectParts.Rising(root, "Aura", 0.45f, color, 50f, 1.8f, 0.25f, 1f);
                EffectParts.Glow(root, "Core", 1.2f, new Vector3(0f, ChestHeight, 0f), color.WithAlpha(0.35f));
                break;
            case 1:
                var pulse = EffectParts.Burst(root, "Pulse", new Vector3(0f, ChestHeight, 0f), color, 30, 3f, 0.18f, 0.6f);
                // Burst returns a one-shot, turned here into a repeating pulse. Its particles live
                // at most 0.6 seconds, so each puff is gone before the next at 0.7.
                pulse.Looping = true;
                pulse.Duration = 0.7f;
                EffectParts.Glow(root, "Core", 0.7f, new Vector3(0f, ChestHeight, 0f), color);
                break;
            case 2:
                var ring = EffectParts.Ring(root, "Ring", 0.9f, 0.12f, color, dashes: 8);
                ring.SceneObject.AddComponent<EffectMotion>().SpinSpeed = 150f;
                EffectParts.Rising(root, "Sparks", 0.9f, color, 30f, 1.2f, 0.14f, 0.9f);
                break;
            case 3:
                var hands = EffectParts.Emitter(root, "Sparks", new Vector3(0f, ChestHeight, 0f), Vector3.Zero, color);
                hands.Shape = ParticleShapeKind.Point;
                hands.RateOverTime = 60f;
                hands.StartSpeed = new FloatRange(1f, 3f);
                hands.StartSize = new FloatRange(0.06f, 0.14f);
                hands.StartLifetime = new FloatRange(0.3f, 0.6f);
                hands.GravityModifier = 0.5f;
                break;
            // Kind 4, for the numbers 5, 10, 15 and 20.
            default:
                var orbit = EffectParts.Child(root, "Orbit", new Vector3(0f, ChestHeight, 0f));
                orbit.AddComponent<EffectMotion>().SpinSpeed = 240f;
                for (var i = 0; i < 3; i++)
                {
                    // Spaces the three orbs 120 degrees apart: at radius 0.6 they stand at x, z of
                    // about (0.6, 0), (-0.3, 0.52) and (-0.3, -0.52). Each tail shares its orb's
                    // position and parent, so they circle together.
                    var angle = i * MathF.PI * 2f / 3f;
                    var at = new Vector3(MathF.Cos(angle) * 0.6f, 0f, MathF.Sin(angle) * 0.6f);
                    EffectParts.Glow(orbit, "Orb" + i.ToString(CultureInfo.InvariantCulture), 0.35f, at, color);
                    var tail = EffectParts.Emitter(orbit, "Tail" + i.ToString(CultureInfo.InvariantCulture), at, Vector3.Zero, color);
                    tail.Shape = ParticleShapeKind.Point;
                    tail.RateOverTime = 30f;
                    tail.StartSpeed = 0.1f;
                    tail.StartSize = new FloatRange(0.08f, 0.16f);
                    tail.StartLifetime = 0.4f;
                }
                break;
        }
        return root;
    }

    /// <summary>A golden column with a ring rising through it.</summary>
    private static SceneObject LevelUp()
    {
        var root = EffectParts.Root("MercenaryLvUpFX");
        var column = EffectParts.Rising(root, "Column", 0.6f, Gold, 70f, 3f, 0.22f, 0.9f);
        // Stops emission after 1.2 seconds so that the particles can run out and the effect can
        // end.
        column.Looping = false;
        column.Duration = 1.2f;
        var ring = EffectParts.Ring(root, "Ring", 0.7f, 0.1f, Gold);
        var motion = ring.SceneObject.AddComponent<EffectMotion>();
        motion.RiseSpeed = 1.6f;
        motion.FadeStart = 0.6f;
        motion.FadeTime = 0.6f;
        EffectParts.Burst(root, "Stars", new Vector3(0f, 1.8f, 0f), Color.White, 30, 3f, 0.15f, 1f);
        EffectParts.EndsByItself(root);
        return root;
    }

    /// <summary>A burst of stars and falling confetti for a reward.</summary>
    private static SceneObject Award()
    {
        var root = EffectParts.Root("UIFXAwardGetItem");
        EffectParts.Glow(root, "Glow", 1.4f, new Vector3(0f, 1f, 0f), Gold.WithAlpha(0.5f));
        EffectParts.Burst(root, "Stars", new Vector3(0f, 1f, 0f), Gold, 40, 4f, 0.2f, 0.9f);
        var confetti = EffectParts.Emitter(root, "Confetti", new Vector3(0f, 1.2f, 0f), EffectParts.Upward, new Color(1f, 0.4f, 0.4f));
        confetti.StartColorAlternative = new Color(0.3f, 0.6f, 1f);
        confetti.ShapeRadius = 0.2f;
        confetti.ShapeAngle = 40f;
        confetti.Looping = false;
        confetti.Duration = 2f;
        // No steady stream: all 60 pieces leave in the burst at time 0, and the longest-lived last
        // 2.2 seconds.
        confetti.RateOverTime = 0f;
        confetti.Bursts.Add(new ParticleBurst(0f, 60));
        confetti.StartSpeed = new FloatRange(3f, 5f);
        confetti.StartSize = new FloatRange(0.07f, 0.12f);
        confetti.StartLifetime = new FloatRange(1.6f, 2.2f);
        confetti.GravityModifier = 0.35f;
        confetti.Drag = 1.2f;
        // Replaces Emitter's fade to clear, so the pieces stay visible until they die.
        confetti.ColorOverLifetime = (Color.White, Color.White.WithAlpha(0.6f));
        // Without the soft disc texture the pieces keep hard edges, and transparent mode blends
        // them instead of adding light.
        confetti.SharedMaterial = new Material(Shader.Unlit, "Confetti") { Mode = RenderMode.Transparent };
        EffectParts.EndsByItself(root);
        return root;
    }

    /// <summary>A bright point with sparks, where a material sets into an item.</summary>
    private static SceneObject Inlay()
    {
        var root = EffectParts.Root("UIFXAddValueItemInlay");
        var core = EffectParts.Glow(root, "Core", 0.6f, new Vector3(0f, 1f, 0f), new Color(0.6f, 0.9f, 1f));
        // The motion sits on the core's own object, so the sparks beside it under the root are not
        // affected.
        var motion = core.SceneObject.AddComponent<EffectMotion>();
        motion.PopTime = 0.2f;
        motion.FadeStart = 0.4f;
        motion.FadeTime = 0.4f;
        EffectParts.Burst(root, "Sparks", new Vector3(0f, 1f, 0f), new Color(0.6f, 0.9f, 1f), 24, 2.5f, 0.12f, 0.6f);
        EffectParts.EndsByItself(root);
        return root;
    }

    /// <summary>A ring that opens outwards with a flash, where a feature unlocks.</summary>
    private static SceneObject Unlock()
    {
        var root = EffectParts.Root("UnlockEffect");
        var ring = EffectParts.Ring(root, "Ring", 0.4f, 0.08f, Gold);
        var motion = ring.SceneObject.AddComponent<EffectMotion>();
        motion.GrowSpeed = 1.5f;
        motion.FadeStart = 0.3f;
        motion.FadeTime = 1f;
        // Keeps emitting after the ring's fade, since neither Looping nor Duration is changed and
        // the root has no EndsByItself.
        EffectParts.Rising(root, "Sparkles", 0.6f, Gold, 25f, 1.2f, 0.12f, 0.8f);
        return root;
    }

    /// <summary>A glowing point that flies to the timing bar, with its trail in the child "Trail".</summary>
    private static SceneObject ComboSoul()
    {
        var root = EffectParts.Root("DC_Soul");
        EffectParts.Glow(root, "Orb", 0.35f, Vector3.Zero, Soul);
        // Orb and trail both sit at the root's origin, so moving the root carries them together.
        // At 60 a second and 0.35 seconds of life, about 21 trail particles are alive at once.
        var trail = EffectParts.Emitter(root, "Trail", Vector3.Zero, Vector3.Zero, Soul);
        trail.Shape = ParticleShapeKind.Point;
        trail.RateOverTime = 60f;
        trail.StartSpeed = 0.05f;
        trail.StartSize = new FloatRange(0.1f, 0.2f);
        trail.StartLifetime = 0.35f;
        trail.SizeOverLifetime = (1f, 0.1f);
        return root;
    }
}
