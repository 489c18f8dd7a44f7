/*
 * Runs a slideshow of the client's screens on sample data. Build loads the texts, initialises
 * GameData, fills it from DemoData, installs the frame screens and adds a Driver, whose Update
 * picks a page, closes what is open and runs the page's action. The actions of the match,
 * campaign, lobby and profile demos follow the Driver's own in one array, and Tick passes the
 * page's elapsed time to the match and profile demos for their delayed steps. The pages share
 * GameData, so what one page writes to the account stays there until another overwrites it.
 */
using System.Numerics;
using Courtside.App.Scenes;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Files;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Startup;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Resources;
using Courtside.Engine.Scenes;
using Courtside.Engine.Storage;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Sprites;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Drivers.Scenes;

/// <summary>
/// The shared screens with sample data, one page at a time: "--scene screens-demo". The stored setting
/// "ScreensDemoPage" picks a page; without it the pages follow one another every few seconds.
/// </summary>
public sealed class ScreensDemoScene : IAppScene
{
    public const string PageKey = "ScreensDemoPage";
    private const int CostCoins = 1200;

    public string Name => "screens-demo";

    public void Build(Scene scene)
    {
        DemoData.Texts();
        GameData.Init();
        GameData.Setting.Language = ELanguage.EN;
        // Fill writes rows and account values into GameData, so it has to follow Init; it also
        // comes before the frame screens are installed.
        DemoData.Fill();
        FrameStartup.Install();
        Backdrop();
        var driver = new SceneObject("ScreensDemo").AddComponent<Driver>();
        // Without the stored key Fixed is -1, which Update takes as the sign to cycle; a negative
        // stored number has the same effect.
        driver.Fixed = Settings.HasKey(PageKey) ? Settings.GetInt(PageKey) : -1;
    }

    /// <summary>
    /// The panel's depth of -100 keeps the backdrop behind panels of higher depth. Inside it the
    /// sprites stack by their own depths, from -10 for the night colour to -7 for the ball.
    /// </summary>
    private static void Backdrop()
    {
        var root = UI2D.Get.Transform;
        var backdrop = new SceneObject("DemoBackdrop");
        backdrop.Transform.SetParent(root, false);
        backdrop.AddComponent<UIPanel>().Depth = -100;
        var bg = UIBuild.Sprite(backdrop.Transform, "Night", SpriteLibrary.WhiteSprite, Vector2.Zero, 10, 10, -10, UISpriteType.Simple);
        bg.Color = UIStyle.Night;
        bg.SetAnchor(null, 0, 0, 0, 0);
        var glow = UIBuild.Sprite(backdrop.Transform, "Glow", "glow", new Vector2(-420, 260), 900, 700, -9, UISpriteType.Simple);
        glow.Color = UIStyle.Orange.WithAlpha(0.10f);
        var court = UIBuild.Sprite(backdrop.Transform, "Court", "panel_dark", new Vector2(0, -40), 1100, 520, -8);
        court.Alpha = 0.55f;
        UIBuild.Sprite(court.Transform, "Ball", "icon_ball", new Vector2(0, 0), 180, 180, -7, UISpriteType.Simple).Alpha = 0.25f;
    }

    /// <summary>Opens one demo page after another, or the page chosen in the stored settings.</summary>
    private sealed class Driver : Component
    {
        private const float PageSeconds = 3f;

        /// <summary>
        /// The position in this array is the number stored under PageKey, so inserting a page
        /// shifts the ones after it. The Driver's own pages take 0 to 13 and the match pages 14 to
        /// 23; for example, 8 is RewardsFly and 14 is Pause.
        /// </summary>
        private static readonly Action[] Pages = new Action[]
        {
            LoadingStage, LoadingLeague, Confirm, BuyPrompt, BuySheet, ItemInfo, Sources, Rewards, RewardsFly,
            LevelUp, ItemUp, RankUp, Unlock, Toasts,
        }.Concat(MatchScreensDemo.Pages).Concat(CampaignScreensDemo.Pages).Concat(LobbyScreensDemo.Pages).Concat(ProfileScreensDemo.Pages).ToArray();

        /// <summary>
        /// No page has index -1, so the first Update sees a change and opens one.
        /// </summary>
        private int page = -1;
        private float pageTime;

        public int Fixed { get; set; } = -1;

