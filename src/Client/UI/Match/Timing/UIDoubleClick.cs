namespace Courtside.Client.UI.Match.Timing;

public sealed class UIDoubleClick
{
    public static UIDoubleClick? Instance => null;

    public Action? PerfectAppear;
}
