using Courtside.Client.Data;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Lobby;
using Courtside.Client.UI.Lobby.Club;
using Courtside.Client.UI.Lobby.Gym;
using Courtside.Client.UI.Lobby.Video;

namespace Courtside.Drivers.Smoke;

/// <summary>
/// The club court behind the lobby: a new role advanced by the developer words (level, money and diamonds), the 3D
/// court with its buildings and their buttons, the video switched on, the billboard and the full-screen player playing
/// a clip, the store's window, an upgrade started (its countdown in the build-queue strip) and finished for diamonds,
/// a skin bought and worn, the collector emptied and the third queue bought; then the lobby's zoom button folds the
/// menu away and back without opening any building's window.
/// </summary>
public static class ClubSteps
{
    public const string Name = "club";
    private const string StoryMode = "UIGameMode/Center/Window/ButtonStory";
    private const string HomeButton = "UIResource/TopLeft/HomeButton";
    private const string LobbyStart = "UIMainLobby/BottomGroup/StartButton";
    private const string Buttons = "UIGym/Window/Center/";
    private const string Window = "UIGymEngage/Window/";
    private const string CloseWindow = Window + "BackBtn";
    private const string Upgrade = Window + "UIUpgrade/ButtonUpgrade";
    private const string FinishNow = Window + "UIBuyCD/ButtonBuyCD";
    private const string Collect = Buttons + "1/CDBar/GetButton";
    private const string QueueButton = BuildQueueStrip.StripName + "/QueueButton";
    private const string ThirdQueue = BuildQueueStrip.StripName + "/QueueGroup/QueueLockObj";
    private const string ConfirmYes = "UIMessage/Window/CheckBtn";
    private const string Zoom = "UIMainLobby/ZoomGroup/ZoomInOutButton";

    /// <summary>Longer than a building window takes to open after its building is pressed.</summary>
    private const float WindowDelaySeconds = 2f;
    private const int Store = 2;

    /// <summary>The gym's second skin, the one the road buys.</summary>
    private const int SkinRow = 1;

    private const int FirstSkinWorn = 0;
    private const string PlayerClose = "UIVideo/Top/ButtonClose";

    /// <summary>Every building is open from this level, the extreme action's excepted.</summary>
    private const int ClubLevel = 10;

    /// <summary>The next campaign stage of an account past the tutorials.</summary>
    private const int PastTutorials = 101;

    private const int AddedMoney = 100_000;
    private const int AddedDiamonds = 10_000;

    /// <summary>Real seconds between the two screenshots of a playing clip.</summary>
    private const float FrameGapSeconds = 1f;

    /// <summary>Seconds into the next clip, when the first ended between the screenshots, before the second is taken.</summary>
    private const double NextClipShown = 0.5;

    private static string Button(int index) => Buttons + index.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static double shownAt;
    private static int moneyBefore;

    /// <summary>A new role advanced to the level where every building is open, with money and diamonds, home on the club court.</summary>
    public static IReadOnlyList<RoadStep> ToClubCourt()
    {
        var advance = new AccountAdvance(ClubLevel, PastTutorials, addedMoney: AddedMoney, addedDiamonds: AddedDiamonds);
        return
        [
            .. advance.ForNewRole(c => Advanced(c) && c.Click(StoryMode)),
            RoadStep.Press("home from the map", HomeButton, "campaign-map"),
            new RoadStep("club court", "the lobby over the club court with the store's button", c => c.CanPress(LobbyStart) && UI3DMainLobby.Visible && c.CanPress(Button(Store)))
            {
                Shot = "club-court",
                SettleSeconds = 3f,
            },
        ];
    }

