using Courtside.Client.UI.Lobby.Gym;
using Courtside.Client.UI.Lobby.Video;
using Courtside.Engine.Core;

namespace Courtside.Client.UI.Lobby.Club;

/// <summary>
/// The lobby's court group: while it is shown the 3D club court, its buildings overlay and the build-queue strip
/// are; hiding it hides them (the court pauses its billboard and stays built).
/// </summary>
public sealed class ClubCourtLink : Component
{
    protected override void Awake() => BuildQueueStrip.Create(Transform);

    protected override void OnEnable()
    {
        VideoClips.ContentRoot ??= World.Resources.ContentRoot;
        VideoClips.CheckPlayable();
        UI3DMainLobby.Get?.Show();
        if (UI3DMainLobby.Instance?.View is { } view)
        {
            view.BuildClicked = index => UIGym.Instance?.On3DClickBuild(index);
            view.MenuAnimation = show => UIMainLobby.Instance?.View.SetBuildingFocus(!show);
        }
        UIGym.ShowView();
    }

    protected override void OnDisable()
    {
        UI3DMainLobby.Instance?.Hide();
        UIGym.Visible = false;
    }
}
