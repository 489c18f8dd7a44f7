namespace Courtside.Server.Content;

/// <summary>Finds the game's content folder: beside the program, or in the source tree the program was built from.</summary>
public static class ContentFolder
{
    public const string FolderName = "content";
    public const string GameDataFolder = "GameData";
    private const string SolutionFile = "Courtside.sln";

    public static string? Find()
    {
        var beside = Path.Combine(AppContext.BaseDirectory, FolderName);
        if (Directory.Exists(beside))
        {
            return beside;
        }
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, FolderName);
            if (Directory.Exists(candidate) && File.Exists(Path.Combine(dir.FullName, SolutionFile)))
            {
                return candidate;
            }
        }
        return null;
    }
}
