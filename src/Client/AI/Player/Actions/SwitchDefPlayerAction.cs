/*
 * Adds up, over successive UpdateAI calls, the time the defender and one opponent it does not mark
 * are mutually nearest, then asks the defender's team to change marks; only opponents registered
 * through AddOppPlayer are considered.
 */
namespace Courtside.Client.AI;

/// <summary>
/// Switches marks with a team-mate when this defender and an opponent it does not mark have been each other's
/// nearest for 0.2 s.
/// </summary>
public sealed class SwitchDefPlayerAction
{
    private readonly List<PlayerAI> mAttackPlayers = new();
    private readonly PlayerAI mPlayer;
    private PlayerAI? mCurrentAttackPlayer;
    private float mElapsedTime;

    public SwitchDefPlayerAction(PlayerAI player) => mPlayer = player;

    public void AddOppPlayer(PlayerAI player) => mAttackPlayers.Add(player);

    public void UpdateAI(float elapsedTime)
    {
        foreach (var attacker in mAttackPlayers)
        {
            if (attacker.FindNearestOpponentPlayer() != mPlayer || mPlayer.FindNearestOpponentPlayer() != attacker
                || mPlayer.Player?.DefPlayer == attacker.Player)
            {
                continue;
            }
            if (attacker != mCurrentAttackPlayer)
            {
                // Time gathered against one opponent must not count towards another.
                mCurrentAttackPlayer = attacker;
                mElapsedTime = 0f;
            }
            mElapsedTime += elapsedTime;
            if (mElapsedTime >= PlayerAIConst.MarkSwitchInterval)
            {
                // Starting from zero makes a pair that still matches wait another 0.2 s before the
                // next request.
                mElapsedTime = 0f;
                mPlayer.Team?.ChangeDefPlayer(mPlayer, attacker);
            }
            // The defender has a single nearest opponent, so no other attacker could match.
            return;
        }
    }
}
