using Courtside.Engine.Core;

namespace Courtside.Client.UI.Match;

/// <summary>Hides its object a while after it is shown: the passing banners of a match. Shown again, it counts afresh.</summary>
public sealed class BannerTimeout : Component
{
    public float Seconds { get; set; } = 1.8f;

    protected override void OnEnable()
    {
        CancelInvoke(Hide);
        Invoke(Hide, Seconds);
    }

    private void Hide() => SceneObject.SetActive(false);
}