        protected override void Update()
        {
            pageTime += World.Clock.UnscaledDeltaTime;
            // The modulo wraps both a fixed number and the running count into the array. When
            // cycling, 7.4 seconds on the clock give 7.4 / 3 = 2, the Confirm page. A page then
            // lasts about three seconds, so delayed steps due later than that, such as the win
            // pages' at 3.4 seconds, are reached only with a fixed page.
            var wanted = Fixed >= 0 ? Fixed % Pages.Length : (int)(World.Clock.UnscaledTime / PageSeconds) % Pages.Length;
            if (wanted == page)
            {
                Tick(pageTime);
                return;
            }
            page = wanted;
            pageTime = 0f;
            // Closing first keeps the old page's screens from staying under the new one, and it
            // also clears the step records of the match and profile demos, so their delayed steps
            // can run again.
            CloseAll();
            Pages[page]();
        }

        private void Tick(float seconds)
        {
            // Delegates are equal when they refer to the same method, so this matches RewardsFly
            // but not Rewards. The Visible test ends the calls once the rewards screen is gone.
            if (Pages[page] == RewardsFly && seconds > 1.1f && UIGetItem.Visible)
            {
                UIGetItem.Get?.OnReturn();
            }
            // Both demos get the current page whatever it is; they compare it with their own
            // actions and ignore the rest.
            MatchScreensDemo.Tick(Pages[page], seconds);
            ProfileScreensDemo.Tick(Pages[page], seconds);
        }

        private static void CloseAll()
        {
            UIMessage.UIShow(false);
            UIItemHint.Visible = false;
            UIItemSource.Get?.Hide();
            UIGetItem.Visible = false;
            UILevelUp.Visible = false;
            UIAchievement.Visible = false;
            UIOverallHint.Visible = false;
            UIHint.UIShow(false);
            UILoading.Get?.Show(false);
            UIResource.Get?.Hide();
            MatchScreensDemo.CloseAll();
            CampaignScreensDemo.CloseAll();
            LobbyScreensDemo.CloseAll();
            ProfileScreensDemo.CloseAll();
        }

        private static void Bar() => UIResource.Get?.Show(UIResource.Diamond | UIResource.Money | UIResource.PVP | UIResource.Social | UIResource.Home, null);

        private static void LoadingStage()
        {
            GameData.StageID = DemoData.StageWithTips;
            UILoading.UIShow(true, ELoading.Game);
        }

        private static void LoadingLeague()
        {
            GameData.StageID = DemoData.LeagueStage;
            UILoading.UIShow(true, ELoading.Game);
        }

        private static void Confirm()
        {
            Bar();
            // The price is passed both as the amount to check and inside the text. The callback
            // takes it from the account: 12500 coins would become 11300.
            UISimple.Get?.CheckMoney(CostCoins, true, TextConst.Format(DemoData.ConfirmText, CostCoins), () => GameData.Team.Money -= CostCoins, null);
        }

        private static void BuyPrompt()
        {
            Bar();
            // The 5000 asked for is far above the 320 diamonds that Account sets.
            UISimple.Get?.CheckDiamond(5000, true, null, null, null);
            UIHint.ShowHint(TextConst.S(DemoData.NotEnoughText), UIHint.Red, true);
        }

        private static void BuySheet()
        {
            Bar();
            UIItemHint.Get?.OpenBuyUI(new TSellItem { ID = DemoData.Shirt, Num = 5, Price = 1200, SpendKind = (int)ECoinKind.Money }, null, null);
        }

        private static void ItemInfo() => UIItemHint.Get?.OnShow(DemoData.Material);

        private static void Sources()
        {
            // The row comes from Items; without it the page stays empty.
            if (GameData.DItemData.TryGetValue(DemoData.Shoes, out var item))
            {
                UIItemSource.Get?.ShowAvatar(item, null);
            }
        }

        private static void Rewards()
        {
            Bar();
            GrantRewards();
        }

        /// <summary>
        /// Does the same as Rewards but has to remain a separate method, because Tick recognises
        /// the page by its delegate.
        /// </summary>
        private static void RewardsFly()
        {
            Bar();
            GrantRewards();
        }

        private static void GrantRewards()
        {
            UIGetItem.AddItem(DemoData.CoinPack, 3);
            UIGetItem.AddItem(DemoData.DiamondPack, 1);
            UIGetItem.AddItem(DemoData.Shirt, 2);
            UIGetItem.AddItem(DemoData.CardItem, 1);
            UIGetItem.AddExp((int)ECoinKind.Exp, 250, 1);
            UIGetItem.Get?.SetTitle(TextConst.S(FrameTexts.Rewards));
        }

