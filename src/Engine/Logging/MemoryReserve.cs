using System.Text;

namespace Courtside.Engine.Logging;

/// <summary>
/// Memory set aside at start so that the log can still be written when the process runs out: the block is given back
/// the first time an allocation fails, and the line that says so is encoded in advance.
/// </summary>
internal static class MemoryReserve
{
    private const int ReserveBytes = 8 * 1024 * 1024;

    private static byte[]? reserve = new byte[ReserveBytes];

    public static byte[] OutOfMemoryLine { get; } =
        Encoding.UTF8.GetBytes("error: The process ran out of memory; the reserve was freed to log it." + Environment.NewLine);

    public static bool Held => reserve is not null;

    public static void Release()
    {
        if (reserve is null)
        {
            return;
        }
        reserve = null;
        GC.Collect();
    }
}
