using Courtside.Client.Match;
using Courtside.Client.Players;

namespace Courtside.Client.AI;

/// <summary>
/// The facts the referee keeps of its players: the rebound rating of its contests. Players carry no active or
/// passive skill into the match through these facts.
/// </summary>
public sealed class RefereePlayerFacts : IAIPlayerFacts
{
    public float Rebound(PlayerBehaviour player)
    {
        var game = GameController.Get;
        return player.PlayerIndex >= 0 && player.PlayerIndex < game.ActionRates.Length
            ? game.RatesOf(player).Rebound
            : PlayerActionRates.DefaultRating;
    }

    public bool HaveActiveSkill(PlayerBehaviour player) => false;

    public void TryShowOwnInPassive(PlayerBehaviour player)
    {
    }
}
