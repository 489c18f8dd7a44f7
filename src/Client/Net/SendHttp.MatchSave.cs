using Courtside.Client.Data;
using Courtside.Client.Match;

namespace Courtside.Client.Net;

/// <summary>The running match is saved when the application goes to the background or is closed.</summary>
public sealed partial class SendHttp
{
    protected override void OnApplicationQuit() => SaveRunningMatch();

    /// <summary>Saves the running match of a stage above the first campaign stages, when a court is loaded.</summary>
    private static void SaveRunningMatch()
    {
        if (GameData.StageID >= GameController.FirstSavedStage && GameController.IsExist)
        {
            GameController.Get.SaveGame();
        }
    }
}
