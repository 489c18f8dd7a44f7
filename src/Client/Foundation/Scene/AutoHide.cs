using Courtside.Engine.Core;
using Courtside.Engine.Rendering;
using Courtside.Engine.Timing;

namespace Courtside.Client.Foundation.Scene;

/// <summary>Fades its object's material out over a time, from the opacity it had at first, then deactivates the object.</summary>
public sealed class AutoHide : Component
{
    public float hideTime;
    public float originalHideTime;
    private MeshRenderer? meshRenderer;
    private float alpha;

    /// <summary>Restarts the fade with a new length, from the remembered opacity.</summary>
    public float HideTime
    {
        set
        {
            hideTime = value;
            originalHideTime = value;
        }
    }

    protected override void Start()
    {
        meshRenderer = GetComponent<MeshRenderer>();
        if (meshRenderer?.SharedMaterial is { } material)
        {
            alpha = material.Color.A;
        }
    }

    protected override void Update()
    {
        hideTime -= Time.DeltaTime;
        if (hideTime <= 0f)
        {
            SceneObject.SetActive(false);
            return;
        }
        if (meshRenderer?.SharedMaterial is { } material && originalHideTime > 0f)
        {
            material.Color = material.Color.WithAlpha(alpha * (1f - ((originalHideTime - hideTime) / originalHideTime)));
        }
    }
}
