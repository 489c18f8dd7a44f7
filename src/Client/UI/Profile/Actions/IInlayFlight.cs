namespace Courtside.Client.UI.Profile.Actions;

/// <summary>The screen that flies a material from its slot into the item's inlay mark.</summary>
public interface IInlayFlight
{
    void PlayInlayAnimation(int materialIndex, Action onComplete);
}
