/*
 * Ties each resource path to the method that builds its object tree; the methods are passed as
 * delegates, not called, so registering builds nothing.
 */
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.SkillCards.Formation;
using Courtside.Client.UI.SkillCards.Info;
using Courtside.Client.UI.SkillCards.Reinforce;
using Courtside.Client.UI.SkillCards.Reveal;
using Courtside.Client.UI.SkillCards.Views;
using Courtside.Engine.Resources;

namespace Courtside.Client.UI.SkillCards;

/// <summary>The card templates and the card screens, under their resource paths.</summary>
public sealed class SkillCardTemplates : IScreenTemplates
{
    public void Register(ResourceRegistry resources)
    {
        resources.RegisterTemplate(UIPrefabPath.ItemSkillCard, CardTemplates.LargeCard);
        resources.RegisterTemplate(CardTemplates.ItemCardDeck, CardTemplates.SmallCard);
        // A screen's key is UIPath plus the UIName constant of its class, so it follows a change
        // of that constant, while the two cards above use complete paths of their own.
        resources.RegisterTemplate(UIBase.UIPath + UISkillFormation.UIName, UISkillFormationTemplate.Build);
        resources.RegisterTemplate(UIBase.UIPath + UISkillInfo.UIName, UISkillInfoTemplate.Build);
        resources.RegisterTemplate(UIBase.UIPath + UISkillReinforce.UIName, UISkillReinforceTemplate.Build);
        resources.RegisterTemplate(UIBase.UIPath + UIGetSkillCard.UIName, UIGetSkillCardTemplate.Build);
    }
}
