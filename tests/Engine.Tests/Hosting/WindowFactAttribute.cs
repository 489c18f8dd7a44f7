namespace Courtside.Engine.Tests.Hosting;

/// <summary>
/// A test that opens a real window: reported as skipped, not passed, where no display is set (CI gives the suite one).
/// </summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Skip = "needs a display: DISPLAY is not set";
        }
    }
}
