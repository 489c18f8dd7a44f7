using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Data;
using Courtside.Client.Foundation;
using Courtside.Client.Players;

namespace Courtside.Client.Match;

public sealed partial class GameController
{
    public const int DefaultWinScore = 13;

    public int GameWinScore = DefaultWinScore;
    public readonly MatchScore Score = new();
    public TGameRecord GameRecord;
    public bool IsReset;

    /// <summary>Loads the stage's row: the game clock, the win score and the goals; a missing row keeps the referee's own.</summary>
    public void LoadStage(int id)
    {
        if (StageTable.Ins.HasByID(id))
        {
            StageData = StageTable.Ins.GetByID(id);
            GameWinTime = StageData.BitNum[0];
            StageData.WinValue = StageData.BitNum[1];
            Score.MaxScores[0] = Score.MaxScores[1] = StageData.WinValue;
            // The tutorials are the first main stages; the league, king and friendly ids below them are not tutorials.
            GameData.TutorialStageSelected = StageData.IDKind == TStageData.EKind.MainStage && id <= TStageData.MaxTutorialStageID;
            if (GameData.TutorialStageSelected)
            {
                GameData.TutorialStageID = id;
            }
        }
        else
        {
            StageData = new TStageData
            {
                Hint = (GameWinScore > 0 ? "2" : "0") + (GameWinTime > 0f ? "1" : "0"),
                Bit0Num = (int)GameWinTime,
                Bit1Num = GameWinScore,
                WinValue = GameWinScore,
            };
            Score.MaxScores[0] = Score.MaxScores[1] = GameWinScore;
        }
        MissionChecker.Get.Init(StageData);
        MissionChecker.Get.Players = () => PlayerList;
        MissionChecker.Get.Scores = () => Score.Scores;
        MissionChecker.Get.RecordOf = GoalRecordOf;
        if (CameraMgr.IsExist)
        {
            CameraMgr.Get.SetCourtCamera(CourtScenes.Name(StageData.CourtNo));
        }
        initGame();
    }

    /// <summary>A new match on the loaded stage: its state reset, the situation back to none.</summary>
    public void initGame()
    {
        ResetMatchState(false);
        StateChecker.InitState();
        Situation = EGameSituation.None;
        IsReset = false;
    }

    /// <summary>
    /// Restarts the match on the same stage and court: retry (a new match) or, keeping its conditions, continue (the
    /// score, the goals' progress and the record stay). The players are put back on their start spots, idle, with
    /// their AI on, and the match waits in its opening for the start of play.
    /// </summary>
    public void Reset(bool keepCondition)
    {
        ResetMatchState(keepCondition);
        Situation = EGameSituation.None;
        IsReset = true;
        if (CameraMgr.IsExist)
        {
            // The end show moved the court camera to its end pose; the restarted match is seen from the jump ball.
            var camera = CameraMgr.Get;
            camera.ShowPlayerInfoCamera(false);
            camera.InitCamera(ECameraSituation.JumpBall);
            camera.ShowEnd();
            camera.PlayGameStartCamera(true);
        }
        if (CourtMgr.IsExist)
        {
            CourtMgr.Get.RealBall.SetBallState(EPlayerState.Reset);
        }
        SetBornPositions();
        foreach (var player in PlayerList)
        {
            player.ResetMove(true);
            player.AniState(EPlayerState.Idle, false);
            player.PlayerSkillAttribute.ResetGame();
            // The record comes back without the value items' bonuses, which the levels then add once again.
            player.resumeBaseAttr();
            if (!keepCondition)
            {
                player.RefillSkillUses();
            }
        }
        SetPlayerLevel();
        SetAllPlayerAI(true);
        BindDisplayToJoysticker();
        if (keepCondition)
        {
            GameRecord.ContinueCount++;
        }
        ChangeSituation(EGameSituation.Opening);
        AI.AIController.Get.ChangeState(EGameSituation.Opening);
    }

    /// <summary>
    /// The one reset of what lives for one match, for a first start, a next stage and a replay: flags, possession,
    /// clocks, the banners, the forced result and, unless the match's conditions are kept, the score, the goals' notices, the match
    /// record and every player's counters.
    /// </summary>
    private void ResetMatchState(bool keepCondition)
    {
        initFlag(keepCondition);
        ResetTutorialState();
        ReleaseSkillFreeze();
        if (AI.AIController.IsExist)
        {
            AI.AIController.Get.Display.ClearBanners();
        }
        Shooter = Catcher = Passer = PickBallPlayer = Assistant = null;
        GameWinTime = MissionChecker.Get.MaxGameTime;
        setExtraAPIncrease(0f);
        ResetAttackTime();
        passingStealBallTime = 0f;
        inboundPassWaiting = false;
        ResetLiveMatch();
        if (keepCondition)
        {
            return;
        }
        Score.Clear();
        Array.Clear(PlayerRecords);
        Array.Clear(ActiveSkillUses);
        foreach (var player in PlayerList)
        {
            player.GameRecord.Init(player.Attribute.ID);
        }
        GameRecord.Init(PlayerList.Count);
        GameRecord.StageID = StageData.ID;
    }

    private void initFlag(bool keepCondition)
    {
        if (!keepCondition)
        {
            MissionChecker.Get.Reset();
        }
        IsStart = false;
        IsFinish = false;
        isGameWinShot = false;
        isPassing = false;
        IsJumpBall = false;
        GameRecord.Done = false;
        extraScoreRate = 0f;
        doubleType = EDoubleType.None;
        dcPlayer = null;
        TimingBar.Current.Reset();
        SetBallOwnerNull(false, false);
    }

    /// <summary>
    /// Play begins: with a jump ball the referee moves to <see cref="EGameSituation.JumpBall"/>. The skip button
    /// goes and the match's analytics screen is reported.
    /// </summary>
    public void StartGame(bool jumpBall)
    {
        IsReset = false;
        if (jumpBall)
        {
            ChangeSituation(EGameSituation.JumpBall);
            StartCoroutine(playerJumpBall());
            AI.AIController.Get.ChangeState(EGameSituation.JumpBall);
        }
        if (AI.AIController.IsExist)
        {
            AI.AIController.Get.Display.ShowGameSkip(false);
        }
        if (MatchScreen(StageData) is { } screen)
        {
            MatchSeams.Server.LogScreen(screen);
        }
    }
}
