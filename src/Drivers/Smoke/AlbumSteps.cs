/*
 * Builds the ordered steps that work the suit album through its buttons. All() queues developer
 * words on an AccountAdvance, whose steps come first, so the level, stage and cards are in the
 * account before the album is opened. After that, a step waits for a condition on the screen or
 * the account, and its action brings about what the following step waits for, so the order
 * matters. Launch() and SuitCard() work out button paths from the game tables while the steps run,
 * and firstGrade carries a reading from one step to the next.
 */
using Courtside.Client.Data;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Roster.Wardrobe.Album;
using Courtside.Client.UI.SkillCards.Info;

namespace Courtside.Drivers.Smoke;

/// <summary>
/// The suit album: a new role given a level and the three cards of the first suit card opens the album from the
/// lobby on its player groups, steps a player's grade, shows the suits with the suit model and the suit cards, launches
/// the complete suit card within the budget and takes it off again, shows a set's bonus levels, a guard suit and its
/// card, another group and where its player is had, and closes the album.
/// </summary>
public static class AlbumSteps
{
    public const string Name = "album";
    private const string StoryMode = "UIGameMode/Center/Window/ButtonStory";
    private const string HomeButton = "UIResource/TopLeft/HomeButton";
    private const string LobbyAlbum = "UIMainLobby/LeftGroup/AlbumButton";
    private const string Album = "UISuitAvatar/Center/";
    private const string Close = Album + "NoBtn";
    private const string StepUp = Album + "Window2/PlayerInfo0/3";
    private const string LobbyStart = "UIMainLobby/BottomGroup/StartButton";
    private const string Caption = Album + "Window0/SuitCardsView/CaptionView/";
    /// <summary>
    /// Names grid entry 1 outright, while Launch() takes the first key of the suit-card table; both
    /// mean the same set as long as that key is 1.
    /// </summary>
    private const string More = Album + "Window0/SuitCardsView/MainView/ScrollView/Grid/1/More/0";
    private const string PopupBack = "UISkillInfo/BottomLeft/BackBtn";
    private const string SourceClose = "UIItemSource/Window/CloseButton";

    /// <summary>A guard suit and the first player of the second group.</summary>
    private const int GuardSuitID = 5;
    /// <summary>
    /// Compared by tens, not exactly: 60 / 10 is 6, so a first player numbered 60 to 69 counts as
    /// the second group, whatever his grade.
    /// </summary>
    private const int SecondGroupFirst = 60;
    /// <summary>
    /// The trailing 5 is GuardSuitID written out; change the two together, or the steps click one
    /// suit and wait for another.
    /// </summary>
    private const string GuardSuit = Album + "Window1/Left/ScrollView/5";

    private const int AlbumLevel = 14;
    private const int PastTutorials = 101;

    /// <summary>The first suit card's three groups, one card item each.</summary>
    private static readonly int[] SuitCardItems = [201601, 202401, 202601];

    /// <summary>
    /// The number of the player in slot 0, read before the grade click; one grade up shows as this
    /// number plus one.
    /// </summary>
    private static int firstGrade;

