using Courtside.Client.Data;
using Courtside.Client.Data.Tables;

namespace Courtside.Client.UI.Frame;

/// <summary>What an open item source does when tapped: jumps to the screen where the item is got.</summary>
public interface ISourceAction
{
    void Do();
}

public sealed class OpenMainStageAction(int stageID) : ISourceAction
{
    public int mStageID { get; } = stageID;

    public void Do() => ScreenServices.Lobby.ShowMainStage(mStageID);
}

public sealed class OpenInstanceAction(int stageID) : ISourceAction
{
    public int mStageID { get; } = stageID;

    public void Do() => ScreenServices.Lobby.ShowInstanceByStageID(mStageID);
}

public sealed class OpenMallAction : ISourceAction
{
    public void Do() => ScreenServices.Shop.ShowMall();
}

/// <summary>A shop page opened as a jump from a source: 0 general, 1 league, 2 social.</summary>
public sealed class OpenShopAction(int page) : ISourceAction
{
    public const int General = 0;
    public const int League = 1;
    public const int SocialPage = 2;

    public int Page { get; } = page;

    public void Do()
    {
        ScreenServices.Shop.ShowShop(true);
        ScreenServices.Shop.OpenShopPage(Page, true);
    }
}

public sealed class OpenPVPAction : ISourceAction
{
    public void Do()
    {
        ScreenServices.Lobby.ShowMainLobby();
        ScreenServices.Features.ShowPVP(true);
    }
}

/// <summary>The line-up of the first king stage, whatever king stage the player reached.</summary>
public sealed class OpenKingAction : ISourceAction
{
    public void Do()
    {
        GameData.ClearBattlePlayerData();
        ScreenServices.Lineup.LoadStage(TStageData.MinKingStageID);
    }
}

public sealed class OpenMissionAction : ISourceAction
{
    public void Do() => ScreenServices.Shop.ShowMission();
}

/// <summary>The sale bundle of the recharge screen whose mall row has this item-source code.</summary>
public sealed class OpenRechargeAction(int kind) : ISourceAction
{
    public const int SaleTab = 3;

    public int mKind { get; } = kind;

    public void Do()
    {
        ScreenServices.Lobby.ShowMainLobby();
        foreach (var mall in GameData.DMalls ?? Array.Empty<TMall>())
        {
            if (mall.ItemSource != mKind)
            {
                continue;
            }
            if (mall.Order < 0)
            {
                break;
            }
            ScreenServices.Shop.ShowRecharge(SaleTab, true, true);
            ScreenServices.Shop.ChooseActivity(mall.Order);
            return;
        }
        ScreenServices.Lobby.ShowMainLobby();
    }
}

/// <summary>An event source shows the first-purchase offer over the lobby, as the first-purchase source does.</summary>
public sealed class OpenEventAction(int kind) : ISourceAction
{
    public int mKind { get; } = kind;

    public void Do() => OpenFirstBuyAction.Open();
}

public sealed class OpenFirstBuyAction : ISourceAction
{
    public static void Open()
    {
        ScreenServices.Shop.ShowFirstBuy();
        ScreenServices.Lobby.ShowMainLobby();
    }

    public void Do() => Open();
}
