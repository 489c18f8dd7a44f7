/*
 * Fills a skill card's widgets from the skill table when Show is called. Widgets left unassigned
 * are skipped, so a card may carry only some of them.
 */
using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Foundation;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Frame;

/// <summary>A plain, unclickable skill card: quality frame, picture, name and stars (the loading screen's recommended card).</summary>
public sealed class SkillCardView : Component
{
    public UISprite? Frame;
    public UISprite? Picture;
    public UILabel? NameLabel;
    public UISprite[] Stars = Array.Empty<UISprite>();

    public int SkillID { get; private set; }

    public void Show(int skillID, int starLevel)
    {
        SkillID = skillID;
        // An unknown skill leaves the widgets as they were, although SkillID already holds the new
        // id.
        if (!GameData.DSkillData.TryGetValue(skillID, out var skill))
        {
            return;
        }
        if (Frame is not null)
        {
            Frame.SpriteName = "SkillCard" + skill.Quality.ToString(CultureInfo.InvariantCulture);
        }
        if (Picture is not null)
        {
            Picture.SpriteName = "Item_" + skill.PictureNo.ToString(CultureInfo.InvariantCulture);
        }
        if (NameLabel is not null)
        {
            NameLabel.Text = skill.Name;
            NameLabel.Color = TextConst.Color(skill.Quality);
        }
        // MaxStar decides how many places show and starLevel how many are lit: with six places,
        // MaxStar 5 and starLevel 3, the first three get Staricon3, the next two Staricon0, and
        // the sixth is hidden.
        for (var i = 0; i < Stars.Length; i++)
        {
            Stars[i].SceneObject.SetActive(i < skill.MaxStar);
            Stars[i].SpriteName = i < starLevel ? "Staricon3" : "Staricon0";
        }
    }
}
