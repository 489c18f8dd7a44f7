/*
 * Builds the ordered steps of a scripted run through the profile, potential, line-up and equipment
 * screens. The account is first advanced and given the items that later steps use, then named,
 * because the player card leads elsewhere for a nameless player. Each step waits for a condition
 * and then acts, usually with the click that opens the next screen. Changes are confirmed from the
 * team's data or the line-up's slots rather than from the click alone, so the item numbers, the
 * row positions in the paths and the expected values must agree with each other.
 */
using Courtside.Client.Data;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Profile.Hints;
using Courtside.Client.UI.Profile.Info;
using Courtside.Client.UI.Profile.Portraits;
using Courtside.Client.UI.Roster.Lineup;
using Courtside.Client.UI.Roster.Partner;

namespace Courtside.Drivers.Smoke;

/// <summary>
/// The player's profile on an advanced account (level, money, diamonds, a headband worn with its material, a badge,
/// a third mercenary and a skill card given by the developer words): player information on both pages with an attribute hint, a new portrait,
/// potential points saved, a partner chosen and the badge worn in a campaign line-up, and the headband inlaid and
/// upgraded on the equipment screen.
/// </summary>
public static class ProfileSteps
{
    public const string Name = "profile";
    /// <summary>
    /// Pressed twice: once after the naming to reach the campaign map, and again later on the way
    /// to the line-up.
    /// </summary>
    private const string StoryMode = "UIGameMode/Center/Window/ButtonStory";
    private const string HomeButton = "UIResource/TopLeft/HomeButton";
    /// <summary>
    /// Serves both as a sign that the lobby is ready, at the player card and at the end of the run,
    /// and as the button that starts the way to the line-up.
    /// </summary>
    private const string LobbyStart = "UIMainLobby/BottomGroup/StartButton";
    private const string PlayerCard = "UIMainLobby/TopLeftGroup/PlayerCard/PlayerInfoButton";
    private const string PotentialButton = "UIMainLobby/FeatureBar/PotentialButton";
    private const string EquipButton = "UIMainLobby/FeatureBar/EquipButton";
    private const string InfoBack = UIPlayerInfo.BackPath;
    /// <summary>
    /// Being able to press this row is also how the run knows that player information has opened.
    /// </summary>
    private const string StealRow = "UIPlayerInfo/Window/Ability/Rows/5";
    private const string Portrait = "UIPlayerInfo/Window/Personal/Portrait";
    /// <summary>
    /// The number at the end of the path must stay equal to ChosenPortrait, which the later check
    /// compares with the player's portrait.
    /// </summary>
    private const string NewPortrait = UIHeadPortrait.GridPath + "/1101";
    /// <summary>
    /// Pressed twice before saving, and the check after the save expects exactly 2 dunk points;
    /// changing the number of presses means changing that check and its note.
    /// </summary>
    private const string DunkRow = "UIPlayerPotential/Window/Rows/2";
    private const string PotentialSave = "UIPlayerPotential/Window/SaveBtn";
    private const string PotentialBack = "UIPlayerPotential/Window/BackBtn";
    private const string HeadbandSlot = "UIEquipment/Window/Player/Slots/0/EquipPartSlot(0)/Anchor/UIEquipItem";
    /// <summary>
    /// Chosen by position, not by item number: the run relies on the first material listed being
    /// HeadbandMaterial, because the next step looks for that number in the headband.
    /// </summary>
    private const string FirstMaterial = "UIEquipment/Window/Materials/0/MaterialItem";
    private const string Upgrade = "UIEquipment/Window/Detail/UpgradeBtn";
    /// <summary>
    /// The level-up notice stands in front once the upgrade succeeds, and it is closed before the
    /// run goes for the equipment screen's back button.
    /// </summary>
    private const string LevelUpClose = Courtside.Client.UI.Frame.UILevelUp.NextPath;
    private const string EquipmentBack = "UIEquipment/Window/BackBtn";
    private const string StagePanelStart = "UIMainStage/ScrollView/ChapterParent/Chapter1/Window/StartButtonGroup/StartButton";
    /// <summary>
    /// The 1 at the end is the partner's slot, the same index the later check reads in the team's
    /// slots.
    /// </summary>
    private const string ChangePartner = "UISelectRole/Top/TeamBar/PartnerA/1";
    /// <summary>
    /// The candidate at index 2, counted from zero, so the check after the press expects a role
    /// index of 2 in slot 1.
    /// </summary>
    private const string ThirdCandidate = UISelectPartner.PagePath + "/0-2";
    /// <summary>
    /// Pressed only after the slot holds the new partner, so a choice that did not take keeps the
    /// popup open and the run waiting.
    /// </summary>
    private const string PartnerClose = UISelectPartner.ClosePath;
    private const string BuffSlot = "UISelectRole/" + LineupBuffView.ViewPath + "/6/Anchor/UIEquipItem";
    /// <summary>
    /// Also chosen by position: the first entry has to be the badge, since the run later looks for
    /// that item number among the worn items.
    /// </summary>
    private const string FirstBuff = UIEquipList.ScrollViewPath + "/0";
    /// <summary>
    /// Choosing an item does not end the picker here; the run closes it itself, and the next step
    /// needs both the picker gone and the badge worn.
    /// </summary>
    private const string PickerClose = UIEquipList.ClosePath;

