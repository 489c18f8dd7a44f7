using System.Globalization;
using Courtside.Client.Foundation;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Roster.Mercenary;

/// <summary>One attribute cell of the Info page: the value and, when there is one, the gain of the next level.</summary>
public sealed class UIMercenaryAttr : Component
{
    public EAttribute Attribute;
    public UILabel? ValueLabel;
    public UILabel? DiffValueLabel;

    public void Set(int value, int diff)
    {
        if (ValueLabel is not null)
        {
            ValueLabel.Text = value.ToString(CultureInfo.InvariantCulture);
        }
        if (DiffValueLabel is not null)
        {
            DiffValueLabel.Text = diff >= 1 ? "+" + diff.ToString(CultureInfo.InvariantCulture) : string.Empty;
        }
    }
}
