using System.Numerics;
using Courtside.Client.Foundation.Scene;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Rendering;

namespace Courtside.Client.Foundation.Effects;

/// <summary>Marks on and over players: selection rings, the move target, the ball holder's arrow, pass badges, range fans and arrows.</summary>
internal static class PlayerMarkEffects
{
    public const float RingRadius = 0.6f;
    public const float RingWidth = 0.08f;

    /// <summary>The ring under a player on court: wider than his body, so it shows around his feet.</summary>
    public const float CourtRingRadius = 1.1f;

    /// <summary>How far over the head anchor the pass badges float; the ball holder's arrow floats above them.</summary>
    public const float SignHeight = 0.45f;
    public const float HolderArrowHeight = 1.2f;
    public const float ArrowLength = 0.7f;
    public const float RangeDegrees = 100f;
    public const float RangeRadius = 2.5f;

    /// <summary>The skill arrow's picture is drawn in widget units, a hundredth of a court unit each.</summary>
    public const float ArrowWidgetScale = 0.01f;
    public const float ArrowWidgetWidth = 70f;

    /// <summary>The text over the controlled player's head among the pass badges.</summary>
    public const int MeText = 17190;

    private static readonly Color Target = new(1f, 0.25f, 0.2f);
    private static readonly Color TeamA = new(0.3f, 0.55f, 1f);
    private static readonly Color TeamB = new(0.35f, 1f, 0.45f);
    private static readonly Color Gold = new(1f, 0.78f, 0.2f);
    private static readonly Color Own = new(0.3f, 0.75f, 1f, 0.35f);
    private static readonly Color Enemy = new(1f, 0.3f, 0.25f, 0.35f);

    public static IEnumerable<(string, Func<SceneObject>)> Catalogue()
    {
        yield return ("SelectMe", SelectMe);
        yield return ("SelectTarget", () => PlayerRing("SelectTarget", Target, dashes: 4, CourtRingRadius));
        yield return ("SelectA", () => PlayerRing("SelectA", TeamA, dashes: 2));
        yield return ("SelectB", () => PlayerRing("SelectB", TeamB, dashes: 2));
        yield return ("FX_SelectDown", SelectDown);
        yield return ("MoveTo", MoveTo);
        yield return ("BallHolder", () => HolderArrow("BallHolder"));
        yield return ("PassBallOwner", () => HolderArrow("PassBallOwner"));
        yield return ("PassMe", () => PassBadge("PassMe", TextConst.S(MeText), Gold));
        yield return ("PassA", () => PassBadge("PassA", "A", TeamA));
        yield return ("PassB", () => PassBadge("PassB", "B", TeamB));
        yield return ("RangeOfAction", () => Range("RangeOfAction", Own));
        yield return ("RangeOfAction_Enemy", () => Range("RangeOfAction_Enemy", Enemy));
        yield return ("SkillArea_Arrow", () => SkillArrow("SkillArea_Arrow", Own));
        yield return ("SkillArea_Arrow_Enemy", () => SkillArrow("SkillArea_Arrow_Enemy", Enemy));
    }

    /// <summary>A turning ring of arcs under a player with sparkles rising from it; its particles are the child "View/1".</summary>
    private static SceneObject PlayerRing(string name, Color color, int dashes, float radius = RingRadius)
    {
        var root = EffectParts.Root(name);
        var view = EffectParts.Child(root, "View");
        view.AddComponent<EffectMotion>().SpinSpeed = 90f;
        EffectParts.Ring(view, "Ring", radius, RingWidth * radius / RingRadius, color, dashes);
        EffectParts.Ring(view, "Inner", radius * 0.8f, RingWidth * 0.4f, color.WithAlpha(0.5f));
        var sparkles = EffectParts.Rising(view, "1", radius, color, 30f, 0.9f, 0.2f, 0.8f);
        sparkles.ShapeAngle = 0f;
        return root;
    }

    /// <summary>
    /// The ring under the controlled player: the turning ring, the arrow "SelectArrow" on its rim that points where
    /// he plays (the marked opponent or his basket), and "AI", shown while the AI drives him.
    /// </summary>
    private static SceneObject SelectMe()
    {
        var root = PlayerRing("SelectMe", FollowGameObject.HandRingColor, dashes: 3, CourtRingRadius);
        var arrow = EffectParts.Child(root, "SelectArrow");
        var tip = EffectParts.Mark(arrow, "Arrow", EffectParts.FloorArrow(ArrowLength, 0.3f), FollowGameObject.HandRingColor, RenderMode.Additive);
        tip.Transform.LocalPosition = new Vector3(0f, tip.Transform.LocalPosition.Y, CourtRingRadius);
        var ai = EffectParts.Child(root, "AI");
        EffectParts.Sign(ai, "Badge", EffectParts.Badge("AI", FollowGameObject.AiRingColor), new Vector2(0.55f, 0.55f), new Vector3(CourtRingRadius, 0.35f, 0f), Color.White);
        ai.SetActive(false);
        return root;
    }

