using Courtside.Engine.Logging;

namespace Courtside.Client.Foundation.AI;

/// <summary>Turns a string of decimal digits into its digit values, read from the last character to the first.</summary>
public static class BitConverter
{
    public const int MaxBitsNum = 50;

    /// <summary>The digits, element 0 being the last character; none for empty, too long or non-digit input.</summary>
    public static int[]? Convert(string? bitString)
    {
        if (string.IsNullOrEmpty(bitString))
        {
            return null;
        }
        if (bitString.Length >= MaxBitsNum)
        {
            Log.Error(string.Format("Parameter is too long, Length:{0}", bitString.Length));
            return null;
        }
        var bits = new int[bitString.Length];
        for (var i = 0; i < bits.Length; i++)
        {
            var c = bitString[bitString.Length - 1 - i];
            if (c is < '0' or > '9')
            {
                Log.Error(string.Format("Parse int fail. char:{0}, index:{1}", c, i));
                return null;
            }
            bits[i] = c - '0';
        }
        return bits;
    }
}
