/*
 * Presents a GameController through the IHudMatch interface, for callers that know only that
 * interface. It holds no match state: values are read from the controller at each call, and
 * commands are passed on to it with their results. Beyond plain forwarding it derives a few
 * values, joins two calls to start play, converts league results and copies running box scores
 * into the match record.
 */
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Match;
using Courtside.Client.Players;

namespace Courtside.Client.UI.Match;

/// <summary>The court's referee behind <see cref="IHudMatch"/>.</summary>
public sealed class GameControllerHud : IHudMatch
{
    private readonly GameController game;

    public GameControllerHud(GameController game) => this.game = game;

    public EGameSituation Situation => game.Situation;

    public bool IsStart => game.IsStart;

    public bool IsFinish => game.IsFinish;

    public float GameWinTime => game.GameWinTime;

    public float AttackTime => game.AttackTime;

    public bool BallOwnerInBackCourt => game.BallOwnerInBackCourt;

    public TStageData StageData => game.StageData;

    public IReadOnlyList<PlayerBehaviour> PlayerList => game.PlayerList;

    public PlayerBehaviour? BallOwner => game.BallOwner;

    public PlayerBehaviour? Joysticker => game.Joysticker;

    public IReadOnlyList<int> Scores => game.Score.Scores;

    public bool IsPlayerSituation => game.IsPlayerSituation;

    public bool IsNPCSituation => game.IsNPCSituation;

    public float StealBtnLiftTime => game.StealBtnLiftTime;

    /// <summary>
    /// True exactly while the controller has a shooter.
    /// </summary>
    public bool IsShooting => game.Shooter is not null;

    public bool IsCanPassAir => game.IsCanPassAir;

    public bool IsCanUseShootDoubleClick => game.IsCanUseShootDoubleClick;

    public bool UsingDoubleClick => game.UsingDoubleClick;

    /// <summary>
    /// The mark of the controlled player; null when there is no controlled player or he has no
    /// mark.
    /// </summary>
    public PlayerBehaviour? NpcSelectMe => game.Joysticker?.DefPlayer;

    public float RecordTimeScale
    {
        get => game.RecordTimeScale;
        set => game.RecordTimeScale = value;
    }

    public float GameSpeed
    {
        get => game.GameSpeed;
        set => game.GameSpeed = value;
    }

    public TGameRecord GameRecord => game.GameRecord;

    /// <summary>The record is marked done as the end show starts, which clears the show flag until the show is set up.</summary>
    public bool EndShowReady => game.GameRecord.Done && game.isEndShowScene;

    public PVPSide LeagueBefore => Side(game.beforeTeam);

    public PVPSide LeagueAfter => Side(game.afterTeam);

    public int LeagueResultCount => game.LeagueResultCount;

    public bool IsLiveDraw => game.IsLiveDraw;

    /// <summary>
    /// A missing shooter or owner counts as -1, so an index from 0 up beats it and -1 means there
    /// is neither. With both, the larger index is returned: 1 and 4 give 4.
    /// </summary>
    public int GetShootPlayerIndex() => Math.Max(game.Shooter?.PlayerIndex ?? -1, game.BallOwner?.PlayerIndex ?? -1);

    public bool DoShoot(bool isShoot) => game.DoShoot(isShoot);

    public bool DoPass(int playerIndex) => game.DoPass(playerIndex);

    public bool DoElbow() => game.DoElbow();

    public bool DoPush(PlayerBehaviour? target) => game.DoPush(target);

    public bool DoBlock() => game.DoBlock();

    public bool DoSteal() => game.DoSteal();

    public bool OnSkill(TSkill skill) => game.OnSkill(skill);

    public void StartGame(bool jumpBall)
    {
        // BeginPlay comes before StartGame, so callers get both steps, in this order, from one
        // call.
        game.BeginPlay();
        game.StartGame(jumpBall);
    }

    public void Reset(bool keepCondition) => game.Reset(keepCondition);

    /// <summary>
    /// The cast checks no range, so team must already be a valid ETeamKind number.
    /// </summary>
    public void ScoreFromServer(int team, int points) => game.PlusScoreFromServer((ETeamKind)team, points);

    public void SetScore(int team, int score) => game.Score.SetScore(team, score);

    /// <summary>The players' running counters into the match record, as the box score shows them; the record is completed only at the end.</summary>
    public void CopyPlayerRecords()
    {
        // Without a record array there is nothing to fill, and the call does nothing.
        if (game.GameRecord.PlayerRecords is not { } records)
        {
            return;
        }
        // Stops at the shorter of the two: six players and four records copy four. Slot i belongs
        // to the player at list position i, and each entry is replaced, so repeated calls do not
        // add up.
        for (var i = 0; i < game.PlayerList.Count && i < records.Length; i++)
        {
            records[i] = game.BoxScoreOf(game.PlayerList[i]);
        }
    }

    public void CountPause() => game.CountPause();

    public void CountExit() => game.CountExit();

    public void PostLeagueLeave() => game.PostLeagueLeave();

    /// <summary>
    /// Builds a new PVPSide from the five values at each read, so LeagueBefore and LeagueAfter show
    /// the controller's results as they stand at that moment.
    /// </summary>
    private static PVPSide Side(TPVPResult r) => new(r.PVPIntegral, r.PVPCoin, r.Diamond, r.ItemID, r.LifetimeRecord.PickupScore);

    /// <summary>The referee's forced win: fixed scores and counters, then the normal end of the match.</summary>
    public void EndAsWin() => game.GMGameResult(true);
}
