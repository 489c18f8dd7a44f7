using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Engine.Logging;

namespace Courtside.Client.Foundation;

/// <summary>Flag bits, text files, tutorial speakers, earlier lottery prizes, shares and local prices.</summary>
public static partial class GameFunction
{
    private const int FlagsPerByte = 8;

    /// <summary>The bit of each flag within its byte: flag 1 is the lowest bit of byte 0, flag 9 the lowest of byte 1.</summary>
    private static readonly byte[] mFlagAy = { 1, 2, 4, 8, 16, 32, 64, 128 };

    /// <summary>Whether flag <paramref name="No"/> (numbered from 1) is set; false outside the array.</summary>
    public static bool CheckByteFlag(int No, byte[] FlagAy)
    {
        if (!IsFlagInside(No, FlagAy))
        {
            return false;
        }
        var mask = FlagMask(No);
        return (FlagAy[FlagByte(No)] & mask) == mask;
    }

    /// <summary>Sets flag <paramref name="No"/>; a flag outside the array changes nothing.</summary>
    public static void Add_ByteFlag(int No, byte[] FlagAy)
    {
        if (IsFlagInside(No, FlagAy) && !CheckByteFlag(No, FlagAy))
        {
            FlagAy[FlagByte(No)] |= FlagMask(No);
        }
    }

    /// <summary>Clears flag <paramref name="No"/> when it is set.</summary>
    public static void Del_ByteFlag(int No, byte[] FlagAy)
    {
        if (CheckByteFlag(No, FlagAy))
        {
            FlagAy[FlagByte(No)] ^= FlagMask(No);
        }
    }

    /// <summary>Stores a text as the whole content of a file, creating it when missing; false, with one error line, when the file cannot be written.</summary>
    public static bool StringWrite(string fileName, string Data)
    {
        try
        {
            File.WriteAllText(fileName, Data);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("Can not write " + fileName + ": " + e.Message);
            return false;
        }
    }

    /// <summary>The whole text of a file, creating an empty file when it is missing; none, with one error line, when it cannot be read.</summary>
    public static string? StringRead(string OpenFileName)
    {
        try
        {
            if (!File.Exists(OpenFileName))
            {
                File.WriteAllText(OpenFileName, string.Empty);
                return string.Empty;
            }
            return File.ReadAllText(OpenFileName);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("Can not read " + OpenFileName + ": " + e.Message);
            return null;
        }
    }

    /// <summary>
    /// The two speakers of a tutorial: the first left and first right speaker among its lines in table order, 0 for a
    /// side without one. Nothing changes when <paramref name="manay"/> has fewer than two entries.
    /// </summary>
    public static void FindTalkManID(int tutorialID, int[]? manay)
    {
        if (manay is not { Length: >= 2 })
        {
            return;
        }
        manay[0] = 0;
        manay[1] = 0;
        foreach (var line in GameData.DTutorial.Values)
        {
            if (line.ID != tutorialID)
            {
                continue;
            }
            if (manay[0] == 0 && line.TalkL != 0)
            {
                manay[0] = line.TalkL;
            }
            if (manay[1] == 0 && line.TalkR != 0)
            {
                manay[1] = line.TalkR;
            }
            if (manay[0] != 0 && manay[1] != 0)
            {
                return;
            }
        }
    }

    /// <summary>Whether a prize shown before position <paramref name="index"/> of a lottery result is the same item.</summary>
    public static bool isLotteryGetBefore(TItemData[] itemData, int id, int index)
    {
        for (var i = 0; i < index && i < itemData.Length; i++)
        {
            if (itemData[i].ID == id)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary><paramref name="value"/> / <paramref name="max"/> once the value is above <paramref name="min"/>; 0 before, and 0 for a maximum of 0.</summary>
    public static float GetPercent(float value, float min, float max) => value > min && max != 0f ? value / max : 0f;

    /// <summary>A price in the local currency of the chosen language.</summary>
    public static int GetRechargeValue(float value) => CurrencyConversion.ToLocal(value);

    private static bool IsFlagInside(int no, byte[] flags) => no > 0 && no <= FlagsPerByte * flags.Length;

    private static int FlagByte(int no) => (no - 1) / FlagsPerByte;

    private static byte FlagMask(int no) => mFlagAy[(no - 1) % FlagsPerByte];
}
