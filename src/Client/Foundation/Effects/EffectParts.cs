using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Fonts;
using Courtside.Engine.Graphics;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Rendering;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Sprites;

namespace Courtside.Client.Foundation.Effects;

/// <summary>The pieces effect templates are made of: emitters, floor marks, signs and painted pictures.</summary>
internal static class EffectParts
{
    /// <summary>Turns an emitter's forward (+z) axis to point up.</summary>
    public static readonly Vector3 Upward = new(-90f, 0f, 0f);

    private const float MarkLift = 0.03f;
    private const int WordWidth = 512;
    private const int WordHeight = 128;
    private const int WordPixels = 84;
    private const int OutlinePixels = 5;
    private const int BadgePixels = 128;

    /// <summary>The letters of a badge fill at most this share of its width.</summary>
    private const float BadgeTextShare = 0.7f;
    private const int CircleSegments = 64;

    /// <summary>An effect's root: its particles are played, paused and stopped as one.</summary>
    public static SceneObject Root(string name)
    {
        var root = new SceneObject(name);
        root.AddComponent<ParticleEffect>();
        return root;
    }

    /// <summary>Makes the effect end by itself once its particles have died out, or after a fixed time.</summary>
    public static void EndsByItself(SceneObject root, float lifetime = 0f) => root.AddComponent<AutoDestoryEffect>().DestoryDelayTime = lifetime;

    public static SceneObject Child(SceneObject parent, string name, Vector3 localPosition = default)
    {
        var child = new SceneObject(name);
        child.Transform.SetParent(parent.Transform, worldPositionStays: false);
        child.Transform.LocalPosition = localPosition;
        return child;
    }

    /// <summary>A glowing emitter (added onto a dark background); the caller sets its shape, rate and looks.</summary>
    public static ParticleSystem Emitter(SceneObject parent, string name, Vector3 localPosition, Vector3 euler, Color color)
    {
        var o = Child(parent, name, localPosition);
        o.Transform.LocalEulerAngles = euler;
        var p = o.AddComponent<ParticleSystem>();
        p.StartColor = color;
        p.ColorOverLifetime = (Color.White, Color.Clear);
        p.SetRandomSeed(name.Length + parent.Name.Length);
        return p;
    }

    /// <summary>A one-shot burst of <paramref name="count"/> particles flying out in every direction.</summary>
    public static ParticleSystem Burst(SceneObject parent, string name, Vector3 at, Color color, int count, float speed, float size, float life)
    {
        var p = Emitter(parent, name, at, Vector3.Zero, color);
        p.Shape = ParticleShapeKind.Sphere;
        p.ShapeRadius = 0.1f;
        p.Looping = false;
        p.Duration = life;
        p.RateOverTime = 0f;
        p.Bursts.Add(new ParticleBurst(0f, count));
        p.StartSpeed = new FloatRange(speed * 0.4f, speed);
        p.StartSize = new FloatRange(size * 0.5f, size);
        p.StartLifetime = new FloatRange(life * 0.6f, life);
        p.Drag = 2f;
        p.SizeOverLifetime = (1f, 0.3f);
        return p;
    }

    /// <summary>Particles rising from a disc on the floor, for as long as the effect shows.</summary>
    public static ParticleSystem Rising(SceneObject parent, string name, float radius, Color color, float rate, float speed, float size, float life)
    {
        var p = Emitter(parent, name, Vector3.Zero, Upward, color);
        p.ShapeRadius = radius;
        p.ShapeAngle = 4f;
        p.RateOverTime = rate;
        p.StartSpeed = new FloatRange(speed * 0.5f, speed);
        p.StartSize = new FloatRange(size * 0.5f, size);
        p.StartLifetime = new FloatRange(life * 0.6f, life);
        p.SizeOverLifetime = (1f, 0.2f);
        p.MaxParticles = (int)MathF.Ceiling(rate * life) + 8;
        return p;
    }

