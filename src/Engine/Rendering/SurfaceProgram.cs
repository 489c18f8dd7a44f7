/*
 * Compiles one shader variant, chosen by two flags, and sends it the numbers its draws need. The
 * constructor looks each uniform up by name once, and both setters write through the stored
 * locations. SetScene carries what holds for a whole camera, SetDraw what may differ from draw to
 * draw. A shader program keeps its own uniform values until they are overwritten, so each variant
 * needs its own SetScene call for a camera.
 */
using System.Numerics;
using Raylib_cs;

namespace Courtside.Engine.Rendering;

/// <summary>One compiled variant of the surface shader (<see cref="ShaderSources"/>) and where its uniforms are.</summary>
internal sealed class SurfaceProgram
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

    public SurfaceProgram(bool textured, bool cutout)
    {
        Shader = Raylib.LoadShaderFromMemory(ShaderSources.Vertex, ShaderSources.Fragment(textured, cutout));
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

    /// <summary>The camera's numbers, set before its first draw with this program.</summary>
    public void SetScene(in SceneUniforms scene)
    {
        SetVec3(lightDirLoc, scene.LightDirection);
        SetVec3(lightColorLoc, scene.LightColor);
        SetVec3(ambientLoc, scene.Ambient);
        SetVec3(viewPosLoc, scene.ViewPosition);
        Raylib.SetShaderValue(Shader, fogRangeLoc, scene.FogRange, ShaderUniformDataType.Vec2);
    }

    public void SetDraw(Vector4 tiling, float cutoff, bool lit, bool fog, Vector3 fogColor)
    {
        // Raylib gives location -1 for a name the linked shader has no active uniform for, so a
        // variant without tiling skips the upload; the cutoff below follows the same rule.
        if (tilingLoc >= 0)
        {
            Raylib.SetShaderValue(Shader, tilingLoc, tiling, ShaderUniformDataType.Vec4);
        }
        if (cutoffLoc >= 0)
        {
            Raylib.SetShaderValue(Shader, cutoffLoc, cutoff, ShaderUniformDataType.Float);
        }
        // Both switches are written even when false, because the value of the previous draw would
        // otherwise stay: after a foggy draw, one with fog false must put fogAmount back from 1 to
        // 0.
        Raylib.SetShaderValue(Shader, litLoc, lit ? 1f : 0f, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(Shader, fogAmountLoc, fog ? 1f : 0f, ShaderUniformDataType.Float);
        SetVec3(fogColorLoc, fogColor);
    }

    private void SetVec3(int location, Vector3 value) => Raylib.SetShaderValue(Shader, location, value, ShaderUniformDataType.Vec3);
}
