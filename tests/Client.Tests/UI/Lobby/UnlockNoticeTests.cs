/*
 * Checks which features the unlock notice names when a player reaches a level. The fixture field
 * is built first, then the constructor fills shared tables with limit rows, a heading text, the
 * lobby screens and two level entries. One test asks LobbyRoutes about single features; the other
 * reads the notice and its hints for levels 2 to 5.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Lobby;

namespace Courtside.Client.Tests.UI.Lobby;

/// <summary>The feature-unlock notice announces only features a player can get to in this client.</summary>
public sealed class UnlockNoticeTests
{
    /// <summary>
    /// Four rows share level 2 with OpenIDs 3, 51, 93 and 17, so the expected list proves row order
    /// rather than id order. Levels 3 and 4 have one row each; level 5 has none, which gives the
    /// empty hint.
    /// </summary>
    private const string Limits = """
        [{"OpenID":3,"Lv":2,"VisibleLv":1,"nameEN":"Shop"},
         {"OpenID":51,"Lv":2,"VisibleLv":1,"nameEN":"Basket"},
         {"OpenID":93,"Lv":2,"VisibleLv":1,"nameEN":"Push"},
         {"OpenID":17,"Lv":2,"VisibleLv":1,"nameEN":"Auto play"},
         {"OpenID":6,"Lv":3,"VisibleLv":1,"nameEN":"Missions"},
         {"OpenID":2,"Lv":4,"VisibleLv":1,"nameEN":"Wardrobe"}]
        """;

    private readonly FrameFixture f = new();

    public UnlockNoticeTests()
    {
        LimitTable.Ins.Load(Limits);
        FrameFixture.Text(4118, "New features:\n");
        ScreenServices.Lobby = new LobbyScreens();
        GameData.DExpData[2] = new TExpData { Lv = 2 };
        GameData.DExpData[3] = new TExpData { Lv = 3 };
    }

    [Theory]
    [InlineData(EOpenID.Avatar, true)]
    [InlineData(EOpenID.DailyQuest, true)]
    [InlineData(EOpenID.OperateBasket, true)]
    [InlineData(EOpenID.UIPush, true)]
    [InlineData(EOpenID.Speed, true)]
    public void A_feature_is_reachable_when_it_needs_no_lobby_screen_or_its_screen_is_built(EOpenID feature, bool reachable) =>
        Assert.Equal(reachable, LobbyRoutes.Reachable(feature));

    [Fact]
    public void A_level_announces_its_reachable_features_in_table_order_and_one_with_none_shows_no_list()
    {
        UIAchievement.ShowView(2);
        Assert.Equal("New features:\nShop\nBasket\nPush\nAuto play", UIAchievement.Get!.Description);

        UIAchievement.Visible = false;
        Assert.Equal("Missions", UIAchievement.UnlockHint(3));
        Assert.Equal("Wardrobe", UIAchievement.UnlockHint(4));
        Assert.Equal(string.Empty, UIAchievement.UnlockHint(5));
    }
}
