using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Startup;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;

namespace Courtside.Client.Data;

/// <summary>
/// The client's state root: tables, the account, the match set-up, the stored settings in memory and the flags of
/// the run. Each member is a reference into the current world's storage, so it reads and assigns like a field.
/// </summary>
public static partial class GameData
{
    public const int Max_GamePlayer = GameDataState.Max_GamePlayer;
    public const int KingNum = 5;

    private static readonly WorldLocal<GameDataState> States = new(() => new GameDataState());

    public static ref Dictionary<int, TStageToturial> DStageTutorial => ref S.DStageTutorial;

    public static ref bool Youtubeable => ref S.Youtubeable;

    public static ref float ServerVersion => ref S.ServerVersion;

    public static ref float SaveVersion => ref S.SaveVersion;

    public static ref TTeam Team => ref S.Team;

    public static ref TTeam[] TeamMembers => ref S.TeamMembers;

    public static ref TTeam[] EnemyMembers => ref S.EnemyMembers;

    public static ref TGameSetting Setting => ref S.Setting;

    public static ref int TutorialStageID => ref S.TutorialStageID;

    public static ref bool TutorialStageSelected => ref S.TutorialStageSelected;

    public static ref List<string> PrivateChatNames => ref S.PrivateChatNames;

    public static ref int StageID => ref S.StageID;

    public static ref int BeatKingIndex => ref S.BeatKingIndex;

    public static ref bool TestStage => ref S.TestStage;

    public static ref bool OpenTutorial => ref S.OpenTutorial;

    public static ref float ExtraGreatRate => ref S.ExtraGreatRate;

    public static ref float ExtraPerfectRate => ref S.ExtraPerfectRate;

    public static ref bool IsLogout => ref S.IsLogout;

    public static bool IsLoaded => S.IsLoaded;

    /// <summary>The operating-system code this build sends.</summary>
    public static string OS => EOS.Android;

    public static bool IsMainStage => CurrentStage is { } s && s.IDKind == TStageData.EKind.MainStage;

    public static bool IsInstance => CurrentStage is { } s && s.IDKind == TStageData.EKind.Instance;

    public static bool IsAction => CurrentStage is { } s && s.IDKind == TStageData.EKind.Action;

    public static bool IsPVP => CurrentStage is { } s && s.IDKind == TStageData.EKind.PVP;

    public static bool IsKingGame => CurrentStage is { } s && s.SubKind == TStageData.EKind.King;

    /// <summary>A player-versus-player stage that moves the league standing: every one but the king ladder's, whose result is its throne and award.</summary>
    public static bool IsLeagueStanding => IsPVP && !IsKingGame;

    public static bool IsFriendly => CurrentStage is { } s && s.SubKind == TStageData.EKind.Friendly;

    public static bool IsRealTimeGame => CurrentStage is { } s && s.SubKind == TStageData.EKind.RealTimePVP;

    internal static GameDataState S => States.Value;

    private static TStageData? CurrentStage => StageTable.Ins.HasByID(StageID) ? StageTable.Ins.GetByID(StageID) : null;

    /// <summary>
    /// Once per run: loads the stored settings, fills the built-in texts and shows the loading screen in its login
    /// mode. False for every later call, which changes nothing.
    /// </summary>
    public static bool Init()
    {
        if (S.IsLoaded)
        {
            return false;
        }
        S.IsLoaded = true;
        initGameSetting();
        TextConst.Init();
        LoadingScreens.Current?.UIShow(true, ELoading.Login);
        return true;
    }

    /// <summary>Empties both sides of the match set-up.</summary>
    public static void ClearBattlePlayerData()
    {
        TTeam.Clear(S.TeamMembers);
        TTeam.Clear(S.EnemyMembers);
    }
}
