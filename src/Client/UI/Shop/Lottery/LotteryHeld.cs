using Courtside.Client.Data;

namespace Courtside.Client.UI.Shop.Lottery;

/// <summary>The parts of a draw's reply held back during the presentation, and the copies newness is judged against.</summary>
public static class LotteryHeld
{
    /// <summary>Puts the held obtained counts and mercenaries into the account.</summary>
    public static void Apply(Dictionary<int, int> gotItemCount, Dictionary<int, TMercenaryItems> mercenaryIDs)
    {
        ref var team = ref GameData.Team;
        team.GotItemCount = gotItemCount;
        team.MercenaryIDs = mercenaryIDs;
    }

    /// <summary>A copy of the account with its own obtained counts and mercenaries, as they stand before the draw.</summary>
    public static Data.GameStruct.TTeam Before()
    {
        var team = GameData.Team;
        var before = team.Copy();
        before.GotItemCount = new Dictionary<int, int>(team.GotItemCount ?? new Dictionary<int, int>());
        before.MercenaryIDs = new Dictionary<int, TMercenaryItems>(team.MercenaryIDs ?? new Dictionary<int, TMercenaryItems>());
        return before;
    }
}
