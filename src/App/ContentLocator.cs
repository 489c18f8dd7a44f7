namespace Courtside.App;

/// <summary>Finds the game's content folder: beside the program, or in the source tree it was built from.</summary>
public static class ContentLocator
{
    public const string FolderName = "content";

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
            if (Directory.Exists(candidate) && File.Exists(Path.Combine(dir.FullName, "Courtside.sln")))
            {
                return candidate;
            }
        }
        return null;
    }
}
