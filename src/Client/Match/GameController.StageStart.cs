using Courtside.Client.AI;
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Net;
using Courtside.Engine.Storage;

namespace Courtside.Client.Match;

public sealed partial class GameController
{
    /// <summary>The analytics screens of a match start, by the stage's kind.</summary>
    public const int FriendlyMatchScreen = 41;
    public const int PVPMatchScreen = 33;
    public const int MainStageMatchScreen = 34;
    public const int InstanceMatchScreen = 35;

    /// <summary>
    /// The loading screen's start of the current stage on the prepared court: the stored interrupted match is
    /// forgotten (the login chain's record of it is kept for the resume when it names this stage), the last match's
    /// players leave the court, the stage is loaded, both teams are built, and the stage's tutorial is loaded when
    /// tutorials are on and the stage has one.
    /// </summary>
    public void StageStart()
    {
        Settings.DeleteKey(SendHttp.GameSaveKey);
        TakeResume();
        ClearPlayers();
        // The match AI listens for the players' creation, so it must exist before they are announced.
        _ = AIController.Get;
        LoadStage(GameData.StageID);
        createTeam();
        if (Joysticker is { } joysticker)
        {
            MissionChecker.Get.SetPlayer(joysticker);
        }
        BeginLiveMatch();
        var tutorial = MatchTutorial.Current;
        if (tutorial.IsShown)
        {
            tutorial.Close();
        }
        if (TestMode == EGameTest.None && GameData.OpenTutorial && GameData.DStageTutorial.ContainsKey(StageData.ID))
        {
            tutorial.SetTutorialData(StageData.ID);
        }
    }

    /// <summary>The analytics screen a match of the stage reports when play begins; none for the other kinds.</summary>
    public static int? MatchScreen(TStageData stage) => stage switch
    {
        { SubKind: TStageData.EKind.Friendly } => FriendlyMatchScreen,
        { IDKind: TStageData.EKind.PVP } => PVPMatchScreen,
        { IDKind: TStageData.EKind.MainStage } => MainStageMatchScreen,
        { IDKind: TStageData.EKind.Instance } => InstanceMatchScreen,
        _ => null,
    };
}
