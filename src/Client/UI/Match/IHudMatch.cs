using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Match;
using Courtside.Client.Players;

namespace Courtside.Client.UI.Match;

/// <summary>
/// The referee as the match screens see it: what they read every step and the actions a press asks for. The court's
/// own referee answers through <see cref="GameControllerHud"/>; tests give their own.
/// </summary>
public interface IHudMatch
{
    EGameSituation Situation { get; }

    bool IsStart { get; }

    bool IsFinish { get; }

    float GameWinTime { get; }

    float AttackTime { get; }

    bool BallOwnerInBackCourt { get; }

    TStageData StageData { get; }

    IReadOnlyList<PlayerBehaviour> PlayerList { get; }

    PlayerBehaviour? BallOwner { get; }

    /// <summary>The controlled player.</summary>
    PlayerBehaviour? Joysticker { get; }

    /// <summary>The score of side Self (0) and side Npc (1).</summary>
    IReadOnlyList<int> Scores { get; }

    /// <summary>The controlled player's team attacks, picks up or inbounds the ball.</summary>
    bool IsPlayerSituation { get; }

    /// <summary>The controlled player's side defends.</summary>
    bool IsNPCSituation { get; }

    /// <summary>Seconds left of the steal cool-down of the controlled player.</summary>
    float StealBtnLiftTime { get; }

    /// <summary>A shot is in the air.</summary>
    bool IsShooting { get; }

    bool IsCanPassAir { get; }

    /// <summary>A timing bar of the controlled team can be stopped now.</summary>
    bool IsCanUseShootDoubleClick { get; }

    /// <summary>A timing bar of the controlled team runs.</summary>
    bool UsingDoubleClick { get; }

    /// <summary>The opponent picked for the controlled player.</summary>
    PlayerBehaviour? NpcSelectMe { get; }

    /// <summary>The time scale the match runs at when it is not paused.</summary>
    float RecordTimeScale { get; set; }

    /// <summary>The play speed the player chose with the speed button.</summary>
    float GameSpeed { get; set; }

    TGameRecord GameRecord { get; }

    /// <summary>The end show has lined the players up and completed the match record with its outcome.</summary>
    bool EndShowReady { get; }

    /// <summary>The account's league standing before the match, as the last end reply left it.</summary>
    PVPSide LeagueBefore { get; }

    /// <summary>The account's league standing after the match, as the last end reply left it.</summary>
    PVPSide LeagueAfter { get; }

    /// <summary>How many league end replies have come in; one arriving after the result screen opened refills it.</summary>
    int LeagueResultCount { get; }

    /// <summary>The server decided the live match a draw.</summary>
    bool IsLiveDraw { get; }

    int GetShootPlayerIndex();

    /// <summary>A shot (true) or a fake shot (false) of the ball holder; without one, a jump for the rebound.</summary>
    bool DoShoot(bool isShoot);

    /// <summary>The ball holder passes to the player at that place of the player list.</summary>
    bool DoPass(int playerIndex);

    bool DoElbow();

    bool DoPush(PlayerBehaviour? target);

    bool DoBlock();

    bool DoSteal();

    bool OnSkill(TSkill skill);

    /// <summary>Play begins, with the jump ball.</summary>
    void StartGame(bool jumpBall);

    /// <summary>The same stage again on this court.</summary>
    void Reset(bool keepCondition);

    /// <summary>A live score message: the score handling of a basket of that worth for the team, as the server counted it.</summary>
    void ScoreFromServer(int team, int points);

    /// <summary>Sets a side's score without any handling.</summary>
    void SetScore(int team, int score);

    /// <summary>Ends the match at once as a win of the controlled side (leaving a first tutorial stage).</summary>
    void EndAsWin();

    /// <summary>Copies every player's running counters into the match record.</summary>
    void CopyPlayerRecords();

    /// <summary>The user opened the pause menu: the match record counts it.</summary>
    void CountPause();

    /// <summary>The user left the match from the pause menu: the match record counts it.</summary>
    void CountExit();

    /// <summary>The user left a league match from the pause menu: the server is told of the loss the leave announces.</summary>
    void PostLeagueLeave();
}
