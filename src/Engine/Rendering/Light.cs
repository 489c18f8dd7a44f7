using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;

namespace Courtside.Engine.Rendering;

/// <summary>A directional light shining along its object's forward; the first enabled one lights the scene.</summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1f;

    protected internal override void OnEnable() => World.GetSystem<RenderSystem>().AddLight(this);

    protected internal override void OnDisable() => World.FindSystem<RenderSystem>()?.RemoveLight(this);
}
