/*
 * Fills a skill card by finding its child objects by name, so Show depends on the names
 * PartnerTemplates gives them when it builds the card. A child or widget that is not found is
 * skipped, and the three properties keep what was last shown.
 */
using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Layers;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Roster.Partner;

/// <summary>A skill card of the partner popup's skill panel: frame, picture, name and level, and the lock of a skill the candidate has not reached.</summary>
public sealed class PartnerSkillCard : Component
{
    public int SkillID { get; private set; }

    public int Lv { get; private set; }

    public bool Locked { get; private set; }

    public void Show(int skillID, int lv, bool locked, int requiredLv)
    {
        SkillID = skillID;
        Lv = lv;
        Locked = locked;
        var skill = GameData.DSkillData.GetValueOrDefault(skillID);
        if (Transform.Find("Frame")?.SceneObject.GetComponent<UISprite>() is { } frame)
        {
            // A quality below 1 is raised to 1, so 0 gives SkillCard1 while 3 gives SkillCard3.
            frame.SpriteName = "SkillCard" + Math.Max(1, skill.Quality).ToString(CultureInfo.InvariantCulture);
        }
        if (Transform.Find("SkillPic")?.SceneObject.GetComponent<UITexture>() is { } picture)
        {
            picture.MainTexture = TextureManager.Get.CardTexture(skillID);
        }
        if (Transform.Find("Name")?.SceneObject.GetComponent<UILabel>() is { } name)
        {
            name.Text = skill.Name ?? string.Empty;
        }
        if (Transform.Find("Level")?.SceneObject.GetComponent<UILabel>() is { } level)
        {
            // A locked card shows the level that opens it instead of the skill's own: locked with
            // lv 1 and requiredLv 20 reads Lv.20.
            level.Text = locked ? string.Format(CultureInfo.InvariantCulture, "Lv.{0}", requiredLv) : string.Format(CultureInfo.InvariantCulture, "Lv.{0}", lv);
        }
        Transform.Find("Lock")?.SceneObject.SetActive(locked);
    }
}
