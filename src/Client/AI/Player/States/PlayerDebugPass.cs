using Courtside.Client.Match;
using Courtside.Client.Players;

namespace Courtside.Client.AI;

/// <summary>
/// A test-mode passer of the Npc side: its holder passes along the list to the next player, and the last player
/// of the list passes back to the first Npc player instead of past the end.
/// </summary>
public sealed class PlayerDebugPass : AIState<EPlayerAIState>
{
    private readonly PlayerBehaviour mPlayer;
    private readonly int mIndex;

    public PlayerDebugPass(PlayerBehaviour player, int index)
    {
        mPlayer = player;
        mIndex = index;
    }

    public override EPlayerAIState ID => EPlayerAIState.DebugAlleyoop;

    /// <summary>The list index the pass goes to.</summary>
    public int TargetIndex(int playerCount)
    {
        var owner = GameController.Get.BallOwner;
        var next = mIndex + 1;
        return owner == mPlayer && owner.Team == ETeamKind.Npc && next < playerCount ? next : PlayerAIConst.DebugPassFirstNpcIndex;
    }

    public override void UpdateAI()
    {
        var game = GameController.Get;
        var target = TargetIndex(game.PlayerList.Count);
        if (target < game.PlayerList.Count && game.TryPass(game.PlayerList[target]))
        {
            game.PassCD.StartAgain();
        }
    }
}