    /// <summary>Soft grey puffs of dust, blended rather than glowing.</summary>
    public static ParticleSystem Dust(SceneObject parent, string name, Color color, int burst, float rate, float speed, float size, float life)
    {
        var p = Emitter(parent, name, new Vector3(0f, 0.1f, 0f), Upward, color);
        p.ShapeRadius = 0.3f;
        p.ShapeAngle = 70f;
        p.RateOverTime = rate;
        p.Looping = rate > 0f;
        p.Duration = life;
        if (burst > 0)
        {
            p.Bursts.Add(new ParticleBurst(0f, burst));
        }
        p.StartSpeed = new FloatRange(speed * 0.3f, speed);
        p.StartSize = new FloatRange(size * 0.6f, size);
        p.StartLifetime = new FloatRange(life * 0.6f, life);
        p.Drag = 2.5f;
        p.SizeOverLifetime = (0.6f, 1.6f);
        p.ColorOverLifetime = (Color.White, Color.Clear);
        p.SharedMaterial = SoftMaterial("Dust", RenderMode.Transparent);
        return p;
    }

    /// <summary>A ring on the floor cut into <paramref name="dashes"/> arcs (1 for a whole ring).</summary>
    public static MeshRenderer Ring(SceneObject parent, string name, float radius, float width, Color color, int dashes = 1)
    {
        var b = new MeshBuilder();
        var span = 360f / dashes;
        var arc = dashes == 1 ? span : span * 0.7f;
        for (var i = 0; i < dashes; i++)
        {
            b.AddFlatArc(Vector3.Zero, radius, width, i * span, (i * span) + arc, Math.Max(4, CircleSegments / dashes));
        }
        return Mark(parent, name, b.ToMesh(name), color);
    }

    /// <summary>A flat shape on the floor drawn with a glowing see-through material.</summary>
    public static MeshRenderer Mark(SceneObject parent, string name, Mesh mesh, Color color, RenderMode mode = RenderMode.Additive)
    {
        var o = Child(parent, name, new Vector3(0f, MarkLift, 0f));
        o.AddComponent<MeshFilter>().SharedMesh = mesh;
        var r = o.AddComponent<MeshRenderer>();
        r.SharedMaterial = new Material(Shader.Unlit, name) { Color = color, Mode = mode, DoubleSided = true, ReceivesFog = false };
        return r;
    }

    /// <summary>A camera-facing picture.</summary>
    public static BillboardRenderer Sign(SceneObject parent, string name, Texture2D picture, Vector2 size, Vector3 at, Color tint)
    {
        var o = Child(parent, name, at);
        var sign = o.AddComponent<BillboardRenderer>();
        sign.Size = size;
        sign.SortingOrder = 1;
        sign.SharedMaterial = new Material(Shader.Unlit, name) { MainTexture = picture, Color = tint, Mode = RenderMode.Transparent, ReceivesFog = false };
        return sign;
    }

    /// <summary>A soft glowing dot.</summary>
    public static BillboardRenderer Glow(SceneObject parent, string name, float size, Vector3 at, Color color)
    {
        var glow = Sign(parent, name, World.Current.GetSystem<RenderSystem>().SoftDisc, new Vector2(size, size), at, color);
        glow.SharedMaterial!.Mode = RenderMode.Additive;
        return glow;
    }

    public static Material SoftMaterial(string name, RenderMode mode) =>
        new(Shader.Unlit, name) { MainTexture = World.Current.GetSystem<RenderSystem>().SoftDisc, Mode = mode };

    /// <summary>A word in bold letters with a dark outline, on a clear background.</summary>
    public static Texture2D Word(string text, Color fill, Color outline)
    {
        var canvas = new SpriteCanvas(WordWidth, WordHeight);
        var face = FaceFor(text, WordPixels);
        var center = canvas.Center;
        for (var dy = -OutlinePixels; dy <= OutlinePixels; dy += OutlinePixels)
        {
            for (var dx = -OutlinePixels; dx <= OutlinePixels; dx += OutlinePixels)
            {
                canvas.Text(face, text, WordPixels, center + new Vector2(dx, dy), outline);
            }
        }
        canvas.Text(face, text, WordPixels, center, fill);
        return ToTexture(canvas, text);
    }