    /// <summary>A ring that drops onto a chosen player with a flash.</summary>
    private static SceneObject SelectDown()
    {
        var root = EffectParts.Root("FX_SelectDown");
        var ring = EffectParts.Ring(root, "Ring", RingRadius, RingWidth * 1.5f, Gold);
        var motion = ring.SceneObject.AddComponent<EffectMotion>();
        motion.PopTime = 0.25f;
        motion.FadeStart = 0.5f;
        motion.FadeTime = 0.5f;
        EffectParts.Burst(root, "Flash", new Vector3(0f, 0.2f, 0f), Gold, 24, 3f, 0.2f, 0.6f);
        EffectParts.EndsByItself(root);
        return root;
    }

    /// <summary>A target on the floor where the player is sent: rings that keep closing in.</summary>
    private static SceneObject MoveTo()
    {
        var root = EffectParts.Root("MoveTo");
        for (var i = 0; i < 2; i++)
        {
            var ring = EffectParts.Ring(root, "Ring" + i, RingRadius * (1f - (i * 0.35f)), RingWidth, TeamB);
            var motion = ring.SceneObject.AddComponent<EffectMotion>();
            motion.PulseDepth = 0.7f;
            motion.PulseRate = 1.5f;
            motion.SpinSpeed = i == 0 ? 60f : -60f;
        }
        EffectParts.Glow(root, "Dot", 0.35f, new Vector3(0f, 0.1f, 0f), TeamB);
        return root;
    }

    /// <summary>A bobbing arrow over the head of the player who holds the ball.</summary>
    private static SceneObject HolderArrow(string name)
    {
        var root = EffectParts.Root(name);
        var arrow = EffectParts.Sign(root, "Arrow", EffectParts.DownArrow(Gold), new Vector2(0.6f, 0.6f), new Vector3(0f, HolderArrowHeight, 0f), Color.White);
        var motion = arrow.SceneObject.AddComponent<EffectMotion>();
        motion.BobHeight = 0.12f;
        motion.BobRate = 1.2f;
        return root;
    }

    /// <summary>The badge over a player's head: which button passes to a teammate, or the controlled player's own mark.</summary>
    private static SceneObject PassBadge(string name, string letters, Color color)
    {
        var root = EffectParts.Root(name);
        var badge = EffectParts.Sign(root, "Badge", EffectParts.Badge(letters, color), new Vector2(0.7f, 0.7f), new Vector3(0f, SignHeight, 0f), Color.White);
        var motion = badge.SceneObject.AddComponent<EffectMotion>();
        motion.PopTime = 0.3f;
        motion.BobHeight = 0.06f;
        EffectParts.Glow(root, "Halo", 0.9f, new Vector3(0f, SignHeight, 0f), color.WithAlpha(0.5f));
        return root;
    }

    /// <summary>The fan of a player's action range; callers set its angle and reach.</summary>
    private static SceneObject Range(string name, Color color)
    {
        var root = EffectParts.Root(name);
        var fan = EffectParts.Child(root, "Sector", new Vector3(0f, 0.02f, 0f));
        var sector = fan.AddComponent<CircularSectorMeshRenderer>();
        sector.degree = RangeDegrees;
        sector.radius = RangeRadius;
        fan.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Unlit, name) { Color = color, Mode = RenderMode.Transparent, DoubleSided = true, ReceivesFog = false };
        return root;
    }

    /// <summary>
    /// The arrow along which an aimed skill goes: a picture of one widget unit under "Scale", whose hundredth of a
    /// court unit its users stretch to the arrow's width and length (by default the range's reach).
    /// </summary>
    private static SceneObject SkillArrow(string name, Color color)
    {
        var root = EffectParts.Root(name);
        var scale = EffectParts.Child(root, "Scale");
        scale.Transform.LocalScale = new Vector3(ArrowWidgetScale);
        var arrow = EffectParts.Mark(scale, "SpriteSkillAreaArrow", EffectParts.FloorArrow(1f, 0.5f), color.WithAlpha(0.6f), RenderMode.Transparent);
        arrow.Transform.LocalScale = new Vector3(ArrowWidgetWidth, 1f, RangeRadius / ArrowWidgetScale);
        var motion = arrow.SceneObject.AddComponent<EffectMotion>();
        motion.PulseDepth = 0.4f;
        motion.PulseRate = 2f;
        return root;
    }
}
