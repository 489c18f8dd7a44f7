/*
 * Sets up a complete headless match for the AI tests. The constructor works in a fixed order: it
 * opens the host and its content, seeds the random sources, loads the tables, builds the court,
 * creates and pairs the players, announces them and starts play. Tests then advance time through
 * StepSeconds and read the outcome from Game. The random sources set here derive from one seed, so
 * a test picks its match by that number.
 */
using Courtside.Client.AI;
using Courtside.Client.Avatar;
using Courtside.Client.Avatar.Content;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.AI;
using Courtside.Client.Foundation.Layers;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Client.Tests.Support;
using Courtside.Engine.Core;
using Courtside.Engine.Audio;
using Courtside.Engine.Hosting;
using Courtside.Engine.Tweens;
using Xunit;

namespace Courtside.Client.Tests.AIPlayer;

/// <summary>
/// A whole headless match under the AI: court 1 with its baskets and ball, six figures with their animators, each
/// side's players with their attributes derived from the base rows and marking the opponent of the same slot, and
/// play started with the jump ball.
/// </summary>
public sealed class AIMatchFixture
{
    public const float StepTime = 0.02f;
    private const float ShotRate = 50f;
    private const float ThreeRate = 35f;
    private const int CourtNo = 1;

    public AIMatchFixture(int seed, float clock, int winScore)
    {
        Host = new HeadlessHost(null, StepTime);
        Host.World.Resources.ContentRoot = ClientHost.RepositoryContent();
        AvatarContent.Register(Host.World.Resources);
        // The engine cannot add a service while it runs its services, so the ones play reaches late exist from the start.
        _ = Host.World.GetSystem<AudioSystem>();
        _ = Host.World.GetSystem<TweenSystem>();
        GameRandom.Seed(seed);
        TacticalTable.Ins.Load(GameDataText("tactical"));
        BaseAttrTable.Ins.Load(GameDataText("baseattr"));
        CourtModelBuilder.Build(CourtLook.Of(CourtNo), "Court_" + CourtNo);
        Assert.True(CourtMgr.Get.InitCourtScene(CourtNo));
        Game = GameController.Get;
        Game.ShotRandom = new Random(seed);
        Game.RuleRandom = new Random(seed + 1);
        CourtMgr.Get.RealBall.PopRandom = new Random(seed + 2);
        CourtMgr.Get.AnimationRandom = new Random(seed + 3);
        _ = AIController.Get;
        for (var i = 0; i < GameController.MaxPlayers; i++)
        {
            // The first PlayersPerSide numbers fill the Self side and the rest the Npc side. With
            // three a side, i = 4 becomes Npc slot 1.
            var team = i < GameController.PlayersPerSide ? ETeamKind.Self : ETeamKind.Npc;
            var index = i % GameController.PlayersPerSide;
            Game.createGamePlayer(Figure(team.ToString() + index, team, index), team, index, new PlayerShotRates(ShotRate, ThreeRate));
        }
        // The pairing needs its own loop: First throws when it finds no match, so both sides must
        // be in the list before an opponent is looked up.
        foreach (var player in Game.PlayerList)
        {
            // The offset of 4 starts the players' seeds after seed to seed + 3, which are taken
            // above.
            player.EventRandom = new Random(seed + player.PlayerIndex + 4);
            player.InitAttr();
            player.DefPlayer = Game.PlayerList.First(p => p.Team != player.Team && p.Index == player.Index);
        }
        GameMsgDispatcher.Ins.SendMesssage(EGameMsg.GamePlayersCreated, Game.PlayerList.ToArray());
        Game.GameWinTime = clock;
        Game.GameWinScore = winScore;
        Game.LoadStage(-1);
        Game.SetBornPositions();
        Game.BeginPlay();
        Game.StartGame(true);
    }

    public HeadlessHost Host { get; }

    public GameController Game { get; }

    /// <summary>
    /// Rounding absorbs float error in the division: 0.2 s at 0.02 s a step gives 10 frames. Half a
    /// step or less runs no frame.
    /// </summary>
    public void StepSeconds(float seconds) => Host.RunFrames((int)MathF.Round(seconds / StepTime));

    private static string GameDataText(string name) =>
        File.ReadAllText(Path.Combine(ClientHost.RepositoryContent(), "GameData", name + ".json"));

    /// <summary>
    /// Item numbers are computed from side and slot so that the figures differ. A team value of 1
    /// with index 2 gives kit 2, body 6, hair 4002, cloth and pants 2002 and shoes 2003.
    /// </summary>
    private static SceneObject Figure(string name, ETeamKind team, int index)
    {
        var kit = (int)team + 1;
        var avatar = new TAvatar
        {
            Body = index + 1 + (3 * (int)team),
            Hair = ((((index + (int)team) % 4) + 1) * 1000) + kit,
            Cloth = (kit * 1000) + kit,
            Pants = (kit * 1000) + kit,
            Shoes = (kit * 1000) + index + 1,
        };
        SceneObject? model = null;
        TAvatarLoader.Load(index, avatar, ref model, null, new TLoadParameter(ELayer.Player, name, addDummyBall: true, isNPC: team == ETeamKind.Npc));
        return model!;
    }
}
