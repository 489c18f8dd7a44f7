using System.Globalization;
using System.Text;

namespace Courtside.Client.Foundation;

/// <summary>Formats an integer array for developer lines: [1,2,3]; the empty text for none.</summary>
public static class DebugerString
{
    public static string Convert(int[]? data)
    {
        if (data is null)
        {
            return string.Empty;
        }
        var builder = new StringBuilder("[");
        builder.AppendJoin(',', data.Select(v => v.ToString(CultureInfo.InvariantCulture)));
        return builder.Append(']').ToString();
    }
}
