using System.Numerics;
using Courtside.Engine.Graphics;
using Courtside.Engine.Mathematics;

namespace Courtside.Engine.Rendering;

/// <summary>How a surface looks: a shader, a main colour, a main texture with its scale and offset, and a render mode.</summary>
public sealed class Material
{
    public const string MainTextureProperty = "_MainTex";
    public const string ColorProperty = "_Color";
    public const float DefaultAlphaCutoff = 0.5f;

    public Material(Shader shader, string name = "Material")
    {
        Shader = shader;
        Name = name;
    }

    /// <summary>A copy of another material, sharing its texture.</summary>
    public Material(Material source)
    {
        Shader = source.Shader;
        Name = source.Name;
        Color = source.Color;
        MainTexture = source.MainTexture;
        MainTextureScale = source.MainTextureScale;
        MainTextureOffset = source.MainTextureOffset;
        Mode = source.Mode;
        AlphaCutoff = source.AlphaCutoff;
        DoubleSided = source.DoubleSided;
        ReceivesFog = source.ReceivesFog;
        WritesColor = source.WritesColor;
    }

    public string Name { get; set; }

    public Shader Shader { get; set; }

    public Color Color { get; set; } = Color.White;

    public Texture? MainTexture { get; set; }

    /// <summary>Texture coordinates are multiplied by the scale, then moved by the offset (tiling).</summary>
    public Vector2 MainTextureScale { get; set; } = Vector2.One;

    public Vector2 MainTextureOffset { get; set; }

    public RenderMode Mode { get; set; } = RenderMode.Opaque;

    /// <summary>The alpha below which a cut-out material shows nothing.</summary>
    public float AlphaCutoff { get; set; } = DefaultAlphaCutoff;

    /// <summary>Both faces of each triangle are drawn.</summary>
    public bool DoubleSided { get; set; }

    public bool ReceivesFog { get; set; } = true;

    /// <summary>
    /// False for a mask: a solid draw then writes only depth, so what lies behind it is not drawn and the camera's
    /// earlier picture shows through (a split screen's second view).
    /// </summary>
    public bool WritesColor { get; set; } = true;

    internal bool IsBlended => Mode is RenderMode.Transparent or RenderMode.Additive;

    public static Material Create(Color color, Shader? shader = null, string name = "Material") => new(shader ?? Shader.Lit, name) { Color = color };

    public bool HasProperty(string property) => property is MainTextureProperty or ColorProperty;

    public Texture? GetTexture(string property) => property == MainTextureProperty ? MainTexture : null;

    public void SetTexture(string property, Texture? texture)
    {
        if (property == MainTextureProperty)
        {
            MainTexture = texture;
        }
    }

    public Color GetColor(string property) => property == ColorProperty ? Color : Color.White;

    public void SetColor(string property, Color color)
    {
        if (property == ColorProperty)
        {
            Color = color;
        }
    }

    public override string ToString() => $"{Name} ({Shader.Name}, {Mode})";
}
