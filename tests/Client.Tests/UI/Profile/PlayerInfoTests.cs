/*
 * Tests the player information screen: its personal page, attribute rows with their hints, the
 * statistics page, and when the drawn values are refreshed. The constructor loads the item and
 * player tables, one experience row and an account at level 6, all of it static state that the
 * next test sets up anew. A test changes the account before calling Open, because a screen already
 * shown keeps what it drew until something refreshes it. Results are read from the views the
 * screen exposes or from labels found by path.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Profile;
using Courtside.Client.UI.Profile.Hints;
using Courtside.Client.UI.Profile.Info;
using Courtside.Client.UI.Roster.Attributes;
using Courtside.Engine.Core;
using static Courtside.Client.Tests.UI.Profile.ProfileData;

namespace Courtside.Client.Tests.UI.Profile;

public sealed class PlayerInfoTests
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the fixture stands before any text is
    /// registered on it.
    /// </summary>
    private readonly FrameFixture f = new();

    public PlayerInfoTests()
    {
        Load();
        GreatPlayerTable.Ins.Load("""[{"ID":1,"NameEN":"Rookie","Lv":1,"BodyType":0,"Point2":40,"Point3":30,"Dunk":20,"Rebound":50,"Block":10,"Steal":25}]""");
        GameData.DExpData.Clear();
        // Level 6 is the one level with an experience row; a player at level 7 finds none and is
        // shown as being at the last level.
        GameData.DExpData[6] = new TExpData { Lv = 6, LvUpExp = 400 };
        NewAccount();
        GameData.Team.Player.ID = 1;
        GameData.Team.Player.Exp = 100;
        // The hint takes its name from text 3301 + kind and its explanation from 3321 + kind.
        // These two are for kind 10; other kinds have no text here and show the number itself.
        FrameFixture.Text(3311, "Steal");
        FrameFixture.Text(3331, "Takes the ball away.");
    }

    private static UIPlayerInfo Open()
    {
        ProfileScreens.ShowPlayerInfo(GameData.Team);
        return UIPlayerInfo.Get!;
    }

    [Fact]
    public void Page_zero_shows_level_experience_power_attributes_and_the_worn_items_by_slot_kind()
    {
        // Worn items are keyed by their kind and kind 11 is the first slot, so key 17 lands in
        // slot 6. The single inlaid material gives the jersey its one star.
        GameData.Team.Player.ValueItems![11] = new TValueItem { ID = Part, Num = 1, InlayItemIDs = [MaterialA, 0] };
        GameData.Team.Player.ValueItems![17] = new TValueItem { ID = BuffA, Num = 2 };
        var info = Open();
        var personal = info.Personal!;

        // 100 of 400 experience gives the bar value 0.25.
        Assert.Equal(("6", "100 / 400", 0.25f), (personal.LevelText, personal.ExpText, personal.ExpValue));
        Assert.Equal([true, false, false, false, false, false, true, false], personal.ValueItems.Select(v => v.Shown));
        Assert.Equal(("Jersey", 1), (personal.ValueItems[0].Name, personal.ValueItems[0].Stars));
        // The buff item carries no inlay list; it still records its item, so its hint opens.
        Assert.Equal(BuffA, personal.ValueItems[6].ID);
        info.OnValueItem(6);
        Assert.True(UIItemHint.Visible);
        // Point2 40 + Dunk 8 of the jersey on Dunk ... every attribute of the row, shown unrounded.
        Assert.Equal("40", info.Ability!.ValueText(0));
        // Dunk is 20 from the player row plus the jersey's 5 and 3, which makes 28. The inlaid
        // thread's 3 is not in this figure, nor the badge's 2 in the 40 above.
        Assert.Equal("28", info.Ability.ValueText(2));
        // The power is a mean with a fraction; it shows as the whole number every other screen shows.
        var power = UIPlayerInfo.teamdata.Player.CombatPower();
        // Makes sure the power really has a fraction; with a whole number the rounding check below
        // would prove nothing.
        Assert.NotEqual(MathF.Floor(power), power);
        Assert.Equal(Math.Round(power, MidpointRounding.ToEven).ToString(System.Globalization.CultureInfo.InvariantCulture), personal.PowerText);
    }

    [Fact]
    public void A_name_of_the_longest_length_stays_on_its_plate()
    {
        // W is a wide letter, so twenty of them put the name near its greatest printed width.
        GameData.Team.Player.Name = new string('W', 20);
        Open();
        var name = FrameFixture.Label(UIPlayerInfo.UIName + "/" + PersonalView.RootPath + "/NameBtn/Label");
        var plate = name.Transform.Parent!.SceneObject.GetComponent<Courtside.Engine.UI.Widgets.UISprite>()!;

        Assert.Equal(GameData.Team.Player.Name, name.Text);
        // The printed width is measured, as the text alone would be equal even when it ran over
        // the plate.
        Assert.True(name.PrintedSize.X <= plate.Width, $"{name.PrintedSize.X} of {plate.Width}");
    }

    [Fact]
    public void A_player_without_value_items_shows_every_slot_hidden_and_the_last_level_shows_max()
    {
        GameData.Team.Player.ValueItems = null;
        // Level 7 has no experience row, so the text becomes Max and the bar is full, whatever
        // experience the player holds.
        GameData.Team.Player.Lv = 7;
        var personal = Open().Personal!;
        Assert.All(personal.ValueItems, v => Assert.False(v.Shown));
        Assert.Equal(("Max", 1f), (personal.ExpText, personal.ExpValue));
    }

    /// <summary>
    /// Row names do not equal bonus kinds: row 5 is kind 10, row 3 is kind 7 and row 6 is kind 3.
    /// For kind 7 the unregistered texts come out as 3301 + 7 = 3308 and 3321 + 7 = 3328.
    /// </summary>
    [Theory]
    [InlineData("5", 10, "Steal", "Takes the ball away.")]
    [InlineData("3", 7, "3308", "3328")]
    [InlineData("6", 3, "3304", "3324")]
    public void An_attribute_row_opens_the_hint_of_its_bonus_kind(string row, int kind, string name, string explain)
    {
        var info = Open();
        info.OnAttribute(SceneObject.Find(UIPlayerInfo.UIName + "/Window/Ability/Rows/" + row)!);
        var hint = UIAttributeHint.Get!;
        Assert.True(UIAttributeHint.Visible);
        Assert.Equal((name, explain, "AttrKind_" + kind), (hint.KindText, hint.ExplainText, hint.IconName));

        FrameFixture.Click(UIAttributeHint.CoverPath);
        Assert.False(UIAttributeHint.Visible);
        // The hint is opened a second time because it can be closed in two ways, by the cover and
        // by the close button, and each needs an open hint.
        info.OnAttribute(SceneObject.Find(UIPlayerInfo.UIName + "/Window/Ability/Rows/" + row)!);
        FrameFixture.Click(UIAttributeHint.ClosePath);
        Assert.False(UIAttributeHint.Visible);
    }

    [Fact]
    public void Showing_again_does_not_refresh_the_page_and_a_rename_refreshes_it()
    {
        var info = Open();
        GameData.Team.Player.Lv = 7;
        // Showing a screen that is already up must leave the old level 6 on it; Renamed is the
        // call that redraws the page with level 7.
        ProfileScreens.ShowPlayerInfo(GameData.Team);
        Assert.Equal("6", info.Personal!.LevelText);
        ProfileScreens.Renamed();
        Assert.Equal("7", info.Personal.LevelText);
    }

    [Fact]
    public void The_statistics_page_reads_the_account_and_back_closes_the_screen()
    {
        GameData.Team.LifetimeRecord.PVEWin = 4;
        var info = Open();
        FrameFixture.Click(UIPlayerInfo.TabPath + "1");
        Assert.Equal(1, info.Page);
        Assert.Contains(" : 4\n", info.State!.CareerText);
        foreach (var column in new[] { "Career", "Weekly" })
        {
            var sheet = FrameFixture.Label(UIPlayerInfo.UIName + "/" + TStateView.RootPath + "/" + column + "/ScrollView/Label");
            var view = sheet.Transform.Parent!.SceneObject.GetComponent<Courtside.Engine.UI.UIPanel>()!;
            // W of the clip region is the visible height, so the whole sheet must fit without
            // being cut off.
            Assert.True(sheet.Height <= view.BaseClipRegion.W, $"{column}: {sheet.Height} of {view.BaseClipRegion.W}");
        }
        FrameFixture.Click(UIPlayerInfo.BackPath);
        Assert.Null(UIPlayerInfo.Instance);
    }

    [Fact]
    public void Both_spellings_of_the_hexagon_template_reach_the_one_chart()
    {
        // The two paths differ in the case of one letter, and both have to load a template that
        // carries the chart.
        var low = UIPrefabPath.LoadUI("Prefab/UI/UIattributeHexagon");
        var high = UIPrefabPath.LoadUI("Prefab/UI/UIAttributeHexagon");
        Assert.NotNull(low?.GetComponent<UIAttributes>());
        Assert.NotNull(high?.GetComponent<UIAttributes>());
        Assert.NotNull(Open().Ability!.hexagon);
    }
}
