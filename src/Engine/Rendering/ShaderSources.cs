namespace Courtside.Engine.Rendering;

/// <summary>
/// The GLSL 330 programs behind <see cref="Shader.Lit"/> and <see cref="Shader.Unlit"/>: light is worked out per
/// vertex (cheap on software rasterisers), texture, colour, cut-out and fog per pixel. A material without a texture
/// gets a fragment program that samples none, and only a cut-out material one that can discard: a software
/// rasteriser pays for a texture fetch or a discard at every pixel whether or not it changes anything.
/// </summary>
internal static class ShaderSources
{
    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec3 lightDir;
        uniform vec3 lightColor;
        uniform vec3 ambient;
        uniform vec3 viewPos;
        uniform vec2 fogRange;
        uniform vec4 texTiling;
        uniform float lit;
        uniform float fogAmount;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        out float fogFactor;
        void main()
        {
            vec4 world = matModel * vec4(vertexPosition, 1.0);
            vec3 n = normalize((matNormal * vec4(vertexNormal, 0.0)).xyz);
            float diffuse = max(dot(n, -lightDir), 0.0);
            vec3 light = mix(vec3(1.0), ambient + lightColor * diffuse, lit);
            fragColor = vec4(vertexColor.rgb * light, vertexColor.a);
            fragTexCoord = vertexTexCoord * texTiling.xy + texTiling.zw;
            float d = distance(world.xyz, viewPos);
            fogFactor = fogRange.y > fogRange.x ? clamp((d - fogRange.x) / (fogRange.y - fogRange.x), 0.0, 1.0) * fogAmount : 0.0;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>The fragment program for a material with or without a texture, cut out or not.</summary>
    public static string Fragment(bool textured, bool cutout) => $$"""
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        in float fogFactor;
        {{(textured ? "uniform sampler2D texture0;" : string.Empty)}}
        uniform vec4 colDiffuse;
        {{(cutout ? "uniform float alphaCutoff;" : string.Empty)}}
        uniform vec3 fogColor;
        out vec4 finalColor;
        void main()
        {
            vec4 c = {{(textured ? "texture(texture0, fragTexCoord) * " : string.Empty)}}colDiffuse * fragColor;
            {{(cutout ? "if (c.a < alphaCutoff) discard;" : string.Empty)}}
            finalColor = vec4(mix(c.rgb, fogColor, fogFactor), c.a);
        }
        """;
}
