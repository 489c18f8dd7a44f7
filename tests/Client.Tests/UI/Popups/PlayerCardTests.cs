/*
 * Covers the player card in its three uses: another account's card, a mercenary's card by ID, and
 * the panel of the match pause screen. Cards are opened through ScreenServices.Features, as the
 * game does, and then read through UIGamePlayerInfo.Get. Requests are not answered by themselves:
 * a test looks at the commands the fixture's server recorded and calls the last one's callback
 * with the reply it wants. GameData.Team and the group cache are static, so the constructor sets
 * them afresh for each case.
 */
using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Foundation;
using Courtside.Client.Net;
using Courtside.Client.Data.Tables;
using Courtside.Engine.Core;
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Match;
using Courtside.Client.UI.Popups;
using Courtside.Engine.UI.Widgets;
using Courtside.Engine.UI.Text;

namespace Courtside.Client.Tests.UI.Popups;

public sealed class PlayerCardTests
{
    /// <summary>
    /// The constructor empties the group cache, so the first card with this group has to ask the
    /// server.
    /// </summary>
    private const int Group = 77;
    private const int Mercenary = 50;
    private readonly FrameFixture f = new();

    public PlayerCardTests()
    {
        PopupScreens.Install();
        GameData.Team = new TTeam { Identifier = "me", Player = new TPlayer(0) { Lv = 3, Name = "Me" } };
        // The cache is static: a group left by an earlier test would keep the lookup from being
        // sent.
        GameData.DGroup.Clear();
    }

    /// <summary>Another player's account as the server sends it; an identifier may come as null.</summary>
    private static TTeam Other(string? identifier, string name = "Rival", int group = 0) =>
        new() { Identifier = identifier!, GroupID = group, Player = new TPlayer(0) { Lv = 9, Name = name } };

    /// <summary>
    /// Opens the card for a team in its ordinary use. The screen is fetched again after each call,
    /// so a test can open several cards in a row.
    /// </summary>
    private static UIGamePlayerInfo Card(TTeam team)
    {
        ScreenServices.Features.ShowPlayerCard(team, false);
        return UIGamePlayerInfo.Get!;
    }

    /// <summary>
    /// Counts from the start of the test, so a request sent twice shows as 2 and an unchanged count
    /// proves nothing new was sent.
    /// </summary>
    private int Sent(string word) => f.Server.Commands.Count(c => c.Word == word);

    /// <summary>
    /// The definition ID outranks the identifier: with acc-2 but an ID just past LastRoleID the
    /// line names a mercenary. Null and empty identifiers both mean a computer player.
    /// </summary>
    [Theory]
    [InlineData("acc-2", 0, PopupTexts.Checking)]
    [InlineData("", 0, PopupTexts.Computer)]
    [InlineData(null, 0, PopupTexts.Computer)]
    [InlineData("acc-2", PlayerCardFill.LastRoleID + 1, PopupTexts.Mercenary)]
    public void The_identity_line_names_a_mercenary_a_computer_player_or_an_account(string? identifier, int definition, int text)
    {
        var team = Other(identifier);
        team.Player.ID = definition;

        Assert.Equal(text, PlayerCardFill.IdentityText(PlayerCardFill.PersonalValue(team)));
    }

    [Fact]
    public void Each_attribute_value_sits_beside_its_own_name()
    {
        var team = Other("acc-2");
        var p = team.Player;
        (p.Point2, p.Point3, p.Speed, p.Stamina, p.Strength, p.Dunk, p.Rebound, p.Block, p.Defence, p.Steal, p.Dribble, p.Pass) =
            (2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13);
        Card(team);
        var attributes = SceneObject.Find(UIGamePlayerInfo.Root + "View/Attributes")!.Transform;

        // The values were chosen one above the last digit of the name text each belongs to (text 3302 names the two-pointer).
        var shown = Enumerable.Range(0, attributes.ChildCount).Select(attributes.GetChild)
            .Select(cell => (Name: cell.Find("Title")!.SceneObject.GetComponent<UILabel>()!.Text, Value: cell.Find("Value")!.SceneObject.GetComponent<UILabel>()!.Text))
            .ToList();
        Assert.Equal(12, shown.Count);
        // The title has to read as its own text number here. Text 3302 minus 3300 gives 2, the
        // value set for Point2, so a value placed in the wrong cell breaks the match.
        Assert.All(shown, s => Assert.Equal(int.Parse(s.Name, CultureInfo.InvariantCulture) - 3300, int.Parse(s.Value, CultureInfo.InvariantCulture)));
    }

    [Fact]
    public void Another_accounts_card_offers_a_friend_request_and_escapes_the_name()
    {
        var card = Card(Other("acc-2", "[ff0000]Boss[-]"));

        Assert.True(UIGamePlayerInfo.Visible);
        Assert.True(card.MakeFriendShown);
        // A player chooses his own name, so colour codes in it must appear as typed and not act as
        // markup.
        Assert.Equal(TextMarkup.Escape("[ff0000]Boss[-]"), card.PersonalValue.Name);
        Assert.Equal(TextConst.S(PopupTexts.Checking), card.IdentityLine);
    }

