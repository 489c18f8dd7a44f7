using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Tweens;

namespace Courtside.Client.UI.Match;

/// <summary>
/// The animator of a banner screen: a trigger shows the child of that name with a pop-in, keeps it a while and hides
/// it again. The triggers fired are kept in order for whoever needs to know what played.
/// </summary>
public sealed class UIShowAnimator : Component
{
    public const float PopSeconds = 0.25f;
    public const float PopScale = 0.6f;

    private readonly List<string> fired = new();

    /// <summary>Seconds a shown child stays; zero keeps it.</summary>
    public float HoldSeconds { get; set; } = 1.6f;

    public IReadOnlyList<string> Fired => fired;

    public string LastTrigger => fired.Count > 0 ? fired[^1] : string.Empty;

    /// <summary>One of the banner's children is up now.</summary>
    public bool Playing => SceneObject.ActiveInHierarchy && Transform.Children.Any(c => c.SceneObject.ActiveSelf);

    /// <summary>Takes the banner that is up down at once, for another that must not be drawn over it.</summary>
    public void Stop()
    {
        CancelInvoke();
        foreach (var child in Transform.Children)
        {
            child.SceneObject.SetActive(false);
        }
    }

    public void SetTrigger(string trigger)
    {
        fired.Add(trigger);
        foreach (var child in Transform.Children)
        {
            child.SceneObject.SetActive(child.SceneObject.Name == trigger);
        }
        if (Transform.FindChild(trigger) is not { } shown)
        {
            return;
        }
        shown.LocalScale = new Vector3(PopScale);
        Tween.Scale(shown, 1f, PopSeconds).SetEase(Ease.OutBack).SetUpdate(true);
        if (HoldSeconds > 0f)
        {
            CancelInvoke();
            Invoke(() => shown.SceneObject.SetActive(false), HoldSeconds);
        }
    }
}
