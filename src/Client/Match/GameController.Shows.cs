using System.Collections;
using Courtside.Client.AI;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation.Effects;
using Courtside.Client.Foundation.Sound;
using Courtside.Client.Players;
using Courtside.Engine.Routines;

namespace Courtside.Client.Match;

/// <summary>The shows around play: the opening show before the jump ball and the end show after the match.</summary>
public sealed partial class GameController
{
    public const float EndShowDelay = 2.5f;

    /// <summary>Real seconds a live match's end waits for the server's result before it takes its own count.</summary>
    public const float LiveResultWaitSeconds = 30f;

    /// <summary>False from the start of the end show until the players stand on their end spots.</summary>
    public bool isEndShowScene;

    /// <summary>
    /// Starts the opening show of a stage that has not begun: the show camera of the court presents the arena. A
    /// player-versus-player stage has no show; false then, or when the match has already moved on.
    /// </summary>
    public bool StartOpeningShow()
    {
        if (Situation != EGameSituation.None || StageData.IDKind == TStageData.EKind.PVP)
        {
            return false;
        }
        CameraMgr.Get.SetCameraSituation(ECameraSituation.Show, false);
        return true;
    }

    /// <summary>The skip button during the presentation: the camera moves to the court at once. False outside the presentation.</summary>
    public bool SkipOpeningShow()
    {
        if (Situation != EGameSituation.Presentation)
        {
            return false;
        }
        ChangeShowSituation(EGameSituation.CameraMovement);
        return true;
    }

    /// <summary>The show camera entered its presentation.</summary>
    public void OnPresentationStart() => ChangeShowSituation(EGameSituation.Presentation);

    /// <summary>The show camera left its presentation: the camera moves to the court unless play has begun.</summary>
    public void OnPresentationEnd()
    {
        if (IsStart || Situation == EGameSituation.JumpBall)
        {
            return;
        }
        ChangeShowSituation(EGameSituation.CameraMovement);
    }

    /// <summary>The court camera arrived from its start move: the court and players are introduced.</summary>
    public void OnCourtCameraReady()
    {
        if (Situation == EGameSituation.CameraMovement)
        {
            ChangeShowSituation(EGameSituation.InitCourt);
        }
        CameraMgr.Get.ShowPlayerInfoCamera(true);
    }

    /// <summary>
    /// A camera clip's cue during the show: the players of a show slot play the show animation of the trigger. Play
    /// under way plays no shows.
    /// </summary>
    public void PlayShowAni(int playIndex, string aniName)
    {
        if (Situation > EGameSituation.Opening)
        {
            return;
        }
        foreach (var player in PlayerList)
        {
            if (player.ShowPos == playIndex)
            {
                player.AnimatorControl.SetTrigger(aniName);
            }
        }
    }

    private void ChangeShowSituation(EGameSituation situation)
    {
        ChangeSituation(situation);
        AIController.Get.ChangeState(situation);
    }

    /// <summary>Entering the camera move: the court camera takes over from the show camera, without its start move.</summary>
    private void EnterCameraMovement()
    {
        InitIngameAnimator();
        var camera = CameraMgr.Get;
        camera.PlayGameStartCamera(false);
        camera.ShowEnd();
    }

    /// <summary>The end show: a pause once the last shot is down, then the record, the line-up and the end camera.</summary>
    private void playFinish() => StartCoroutine(showFinish());

    private IEnumerator showFinish()
    {
        isEndShowScene = false;
        yield return new WaitForSeconds(EndShowDelay);
        // A live match is won or lost by the server's count, which comes once the other client's clock has ended too.
        var waitedFrom = Engine.Timing.Time.UnscaledTime;
        while (IsRealTime && TestMode == EGameTest.None && LeagueResultCount == 0 && Engine.Timing.Time.UnscaledTime - waitedFrom < LiveResultWaitSeconds)
        {
            yield return null;
        }
        IsStart = false;
        SetGameRecord();
        setEndShowScene();
        isEndShowScene = true;
    }

    private void setEndShowScene()
    {
        SetAllPlayerAI(false);
        AIController.Get.ChangeState(EGameSituation.End);
        SetBallOwnerNull(true, true);
        if (CourtMgr.IsExist)
        {
            CourtMgr.Get.RealBall.Trigger?.Reset();
        }
        EffectManager.Get.Reset();
        LineUpForEnd();
        var won = IsMatchWon;
        MatchSeams.Screens.SetResultStage(won ? StageData.ID : -1);
        AudioMgr.Get.PlaySound(won ? SoundType.SD_ResultWin : SoundType.SD_ResultLose);
        var ownTeam = Joysticker?.Team ?? ETeamKind.Self;
        foreach (var player in PlayerList)
        {
            var winner = (player.Team == ownTeam) == won;
            player.AniState(winner ? EPlayerState.Ending0 : EPlayerState.Ending10, true);
        }
        CameraMgr.Get.SetEndShowSituation();
    }

    /// <summary>Every player on his end spot by list position; a court with fewer spots leaves the rest where they are.</summary>
    private void LineUpForEnd()
    {
        if (!CourtMgr.IsExist)
        {
            return;
        }
        var spots = CourtMgr.Get.EndPlayerPosition;
        var n = Math.Min(PlayerList.Count, spots.Length);
        for (var i = 0; i < n; i++)
        {
            if (spots[i] is not { } spot)
            {
                continue;
            }
            var player = PlayerList[i];
            player.DefPlayer = null;
            player.ResetMove(true);
            player.Transform.Position = spot.Transform.Position;
            player.Transform.Rotation = spot.Transform.Rotation;
        }
    }
}
