using Courtside.Client.Foundation;
using Courtside.Engine.Logging;

namespace Courtside.Client.Net.Social;

/// <summary>
/// The social sign-in kept between runs: the identity's token in a file of its own in the data folder, readable by
/// the user alone (it is never written to the shared settings or the log), so the next start signs in without asking.
/// </summary>
public static class SocialTokenStore
{
    public const string FileName = "social-token";
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const int MaxTokenLength = 128;

    private static string FilePath => Path.Combine(PersistentData.Path, FileName);

    /// <summary>The stored token, or none.</summary>
    public static string? Read()
    {
        try
        {
            if (!File.Exists(FilePath))
            {
                return null;
            }
            var token = File.ReadAllText(FilePath).Trim();
            return token.Length is > 0 and <= MaxTokenLength && token.All(char.IsAsciiLetterOrDigit) ? token : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("The stored social sign-in cannot be read: " + e.Message);
            return null;
        }
    }

    public static void Write(string token)
    {
        try
        {
            Directory.CreateDirectory(PersistentData.Path);
            var temporary = FilePath + ".new";
            File.Delete(temporary);
            var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
            if (!OperatingSystem.IsWindows())
            {
                options.UnixCreateMode = OwnerOnly;
            }
            using (var file = new StreamWriter(temporary, System.Text.Encoding.ASCII, options))
            {
                file.Write(token);
            }
            File.Move(temporary, FilePath, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("The social sign-in cannot be kept: " + e.Message);
        }
    }

    public static void Forget()
    {
        try
        {
            File.Delete(FilePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("The stored social sign-in cannot be removed: " + e.Message);
        }
    }
}
