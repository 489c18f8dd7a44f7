using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Foundation;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Match;

/// <summary>
/// The league rank view of a result screen: the level's badge and name, the points gained or lost, the running points
/// on the level's bar, the next level (after a win), the league place and its new-best mark.
/// </summary>
public sealed class TPVPObj
{
    public const string DownRank = "DownRank";
    public const string Next = "Next";

    public SceneObject? View;
    public UISprite? PVPRankIcon;
    public UILabel? LabelRankName;
    public UILabel? LabelMyRank;
    public UILabel? LabelAddPickupScore;
    public UILabel? LabelMinusPoint;
    public UILabel? LabelNowPoint;
    public UISprite? NextPVPRankIcon;
    public UILabel? NextPVPRankName;
    public UILabel? NextPVPPoint;
    public UIProgressBar? SliderBar;
    public SceneObject? FX;
    public SceneObject? LevelUp;
    public SceneObject? DownFX;

    /// <summary>The animation triggers played on the view, in order.</summary>
    public readonly List<string> Triggers = new();

    public float BarValue => SliderBar?.Value ?? 0f;

    public string NowPointText => LabelNowPoint?.Text ?? string.Empty;

    /// <summary>The points won or lost, signed; no sign when nothing changed.</summary>
    public string ChangeText => LabelMinusPoint?.Text ?? string.Empty;

    public string RankNameText => LabelRankName?.Text ?? string.Empty;

    public string RankIconName => PVPRankIcon?.SpriteName ?? string.Empty;

    public string MyRankText => LabelMyRank?.Text ?? string.Empty;

    public bool Shown => View is { ActiveSelf: true };

    /// <summary>Finds the widgets under the rank view by their names; a missing widget is left out.</summary>
    public static TPVPObj Find(Transform? view)
    {
        T? Get<T>(string path) where T : Component => view?.Find(path)?.SceneObject.GetComponent<T>();
        SceneObject? Obj(string path) => view?.Find(path)?.SceneObject;
        var obj = new TPVPObj
        {
            View = view?.SceneObject,
            PVPRankIcon = Get<UISprite>("PvPRankIcon"),
            LabelRankName = Get<UILabel>("RankNameLabel"),
            LabelMyRank = Get<UILabel>("HighestRank/Rank"),
            LabelAddPickupScore = Get<UILabel>("RealTimeLabel"),
            LabelMinusPoint = Get<UILabel>("GetScoreLabel"),
            LabelNowPoint = Get<UILabel>("NowRankScoreLabel"),
            NextPVPRankIcon = Get<UISprite>("NextRankIcon"),
            NextPVPRankName = Get<UILabel>("NextRankNameLabel"),
            NextPVPPoint = Get<UILabel>("NextRankScoreLabel"),
            SliderBar = Get<UIProgressBar>("ProgressBar"),
            FX = Obj("FX"),
            LevelUp = Obj("HighestRank/LevelUp"),
            DownFX = Obj("DownFX"),
        };
        obj.FX?.SetActive(false);
        obj.DownFX?.SetActive(false);
        return obj;
    }

    public void Show(bool isShow) => View?.SetActive(isShow);

    public void Trigger(string trigger)
    {
        Triggers.Add(trigger);
        if (trigger == DownRank)
        {
            DownFX?.SetActive(true);
        }
    }

    /// <summary>The view before the count: the level before, its bar at the points before, and what changes.</summary>
    public void SetValue(TPVPRank rank, bool isLost)
    {
        SetSprite(PVPRankIcon, GameFunction.PVPRankIconName(rank.BeforeLv));
        SetText(LabelRankName, rank.BeforeName);
        var change = Math.Abs(rank.AfterScore - rank.BeforeScore);
        SetText(LabelMinusPoint, (change == 0 ? string.Empty : isLost ? "-" : "+") + Number(change));
        SetText(LabelNowPoint, Number(rank.BeforeScore));
        SetText(LabelAddPickupScore, string.Empty);
        FX?.SetActive(false);
        DownFX?.SetActive(false);
        if (isLost)
        {
            ShowNext(false);
        }
        else
        {
            NextLevel(rank.BeforeLv);
        }
        SetBar(GameFunction.GetPercent(rank.BeforeScore - rank.BeforeLowScore, 0f, rank.BeforeHighScore - rank.BeforeLowScore));
    }

    /// <summary>A redraw during the count: the running points and the bar.</summary>
    public void SetValue(TPVPValue value)
    {
        SetText(LabelNowPoint, Number(value.NowValue));
        SetBar(value.Fill);
    }

    /// <summary>A win's count has entered the new level: its badge, name and the level after it; the level-up flash.</summary>
    public void SetLevel(TPVPValue value, TPVPRank rank)
    {
        SetSprite(PVPRankIcon, GameFunction.PVPRankIconName(rank.AfterLv));
        SetText(LabelRankName, rank.AfterName);
        NextLevel(rank.AfterLv);
        FX?.SetActive(true);
        SetValue(value);
    }

    /// <summary>A loss's count after the level drop: the new level's badge and name, the bar full at its top.</summary>
    public void SetFinal(TPVPValue value, TPVPRank rank, string rankName)
    {
        if (rank.AfterLv != 1)
        {
            SetSprite(NextPVPRankIcon, GameFunction.PVPRankIconName(rank.AfterLv - 1));
            SetText(NextPVPRankName, GameFunction.PVPRankName(rank.AfterLv - 1));
        }
        SetText(NextPVPPoint, string.Empty);
        SetSprite(PVPRankIcon, GameFunction.PVPRankIconName(rank.AfterLv));
        SetText(LabelRankName, rankName);
        SetValue(value);
    }

    /// <summary>The league place from the server; the mark shows a new best place.</summary>
    public void SetMyRank(int rank, bool isBest)
    {
        SetText(LabelMyRank, Number(rank));
        LevelUp?.SetActive(isBest);
    }

    public void HideLevelUp() => LevelUp?.SetActive(false);

    public void HideLevelFx() => FX?.SetActive(false);

    /// <summary>The level above the one shown and the points it starts at; nothing above the top level.</summary>
    private void NextLevel(int lv)
    {
        var next = lv + 1;
        if (lv >= GameConst.PVPMaxLv || !GameData.DPVPData.TryGetValue(next, out var row))
        {
            ShowNext(false);
            return;
        }
        ShowNext(true);
        SetSprite(NextPVPRankIcon, GameFunction.PVPRankIconName(next));
        SetText(NextPVPRankName, row.Name);
        SetText(NextPVPPoint, Number(row.LowScore));
    }

    private void ShowNext(bool isShow)
    {
        NextPVPRankIcon?.SceneObject.SetActive(isShow);
        NextPVPRankName?.SceneObject.SetActive(isShow);
        NextPVPPoint?.SceneObject.SetActive(isShow);
    }

    private void SetBar(float value)
    {
        if (SliderBar is not null)
        {
            SliderBar.Value = value;
        }
    }

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    private static void SetSprite(UISprite? sprite, string name)
    {
        if (sprite is not null)
        {
            sprite.SpriteName = name;
        }
    }

    private static void SetText(UILabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
