using System.Collections;
using Courtside.Client.AI;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Net;
using Courtside.Client.Players;
using Courtside.Engine.Routines;

namespace Courtside.Client.Match;

public sealed partial class GameController
{
    /// <summary>Seconds a resumed match stands still before play goes on.</summary>
    public const float ResumeFreezeSeconds = 5f;

    /// <summary>The interrupted match this stage start resumes, taken from the login chain when it names the stage.</summary>
    private TGameSave? pendingResume;

    /// <summary>A resumed match is in its freeze.</summary>
    public bool IsResumeFreeze { get; private set; }

    /// <summary>
    /// Takes the login chain's interrupted match for this stage start; a record of another stage is dropped. Called
    /// by the stage start before it builds the teams.
    /// </summary>
    private void TakeResume()
    {
        pendingResume = null;
        if (!SendHttp.IsExist)
        {
            return;
        }
        var http = SendHttp.Get;
        if (http.GameSave is { } save && save.StageID == GameData.StageID)
        {
            pendingResume = save;
        }
        http.GameSave = null;
    }

    /// <summary>
    /// Resumes the interrupted match the stage start took, once the court, the teams and the display are ready;
    /// false when there is none, and the match starts as usual.
    /// </summary>
    public bool ResumeSavedMatch()
    {
        if (pendingResume is not { } save)
        {
            return false;
        }
        pendingResume = null;
        startSave(save);
        return true;
    }

    /// <summary>
    /// Puts the saved match back on court: clock, scores, counters, anger, skill uses and places, every value held
    /// within what the stage and the players allow, then holds it still for the freeze.
    /// </summary>
    public void startSave(TGameSave save)
    {
        var restored = GameSaveLimits.Clamp(save, GameSaveLimits.Of(this));
        IsStart = true;
        GameWinTime = restored.Time;
        var display = AIController.Get.Display;
        StartGame(false);
        Score.SetScore(0, restored.Scores[0]);
        Score.SetScore(1, restored.Scores[1]);
        display.ShowResumed();
        var count = Math.Min(PlayerList.Count, restored.PlayerRecords.Length);
        for (var i = 0; i < count; i++)
        {
            var player = PlayerList[i];
            player.SceneObject.SetActive(true);
            PlayerRecords[i] = restored.PlayerRecords[i];
            player.SetAnger(restored.PlayerAnger[i] - player.AngerPower);
            // The saved counters hold the anger gained before; the anger given back is no gain of its own.
            player.GameRecord.Init(player.Attribute.ID);
            player.Transform.Position = restored.PlayerPosition[i].ToVector();
            player.ResetMove(true);
            player.AniState(EPlayerState.Idle, false);
            RestoreSkillUses(player, restored.PlayerSkillCount[i]);
        }
        if (Joysticker is { } me)
        {
            display.InitPlayerSkillUI(me);
        }
        MissionChecker.Get.PassDueNotices(GameWinTime);
        RefreshGoals();
        IsStart = false;
        IsResumeFreeze = true;
        if (CourtMgr.IsExist)
        {
            CourtMgr.Get.RealBall.Stop = true;
        }
        SetAllPlayerAI(false);
        StartCoroutine(waitStartSave(restored));
    }

    /// <summary>After the freeze, play goes on from the saved possession: a loose ball where it lay, else in its owner's hands.</summary>
    public IEnumerator waitStartSave(TGameSave save)
    {
        yield return new WaitForSeconds(ResumeFreezeSeconds);
        IsResumeFreeze = false;
        IsStart = true;
        AIController.Get.Display.HideResumed();
        if (CourtMgr.IsExist)
        {
            CourtMgr.Get.RealBall.Stop = false;
        }
        SetAllPlayerAI(true);
        if (save.BallIndex < 0 || save.BallIndex >= PlayerList.Count)
        {
            if (CourtMgr.IsExist)
            {
                var ball = CourtMgr.Get.RealBall;
                ball.Transform.Position = save.BallPosition.ToVector();
                ball.Gravity = true;
            }
            ChangeSituation(EGameSituation.GamingPickBall);
            AIController.Get.ChangeState(EGameSituation.GamingPickBall);
            yield break;
        }
        var owner = PlayerList[save.BallIndex];
        if (owner.Team != ETeamKind.Self)
        {
            ChangeSituation(EGameSituation.NPCAttack);
            AIController.Get.ChangeState(EGameSituation.NPCAttack);
            if (CameraMgr.IsExist)
            {
                CameraMgr.Get.SetCameraSituation(ECameraSituation.Npc, false);
            }
        }
        else
        {
            ChangeSituation(EGameSituation.GamerAttack);
            AIController.Get.ChangeState(EGameSituation.GamerAttack);
        }
        SetBall(owner, true);
    }

    /// <summary>The saved uses left of each active card, in the list's order; cards beyond the saved entry keep theirs.</summary>
    private static void RestoreSkillUses(PlayerBehaviour player, int[]? uses)
    {
        if (player.Attribute.ActiveSkills is not { } actives || uses is null)
        {
            return;
        }
        for (var j = 0; j < actives.Count && j < uses.Length; j++)
        {
            actives[j] = actives[j] with { UseCount = uses[j] };
        }
    }
}
