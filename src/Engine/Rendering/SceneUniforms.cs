using System.Numerics;

namespace Courtside.Engine.Rendering;

/// <summary>What every draw of one camera shares: the light, the eye and the fog's range.</summary>
internal readonly record struct SceneUniforms(Vector3 LightDirection, Vector3 LightColor, Vector3 Ambient, Vector3 ViewPosition, Vector2 FogRange);
