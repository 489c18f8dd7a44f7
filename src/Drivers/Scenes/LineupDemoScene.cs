using Courtside.App.Scenes;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Files;
using Courtside.Client.Data.Startup;
using Courtside.Client.Data.Tables;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Roster.Lineup;
using Courtside.Engine.Core;
using Courtside.Engine.Resources;
using Courtside.Engine.Scenes;
using Courtside.Engine.Storage;

namespace Courtside.Drivers.Scenes;

/// <summary>
/// The line-up of one stage with the game's own tables and a sample account: "--scene lineup-demo". The stored
/// setting "LineupDemoStage" picks the stage (101 when unset); league stages get the stage's players as opponents.
/// With "LineupDemoCourt" set to 1 the line-up's teams go on to the stage's court a few seconds later, as a start
/// would take them there, without the start command (the demo has no session).
/// </summary>
public sealed class LineupDemoScene : IAppScene
{
    public const string StageKey = "LineupDemoStage";
    public const string CourtKey = "LineupDemoCourt";
    private const int DefaultStage = 101;
    private const int SampleLevel = 12;
    private const string SampleName = "Ann [Lv.99]";

    public string Name => "lineup-demo";

    public void Build(Scene scene)
    {
        GameData.Init();
        GameData.Setting.Language = ELanguage.EN;
        var resources = World.Current.Resources;
        foreach (var (file, parse) in DataFileCatalogue.CreateParsers())
        {
            if (resources.Exists("GameData/" + file) && resources.Load<TextAsset>("GameData/" + file) is { } text)
            {
                parse(text.Text);
            }
        }
        FrameStartup.Install();
        LineupScreens.Install();
        var stageID = Settings.GetInt(StageKey, DefaultStage);
        SampleAccount();
        Opponents(stageID);
        ScreenServices.Lineup.LoadStage(stageID);
        UILoading.Get?.Show(false);
        if (Settings.GetInt(CourtKey, 0) == 1)
        {
            TeamCourtStarter.Install();
            new SceneObject("LineupDemoCourt").AddComponent<GoToCourt>();
        }
    }

    /// <summary>Hands the line-up's team and the stage's opponents to the match and changes to the court.</summary>
    private sealed class GoToCourt : Component
    {
        private const float Seconds = 3f;

        protected override void Start() => Invoke(Go, Seconds);

        private void Go()
        {
            if (UISelectRole.Instance?.Team is not { } team)
            {
                return;
            }
            for (var i = 0; i < team.Slots.Count; i++)
            {
                GameData.TeamMembers[i].Player = PlayerRecordCopy.Of(team.Slots[i]);
            }
            team.InitEnemy(GameData.Team, GameData.EnemyMembers);
            GameData.Setting.AIAuto = true;
            UISelectRole.Visible = false;
            SceneMgr.Get.ChangeLevel(team.Stage.CourtNo);
        }
    }

    private static void SampleAccount()
    {
        ref var team = ref GameData.Team;
        team.Identifier = "demo";
        team.Player = new Client.Data.Account.TPlayer(0);
        team.Player.SetID(1, false);
        team.Player.Name = SampleName;
        team.Player.Lv = SampleLevel;
    }

    private static void Opponents(int stageID)
    {
        var stage = StageTable.Ins.GetByID(stageID);
        if (stage.IDKind != TStageData.EKind.PVP || stage.PlayerID is not { } ids)
        {
            return;
        }
        for (var i = 0; i < Math.Min(ids.Length, GameData.EnemyMembers.Length); i++)
        {
            GameData.EnemyMembers[i].Player.SetID(ids[i], false);
        }
    }
}
