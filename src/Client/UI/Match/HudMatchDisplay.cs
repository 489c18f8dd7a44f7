/*
 * Passes the match AI's calls on to the screens that show them, and keeps no state of its own.
 * What goes through UIGame.Instance is dropped while there is no instance, so the AI may call at
 * any time without checking for a display. ShowDisplay goes through the static UIShow instead and
 * needs no instance beforehand.
 */
using System.Numerics;
using Courtside.Client.AI;
using Courtside.Client.Foundation.Effects;
using Courtside.Client.Match;
using Courtside.Client.Players;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Mathematics;

namespace Courtside.Client.UI.Match;

/// <summary>The match AI's situation states as they reach the heads-up display and its banners.</summary>
public sealed class HudMatchDisplay : IAIMatchDisplay
{
    public const string StartingAngerEffect = "DC_Soul";
    public const float StartingAngerSeconds = 2f;
    private static readonly Vector3 StartingAngerOffset = new(0f, 1.2f, 0f);

    public void ShowGameSkip(bool show) => UISkip.UIShow(show, ESkipSituation.Game);

    public void ShowDisplay() => UIGame.UIShow(true);

    public bool TutorialVisible => ScreenServices.Tutorial.Visible;

    public void ShowStartView() => UIGame.Instance?.UIState(EUISituation.ShowTwo);

    public void ShowOpening() => UIGame.Instance?.UIState(EUISituation.Opening);

    public void ChangeControl(bool isAttack) => UIGame.Instance?.ChangeControl(isAttack);

    /// <summary>
    /// The team kind is handed over before the banner shows. Without a controlled player that step
    /// is skipped and the banner still shows, with the team kind it already has.
    /// </summary>
    public void ShowTransition(bool myBall)
    {
        if (UITransition.Get is { } banner)
        {
            if (UIGame.Instance?.PlayerMe is { } me)
            {
                banner.InitTeamKind((int)me.Team);
            }
            banner.ShowTransition(myBall);
        }
    }

    /// <summary>
    /// With no display the answer is false, the same as a plain no, so a caller can't tell the two
    /// apart.
    /// </summary>
    public bool OpenUIMask(PlayerBehaviour player) => UIGame.Instance?.OpenUIMask(player) ?? false;

    public bool UICantUse(PlayerBehaviour player) => UIGame.Instance?.UICantUse(player) ?? false;

    public void InitPlayerSkillUI(PlayerBehaviour player) => UIGame.Instance?.InitPlayerSkillUI(player);

    public void InitAI() => UIGame.Instance?.InitAI();

    /// <summary>The anger the controlled player starts with gathers over him as a glowing point.</summary>
    public void PlayGetDCSoul()
    {
        if (GameController.IsExist && GameController.Get.Joysticker is { } me)
        {
            // The player's object is the parent, so the effect belongs to him and not to a spot on
            // the court; the offset lifts it 1.2 units on the y axis.
            EffectManager.Get.PlayEffect(StartingAngerEffect, StartingAngerOffset, parent: me.SceneObject, lifeTime: StartingAngerSeconds);
        }
    }

    public void RefreshGoals() => UIInGameMission.Instance?.CheckMisstion();

    public void ClearBanners()
    {
        UICourtInstant.UIShow(false, string.Empty);
        UITransition.UIShow(false);
    }

    public void ShowCourtNotice(string text)
    {
        // A notice still up is closed first, so each call opens the notice anew with its own text.
        UICourtInstant.UIShow(false, string.Empty);
        UICourtInstant.UIShow(true, text);
    }

    public void ChangeAI() => UIGame.Instance?.OnChangeAI();

    public void ShowLastMinute()
    {
        // The two steps are independent: a missing end banner doesn't keep the clock from turning
        // red.
        UIEndGame.Get?.ShowOneMinute();
        UIGame.Instance?.SetTimeColor(Color.Red);
    }

    public void ShowOverTime() => UIEndGame.Get?.ShowOverTime();

    public void ShowViolation(string text) => UIHint.ShowHint(text, UIHint.Red, true);

    public void CloseMatchPause() => UIGamePause.UIShow(false);

    public void ShowResumed() => ResumedMatchView.Show();

    public void HideResumed() => ResumedMatchView.Hide();
}
