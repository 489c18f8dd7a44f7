using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Roster.Mercenary;
using Courtside.Client.UI.SkillCards.Reveal;

namespace Courtside.Client.UI.Shop.Lottery;

/// <summary>
/// Which drawn items are new to the account: a card it never obtained, a mercenary of a series it does not own, each
/// judged against the account as it stood before the draw and only at the item's first place in the draw.
/// </summary>
public static class DrawNewness
{
    public static bool IsNew(TItemData row, TTeam before) => row.Kind switch
    {
        ItemAwardGroup.KindSkillCard => !before.IsGetItem(row.ID),
        ItemAwardGroup.KindMercenary => !before.HasSameSeriesMercenary(row.Avatar),
        _ => false,
    };

    /// <summary>One flag per drawn item: the reveal pauses there for the item's new-item window.</summary>
    public static bool[] Pauses(TItemData[] rows, TTeam before)
    {
        var pauses = new bool[rows.Length];
        for (var i = 0; i < rows.Length; i++)
        {
            pauses[i] = IsNew(rows[i], before) && !Foundation.GameFunction.isLotteryGetBefore(rows, rows[i].ID, i);
        }
        return pauses;
    }

    /// <summary>Opens the new-item window of a new item; nothing for any other.</summary>
    public static void Present(TItemData row, TTeam before)
    {
        if (IsNew(row, before))
        {
            Open(row);
        }
    }

    /// <summary>Opens the new-mercenary window for a mercenary, the new-card window for anything else.</summary>
    public static void Open(TItemData row)
    {
        if (row.Kind == ItemAwardGroup.KindMercenary)
        {
            ScreenServices.Lineup.ShowGetMercenary(row.ID);
        }
        else
        {
            ScreenServices.Features.ShowGetSkillCard(row.ID);
        }
    }

    /// <summary>A new-item window is open, so a paused reveal waits for it.</summary>
    public static bool WindowOpen => UIGetSkillCard.Visible || UIGetMercenary.Visible;
}
