/*
 * Passes what the practice court wants shown on to whichever screen shows it, and holds no state.
 * Calls to a screen that has no instance are dropped, and the properties then give null, so
 * callers need not check which screens exist. Only HeadView creates something: the SkillBuff on a
 * model that has none.
 */
using Courtside.Client.Net;
using Courtside.Client.Practice;
using Courtside.Client.UI.Lobby.Club;
using Courtside.Client.UI.Match.HeadTop;
using Courtside.Client.UI.Match.Skills;
using Courtside.Engine.Core;

namespace Courtside.Client.UI.Practice;

/// <summary>The practice court's screens: the club court's basket, the practice screen, its timing bar, the hint line and the head-top views.</summary>
public sealed class PracticeScreenAnswers : IPracticeScreens
{
    /// <summary>
    /// The stand array must reach the Basket index and that stand must have a child; the first
    /// child is the basket, and any gap on the way gives null.
    /// </summary>
    public SceneObject? ClubBasket =>
        UI3DMainLobby.Instance?.View.BuildPos is { Length: > (int)EBildsType.Basket } stands && stands[(int)EBildsType.Basket] is { ChildCount: > 0 } anchor
            ? anchor.GetChild(0).SceneObject
            : null;

    public void ShowAnger(float max, float anger, int count) => UIStadium.Instance?.OnUIAnger(max, anger, count);

    public void ReviveAnger(float max, float anger, int count) => UIStadium.Instance?.OnReviveAnger(max, anger, count);

    public void ChangeControl(StadiumPlayer? player) => UIStadium.Instance?.ChangeControl(player);

    public void SkillUsed(int index, int useCount)
    {
        if (UIStadium.Instance is { } screen)
        {
            // The refresh redraws the meter and covers but not the use counts, so the count label
            // is written separately.
            screen.FreshSkillUseCount(index, useCount);
            screen.RefreshSkillUI();
        }
    }

    public void ShowSkillsLocked() => UIStadium.Instance?.ShowSkillEnableUI();

    public void ShowSkillCard(TSkill skill, SceneObject player) => UIPassiveEffect.Get?.ShowView(skill, player);

    public void OpenTimingBar(int kind, float speed, Action<int, int> graded, StadiumDoubleClick bar) =>
        UIStadiumDoubleClick.Get?.SetData(kind, speed, new CallbackDoubleClick(graded), bar);

    public void StopTimingBar()
    {
        if (UIStadiumDoubleClick.Visible)
        {
            UIStadiumDoubleClick.Instance?.ClickStop();
        }
    }

    /// <summary>
    /// Null means that no bar is showing, which differs from a combo of 0.
    /// </summary>
    public int? TimingBarCombo => UIStadiumDoubleClick.Visible && UIStadiumDoubleClick.Instance is { } bar ? bar.Combo : null;

    public void ShowHint(string text) => ClientScreens.Current.ShowHint(text, red: false, force: true);

    public IPracticeHeadView HeadView(SceneObject model, string? recordName, float headHeight)
    {
        var view = model.GetComponent<SkillBuff>() ?? model.AddComponent<SkillBuff>();
        view.InitBuff(recordName, headHeight);
        return view;
    }
}