    [Fact]
    public void The_own_team_and_a_friend_get_no_friend_request()
    {
        Assert.False(Card(GameData.Team).MakeFriendShown);

        // Friends are keyed by identifier, which is how the card of pal is recognised.
        GameData.Team.Friends = new Dictionary<string, TFriend> { ["pal"] = new() { Identifier = "pal" } };
        Assert.False(Card(Other("pal")).MakeFriendShown);
    }

    [Fact]
    public void A_mercenary_shows_its_definition_and_skills_with_no_friend_request_and_no_cells()
    {
        // Both tables must be loaded before the card opens: the level comes from the definition
        // row, and its two skills each have a row in the skill table, which makes two cards.
        GreatPlayerTable.Ins.Load($$"""[{"ID":{{Mercenary}},"Lv":4,"Skill1":2401,"SkillLV1":1,"Skill2":10600,"SkillLV2":1}]""");
        SkillTable.Ins.Load("""[{"ID":2401},{"ID":10600}]""");

        ScreenServices.Features.ShowPlayerInfo(Mercenary);
        var card = UIGamePlayerInfo.Get!;

        Assert.False(card.MakeFriendShown);
        Assert.False(card.CellsShown);
        Assert.Equal(TextConst.S(PopupTexts.Mercenary), card.IdentityLine);
        Assert.Equal(4, card.PersonalValue.Lv);
        Assert.Equal(2, card.ShownCards);
    }

    [Fact]
    public void A_group_is_looked_up_once_then_drawn_from_the_cache_with_its_name_escaped()
    {
        // Group 0 means no group, so nothing is shown and nothing is asked.
        Assert.False(Card(Other("acc-2", group: 0)).GroupShown);
        Assert.Equal(0, Sent(UIGamePlayerInfo.LookGroupCommand));

        Card(Other("acc-2", group: Group));
        Assert.Equal(1, Sent(UIGamePlayerInfo.LookGroupCommand));
        // The reply is a list of groups. Answering it fills the cache, and the next card, of
        // another account in the same group, is drawn from there with the count still at 1.
        f.Server.Commands.Last().Callback!(true, $$"""[{"ID":{{Group}},"Name":"[b]Owls[/b]","Logo":3}]""");

        var card = Card(Other("acc-3", group: Group));
        Assert.Equal(1, Sent(UIGamePlayerInfo.LookGroupCommand));
        Assert.True(card.GroupShown);
        Assert.Equal(TextMarkup.Escape("[b]Owls[/b]"), card.GroupName);
    }

    /// <summary>
    /// Three ways to be refused: the request fails, the reply is a bare number, or it is an account
    /// with an empty identifier. In none of them may the card take the player for a friend or stay
    /// blocked waiting.
    /// </summary>
    [Theory]
    [InlineData(false, "")]
    [InlineData(true, "5049")]
    [InlineData(true, "{\"Identifier\":\"\"}")]
    public void A_refused_friend_request_lets_the_next_press_ask_again(bool ok, string reply)
    {
        var card = Card(Other("acc-2"));
        card.OnMakeFriend();
        Assert.Equal(1, Sent(URLConst.MakeFriend));

        f.Server.Commands.Last().Callback!(ok, reply);
        Assert.False(card.IsFriend);
        card.OnMakeFriend();

        Assert.Equal(2, Sent(URLConst.MakeFriend));
    }

    [Fact]
    public void An_accepted_friend_request_keeps_the_friend_and_hides_the_button()
    {
        var card = Card(Other("acc-2"));
        card.OnMakeFriend();
        // The reply carries the new friend's account; its identifier is what CheckFriend finds
        // afterwards.
        f.Server.Commands.Last().Callback!(true, """{"Identifier":"acc-2","Player":{"Name":"Rival"}}""");

        Assert.True(GameData.Team.CheckFriend("acc-2"));
        Assert.False(card.MakeFriendShown);
    }

