/*
 * Shows the mercenary selected in the view, on Show and on each change of selection. Fill stores
 * the record's upgrade block for the button, then draws head, attributes, skills and costs from
 * the same record. The numbers come ready from the record, except for the averaged power and the
 * colour of the price, which are worked out here. The upgrade button is wired once and runs the
 * action of the block stored last.
 */
using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Roster.Mercenary;

/// <summary>
/// The Info page: the selected owned mercenary's head, attributes with the next level's gain and the power they
/// average to, its skills, and the upgrade block with fragments and money.
/// </summary>
public sealed class UIMercenaryPageInfo : Component, IMercenaryPage
{
    public const float SkillStep = 74f;

    public SceneObject? PageObj;
    public UIMercenaryHead? Head;
    public UILabel? LevelLabel;
    public UIProgressBar? FragmentSlider;
    public UILabel? FragmentLabel;
    public UILabel? MoneyLabel;
    public UILabel? PowerLabel;
    public UILabel? NewPowerLabel;
    public UIButton? UpgradeButton;
    public SceneObject? RedPointObj;
    /// <summary>
    /// Each cell names the attribute it shows, so the cells here decide which attributes count
    /// towards the power.
    /// </summary>
    public UIMercenaryAttr[] Attrs = Array.Empty<UIMercenaryAttr>();
    public SceneObject? SkillScrollView;
    public UIMercenaryView? mView;
    private readonly List<UIMercenarySkill> mSkills = new();
    /// <summary>
    /// Replaced on each fill, so the button acts on the mercenary shown; until the first fill a
    /// click does nothing.
    /// </summary>
    private UpgradeData? mUpgradeData;
    private bool wired;

    public IReadOnlyList<UIMercenarySkill> Skills => mSkills;

    public void Show()
    {
        PageObj?.SetActive(true);
        Fill();
    }

    public void Hide() => PageObj?.SetActive(false);

    /// <summary>
    /// The model changes along with the texts, which Show alone does not do.
    /// </summary>
    public void OnSelectChange()
    {
        mView?.ShowModel(mView.SelectIndex);
        Fill();
    }

    /// <summary>The power shown for an attribute average: rounded to the nearest whole number, halves to even.</summary>
    public static int Power(float sum, int count) => (int)Math.Round(sum / count, MidpointRounding.ToEven);

    private void Fill()
    {
        Wire();
        // With nothing selected, the page keeps what it showed before.
        if (mView?.SelectMercenary is not { } m)
        {
            return;
        }
        mUpgradeData = m.Upgrade;
        Head?.Set(m.HeadData, 0);
        FillAttributes(m);
        MercenarySkills.Fill(mSkills, SkillScrollView, m.GreatPlayerID, SkillStep);
        FillUpgrade(m.Upgrade);
    }

    /// <summary>
    /// Fills the cells and averages them in one pass, keeping one sum for the current level and one
    /// for the next.
    /// </summary>
    private void FillAttributes(UIMercenaryView.Mercenary m)
    {
        var (count, now, next) = (0, 0f, 0f);
        foreach (var cell in Attrs)
        {
            var (v, d) = m.Attrs.TryGetValue(cell.Attribute, out var a) ? (a.Value, a.DiffValue) : (0, 0);
            // An attribute missing from the record shows 0 but is not counted, so it does not pull
            // the average down.
            if (m.Attrs.ContainsKey(cell.Attribute))
            {
                count++;
                now += v;
                next += v + d;
            }
            cell.Set(v, d);
        }
        PowerLabel?.SceneObject.SetActive(count > 0);
        // Hidden at the start and shown again only for a real gain, so the number of the previous
        // mercenary cannot remain.
        NewPowerLabel?.SceneObject.SetActive(false);
        // Leaves before Power would divide by zero.
        if (count == 0)
        {
            return;
        }
        var current = Power(now, count);
        var after = Power(next, count);
        if (PowerLabel is not null)
        {
            PowerLabel.Text = current.ToString(CultureInfo.InvariantCulture);
        }
        // Compares the rounded powers. Values 70 and 71 average 70.5, shown as 70; a gain of 1 on
        // the first makes 71, which appears. Values 70 and 70 with one gain of 1 reach 70.5, which
        // rounds to 70, so no new power shows.
        if (after > current && NewPowerLabel is not null)
        {
            NewPowerLabel.Text = after.ToString(CultureInfo.InvariantCulture);
            NewPowerLabel.SceneObject.SetActive(true);
        }
    }

    private void FillUpgrade(UpgradeData data)
    {
        if (LevelLabel is not null)
        {
            LevelLabel.Text = data.Lv;
        }
        FragmentSlider?.SceneObject.SetActive(data.SliderVisible);
        FragmentLabel?.SceneObject.SetActive(data.SliderVisible);
        // No requirement counts as a full bar, which also avoids dividing by zero; the cast makes
        // 5 of 20 give 0.25.
        FragmentSlider?.Set(data.RequireFragmentNum == 0 ? 1f : (float)data.HaveFragmentNum / data.RequireFragmentNum, false);
        if (FragmentLabel is not null)
        {
            FragmentLabel.Text = string.Format(CultureInfo.InvariantCulture, "{0} / {1}", data.HaveFragmentNum, data.RequireFragmentNum);
        }
        if (MoneyLabel is not null)
        {
            MoneyLabel.Text = data.Money.ToString(CultureInfo.InvariantCulture);
            // Reads the team's money at this moment, whereas the button's sprite and action keep
            // the state from when the record was built.
            MoneyLabel.Color = GameData.CoinEnoughTextColor(GameData.Team.Money >= data.Money, (int)ECoinKind.Money);
        }
        UpgradeButton?.SetSprites(data.ButtonSpriteName);
        RedPointObj?.SetActive(data.RedPointVisible);
    }

    private void Wire()
    {
        if (wired)
        {
            return;
        }
        wired = true;
        // Looks up mUpgradeData at the click, so one handler serves each mercenary selected later.
        UpgradeButton?.OnClick.Add(() => mUpgradeData?.UpgradeAction?.Invoke());
    }

    /// <summary>One attribute as the Info page shows it: the value and the gain of the next level.</summary>
    public struct AttrData
    {
        public int Value;
        public int DiffValue;
    }

    /// <summary>The upgrade block of one mercenary and what its button does.</summary>
    public sealed class UpgradeData
    {
        public TItemData ItemData;
        public string Lv = string.Empty;
        public bool SliderVisible;
        public int RequireFragmentNum;
        public int HaveFragmentNum;
        public int Money;
        public string ButtonSpriteName = string.Empty;
        public bool RedPointVisible;
        public Action? UpgradeAction;
    }
}
