/*
 * Drives the wardrobe through a fixed chain of road steps, where each step waits for a condition
 * on the live interface or the account and its action then triggers what the next step waits for.
 * The account is advanced first, then the hand dress is timed, and only then does the road enter
 * the wardrobe, so later steps can count on the items being there. Three static fields carry
 * values between steps: the timing request, the hair worn at the start and the money before the
 * sale. The small lookups at the end turn item IDs into list cells, widget paths and worn parts
 * each time they are called.
 */
using Courtside.Client.Data;
using Courtside.Client.UI.Roster.Wardrobe.Fitting;

namespace Courtside.Drivers.Smoke;

/// <summary>
/// The wardrobe: a centre role given avatar items (one hand dress timed) by the developer words opens the wardrobe
/// from the lobby, tries a hair on the screen avatar, is refused a guard's hair, puts on the timed hand dress and
/// leaves, which saves the outfit; then it opens the wardrobe again, sells the hair that came off and goes back.
/// </summary>
public static class WardrobeSteps
{
    public const string Name = "wardrobe";
    private const string StoryMode = "UIGameMode/Center/Window/ButtonStory";
    private const string HomeButton = "UIResource/TopLeft/HomeButton";
    private const string LobbyAvatar = "UIMainLobby/FeatureBar/AvatarButton";
    private const string Tabs = UIAvatarFitted.TabPath;
    private const string List = UIAvatarFitted.ItemListPath + "/";
    private const string ConfirmYes = "UIMessage/Window/CheckBtn";
    private const string UseKindWord = "gmchangeavatarusekind";

    private const int Level = 14;
    private const int PastTutorials = 101;
    private const int AddedDiamonds = 500;

    /// <summary>The centre's hairs, hand dress and head dress, and a guard's hair.</summary>
    private const int Hair = 10105;
    private const int SecondHair = 10106;
    private const int Hand = 10203;
    private const int Head = 10601;
    private const int GuardHair = 12103;
    private const int TimedSeconds = 2 * 3600;

    /// <summary>
    /// Sent as the use kind with the developer word; TimedHandReady looks for the same value, 1, on
    /// the item afterwards.
    /// </summary>
    private const int TimedKind = 1;

    /// <summary>The part tabs are named by their index: the hand dresses are the second.</summary>
    private const string HandsTab = "1";

    /// <summary>
    /// Filled when the wardrobe first opens and read by the refusal, reopening and selling steps,
    /// so it must be recorded before another hair is put on.
    /// </summary>
    private static int wornHair;
    private static AccountAdvance? timing;
    private static int moneyBefore;

