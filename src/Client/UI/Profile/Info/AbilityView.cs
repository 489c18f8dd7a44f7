/*
 * Binds the ability part of the player information screen, whose tree InfoTemplates builds, and
 * writes a player's attributes into it. The constructor looks up the rows and loads the hexagon
 * once; Update then refreshes both for a given player. Parts that are not found stay null and are
 * skipped.
 */
using System.Globalization;
using Courtside.Client.Data.Account;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Popups;
using Courtside.Client.UI.Roster.Attributes;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Profile.Info;

/// <summary>The ability part of page 0: the twelve attribute rows (a hint each) and the attribute hexagon.</summary>
public sealed class AbilityView
{
    public const int RowCount = 12;
    public const string RootPath = "Window/Ability";
    public const string HexagonHolder = "AttributeHexagonCenter";

    /// <summary>One attribute row: the row's button (named by its number) and its value label.</summary>
    public sealed class TAbilityItem
    {
        public SceneObject? Item;
        public UIButton? Button;
        public UILabel? Value;

        /// <summary>
        /// Leaves the button out, so the constructor tests that separately before adding a click
        /// handler.
        /// </summary>
        public bool IsInit => Item is not null && Value is not null;
    }

    public readonly TAbilityItem[] abilitys = new TAbilityItem[RowCount];
    private readonly SceneObject? root;

    public AbilityView(Transform screen, Action<SceneObject> onRow)
    {
        root = screen.Find(RootPath)?.SceneObject;
        for (var i = 0; i < RowCount; i++)
        {
            var row = root?.Transform.Find("Rows/" + i.ToString(CultureInfo.InvariantCulture))?.SceneObject;
            var item = new TAbilityItem { Item = row, Button = row?.GetComponent<UIButton>(), Value = row?.Transform.Find("Value")?.SceneObject.GetComponent<UILabel>() };
            if (item.IsInit && item.Button is { } button)
            {
                // IsInit has just shown the row to be present. The callback receives the row
                // object itself, whose name is the row number.
                var clicked = row!;
                button.OnClick.Add(() => onRow(clicked));
            }
            // Stored even when the row was not found, so the array holds no null items and Update
            // and ValueText need to test only the label.
            abilitys[i] = item;
        }
        if (root?.Transform.Find(HexagonHolder) is { } holder && UIPrefabPath.LoadUI(UIPrefabPath.AttriuteHexagon, holder) is { } chart)
        {
            GameFunction.InitDefaultText(chart);
            hexagon = chart.GetComponent<UIAttributes>();
            if (hexagon is not null)
            {
                // Set here because the rows beside the chart already name the attributes.
                hexagon.EnableTitle = false;
            }
        }
    }

    public UIAttributes? hexagon { get; }

    public void SetActive(bool active) => root?.SetActive(active);

    /// <summary>
    /// The row has to lie between 0 and 11; a missing label reads as an empty string.
    /// </summary>
    public string ValueText(int row) => abilitys[row].Value?.Text ?? string.Empty;

    public void Update(TPlayer player)
    {
        for (var i = 0; i < RowCount; i++)
        {
            if (abilitys[i].Value is { } label)
            {
                // Row i shows attribute i, the same numbering InfoTemplates uses to name the rows.
                // G7 keeps up to seven significant digits, so 85.5 appears as 85.5 and 90 as 90.
                label.Text = UIGamePlayerInfoView.Attribute(player, i).ToString(InfoTexts.AttributeFormat, CultureInfo.InvariantCulture);
            }
        }
        if (hexagon is not null)
        {
            GameFunction.UpdateAttrHexagon(hexagon, player, null);
        }
    }
}