    /// <summary>Potential, buff items and the headband's upgrade (level 5) are all open from this level.</summary>
    private const int ProfileLevel = 10;

    private const int PastTutorials = 101;
    private const int AddedMoney = 100_000;
    private const int AddedDiamonds = 10_000;
    private const int Headband = 21101;
    /// <summary>
    /// The number expected in the headband's place after the upgrade; the worn item changes from
    /// 21101 to 21102 while its kind stays the same.
    /// </summary>
    private const int UpgradedHeadband = 21102;
    /// <summary>
    /// Two are given to the account, and the run inlays one by a single press.
    /// </summary>
    private const int HeadbandMaterial = 30005;
    /// <summary>
    /// Given in storage but left out of the worn items, so that wearing it in the line-up is a real
    /// change to check.
    /// </summary>
    private const int Badge = 21701;

    /// <summary>A third mercenary, so the line-up has a candidate to choose beyond the two standing in it.</summary>
    private const int IceContract = 80070;
    /// <summary>A skill card whose picture unlocks a portrait; the free portraits give way to the definition's own on every recompute.</summary>
    private const int DunkCard = 201101;

    private const int ChosenPortrait = 1101;
    /// <summary>
    /// Appended to the stage element's path, giving "StageElement101" inside the first chapter.
    /// </summary>
    private const int FirstStage = 101;
    private const string RoadName = "Profile Runner";
    /// <summary>
    /// The key under which the player's worn badge is looked up; the item number found there is
    /// then compared with Badge.
    /// </summary>
    private const int BadgeKind = 17;
    /// <summary>
    /// The lookup goes by kind, so the same key finds the headband both before and after the
    /// upgrade changes its item number.
    /// </summary>
    private const int HeadbandKind = 11;

