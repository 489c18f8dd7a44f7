/*
 * Checks the names under which the shared sprite library hands out game pictures. Some names are
 * fixed, while others belong to a family whose trailing or leading number selects the picture or
 * its tint. Find returns null for an unknown or hidden name, and otherwise a value with the sprite
 * data and its tint, which the tests compare.
 */
using Courtside.Client.Foundation.Sprites;
using Courtside.Client.UI.Lobby.Campaign;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Sprites;

namespace Courtside.Client.Tests.Foundation;

public class GameSpritesTests
{
    /// <summary>
    /// Numbers far outside the usual range, such as Item_999999 and 99999s, must resolve as well,
    /// so families cannot be a fixed list of entries. The name is also passed as the assertion
    /// message, so a failure says which sprite is missing.
    /// </summary>
    [Theory]
    [InlineData("Icon_Gem")]
    [InlineData("Icon_Coin")]
    [InlineData("Icon_TokenPvp")]
    [InlineData("Icon_TokenSocial")]
    [InlineData("Icon_EXP")]
    [InlineData("Icon_Stamina")]
    [InlineData("IconGuard")]
    [InlineData("IconForward")]
    [InlineData("IconCenter")]
    [InlineData("IconLike")]
    [InlineData("IconDislike")]
    [InlineData("IconBattle")]
    [InlineData("Icon_Create")]
    [InlineData("Icon_lock")]
    [InlineData("Staricon3")]
    [InlineData("APIcon3")]
    [InlineData("Levelball3")]
    [InlineData("SuitItemBg3")]
    [InlineData("ActiveIcon")]
    [InlineData("PassiveIcon")]
    [InlineData("SuitLight")]
    [InlineData("play")]
    [InlineData("pause")]
    [InlineData("MissionBoard")]
    [InlineData("Success")]
    [InlineData("Select")]
    [InlineData("maxhits")]
    [InlineData("LabelIcon")]
    [InlineData("A_push")]
    [InlineData("A_push2")]
    [InlineData("B_push")]
    [InlineData("B_push2")]
    [InlineData("B_elbow")]
    [InlineData("B_elbow2")]
    [InlineData("Item_999999")]
    [InlineData("Item_12")]
    [InlineData("MercenaryTrim_5")]
    [InlineData("AttrKind_6")]
    [InlineData("IconRank12")]
    [InlineData("MissionLv3")]
    [InlineData("MissionBall2")]
    [InlineData("Staricon1")]
    [InlineData("Logo7")]
    [InlineData("SkillCard4")]
    [InlineData("SuitLight2")]
    [InlineData("0s")]
    [InlineData("99999s")]
    [InlineData("3hits")]
    [InlineData("9hits")]
    [InlineData(CampaignConst.NormalReached)]
    [InlineData(CampaignConst.BossLocked)]
    [InlineData("101")]
    public void Every_game_sprite_the_screens_name_exists(string name) => Assert.True(SpriteLibrary.Shared.Exists(name), name);

    [Fact]
    public void Families_pick_their_picture_and_tint_by_number_and_hide_their_bases()
    {
        var lib = SpriteLibrary.Shared;
        Assert.NotEqual(lib.Find("MercenaryTrim_2")!.Value.Tint, lib.Find("MercenaryTrim_5")!.Value.Tint);
        Assert.Equal("2hits", lib.Find("2hits")!.Value.Data.Name);
        // Hit counts have pictures of their own only up to a limit: 2hits keeps its name, while
        // 7hits falls back to maxhits.
        Assert.Equal("maxhits", lib.Find("7hits")!.Value.Data.Name);
        Assert.Equal(UIStyle.Gray, lib.Find("Staricon0")!.Value.Tint);
        // The base pictures that families are built from cannot be found by name, and a family
        // prefix without a number, such as Item_, gives null too.
        Assert.Null(lib.Find("family_trim"));
        Assert.Null(lib.Find(GameSprites.StarBase));
        Assert.Null(lib.Find("Item_"));
        Assert.Contains("Staricon3", lib.Main.GetListOfSprites("Star"));
    }

    [Fact]
    public void Each_league_level_has_a_shield_of_its_own_metal()
    {
        var tints = Enumerable.Range(1, 9).Select(level => SpriteLibrary.Shared.Find("IconRank" + level)!.Value.Tint).ToList();
        // Equal counts before and after Distinct mean that no two of the nine levels share a tint.
        // The list starts at zero, so index 2 is level 3, the gold one.
        Assert.Equal(tints.Count, tints.Distinct().Count());
        Assert.Equal(UIStyle.Gold, tints[2]);
    }

    [Fact]
    public void The_boss_stage_has_its_own_face_and_other_stages_a_ball()
    {
        var lib = SpriteLibrary.Shared;
        Assert.Equal("button_round_red", lib.Find(CampaignConst.BossReached)!.Value.Data.Name);
        // A bare stage number has no picture of its own and resolves to the ball, whereas the boss
        // names resolve to a red or gray button.
        Assert.Equal("icon_ball", lib.Find("101")!.Value.Data.Name);
        Assert.Equal("button_round_gray", lib.Find(CampaignConst.BossLocked)!.Value.Data.Name);
    }
}
