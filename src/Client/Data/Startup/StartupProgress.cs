namespace Courtside.Client.Data.Startup;

/// <summary>
/// The loading bar of the start-up chain: the game server's answers to the version and the data version fill its
/// first part, so the bar moves from the moment the server answers and not only once the data files are read; the
/// data files fill the rest, one equal share each.
/// </summary>
public static class StartupProgress
{
    /// <summary>The server is up and has answered "version".</summary>
    public const float VersionAnswered = 0.1f;

    /// <summary>The server has said which data files changed.</summary>
    public const float DataVersionAnswered = 0.2f;

    /// <summary>The bar once <paramref name="loaded"/> of <paramref name="count"/> data files are read.</summary>
    public static float Files(float loaded, int count) =>
        DataVersionAnswered + ((1f - DataVersionAnswered) * Math.Clamp(loaded / count, 0f, 1f));
}
