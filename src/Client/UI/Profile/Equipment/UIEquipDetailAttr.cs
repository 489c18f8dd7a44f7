/*
 * Draws one bonus of the selected item and opens the attribute hint for it when touched. The
 * detail panel clears its rows and then calls Set on those it needs, which shows the row again and
 * stores the bonus kind for the touch.
 */
using System.Globalization;
using Courtside.Client.Data.Tables;
using Courtside.Client.UI.Profile.Hints;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Profile.Equipment;

/// <summary>One bonus row of the detail panel: icon, name and value with the inlaid part in light green; a touch explains the bonus.</summary>
public sealed class UIEquipDetailAttr : EquipParts
{
    public const string InlayFormat = "{0}[ABFF83FF]+{1}[-]";

    public UISprite? Icon;
    public UILabel? NameLabel;
    public UILabel? ValueLabel;
    private EBonus mBonus;

    public string ValueText => ValueLabel?.Text ?? string.Empty;

    protected override void FindParts()
    {
        Icon = Child<UISprite>("Icon");
        NameLabel = Child<UILabel>("Name");
        ValueLabel = Child<UILabel>("Value");
        // Reads mBonus at the touch, so this one handler serves whichever bonus Set stored last.
        GetComponent<UIButton>()?.OnClick.Add(() => UIAttributeHint.UpdateView((int)mBonus));
    }

    public void Set(UIValueItemData.BonusData bonus, int inlayValue)
    {
        Bind();
        SceneObject.SetActive(true);
        mBonus = bonus.Bonus;
        if (Icon is not null)
        {
            Icon.SpriteName = bonus.Icon;
        }
        if (NameLabel is not null)
        {
            NameLabel.Text = bonus.Name;
        }
        if (ValueLabel is not null)
        {
            // A value of 50 with an inlay part of 5 gives "50[ABFF83FF]+5[-]"; with an inlay part
            // of 0 or less it is plain "50".
            ValueLabel.Text = inlayValue < 1
                ? bonus.Value.ToString(CultureInfo.InvariantCulture)
                : string.Format(CultureInfo.InvariantCulture, InlayFormat, bonus.Value, inlayValue);
        }
    }

    public void Clear() => SceneObject.SetActive(false);
}