    public static IReadOnlyList<RoadStep> All()
    {
        shownAt = 0d;
        moneyBefore = 0;
        return
        [
            .. ToClubCourt(),
            new RoadStep("video on", "the club court", _ => UI3DMainLobby.Visible)
            {
                Act = _ =>
                {
                    ClubVideoSwitch.Set(true);
                    return true;
                },
            },
            new RoadStep("billboard", "the billboard playing a clip", _ => Billboard is { Running: true, CurrentTime: > 0.5 })
            {
                Shot = "billboard",
                SettleSeconds = 1f,
                Act = c => c.Note($"the billboard plays clip {GameData.Setting.VideoIndex} at {Billboard!.CurrentTime:0.0} s.") && c.Click(Button(UIGym.Collector)),
            },
            new RoadStep("full-screen player", "the full-screen player playing", _ => UIVideo.Visible && UIVideo.Instance!.Player is { IsPlaying: true, Time: > 0.3 })
            {
                Shot = "video-player",
                SettleSeconds = 0.5f,
                Act = _ =>
                {
                    shownAt = UIVideo.Instance!.Player!.Time;
                    return true;
                },
            },
            new RoadStep("full-screen player later", "the clip's frames advanced and the close button", c => c.CanPress(PlayerClose) && UIVideo.Instance?.Player is { IsPlaying: true } p && FramesAdvanced(p))
            {
                Shot = "video-player-later",
                SettleSeconds = 0.2f,
                Act = c => c.Note($"the full-screen player went from {shownAt:0.0} s to {UIVideo.Instance!.Player!.Time:0.0} s of its clip.") && c.Click(PlayerClose),
            },
            new RoadStep("store's button again", "the club court's store button", c => !UIVideo.Visible && c.CanPress(Button(Store))) { Act = c => c.Click(Button(Store)) },
            WindowUp("store's window", "store-window", c => c.Click(CloseWindow)),
            new RoadStep("gym's button", "the club court's gym button", c => !UIGymEngage.Visible && c.CanPress(Button(UIGym.GymBuilding))) { Act = c => c.Click(Button(UIGym.GymBuilding)), SettleSeconds = 1.5f },
            WindowUp("gym's window", "gym-window", c => c.Click(Upgrade)),
            Confirm("upgrade confirmed", "upgrade-ask"),
            new RoadStep("upgrade started", "the finish-now button of the running upgrade", c => c.CanPress(FinishNow))
            {
                Shot = "upgrade-started",
                Act = c => c.Click(CloseWindow),
            },
            new RoadStep("queue strip", "the build-queue strip's button", c => !UIGymEngage.Visible && c.CanPress(QueueButton)) { Act = c => c.Click(QueueButton), SettleSeconds = 1.5f },
            new RoadStep("queue countdown", "the strip's rows", c => c.CanPress(ThirdQueue))
            {
                Shot = "queue-countdown",
                Act = c => c.Click(QueueButton),
            },
            new RoadStep("gym's button again", "the club court's gym button", c => c.CanPress(Button(UIGym.GymBuilding))) { Act = c => c.Click(Button(UIGym.GymBuilding)) },
            new RoadStep("finish for diamonds", "the finish-now button", c => c.CanPress(FinishNow)) { Act = c => c.Click(FinishNow) },
            Confirm("finish confirmed", "finish-ask"),
            new RoadStep("upgrade finished", "the gym at level 2 and its upgrade button", c => GameFunction.GetBuildLv(UIGym.GymBuilding) == 2 && !UIGym.isBuildRun(UIGym.GymBuilding) && c.CanPress(Upgrade))
            {
                Shot = "upgrade-finished",
                Act = c => c.Note($"the gym's upgrade was finished for diamonds: level {GameFunction.GetBuildLv(UIGym.GymBuilding)}, {GameData.Team.Diamond} diamonds left.") && c.Click(Skin(SkinRow)),
            },
            new RoadStep("skin preview", "the skin's buy button", c => c.CanPress(Skin(SkinRow) + "/Buy"))
            {
                Shot = "skin-preview",
                Act = c => c.Click(Skin(SkinRow) + "/Buy"),
            },
            Confirm("skin bought", "skin-ask"),
            new RoadStep("skin owned", "the bought skin without its buy button", c => !c.CanPress(Skin(SkinRow) + "/Buy") && c.CanPress(CloseWindow))
            {
                Shot = "skin-bought",
                Act = c => c.Click(CloseWindow),
            },
            new RoadStep("skin worn", "the gym wearing the bought skin", _ => !UIGymEngage.Visible && WornSkin() != FirstSkinWorn)
            {
                Shot = "skin-worn",
                SettleSeconds = 1.5f,
                Act = c => c.Note($"the gym wears skin {WornSkin()}."),
            },
            new RoadStep("collector", "the collector's collect button", c => c.CanPress(Collect))
            {
                Shot = "collector-full",
                TimeoutSeconds = 120f,
                Act = c =>
                {
                    moneyBefore = GameData.Team.Money;
                    return c.Click(Collect);
                },
            },
            new RoadStep("collector emptied", "the collector's money taken", _ => GameData.Team.Money > moneyBefore)
            {
                Shot = "collector-emptied",
                Act = c => c.Note($"the collector gave {GameData.Team.Money - moneyBefore} money.") && c.Click(QueueButton),
            },
            new RoadStep("third queue offered", "the third queue's buy button", c => c.CanPress(ThirdQueue)) { Act = c => c.Click(ThirdQueue) },
            Confirm("third queue confirmed", "queue-ask"),
            new RoadStep("third queue bought", "the third queue open", _ => GameData.Team.GymQueue is { Length: > 2 } q && q[2].IsOpen)
            {
                Shot = "third-queue",
                SettleSeconds = 1f,
                Act = c => c.Note($"the third queue was bought: {GameData.Team.Diamond} diamonds left.") && c.Click(QueueButton),
            },
            new RoadStep("zoom button", "the lobby's zoom button", c => !UIGymEngage.Visible && c.CanPress(Zoom)) { Act = c => c.Click(Zoom) },
            new RoadStep("zoomed out", "the lobby's menu folded away", _ => UIMainLobby.Instance is { View.IsZoomIn: false })
            {
                Shot = "zoomed-out",
                SettleSeconds = WindowDelaySeconds,
                Act = c => UIGymEngage.Visible ? c.Refuse("the zoom button opened a building window") : c.Click(Zoom),
            },
            new RoadStep("zoomed in", "the lobby's menu back", _ => UIMainLobby.Instance is { View.IsZoomIn: true })
            {
                Shot = "zoomed-in",
                SettleSeconds = WindowDelaySeconds,
                Act = c => !UIGymEngage.Visible || c.Refuse("the zoom button opened a building window"),
            },
        ];
    }