        private static void LevelUp()
        {
            var before = GameData.Team.Player;
            // The level is raised on a copy, so the account keeps its own. With the 5 set by
            // Account the screen gets 5 and 6; other demos write to the same player, so a later
            // round can start from another level.
            var after = before.Copy();
            after.Lv = before.Lv + 1;
            UILevelUp.Get?.Show(before, after, false);
        }

        private static void ItemUp()
        {
            GameData.DItemData.TryGetValue(DemoData.Shirt, out var before);
            GameData.DItemData.TryGetValue(DemoData.ShirtPlus, out var after);
            UILevelUp.Get?.ShowEquip(before, after);
        }

        /// <summary>
        /// Ranks 3 and 4 are the keys of the two league rows that Tables adds.
        /// </summary>
        private static void RankUp() => UILevelUp.Get?.ShowRank(3, 4);

        private static void Unlock() => UIAchievement.ShowView(DemoData.UnlockLevel);

        private static void Toasts()
        {
            Bar();
            UIHint.ShowHint(TextConst.S(DemoData.ToastText), UIHint.Black, false);
            UIHint.ShowHint("Second toast waits its turn", UIHint.Black, false);
            UIOverallHint.Get?.ShowView(1500f, 1620.5f);
        }
    }

    /// <summary>Sample rows and account; the texts come from the built-in text table.</summary>
    private static class DemoData
    {
        public const int StageWithTips = 101;
        public const int LeagueStage = 15;
        public const int Shirt = 3101;
        public const int ShirtPlus = 3102;
        public const int Shoes = 5101;
        public const int Material = 19001;
        public const int CoinPack = 93110;
        public const int DiamondPack = 93201;
        public const int CardItem = 21001;
        public const int SkillID = 1001;
        public const int UnlockLevel = 8;
        public const int ConfirmText = 253;
        public const int NotEnoughText = 233;
        public const int ToastText = 802;

        /// <summary>The built-in text table, loaded before the loading screen is built so its labels find their texts.</summary>
        public static void Texts()
        {
            // The indexer throws if no parser is registered as "textconst", whereas a missing
            // resource is skipped by LoadTable.
            var parse = DataFileCatalogue.CreateParsers()["textconst"];
            LoadTable(World.Current.Resources, "GameData/textconst", text => parse(text));
        }

        public static void Fill()
        {
            var resources = World.Current.Resources;
            LoadTable(resources, "GameData/stage", StageTable.Ins.Load);
            LoadTable(resources, "GameData/limit", LimitTable.Ins.Load);
            // Builds a table of one row, [{"Rate": 100, "IDs": [1001]}], whose skill is the one
            // Tables adds.
            SkillRecommendTable.Ins.Load("[{\"Rate\": 100, \"IDs\": [" + SkillID + "]}]");
            Items();
            Tables();
            Account();
        }

        private static void LoadTable(ResourceRegistry resources, string path, Action<string> load)
        {
            if (resources.Exists(path) && resources.Load<TextAsset>(path) is { } text)
            {
                load(text.Text);
            }
        }

        private static void Items()
        {
            Item(new TItemData { ID = Shirt, Kind = 3, Quality = 3, Icon = "21", Position = 1, Potential = 3, AttrKind1 = (EBonus)1, AttrValue1 = 12, AttrKind2 = (EBonus)3, AttrValue2 = 6, NameEN = "Night Court Jersey", ExplainEN = "A breathable jersey in the colours of the night league. Worn by guards who like to run." });
            Item(new TItemData { ID = ShirtPlus, Kind = 3, Quality = 4, Icon = "21", Position = 1, AttrKind1 = (EBonus)1, AttrValue1 = 18, AttrKind2 = (EBonus)3, AttrValue2 = 9, NameEN = "Night Court Jersey +1", ExplainEN = "Upgraded." });
            Item(new TItemData { ID = Shoes, Kind = 5, Quality = 5, Icon = "34", Position = 2, StageSource = new[] { 99, 110, 2003 }, UISource = new[] { 1, 10, 25 }, NameEN = "Skyline Sneakers", ExplainEN = "Light shoes for a quick first step." });
            Item(new TItemData { ID = Material, Kind = 19, Quality = 4, Icon = "47", AttrKind1 = (EBonus)1, AttrValue1 = 8, AttrKind2 = (EBonus)2, AttrValue2 = 5, AttrKind3 = (EBonus)3, AttrValue3 = 3, NameEN = "Amethyst Gem", ExplainEN = "Inlay it into a value item to raise its attributes." });
            Item(new TItemData { ID = CoinPack, Kind = 31, Quality = 1, Icon = "5", Value = 500, NameEN = "{0} Coins", ExplainEN = "A bag of {0} coins." });
            Item(new TItemData { ID = DiamondPack, Kind = 32, Quality = 3, Icon = "6", Value = 50, NameEN = "{0} Diamonds", ExplainEN = "A pouch of {0} diamonds." });
            // Avatar holds the skill's ID, which ties the card to the DSkillData row added in
            // Tables; change both through SkillID.
            Item(new TItemData { ID = CardItem, Kind = 21, Quality = 4, Icon = "9", Avatar = SkillID, LV = 2, NameEN = "Thunder Dunk", ExplainEN = "An active skill card." });
        }

