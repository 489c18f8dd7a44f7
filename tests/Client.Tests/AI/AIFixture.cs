using System.Numerics;
using Courtside.Client.AI;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.AI;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Client.Tests.Match;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;

namespace Courtside.Client.Tests.MatchAI;

/// <summary>
/// A headless court (Self attacks the shoot point at z = 13, Npc the one at z = -13) with its players known to the
/// match AI's side views: three a side unless fewer Npc players are asked for.
/// </summary>
public sealed class AIFixture
{
    public AIFixture(int seed = 1, int npcPlayers = GameController.PlayersPerSide)
    {
        Host = new HeadlessHost(null, MatchFixture.StepTime);
        var court = CourtMgr.Get;
        court.ShootPoint[0] = Anchor("ShootPointA", new Vector3(0f, 3f, MatchFixture.ShootPointZ));
        court.ShootPoint[1] = Anchor("ShootPointB", new Vector3(0f, 3f, -MatchFixture.ShootPointZ));
        Controller = AIController.Get;
        Game = GameController.Get;
        for (var i = 0; i < GameController.PlayersPerSide + npcPlayers; i++)
        {
            var team = i < GameController.PlayersPerSide ? ETeamKind.Self : ETeamKind.Npc;
            Game.createGamePlayer(new SceneObject(team.ToString() + (i % 3)), team, i % 3, new PlayerShotRates(100f, 0f));
        }
        Game.GameWinTime = MatchFixture.GameTime;
        Game.LoadStage(MatchFixture.NoStageRow);
        Game.SetBornPositions();
        GameRandom.Seed(seed);
        GameMsgDispatcher.Ins.SendMesssage(EGameMsg.GamePlayersCreated, Game.PlayerList.ToArray());
        Frame();
    }

    public HeadlessHost Host { get; }

    public GameController Game { get; }

    public RealBall Ball => CourtMgr.Get.RealBall;

    public AIController Controller { get; }

    public Team Self => Controller.GetTeam(ETeamKind.Self);

    public Team Npc => Controller.GetTeam(ETeamKind.Npc);

    public PlayerBehaviour Player(int listIndex) => Game.PlayerList[listIndex];

    public PlayerAI AI(int listIndex) => Game.PlayerList[listIndex].GetComponent<PlayerAI>()!;

    public void Place(int listIndex, float x, float z) => Player(listIndex).Transform.Position = new Vector3(x, 0f, z);

    /// <summary>Every player far apart from the others, out of each other's way.</summary>
    public void Spread()
    {
        for (var i = 0; i < Game.PlayerList.Count; i++)
        {
            Place(i, -10f + (4f * i), i < 3 ? -8f : 8f);
        }
    }

    /// <summary>
    /// The user's player in an attack with the AI playing for him (the display's AI switch on, the shortest manual
    /// window), a second into it.
    /// </summary>
    public void AttackWithTheAIPlayingForTheUser()
    {
        TacticsTests.LoadRows(("AttackNormalC", 1), ("AttackNormalG", 1), ("AttackNormalF", 1));
        Client.Data.GameData.Setting.AIAuto = true;
        Client.Data.GameData.Setting.AIChangeTimeLv = 1;
        var me = Player(0);
        Game.Joysticker = me;
        me.IsGameJoysticker = true;
        Game.BeginPlay();
        Spread();
        me.SetToAI();
        Enter(EGameSituation.GamerAttack);
        StepSeconds(1f);
    }

    /// <summary>The match and the AI move to a situation, as the referee moves them.</summary>
    public void Enter(EGameSituation situation, object? extraInfo = null)
    {
        Game.ChangeSituation(situation);
        Controller.ChangeState(situation, extraInfo);
    }

    public void Frame() => Host.RunFrame();

    public void StepSeconds(float seconds) => Host.RunFrames((int)MathF.Round(seconds / MatchFixture.StepTime));

    private static SceneObject Anchor(string name, Vector3 position)
    {
        var anchor = new SceneObject(name);
        anchor.Transform.Position = position;
        return anchor;
    }
}
