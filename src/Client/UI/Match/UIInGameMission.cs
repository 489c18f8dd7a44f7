using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation.Sound;
using Courtside.Client.Match;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Match;

/// <summary>
/// The in-match goal panel at the top left: the score goal and the counter goals with their live values; a reached
/// goal plays its finish and a sound once. The panel folds away with its button.
/// </summary>
public sealed class UIInGameMission : UIBase
{
    public const string UIName = "UIInGameMission";
    public const string FoldPath = "UIInGameMission/TopLeft/ButtomMission";
    public const string FoldButtonPath = "TopLeft/ButtomMission";
    public const string FoldBgPath = FoldButtonPath + "/SpriteBG";
    public const string InfoPath = "TopLeft/MissionInfo";
    public static readonly Color UnfoldedColor = new Color32(255, 255, 255, 180);
    public static readonly Color FoldedColor = new Color32(255, 0, 0, 180);

    private static readonly ScreenSlot<UIInGameMission> Slot = new(UIName);

    public readonly int[] hintBit = new int[4];
    public readonly int[] bitNum = new int[4];
    public int myTeam;
    public int opponentTeam = 1;
    public int hintIndex;
    public bool isShow = true;
    public string describe = string.Empty;
    public UIInGameMissionView[] missionViews = Array.Empty<UIInGameMissionView>();
    public readonly Dictionary<int, UIInGameMissionView> missionDic = new();

    private SceneObject? missionInfo;
    private UISprite? foldBackground;

    /// <summary>The running values; the court's match unless a test gives its own.</summary>
    public Func<GoalProgress> Progress { get; set; } = () => GoalProgress.Current;

    /// <summary>How often a reached goal sounded.</summary>
    public int Sounds { get; private set; }

    public static UIInGameMission? Get => Slot.Get;

    public static UIInGameMission? Instance => Slot.Instance;

    public static bool Visible
    {
        get => Slot.Visible;
        set => Slot.SetVisible(value);
    }

    public static void UIShow(bool isShow) => Slot.UIShow(isShow);

    public void InitView(int stageID, int team)
    {
        myTeam = team;
        opponentTeam = 1 - team;
        UIShow(true);
        missionDic.Clear();
        foreach (var view in missionViews)
        {
            view.Hide();
        }
        Array.Clear(hintBit);
        Array.Clear(bitNum);
        if (!StageTable.Ins.HasByID(stageID))
        {
            return;
        }
        var stage = StageTable.Ins.GetByID(stageID);
        Array.Copy(stage.BitNum, bitNum, Math.Min(4, stage.BitNum.Length));
        Array.Copy(stage.HintBit, hintBit, Math.Min(4, stage.HintBit.Length));
        hintIndex = 0;
        var p = Progress();
        if (hintBit[1] > 0 && Line(hintIndex) is { } score)
        {
            score.Show();
            SetText(score, ScoreText(hintBit[1], bitNum[1], p));
            score.HintBit = hintBit[1];
            score.BitNum = bitNum[1];
            missionDic[1] = score;
            hintIndex++;
        }
        for (var goal = 2; goal < 4; goal++)
        {
            if (hintBit[goal] > 0 && Line(hintIndex) is { } line)
            {
                line.Show();
                SetText(line, CounterText(hintBit[goal], bitNum[goal], p));
                missionDic[goal] = line;
                hintIndex++;
            }
        }
    }

    public void UpdateScore()
    {
        var p = Progress();
        foreach (var view in missionViews)
        {
            if (view.HintBit > 0)
            {
                view.Show();
                SetText(view, ScoreText(view.HintBit, view.BitNum, p));
            }
        }
    }

    /// <summary>Refreshes the lines, a reached one too, and marks each goal once, as it is reached.</summary>
    public void CheckMisstion()
    {
        hintIndex = 0;
        var p = Progress();
        if (missionDic.TryGetValue(1, out var score))
        {
            var code = hintBit[1];
            var number = bitNum[1];
            // The value follows the scoreboard to the end; the mark and its sound come once.
            SetText(Line(hintIndex), ScoreText(code, number, p));
            // A goal the rest of the match can still take away (the lead, conceding, the margin) is judged at the end only.
            if (!score.IsFinish && code is not (ScoreGoal.BeatTheOpponent or ScoreGoal.ConcedeAtMost or ScoreGoal.WinBy) && ScoreGoal.Reached(code, number, p.Own, p.Opponent))
            {
                Finish(Line(hintIndex));
            }
            hintIndex++;
        }
        for (var goal = 2; goal < 4; goal++)
        {
            if (!missionDic.TryGetValue(goal, out var line))
            {
                continue;
            }
            SetText(Line(hintIndex), CounterText(hintBit[goal], bitNum[goal], p));
            if (!line.IsFinish && MissionChecker.CounterGoalReached(bitNum[goal], p.Counter(hintBit[goal])))
            {
                Finish(Line(hintIndex));
            }
            hintIndex++;
        }
    }

    /// <summary>A tutorial's goal change: the first line shows the new counter goal and is the only one followed.</summary>
    public void ChangeMission(int kind, int num)
    {
        hintBit[2] = kind;
        bitNum[2] = num;
        if (Line(0) is not { } first)
        {
            return;
        }
        var text = CounterText(kind, num, Progress());
        describe = text;
        first.RefreshMission(text);
        missionDic.Clear();
        missionDic[2] = first;
    }

    /// <summary>The fold button.</summary>
    public void ShowView()
    {
        isShow = !isShow;
        missionInfo?.SetActive(isShow);
        if (foldBackground is not null)
        {
            foldBackground.Color = isShow ? UnfoldedColor : FoldedColor;
        }
        if (UIGame.Visible)
        {
            UIGame.Instance?.ShowMission(isShow);
        }
    }

    protected override void InitCom()
    {
        missionViews = GetComponentsInChildren<UIInGameMissionView>(true).ToArray();
        missionInfo = Transform.Find(InfoPath)?.SceneObject;
        foldBackground = Transform.Find(FoldBgPath)?.SceneObject.GetComponent<UISprite>();
        SetBtnFun(FoldPath, ShowView);
    }

    private UIInGameMissionView? Line(int index) => index < missionViews.Length ? missionViews[index] : null;

    private void Finish(UIInGameMissionView? line)
    {
        if (line is null)
        {
            return;
        }
        line.UpdateFin();
        Sounds++;
        AudioMgr.Get.PlaySound(SoundType.SD_ResultCount);
    }

    private void SetText(UIInGameMissionView? line, string text)
    {
        describe = text;
        line?.UpdateUI(text);
    }

    private static string ScoreText(int code, int number, GoalProgress p) =>
        StageGoalLines.Text(1, code, StageGoalLines.InGameFamily, number, StageGoalLines.ScoreValue(code, p));

    private static string CounterText(int kind, int number, GoalProgress p) =>
        StageGoalLines.Text(2, kind, StageGoalLines.InGameFamily, number, p.Running ? p.Counter(kind) : 0);
}
