using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Match;
using Courtside.Client.UI.Popups;
using Courtside.Client.UI.SkillCards.Formation;
using Courtside.Client.UI.SkillCards.Info;
using Courtside.Client.UI.SkillCards.Reveal;

namespace Courtside.Client.UI.SkillCards;

/// <summary>
/// The card screens as the other screens reach them: the deck screen, the card popup and the new-card reveal.
/// Everything else goes on to the feature screens installed before this set.
/// </summary>
public sealed class SkillCardScreens : FeatureScreensLayer
{
    private SkillCardScreens(IFeatureScreens inner)
        : base(inner)
    {
    }

    /// <summary>Lays the card screens over the current world's feature screens, once.</summary>
    public static void Install()
    {
        if (ScreenServices.Features is not SkillCardScreens)
        {
            ScreenServices.Features = new SkillCardScreens(ScreenServices.Features);
        }
    }

    public override bool SkillFormationVisible => UISkillFormation.Visible;

    public override void ShowSkillFormation(bool show)
    {
        if (show)
        {
            UISkillFormation.Get?.ShowView(UISkillFormation.DefaultScroll);
        }
        else
        {
            UISkillFormation.Visible = false;
        }
    }

    public override bool HasSkillInfo => true;

    public override bool SkillInfoVisible => UISkillInfo.Visible;

    public override void CloseSkillInfo() => UISkillInfo.Visible = false;

    public override void ShowSkillInfo(int skillID, int lv)
    {
        if (UISkillInfo.Get is not { } info)
        {
            return;
        }
        info.ShowFromNewCard(new TSkill { ID = skillID, Lv = lv }, null);
        // A card opened from a reward cell draws above the reward popup or the win screen that holds the cell.
        if (UIGetItem.Visible)
        {
            PanelDepths.Raise(info.SceneObject, UIGetItemTemplate.PanelDepth + 1);
        }
        else if (UIGameResult.Visible)
        {
            PanelDepths.Raise(info.SceneObject, ResultTemplates.NextDepth + 1);
        }
    }

    public override void ShowGetSkillCard(int itemID) => UIGetSkillCard.Get?.ShowView(itemID);

    public override void CloseGetSkillCard() => UIGetSkillCard.Visible = false;
}
