/*
 * Builds the game state that the wardrobe tests act on and gives them short ways to drive the
 * fitting screen. The constructor starts the frame, installs the wardrobe screens, loads the item
 * table and then resets the team. A test swaps the worn or backpack items with Wear and Backpack,
 * calls Open, finds cells and presses them, and answers the recorded command through Reply. The
 * team, the item table and the settings are reached through static members, so the constructor
 * overwrites the values these tests rely on. Presses and replies run a frame afterwards so that
 * the screen can react before the next assertion.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Roster.Wardrobe;
using Courtside.Client.UI.Roster.Wardrobe.Fitting;
using Courtside.Engine.Storage;
using Courtside.Wire;

namespace Courtside.Client.Tests.UI.Wardrobe;

/// <summary>
/// A headless world with a small avatar-item table and a centre role wearing a body, hair 10101, clothes, pants,
/// shoes and hand dress 10201. Items: hairs 10102 to 10104 for the centre, 12102 for the guard and 19101 for every
/// body type; hand dresses 10202 and 10203 (priced for buying again); head dress 10601.
/// </summary>
public sealed class WardrobeFixture
{
    public const int WornHair = 10101;
    public const int WornHand = 10201;
    public const int CentreHair = 10102;
    public const int SecondHair = 10103;
    public const int ThirdHair = 10104;
    public const int GuardHair = 12102;
    public const int AnyHair = 19101;
    public const int PricedHand = 10202;
    public const int FreeHand = 10203;
    public const int Head = 10601;
    public const int HandPrice = 80;

    public WardrobeFixture()
    {
        Frame = new FrameFixture();
        WardrobeScreens.Install();
        FrameFixture.Text(WardrobeTexts.SellTitle, "Sell items");
        FrameFixture.Text(WardrobeTexts.SellAsk, "Sell the chosen items?");
        // The doubled dollar sign makes double braces the hole for HandPrice and leaves single
        // braces as plain JSON. Kind is the part number seen again in the forms and in Selection:
        // 1 for hair, 2 for hand dress. Avatar is the look number, so wearing 10102 shows hair
        // 1002. Sell 0 on 10104 keeps it out of the sale list.
        ItemTable.Ins.Load($$"""
            [
              {"ID": 10001, "Kind": 0, "Position": 0, "Avatar": 1, "NameEN": "Body"},
              {"ID": 10101, "Kind": 1, "Position": 0, "Avatar": 1001, "Quality": 1, "Sell": 10, "NameEN": "Worn hair"},
              {"ID": 10102, "Kind": 1, "Position": 0, "Avatar": 1002, "Quality": 2, "Sell": 20, "NameEN": "Hair B"},
              {"ID": 10103, "Kind": 1, "Position": 0, "Avatar": 1003, "Quality": 3, "Sell": 30, "Potential": 2, "NameEN": "Hair C"},
              {"ID": 10104, "Kind": 1, "Position": 0, "Avatar": 1004, "Quality": 1, "Sell": 0, "NameEN": "Hair D"},
              {"ID": 12102, "Kind": 1, "Position": 2, "Avatar": 2002, "Quality": 2, "Sell": 20, "NameEN": "Guard hair"},
              {"ID": 19101, "Kind": 1, "Position": 3, "Avatar": 3001, "Quality": 2, "Sell": 20, "NameEN": "Any hair"},
              {"ID": 10201, "Kind": 2, "Position": 0, "Avatar": 1201, "Quality": 1, "Sell": 10, "Buy": {{HandPrice}}, "NameEN": "Worn hand"},
              {"ID": 10202, "Kind": 2, "Position": 0, "Avatar": 1202, "Quality": 2, "Sell": 10, "Buy": {{HandPrice}}, "NameEN": "Priced hand"},
              {"ID": 10203, "Kind": 2, "Position": 0, "Avatar": 1203, "Quality": 2, "Sell": 10, "Buy": 0, "NameEN": "Free hand"},
              {"ID": 10301, "Kind": 3, "Position": 0, "Avatar": 1301, "NameEN": "Jersey"},
              {"ID": 10401, "Kind": 4, "Position": 0, "Avatar": 1401, "NameEN": "Shorts"},
              {"ID": 10501, "Kind": 5, "Position": 0, "Avatar": 1501, "NameEN": "Shoes"},
              {"ID": 10601, "Kind": 6, "Position": 0, "Avatar": 1601, "Sell": 15, "NameEN": "Head"}
            ]
            """);
        // The position filter outlives a screen in the settings, so a filter stored by an earlier
        // test would hide cells here.
        Settings.DeleteKey(nameof(Client.Data.GameStruct.ESave.AvatarPosition));
        // A ref local, so the assignments below land in GameData.Team itself and not in a copy.
        ref var team = ref GameData.Team;
        // The player must exist before Wear runs, because Wear writes into it.
        team.Player = new TPlayer(0) { Lv = 20, BodyType = 0 };
        team.Player.Avatar.Body = 1;
        Wear(Worn(10001), Worn(WornHair), Worn(WornHand), Worn(10301), Worn(10401), Worn(10501));
        // Called with no items, this leaves an empty backpack instead of the one from an earlier
        // test.
        Backpack();
        team.mDiamond = 1000;
        team.mMoney = 0;
    }

    public FrameFixture Frame { get; }

    public RecordingServer Server => Frame.Server;

    /// <summary>
    /// Reads the newest form and throws when nothing has been sent yet.
    /// </summary>
    public IReadOnlyDictionary<string, string> LastForm => Server.Forms[^1]!;

    /// <summary>
    /// The tests use kind 1 for an item that runs out at useTime, 2 for one already expired, and 0
    /// or -1 for items that are not offered for buying again.
    /// </summary>
    public static TItem Worn(int id, int useKind = 0, DateTime? useTime = null) => new() { ID = id, UseKind = useKind, UseTime = useTime ?? DateTime.UtcNow };

    public static void Wear(params TItem[] items) => GameData.Team.Player.Items = items;

    /// <summary>
    /// The order of the arguments matters: the forms name a backpack item by its index in this
    /// array.
    /// </summary>
    public static void Backpack(params TItem[] items) => GameData.Team.Items = items;

    public UIAvatarFitted Open()
    {
        ScreenServices.Features.ShowAvatarFitted(true);
        Frame.Host.RunFrames(2);
        return UIAvatarFitted.Instance!;
    }

    /// <summary>Presses a shown cell's own button, as a tap on it does.</summary>
    public void Press(TItemAvatar cell)
    {
        Assert.True(cell.Self is { ActiveSelf: true }, $"cell of {cell.ID} is not shown");
        cell.Self!.GetComponent<Engine.UI.Widgets.UIButton>()!.Click();
        Frame.Host.RunFrames(1);
    }

    /// <summary>
    /// Does not check that the button is shown, so a test can press it on a cell without an offer
    /// and see that no hint opens.
    /// </summary>
    public void PressBuy(TItemAvatar cell)
    {
        cell.Self!.Transform.Find("BuyBtn")!.SceneObject.GetComponent<Engine.UI.Widgets.UIButton>()!.Click();
        Frame.Host.RunFrames(1);
    }

    /// <summary>The shown cell of an item in the backpack (or worn, with <paramref name="worn"/>).</summary>
    public static TItemAvatar Cell(UIAvatarFitted screen, int id, bool worn = false) =>
        screen.Cells.Single(c => c.ID == id && (c.BackageSort == -1) == worn && c.Self is { ActiveSelf: true });

    public static void Click(string path) => FrameFixture.Click(path);

    /// <summary>Answers the last command sent.</summary>
    public void Reply(bool ok, string text)
    {
        // The command stays in the list after its answer, so a test can still read it as the
        // newest one. A command without a callback is passed over quietly.
        var (_, callback) = Server.Commands[^1];
        callback?.Invoke(ok, text);
        Frame.Host.RunFrames(1);
    }
}
