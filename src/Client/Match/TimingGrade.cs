namespace Courtside.Client.Match;

/// <summary>The grades a timing bar reports to its handler.</summary>
public static class TimingGrade
{
    /// <summary>Stopped too late, or the bar ran out.</summary>
    public const int Late = 0;

    /// <summary>A good press; the bar grades none this way itself, but the handlers take it as a success.</summary>
    public const int Good = 1;

    /// <summary>Stopped inside the perfect window.</summary>
    public const int Perfect = 2;

    /// <summary>Stopped while the marker was still in the lower half.</summary>
    public const int Early = 3;

    public static bool IsSuccess(int grade) => grade is Good or Perfect;
}
