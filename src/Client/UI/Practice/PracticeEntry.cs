using System.Collections;
using Courtside.Client.Data;
using Courtside.Client.Foundation.Sound;
using Courtside.Client.Practice;
using Courtside.Client.UI.Lobby.Club;
using Courtside.Engine.Core;
using Courtside.Engine.Routines;

namespace Courtside.Client.UI.Practice;

/// <summary>
/// The way onto the practice court from the club court's practice building: a second for the camera's turn, then
/// the club model turns, the practice screen and controller start and the club court switches to walk mode.
/// </summary>
public static class PracticeEntry
{
    public const float EnterDelay = 1f;

    /// <summary>Starts the entry on the component that runs it (the buildings overlay).</summary>
    public static void Open(Component runner)
    {
        PracticeCourtLink.Install();
        runner.StartCoroutine(showStadium());
    }

    private static IEnumerator showStadium()
    {
        yield return new WaitForSeconds(EnterDelay);
        var club = UI3DMainLobby.Visible ? UI3DMainLobby.Instance : null;
        if (club is not null)
        {
            PracticeBasket.TurnClub(club.View.EventBuild, true);
        }
        UIStadium.Visible = true;
        StadiumController.Visible = true;
        StadiumController.Get.AdjustState();
        if (club is not null)
        {
            club.CameraVisible = false;
            club.View.StadiumBuildVisible = false;
            club.View.InitJoystick();
        }
        if (GameData.Setting.Music)
        {
            AudioMgr.Get.MusicOn(true);
        }
    }
}
