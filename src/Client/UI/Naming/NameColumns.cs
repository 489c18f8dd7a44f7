using System.Globalization;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Layout;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Naming;

/// <summary>
/// The naming dialog's three scrolling columns of name parts (first, middle and last part of the team-name rows).
/// Centring a part in a column makes the name of the three centred parts; the centring done by the random pick
/// itself, and any before the first pick, only records the parts.
/// </summary>
public sealed class NameColumns
{
    public const int LenName = 3;
    public const string ColumnPath = "UINamed/Center/NamedView/AllName/ScrollView";
    public const string GridName = "UIGrid";

    private readonly UICenterOnChild?[] anchorItem = new UICenterOnChild?[LenName];
    private readonly List<SceneObject>[] nameItemList = [[], [], []];
    private readonly string[] nameTexts = [string.Empty, string.Empty, string.Empty];
    private bool picking;
    private bool picked;

    /// <summary>Called with the name of the three centred parts when the player centres a part.</summary>
    public Action<string>? Composed { get; set; }

    public bool HasParts => Array.Exists(nameItemList, list => list.Count > 0);

    public static string GridPath(int column) => ColumnPath + column.ToString(CultureInfo.InvariantCulture) + "/" + GridName;

    /// <summary>Finds the dialog's columns and fills them with the rows' parts in the chosen language.</summary>
    public void Init(TTeamName[]? rows)
    {
        for (var i = 0; i < LenName; i++)
        {
            var column = i;
            if (SceneObject.Find(GridPath(i)) is not { } grid)
            {
                continue;
            }
            anchorItem[i] = grid.GetComponent<UICenterOnChild>();
            if (anchorItem[i] is { } centre)
            {
                centre.OnCenter = row => Centred(column, row);
            }
            for (var r = 0; r < (rows?.Length ?? 0); r++)
            {
                var part = i switch { 0 => rows![r].TeamName1, 1 => rows![r].TeamName2, _ => rows![r].TeamName3 };
                nameItemList[i].Add(NamedTemplates.NameRow(grid.Transform, part ?? string.Empty, r));
            }
        }
    }

    /// <summary>A part drawn at random in each column that has parts, each column centred on it; the name they make.</summary>
    public string RandomPick()
    {
        picking = true;
        var result = string.Empty;
        for (var i = 0; i < LenName; i++)
        {
            var list = nameItemList[i];
            if (list.Count == 0)
            {
                continue;
            }
            var row = list[Math.Min(list.Count - 1, (int)(GameRandom.Value * list.Count))];
            nameTexts[i] = PartOf(row);
            result += nameTexts[i];
            anchorItem[i]?.CenterOn(row.Transform);
        }
        picking = false;
        picked = true;
        return result;
    }

    private static string PartOf(SceneObject row) => row.GetComponentInChildren<UILabel>()?.Text ?? string.Empty;

    private void Centred(int column, SceneObject row)
    {
        if (row.GetComponentInChildren<UILabel>() is not { } label)
        {
            return;
        }
        nameTexts[column] = label.Text;
        if (picked && !picking)
        {
            Composed?.Invoke(string.Concat(nameTexts));
        }
    }
}
