using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;

namespace Courtside.Client.UI.Frame;

public sealed partial class UILoading
{
    private static readonly WorldLocal<Pending> States = new(() => new Pending());

    /// <summary>The one-shot screen to open once the lobby has loaded; consumed by a lobby run.</summary>
    public static Action? OpenUI
    {
        get => States.Value.OpenUI;
        set => States.Value.OpenUI = value;
    }

    /// <summary>The stage of the match just left; -1 when none is pending.</summary>
    public static int StageID
    {
        get => States.Value.StageID;
        set => States.Value.StageID = value;
    }

    /// <summary>The tutorial to start after a level-up; -1 when none.</summary>
    public static int achievementTutorialID
    {
        get => States.Value.AchievementTutorialID;
        set => States.Value.AchievementTutorialID = value;
    }

    /// <summary>The daily-login popup was opened automatically in this run.</summary>
    public static bool autoOpenDailyLoginOnce
    {
        get => States.Value.AutoOpenDailyLoginOnce;
        set => States.Value.AutoOpenDailyLoginOnce = value;
    }

    /// <summary>After a level-up: arms the screen its level leads to and its tutorial; false when the level has no row or screen.</summary>
    public static bool LvUpUI(int lv)
    {
        if (!GameData.DExpData.TryGetValue(lv, out var row))
        {
            return false;
        }
        achievementTutorialID = row.TutorialID;
        Action? open = row.UI switch
        {
            1 or 3 => OpenMainUI,
            2 => OpenStageUI,
            4 => OpenInstanceUI,
            5 => OpenPVPUI,
            6 => OpenLobbyWithDailyLogin,
            _ => null,
        };
        if (open is null)
        {
            return false;
        }
        OpenUI = open;
        return true;
    }

    public static void OpenMainUI()
    {
        ScreenServices.Lobby.ShowMainLobby();
        OpenPendingTutorials();
    }

    public static void OpenGameLobby() => OpenMainUI();

    /// <summary>
    /// The level that opens the login rewards: the lobby with their popup over it. The popup alone left no screen
    /// under it once closed (and none at all when it had opened already in this run).
    /// </summary>
    public static void OpenLobbyWithDailyLogin()
    {
        ScreenServices.Lobby.ShowMainLobby();
        OpenDailyLogin();
        OpenPendingTutorials();
    }

    public static void OpenStageUI()
    {
        ScreenServices.Lobby.ShowMainStage(true, GameData.TutorialStageSelected);
        ScreenServices.Lobby.HideMainLobby(true);
        OpenPendingTutorials();
    }

    public static void OpenInstanceUI()
    {
        var lobby = ScreenServices.Lobby;
        lobby.ShowPlayedInstance();
        if (lobby.MainStageVisible)
        {
            lobby.HideMainLobby(true);
        }
        OpenPendingTutorials();
    }

    /// <summary>A king match leads back to the king ladder's line-up, as the lobby's king button opens it, not to the league.</summary>
    public static void OpenKingUI()
    {
        GameData.ClearBattlePlayerData();
        ScreenServices.Lineup.LoadStage(TStageData.MinKingStageID);
        ScreenServices.Lobby.HideMainLobby(true);
        OpenPendingTutorials();
    }

    /// <summary>The screen a match of the player-versus-player family leads back to: the king ladder after a king match, else the league.</summary>
    public static Action OpenPVPFamilyUI => GameData.IsKingGame ? OpenKingUI : OpenPVPUI;

    public static void OpenPVPUI()
    {
        ScreenServices.Features.ShowPVP(true);
        if (ScreenServices.Lobby.MainStageVisible)
        {
            ScreenServices.Lobby.HideMainLobby(true);
        }
        OpenPendingTutorials();
    }

    /// <summary>The automatic daily-login popup: at most once per run, when the feature is open and a reward waits.</summary>
    public static void OpenDailyLogin()
    {
        var shop = ScreenServices.Shop;
        if (autoOpenDailyLoginOnce || ScreenServices.Lineup.CreateRoleVisible || !GameData.IsOpenUIEnable(EOpenID.DailyLogin)
            || !(shop.HasTodayDailyLoginReward || shop.HasLifetimeLoginReward))
        {
            return;
        }
        autoOpenDailyLoginOnce = true;
        shop.ShowDailyLogin();
    }

    /// <summary>Clears the one-shot screen; starts tutorial id when its first line exists and the account lacks its flag.</summary>
    public static bool checkTutorialUI(int id)
    {
        OpenUI = null;
        if (!GameData.DTutorial.ContainsKey((id * 100) + 1) || GameData.Team.HaveTutorialFlag(id))
        {
            return false;
        }
        ScreenServices.Tutorial.ShowTutorial(id, 1);
        achievementTutorialID = -1;
        return true;
    }

    /// <summary>The level-up tutorial first; the end-of-stage tutorial waits for a return without one.</summary>
    private static void OpenPendingTutorials()
    {
        if (!checkTutorialUI(achievementTutorialID)
            && GameData.DTutorialStageEnd.TryGetValue(StageID, out var stageTutorial)
            && checkTutorialUI(stageTutorial))
        {
            StageID = -1;
        }
    }

    /// <summary>The tutorial of the newest feature once the lobby is open, handed to the daily-login screen when it is up.</summary>
    private static void StartNewFeatureTutorial()
    {
        var lv = GameData.Team.HighestLv;
        if (!GameData.DExpData.TryGetValue(lv, out var row) || row.NewTutorialID <= 0)
        {
            return;
        }
        if (ScreenServices.Shop.DailyLoginVisible)
        {
            ScreenServices.Shop.SetDailyLoginTutorial(row.NewTutorialID);
        }
        else
        {
            ScreenServices.Tutorial.ShowTutorial(row.NewTutorialID, 1);
        }
        row.NewTutorialID = 0;
        GameData.DExpData[lv] = row;
    }

    private sealed class Pending
    {
        public Action? OpenUI;
        public int StageID = -1;
        public int AchievementTutorialID = -1;
        public bool AutoOpenDailyLoginOnce;
    }
}
