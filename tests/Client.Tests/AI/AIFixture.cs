using System.Numerics;
using Courtside.Client.AI;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.AI;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Client.Tests.Match;

namespace Courtside.Client.Tests.MatchAI;

/// <summary>A headless court with its six players known to the match AI's side views.</summary>
public sealed class AIFixture
{
    public AIFixture(int seed = 1)
    {
        Court = new MatchFixture();
        Controller = AIController.Get;
        GameRandom.Seed(seed);
        GameMsgDispatcher.Ins.SendMesssage(EGameMsg.GamePlayersCreated, Game.PlayerList.ToArray());
        Frame();
    }

    public MatchFixture Court { get; }

    public GameController Game => Court.Game;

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

    public void Frame() => Court.Host.RunFrame();

    public void StepSeconds(float seconds) => Court.StepSeconds(seconds);
}
