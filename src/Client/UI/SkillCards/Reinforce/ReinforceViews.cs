/*
 * Fills the tabs, the experience text and the value rows of the reinforcement screen. The small
 * structs look up their objects in Init and write to them later, and TReinforceInfo drives a set
 * of TValuePair rows. For a chosen card UpdateView writes the current state; SetUpgradeView and
 * UpgradeView then overwrite parts of it with a preview, so they come second. Objects that were
 * not found stay null and are passed over. The structs are mutable, so Init must run on the stored
 * field or array element; on a copy the lookups would be lost.
 */
using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Foundation;
using Courtside.Client.UI.SkillCards.Views;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.SkillCards.Reinforce;

/// <summary>A tab of the reinforcement screen with its selection, red point and not-usable marks.</summary>
public struct ReinEvoTab
{
    public SceneObject? uiObject;
    public SceneObject? selected;
    public SceneObject? redPoint;
    public SceneObject? unUse;

    /// <summary>
    /// The setters can be readonly because they change the scene object referred to and not a field
    /// of the struct, so they also work through a copy once Init has run.
    /// </summary>
    public readonly bool Visible
    {
        set => uiObject?.SetActive(value);
    }

    public readonly bool CheckRedPoint
    {
        // The state is read back from the scene object itself, so no separate flag can drift from
        // what is shown; a mark that was not found reads as false.
        get => redPoint is { ActiveSelf: true };
        set => redPoint?.SetActive(value);
    }

    public readonly bool CheckSelected
    {
        get => selected is { ActiveSelf: true };
        set => selected?.SetActive(value);
    }

    public readonly bool CheckUnUse
    {
        get => unUse is { ActiveSelf: true };
        set => unUse?.SetActive(value);
    }

    /// <summary>
    /// Call it once per tab: each call adds onClick to the button again, and a second call with the
    /// same object would run the action twice per click.
    /// </summary>
    public void Init(SceneObject? obj, Action onClick)
    {
        uiObject = obj;
        selected = obj?.Transform.Find("Selected")?.SceneObject;
        redPoint = obj?.Transform.Find("RedPoint")?.SceneObject;
        unUse = obj?.Transform.Find("UnUseLabel")?.SceneObject;
        obj?.GetComponent<UIButton>()?.OnClick.Add(onClick);
    }
}

/// <summary>The experience labels: what the next level needs and the experience the materials give.</summary>
public struct TExpView
{
    private const int NextText = 7407;
    private const int GetText = 7408;
    private const int TopText = 7409;

    public SceneObject? ExpView;
    public UILabel? NextLevelLabel;
    public UILabel? GetLevelLabel;
    /// <summary>
    /// The experience the card already has within its level; for a card at its top star it is the
    /// full upgrade amount instead, as UpdateView sets it.
    /// </summary>
    public int currentExp;

    public void Init(Transform root)
    {
        ExpView = root.Find("Window/Center/CenterView/EXPView")?.SceneObject;
        NextLevelLabel = ExpView?.Transform.Find("NextLevelLabel")?.SceneObject.GetComponent<UILabel>();
        GetLevelLabel = ExpView?.Transform.Find("GetLevelLabel")?.SceneObject.GetComponent<UILabel>();
    }

    public void UpdateView(TSkill card)
    {
        // A card without a table row leaves the labels and currentExp as the previous card set
        // them.
        if (!GameData.DSkillData.TryGetValue(card.ID, out var row))
        {
            return;
        }
        if (card.Lv < row.MaxStar)
        {
            currentExp = card.Exp;
            // The label shows what is still missing, not the whole step: with 500 needed for the
            // level and 120 already held it reads 380.
            Set(NextLevelLabel, TextConst.Format(NextText, row.GetUpgradeExp(card.Lv) - card.Exp));
        }
        else
        {
            currentExp = row.GetUpgradeExp(card.Lv);
            Set(NextLevelLabel, TextConst.S(TopText));
        }
        // A newly shown card has no materials counted yet, so the gain starts at 0 until
        // SetUpgradeView replaces it.
        Set(GetLevelLabel, TextConst.Format(GetText, 0));
    }

