using System.Numerics;
using Courtside.App.Scenes;
using Courtside.Client.Data.Tables;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Engine.Core;
using Courtside.Engine.Graphics;
using Courtside.Engine.Logging;
using Courtside.Engine.Rendering;
using Courtside.Engine.Resources;
using Courtside.Engine.Scenes;
using Courtside.Engine.Storage;
using Color = Courtside.Engine.Mathematics.Color;
using Material = Courtside.Engine.Rendering.Material;
using Courtside.Client.AI;
using Courtside.Client.Avatar;
using Courtside.Client.Data.Account;
using Courtside.Client.Data;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.AI;
using Courtside.Client.Foundation.Layers;
using Courtside.Client.Data.Files;
using Courtside.Client.UI.Match;
using Courtside.Client.UI.Match.Developer;

namespace Courtside.Drivers.Scenes;

/// <summary>
/// The developer's quick start: the stage of the stored setting "TestStartStage" (100 when unset) on its court, six
/// players on their spots under the match AI and the match started with the jump ball. The heads-up display's stick,
/// buttons and keys drive the first player unless the setting "TestStartSimulate" is 1: then the AI plays both
/// sides, every draw seeded from "TestStartSeed". With "TestStartDeveloper" 1 (the developer aids) every player shows
/// his next move target, the developer keys and buttons work, and "TestStartMode" may name the developer line-up
/// (a test mode of the referee) that takes the six players' place.
/// </summary>
public sealed class TestStartScene : IAppScene
{
    public const string StageSetting = "TestStartStage";
    public const string SimulateSetting = "TestStartSimulate";
    public const string SeedSetting = "TestStartSeed";
    public const string FinishSetting = "TestStartFinish";
    public const string DeveloperSetting = "TestStartDeveloper";
    public const string ModeSetting = "TestStartMode";
    public const int DefaultStage = 100;
    private const string StagePath = "GameData/stage";
    private const string TacticalPath = "GameData/tactical";
    private const string TextPath = "GameData/textconst";
    private const string BaseAttrPath = "GameData/baseattr";
    private const string GreatPlayerPath = "GameData/greatplayer";
    private const string SkillPath = "GameData/skill";
    private const string FireSkillPath = "GameData/aifireactiveskill";
    private const float ShotRate = 50f;
    private const float ThreeRate = 35f;

    /// <summary>The player definitions of the first three body builds, one per slot.</summary>
    private const int FirstDefinition = 1;

    /// <summary>The first definition of the slot's body build that carries an active skill card, else the plain one.</summary>
    private static int Definition(int bodyType)
    {
        foreach (var row in GameData.DPlayers.Values.OrderBy(r => r.ID))
        {
            if (row.BodyType == bodyType && row.SkillIDs.Any(GameFunction.IsActiveSkill))
            {
                return row.ID;
            }
        }
        return FirstDefinition + bodyType;
    }

    public const string SceneName = "test-start";

    public string Name => SceneName;

    public void Build(Scene scene)
    {
        var stageId = Settings.GetInt(StageSetting, DefaultStage);
        var resources = World.Current.Resources;
        if (resources.Exists(StagePath) && resources.Load<TextAsset>(StagePath) is { } table)
        {
            StageTable.Ins.Load(table.Text);
        }
        if (resources.Exists(TacticalPath) && resources.Load<TextAsset>(TacticalPath) is { } tactics)
        {
            TacticalTable.Ins.Load(tactics.Text);
        }
        if (resources.Exists(BaseAttrPath) && resources.Load<TextAsset>(BaseAttrPath) is { } baseAttributes)
        {
            BaseAttrTable.Ins.Load(baseAttributes.Text);
        }
        if (resources.Exists(SkillPath) && resources.Load<TextAsset>(SkillPath) is { } skills)
        {
            SkillTable.Ins.Load(skills.Text);
        }
        if (resources.Exists(FireSkillPath) && resources.Load<TextAsset>(FireSkillPath) is { } firing)
        {
            AIFireActiveSkillTable.Ins.Load(firing.Text);
        }
        if (resources.Exists(GreatPlayerPath) && resources.Load<TextAsset>(GreatPlayerPath) is { } definitions)
        {
            GreatPlayerTable.Ins.Load(definitions.Text);
        }
        var simulate = Settings.GetInt(SimulateSetting, 0) == 1;
        var courtNo = StageTable.Ins.HasByID(stageId) ? StageTable.Ins.GetByID(stageId).CourtNo : 1;
        Log.Message($"test-start: stage {stageId} on court {courtNo}");
        MatchCourtSceneBuilder.Build(courtNo);

        var game = GameController.Get;
        // The match AI listens for the players' creation, so it must exist before they are announced.
        _ = AIController.Get;
        var developer = Settings.GetInt(DeveloperSetting, 0) == 1;
        var mode = developer && Enum.TryParse<EGameTest>(Settings.GetString(ModeSetting), out var named) ? named : EGameTest.None;
        var lineup = TestLineup.Of(mode);
        if (lineup is not null)
        {
            Log.Message($"test-start: developer line-up {mode}");
            game.TestMode = mode;
            game.createTeamTest(lineup, (team, index, _) => CreatePlayer(game, team, index));
        }
        else
        {
            for (var i = 0; i < GameController.MaxPlayers; i++)
            {
                CreatePlayer(game, i < GameController.PlayersPerSide ? ETeamKind.Self : ETeamKind.Npc, i % GameController.PlayersPerSide);
            }
        }
        foreach (var player in game.PlayerList)
        {
            player.DefPlayer = game.PlayerList.Find(p => p.Team != player.Team && p.Index == player.Index);
            if (developer)
            {
                player.SceneObject.AddComponent<MovementDebugger>();
            }
        }
        if (simulate)
        {
            SeedDraws(game, Settings.GetInt(SeedSetting, 0));
            GameData.Setting.AIAuto = true;
        }
        else
        {
            game.Joysticker = game.PlayerList[0];
            game.Joysticker.IsGameJoysticker = true;
            MissionChecker.Get.SetPlayer(game.Joysticker);
        }
        GameMsgDispatcher.Ins.SendMesssage(EGameMsg.GamePlayersCreated, game.PlayerList.ToArray());
        game.LoadStage(stageId);
        game.SetPlayerLevel();
        if (lineup is null)
        {
            game.SetBornPositions();
        }
        if (developer)
        {
            game.SceneObject.AddComponent<DeveloperControls>();
        }
        if (simulate)
        {
            game.BeginPlay();
            game.StartGame(true);
            return;
        }
        StartHud(game, stageId);
        if (lineup is not null)
        {
            game.ApplyTestLineup(lineup);
        }
        // A watched match opens with the show; the kick-off starts play once it is over or skipped.
        if (game.StartOpeningShow())
        {
            new SceneObject("TestStartKickOff").AddComponent<TestStartKickOff>();
        }
        else
        {
            TestStartKickOff.Begin(game);
        }
    }

