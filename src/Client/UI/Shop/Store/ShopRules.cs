using Courtside.Client.Data.GameStruct;
using Courtside.Wire;

namespace Courtside.Client.UI.Shop.Store;

/// <summary>The shop's rules apart from its widgets: the pages, the rows' level locks and the refresh limit.</summary>
public static class ShopRules
{
    public const int PageNum = 3;
    public const int GeneralPage = 0;
    public const int LeaguePage = 1;

    /// <summary>A general row's <c>Lv</c> counts in steps of ten player levels, the first step needing none.</summary>
    public const int LevelStep = 10;

    /// <summary>The level a row needs: the highest player level on the general page, the league level on the league page, none elsewhere.</summary>
    public static int RequiredLevel(int page, TSellItem row) => page switch
    {
        GeneralPage => (row.Lv * LevelStep) - LevelStep,
        LeaguePage => row.Lv,
        _ => 0,
    };

    public static bool IsLocked(int page, TSellItem row, TTeam team) => page switch
    {
        GeneralPage => team.HighestLv < RequiredLevel(page, row),
        LeaguePage => team.PVPLV < RequiredLevel(page, row),
        _ => false,
    };

    /// <summary>The list a reply carries for a page, or none.</summary>
    public static TSellItem[]? List(TTeam team, int page) => page switch
    {
        0 => team.ShopItems1,
        1 => team.ShopItems2,
        _ => team.ShopItems3,
    };
}