    /// <summary>
    /// Here need is the full amount of the level reached and final the experience held in it, so
    /// 500 and 300 leave 200 to go. A need of 0 stands for the top star and selects the top text;
    /// added goes to the gain label alone.
    /// </summary>
    public readonly void SetUpgradeView(int added, int final, int need)
    {
        Set(NextLevelLabel, need == 0 ? TextConst.S(TopText) : TextConst.Format(NextText, need - final));
        Set(GetLevelLabel, TextConst.Format(GetText, added));
    }

    private static void Set(UILabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}

/// <summary>A row of two values, now and after the preview; the second turns green when it grows.</summary>
public struct TValuePair
{
    public SceneObject? View;
    public UILabel? TitleLabel;
    public UILabel? FirstLabel;
    public UILabel? SecondLabel;

    public void Init(Transform? view, string missing)
    {
        View = view?.SceneObject;
        TitleLabel = view?.Find("GroupLabel")?.SceneObject.GetComponent<UILabel>();
        FirstLabel = view?.Find("ValueLabel0")?.SceneObject.GetComponent<UILabel>();
        SecondLabel = view?.Find("ValueLabel1")?.SceneObject.GetComponent<UILabel>();
        // Only the two value labels are required. The title may be absent, and after the error the
        // row stays usable for whatever was found, since the other methods test each label again.
        if (FirstLabel is null || SecondLabel is null)
        {
            Log.Error(missing);
            return;
        }
        SecondLabel.Color = Color.White;
    }

    /// <summary>Both values; the title only when one is given (the cost row keeps its template caption).</summary>
    public readonly void Show(string? title, string value)
    {
        View?.SetActive(true);
        if (TitleLabel is not null && title is not null)
        {
            TitleLabel.Text = title;
        }
        if (FirstLabel is not null)
        {
            FirstLabel.Text = value;
        }
        if (SecondLabel is not null)
        {
            // Both labels get the same value and the second goes back to white, which wipes the
            // preview left by an earlier selection.
            SecondLabel.Text = value;
            SecondLabel.Color = Color.White;
        }
    }

    /// <summary>
    /// The caller decides what counts as a change, and the first label is left alone so that the
    /// old value stays beside the new one.
    /// </summary>
    public readonly void Preview(string value, bool changed)
    {
        if (SecondLabel is not null)
        {
            SecondLabel.Text = value;
            SecondLabel.Color = changed ? UIStyle.Green : Color.White;
        }
    }

    public readonly void Hide() => View?.SetActive(false);
}

/// <summary>
/// The value rows of the reinforcement window: cost, anger or rate, and one row per value the card has (extra chance,
/// range, attribute, duration, uses). There is a row object for every value a card can have, so none is left out.
/// </summary>
public sealed class TReinforceInfo
{
    /// <summary>
    /// Equals the number of values that Values can yield. UpdateView indexes the rows without a
    /// bounds check, so a sixth value there needs a sixth row here.
    /// </summary>
    public const int AttributeRows = 5;

    private const int RateText = 7206;
    private const int AngerText = 7207;
    private const int AniRateText = 7404;
    private const int DistanceText = 7405;
    private const int LifeTimeText = 7406;
    private const int UsesText = 7227;
    private const int AttributeNameBase = 10500;

    /// <summary>
    /// These struct fields must not become readonly: Init would then fill a temporary copy and the
    /// labels would stay null.
    /// </summary>
    private TValuePair costView;
    private TValuePair energyView;
    private readonly TValuePair[] rows = new TValuePair[AttributeRows];

