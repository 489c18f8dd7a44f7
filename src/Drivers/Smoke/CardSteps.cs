/*
 * Builds the ordered steps that work the skill-card screens and then start a match. The
 * AccountAdvance at the front supplies the money, evolution items and cards that later steps look
 * for. Cards are found by skill number: KeyOf() reads it from a list key, and ListCard() and
 * RemoveButton() turn the match into a button path whenever a condition or action runs. The deck
 * saved at the page switch is what MatchDeck() finally compares, by serial number, with the cards
 * in the match. Static fields hold readings that must be taken before a click changes them.
 */
using Courtside.Client.Data;
using Courtside.Client.Match;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.SkillCards.Formation;
using Courtside.Client.UI.SkillCards.Info;
using Courtside.Client.UI.SkillCards.Reinforce;
using Courtside.Client.UI.SkillCards.Reveal;

namespace Courtside.Drivers.Smoke;

/// <summary>
/// The skill cards: a new role given a level, money, materials and cards by the developer words opens the deck screen
/// from the lobby, puts a card on and takes one off, switches page (saving after the question) and back, opens a
/// card's popup, reinforces one card and evolves another, and returns to the lobby; the next match's team plays the
/// saved deck.
/// </summary>
public static class CardSteps
{
    public const string Name = "cards";
    private const string StoryMode = "UIGameMode/Center/Window/ButtonStory";
    private const string HomeButton = "UIResource/TopLeft/HomeButton";
    private const string LobbyStart = "UIMainLobby/BottomGroup/StartButton";
    private const string LobbyCards = "UIMainLobby/FeatureBar/SkillButton";
    private const string Deck = "UISkillFormation/";
    private const string DeckBack = Deck + "BottomLeft/BackBtn";
    private const string Slots = Deck + "Center/MainView/Right/";
    private const string Popup = "UISkillInfo/Center/TopRight/";
    private const string PopupBack = "UISkillInfo/BottomLeft/BackBtn";
    private const string PopupCard = "UISkillInfo/Center/Left/BtnMediumCard/ItemSkillCard";
    private const string ConfirmYes = "UIMessage/Window/CheckBtn";
    private const string Reinforce = "UISkillReinforce/";
    private const string ReinforceButton = Reinforce + "Window/Center/RightView/ReinforceBtn";
    private const string Materials = Reinforce + "Window/Center/RightView/ScrollView/Grid/";
    private const string EvolveButton = Reinforce + "Window2/Center/View/RightPart/DemountBtn";
    private const string ReinforceBack = Reinforce + "Window3/BottomLeft/BackBtn";
    private const string StagePanelStart = "UIMainStage/ScrollView/ChapterParent/Chapter1/Window/StartButtonGroup/StartButton";
    private const string LineupStart = "UISelectRole/BottomRight/StartBtn";
    private const string LineupCards = "UISelectRole/BottomLeft/SkillCardBtn";
    /// <summary>
    /// Pages count from zero in the paths and in the code: this button opens what the steps call
    /// page 2, where Page and SkillPage are both 1.
    /// </summary>
    private const string PageTwo = Slots + "DecksList/1";
    private const string PageOne = Slots + "DecksList/0";
    private const string RevealNext = "UIGetSkillCard/BottomRight/NextLabel";
    /// <summary>
    /// Pressed twice by the steps: the first press filters the list to active cards, the second
    /// brings every card back.
    /// </summary>
    private const string PassiveBox = Slots + "STitle/PassiveCheck";
    private const string Explain = Deck + "Center/ExplainBtn";
    private const string HelpClose = "UIHelp/Window/Close";

    /// <summary>The card item the reveal presents: an active card at one star.</summary>
    private const int RevealedItem = 210400;

    private const int CardLevel = 14;
    /// <summary>
    /// Serves twice, as the next stage set by the developer words and as the stage pressed before
    /// the match, so it must be a stage that StageButton() can reach.
    /// </summary>
    private const int PastTutorials = 101;
    private const int AddedMoney = 200_000;

    /// <summary>The card put on: a passive card of the bag.</summary>
    private const int PutOn = 1401;

    /// <summary>The card reinforced (below its top star) and the material fed to it.</summary>
    private const int Reinforced = 1301;
    private const int Material = 901;