    [Fact]
    public void The_pause_panel_shows_the_anger_bar_without_the_cells()
    {
        ScreenServices.Features.ShowMatchPlayerCard(Other("acc-2"), 5f, 250);
        var card = UIGamePlayerInfo.Get!;

        Assert.True(card.AngerShown);
        // The current value arrives as a float and is shown without decimals.
        Assert.Equal("5 / 250", card.AngerText);
        Assert.False(card.CellsShown);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_card_keeps_presses_from_the_screen_below_except_as_the_pause_panel(bool pausePanel, bool covered)
    {
        if (pausePanel)
        {
            ScreenServices.Features.ShowMatchPlayerCard(Other("acc-2"), 5f, 250);
        }
        else
        {
            Card(Other("acc-2"));
        }
        f.Seconds(0.1f);

        // Two pixels in from the corner lies outside the card's window, so only the cover can take
        // this press. As the pause panel the card must leave the corner to the screen below; a hit
        // on nothing also gives false.
        var corner = f.World.GetSystem<Courtside.Engine.UI.UISystem>().HitTestScreen(new System.Numerics.Vector2(2f, 2f));
        Assert.Equal(covered, corner is { Name: UIGamePlayerInfo.CoverName } && corner.Transform.IsChildOf(UIGamePlayerInfo.Get!.Transform));
    }

    /// <summary>
    /// Both cards wear the same hair item, so the difference lies in the role: 3 is a created role
    /// and gets the hair laid over its portrait, 50 is a mercenary whose portrait stays as drawn.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(50, false)]
    public void A_created_roles_card_lays_the_hair_its_figure_wears_over_its_portrait_and_a_mercenarys_keeps_his_own(int id, bool laid)
    {
        GreatPlayerTable.Ins.Load("""[{"ID":3,"NameEN":"Guard","BodyType":2,"HeadTextureNo":3},{"ID":50,"NameEN":"Merc","BodyType":0,"HeadTextureNo":7}]""");
        ItemTable.Ins.Load("""[{"ID":12102,"Kind":1,"Avatar":1006,"NameEN":"Classic hair"}]""");
        var team = Other("acc-2");
        team.Player = new TPlayer(0) { ID = id, HeadTextureNo = id == 3 ? 3 : 0, Items = [new Courtside.Wire.TItem { ID = 12102 }] };

        var hair = Card(team).Transform.Find("Window/Right/View/PersonalView/Face/Hair")!.SceneObject;

        Assert.Equal(laid, hair.ActiveSelf);
    }

    [Fact]
    public void As_the_pause_panel_the_card_keeps_the_touches_on_it_from_the_pause_buttons_under_it()
    {
        ScreenServices.Features.ShowMatchPlayerCard(Other("acc-2"), 5f, 250);
        f.Seconds(0.1f);
        var panel = UIGamePlayerInfo.Get!.Transform.Find("Window/Right/Panel")!.SceneObject.GetComponent<Courtside.Engine.UI.UIWidget>()!;
        var root = panel.Root!;
        var local = panel.LocalRect;
        // The middle of the panel goes from its local space to the root and then to the screen;
        // with row vectors the matrix on the left is applied first.
        var middle = System.Numerics.Vector2.Transform((local.Min + local.Max) / 2f, Courtside.Engine.UI.UIMath.LocalToRoot(panel.Transform, root) * root.RootToScreen);

        var hit = f.World.GetSystem<Courtside.Engine.UI.UISystem>().HitTestScreen(middle);
        Assert.True(hit is not null && hit.Transform.IsChildOf(UIGamePlayerInfo.Get!.Transform), $"a touch at {middle} reached {hit?.Transform.GetPath()}");
    }

    [Fact]
    public void A_skill_card_of_the_card_opens_its_popup_above_the_card()
    {
        // The skill needs its table row before the card is filled. The player carries this one
        // skill, so index 0 is its card.
        SkillTable.Ins.Load("""[{"ID":2401}]""");
        ScreenServices.Features = f.Features;
        Courtside.Client.UI.SkillCards.SkillCardScreens.Install();
        PopupScreens.Install();
        var team = Other("acc-2");
        team.Player.SkillCards = [new Wire.TSkill { ID = 2401, Lv = 1 }];
        var card = Card(team);

        card.OnSkillHint(0);

        var info = Courtside.Client.UI.SkillCards.Info.UISkillInfo.Get!.GetComponent<Courtside.Engine.UI.UIPanel>()!;
        // A panel with a greater depth is drawn above one with a smaller depth.
        Assert.True(info.Depth > card.GetComponent<Courtside.Engine.UI.UIPanel>()!.Depth);
    }

    [Fact]
    public void A_result_row_opens_the_card_of_its_team_and_a_hidden_row_nothing()
    {
        var stats = new SceneObject("Stats").AddComponent<PlayerStats>();
        // Rows start hidden, and only row 4 is given a team below.
        for (var i = 0; i < PlayerStats.Slots; i++)
        {
            stats.PlayerNameView[i] = new SceneObject("Row" + i);
            stats.PlayerNameView[i]!.SetActive(false);
        }
        stats.SetPlayerStat(Other("acc-4", "Row four"), 4, "acc-4", new TGamePlayerRecord(), 6, true);

        // The hidden row is pressed first, because once row 4 has opened the card, Visible could
        // no longer show that row 2 did nothing.
        stats.OnShowPlayerInfo(2);
        Assert.False(UIGamePlayerInfo.Visible);
        stats.OnShowPlayerInfo(4);

        Assert.True(UIGamePlayerInfo.Visible);
        Assert.Equal("Row four", UIGamePlayerInfo.Get!.PersonalValue.Name);
    }
}
