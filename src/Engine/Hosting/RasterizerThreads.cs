using System.Globalization;
using System.Runtime.InteropServices;

namespace Courtside.Engine.Hosting;

/// <summary>
/// How many threads Mesa's software rasterizer (llvmpipe) runs, set before the window opens, since it reads the count
/// once when the first OpenGL context is made. By default it takes one a core; with frames that shade few pixels
/// (a kept lobby) or a loaded machine, waking that many threads each frame costs more processor time than their
/// pixels. A count the environment already sets is left alone; other renderers never read it.
/// </summary>
internal static class RasterizerThreads
{
    public const string Variable = "LP_NUM_THREADS";
    public const int DefaultCount = 4;

    public static void Limit(int count = DefaultCount)
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(Variable) is not null)
        {
            return;
        }
        var value = Math.Min(count, Environment.ProcessorCount).ToString(CultureInfo.InvariantCulture);
        Environment.SetEnvironmentVariable(Variable, value);
        _ = SetNative(Variable, value, 0);
    }

    /// <summary>The C library's own environment, which native code reads; the runtime's managed copy is not it.</summary>
    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNative(string name, string value, int overwrite);
}
