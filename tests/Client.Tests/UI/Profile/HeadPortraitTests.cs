/*
 * Tests the portrait screen: which portraits it lists, which are unlocked, and what it sends when
 * it closes. xUnit builds a new instance for each test, so the constructor reloads the static
 * tables and replaces the account before every case. A test then adjusts the account, opens the
 * screen through Open and reads its buttons. Taps are made by calling OnSelected and OnReturn
 * directly, and commands are read from the fixture's server, whose callback a test invokes by hand
 * to play the reply.
 */
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.UI.Profile.Info;
using Courtside.Client.UI.Profile.Portraits;
using Courtside.Engine.Core;
using static Courtside.Client.Tests.UI.Profile.ProfileData;

namespace Courtside.Client.Tests.UI.Profile;

public sealed class HeadPortraitTests
{
    private readonly FrameFixture f = new();

    public HeadPortraitTests()
    {
        // Skills 1 to 8 carry pictures 4 to 11; skill 9 carries picture 3 and skill 10 is closed.
        var skills = string.Join(",", Enumerable.Range(1, 8).Select(i => $$"""{"ID":{{i}},"PictureNo":{{i + 3}},"Open":1}"""));
        // Cards 509 and 510 lead to skills 9 and 10, so pictures 3 and 20 are absent from the
        // expected list because of the skill rows, not for want of a card.
        SkillTable.Ins.Load($$"""[{{skills}},{"ID":9,"PictureNo":3,"Open":1},{"ID":10,"PictureNo":20,"Open":0}]""");
        // Card 500 + i names skill i in Avatar: card 501 leads to skill 1 and picture 4, card 508
        // to skill 8 and picture 11.
        var cards = string.Join(",", Enumerable.Range(1, 10).Select(i => $$"""{"ID":{{500 + i}},"Kind":21,"Avatar":{{i}}}"""));
        // A second card of skill 1 (picture 4) comes after the first in the table.
        ItemTable.Ins.Load($$"""[{{cards}},{"ID":520,"Kind":21,"Avatar":1}]""");
        GreatPlayerTable.Ins.Load("""[{"ID":3,"NameEN":"Guard","Lv":1,"BodyType":2}]""");
        NewAccount();
        GameData.Team.Player.ID = 3;
        GameData.Team.Player.BodyType = 2;
        // A portrait of -1 counts as unset, which makes the screen fall back to the body type,
        // here 2.
        GameData.Team.Player.HeadTextureNo = -1;
    }

    private static UIHeadPortrait Open()
    {
        UIHeadPortrait.UIShow(true);
        return UIHeadPortrait.Get!;
    }

    [Fact]
    public void The_list_holds_the_free_portraits_and_one_per_open_card_picture_in_table_order_placed_in_rows_of_five()
    {
        var screen = Open();
        Assert.Equal([0, 1, 2, 4, 5, 6, 7, 8, 9, 10, 11], screen.Buttons.Select(b => b.ID));
        Assert.Equal(new Vector3(-270, 120, 0), screen.Buttons[0].Item.Transform.LocalPosition);
        // The three free portraits fill a row of their own at 120, so button 3 starts the card
        // rows at -60. Five buttons later, button 8 starts the next row, 140 lower.
        Assert.Equal(new Vector3(-270, -60, 0), screen.Buttons[3].Item.Transform.LocalPosition);
        Assert.Equal(new Vector3(-270, -200, 0), screen.Buttons[8].Item.Transform.LocalPosition);
        Assert.Equal([501, 520], HeadPortraitList.Build()[4]);
    }

    [Fact]
    public void Card_portraits_unlock_by_the_items_ever_obtained()
    {
        GameData.Team.GotItemCount = new Dictionary<int, int> { [520] = 1, [503] = 2 };
        var screen = Open();
        // Card 520 belongs to skill 1 and unlocks picture 4; card 503 belongs to skill 3 and
        // unlocks picture 6.
        Assert.Equal([4, 6], screen.Buttons.Where(b => b.ID >= 3 && !b.IsLocked).Select(b => b.ID));
        Assert.True(screen.Buttons.Take(3).All(b => !b.IsLocked));
    }

    [Fact]
    public void An_unset_portrait_opens_on_the_body_type_and_closing_sends_it_with_itself_as_the_unlock()
    {
        var screen = Open();
        Assert.Equal(2, screen.EquipTextureNo);
        Assert.True(screen.Buttons[2].IsSelected);

        screen.OnReturn();
        Assert.Equal(["changeheadtexture"], f.Server.Commands.Select(c => c.Word));
        Assert.Equal(("2", "2"), (f.Server.Forms[0]!["HeadTextureNo"], f.Server.Forms[0]!["AddIndexs"]));
    }

    [Fact]
    public void An_owned_card_portrait_is_sent_with_the_first_obtained_card_and_the_reply_redraws_player_information()
    {
        GameData.Team.Player.HeadTextureNo = 1;
        // Card 520 stands before 501 here, against the table order, so a choice by table order
        // would send 501 and fail the check below.
        GameData.Team.GotItemCount = new Dictionary<int, int> { [520] = 1, [501] = 1 };
        UIPlayerInfo.UIShow(true, GameData.Team);
        var screen = Open();
        screen.OnSelected(screen.Buttons[3].Item);
        Assert.Equal(4, screen.EquipTextureNo);
        Assert.Equal([false, false, false, true], screen.Buttons.Take(4).Select(b => b.IsSelected));
        // A second tap on the portrait already chosen must leave the choice standing; Single below
        // also proves that one form went out.
        screen.OnSelected(screen.Buttons[3].Item);

        screen.OnReturn();
        Assert.Equal("520", f.Server.Forms.Single()!["AddIndexs"]);
        f.Server.Commands[0].Callback!(true, """{"HeadTextureNo":4}""");
        Assert.Equal(4, GameData.Team.Player.HeadTextureNo);
        Assert.Equal(4, UIPlayerInfo.teamdata.Player.HeadTextureNo);
        // Passes when no screen is left or when the one left is inactive, so either way of closing
        // is accepted.
        Assert.Null(UIHeadPortrait.Get is { } live && live.SceneObject.ActiveSelf ? live : null);
    }

    [Fact]
    public void A_locked_portrait_opens_its_cards_sources_and_an_unchanged_choice_closes_without_a_command()
    {
        GameData.Team.Player.HeadTextureNo = 2;
        var screen = Open();
        // Button 4 is picture 5, whose card 502 was never obtained, so the tap leads to the item
        // sources and the choice stays at 2.
        screen.OnSelected(screen.Buttons[4].Item);
        Assert.Equal(2, screen.EquipTextureNo);
        Assert.True(Courtside.Client.UI.Frame.UIItemSource.Visible);

        screen.OnReturn();
        Assert.Empty(f.Server.Commands);
        Assert.False(UIHeadPortrait.Visible);
    }
}
