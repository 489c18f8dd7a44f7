using Courtside.Client.Data.GameStruct;
using Courtside.Wire;

namespace Courtside.Client.UI.Groups;

/// <summary>The donation rules the device checks before asking the server: stock, limits and which bag card is given.</summary>
public static class GroupDonation
{
    /// <summary>The most items one donor gives to one request of this item kind; 0 for kinds that cannot be given.</summary>
    public static int LimitOf(int itemKind) => itemKind switch
    {
        GroupConst.CardItemKind => GroupConst.CardLimit,
        GroupConst.FragmentKind => GroupConst.FragmentLimit,
        _ => 0,
    };

    /// <summary>What the player holds of the requested item: bag cards of its skill or fragments.</summary>
    public static int StockOf(TTeam team, int itemKind, int itemId, int cardId) => itemKind switch
    {
        GroupConst.CardItemKind => team.SkillBagCounts?.GetValueOrDefault(cardId) ?? 0,
        GroupConst.FragmentKind => team.FragmentItems?.GetValueOrDefault(itemId) ?? 0,
        _ => 0,
    };

    /// <summary>
    /// The refusal the device shows before sending, as a text id (0 when the donation may be sent): a stale card or the
    /// player's own request 5130, no stock or an item that cannot be given 5131, the limit reached 5132.
    /// </summary>
    public static int Refusal(TTeam team, in TGroupEvent request, bool stale, int itemKind, int cardId)
    {
        if (stale || request.PlayerID == team.Identifier)
        {
            return GroupTexts.CannotDonate;
        }
        if (LimitOf(itemKind) == 0 || StockOf(team, itemKind, request.Value, cardId) <= 0)
        {
            return GroupTexts.NotDonatable;
        }
        return Given(request, team.Identifier) >= LimitOf(itemKind) ? GroupTexts.DonateLimit : 0;
    }

    /// <summary>How many the player has given to the request already.</summary>
    public static int Given(in TGroupEvent request, string? player) =>
        player is not null && request.DonateID is { } donors ? donors.GetValueOrDefault(player) : 0;

    /// <summary>The donate button looks usable: stock held, not the player's own request, the limit not reached.</summary>
    public static bool Usable(TTeam team, in TGroupEvent request, int itemKind, int cardId) =>
        StockOf(team, itemKind, request.Value, cardId) > 0 && request.PlayerID != team.Identifier
        && Given(request, team.Identifier) < Math.Max(1, LimitOf(itemKind));

    /// <summary>The bag position of the copy to give: the one with the lowest experience below 1000; -1 when none.</summary>
    public static int ChooseSkillIndex(TSkill[]? cards, int cardId)
    {
        var chosen = -1;
        var lowest = GroupConst.GivenCardMaxExp;
        for (var i = 0; cards is not null && i < cards.Length; i++)
        {
            if (cards[i].ID == cardId && cards[i].Exp < lowest)
            {
                chosen = i;
                lowest = cards[i].Exp;
            }
        }
        return chosen;
    }
}