    /// <summary>
    /// The list is built at once, but its conditions and actions are lambdas that run later, so
    /// Launch(), SuitCard() and the album instance are looked up then and not here.
    /// </summary>
    public static IReadOnlyList<RoadStep> All()
    {
        // The field is static, so a reading from an earlier call would otherwise still be in it.
        firstGrade = 0;
        var advance = new AccountAdvance(AlbumLevel, PastTutorials);
        // These words queue behind the level and stage words of the constructor and go out in that
        // order, each after the reply to the one before. The launch step needs one item of each
        // group to complete the set.
        foreach (var item in SuitCardItems)
        {
            advance.Then(Client.Net.URLConst.GMAddItem, (AccountAdvance.ItemField, item), (AccountAdvance.NumField, 1));
        }
        return
        [
            .. advance.ForNewRole(c => c.Click(StoryMode)),
            RoadStep.Press("home from the map", HomeButton) with { SettleSeconds = 1.5f },
            RoadStep.Press("lobby's album button", LobbyAlbum, "lobby"),
            new RoadStep("player groups", "the album on its groups with three players", c => UISuitAvatar.Instance is { NowPage: 2 } a && a.GroupModel(2) is not null && c.CanPress(StepUp))
            {
                // Index 2 is the third player's model, so waiting for it holds back the picture
                // and the click until all three slots are filled.
                Shot = "album-groups",
                SettleSeconds = 2f,
                Act = c =>
                {
                    // Must be read before the click on StepUp changes the slot: if it holds 21
                    // now, the next step waits for 22.
                    firstGrade = UISuitAvatar.Instance!.GroupPlayers[0];
                    // Because of the &&, the click happens only if the note returns true, and its
                    // result becomes the action's result.
                    return c.Note($"the first group shows {string.Join(", ", UISuitAvatar.Instance.GroupPlayers)}.") && c.Click(StepUp);
                },
            },
            new RoadStep("grade stepped", "the first player one grade up, and the suits tab", c => UISuitAvatar.Instance!.GroupPlayers[0] == firstGrade + 1 && c.CanPress(Album + "Tabs/1"))
            {
                Shot = "album-grade",
                SettleSeconds = 1f,
                Act = c => c.Note($"the first player stepped to {UISuitAvatar.Instance!.GroupPlayerAttr(0).Replace('\n', ' ')}.") && c.Click(Album + "Tabs/1"),
            },
            new RoadStep("suits", "the suits of the role's body type, one shown on its model", c => UISuitAvatar.Instance is { NowPage: 1, CurrentSuitItemID: > 0 } a && a.SuitModel is not null && c.CanPress(Album + "Tabs/0"))
            {
                Shot = "album-suits",
                SettleSeconds = 2f,
                Act = c => c.Note($"suit {UISuitAvatar.Instance!.CurrentSuitItemID} of body type {UISuitAvatar.Instance.ChosenKind} with {UISuitAvatar.Instance.SuitCards.ShownCards} cards.") && c.Click(Album + "Tabs/0"),
            },
            new RoadStep("suit cards", "the suit-card groups and the first set's launch button", c => UISuitAvatar.Instance is { NowPage: 0 } && c.CanPress(Launch()))
            {
                Shot = "album-suit-cards",
                SettleSeconds = 1f,
                Act = c => c.Note($"the budget reads {UISuitAvatar.Instance!.SuitCard.CostText}.") && c.Click(Launch()),
            },
            new RoadStep("suit card launched", "the launched set and the budget in use", c => GameData.Team.SuitCardCost is { Length: 1 } && UISuitAvatar.Instance!.SuitCard.CostNow > 0 && c.CanPress(Launch()))
            {
                // The account must list one launched set and the page must show a cost above zero.
                // The button that launched the set is then clicked again, which now takes it off.
                Shot = "album-launched",
                SettleSeconds = 1f,
                Act = c => c.Note($"launched {GameData.Team.SuitCardCost![0]}, the budget reads {UISuitAvatar.Instance!.SuitCard.CostText}.") && c.Click(Launch()),
            },
            new RoadStep("suit card removed", "the set off again and its more button", c => GameData.Team.SuitCardCost is { Length: 0 } && UISuitAvatar.Instance!.SuitCard.CostNow == 0 && c.CanPress(More))
            {
                // An empty array is awaited, not a missing one: null matches neither the Length 1
                // nor the Length 0 pattern.
                Act = c => c.Click(More),
            },
            new RoadStep("bonus levels", "the caption of the set's levels over its cover", c => UISuitAvatar.Instance!.SuitCard.CaptionVisible && c.IsShown(Caption + "View/SuitNameLabel"))
            {
                Shot = "album-caption",
                SettleSeconds = 0.5f,
                Act = _ =>
                {
                    // Closes the caption by a direct call, so there is no click result to return
                    // and the action returns true itself; the next step confirms the closing
                    // through CaptionVisible.
                    UISuitAvatar.Instance!.SuitCard.HideCaption(null);
                    return true;
                },
            },
            new RoadStep("caption closed", "the suits tab", c => !UISuitAvatar.Instance!.SuitCard.CaptionVisible && c.CanPress(Album + "Tabs/1")) { Act = c => c.Click(Album + "Tabs/1") },
            RoadStep.Press("guard suits", Album + "Window1/Left/Kind/2"),
            new RoadStep("a guard suit", "the guard suits listed", c => UISuitAvatar.Instance is { ChosenKind: 2 } && c.CanPress(GuardSuit)) { Act = c => c.Click(GuardSuit) },
            new RoadStep("guard suit shown", "the guard suit on its model and its card", c => UISuitAvatar.Instance is { CurrentSuitItemID: GuardSuitID } a && a.SuitModel is not null && c.CanPress(SuitCard()))
            {
                // SuitCard() looks up GuardSuitID, not the suit on screen, so the condition first
                // makes sure suit 5 is the one shown. If the table lacks the suit or lists no card
                // for it, the path ends in 0.
                Shot = "album-guard-suit",
                SettleSeconds = 2f,
                Act = c => c.Click(SuitCard()),
            },
            new RoadStep("suit's card", "the card popup over the album", c => UISkillInfo.Visible && c.CanPress(PopupBack)) { Shot = "album-card-popup", SettleSeconds = 1f, Act = c => c.Click(PopupBack) },
            new RoadStep("popup closed", "the groups tab", c => !UISkillInfo.Visible && c.CanPress(Album + "Tabs/2")) { Act = c => c.Click(Album + "Tabs/2") },
            RoadStep.Press("second group", Album + "Window2/NameList/ScrollView/1/Window"),
            new RoadStep("second group's players", "the second group's players", c => UISuitAvatar.Instance!.GroupPlayers[0] / 10 == SecondGroupFirst / 10 && c.CanPress(Album + "Window2/PlayerInfo0/PlayerClick0"))
            {
                Shot = "album-second-group",
                SettleSeconds = 2f,
                Act = c => c.Click(Album + "Window2/PlayerInfo0/PlayerClick0"),
            },
            new RoadStep("where to get him", "the item sources of the player's card", c => UIItemSource.Visible && c.CanPress(SourceClose)) { Shot = "album-player-source", SettleSeconds = 1f, Act = c => c.Click(SourceClose) },
            new RoadStep("album again", "the album's close button", c => !UIItemSource.Visible && UISuitAvatar.Visible && c.CanPress(Close)) { Act = c => c.Click(Close) },
            new RoadStep("lobby again", "the lobby's start button", c => !UISuitAvatar.Visible && c.CanPress(LobbyStart)) { Shot = "album-closed" },
        ];
    }

    /// <summary>The first card the shown suit lists.</summary>
    private static string SuitCard() =>
        Album + "Window1/Right/CardsView/" + (GameData.DSuitItem.TryGetValue(GuardSuitID, out var suit) && suit.Card is [var first, ..] ? first : 0).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The launch button of the first suit card of the table.</summary>
    private static string Launch() =>
        Album + "Window0/SuitCardsView/MainView/ScrollView/Grid/" + (GameData.DSuitCard.Keys.FirstOrDefault()).ToString(System.Globalization.CultureInfo.InvariantCulture) + "/0";
}