    /// <summary>The card evolved, at its top star, with the stored item it needs.</summary>
    private const int Evolved = 1201;
    /// <summary>
    /// The evolved step waits for exactly this number on the screen's target, so it has to be what
    /// card 1201 turns into.
    /// </summary>
    private const int EvolvedInto = 1202;
    private const int EvolutionItem = 30006;
    private const int EvolutionItems = 5;
    /// <summary>
    /// Sent as the Lv field when the card to evolve is added, so the road can evolve it without
    /// reinforcing it first.
    /// </summary>
    private const int TopStar = 5;

    /// <summary>
    /// The target's level before the material is fed, kept for the note that sets it beside the
    /// level afterwards.
    /// </summary>
    private static int reinforcedLevel;
    /// <summary>
    /// The full key of the card whose remove button is clicked, not just its skill number, so
    /// another copy of the same skill in the deck is not mistaken for it.
    /// </summary>
    private static string takenOff = string.Empty;
    /// <summary>
    /// Page 1's serial numbers, sorted, for the note made on switching back; MatchDeck() reads the
    /// account afresh instead of using this.
    /// </summary>
    private static int[] savedDeck = [];

    /// <summary>
    /// Starts by clearing the static readings, so that a second call does not begin with values
    /// from the first, then queues the developer words and returns the steps in the order they must
    /// run.
    /// </summary>
    public static IReadOnlyList<RoadStep> All()
    {
        reinforcedLevel = 0;
        takenOff = string.Empty;
        savedDeck = [];
        // Then returns the same AccountAdvance, so these words follow level, stage and money in
        // the order written. The cards to put on and to reinforce get Lv 1, the material 0 and the
        // card to evolve 5.
        var advance = new AccountAdvance(CardLevel, PastTutorials, addedMoney: AddedMoney)
            .Then(Client.Net.URLConst.GMAddItem, ("ItemID", EvolutionItem), ("Num", EvolutionItems))
            .Then(AddCard, (SkillField, PutOn), (LvField, 1))
            .Then(AddCard, (SkillField, Reinforced), (LvField, 1))
            .Then(AddCard, (SkillField, Material), (LvField, 0))
            .Then(AddCard, (SkillField, Evolved), (LvField, TopStar));
        // The list is built before the card screens are open. ListCard(), RemoveButton() and
        // MaterialRow() are therefore called inside lambdas, which work the path out again at each
        // check; called directly here, they would find no screen and give paths with "none" in
        // place of the card.
        return
        [
            .. advance.ForNewRole(c => c.Note($"the account was advanced: level {GameData.Team.Player.Lv}, {GameData.Team.Money} money, {GameData.Team.SkillCards?.Length} bag cards.") && c.Click(StoryMode)),
            RoadStep.Press("home from the map", HomeButton) with { SettleSeconds = 1.5f },
            RoadStep.Press("lobby's card button", LobbyCards, "lobby"),
            new RoadStep("deck screen", "the deck screen's list and its back button", c => UISkillFormation.Visible && c.CanPress(DeckBack) && c.CanPress(ListCard(PutOn)))
            {
                // Until the card is listed, ListCard(PutOn) ends in "none", so this step waits for
                // the added card as well as for the screen.
                Shot = "deck",
                SettleSeconds = 1.5f,
                Act = c => c.Note($"the deck screen lists {UISkillFormation.Instance!.ListObjects.Count} cards, {Deck0()} in the deck, cost {UISkillFormation.Instance.CostText}.") && c.Click(PassiveBox),
            },
            new RoadStep("active cards only", "the list filtered to active cards", c => UISkillFormation.Instance is { Filter: (int)EFilter.Active } && c.CanPress(PassiveBox))
            {
                // The filter has to come off again, because the card to put on is a passive one
                // and a later step looks for it in the list.
                Shot = "deck-filter-active",
                Act = c => c.Click(PassiveBox),
            },
            new RoadStep("every card again", "the list with every card", c => UISkillFormation.Instance is { Filter: (int)EFilter.All } && c.CanPress(Explain)) { Act = c => c.Click(Explain) },
            new RoadStep("deck help", "the help popup's close button", c => c.CanPress(HelpClose)) { Shot = "deck-help", Act = c => c.Click(HelpClose) },
            new RoadStep("card to put on", "the card in the list", c => !c.CanPress(HelpClose) && c.CanPress(ListCard(PutOn))) { Act = c => c.Click(ListCard(PutOn)) },
            new RoadStep("card popup", "the popup's equip button", c => UISkillInfo.Visible && c.CanPress(Popup + "EquipBtn") && c.CanPress(PopupCard)) { Shot = "card-popup", SettleSeconds = 1f, Act = c => c.Click(PopupCard) },
            new RoadStep("card zoomed", "the card turned and enlarged", c => UISkillInfo.Instance is { IsOpen: true } && c.CanPress(PopupCard)) { Shot = "card-zoomed", SettleSeconds = 0.5f, Act = c => c.Click(PopupCard) },
            new RoadStep("card back", "the card back in place and the equip button", c => UISkillInfo.Instance is { IsOpen: false } && c.CanPress(Popup + "EquipBtn")) { SettleSeconds = 0.5f, Act = c => c.Click(Popup + "EquipBtn") },
            new RoadStep("card put on", "the card in the passive column", c => !UISkillInfo.Visible && UISkillFormation.Instance!.PassiveKeys.Any(k => KeyOf(k) == PutOn) && c.CanPress(RemoveButton()))
            {
                // Card 1401 must be in the passive column and another passive card must offer a
                // remove button. The role's deck therefore needs a passive card of its own, or
                // this step is not met.
                Shot = "deck-card-on",
                Act = c =>
                {
                    // Uses the same test as RemoveButton(), so key and button belong to one card.
                    // First() would throw without a match, but the condition has already found
                    // one. The key is read before the click takes the card out of the column.
                    takenOff = UISkillFormation.Instance!.PassiveKeys.First(k => KeyOf(k) != PutOn);
                    return c.Click(RemoveButton());
                },
            },
            new RoadStep("card taken off", "a passive card off the deck", c => !UISkillFormation.Instance!.Deck.Contains(takenOff) && c.CanPress(PageTwo))
            {
                Shot = "deck-card-off",
                Act = c => c.Note($"the deck after the edits: {string.Join(", ", UISkillFormation.Instance!.Deck)}.") && c.Click(PageTwo),
            },
            RoadStep.Press("save before the switch", ConfirmYes, "page-question"),
            new RoadStep("second page", "the deck screen on page 2", c => UISkillFormation.Instance is { Page: 1 } && GameData.Team.Player.SkillPage == 1 && c.CanPress(PageOne))
            {
                // The account is checked as well as the screen, so the way back starts only once
                // GameData holds the new page too.
                Shot = "deck-page-2",
                SettleSeconds = 1f,
                Act = c => c.Click(PageOne),
            },
            new RoadStep("first page again", "the saved deck on page 1", c => GameData.Team.Player.SkillPage == 0 && UISkillFormation.Instance is { Page: 0 } f && f.Deck.Any(k => KeyOf(k) == PutOn) && c.CanPress(ListCard(Reinforced)))
            {
                // Finding card 1401 in the deck here shows that the edits were saved and outlasted
                // the visit to page 2.
                Shot = "deck-page-1",
                SettleSeconds = 1f,
                Act = c =>
                {
                    // Taken only when the account is back on page 0, since SavedDeck() reads
                    // whatever deck the player's account data holds at that moment.
                    savedDeck = SavedDeck();
                    return c.Note($"page 1 came back with its saved deck: serial numbers {string.Join(", ", savedDeck)}.") && c.Click(ListCard(Reinforced));
                },
            },
            new RoadStep("reinforce from the popup", "the popup's upgrade button", c => UISkillInfo.Visible && c.CanPress(Popup + "UpgradeBtn")) { Shot = "card-popup-reinforce", Act = c => c.Click(Popup + "UpgradeBtn") },
            new RoadStep("reinforcement", "the material list", c => UISkillReinforce.Visible && c.CanPress(MaterialRow()))
            {
                Shot = "reinforce",
                SettleSeconds = 1f,
                Act = c =>
                {
                    // Has to be read before the material is fed, because Target later shows the
                    // card as the server returned it.
                    reinforcedLevel = UISkillReinforce.Instance!.Target.Lv;
                    return c.Click(MaterialRow());
                },
            },
            new RoadStep("material chosen", "the preview and the price", c => UISkillReinforce.Instance is { Price: > 0 } && c.CanPress(ReinforceButton))
            {
                // A price above zero is the sign that the click on the material row took effect;
                // before that there is nothing to pay for.
                Shot = "reinforce-preview",
                Act = c => c.Note($"the preview: level {UISkillReinforce.Instance!.PreviewLv} for {UISkillReinforce.Instance.Price} money.") && c.Click(ReinforceButton),
            },
            new RoadStep("reinforced", "the card the server returned", c => GameData.Team.LifetimeRecord.SkillReinforce > 0 && UISkillReinforce.Instance is { CanClick: true, Price: 0 } && c.CanPress(ReinforceBack))
            {
                // Three signs together mark the end: the lifetime count is above zero, the screen
                // takes clicks again, and the price is back at 0. The count stays above zero from
                // here on, so a second reinforcement added to this road could not rely on it.
                Shot = "reinforced",
                Act = c => c.Note($"the card went from level {reinforcedLevel} to {UISkillReinforce.Instance!.Target.Lv} with experience {UISkillReinforce.Instance.Target.Exp}, as the server returned it.") && c.Click(ReinforceBack),
            },
            new RoadStep("deck after reinforcing", "the deck screen with the card to evolve", c => UISkillFormation.Visible && !UISkillReinforce.Visible && c.CanPress(ListCard(Evolved)))
            {
                // ListCard() goes by skill number, so it finds the card even if its list index or
                // serial number differs from one run to the next.
                Act = c => c.Click(ListCard(Evolved)),
            },
            new RoadStep("evolve from the popup", "the popup's crafting button", c => UISkillInfo.Visible && c.CanPress(Popup + "CraftingBtn") && c.CanPress(PopupCard))
            {
                Shot = "card-popup-evolve",
                Act = c => c.Click(Popup + "CraftingBtn"),
            },
            new RoadStep("evolution", "the evolve button", c => UISkillReinforce.Visible && c.CanPress(EvolveButton)) { Shot = "evolution", SettleSeconds = 1f, Act = c => c.Click(EvolveButton) },
            new RoadStep("evolved", "the evolved card after its presentation", c => UISkillReinforce.Instance is { CanClick: true } r && r.Target.ID == EvolvedInto && c.CanPress(ReinforceBack))
            {
                // The target's number changing from 1201 to 1202 marks the success, and CanClick
                // holds the step until the presentation is over, which is why the timeout is set
                // by hand.
                Shot = "evolved",
                TimeoutSeconds = 60f,
                Act = c => c.Note($"card {Evolved} evolved into {UISkillReinforce.Instance!.Target.ID} at level {UISkillReinforce.Instance.Target.Lv}, {GameData.Team.Money} money left.") && c.Click(ReinforceBack),
            },
            new RoadStep("deck before leaving", "the deck screen's back button", c => UISkillFormation.Visible && !UISkillReinforce.Visible && c.CanPress(DeckBack)) { Shot = "deck-after", Act = c => c.Click(DeckBack) },
            new RoadStep("lobby again", "the lobby's start button", c => !UISkillFormation.Visible && c.CanPress(LobbyStart))
            {
                Shot = "lobby-after",
                SettleSeconds = 1.5f,
                Act = _ =>
                {
                    // Opens the reveal directly by item number. None of the developer words queued
                    // above gives this item, so the reveal does not depend on a reward arriving.
                    ScreenServices.Features.ShowGetSkillCard(RevealedItem);
                    return true;
                },
            },
            new RoadStep("new-card reveal", "the reveal's next button, as a reward of a new card opens it", c => UIGetSkillCard.Visible && c.CanPress(RevealNext))
            {
                Shot = "new-card",
                SettleSeconds = 1f,
                Act = c => c.Click(RevealNext),
            },
            new RoadStep("lobby after the reveal", "the lobby's start button", c => !UIGetSkillCard.Visible && c.CanPress(LobbyStart)) { Act = c => c.Click(LobbyStart) },
            RoadStep.Press("story mode", StoryMode),
            RoadStep.Press("stage chosen", StageButton(PastTutorials)) with { SettleSeconds = 1.5f },
            RoadStep.Press("stage started", StagePanelStart),
            new RoadStep("line-up", "the line-up's skill-card button and start button", c => c.CanPress(LineupCards) && c.CanPress(LineupStart))
            {
                Shot = "line-up",
                SettleSeconds = 1.5f,
                Act = c => c.Click(LineupCards),
            },
            new RoadStep("deck from the line-up", "the deck screen over the line-up", c => UISkillFormation.Visible && c.CanPress(DeckBack))
            {
                Shot = "deck-from-line-up",
                SettleSeconds = 1f,
                Act = c => c.Click(DeckBack),
            },
            new RoadStep("line-up again", "the line-up's start button", c => !UISkillFormation.Visible && c.CanPress(LineupStart)) { Act = c => c.Click(LineupStart) },
            new RoadStep("loading", "the loading screen with its recommended card", c => c.IsShown("UILoading")) { Shot = "loading", SettleSeconds = 0.2f },
            new RoadStep("match plays the deck", "the match with the controlled player's cards", _ => GameController.IsExist && GameController.Get.Joysticker is { Attribute.SkillCards: not null })
            {
                // The condition asks only that the controlled player has cards. Whether they are
                // the right ones is left to MatchDeck(), so a wrong deck is refused with the lists
                // in the message instead of waiting for the timeout.
                Shot = "match",
                TimeoutSeconds = 60f,
                SettleSeconds = 1f,
                Act = c => MatchDeck(c),
            },
        ];
    }

