using Courtside.Client.Match;
using Courtside.Client.Players;

namespace Courtside.Client.AI;

/// <summary>Pass to a random team-mate, never from the front court back into the back court.</summary>
public sealed class PassAction : PlayerAIAction
{
    private static readonly EPlayerState[] PassStates =
    {
        EPlayerState.Pass0, EPlayerState.Pass1, EPlayerState.Pass2, EPlayerState.Pass3, EPlayerState.Pass4,
        EPlayerState.Pass5, EPlayerState.Pass6, EPlayerState.Pass7, EPlayerState.Pass8, EPlayerState.Pass9,
        EPlayerState.Pass50,
    };

    public PassAction(PlayerAI playerAI, PlayerBehaviour player)
        : base(playerAI, player)
    {
    }

    public override float Probability => Player!.Attr.PassRate;

    public override bool IsDone => true;

    /// <summary>
    /// The clock test guards a pass in the last seconds of a timed stage; a stage without a game clock has no such
    /// seconds, so its passes stay valid.
    /// </summary>
    public override bool IsValid()
    {
        var game = GameController.Get;
        return !Player!.IsRebound && CanUseAny(Player, PassStates) && game.PassCD.IsTimeUp
            && (!AIMatch.HasGameClock || game.GameWinTime >= PlayerAIConst.PassMinClock);
    }

    public override void Do()
    {
        var mate = PlayerAI!.Team?.RandomSameTeamPlayer(PlayerAI);
        if (mate is null || (PlayerAI.IsInFrontCourt() && !mate.IsInFrontCourt()) || mate.Player is not { } catcher)
        {
            return;
        }
        var game = GameController.Get;
        if (game.TryPass(catcher))
        {
            game.PassCD.StartAgain();
        }
    }
}
