/*
 * Wraps the widgets of one attribute row of the potential screen. The constructor finds them by
 * child name, and the other methods write values and button states into them. It decides nothing
 * itself: whether points can be added or taken back is worked out elsewhere and passed in.
 */
using System.Globalization;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Profile.Potential;

/// <summary>One attribute row of the potential screen: the row is its add button; a minus button, saved and staged points and the price.</summary>
public sealed class TUpgradeBtn
{
    public const string StagedFormat = "{0}[ABFF83FF]+{1}[-]";

    public readonly SceneObject? Item;
    public readonly UIButton? Add;
    public readonly UIButton? Minus;
    public readonly UILabel? BaseValue;
    public readonly UILabel? DemandValue;
    public readonly SceneObject? AddMarker;
    /// <summary>
    /// Changing this does not touch the label; ShowDemand must be called afterwards.
    /// </summary>
    public int demandValue;

    /// <summary>
    /// Accepts a null row, which leaves the widgets null; the methods then do nothing and the
    /// properties report false or an empty text.
    /// </summary>
    public TUpgradeBtn(SceneObject? row)
    {
        Item = row;
        Add = row?.GetComponent<UIButton>();
        Minus = row?.Transform.Find("Minus")?.SceneObject.GetComponent<UIButton>();
        BaseValue = row?.Transform.Find("BaseValue")?.SceneObject.GetComponent<UILabel>();
        DemandValue = row?.Transform.Find("DemandValue")?.SceneObject.GetComponent<UILabel>();
        AddMarker = row?.Transform.Find("AddMarker")?.SceneObject;
    }

    public bool AddUsable => Add is { IsEnabled: true };

    public bool MinusShown => Minus is { SceneObject.ActiveSelf: true };

    public string BaseText => BaseValue?.Text ?? string.Empty;

    public void ShowDemand()
    {
        if (DemandValue is not null)
        {
            DemandValue.Text = demandValue.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void ShowValue(int saved, int staged)
    {
        if (BaseValue is not null)
        {
            // With 12 saved and 5 staged the text is "12[ABFF83FF]+5[-]"; with 0 staged it is
            // plain "12".
            BaseValue.Text = staged >= 1
                ? string.Format(CultureInfo.InvariantCulture, StagedFormat, saved, staged)
                : saved.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>
    /// Marker, input and tint change together, so the row does not look usable while it refuses
    /// clicks. The row itself stays visible.
    /// </summary>
    public void SetAddUsable(bool usable)
    {
        AddMarker?.SetActive(usable);
        if (Add is not null)
        {
            Add.IsEnabled = usable;
            Add.DefaultColor = usable ? Color.White : Color.Gray;
        }
    }

    public void SetMinusUsable(bool usable)
    {
        if (Minus is null)
        {
            return;
        }
        // Unlike the add button, an unusable minus button disappears altogether.
        Minus.SceneObject.SetActive(usable);
        Minus.IsEnabled = usable;
        Minus.DefaultColor = usable ? Color.White : Color.Gray;
    }
}
