/*
 * Puts up a playable match without log-in, lobby or line-up. Build reads the stage table, draws
 * the stage's court, gives each player a plain figure from Figure, then loads the stage and starts
 * play. The order matters: the court number comes from the table, and the controlled player is
 * taken from a list that the creation loop has to fill first.
 */
using System.Numerics;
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

namespace Courtside.App.Scenes;

/// <summary>
/// The developer's quick start: the stage of the stored setting "TestStartStage" (100 when unset) on its court, six
/// players on their spots and the match started with the jump ball.
/// </summary>
public sealed class TestStartScene : IAppScene
{
    public const string StageSetting = "TestStartStage";
    public const int DefaultStage = 100;
    private const string StagePath = "GameData/stage";
    private const float BodyRadius = 0.28f;
    private const float BodyHeight = 1.5f;
    private const float HeadRadius = 0.16f;
    private const float HeadLift = 1.72f;
    private const float ShotRate = 50f;
    private static readonly Color[] Jerseys = { new(0.85f, 0.2f, 0.18f), new(0.16f, 0.35f, 0.8f) };
    private static readonly Color Skin = new(0.87f, 0.67f, 0.51f);

    public string Name => "test-start";

    public void Build(Scene scene)
    {
        var stageId = Settings.GetInt(StageSetting, DefaultStage);
        var resources = World.Current.Resources;
        // Without the table asset, the lookup below works with whatever the stage table already
        // holds.
        if (resources.Exists(StagePath) && resources.Load<TextAsset>(StagePath) is { } table)
        {
            StageTable.Ins.Load(table.Text);
        }
        // A stage the table does not know is played on court 1, but its number still goes to
        // LoadStage unchanged.
        var courtNo = StageTable.Ins.HasByID(stageId) ? StageTable.Ins.GetByID(stageId).CourtNo : 1;
        Log.Message($"test-start: stage {stageId} on court {courtNo}");
        MatchCourtSceneBuilder.Build(courtNo);

        var game = GameController.Get;
        for (var i = 0; i < GameController.MaxPlayers; i++)
        {
            var team = i < GameController.PlayersPerSide ? ETeamKind.Self : ETeamKind.Npc;
            // Slots restart at zero for the second side: with three a side, i = 4 gives Npc with
            // index 1, a figure named "Npc1".
            var index = i % GameController.PlayersPerSide;
            // The team's numeric value picks the jersey, so both teams' values must stay within
            // the two colours.
            game.createGamePlayer(Figure(team.ToString() + index, Jerseys[(int)team]), team, index, new PlayerShotRates(ShotRate, 0f));
        }
        game.Joysticker = game.PlayerList[0];
        game.LoadStage(stageId);
        game.SetBornPositions();
        game.IsStart = true;
        game.StartGame(true);
    }

    private static SceneObject Figure(string name, Color jersey)
    {
        var player = new SceneObject(name);
        var body = new SceneObject("Body");
        body.Transform.SetParent(player.Transform, false);
        body.AddComponent<MeshFilter>().SharedMesh = Primitives.Cylinder(BodyRadius, BodyHeight, name: "Body");
        body.AddComponent<MeshRenderer>().SharedMaterial = Material.Create(jersey, name: name + "Jersey");
        var head = new SceneObject("Head");
        // Body and head hang from one root, so moving the player's object carries both.
        head.Transform.SetParent(player.Transform, false);
        head.Transform.LocalPosition = new Vector3(0f, HeadLift, 0f);
        head.AddComponent<MeshFilter>().SharedMesh = Primitives.Sphere(HeadRadius, name: "Head");
        head.AddComponent<MeshRenderer>().SharedMaterial = Material.Create(Skin, name: "Skin");
        return player;
    }
}