    public void Init(Transform root, Transform? attributes)
    {
        costView.Init(root.Find("Window/Center/CenterView/CostView"), "CostView not Init");
        energyView.Init(root.Find("Window/Center/CenterView/EnergyView"), "TEnergyView not Init");
        for (var i = 0; i < rows.Length; i++)
        {
            // A row object that is not found leaves its entry at the default, whose Show, Preview
            // and Hide do nothing.
            if (attributes?.Find("AttrView" + CardTemplates.Number(i)) is { } row)
            {
                rows[i].Init(row, "AttrView not Init");
            }
        }
    }

    public string CostPreview => costView.SecondLabel?.Text ?? string.Empty;

    public IEnumerable<string> ShownRows => rows.Where(r => r.View is { ActiveSelf: true }).Select(r => r.TitleLabel?.Text ?? string.Empty);

    public void UpdateView(TSkill card)
    {
        if (!GameData.DSkillData.TryGetValue(card.ID, out var row))
        {
            return;
        }
        costView.Show(null, N(row.Space(card.Lv)));
        var active = GameFunction.IsActiveSkill(card.ID);
        // Active skills show their anger and the others their rate in the same row, so the caption
        // has to be set anew for each card.
        energyView.Show(TextConst.S(active ? AngerText : RateText), N(active ? row.MaxAnger(card.Lv) : row.Rate(card.Lv)));
        var shown = 0;
        foreach (var (text, value) in Values(row, card.Lv))
        {
            // Values are packed from the first row down without gaps: a card with only a range and
            // a duration uses rows 0 and 1, and the loop below hides rows 2 to 4.
            rows[shown++].Show(text, value);
        }
        for (var i = shown; i < rows.Length; i++)
        {
            rows[i].Hide();
        }
    }

    /// <summary>
    /// Writes only the second labels and shows no row, so UpdateView must have run for the same
    /// card first. Nothing is written for a card already at its top star or for a level beyond it.
    /// </summary>
    public void UpgradeView(TSkill card, int newLv)
    {
        if (!GameData.DSkillData.TryGetValue(card.ID, out var row) || card.Lv >= row.MaxStar || newLv > row.MaxStar)
        {
            return;
        }
        // The cost turns green only when it rises, while the rows below turn green on a difference
        // in either direction.
        costView.Preview(N(row.Space(newLv)), row.Space(newLv) > row.Space(card.Lv));
        var active = GameFunction.IsActiveSkill(card.ID);
        var now = active ? row.MaxAnger(card.Lv) : row.Rate(card.Lv);
        var next = active ? row.MaxAnger(newLv) : row.Rate(newLv);
        energyView.Preview(N(next), next != now);
        var before = Values(row, card.Lv).ToList();
        var after = Values(row, newLv).ToList();
        for (var i = 0; i < after.Count && i < rows.Length; i++)
        {
            // Pairing by position holds because the conditions in Values test the table row and
            // not the level, so both lists have the same values in the same order.
            rows[i].Preview(after[i].Value, after[i].Value != before[i].Value);
        }
    }

    /// <summary>
    /// The order of the yields is the order of the rows on screen. A value of zero in the table is
    /// left out, and lv changes only the amount shown.
    /// </summary>
    private static IEnumerable<(string Text, string Value)> Values(TSkillData row, int lv)
    {
        if (row.aniRate >= 1)
        {
            yield return (TextConst.S(AniRateText), N(row.AniRate(lv)));
        }
        if (row.distance > 0)
        {
            yield return (TextConst.S(DistanceText), F(row.Distance(lv)));
        }
        if (row.valueBase > 0)
        {
            yield return (TextConst.S(row.AttrKind + AttributeNameBase), F(row.Value(lv)));
        }
        if (row.lifeTime > 0)
        {
            yield return (TextConst.S(LifeTimeText), F(row.LifeTime(lv)));
        }
        if (row.UseCount > 0)
        {
            yield return (TextConst.S(UsesText), N(row.UseCount));
        }
    }

    private static string N(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static string F(float value) => value.ToString(CultureInfo.InvariantCulture);
}
