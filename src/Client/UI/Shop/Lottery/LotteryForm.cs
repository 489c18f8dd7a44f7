using System.Globalization;

namespace Courtside.Client.UI.Shop.Lottery;

/// <summary>The form of "picklottery": the draw type, the box's table position, and the mark of a draw meant as the free one.</summary>
public static class LotteryForm
{
    public const string TypeField = "Type";
    public const string IndexField = "Index";
    public const string FreeField = "Free";

    public static IReadOnlyDictionary<string, string> Of(int type, int index, bool free)
    {
        var form = new Dictionary<string, string>
        {
            [TypeField] = type.ToString(CultureInfo.InvariantCulture),
            [IndexField] = index.ToString(CultureInfo.InvariantCulture),
        };
        if (free)
        {
            form[FreeField] = "1";
        }
        return form;
    }
}
