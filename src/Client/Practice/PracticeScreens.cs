using Courtside.Client.Foundation;

namespace Courtside.Client.Practice;

/// <summary>The practice court's screens of the current world.</summary>
public static class PracticeScreens
{
    private static readonly Seam<IPracticeScreens> Screens = new();

    public static IPracticeScreens Current
    {
        get => Screens.Current;
        set => Screens.Current = value;
    }

    /// <summary>How each world's practice screens are made until it sets its own.</summary>
    public static void AnswerWith(Func<IPracticeScreens> make) => Screens.AnswerWith(make);
}
