/*
 * Ties five resource paths to the UISuitAvatarTemplate methods that build them. The methods are
 * handed over, not called here. The screen's own path is composed from UIBase.UIPath and its name,
 * while the list items use ready-made paths.
 */
using Courtside.Client.UI.Frame;
using Courtside.Engine.Resources;

namespace Courtside.Client.UI.Roster.Wardrobe.Album;

/// <summary>The suit album and its list templates, under their resource paths.</summary>
public sealed class AlbumTemplates : IScreenTemplates
{
    public void Register(ResourceRegistry resources)
    {
        resources.RegisterTemplate(UIBase.UIPath + UISuitAvatar.UIName, UISuitAvatarTemplate.Build);
        resources.RegisterTemplate(UISuitCard.ItemSuitCardGroup, UISuitAvatarTemplate.SuitCardGroup);
        resources.RegisterTemplate(UISuitCard.ItemSuitCardLaunch, UISuitAvatarTemplate.SuitCardLaunch);
        resources.RegisterTemplate(UIPrefabPath.ItemSuitAvatarGroup, UISuitAvatarTemplate.SuitAvatarGroup);
        resources.RegisterTemplate(UISuitAvatar.ItemPlayerGroup, UISuitAvatarTemplate.PlayerGroup);
    }
}