        /// <summary>
        /// Assigning by key replaces a row that already has this ID, so Fill can run on a table
        /// with entries.
        /// </summary>
        private static void Item(TItemData row) => GameData.DItemData[row.ID] = row;

        private static void Tables()
        {
            GameData.DSkillData[SkillID] = new TSkillData { ID = SkillID, Quality = 4, MaxStar = 5, PictureNo = 14, NameEN = "Thunder Dunk", NameTW = "Thunder Dunk", NameCN = "Thunder Dunk", ExplainEN = "Jumps from far out for a dunk." };
            // Key 1 is left alone here: MatchScreensDemo.LoadLeague skips the league table when
            // row 1 has a HighScore above zero.
            GameData.DPVPData[3] = new TPVPData { NameEN = "Bronze III", NameTW = "Bronze III", NameCN = "Bronze III" };
            GameData.DPVPData[4] = new TPVPData { NameEN = "Silver I", NameTW = "Silver I", NameCN = "Silver I" };
            for (var lv = 1; lv <= 20; lv++)
            {
                // Level 5 gets LvUpExp 500 and AddCost 0, level 6 gets 600 and 5. Rows exist for
                // levels 1 to 20 only.
                GameData.DExpData[lv] = new TExpData { Lv = lv, LvUpExp = lv * 100, AddCost = lv >= 6 ? 5 : 0 };
            }
        }

        private static void Account()
        {
            // The ref makes the assignments below reach GameData.Team itself and not a local copy.
            ref var team = ref GameData.Team;
            team.Identifier = "demo-team";
            team.Player.ID = 1;
            team.Player.Lv = 5;
            team.Player.Name = "Marcus";
            team.Player.NextMainStageID = 100;
            team.Money = 12500;
            team.Diamond = 320;
            team.PVPCoin = 1480;
            team.SocialCoin = 64;
            team.Power = 20;
            team.MaterialItems = new[] { new TMaterialItem(Material, 7) };
            // These two values live in the stored settings and outlast a run, so they are removed
            // to keep an earlier run's amounts out of the demo.
            Settings.DeleteKey(nameof(ESave.MoneyChange));
            Settings.DeleteKey(nameof(ESave.DiamondChange));
            // The first Max_GamePlayer names go to the team and the next ones to the rivals, so
            // the array needs at least twice that many entries or the index below throws. One name
            // carries colour tags as a sample of marked-up text.
            string[] names = { "Marcus", "Jae-won", "Dario", "[ff0000]Kenji[-]", "Tobi", "Luis" };
            for (var i = 0; i < GameData.Max_GamePlayer; i++)
            {
                // The first member shares the account's identifier. Team IDs start at 1 and rival
                // IDs at 20, which keeps the two sides apart while a team has fewer than 20
                // players.
                GameData.TeamMembers[i] = Member(i == 0 ? "demo-team" : "mate" + i, i + 1, names[i]);
                GameData.EnemyMembers[i] = Member("rival" + i, i + 20, names[i + GameData.Max_GamePlayer]);
            }
        }

        private static TTeam Member(string identifier, int id, string name)
        {
            var member = new TTeam { Identifier = identifier };
            member.Player.ID = id;
            member.Player.Name = name;
            // Level and attributes grow with the ID so that members differ: ID 1 gives level 6,
            // Point2 41 and Dunk 56, and ID 20 gives 25, 60 and 75.
            member.Player.Lv = 5 + id;
            member.Player.Point2 = 40 + id;
            member.Player.Dunk = 55 + id;
            return member;
        }
    }
}
