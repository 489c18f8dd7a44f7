/*
 * Picks the data folder from the given override, then the environment variable, then the
 * platform's per-user location, and creates it before returning its path.
 */
namespace Courtside.Engine.Storage;

/// <summary>Where the game keeps its stored settings, caches and log: $XDG_DATA_HOME/courtside unless a folder is given.</summary>
public static class DataFolder
{
    public const string AppFolderName = "courtside";

    /// <summary>
    /// A blank override counts as none. A given one is made absolute and used without adding the
    /// app name, whereas XDG_DATA_HOME of /data gives /data/courtside.
    /// </summary>
    public static string Resolve(string? overrideDir)
    {
        string folder;
        if (!string.IsNullOrWhiteSpace(overrideDir))
        {
            folder = Path.GetFullPath(overrideDir);
        }
        else if (Environment.GetEnvironmentVariable("XDG_DATA_HOME") is { Length: > 0 } xdg)
        {
            folder = Path.Combine(xdg, AppFolderName);
        }
        else if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
        {
            folder = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), AppFolderName);
        }
        else
        {
            folder = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share", AppFolderName);
        }
        Directory.CreateDirectory(folder);
        return folder;
    }
}
