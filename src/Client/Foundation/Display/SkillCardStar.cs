using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.Foundation.Display;

/// <summary>One star of a card's star row: the star's own object, and the filled-star sprite inside it.</summary>
public class SkillCardStar : Component
{
    public const string FilledSprite = "Staricon3";

    /// <summary>The filled star; a star without one only shows or hides its object.</summary>
    public UISprite? Star;

    /// <summary>Marks a star the pending reinforcement would add.</summary>
    public SceneObject? GetStarPreview;

    /// <summary>Marks a star just gained.</summary>
    public SceneObject? GetStar;

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    public void ShowStar() => Star?.SceneObject.SetActive(true);

    public void HideStar() => Star?.SceneObject.SetActive(false);

    public void ShowStarPreview() => GetStarPreview?.SetActive(true);

    public void HideStarPreview() => GetStarPreview?.SetActive(false);

    public void ShowGetStar() => GetStar?.SetActive(true);

    public void HideGetStar() => GetStar?.SetActive(false);

    /// <summary>Every quality shows the same filled star.</summary>
    public void SetQuality(int quality)
    {
        if (Star is not null)
        {
            Star.SpriteName = FilledSprite;
        }
    }
}
