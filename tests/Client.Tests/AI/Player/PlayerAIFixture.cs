using System.Numerics;
using Courtside.Client.AI;
using Courtside.Client.Foundation.AI;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Client.Tests.Match;
using Courtside.Engine.Timing;
using Xunit;

namespace Courtside.Client.Tests.AIPlayer;

/// <summary>
/// The headless court of the match tests with both AI side views filled: Self attacks the shoot point at z = 13,
/// Npc the one at z = -13. Players have no clips, so a requested state is confirmed by <see cref="Enter"/>. Every
/// player's AI starts switched off, so stepping the court runs only the AI a test switches on. Players carry no
/// skills and no derived rates unless a test gives them.
/// </summary>
public sealed class PlayerAIFixture
{
    public PlayerAIFixture()
    {
        Court = new MatchFixture();
        _ = AIController.Get;
        Pump();
        GameMsgDispatcher.Ins.SendMesssage(EGameMsg.GamePlayersCreated, Game.PlayerList.ToArray());
        Pump();
        foreach (var player in Game.PlayerList)
        {
            player.GetComponent<PlayerAI>()!.Enabled = false;
        }
        Game.BeginPlay();
        foreach (var player in Game.PlayerList)
        {
            player.situation = PlayerSituation.GamerAttack;
        }
    }

    public MatchFixture Court { get; }

    public GameController Game => Court.Game;

    public PlayerBehaviour Player(int listIndex) => Game.PlayerList[listIndex];

    public PlayerAI AI(int listIndex) => Player(listIndex).GetComponent<PlayerAI>()!;

    /// <summary>Puts every player far away (the Self side behind z = -18, the Npc side behind z = 18) so only the placed ones matter.</summary>
    public void Scatter()
    {
        for (var i = 0; i < Game.PlayerList.Count; i++)
        {
            var side = i < GameController.PlayersPerSide ? -1f : 1f;
            Place(Player(i), (i % 3 - 1) * 6f, side * 18f);
        }
    }

    /// <summary>Puts the other side of the player 18 m behind the half line, far from the basket the player attacks.</summary>
    public void OpponentsBehind(PlayerBehaviour player)
    {
        var back = player.Team == ETeamKind.Self ? -18f : 18f;
        foreach (var opponent in Game.PlayerList.Where(p => p.Team != player.Team))
        {
            Place(opponent, (opponent.Index - 1) * 6f, back);
        }
    }

    public static void Place(PlayerBehaviour player, float x, float z) => player.Transform.Position = new Vector3(x, 0f, z);

    /// <summary>Confirms a state as the player's clip would on entry.</summary>
    public static void Enter(PlayerBehaviour player, EPlayerState state) => player.CurrentState = state;

    public void GiveBall(PlayerBehaviour player)
    {
        Assert.True(Game.SetBall(player));
        Enter(player, EPlayerState.Dribble0);
    }

    /// <summary>A stage with a game clock of the given seconds, or none for 0.</summary>
    public void Clock(int stageSeconds, float remaining)
    {
        Game.StageData.Bit0Num = stageSeconds;
        Game.GameWinTime = remaining;
    }

    public static void Pump() => GameMsgDispatcher.Ins.Update();

    public void StepSeconds(float seconds) => Court.StepSeconds(seconds);

    public static float Now => Time.GameTime;
}