    /// <summary>The heads-up display over the court: the stick and buttons steer the controlled player and play begins with the jump ball.</summary>
    private static void StartHud(GameController game, int stageId)
    {
        LoadTexts();
        GameData.StageID = stageId;
        if (UIGame.Get is not { } hud)
        {
            return;
        }
        if (Camera.Main is { } view)
        {
            hud.CameraYaw = view.Transform.EulerAngles.Y;
        }
        UIGame.UIShow(true);
        hud.SetJoystick(game.Joysticker!);
        hud.UIState(EUISituation.ShowTwo);
        hud.UIState(EUISituation.Opening);
        UIInGameMission.Get?.InitView(stageId, (int)game.Joysticker!.Team);
        if (Settings.GetInt(FinishSetting, 0) is var finish and > 0)
        {
            new SceneObject("TestFinish").AddComponent<TestFinish>().Won = finish == 1;
        }
    }

    /// <summary>Ends the quick-start match a few seconds in, won (12 : 4) or lost (2 : 12), so the result screens can be looked at.</summary>
    private sealed class TestFinish : Component
    {
        private const float Seconds = 3f;
        private const int High = 12;
        private const int Low = 4;
        private const int Lowest = 2;

        public bool Won { get; set; }

        protected override void Start() => Invoke(End, Seconds);

        private void End()
        {
            var game = GameController.Get;
            game.Score.SetScore(0, Won ? High : Lowest);
            game.Score.SetScore(1, Won ? Low : High);
            game.GameWinTime = 0f;
            game.gameResult();
        }
    }

    private static void LoadTexts()
    {
        var resources = World.Current.Resources;
        if (resources.Exists(TextPath) && resources.Load<TextAsset>(TextPath) is { } text)
        {
            DataFileCatalogue.CreateParsers()["textconst"](text.Text);
        }
    }

    /// <summary>Every random source of the match from one seed, so the same seed plays the same match.</summary>
    public static void SeedDraws(GameController game, int seed)
    {
        GameRandom.Seed(seed);
        var draws = new Random(seed);
        game.ShotRandom = new Random(draws.Next());
        game.RuleRandom = new Random(draws.Next());
        CourtMgr.Get.AnimationRandom = new Random(draws.Next());
        CourtMgr.Get.RealBall.PopRandom = new Random(draws.Next());
        foreach (var player in game.PlayerList)
        {
            player.EventRandom = new Random(draws.Next());
        }
        foreach (var player in game.PlayerList)
        {
            if (player.PlayerSkillController is SkillController skills)
            {
                skills.Random = new Random(draws.Next());
            }
        }
    }

    /// <summary>A player of the quick start: both sides field the same definitions, slot by slot, so the teams are equal.</summary>
    private static PlayerBehaviour CreatePlayer(GameController game, ETeamKind team, int index)
    {
        var player = game.createGamePlayer(Figure(team.ToString() + index, team, index), team, index, new PlayerShotRates(ShotRate, ThreeRate));
        player.Attribute = new TPlayer { ID = Definition(index) };
        player.Attribute.SetAttribute(ESkillType.NPC);
        player.InitAttr();
        return player;
    }

    private static SceneObject Figure(string name, ETeamKind team, int index)
    {
        // Home side in kits 1, visitors in kits 2; each position its own build (guard, forward, centre).
        var kit = (int)team + 1;
        var avatar = new TAvatar
        {
            Body = index + 1 + (3 * (int)team),
            Hair = (((index + (int)team) % 4) + 1) * 1000 + kit,
            Cloth = (kit * 1000) + kit,
            Pants = (kit * 1000) + kit,
            Shoes = (kit * 1000) + index + 1,
        };
        SceneObject? model = null;
        TAvatarLoader.Load(index, avatar, ref model, null, new TLoadParameter(ELayer.Player, name, addDummyBall: true, isNPC: team == ETeamKind.Npc, shadow: true));
        return model!;
    }
}
