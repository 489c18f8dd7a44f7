/*
 * Ties the resource paths of the mercenary screens and their cells to the methods that build them,
 * so that loading by path, as MercenarySkills.Fill does for its cells, finds a builder.
 */
using Courtside.Client.UI.Frame;
using Courtside.Engine.Resources;

namespace Courtside.Client.UI.Roster.Mercenary;

/// <summary>The mercenary screen, its cells and the new-mercenary window under their resource paths.</summary>
public sealed class MercenaryTemplates : IScreenTemplates
{
    /// <summary>
    /// Passes the builders as method references, so registering builds no widgets itself.
    /// </summary>
    public void Register(ResourceRegistry resources)
    {
        resources.RegisterTemplate(UIBase.UIPath + UIMercenary.UIName, MercenaryTemplate.Build);
        resources.RegisterTemplate(UIBase.UIPath + UIGetMercenary.UIName, GetMercenaryTemplate.Build);
        resources.RegisterTemplate(UIPrefabPath.UIMercenaryHead, MercenaryItemTemplates.Head);
        resources.RegisterTemplate(UIPrefabPath.UIMercenaryBuy, MercenaryItemTemplates.Buy);
        resources.RegisterTemplate(UIPrefabPath.UIMercenaryPartner, MercenaryItemTemplates.Partner);
        resources.RegisterTemplate(UIPrefabPath.UIMercenarySkill, MercenaryItemTemplates.Skill);
    }
}
