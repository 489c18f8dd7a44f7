using Courtside.Client.UI.Frame;
using Courtside.Engine.Resources;

namespace Courtside.Client.UI.Lobby.Club;

/// <summary>The club court's templates: the court itself under its 3D screen path, its buildings overlay and building window, and the building models.</summary>
public sealed class ClubTemplates : IScreenTemplates
{
    public void Register(ResourceRegistry resources)
    {
        resources.RegisterTemplate(UIBase.UIPath + UI3DMainLobby.UIName, ClubCourtTemplate.Build);
        resources.RegisterTemplate(UIBase.UIPath + Gym.UIGym.UIName, Gym.UIGymTemplate.Build);
        resources.RegisterTemplate(UIBase.UIPath + Gym.UIGymEngage.UIName, Gym.UIGymEngageTemplate.Build);
        ClubModels.Register(resources);
    }
}
