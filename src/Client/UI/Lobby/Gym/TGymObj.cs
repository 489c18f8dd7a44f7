using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Lobby.Gym;

/// <summary>One building's widgets on the overlay.</summary>
public struct TGymObj
{
    public SceneObject? Obj;
    public UILabel? LevelLabel;
    public UIProgressBar? CDBar;
    public UILabel? TimeLabel;
    public SceneObject? RedPoint;

    /// <summary>The lock over a building whose feature is not open yet.</summary>
    public SceneObject? Lock;
}
