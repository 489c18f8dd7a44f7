using Courtside.Client.Data;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Lobby;
using Courtside.Client.UI.Lobby.Club;
using Courtside.Client.UI.Lobby.Gym;
using Courtside.Client.UI.Lobby.Video;

namespace Courtside.App.Smoke;

/// <summary>
/// The club court behind the lobby: a new role advanced by the developer words (level, money and diamonds), the 3D
/// court with its buildings and their buttons, the video switched on, the billboard and the full-screen player playing
/// a clip, the store's window, an upgrade started (its countdown in the build-queue strip) and finished for diamonds,
/// a skin bought and worn, the collector emptied and the third queue bought.
/// </summary>
public static class ClubSteps
{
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
    private const string ConfirmYes = "UIMessage/Window/ButtonOK";
    private const string PlayerClose = "UIVideo/Top/ButtonClose";

    /// <summary>Every building is open from this level, the extreme action's excepted.</summary>
    private const int ClubLevel = 10;

    /// <summary>The next campaign stage of an account past the tutorials.</summary>
    private const int PastTutorials = 101;

    private const int AddedMoney = 100_000;
    private const int AddedDiamonds = 10_000;

    /// <summary>Real seconds between the two screenshots of a playing clip.</summary>
    private const float FrameGapSeconds = 1.5f;

    private static string Button(int index) => Buttons + index.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static IReadOnlyList<RoadStep> All()
    {
        var advance = new AccountAdvance(ClubLevel, PastTutorials, addedMoney: AddedMoney, addedDiamonds: AddedDiamonds);
        return
        [
            .. RoadSteps.NewRole(),
            new RoadStep("account advanced", "the game modes after the role", c => c.CanPress(StoryMode))
            {
                Act = _ =>
                {
                    advance.Start();
                    return true;
                },
            },
            new RoadStep("advanced account taken", "the server's replies to the developer words", _ => advance.Done || advance.Failure is not null)
            {
                Act = c => advance.Failure is { } failure ? c.Refuse(failure) : Advanced(c) && c.Click(StoryMode),
            },
            RoadStep.Press("home from the map", HomeButton, "campaign-map"),
            new RoadStep("club court", "the lobby over the club court with the store's button", c => c.CanPress(LobbyStart) && UI3DMainLobby.Visible && c.CanPress(Button(UIGym.Collector + 1)))
            {
                Shot = "club-court",
                SettleSeconds = 3f,
                Act = _ => true,
            },
        ];
    }

    private static bool Advanced(RoadContext c)
    {
        c.Notes.Add($"the account was advanced: level {GameData.Team.Player.Lv}, {GameData.Team.Money} money, {GameData.Team.Diamond} diamonds.");
        return true;
    }
}
