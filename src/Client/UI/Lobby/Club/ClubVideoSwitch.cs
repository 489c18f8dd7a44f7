using Courtside.Client.Data;
using Courtside.Client.Data.GameStruct;
using Courtside.Engine.Storage;

namespace Courtside.Client.UI.Lobby.Club;

/// <summary>
/// The lobby video switch the settings screen flips: stores "CloseVideo" (1 = off) and pauses the billboard, or
/// plays it again.
/// </summary>
public static class ClubVideoSwitch
{
    public static bool VideoOn => !GameData.Setting.CloseVideo;

    public static void Set(bool videoOn)
    {
        GameData.Setting.CloseVideo = !videoOn;
        Settings.SetInt(nameof(ESave.CloseVideo), videoOn ? 0 : 1);
        Settings.Save();
        if (UI3DMainLobby.Instance?.View.PlayVideo is not { } billboard)
        {
            return;
        }
        if (videoOn)
        {
            billboard.Play();
        }
        else
        {
            billboard.Pause();
        }
    }
}