    /// <summary>A round badge with a few letters on it, smaller when they would not fit inside.</summary>
    public static Texture2D Badge(string letters, Color fill)
    {
        var canvas = new SpriteCanvas(BadgePixels, BadgePixels);
        var c = canvas.Center;
        canvas.Fill(Shapes.Circle(c, (BadgePixels / 2f) - 4f), new Color(0.08f, 0.1f, 0.16f, 0.9f), 2f);
        canvas.Fill(Shapes.Circle(c, (BadgePixels / 2f) - 12f), SpriteCanvas.Radial(c - new Vector2(10f, 14f), BadgePixels / 2f, Color.Lerp(fill, Color.White, 0.45f), fill));
        var size = BadgePixels / 2;
        var face = FaceFor(letters, size);
        if (face is not null)
        {
            var width = face.Rasterise(letters.Select(ch => (int)ch).ToList(), size).Sum(g => g.Advance);
            var room = BadgePixels * BadgeTextShare;
            if (width > room)
            {
                size = (int)(size * room / width);
            }
        }
        canvas.Text(face, letters, size, c, Color.White);
        return ToTexture(canvas, "Badge" + letters);
    }

    /// <summary>The face of the UI font that has every letter of the text, as the labels of the chosen language find it; else the first.</summary>
    private static FontFace? FaceFor(string text, int pixelSize)
    {
        var faces = World.Current.GetSystem<UISystem>().Fonts.Default.Faces;
        var codepoints = text.Where(ch => !char.IsWhiteSpace(ch)).Select(ch => (int)ch).Distinct().ToList();
        return faces.FirstOrDefault(f => f.Rasterise(codepoints, pixelSize).Count(g => g.Width > 0) == codepoints.Count) ?? faces.FirstOrDefault();
    }

    /// <summary>A downward arrow, for the marker over the ball holder.</summary>
    public static Texture2D DownArrow(Color fill)
    {
        var canvas = new SpriteCanvas(BadgePixels, BadgePixels);
        var s = BadgePixels;
        var arrow = Shapes.Polygon(new Vector2(s * 0.5f, s * 0.92f), new Vector2(s * 0.12f, s * 0.48f), new Vector2(s * 0.34f, s * 0.48f),
            new Vector2(s * 0.34f, s * 0.08f), new Vector2(s * 0.66f, s * 0.08f), new Vector2(s * 0.66f, s * 0.48f), new Vector2(s * 0.88f, s * 0.48f));
        canvas.Fill(Shapes.Grow(arrow, 5f), new Color(0.1f, 0.06f, 0.02f, 0.85f), 2f);
        canvas.Fill(arrow, SpriteCanvas.Vertical(Color.Lerp(fill, Color.White, 0.5f), fill, 0f, s));
        return ToTexture(canvas, "DownArrow");
    }

    /// <summary>An arrow lying on the floor, pointing along +z from the origin.</summary>
    public static Mesh FloorArrow(float length, float width)
    {
        var b = new MeshBuilder();
        var head = width * 1.2f;
        var shaft = length - head;
        var h = width * 0.3f;
        b.AddQuad(new Vector3(-h, 0f, 0f), new Vector3(-h, 0f, shaft), new Vector3(h, 0f, shaft), new Vector3(h, 0f, 0f));
        var tip = b.AddVertex(new Vector3(0f, 0f, length), Vector3.UnitY, new Vector2(0.5f, 0f));
        var left = b.AddVertex(new Vector3(-width, 0f, shaft), Vector3.UnitY, new Vector2(0f, 1f));
        var right = b.AddVertex(new Vector3(width, 0f, shaft), Vector3.UnitY, new Vector2(1f, 1f));
        b.AddTriangle(left, tip, right);
        return b.ToMesh("FloorArrow");
    }

    private static Texture2D ToTexture(SpriteCanvas canvas, string name)
    {
        var texture = new Texture2D(canvas.Width, canvas.Height) { Name = name };
        texture.SetPixels(canvas.ToPixels());
        return texture;
    }
}
