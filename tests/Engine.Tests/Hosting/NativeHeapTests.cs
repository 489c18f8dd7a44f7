using System.Runtime.InteropServices;
using Courtside.Engine.Hosting;

namespace Courtside.Engine.Tests.Hosting;

public class NativeHeapTests
{
    private const int Megabyte = 1024 * 1024;

    [Fact]
    public void A_large_block_keeps_a_mapping_of_its_own_after_a_larger_one_was_freed()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }
        NativeHeap.GiveBackLargeBlocks();
        Marshal.FreeHGlobal(Marshal.AllocHGlobal(16 * Megabyte));

        var before = NativeHeap.MappedBytes();
        var block = Marshal.AllocHGlobal(2 * Megabyte);
        try
        {
            Assert.True(NativeHeap.MappedBytes() - before >= 2 * Megabyte);
        }
        finally
        {
            Marshal.FreeHGlobal(block);
        }
    }
}
