using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Foundation;

namespace Courtside.Client.UI.Frame;

public sealed partial class UIItemHint
{
    private const int ExplainOffset = 5;

    /// <summary>Explains a currency or experience, with an amount when <paramref name="value"/> is not 0.</summary>
    public void OnShowOther(ECoinKind kind, int value)
    {
        if (CurrencyRow(kind) is not var (itemID, textID))
        {
            return;
        }
        Visible = true;
        SetDepth(SideDepth);
        SetText(uiLabelHave, string.Empty);
        GameData.DItemData.TryGetValue(itemID, out var row);
        if (uiLabelName is not null)
        {
            uiLabelName.Text = value != 0 ? TextConst.Format(textID, value) : row.Name;
            uiLabelName.Color = TextConst.Color(row.Quality);
        }
        SetExplain(value != 0 ? TextConst.Format(textID + ExplainOffset, value) : row.Explain);
        itemAwardGroup?.ShowOther((int)kind, value);
    }

    /// <summary>The item row and text that stand for a currency; none for stamina and other kinds, which have no sheet.</summary>
    public static (int ItemID, int TextID)? CurrencyRow(ECoinKind kind) => kind switch
    {
        ECoinKind.Diamond => (93201, 90002),
        ECoinKind.Money => (93110, 90001),
        ECoinKind.PVP => (93901, 90004),
        ECoinKind.Social => (94001, 90005),
        ECoinKind.Exp => (93301, 90003),
        _ => null,
    };
}