    /// <summary>
    /// A developer word that adds a skill card; the two names below are the form fields sent with
    /// it.
    /// </summary>
    private const string AddCard = "gmaddskillcard";
    private const string SkillField = "SkillID";
    private const string LvField = "Lv";

    /// <summary>
    /// Stage 101 gives a path ending in StageElement101. The chapter part is fixed, so only stages
    /// under Chapter1 can be reached this way.
    /// </summary>
    private static string StageButton(int stage) => "UIMainStage/ScrollView/ChapterParent/Chapter1/Open/StageElement" + stage.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The list card of the first listed card of a skill.</summary>
    private static string ListCard(int skill) =>
        UISkillFormationTemplate.GridPath + "/" + (UISkillFormation.Instance?.ListObjects.FirstOrDefault(o => KeyOf(o.Name) == skill)?.Name ?? "none");

    /// <summary>The remove button of the first passive card of the deck that is not the one put on.</summary>
    private static string RemoveButton() =>
        Slots + "PassiveCardBase/PassiveList/UIGrid/" + (UISkillFormation.Instance?.PassiveKeys.FirstOrDefault(k => KeyOf(k) != PutOn) ?? "none") + "/BtnRemove";

    /// <summary>
    /// Material names begin with the skill number, unlike deck keys, where KeyOf() takes the second
    /// of four parts ("3_1401_77_1" gives 1401). The underscore keeps 901 from matching a name such
    /// as "9012_5". Without a match or an open screen, the path ends in "none".
    /// </summary>
    private static string MaterialRow() => Materials + (UISkillReinforce.Instance?.Materials.FirstOrDefault(m => m.StartsWith(Material + "_", StringComparison.Ordinal)) ?? "none");

