using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Display;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.Tests.Foundation;

public sealed class DisplayHelperTests
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// Only some of the ids are loaded, so that a test can also meet a text that is missing. `Init`
    /// comes before `LoadText`.
    /// </summary>
    public DisplayHelperTests()
    {
        TextConst.Init();
        TextConst.LoadText(new[]
        {
            new TTextConst(7216, "普通", "普通", "Common"), new TTextConst(7217, "優良", "优良", "Good"),
            new TTextConst(7220, "傳說", "传说", "Legend"), new TTextConst(4601, "白卡", "白卡", "White card"),
            new TTextConst(4605, "橙卡", "橙卡", "Orange card"), new TTextConst(3302, "三分", "三分", "3-Point"),
        });
    }

    /// <summary>
    /// Names start at id 7216 for items and 4601 for cards, plus quality minus one: quality 5 reads
    /// 7220 and 4605. Text 4602 isn't loaded, so its id is shown instead. Qualities 0 and 6 fall
    /// back to the first name, and Japanese, which these entries lack, to English.
    /// </summary>
    [Theory]
    [InlineData(ELanguage.EN, 1, "Common", "White card")]
    [InlineData(ELanguage.EN, 2, "Good", "4602")]
    [InlineData(ELanguage.TW, 5, "傳說", "橙卡")]
    [InlineData(ELanguage.CN, 5, "传说", "橙卡")]
    [InlineData(ELanguage.CN, 6, "普通", "白卡")]
    [InlineData(ELanguage.JP, 0, "Common", "White card")]
    public void Quality_names_come_from_the_text_table_in_the_chosen_language(ELanguage language, int quality, string item, string card)
    {
        GameData.Setting.Language = language;

        Assert.Equal((item, card), (GameFunction.QualityName(quality), GameFunction.QualityNameSkill(quality)));
    }

    /// <summary>
    /// The last three kinds have no animation of their own and use the diamond one; `None` has no
    /// icon either.
    /// </summary>
    [Theory]
    [InlineData(ECoinKind.Diamond, "Icon_Gem", EResourceAnimation.Diamond)]
    [InlineData(ECoinKind.Money, "Icon_Coin", EResourceAnimation.Money)]
    [InlineData(ECoinKind.PVP, "Icon_TokenPvp", EResourceAnimation.PVP)]
    [InlineData(ECoinKind.Social, "Icon_TokenSocial", EResourceAnimation.Social)]
    [InlineData(ECoinKind.Exp, "Icon_EXP", EResourceAnimation.Diamond)]
    [InlineData(ECoinKind.Stamina, "Icon_Stamina", EResourceAnimation.Diamond)]
    [InlineData(ECoinKind.None, "", EResourceAnimation.Diamond)]
    public void Currencies_have_their_icon_and_bar_animation(ECoinKind kind, string icon, EResourceAnimation animation) =>
        Assert.Equal((icon, animation), (GameFunction.SpendKindTexture(kind), GameFunction.GetResourceType(kind)));

    /// <summary>
    /// Backgrounds and lights fall back in opposite directions. A count below 5 takes the
    /// background for 7, while a count of 5 or more takes light 0.
    /// </summary>
    [Theory]
    [InlineData(5, "SuitItem5LBg", "SuitLight0")]
    [InlineData(6, "SuitItem6LBg", "SuitLight0")]
    [InlineData(7, "SuitItem7LBg", "SuitLight0")]
    [InlineData(3, "SuitItem7LBg", "SuitLight3")]
    [InlineData(1, "SuitItem7LBg", "SuitLight1")]
    [InlineData(0, "SuitItem7LBg", "SuitLight0")]
    public void Suit_backgrounds_and_lights_follow_the_part_count(int count, string background, string light) =>
        Assert.Equal((background, light), (GameFunction.CardSuitItemStarBg(count), GameFunction.CardSuitLightName(count)));

    [Fact]
    public void A_card_frame_follows_its_star_count_and_colours_a_given_label()
    {
        SkillTable.Ins.Load("""[{"ID":10001,"MaxStar":4}]""");
        var label = new SceneObject("Name").AddComponent<UILabel>();

        Assert.Equal("MercenaryTrim_4", GameFunction.CardLevelName(10001, label, small: true));
        Assert.Equal((Color)TextConst.Color(4), label.Color);
        Assert.Equal(Color.Black, label.EffectColor);

        var untouched = new SceneObject("Other").AddComponent<UILabel>();
        var before = untouched.Color;
        // A card that isn't in the table gets the frame for one star, and the label passed with it
        // must keep its colour.
        Assert.Equal("MercenaryTrim_L1", GameFunction.CardLevelName(99999, untouched, small: false));
        Assert.Equal(before, untouched.Color);
        Assert.Equal(("APIcon3", "Levelball3", "SuitItemBg3"), (GameFunction.GetSkillAPSprite(1), GameFunction.CardLevelBallName(2), GameFunction.CardSuitItemBg(3)));
    }

    /// <summary>
    /// A suit of six starts at the second star, so three owned parts light 1, 2 and 3; suits of
    /// five and seven start at 0. An owned count that is negative or above the suit's size lights
    /// nothing, and neither does a suit of four.
    /// </summary>
    [Theory]
    [InlineData(7, 3, new[] { 0, 1, 2 })]
    [InlineData(6, 3, new[] { 1, 2, 3 })]
    [InlineData(6, 0, new int[0])]
    [InlineData(5, 5, new[] { 0, 1, 2, 3, 4 })]
    [InlineData(5, 6, new int[0])]
    [InlineData(7, -1, new int[0])]
    [InlineData(4, 2, new int[0])]
    public void Suit_stars_light_for_the_owned_parts(int count, int current, int[] lit)
    {
        var stars = Enumerable.Range(0, 7).Select(i => (SceneObject?)new SceneObject("Star" + i)).ToArray();

        GameFunction.CardSuitItemStar(stars, count, current);

        Assert.Equal(lit, Enumerable.Range(0, 7).Where(i => stars[i]!.ActiveSelf));
    }

    [Fact]
    public void A_star_row_fills_below_the_level_and_shows_below_the_maximum()
    {
        // The fifth star has no inner sprite, which the call has to tolerate.
        var stars = Enumerable.Range(0, 5).Select(i => Star(i, withSprite: i != 4)).ToArray();

        GameFunction.ShowStar(stars, lv: 2, quality: 5, max: 3, sizeX: 40);

        // Indices below the maximum of 3 are shown, and those below level 2 have their inner star
        // lit as well. The third is therefore visible but unlit.
        Assert.Equal(new[] { true, true, true, false, false }, stars.Select(s => s!.SceneObject.ActiveSelf));
        // Stops at four because the fifth entry's `Star` is null.
        Assert.Equal(new[] { true, true, false, false }, stars.Take(4).Select(s => s!.Star!.SceneObject.ActiveSelf));
        // The sprite name is set on every star that has a sprite, including those that aren't lit.
        Assert.All(stars.Take(4), s => Assert.Equal(SkillCardStar.FilledSprite, s!.Star!.SpriteName));
    }

    [Fact]
    public void A_player_without_potential_shows_the_six_potential_attributes_over_one_hundred()
    {
        var chart = new RecordingChart();
        var player = new TPlayer { Point2 = 45, Point3 = 10, Dunk = 20, Rebound = 30, Block = 40, Steal = 120, Speed = 99 };

        // Without potential the additions are ignored: Point2 stays 0.45 rather than 0.5. Steal
        // shows that values aren't capped at one, and Speed has no axis in this chart.
        GameFunction.UpdateAttrHexagon(chart, player, new[] { 5, 0, 0, 0, 0, 7 });

        Assert.Equal(new[]
        {
            (EAttributeGroup.Point2, 0.45f), (EAttributeGroup.Point3, 0.1f), (EAttributeGroup.Dunk, 0.2f),
            (EAttributeGroup.Rebound, 0.3f), (EAttributeGroup.Block, 0.4f), (EAttributeGroup.Steal, 1.2f),
        }, chart.Values);
        Assert.All(chart.Meshes, rebuilt => Assert.False(rebuilt));
    }

    [Fact]
    public void Potential_keys_choose_the_axes_and_additions_come_by_attribute_index()
    {
        var chart = new RecordingChart();
        // Only the keys of `Potential` matter here; 999 must not appear in the chart. Speed has no
        // axis and is dropped.
        var player = new TPlayer
        {
            Point2 = 45, Steal = 30, Speed = 50,
            Potential = new Dictionary<EAttribute, int> { [EAttribute.Steal] = 999, [EAttribute.Point2] = 999, [EAttribute.Speed] = 3 },
        };

        GameFunction.UpdateAttrHexagon(chart, player, new[] { 5, 0, 0, 0, 0, 20 });
        // Additions are found by the attribute's index, not by its place in the potential: Steal
        // takes index 5, so 30 + 20 gives 0.5, and Point2 takes index 0, so 45 + 5 gives 0.5. The
        // axes follow the order of the keys.
        Assert.Equal(new[] { (EAttributeGroup.Steal, 0.5f), (EAttributeGroup.Point2, 0.5f) }, chart.Values);

        chart.Values.Clear();
        var attributes = new Dictionary<EAttribute, int> { [EAttribute.Dunk] = 40, [EAttribute.Pass] = 80, [EAttribute.Block] = 10 };
        GameFunction.UpdateAttrHexagon(chart, attributes, new[] { 0, 0, 10 });
        // Dunk has index 2 and gets 40 + 10. Block's index 4 lies past the end of the three
        // additions, so it stays at 10, and Pass has no axis.
        Assert.Equal(new[] { (EAttributeGroup.Dunk, 0.5f), (EAttributeGroup.Block, 0.1f) }, chart.Values);

        // The sum keeps attributes that have no axis, such as Pass, and is a new dictionary: the
        // line below checks that the input still holds 40.
        Assert.Equal(new Dictionary<EAttribute, int> { [EAttribute.Dunk] = 50, [EAttribute.Pass] = 80, [EAttribute.Block] = 10 }, GameFunction.SumAttribute(attributes, new[] { 0, 0, 10 }));
        Assert.Equal(40, attributes[EAttribute.Dunk]);
    }

    [Fact]
    public void Potential_limits_read_the_body_types_row()
    {
        GameData.DPotential[2] = new TPotentital { ID = 2, Point2 = 11, Point3 = 12, Steal = 16 };

        // Index 0 is Point2 and index 5 is Steal. An index past those six, or a body type without
        // a row, gives -1.
        Assert.Equal((11, 16, -1, -1), (GameFunction.GetPotentialRule(2, 0), GameFunction.GetPotentialRule(2, 5), GameFunction.GetPotentialRule(2, 6), GameFunction.GetPotentialRule(3, 0)));
        Assert.Equal((12, -1), (GameFunction.GetPotentialRule(2, EAttribute.Point3), GameFunction.GetPotentialRule(2, EAttribute.Speed)));
    }

    [Fact]
    public void Worn_items_dress_the_avatar_and_unknown_items_leave_each_slots_default()
    {
        // Item 503 exists but has avatar 0, which is treated like an unknown item when the slots
        // are filled.
        ItemTable.Ins.Load("""[{"ID":500,"Kind":1,"Avatar":2100},{"ID":501,"Kind":7,"Avatar":8100},{"ID":503,"Kind":3,"Avatar":0}]""");
        GameData.Team.Player.Avatar.Body = 1234;
        var avatar = new TAvatar { Body = 1, Hair = 1, MHandDress = 1, Cloth = 1, Pants = 7, Shoes = 7, AHeadDress = 1, ZBackEquip = 1 };
        var items = new[] { new TItem { ID = 500 }, new TItem { ID = 500 }, new TItem { ID = 9 }, new TItem { ID = 9 } };

        // An item's position in the array chooses its slot, not its kind. The body comes from the
        // team's player whatever stands at index 0. Hair gets 2100 from index 1, the unknown items
        // leave 0 for the hand and 99001 for the cloth, and trousers and shoes keep 7 because the
        // array ends before them.
        GameFunction.ItemIdTranslateAvatar(ref avatar, items);
        Assert.Equal((1234, 2100, 0, 99001, 7, 7), (avatar.Body, avatar.Hair, avatar.MHandDress, avatar.Cloth, avatar.Pants, avatar.Shoes));

        // Seven items without an avatar put their slots on the defaults, and index 7 gives the
        // back item 8100. The ninth item has no slot and must be ignored.
        var full = Enumerable.Repeat(new TItem { ID = 503 }, 7).Append(new TItem { ID = 501 }).Append(new TItem { ID = 500 }).ToArray();
        GameFunction.ItemIdTranslateAvatar(ref avatar, full);
        Assert.Equal((99001, 99001, 99001, 99001, 0, 0, 8100), (avatar.Hair, avatar.Cloth, avatar.Pants, avatar.Shoes, avatar.AHeadDress, avatar.MHandDress, avatar.ZBackEquip));
        // An unknown item gives -1. The texture index is the remainder by 1000 with its sign kept,
        // so 2100 gives 100 and -2007 gives -7.
        Assert.Equal((1, -1, 100, -7), (GameFunction.GetItemKind(500), GameFunction.GetItemAvatarIndex(42), GameFunction.GetTextureIndex(2100), GameFunction.GetTextureIndex(-2007)));
    }

    [Fact]
    public void Skill_counts_and_levels_read_the_skill_table()
    {
        SkillTable.Ins.Load("""[{"ID":101,"MaxStar":3},{"ID":10001,"MaxStar":5}]""");
        var cards = new[] { new TSkill { ID = 101, Lv = 9 }, new TSkill { ID = 9999, Lv = 2 }, new TSkill { ID = 10000, Lv = -2 }, new TSkill { ID = 10001, Lv = 4 } };

        // The border between active and passive lies at id 10000, which is already passive.
        // Counting goes by id alone, so cards missing from the table are counted too.
        Assert.Equal((2, 2), (GameFunction.GetActiveSkillCount(cards), GameFunction.GetPassiveSkillCount(cards)));
        // Levels are capped at the card's `MaxStar`, so 9 becomes 3. The two cards that aren't in
        // the table give 0.
        Assert.Equal(new[] { 3, 0, 0, 4 }, cards.Select(GameFunction.GetSkillLevel));
    }

    [Fact]
    public void A_skill_description_fills_its_template_at_the_level()
    {
        SkillTable.Ins.Load("""
            [{"ID":10001,"MaxAngerBase":100,"MaxAngerAdd":10,"rate":40,"rateAdd":30,"distance":1.5,"distanceAdd":0.5,"AttrKind":1,
              "valueBase":0.25,"valueAdd":0,"lifeTime":3,"lifeTimeAdd":0.5}]
            """);
        GameData.Setting.Language = ELanguage.EN;

        // Each number is its base plus level times its addition: 100 + 2 × 10 is 120, 40 + 2 × 30
        // is 100, and 3 + 2 × 0.5 is 4. The value 0.25 is shown with one decimal, as 0.2, and
        // `{3}` is a name from the text table.
        Assert.Equal("120 100 2.5 3-Point 0.2 4 0.2", GameFunction.GetStringExplain("{0} {1} {2} {3} {4} {5} {11}", 10001, 2));
        Assert.Equal("", GameFunction.GetStringExplain("{0}", 424242, 1));
        // `{11}` is the last value supplied, so `{12}` can't be filled and the template comes back
        // unchanged instead of throwing.
        Assert.Equal("{12} broken", GameFunction.GetStringExplain("{12} broken", 10001, 1));
    }

    [Fact]
    public void A_mercenary_shows_its_highest_levels_skills_behind_its_current_ones()
    {
        SkillTable.Ins.Load("""[{"ID":101},{"ID":102},{"ID":103},{"ID":104}]""");
        GreatPlayerTable.Ins.Load("""
            [{"ID":200,"Lv":1,"NameEN":"Ace","Skill1":101},
             {"ID":201,"Lv":2,"NameEN":"Ace","Skill1":102,"Skill2":103,"Skill3":104},
             {"ID":300,"Lv":1,"NameEN":"Solo","Skill1":102}]
            """);

        // The first skill is the current row's 101, which hides the 102 that level 2 has in the
        // same place. The places still empty at level 1 are filled from level 2, with 103 and 104.
        Assert.Equal(new[] { 101, 103, 104 }, GameFunction.MercenarySkillIDs(200));
        Assert.Equal(new[] { 102 }, GameFunction.MercenarySkillIDs(300));
        Assert.Null(GameFunction.MercenarySkillIDs(999));
    }

    [Fact]
    public void Inlay_slots_show_the_value_items_slots_and_its_filled_inlays()
    {
        // Two materials make two slots. The player's inlay ids are 0 for an empty slot and 1901
        // for a filled one, so only the second inlay is shown, and the third slot stays hidden.
        ItemTable.Ins.Load("""[{"ID":1100,"Kind":11,"Material1":1900,"MaterialNum1":1,"Material2":1901,"MaterialNum2":1}]""");
        var player = new TPlayer { ValueItems = new Dictionary<int, TValueItem> { [11] = new TValueItem { ID = 1100, InlayItemIDs = new[] { 0, 1901 } } } };
        var empty = Enumerable.Range(0, 3).Select(i => (SceneObject?)new SceneObject("Empty" + i)).ToArray();
        var inlays = Enumerable.Range(0, 3).Select(i => (SceneObject?)new SceneObject("Inlay" + i)).ToArray();

        GameFunction.ShowInlay(empty, inlays, player, 11);
        Assert.Equal(new[] { true, true, false }, empty.Select(o => o!.ActiveSelf));
        Assert.Equal(new[] { false, true, false }, inlays.Select(o => o!.ActiveSelf));

        // The player has no value item of kind 12, and the call then leaves the inlays as the
        // previous call set them.
        GameFunction.ShowInlay(empty, inlays, player, 12);
        Assert.Equal(new[] { false, true, false }, inlays.Select(o => o!.ActiveSelf));
    }

    [Fact]
    public void The_quality_background_is_found_wherever_the_template_keeps_it()
    {
        var view = new SceneObject("View");
        var deep = new SceneObject("QualityBG");
        var square = new SceneObject("QualitySquare");
        var item = new SceneObject("ItemView");
        item.Transform.SetParent(view.Transform, false);
        square.Transform.SetParent(item.Transform, false);
        // The background ends up three levels below the view, under the item view and its square.
        deep.Transform.SetParent(square.Transform, false);

        Assert.Same(deep.Transform, GameFunction.FindQualityBG(view.Transform));
        // The search looks below the given transform and doesn't count that transform itself, even
        // when its name fits.
        Assert.Null(GameFunction.FindQualityBG(deep.Transform));
    }

    private static SkillCardStar Star(int i, bool withSprite)
    {
        var star = new SceneObject("Star" + i).AddComponent<SkillCardStar>();
        if (withSprite)
        {
            var sprite = new SceneObject("Star").AddComponent<UISprite>();
            sprite.Transform.SetParent(star.Transform, false);
            star.Star = sprite;
        }
        return star;
    }

    /// <summary>
    /// Records the calls instead of drawing, in the order they arrive, so tests can compare both
    /// axes and values.
    /// </summary>
    private sealed class RecordingChart : IAttributeChart
    {
        public List<(EAttributeGroup, float)> Values { get; } = new();

        public List<bool> Meshes { get; } = new();

        public void SetValue(EAttributeGroup g, float percent, bool isUpdateMesh)
        {
            // Rounded to four decimals so that tiny float errors from the division don't break the
            // exact comparison.
            Values.Add((g, MathF.Round(percent, 4)));
            Meshes.Add(isUpdateMesh);
        }
    }
}
