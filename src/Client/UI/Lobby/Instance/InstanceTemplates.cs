using Courtside.Client.UI.Frame;
using Courtside.Engine.Resources;

namespace Courtside.Client.UI.Lobby.Instance;

/// <summary>
/// The instance map and its cards under their resource paths. Registering them also puts the map behind the lobby
/// seam, so the mode lobby, the line-up's exit and the loading screen open it.
/// </summary>
public sealed class InstanceTemplates : IScreenTemplates
{
    public void Register(ResourceRegistry resources)
    {
        resources.RegisterTemplate(UIBase.UIPath + UIInstance.UIName, InstanceMapTemplate.Build);
        resources.RegisterTemplate(UIPrefabPath.UIInstanceChapter, InstanceCardTemplates.Chapter);
        resources.RegisterTemplate(UIPrefabPath.UIInstanceStage0, () => InstanceCardTemplates.Stage(boss: false));
        resources.RegisterTemplate(UIPrefabPath.UIInstanceStage9, () => InstanceCardTemplates.Stage(boss: true));
        InstanceMapScreens.Install();
    }
}
