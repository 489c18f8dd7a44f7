namespace Courtside.Engine.Rendering;

/// <summary>How a material's pixels meet what is already drawn.</summary>
public enum RenderMode
{
    /// <summary>Solid; drawn first.</summary>
    Opaque,

    /// <summary>Solid where the texture's alpha reaches the cut-off, a hole elsewhere.</summary>
    Cutout,

    /// <summary>Blended by alpha, drawn after the solid ones from far to near, without writing depth.</summary>
    Transparent,

    /// <summary>Added onto what is behind (glows, sparks), drawn with the transparent ones.</summary>
    Additive,
}
