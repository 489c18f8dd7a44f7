namespace Courtside.Engine.Tests.Hosting;

/// <summary>
/// A test that opens a real window: reported as skipped, not passed, where no display is set (CI gives the suite one).
/// </summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = WindowDisplay.SkipReason;
}

/// <summary>A table of window tests: skipped, not passed, where no display is set.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = WindowDisplay.SkipReason;
}

internal static class WindowDisplay
{
    public static string? SkipReason =>
        string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ? "needs a display: DISPLAY is not set" : null;
}
