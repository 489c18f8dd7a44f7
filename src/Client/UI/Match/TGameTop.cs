/*
 * Keeps the score labels, team arrows, game clock and shot clock at the top of the match display.
 * Find looks them up and records the game clock's text effect; Init puts that effect back for a
 * new match, so Find must come first. SetTimeText and UpdateAttackTime then write the clocks from
 * the times handed to them; nothing here counts time itself.
 */
using Courtside.Client.Data.Tables;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;
using static Courtside.Client.UI.Match.HudWidgets;

namespace Courtside.Client.UI.Match;

/// <summary>The scoreboard and the two clocks at the top of the heads-up display.</summary>
public sealed class TGameTop
{
    public static readonly Color ShotClockGray = UIStyle.Cloud;
    public static readonly Color ShotClockRed = UIStyle.Red;

    public SceneObject? Top;
    public SceneObject? LimitTime;
    /// <summary>
    /// Index 0 is home and index 1 is away, here and in the three arrays below.
    /// </summary>
    public readonly SceneObject?[] uiTeam = new SceneObject?[2];
    public readonly SceneObject?[] uiArrow = new SceneObject?[2];
    public readonly UILabel?[] LabelScore = new UILabel?[2];
    public readonly UILabel?[] LabelTeamName = new UILabel?[2];
    public UILabel? LabelLimitTime;
    public UILabel? LabelAttackTime;
    private UILabelEffect clockEffect;
    private Color clockEffectColor;

    public void Find(Transform root)
    {
        Top = Obj(root, HudPaths.Top);
        LimitTime = Obj(root, HudPaths.Countdown);
        uiTeam[0] = Obj(root, HudPaths.ScoreHome);
        uiTeam[1] = Obj(root, HudPaths.ScoreAway);
        uiArrow[0] = Obj(root, HudPaths.HomeArrow);
        uiArrow[1] = Obj(root, HudPaths.AwayArrow);
        LabelScore[0] = Get<UILabel>(root, HudPaths.HomeScore);
        LabelScore[1] = Get<UILabel>(root, HudPaths.AwayScore);
        LabelTeamName[0] = Get<UILabel>(root, HudPaths.HomeLabel);
        LabelTeamName[1] = Get<UILabel>(root, HudPaths.AwayLabel);
        LabelLimitTime = Get<UILabel>(root, HudPaths.TimeLabel);
        if (LabelLimitTime is not null)
        {
            // Saved while the label still has its starting look; running Find again after the
            // effect has changed would save the changed one for Init.
            clockEffect = LabelLimitTime.Effect;
            clockEffectColor = LabelLimitTime.EffectColor;
        }
        LabelAttackTime = Get<UILabel>(root, HudPaths.AttackTime);
        if (LabelAttackTime is not null)
        {
            LabelAttackTime.Color = ShotClockGray;
        }
    }

    /// <summary>A new match: no scores, no arrows, and the game clock without the last minute's mark.</summary>
    public void Init()
    {
        // The whole scoreboard is hidden as well, and showing it again is left to the caller.
        Active(Top, false);
        if (LabelLimitTime is not null)
        {
            LabelLimitTime.Effect = clockEffect;
            LabelLimitTime.EffectColor = clockEffectColor;
        }
        foreach (var label in LabelScore)
        {
            Text(label, "0");
        }
        foreach (var arrow in uiArrow)
        {
            Active(arrow, false);
        }
    }

    /// <summary>The running game clock of a timed stage; an untimed stage keeps its infinite mark.</summary>
    public void SetTimeText(float time, TStageData stage)
    {
        // A time code of 0 leaves the label alone; 1 or more writes the clock.
        if (stage.HintBit[0] < 1)
        {
            return;
        }
        Text(LabelLimitTime, ClockText.Game(time));
    }

    public void UpdateAttackTime(float time, bool backCourt)
    {
        // One call settles both text and colour, and the colour is written every time, so the
        // label returns to gray once red is false.
        var text = ClockText.Shot(time, backCourt, out var red);
        if (LabelAttackTime is not null)
        {
            LabelAttackTime.Text = text;
            LabelAttackTime.Color = red ? ShotClockRed : ShotClockGray;
        }
    }
}
