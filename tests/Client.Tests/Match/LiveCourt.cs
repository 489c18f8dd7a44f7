using System.Numerics;
using Courtside.Client.AI;
using Courtside.Client.Avatar;
using Courtside.Client.Foundation.Layers;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;
using Courtside.Engine.Physics;
using Xunit;

using Courtside.Client.Tests.Support;

namespace Courtside.Client.Tests.Match;

/// <summary>
/// A headless court for live play: the real court anchors, hoops and floor, and six players with their body volumes
/// and AI teams, the referee's rolls drawn from a seeded source.
/// </summary>
public sealed class LiveCourt
{
    public const float StepTime = 0.02f;
    public const float GameTime = 300f;
    public const int NoStageRow = -1;

    public LiveCourt(int seed = 1, int players = GameController.MaxPlayers, bool figures = false)
    {
        Host = new HeadlessHost(null, StepTime);
        // The baskets' hoop paths and the figures are animation clips of the content folder.
        Host.World.Resources.ContentRoot = ClientHost.RepositoryContent();
        Court = CourtMgr.Get;
        Assert.True(Court.InitCourtScene(1));
        Game = GameController.Get;
        Game.RuleRandom = new Random(seed);
        for (var i = 0; i < players; i++)
        {
            var team = i < GameController.PlayersPerSide && i < (players + 1) / 2 ? ETeamKind.Self : ETeamKind.Npc;
            var model = figures ? Figure(team, i % 3) : new SceneObject(team.ToString() + (i % 3));
            Game.createGamePlayer(model, team, i % 3, new PlayerShotRates(100f, 0f));
        }
        AIController.Get.OnPlayersCreated(
            Game.PlayerList.Select(p => Game.AIOf(p)!).ToList(),
            Game.PlayerList.Select(p => p.Team).ToList());
        Game.Joysticker = Game.PlayerList[0];
        Game.GameWinTime = GameTime;
        Game.LoadStage(NoStageRow);
        Game.SetBornPositions();
    }

    /// <summary>A real figure with its animator and clips, the build of its slot.</summary>
    private static SceneObject Figure(ETeamKind team, int index)
    {
        SceneObject? model = null;
        TAvatarLoader.Load(index, Avatar.AvatarFixture.Outfit(), ref model, null,
            new TLoadParameter(ELayer.Player, team.ToString() + index, addDummyBall: true, isNPC: team == ETeamKind.Npc));
        return model!;
    }

    public HeadlessHost Host { get; }

    public CourtMgr Court { get; }

    public GameController Game { get; }

    public RealBall Ball => Court.RealBall;

    public PlayerBehaviour Self(int index) => Game.PlayerList[index];

    public PlayerBehaviour Npc(int index) => Game.PlayerList.FindAll(p => p.Team == ETeamKind.Npc)[index];

    /// <summary>Starts play in a situation, the clocks off, as the match AI would after the jump ball.</summary>
    public void Play(EGameSituation situation)
    {
        Game.BeginPlay();
        Game.ChangeSituation(situation);
    }

    /// <summary>Gives a player the ball where he stands, dribbling.</summary>
    public void Give(PlayerBehaviour player)
    {
        Assert.True(Game.SetBall(player));
        Enter(player, EPlayerState.Dribble0);
    }

    public void Step(int steps = 1) => Host.RunFrames(steps);

    public void StepSeconds(float seconds) => Host.RunFrames((int)MathF.Round(seconds / StepTime));

    /// <summary>Steps until the condition holds, at most the given seconds; answers whether it held.</summary>
    public bool StepUntil(Func<bool> condition, float seconds)
    {
        for (var i = 0; i < (int)(seconds / StepTime); i++)
        {
            if (condition())
            {
                return true;
            }
            Step();
        }
        return condition();
    }

    /// <summary>Without figures the court has no player clips: the state the animator would enter is entered here, as its clip would.</summary>
    public static void Enter(PlayerBehaviour player, EPlayerState? state = null) => player.CurrentState = state ?? player.ToDoState;

    /// <summary>The animator leaves the player's family: its end event runs and the state it requests is entered.</summary>
    public static void EndFamily(PlayerBehaviour player, EAnimatorState family)
    {
        player.AnimatorControl.AnimatorEndEvent(family, FamilyEndEvents.For(family)!);
        Enter(player);
    }

    public static void Place(PlayerBehaviour player, float x, float z)
    {
        player.ResetMove();
        player.Transform.Position = new Vector3(x, 0f, z);
    }

    public static SceneObject Volume(SceneObject parent, string name, Vector3 local, Vector3 size)
    {
        var volume = new SceneObject(name) { Tag = PushTrigger.BodyVolumeTag };
        volume.Transform.SetParent(parent.Transform, false);
        volume.Transform.LocalPosition = local;
        var box = volume.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = size;
        return volume;
    }
}

/// <summary>A random source that draws the given rolls in turn, the last one again and again: 0 wins every chance, 99 loses.</summary>
public sealed class FixedRolls(params int[] rolls) : Random
{
    private int next;

    private int Draw() => rolls[Math.Min(next++, rolls.Length - 1)];

    public override int Next(int maxValue) => Math.Min(Draw(), Math.Max(maxValue - 1, 0));

    public override int Next(int minValue, int maxValue) => Math.Clamp(Draw(), minValue, Math.Max(maxValue - 1, minValue));

    public override double NextDouble() => Draw() / 100.0;

    public override float NextSingle() => Draw() / 100f;
}
