namespace Courtside.Engine.Rendering;

/// <summary>The drawing programs a material can use, found by name.</summary>
public sealed class Shader
{
    /// <summary>Lit by the scene's directional light and ambient colour, with fog.</summary>
    public static readonly Shader Lit = new("Courtside/Lit", lit: true);

    /// <summary>The texture and colour as they are, with fog: floor marks, effects, particles.</summary>
    public static readonly Shader Unlit = new("Courtside/Unlit", lit: false);

    private static readonly Shader[] All = { Lit, Unlit };

    private Shader(string name, bool lit)
    {
        Name = name;
        IsLit = lit;
    }

    public string Name { get; }

    public bool IsLit { get; }

    /// <summary>The shader of that name (case-insensitive), or none.</summary>
    public static Shader? Find(string name) => All.FirstOrDefault(s => string.Equals(s.Name, name, StringComparison.OrdinalIgnoreCase));

    public override string ToString() => Name;
}
