/*
 * Sets up the world that the skill card tests run in and offers the helpers they share. The
 * constructor builds a FrameFixture, installs the card screens and fills the static tables and
 * account. A test then calls Give to deal out cards and Open to show the formation screen, in that
 * order, since the screen lists what the account holds. Key finds a card on that screen by serial
 * number, while Reply and LastForm work on the latest request.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.UI.SkillCards;
using Courtside.Client.UI.SkillCards.Formation;

namespace Courtside.Client.Tests.UI.SkillCards;

/// <summary>
/// A headless world with a small card table and an account: actives 10010, 10020, 10030 (cost 3), 10090 (cost 9);
/// passives 1010, 1020 (cost 2) and 1090 (cost 30); the material 901; 1101 (fed by 901, top star 5); 1201 at its top
/// star 2, which evolves into 1202 with two stored 30001 and two cards of 1301. Level 1 has 20 cost and two active
/// slots; the third opens at level 3, pages 3 to 5 at level 9.
/// </summary>
public sealed class CardFixture : IDisposable
{
    /// <summary>
    /// Evolving 1201 takes two of this item, which the account holds in MaterialItems.
    /// </summary>
    public const int MaterialItem = 30001;
    /// <summary>
    /// The item form of card 1301: its row's Avatar leads to the card, and the recipe of 1201 names
    /// it as Material2.
    /// </summary>
    public const int CardItem = 201301;

    public CardFixture()
    {
        Frame = new FrameFixture();
        SkillCardScreens.Install();
        // Lists all kinds from the start, so that a test counting listed cards does not depend on
        // a filter chosen by an earlier one.
        GameData.Setting.SkillCardFilter = (int)EFilter.All;
        // The space value is a card's cost: equipping 10010 alone makes the deck read 3/20. Tests
        // rely on these numbers, for example on 1090 costing more than a whole level 1 deck can
        // hold.
        SkillTable.Ins.Load("""
            [
              {"ID": 10010, "Kind": 100, "MaxStar": 3, "space": 3, "NameEN": "Dunk"},
              {"ID": 10020, "Kind": 100, "MaxStar": 3, "space": 3, "NameEN": "Jump"},
              {"ID": 10030, "Kind": 100, "MaxStar": 3, "space": 3, "NameEN": "Hook"},
              {"ID": 10090, "Kind": 100, "MaxStar": 3, "space": 9, "NameEN": "Slam"},
              {"ID": 1010, "Kind": 100, "MaxStar": 3, "space": 2, "NameEN": "Pass"},
              {"ID": 1020, "Kind": 100, "MaxStar": 4, "space": 2, "NameEN": "Steal"},
              {"ID": 1090, "Kind": 100, "MaxStar": 3, "space": 30, "NameEN": "Heavy"},
              {"ID": 901, "Kind": 1, "MaxStar": 1, "space": 1, "Exp": 300, "NameEN": "Notes"},
              {"ID": 1101, "Kind": 100, "MaxStar": 5, "space": 2, "UpgradeExp": [100, 200, 300, 400, 500], "UpgradeMoney": [10, 20, 30, 40, 50], "UpgradeMaterial": [901, 1010], "NameEN": "Fed"},
              {"ID": 1201, "Kind": 100, "MaxStar": 2, "space": 2, "EvolutionSkill": 1202, "EvolutionMoney": 500, "Material1": 30001, "MaterialNum1": 2, "Material2": 201301, "MaterialNum2": 2, "NameEN": "Young"},
              {"ID": 1202, "Kind": 100, "MaxStar": 4, "BasicStar": 2, "space": 3, "NameEN": "Grown"},
              {"ID": 1301, "Kind": 100, "MaxStar": 3, "space": 2, "NameEN": "Seed"}
            ]
            """);
        // A row of Kind 21 stands for a card: Avatar is the card's ID and LV its star. So 201020
        // is card 1020 at star 4, its top, and 201010 is card 1010 at star 1 of 3.
        ItemTable.Ins.Load("""
            [{"ID": 30001, "Kind": 19, "NameEN": "Glass"}, {"ID": 201301, "Kind": 21, "LV": 1, "Avatar": 1301, "NameEN": "Seed card"},
             {"ID": 201010, "Kind": 21, "LV": 1, "Avatar": 1010, "NameEN": "Pass card"}, {"ID": 201020, "Kind": 21, "LV": 4, "Avatar": 1020, "NameEN": "Steal card"}]
            """);
        ExpTable.Ins.Load("""[{"Lv": 1, "LvUpExp": 100, "AddCost": 0}, {"Lv": 2, "LvUpExp": 168, "AddCost": 2}, {"Lv": 3, "LvUpExp": 252, "AddCost": 4}]""");
        LimitTable.Ins.Load("""[{"OpenID": 11, "Lv": 3}, {"OpenID": 31, "Lv": 9}, {"OpenID": 32, "Lv": 9}, {"OpenID": 33, "Lv": 9}, {"OpenID": 21, "Lv": 1}, {"OpenID": 22, "Lv": 1}]""");
        // Each text is its own id behind an E, so an assertion on E4603 proves which text was
        // picked.
        foreach (var id in new[] { 553, 558, 202, 204, 533, 7013, 7110, 7115, 7214, 7215, 7652, 7654, 4601, 4602, 4603, 4604, 4605, 7111, 7112, 7118, 7203, 7221, 7222, 7223, 7216, 7217, 7218, 7219, 7220 })
        {
            FrameFixture.Text(id, "E" + id);
        }
        ref var team = ref GameData.Team;
        team.Player = new TPlayer(0) { Lv = 1, RoleIndex = 0, SkillPage = 0 };
        team.Player.SkillCardPages = [new TSkillCardPage(), new TSkillCardPage(), new TSkillCardPage(), new TSkillCardPage(), new TSkillCardPage()];
        team.SkillCards = [];
        team.PlayerBank = [];
        team.MaterialItems = [];
        team.mMoney = 10_000;
    }

    public FrameFixture Frame { get; }

    public RecordingServer Server => Frame.Server;

    /// <summary>
    /// Each card of a test needs its own serial number, because Key searches by it.
    /// </summary>
    public static TSkill Card(int id, int sn, int lv = 1, int exp = 0) => new() { ID = id, Lv = lv, Exp = exp, SN = sn };

    /// <summary>The role's equipped cards, the bag and the role's level.</summary>
    public static void Give(TSkill[] equipped, TSkill[] bag, int level = 1)
    {
        // The ref local is GameData.Team itself, so these assignments reach the shared account.
        // The count is taken last because it has to see both new lists.
        ref var team = ref GameData.Team;
        team.Player.Lv = level;
        team.Player.SkillCards = equipped;
        team.SkillCards = bag;
        team.InitSkillCardCount();
    }

    public UISkillFormation Open()
    {
        ScreenServices().ShowSkillFormation(true);
        // Lets the screen run two frames before a test touches it.
        Frame.Host.RunFrames(2);
        return UISkillFormation.Instance!;
    }

    /// <summary>
    /// Reads Features anew at each call, so a replacement set by a test is honoured. The long name
    /// is needed because the plain one would mean this method.
    /// </summary>
    public static Client.UI.Frame.IFeatureScreens ScreenServices() => Client.UI.Frame.ScreenServices.Features;

    /// <summary>The key of the listed card with a serial number.</summary>
    public static string Key(UISkillFormation deck, int sn) => deck.Cards.Keys.Single(k => k.Split('_')[2] == sn.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>Answers the last command sent.</summary>
    public void Reply(bool ok, string text)
    {
        // Picks the command before running its callback, which may itself send another. The frame
        // afterwards lets the screen react. It throws if nothing was sent.
        var (_, callback) = Server.Commands[^1];
        callback?.Invoke(ok, text);
        Frame.Host.RunFrames(1);
    }

    /// <summary>
    /// Belongs to the latest command only, so read it before an action that sends another.
    /// </summary>
    public IReadOnlyDictionary<string, string> LastForm => Server.Forms[^1]!;

    /// <summary>
    /// Releases nothing: the static tables and account keep their values until other code sets them
    /// again.
    /// </summary>
    public void Dispose()
    {
    }
}
