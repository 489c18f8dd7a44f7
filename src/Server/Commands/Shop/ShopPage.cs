using Courtside.Server.Accounts.Records;
using Courtside.Wire;

namespace Courtside.Server.Commands.Shop;

/// <summary>
/// The three shop pages of an account: 0 the general shop, 1 the league shop, 2 the social shop, each with its own list
/// and its item-source code in the item table.
/// </summary>
public static class ShopPage
{
    public const int General = 0;
    public const int League = 1;
    public const int Social = 2;
    public const int Count = 3;

    /// <summary>The item-source code (<c>UISource</c>) of the general shop; the others follow it.</summary>
    public const int FirstSourceCode = 10;

    public static int SourceCode(int page) => FirstSourceCode + page;

    public static TSellItem[] List(TTeam team, int page) => (page switch
    {
        General => team.ShopItems1,
        League => team.ShopItems2,
        _ => team.ShopItems3,
    }) ?? [];

    public static void SetList(TTeam team, int page, TSellItem[] list)
    {
        switch (page)
        {
            case General:
                team.ShopItems1 = list;
                break;
            case League:
                team.ShopItems2 = list;
                break;
            default:
                team.ShopItems3 = list;
                break;
        }
    }
}
