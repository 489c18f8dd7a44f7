using Courtside.Client.Players;

namespace Courtside.Client.AI;

/// <summary>What the situation states show of the match: the heads-up display, the skip button and the banners.</summary>
public interface IAIMatchDisplay
{
    /// <summary>Shows or hides the skip button of the in-game show.</summary>
    void ShowGameSkip(bool show);

    /// <summary>Shows the heads-up display, creating it when needed.</summary>
    void ShowDisplay();

    /// <summary>The display's start view, both teams presented.</summary>
    void ShowStartView();

    /// <summary>The display's opening state: it waits for the user to start play.</summary>
    void ShowOpening();

    /// <summary>The attack or the defence button set.</summary>
    void ChangeControl(bool isAttack);

    /// <summary>The possession banner after a stoppage.</summary>
    void ShowTransition(bool myBall);

    /// <summary>A tutorial overlay is on the screen.</summary>
    bool TutorialVisible => false;

    /// <summary>
    /// A player's action has ended: the controlled player gets his attack or defence buttons back, the spent shoot
    /// button armed again.
    /// </summary>
    bool OpenUIMask(PlayerBehaviour player) => false;

    /// <summary>A player can no longer act (a dodge): the pass and attack buttons are refreshed.</summary>
    bool UICantUse(PlayerBehaviour player) => false;

    /// <summary>The display learns its controlled player: the skill buttons and the anger gauge become his.</summary>
    void InitPlayerSkillUI(PlayerBehaviour player)
    {
    }

    /// <summary>The automatic-play setting is applied to the controlled player.</summary>
    void InitAI()
    {
    }

    /// <summary>The controlled player starts the match with anger: the starting-anger effect plays.</summary>
    void PlayGetDCSoul()
    {
    }

    /// <summary>The referee's goal check ran or a timing press counted: the goal panel re-checks its lines.</summary>
    void RefreshGoals()
    {
    }

    /// <summary>A goal notice on the court's banner, replacing the one shown.</summary>
    void ShowCourtNotice(string text)
    {
    }

    /// <summary>A new match begins: the last one's banners go.</summary>
    void ClearBanners()
    {
    }

    /// <summary>The automatic-play toggle, as its button would flip it.</summary>
    void ChangeAI()
    {
    }

    /// <summary>The last minute of the game clock: its banner, once a banner, and the clock marked red, once a match.</summary>
    void ShowLastMinute()
    {
    }

    /// <summary>A tied stage that asks for it goes into overtime.</summary>
    void ShowOverTime()
    {
    }

    /// <summary>A shot-clock or back-court violation, told in red at once.</summary>
    void ShowViolation(string text)
    {
    }

    /// <summary>The match has ended: a pause screen still open closes.</summary>
    void CloseMatchPause()
    {
    }

    /// <summary>An interrupted match resumes: the display shows play under way, the goals and the ready overlay's warning while it stands still.</summary>
    void ShowResumed()
    {
    }

    /// <summary>The resumed match plays on: the ready overlay goes.</summary>
    void HideResumed()
    {
    }
}
