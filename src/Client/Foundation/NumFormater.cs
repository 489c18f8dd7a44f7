using System.Globalization;

namespace Courtside.Client.Foundation;

public static class NumFormater
{
    /// <summary>The number with a comma between groups of three digits, whatever the device's culture.</summary>
    public static string Convert(int num) => string.Format(CultureInfo.InvariantCulture, "{0:#,0}", num);
}
