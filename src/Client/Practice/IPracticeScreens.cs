using Courtside.Engine.Core;

namespace Courtside.Client.Practice;

/// <summary>
/// What the practice court asks of the screens it is played in: the club court's basket, and the controlled player's
/// anger and skill uses, the hand-over of control, the timing bar, its hints and each player's head view.
/// </summary>
public interface IPracticeScreens
{
    /// <summary>The basket model on the club court's basket stand; none when the club court is not up.</summary>
    SceneObject? ClubBasket { get; }

    void ShowAnger(float max, float anger, int count);

    void ReviveAnger(float max, float anger, int count);

    void ChangeControl(StadiumPlayer? player);

    /// <summary>The controlled player used the skill in that slot; it has been used that many times.</summary>
    void SkillUsed(int index, int useCount);

    /// <summary>The practice screen's note that the controlled player has no active skill.</summary>
    void ShowSkillsLocked();

    /// <summary>The skill card over a player whose skill fired.</summary>
    void ShowSkillCard(TSkill skill, SceneObject player);

    /// <summary>Opens the timing bar of that kind for the player's bar; its grade and kind go to <paramref name="graded"/>.</summary>
    void OpenTimingBar(int kind, float speed, Action<int, int> graded, StadiumDoubleClick bar);

    /// <summary>The bar ran out: the timing bar, while it is up, stops as if the player had pressed.</summary>
    void StopTimingBar();

    /// <summary>The combo of the timing bar while it is up; none when it is not.</summary>
    int? TimingBarCombo { get; }

    /// <summary>A hint line in blue that clears the queue.</summary>
    void ShowHint(string text);

    /// <summary>The view over the head of a player's model, built for his record's name at that height.</summary>
    IPracticeHeadView HeadView(SceneObject model, string? recordName, float headHeight);
}
