/*
 * Builds a month's day cells on a fixed set of anchors and switches between its weeks.
 * SetDayReward destroys the old cells, loads new ones and groups them by week; cells of different
 * weeks share the same anchors, so ShowWeek must follow to leave just one week active. Hook
 * connects the close button and the tabs, and a tab click ends in ShowWeek. A claim from a cell
 * passes through FireReceiveClick, which adds the year and month last set.
 */
using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Shop.Rewards.Login;

/// <summary>The calendar part of the login-reward window: a month's day cells in weeks of seven, one week at a time.</summary>
public sealed class UIDailyLoginView : Component
{
    public const int TitleText = 3801;
    public const string SmallCell = "Prefab/UI/Items/UIDailyLoginReward";
    public const string LargeCell = "Prefab/UI/Items/UIDailyLoginReward7";
    public const string TabMark = "Selected";

    private static readonly Dictionary<int, string> mEnglishMonth = new()
    {
        [1] = "JAN", [2] = "FEB", [3] = "MAR", [4] = "APR", [5] = "MAY", [6] = "JUN",
        [7] = "JUL", [8] = "AUG", [9] = "SEP", [10] = "OCT", [11] = "NOV", [12] = "DEC",
    };

    public Transform[] DailyParents = [];
    public UIButton[] Toggles = [];
    public UIButton? CloseButton;
    public UILabel? TitleLabel;

    /// <summary>
    /// Loaded cells by week number, counted from 1. A week gets an entry only once one of its cells
    /// has loaded.
    /// </summary>
    private Dictionary<int, List<DailyLoginReward>> mDailyRewards = new();
    private bool hooked;

    public Action? OnCloseClickListener { get; set; }

    /// <summary>A claim of the month shown: its year and month.</summary>
    public event Action<int, int>? OnReceiveClick;

    public int Year { get; private set; }

    public int Month { get; private set; }

    /// <summary>The week whose cells are on show; 0 before any.</summary>
    public int ShownWeek { get; private set; }

    public IReadOnlyDictionary<int, List<DailyLoginReward>> Weeks => mDailyRewards;

    /// <summary>
    /// Only the first call has an effect, so CloseButton and Toggles must be assigned before it.
    /// OnCloseClickListener is read at the click and may be set or changed later.
    /// </summary>
    public void Hook()
    {
        if (hooked)
        {
            return;
        }
        hooked = true;
        UIBase.SetBtnFun(CloseButton, () => OnCloseClickListener?.Invoke());
        for (var i = 0; i < Toggles.Length; i++)
        {
            // A separate variable for each pass: a lambda that captured i would see its final
            // value, and every tab would ask for the same week.
            var week = i + 1;
            UIBase.SetBtnFun(Toggles[i], () => ShowWeek(week, false));
        }
    }

    /// <summary>
    /// ShownWeek returns to 0 because no cell is left on show.
    /// </summary>
    public void ClearDays()
    {
        foreach (var cell in mDailyRewards.Values.SelectMany(w => w))
        {
            World.Destroy(cell.SceneObject);
        }
        mDailyRewards = new Dictionary<int, List<DailyLoginReward>>();
        ShownWeek = 0;
    }

    public void SetDayReward(int year, int month, List<DailyLoginReward.Data> cells)
    {
        Year = year;
        Month = month;
        ClearDays();
        var p = 0;
        var w = 1;
        // p is the anchor and w the week. With seven anchors, the seventh entry has p = 6 and gets
        // the large cell, then p returns to 0 and w becomes 2; ten entries fill week 1 and three
        // places of week 2. p moves on even when a cell fails to load, so later entries keep their
        // places.
        foreach (var data in cells)
        {
            var large = p == DailyParents.Length - 1;
            if (UIPrefabPath.LoadUI(large ? LargeCell : SmallCell, DailyParents[p])?.GetComponent<DailyLoginReward>() is { } cell)
            {
                cell.OnReceive = FireReceiveClick;
                cell.Set(data);
                if (!mDailyRewards.TryGetValue(w, out var week))
                {
                    week = [];
                    mDailyRewards[w] = week;
                }
                week.Add(cell);
            }
            p++;
            if (p == DailyParents.Length)
            {
                p = 0;
                w++;
            }
        }
        // Only tabs of weeks with entries stay visible: 10 entries give (10 + 6) / 7 = 2 tabs, and
        // 30 give 4, the upper limit.
        var tabs = UIDailyLoginBuilder.TabCount(cells.Count);
        for (var i = 0; i < Toggles.Length; i++)
        {
            Toggles[i].SceneObject.SetActive(i < tabs);
        }
        if (TitleLabel is not null)
        {
            TitleLabel.Text = Title(month, GameData.Setting.Language);
        }
    }

    /// <summary>
    /// English uses the month's short name, other languages its number. A month outside 1 to 12
    /// gives a text with the bad number in English instead of throwing.
    /// </summary>
    public static string Title(int month, ELanguage language)
    {
        var name = language != ELanguage.EN
            ? month.ToString(CultureInfo.InvariantCulture)
            : mEnglishMonth.TryGetValue(month, out var english) ? english : string.Format(CultureInfo.InvariantCulture, "Undefined Month:{0}", month);
        return TextConst.Format(TitleText, name);
    }

    /// <summary>Shows the wanted week, or the nearest lower one with cells; with <paramref name="selectTab"/> its tab is marked.</summary>
    public void ShowWeek(int week, bool selectTab)
    {
        // A week out of range changes nothing; the cells and tab marks stay as they were.
        if (week < 1 || week > UIDailyLoginBuilder.Weeks)
        {
            return;
        }
        // The total of loaded cells decides how far to fall back: week 3 with 10 cells becomes
        // week 2, since 10 is not above 14 but is above 7. Without cells the result is 0, which
        // matches no tab, so every mark goes out.
        var shown = UIDailyLoginBuilder.ShownWeek(week, mDailyRewards.Values.Sum(w => w.Count));
        foreach (var (number, cells) in mDailyRewards)
        {
            foreach (var cell in cells)
            {
                cell.SceneObject.SetActive(number == shown);
            }
        }
        ShownWeek = shown;
        for (var i = 0; i < Toggles.Length; i++)
        {
            Toggles[i].Transform.Find(TabMark)?.SceneObject.SetActive(i + 1 == shown);
        }
    }

    public void FireReceiveClick() => OnReceiveClick?.Invoke(Year, Month);
}
