using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.Foundation.Display;

/// <summary>One star of a card's star row: the star's own object, and the filled-star sprite inside it.</summary>
public class SkillCardStar : Component
{
    public const string FilledSprite = "Staricon3";

    /// <summary>The filled star; a star without one only shows or hides its object.</summary>
    public UISprite? Star;

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    public void ShowStar() => Star?.SceneObject.SetActive(true);

    public void HideStar() => Star?.SceneObject.SetActive(false);

    /// <summary>Every quality shows the same filled star.</summary>
    public void SetQuality(int quality)
    {
        if (Star is not null)
        {
            Star.SpriteName = FilledSprite;
        }
    }
}
