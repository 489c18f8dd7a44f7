namespace Courtside.Server.Seeding;

/// <summary>The given names and family names the computer-run players are named from; every pair fits a role name.</summary>
public static class SeededNames
{
    private static readonly string[] Given =
    [
        "Ava", "Ben", "Cara", "Dion", "Eli", "Faye", "Gus", "Hana", "Ivo", "Jada", "Kai", "Lena", "Milo", "Nia", "Omar", "Pia",
        "Quin", "Rosa", "Sami", "Tess", "Uri", "Vera", "Wes", "Xena", "Yuri", "Zoe", "Ari", "Bea", "Cole", "Dara", "Emil", "Flo",
        "Gia", "Hugo", "Iris", "Jon", "Kira", "Leo", "Maya", "Nico", "Otto", "Pax", "Rhea", "Seth", "Tia", "Vik", "Wren", "Yan",
    ];

    private static readonly string[] Family =
    [
        "Adler", "Brooks", "Costa", "Dunn", "Ellis", "Flores", "Grant", "Hayes", "Ito", "Jensen", "Kovac", "Lund", "Moreau", "Nash",
        "Okafor", "Price", "Quade", "Reyes", "Sato", "Torres", "Ueda", "Vance", "Webb", "Young", "Zhao", "Abara", "Banks", "Cruz",
        "Diaz", "Endo", "Fox", "Gill", "Holt", "Ivers", "Joshi", "Kane", "Lowe", "Marsh", "Novak", "Orr",
    ];

    /// <summary>How many different names there are.</summary>
    public static int Count => Given.Length * Family.Length;

    /// <summary>The name of pair <paramref name="index"/> (0 to <see cref="Count"/> − 1).</summary>
    public static string Of(int index) => Given[index % Given.Length] + " " + Family[index / Given.Length % Family.Length];
}