    /// <summary>Later in the same clip, short of its end (the screenshot must not catch the next clip loading), or well into the next.</summary>
    private static bool FramesAdvanced(IVideoPlayer p) =>
        p.Time > shownAt + FrameGapSeconds && p.FrameRate > 0d && p.Time < (p.FrameCount / p.FrameRate) - NextClipShown
        || p.Time < shownAt && p.Time > NextClipShown;

    private static UI3DPlayVideo? Billboard => UI3DMainLobby.Instance?.View.PlayVideo;

    private static int WornSkin() => GameData.Team.GymBuild is { Length: > UIGym.GymBuilding } club ? club[UIGym.GymBuilding].ItemID : 0;

    private static string Skin(int row) => Window + "Skins/" + row.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The building window is up, with the lobby's zoom button gone while it is, shown for its screenshot; then the step's press.</summary>
    private static RoadStep WindowUp(string name, string shot, Func<RoadContext, bool> act) =>
        new(name, "the building window " + CloseWindow + " without the zoom button", c => c.CanPress(CloseWindow) && !c.CanPress(Zoom))
        {
            Shot = shot,
            SettleSeconds = 1.5f,
            Act = act,
        };

    /// <summary>The message box asking before diamonds are spent, answered yes.</summary>
    private static RoadStep Confirm(string name, string shot) => RoadStep.Press(name, ConfirmYes, shot);

    private static bool Advanced(RoadContext c)
    {
        c.Notes.Add($"the account was advanced: level {GameData.Team.Player.Lv}, {GameData.Team.Money} money, {GameData.Team.Diamond} diamonds.");
        return true;
    }
}
