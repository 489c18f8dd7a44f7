/*
 * Gives the club court a single screen slot and passes showing, hiding and camera switching to its
 * view component. The view is fetched on first use and cached, so it must sit on this screen's
 * object.
 */
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;

namespace Courtside.Client.UI.Lobby.Club;

/// <summary>The club court behind the lobby menu, a 3D screen; hiding keeps it, <see cref="Visible"/> false destroys it.</summary>
public sealed class UI3DMainLobby : UIBase
{
    public const string UIName = "UI3DMainLobby";

    private static readonly ScreenSlot<UI3DMainLobby> Slot = new(UIName, is3D: true);

    private UI3DMainLobbyView? view;

    public static UI3DMainLobby? Get => Slot.Get;

    public static UI3DMainLobby? Instance => Slot.Instance;

    public static bool Visible
    {
        get => Slot.Visible;
        set => Slot.SetVisible(value);
    }

    public UI3DMainLobbyView View => view ??= GetComponent<UI3DMainLobbyView>()!;

    public void Show()
    {
        // The base call comes first; the view then starts the delayed avatar, the mercenaries and
        // the billboard.
        Show(true);
        View.Show();
    }

    public void Hide()
    {
        View.PlayVideo?.Pause();
        SceneObject.SetActive(false);
    }

    public bool CameraVisible
    {
        // Reads false when there is no camera or when a parent is inactive.
        get => View.CameraObject is { } camera && camera.ActiveInHierarchy;
        set => View.CameraObject?.SetActive(value);
    }
}
