namespace Courtside.Client.Foundation;

/// <summary>
/// The names of the court scenes: "court_" followed by the stage's court number. Names are compared without regard
/// to letter case, so "Court_0" and "court_0" name the same scene.
/// </summary>
public static class CourtScenes
{
    public const string Prefix = "court_";

    public static string Name(int courtNo) => Prefix + courtNo;

    public static bool IsCourt(string? scene) => TryGetCourtNo(scene, out _);

    /// <summary>The court number of a court scene's name; false for any other name.</summary>
    public static bool TryGetCourtNo(string? scene, out int courtNo)
    {
        courtNo = 0;
        return scene is not null
            && scene.StartsWith(Prefix, StringComparison.OrdinalIgnoreCase)
            && int.TryParse(scene.AsSpan(Prefix.Length), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out courtNo);
    }

    public static bool SameScene(string? a, string? b) => string.Equals(a, b, StringComparison.OrdinalIgnoreCase);
}