    public static IReadOnlyList<RoadStep> All()
    {
        // Static fields outlive a run, so they are cleared whenever the list is built; the steps'
        // lambdas read them only later, when they run.
        wornHair = 0;
        timing = null;
        moneyBefore = 0;
        // One of each item is granted, including a guard's hair the centre cannot wear, which the
        // refusal step needs in the list.
        var advance = new AccountAdvance(Level, PastTutorials, addedDiamonds: AddedDiamonds,
            items: [(Hair, 1), (SecondHair, 1), (Hand, 1), (Head, 1), (GuardHair, 1)]);
        return
        [
            .. advance.ForNewRole(c => TimeHand(c)),
            new RoadStep("hand dress timed", "the hand dress with a use time", _ => timing is { Done: true } || timing?.Failure is not null)
            {
                // The wait ends on a failure as well as on success, so a failed request is refused
                // here with its own message instead of running into a timeout. Even a finished
                // request must show the timed item in the backpack before the road moves on.
                Act = c => timing!.Failure is { } failure ? c.Refuse(failure) : TimedHandReady() ? c.Click(StoryMode) : c.Refuse("the hand dress is not timed"),
            },
            RoadStep.Press("home from the map", HomeButton) with { SettleSeconds = 1.5f },
            RoadStep.Press("lobby's avatar button", LobbyAvatar, "lobby"),
            new RoadStep("wardrobe", "the wardrobe's hair list", c => UIAvatarFitted.Visible && c.CanPress(Cell(Hair)) && c.CanPress(Cell(GuardHair)))
            {
                Shot = "wardrobe",
                SettleSeconds = 1.5f,
                Act = c =>
                {
                    // Read before the click below, while the role still wears its starting hair.
                    wornHair = Worn(1);
                    return c.Note($"the wardrobe lists {UIAvatarFitted.Instance!.EnableCount} hairs; the role wears hair {wornHair}.") && c.Click(Cell(GuardHair));
                },
            },
            new RoadStep("guard's hair refused", "the hair still as worn", c => UIAvatarFitted.Instance!.Selection[1].ID == wornHair && c.CanPress(Cell(Hair)))
            {
                Act = c => c.Click(Cell(Hair)),
            },
            new RoadStep("hair tried on", "the new hair on the screen avatar", c => UIAvatarFitted.Instance!.DressedAvatar.Hair == GameData.DItemData[Hair].Avatar && c.CanPress(Tabs + HandsTab))
            {
                Shot = "wardrobe-hair",
                SettleSeconds = 1f,
                Act = c => c.Click(Tabs + HandsTab),
            },
            new RoadStep("hand dresses", "the timed hand dress with its countdown", c => UIAvatarFitted.Instance!.AvatarPart == 2 && CellOf(Hand) is { TimeShown: true, BuyShown: true } && c.CanPress(Cell(Hand)))
            {
                // Tabs count from 0 and parts from 1, so pressing tab "1" must give part 2 here.
                Act = c => c.Click(Cell(Hand)),
            },
            new RoadStep("hand dress tried on", "the hand dress on the screen avatar", c => UIAvatarFitted.Instance!.DressedAvatar.MHandDress == GameData.DItemData[Hand].Avatar && c.CanPress(UIAvatarFitted.BackPath))
            {
                Shot = "wardrobe-hands",
                SettleSeconds = 1f,
                Act = c => c.Note($"the hand dress counts down: {CellOf(Hand)!.TimeText}.") && c.Click(UIAvatarFitted.BackPath),
            },
            new RoadStep("outfit saved", "the lobby with the new outfit worn", c => !UIAvatarFitted.Visible && Worn(1) == Hair && Worn(2) == Hand && c.CanPress(LobbyAvatar))
            {
                Shot = "lobby-dressed",
                SettleSeconds = 1f,
                Act = c => c.Note($"the role now wears {string.Join(", ", (GameData.Team.Player.Items ?? []).Select(i => i.ID))}.") && c.Click(LobbyAvatar),
            },
            new RoadStep("wardrobe again", "the hair list with the old hair in the backpack", c => UIAvatarFitted.Visible && c.CanPress(Cell(wornHair)) && c.CanPress(UIAvatarFitted.SellPath))
            {
                SettleSeconds = 1f,
                Act = c =>
                {
                    // Taken before anything is sold, because the "hair sold" step requires the
                    // money to be strictly above this value.
                    moneyBefore = GameData.Team.Money;
                    return c.Click(UIAvatarFitted.SellPath);
                },
            },
            new RoadStep("sell mode", "the sellable hairs", c => UIAvatarFitted.Instance!.CurrentMode == EAvatarMode.Sell && c.CanPress(Cell(wornHair)))
            {
                // The sell button is pressed twice: the first press enters sell mode, and the
                // second, once this choice has given a total price above zero, leads to the
                // confirmation.
                Act = c => c.Click(Cell(wornHair)),
            },
            new RoadStep("hair chosen to sell", "the total price", c => UIAvatarFitted.Instance!.TotalPrice > 0 && c.CanPress(UIAvatarFitted.SellPath))
            {
                Shot = "wardrobe-sell",
                Act = c => c.Click(UIAvatarFitted.SellPath),
            },
            RoadStep.Press("sale confirmed", ConfirmYes, "sell-question"),
            new RoadStep("hair sold", "the backpack without the old hair and the money paid", c => !(GameData.Team.Items ?? []).Any(i => i.ID == wornHair) && GameData.Team.Money > moneyBefore && UIAvatarFitted.Instance!.CurrentMode == EAvatarMode.Normal && c.CanPress(UIAvatarFitted.BackPath))
            {
                Shot = "wardrobe-sold",
                SettleSeconds = 1f,
                Act = c => c.Note($"hair {wornHair} sold for {GameData.Team.Money - moneyBefore} money.") && c.Click(UIAvatarFitted.BackPath),
            },
            new RoadStep("back in the lobby", "the lobby", c => !UIAvatarFitted.Visible && c.CanPress(LobbyAvatar)) { Shot = "lobby-after" },
        ];
    }

    /// <summary>Makes the backpack's hand dress timed, two hours from now, through the developer word.</summary>
    private static bool TimeHand(RoadContext c)
    {
        // The developer word addresses the item by its position in the backpack, not its ID, so
        // the index is looked up right before sending. A null backpack counts as empty and gives
        // -1.
        var index = Array.FindIndex(GameData.Team.Items ?? [], i => i.ID == Hand);
        if (index < 0)
        {
            return c.Refuse("the hand dress is not in the backpack");
        }
        // Kept in the field because the request is only started here; the "hand dress timed" step
        // polls it for completion or failure. The time sent is 2 * 3600 = 7200 seconds.
        timing = new AccountAdvance(Level, PastTutorials).Then(UseKindWord, ("Index", index), ("UseKind", TimedKind), ("Seconds", TimedSeconds));
        timing.Start();
        return true;
    }

    private static bool TimedHandReady() => (GameData.Team.Items ?? []).Any(i => i.ID == Hand && i.UseKind == 1);

    /// <summary>
    /// The ID of the first worn item of the given kind, or 0 when nothing of that kind is worn:
    /// with hair 10105 on, Worn(1) gives 10105.
    /// </summary>
    private static int Worn(int part) =>
        (GameData.Team.Player.Items ?? []).Select(i => i.ID).FirstOrDefault(id => Client.Foundation.GameFunction.GetItemKind(id) == part);

    /// <summary>
    /// Inactive cells are passed over, so an item counts only while its cell is switched on; null
    /// when there is no such cell or no wardrobe instance.
    /// </summary>
    private static TItemAvatar? CellOf(int itemID) =>
        UIAvatarFitted.Instance?.Cells.FirstOrDefault(c => c.ID == itemID && c.Self is { ActiveSelf: true });

    /// <summary>
    /// The path uses the cell object's name, so it is resolved anew on each call; without a cell it
    /// ends in "none", which gives callers a path to test rather than null.
    /// </summary>
    private static string Cell(int itemID) => CellOf(itemID)?.Self is { } cell ? List + cell.Name : List + "none";
}