    /// <summary>The skill identifier in a card key ("list index_ID_SN_Lv").</summary>
    private static int KeyOf(string key) => key.Split('_') is { Length: 4 } parts && int.TryParse(parts[1], out var id) ? id : 0;

    /// <summary>
    /// Counts the cards in the player's deck, not the bag cards in GameData.Team.SkillCards; a
    /// missing deck counts as 0.
    /// </summary>
    private static int Deck0() => GameData.Team.Player.SkillCards?.Length ?? 0;

    /// <summary>
    /// Serial numbers tell two copies of one skill apart. They are sorted so that decks can be
    /// compared without regard to the order of their cards, and a missing deck gives an empty
    /// array.
    /// </summary>
    private static int[] SavedDeck() => [.. (GameData.Team.Player.SkillCards ?? []).Select(s => s.SN).Order()];

    /// <summary>
    /// Passes only if the controlled player, the first team member and the saved deck hold the same
    /// serial numbers; otherwise the road is refused with the three lists.
    /// </summary>
    private static bool MatchDeck(RoadContext c)
    {
        // The null-forgiving marks rest on the step's condition, which has already seen a
        // controlled player with cards; calling this from elsewhere needs the same check first.
        var played = GameController.Get.Joysticker!.Attribute.SkillCards!.Select(s => s.SN).Order().ToArray();
        // A first member without cards gives an empty array, which then fails the comparison with
        // a deck that holds any.
        var member = GameData.TeamMembers[0].Player.SkillCards?.Select(s => s.SN).Order().ToArray() ?? [];
        // Read at match time, after the reinforcement and the evolution, so both sides of the
        // comparison reflect the same state of the account.
        var saved = SavedDeck();
        if (!played.SequenceEqual(saved) || !member.SequenceEqual(saved))
        {
            return c.Refuse($"the match plays cards {string.Join(",", played)} (team {string.Join(",", member)}), the saved deck is {string.Join(",", saved)}");
        }
        return c.Note($"the match's controlled player plays the saved deck: serial numbers {string.Join(", ", played)}.");
    }
}
