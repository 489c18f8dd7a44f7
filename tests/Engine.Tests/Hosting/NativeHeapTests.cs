/*
 * Checks on Linux that NativeHeap keeps large native blocks in mappings of their own and returns
 * free heap pages to the system. Elsewhere both tests return early and pass.
 */
using System.Globalization;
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
        // Freeing a large mapped block makes glibc raise its mapping threshold by default, after
        // which a 2 MB request would come from the heap.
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

    [Fact]
    public void Free_pages_in_the_middle_of_a_thread_heap_leave_the_working_set_when_given_back()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }
        const int blockBytes = 64 * 1024;
        const int blocks = 1024;
        var kept = IntPtr.Zero;
        var freedAt = 0L;
        var thread = new Thread(() =>
        {
            var all = new IntPtr[blocks];
            var ones = new byte[blockBytes];
            // Writing to the blocks makes their pages resident; untouched pages would not count in
            // the working set.
            Array.Fill(ones, (byte)1);
            for (var i = 0; i < blocks; i++)
            {
                all[i] = Marshal.AllocHGlobal(blockBytes);
                Marshal.Copy(ones, 0, all[i], blockBytes);
            }
            for (var i = 0; i < blocks - 1; i++)
            {
                Marshal.FreeHGlobal(all[i]);
            }
            // The last block stays allocated above the freed ones, so trimming only the top of the
            // heap could not release them.
            kept = all[blocks - 1];
            freedAt = ResidentBytes();
        });
        thread.Start();
        thread.Join();
        try
        {
            NativeHeap.GiveBackFreePages();

            // The blocks total 64 MB, and at least half of that must leave.
            Assert.True(freedAt - ResidentBytes() >= blocks * blockBytes / 2, $"{freedAt} -> {ResidentBytes()} bytes resident");
        }
        finally
        {
            Marshal.FreeHGlobal(kept);
        }
    }

    /// <summary>
    /// The second field of statm is the resident size in pages, hence the multiplication by the
    /// page size.
    /// </summary>
    private static long ResidentBytes() => long.Parse(File.ReadAllText("/proc/self/statm").Split(' ')[1], CultureInfo.InvariantCulture) * Environment.SystemPageSize;
}
