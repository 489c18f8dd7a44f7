using Courtside.Client.Players;

namespace Courtside.Client.AI;

/// <summary>One weighted choice of an AI player: valid now or not, its weight, one performance, and when it is over.</summary>
public abstract class PlayerAIAction
{
    protected PlayerAIAction(PlayerAI? playerAI, PlayerBehaviour? player)
    {
        PlayerAI = playerAI;
        Player = player;
    }

    public PlayerAI? PlayerAI { get; }

    public PlayerBehaviour? Player { get; }

    public abstract float Probability { get; }

    public abstract bool IsDone { get; }

    public abstract bool IsValid();

    public abstract void Do();

    /// <summary>Whether one of the states may be requested now.</summary>
    protected static bool CanUseAny(PlayerBehaviour player, ReadOnlySpan<EPlayerState> states)
    {
        foreach (var state in states)
        {
            if (player.CanUseState(state))
            {
                return true;
            }
        }
        return false;
    }
}
