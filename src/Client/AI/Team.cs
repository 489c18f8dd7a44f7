using Courtside.Client.Foundation;
using Courtside.Engine.Core;

namespace Courtside.Client.AI;

/// <summary>One side's players as the AI sees them, with the other side's as opponents.</summary>
public sealed class Team
{
    private readonly List<PlayerAI> mPlayers = new();
    private readonly List<PlayerAI> mOpponents = new();

    public IReadOnlyList<PlayerAI> Players => mPlayers;

    public IReadOnlyList<PlayerAI> Opponents => mOpponents;

    public void Clear()
    {
        mPlayers.Clear();
        mOpponents.Clear();
    }

    public void AddPlayer(PlayerAI player) => mPlayers.Add(player);

    public void AddOpponent(PlayerAI player) => mOpponents.Add(player);

    /// <summary>The team's player nearest the ball on the floor (the first on ties); none only for an empty team.</summary>
    public PlayerAI? FindNearBallPlayer(Transform ball, PlayerAI? excluded = null)
    {
        PlayerAI? best = null;
        var bestDis = float.MaxValue;
        foreach (var player in mPlayers)
        {
            if (player == excluded)
            {
                continue;
            }
            var dis = MathUtils.Find2DDis(player.Transform.Position, ball.Position);
            if (dis < bestDis)
            {
                bestDis = dis;
                best = player;
            }
        }
        return best;
    }
}
