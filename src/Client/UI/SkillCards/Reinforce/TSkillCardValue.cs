/*
 * Lists a card's values in rows and marks those that differ from another card's. After Init has
 * bound the rows, UpdateView runs Values for both cards, packs the shown card's values from the
 * top row down and compares them by key, because the same value can sit in different rows on the
 * two cards. UISkillEvolution uses two of these, one for each side of the evolution.
 */
using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.UI.SkillCards.Views;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.SkillCards.Reinforce;

/// <summary>
/// The value rows under a card of the evolution panel, one per value the shown card has; there is a row object for
/// each of the seven values, so a card that has them all shows them all. A value that differs from the current
/// card's turns green.
/// </summary>
public sealed class TSkillCardValue
{
    /// <summary>
    /// Matches the seven keys, 0 to 6, that Values can yield.
    /// </summary>
    public const int Rows = 7;

    private const int CostText = 7601;
    private const int RateText = 7206;
    private const int AngerText = 7207;
    private const int AniRateText = 7404;
    private const int DistanceText = 7405;
    private const int LifeTimeText = 7406;
    private const int UsesText = 7227;
    private const int AttributeNameBase = 10500;

    public readonly SceneObject?[] AttrView = new SceneObject?[Rows];
    public readonly UILabel?[] GroupLabel = new UILabel?[Rows];
    public readonly UILabel?[] ValueLabel0 = new UILabel?[Rows];

    public IEnumerable<(string Name, string Value)> Shown =>
        Enumerable.Range(0, Rows).Where(i => AttrView[i] is { ActiveSelf: true }).Select(i => (GroupLabel[i]?.Text ?? string.Empty, ValueLabel0[i]?.Text ?? string.Empty));

    public void Init(SceneObject? obj)
    {
        for (var i = 0; i < Rows; i++)
        {
            var row = obj?.Transform.Find("AttrView" + CardTemplates.Number(i));
            AttrView[i] = row?.SceneObject;
            GroupLabel[i] = row?.Find("GroupLabel")?.SceneObject.GetComponent<UILabel>();
            ValueLabel0[i] = row?.Find("ValueLabel0")?.SceneObject.GetComponent<UILabel>();
        }
    }

    public void HideAll()
    {
        foreach (var row in AttrView)
        {
            row?.SetActive(false);
        }
    }

    /// <summary>
    /// Here current is only the yardstick and shown is what gets displayed; passing the same card
    /// twice gives a list without changes.
    /// </summary>
    public void UpdateView(TSkill current, TSkill shown)
    {
        HideAll();
        // Both cards need a table row; if either has none, the rows stay hidden.
        if (!GameData.DSkillData.TryGetValue(current.ID, out var now) || !GameData.DSkillData.TryGetValue(shown.ID, out var row))
        {
            return;
        }
        // ToDictionary throws on a repeated key, so each value in Values needs a key of its own.
        var before = Values(now, current.ID, current.Lv).ToDictionary(v => v.Key, v => v.Value);
        var next = 0;
        foreach (var (key, name, value) in Values(row, shown.ID, shown.Lv))
        {
            if (next >= Rows)
            {
                break;
            }
            AttrView[next]?.SetActive(true);
            // A value counts as changed when the current card lacks it or its text differs. If the
            // cost goes from 3 to 5, or the next card gains a range, that row is marked; the
            // comparison is on formatted text, so it sees exactly what the player sees.
            var changed = !before.TryGetValue(key, out var old) || old != value;
            Set(GroupLabel[next], name, changed);
            Set(ValueLabel0[next], value, changed);
            // Advances only after a row is filled, so values the card lacks leave no gaps.
            next++;
        }
    }

    /// <summary>
    /// The key identifies the kind of value regardless of its row. Yields are in display order, and
    /// a value whose table entry is zero is omitted.
    /// </summary>
    private static IEnumerable<(int Key, string Name, string Value)> Values(TSkillData row, int id, int lv)
    {
        var active = GameFunction.IsActiveSkill(id);
        if (row.space >= 1)
        {
            yield return (0, TextConst.S(CostText), N(row.Space(lv)));
        }
        if (row.rate >= 1 || row.MaxAnger(lv) >= 1)
        {
            // Anger and rate share key 1, since a card shows one or the other depending on whether
            // its skill is active.
            yield return (1, TextConst.S(active ? AngerText : RateText), N(active ? row.MaxAnger(lv) : row.Rate(lv)));
        }
        if (row.aniRate >= 1)
        {
            yield return (2, TextConst.S(AniRateText), N(row.AniRate(lv)));
        }
        if (row.distance > 0)
        {
            yield return (3, TextConst.S(DistanceText), F(row.Distance(lv)));
        }
        if (row.valueBase > 0)
        {
            yield return (4, TextConst.S(row.AttrKind + AttributeNameBase), F(row.Value(lv)));
        }
        if (row.lifeTime > 0)
        {
            yield return (5, TextConst.S(LifeTimeText), F(row.LifeTime(lv)));
        }
        if (row.UseCount > 0)
        {
            yield return (6, TextConst.S(UsesText), N(row.UseCount));
        }
    }

    private static void Set(UILabel? label, string text, bool changed)
    {
        if (label is null)
        {
            return;
        }
        label.Text = text;
        if (changed)
        {
            label.Color = UIStyle.Green;
        }
    }

    /// <summary>
    /// The invariant culture keeps digits and the decimal point the same on every device language.
    /// </summary>
    private static string N(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static string F(float value) => value.ToString(CultureInfo.InvariantCulture);
}