    /// <summary>
    /// The helpers made here are captured by the steps' actions and conditions, so each call gives
    /// a list with its own account preparation and naming, and no state passes from one list to
    /// another.
    /// </summary>
    public static IReadOnlyList<RoadStep> All()
    {
        // The items are pairs of number and count. The headband appears both here and among the
        // worn ones, so its equipment slot is filled when the run gets there; the other items are
        // used by the line-up, the material and the portrait steps.
        var advance = new AccountAdvance(ProfileLevel, PastTutorials, addedMoney: AddedMoney, addedDiamonds: AddedDiamonds,
            items: [(Headband, 1), (HeadbandMaterial, 2), (Badge, 3), (IceContract, 1), (DunkCard, 1)], worn: [Headband]);
        // Only created here; it is started in the action given to the account preparation, and the
        // step after that waits until it reports either success or a failure. A failure refuses
        // the run with its message instead of leaving the step waiting for a name that will not
        // come.
        var naming = new AccountAdvance.Naming(RoadName);
        return
        [
            .. advance.ForNewRole(c =>
            {
                // A player without a name is shown the naming tutorial from his player card, not his information.
                naming.Start();
                // There is no click here: the campaign map is opened by the next step, once the
                // name has been answered. Missing storage is written as 0 items.
                return c.Note($"level {GameData.Team.Player.Lv}, {GameData.Team.Money} money, {GameData.Team.Diamond} diamonds, {GameData.Team.ValueItems?.Length ?? 0} value items in storage.");
            }),
            new RoadStep("player named", "the server's answer to the new name", _ => naming.Done || naming.Failure is not null)
            {
                Act = c => naming.Failure is { } failure ? c.Refuse(failure) : c.Click(StoryMode),
            },
            RoadStep.Press("home from the map", HomeButton, "profile-campaign-map"),
            new RoadStep("player card", "the lobby's player card", c => c.CanPress(LobbyStart) && c.Centre(PlayerCard) is not null)
            {
                Shot = "profile-lobby",
                SettleSeconds = 1.5f,
                Act = c =>
                {
                    // The card's button is see-through over the card, so the press goes to the card's centre.
                    c.Input.Click(c.Centre(PlayerCard)!.Value);
                    // The step waits for the card to have a centre rather than to be pressable,
                    // which is why the centre can be taken without a check, and the action reports
                    // success itself after the press.
                    return true;
                },
            },
            RoadStep.Press("player information", StealRow, "player-info") with { SettleSeconds = 1.5f },
            new RoadStep("attribute hint", "the hint of the steal row", _ => UIAttributeHint.Visible)
            {
                Shot = "attribute-hint",
                Act = c => c.Click(UIAttributeHint.WindowPath),
            },
            new RoadStep("statistics tab", "the statistics tab", c => !UIAttributeHint.Visible && c.CanPress(UIPlayerInfo.TabPath + "1")) { Act = c => c.Click(UIPlayerInfo.TabPath + "1") },
            new RoadStep("statistics", "page 1", c => UIPlayerInfo.Instance?.Page == 1)
            {
                Shot = "player-statistics",
                Act = c => c.Click(UIPlayerInfo.TabPath + "0"),
            },
            new RoadStep("back to page 0", "page 0 and the portrait button", c => UIPlayerInfo.Instance?.Page == 0 && c.CanPress(Portrait)) { Act = c => c.Click(Portrait) },
            RoadStep.Press("portraits", NewPortrait, "portraits"),
            RoadStep.Press("portrait chosen", UIHeadPortrait.ClosePath, "portrait-chosen"),
            new RoadStep("portrait changed", "the server's new portrait on page 0", c => GameData.Team.Player.HeadTextureNo == ChosenPortrait && !UIHeadPortrait.Visible && c.CanPress(InfoBack))
            {
                Shot = "player-info-portrait",
                SettleSeconds = 1f,
                Act = c => c.Note($"the portrait is now {GameData.Team.Player.HeadTextureNo}.") && c.Click(InfoBack),
            },
            RoadStep.Press("potential button", PotentialButton, "profile-lobby-back") with { SettleSeconds = 1.5f },
            RoadStep.Press("potential staged", DunkRow, "potential"),
            RoadStep.Press("potential staged twice", DunkRow),
            RoadStep.Press("potential saved", PotentialSave, "potential-staged"),
            new RoadStep("potential taken", "the server's saved dunk points", c => GameData.Team.Player.Potential?.GetValueOrDefault(EAttribute.Dunk) == 2 && c.CanPress(PotentialBack))
            {
                Shot = "potential-saved",
                SettleSeconds = 1f,
                Act = c => c.Note($"2 dunk points saved; {GameData.Team.Player.NowPotentialPoint} potential points left.") && c.Click(PotentialBack),
            },
            RoadStep.Press("start", LobbyStart),
            RoadStep.Press("story mode", StoryMode),
            RoadStep.Press("stage chosen", "UIMainStage/ScrollView/ChapterParent/Chapter1/Open/StageElement" + FirstStage.ToString(System.Globalization.CultureInfo.InvariantCulture)) with { SettleSeconds = 1.5f },
            RoadStep.Press("stage panel", StagePanelStart),
            RoadStep.Press("line-up", ChangePartner, "profile-line-up") with { SettleSeconds = 2f },
            RoadStep.Press("partner popup", ThirdCandidate, "partner-popup") with { SettleSeconds = 1.5f },
            new RoadStep("partner chosen", "the third candidate in slot 1", c => UISelectRole.Instance?.Team?.Slots[1].RoleIndex == 2 && c.CanPress(PartnerClose))
            {
                Shot = "partner-chosen",
                Act = c => c.Note($"partner 1 is now {UISelectRole.Instance!.Team!.Slots[1].Name}.") && c.Click(PartnerClose),
            },
            new RoadStep("buff slot", "the line-up's first buff slot", c => !UISelectPartner.Visible && c.CanPress(BuffSlot)) { Shot = "line-up-partner", SettleSeconds = 1f, Act = c => c.Click(BuffSlot) },
            RoadStep.Press("buff picker", FirstBuff, "buff-picker"),
            RoadStep.Press("buff chosen", PickerClose, "buff-chosen"),
            new RoadStep("buff worn", "the server's exchange with the badge worn", c => GameData.Team.Player.GetValueItem(BadgeKind)?.ID == Badge && !UIEquipList.Visible)
            {
                Shot = "line-up-buff",
                SettleSeconds = 1f,
                Act = c => c.Note("the badge is worn in the line-up.") && c.Click("UISelectRole/BottomLeft/BackBtn"),
            },
            new RoadStep("map again", "the campaign map's home button", c => c.CanPress(HomeButton)) { Act = c => c.Click(HomeButton), SettleSeconds = 1f },
            RoadStep.Press("equipment button", EquipButton) with { SettleSeconds = 1.5f },
            new RoadStep("equipment", "the headband's slot", c => c.CanPress(HeadbandSlot)) { Shot = "equipment", Act = c => c.Click(HeadbandSlot) },
            new RoadStep("headband's materials", "the headband's first material", c => c.CanPress(FirstMaterial))
            {
                Shot = "equipment-headband",
                Act = c => c.Click(FirstMaterial),
            },
            new RoadStep("inlaid", "the material in the headband and the upgrade button", c => (GameData.Team.Player.GetValueItem(HeadbandKind)?.InlayItemIDs ?? []).Contains(HeadbandMaterial) && c.CanPress(Upgrade))
            {
                // Waits for two things, the material among the headband's inlaid items and an
                // upgrade button that can be pressed. A missing headband or a missing inlay list
                // counts as empty, so the step goes on waiting instead of failing on null.
                Shot = "equipment-inlaid",
                SettleSeconds = 1.5f,
                Act = c => c.Note("the material is inlaid.") && c.Click(Upgrade),
            },
            new RoadStep("upgraded", "the upgraded headband and its level-up notice", c => GameData.Team.Player.GetValueItem(HeadbandKind)?.ID == UpgradedHeadband && c.CanPress(LevelUpClose))
            {
                Shot = "equipment-level-up",
                SettleSeconds = 1.5f,
                Act = c => c.Note($"the headband is upgraded; {GameData.Team.Money} money left.") && c.Click(LevelUpClose),
            },
            new RoadStep("equipment after the upgrade", "the equipment's back button", c => c.CanPress(EquipmentBack)) { Shot = "equipment-upgraded", SettleSeconds = 1f, Act = c => c.Click(EquipmentBack) },
            new RoadStep("lobby at the end", "the main lobby's start button", c => c.CanPress(LobbyStart)) { Shot = "profile-lobby-end", SettleSeconds = 1f },
        ];
    }
}
