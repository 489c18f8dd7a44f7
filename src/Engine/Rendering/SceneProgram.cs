/*
 * Compiles the shared vertex shader with a given fragment shader, looks up the uniform locations
 * once, and then sends values to them. SetScene takes what a camera's draws share and SetSurface
 * what a material decides. Uniform values belong to one program, so each program in use needs both
 * calls before it draws. Raylib's graphics context must exist before one is constructed.
 */
using System.Numerics;
using Raylib_cs;

namespace Courtside.Engine.Rendering;

/// <summary>One loaded drawing program of the scene and the places of its settings.</summary>
internal sealed class SceneProgram
{
    private readonly int lightDirLoc;
    private readonly int lightColorLoc;
    private readonly int ambientLoc;
    private readonly int viewPosLoc;
    private readonly int fogRangeLoc;
    private readonly int fogColorLoc;
    private readonly int fogAmountLoc;
    private readonly int tilingLoc;
    private readonly int cutoffLoc;
    private readonly int litLoc;

    public SceneProgram(string fragment)
    {
        Shader = Raylib.LoadShaderFromMemory(ShaderSources.Vertex, fragment);
        // The names must match the uniforms in ShaderSources exactly. Raylib reports -1 for a name
        // the linked program does not have.
        lightDirLoc = Raylib.GetShaderLocation(Shader, "lightDir");
        lightColorLoc = Raylib.GetShaderLocation(Shader, "lightColor");
        ambientLoc = Raylib.GetShaderLocation(Shader, "ambient");
        viewPosLoc = Raylib.GetShaderLocation(Shader, "viewPos");
        fogRangeLoc = Raylib.GetShaderLocation(Shader, "fogRange");
        fogColorLoc = Raylib.GetShaderLocation(Shader, "fogColor");
        fogAmountLoc = Raylib.GetShaderLocation(Shader, "fogAmount");
        tilingLoc = Raylib.GetShaderLocation(Shader, "texTiling");
        cutoffLoc = Raylib.GetShaderLocation(Shader, "alphaCutoff");
        litLoc = Raylib.GetShaderLocation(Shader, "lit");
    }

    public Raylib_cs.Shader Shader { get; }

    /// <summary>
    /// The light direction is the way the light travels, as the vertex shader negates it, and it
    /// needs unit length for correct brightness. Fog runs from fogRange.X to fogRange.Y; a range
    /// whose end is not beyond its start gives no fog.
    /// </summary>
    public void SetScene(Vector3 lightDirection, Vector3 lightColor, Vector3 ambient, Vector3 viewPosition, Vector2 fogRange)
    {
        SetVec3(lightDirLoc, lightDirection);
        SetVec3(lightColorLoc, lightColor);
        SetVec3(ambientLoc, ambient);
        SetVec3(viewPosLoc, viewPosition);
        Raylib.SetShaderValue(Shader, fogRangeLoc, fogRange, ShaderUniformDataType.Vec2);
    }

    /// <summary>
    /// Tiling holds the texture scale in X and Y and the offset in Z and W.
    /// </summary>
    public void SetSurface(Vector4 tiling, float cutoff, bool lit, bool fog, Vector3 fogColor)
    {
        Raylib.SetShaderValue(Shader, tilingLoc, tiling, ShaderUniformDataType.Vec4);
        // Only cut-out fragment programs declare alphaCutoff; for the others the location is -1
        // and there is nothing to set.
        if (cutoffLoc >= 0)
        {
            Raylib.SetShaderValue(Shader, cutoffLoc, cutoff, ShaderUniformDataType.Float);
        }
        // Sent as floats because the shader blends with them: lit at 0 makes the light plain
        // white, and fogAmount at 0 cancels the fog colour.
        Raylib.SetShaderValue(Shader, litLoc, lit ? 1f : 0f, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(Shader, fogAmountLoc, fog ? 1f : 0f, ShaderUniformDataType.Float);
        SetVec3(fogColorLoc, fogColor);
    }

    private void SetVec3(int location, Vector3 value) => Raylib.SetShaderValue(Shader, location, value, ShaderUniformDataType.Vec3);
}
