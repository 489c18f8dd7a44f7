using Courtside.Client.Data.GameStruct;
using Courtside.Wire;

namespace Courtside.Client.UI.Shop.Store;

/// <summary>
/// The shop screen's own copies of the account's three lists, each numbered once (every row's <c>Index</c> set to its
/// position) when its page is first built after the copy was made. A list the account lacks leaves the previous copy.
/// </summary>
public sealed class ShopCopies
{
    private readonly TSellItem[]?[] sortShopItems = new TSellItem[]?[ShopRules.PageNum];
    private readonly bool[] isSort = new bool[ShopRules.PageNum];

    /// <summary>Copies every list the account holds.</summary>
    public void InitData(TTeam team)
    {
        for (var page = 0; page < ShopRules.PageNum; page++)
        {
            if (ShopRules.List(team, page) is { } list)
            {
                sortShopItems[page] = (TSellItem[])list.Clone();
            }
        }
    }

    /// <summary>The page's copy, numbered when it was not yet; none when the page has no copy.</summary>
    public TSellItem[]? Numbered(int page)
    {
        if (sortShopItems[page] is not { } copy)
        {
            return null;
        }
        if (!isSort[page])
        {
            isSort[page] = true;
            for (var i = 0; i < copy.Length; i++)
            {
                copy[i].Index = i;
            }
        }
        return copy;
    }

    /// <summary>Replaces one page's copy with a new list; it is numbered again on its next build.</summary>
    public void Replace(int page, TSellItem[] list)
    {
        sortShopItems[page] = (TSellItem[])list.Clone();
        isSort[page] = false;
    }

    public void ClearSort() => Array.Clear(isSort);

    /// <summary>
    /// A refresh reply's lists into the account: each list the reply carries replaces the account's, a list it lacks
    /// leaves the account's as it was. Then the copies are made again and every page is numbered anew.
    /// </summary>
    public void ApplyRefresh(ref TTeam team, in TFreshShopResult reply)
    {
        team.ShopItems1 = reply.ShopItems1 ?? team.ShopItems1;
        team.ShopItems2 = reply.ShopItems2 ?? team.ShopItems2;
        team.ShopItems3 = reply.ShopItems3 ?? team.ShopItems3;
        InitData(team);
        ClearSort();
    }
}
