using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Roster.Lineup;
using Courtside.Client.UI.SkillCards.Views;
using Courtside.Engine.Core;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Sprites;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.SkillCards;

/// <summary>
/// The line-up's skill-card button: it opens the deck screen and carries a red dot while some bag card fits the
/// free deck cost or some card can evolve; it shows once the ability feature is open.
/// </summary>
public static class LineupCardButton
{
    public const string Name = "SkillCardBtn";
    public const float Size = 84f;

    /// <summary>The button beside the line-up's back button.</summary>
    public static void Build(Transform bottomLeft, float margin)
    {
        var button = UIBuild.Sprite(bottomLeft, Name, "button_blue1", new Vector2(margin + (Size * 1.5f) + 16, margin + (Size / 2f)), Size, Size, 4);
        UIBuild.Sprite(button.Transform, "Icon", "SkillCard4", new Vector2(0, UIBuild.ButtonLipOffset), 40, 54, 5, UISpriteType.Simple);
        CardScreenBuild.RedPoint(button.Transform, new Vector2((Size / 2f) - 10, (Size / 2f) - 10), 6);
        button.CatchesInput = true;
        button.SceneObject.AddComponent<UIButton>();
    }

    public static void Wire(UISelectRole lineup, SceneObject? button)
    {
        button?.SetActive(GameData.IsOpenUIEnable(EOpenID.Ability));
        button?.GetComponent<UIButton>()?.OnClick.Add(() => Open(lineup));
        UpdateRedPoint(lineup);
    }

    /// <summary>
    /// The line-up makes way for the deck screen (its figures, its team bar and the screen itself, which would draw over
    /// the deck's resource bar); the deck screen shows it again when it closes.
    /// </summary>
    public static void Open(UISelectRole lineup)
    {
        lineup.Figures?.SetAllActive(false);
        lineup.Transform.Find(UISelectRoleTemplate.TeamBarPath)?.SceneObject.SetActive(false);
        ScreenServices.Features.ShowSkillFormation(true);
        lineup.SceneObject.SetActive(false);
    }

    public static void UpdateRedPoint(UISelectRole lineup)
    {
        if (lineup.Transform.Find("BottomLeft/" + Name + "/RedPoint") is { } dot)
        {
            dot.SceneObject.SetActive(GameData.Team.IsSurplusCost || GameData.Team.IsAnyCardReinEvo);
        }
    }
}
