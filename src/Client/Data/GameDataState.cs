/*
 * Holds the values that GameData's ref properties point into, so an assignment through
 * GameData.StageID changes the field here.
 */
using Courtside.Client.Data.GameStruct;

namespace Courtside.Client.Data;

/// <summary>The storage behind <see cref="GameData"/>, one per world; fields keep the state root's start values.</summary>
internal sealed partial class GameDataState
{
    public const int Max_GamePlayer = 3;

    public Dictionary<int, TStageToturial> DStageTutorial = new();
    public bool Youtubeable;
    public float ServerVersion;
    public float SaveVersion;
    public TTeam Team = new();
    /// <summary>
    /// SetPlayerMercenaries reads entry 0 and fills entries 1 and 2, so each side needs three
    /// places.
    /// </summary>
    public TTeam[] TeamMembers = TTeam.Blanks(Max_GamePlayer);
    public TTeam[] EnemyMembers = TTeam.Blanks(Max_GamePlayer);
    public TGameSetting Setting;
    public int TutorialStageID;
    public bool TutorialStageSelected;
    public List<string> PrivateChatNames = new();
    public int StageID = -1;
    public int BeatKingIndex = -1;
    public bool TestStage;
    public bool OpenTutorial;
    public float ExtraGreatRate = 5f;
    public float ExtraPerfectRate = 10f;
    public bool IsLogout;
    public bool IsLoaded;
    /// <summary>
    /// SecondsToNextRace needs at least one hour, in ascending order: with 12 alone, 13:30:00 gives
    /// 23 * 3600 - 1800 = 81000 seconds.
    /// </summary>
    public int[] realtimeRaceHours = { 12 };
}
