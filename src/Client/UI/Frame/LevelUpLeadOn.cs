using Courtside.Client.Data;

namespace Courtside.Client.UI.Frame;

/// <summary>
/// Where a level-up won in a match leads once its notices are closed: back to the result's choice bar on the court,
/// or to the lobby when the stage's end tutorial waits there.
/// </summary>
public static class LevelUpLeadOn
{
    /// <summary>The stage just played has an end tutorial the account has not seen.</summary>
    public static bool StageEndTutorialWaits =>
        GameData.DTutorialStageEnd.TryGetValue(GameData.StageID, out var tutorial) && !GameData.Team.HaveTutorialFlag(tutorial);

    public static void AfterNotices()
    {
        if (StageEndTutorialWaits)
        {
            SceneMgr.Get.ChangeLevel(SceneMgr.Lobby);
            return;
        }
        ScreenServices.Features.ShowGameNext(GameData.StageID, true);
    }
}
