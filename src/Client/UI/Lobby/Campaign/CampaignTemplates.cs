using Courtside.Client.UI.Frame;
using Courtside.Engine.Resources;

namespace Courtside.Client.UI.Lobby.Campaign;

/// <summary>
/// The campaign map's templates under their resource paths. Registering them also puts the map behind the stage
/// map seam, so the lobby, the loading screen and the item sources open this map.
/// </summary>
public sealed class CampaignTemplates : IScreenTemplates
{
    public void Register(ResourceRegistry resources)
    {
        resources.RegisterTemplate(UIBase.UIPath + UIMainStage.UIName, CampaignMapTemplate.Build);
        resources.RegisterTemplate(UIPrefabPath.MainStageChapter, CampaignPageTemplate.Build);
        resources.RegisterTemplate(UIPrefabPath.UIMainStageElement, () => StageButtonTemplate.Build(boss: false));
        resources.RegisterTemplate(UIPrefabPath.UIMainStageElement9, () => StageButtonTemplate.Build(boss: true));
        ScreenServices.MainStage = new CampaignMapScreens();
    }
}
