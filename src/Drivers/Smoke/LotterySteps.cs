using Courtside.Client.Data;
using Courtside.Client.UI.Shop.Lottery;
using Courtside.Client.UI.SkillCards.Reveal;

namespace Courtside.Drivers.Smoke;

/// <summary>
/// The lottery: a new role past the tutorials, given diamonds, opens the mall from the lobby, opens the silver box's
/// panel, draws ten after the price prompt, taps the 3D stage, meets a first card in the reveal, draws ten again
/// from the presentation, and goes back through the mall to the lobby with the drawn cards counted as obtained.
/// </summary>
public static class LotterySteps
{
    public const string Name = "lottery";
    private const string StoryMode = "UIGameMode/Center/Window/ButtonStory";
    private const string HomeButton = "UIResource/TopLeft/HomeButton";
    private const string LobbyMall = "UIMainLobby/FeatureBar/MallButton";
    private const string Boxes = "UIMall/Center/Window/ScrollView/Table/";
    private const string MallBack = "UIMall/BottomLeft/BackBtn";
    private const string ConfirmYes = "UIMessage/Window/CheckBtn";
    /// <summary>The clear touch area over the 3D stage, pressed at its centre.</summary>
    private const string Touch = "UIBuyStore/Center/Touch";
    private const string Again = "UIBuyStore/BottomLeft/";
    private const string StoreBack = "UIBuyStore/BottomLeft/BackBtn";
    private const string RevealNext = "UIGetSkillCard/BottomRight/NextLabel";

    /// <summary>The silver box: the second row of the box table, priced in diamonds.</summary>
    private const string SilverBox = Boxes + "MallBox2/";
    private const int SilverPosition = 1;

    private const int Level = 14;
    private const int PastTutorials = 101;
    private const int AddedDiamonds = 5000;

    private static int firstCards;

    public static IReadOnlyList<RoadStep> All()
    {
        firstCards = 0;
        var advance = new AccountAdvance(Level, PastTutorials, addedDiamonds: AddedDiamonds);
        return
        [
            .. advance.ForNewRole(c => c.Click(StoryMode)),
            RoadStep.Press("home from the map", HomeButton) with { SettleSeconds = 1.5f },
            RoadStep.Press("lobby's mall button", LobbyMall, "lobby"),
            new RoadStep("mall", "the boxes and the silver box's main button", c => UIMall.Instance is { Boxes.Count: > 1 } && c.CanPress(SilverBox + "MainBtn") && c.CanPress(MallBack))
            {
                Shot = "mall",
                SettleSeconds = 1f,
                Act = c => c.Note($"the mall shows {UIMall.Instance!.Boxes.Count} boxes; {GameData.Team.Diamond} diamonds.") && c.Click(SilverBox + "MainBtn"),
            },
            new RoadStep("silver box open", "the silver box's ten-draw button", c => TenButton(c) is not null) { Shot = "mall-box-open", SettleSeconds = 1f, Act = c => TenButton(c) is { } point && Press(c, point) },
            RoadStep.Press("price prompt", ConfirmYes, "mall-price"),
            new RoadStep("draw stage", "the presentation waiting for a tap over the 3D stage", c => UIBuyStore.Instance is { TapBlocked: false } && UI3DBuyStore.Visible && !UIMall.Visible)
            {
                Shot = "draw-stage",
                Act = Tap,
            },
            new RoadStep("first card", "the new-card window during the reveal", c => UIGetSkillCard.Visible && c.CanPress(RevealNext))
            {
                Shot = "first-card",
                SettleSeconds = 1f,
                Act = c =>
                {
                    firstCards++;
                    return c.Click(RevealNext);
                },
            },
            Revealed("ten revealed", "draw-revealed", Again + "2"),
            RoadStep.Press("price prompt again", ConfirmYes),
            new RoadStep("draw again", "the presentation ready for the second draw", c => UIBuyStore.Instance is { TapBlocked: false } s && s.Animator?.Fired[^1] == BuyStoreAnimator.Again && !c.CanPress(Again + "0"))
            {
                Act = Tap,
            },
            Revealed("ten revealed again", "draw-again", StoreBack),
            new RoadStep("mall again", "the mall after the presentation", c => UIMall.Visible && !UIBuyStore.Visible && c.CanPress(MallBack))
            {
                Shot = "mall-back",
                Act = c => c.Note($"after two draws of ten: {GameData.Team.Diamond} diamonds, {GameData.Team.SkillCards?.Length} bag cards, {GameData.Team.GotItemCount?.Count} items obtained, {firstCards} first cards shown.") && c.Click(MallBack),
            },
            new RoadStep("lobby again", "the lobby's mall button", c => !UIMall.Visible && c.CanPress(LobbyMall)) { Shot = "lobby-after-mall" },
        ];
    }

    /// <summary>Waits for the draw-again buttons, closing every new-card window on the way, then presses <paramref name="next"/>.</summary>
    private static RoadStep Revealed(string name, string shot, string next) =>
        new(name, "the draw-again buttons at the end of the reveal", c => c.CanPress(Again + "0") && !UIGetSkillCard.Visible)
        {
            Shot = shot,
            SettleSeconds = 1f,
            TimeoutSeconds = 60f,
            While = c =>
            {
                if (UIGetSkillCard.Visible && c.CanPress(RevealNext))
                {
                    firstCards++;
                    c.Click(RevealNext);
                }
            },
            Act = c => c.Click(next),
        };

    /// <summary>
    /// Where the silver box's ten-draw button can be pressed: its five- and ten-draw buttons both carry the box's table
    /// position as their name, so it is found through the box rather than by its path.
    /// </summary>
    private static System.Numerics.Vector2? TenButton(RoadContext c) =>
        UIMall.Instance?.Boxes.FirstOrDefault(b => b.mIndex == SilverPosition)?.BtnTen?.SceneObject.GetComponent<Engine.UI.Widgets.UISprite>() is { } ten
            ? UiTree.PressPoint(c.World, ten)
            : null;

    private static bool Press(RoadContext c, System.Numerics.Vector2 point)
    {
        c.Input.Click(point);
        return true;
    }

    /// <summary>A press on the clear touch area, which is drawn at no alpha and so never counts as pressable.</summary>
    private static bool Tap(RoadContext c)
    {
        if (c.Centre(Touch) is not { } point)
        {
            return false;
        }
        c.Input.Click(point);
        return true;
    }
}
